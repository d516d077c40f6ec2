using Ginkgo.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Ginkgo.Desktop;

/// <summary>
/// The pixels of the game's pictures, loaded on first use with premultiplied alpha (what SpriteBatch's
/// default blending expects), and a desaturated copy of each made on first need for the grey look.
/// A picture that cannot be read is remembered as missing so the window never retries it every frame.
/// <para>
/// Whether a picture is wholly opaque is read once, from its pixels at load, so the renderer can skip
/// what it hides. A picture drawn at half its size or less is kept as a copy halved (by averaging each
/// 2 × 2 block) until it is no smaller than drawn: sampling that copy gives the pixels sampling the
/// full picture gave at exactly half size, for a quarter of the reading and of the memory.
/// </para>
/// <para>
/// Copies no larger than 256 × 256 go onto shared 1024 × 1024 pages, each with a border repeating its
/// edge, so icons, figures and bars drawn one after another share a texture and a batch. A picture
/// that repeats (a scrolling backdrop) always gets a texture of its own.
/// </para>
/// </summary>
public sealed class TextureCache : IDisposable
{
    private const int MaxLevel = PixelCopies.MaxLevel;
    private const int PageSize = 1024;
    private const int MaxShared = 256;

    private readonly GraphicsDevice _device;
    private readonly Action<string> _log;
    private readonly Dictionary<string, Entry> _entries = new();
    private readonly ShelfPacker _packer = new(PageSize);
    private readonly List<Texture2D> _pages = new();
    private readonly List<Texture2D> _own = new();

    private sealed class Entry
    {
        public bool Missing;
        public bool Opaque;
        public readonly TexturePart?[] Colour = new TexturePart?[MaxLevel + 1];
        public readonly TexturePart?[] Grey = new TexturePart?[MaxLevel + 1];
        public readonly TexturePart?[] Alone = new TexturePart?[MaxLevel + 1];
    }

    public TextureCache(GraphicsDevice device, Action<string> log)
    {
        _device = device;
        _log = log;
    }

    /// <summary>Pictures read from disk so far (each file counted once per copy size).</summary>
    public int Loads { get; private set; }

    /// <summary>
    /// Where a picture drawn at <paramref name="shrink"/> (0..1] of its pixel size is, or null when it is
    /// missing or unreadable. <paramref name="alone"/> asks for a texture of its own, for repeating.
    /// </summary>
    public TexturePart? Get(Picture? picture, bool grey = false, float shrink = 1, bool alone = false)
    {
        if (picture?.File is not { } file) return null;
        var e = EntryFor(file, out _);
        if (e.Missing) return null;
        int level = PixelCopies.LevelFor(shrink);
        if (alone) return e.Alone[level] ??= Load(file, e, level, alone: true);
        var part = e.Colour[level] ??= Load(file, e, level, alone: false);
        if (part is not { } p || !grey) return part;
        return e.Grey[level] ??= MakeGrey(p);
    }

    /// <summary>Whether every pixel of the picture is opaque; false for a missing one.</summary>
    public bool IsOpaque(Picture picture) =>
        picture.File is { } file && _entries.TryGetValue(file, out var e) && !e.Missing && e.Opaque;

    private Entry EntryFor(string file, out bool created)
    {
        created = !_entries.TryGetValue(file, out var e);
        if (created) _entries[file] = e = new Entry();
        return e!;
    }

    /// <summary>A picture's premultiplied RGBA pixels and size, decoded off the window's thread.</summary>
    public readonly record struct Decoded(byte[] Pixels, int Width, int Height);

    /// <summary>Reads and decodes a picture file; may run on any thread.</summary>
    public static Decoded Decode(string file)
    {
        var pixels = Decode(File.ReadAllBytes(file), out int w, out int h);
        return new Decoded(pixels, w, h);
    }

    private Dictionary<string, Task<Decoded>>? _decoding;

    /// <summary>Pictures already being decoded on workers; each is taken from there once, the first time it is drawn.</summary>
    public void TakeDecoding(Dictionary<string, Task<Decoded>> decoding) => _decoding = decoding;

    /// <summary>
    /// Starts decoding on workers the pictures neither loaded nor being decoded yet, so that drawing them
    /// later finds their pixels ready instead of reading and decoding them on the window's thread.
    /// </summary>
    public void DecodeAhead(IEnumerable<string> files)
    {
        _decoding ??= new Dictionary<string, Task<Decoded>>();
        foreach (var file in files)
            if (!_entries.ContainsKey(file) && !_decoding.ContainsKey(file))
                _decoding[file] = Task.Run(() => Decode(file));
    }

    private TexturePart? Load(string file, Entry e, int level, bool alone)
    {
        try
        {
            Loads++;
            // A failed decode on the worker surfaces here as its own exception, as if it had failed here.
            var (pixels, w, h) = _decoding != null && _decoding.Remove(file, out var started)
                ? started.GetAwaiter().GetResult()
                : Decode(file);
            e.Opaque = PixelCopies.AllOpaque(pixels);
            for (int l = 0; l < level && w >= 2 && h >= 2; l++) pixels = PixelCopies.Halve(pixels, ref w, ref h);
            return Store(pixels, w, h, alone);
        }
        catch (Exception ex) when (ex is IOException or InvalidOperationException or ArgumentException or NotSupportedException or UnauthorizedAccessException or IndexOutOfRangeException)
        {
            // Once: the entry stays missing, drawn as a plain stand-in from now on, never decoded again.
            _log($"图片已损坏, 以空白代替: {file}: {ex.Message.Trim()}");
            e.Missing = true;
            return null;
        }
    }

    /// <summary>
    /// A PNG (or any format the decoder reads) as premultiplied RGBA, the same bytes MonoGame's own
    /// loading gives. Needs no graphics device, so it may run on any thread.
    /// </summary>
    public static byte[] Decode(byte[] file, out int width, out int height)
    {
        var image = StbImageSharp.ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        DefaultColorProcessors.PremultiplyAlpha(image.Data);
        width = image.Width;
        height = image.Height;
        return image.Data;
    }

    // Two tiny pictures, with and without alpha, for WarmUp.
    private const string SampleRgba = "iVBORw0KGgoAAAANSUhEUgAAAAgAAAAICAYAAADED76LAAAAwUlEQVR42mNgcOu5ZFSxjyVl1QezaXeUMk7whcz65dB2Rqdox7+4Ja8MGOSAMgFAmSagzBagzDOgjARQxmvCNZmaQxx+DDZAmTygzAKgzCWgDAtQxgwok7Hui9WsB2o5DFFAmR6gzD6gzAegjBJQJgQo03ZGKGLHP5cuBqD1XkDra4DWrwNa/wBovRDQeheg9WXXZJJWMGBzGND6JKD1U75YNRxjwOYwoPUNQOs3CUXMe8KAzWFA6+cBrb9gULaHCQDM14ABzcbywgAAAABJRU5ErkJggg==";
    private const string SampleRgb = "iVBORw0KGgoAAAANSUhEUgAAAAgAAAAICAIAAABLbSncAAAAsklEQVR42mNgcOsxqtiXsurDtDtKJ/hCfjm06RTtiFvyikEuZVXAtDtNJ/i2/HJ4plMkEbfEa8K1mkMcDDZNJ/K2/FrwTOeSRByL1wSzmkMZ677MeqDGELXgWc8liX0sXh/MapQy1oXMetB2RmjHPxeGin0sqz6Y3VHK4AuZ5dB2pmjHvyWvDK7JJDGg2TnhmswhDr8vVg0MaHau+2L1QC1HKGIeA5qdZ4Qi/rl0GZTtAQDVM2CBkAYRbgAAAABJRU5ErkJggg==";

    /// <summary>
    /// Runs the decoder once on two tiny pictures, on whatever thread calls it, so that its code is
    /// compiled while the window is still opening rather than when the first screen's pictures load.
    /// </summary>
    public static void WarmUp()
    {
        foreach (var sample in new[] { SampleRgba, SampleRgb })
        {
            int w = 8, h = 8;
            PixelCopies.Halve(Decode(Convert.FromBase64String(sample), out _, out _), ref w, ref h);
        }
    }

    /// <summary>Premultiplied RGBA into a texture: a shared page when small enough, else its own.</summary>
    private TexturePart Store(byte[] pixels, int w, int h, bool alone)
    {
        if (!alone && w <= MaxShared && h <= MaxShared && _packer.Place(w + 2, h + 2, out int page, out int x, out int y))
        {
            while (_pages.Count <= page) _pages.Add(new Texture2D(_device, PageSize, PageSize));
            _pages[page].SetData(0, new Rectangle(x, y, w + 2, h + 2), PixelCopies.Pad(pixels, w, h), 0, (w + 2) * (h + 2) * 4);
            return new TexturePart(_pages[page], new Rectangle(x + 1, y + 1, w, h));
        }
        var tex = new Texture2D(_device, w, h);
        tex.SetData(pixels);
        _own.Add(tex);
        return new TexturePart(tex, new Rectangle(0, 0, w, h));
    }

    private TexturePart MakeGrey(TexturePart source)
    {
        var b = source.Bounds;
        var colours = new Color[b.Width * b.Height];
        source.Texture.GetData(0, b, colours, 0, colours.Length);
        var pixels = new byte[colours.Length * 4];
        for (int i = 0; i < colours.Length; i++)
        {
            var p = colours[i];
            // Premultiplied in, premultiplied out: the luminance of premultiplied colour is already scaled by alpha.
            byte y = (byte)Math.Min(255, (p.R * 299 + p.G * 587 + p.B * 114 + 500) / 1000);
            pixels[i * 4] = pixels[i * 4 + 1] = pixels[i * 4 + 2] = y;
            pixels[i * 4 + 3] = p.A;
        }
        return Store(pixels, b.Width, b.Height, alone: false);
    }

    public void Dispose()
    {
        foreach (var t in _pages) t.Dispose();
        foreach (var t in _own) t.Dispose();
        _pages.Clear();
        _own.Clear();
        _entries.Clear();
    }
}

/// <summary>A picture's place: a texture and the rectangle of it that holds the picture.</summary>
public readonly record struct TexturePart(Texture2D Texture, Rectangle Bounds);
