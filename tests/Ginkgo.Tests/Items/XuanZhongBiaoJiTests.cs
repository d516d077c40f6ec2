/*
 * Checks the selection frame through the border colour of the cells' images. A tap must turn one
 * cell gold and give the previous one its plain colour back, within the bag and across to the
 * equipment screen.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Items;

/// <summary>The player sees which cell the details pane and its buttons belong to.</summary>
public class XuanZhongBiaoJiTests
{
    private static Image CellImage(WuPinYouXi g, int slot) => g.BagCell(slot).Require<Image>();

    [Fact]
    public void The_tapped_cell_is_framed_in_gold_and_the_frame_moves_with_the_next_tap()
    {
        using var g = new WuPinYouXi(dengJi: 20);
        g.QingKongBeiBao();
        g.OpenBag();
        g.Fang(3, 10001);
        g.Fang(4, 1, 6);
        // The items were placed after the bag opened, so their nodes need this refresh before they
        // can be tapped.
        g.MuLu.ShuaXinWuPinUI();
        // Taken before any tap, as the colour an unselected cell must return to.
        var plain = CellImage(g, 3).BorderColour;

        g.Host.Click(g.BagItem(3));
        Assert.Equal(YangShi.JinSe, CellImage(g, 3).BorderColour);
        Assert.Equal(plain, CellImage(g, 4).BorderColour);

        g.Host.Click(g.BagItem(4));
        Assert.Equal(YangShi.JinSe, CellImage(g, 4).BorderColour);
        Assert.Equal(plain, CellImage(g, 3).BorderColour);
        Assert.Equal(WuPinBuJian.GeZiBian, plain);
    }

    [Fact]
    public void A_tap_in_another_screen_moves_the_frame_there()
    {
        using var g = new WuPinYouXi(dengJi: 20);
        g.QingKongBeiBao();
        g.Fang(3, 10001);
        g.Fang(82, 15001);
        g.MuLu.ShuaXinWuPinUI();
        ZhuangBeiKongZhiQi.ShiLi.GaiBianZhuangBeiUI();
        g.OpenBag();
        g.OpenEquip();

        g.Host.Click(g.BagItem(3));
        g.Host.Click(g.EquipItem(82));
        Assert.Equal(WuPinBuJian.GeZiBian, CellImage(g, 3).BorderColour);
        Assert.Equal(YangShi.JinSe, g.EquipCell(82).Require<Image>().BorderColour);
    }
}
