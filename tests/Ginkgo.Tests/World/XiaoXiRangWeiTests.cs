/*
 * Checks that the message log's text rectangle gives way to whatever opens over it. Each test
 * records the text's rectangle with nothing open, opens an area screen, a use panel or both
 * through game calls and button clicks, then compares edges. Y is the lower edge and Top the upper
 * one, so an area screen pushes Top down and a use panel pushes Y up.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.World;

/// <summary>An area screen or a use panel over the message log: the log's text keeps clear of it and comes back whole.</summary>
public class XiaoXiRangWeiTests
{
    /// <summary>
    /// Single throws unless exactly one shown node carries the exit layout, so call it only while
    /// one area screen is open.
    /// </summary>
    private static Node Screen(ShiJie g) => g.Host.Scene.Root.DescendantsAndSelf()
        .Single(n => n.ActiveInHierarchy && n.Get<ChuKouBuJu>() != null);

    [Fact]
    public void The_log_text_keeps_below_an_open_area_screen_and_fills_the_log_again_when_it_closes()
    {
        using var g = new ShiJie();
        // A death during the wait would wake the character in town and spoil the measurement.
        g.BuSi();
        var text = g.Host.Node(JieDianLuJing.XiaoXiText);
        var full = text.WorldRect;
        g.Cheng.BiQiYeWaiGongNneg();
        g.DengDao(17);
        g.XingDong();
        var screen = Screen(g).WorldRect;
        // Without this overlap the text would have no reason to shrink and the checks below would
        // prove nothing.
        Assert.True(screen.Y > full.Y && screen.Y < full.Top, "这个界面应盖住消息栏的上部");
        var shrunk = text.WorldRect;
        Assert.Equal(full.Y, shrunk.Y, 0.5f);
        Assert.Equal(full.X, shrunk.X, 0.5f);
        Assert.Equal(full.W, shrunk.W, 0.5f);
        Assert.True(shrunk.Top <= screen.Y, $"消息 {shrunk} 伸进了界面 {screen}");

        // At 20 a new exit appears in the open screen, which grows taller in place.
        g.DengDao(20);
        // DengDao returns as soon as the timer reads 20; the extra second runs the game on before
        // the screen is measured.
        g.Host.Advance(1.0);
        var taller = Screen(g).WorldRect;
        Assert.True(taller.Y < screen.Y);
        Assert.True(text.WorldRect.Top <= taller.Y && text.WorldRect.Y == full.Y);

        // Walking into a town closes every screen: the log gets its room back.
        g.Cheng.BiQiChengGongNneg();
        Assert.Equal(full, text.WorldRect);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_log_text_keeps_above_an_open_use_panel_and_between_it_and_an_area_screen(bool withScreen)
    {
        using var g = new ShiJie("法师");
        g.BuSi();
        g.S.JiNengXueXi[20101] = 0;
        g.S.JiNengXueXi[20106] = 0;
        var text = g.Host.Node(JieDianLuJing.XiaoXiText);
        var full = text.WorldRect;
        if (withScreen)
        {
            g.Cheng.BiQiYeWaiGongNneg();
            g.DengDao(17);
            g.XingDong();
        }
        // Equals full without a screen; with one, its Top is already lowered, and the panel must
        // leave that Top alone.
        var before = text.WorldRect;

        g.Host.Click(JieDianLuJing.ShiYongAnJian);
        var panel = g.AnJian.FaShiShiYong!.WorldRect;
        Assert.True(panel.Top > full.Y && panel.Top < full.Top, "使用面板应盖住消息栏的下部");
        var shrunk = text.WorldRect;
        Assert.True(shrunk.Y >= panel.Top, $"消息 {shrunk} 伸进了使用面板 {panel}");
        Assert.Equal(before.Top, shrunk.Top, 0.5f);
        Assert.Equal(full.X, shrunk.X, 0.5f);
        Assert.Equal(full.W, shrunk.W, 0.5f);

        // The second click closes the panel only, so the text returns to before, which is still
        // short of full under a screen.
        g.Host.Click(JieDianLuJing.ShiYongAnJian);
        Assert.Equal(before, text.WorldRect);
        if (withScreen)
        {
            g.Cheng.BiQiChengGongNneg();
            Assert.Equal(full, text.WorldRect);
        }
    }
}
