using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Ginkgo.Desktop;

/// <summary>
/// A start that fails because a native library the window needs (SDL2 above all) will not load: on a
/// Linux older than the game's libraries need, the runtime's own words are a stack trace about
/// "Failed to load library". This turns it into one plain line saying what the system lacks and what
/// the game needs.
/// </summary>
public static partial class NativeLoadFailure
{
    /// <summary>The oldest glibc the bundled native libraries load on.</summary>
    public const string GlibcNeeded = "2.34";

    /// <summary>The player's line for the error, or null when it is not a failed native load.</summary>
    public static string? Describe(Exception error)
    {
        if (FailedLibrary(error) is not { } library) return null;
        return Explain(library, LoaderReason(library), OperatingSystem.IsLinux() ? GlibcVersion() : null);
    }

    /// <summary>The library a failed load names (MonoGame's "Failed to load library: X", .NET's DllNotFoundException).</summary>
    public static string? FailedLibrary(Exception error)
    {
        for (var e = error; e != null; e = e.InnerException)
        {
            if (MonoGameFailure().Match(e.Message) is { Success: true } m) return m.Groups[1].Value.Trim();
            if (e is DllNotFoundException && Quoted().Match(e.Message) is { Success: true } q) return Path.GetFileName(q.Groups[1].Value);
        }
        return null;
    }

    /// <summary>
    /// The line itself, from the library, the system loader's reason (as dlerror words it) and the
    /// system's glibc version where known.
    /// </summary>
    public static string Explain(string library, string? reason, string? glibc)
    {
        const string Lead = "银杏无法启动: ";
        if (reason != null)
        {
            var wanted = GlibcWanted().Matches(reason).Select(m => m.Groups[1].Value).Distinct().ToList();
            if (wanted.Count > 0)
            {
                string need = wanted.Select(v => new Version(v)).Append(new Version(GlibcNeeded)).Max()!.ToString();
                string have = glibc != null ? $"这个系统的 glibc 是 {glibc}" : "这个系统的 glibc 太旧";
                return $"{Lead}{have}, 游戏需要 glibc {need} 或更新 (例如 Debian 12、Ubuntu 22.04、Fedora 35 或更新的版本)。({library} 无法载入)";
            }
            if (MissingDependency().Match(reason) is { Success: true } d && Path.GetFileName(d.Groups[1].Value) != library)
                return $"{Lead}系统缺少 {Path.GetFileName(d.Groups[1].Value)}, 游戏的 {library} 需要它。请用系统的软件包管理器安装它。";
        }
        if (reason is null)
            return $"{Lead}找不到 {library}, 它应在程序旁边。请重新解压完整的游戏压缩包。";
        return $"{Lead}{library} 无法载入 ({reason.Trim()})。游戏需要 64 位的 Windows 10、macOS 13 或 glibc {GlibcNeeded} 以上的 Linux 及其完整的程序文件。";
    }

    /// <summary>
    /// Why the system loader refuses the library: it is asked again here, once, for the copy shipped
    /// beside the program and then by name, because MonoGame keeps the loader's words to itself.
    /// Null when no copy is found at all.
    /// </summary>
    private static string? LoaderReason(string library)
    {
        var rid = OperatingSystem.IsWindows() ? "win-x64" : OperatingSystem.IsMacOS() ? "osx" : "linux-x64";
        var shipped = new[]
        {
            Path.Combine(AppContext.BaseDirectory, library),
            Path.Combine(AppContext.BaseDirectory, "runtimes", rid, "native", library),
        }.Where(File.Exists).ToList();
        foreach (var path in shipped.Append(library))
        {
            try
            {
                NativeLibrary.Free(NativeLibrary.Load(path));
            }
            catch (Exception e) when (e is DllNotFoundException or BadImageFormatException)
            {
                bool nowhere = shipped.Count == 0 && e.Message.Contains(library + ": cannot open shared object file", StringComparison.Ordinal);
                return nowhere ? null : Reason(e.Message, path);
            }
        }
        return "载入后缺少需要的函数";
    }

    // .NET wraps the loader's words in advice of its own; the part after the path is what dlerror said.
    private static string Reason(string message, string path)
    {
        int at = message.LastIndexOf(path + ":", StringComparison.Ordinal);
        return at >= 0 ? message[(at + path.Length + 1)..].Trim() : message;
    }

    [DllImport("libc", EntryPoint = "gnu_get_libc_version")]
    private static extern IntPtr GnuGetLibcVersion();

    private static string? GlibcVersion()
    {
        try
        {
            return Marshal.PtrToStringAnsi(GnuGetLibcVersion());
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null; // not glibc (musl, say)
        }
    }

    [GeneratedRegex(@"Failed to load library:\s*(\S+)")]
    private static partial Regex MonoGameFailure();

    [GeneratedRegex(@"'([^']+)'")]
    private static partial Regex Quoted();

    [GeneratedRegex(@"GLIBC_(\d+\.\d+(?:\.\d+)?)'? not found")]
    private static partial Regex GlibcWanted();

    [GeneratedRegex(@"([^\s:]+\.so[.\d]*): cannot open shared object file")]
    private static partial Regex MissingDependency();
}
