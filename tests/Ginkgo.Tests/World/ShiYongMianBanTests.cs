using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.World;

/// <summary>The use panel of each class: its own panel, the scrolls by the bag, the skills by what was learnt.</summary>
public class ShiYongMianBanTests
{
    [Theory]
    [InlineData("战士", new[] { 20004 }, new[] { "半月" }, new[] { "烈火" })]
    [InlineData("道士", new[] { 20201, 20205 }, new[] { "治疗", "骷髅" }, new[] { "施毒", "灵魂", "神兽" })]
    [InlineData("法师", new[] { 20101, 20106, 20113 }, new[] { "火球", "诱惑", "冰咆哮" },
        new[] { "雷电", "爆裂", "火墙", "疾光", "地狱", "魔法盾" })]
    public void The_use_button_opens_the_class_panel_with_the_skills_learnt_and_a_second_press_closes_it(
        string zhiYe, int[] xueGuo, string[] xianShi, string[] yinCang)
    {
        using var g = new ShiJie(zhiYe);
        foreach (var id in xueGuo) g.S.JiNengXueXi[id] = 0;
        var a = g.AnJian;
        var panel = zhiYe switch { "战士" => a.ZhanShiShiYong!, "道士" => a.DaoShiShiYong!, _ => a.FaShiShiYong! };
        var others = new[] { a.ZhanShiShiYong!, a.DaoShiShiYong!, a.FaShiShiYong! }.Where(p => p != panel);

        g.Host.Click(ScenePaths.ShiYongAnJian);
        Assert.True(panel.ActiveInHierarchy);
        Assert.All(others, p => Assert.False(p.ActiveInHierarchy));
        foreach (var name in xianShi) Assert.True(panel.Child(name)!.ActiveInHierarchy, name);
        foreach (var name in yinCang) Assert.False(panel.Child(name)!.ActiveInHierarchy, name);
        // No scroll in the bag: neither scroll button.
        Assert.False(panel.Child("回城卷轴")!.ActiveInHierarchy);
        Assert.False(panel.Child("随机传送卷轴")!.ActiveInHierarchy);

        g.Host.Click(ScenePaths.ShiYongAnJian);
        Assert.False(panel.ActiveInHierarchy);
    }

    [Fact]
    public void Each_scroll_button_shows_exactly_when_the_last_bag_refresh_counted_that_scroll()
    {
        using var g = new ShiJie();
        g.S.WanJiaBeiBao[7] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: 201));
        WuPinKongZhiQi.ShiLi.ShuaXinWuPinUI();
        g.Host.Click(ScenePaths.ShiYongAnJian);
        Assert.False(g.AnJian.zhanshiHuiCheng!.ActiveInHierarchy);
        Assert.True(g.AnJian.zhanshiSuiJi!.ActiveInHierarchy);
    }
}
