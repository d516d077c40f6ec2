using Ginkgo.Desktop;
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Window;

/// <summary>The window's opening size: from the display, the remembered size, or --size.</summary>
public class WindowSizeTests
{
    // usable display (task bar off) → the largest 9:16 window within about 90 % of it
    [Theory]
    [InlineData(1920, 1040, 526, 936)]
    [InlineData(1920, 1080, 546, 972)]
    [InlineData(2560, 1400, 708, 1260)]
    [InlineData(1366, 728, 368, 655)]
    [InlineData(1080, 1920, 972, 1728)]
    // a narrow display: the width limits, the shape stays 9:16
    [InlineData(400, 1000, 360, 640)]
    public void The_default_window_is_the_largest_9_16_within_90_per_cent_of_the_display(int uw, int uh, int w, int h)
    {
        Assert.Equal((w, h), WindowSize.FitScreen(uw, uh));
        Assert.InRange(w * 16.0 / h, 8.95, 9.05);
    }

    [Fact]
    public void Size_given_beats_the_remembered_size_which_beats_the_display()
    {
        var remembered = new Settings { WindowWidth = 700, WindowHeight = 1000 };
        var none = new Settings();
        var given = Options.Parse(new[] { "--size", "600x900" });
        var plain = Options.Parse(Array.Empty<string>());
        Assert.Equal((600, 900), WindowSize.Choose(given, remembered, (1920, 1040)));
        Assert.Equal((700, 1000), WindowSize.Choose(plain, remembered, (1920, 1040)));
        Assert.Equal((526, 936), WindowSize.Choose(plain, none, (1920, 1040)));
        // a display that cannot be asked: the old default
        Assert.Equal((540, 960), WindowSize.Choose(plain, none, null));
    }

    // what the display cannot hold gives way to the fit: a settings file from a larger screen, or one
    // written by hand (16384 x 16384 once stopped every start); a size that fits stays
    [Theory]
    [InlineData(16384, 16384, 526, 936)]
    [InlineData(700, 1100, 526, 936)]
    [InlineData(2000, 900, 526, 936)]
    [InlineData(1920, 1040, 1920, 1040)]
    public void A_remembered_size_larger_than_the_display_gives_way_to_the_fit(int rw, int rh, int w, int h)
    {
        var remembered = new Settings { WindowWidth = rw, WindowHeight = rh };
        Assert.Equal((w, h), WindowSize.Choose(Options.Parse(Array.Empty<string>()), remembered, (1920, 1040)));
    }

    [Theory]
    [InlineData(16384, 16384, 8192, 8192, 8192)]
    [InlineData(9000, 16000, 8192, 4608, 8192)]
    [InlineData(16000, 9000, 8192, 8192, 4608)]
    [InlineData(540, 960, 8192, 540, 960)]
    [InlineData(16384, 16384, 0, 16384, 16384)]
    public void A_back_buffer_beyond_the_drivers_largest_texture_shrinks_in_its_shape(int w, int h, int max, int ew, int eh)
    {
        Assert.Equal((ew, eh), WindowSize.WithinRenderer(w, h, max == 0 ? null : max));
    }

    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(1900, 1000, false)]
    [InlineData(2000, 300, true)]
    [InlineData(-3000, 0, false)]
    [InlineData(100, 1070, false)]
    public void A_remembered_place_counts_only_while_the_title_bar_is_on_a_display(int x, int y, bool on)
    {
        var displays = new[]
        {
            new DisplayRect { X = 0, Y = 0, W = 1920, H = 1080 },
            new DisplayRect { X = 1920, Y = 0, W = 1280, H = 1024 },
        };
        Assert.Equal(on, WindowSize.OnSomeDisplay(x, y, displays));
    }
}
