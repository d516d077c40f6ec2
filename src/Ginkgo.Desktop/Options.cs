using System.Globalization;
using System.Text;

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
    public bool ShowHelp;
    public bool ShowVersion;

    /// <summary>True when --size was given: it then wins over the remembered and the display-chosen size.</summary>
    public bool SizeGiven;

    /// <summary>Never opens the sound device (the settings' mute still leaves it open).</summary>
    public bool NoSound;

    /// <summary>A developer's script of taps for pictures of the screens.</summary>
    public string? DebugSteps;

    /// <summary>Shows the "测" test button (experience, skill books, play time) on the game screen.</summary>
    public bool Dev;

    /// <summary>Checks the content folder, prints every fault and quits without opening a window.</summary>
    public bool CheckContent;

    /// <summary>Makes the window fail after that many seconds, to try the crash report and its notice.</summary>
    public double? CrashAfter;

    /// <summary>The window benchmark (see WindowBench).</summary>
    public string? Bench;
    public int BenchFrames = 600;
    public int BenchLogPerSecond;
    public double BenchPacedSeconds;
    public bool BenchUnfocused;

    /// <summary>
    /// One option: its name(s), the word shown for its value (null for a switch), its line in --help,
    /// whether it is for developers only, and what it sets.
    /// </summary>
    private sealed record Option(string[] Names, string? Value, string Help, bool Developer, Action<Options, string> Apply);

    // Every option is one entry here: it is then both read and listed by --help, players' first.
    private static readonly Option[] All =
    {
        new(["--data-dir"], "目录", "存档和设置放在这个目录, 而不是系统的应用数据目录", false, (o, v) => o.DataDir = v),
        new(["--size"], "宽x高", "窗口大小 (像素); 不给时用上次离开时的大小, 第一次按屏幕可用高度的九成 (9:16)", false, (o, v) => { (o.Width, o.Height) = ParseSize(v); o.SizeGiven = true; }),
        new(["--no-sound"], null, "不打开声音设备, 静音运行", false, (o, _) => o.NoSound = true),
        new(["--version"], null, "显示版本号后退出", false, (o, _) => o.ShowVersion = true),
        new(["-h", "--help"], null, "显示本说明后退出", false, (o, _) => o.ShowHelp = true),

        new(["--screenshot"], "文件.png", "运行 --after 秒后把窗口画面存为 PNG, 然后正常退出", true, (o, v) => o.ScreenshotFile = v),
        new(["--after"], "秒", "--screenshot 之前等待的秒数 (真实时间), 默认 3", true, (o, v) => o.ScreenshotAfter = ParseSeconds("--after", v)),
        new(["--seed"], "数", "固定随机数种子, 让截图每次相同", true, (o, v) => o.Seed = ParseSeed(v)),
        new(["--check-content"], null, "检查游戏内容 (编号、图片、出口、商店物品), 逐条列出错误后退出", true, (o, _) => o.CheckContent = true),
        new(["--dev"], null, "在游戏画面左下角显示 \"测\" 按钮 (经验、技能书、游戏时间), 供开发测试", true, (o, _) => o.Dev = true),
        new(["--debug-steps"], "文件", "按文件里的步骤点击和等待, 用于各界面的截图", true, (o, v) => o.DebugSteps = v),
        new(["--crash-after"], "秒", "运行这么多秒后让窗口出错, 用来检查错误报告和下次启动的提示", true, (o, v) => o.CrashAfter = ParseSeconds("--crash-after", v)),
        new(["--bench"], "title|fight|bag|shop|town", "不限帧率地画开始界面、一场战斗、背包、商店或村子, 打印每帧的开销后退出", true, (o, v) => o.Bench = v),
        new(["--bench-frames"], "帧数", "--bench 计量的帧数, 默认 600", true, (o, v) => o.BenchFrames = Count("--bench-frames", v)),
        new(["--bench-log"], "行每秒", "--bench 时每秒另外写进消息栏的行数, 默认 0 (只有战斗自己写的)", true, (o, v) => o.BenchLogPerSecond = Count("--bench-log", v)),
        new(["--bench-paced"], "秒", "--bench 时像玩家的窗口一样按 60 帧运行, 计量这么多秒里进程占用的 CPU", true, (o, v) => o.BenchPacedSeconds = ParseSeconds("--bench-paced", v)),
        new(["--bench-unfocused"], null, "--bench-paced 时当作窗口失去了焦点", true, (o, _) => o.BenchUnfocused = true),
    };

    public const string Usage = "用法: Ginkgo [选项]    (Ginkgo --help 列出全部选项)";

    /// <summary>What --help prints: the player options, then the developer ones under their own heading.</summary>
    public static string Help
    {
        get
        {
            var sb = new StringBuilder();
            sb.Append("银杏 ").Append(Ginkgo.Engine.AppVersion.Text).Append('\n');
            sb.Append("用法: Ginkgo [选项]    不加选项即可开始游戏。\n");
            var heads = All.Select(Head).ToArray();
            int column = heads.Max(DisplayWidth) + 4;
            foreach (bool developer in new[] { false, true })
            {
                sb.Append('\n').Append(developer ? "开发者选项 (测试和截图用, 玩游戏不需要):\n" : "玩家选项:\n");
                for (int i = 0; i < All.Length; i++)
                {
                    if (All[i].Developer != developer) continue;
                    sb.Append("  ").Append(heads[i]).Append(' ', column - DisplayWidth(heads[i])).Append(All[i].Help).Append('\n');
                }
            }
            return sb.ToString();
        }
    }

    private static string Head(Option o) => string.Join(", ", o.Names) + (o.Value is null ? "" : " " + o.Value);

    // Chinese characters take two columns in a terminal.
    private static int DisplayWidth(string s) => s.Sum(c => c >= '\u1100' ? 2 : 1);

    /// <summary>Reads the arguments; a wrong one throws with a message for the player.</summary>
    public static Options Parse(IReadOnlyList<string> args)
    {
        var o = new Options();
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            var option = All.FirstOrDefault(x => x.Names.Contains(a)) ?? throw new ArgumentException($"不认识的选项: {a}");
            string value = "";
            if (option.Value is not null)
            {
                if (i + 1 >= args.Count) throw new ArgumentException($"{a} 后面缺少{option.Value}");
                value = args[++i];
            }
            option.Apply(o, value);
        }
        return o;
    }

    private static int Count(string option, string s) =>
        int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out int n)
            ? n
            : throw new ArgumentException($"{option} 需要非负整数: {s}");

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

    private static double ParseSeconds(string option, string s)
    {
        if (!double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds)
            || seconds < 0 || double.IsInfinity(seconds) || double.IsNaN(seconds))
            throw new ArgumentException($"{option} 需要非负的秒数: {s}");
        return seconds;
    }

    private static ulong ParseSeed(string s)
    {
        if (!ulong.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var seed))
            throw new ArgumentException($"--seed 需要非负整数: {s}");
        return seed;
    }
}
