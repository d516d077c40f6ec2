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
/// </summary>
public sealed class TextureCache : IDisposable
{
    private const int MaxLevel = 4;

    private readonly GraphicsDevice _device;
    private readonly Action<string> _log;
    private readonly Dictionary<string, Entry> _entries = new();

    private sealed class Entry
    {
        public bool Missing;
        public bool Opaque;
        public readonly Texture2D?[] Colour = new Texture2D?[MaxLevel + 1];
        public readonly Texture2D?[] Grey = new Texture2D?[MaxLevel + 1];
    }

    public TextureCache(GraphicsDevice device, Action<string> log)
    {
        _device = device;
        _log = log;
        White = new Texture2D(device, 1, 1);
        White.SetData(new[] { Color.White });
    }

    /// <summary>One white pixel, stretched for solid rectangles.</summary>
    public Texture2D White { get; }

    /// <summary>Pictures read from disk so far (each file counted once per copy size).</summary>
    public int Loads { get; private set; }

    /// <summary>The level of halving for a picture drawn at <paramref name="shrink"/> of its size.</summary>
    public static int LevelFor(float shrink)
    {
        int level = 0;
        // A small slack, so a picture drawn at exactly half its size takes the half copy.
        while (level < MaxLevel && shrink * (2 << level) <= 1.001f) level++;
        return level;
    }

    /// <summary>
    /// The texture of a picture drawn at <paramref name="shrink"/> (0..1] of its pixel size, or null when
    /// it is missing or unreadable.
    /// </summary>
    public Texture2D? Get(Picture? picture, bool grey = false, float shrink = 1)
    {
        if (picture?.File is not { } file) return null;
        var e = EntryFor(file, out _);
        if (e.Missing) return null;
        int level = LevelFor(shrink);
        var tex = e.Colour[level] ??= Load(file, e, level);
        if (tex == null || !grey) return tex;
        return e.Grey[level] ??= MakeGrey(tex);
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

    private Texture2D? Load(string file, Entry e, int level)
    {
        try
        {
            Loads++;
            byte[]? pixels = null;
            var full = Texture2D.FromFile(_device, file, data =>
            {
                DefaultColorProcessors.PremultiplyAlpha(data);
                pixels = data;
            });
            e.Opaque = AllOpaque(pixels!);
            if (level == 0) return full;
            int w = full.Width, h = full.Height;
            full.Dispose();
            var p = pixels!;
            for (int l = 0; l < level && w >= 2 && h >= 2; l++) p = Halve(p, ref w, ref h);
            var tex = new Texture2D(_device, w, h);
            tex.SetData(p);
            return tex;
        }
        catch (Exception ex) when (ex is IOException or InvalidOperationException or ArgumentException or NotSupportedException or UnauthorizedAccessException)
        {
            _log($"图片无法读取: {file}: {ex.Message}");
            e.Missing = true;
            return null;
        }
    }

    private static bool AllOpaque(byte[] rgba)
    {
        for (int i = 3; i < rgba.Length; i += 4)
            if (rgba[i] != 255) return false;
        return true;
    }

    /// <summary>Averages each 2 × 2 block of premultiplied RGBA (an odd last row or column is left out).</summary>
    public static byte[] Halve(byte[] src, ref int w, ref int h)
    {
        int w2 = w / 2, h2 = h / 2, stride = w * 4;
        var dst = new byte[w2 * h2 * 4];
        for (int y = 0; y < h2; y++)
        {
            int r0 = 2 * y * stride, r1 = r0 + stride, o = y * w2 * 4;
            for (int x = 0; x < w2; x++)
            {
                int a = r0 + x * 8, b = r1 + x * 8;
                for (int c = 0; c < 4; c++)
                    dst[o + x * 4 + c] = (byte)((src[a + c] + src[a + 4 + c] + src[b + c] + src[b + 4 + c] + 2) >> 2);
            }
        }
        w = w2;
        h = h2;
        return dst;
    }

    private Texture2D MakeGrey(Texture2D source)
    {
        var pixels = new Color[source.Width * source.Height];
        source.GetData(pixels);
        for (int i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            // Premultiplied in, premultiplied out: the luminance of premultiplied colour is already scaled by alpha.
            byte y = (byte)Math.Min(255, (p.R * 299 + p.G * 587 + p.B * 114 + 500) / 1000);
            pixels[i] = new Color(y, y, y, p.A);
        }
        var grey = new Texture2D(_device, source.Width, source.Height);
        grey.SetData(pixels);
        return grey;
    }

    public void Dispose()
    {
        White.Dispose();
        foreach (var e in _entries.Values)
        {
            foreach (var t in e.Colour) t?.Dispose();
            foreach (var t in e.Grey) t?.Dispose();
        }
        _entries.Clear();
    }
}
