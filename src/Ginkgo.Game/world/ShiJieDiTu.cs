namespace Ginkgo.Game;

/// <summary>
/// The world as the 地图 panel draws it, read from the city files: every area a node, every exit a link,
/// placed in rows by how many exits lie between the area and the village (the village at the bottom),
/// each row spread in the files' order. An exit that shows only by chance (<see cref="ChuKouShuJu.SuiJi"/>)
/// is the hidden way: its link and its far end stay unknown until found.
/// </summary>
public sealed class ShiJieDiTu
{
    /// <param name="ChengShi">the city whose file holds the area</param>
    /// <param name="Ceng">the row: exits from the village</param>
    /// <param name="Lie">the place in its row, from 0</param>
    public sealed record JieDian(QuYuShuJu QuYu, string ChengShi, int Ceng, int Lie);

    /// <param name="YinCang">a hidden way (either direction shows only by chance)</param>
    public sealed record LianJie(string A, string B, bool YinCang);

    public List<JieDian> JieDianLieBiao { get; } = new();
    public List<LianJie> LianJieLieBiao { get; } = new();

    /// <summary>The most areas in one row.</summary>
    public int ZuiKuan => JieDianLieBiao.Count == 0 ? 0 : JieDianLieBiao.GroupBy(j => j.Ceng).Max(g => g.Count());
    public int CengShu => JieDianLieBiao.Count == 0 ? 0 : JieDianLieBiao.Max(j => j.Ceng) + 1;

    public JieDian? Zhao(string mingZi) => JieDianLieBiao.Find(j => j.QuYu.MingZi == mingZi);

    /// <summary>The areas behind hidden ways only (reached by no exit that is always there).</summary>
    public HashSet<string> YinCangQuYu { get; } = new();

    /// <summary>Every exit that shows only by chance, as (from, to).</summary>
    public List<(string Cong, string Qu)> YinCangLu { get; } = new();

    public static ShiJieDiTu GouZao(IReadOnlyList<ChengShiShuJu> chengShi)
    {
        var map = new ShiJieDiTu();
        var all = new Dictionary<string, (QuYuShuJu Q, string ChengShi)>();
        foreach (var c in chengShi)
            foreach (var q in c.QuYu)
                all.TryAdd(q.MingZi, (q, c.ChengShi));
        if (all.Count == 0) return map;

        // Rows by exits from the first area of the first city (the village), through exits always there.
        var ceng = new Dictionary<string, int>();
        var start = chengShi[0].QuYu[0].MingZi;
        ceng[start] = 0;
        var queue = new Queue<string>();
        queue.Enqueue(start);
        while (queue.Count > 0)
        {
            var a = queue.Dequeue();
            foreach (var c in all[a].Q.ChuKou)
                if (c.SuiJi == null && all.ContainsKey(c.Qu) && ceng.TryAdd(c.Qu, ceng[a] + 1)) queue.Enqueue(c.Qu);
        }
        // What only a hidden way reaches goes one row past the area it is reached from.
        foreach (var (name, (q, _)) in all)
            foreach (var c in q.ChuKou)
            {
                if (c.SuiJi == null || !all.ContainsKey(c.Qu)) continue;
                map.YinCangLu.Add((name, c.Qu));
                if (ceng.ContainsKey(name) && ceng.TryAdd(c.Qu, ceng[name] + 1)) map.YinCangQuYu.Add(c.Qu);
            }
        int last = ceng.Count == 0 ? 0 : ceng.Values.Max();
        foreach (var name in all.Keys)
            ceng.TryAdd(name, ++last);

        var lie = new Dictionary<int, int>();
        foreach (var (name, (q, city)) in all)
        {
            int r = ceng[name];
            int k = lie.GetValueOrDefault(r);
            lie[r] = k + 1;
            map.JieDianLieBiao.Add(new JieDian(q, city, r, k));
        }

        // One link per pair of areas, whichever way its exits go; hidden if either way is by chance.
        var seen = new Dictionary<(string, string), int>();
        foreach (var (name, (q, _)) in all)
            foreach (var c in q.ChuKou)
            {
                if (!all.ContainsKey(c.Qu)) continue;
                var key = string.CompareOrdinal(name, c.Qu) < 0 ? (name, c.Qu) : (c.Qu, name);
                if (seen.TryGetValue(key, out int i))
                {
                    // A way back that is always there does not make the way there any less hidden.
                    if (c.SuiJi != null) map.LianJieLieBiao[i] = map.LianJieLieBiao[i] with { YinCang = true };
                    continue;
                }
                seen[key] = map.LianJieLieBiao.Count;
                map.LianJieLieBiao.Add(new LianJie(key.Item1, key.Item2, c.SuiJi != null));
            }
        return map;
    }

    /// <summary>"8–14级" for the monsters an area's list range holds; "" for towns and houses.</summary>
    public static string DengJi(QuYuShuJu q, GuaiWuZiYuan? ziYuan)
    {
        if (q.Lei != WeiZhiBiao.LeiXing.ZhanDou || ziYuan == null) return q.Lei == WeiZhiBiao.LeiXing.ZhanDou ? "" : "安全";
        var list = ziYuan.DiTuGuaiWuLieBiao;
        int lo = Math.Clamp(q.GuaiDi, 0, list.Length), hi = Math.Clamp(q.GuaiGao, lo, list.Length);
        if (hi <= lo) return "";
        var levels = list[lo..hi].Select(m => m.DengJi).ToList();
        int min = levels.Min(), max = levels.Max();
        return min == max ? min + "级" : min + "–" + max + "级";
    }

    /// <summary>The area's boss by name, or null when it calls none.</summary>
    public static string? Boos(QuYuShuJu q, GuaiWuZiYuan? ziYuan) =>
        q.Boos is int b && b >= 0 && ziYuan != null && b < ziYuan.Boos.Length ? ziYuan.Boos[b].MingZi : null;
}
