using Ginkgo.Game;

namespace Ginkgo.Balance;

/// <summary>
/// Where a player fights at each level: an ordered list of fighting areas, each with the level from
/// which the player moves on to it. The player always fights in the last area its level has reached.
/// </summary>
public sealed class LuXian
{
    public LuXian(string mingZi, IReadOnlyList<(string QuYu, int DengJi)> duan)
    {
        if (duan.Count == 0) throw new ArgumentException("路线没有区域");
        foreach (var (quYu, _) in duan)
        {
            var h = WeiZhiBiao.QuanBu.FirstOrDefault(r => r.MingZi == quYu);
            if (h == null || h.LeiXing != WeiZhiBiao.LeiXing.ZhanDou)
                throw new ArgumentException($"没有叫 {quYu} 的战斗区域; 有: {string.Join(" ", ZhanDouQuYu)}");
        }
        MingZi = mingZi;
        Duan = duan.OrderBy(d => d.DengJi).ToList();
    }

    public string MingZi { get; }
    public IReadOnlyList<(string QuYu, int DengJi)> Duan { get; }

    /// <summary>The area for a character of this level.</summary>
    public string QuYu(int dengJi)
    {
        string q = Duan[0].QuYu;
        foreach (var (quYu, l) in Duan)
            if (dengJi >= l) q = quYu;
        return q;
    }

    /// <summary>The area before <paramref name="quYu"/> on the route, or the same when it is the first.</summary>
    public string QianYiGe(string quYu)
    {
        int k = Duan.ToList().FindIndex(d => d.QuYu == quYu);
        return k > 0 ? Duan[k - 1].QuYu : quYu;
    }

    public static IEnumerable<string> ZhanDouQuYu =>
        WeiZhiBiao.QuanBu.Where(h => h.LeiXing == WeiZhiBiao.LeiXing.ZhanDou).Select(h => h.MingZi);

    /// <summary>The village's own fields only: the field by the village, then the valley.</summary>
    public static LuXian Cun() => new("village", [("村外", 1), ("银杏山谷", 7)]);

    /// <summary>
    /// The way a new player goes: the village's fields, the city's fields, then the tombs, the caves and
    /// the mine as its level reaches each one's monsters.
    /// </summary>
    public static LuXian Cheng() => new("city",
    [
        ("村外", 1), ("银杏山谷", 7), ("比奇城外", 10), ("兽人古墓一", 14), ("天然洞穴一", 16), ("兽人古墓二", 18),
        ("天然洞穴二", 20), ("废矿入口", 23), ("废矿区A1", 27),
    ]);

    /// <summary>The player who follows the quest line (on the city route where a step leaves it free).</summary>
    public const string RenWuXianMing = "quest";

    /// <summary>
    /// village, city, quest, one area's name (fought in from level 1), or a list "区域:等级,区域:等级,…".
    /// </summary>
    public static LuXian JieXi(string s)
    {
        switch (s)
        {
            case "village": return Cun();
            case "city": return Cheng();
            case RenWuXianMing: return new(RenWuXianMing, Cheng().Duan);
        }
        var duan = new List<(string, int)>();
        foreach (var part in s.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var ab = part.Split(':');
            if (ab.Length == 1) duan.Add((ab[0], 1));
            else if (ab.Length == 2 && int.TryParse(ab[1], out int l) && l >= 1) duan.Add((ab[0], l));
            else throw new ArgumentException($"路线段 \"{part}\" 应为 区域 或 区域:等级");
        }
        if (duan.Count > 0 && duan.Min(d => d.Item2) > 1) duan.Add((duan.OrderBy(d => d.Item2).First().Item1, 1));
        return new LuXian(s, duan);
    }
}
