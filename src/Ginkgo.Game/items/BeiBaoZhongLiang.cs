namespace Ginkgo.Game;

/// <summary>
/// What the bag holds as a whole: its weight and how many slots hold each scroll the use panel offers.
/// Counted from the slots and the catalogue alone, so the record recounts itself after every change
/// and the bag view only shows the result.
/// </summary>
/// <param name="ZhongLiang">the weight of every unit in the bag, held at the ends of int</param>
/// <param name="HuiChengJuanZhou">slots (not units) holding the town-return scroll</param>
/// <param name="SuiJiJuanZhou">slots holding the random-teleport scroll</param>
public readonly record struct BeiBaoZhongLiang(int ZhongLiang, int HuiChengJuanZhou, int SuiJiJuanZhou)
{
    /// <summary>
    /// Counts slots 0 to <paramref name="zuiHouGeZi"/>. An id the catalogue lacks stays in its slot
    /// untouched, but is neither weighed nor counted.
    /// </summary>
    public static BeiBaoZhongLiang JiSuan(IReadOnlyList<WanJiaBeiBaoWuPin?> beiBao, int zuiHouGeZi, Func<int, WuPin?> dingYi)
    {
        long zhong = 0;
        int huiCheng = 0, suiJi = 0;
        for (int i = 0; i <= zuiHouGeZi && i < beiBao.Count; i++)
        {
            if (beiBao[i] is not { } ge || dingYi(ge.WuPin.BianHao) is not { } d) continue;
            zhong += (long)d.ZhongLiang * ge.ShuLiang;
            if (d.GongNeng != WuPinGongNeng.使用) continue;
            if (d.BianHao == WuPinKongZhiQi.HuiChengJuanZhouBianHao) huiCheng++;
            if (d.BianHao == WuPinKongZhiQi.SuiJiJuanZhouBianHao) suiJi++;
        }
        return new((int)Math.Clamp(zhong, int.MinValue, int.MaxValue), huiCheng, suiJi);
    }
}
