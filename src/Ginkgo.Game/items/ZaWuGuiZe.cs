namespace Ginkgo.Game;

/// <summary>
/// Junk, as the player defines it: the pickup filter's rules (kinds to leave, equipment below a level,
/// equipment no better than what is worn or that the character cannot wear) decide both what a kill's
/// drop leaves on the ground, while the filter is on, and what "出售杂物" sells from the bag. Items the
/// player keeps (the lock in the details pane) are never junk; worn items and the warehouse are never
/// looked at, since only the bag's forty cells are.
/// </summary>
/// <remarks>
/// The settings live in the record as one saved array, written only once the player has changed one,
/// so a save written before them, or without them, reads as the defaults: [filter on, no-better-than-worn, lowest level, kinds mask, kept ids…]. The filter starts
/// off, so pickup behaves as it always did until the player switches it on.
/// </remarks>
public static class ZaWuGuiZe
{
    public const int KaiGuan = 0, BiShenShangCha = 1, ZuiDiDengJi = 2, ZhongLei = 3, BaoLiuKaiShi = 4;

    /// <summary>The kinds the filter can leave, one bit each in the kinds mask.</summary>
    public const int ZhuangBei = 1, YaoPin = 2, JiNengShu = 4, QiTa = 8;

    /// <summary>The lowest level choices of the assist panel (0: no limit).</summary>
    public static readonly int[] DengJiXuanXiang = [0, 10, 20, 30];

    public static int[] MoRen() => [0, 1, 0, 0];

    private static readonly int[] MoRenZhi = MoRen();

    /// <summary>The settings to read: the record's when it has them whole, else the defaults (nothing is written).</summary>
    public static int[] Du(ShuXing s) => s.ZaWuSheZhi is { Length: >= BaoLiuKaiShi } z ? z : MoRenZhi;

    /// <summary>
    /// The record's settings to change, made whole when missing or short. Until the player changes one
    /// the record holds none, so the save of a character who never touched the filter stays as it was.
    /// </summary>
    public static int[] SheZhi(ShuXing s)
    {
        var z = s.ZaWuSheZhi;
        if (z == null || z.Length < BaoLiuKaiShi)
        {
            var m = MoRen();
            if (z != null) Array.Copy(z, m, z.Length);
            s.ZaWuSheZhi = z = m;
        }
        return z;
    }

    public static bool Kai(ShuXing s) => Du(s)[KaiGuan] != 0;

    public static void She(ShuXing s, int xiang, int zhi) => SheZhi(s)[xiang] = zhi;

    /// <summary>The kind bit an item definition falls under.</summary>
    public static int ZhongLeiWei(WuPin d) => d.GongNeng == WuPinGongNeng.装备 ? ZhuangBei
        : d.LeiXing is WuPinLeiXing.药品 or WuPinLeiXing.及时药品 ? YaoPin
        : d.LeiXing == WuPinLeiXing.技能书 ? JiNengShu
        : QiTa;

    public static bool BaoLiu(ShuXing s, int bianHao) => Array.IndexOf(Du(s), bianHao, BaoLiuKaiShi) >= 0;

    /// <summary>Locks or unlocks every copy of the item: a kept item is never left nor sold as junk.</summary>
    public static void SheBaoLiu(ShuXing s, int bianHao, bool baoLiu)
    {
        var z = SheZhi(s);
        if (BaoLiu(s, bianHao) == baoLiu) return;
        s.ZaWuSheZhi = baoLiu ? [.. z, bianHao] : [.. z.Take(BaoLiuKaiShi), .. z.Skip(BaoLiuKaiShi).Where(b => b != bianHao)];
    }

    /// <summary>
    /// Whether the rules call this item junk, whatever the switch says: a kind the player leaves, equipment
    /// below the lowest level, or (when asked) equipment that gains nothing on what is worn in its slot or
    /// that this character cannot wear. A kept item never is.
    /// </summary>
    public static bool ShiZaWu(ShuXing s, WanJiaWuPin w, Func<int, WuPin?> zhao)
    {
        if (zhao(w.BianHao) is not { } d || BaoLiu(s, w.BianHao)) return false;
        var z = Du(s);
        if ((z[ZhongLei] & ZhongLeiWei(d)) != 0) return true;
        if (d.GongNeng != WuPinGongNeng.装备) return false;
        if (d.DengJiYaoQiu < z[ZuiDiDengJi]) return true;
        if (z[BiShenShangCha] == 0) return false;
        if (!ZhuangBeiGuiZe.ZhiYeFuHe(s, d) || !ZhuangBeiGuiZe.XingBieFuHe(s, d)) return true;
        if (ZhuangBeiBiJiao.ChuanZhe(s, d) is not { } jiu || zhao(jiu.BianHao) is not { } jd) return false;
        return !ZhuangBeiBiJiao.BiJiao(d, w, jd, jiu).Any(x => x.XiaoCha > 0 || x.DaCha > 0);
    }

    /// <summary>A kill's drop stays on the ground: the filter is on and the rules call it junk.</summary>
    public static bool LiuZaiDiShang(ShuXing s, WanJiaWuPin w, Func<int, WuPin?> zhao) => Kai(s) && ShiZaWu(s, w, zhao);

    /// <summary>One bag cell to be sold as junk, with what it brings.</summary>
    public readonly record struct ZaWuXiang(int WeiZhi, WanJiaWuPin WuPin, string MingZi, int ShuLiang, int JinBi);

    /// <summary>The bag cells (never the worn slots nor the warehouse) the rules call junk, with their sale value.</summary>
    public static List<ZaWuXiang> ZaWu(ShuXing s, Func<int, WuPin?> zhao)
    {
        var l = new List<ZaWuXiang>();
        for (int i = 0; i < WuPinKongZhiQi.BeiBaoGeZiShu && i < s.WanJiaBeiBao.Count; i++)
        {
            if (s.WanJiaBeiBao[i] is not { } e || !ShiZaWu(s, e.WuPin, zhao)) continue;
            var d = zhao(e.WuPin.BianHao)!;
            l.Add(new(i, e.WuPin, d.MingZi, e.ShuLiang, (int)Math.Min(int.MaxValue, (long)e.ShuLiang * JiaoYiGuiZe.ShouJia(d, e.ShuLiang))));
        }
        return l;
    }

    /// <summary>Sells the listed cells that still hold what was listed; the gold gained.</summary>
    public static long ChuShou(ShuXing s, IEnumerable<ZaWuXiang> xiang, Func<int, WuPin?> zhao)
    {
        long he = 0;
        foreach (var x in xiang)
        {
            if (s.WanJiaBeiBao[x.WeiZhi] is not { } e || !ReferenceEquals(e.WuPin, x.WuPin) || zhao(x.WuPin.BianHao) is not { } d) continue;
            if (JiaoYiGuiZe.ChuShou(s, e.WuPin, x.WeiZhi, e.ShuLiang, JiaoYiGuiZe.ShouJia(d, e.ShuLiang)) is { } jin) he += jin;
        }
        return he;
    }
}
