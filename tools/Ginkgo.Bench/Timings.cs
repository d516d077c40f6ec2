/*
 * Gathers Stopwatch tick pairs as milliseconds and answers percentile queries from a sorted copy.
 */
using System.Diagnostics;

namespace Ginkgo.Bench;

/// <summary>Collects timings in milliseconds and reports their spread.</summary>
internal sealed class Timings
{
    private readonly List<double> ms = new();

    public void Add(long start, long end) => ms.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds);

    /// <summary>
    /// Nearest rank: for 200 samples and p = 50, index 100 - 1 = 99. Needs at least one sample.
    /// </summary>
    public double Percentile(double p)
    {
        var sorted = ms.Order().ToList();
        int i = (int)Math.Clamp(Math.Ceiling(p / 100 * sorted.Count) - 1, 0, sorted.Count - 1);
        return sorted[i];
    }

    public double Median => Percentile(50);

    public string Report() =>
        $"median {Median,8:F3} ms   p10 {Percentile(10),8:F3}   p90 {Percentile(90),8:F3}   max {ms.Max(),8:F3}   (n={ms.Count})";
}
