/*
 * Pins down how command-line arguments become settings and how the canvas is placed in a window,
 * by calling static methods without opening one. Options.Parse returns the settings or throws
 * ArgumentException, and Options.Help is checked against what it accepts. Letterbox.Fit gives a
 * centred box in window pixels, whose ToCanvas converts pixels to canvas units.
 */
using Ginkgo.Desktop;
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Window;

public sealed class HostOptionsTests
{
    [Fact]
    public void Options_read_every_switch()
    {
        var o = Options.Parse(new[] { "--data-dir", "/tmp/x", "--size", "1000x800", "--screenshot", "a.png", "--after", "2.5", "--seed", "42" });
        Assert.Equal(("/tmp/x", 1000, 800, "a.png", 2.5, (ulong?)42),
            (o.DataDir, o.Width, o.Height, o.ScreenshotFile, o.ScreenshotAfter, o.Seed));
        var d = Options.Parse(Array.Empty<string>());
        Assert.Equal((540, 960, (string?)null, (ulong?)null), (d.Width, d.Height, d.ScreenshotFile, d.Seed));
        Assert.False(d.CheckContent);
        Assert.True(Options.Parse(new[] { "--check-content" }).CheckContent);
        Assert.True(Options.Parse(new[] { "--dev" }).Dev);
        Assert.False(Options.Parse(Array.Empty<string>()).Dev);
    }

    [Theory]
    [InlineData("--version", false, true)]
    [InlineData("--help", true, false)]
    [InlineData("-h", true, false)]
    public void Help_and_version_are_switches_that_take_no_value(string arg, bool help, bool version)
    {
        // If the switch swallowed the next argument, --size would be lost and the width would stay
        // at the default 540.
        var o = Options.Parse(new[] { arg, "--size", "600x900" });
        Assert.Equal((help, version, 600), (o.ShowHelp, o.ShowVersion, o.Width));
    }

    [Fact]
    public void Help_lists_the_player_options_first_and_the_developer_ones_under_their_own_heading()
    {
        var help = Options.Help;
        int developers = help.IndexOf("开发者选项", StringComparison.Ordinal);
        Assert.True(developers > 0, help);
        Assert.Contains(Ginkgo.Engine.AppVersion.Text, help);
        // IndexOf gives -1 for a missing option, which the lower bound of 0 rejects.
        foreach (var player in new[] { "--data-dir 目录", "--size 宽x高", "--version", "-h, --help" })
            Assert.InRange(help.IndexOf(player, StringComparison.Ordinal), 0, developers);
        foreach (var developer in new[] { "--screenshot 文件.png", "--after 秒", "--seed 数", "--debug-steps 文件" })
            Assert.True(help.IndexOf(developer, StringComparison.Ordinal) > developers, developer);
        // Every option line is parsed by the same table, so each one listed is also accepted.
        var accepted = Options.Parse(new[] { "--data-dir", "d", "--screenshot", "s.png", "--after", "1", "--seed", "1", "--debug-steps", "f" });
        Assert.Equal(("d", "s.png", "f"), (accepted.DataDir, accepted.ScreenshotFile, accepted.DebugSteps));
    }

    /// <summary>
    /// Covers a missing height, a zero or negative size, a negative or non-numeric number, a
    /// missing value and an unknown switch.
    /// </summary>
    [Theory]
    [InlineData("--size", "540")]
    [InlineData("--size", "0x960")]
    [InlineData("--size", "-5x960")]
    [InlineData("--after", "-1")]
    [InlineData("--after", "soon")]
    [InlineData("--seed", "-3")]
    [InlineData("--data-dir")]
    [InlineData("--fullscreen")]
    public void Wrong_options_are_refused_with_a_message(params string[] args)
    {
        var e = Assert.Throws<ArgumentException>(() => Options.Parse(args));
        Assert.False(string.IsNullOrWhiteSpace(e.Message));
    }

    /// <summary>
    /// The box keeps 9:16. At 1000 × 1000 the width is 562.5, rounded to 562, leaving (1000 - 562)
    /// / 2 = 219 on the left; at height 600, 337.5 becomes 338, so halves go to the even number. An
    /// odd remainder is rounded down: (2000 - 1067) / 2 gives 466.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1000, 1000, 219, 0, 562, 1000)]
    [InlineData(1080, 600, 371, 0, 338, 600)]
    [InlineData(600, 2000, 0, 466, 600, 1067)]
    public void The_canvas_is_fitted_and_centred(int w, int h, int x, int y, int cw, int ch)
    {
        var box = Letterbox.Fit(w, h);
        Assert.Equal((x, y, cw, ch), (box.X, box.Y, box.Width, box.Height));
    }

    [Fact]
    public void Window_pixels_map_to_canvas_positions_with_y_flipped()
    {
        var box = Letterbox.Fit(1000, 1000);
        // Window y grows downwards and canvas y upwards, so the box's top left pixel is the
        // canvas's top, 3840.
        Assert.Equal(new Vec2(0, 3840), box.ToCanvas(box.X, 0));
        var centre = box.ToCanvas(500, 500);
        Assert.Equal(1080, centre.X, 2.0);
        Assert.Equal(1920, centre.Y, 2.0);
        // Positions in the bars are not clamped: x = 10 lies left of the box's edge at 219, so it
        // comes out negative.
        Assert.True(box.ToCanvas(10, 500).X < 0, "a bar lies outside the canvas");
    }
}
