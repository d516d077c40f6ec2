using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Ginkgo.Desktop;

/// <summary>
/// Checks a TrueType/OpenType file before the rasteriser sees it. The rasteriser reads the file through
/// raw pointers at the offsets the file itself gives, so a truncated or damaged font ends the process in
/// native-style memory faults rather than with an exception; here every table it reads is checked to lie
/// inside the file, to hold what its directory promises (its checksum) and, for the tables that steer
/// the reading (head, maxp, hhea, hmtx, loca, cmap), to be consistent. A few milliseconds for a 10 MB font.
/// </summary>
public static class FontCheck
{
    /// <summary>The font file's bytes, once they have passed <see cref="Problem"/>.</summary>
    /// <exception cref="Ginkgo.Engine.ContentException">The file is missing, unreadable or damaged; the message says which.</exception>
    public static byte[] Read(string file)
    {
        byte[] font;
        try
        {
            font = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new Ginkgo.Engine.ContentException(file, e is FileNotFoundException or DirectoryNotFoundException ? "字体文件不存在" : "字体文件无法读取: " + e.Message, e);
        }
        if (Problem(font) is { } problem)
            throw new Ginkgo.Engine.ContentException(file, "字体文件已损坏: " + problem);
        return font;
    }

    /// <summary>What is wrong with the font, in a few words, or null when it can be used.</summary>
    public static string? Problem(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12) return $"文件只有 {font.Length} 字节";
        uint version = BinaryPrimitives.ReadUInt32BigEndian(font);
        if (version is not (0x00010000 or 0x74727565 or 0x4F54544F)) return "不是 TrueType/OpenType 字体";
        int count = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        if (count == 0 || 12 + 16L * count > font.Length) return "表目录不完整";

        var tables = new Dictionary<string, (int Offset, int Length)>();
        for (int i = 0; i < count; i++)
        {
            var entry = font.Slice(12 + 16 * i, 16);
            string tag = System.Text.Encoding.ASCII.GetString(entry[..4]);
            uint sum = BinaryPrimitives.ReadUInt32BigEndian(entry[4..]);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            if (offset + length > font.Length) return $"表 {tag} 超出文件末尾 (文件被截断?)";
            var data = font.Slice((int)offset, (int)length);
            if (Checksum(data, tag == "head") != sum) return $"表 {tag} 的校验和不符";
            tables[tag] = ((int)offset, (int)length);
        }

        foreach (var need in new[] { "cmap", "head", "hhea", "hmtx", "maxp" })
            if (!tables.ContainsKey(need)) return $"缺少表 {need}";

        var head = Table(font, tables, "head");
        if (head.Length < 54 || BinaryPrimitives.ReadUInt32BigEndian(head[12..]) != 0x5F0F3CF5) return "表 head 无效";
        int unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(head[18..]);
        int locFormat = BinaryPrimitives.ReadInt16BigEndian(head[50..]);
        if (unitsPerEm is < 16 or > 16384 || locFormat is not (0 or 1)) return "表 head 无效";

        var maxp = Table(font, tables, "maxp");
        if (maxp.Length < 6) return "表 maxp 无效";
        int glyphs = BinaryPrimitives.ReadUInt16BigEndian(maxp[4..]);
        if (glyphs == 0) return "字体里没有字形";

        var hhea = Table(font, tables, "hhea");
        if (hhea.Length < 36) return "表 hhea 无效";
        int metrics = BinaryPrimitives.ReadUInt16BigEndian(hhea[34..]);
        if (metrics == 0 || metrics > glyphs || Table(font, tables, "hmtx").Length < 4L * metrics + 2L * (glyphs - metrics))
            return "表 hmtx 与字形数不符";

        if (tables.ContainsKey("glyf"))
        {
            if (!tables.ContainsKey("loca")) return "缺少表 loca";
            if (LocaProblem(Table(font, tables, "loca"), locFormat, glyphs, Table(font, tables, "glyf").Length) is { } loca) return loca;
        }
        else if (!tables.ContainsKey("CFF "))
        {
            return "缺少字形表 (glyf 或 CFF)";
        }
        return CmapProblem(Table(font, tables, "cmap"));
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> font, Dictionary<string, (int Offset, int Length)> tables, string tag) =>
        font.Slice(tables[tag].Offset, tables[tag].Length);

    /// <summary>The sum of the table as big-endian 32-bit words, zero-padded; for head without its adjustment word.</summary>
    // Run once per font over 10 MB at start: compiled optimised at once, not first as the slow tier.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static uint Checksum(ReadOnlySpan<byte> data, bool head)
    {
        uint sum = 0;
        int whole = data.Length & ~3;
        var words = MemoryMarshal.Cast<byte, uint>(data[..whole]);
        if (BitConverter.IsLittleEndian)
            foreach (uint w in words) sum += BinaryPrimitives.ReverseEndianness(w);
        else
            foreach (uint w in words) sum += w;
        if (whole < data.Length)
        {
            Span<byte> last = stackalloc byte[4];
            last.Clear();
            data[whole..].CopyTo(last);
            sum += BinaryPrimitives.ReadUInt32BigEndian(last);
        }
        if (head && data.Length >= 12) sum -= BinaryPrimitives.ReadUInt32BigEndian(data[8..]);
        return sum;
    }

    // Every glyph's place in glyf: glyphs + 1 offsets, never decreasing, the last inside the table.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static string? LocaProblem(ReadOnlySpan<byte> loca, int format, int glyphs, int glyfLength)
    {
        int size = format == 0 ? 2 : 4;
        if (loca.Length < (glyphs + 1L) * size) return "表 loca 与字形数不符";
        long previous = 0;
        for (int i = 0; i <= glyphs; i++)
        {
            long at = format == 0 ? 2L * BinaryPrimitives.ReadUInt16BigEndian(loca[(2 * i)..]) : BinaryPrimitives.ReadUInt32BigEndian(loca[(4 * i)..]);
            if (at < previous || at > glyfLength) return "表 loca 指向字形表之外";
            previous = at;
        }
        return null;
    }

    // The character maps the rasteriser may pick, each inside the table with its arrays inside itself.
    private static string? CmapProblem(ReadOnlySpan<byte> cmap)
    {
        if (cmap.Length < 4) return "表 cmap 无效";
        int count = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        if (4 + 8L * count > cmap.Length) return "表 cmap 无效";
        for (int i = 0; i < count; i++)
        {
            long offset = BinaryPrimitives.ReadUInt32BigEndian(cmap[(4 + 8 * i + 4)..]);
            if (offset + 4 > cmap.Length) return "表 cmap 的子表超出表外";
            var sub = cmap[(int)offset..];
            int format = BinaryPrimitives.ReadUInt16BigEndian(sub);
            // The length's place and width differ by format: 16 bits after the format, 32 bits after it
            // (the variation sequences), or 32 bits after a reserved word (the 32-bit formats).
            long length = format switch
            {
                0 or 2 or 4 or 6 => BinaryPrimitives.ReadUInt16BigEndian(sub[2..]),
                14 when sub.Length >= 6 => BinaryPrimitives.ReadUInt32BigEndian(sub[2..]),
                8 or 10 or 12 or 13 when sub.Length >= 8 => BinaryPrimitives.ReadUInt32BigEndian(sub[4..]),
                _ => long.MaxValue,
            };
            if (length > sub.Length) return "表 cmap 的子表超出表外";
            sub = sub[..(int)length];
            bool fits = format switch
            {
                4 => sub.Length >= 14 && 16 + 4L * BinaryPrimitives.ReadUInt16BigEndian(sub[6..]) <= sub.Length,
                12 or 13 => sub.Length >= 16 && 16 + 12L * BinaryPrimitives.ReadUInt32BigEndian(sub[12..]) <= sub.Length,
                6 => sub.Length >= 10 && 10 + 2L * BinaryPrimitives.ReadUInt16BigEndian(sub[8..]) <= sub.Length,
                0 => sub.Length >= 262,
                _ => true,
            };
            if (!fits) return $"表 cmap 的 {format} 型子表无效";
        }
        return null;
    }
}
