namespace Ginkgo.Balance;

/// <summary>
/// Plays many characters at once, each game on a thread of its own from start to end: the game's
/// controllers are registered per thread, so a game must never move between threads.
/// </summary>
public static class PaoQi
{
    public sealed record RenWu(string ZhiYe, ulong Seed);

    /// <summary>Plays every task for so many game hours; <paramref name="jinDu"/> sees the game seconds done per task.</summary>
    public static List<WanJiaJieGuo> Pao(IReadOnlyList<RenWu> renWu, int xiaoShi, Func<LuXian> luXian, int xianCheng,
        Action<double[]>? jinDu = null, Action<string>? cuoWu = null, string? neiRong = null)
    {
        var jieGuo = new WanJiaJieGuo?[renWu.Count];
        var miao = new double[renWu.Count];
        int xia = -1;
        void GongZuo()
        {
            for (int i; (i = Interlocked.Increment(ref xia)) < renWu.Count;)
            {
                var r = renWu[i];
                try
                {
                    jieGuo[i] = Wan(r, xiaoShi, luXian(), t => Volatile.Write(ref miao[i], t), neiRong);
                }
                catch (Exception e)
                {
                    cuoWu?.Invoke($"{r.ZhiYe} seed {r.Seed}: {e}");
                }
            }
        }
        var threads = Enumerable.Range(0, Math.Clamp(xianCheng, 1, renWu.Count))
            .Select(_ => new Thread(GongZuo, 64 * 1024 * 1024) { IsBackground = true }).ToList();
        threads.ForEach(t => t.Start());
        while (!threads.All(t => t.Join(jinDu == null ? Timeout.Infinite : 500)))
            jinDu?.Invoke((double[])miao.Clone());
        jinDu?.Invoke(miao);
        return jieGuo.Where(j => j != null).Select(j => j!).ToList();
    }

    /// <summary>One character for so many game hours, reporting its game seconds every game minute.</summary>
    public static WanJiaJieGuo Wan(RenWu r, int xiaoShi, LuXian luXian, Action<double>? jinDu = null, string? neiRong = null)
    {
        if (luXian.MingZi == LuXian.RenWuXianMing) return WanRenWu(r, xiaoShi, jinDu, neiRong);
        using var p = new XinShou(r.ZhiYe, r.Seed, luXian, neiRong);
        double zong = xiaoShi * 3600.0;
        while (p.XiaoShi.Count < xiaoShi)
        {
            p.Wan(Math.Max(1, Math.Min(60, zong - p.YouXiMiao)));
            jinDu?.Invoke(Math.Min(p.YouXiMiao, zong));
        }
        return p.JieGuo();
    }

    /// <summary>One character following the quest line, then the city route, for so many game hours.</summary>
    private static WanJiaJieGuo WanRenWu(RenWu r, int xiaoShi, Action<double>? jinDu, string? neiRong)
    {
        using var q = new RenWuWanJia(r.ZhiYe, r.Seed, neiRong);
        double zong = xiaoShi * 3600.0;
        while (q.P.XiaoShi.Count < xiaoShi)
        {
            q.Wan(Math.Max(1, Math.Min(60, zong - q.P.YouXiMiao)));
            jinDu?.Invoke(Math.Min(q.P.YouXiMiao, zong));
        }
        return q.P.JieGuo() with { RenWu = q.BuZhou.ToList(), LuXian = LuXian.RenWuXianMing };
    }
}
