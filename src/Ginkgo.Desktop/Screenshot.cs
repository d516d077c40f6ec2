using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Ginkgo.Desktop;

/// <summary>Writes what the window shows as a PNG: the back buffer read back after the frame is drawn.</summary>
public static class Screenshot
{
    public static void Save(GraphicsDevice device, string file)
    {
        var pp = device.PresentationParameters;
        int w = pp.BackBufferWidth, h = pp.BackBufferHeight;
        var pixels = new Color[w * h];
        device.GetBackBufferData(pixels);
        // The window is opaque; whatever alpha blending left in the buffer is not part of the picture.
        for (int i = 0; i < pixels.Length; i++) pixels[i].A = 255;
        using var tex = new Texture2D(device, w, h);
        tex.SetData(pixels);
        var dir = Path.GetDirectoryName(Path.GetFullPath(file));
        if (dir != null) Directory.CreateDirectory(dir);
        var tmp = file + ".tmp";
        using (var fs = File.Create(tmp))
            tex.SaveAsPng(fs, w, h);
        File.Move(tmp, file, overwrite: true);
    }
}
