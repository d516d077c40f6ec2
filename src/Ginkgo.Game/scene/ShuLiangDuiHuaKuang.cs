using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The nodes of the five quantity dialogs, all from one builder. Each darkens the screen behind it, so
/// nothing else can be touched while it asks; it has a count field and the buttons 全部 (all), +1, +10,
/// 确定 and 取消, and the buy and sell dialogs a total line between the count and the buttons.
/// </summary>
public static class ShuLiangDuiHuaKuang
{
    public static void GouJian(Node camera, KongZhiQiZu k)
    {
        var a = k.AnJian;
        DuiHuaKuang(camera, a.DiuQiDuiHua, "丢弃确认", "丢弃物品", "丢弃的物品会消失，要丢弃几个？",
            a.QuanBuShuLiang, a.YiGeShuLiang, a.ShiGeShuLiang, a.QueRenDiuQiAnJian, a.QuXiaoDiuQiAnJian);
        DuiHuaKuang(camera, a.CunRuDuiHua, "存入确认", "存入仓库", "要存入几个？",
            a.QuanBuShuLiangCunRu, a.YiGeShuLiangCunRu, a.ShiGeShuLiangCunRu, a.QueRenCunRuAnJian, a.QuXiaoCunRuAnJian);
        DuiHuaKuang(camera, a.ChuShouDuiHua, "出售确认", "出售物品", "成批出售按三分之一的价格收购，要卖几个？",
            a.QuanBuShuLiangChuShou, a.YiGeShuLiangChuShou, a.ShiGeShuLiangChuShou, a.QueRenChuShouAnJian, a.QuXiaoChuShouAnJian);
        DuiHuaKuang(camera, a.GouMaiDuiHua, "购买确认", "购买物品", "要买几个？",
            a.QuanBuShuLiangGouMai, a.YiGeShuLiangGouMai, a.ShiGeShuLiangGouMai, a.QueRenGouMaiAnJian, a.QuXiaoGouMaiAnJian);
        DuiHuaKuang(camera, a.QuChuDuiHua, "取出确认", "取出物品", "要取出几个？",
            a.QuanBuShuLiangQuChu, a.YiGeShuLiangQuChu, a.ShiGeShuLiangQuChu, a.QueRenQuChuAnJian, a.QuXiaoQuChuAnJian);
    }

    private static void DuiHuaKuang(Node layer, ShuLiangDuiHua duiHua, string name, string heading, string prompt,
        Action all, Action one, Action ten, Action confirm, Action cancel)
    {
        // What a confirm did (bought, sold, refused) also shows as the notice over the screen.
        var act = confirm;
        confirm = () => TiShiKongZhiQi.CaoZuo(act);
        var root = layer.AddChild(new Node(name) { Size = Scene.CanvasSize });
        root.WorldPosition = new Vec2(1080, 1920);
        root.Add(new Image(YangShi.ZheZhao));
        root.Add(new QianHou(CengCi.DuiHua));
        var panel = ZuJian.MianBan(root, "面板", 0, 0, 1500, 940, heading);
        ZuJian.WenZi(panel, "说明", prompt, 0, 250, 1380, 90, YangShi.XiaoZiHao, TextAlign.Centre, YangShi.DanSe);

        var box = ZuJian.JieDian(panel, "数量", 0, 120, 900, 130);
        box.Add(new Image(WuPinBuJian.GeZiMian) { BorderColour = YangShi.QingTong, BorderWidth = 4 });
        var text = ZuJian.WenZi(box, "文字", "1", 0, 0, 860, 110, YangShi.BiaoTiZiHao, TextAlign.Centre, YangShi.ZhengWen);
        text.Wrap = false;
        var field = box.Add(new InputField { TextLabel = text });
        field.Text = "1";
        // Enter in the field is the 确定 button, as Enter on the dialog is.
        field.Submitted += _ => confirm();

        WuPinBuJian.XiaoAnNiu(panel, "全部", "全部", -420, -130, 340, 140, all);
        WuPinBuJian.XiaoAnNiu(panel, "加一", "+1", 0, -130, 340, 140, one);
        WuPinBuJian.XiaoAnNiu(panel, "加十", "+10", 420, -130, 340, 140, ten);
        ZuJian.AnNiu(panel, "确定", "确定", -300, -320, 440, 160, confirm);
        ZuJian.AnNiu(panel, "取消", "取消", 300, -320, 440, 160, cancel);
        // Between the count and the buttons: what the count costs or brings.
        var total = duiHua.YouZongJia
            ? ZuJian.WenZi(panel, "总价", ShuLiangDuiHua.ZongJiaWenZi(0), 0, -5, 1380, 70, YangShi.XiaoZiHao, TextAlign.Centre, YangShi.JinSe)
            : null;
        duiHua.JieShang(root, field, total);
        root.Hide();
    }
}
