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
        if (BeiBaoGuiZe.ChaoZhong(FuZhong, DangQianFuZhong, n, d.ZhongLiang))
        {
            ItemXiaoXi("负重能力不足!");
            return 0;
        }
        var jieGuo = BeiBaoGuiZe.FangRu(WanJiaBeiBao, BeiBaoZuiHouGeZi, x, n, d);
        if (jieGuo.Fang > 0) ChongSuanBeiBao();
        ItemXiaoXi(jieGuo.XiaoXi);
        if (jieGuo.Fang > 0) ItemCunDang();
        return jieGuo.Fang;
    }

    /// <summary>
    /// Removes units of this very owned item (found by identity, not by id), from the start slot on
    /// and then from slot 0; true when the whole count was removed. When the bag holds fewer units
    /// than asked, nothing is removed at all: taking some out and putting them back could fail on the
    /// weight or the stack rules and lose them.
    /// </summary>
    public bool JianShaoBeiBaoWuPin(WanJiaWuPin bianHao, int weiZhi, int shuLiang)
    {
        if (!BeiBaoGuiZe.JianShao(WanJiaBeiBao, BeiBaoZuiHouGeZi, bianHao, weiZhi, shuLiang))
        {
            ItemXiaoXi("数量不足!");
            return false;
        }
        ChongSuanBeiBao();
        ItemCunDang();
        return true;
    }

    /// <summary>Stores units in the warehouse; true when at least one unit was stored. Neither weighs nor saves.</summary>
    public bool CangKuGengXin(WanJiaWuPin bianHao, int shuLiang)
    {
        var d = WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(bianHao.BianHao);
        if (d == null || shuLiang <= 0) return false;
        if (BeiBaoGuiZe.CangKuFangRu(CangKuWuPin, CangKuZuiHouGeZi, bianHao, shuLiang, d)) return true;
        ItemXiaoXi(BeiBaoGuiZe.CangKuYiMan);
        return false;
    }

    /// <summary>Takes units out of warehouse slot w (the caller has put them into the bag already).</summary>
    public void CangKuQuChu(WanJiaWuPin bianHao, int shuLiang, int weizhi) =>
        BeiBaoGuiZe.QuChu(CangKuWuPin, CangKuZuiHouGeZi, weizhi, shuLiang);

    /// <summary>How many units of this item the bag could still take by its slots and stack limits, weight aside.</summary>
    public int BeiBaoRongLiang(WuPin d) => BeiBaoGuiZe.RongLiang(WanJiaBeiBao, BeiBaoZuiHouGeZi, d);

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
