using System.Buffers.Binary;

namespace Ginkgo.Desktop;

/// <summary>
/// Whether a picture or sound file is whole, from its own structure: a PNG's chunks each with their
/// checksum, a WAV's chunks inside the file and a format the sound output plays, an OGG's pages each
/// with their checksum. The decoders tell a damaged file only when it stops them; these also find the
/// damage a decoder passes over (an OGG page it skips, a PNG whose checksums no longer match).
/// Each answers in a few words, or null when the file is whole.
/// </summary>
public static class MediaCheck
{
    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10];

    public static string? PngProblem(ReadOnlySpan<byte> file)
    {
        if (file.Length < PngSignature.Length || !file[..PngSignature.Length].SequenceEqual(PngSignature)) return "不是 PNG 图片";
        int at = PngSignature.Length;
        bool first = true, data = false;
        while (true)
        {
            if (at + 12 > file.Length) return "文件在 IEND 之前结束 (文件被截断?)";
            long length = BinaryPrimitives.ReadUInt32BigEndian(file[at..]);
            if (at + 12 + length > file.Length) return "数据块超出文件末尾 (文件被截断?)";
            var typeAndData = file.Slice(at + 4, 4 + (int)length);
            string type = System.Text.Encoding.ASCII.GetString(typeAndData[..4]);
            if (BinaryPrimitives.ReadUInt32BigEndian(file[(at + 8 + (int)length)..]) != Crc32(typeAndData)) return $"数据块 {type} 的校验和不符";
            if (first && type != "IHDR") return "第一个数据块不是 IHDR";
            first = false;
            if (type == "IDAT") data = true;
            if (type == "IEND") return data ? null : "没有图像数据";
            at += 12 + (int)length;
        }
    }

    /// <summary>A PCM (8 or 16 bit) or float WAV of one or two channels, its chunks wholly inside the file.</summary>
    public static string? WavProblem(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file[8..12].SequenceEqual("WAVE"u8)) return "不是 WAV 声音";
        if (BinaryPrimitives.ReadUInt32LittleEndian(file[4..]) + 8L > file.Length) return "文件比它的头所说的短 (文件被截断?)";
        bool format = false;
        int at = 12;
        while (at + 8 <= file.Length)
        {
            long size = BinaryPrimitives.ReadUInt32LittleEndian(file[(at + 4)..]);
            if (at + 8 + size > file.Length) return $"数据块 {System.Text.Encoding.ASCII.GetString(file.Slice(at, 4))} 超出文件末尾 (文件被截断?)";
            var chunk = file.Slice(at + 8, (int)size);
            if (file.Slice(at, 4).SequenceEqual("fmt "u8))
            {
                if (size < 16) return "格式块不完整";
                int kind = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
                int channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
                int rate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
                int bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
                bool plays = (kind == 1 && bits is 8 or 16) || (kind == 3 && bits == 32);
                if (!plays || channels is < 1 or > 2 || rate is < 8000 or > 48000) return $"声音格式无法播放 (格式 {kind}, {channels} 声道, {rate} Hz, {bits} 位)";
                format = true;
            }
            else if (file.Slice(at, 4).SequenceEqual("data"u8))
            {
                if (!format) return "数据块在格式块之前";
                return size == 0 ? "没有声音数据" : null;
            }
            at += 8 + (int)size + (int)(size & 1);
        }
        return format ? "没有声音数据" : "没有格式块";
    }

    /// <summary>An OGG stream: pages from start to end, each whole and with its checksum.</summary>
    public static string? OggProblem(ReadOnlySpan<byte> file)
    {
        if (file.Length < 27 || !file[..4].SequenceEqual("OggS"u8)) return "不是 OGG 声音";
        int at = 0, pages = 0;
        bool last = false;
        while (at < file.Length)
        {
            if (last) return "最后一页之后还有数据";
            if (at + 27 > file.Length || !file.Slice(at, 4).SequenceEqual("OggS"u8)) return $"第 {pages + 1} 页不完整 (文件被截断?)";
            int segments = file[at + 26];
            if (at + 27 + segments > file.Length) return $"第 {pages + 1} 页不完整 (文件被截断?)";
            int body = 0;
            foreach (byte s in file.Slice(at + 27, segments)) body += s;
            int length = 27 + segments + body;
            if (at + length > file.Length) return $"第 {pages + 1} 页不完整 (文件被截断?)";
            var page = file.Slice(at, length);
            if (BinaryPrimitives.ReadUInt32LittleEndian(page[22..]) != OggCrc(page)) return $"第 {pages + 1} 页的校验和不符";
            last = (page[5] & 4) != 0;
            pages++;
            at += length;
        }
        return last ? null : "没有最后一页 (文件被截断?)";
    }

    private static readonly uint[] PngTable = MakeTable(reflected: true);
    private static readonly uint[] OggTable = MakeTable(reflected: false);

    private static uint[] MakeTable(bool reflected)
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = reflected ? n : n << 24;
            for (int k = 0; k < 8; k++)
                c = reflected ? ((c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1)
                    : ((c & 0x80000000u) != 0 ? (c << 1) ^ 0x04C11DB7u : c << 1);
            table[n] = c;
        }
        return table;
    }

    // The checksum of PNG (and zip): reflected, starting and ending with every bit set.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static uint Crc32(ReadOnlySpan<byte> data)
    {
        uint c = 0xFFFFFFFFu;
        foreach (byte b in data) c = PngTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }

    // OGG's page checksum: the same polynomial unreflected, from zero, over the page with its own checksum field as zeros.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static uint OggCrc(ReadOnlySpan<byte> page)
    {
        uint c = 0;
        for (int i = 0; i < page.Length; i++)
        {
            byte b = i is >= 22 and < 26 ? (byte)0 : page[i];
            c = (c << 8) ^ OggTable[((c >> 24) ^ b) & 0xFF];
        }
        return c;
    }
}
