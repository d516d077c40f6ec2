namespace Ginkgo.Engine;

/// <summary>
/// Where the content folder is. A player's copy carries it beside the program (inside a macOS app
/// bundle, in Contents/Resources); only a developer's build in a source checkout finds it by walking up
/// to the checkout's root, so a published copy without its content says so instead of picking up some
/// other folder above it.
/// </summary>
public static class ContentLocator
{
    /// <summary>The file that marks the root of a source checkout.</summary>
    public const string CheckoutMarker = "Ginkgo.sln";

    /// <summary>The places a published copy keeps its content, in the order they are tried.</summary>
    public static IReadOnlyList<string> BesideProgram(string programDir) => new[]
    {
        Path.Combine(programDir, "content"),
        // Ginkgo.app/Contents/MacOS/Ginkgo reads Ginkgo.app/Contents/Resources/content.
        Path.GetFullPath(Path.Combine(programDir, "..", "Resources", "content")),
    };

    /// <summary>
    /// The content folder for a program in programDir; throws DirectoryNotFoundException naming where it
    /// was looked for.
    /// </summary>
    public static string Find(string? programDir = null)
    {
        var dir = Path.GetFullPath(programDir ?? AppContext.BaseDirectory);
        foreach (var candidate in BesideProgram(dir))
            if (Directory.Exists(candidate)) return candidate;
        for (var d = new DirectoryInfo(dir); d != null; d = d.Parent)
        {
            var candidate = Path.Combine(d.FullName, "content");
            if (File.Exists(Path.Combine(d.FullName, CheckoutMarker)) && Directory.Exists(candidate))
                return candidate;
        }
        throw new DirectoryNotFoundException(
            $"找不到游戏内容目录 content/: 它应在程序旁边 ({Path.Combine(dir, "content")})。请重新解压完整的游戏压缩包。");
    }

    /// <summary>The required parts (relative paths; a trailing '/' means a folder) that the folder lacks.</summary>
    public static List<string> Missing(string root, IEnumerable<string> required)
    {
        var missing = new List<string>();
        foreach (var part in required)
        {
            var path = Path.Combine(root, part.TrimEnd('/'));
            bool there = part.EndsWith('/') ? Directory.Exists(path) : File.Exists(path);
            if (!there) missing.Add(part);
        }
        return missing;
    }
}
