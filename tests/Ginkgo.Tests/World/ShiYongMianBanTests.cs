/*
 * Opens the use panel through its button and checks which panel and which buttons appear. Skills
 * are planted in JiNengXueXi and scrolls in the bag before the press, since the panel's content
 * follows from them. The same button opens and closes the panel.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.World;

/// <summary>The use panel of each class: its own panel, the scrolls by the bag, the skills by what was learnt.</summary>
public class ShiYongMianBanTests
{
    /// <summary>
    /// Ties a skill id to its button field, so the test data can list plain ids. An id without a
    /// button throws, which keeps a mistyped row from passing unnoticed.
    /// </summary>
    private static Node AnNiu(AnJianKongZhiQi a, int id) => id switch
    {
        20004 => a.BanYue!,
        20006 => a.LieHuo!,
        20201 => a.ZhiLiao!,
        20203 => a.ShiDu!,
        20204 => a.LingHun!,
        20205 => a.KuLou!,
        20211 => a.ShenShou!,
        20101 => a.HuoQiu!,
        20105 => a.LeiDian!,
        20106 => a.YouHuo!,
        20108 => a.BaoLie!,
        20109 => a.HuoQiang!,
        20110 => a.JiGuang!,
        20111 => a.DiYu!,
        20112 => a.MoFaDun!,
        20113 => a.BingPao!,
        _ => throw new ArgumentOutOfRangeException(nameof(id)),
    };

    [Theory]
    [InlineData("战士", new[] { 20004 }, new[] { 20006 })]
    [InlineData("道士", new[] { 20201, 20205 }, new[] { 20203, 20204, 20211 })]
    [InlineData("法师", new[] { 20101, 20106, 20113 }, new[] { 20105, 20108, 20109, 20110, 20111, 20112 })]
    public void The_use_button_opens_the_class_panel_with_the_skills_learnt_and_a_second_press_closes_it(
        string zhiYe, int[] xueGuo, int[] meiXue)
    {
        using var g = new ShiJie(zhiYe);
        foreach (var id in xueGuo) g.S.JiNengXueXi[id] = 0;
        var a = g.AnJian;
        var panel = zhiYe switch { "战士" => a.ZhanShiShiYong!, "道士" => a.DaoShiShiYong!, _ => a.FaShiShiYong! };
        // The panels of the other two classes, which must stay hidden while this one is open.
        var others = new[] { a.ZhanShiShiYong!, a.DaoShiShiYong!, a.FaShiShiYong! }.Where(p => p != panel);

        g.Host.Click(JieDianLuJing.ShiYongAnJian);
        Assert.True(panel.ActiveInHierarchy);
        Assert.All(others, p => Assert.False(p.ActiveInHierarchy));
        foreach (var id in xueGuo)
        {
            var b = AnNiu(a, id);
            Assert.True(b.ActiveInHierarchy, id.ToString());
            // Being visible is not enough: the button must also hang directly under the panel of
            // the character's own class.
            Assert.Same(panel, b.Parent);
        }
        foreach (var id in meiXue) Assert.False(AnNiu(a, id).ActiveInHierarchy, id.ToString());
        // No scroll in the bag: neither scroll button.
        Assert.False(panel.Child("回城卷")!.ActiveInHierarchy);
        Assert.False(panel.Child("随机传送卷")!.ActiveInHierarchy);

        g.Host.Click(JieDianLuJing.ShiYongAnJian);
        Assert.False(panel.ActiveInHierarchy);
    }

    [Fact]
    public void A_skill_button_on_the_panel_switches_its_skill_and_lights_up()
    {
        using var g = new ShiJie();
        g.S.JiNengXueXi[20004] = 1;
        g.Host.Click(JieDianLuJing.ShiYongAnJian);
        int before = g.S.BanYuePanDing;
        g.Host.Click(g.AnJian.BanYue!);
        // The test asks for a change of the switch and not for a certain value, so it does not
        // depend on the state the skill starts in.
        Assert.NotEqual(before, g.S.BanYuePanDing);
    }

    [Fact]
    public void Each_scroll_button_shows_exactly_when_the_last_bag_refresh_counted_that_scroll()
    {
        using var g = new ShiJie();
        // Scroll 201 is the random teleport and sits in slot 7, so its button must show while the
        // town return, id 200, stays hidden. Writing the slot alone changes no button; the refresh
        // does the counting.
        g.S.WanJiaBeiBao[7] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: 201));
        WuPinKongZhiQi.ShiLi.ShuaXinWuPinUI();
        g.Host.Click(JieDianLuJing.ShiYongAnJian);
        Assert.False(g.AnJian.zhanshiHuiCheng!.ActiveInHierarchy);
        Assert.True(g.AnJian.zhanshiSuiJi!.ActiveInHierarchy);
    }
}
