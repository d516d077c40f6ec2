using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The shop and the warehouse. Both stand at (1080, 1739) and rise from there over the battle view, so
/// the bag opened below them (at 842) stays clear of them.
/// </summary>
public static class ShangDianCangKuMianBan
{
    public const float KuanDu = 2040;
    public const float GaoDu = 1550;

    // The panels' lower edge sits this far above their place, clear of the bag's upper edge.
    private const float ShangYi = 89;

    public static readonly Rgba ShangPinDi = Rgba.Hex("#2f251a");
    public static readonly Rgba ZhuangBeiDi = Rgba.Hex("#33291d");

    public static void GouJian(KongZhiQiZu k, Node shelf)
    {
        ShangDian(k, shelf);
        Warehouse(k, shelf);
    }

    private static void ShangDian(KongZhiQiZu k, Node shelf)
    {
        var s = k.ShangDian;
        var a = k.AnJian;
        var panel = ShangDianMianBan(s, s.ShangDianJieMian, "商店", 0);

        var list = ZuJian.JieDian(panel, "货架", 0, 100, KuanDu - 60, 1000);
        s.ShangDianWuPinLan = list;
        s.ShangDianPaiLie = () =>
        {
            var cells = list.Children;
            for (int i = 0; i < cells.Count; i++)
                cells[i].Position = new Vec2(-757 + 505 * (i % 4), 370 - 245 * (i / 4));
        };

        (a.ShangDianJieShaoLan, a.ShangDianJianJieText, a.ShangDianShuXingMiaoShuText, a.GouMaiAnJian) =
            XiangQing(panel, -520, 1000, "购买", ShangDianWuPinAnJianKongZhi.GouMaiWuPin);
        ZuJian.WenZi(panel, "提示", "点选货物查看，拖到背包里购买；把背包里的东西拖到这里出售。", -180, -700, 1500, 64,
            YangShi.XiaoZiHao, TextAlign.Centre, YangShi.DanSe);
        WuPinBuJian.XiaoAnNiu(panel, "出售杂物", "出售杂物", 800, -700, 300, 100, () => TiShiKongZhiQi.CaoZuo(k.ZaWu.DaKai));

        s.ShangDianWuPinMuBan = ShangPinGe(shelf, "货物模板", ShangPinDi);
        s.ShangDianZhuangBeiMuBan = ShangPinGe(shelf, "装备模板", ZhuangBeiDi);
    }

    // A shop cell: icon on the left, name and price on the right. It answers for the shop as a drop
    // target, so a bag item let go over the goods still sells.
    private static Node ShangPinGe(Node shelf, string name, Rgba face)
    {
        var n = ZuJian.JieDian(shelf, name, 0, 0, 485, 230);
        n.Tag = "商店";
        n.Add(new Image(face) { BorderColour = WuPinBuJian.GeZiBian, BorderWidth = 4 });
        // The icon keeps an even margin inside the cell's edge; name and price share the column beside it.
        ZuJian.JieDian(n, "图标", -160, 0, 140, 140).Add(new Image { KeepAspect = true });
        // A long name takes two lines above the price rather than a smaller size.
        ZuJian.WenZi(n, "名字", "", 88, 34, 300, 150, YangShi.XiaoZiHao, TextAlign.Left);
        ZuJian.TuPian(n, "金币", "图标/金币1", -36, -76, 56, 56).HitTarget = false;
        ZuJian.WenZi(n, "价格", "", 110, -76, 240, 64, YangShi.XiaoZiHao, TextAlign.Left, YangShi.JinSe);
        n.Add(new ShangDianWuPinAnJianKongZhi());
        n.Add(new ShangDianWuPinTuoDong());
        return n;
    }

    private static void Warehouse(KongZhiQiZu k, Node shelf)
    {
        var s = k.ShangDian;
        var a = k.AnJian;
        var panel = ShangDianMianBan(s, s.CangKuJieMian, "仓库", 1);

        var grid = ZuJian.JieDian(panel, "格子", 0, 70, KuanDu, 1050);
        for (int i = 0; i < ShuXing.CangKuGeShu; i++)
            s.CangKuWuPinGeZi[i] = WuPinBuJian.GeZi(grid, "格子" + i, -820 + 205 * (i % 9), 410 - 205 * (i / 9),
                BeiBaoMianBan.GeZiDaXiao, BeiBaoMianBan.GeZiDaXiao, "仓库格子");

        (a.CangKuJieShaoLan, a.CangKuJianJieText, a.CangKuShuXingMiaoShuText, a.QuChuAnJian) =
            XiangQing(panel, -580, 820 + BeiBaoMianBan.GeZiDaXiao / 2, "取出", CangKuWuPinAnJianKongZhi.QuChuWuPin);

        var item = WuPinBuJian.WuPinJieDian(shelf, "仓库物品模板", BeiBaoMianBan.GeZiDaXiao, "仓库物品");
        item.Add(new CangKuWuPinAnJianKongZhi());
        item.Add(new CangKuWuPinTuoDong());
        s.CangKuWuPinMuBan = item;
    }

    // The panel at its place, tagged with its heading so that a drop on it reaches the right screen;
    // its heading label is the one the controller renames for each shop.
    private static Node ShangDianMianBan(ShangDianKongZhiQi s, Node? place, string heading, int mingZi)
    {
        var panel = WuPinBuJian.KeGuanMianBan(place ?? throw new InvalidOperationException(heading + "的位置还没有"), "面板",
            KuanDu, GaoDu, heading, s.GuanBiJieMian, ShangYi + GaoDu / 2);
        panel.Tag = heading;
        s.MingZi[mingZi] = panel.Find("标题栏/标题")!.Get<Label>()!;
        return panel;
    }

    // The details pane and, beside it, the one button that acts on the selection; hidden until a cell is
    // tapped. The row spans the cells above it, from -edge to edge, with one gap between pane and button.
    private static (Node Lan, Label JianJie, Label ShuXingHang, Node AnNiu) XiangQing(Node panel, float y, float edge,
        string caption, Action press)
    {
        const float buttonW = 300, gap = 30;
        float paneRight = edge - buttonW - gap;
        var (pane, intro, attributes) = WuPinBuJian.XiangQingLan(panel, "详情", (paneRight - edge) / 2, y, paneRight + edge, WuPinBuJian.XiangQingGao);
        var button = WuPinBuJian.XiaoAnNiu(panel, caption, caption, edge - buttonW / 2, y, buttonW, 150, press).Node;
        button.Hide();
        return (pane, intro, attributes, button);
    }
}
