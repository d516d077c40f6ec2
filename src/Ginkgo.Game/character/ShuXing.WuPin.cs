namespace Ginkgo.Game;

/// <summary>
/// The record's items: the bag and the warehouse (<see cref="BeiBaoGuiZe"/>), wearing
/// (<see cref="ZhuangBeiGuiZe"/>) and using them (<see cref="ShiYongGuiZe"/>). The rules live in those
/// classes of items/; these are the record's names for them.
/// </summary>
public partial class ShuXing
{
    public const int BeiBaoZuiHouGeZi = 39;
    public const int CangKuZuiHouGeZi = 44;

    /// <summary>Adds units of an owned item; true when at least one unit went in. Saves after every addition.</summary>
    public bool GaiBianBeiBao(WanJiaWuPin bianHao, int shuLiang) => BeiBaoGuiZe.FangRuBeiBao(this, bianHao, shuLiang) > 0;

    /// <summary>As <see cref="GaiBianBeiBao"/>, but tells how many units went in, so a shop charges only for those.</summary>
    public int ShangDianZhuanYongGaiBianBeiBao(WanJiaWuPin bianHao, int shuLiang) => BeiBaoGuiZe.FangRuBeiBao(this, bianHao, shuLiang);

    /// <summary>Removes units of this very owned item, all or nothing; true when the whole count was removed.</summary>
    public bool JianShaoBeiBaoWuPin(WanJiaWuPin bianHao, int weiZhi, int shuLiang) =>
        BeiBaoGuiZe.JianShaoBeiBao(this, bianHao, weiZhi, shuLiang);

    /// <summary>Stores units in the warehouse; true when at least one unit was stored. Neither weighs nor saves.</summary>
    public bool CangKuGengXin(WanJiaWuPin bianHao, int shuLiang) => BeiBaoGuiZe.CunRuCangKu(this, bianHao, shuLiang);

    /// <summary>Takes units out of warehouse slot w (the caller has put them into the bag already).</summary>
    public void CangKuQuChu(WanJiaWuPin bianHao, int shuLiang, int weizhi) =>
        BeiBaoGuiZe.QuChu(CangKuWuPin, CangKuZuiHouGeZi, weizhi, shuLiang);

    /// <summary>How many units of this item the bag could still take by its slots and stack limits, weight aside.</summary>
    public int BeiBaoRongLiang(WuPin d) => BeiBaoGuiZe.RongLiang(WanJiaBeiBao, BeiBaoZuiHouGeZi, d);

    /// <summary>
    /// The equipment layer: what the worn items add, as of their last sum. Not saved: the worn items
    /// are, and entering play sums them again.
    /// </summary>
    public ShuXingCeng ZhuangBeiCeng;

    /// <summary>Recounts the bag's weight from its slots and the catalogue; returns the count with the scrolls.</summary>
    public BeiBaoZhongLiang ChongSuanFuZhong()
    {
        var jiShu = BeiBaoZhongLiang.JiSuan(WanJiaBeiBao, BeiBaoZuiHouGeZi, WuPinDingYiLianDong);
        DangQianFuZhong = jiShu.ZhongLiang;
        return jiShu;
    }

    /// <summary>Sums the worn items again: the equipment layer, the wear weight, then the totals they bring.</summary>
    public void ZhuangBeiChongSuan()
    {
        var he = ZhuangBeiHeJi.JiSuan(WanJiaBeiBao, WuPinDingYiLianDong);
        ZhuangBeiCeng = he.Ceng;
        GengXinChuanDai(he.ChuanDai);
        ZhenShiShuXingJiSuan();
    }

    /// <summary>Stores the wear weight of the worn items, the weapon excepted.</summary>
    public void GengXinChuanDai(int dangQianChuanDai) => DangQianChuanDai = dangQianChuanDai;

    /// <summary>The equip button and the double click: puts on the item of the selected bag slot.</summary>
    public void GaiBianZhuangBei(WanJiaWuPin wupin) => ZhuangBeiGuiZe.AnNiuZhuangBei(this, wupin);

    /// <summary>A bag item dropped on an equipment cell; true when it was put on.</summary>
    public bool TuoDongZhuangBei(int tuoDongWeiZhi, int caoWei) => ZhuangBeiGuiZe.TuoDongZhuangBei(this, tuoDongWeiZhi, caoWei);

    /// <summary>Takes off the item of an equipment slot into the bag; false when the bag refuses it.</summary>
    public bool XieXiaZhuangBei(int caoWei) => ZhuangBeiGuiZe.XieXia(this, caoWei);

    /// <summary>The use button and the double click: uses one unit of the selected bag slot's item.</summary>
    public bool WuPinShiYongDianJi() => ShiYongGuiZe.ShiYong(this, XianZaiLianDong);

    /// <summary>The assist panel's drink of one potion definition, by the automatic rules.</summary>
    public void ZiDongHeYaoGongNeng(WuPin? i) => ShiYongGuiZe.ZiDongHeYao(this, i, XianZaiLianDong);
}
