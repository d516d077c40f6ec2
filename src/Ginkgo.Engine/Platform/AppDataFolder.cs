using System.Text;

namespace Ginkgo.Engine;

/// <summary>
/// The per-user writable folder of the game. Paths given to it are relative to the folder; anything
/// that would lead outside it is refused, so a name read from a save can never reach other files.
/// </summary>
public sealed class AppDataFolder
{
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    public AppDataFolder(string root)
    {
        Root = System.IO.Path.GetFullPath(root);
    }

    public string Root { get; }

    /// <summary>$XDG_DATA_HOME/Ginkgo (else ~/.local/share/Ginkgo) on Linux, %APPDATA%\Ginkgo on Windows,
    /// ~/Library/Application Support/Ginkgo on macOS.</summary>
    public static string DefaultRoot()
    {
        if (OperatingSystem.IsWindows())
            return System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Ginkgo");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return System.IO.Path.Combine(home, "Library", "Application Support", "Ginkgo");
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var baseDir = !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg)
            ? xdg
            : System.IO.Path.Combine(home, ".local", "share");
        return System.IO.Path.Combine(baseDir, "Ginkgo");
    }

    public string FullPath(string relative)
    {
        var full = System.IO.Path.GetFullPath(System.IO.Path.Combine(Root, relative));
        var rootWithSep = Root.EndsWith(System.IO.Path.DirectorySeparatorChar) ? Root : Root + System.IO.Path.DirectorySeparatorChar;
        if (full != Root && !full.StartsWith(rootWithSep, StringComparison.Ordinal))
            throw new ArgumentException($"路径不在数据目录内: {relative}");
        return full;
    }

    public bool FileExists(string relative) => File.Exists(FullPath(relative));
    public void DeleteFile(string relative) => File.Delete(FullPath(relative));
    public bool DirectoryExists(string relative) => Directory.Exists(FullPath(relative));
    public void CreateDirectory(string relative) => Directory.CreateDirectory(FullPath(relative));

    /// <summary>What <see cref="WriteText"/> adds to the name of the copy it writes first.</summary>
    public const string TempSuffix = ".tmp";

    /// <summary>
    /// Creates or replaces a file with UTF-8 text without a byte-order mark. The text is written beside
    /// the file first and then moved over it, so a save cut short (the game killed mid-write) leaves the
    /// previous file whole instead of a truncated one.
    /// </summary>
    public void WriteText(string relative, string text)
    {
        var path = FullPath(relative);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        var temp = path + TempSuffix;
        File.WriteAllText(temp, text, Utf8NoBom);
        File.Move(temp, path, overwrite: true);
    }

    public string ReadText(string relative) => File.ReadAllText(FullPath(relative), Utf8NoBom);
}
