/*
 * Builds each chart as a string of SVG on a fixed canvas. DengJi and JinBi only supply titles and
 * a function giving a game's value at a minute; XianTu samples it and draws the lines, while
 * SiWang draws grouped bars from BaoGao's death rates. Tou opens the svg element and XianTu or
 * SiWang closes it. Pieces are painted in the order they are appended, so the grid has to come
 * before the data.
 */
using System.Globalization;
using System.Security;
using System.Text;

namespace Ginkgo.Balance;

/// <summary>
/// The report's charts as plain SVG, readable by any browser: level and gold over game time for the
/// classes (a thin line per seed, a thick one for the median), and deaths per hour in each area.
/// </summary>
public static class TuBiao
{
    /// <summary>
    /// The margins leave a plot area from x 80 to 810 and y 60 to 500; the wide right one holds the
    /// legend.
    /// </summary>
    private const int W = 960, H = 560, L = 80, R = 150, T = 60, B = 60;
    private static readonly CultureInfo C = CultureInfo.InvariantCulture;

    public static readonly Dictionary<string, string> YanSe = new() { ["战士"] = "#c0392b", ["法师"] = "#2e6fc1", ["道士"] = "#239b56" };

    private static string Se(string zhiYe) => YanSe.GetValueOrDefault(zhiYe, "#555555");

    /// <summary>
    /// The invariant culture keeps a point as the decimal mark; a comma would split one coordinate
    /// into two in a points list.
    /// </summary>
    private static string N(double x) => x.ToString("0.#", C);

    /// <summary>Level over game hours.</summary>
    public static string DengJi(IReadOnlyList<WanJiaJieGuo> jieGuo, int xiaoShi) =>
        XianTu("等级随游戏时间 (细线: 每个种子; 粗线: 中位数)", "游戏小时", "等级", jieGuo, xiaoShi,
            (j, fen) => j.DengJiShiJian.Where(kv => kv.Value <= fen * 60).Max(kv => kv.Key));

    /// <summary>Gold carried over game hours.</summary>
    public static string JinBi(IReadOnlyList<WanJiaJieGuo> jieGuo, int xiaoShi) =>
        XianTu("金币随游戏时间 (细线: 每个种子; 粗线: 中位数)", "游戏小时", "金币", jieGuo, xiaoShi,
            (j, fen) => j.JinBiQuXian.LastOrDefault(p => p.Miao <= fen * 60 + 1e-6).JinBi);

    private static string XianTu(string biaoTi, string xMing, string yMing, IReadOnlyList<WanJiaJieGuo> jieGuo, int xiaoShi,
        Func<WanJiaJieGuo, int, double> zhi)
    {
        int fenZhong = xiaoShi * 60;
        var zu = jieGuo.GroupBy(j => j.ZhiYe).ToList();
        // One value per minute with both ends included, so 6 hours give 361 samples and index f is
        // minute f. For the level chart each result needs a level recorded at time 0, as Max
        // throws on an empty sequence.
        var xian = jieGuo.ToDictionary(j => j, j => Enumerable.Range(0, fenZhong + 1).Select(f => zhi(j, f)).ToArray());
        double yMax = KeDu(Math.Max(1, xian.Values.SelectMany(v => v).DefaultIfEmpty(1).Max()));
        double X(double fen) => L + fen / fenZhong * (W - L - R);
        // SVG's y grows downward, so the value is subtracted from the bottom edge: with yMax 50, 0
        // lands on 500, 25 on 280 and 50 on 60.
        double Y(double v) => H - B - v / yMax * (H - T - B);

        var sb = Tou(biaoTi);
        ZuoBiao(sb, xMing, yMing, xiaoShi, yMax, X, Y);
        foreach (var z in zu)
        {
            foreach (var j in z)
                sb.Append(ZheXian(xian[j].Select((v, f) => (X(f), Y(v))), Se(z.Key), 1, 0.35));
            // The median is taken minute by minute, so the thick line may follow different seeds
            // along its way and, with an even number of them, pass between two.
            var zhong = Enumerable.Range(0, fenZhong + 1).Select(f => BaoGao.ZhongWei(z.Select(j => xian[j][f]))).ToArray();
            sb.Append(ZheXian(zhong.Select((v, f) => (X(f), Y(v))), Se(z.Key), 3.5, 1));
        }
        TuLi(sb, zu.Select(z => z.Key));
        return sb.Append("</svg>\n").ToString();
    }

    /// <summary>Deaths per hour spent in each area where any class died, with the limit of two an hour marked.</summary>
    public static string SiWang(IReadOnlyList<WanJiaJieGuo> jieGuo)
    {
        var zu = jieGuo.GroupBy(j => j.ZhiYe).Select(z => (z.Key, BaoGao.SiWangMeiXiaoShi(z.ToList()))).ToList();
        var quYu = zu.SelectMany(z => z.Item2.Keys).Distinct().ToList();
        var sb = Tou("每个区域的死亡 (次 / 在该区域的游戏小时)");
        // A top of at least 2.5 keeps the line for 2 an hour inside the plot; at exactly 2.5 it
        // sits at y 148.
        double yMax = KeDu(Math.Max(2.5, zu.SelectMany(z => z.Item2.Values).DefaultIfEmpty(0).Max()));
        double Y(double v) => H - B - v / yMax * (H - T - B);
        sb.Append($"<line x1='{L}' y1='{H - B}' x2='{W - R}' y2='{H - B}' stroke='#333'/>\n");
        foreach (double v in KeDuXian(yMax))
            sb.Append($"<line x1='{L}' y1='{N(Y(v))}' x2='{W - R}' y2='{N(Y(v))}' stroke='#ddd'/><text x='{L - 8}' y='{N(Y(v) + 5)}' text-anchor='end'>{N(v)}</text>\n");
        sb.Append($"<line x1='{L}' y1='{N(Y(2))}' x2='{W - R}' y2='{N(Y(2))}' stroke='#888' stroke-dasharray='6 4'/>" +
                  $"<text x='{W - R - 6}' y='{N(Y(2) - 6)}' text-anchor='end' fill='#666'>每小时 2 次</text>\n");
        if (quYu.Count == 0)
            sb.Append($"<text x='{(L + W - R) / 2}' y='{H / 2}' text-anchor='middle' font-size='22'>没有死亡</text>\n");
        double kuan = (W - L - R) / (double)Math.Max(1, quYu.Count);
        for (int i = 0; i < quYu.Count; i++)
        {
            // The bars share the middle 70 % of the slot. With 4 areas and 3 classes the slot is
            // 182.5 wide and each bar's share about 42.6, of which 2 is left as a gap.
            double x0 = L + i * kuan + kuan * 0.15, bar = kuan * 0.7 / zu.Count;
            for (int k = 0; k < zu.Count; k++)
            {
                // A class with no deaths here gets 0, a bar without height, so the others keep
                // their places.
                double v = zu[k].Item2.GetValueOrDefault(quYu[i]);
                sb.Append($"<rect x='{N(x0 + k * bar)}' y='{N(Y(v))}' width='{N(bar - 2)}' height='{N(H - B - Y(v))}' fill='{Se(zu[k].Key)}'/>\n");
            }
            sb.Append($"<text x='{N(L + (i + 0.5) * kuan)}' y='{H - B + 22}' text-anchor='middle'>{SecurityElement.Escape(quYu[i])}</text>\n");
        }
        TuLi(sb, zu.Select(z => z.Key));
        return sb.Append("</svg>\n").ToString();
    }

    private static StringBuilder Tou(string biaoTi) => new StringBuilder()
        .Append($"<svg xmlns='http://www.w3.org/2000/svg' width='{W}' height='{H}' viewBox='0 0 {W} {H}' ")
        .Append("font-family='Noto Sans SC, Noto Sans CJK SC, Microsoft YaHei, PingFang SC, sans-serif' font-size='15'>\n")
        .Append($"<rect width='{W}' height='{H}' fill='white'/>\n")
        .Append($"<text x='{W / 2}' y='34' text-anchor='middle' font-size='20'>{SecurityElement.Escape(biaoTi)}</text>\n");

    private static void ZuoBiao(StringBuilder sb, string xMing, string yMing, int xiaoShi, double yMax, Func<double, double> X, Func<double, double> Y)
    {
        foreach (double v in KeDuXian(yMax))
            sb.Append($"<line x1='{L}' y1='{N(Y(v))}' x2='{W - R}' y2='{N(Y(v))}' stroke='#ddd'/><text x='{L - 8}' y='{N(Y(v) + 5)}' text-anchor='end'>{N(v)}</text>\n");
        // Whole-number division sets the label step: 1 up to 23 hours, 2 at 24, and 8 at 100,
        // where the last label is 96.
        int buChang = Math.Max(1, xiaoShi / 12);
        for (int h = 0; h <= xiaoShi; h += buChang)
            sb.Append($"<line x1='{N(X(h * 60))}' y1='{T}' x2='{N(X(h * 60))}' y2='{H - B}' stroke='#eee'/><text x='{N(X(h * 60))}' y='{H - B + 22}' text-anchor='middle'>{h}</text>\n");
        sb.Append($"<rect x='{L}' y='{T}' width='{W - L - R}' height='{H - T - B}' fill='none' stroke='#333'/>\n")
          .Append($"<text x='{(L + W - R) / 2}' y='{H - 14}' text-anchor='middle'>{xMing}</text>\n")
          .Append($"<text x='22' y='{(T + H - B) / 2}' text-anchor='middle' transform='rotate(-90 22 {(T + H - B) / 2})'>{yMing}</text>\n");
    }

    private static string ZheXian(IEnumerable<(double X, double Y)> dian, string se, double kuan, double touMing) =>
        $"<polyline fill='none' stroke='{se}' stroke-width='{N(kuan)}' stroke-opacity='{N(touMing)}' stroke-linejoin='round' points='"
        + string.Join(" ", dian.Select(p => $"{N(p.X)},{N(p.Y)}")) + "'/>\n";

    private static void TuLi(StringBuilder sb, IEnumerable<string> zhiYe)
    {
        int y = T + 10;
        foreach (var z in zhiYe)
        {
            sb.Append($"<rect x='{W - R + 16}' y='{y}' width='22' height='12' fill='{Se(z)}'/><text x='{W - R + 46}' y='{y + 12}'>{z}</text>\n");
            y += 26;
        }
    }

    /// <summary>A round top for an axis: 1, 2 or 5 times a power of ten, at or above the value.</summary>
    private static double KeDu(double v)
    {
        // Needs v above zero, which both callers ensure with Math.Max. For 37 the power is 10 and
        // the first multiple that fits is 5, giving 50; 230 gives 250 through the 2.5 step.
        double p = Math.Pow(10, Math.Floor(Math.Log10(v)));
        foreach (double m in new[] { 1, 2, 2.5, 5, 10 })
            if (m * p >= v) return m * p;
        return 10 * p;
    }

    private static IEnumerable<double> KeDuXian(double yMax)
    {
        // Six values including both ends: a top of 25 gives 0, 5, 10, 15, 20 and 25.
        for (int i = 0; i <= 5; i++) yield return yMax * i / 5;
    }
}
