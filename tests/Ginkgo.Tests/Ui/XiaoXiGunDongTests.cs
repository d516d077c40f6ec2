/*
 * Fills the message log with numbered lines and checks which labels the view shows while it is
 * scrolled, covered by a panel or cut to its maximum length. Game starts a session, Write adds
 * lines through the log, and Shown reads back the visible ones, oldest first. The view has two
 * states that the tests move between: following the newest line, or staying where the reader
 * scrolled to, with the 最新 button shown only in the second. Log and View go through the current
 * instance, so they are usable only after Game has run.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Xunit;

namespace Ginkgo.Tests.Ui;

/// <summary>The message log on screen: one label per line, scrolled by wheel and drag, following again at the end.</summary>
public class XiaoXiGunDongTests
{
    /// <summary>
    /// Read anew on each access, so that a test gets the log of its own game.
    /// </summary>
    private static XiaoXiKongZhiQi Log => XiaoXiKongZhiQi.ShiLi;
    private static XiaoXiLieBiao View => Log.XiaoXiText!;

    /// <summary>
    /// The first number is included and the end is not: Write(40, 5) adds 40 to 44.
    /// </summary>
    private static void Write(int from, int count)
    {
        for (int i = from; i < from + count; i++) Log.TianJiaXiaoXi("第" + i + "行");
    }

    /// <summary>
    /// Skips the ten characters standing before the message, leaving for example 第39行. ToList takes
    /// a snapshot, which lets a test compare the view before and after new lines arrive.
    /// </summary>
    private static List<string> Shown() => View.XianShiHang.Select(l => l.PlainText[10..]).ToList();

    private static YouXi Game()
    {
        var g = new YouXi();
        g.ChuangJian(0);
        g.JinRuZai(0, 3);
        return g;
    }

    [Fact]
    public void Scrolled_back_the_view_stays_put_while_lines_arrive_and_follows_again_at_the_end()
    {
        using var g = Game();
        Write(0, 40);
        Assert.Equal("第39行", Shown()[^1]);
        Assert.False(g.Host.IsShown(JieDianLuJing.XiaoXiZuiXin));

        // A positive turn goes back to older lines, a negative one towards the newest.
        g.Host.Wheel(JieDianLuJing.XiaoXiText, 2);
        var reading = Shown();
        Assert.DoesNotContain("第39行", reading);
        Assert.True(g.Host.IsShown(JieDianLuJing.XiaoXiZuiXin));

        Write(40, 5);
        Assert.Equal(reading, Shown());

        // Turning the wheel back down to the end follows the newest line again.
        g.Host.Wheel(JieDianLuJing.XiaoXiText, -10);
        // Turning back by 10 after going up by 2 overshoots, and the view must stop at the end.
        Assert.Equal("第44行", Shown()[^1]);
        Assert.True(View.GenSui);
        Assert.False(g.Host.IsShown(JieDianLuJing.XiaoXiZuiXin));
        Write(45, 1);
        Assert.Equal("第45行", Shown()[^1]);
    }

    [Fact]
    public void A_drag_down_brings_older_lines_and_the_latest_button_follows_again()
    {
        using var g = Game();
        Write(0, 40);
        var text = g.Host.Node(JieDianLuJing.XiaoXiText);
        // World Y grows upwards here, so -300 is a downward drag, which pulls older lines into
        // view.
        g.Host.Swipe(text, new Vec2(0, -300));
        var reading = Shown();
        Assert.DoesNotContain("第39行", reading);
        Write(40, 3);
        Assert.Equal(reading, Shown());

        g.Host.Click(JieDianLuJing.XiaoXiZuiXin);
        Assert.Equal("第42行", Shown()[^1]);
        Assert.False(g.Host.IsShown(JieDianLuJing.XiaoXiZuiXin));
        // The top of the log: scrolling far back stops at the oldest kept line.
        g.Host.Wheel(JieDianLuJing.XiaoXiText, 1000);
        // 1000 goes far beyond the log's length, so the first visible line must be the oldest one
        // kept.
        Assert.Equal(View.Hang[0].PlainText[10..], Shown()[0]);
    }

    [Fact]
    public void A_new_line_lays_out_only_itself_and_the_cut_keeps_the_labels_of_the_lines_that_stay()
    {
        using var g = Game();
        Write(0, 30);
        var before = View.Hang.ToList();
        var texts = before.Select(l => l.Text).ToList();
        Write(30, 1);
        Assert.Equal(before, View.Hang.Take(before.Count));
        // Texts are compared as well, since a kept label could still have been rewritten.
        Assert.Equal(texts, View.Hang.Take(before.Count).Select(l => l.Text));

        // Grow the log to its cut: every kept line but the first (cut mid-way) keeps label and text.
        while (Log.DangQianText.Length < XiaoXiKongZhiQi.ZuiDaChangDu - 40) Write(100, 1);
        var old = View.Hang.ToList();
        // The loop stopped within 40 characters of the limit, so these 40 and their prefix go past
        // it and force the cut.
        Log.TianJiaXiaoXi(new string('新', 40));
        Assert.InRange(Log.DangQianText.Length, 4990, 5030);
        Assert.Equal(Log.DangQianText, View.QuanBuWenZi);
        // Leaves out the first label, whose line may be cut, and the last, which is new. With 10
        // labels this takes indices 1 to 8.
        var kept = View.Hang.Skip(1).Take(View.Hang.Count - 2).ToList();
        Assert.All(kept, l => Assert.Contains(l, old));
        // Labels that fell out of the log must have their nodes destroyed, or they would pile up
        // in the scene.
        Assert.All(old.Where(l => !View.Hang.Contains(l)), l => Assert.True(l.Node.IsDestroyed));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Shown_lines_fit_whole_in_the_view_even_when_long_lines_wrap(float wheel)
    {
        using var g = Game();
        for (int i = 0; i < 30; i++)
            Log.TianJiaXiaoXi(i % 4 == 0 ? "长" + new string('字', 60) + i : "短" + i);
        // Zero leaves the view following the end; three tries the same layout rules while scrolled
        // back.
        if (wheel != 0) g.Host.Wheel(JieDianLuJing.XiaoXiText, wheel);
        var view = g.Host.Node(JieDianLuJing.XiaoXiText).WorldRect;
        var shown = View.XianShiHang.Select(l => l.Node.WorldRect).OrderBy(r => r.Y).ToList();
        Assert.NotEmpty(shown);
        foreach (var r in shown)
        {
            // Allows one unit of rounding at both edges; a line cut in half by the edge would
            // exceed that.
            Assert.True(r.Y >= view.Y - 1 && r.Top <= view.Top + 1, $"行 {r} 超出了消息栏 {view}");
            Assert.True(r.H >= View.ZiHao * 1.4f, $"行 {r} 比一行字还矮");
        }
        // The rows are sorted from the bottom up, so each must start at or above the top of the
        // one before, give or take half a unit.
        for (int i = 1; i < shown.Count; i++)
            Assert.True(shown[i].Y >= shown[i - 1].Top - 0.5f, "两行重叠");
        // The long line takes two rows of the well's width.
        var longLine = View.Hang.First(l => l.PlainText.Contains('长'));
        Assert.True(longLine.Node.Size.Y >= 2 * View.ZiHao * 1.4f);
    }

    [Fact]
    public void An_open_panel_over_the_log_keeps_the_newest_lines_whole_below_it_and_follows_it_when_it_moves()
    {
        using var g = Game();
        Write(0, 40);
        var text = g.Host.Node(JieDianLuJing.XiaoXiText);
        var full = text.WorldRect;
        g.Host.Click(JieDianLuJing.CaiDanAnJian);
        g.Host.Click(JieDianLuJing.CaiDanLanAnJian("背包"));
        var bag = g.Host.Node(JieDianLuJing.BeiBaoJieMian + "/面板").WorldRect;
        // Checks the set-up: unless the bag's lower edge lies within the log's area, the checks
        // below would prove nothing.
        Assert.True(bag.Y > full.Y && bag.Y < full.Top, "背包应盖住消息栏的上部");
        void LinesBelow(RectF panel)
        {
            var shown = View.XianShiHang.ToList();
            Assert.NotEmpty(shown);
            Assert.All(shown, l => Assert.True(l.Node.WorldRect.Top <= panel.Y, $"「{l.PlainText}」伸进了 {panel}"));
            // No line is written after 39, so it must stay the last visible one however small the
            // free space gets.
            Assert.Equal("第39行", shown[^1].PlainText[10..]);
        }
        LinesBelow(bag);

        // The equipment opens beside it and the bag moves down: the log follows the new edge.
        g.Host.Click(JieDianLuJing.CaiDanAnJian);
        g.Host.Click(JieDianLuJing.CaiDanLanAnJian("装备"));
        // Runs one more frame so that the moved layout is in place before it is measured.
        g.Host.Frame();
        var moved = g.Host.Node(JieDianLuJing.BeiBaoJieMian + "/面板").WorldRect;
        Assert.True(moved.Y < bag.Y);
        LinesBelow(moved);

        g.Host.Click(JieDianLuJing.BeiBaoJieMian + "/面板/标题栏/关闭");
        // WorldRect is read again here and compared with the value stored before any panel was
        // open.
        Assert.Equal(full, text.WorldRect);
    }
}
