namespace Ginkgo.Game;

/// <summary>
/// The slot rules applied to the record: the bag is limited by its 40 slots and by the carrying
/// capacity, the warehouse only by its 45 slots. These tell the player, recount the bag weight at once
/// (the rule's next steps read it) and ask for the save; <see cref="ShuXing"/>'s bag methods forward here.
/// </summary>
public static partial class BeiBaoGuiZe
{
    /// <summary>
    /// Puts n units of x into the bag; the units that went in. Too heavy: none, "负重能力不足!". An id
    /// the catalogue lacks, or no units, goes in silently as nothing.
    /// </summary>
    public static int FangRuBeiBao(ShuXing s, WanJiaWuPin x, int n)
    {
        var d = ShuXing.WuPinDingYiLianDong(x.BianHao);
        if (d == null || n <= 0) return 0;
        if (ChaoZhong(s.FuZhong, s.DangQianFuZhong, n, d.ZhongLiang))
        {
            ShuXing.TianJiaXiaoXiLianDong("负重能力不足!");
            return 0;
        }
        var jieGuo = FangRu(s.WanJiaBeiBao, ShuXing.BeiBaoZuiHouGeZi, x, n, d);
        if (jieGuo.Fang > 0) s.BeiBaoBianLeLianDong();
        ShuXing.TianJiaXiaoXiLianDong(jieGuo.XiaoXi);
        if (jieGuo.Fang > 0) s.CunDangLianDong();
        return jieGuo.Fang;
    }

    /// <summary>
    /// Removes n units of this very owned item from the bag, from slot weiZhi on, then from slot 0;
    /// false with "数量不足!" and nothing removed when the bag holds fewer: taking some out and putting
    /// them back could fail on the weight or the stack rules and lose them.
    /// </summary>
    public static bool JianShaoBeiBao(ShuXing s, WanJiaWuPin x, int weiZhi, int n)
    {
        if (!JianShao(s.WanJiaBeiBao, ShuXing.BeiBaoZuiHouGeZi, x, weiZhi, n))
        {
            ShuXing.TianJiaXiaoXiLianDong("数量不足!");
            return false;
        }
        s.BeiBaoBianLeLianDong();
        s.CunDangLianDong();
        return true;
    }

    /// <summary>Stores n units in the warehouse; true when at least one went in. Neither weighs nor saves.</summary>
    public static bool CunRuCangKu(ShuXing s, WanJiaWuPin x, int n)
    {
        var d = ShuXing.WuPinDingYiLianDong(x.BianHao);
        if (d == null || n <= 0) return false;
        if (CangKuFangRu(s.CangKuWuPin, ShuXing.CangKuZuiHouGeZi, x, n, d)) return true;
        ShuXing.TianJiaXiaoXiLianDong(CangKuYiMan);
        return false;
    }
    /// <summary>
    /// Gives a reward of items, each [id, count]: into the bag as far as its slots and the carrying
    /// capacity allow, the rest into the warehouse, with the player told where it went. All or nothing:
    /// when even the warehouse cannot take the rest, false with no slot touched, so the reward can wait
    /// for room instead of being lost. Ids the catalogue lacks are passed over.
    /// </summary>
    public static bool FangRuJiangLi(ShuXing s, IReadOnlyList<int[]> wuPin)
    {
        var jiHua = JiangLiJiHua(s, wuPin);
        if (jiHua == null) return false;
        foreach (var (d, beiBao, cangKu) in jiHua)
        {
            var x = new WanJiaWuPin(bianHao: d.BianHao);
            if (beiBao > 0) FangRuBeiBao(s, x, beiBao);
            if (cangKu > 0 && CangKuFangRu(s.CangKuWuPin, ShuXing.CangKuZuiHouGeZi, x, cangKu, d))
                ShuXing.TianJiaXiaoXiLianDong(BeiBaoYiMan + " " + FangBuXia(d, cangKu) + ", 已存入仓库");
        }
        s.CunDangLianDong();
        return true;
    }

    /// <summary>
    /// How a reward would be split between the bag and the warehouse, tried on copies of their slots;
    /// null when some of it fits in neither.
    /// </summary>
    public static List<(WuPin D, int BeiBao, int CangKu)>? JiangLiJiHua(ShuXing s, IReadOnlyList<int[]> wuPin)
    {
        var beiBao = FuBen(s.WanJiaBeiBao, ShuXing.BeiBaoZuiHouGeZi);
        var cangKu = FuBen(s.CangKuWuPin, ShuXing.CangKuZuiHouGeZi);
        long zhong = s.DangQianFuZhong;
        var jiHua = new List<(WuPin, int, int)>();
        foreach (var w in wuPin)
        {
            if (w.Length != 2 || w[1] <= 0 || ShuXing.WuPinDingYiLianDong(w[0]) is not { } d) continue;
            var x = new WanJiaWuPin(bianHao: d.BianHao);
            int n = w[1];
            long youZhong = d.ZhongLiang > 0 ? Math.Max(0, (s.FuZhong - zhong) / d.ZhongLiang) : n;
            int ru = (int)Math.Min(Math.Min(n, youZhong), RongLiang(beiBao, ShuXing.BeiBaoZuiHouGeZi, d));
            if (ru > 0) FangRu(beiBao, ShuXing.BeiBaoZuiHouGeZi, x, ru, d);
            zhong += (long)ru * d.ZhongLiang;
            int sheng = n - ru;
            if (sheng > 0 && !CangKuNengFang(cangKu, ShuXing.CangKuZuiHouGeZi, d, sheng)) return null;
            if (sheng > 0) CangKuFangRu(cangKu, ShuXing.CangKuZuiHouGeZi, x, sheng, d);
            jiHua.Add((d, ru, sheng));
        }
        return jiHua;
    }

    private static List<WanJiaBeiBaoWuPin?> FuBen(List<WanJiaBeiBaoWuPin?> ge, int zuiHou) =>
        ge.Take(zuiHou + 1).Select(g => g == null ? null : new WanJiaBeiBaoWuPin(g.ShuLiang, g.WuPin)).ToList();
}
