using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The bonus attributes a dropped item may roll: per id range and tier, the exclusive upper bound of
/// each roll (0: the field is not rolled). Max3 and Min3 are the maxima and the minima of attack,
/// magic and taoist power, each rolled on its own.
/// </summary>
public readonly record struct JiangLiBiao(
    int Max3, int Min3 = 0, int DF = 0, int df = 0, int DM = 0, int dm = 0,
    int XingYun = 0, int ZhunQue = 0, int MinJie = 0, int GongSu = 0)
{
    private static readonly JiangLiBiao Wu = new(0);

    private static readonly (int Xia, int Shang, JiangLiBiao[] Ceng)[] ZhuangBei =
    [
        (10001, 11999, [new(4, 2, ZhunQue: 2, GongSu: 2), new(6, 3, ZhunQue: 4, GongSu: 4), new(8, 4, ZhunQue: 6, GongSu: 8)]),
        (12001, 12999, [new(2, 0, 3, 0, 3, 0, MinJie: 2), new(3, 2, 4, 2, 4, 2, MinJie: 4), new(4, 3, 5, 3, 5, 3, MinJie: 6)]),
        (13001, 13999, [new(2, 0, 2, 0, 2, 0, MinJie: 2), new(3, 2, 3, 2, 3, 2, MinJie: 3), new(4, 3, 4, 3, 4, 3, MinJie: 4)]),
        (14001, 14999, [new(2, 0, 2, 0, 2, 0), new(3, 2, 3, 2, 3, 2), new(4, 3, 4, 3, 4, 3)]),
        (15001, 15999, [new(3, 2, XingYun: 2, GongSu: 2), new(5, 3, XingYun: 3, GongSu: 4), new(7, 4, XingYun: 4, GongSu: 6)]),
        (16001, 16999, [new(2, 0, 2, 0, 2, 0), new(3, 2, 3, 2, 3, 2, ZhunQue: 2), new(4, 3, 4, 3, 4, 3, ZhunQue: 3)]),
        (17001, 17999, [new(3), new(5, 2, ZhunQue: 2), new(7, 3, ZhunQue: 3)]),
        (18001, 18499, [new(2, 0, 2, 0, 2, 0), new(3, 2, 3, 2, 3, 2, MinJie: 4), new(4, 3, 4, 3, 4, 3, MinJie: 6)]),
        (19001, 19999, [new(2), new(3, 2), new(4, 3)]),
    ];

    private static readonly Dictionary<int, JiangLiBiao[]> TeShu = new()
    {
        [9001] = [new(2, 0, 2, 0, 2, 0), new(3, 2, 3, 2, 3, 2, ZhunQue: 2, MinJie: 2, GongSu: 2), new(4, 3, 4, 3, 4, 3, ZhunQue: 3, MinJie: 3, GongSu: 3)],
        [9002] = [new(2, 0, 2, 0, 2, 0), new(3, 2, 3, 2, 3, 2), new(4, 3, 4, 3, 4, 3)],
        [9003] = [new(3), new(5, 2), new(7, 3)],
    };

    /// <summary>A 1-in-9 test: Random(1, 10) is 1.</summary>
    private static bool JiuFenZhiYi(GameRandom random) => random.Range(1, 10) == 1;

    /// <summary>
    /// Rolls the tier of a dropped item and returns its row, or null when it gets no bonus. Equipment
    /// (10001–19999) earns tier 1 in 1 of 9 drops and climbs on further 1-in-9 tests; 9001–9003 always
    /// earn a bonus, from tier 0 up to 2.
    /// </summary>
    public static JiangLiBiao? ChaBiao(int bianHao, GameRandom random)
    {
        if (bianHao is >= 10001 and <= 19999)
        {
            if (!JiuFenZhiYi(random)) return null;
            int ceng = 1;
            if (JiuFenZhiYi(random))
            {
                ceng = 2;
                if (JiuFenZhiYi(random)) ceng = 3;
            }
            foreach (var (xia, shang, biao) in ZhuangBei)
                if (bianHao >= xia && bianHao <= shang) return biao[ceng - 1];
            return Wu;
        }
        if (TeShu.TryGetValue(bianHao, out var teShu))
        {
            int ceng = 0;
            if (JiuFenZhiYi(random))
            {
                ceng = 1;
                if (JiuFenZhiYi(random)) ceng = 2;
            }
            return teShu[ceng];
        }
        return null;
    }

    /// <summary>The row of an id range and tier without rolling (1–3 for equipment, 0–2 for 9001–9003).</summary>
    public static JiangLiBiao? Hang(int bianHao, int ceng)
    {
        foreach (var (xia, shang, biao) in ZhuangBei)
            if (bianHao >= xia && bianHao <= shang) return ceng is >= 1 and <= 3 ? biao[ceng - 1] : null;
        if (bianHao is >= 10001 and <= 19999) return Wu;
        return TeShu.TryGetValue(bianHao, out var t) && ceng is >= 0 and <= 2 ? t[ceng] : null;
    }
}
