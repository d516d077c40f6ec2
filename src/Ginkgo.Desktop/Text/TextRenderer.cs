using System.Runtime;
using FontStashSharp;
using Ginkgo.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Ginkgo.Desktop;

/// <summary>
/// Draws labels with Noto Sans SC rasterised at the real pixel size (layout size × window scale), so
/// text is sharp at any window size. Layouts are cached per text, size and width so that a screen
/// that does not change does not lay out again every frame; the cache holds what is shown (see
/// <see cref="SizedCache{TKey,TValue}"/>), so a log that keeps growing does not keep every version.
/// </summary>
public sealed class TextRenderer : IDisposable
{
    private const long MaxLayoutBytes = 8L << 20;
    private const long MaxWidthBytes = 2L << 20;
    /// <summary>
    /// Ten seconds at sixty frames: a panel closed and opened again soon keeps its layouts, and so do the
    /// few raster sizes a popping combat number passes through, which the next number of the same
    /// text takes again.
    /// </summary>
    private const int KeepFrames = 600;

    private const int AtlasSize = 1024;

    /// <summary>
    /// The largest size a font is rasterised at: one glyph of it fits an empty atlas with room to
    /// spare. Larger text (a window of thousands of pixels) is drawn scaled up from this size, where
    /// the rasteriser would otherwise fail to place the glyph at all.
    /// </summary>
    public const int MaxRasterSize = 512;

    private readonly FontSystem _regular;
    private readonly FontSystem _bold;
    // Widths are only read while laying out, so they are kept a minute and otherwise dropped only when over their budget.
    private readonly SizedCache<(bool Bold, int Px, string Text), float> _widths = new(MaxWidthBytes, 3600);
    private readonly SizedCache<LayoutKey, TextLayout> _layouts = new(MaxLayoutBytes, KeepFrames);

    private readonly record struct LayoutKey(string Text, bool Bold, int Px, int WidthPx, bool Wrap);

    public TextRenderer(string fontsDir)
    {
        var settings = new FontSystemSettings
        {
            TextureWidth = AtlasSize,
            TextureHeight = AtlasSize,
            FontResolutionFactor = 1,
            KernelWidth = 0,
            KernelHeight = 0,
        };
        _regular = new FontSystem(settings);
        // Checked whole before the rasteriser, which reads them through raw pointers, sees either.
        var regular = FontCheck.Read(Path.Combine(fontsDir, "NotoSansSC-Regular.ttf"));
        _regular.AddFont(regular);
        EmScale = FontMetrics.LineHeightPerEm(regular);
        _bold = new FontSystem(settings);
        _bold.AddFont(FontCheck.Read(Path.Combine(fontsDir, "NotoSansSC-Bold.ttf")));
    }

    /// <summary>
    /// Reads both fonts and lays out a line of text on another thread, started while the window opens:
    /// the fonts' reading and the layout code's compiling then no longer wait for the first frame.
    /// </summary>
    public static Task<TextRenderer> StartLoading(string fontsDir) => Task.Run(() =>
    {
        var text = new TextRenderer(fontsDir);
        TextureCache.WarmUp();
        foreach (bool bold in new[] { false, true })
            text.Layout("银杏村<color=#ff0000>比奇城</color> 12:34, 获得了1枚金币", bold, 15, 200, true);
        text._layouts.Clear();
        text._widths.Clear();
        LetGoOfFontFiles();
        return text;
    });

    /// <summary>
    /// The rasteriser keeps a copy of each font of its own, so the two file buffers read for it (about
    /// 10 MB each) are garbage as soon as the fonts are added. They lie in the large object heap, which
    /// no collection visits before the first frames; one compacting collection now, while the heap holds
    /// little else and the window's thread is in SDL and GL, gives them back: the game starts about 20 MB
    /// smaller.
    /// </summary>
    private static void LetGoOfFontFiles()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    /// <summary>
    /// How many of FontStashSharp's size units make one em. A label's size is its em in layout units,
    /// as a type size is everywhere else (look.md's "13 px" is a 13 px em), while FontStashSharp sizes
    /// a font by its whole line, ascender to descender, which for Noto Sans SC is 1.448 em: without
    /// this, every text came out at two thirds of the size it was laid out for.
    /// </summary>
    public float EmScale { get; }

    /// <summary>
    /// Gives both fonts one first glyph atlas with a block of white pixels in its corner, and returns
    /// the texture and one texel inside that block. Plain fills drawn from it share a texture with the
    /// text, so a panel, its fills and its labels go to the GPU in one batch instead of one per change.
    /// </summary>
    public (Texture2D Texture, Rectangle Texel) ShareAtlasWithWhite(GraphicsDevice device)
    {
        const int Block = 4;
        var texture = new Texture2D(device, AtlasSize, AtlasSize);
        var atlas = new FontAtlas(AtlasSize, AtlasSize, 256, texture);
        int x = 0, y = 0;
        if (!atlas.AddRect(Block, Block, ref x, ref y)) throw new InvalidOperationException("字形图集放不下白色块");
        var white = new Color[Block * Block];
        Array.Fill(white, Color.White);
        texture.SetData(0, new Rectangle(x, y, Block, Block), white, 0, white.Length);
        _regular.SetFontAtlas(atlas);
        // Bold glyphs go into the same atlas: its packer hands each font its own places.
        _bold.SetFontAtlas(atlas);
        // The middle texels: filtering there only ever reads the block's own white neighbours.
        return (texture, new Rectangle(x + 1, y + 1, 1, 1));
    }

    /// <summary>Bytes the layout cache holds now (an estimate of its strings and lists).</summary>
    public long LayoutBytes => _layouts.Bytes;

    /// <summary>Time spent laying out text since start (in Stopwatch ticks), for the benchmark.</summary>
    public long LayoutTicks { get; private set; }

    /// <summary>The part of <see cref="LayoutTicks"/> the garbage collector had the thread stopped.</summary>
    public TimeSpan LayoutGcPause { get; private set; }

    /// <summary>The raster size for scaled text: whole pixels up to 16, then steps of about 6 %.</summary>
    public static int NearestRasterSize(float px)
    {
        if (px <= 16) return Math.Max(1, (int)MathF.Round(px));
        double step = Math.Log(1.06);
        return (int)Math.Round(16 * Math.Exp(Math.Round(Math.Log(px / 16) / step) * step));
    }

    public DynamicSpriteFont Font(bool bold, int px) => (bold ? _bold : _regular).GetFont(px);

    /// <summary>Called once a frame before drawing, so the caches know what is still shown.</summary>
    public void BeginFrame()
    {
        _layouts.BeginFrame();
        _widths.BeginFrame();
    }

    public float MeasureWidth(bool bold, int px, string text)
    {
        var key = (bold, px, text);
        if (_widths.TryGet(key, out var w)) return w;
        w = text.Length == 0 ? 0 : Font(bold, px).MeasureString(text).X;
        _widths.Add(key, w, 64 + 2L * text.Length);
        return w;
    }

    public TextLayout Layout(string text, bool bold, int px, float widthPx, bool wrap)
    {
        var key = new LayoutKey(text, bold, px, (int)MathF.Floor(widthPx), wrap);
        return _layouts.TryGet(key, out var layout) ? layout : Build(key);
    }

    // Apart from the hit path above, so the measuring closure is made only for a new layout.
    private TextLayout Build(LayoutKey key)
    {
        long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
        var pause0 = GC.GetTotalPauseDuration();
        var layout = TextLayout.Build(Markup.Parse(key.Text), s => MeasureWidth(key.Bold, key.Px, s), key.WidthPx, key.Wrap);
        _layouts.Add(key, layout, SizeOf(key.Text, layout));
        LayoutTicks += System.Diagnostics.Stopwatch.GetTimestamp() - t0;
        LayoutGcPause += GC.GetTotalPauseDuration() - pause0;
        return layout;
    }

    /// <summary>Roughly what a layout keeps alive: its key text, lines, pieces and their strings.</summary>
    private static long SizeOf(string text, TextLayout layout)
    {
        long bytes = 96 + 2L * text.Length;
        foreach (var line in layout.Lines)
        {
            bytes += 72;
            foreach (var piece in line.Pieces) bytes += 64 + 2L * piece.Text.Length;
        }
        return bytes;
    }

    public void Dispose()
    {
        _regular.Dispose();
        _bold.Dispose();
    }
}
