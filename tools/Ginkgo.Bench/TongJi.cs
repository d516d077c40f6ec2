/*
 * Turns Stopwatch tick pairs into milliseconds and reports percentiles, sorting a copy for each
 * query.
 */
using System.Diagnostics;

namespace Ginkgo.Bench;

/// <summary>Collects timings in milliseconds and reports their spread.</summary>
internal sealed class TongJi
{
    private readonly List<double> haoMiao = new();

    public void Ji(long kaiShi, long jieShu) => haoMiao.Add(Stopwatch.GetElapsedTime(kaiShi, jieShu).TotalMilliseconds);

    /// <summary>
    /// Nearest rank without interpolation: 10 samples at p = 90 give index 9 - 1 = 8. Needs at
    /// least one sample.
    /// </summary>
    public double BaiFenWei(double p)
    {
        var pai = haoMiao.Order().ToList();
        int i = (int)Math.Clamp(Math.Ceiling(p / 100 * pai.Count) - 1, 0, pai.Count - 1);
        return pai[i];
    }

    public double ZhongWeiShu => BaiFenWei(50);

    public string BaoGao() =>
        $"median {ZhongWeiShu,8:F3} ms   p10 {BaiFenWei(10),8:F3}   p90 {BaiFenWei(90),8:F3}   max {haoMiao.Max(),8:F3}   (n={haoMiao.Count})";
}
