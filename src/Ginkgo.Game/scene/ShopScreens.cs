/*
 * Builds the shop and warehouse panels once and hands their parts to the controllers. Build needs
 * both panels' places to be set on the shop controller beforehand. Each half hangs a panel on its
 * place, stores the title label, container, details pane and action button in controller fields,
 * and leaves item templates on the shelf. The shop keeps a flowing list that is laid out on
 * demand, while the warehouse has fixed cells made here.
 */
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The shop and the warehouse. Both stand at (1057, 1739) and rise from there over the battle view, so
/// the bag opened below them (at 842) stays clear of them.
/// </summary>
public static class ShopScreens
{
    public const float Width = 2040;
    public const float ShopHeight = 1550;
    public const float StoreHeight = 1550;

    // The panels' lower edge sits this far above their place, clear of the bag's upper edge.
    private const float Rise = 89;

    public static readonly Rgba GoodsFace = Rgba.Hex("#2f251a");
    public static readonly Rgba GearFace = Rgba.Hex("#33291d");

    public static void Build(KongZhiQiZu k, Node shelf)
    {
        // The shop goes first and throws when its place is missing, in which case the warehouse is
        // not built either.
        Shop(k, shelf);
        Warehouse(k, shelf);
    }

    private static void Shop(KongZhiQiZu k, Node shelf)
    {
        var s = k.ShangDian;
        var a = k.AnJian;
        var place = s.ShangDianJieMian ?? throw new InvalidOperationException("商店的位置还没有");
        var panel = ItemUi.Panel(place, "面板", Width, ShopHeight, "商店", s.GuanBiJieMian, Rise + ShopHeight / 2);
        panel.Tag = "商店";
        s.MingZi[0] = panel.Find("标题栏/标题")!.Get<Label>();

        var list = Ui.Node(panel, "货架", 0, 100, Width - 60, 1000);
        s.ShangDianWuPinLan = list;
        // Run this again whenever the goods change: it reads the children afresh and places them
        // by index, four to a row. Index 5 is column 1, row 1, at (-252, 125). The steps of 505
        // and 245 leave gaps of 20 and 15 around a 485 x 230 cell.
        s.ShangDianPaiLie = () =>
        {
            var cells = list.Children;
            for (int i = 0; i < cells.Count; i++)
                cells[i].Position = new Vec2(-757 + 505 * (i % 4), 370 - 245 * (i / 4));
        };

        var (pane, intro, attributes) = ItemUi.DetailsPane(panel, "详情", -250, -520, 1500, 220);
        a.ShangDianJieShaoLan = pane;
        a.ShangDianJianJieText = intro;
        a.ShangDianShuXingMiaoShuText = attributes;
        var buy = ItemUi.SmallButton(panel, "购买", "购买", 780, -520, 300, 150, ShangDianWuPinAnJianKongZhi.GouMaiWuPin);
        // The button starts hidden, so the controller holding it must show it.
        buy.Node.Hide();
        a.GouMaiAnJian = buy.Node;
        Ui.Text(panel, "提示", "点选货物查看，拖到背包里购买；把背包里的东西拖到这里出售。", 0, -700, 1900, 64,
            Theme.SmallSize, TextAlign.Centre, Theme.Muted);

        // The two templates differ just in name and face colour.
        s.ShangDianWuPinMuBan = ShopCell(shelf, "货物模板", GoodsFace);
        s.ShangDianZhuangBeiMuBan = ShopCell(shelf, "装备模板", GearFace);
    }

    // A shop cell: icon on the left, name and price on the right. It answers for the shop as a drop
    // target, so a bag item let go over the goods still sells.
    private static Node ShopCell(Node shelf, string name, Rgba face)
    {
        var n = Ui.Node(shelf, name, 0, 0, 485, 230);
        n.Tag = "商店";
        n.Add(new Image(face) { BorderColour = ItemUi.CellBorder, BorderWidth = 4 });
        Ui.Node(n, "图标", -150, 0, 180, 180).Add(new Image { KeepAspect = true });
        Ui.Text(n, "名字", "", 95, 45, 290, 70, 44, TextAlign.Left);
        Ui.Picture(n, "金币", "图标/金币1", -25, -50, 56, 56).HitTarget = false;
        Ui.Text(n, "价格", "", 125, -50, 230, 64, 44, TextAlign.Left, Theme.Gold);
        n.Add(new ShangDianWuPinAnJianKongZhi());
        n.Add(new ShangDianWuPinTuoDong());
        return n;
    }

    private static void Warehouse(KongZhiQiZu k, Node shelf)
    {
        var s = k.ShangDian;
        var a = k.AnJian;
        var place = s.CangKuJieMian ?? throw new InvalidOperationException("仓库的位置还没有");
        var panel = ItemUi.Panel(place, "面板", Width, StoreHeight, "仓库", s.GuanBiJieMian, Rise + StoreHeight / 2);
        panel.Tag = "仓库";
        s.MingZi[1] = panel.Find("标题栏/标题")!.Get<Label>();

        var grid = Ui.Node(panel, "格子", 0, 70, Width, 1050);
        // Nine cells to a row: index 10 lands at (-615, 205). The controller's array must have
        // room for CangKuGeShu entries.
        for (int i = 0; i < ShuXing.CangKuGeShu; i++)
            s.CangKuWuPinGeZi[i] = ItemUi.Cell(grid, "格子" + i, -820 + 205 * (i % 9), 410 - 205 * (i / 9),
                BagScreen.CellSize, BagScreen.CellSize, "仓库格子");

        // The grid ends at 70 - 525 = -455 and this pane starts at -580 + 110 = -470, so a taller
        // grid would run into it.
        var (pane, intro, attributes) = ItemUi.DetailsPane(panel, "详情", -250, -580, 1500, 220);
        a.CangKuJieShaoLan = pane;
        a.CangKuJianJieText = intro;
        a.CangKuShuXingMiaoShuText = attributes;
        var take = ItemUi.SmallButton(panel, "取出", "取出", 780, -580, 300, 150, CangKuWuPinAnJianKongZhi.QuChuWuPin);
        take.Node.Hide();
        a.QuChuAnJian = take.Node;

        var item = ItemUi.ItemNode(shelf, "仓库物品模板", BagScreen.CellSize, "仓库物品");
        item.Add(new CangKuWuPinAnJianKongZhi());
        item.Add(new CangKuWuPinTuoDong());
        s.CangKuWuPinMuBan = item;
    }
}
