/*
 * Turns PNG bytes into an array of colours in three stages: Decode walks the chunks to read the
 * header and gather the compressed data, inflates that data, then restores each row through
 * Unfilter before packing its pixels. Rows depend on the one above, so they must be handled from
 * top to bottom. Alpha counts towards the row size but is dropped from the result.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Ginkgo.Tests.Window;

/// <summary>
/// Just enough PNG reading to look at the window's screenshots: 8-bit RGB or RGBA, not interlaced,
/// every filter type. Pixels come out as 0xRRGGBB.
/// </summary>
public sealed class PngImage
{
    private PngImage(int width, int height, int[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    public int[] Pixels { get; }

    /// <summary>
    /// Row-major, with y = 0 at the top of the picture.
    /// </summary>
    public int this[int x, int y] => Pixels[y * Width + x];

    public static PngImage Load(string file) => Decode(File.ReadAllBytes(file));

    public static PngImage Decode(byte[] data)
    {
        ReadOnlySpan<byte> signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        if (data.Length < 8 || !data.AsSpan(0, 8).SequenceEqual(signature))
            throw new InvalidDataException("not a PNG file");
        int width = 0, height = 0, channels = 0;
        using var idat = new MemoryStream();
        int pos = 8;
        while (pos + 8 <= data.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            string type = System.Text.Encoding.ASCII.GetString(data, pos + 4, 4);
            var body = data.AsSpan(pos + 8, length);
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(body);
                    height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                    byte depth = body[8], colourType = body[9], interlace = body[12];
                    if (depth != 8 || interlace != 0 || colourType is not (2 or 6))
                        throw new InvalidDataException($"unsupported PNG: depth {depth}, colour type {colourType}, interlace {interlace}");
                    channels = colourType == 6 ? 4 : 3;
                    break;
                // One zlib stream may be split over several IDAT chunks, so the parts are joined
                // before inflating.
                case "IDAT":
                    idat.Write(body);
                    break;
            }
            // 12 is the length, type and CRC fields at four bytes each.
            pos += 12 + length;
            if (type == "IEND") break;
        }
        // Both sizes start at zero, so a file with no IHDR chunk also ends here.
        if (width <= 0 || height <= 0) throw new InvalidDataException("PNG without a header");

        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        int stride = width * channels;
        // Each row carries one leading filter byte: an RGB picture 2 wide and 3 high takes (6 + 1)
        // * 3 = 21 bytes. Data that runs short makes ReadExactly throw.
        var raw = new byte[(stride + 1) * height];
        z.ReadExactly(raw);

        var pixels = new int[width * height];
        // Starts as zeros, which is what the filters expect above the first row; afterwards the
        // two buffers swap, so it holds the restored row above.
        var prev = new byte[stride];
        var line = new byte[stride];
        for (int y = 0; y < height; y++)
        {
            int rowStart = y * (stride + 1);
            byte filter = raw[rowStart];
            Array.Copy(raw, rowStart + 1, line, 0, stride);
            Unfilter(filter, line, prev, channels);
            for (int x = 0; x < width; x++)
            {
                int i = x * channels;
                pixels[y * width + x] = (line[i] << 16) | (line[i + 1] << 8) | line[i + 2];
            }
            (prev, line) = (line, prev);
        }
        return new PngImage(width, height, pixels);
    }

    /// <summary>
    /// Works in place from left to right, so line[i - bpp] is already restored when it is used;
    /// bytes left of the row count as zero.
    /// </summary>
    private static void Unfilter(byte filter, byte[] line, byte[] prev, int bpp)
    {
        for (int i = 0; i < line.Length; i++)
        {
            int a = i >= bpp ? line[i - bpp] : 0;
            int b = prev[i];
            int c = i >= bpp ? prev[i - bpp] : 0;
            int add = filter switch
            {
                0 => 0,
                1 => a,
                2 => b,
                3 => (a + b) / 2,
                4 => Paeth(a, b, c),
                _ => throw new InvalidDataException($"bad PNG filter {filter}"),
            };
            // The cast keeps the low eight bits, as PNG filters work modulo 256: 200 + 100 gives
            // 44.
            line[i] = (byte)(line[i] + add);
        }
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, ties going to a, then b. With a = 10, b = 20, c =
    /// 12 the estimate is 18, the distances are 8, 2 and 6, and b wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
