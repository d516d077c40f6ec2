using Ginkgo.Game;
using Ginkgo.Tests.Items;
using Xunit;

namespace Ginkgo.Tests.Ui;

/// <summary>The status panel's figure wears what is worn, as the battle figure does, for every class.</summary>
public class XingXiangChuanDaiTests
{
    [Theory]
    [InlineData("战士", "男", 12061, 10040)]
    [InlineData("法师", "女", 12046, 10110)]
    [InlineData("道士", "男", 12051, 10230)]
    public void The_status_figure_and_the_battle_figure_wear_the_same_clothes_and_weapon(string zhiYe, string xingBie, int yiFu, int wuQi)
    {
        using var g = new WuPinYouXi(zhiYe, xingBie, 30);
        g.QingKongBeiBao();
        g.Fang(0, yiFu);
        g.Fang(1, wuQi);
        g.OpenBag();
        foreach (var slot in new[] { 0, 1 })
        {
            g.Host.Click(g.BagItem(slot));
            g.Host.Click(WuPinYouXi.Bag + "/装备");
        }
        Assert.Equal(yiFu, g.S.WanJiaBeiBao[80]?.WuPin.BianHao);
        Assert.Equal(wuQi, g.S.WanJiaBeiBao[81]?.WuPin.BianHao);
        g.Menu("状态");

        var ui = UIKongZhiQi.ShiLi;
        var zhanDou = ZhanDouKongZhiQi.ShiLi;
        Assert.Equal(g.D(yiFu).ZhanLi, ui.TouFaZhanLi[2]!.Picture?.Name);
        Assert.Equal(g.D(wuQi).ZhanLi, ui.ZhuangTaiWuQi!.Picture?.Name);
        Assert.True(ui.ZhuangTaiWuQi.Node.ActiveInHierarchy && ui.ZhuangTaiWuQi.Picture!.Exists);
        Assert.Equal(zhanDou.ZhanLiRenWu!.Picture?.Name, ui.TouFaZhanLi[2]!.Picture?.Name);
        Assert.Equal(zhanDou.ZhanLiWuQi!.Picture?.Name, ui.ZhuangTaiWuQi.Picture?.Name);

        // Taken off: the bare body and empty hands again, on both figures.
        ZongKongZhiQi.ShiLi.ShuJu.XieXiaZhuangBei(81);
        ZongKongZhiQi.ShiLi.ShuJu.XieXiaZhuangBei(80);
        Assert.Equal("外观/武器/空手/站立", ui.ZhuangTaiWuQi.Picture?.Name);
        Assert.Equal("外观/身体/" + xingBie + "/站立", ui.TouFaZhanLi[2]!.Picture?.Name);
        Assert.Equal(zhanDou.ZhanLiRenWu!.Picture?.Name, ui.TouFaZhanLi[2]!.Picture?.Name);
    }
}
