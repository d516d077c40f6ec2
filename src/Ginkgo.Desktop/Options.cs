using System.Globalization;

namespace Ginkgo.Desktop;

/// <summary>The command line of the window host. None of it is needed to play.</summary>
public sealed class Options
{
    public string? DataDir;
    public int Width = 540;
    public int Height = 960;
    public string? ScreenshotFile;
    public double ScreenshotAfter = 3;
    public ulong? Seed;

    /// <summary>Not in the usage line: a developer's script of taps for pictures of the screens.</summary>
    public string? DebugSteps;

    public const string Usage =
        "用法: Ginkgo [--data-dir 目录] [--size 宽x高] [--screenshot 文件.png --after 秒] [--seed 数]";

    /// <summary>Reads the arguments; a wrong one throws with a message for the player.</summary>
    public static Options Parse(IReadOnlyList<string> args)
    {
        var o = new Options();
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            string Value()
            {
                if (i + 1 >= args.Count) throw new ArgumentException($"{a} 后面缺少值");
                return args[++i];
            }
            switch (a)
            {
                case "--data-dir":
                    o.DataDir = Value();
                    break;
                case "--size":
                    (o.Width, o.Height) = ParseSize(Value());
                    break;
                case "--screenshot":
                    o.ScreenshotFile = Value();
                    break;
                case "--after":
                    var s = Value();
                    if (!double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out o.ScreenshotAfter)
                        || o.ScreenshotAfter < 0 || double.IsInfinity(o.ScreenshotAfter))
                        throw new ArgumentException($"--after 需要非负的秒数: {s}");
                    break;
                case "--seed":
                    var n = Value();
                    if (!ulong.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out var seed))
                        throw new ArgumentException($"--seed 需要非负整数: {n}");
                    o.Seed = seed;
                    break;
                case "--debug-steps":
                    o.DebugSteps = Value();
                    break;
                case "-h":
                case "--help":
                    throw new ArgumentException(Usage);
                default:
                    throw new ArgumentException($"不认识的选项: {a}");
            }
        }
        return o;
    }

    private static (int, int) ParseSize(string s)
    {
        var parts = s.ToLowerInvariant().Split('x', '×');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w is >= 64 and <= 16384 && h is >= 64 and <= 16384)
            return (w, h);
        throw new ArgumentException($"--size 需要 宽x高, 例如 540x960: {s}");
    }
}
