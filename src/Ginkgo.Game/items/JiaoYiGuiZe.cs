namespace Ginkgo.Game;

/// <summary>
/// The trade rules of the shop and the warehouse: what an item sells for, what a purchase or a
/// withdrawal may take, and the four moves (buy, sell, store, withdraw) over the record and the item's
/// catalogue entry. They change the record and say what happened; the controllers play the sound,
/// write the log line and redraw.
/// </summary>
/// <remarks>
/// A price or a weight of 0 would divide by zero in the buy and withdraw maxima. Such a value sets no
/// limit of its own instead; when neither gold nor weight limits a purchase, the room the bag has for
/// the item does. The maxima are never below 0.
/// </remarks>
public static class JiaoYiGuiZe
{
    /// <summary>A single item sells at half its price.</summary>
    public static int DanJianShouJia(WuPin d) => d.JiaGe / 2;

    /// <summary>Each unit of a stack sold through the sell dialog brings a third of the price, the division made first.</summary>
    public static int ZhengDuiShouJia(WuPin d) => d.JiaGe / 3;

    /// <summary>What selling the slot brings per unit: half the price for one item, a third each for a stack.</summary>
    public static int ShouJia(WuPin d, int shuLiang) => shuLiang > 1 ? ZhengDuiShouJia(d) : DanJianShouJia(d);

    /// <summary>
    /// Sells <paramref name="n"/> units of the item in bag slot <paramref name="weiZhi"/> at
    /// <paramref name="danJia"/> each: the units leave the bag, then the gold comes (held within what gold
    /// can count). The gold gained, or null when the bag did not give the units up.
    /// </summary>
    public static int? ChuShou(ShuXing s, WanJiaWuPin wuPin, int weiZhi, int n, int danJia)
    {
        if (!s.JianShaoBeiBaoWuPin(wuPin, weiZhi, n)) return null;
        int jinBi = (int)Math.Clamp((long)n * danJia, 0, int.MaxValue);
        s.GaiBianJinBi(jinBi);
        return jinBi;
    }

    /// <summary>
    /// Buys up to <paramref name="n"/> units of <paramref name="d"/>: refused when the gold does not pay for
    /// all of them; charged only for the units that went into the bag. The units bought (0: none).
    /// </summary>
    public static int GouMai(ShuXing s, WuPin d, int n)
    {
        if (s.JinBi < (long)n * d.JiaGe) return 0;
        int a = s.ShangDianZhuanYongGaiBianBeiBao(new WanJiaWuPin(bianHao: d.BianHao), n);
        if (a < 1) return 0;
        s.GaiBianJinBi(-a * d.JiaGe);
        return a;
    }

    /// <summary>Stores n units of a bag slot: the warehouse takes them first; only then do they leave the bag.</summary>
    public static bool CunRu(ShuXing s, WanJiaWuPin wuPin, int weiZhi, int n)
    {
        if (!s.CangKuGengXin(wuPin, n)) return false;
        s.JianShaoBeiBaoWuPin(wuPin, weiZhi, n);
        return true;
    }

    /// <summary>Withdraws up to n units of a warehouse slot: as many as the bag took leave the warehouse. The units moved.</summary>
    public static int QuChu(ShuXing s, WanJiaWuPin wuPin, int weiZhi, int n)
    {
        int a = s.ShangDianZhuanYongGaiBianBeiBao(wuPin, n);
        if (a < 1) return 0;
        s.CangKuQuChu(wuPin, a, weiZhi);
        return a;
    }

    /// <summary>The buy maximum: what the gold pays for and the free carrying weight holds.</summary>
    public static int GouMaiZuiDa(ShuXing s, WuPin d)
    {
        long zuiDa = long.MaxValue;
        if (d.JiaGe > 0) zuiDa = Math.Min(zuiDa, s.JinBi / d.JiaGe);
        if (d.ZhongLiang > 0) zuiDa = Math.Min(zuiDa, ((long)s.FuZhong - s.DangQianFuZhong) / d.ZhongLiang);
        if (d.JiaGe <= 0 && d.ZhongLiang <= 0) zuiDa = s.BeiBaoRongLiang(d);
        return (int)Math.Clamp(zuiDa, 0, int.MaxValue);
    }

    /// <summary>The withdraw maximum: the stack, as far as the free carrying weight holds it (no entry: the stack).</summary>
    public static int QuChuZuiDa(ShuXing s, int shuLiang, WuPin? d)
    {
        long zuiDa = shuLiang;
        if (d != null && d.ZhongLiang > 0)
            zuiDa = Math.Min(zuiDa, ((long)s.FuZhong - s.DangQianFuZhong) / d.ZhongLiang);
        return (int)Math.Clamp(zuiDa, 0, int.MaxValue);
    }
}
