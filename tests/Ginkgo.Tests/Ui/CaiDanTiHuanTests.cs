/*
 * Opens menu panels by name in a given order and compares which of the nine are visible at the end
 * with the expected set. A second test checks that a bag closed by replacement forgets the item
 * that was selected in it.
 */
using Ginkgo.Game;
using Ginkgo.Tests.Items;
using Xunit;

namespace Ginkgo.Tests.Ui;

/// <summary>Menu panels replace one another; only the bag and the equipment stay open together.</summary>
public class CaiDanTiHuanTests
{
    /// <summary>
    /// The keys are also the names given to g.Menu and used in the test rows; a panel absent here
    /// would go unchecked.
    /// </summary>
    private static readonly Dictionary<string, string> Place = new()
    {
        ["背包"] = JieDianLuJing.BeiBaoJieMian, ["装备"] = JieDianLuJing.ZhuangBeiJieMian, ["技能"] = JieDianLuJing.JingNengJieMian,
        ["状态"] = JieDianLuJing.ZhuangTaiJieMian, ["任务"] = JieDianLuJing.RenWuJieMian, ["组队"] = JieDianLuJing.DuiWuJieMian,
        ["行会"] = JieDianLuJing.HangHuiJieMian, ["辅助"] = JieDianLuJing.WaiGuaJieMian, ["设置"] = JieDianLuJing.SheZhiJieMian,
    };

    /// <summary>
    /// In the last row 任务 replaces 装备, 装备 then replaces 任务, and 背包 joins it, so two stay open.
    /// </summary>
    [Theory]
    [InlineData("技能,状态", "状态")]
    [InlineData("状态,任务,组队", "组队")]
    [InlineData("行会,辅助", "辅助")]
    [InlineData("辅助,设置", "设置")]
    [InlineData("设置,技能", "技能")]
    [InlineData("背包,技能", "技能")]
    [InlineData("背包,装备,状态", "状态")]
    [InlineData("任务,背包", "背包")]
    [InlineData("背包,装备", "背包,装备")]
    [InlineData("装备,任务,装备,背包", "背包,装备")]
    public void Opening_a_menu_panel_closes_the_others(string opened, string shown)
    {
        using var g = new WuPinYouXi();
        foreach (var name in opened.Split(',')) g.Menu(name);
        var want = shown.Split(',').ToHashSet();
        // Goes through panels that were never opened too, so one appearing by mistake also fails.
        foreach (var (name, path) in Place)
            Assert.True(g.Host.IsShown(path) == want.Contains(name), $"{name} 应{(want.Contains(name) ? "开着" : "关着")}");
    }

    [Fact]
    public void A_bag_replaced_by_another_panel_comes_back_without_its_old_item_buttons()
    {
        using var g = new WuPinYouXi();
        g.QingKongBeiBao();
        g.Fang(0, 1);
        g.OpenBag();
        g.Host.Click(g.BagItem(0));
        Assert.True(g.AnJian.ShiYongWuPinAnJian!.ActiveInHierarchy);
        g.Menu("技能");
        g.Menu("背包");
        // ActiveSelf, unlike ActiveInHierarchy, shows that the button itself was switched off and
        // is not just hidden by a closed parent.
        Assert.False(g.AnJian.ShiYongWuPinAnJian!.ActiveSelf);
        Assert.False(g.AnJian.WuPinXiangQingLan!.ActiveSelf);
    }
}
