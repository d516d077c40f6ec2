/*
 * Turns the tool's argument list into one settings object. JieXi starts from an instance whose
 * property initialisers are the defaults, then walks the list, overwriting a property for each
 * option it recognises. Checking happens during that walk, so the first bad argument ends it with
 * an ArgumentException and no object is returned. Whole numbers with a range go through ZhengShu;
 * the other checks sit in their own cases.
 */
using System.Globalization;

namespace Ginkgo.Balance;

/// <summary>The command line of the report tool; a bad option is refused with a message naming it.</summary>
public sealed class CanShu
{
    /// <summary>
    /// Serves as the default, the meaning of "all" and the list that --class is checked against.
    /// ZhiYe can hand out this same array, so its elements must not be overwritten.
    /// </summary>
    public static readonly string[] ZhiYeQuanBu = { "战士", "法师", "道士" };

    public IReadOnlyList<string> ZhiYe { get; private set; } = ZhiYeQuanBu;
    public int XiaoShi { get; private set; } = 6;
    public ulong Seed { get; private set; } = 1;
    public int Seeds { get; private set; } = 5;
    public string LuXian { get; private set; } = "city";
    public string Out { get; private set; } = "balance-report";
    public int XianCheng { get; private set; } = Environment.ProcessorCount;
    public string? NeiRong { get; private set; }
    public bool BangZhu { get; private set; }

    /// <summary>
    /// The defaults quoted here are typed by hand, so a changed initialiser above needs the same
    /// change in this text.
    /// </summary>
    public const string BangZhuWen = """
        Ginkgo balance report: plays new characters headless for hours of game time and reports how they fare.

        Usage: dotnet run -c Release --project tools/Ginkgo.Balance -- [options]

          --class 战士|法师|道士|all   the class to play (default all three)
          --hours N                    game hours per character (default 6)
          --seed S                     first random seed (default 1); seeds S, S+1, … are played
          --seeds K                    how many seeds per class (default 5)
          --route village|city|quest|NAME  where the characters fight (default city):
                                         village  the village's fields only (村外, then 银杏山谷 from level 7)
                                         city     the village's fields, then 比奇城外, the tombs, caves and mine by level
                                         quest    follow the 任务 panel to the line's end, then the city route;
                                                  the report adds the game minute and level of each step
                                         NAME     one fighting area by name, e.g. 银杏山谷, from level 1
                                         A:1,B:10 your own list of areas with the level each starts at
          --out DIR                    where report.txt, report.csv and the charts go (default balance-report)
          --jobs J                     games played at once, each on its own thread (default: the machine's cores)
          --content DIR                play on another content folder (say a copy from before a change) instead of the game's
          --help                       this text

        Output: a table per class and hour (medians over the seeds) on the terminal and in DIR/report.txt,
        every seed's hours in DIR/report.csv, and DIR/level.svg, DIR/gold.svg, DIR/deaths.svg.
        """;

    /// <summary>
    /// An empty list gives the defaults. When an option is repeated, the last value wins.
    /// </summary>
    public static CanShu JieXi(IReadOnlyList<string> args)
    {
        var c = new CanShu();
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // Tested before the value check because help takes no value and may stand last.
            // Parsing goes on afterwards, so a bad option after --help still throws.
            if (a is "--help" or "-h")
            {
                c.BangZhu = true;
                continue;
            }
            if (!a.StartsWith("--", StringComparison.Ordinal)) throw new ArgumentException($"不认识的参数: {a} (见 --help)");
            if (i + 1 >= args.Count) throw new ArgumentException($"{a} 后面缺少值");
            // Advancing i here makes the loop's own i++ land on the next option: with "--hours 8
            // --seed 3", i goes 0, 1, then 2. The value is taken as it stands, even if it begins
            // with dashes.
            string v = args[++i];
            switch (a)
            {
                case "--class":
                    c.ZhiYe = v == "all" ? ZhiYeQuanBu
                        : ZhiYeQuanBu.Contains(v) ? [v]
                        : throw new ArgumentException($"--class 应为 战士、法师、道士 或 all, 不是 {v}");
                    break;
                case "--hours": c.XiaoShi = ZhengShu(a, v, 1, 1000); break;
                case "--seeds": c.Seeds = ZhengShu(a, v, 1, 1000); break;
                case "--jobs": c.XianCheng = ZhengShu(a, v, 1, 1024); break;
                case "--seed":
                    c.Seed = ulong.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out var s)
                        ? s : throw new ArgumentException($"--seed 应为非负整数, 不是 {v}");
                    break;
                case "--route":
                    // Called only for its exceptions, so a bad route fails during parsing; the
                    // text itself is what is kept. The Balance prefix is needed because plain
                    // LuXian means the string property here.
                    Balance.LuXian.JieXi(v);
                    c.LuXian = v;
                    break;
                case "--out": c.Out = v; break;
                case "--content":
                    c.NeiRong = Directory.Exists(Path.Combine(v, "物品")) ? Path.GetFullPath(v)
                        : throw new ArgumentException($"--content {v} 不是内容文件夹 (里面没有 物品)");
                    break;
                default: throw new ArgumentException($"不认识的选项: {a} (见 --help)");
            }
        }
        return c;
    }

    /// <summary>
    /// Both bounds are inclusive. NumberStyles.None admits digits only, so "+5", "2.5" and " 5" are
    /// refused, and a number too large for int gets the same range message.
    /// </summary>
    private static int ZhengShu(string a, string v, int min, int max) =>
        int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= min && n <= max
            ? n : throw new ArgumentException($"{a} 应为 {min} 到 {max} 的整数, 不是 {v}");
}
