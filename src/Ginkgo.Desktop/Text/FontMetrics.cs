using System.Buffers.Binary;

namespace Ginkgo.Desktop;

/// <summary>The two numbers of a TrueType/OpenType file that relate its line to its em.</summary>
public static class FontMetrics
{
    /// <summary>
    /// (ascender − descender) / units per em, from the 'hhea' and 'head' tables: the line height that
    /// FontStashSharp scales to its size, in ems. A file without those tables gives 1 (size = em).
    /// </summary>
    public static float LineHeightPerEm(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12) return 1;
        int tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        int head = -1, hhea = -1;
        for (int i = 0; i < tables; i++)
        {
            int at = 12 + 16 * i;
            if (at + 16 > font.Length) return 1;
            var tag = font.Slice(at, 4);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(font[(at + 8)..]);
            if (tag.SequenceEqual("head"u8)) head = offset;
            else if (tag.SequenceEqual("hhea"u8)) hhea = offset;
        }
        if (head < 0 || hhea < 0 || head + 20 > font.Length || hhea + 8 > font.Length) return 1;
        int unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(font[(head + 18)..]);
        int ascender = BinaryPrimitives.ReadInt16BigEndian(font[(hhea + 4)..]);
        int descender = BinaryPrimitives.ReadInt16BigEndian(font[(hhea + 6)..]);
        if (unitsPerEm <= 0 || ascender - descender <= 0) return 1;
        return (ascender - descender) / (float)unitsPerEm;
    }
}
