/*
 * Pins down when the periodic work happens: area timer, calendar, play time and autosave. A test
 * enters a slot with JinRu, which starts the tasks, reads the counters as a baseline, and moves
 * virtual time with Advance to just before a due moment and then exactly onto it. The later tests
 * cover when the clock may start, what ends one of its tasks, and that hiding the screen does not
 * stop it.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Frame;

/// <summary>The four tasks of the master clock, on the virtual clock, from the moment a slot is entered.</summary>
public class MasterClockTests
{
    [Fact]
    public void Area_timer_and_calendar_step_at_once_then_every_second_and_every_ten()
    {
        using var g = new YouXi();
        g.JinRu();
        // Read after entering, when the immediate first step has already been counted; the
        // calendar's 1 below is that step.
        int t0 = g.Zong.ChangJingJiShi;
        int ri0 = g.ShuJu.RiJiShi;
        Assert.Equal(1, ri0);

        // The checks fall at 0.999, 1, 9 and 10 s in all: nine area steps by 9 s with the calendar
        // unmoved, then its next step at 10 s.
        g.Host.Advance(0.999);
        Assert.Equal(t0, g.Zong.ChangJingJiShi);
        g.Host.Advance(0.001);
        Assert.Equal(t0 + 1, g.Zong.ChangJingJiShi);
        g.Host.Advance(8);
        Assert.Equal(t0 + 9, g.Zong.ChangJingJiShi);
        Assert.Equal(ri0, g.ShuJu.RiJiShi);
        g.Host.Advance(1);
        Assert.Equal(ri0 + 1, g.ShuJu.RiJiShi);
    }

    [Fact]
    public void First_play_time_step_comes_after_5_s_and_the_next_65_s_later()
    {
        using var g = new YouXi();
        g.JinRu();
        int p0 = g.ShuJu.YouXiShiJian;

        // Steps are due at 5, 70 and 135 s: 4.99 + 0.01, then 64.99 + 0.01 more, then a whole 65.
        g.Host.Advance(4.99);
        Assert.Equal(p0, g.ShuJu.YouXiShiJian);
        g.Host.Advance(0.01);
        Assert.Equal(p0 + 1, g.ShuJu.YouXiShiJian);
        g.Host.Advance(64.99);
        Assert.Equal(p0 + 1, g.ShuJu.YouXiShiJian);
        g.Host.Advance(0.01);
        Assert.Equal(p0 + 2, g.ShuJu.YouXiShiJian);
        g.Host.Advance(65);
        Assert.Equal(p0 + 3, g.ShuJu.YouXiShiJian);
    }

    [Fact]
    public void First_autosave_comes_after_60_s_then_every_60_s()
    {
        using var g = new YouXi();
        g.JinRu(0, "秋叶");
        var saves = g.JiShuLuoPan();

        g.Host.Advance(59.99);
        Assert.Equal(0, saves());
        // The file still reads level 0, so entering the slot has not put the new character on
        // disk.
        Assert.Equal(0, g.DuWenJian(0).DengJi);

        // Set 0.01 s before the save is due, so the file must show the record as it is at that
        // moment, not an earlier copy.
        g.ShuJu.JinBi = 777;
        g.Host.Advance(0.01);
        Assert.Equal(1, saves());
        var file = g.DuWenJian(0);
        Assert.Equal("秋叶", file.MingZi);
        Assert.Equal(777, file.JinBi);

        g.Host.Advance(59.99);
        Assert.Equal(1, saves());
        g.Host.Advance(0.01);
        Assert.Equal(2, saves());
        // The other slot is never touched by the game in play.
        Assert.Equal(YouXi.KongBaiWenJian(), g.WenJian(1));
    }

    [Fact]
    public void Autosave_ends_for_good_when_it_finds_no_character_in_play()
    {
        using var g = new YouXi();
        g.JinRu();
        var saves = g.JiShuLuoPan();
        // Level 0 is what the autosave takes for no character; it meets it at its first due
        // moment, 60 s, and finishes.
        g.ShuJu.DengJi = 0;
        g.Host.Advance(60);
        Assert.Equal(TaskState.Finished, g.Zong.Timer300RenWu!.State);

        // With a level again, 300 s would hold five due moments; no write among them shows that
        // the task does not come back, while the area timer's task runs on.
        g.ShuJu.DengJi = 5;
        g.Host.Advance(300);
        Assert.Equal(0, saves());
        Assert.True(g.Zong.TimerRenWu!.IsRunning);
    }

    [Fact]
    public void The_clock_starts_once_even_if_asked_twice()
    {
        using var g = new YouXi();
        g.JinRu();
        int t0 = g.Zong.ChangJingJiShi;
        // JinRu has already started the clock; a second set of tasks would count each second twice
        // and go past t0 + 3.
        g.Zong.ZiDongYunXing();
        g.Host.Advance(3);
        Assert.Equal(t0 + 3, g.Zong.ChangJingJiShi);
    }

    [Fact]
    public void The_clock_does_not_run_on_the_title_screen()
    {
        using var g = new YouXi();
        // Long enough for two autosave periods. The null task below means that it was never
        // started, not that it started and stopped.
        g.Host.Advance(120);
        Assert.Equal(0, g.Zong.ChangJingJiShi);
        Assert.Null(g.Zong.TimerRenWu);
        Assert.Equal(YouXi.KongBaiWenJian(), g.WenJian(0));
    }

    [Fact]
    public void The_clock_keeps_running_while_the_game_screen_is_hidden()
    {
        using var g = new YouXi();
        g.JinRu();
        // Both the screen and the controllers' own node are hidden, so the tasks must not depend
        // on either being active.
        g.Scene.Find(JieDianLuJing.YouXiJieMian)!.Hide();
        g.Scene.Find(JieDianLuJing.KongZhiQi)!.Hide();
        int t0 = g.Zong.ChangJingJiShi;
        g.Host.Advance(5);
        Assert.Equal(t0 + 5, g.Zong.ChangJingJiShi);
    }
}
