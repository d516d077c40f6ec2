using Ginkgo.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Ginkgo.Desktop;

/// <summary>
/// The pixels of the game's pictures, loaded on first use with premultiplied alpha (what SpriteBatch's
/// default blending expects), and a desaturated copy of each made on first need for the grey look.
/// A picture that cannot be read is remembered as missing so the window never retries it every frame.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly Action<string> _log;
    private readonly Dictionary<string, Texture2D?> _colour = new();
    private readonly Dictionary<string, Texture2D> _grey = new();

    public TextureCache(GraphicsDevice device, Action<string> log)
    {
        _device = device;
        _log = log;
        White = new Texture2D(device, 1, 1);
        White.SetData(new[] { Color.White });
    }

    /// <summary>One white pixel, stretched for solid rectangles.</summary>
    public Texture2D White { get; }

    /// <summary>The texture of a picture, or null when it is missing or unreadable.</summary>
    public Texture2D? Get(Picture? picture, bool grey = false)
    {
        if (picture?.File is not { } file) return null;
        if (!_colour.TryGetValue(file, out var tex))
        {
            tex = Load(file);
            _colour[file] = tex;
        }
        if (tex == null || !grey) return tex;
        if (!_grey.TryGetValue(file, out var g))
        {
            g = MakeGrey(tex);
            _grey[file] = g;
        }
        return g;
    }

    private Texture2D? Load(string file)
    {
        try
        {
            return Texture2D.FromFile(_device, file, DefaultColorProcessors.PremultiplyAlpha);
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or ArgumentException or NotSupportedException or UnauthorizedAccessException)
        {
            _log($"图片无法读取: {file}: {e.Message}");
            return null;
        }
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
        foreach (var t in _colour.Values) t?.Dispose();
        foreach (var t in _grey.Values) t.Dispose();
        _colour.Clear();
        _grey.Clear();
    }
}
