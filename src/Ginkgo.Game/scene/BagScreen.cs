using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The bag: forty cells in four rows of ten, the remaining carrying weight, and the details pane with
/// the use, equip, drop, store and sell buttons. The two item templates wait on a hidden shelf.
/// </summary>
public static class BagScreen
{
    public const float Width = 2040;
    public const float Height = 1240;
    public const float CellSize = 190;
    public const float CellStep = 196;

    /// <summary>
    /// The panel rises this far above its place, so that at every place it opens (down to 829) it
    /// leaves the menu bar row at the bottom of the screen uncovered.
    /// </summary>
    public const float Rise = 360;

    public static void Build(KongZhiQiZu k, Node shelf)
    {
        var place = k.WuPin.BeiBaoJieMian ?? throw new InvalidOperationException("背包的位置还没有");
        var a = k.AnJian;
        var panel = ItemUi.Panel(place, "面板", Width, Height, "背包", a.GuanBiCaiDanJieMian, Rise);

        var grid = Ui.Node(panel, "格子", 0, 70, 10 * CellStep, 4 * CellStep);
        for (int i = 0; i < WuPinKongZhiQi.BeiBaoGeZiShu; i++)
        {
            int c = i % 10, r = i / 10;
            k.WuPin.WuPinBeiBaoGeZi[i] = ItemUi.Cell(grid, "格子" + i, CellStep * (c - 4.5f), CellStep * (1.5f - r),
                CellSize, CellSize, WuPinKongZhiQi.BeiBaoGeZiBiaoQian);
        }

        Ui.Text(panel, "负重标题", "剩余负重", -800, -382, 360, 64, Theme.SmallSize, TextAlign.Left, Theme.Muted);
        k.UI.BeiBaoShengYuFuZhongText = Ui.Text(panel, "剩余负重", "", -460, -382, 420, 64, Theme.SmallSize, TextAlign.Left, Theme.Gold);

        var (pane, intro, attributes) = ItemUi.DetailsPane(panel, "详情", -300, -512, 1420, 180);
        a.WuPinXiangQingLan = pane;
        a.WuPinLanJianJieText = intro;
        a.WuPinLanShuXingMiaoShuText = attributes;

        // At most two buttons show at a time: use or equip, and one of drop, store, sell.
        a.ShiYongWuPinAnJian = Hidden(ItemUi.SmallButton(panel, "使用", "使用", 560, -505, 280, 150, WuPinAnJianKongZhi.ShiYongBeiBaoWuPin));
        a.ZhuangBeiWuPinAnJian = Hidden(ItemUi.SmallButton(panel, "装备", "装备", 560, -505, 280, 150, WuPinAnJianKongZhi.ZhuangBeiBeiBaoWuPin));
        a.DiuQiWuPinAnJian = Hidden(ItemUi.SmallButton(panel, "丢弃", "丢弃", 870, -505, 280, 150, WuPinAnJianKongZhi.DiuQiBeiBaoWuPin));
        a.CunRuWuPinAnJian = Hidden(ItemUi.SmallButton(panel, "存入", "存入", 870, -505, 280, 150, WuPinAnJianKongZhi.CunRuWuPin));
        a.ChuShouWuPinAnJian = Hidden(ItemUi.SmallButton(panel, "出售", "出售", 870, -505, 280, 150, WuPinAnJianKongZhi.ChuShouWuPin));

        k.WuPin.WuPinShiYongMuBan = Template(shelf, "使用物品模板", WuPinKongZhiQi.ShiYongWuPinBiaoQian);
        k.WuPin.WuPinZhuangBeiMuBan = Template(shelf, "装备物品模板", WuPinKongZhiQi.ZhuangBeiWuPinBiaoQian);
    }

    private static Node Template(Node shelf, string name, string tag)
    {
        var n = ItemUi.ItemNode(shelf, name, CellSize, tag);
        n.Add(new WuPinAnJianKongZhi());
        n.Add(new BeiBaoWuPinTuoDong());
        return n;
    }

    private static Node Hidden(Button b)
    {
        b.Node.Hide();
        return b.Node;
    }
}
