/*
 * Equips clothes and a weapon through the bag screen, then compares the layers of a panel's figure
 * with the battle figure's, once dressed and once undressed. Figure picks the body, hair and
 * weapon layers for the panel under test, so both panels face the same assertions. The layers are
 * fetched once and read again after undressing, so an open panel must update those same Image
 * objects.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Items;
using Xunit;

namespace Ginkgo.Tests.Ui;

/// <summary>The status panel's and the equipment panel's figures wear what is worn, as the battle figure does, for every class.</summary>
public class XingXiangChuanDaiTests
{
    [Theory]
    [InlineData("状态", "战士", "男", 12061, 10040)]
    [InlineData("状态", "法师", "女", 12046, 10110)]
    [InlineData("状态", "道士", "男", 12051, 10230)]
    [InlineData("装备", "战士", "男", 12061, 10040)]
    [InlineData("装备", "法师", "女", 12046, 10110)]
    [InlineData("装备", "道士", "男", 12051, 10230)]
    public void The_panel_figure_and_the_battle_figure_wear_the_same_clothes_and_weapon(string mianBan, string zhiYe, string xingBie, int yiFu, int wuQi)
    {
        using var g = new WuPinYouXi(zhiYe, xingBie, 30);
        g.QingKongBeiBao();
        g.Fang(0, yiFu);
        g.Fang(1, wuQi);
        g.OpenBag();
        foreach (var slot in new[] { 0, 1 })
        {
            // The item is clicked first because the 装备 button's path names no bag slot.
            g.Host.Click(g.BagItem(slot));
            g.Host.Click(WuPinYouXi.Bag + "/装备");
        }
        // Checked before the pictures, so a failed equip is not mistaken for a drawing error.
        Assert.Equal(yiFu, g.S.WanJiaBeiBao[80]?.WuPin.BianHao);
        Assert.Equal(wuQi, g.S.WanJiaBeiBao[81]?.WuPin.BianHao);
        g.Menu(mianBan);

        var (shenTi, touFa, wuQiTu) = Figure(mianBan);
        var zhanDou = ZhanDouKongZhiQi.ShiLi;
        Assert.Equal(g.D(yiFu).ZhanLi, shenTi.Picture?.Name);
        Assert.Equal(g.D(wuQi).ZhanLi, wuQiTu.Picture?.Name);
        // Matching names alone would also pass for a hidden layer or a picture that does not
        // exist.
        foreach (var layer in new[] { shenTi, touFa, wuQiTu })
            Assert.True(layer.Node.ActiveInHierarchy && layer.Picture is { Exists: true }, layer.Node.Name + " is not drawn");
        Assert.Equal(zhanDou.ZhanLiRenWu!.Picture?.Name, shenTi.Picture?.Name);
        Assert.Equal(zhanDou.ZhanLiWuQi!.Picture?.Name, wuQiTu.Picture?.Name);
        // Body first, weapon last among the figure's layers, so the weapon is held in front.
        var layers = shenTi.Node.Parent!.Children.ToList();
        Assert.Same(shenTi.Node.Parent, wuQiTu.Node.Parent);
        Assert.True(layers.IndexOf(shenTi.Node) < layers.IndexOf(wuQiTu.Node));

        // Taken off: the bare body and empty hands again, on both figures, the hair kept.
        var hair = touFa.Picture?.Name;
        // Undressing goes straight to the data with no click, so both figures must follow it
        // unprompted.
        ZongKongZhiQi.ShiLi.ShuJu.XieXiaZhuangBei(81);
        ZongKongZhiQi.ShiLi.ShuJu.XieXiaZhuangBei(80);
        Assert.Equal("外观/武器/空手/站立", wuQiTu.Picture?.Name);
        Assert.Equal("外观/身体/" + xingBie + "/站立", shenTi.Picture?.Name);
        Assert.Equal(zhanDou.ZhanLiRenWu!.Picture?.Name, shenTi.Picture?.Name);
        Assert.Equal(hair, touFa.Picture?.Name);
    }

    /// <summary>
    /// For 状态, body and hair share one array, at indexes 2 and 1.
    /// </summary>
    private static (Image ShenTi, Image TouFa, Image WuQi) Figure(string mianBan)
    {
        if (mianBan == "装备")
        {
            var z = ZhuangBeiKongZhiQi.ShiLi;
            return (z.XingXiangShenTi!, z.XingXiangTouFa!, z.XingXiangWuQi!);
        }
        var ui = UIKongZhiQi.ShiLi;
        return (ui.TouFaZhanLi[2]!, ui.TouFaZhanLi[1]!, ui.ZhuangTaiWuQi!);
    }
}
