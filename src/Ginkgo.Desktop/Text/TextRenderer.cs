using FontStashSharp;
using Ginkgo.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Ginkgo.Desktop;

/// <summary>
/// Draws labels with Noto Sans SC rasterised at the real pixel size (layout size × window scale), so
/// text is sharp at any window size. Layouts are cached per text, size and width so that a screen
/// that does not change does not lay out again every frame.
/// </summary>
public sealed class TextRenderer : IDisposable
{
    private const int MaxCachedLayouts = 4000;
    private const int MaxCachedWidths = 50000;

    private readonly FontSystem _regular;
    private readonly FontSystem _bold;
    private readonly Dictionary<(bool Bold, int Px, string Text), float> _widths = new();
    private readonly Dictionary<LayoutKey, TextLayout> _layouts = new();

    private readonly record struct LayoutKey(string Text, bool Bold, int Px, int WidthPx, bool Wrap);

    public TextRenderer(string fontsDir)
    {
        var settings = new FontSystemSettings
        {
            TextureWidth = 2048,
            TextureHeight = 2048,
            FontResolutionFactor = 1,
            KernelWidth = 0,
            KernelHeight = 0,
        };
        _regular = new FontSystem(settings);
        _regular.AddFont(File.ReadAllBytes(Path.Combine(fontsDir, "NotoSansSC-Regular.ttf")));
        _bold = new FontSystem(settings);
        _bold.AddFont(File.ReadAllBytes(Path.Combine(fontsDir, "NotoSansSC-Bold.ttf")));
    }

    /// <summary>The raster size for scaled text: whole pixels up to 16, then steps of about 6 %.</summary>
    public static int NearestRasterSize(float px)
    {
        if (px <= 16) return Math.Max(1, (int)MathF.Round(px));
        double step = Math.Log(1.06);
        return (int)Math.Round(16 * Math.Exp(Math.Round(Math.Log(px / 16) / step) * step));
    }

    public DynamicSpriteFont Font(bool bold, int px) => (bold ? _bold : _regular).GetFont(px);

    public float MeasureWidth(bool bold, int px, string text)
    {
        var key = (bold, px, text);
        if (_widths.TryGetValue(key, out var w)) return w;
        if (_widths.Count > MaxCachedWidths) _widths.Clear();
        w = text.Length == 0 ? 0 : Font(bold, px).MeasureString(text).X;
        _widths[key] = w;
        return w;
    }

    public TextLayout Layout(string text, bool bold, int px, float widthPx, bool wrap)
    {
        var key = new LayoutKey(text, bold, px, (int)MathF.Floor(widthPx), wrap);
        if (_layouts.TryGetValue(key, out var layout)) return layout;
        if (_layouts.Count > MaxCachedLayouts) _layouts.Clear();
        layout = TextLayout.Build(Markup.Parse(text), s => MeasureWidth(bold, px, s), key.WidthPx, wrap);
        _layouts[key] = layout;
        return layout;
    }

    public void Dispose()
    {
        _regular.Dispose();
        _bold.Dispose();
    }
}
