/*
 * Checks the skill panel through its real controls on the headless host. Open teaches a character
 * all the skills listed for its class and clicks through the menu to the panel; the tests then
 * turn pages by button or wheel. They read the page number from JiNengFenYe and the visible cells
 * from the skill controller, whose cell list spans all pages, with only the current page's cells
 * active.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Skills;

/// <summary>The skill panel's layout: it keeps clear of the bottom row, and a long list turns in pages.</summary>
public class JiNengMianBanTests
{
    private const string Panel = JieDianLuJing.JingNengJieMian + "/面板";
    private const string Pages = Panel + "/翻页";

    /// <summary>
    /// The order matters: skills are learnt in this order, and the paging test expects the pages to
    /// show them in the same order.
    /// </summary>
    private static readonly Dictionary<string, int[]> AllSkills = new()
    {
        ["战士"] = [20001, 20002, 20003, 20004, 20006],
        ["道士"] = [20201, 20202, 20203, 20204, 20205, 20211],
        ["法师"] = [20100, 20101, 20105, 20106, 20108, 20109, 20110, 20111, 20112, 20113],
    };

    /// <summary>
    /// Learns the skills before the panel is opened. The menu button has to be clicked first, since
    /// the skill entry sits in the menu it opens.
    /// </summary>
    private static JiNengYouXi Open(string zhiYe)
    {
        var g = new JiNengYouXi(zhiYe);
        foreach (var id in AllSkills[zhiYe]) g.ShuJu.XueXiJiNeng(id, 0);
        g.Host.Advance(2);
        g.Host.Click(JieDianLuJing.CaiDanAnJian);
        g.Host.Click(JieDianLuJing.CaiDanLanAnJian("技能"));
        return g;
    }

    /// <summary>
    /// Returns the names of the active cells in list order and, on the way, fails if one leaves the
    /// panel. The floor stands in for the panel's lower edge, so that cells also keep off the page
    /// row.
    /// </summary>
    private static string[] ShownNames(JiNengYouXi g, RectF panel, float floor)
    {
        var shown = g.JiNeng.JiNengGeZiLieBiao.Where(c => c.ActiveInHierarchy).ToList();
        foreach (var c in shown)
        {
            var r = c.WorldRect;
            Assert.True(r.X >= panel.X && r.Right <= panel.Right && r.Top <= panel.Top && r.Y >= floor,
                $"{c.Child("名字")!.Require<Label>().Text} 的格子 {r} 出了面板 {panel}");
        }
        return shown.Select(c => c.Child("名字")!.Require<Label>().Text).ToArray();
    }

    [Theory]
    // Four readable cells a page: the warrior's five and the taoist's six skills take two pages, the mage's ten three.
    [InlineData("战士", 2)]
    [InlineData("道士", 2)]
    [InlineData("法师", 3)]
    public void Every_learnt_skill_is_on_some_page_inside_a_panel_that_leaves_the_bottom_row_clear(string zhiYe, int pages)
    {
        using var g = Open(zhiYe);
        var panel = g.Host.Node(Panel).WorldRect;
        Assert.True(panel.X >= 0 && panel.Right <= 2160 && panel.Top <= 3400, $"面板 {panel} 出了画面");
        // Y grows upwards, so the panel is clear of a control when its lower edge is at or above
        // that control's top.
        foreach (var below in new[] { JieDianLuJing.CaiDanLan, JieDianLuJing.CaiDanAnJian, JieDianLuJing.ShiYongAnJian, JieDianLuJing.XingDongAnJian })
            Assert.True(panel.Y >= g.Host.Node(below).WorldRect.Top, $"面板 {panel} 盖住了 {below}");

        Assert.Equal(pages > 1, g.Host.IsShown(Pages));
        float floor = pages > 1 ? g.Host.Node(Pages).WorldRect.Top : panel.Y;
        // The first page is read before any click, so the loop needs only pages - 1 turns.
        var seen = new List<string>(ShownNames(g, panel, floor));
        for (int p = 1; p < pages; p++)
        {
            g.Host.Click(Pages + "/下一页");
            seen.AddRange(ShownNames(g, panel, floor));
        }
        var all = AllSkills[zhiYe].Select(id => g.JiNeng.YongBianHaoZhaoJiNeng(id)!.MingZi).ToArray();
        // Comparing whole sequences catches a skill that is missing, shown on two pages or out of
        // order.
        Assert.Equal(all, seen);
    }

    /// <summary>
    /// Pressing past an end must leave the page number where it is, not wrap round.
    /// </summary>
    [Fact]
    public void The_pages_turn_back_and_stop_at_either_end_and_a_new_skill_keeps_the_page()
    {
        using var g = Open("法师");
        var fenYe = g.Host.Node(Panel + "/技能栏").Require<JiNengFenYe>();
        g.Host.Click(Pages + "/上一页");
        Assert.Equal(0, fenYe.YeMa);
        // Rounds up: with 4 cells a page, (10 + 4 - 1) / 4 = 3 pages.
        int pages = (10 + JiNengMianBan.MeiYeShu - 1) / JiNengMianBan.MeiYeShu;
        Assert.Equal("1 / " + pages, g.Host.Node(Pages + "/页码").Require<Label>().Text);
        // One click more than there are turns to make: two reach page index 2 and the third must
        // do nothing.
        for (int p = 0; p < pages; p++) g.Host.Click(Pages + "/下一页");
        Assert.Equal(pages - 1, fenYe.YeMa);
        Assert.Equal(pages + " / " + pages, g.Host.Node(Pages + "/页码").Require<Label>().Text);
        Assert.False(g.Host.Node(Pages + "/下一页").Require<Button>().Interactable);
        Assert.True(g.Host.Node(Pages + "/上一页").Require<Button>().Interactable);
        // A level-up rebuilds the list; the player stays on the page being read.
        g.ShuJu.JiNengJingYanZengJia(20113, 100);
        Assert.Equal(pages - 1, fenYe.YeMa);
        // The last page holds the rest, 10 - 2 * 4 = 2 cells, while the page before it is full.
        Assert.Equal(10 - (pages - 1) * JiNengMianBan.MeiYeShu, g.JiNeng.JiNengGeZiLieBiao.Count(c => c.ActiveInHierarchy));
        g.Host.Click(Pages + "/上一页");
        Assert.Equal(JiNengMianBan.MeiYeShu, g.JiNeng.JiNengGeZiLieBiao.Count(c => c.ActiveInHierarchy));
    }

    /// <summary>
    /// A step of -1 goes forward and +1 goes back. The first is sent over a cell and the others
    /// over the panel, so both must reach the pager; five steps are more than the pages left.
    /// </summary>
    [Fact]
    public void The_wheel_over_the_list_turns_the_pages_and_stops_at_either_end()
    {
        using var g = Open("法师");
        var fenYe = g.Host.Node(Panel + "/技能栏").Require<JiNengFenYe>();
        var cell = g.JiNeng.JiNengGeZiLieBiao.First(c => c.ActiveInHierarchy);
        g.Host.Wheel(cell, -1);
        Assert.Equal(1, fenYe.YeMa);
        for (int i = 0; i < 5; i++) g.Host.Wheel(Panel, -1);
        Assert.Equal(fenYe.YeShu - 1, fenYe.YeMa);
        for (int i = 0; i < 5; i++) g.Host.Wheel(Panel, 1);
        Assert.Equal(0, fenYe.YeMa);
    }
}
