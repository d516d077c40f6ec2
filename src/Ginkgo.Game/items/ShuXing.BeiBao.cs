namespace Ginkgo.Game;

/// <summary>
/// Putting items into the bag and taking them out, the warehouse, and the wear weight. The bag is
/// limited by its 40 slots and by the carrying capacity; the warehouse only by its 45 slots.
/// </summary>
public partial class ShuXing
{
    public const int BeiBaoZuiHouGeZi = 39;
    public const int CangKuZuiHouGeZi = 44;

    /// <summary>Adds units of an owned item; true when at least one unit went in. Saves after every addition.</summary>
    public bool GaiBianBeiBao(WanJiaWuPin bianHao, int shuLiang) => FangRuBeiBao(bianHao, shuLiang) > 0;

    /// <summary>As <see cref="GaiBianBeiBao"/>, but tells how many units went in, so a shop charges only for those.</summary>
    public int ShangDianZhuanYongGaiBianBeiBao(WanJiaWuPin bianHao, int shuLiang) => FangRuBeiBao(bianHao, shuLiang);

    private int FangRuBeiBao(WanJiaWuPin x, int n)
    {
        var d = WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(x.BianHao);
        if (d == null || n <= 0) return 0;
        if (FuZhong < (long)DangQianFuZhong + (long)n * d.ZhongLiang)
        {
            ItemXiaoXi("负重能力不足!");
            return 0;
        }
        int dieJia = Math.Max(1, d.DieJia);
        return dieJia == 1 ? FangRuBuDieJia(x, n, d) : FangRuDieJia(x, n, d, dieJia);
    }

    private int FangRuBuDieJia(WanJiaWuPin x, int n, WuPin d)
    {
        int fang = 0, zuiHou = -1;
        for (int i = 0; i <= BeiBaoZuiHouGeZi && fang < n; i++)
        {
            if (WanJiaBeiBao[i] != null) continue;
            WanJiaBeiBao[i] = new WanJiaBeiBaoWuPin(1, x);
            fang++;
            zuiHou = i;
        }
        if (fang == 0)
        {
            ItemXiaoXi("背包已满!");
            return 0;
        }
        ChongSuanBeiBao();
        if (fang == n && zuiHou < BeiBaoZuiHouGeZi)
            ItemXiaoXi("获得: <color=red>" + d.MingZi + "</color> ×" + n);
        else
            ItemXiaoXi("获得了: <color=red>" + d.MingZi + "</color> ×" + fang + "。背包已满!");
        ItemCunDang();
        return fang;
    }

    private int FangRuDieJia(WanJiaWuPin x, int n, WuPin d, int dieJia)
    {
        for (int i = 0; i <= BeiBaoZuiHouGeZi; i++)
        {
            var ge = WanJiaBeiBao[i];
            if (ge == null || ge.WuPin.BianHao != x.BianHao) continue;
            // Only the first stack of the id is tried, even when empty slots remain.
            if (dieJia < (long)ge.ShuLiang + n)
            {
                ItemXiaoXi("背包已满!");
                return 0;
            }
            ge.ShuLiang += n;
            ChongSuanBeiBao();
            ItemXiaoXi("获得了: <color=red>" + d.MingZi + "</color> ×" + n);
            ItemCunDang();
            return n;
        }
        int sheng = n;
        for (int i = 0; i <= BeiBaoZuiHouGeZi; i++)
        {
            if (WanJiaBeiBao[i] != null) continue;
            if (sheng <= dieJia)
            {
                WanJiaBeiBao[i] = new WanJiaBeiBaoWuPin(sheng, x);
                ChongSuanBeiBao();
                ItemXiaoXi("获得了: <color=red>" + d.MingZi + "</color> ×" + n);
                ItemCunDang();
                return n;
            }
            WanJiaBeiBao[i] = new WanJiaBeiBaoWuPin(dieJia, x);
            sheng -= dieJia;
        }
        int fang = n - sheng;
        if (fang == 0)
        {
            ItemXiaoXi("背包已满!");
            return 0;
        }
        ChongSuanBeiBao();
        ItemXiaoXi("获得了: <color=red>" + d.MingZi + "</color> ×" + fang + "。背包已满!");
        ItemCunDang();
        return fang;
    }

    /// <summary>
    /// Removes units of this very owned item (found by identity, not by id), from the start slot on
    /// and then from slot 0; true when the whole count was removed. When the bag holds fewer units
    /// than asked, nothing is removed at all: taking some out and putting them back could fail on the
    /// weight or the stack rules and lose them.
    /// </summary>
    public bool JianShaoBeiBaoWuPin(WanJiaWuPin bianHao, int weiZhi, int shuLiang)
    {
        if (shuLiang <= 0)
        {
            ChongSuanBeiBao();
            ItemCunDang();
            return true;
        }
        long you = 0;
        for (int i = 0; i <= BeiBaoZuiHouGeZi; i++)
            if (WanJiaBeiBao[i] is { } ge && ReferenceEquals(ge.WuPin, bianHao)) you += ge.ShuLiang;
        if (you < shuLiang)
        {
            ItemXiaoXi("数量不足!");
            return false;
        }
        int yiJian = 0;
        if (weiZhi <= BeiBaoZuiHouGeZi)
            for (int i = Math.Max(0, weiZhi); i <= BeiBaoZuiHouGeZi && yiJian < shuLiang; i++)
                yiJian += JianGeZi(i, bianHao, shuLiang - yiJian);
        for (int i = 0; i <= BeiBaoZuiHouGeZi && yiJian < shuLiang; i++)
            yiJian += JianGeZi(i, bianHao, shuLiang - yiJian);
        ChongSuanBeiBao();
        ItemCunDang();
        return true;
    }

    private int JianGeZi(int i, WanJiaWuPin x, int hai)
    {
        var ge = WanJiaBeiBao[i];
        if (ge == null || !ReferenceEquals(ge.WuPin, x)) return 0;
        if (ge.ShuLiang > hai)
        {
            ge.ShuLiang -= hai;
            return hai;
        }
        WanJiaBeiBao[i] = null;
        return ge.ShuLiang;
    }

    /// <summary>Stores units in the warehouse; true when at least one unit was stored. Neither weighs nor saves.</summary>
    public bool CangKuGengXin(WanJiaWuPin bianHao, int shuLiang)
    {
        var d = WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(bianHao.BianHao);
        if (d == null || shuLiang <= 0) return false;
        if (d.DieJia <= 1)
        {
            int fang = 0;
            for (int i = 0; i <= CangKuZuiHouGeZi && fang < shuLiang; i++)
            {
                if (CangKuWuPin[i] != null) continue;
                CangKuWuPin[i] = new WanJiaBeiBaoWuPin(1, bianHao);
                fang++;
            }
            if (fang > 0) return true;
            ItemXiaoXi("仓库已满!");
            return false;
        }
        for (int i = 0; i <= CangKuZuiHouGeZi; i++)
        {
            if (CangKuWuPin[i] is { } ge && ge.WuPin.BianHao == bianHao.BianHao)
            {
                // A warehouse stack has no limit, but it must not wrap around.
                ge.ShuLiang = (int)Math.Min(int.MaxValue, (long)ge.ShuLiang + shuLiang);
                return true;
            }
        }
        for (int i = 0; i <= CangKuZuiHouGeZi; i++)
        {
            if (CangKuWuPin[i] != null) continue;
            CangKuWuPin[i] = new WanJiaBeiBaoWuPin(shuLiang, bianHao);
            return true;
        }
        ItemXiaoXi("仓库已满!");
        return false;
    }

    /// <summary>Takes units out of warehouse slot w (the caller has put them into the bag already).</summary>
    public void CangKuQuChu(WanJiaWuPin bianHao, int shuLiang, int weizhi)
    {
        if (weizhi < 0 || weizhi > CangKuZuiHouGeZi || CangKuWuPin[weizhi] is not { } ge) return;
        if (shuLiang >= ge.ShuLiang) CangKuWuPin[weizhi] = null;
        else ge.ShuLiang -= shuLiang;
    }

    /// <summary>How many units of this item the bag could still take by its slots and stack limits, weight aside.</summary>
    public int BeiBaoRongLiang(WuPin d)
    {
        int kong = 0;
        for (int i = 0; i <= BeiBaoZuiHouGeZi; i++)
        {
            if (WanJiaBeiBao[i] is not { } ge)
            {
                kong++;
                continue;
            }
            if (d.DieJia > 1 && ge.WuPin.BianHao == d.BianHao) return Math.Max(0, d.DieJia - ge.ShuLiang);
        }
        return (int)Math.Min(int.MaxValue, (long)kong * Math.Max(1, d.DieJia));
    }

    /// <summary>Stores the wear weight of the worn items, the weapon excepted.</summary>
    public void GengXinChuanDai(int dangQianChuanDai) => DangQianChuanDai = dangQianChuanDai;

    /// <summary>
    /// What ends every change of the bag: the weight recount at once, which the rule's next steps read,
    /// and the bag cells once the action has finished.
    /// </summary>
    private static void ChongSuanBeiBao()
    {
        var muLu = WuPinKongZhiQi.ShiLi;
        if (ZongKongZhiQi.YouShiLi is { } zong)
        {
            muLu.ChongSuanFuZhong();
            zong.GengXin.BeiBao();
        }
        else
        {
            muLu.ShuaXinWuPinUI();
        }
    }

    private static void ItemXiaoXi(string text) => XiaoXiKongZhiQi.YouShiLi?.TianJiaXiaoXi(text);

    // A refusal of the player's own action: a notice over the panels as well as the log line.
    private static void ItemTiShi(string text) => TiShiKongZhiQi.TiShi(text);

    // Asked for, not written: the one save of the action is taken once the action has finished.
    private void ItemCunDang() => CunDangQingQiu(CunDangXuHao);
}
