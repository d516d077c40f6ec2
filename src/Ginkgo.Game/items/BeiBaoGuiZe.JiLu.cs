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
        if (jieGuo.Fang > 0) ShuXing.BeiBaoBianLeLianDong();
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
        ShuXing.BeiBaoBianLeLianDong();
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
}
