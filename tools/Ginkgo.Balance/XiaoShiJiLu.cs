namespace Ginkgo.Balance;

/// <summary>One game hour of one character: where it ended and what the hour brought.</summary>
public sealed class XiaoShiJiLu
{
    public int XiaoShi { get; init; }
    public int DengJi { get; init; }
    /// <summary>Experience gained in the hour, as the character's record counts it (levels and bar).</summary>
    public long JingYan { get; init; }
    /// <summary>Experience of the kills of the hour, summed from the monsters killed.</summary>
    public long ShaGuaiJingYan { get; init; }
    public int JiSha { get; init; }
    public int JinBi { get; init; }
    public int SiWang { get; init; }
    /// <summary>Deaths of the hour by the area they happened in.</summary>
    public IReadOnlyDictionary<string, int> SiWangQuYu { get; init; } = new Dictionary<string, int>();
    /// <summary>The most valuable item worn at the end of the hour.</summary>
    public string ZuiHaoZhuangBei { get; init; } = "";
    /// <summary>Game seconds of the hour spent in each area (towns and the walks included).</summary>
    public IReadOnlyDictionary<string, double> QuYuMiao { get; init; } = new Dictionary<string, double>();
    /// <summary>Gold that came in during the hour (kills and sales) and gold spent in shops.</summary>
    public long JinBiDeDao { get; init; }
    public long JinBiHuaFei { get; init; }
    /// <summary>Drops the pickup filter left on the ground, and bag cells sold as junk, in the hour.</summary>
    public int GuoLuLiuXia { get; init; }
    public int ZaWuChuShou { get; init; }

    public double MeiShaJingYan => JiSha == 0 ? 0 : ShaGuaiJingYan / (double)JiSha;
}

/// <summary>
/// The whole play of one character: its hours, the moments it reached each level, and for a player
/// who followed the quest line the steps it did.
/// </summary>
public sealed record WanJiaJieGuo(string ZhiYe, ulong Seed, IReadOnlyList<XiaoShiJiLu> XiaoShi,
    IReadOnlyDictionary<int, double> DengJiShiJian, IReadOnlyList<(double Miao, int JinBi)> JinBiQuXian, string LuXian)
{
    public IReadOnlyList<RenWuBuZhouJiLu> RenWu { get; init; } = [];
    /// <summary>Game seconds each piece was worn, by its kind and tier (its level requirement's tens).</summary>
    public IReadOnlyDictionary<(string LeiXing, int Jie), Dictionary<string, double>> ChuanDai { get; init; } =
        new Dictionary<(string, int), Dictionary<string, double>>();
}
