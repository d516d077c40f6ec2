using System.Buffers.Binary;

namespace Ginkgo.Engine;

/// <summary>Reads how long a PCM WAV file plays from its header alone.</summary>
public static class WavInfo
{
    /// <summary>The length in seconds, or null when the file is missing or not a PCM WAV.</summary>
    public static double? TryReadSeconds(string file)
    {
        try
        {
            using var f = File.OpenRead(file);
            Span<byte> head = stackalloc byte[12];
            if (f.Read(head) != 12 || !head[..4].SequenceEqual("RIFF"u8) || !head[8..12].SequenceEqual("WAVE"u8))
                return null;
            int byteRate = 0;
            Span<byte> chunk = stackalloc byte[8];
            Span<byte> fmt = stackalloc byte[16];
            while (f.Read(chunk) == 8)
            {
                uint size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
                if (chunk[..4].SequenceEqual("fmt "u8) && size >= 16)
                {
                    if (f.Read(fmt) != 16) return null;
                    byteRate = BinaryPrimitives.ReadInt32LittleEndian(fmt[8..]);
                    f.Seek(size - 16 + (size & 1), SeekOrigin.Current);
                }
                else if (chunk[..4].SequenceEqual("data"u8))
                {
                    // A writer that streamed the file may leave the size unknown: the rest of the file.
                    long bytes = size is 0 or uint.MaxValue ? f.Length - f.Position : size;
                    return byteRate > 0 ? bytes / (double)byteRate : null;
                }
                else f.Seek(size + (size & 1), SeekOrigin.Current);
            }
            return null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
