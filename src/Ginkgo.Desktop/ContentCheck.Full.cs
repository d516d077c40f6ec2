using Ginkgo.Engine;
using Ginkgo.Game;

namespace Ginkgo.Desktop;

public static partial class ContentCheck
{
    /// <summary>
    /// What --check-content reports: every definition and every id it names, then every file in full,
    /// damaged as well as missing: the fonts' tables, every picture decoded and its checksums, every
    /// sound the game plays by its structure and the music decoded. An install this passes is one the
    /// game can run. Each fault names its file relative to the content folder; empty when all is well.
    /// </summary>
    public static List<string> Full(string root)
    {
        NeiRongJson.ZhuCe();
        var faults = new List<string>(NeiRongJianCha.JianCha(new ContentStore(root)));
        string Relative(string file) => Path.GetRelativePath(root, file).Replace('\\', '/');

        foreach (var font in Required.Where(r => r.EndsWith(".ttf", StringComparison.Ordinal)))
        {
            try
            {
                FontCheck.Read(Path.Combine(root, font));
            }
            catch (ContentException e)
            {
                faults.Add($"{font}: {e.Message[(e.File.Length + 2)..]}");
            }
        }

        // The pictures and the music are decoded side by side: a few seconds for the whole install.
        var files = new List<(string File, Func<string, string?> Check)>();
        var pictures = Path.Combine(root, "图片");
        if (Directory.Exists(pictures))
            foreach (var f in Directory.GetFiles(pictures, "*.png", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
                files.Add((f, PictureProblem));
        var sounds = Path.Combine(root, "声音");
        foreach (var cue in ShengYin.SuoYouXiaoGuo.Distinct())
            files.Add((Path.Combine(sounds, "效果", cue + ".wav"), f => MediaCheck.WavProblem(File.ReadAllBytes(f))));
        foreach (var track in ShengYin.YinYue)
            files.Add((Path.Combine(sounds, "音乐", track + ".ogg"), MusicProblem));
        var found = new string?[files.Count];
        Parallel.For(0, files.Count, i =>
        {
            var (file, check) = files[i];
            try
            {
                found[i] = File.Exists(file) ? check(file) is { } why ? "已损坏: " + why : null : "文件不存在";
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                found[i] = "无法读取: " + e.Message;
            }
        });
        for (int i = 0; i < files.Count; i++)
            if (found[i] is { } problem) faults.Add($"{Relative(files[i].File)}: {problem}");
        return faults;
    }

    private static string? PictureProblem(string file)
    {
        var bytes = File.ReadAllBytes(file);
        if (MediaCheck.PngProblem(bytes) is { } why) return why;
        try
        {
            TextureCache.Decode(bytes, out _, out _);
            return null;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or NotSupportedException or IndexOutOfRangeException)
        {
            return "无法解码: " + e.Message.Trim();
        }
    }

    private static string? MusicProblem(string file) => MonoGameAudio.DecodeProblem(file);
}
