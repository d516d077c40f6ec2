namespace Ginkgo.Game;

/// <summary>
/// The slot rules of the bag and the warehouse, as functions over the slot list and the item's
/// catalogue entry: where units go, how far a stack fills, what a removal takes. They change only the
/// slots they are given and say what happened; <c>BeiBaoGuiZe.JiLu.cs</c> applies them to the record,
/// tells the player, recounts the weight and asks for the save.
/// </summary>
public static partial class BeiBaoGuiZe
{
    /// <summary>What one putting-in did: units placed, and the log line for the player.</summary>
    public readonly record struct FangRuJieGuo(int Fang, string XiaoXi);

    public const string BeiBaoYiMan = "背包已满!";
    public const string CangKuYiMan = "仓库已满!";

    /// <summary>True when n more units of weight zhongLiang would carry past the capacity.</summary>
    public static bool ChaoZhong(int fuZhong, int dangQianFuZhong, int n, int zhongLiang) =>
        fuZhong < (long)dangQianFuZhong + (long)n * zhongLiang;

    /// <summary>
    /// Puts n units of x (catalogue entry d) into slots 0..zuiHou: one unit per empty slot for items
    /// that do not stack; for stacking items onto every stack of the id while it has room, then into
    /// empty slots a full stack at a time. As many as fit go in, and the message names the units left
    /// out. Weight is not looked at here.
    /// </summary>
    public static FangRuJieGuo FangRu(List<WanJiaBeiBaoWuPin?> ge, int zuiHou, WanJiaWuPin x, int n, WuPin d)
    {
        if (n <= 0) return new(0, BeiBaoYiMan);
        int dieJia = Math.Max(1, d.DieJia);
        int sheng = n, zuiHouFang = -1;
        if (dieJia > 1)
            for (int i = 0; i <= zuiHou && sheng > 0; i++)
            {
                if (ge[i] is not { } g || g.WuPin.BianHao != x.BianHao || g.ShuLiang >= dieJia) continue;
                int jia = Math.Min(sheng, dieJia - g.ShuLiang);
                g.ShuLiang += jia;
                sheng -= jia;
            }
        for (int i = 0; i <= zuiHou && sheng > 0; i++)
        {
            if (ge[i] != null) continue;
            int fang = Math.Min(sheng, dieJia);
            ge[i] = new WanJiaBeiBaoWuPin(fang, x);
            sheng -= fang;
            zuiHouFang = i;
        }
        return new(n - sheng, XiaoXi(d, n, n - sheng, dieJia == 1 && zuiHouFang == zuiHou));
    }

    /// <summary>
    /// The log line of a putting-in: what went in, and when some did not, that the bag is full and
    /// what was left out. An item that does not stack filling the very last slot reads as a full bag.
    /// </summary>
    private static string XiaoXi(WuPin d, int n, int fang, bool zuiHouYiGe)
    {
        if (fang == 0) return BeiBaoYiMan + " " + FangBuXia(d, n);
        if (fang < n) return HuoDe(d, fang) + "。" + BeiBaoYiMan + " " + FangBuXia(d, n - fang);
        if (zuiHouYiGe) return HuoDe(d, fang) + "。" + BeiBaoYiMan;
        return d.DieJia > 1 ? HuoDe(d, n) : "获得: <color=red>" + d.MingZi + "</color> ×" + n;
    }

    private static string HuoDe(WuPin d, int n) => "获得了: <color=red>" + d.MingZi + "</color> ×" + n;

    /// <summary>"金创药(小) ×3 放不下": the units a full bag left out.</summary>
    public static string FangBuXia(WuPin d, int n) => d.MingZi + " ×" + n + " 放不下";

    /// <summary>
    /// Removes n units of this very owned item (by identity, not by id) from slot weiZhi on, then from
    /// slot 0. All or nothing: false, with no slot touched, when fewer than n units are there.
    /// </summary>
    public static bool JianShao(List<WanJiaBeiBaoWuPin?> ge, int zuiHou, WanJiaWuPin x, int weiZhi, int n)
    {
        if (n <= 0) return true;
        long you = 0;
        for (int i = 0; i <= zuiHou; i++)
            if (ge[i] is { } g && ReferenceEquals(g.WuPin, x)) you += g.ShuLiang;
        if (you < n) return false;
        int yiJian = 0;
        if (weiZhi <= zuiHou)
            for (int i = Math.Max(0, weiZhi); i <= zuiHou && yiJian < n; i++)
                yiJian += JianGeZi(ge, i, x, n - yiJian);
        for (int i = 0; i <= zuiHou && yiJian < n; i++)
            yiJian += JianGeZi(ge, i, x, n - yiJian);
        return true;
    }

    private static int JianGeZi(List<WanJiaBeiBaoWuPin?> ge, int i, WanJiaWuPin x, int hai)
    {
        var g = ge[i];
        if (g == null || !ReferenceEquals(g.WuPin, x)) return 0;
        if (g.ShuLiang > hai)
        {
            g.ShuLiang -= hai;
            return hai;
        }
        ge[i] = null;
        return g.ShuLiang;
    }

    /// <summary>What one putting-on did: whether it happened, and the log line of the worn item going back (null when none did).</summary>
    public readonly record struct HuanShangJieGuo(bool Cheng, string? XiaoXi);

    /// <summary>
    /// Puts x, which lies in slots 0..zuiHou, on slot caoWei. The item worn there (catalogue entry
    /// dJiu) goes back by the putting-in rules first, so a bag that cannot take it refuses the whole
    /// swap, even though x would leave a slot free; then one unit of x is taken from slot quChu on
    /// (then from slot 0). All or nothing: a refused swap leaves every slot as it was.
    /// </summary>
    public static HuanShangJieGuo HuanShang(List<WanJiaBeiBaoWuPin?> ge, int zuiHou, int caoWei, WanJiaWuPin x, int quChu,
        WuPin? dJiu)
    {
        if (!YouWuPin(ge, zuiHou, x)) return new(false, null);
        string? xiaoXi = null;
        if (ge[caoWei] is { } jiu)
        {
            if (dJiu == null) return new(false, null);
            var r = FangRu(ge, zuiHou, jiu.WuPin, 1, dJiu);
            if (r.Fang == 0) return new(false, r.XiaoXi);
            xiaoXi = r.XiaoXi;
        }
        JianShao(ge, zuiHou, x, quChu, 1);
        ge[caoWei] = new WanJiaBeiBaoWuPin(1, x);
        return new(true, xiaoXi);
    }

    /// <summary>True when this very owned item (by identity) lies in one of slots 0..zuiHou.</summary>
    public static bool YouWuPin(List<WanJiaBeiBaoWuPin?> ge, int zuiHou, WanJiaWuPin x)
    {
        for (int i = 0; i <= zuiHou; i++)
            if (ge[i] is { } g && ReferenceEquals(g.WuPin, x)) return true;
        return false;
    }

    /// <summary>The owned item of the first slot in 0..zuiHou holding this id, or null.</summary>
    public static WanJiaWuPin? DiYiGe(List<WanJiaBeiBaoWuPin?> ge, int zuiHou, int bianHao)
    {
        for (int i = 0; i <= zuiHou; i++)
            if (ge[i] is { } g && g.WuPin.BianHao == bianHao) return g.WuPin;
        return null;
    }

    /// <summary>How many units of d slots 0..zuiHou could still take by slots and stack limits.</summary>
    public static int RongLiang(List<WanJiaBeiBaoWuPin?> ge, int zuiHou, WuPin d)
    {
        int dieJia = Math.Max(1, d.DieJia);
        long he = 0;
        for (int i = 0; i <= zuiHou; i++)
        {
            if (ge[i] is not { } g) he += dieJia;
            else if (dieJia > 1 && g.WuPin.BianHao == d.BianHao) he += Math.Max(0, dieJia - g.ShuLiang);
        }
        return (int)Math.Min(int.MaxValue, he);
    }

    /// <summary>
    /// Stores n units in the warehouse slots 0..zuiHou; true when at least one went in. Items that do
    /// not stack take a slot per unit; a stacking item joins its first stack without limit (held at
    /// the largest int), else takes one empty slot.
    /// </summary>
    public static bool CangKuFangRu(List<WanJiaBeiBaoWuPin?> ge, int zuiHou, WanJiaWuPin x, int n, WuPin d)
    {
        if (n <= 0) return false;
        if (d.DieJia <= 1)
        {
            int fang = 0;
            for (int i = 0; i <= zuiHou && fang < n; i++)
            {
                if (ge[i] != null) continue;
                ge[i] = new WanJiaBeiBaoWuPin(1, x);
                fang++;
            }
            return fang > 0;
        }
        for (int i = 0; i <= zuiHou; i++)
        {
            if (ge[i] is { } g && g.WuPin.BianHao == x.BianHao)
            {
                // A warehouse stack has no limit, but it must not wrap around.
                g.ShuLiang = (int)Math.Min(int.MaxValue, (long)g.ShuLiang + n);
                return true;
            }
        }
        for (int i = 0; i <= zuiHou; i++)
        {
            if (ge[i] != null) continue;
            ge[i] = new WanJiaBeiBaoWuPin(n, x);
            return true;
        }
        return false;
    }

    /// <summary>True when the warehouse slots 0..zuiHou can take all n units of d.</summary>
    public static bool CangKuNengFang(List<WanJiaBeiBaoWuPin?> ge, int zuiHou, WuPin d, int n)
    {
        int kong = 0;
        for (int i = 0; i <= zuiHou; i++)
        {
            if (ge[i] is not { } g) kong++;
            // A warehouse stack has no limit but the largest int.
            else if (d.DieJia > 1 && g.WuPin.BianHao == d.BianHao) return int.MaxValue - g.ShuLiang >= n;
        }
        return d.DieJia > 1 ? kong > 0 : kong >= n;
    }

    /// <summary>Takes n units out of slot weiZhi: the whole slot when n reaches its count.</summary>
    public static void QuChu(List<WanJiaBeiBaoWuPin?> ge, int zuiHou, int weiZhi, int n)
    {
        if (weiZhi < 0 || weiZhi > zuiHou || ge[weiZhi] is not { } g) return;
        if (n >= g.ShuLiang) ge[weiZhi] = null;
        else g.ShuLiang -= n;
    }
}
