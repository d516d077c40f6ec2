using System.Runtime.InteropServices;

namespace Ginkgo.Desktop;

/// <summary>A display's area in desktop pixels (laid out as SDL_Rect).</summary>
[StructLayout(LayoutKind.Sequential)]
public struct DisplayRect
{
    public int X, Y, W, H;
}

/// <summary>The window's size rules, apart from any window so they can be tested.</summary>
public static class WindowSize
{
    /// <summary>Share of the usable display height the default window takes.</summary>
    public const double ScreenShare = 0.9;

    /// <summary>
    /// The largest 9:16 window that fits about 90 % of the usable display (a 1080-line display gives
    /// about 540 × 960 once its task bar is off, 1440 lines about 729 × 1296, 768 lines about 388 × 690).
    /// </summary>
    public static (int W, int H) FitScreen(int usableWidth, int usableHeight)
    {
        int h = (int)(usableHeight * ScreenShare);
        int w = h * 9 / 16;
        int maxW = (int)(usableWidth * ScreenShare);
        if (w > maxW)
        {
            w = maxW;
            h = w * 16 / 9;
        }
        return (Math.Max(w, 64), Math.Max(h, 64));
    }

    /// <summary>
    /// The size to open at: --size when given, else the size the player left, else the fit to the
    /// screen (or 540 × 960 when the display cannot be asked). A remembered size the display cannot
    /// hold (a settings file from a larger screen, or written by hand) gives way to the fit.
    /// </summary>
    public static (int W, int H) Choose(Options options, Ginkgo.Engine.Settings settings, (int W, int H)? usable)
    {
        if (options.SizeGiven) return (options.Width, options.Height);
        bool fits = usable is not { } d || (settings.WindowWidth <= d.W && settings.WindowHeight <= d.H);
        if (settings.WindowWidth > 0 && settings.WindowHeight > 0 && fits) return (settings.WindowWidth, settings.WindowHeight);
        return usable is { } u ? FitScreen(u.W, u.H) : (options.Width, options.Height);
    }

    /// <summary>
    /// The size shrunk, in its own shape, until neither side exceeds what the graphics driver can draw
    /// into (its largest texture); the size itself when it already fits or the limit is unknown.
    /// </summary>
    public static (int W, int H) WithinRenderer(int w, int h, int? maxSide)
    {
        if (maxSide is not > 0 || (w <= maxSide && h <= maxSide)) return (w, h);
        int m = maxSide.Value;
        return w >= h ? (m, Math.Max(1, (int)((long)h * m / w))) : (Math.Max(1, (int)((long)w * m / h)), m);
    }

    /// <summary>Whether a window whose top-left corner is there would show its title bar on some display.</summary>
    public static bool OnSomeDisplay(int x, int y, IEnumerable<DisplayRect> displays) =>
        displays.Any(d => x >= d.X - 40 && x < d.X + d.W - 80 && y >= d.Y - 10 && y < d.Y + d.H - 80);
}
