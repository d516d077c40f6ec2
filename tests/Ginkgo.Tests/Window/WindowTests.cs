/*
 * Starts the desktop program in a real window and checks the picture it draws and the way it shuts
 * down. The drawing tests go through Screenshot, which runs the program for three seconds,
 * requires a clean exit and loads the image; they then count colours or look for the edges of the
 * drawn area. The signal test instead leaves the program running, waits for its window and ends it
 * from outside. All of them need a display and skip themselves without one.
 */
using Xunit;

namespace Ginkgo.Tests.Window;

/// <summary>
/// Classes marked with this collection name run one after another, and not beside other tests
/// either, so only one of their game windows is open at a time.
/// </summary>
[CollectionDefinition("Window", DisableParallelization = true)]
public sealed class WindowCollection
{
}

/// <summary>
/// The real desktop program in a real window (Xvfb in CI): what it draws, and how it ends. Without a
/// display these report themselves skipped rather than passing unseen.
/// </summary>
[Collection("Window")]
public sealed class WindowTests : IDisposable
{
    private static readonly TimeSpan Generous = TimeSpan.FromSeconds(90);
    /// <summary>
    /// The colour expected in the bars beside the canvas, packed as red, green, blue: 23, 18, 13.
    /// </summary>
    private const int Background = 0x17120d;

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "ginkgo-window-" + Guid.NewGuid().ToString("N"));

    public WindowTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try
        {
            Directory.Delete(_dir, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// The size is part of the file name, so pictures of different sizes in one test do not
    /// overwrite each other. The fixed seed keeps the game's random choices from varying between
    /// runs.
    /// </summary>
    private PngImage Screenshot(int width, int height)
    {
        var file = Path.Combine(_dir, $"shot-{width}x{height}.png");
        using var game = DesktopProcess.Start("--screenshot", file, "--after", "3", "--seed", "7",
            "--size", $"{width}x{height}", "--data-dir", Path.Combine(_dir, "data"));
        var code = game.WaitForExit(Generous);
        Assert.True(code == 0, $"the game ended with {code?.ToString() ?? "a timeout"}\n{game.Describe()}");
        Assert.True(game.HasLine("Ginkgo: quit"), "a screenshot run ends through the quit path\n" + game.Describe());
        Assert.True(File.Exists(file), "no screenshot written\n" + game.Describe());
        return PngImage.Load(file);
    }

    /// <summary>
    /// Compares each channel on its own, so one channel that is too far off is enough to fail.
    /// Against the background with tolerance 3, red may lie between 20 and 26: 0x1a120d passes and
    /// 0x1b120d does not.
    /// </summary>
    private static bool Near(int rgb, int expected, int tolerance = 3) =>
        Math.Abs(((rgb >> 16) & 255) - ((expected >> 16) & 255)) <= tolerance
        && Math.Abs(((rgb >> 8) & 255) - ((expected >> 8) & 255)) <= tolerance
        && Math.Abs((rgb & 255) - (expected & 255)) <= tolerance;

    [SkippableFact]
    public void The_window_shows_the_scene_in_many_colours()
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        var png = Screenshot(540, 960);

        Assert.Equal((540, 960), (png.Width, png.Height));
        // Whatever screen the game opens on, a drawn scene is no blank or single-colour picture:
        // text, panels and pictures give many colours, each over more than a few stray pixels.
        var counts = png.Pixels.GroupBy(p => p).ToDictionary(g => g.Key, g => g.Count());
        var commonest = counts.MaxBy(kv => kv.Value);
        // At 540 × 960 there are 518400 pixels, so the commonest colour must stay under 466560.
        Assert.True(commonest.Value < png.Pixels.Length * 9 / 10,
            $"#{commonest.Key:x6} covers {commonest.Value} of {png.Pixels.Length} pixels");
        int distinct = counts.Count(kv => kv.Value >= 8);
        Assert.True(distinct >= 12, $"only {distinct} colours drawn");
        // Guards against a picture made only of near-black shades, which could still pass the
        // count of distinct colours.
        Assert.Contains(counts.Keys, p => !Near(p, 0, 8));
    }

    [SkippableFact]
    public void A_window_wider_than_the_canvas_letterboxes_it_with_bars_at_the_sides()
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        var png = Screenshot(1000, 1000);

        // The 2160 × 3840 canvas fits 1000 high as 562.5 wide: bars of about 219 pixels on each side.
        int canvasLeft = (1000 - 562) / 2, canvasRight = canvasLeft + 562;
        // The extremes start reversed, so the first drawn pixel sets both. If minX keeps its start
        // value, no pixel differed from the background.
        int minX = int.MaxValue, maxX = int.MinValue;
        for (int y = 0; y < png.Height; y++)
            for (int x = 0; x < png.Width; x++)
                if (!Near(png[x, y], Background, 6))
                {
                    minX = Math.Min(minX, x);
                    maxX = Math.Max(maxX, x);
                }
        Assert.True(minX != int.MaxValue, "nothing drawn");
        // The canvas spans 219 to 781 here. One pixel of slack on each side covers the half pixel
        // lost in cutting 562.5 to 562.
        Assert.True(minX >= canvasLeft - 1 && maxX <= canvasRight + 1,
            $"drawing spans x {minX}..{maxX}, outside the canvas {canvasLeft}..{canvasRight}");
        // Columns 5 and 994 lie equally far from their edges and well inside the bars. Tolerance
        // is only 1 here, against 6 in the search above, because the bars should be plain
        // background. Every seventh row is sampled.
        for (int y = 0; y < png.Height; y += 7)
        {
            Assert.True(Near(png[5, y], Background, 1), $"left bar at y {y} is #{png[5, y]:x6}");
            Assert.True(Near(png[994, y], Background, 1), $"right bar at y {y} is #{png[994, y]:x6}");
        }
    }

    [SkippableFact]
    public void Sigterm_ends_the_game_through_the_quit_path_with_exit_code_zero()
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        Skip.If(OperatingSystem.IsWindows(), "SIGTERM is a POSIX signal");
        // No --after is given, so the program has no set end and the signal is what has to stop
        // it.
        using var game = DesktopProcess.Start("--data-dir", Path.Combine(_dir, "data"), "--seed", "7");
        // Signalling before the window is open would test an interrupted start-up instead of a
        // running game.
        Assert.True(game.WaitForLine("Ginkgo: window open", Generous), "the window did not open\n" + game.Describe());

        const int sigterm = 15;
        game.Signal(sigterm);

        var code = game.WaitForExit(TimeSpan.FromSeconds(30));
        // A process killed outright by the signal would not report zero, so this shows that the
        // game handled it.
        Assert.True(code == 0, $"after SIGTERM the game ended with {code?.ToString() ?? "a timeout"}\n{game.Describe()}");
        Assert.True(game.HasLine("Ginkgo: quit"), "SIGTERM must run the quit notification\n" + game.Describe());
    }
}
