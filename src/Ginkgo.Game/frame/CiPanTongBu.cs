using System.Runtime.InteropServices;

namespace Ginkgo.Game;

/// <summary>Makes a folder's entries (a rename, a new file) durable before the next step relies on them.</summary>
internal static class CiPanTongBu
{
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int close(int fd);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int link([MarshalAs(UnmanagedType.LPUTF8Str)] string oldPath, [MarshalAs(UnmanagedType.LPUTF8Str)] string newPath);

    /// <summary>
    /// A second name for an existing file (link(2)), on Unix; false where that is not possible
    /// (Windows, or a file system without hard links), so the caller copies instead.
    /// </summary>
    public static bool YingLianJie(string yuan, string xinMingZi) =>
        !OperatingSystem.IsWindows() && link(yuan, xinMingZi) == 0;

    /// <summary>
    /// fsync(2) on the folder itself, on Unix. Windows offers no such call for folders (NTFS journals
    /// its metadata), so there this does nothing. A folder that cannot be opened is not an error:
    /// the data file itself was already flushed, only the rename's durability is at stake.
    /// </summary>
    public static void MuLu(string muLu)
    {
        if (OperatingSystem.IsWindows())
            return;
        int fd = open(muLu, 0); // O_RDONLY: enough to fsync a folder, and the same value everywhere
        if (fd < 0)
            return;
        try
        {
            if (fsync(fd) != 0)
                throw new IOException($"fsync of folder {muLu} failed: errno {Marshal.GetLastPInvokeError()}");
        }
        finally
        {
            close(fd);
        }
    }
}
