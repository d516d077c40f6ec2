namespace Ginkgo.Desktop;

/// <summary>
/// Pixel work on premultiplied RGBA bytes for the texture cache: whether a picture is wholly opaque,
/// and its halved copies for drawing it small.
/// </summary>
public static class PixelCopies
{
    /// <summary>At most four halvings: a sixteenth of the picture's width.</summary>
    public const int MaxLevel = 4;

    /// <summary>The level of halving for a picture drawn at <paramref name="shrink"/> of its size.</summary>
    public static int LevelFor(float shrink)
    {
        int level = 0;
        // A small slack, so a picture drawn at exactly half its size takes the half copy.
        while (level < MaxLevel && shrink * (2 << level) <= 1.001f) level++;
        return level;
    }

    public static bool AllOpaque(byte[] rgba)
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

    /// <summary>
    /// The picture with a one-pixel border repeating its edge pixels, (w + 2) × (h + 2): in a shared
    /// texture, filtering at the picture's edge then reads its own edge again, as it does at the edge
    /// of a texture of its own.
    /// </summary>
    public static byte[] Pad(byte[] src, int w, int h)
    {
        int pw = w + 2, ph = h + 2;
        var dst = new byte[pw * ph * 4];
        for (int y = 0; y < ph; y++)
        {
            int sy = Math.Clamp(y - 1, 0, h - 1);
            for (int x = 0; x < pw; x++)
            {
                int sx = Math.Clamp(x - 1, 0, w - 1);
                Buffer.BlockCopy(src, (sy * w + sx) * 4, dst, (y * pw + x) * 4, 4);
            }
        }
        return dst;
    }
}
