using System.Globalization;
using System.Text;

namespace Ginkgo.Balance;

/// <summary>
/// The report of a run: per class and hour the medians over the seeds (level, experience per hour,
/// gold, kills) with the deaths and where, the best item worn and the time per area; the times to the
/// milestone levels; and every seed's hours as CSV.
/// </summary>
public static class BaoGao
{
    public static readonly int[] LiChengBei = { 10, 20, 30, 40 };
    private static readonly CultureInfo C = CultureInfo.InvariantCulture;

    public static double ZhongWei(IEnumerable<double> xs)
    {
        var a = xs.OrderBy(x => x).ToArray();
        if (a.Length == 0) return double.NaN;
        return a.Length % 2 == 1 ? a[a.Length / 2] : (a[a.Length / 2 - 1] + a[a.Length / 2]) / 2;
    }

    /// <summary>Game minutes to a level; infinity when it was not reached.</summary>
    public static double FenZhongDao(WanJiaJieGuo j, int dengJi) =>
        j.DengJiShiJian.TryGetValue(dengJi, out var t) ? t / 60 : double.PositiveInfinity;

    /// <summary>Median minutes of a class to a level, infinity when most seeds did not reach it.</summary>
    public static double ZhongWeiFenZhong(IEnumerable<WanJiaJieGuo> jieGuo, int dengJi) =>
        ZhongWei(jieGuo.Select(j => FenZhongDao(j, dengJi)));

    public static string Wen(IReadOnlyList<WanJiaJieGuo> jieGuo)
    {
        var sb = new StringBuilder();
        foreach (var zu in jieGuo.GroupBy(j => j.ZhiYe))
        {
            var js = zu.ToList();
            sb.AppendLine($"== {zu.Key} · {js.Count} 个种子 ({string.Join(",", js.Select(j => j.Seed))}) · 路线 {js[0].LuXian} · 中位数");
            sb.AppendLine("时 | 等级 | 经验/时 | 金币 | 死亡 (区域) | 击杀 | 每杀经验 | 最好装备 | 各区域分钟 (平均)");
            int n = js.Min(j => j.XiaoShi.Count);
            for (int h = 0; h < n; h++)
            {
                var rows = js.Select(j => j.XiaoShi[h]).ToList();
                sb.AppendLine(string.Join(" | ",
                    h + 1,
                    F(ZhongWei(rows.Select(r => (double)r.DengJi))),
                    F(ZhongWei(rows.Select(r => (double)r.JingYan))),
                    F(ZhongWei(rows.Select(r => (double)r.JinBi))),
                    $"{rows.Sum(r => r.SiWang)} ({QuYuShu(HeBing(rows.Select(r => r.SiWangQuYu)))})",
                    F(ZhongWei(rows.Select(r => (double)r.JiSha))),
                    ZhongWei(rows.Select(r => r.MeiShaJingYan)).ToString("0.0", C),
                    rows.GroupBy(r => r.ZuiHaoZhuangBei).OrderByDescending(g => g.Count()).First().Key,
                    QuYuFen(rows, js.Count)));
            }
            sb.AppendLine();
        }
        sb.Append(LiChengWen(jieGuo));
        sb.Append(JinBiWen(jieGuo));
        sb.Append(ChuanDaiWen(jieGuo));
        sb.Append(RenWuWen(jieGuo));
        return sb.ToString();
    }

    /// <summary>
    /// Per class, medians over the seeds of the per-hour means: gold earned and spent, drops the pickup
    /// filter left on the ground and bag cells sold as junk.
    /// </summary>
    public static string JinBiWen(IReadOnlyList<WanJiaJieGuo> jieGuo)
    {
        var sb = new StringBuilder();
        sb.AppendLine();
        sb.AppendLine("每小时 (各种子平均的中位数) | 金币收入 | 金币花费 | 过滤留在地上 | 当作杂物出售");
        foreach (var z in jieGuo.GroupBy(j => j.ZhiYe))
        {
            double M(Func<XiaoShiJiLu, double> f) => ZhongWei(z.Where(j => j.XiaoShi.Count > 0).Select(j => j.XiaoShi.Average(f)));
            sb.AppendLine(string.Create(C, $"{z.Key} | {M(h => h.JinBiDeDao):0} | {M(h => h.JinBiHuaFei):0} | {M(h => h.GuoLuLiuXia):0.0} | {M(h => h.ZaWuChuShou):0.0}"));
        }
        return sb.ToString();
    }

    /// <summary>Per class, kind and tier (level requirement 1–9, 10–19, …): the piece worn longest over all seeds, with its hours.</summary>
    public static string ChuanDaiWen(IReadOnlyList<WanJiaJieGuo> jieGuo)
    {
        var sb = new StringBuilder();
        sb.AppendLine();
        sb.AppendLine("各档穿得最久的装备 (所有种子合计的小时) | 职业 | 种类 | 需要等级 | 装备");
        foreach (var z in jieGuo.GroupBy(j => j.ZhiYe))
        {
            var he = new Dictionary<(string, int), Dictionary<string, double>>();
            foreach (var j in z)
                foreach (var (k, v) in j.ChuanDai)
                {
                    if (!he.TryGetValue(k, out var m)) he[k] = m = new();
                    foreach (var (ming, miao) in v) m[ming] = m.GetValueOrDefault(ming) + miao;
                }
            foreach (var ((leiXing, jie), m) in he.OrderBy(e => e.Key.Item1, StringComparer.Ordinal).ThenBy(e => e.Key.Item2))
            {
                var (ming, miao) = m.MaxBy(e => e.Value);
                sb.AppendLine(string.Create(C, $"{z.Key} | {leiXing} | {(jie == 0 ? "1" : (jie * 10).ToString(C))}–{jie * 10 + 9} | {ming} {miao / 3600:0.0} 时"));
            }
        }
        return sb.ToString();
    }

    /// <summary>
    /// For players who followed the quest line: per step the median game minute and level at which
    /// it was done, per class, with how many seeds got there and the deaths by then.
    /// </summary>
    public static string RenWuWen(IReadOnlyList<WanJiaJieGuo> jieGuo)
    {
        if (jieGuo.All(j => j.RenWu.Count == 0)) return "";
        var zu = jieGuo.GroupBy(j => j.ZhiYe).ToList();
        var sb = new StringBuilder();
        sb.AppendLine();
        sb.AppendLine("任务线 (完成时的游戏分钟 / 等级, 中位数; 完成的种子数; 到此为止的死亡) | " + string.Join(" | ", zu.Select(z => z.Key)));
        int n = jieGuo.Max(j => j.RenWu.Count);
        for (int i = 0; i < n; i++)
        {
            var ming = jieGuo.Select(j => j.RenWu.ElementAtOrDefault(i)?.MingZi).First(m => m != null);
            sb.AppendLine($"{i + 1} {ming} | " + string.Join(" | ", zu.Select(z =>
            {
                var bu = z.Select(j => j.RenWu.ElementAtOrDefault(i)).Where(b => b != null).Select(b => b!).ToList();
                if (bu.Count == 0) return "未到";
                return $"{ZhongWei(bu.Select(b => b.Miao / 60)):0} 分 / {ZhongWei(bu.Select(b => (double)b.DengJi)):0} 级"
                    + $" ({bu.Count}/{z.Count()}; 死亡 {bu.Sum(b => b.SiWang)})";
            })));
        }
        return sb.ToString();
    }

    /// <summary>Median minutes to the milestone levels per class, and how far apart the classes are.</summary>
    public static string LiChengWen(IReadOnlyList<WanJiaJieGuo> jieGuo)
    {
        var sb = new StringBuilder();
        var zu = jieGuo.GroupBy(j => j.ZhiYe).ToList();
        sb.AppendLine("到达等级的游戏分钟 (中位数) | " + string.Join(" | ", zu.Select(z => z.Key)) + " | 最慢比最快");
        foreach (int l in LiChengBei)
        {
            var fen = zu.Select(z => ZhongWeiFenZhong(z, l)).ToList();
            string cha = fen.All(double.IsFinite) && fen.Count > 1 ? $"+{(fen.Max() / fen.Min() - 1) * 100:0} %" : "—";
            sb.AppendLine($"{l} 级 | " + string.Join(" | ", fen.Select(f => double.IsFinite(f) ? f.ToString("0", C) : "未到")) + " | " + cha);
        }
        sb.AppendLine("每小时死亡最多的区域 (死亡 / 在该区域的小时) | " + string.Join(" | ", zu.Select(z => SiWangZuiDuo(z.ToList()))));
        return sb.ToString();
    }

    /// <summary>Deaths per hour spent in each area a class's seeds fought in.</summary>
    public static Dictionary<string, double> SiWangMeiXiaoShi(IReadOnlyList<WanJiaJieGuo> js)
    {
        var si = HeBing(js.SelectMany(j => j.XiaoShi).Select(r => r.SiWangQuYu));
        var miao = new Dictionary<string, double>();
        foreach (var r in js.SelectMany(j => j.XiaoShi))
            foreach (var (q, m) in r.QuYuMiao) miao[q] = miao.GetValueOrDefault(q) + m;
        return si.ToDictionary(kv => kv.Key, kv => kv.Value / Math.Max(miao.GetValueOrDefault(kv.Key), 60) * 3600);
    }

    private static string SiWangZuiDuo(IReadOnlyList<WanJiaJieGuo> js)
    {
        var d = SiWangMeiXiaoShi(js);
        if (d.Count == 0) return "无";
        var (q, v) = d.MaxBy(kv => kv.Value);
        return $"{q} {v:0.00}";
    }

    public static Dictionary<string, int> HeBing(IEnumerable<IReadOnlyDictionary<string, int>> ds)
    {
        var he = new Dictionary<string, int>();
        foreach (var d in ds)
            foreach (var (k, v) in d) he[k] = he.GetValueOrDefault(k) + v;
        return he;
    }

    private static string QuYuShu(Dictionary<string, int> d) =>
        d.Count == 0 ? "—" : string.Join(" ", d.OrderByDescending(kv => kv.Value).Select(kv => $"{kv.Key}×{kv.Value}"));

    private static string QuYuFen(IEnumerable<XiaoShiJiLu> rows, int n)
    {
        var he = new Dictionary<string, double>();
        foreach (var r in rows)
            foreach (var (q, m) in r.QuYuMiao) he[q] = he.GetValueOrDefault(q) + m;
        return string.Join(" ", he.OrderByDescending(kv => kv.Value).Where(kv => kv.Value / n >= 30)
            .Select(kv => $"{kv.Key} {kv.Value / n / 60:0}"));
    }

    private static string F(double x) => double.IsNaN(x) ? "—" : x.ToString("0", C);

    public const string CsvTou = "class,seed,route,hour,level,exp_gained,kills,exp_per_kill,kill_exp,gold,deaths,death_areas,best_item,area_minutes";

    /// <summary>Every seed's hours, one line each; lists inside a field are "name:value" joined by ";".</summary>
    public static string Csv(IReadOnlyList<WanJiaJieGuo> jieGuo)
    {
        var sb = new StringBuilder(CsvTou).Append('\n');
        foreach (var j in jieGuo)
            foreach (var r in j.XiaoShi)
                sb.Append(string.Join(",", j.ZhiYe, j.Seed, j.LuXian, r.XiaoShi, r.DengJi, r.JingYan, r.JiSha,
                    r.MeiShaJingYan.ToString("0.###", C), r.ShaGuaiJingYan, r.JinBi, r.SiWang,
                    string.Join(";", r.SiWangQuYu.Select(kv => $"{kv.Key}:{kv.Value}")),
                    r.ZuiHaoZhuangBei,
                    string.Join(";", r.QuYuMiao.OrderByDescending(kv => kv.Value).Select(kv => $"{kv.Key}:{(kv.Value / 60).ToString("0.0", C)}"))))
                  .Append('\n');
        return sb.ToString();
    }
}
