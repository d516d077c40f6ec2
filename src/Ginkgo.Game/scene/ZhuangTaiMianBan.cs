using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The status panel opened from the menu bar: name, level, HP, MP and experience with their bars, the
/// attack, magic, taoist, defence and magic-defence ranges, the other attributes, the three ranks and
/// the character's figure beside them.
/// </summary>
public static class ZhuangTaiMianBan
{
    public const float Kuan = 1900;
    public const float Gao = 1880;

    public static void GouJian(Node place, KongZhiQiZu k)
    {
        var ui = k.UI;
        var panel = ZuJian.CaiDanKuang(place, "状态", Kuan, Gao, k.AnJian.GuanBiCaiDanJieMian);

        float y = Gao / 2 - 230;
        // The second portrait of the game screen, beside the name.
        var touXiang = ZuJian.JieDian(panel, "头像", -Kuan / 2 + 150, y, 170, 170);
        touXiang.Add(new Image(YangShi.BiaoTiLan) { BorderColour = YangShi.QingTong, BorderWidth = 4, HitTarget = false });
        k.CeShi.touxiangweizhi[1] = ZuJian.TuPianWei(touXiang, "图", 0, 0, 150, 150);
        ui.ZhuangTaiMingZiText = ZuJian.WenZi(panel, "名字", "", -200, y, 1000, 100, YangShi.BiaoTiZiHao, TextAlign.Left, YangShi.JinSe);
        ui.ZhuangTaiMingZiText.Bold = true;
        ZuJian.WenZi(panel, "等级标", "等级", 520, y, 200, 90, YangShi.ZhengWenZiHao, TextAlign.Right, YangShi.DanSe);
        ui.DengJiText = ZuJian.WenZi(panel, "等级", "", 760, y, 240, 90, YangShi.BiaoTiZiHao, TextAlign.Left, YangShi.JinSe);

        y -= 150;
        (k.JinDuTiao.ZhuangTaiHPXueTiao, ui.ZhuangTaiDangQianHPText, ui.HPText) = TiaoHang(panel, "生命", y, YangShi.HpTiao, YangShi.HpDi);
        y -= 110;
        (k.JinDuTiao.ZhuangTaiMPXueTiao, ui.ZhuangTaiDangQianMPText, ui.MPText) = TiaoHang(panel, "魔法", y, YangShi.MpTiao, YangShi.MpDi);
        y -= 110;
        var jingYan = ZuJian.JieDian(panel, "经验", 0, y, Kuan - 120, 90);
        ZuJian.WenZi(jingYan, "标", "经验", -(Kuan - 120) / 2 + 100, 0, 200, 80, YangShi.ZhengWenZiHao, TextAlign.Left, YangShi.DanSe);
        ui.ZhuangTaiDangQianJingYanText = ZuJian.WenZi(jingYan, "当前", "", 0, 0, 600, 80, YangShi.ZhengWenZiHao, TextAlign.Right);
        ZuJian.WenZi(jingYan, "分隔", "/", 340, 0, 60, 80, YangShi.ZhengWenZiHao, TextAlign.Centre, YangShi.DanSe);
        ui.ZhuangTaiShengJiJingYanText = ZuJian.WenZi(jingYan, "升级", "", 680, 0, 600, 80, YangShi.ZhengWenZiHao, TextAlign.Left);

        y -= 90;
        ZuJian.SeKuai(panel, "分隔一", YangShi.FenGeXian, 0, y, Kuan - 120, 4);

        // Two columns of attributes.
        (string Name, Action<Label> Set)[] zuo =
        {
            ("攻击", l => ui.GongJiText = l), ("魔法", l => ui.MoFaText = l), ("道术", l => ui.DaoLiText = l),
            ("防御", l => ui.FangYuText = l), ("魔御", l => ui.MoYuText = l), ("幸运", l => ui.ZhuangTaiXingYunText = l),
        };
        (string Name, Action<Label> Set)[] you =
        {
            ("准确", l => ui.ZhuangTaiZhunQueText = l), ("敏捷", l => ui.ZhuangTaiMinJieText = l),
            ("攻速", l => ui.ZhuangTaiGongSuText = l), ("负重", l => ui.ZhuangTaiFuZhongText = l),
            ("腕力", l => ui.ZhuangTaiWanLiText = l), ("穿戴", l => ui.ZhuangTaiChuanDaiText = l),
        };
        float top = y - 100;
        for (int i = 0; i < zuo.Length; i++)
        {
            zuo[i].Set(ShuXingHang(panel, zuo[i].Name, -Kuan / 4, top - i * 112));
            you[i].Set(ShuXingHang(panel, you[i].Name, Kuan / 4, top - i * 112));
        }

        y = top - zuo.Length * 112 + 30;
        ZuJian.SeKuai(panel, "分隔二", YangShi.FenGeXian, 0, y, Kuan - 120, 4);
        y -= 100;
        ui.ZhuangTaiJiQiaoText = DengDiHang(panel, "技巧", y);
        ui.ZhuangTaiJiaShiText = DengDiHang(panel, "家世", y - 112);
        ui.ZhuangTaiMingYunText = DengDiHang(panel, "命运", y - 224);
        XingXiang(panel, ui, y - 124);
    }

    /// <summary>The figure's scale in the panel: it stands beside the three rank rows, within the panel.</summary>
    public const float XingXiangSuoFang = 0.6f;

    // The character's figure in the panel, right of the rank words: dressed as the battle figure is
    // (worn clothes or the bare body, the hair, the worn weapon), the hair's node nudged by gender to sit on the head. It is part of the panel,
    // so it is drawn on it and moves with it.
    private static void XingXiang(Node panel, UIKongZhiQi ui, float y)
    {
        var figure = ZuJian.JieDian(panel, "形象", Kuan / 2 - 320, y, 420, 630);
        figure.Scale = new Vec2(XingXiangSuoFang, XingXiangSuoFang);
        ui.XingZouZhanLi[0] = figure;
        ui.TouFaZhanLi[2] = ZuJian.TuPianWei(figure, "身体", 0, 0, 420, 630);
        var hair = ZuJian.JieDian(figure, "头发位", 0, 0, 420, 630);
        ui.XingZouZhanLi[1] = hair;
        ui.TouFaZhanLi[1] = ZuJian.TuPianWei(hair, "头发", 0, 0, 420, 630);
        ui.ZhuangTaiWuQi = ZuJian.TuPianWei(figure, "武器", 0, 0, 420, 630);
    }

    // "生命  [bar with current / max]", as the top band writes it.
    private static (Image Tiao, Label DangQian, Label ZuiDa) TiaoHang(Node panel, string name, float y, Rgba fill, Rgba back)
    {
        float w = Kuan - 120;
        var row = ZuJian.JieDian(panel, name, 0, y, w, 90);
        ZuJian.WenZi(row, "标", name, -w / 2 + 100, 0, 200, 80, YangShi.ZhengWenZiHao, TextAlign.Left, YangShi.DanSe);
        var bar = ZuJian.Tiao(row, "条", 90, 0, w - 420, 60, fill, back);
        var current = ZuJian.MiaoBianWenZi(row, "数", "", -110, 0, 360, 60, YangShi.XiaoZiHao, TextAlign.Right);
        ZuJian.MiaoBianWenZi(row, "分隔", "/", 90, 0, 40, 60, YangShi.XiaoZiHao);
        var max = ZuJian.MiaoBianWenZi(row, "最大", "", 290, 0, 360, 60, YangShi.XiaoZiHao, TextAlign.Left);
        return (bar, current, max);
    }

    /// <summary>What each figure of the status panel stands for, shown when the pointer rests on it.</summary>
    public static readonly Dictionary<string, string> ShuXingShuoMing = new()
    {
        ["攻击"] = "普通攻击打出的伤害，最小到最大",
        ["魔法"] = "法师法术的威力",
        ["道术"] = "道士法术与召唤的威力",
        ["防御"] = "挡下普通攻击的伤害",
        ["魔御"] = "挡下法术的伤害",
        ["幸运"] = "越高越常打出最大伤害",
        ["准确"] = "越高越少打空",
        ["敏捷"] = "越高越常闪避",
        ["攻速"] = "越高出手越快",
        ["负重"] = "背包里的重量 / 能带的重量",
        ["腕力"] = "武器的重量 / 手上能拿的重量",
        ["穿戴"] = "身上装备的重量 / 能穿戴的重量",
    };

    private static Label ShuXingHang(Node panel, string name, float x, float y)
    {
        var row = ZuJian.JieDian(panel, name, x, y, Kuan / 2 - 100, 100);
        row.Add(new Image(Rgba.Clear));
        row.Add(new HangXuanTing { Hang = new[] { "标", "数" }, ShuoMing = ShuXingShuoMing.GetValueOrDefault(name) });
        ZuJian.WenZi(row, "标", name, -(Kuan / 2 - 100) / 2 + 100, 0, 200, 90, YangShi.ZhengWenZiHao, TextAlign.Left, YangShi.DanSe);
        return ZuJian.WenZi(row, "数", "", 120, 0, 560, 90, YangShi.ZhengWenZiHao, TextAlign.Left);
    }

    private static Label DengDiHang(Node panel, string name, float y)
    {
        var row = ZuJian.JieDian(panel, name, 0, y, Kuan - 120, 100);
        ZuJian.WenZi(row, "标", name, -(Kuan - 120) / 2 + 100, 0, 200, 90, YangShi.ZhengWenZiHao, TextAlign.Left, YangShi.DanSe);
        // The rank words are four characters; the row's right part is the figure's.
        return ZuJian.WenZi(row, "数", "", -180, 0, 800, 90, YangShi.ZhengWenZiHao, TextAlign.Left, YangShi.JinSe);
    }
}
