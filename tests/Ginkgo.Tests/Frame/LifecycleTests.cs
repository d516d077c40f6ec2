/*
 * Raises quit, pause, resume and the back key through the host, then looks at the slot files. What
 * decides the result is whether a slot is in play: on the title screen nothing is written and both
 * files keep their blank bytes, while in game the slot being played is written and the other is
 * left alone. Raise turns an enum value into the host call, so both theories run over the same
 * three events.
 */
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Frame;

/// <summary>Saving when the app is left or paused, and the back key with its exit confirmation.</summary>
public class LifecycleTests
{
    /// <summary>
    /// Public because the public test methods take it as a parameter.
    /// </summary>
    public enum Event { Quit, Pause, Resume }

    private static void Raise(YouXi g, Event e)
    {
        switch (e)
        {
            case Event.Quit: g.Host.Quit(); break;
            case Event.Pause: g.Host.Pause(); break;
            case Event.Resume: g.Host.Resume(); break;
        }
    }

    [Theory]
    [InlineData(Event.Quit)]
    [InlineData(Event.Pause)]
    [InlineData(Event.Resume)]
    public void On_the_title_screen_nothing_is_written(Event e)
    {
        using var g = new YouXi();
        var saves = g.JiShuLuoPan();
        Raise(g, e);
        Assert.Equal(0, saves());
        Assert.Equal(YouXi.KongBaiWenJian(), File.ReadAllBytes(g.WenJianLuJing(0)));
        Assert.Equal(YouXi.KongBaiWenJian(), File.ReadAllBytes(g.WenJianLuJing(1)));
    }

    [Theory]
    [InlineData(Event.Quit)]
    [InlineData(Event.Pause)]
    [InlineData(Event.Resume)]
    public void In_game_the_slot_in_play_is_written(Event e)
    {
        using var g = new YouXi();
        g.JinRu(1, "白露");
        // Changed after entering, so 4321 can reach the file only through the event raised next.
        g.ShuJu.JinBi = 4321;
        Raise(g, e);
        // Quitting and pausing leave the file on disk before they return; no flush is asked for here.
        if (e != Event.Resume)
            Assert.Equal(4321, CunDangWenJian.JieXi(File.ReadAllBytes(g.WenJianLuJing(1))).JinBi);
        // Resume is checked only through this helper, since its write need not be on disk when the
        // call returns.
        var file = g.DuWenJian(1);
        Assert.Equal("白露", file.MingZi);
        Assert.Equal(4321, file.JinBi);
        Assert.Equal(YouXi.KongBaiWenJian(), g.WenJian(0));
    }

    [Fact]
    public void Back_key_twice_shows_the_one_exit_panel_once_and_cancel_hides_it()
    {
        using var g = new YouXi();
        var panel = g.Host.Node(JieDianLuJing.TuiChuQueRen);
        Assert.False(panel.ActiveInHierarchy);

        g.Host.BackKey();
        g.Host.BackKey();
        Assert.True(panel.ActiveInHierarchy);
        // Counted by name because a second panel made by the second key press would not show in
        // the state of the first.
        Assert.Single(g.Scene.Find(JieDianLuJing.ZhuJingTou)!.Children, n => n.Name == "退出确认");

        g.Host.Click(JieDianLuJing.TuiChuQuXiao);
        Assert.False(panel.ActiveInHierarchy);
        // One more frame, so that a panel brought back by a leftover key press would be noticed.
        g.Host.Frame();
        Assert.False(panel.ActiveInHierarchy);
    }

    [Fact]
    public void Confirming_the_exit_on_the_title_screen_quits_without_writing()
    {
        using var g = new YouXi();
        var saves = g.JiShuLuoPan();
        g.Host.BackKey();
        g.Host.Click(JieDianLuJing.TuiChuQueDing);
        Assert.True(g.Scene.Lifecycle.QuitRequested);
        // Confirming only sets QuitRequested; the quit event is raised here so that its handler
        // has run too before the writes are counted.
        g.Host.Quit();
        Assert.Equal(0, saves());
    }

    [Fact]
    public void Confirming_the_exit_in_game_writes_the_slot_first()
    {
        using var g = new YouXi();
        g.JinRu(0, "寒霜");
        g.Host.Advance(2);
        g.ShuJu.JinBi = 99;
        g.Host.BackKey();
        g.Host.Click(JieDianLuJing.TuiChuQueDing);
        Assert.True(g.Scene.Lifecycle.QuitRequested);
        // No quit event was raised, so the click itself must have saved. Only 2 s have passed,
        // well short of the first autosave at 60 s.
        var file = g.DuWenJian(0);
        Assert.Equal("寒霜", file.MingZi);
        Assert.Equal(99, file.JinBi);
    }
}
