/*
 * Drives the animated widgets on a headless game by advancing its clock in small amounts and
 * reading what they leave in images, scales, scroll offsets and fill amounts. The animation and
 * scroll tests attach a widget to a node made for the test, while the countdown tests enter the
 * game first and set the area timer, ChangJingJiShi, by hand. The widgets run from the scene's
 * clock, so nothing moves between two calls of Advance except what a call, a click or showing a
 * node does at once. Several expectations are ranges because single-precision timers may shift a
 * step by one look.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Frame;

/// <summary>The small self-running widgets: figure and start animations, scrolling, countdowns.</summary>
public class WidgetTests
{
    /// <summary>
    /// The index in the name keeps the pictures distinct, so Shown can turn a picture back into its
    /// frame number.
    /// </summary>
    private static Picture[] Frames(int n) =>
        Enumerable.Range(0, n).Select(i => new Picture("帧" + i, null, 8, 8)).ToArray();

    /// <summary>
    /// Gives -1 when the image holds none of these frames.
    /// </summary>
    private static int Shown(Image image, Picture[] frames) => Array.IndexOf(frames, image.Picture);

    [Fact]
    public void A_figure_of_six_frames_at_speed_10_shows_a_new_frame_every_tenth_of_a_second()
    {
        using var g = new YouXi();
        var frames = Frames(6);
        var node = g.Scene.Root.AddChild(new Node("人物"));
        var image = node.Add(new Image());
        var anim = new RenWuZhenDongHuaUI { _image = image, SpriteArray = frames };
        node.Add(anim);

        // The first look is taken before the clock moves and already finds frame 1, since the
        // widget steps on as soon as it is added.
        var seen = new List<int> { Shown(image, frames) };
        for (int i = 0; i < 60; i++)
        {
            g.Host.Advance(0.05);
            seen.Add(Shown(image, frames));
        }
        // The frames come in order, 1, 2, 3, 4, 5, 0, 1, ..., each held for two looks of 0.05 s; the
        // single-precision frame timer may put one change a look later, never a frame out of turn.
        var runs = new List<(int Frame, int Looks)>();
        // Folds equal neighbours into runs: looks 1, 1, 2, 2, 3 become (1, 2), (2, 2), (3, 1).
        foreach (var f in seen)
            if (runs.Count > 0 && runs[^1].Frame == f) runs[^1] = (f, runs[^1].Looks + 1);
            else runs.Add((f, 1));
        Assert.Equal(1, runs[0].Frame);
        for (int i = 1; i < runs.Count; i++)
            Assert.Equal((runs[i - 1].Frame + 1) % 6, runs[i].Frame);
        // The first and last runs are left out because the start and the end of the sampling may
        // cut them short.
        Assert.All(runs.Skip(1).SkipLast(1), r => Assert.InRange(r.Looks, 1, 3));
        // Sixty looks of 0.05 s make 3 s, so about 30 changes and 31 runs.
        Assert.InRange(runs.Count, 30, 32);
        Assert.Equal(new[] { 1, 1, 2, 2, 3, 3, 4, 4, 5, 5, 0, 0, 1 }, seen.Take(13));

        // Hidden and shown again it goes on from the frame it showed last.
        int last = anim.frameIndex;
        node.Hide();
        g.Host.Advance(1);
        Assert.Equal(last, anim.frameIndex);
        // Showing the node takes a step at once, so the next frame is there without the clock
        // moving.
        node.Show();
        Assert.Equal((last + 1) % 6, Shown(image, frames));
    }

    [Fact]
    public void A_figure_without_frames_shows_nothing_and_does_not_fail()
    {
        using var g = new YouXi();
        var node = g.Scene.Root.AddChild(new Node("人物"));
        var image = node.Add(new Image());
        node.Add(new RenWuZhenDongHuaUI { _image = image });
        g.Host.Advance(1);
        Assert.Null(image.Picture);
    }

    [Fact]
    public void The_start_animation_removes_its_node_one_step_after_frame_14_and_grows_ever_faster()
    {
        using var g = new YouXi();
        var frames = Frames(15);
        var node = g.Scene.Root.AddChild(new Node("开始动画"));
        var grow = node.AddChild(new Node("图"));
        var image = node.Add(new Image());
        var anim = node.Add(new KaiShiYouXiDongHuaUI { a = grow, _image = image, SpriteArray = frames });

        // A second passes before the start call to prove that the animation waits for it: the node
        // lives and nothing has grown.
        g.Host.Advance(1);
        Assert.False(node.IsDestroyed);
        Assert.Equal(new Vec2(1, 1), grow.Scale);

        anim.KaiShiAnNiu();
        var scales = new List<float>();
        // The cap of 1000 looks, about 16.6 s, makes the test fail instead of hanging if the node
        // is never removed.
        while (!node.IsDestroyed && scales.Count < 1000)
        {
            scales.Add(grow.Scale.X);
            g.Host.Advance(0.0166);
        }
        Assert.True(node.IsDestroyed);
        Assert.Equal(14, anim.frameIndex);
        // Frames 1 to 14 at ten a second: the last shows 1.3 s after the start, the end one step later.
        Assert.InRange(scales.Count, 79, 81);
        // Differences between neighbouring scales; each must be larger than the one before, so
        // steady growth would fail too.
        var steps = scales.Zip(scales.Skip(1), (a, b) => b - a).ToList();
        Assert.All(steps.Zip(steps.Skip(1)), p => Assert.True(p.Second > p.First));
    }

    /// <summary>
    /// Ten frames end at index 9, so index 14, where the full animation removes its node, is not
    /// reached. Five seconds is well past the 1.3 s or so that the full one takes.
    /// </summary>
    [Fact]
    public void A_start_animation_with_fewer_than_15_frames_never_ends()
    {
        using var g = new YouXi();
        var node = g.Scene.Root.AddChild(new Node("开始动画"));
        var anim = node.Add(new KaiShiYouXiDongHuaUI { a = node, SpriteArray = Frames(10) });
        anim.KaiShiAnNiu();
        g.Host.Advance(5);
        Assert.False(node.IsDestroyed);
    }

    [Fact]
    public void The_scroll_offset_wraps_at_half()
    {
        using var g = new YouXi();
        var node = g.Scene.Root.AddChild(new Node("背景"));
        node.Hide();
        var picture = node.Add(new PictureWidget());
        var scroll = node.Add(new TuPianGunDong { speed = 10, pos = 0.5f, animTimer = 0 });
        node.Show();
        // One step is 0.0012 at speed 10. Starting from 0.5 it lands on 0.0012 and not on 0.5012,
        // which shows the wrap.
        Assert.Equal(0.0012f, scroll.pos, 5);
        Assert.Equal(new RectF(0, -scroll.pos, 1, 1), picture.UvRect);

        // At about ten steps a second this is some 1000 steps, a distance near 1.2, so the offset
        // wraps more than once.
        g.Host.Advance(100);
        Assert.InRange(scroll.pos, 0f, 0.5f);
    }

    [Fact]
    public void A_scroll_shown_late_steps_on_every_wait_until_its_timer_has_caught_up()
    {
        using var g = new YouXi();
        g.Host.Advance(1);
        var node = g.Scene.Root.AddChild(new Node("背景"));
        node.Add(new PictureWidget());
        var scroll = node.Add(new TuPianGunDong { speed = 10 });
        // Timer 0, clock 1 s: a step at once and at each 0.0166 s wait while the timer is behind.
        g.Host.Advance(0.0166 * 5);
        // Six steps: one when the widget is added and one after each of the five waits.
        Assert.Equal(6 * 0.0012f, scroll.pos, 5);

        // Caught up, it steps ten times a second (give or take the one that falls on the edge).
        g.Host.Advance(1);
        // The offset is still far below 0.5 here and a second later, so no wrap can spoil the
        // subtraction.
        float before = scroll.pos;
        g.Host.Advance(1);
        // Dividing by the step size turns the distance into a number of steps, and rounding
        // removes the float error.
        Assert.InRange(MathF.Round((scroll.pos - before) / 0.0012f), 9, 11);
    }

    [Fact]
    public void The_exit_countdown_opens_its_screen_again_at_once_when_the_area_timer_is_already_past()
    {
        using var g = new YouXi();
        g.JinRu();
        g.Host.Advance(2);
        var node = g.Scene.Root.AddChild(new Node("倒计时"));
        // A quarter is a marker: it must still be there afterwards, proving that the countdown
        // closed without writing any progress.
        var fill = node.Add(new Image { FillAmount = 0.25f });
        var countdown = node.Add(new ChangJingGanLuAnJian { jindu = fill });

        g.Zong.ChangJingJiShi = 12;
        countdown.KaiShiGanLu(10);

        Assert.False(node.ActiveSelf);
        Assert.Equal(0.25f, fill.FillAmount);
        // The area's screen opened where it stands, with what is due at 12 s.
        Assert.Contains(g.Scene.Root.DescendantsAndSelf(), n => n.ActiveInHierarchy && n.Get<ChuKouBuJu>() != null);
    }

    [Fact]
    public void The_exit_countdown_fills_with_the_area_timer_and_presses_at_its_threshold()
    {
        using var g = new YouXi();
        g.JinRu();
        // Leaves the clock at half a second, so each later advance of 1 s crosses one whole-second
        // step of the area timer.
        g.Host.Advance(0.5);
        var node = g.Scene.Root.AddChild(new Node("倒计时"));
        var fill = node.Add(new Image());
        var countdown = node.Add(new ChangJingGanLuAnJian { jindu = fill });
        g.Zong.ChangJingJiShi = 7;
        countdown.KaiShiGanLu(10);

        var fills = new List<float> { fill.FillAmount };
        for (int i = 0; i < 2; i++)
        {
            g.Host.Advance(1);
            fills.Add(fill.FillAmount);
        }
        // The fill is the timer over the threshold: 7/10 at once, then 8/10 and 9/10. The next
        // second brings the timer to 10, which presses and hides the node.
        Assert.Equal(new[] { 0.7f, 0.8f, 0.9f }, fills);
        Assert.True(node.ActiveSelf);
        g.Host.Advance(1);
        Assert.False(node.ActiveSelf);
    }

    [Fact]
    public void The_travel_progress_shown_at_3_fills_to_full_and_presses_at_6()
    {
        using var g = new YouXi();
        g.JinRu();
        g.Host.Advance(2.5);
        var travel = g.Host.Node(JieDianLuJing.GanLu);
        var fill = g.Host.Node(JieDianLuJing.GanLu + "/进度").Require<Image>();
        var shop = g.Host.Node(JieDianLuJing.ShangDianJieMian);
        // Opened so that the press has something to close: the shop must stay while the bar fills
        // and be gone after it.
        shop.Show();

        // Too early for the action button: pressing it shows the travel progress instead.
        g.Zong.ChangJingJiShi = 3;
        g.Host.Click(JieDianLuJing.XingDongAnJian);
        Assert.True(travel.ActiveInHierarchy);

        var fills = new List<float> { fill.FillAmount };
        for (int i = 0; i < 2; i++)
        {
            g.Host.Advance(1);
            fills.Add(fill.FillAmount);
        }
        // The bar is full at 5, so 3/5, 4/5 and 5/5. The press comes one second after the full
        // bar, when the timer reaches 6.
        Assert.Equal(new[] { 0.6f, 0.8f, 1.0f }, fills);
        Assert.True(shop.ActiveSelf);

        g.Host.Advance(1);
        Assert.False(travel.ActiveSelf);
        Assert.False(shop.ActiveSelf);
    }

    [Fact]
    public void Pressing_the_action_button_twice_early_hides_the_travel_progress_again()
    {
        using var g = new YouXi();
        g.JinRu();
        g.Host.Advance(2);
        g.Zong.ChangJingJiShi = 1;
        g.Host.Click(JieDianLuJing.XingDongAnJian);
        g.Host.Click(JieDianLuJing.XingDongAnJian);
        Assert.False(g.Host.IsShown(JieDianLuJing.GanLu));
        // Ten more seconds take the timer from 1 well past 6, so a progress that was still
        // running, or came back later, would have had time to show itself.
        g.Host.Advance(10);
        Assert.False(g.Host.IsShown(JieDianLuJing.GanLu));
    }
}
