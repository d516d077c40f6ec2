/*
 * Enters the game, turns developer mode on with JinShouZhiMianBan.KaiFaMoShi and works the test
 * panel through its switch as a player would. The order matters: the game screen comes first, then
 * developer mode, then a click on the switch, and only then the buttons in the panel. Results are
 * read from the character's live data in g.ShuJu.
 */
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Xunit;

namespace Ginkgo.Tests.Title;

/// <summary>The test actions, reached through their small switch on the game screen in developer mode.</summary>
public class JinShouZhiTests
{
    [Fact]
    public void Without_developer_mode_there_is_no_switch()
    {
        using var g = new YouXi();
        g.JinRu();
        g.Host.Advance(2);
        Assert.False(g.Host.IsShown(JieDianLuJing.CeShiKaiGuan));
        // The switch must appear at once in the running scene; no time is advanced before the
        // check.
        JinShouZhiMianBan.KaiFaMoShi(g.Scene);
        Assert.True(g.Host.IsShown(JieDianLuJing.CeShiKaiGuan));
    }

    [Fact]
    public void The_switch_opens_and_closes_the_panel()
    {
        using var g = new YouXi();
        g.JinRu();
        g.Host.Advance(2);
        JinShouZhiMianBan.KaiFaMoShi(g.Scene);
        Assert.False(g.Host.IsShown(JieDianLuJing.CeShiMianBan));
        g.Host.Click(JieDianLuJing.CeShiKaiGuan);
        Assert.True(g.Host.IsShown(JieDianLuJing.CeShiMianBan));
        g.Host.Click(JieDianLuJing.CeShiKaiGuan);
        Assert.False(g.Host.IsShown(JieDianLuJing.CeShiMianBan));
    }

    [Fact]
    public void The_experience_and_play_time_buttons_raise_the_level_and_the_play_time()
    {
        using var g = new YouXi();
        g.JinRu();
        g.Host.Advance(2);
        JinShouZhiMianBan.KaiFaMoShi(g.Scene);
        g.Host.Click(JieDianLuJing.CeShiKaiGuan);
        g.Host.Click(JieDianLuJing.CeShiJingYan);
        Assert.Equal(39, g.ShuJu.DengJi);
        // Read just before the click, so the check is for one step more, whatever play time has
        // already passed.
        int t = g.ShuJu.YouXiShiJian;
        g.Host.Click(JieDianLuJing.CeShiShiJian);
        Assert.Equal(t + 1, g.ShuJu.YouXiShiJian);
    }

    [Theory]
    [InlineData("战士", new[] { 301, 302, 303, 304, 306 })]
    [InlineData("道士", new[] { 361, 362, 363, 364, 365, 371 })]
    public void The_skill_book_button_puts_the_books_of_the_class_into_the_bag(string zhiYe, int[] books)
    {
        using var g = new YouXi();
        g.ChuangJian(0, "书生", zhiYe);
        YouXi.XuanZeJinRu(g.Host, 0);
        g.Host.Advance(2);
        JinShouZhiMianBan.KaiFaMoShi(g.Scene);
        g.Host.Click(JieDianLuJing.CeShiKaiGuan);
        g.Host.Click(JieDianLuJing.CeShiJiNengShu);
        // Looks at the first 40 bag places and skips empty ones. Order counts: for 战士 the books
        // must lie as 301, 302, 303, 304, 306, with nothing else among them.
        var inBag = g.ShuJu.WanJiaBeiBao.Take(40).Where(e => e != null).Select(e => e!.WuPin.BianHao).ToArray();
        Assert.Equal(books, inBag);
    }
}
