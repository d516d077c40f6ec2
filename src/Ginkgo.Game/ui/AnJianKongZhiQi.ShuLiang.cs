using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The five quantity dialogs (drop, store, sell, buy, withdraw) as one <see cref="ShuLiangDuiHua"/> each:
/// here are their maxima and what their confirm does; the handlers the scene binds forward to them.
/// </summary>
/// <remarks>
/// A price or a weight of 0 would divide by zero in the buy and withdraw maxima. Such a value sets no
/// limit of its own instead; when neither gold nor weight limits a purchase, the room the bag has for
/// the item does. The maxima are never below 0.
/// </remarks>
public partial class AnJianKongZhiQi
{
    public readonly ShuLiangDuiHua DiuQiDuiHua;
    public readonly ShuLiangDuiHua CunRuDuiHua;
    public readonly ShuLiangDuiHua ChuShouDuiHua;
    public readonly ShuLiangDuiHua GouMaiDuiHua;
    public readonly ShuLiangDuiHua QuChuDuiHua;

    public AnJianKongZhiQi()
    {
        DiuQiDuiHua = new ShuLiangDuiHua(XuanZhongShuLiang, DiuQi);
        CunRuDuiHua = new ShuLiangDuiHua(XuanZhongShuLiang, CunRu);
        ChuShouDuiHua = new ShuLiangDuiHua(XuanZhongShuLiang, ChuShou, ChuShouDanJia);
        GouMaiDuiHua = new ShuLiangDuiHua(shuliangjisuan, GouMai, () => JiLu.ShangDianWuPinZanCunZhuanYong?.JiaGe ?? 0);
        QuChuDuiHua = new ShuLiangDuiHua(CangKushuliangjisuan, QuChu);
    }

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
        GouMaiDuiHua.GengXinZongJia();
        ChuShouDuiHua.GengXinZongJia();
    }

    public int StringTonInt() => DiuQiDuiHua.ShuLiang();
    public int StringTonIntCunRu() => CunRuDuiHua.ShuLiang();
    public int StringTonIntChuShou() => ChuShouDuiHua.ShuLiang();
    public int StringTonIntGouMai() => GouMaiDuiHua.ShuLiang();
    public int StringTonIntQuChu() => QuChuDuiHua.ShuLiang();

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
        if (XuanZhongBeiBao() is not { } ge) return;
        JiLu.JianShaoBeiBaoWuPin(ge.WuPin, JiLu.BeiBaoWuPinDingWeiZhuanYong, n);
    }

    // Store: the warehouse takes them first; only then do they leave the bag.
    private void CunRu(int n)
    {
        if (XuanZhongBeiBao() is not { } ge) return;
        var s = JiLu;
        if (s.CangKuGengXin(ge.WuPin, n)) s.JianShaoBeiBaoWuPin(ge.WuPin, s.BeiBaoWuPinDingWeiZhuanYong, n);
        ShangDianKongZhiQi.ShiLi.ShuaXinCangKu();
    }

    // Sell: a third of the price per unit, the division made first.
    private void ChuShou(int n)
    {
        if (XuanZhongBeiBao() is not { } ge) return;
        var d = WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(ge.WuPin.BianHao);
        var s = JiLu;
        if (d == null || !s.JianShaoBeiBaoWuPin(ge.WuPin, s.BeiBaoWuPinDingWeiZhuanYong, n)) return;
        HuoDeJinBi((long)n * (d.JiaGe / 3));
    }

    private long ChuShouDanJia()
    {
        var d = XuanZhongBeiBao() is { } ge ? WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(ge.WuPin.BianHao) : null;
        return (d?.JiaGe ?? 0) / 3;
    }

    // Buy: charged only for the units that went into the bag.
    private void GouMai(int n)
    {
        var s = JiLu;
        if (s.ShangDianWuPinZanCunZhuanYong is not { } d) return;
        if (s.JinBi < (long)n * d.JiaGe) return;
        int a = s.ShangDianZhuanYongGaiBianBeiBao(new WanJiaWuPin(bianHao: d.BianHao), n);
        if (a < 1) return;
        s.GaiBianJinBi(-a * d.JiaGe);
        ShengYin.Bo(ShengYin.GouMai);
    }

    // Withdraw: as many as the bag took leave the warehouse.
    private void QuChu(int n)
    {
        if (XuanZhongCangKu() is not { } ge) return;
        var s = JiLu;
        int a = s.ShangDianZhuanYongGaiBianBeiBao(ge.WuPin, n);
        if (a < 1) return;
        s.CangKuQuChu(ge.WuPin, a, s.CangKuWuPinDingWeiZhuanYong);
        ShangDianKongZhiQi.ShiLi.ShuaXinCangKu();
    }

    /// <summary>The buy maximum: what the gold pays for and the free carrying weight holds.</summary>
    public int shuliangjisuan()
    {
        var s = JiLu;
        if (s.ShangDianWuPinZanCunZhuanYong is not { } d) return 0;
        long zuiDa = long.MaxValue;
        if (d.JiaGe > 0) zuiDa = Math.Min(zuiDa, s.JinBi / d.JiaGe);
        if (d.ZhongLiang > 0) zuiDa = Math.Min(zuiDa, ((long)s.FuZhong - s.DangQianFuZhong) / d.ZhongLiang);
        if (d.JiaGe <= 0 && d.ZhongLiang <= 0) zuiDa = s.BeiBaoRongLiang(d);
        return (int)Math.Clamp(zuiDa, 0, int.MaxValue);
    }

    /// <summary>The withdraw maximum: the stack, as far as the free carrying weight holds it.</summary>
    public int CangKushuliangjisuan()
    {
        var s = JiLu;
        if (XuanZhongCangKu() is not { } ge) return 0;
        long zuiDa = ge.ShuLiang;
        var d = WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(ge.WuPin.BianHao);
        if (d != null && d.ZhongLiang > 0)
            zuiDa = Math.Min(zuiDa, ((long)s.FuZhong - s.DangQianFuZhong) / d.ZhongLiang);
        return (int)Math.Clamp(zuiDa, 0, int.MaxValue);
    }
}
