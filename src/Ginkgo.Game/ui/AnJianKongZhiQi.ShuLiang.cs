/*
 * Ties five quantity dialogs to the bag, shop and warehouse selections kept in the record JiLu.
 * The constructor gives each dialog a function for its maximum, an action that takes the amount
 * and, for selling and buying, a unit price. The parameterless handlers pass the player's presses
 * to the dialog. An amount then comes back to a private action such as DiuQi or GouMai, which
 * looks up its selection again and returns without effect when there is none. Apart from dropping,
 * the actions leave the exchange to JiaoYiGuiZe and then refresh the warehouse, play a sound or
 * log the gold.
 */
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The five quantity dialogs (drop, store, sell, buy, withdraw) as one <see cref="ShuLiangDuiHua"/> each:
/// here are their maxima and what their confirm does; the handlers the scene binds forward to them.
/// </summary>
public partial class AnJianKongZhiQi
{
    public readonly ShuLiangDuiHua DiuQiDuiHua;
    public readonly ShuLiangDuiHua CunRuDuiHua;
    public readonly ShuLiangDuiHua ChuShouDuiHua;
    public readonly ShuLiangDuiHua GouMaiDuiHua;
    public readonly ShuLiangDuiHua QuChuDuiHua;

    /// <summary>
    /// The dialogs are built here because a field initialiser cannot refer to instance methods.
    /// Functions are handed over rather than values, so a maximum or price is worked out from the
    /// selection at the moment of the call.
    /// </summary>
    public AnJianKongZhiQi()
    {
        // Drop, store and sell share one maximum, the units in the selected bag slot. It is 0 once
        // that slot no longer holds the selected item.
        DiuQiDuiHua = new ShuLiangDuiHua(XuanZhongShuLiang, DiuQi);
        CunRuDuiHua = new ShuLiangDuiHua(XuanZhongShuLiang, CunRu);
        ChuShouDuiHua = new ShuLiangDuiHua(XuanZhongShuLiang, ChuShou, ChuShouDanJia);
        // With no shop item in hand both the maximum and the unit price are 0.
        GouMaiDuiHua = new ShuLiangDuiHua(shuliangjisuan, GouMai, () => JiLu.ShangDianWuPinZanCunZhuanYong?.JiaGe ?? 0);
        QuChuDuiHua = new ShuLiangDuiHua(CangKushuliangjisuan, QuChu);
    }

    /// <summary>
    /// These properties read through to the dialog on each access and have no setter, so a panel,
    /// input field or label has to be set on the dialog itself.
    /// </summary>
    public Node? DiuQiWuPinQueRenJieMian => DiuQiDuiHua.JieMian;
    public Node? CunRuWuPinQueRenJieMian => CunRuDuiHua.JieMian;
    public Node? ChuShouWuPinQueRenJieMian => ChuShouDuiHua.JieMian;
    public Node? GouMaiWuPinQueRenJieMian => GouMaiDuiHua.JieMian;
    public Node? QuChuWuPinQueRenJieMian => QuChuDuiHua.JieMian;

    public InputField? ShuLiang => DiuQiDuiHua.ShuRu;
    public InputField? ShuLiangCunRu => CunRuDuiHua.ShuRu;
    public InputField? ShuLiangChuShou => ChuShouDuiHua.ShuRu;
    public InputField? ShuLiangGouMai => GouMaiDuiHua.ShuRu;
    public InputField? ShuLiangQuChu => QuChuDuiHua.ShuRu;

    public Label? GouMaiZongJia => GouMaiDuiHua.ZongJia;
    public Label? ChuShouZongJia => ChuShouDuiHua.ZongJia;

    public void XianShiDiuQi() => DiuQiDuiHua.XianShi();
    public void XianShiCunRu() => CunRuDuiHua.XianShi();
    public void XianShiChuShou() => ChuShouDuiHua.XianShi();
    public void XianShiGouMai() => GouMaiDuiHua.XianShi();
    public void XianShiQuChu() => QuChuDuiHua.XianShi();

    /// <summary>The buy and sell totals for what their fields hold now.</summary>
    public void GengXinZongJia()
    {
        // Only these two dialogs were given a unit price, so the other three have no total to
        // renew.
        GouMaiDuiHua.GengXinZongJia();
        ChuShouDuiHua.GengXinZongJia();
    }

    public void QuanBuShuLiang() => DiuQiDuiHua.QuanBu();
    public void YiGeShuLiang() => DiuQiDuiHua.Jia(1);
    public void ShiGeShuLiang() => DiuQiDuiHua.Jia(10);
    public void QueRenDiuQiAnJian() => DiuQiDuiHua.QueRen();
    public void QuXiaoDiuQiAnJian() => DiuQiDuiHua.GuanBi();

    public void QuanBuShuLiangCunRu() => CunRuDuiHua.QuanBu();
    public void YiGeShuLiangCunRu() => CunRuDuiHua.Jia(1);
    public void ShiGeShuLiangCunRu() => CunRuDuiHua.Jia(10);
    public void QueRenCunRuAnJian() => CunRuDuiHua.QueRen();
    public void QuXiaoCunRuAnJian() => CunRuDuiHua.GuanBi();

    public void QuanBuShuLiangChuShou() => ChuShouDuiHua.QuanBu();
    public void YiGeShuLiangChuShou() => ChuShouDuiHua.Jia(1);
    public void ShiGeShuLiangChuShou() => ChuShouDuiHua.Jia(10);
    public void QueRenChuShouAnJian() => ChuShouDuiHua.QueRen();
    public void QuXiaoChuShouAnJian() => ChuShouDuiHua.GuanBi();

    public void QuanBuShuLiangGouMai() => GouMaiDuiHua.QuanBu();
    public void YiGeShuLiangGouMai() => GouMaiDuiHua.Jia(1);
    public void ShiGeShuLiangGouMai() => GouMaiDuiHua.Jia(10);
    public void QueRenGouMaiAnJian() => GouMaiDuiHua.QueRen();
    public void QuXiaoGouMaiAnJian() => GouMaiDuiHua.GuanBi();

    public void QuanBuShuLiangQuChu() => QuChuDuiHua.QuanBu();
    public void YiGeShuLiangQuChu() => QuChuDuiHua.Jia(1);
    public void ShiGeShuLiangQuChu() => QuChuDuiHua.Jia(10);
    public void QueRenQuChuAnJian() => QuChuDuiHua.QueRen();
    public void QuXiaoQuChuAnJian() => QuChuDuiHua.GuanBi();

    // Drop: the units are destroyed.
    private void DiuQi(int n)
    {
        // The stack may have been used up while the dialog was open; the drop then does nothing
        // instead of hitting whatever lies in the slot now.
        if (XuanZhongBeiBao() is not { } ge) return;
        JiLu.JianShaoBeiBaoWuPin(ge.WuPin, JiLu.BeiBaoWuPinDingWeiZhuanYong, n);
    }

    // Store, sell, buy and withdraw are the trade rules' (JiaoYiGuiZe); here is what the player sees of them.
    private void CunRu(int n)
    {
        if (XuanZhongBeiBao() is not { } ge) return;
        JiaoYiGuiZe.CunRu(JiLu, ge.WuPin, JiLu.BeiBaoWuPinDingWeiZhuanYong, n);
        // Runs whatever CunRu returned, whereas CunRuYiGe refreshes only after a successful store.
        ShangDianKongZhiQi.ShiLi.ShuaXinCangKu();
    }

    private void ChuShou(int n)
    {
        if (XuanZhongBeiBao() is not { } ge) return;
        // The price comes from the item's definition, so an id without one ends the sale before
        // anything is taken.
        if (WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(ge.WuPin.BianHao) is not { } d) return;
        // Uses the same ZhengDuiShouJia price as ChuShouDanJia, so change both together or the
        // dialog's price and the sale will differ. A null result means no sound and no gold
        // message.
        if (JiaoYiGuiZe.ChuShou(JiLu, ge.WuPin, JiLu.BeiBaoWuPinDingWeiZhuanYong, n, JiaoYiGuiZe.ZhengDuiShouJia(d)) is { } jinBi)
            HuoDeJinBi(jinBi);
    }

    private long ChuShouDanJia()
    {
        var d = XuanZhongBeiBao() is { } ge ? WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(ge.WuPin.BianHao) : null;
        return d != null ? JiaoYiGuiZe.ZhengDuiShouJia(d) : 0;
    }

    private void GouMai(int n)
    {
        if (JiLu.ShangDianWuPinZanCunZhuanYong is not { } d) return;
        // The sound depends on a result above 0, so a purchase that yields nothing stays silent.
        if (JiaoYiGuiZe.GouMai(JiLu, d, n) > 0) ShengYin.Bo(ShengYin.GouMai);
    }

    private void QuChu(int n)
    {
        if (XuanZhongCangKu() is not { } ge) return;
        // The selected warehouse slot goes along with the item, and the view is redrawn only when
        // the result is above 0.
        if (JiaoYiGuiZe.QuChu(JiLu, ge.WuPin, JiLu.CangKuWuPinDingWeiZhuanYong, n) > 0) ShangDianKongZhiQi.ShiLi.ShuaXinCangKu();
    }

    /// <summary>The buy maximum for the shop item in hand (0 without one).</summary>
    public int shuliangjisuan() =>
        JiLu.ShangDianWuPinZanCunZhuanYong is { } d ? JiaoYiGuiZe.GouMaiZuiDa(JiLu, d) : 0;

    /// <summary>The withdraw maximum for the selected warehouse stack (0 without one).</summary>
    public int CangKushuliangjisuan() =>
        XuanZhongCangKu() is { } ge ? JiaoYiGuiZe.QuChuZuiDa(JiLu, ge.ShuLiang, WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(ge.WuPin.BianHao)) : 0;
}
