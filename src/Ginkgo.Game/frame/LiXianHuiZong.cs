using System.Globalization;

namespace Ginkgo.Game;

/// <summary>
/// What the away hours brought, gathered while they are played: from the battle's own events (each
/// rewarded kill, each drop and whether the bag took it, each death's notice) and from the record
/// before and after (level, gold, potions in the bag).
/// </summary>
public sealed class LiXianHuiZong
{
    /// <summary>How many picked-up items the summary names.</summary>
    public const int HaoWuPinShu = 5;

    public double MiaoShu;
    public int DengJiQian, DengJiHou;
    public long JingYan;
    public long JinBiQian, JinBiHou;
    public readonly Dictionary<string, int> JiSha = new(StringComparer.Ordinal);
    public readonly Dictionary<string, int> ShouLing = new(StringComparer.Ordinal);
    public readonly List<WanJiaWuPin> ShiQu = new();
    public int LiuXia;
    public readonly List<string> SiWang = new();
    public int YaoPinQian, YaoPinShiQu, YaoPinHou;

    /// <summary>The fighting area the character was last seen in (where a death happened).</summary>
    public string QuYu = "";

    public int JiShaZongShu => JiSha.Values.Sum();
    public int YaoPinYong => Math.Max(0, YaoPinQian + YaoPinShiQu - YaoPinHou);

    /// <summary>Potions in the bag (both kinds, over time and at once).</summary>
    public static int YaoPinShu(ShuXing s)
    {
        int n = 0;
        var muLu = WuPinKongZhiQi.YouShiLi;
        for (int k = 0; k <= ShuXing.BeiBaoZuiHouGeZi && k < s.WanJiaBeiBao.Count; k++)
            if (s.WanJiaBeiBao[k] is { } g && ShiYaoPin(muLu?.YongBianHaoZhaoWuPin(g.WuPin.BianHao)))
                n += g.ShuLiang;
        return n;
    }

    public static bool ShiYaoPin(WuPin? d) => d is { LeiXing: WuPinLeiXing.药品 or WuPinLeiXing.及时药品 };

    /// <summary>The best items picked up, most valuable first, by their names.</summary>
    public List<string> HaoWuPin()
    {
        var muLu = WuPinKongZhiQi.YouShiLi;
        return ShiQu
            .Select(w => muLu?.YongBianHaoZhaoWuPin(w.BianHao))
            .Where(d => d != null && !ShiYaoPin(d))
            .OrderByDescending(d => d!.JiaGe).ThenBy(d => d!.BianHao)
            .Select(d => d!.MingZi).Distinct().Take(HaoWuPinShu).ToList();
    }

    public static string ShiChang(double miao)
    {
        long m = (long)Math.Round(miao / 60);
        long h = m / 60;
        m %= 60;
        if (h == 0) return m + " 分钟";
        return m == 0 ? h + " 小时" : h + " 小时 " + m + " 分";
    }

    private static string Shu(long n) => n.ToString("N0", CultureInfo.InvariantCulture);

    private static string LieBiao(Dictionary<string, int> d, int zuiDuo) =>
        string.Join("、", d.OrderByDescending(p => p.Value).ThenBy(p => p.Key, StringComparer.Ordinal).Take(zuiDuo)
            .Select(p => p.Key + " ×" + p.Value)) + (d.Count > zuiDuo ? " 等" : "");

    /// <summary>The summary's lines, as the panel shows them (and the log keeps the first few).</summary>
    public List<string> Hang()
    {
        var hang = new List<string>
        {
            "补上时间: " + ShiChang(MiaoShu),
            "等级: " + (DengJiHou > DengJiQian ? DengJiQian + " → " + DengJiHou : DengJiHou + " (未升级)"),
            "经验: +" + Shu(JingYan) + "    金币: +" + Shu(Math.Max(0, JinBiHou - JinBiQian)),
            "击杀: " + (JiSha.Count == 0 ? "无" : Shu(JiShaZongShu) + " (" + LieBiao(JiSha, 4) + ")"),
        };
        var hao = HaoWuPin();
        hang.Add("拾取: " + (ShiQu.Count == 0 ? "无" : Shu(ShiQu.Count) + " 件" + (hao.Count > 0 ? ", 最好的: " + string.Join("、", hao) : "")));
        if (LiuXia > 0) hang.Add("背包已满, 留下了 " + Shu(LiuXia) + " 件物品");
        hang.Add("死亡: " + (SiWang.Count == 0 ? "无" : SiWang.Count + " 次 (" + string.Join("、", SiWang.GroupBy(q => q).Select(g => g.Key + (g.Count() > 1 ? " ×" + g.Count() : ""))) + ")"));
        hang.Add("药水: 用了 " + Shu(YaoPinYong) + " 瓶");
        hang.Add("首领: " + (ShouLing.Count == 0 ? "无" : LieBiao(ShouLing, 3)));
        return hang;
    }
}
