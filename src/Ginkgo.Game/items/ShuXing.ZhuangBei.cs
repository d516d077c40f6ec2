namespace Ginkgo.Game;

/// <summary>
/// Putting items on and taking them off. There are two ways to put an item on, the equip button (or a
/// double click) and dropping it on an equipment cell; they test the same things in different orders
/// and with different words, and players know both.
/// </summary>
public partial class ShuXing
{
    private bool LiLiangBuZu(WuPin d) =>
        ZuiDaGongJi < d.GongJiLiYaoQiu || ZuiDaDaoLi < d.DaoLiYaoQiu || ZuiDaMoFa < d.FaLiYaoQiu;

    private bool ZhiYeFuHe(WuPin d) => d.ZhiYe == ShiYongZhiYe.通用 || d.ZhiYe.ToString() == ZhiYe;

    private bool XingBieFuHe(WuPin d) => d.XingBie == ShiYongXingBie.通用 || d.XingBie.ToString() == XingBie;

    /// <summary>The equip button and the double click: puts on the item of the selected bag slot.</summary>
    public void GaiBianZhuangBei(WanJiaWuPin wupin)
    {
        var d = WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(wupin.BianHao);
        if (d == null || LiLiangBuZu(d)) return;
        if (d.GongNeng != WuPinGongNeng.装备)
        {
            ChongSuanBeiBao();
            return;
        }
        if (!ZhiYeFuHe(d))
        {
            ItemTiShi("能力不足，无法穿戴");
            return;
        }
        if (DengJi < d.DengJiYaoQiu)
        {
            ItemTiShi("装备过于强大！");
            return;
        }
        if (d.LeiXing == WuPinLeiXing.武器)
        {
            if (WanLi < d.ZhongLiang)
            {
                ItemTiShi("腕力负重不足!无法装备");
                return;
            }
        }
        else if (ChuanDai < (long)DangQianChuanDai + d.ZhongLiang)
        {
            // What is worn in the target slot still counts: the swap is weighed before it happens.
            ItemTiShi("装备过重！");
            return;
        }
        if (d.LeiXing == WuPinLeiXing.衣服 && !XingBieFuHe(d))
        {
            ItemTiShi("衣服尺寸不符！");
            return;
        }
        int caoWei = ZhuangBeiCaoWei.MuBiaoCaoWei(d.LeiXing, WanJiaBeiBao);
        if (caoWei < 0 || !ZaiBeiBaoLi(wupin)) return;
        if (WanJiaBeiBao[caoWei] is { } jiu && !GaiBianBeiBao(jiu.WuPin, 1)) return;
        JianShaoBeiBaoWuPin(wupin, BeiBaoWuPinDingWeiZhuanYong, 1);
        WanJiaBeiBao[caoWei] = new WanJiaBeiBaoWuPin(1, wupin);
        ShengYin.Bo(ShengYin.ZhuangBei);
        ZhuangBeiBianLe();
    }

    /// <summary>
    /// A bag item dropped on an equipment cell; true when it was put on (false sends the dragged node
    /// back). The kind is tested but not the function, so special rings go on this way only.
    /// </summary>
    public bool TuoDongZhuangBei(int tuoDongWeiZhi, int caoWei)
    {
        if (caoWei < ZhuangBeiCaoWei.DiYiGe || caoWei > ZhuangBeiCaoWei.ZuiHouYiGe) return false;
        if (tuoDongWeiZhi < 0 || tuoDongWeiZhi > BeiBaoZuiHouGeZi || WanJiaBeiBao[tuoDongWeiZhi] is not { } ge) return false;
        var x = ge.WuPin;
        var d = WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(x.BianHao);
        if (d == null) return false;
        if (caoWei < ZhuangBeiCaoWei.MaBi && LiLiangBuZu(d)) return false;
        if (d.LeiXing != ZhuangBeiCaoWei.LeiXing(caoWei)) return false;
        bool wuQi = caoWei == ZhuangBeiCaoWei.WuQi;
        if (caoWei == ZhuangBeiCaoWei.YiFu && !XingBieFuHe(d))
        {
            ItemTiShi("衣服尺寸不符!");
            return false;
        }
        if (!ZhiYeFuHe(d))
        {
            ItemTiShi(wuQi ? "能力不足，无法拿起！" : "能力不足，无法穿戴!");
            return false;
        }
        if (DengJi < d.DengJiYaoQiu)
        {
            ItemTiShi(wuQi ? "武器过于强大！" : "装备过于强大!");
            return false;
        }
        if (wuQi)
        {
            if (WanLi < d.ZhongLiang)
            {
                ItemTiShi("武器过重!");
                return false;
            }
        }
        else if ((long)ChuanDai - DangQianChuanDai < d.ZhongLiang)
        {
            ItemTiShi(caoWei is ZhuangBeiCaoWei.YiFu or ZhuangBeiCaoWei.DouLi ? "装备过重!" : "装备太重!");
            return false;
        }
        // A swap takes the unit from the dragged slot; onto an empty cell the search starts at slot 1.
        var jiu = WanJiaBeiBao[caoWei];
        if (jiu != null && !GaiBianBeiBao(jiu.WuPin, 1)) return false;
        JianShaoBeiBaoWuPin(x, jiu != null ? tuoDongWeiZhi : 1, 1);
        WanJiaBeiBao[caoWei] = new WanJiaBeiBaoWuPin(1, x);
        ShengYin.Bo(ShengYin.ZhuangBei);
        ZhuangBeiBianLe();
        return true;
    }

    /// <summary>Takes off the item of an equipment slot into the bag; false when the bag refuses it.</summary>
    public bool XieXiaZhuangBei(int caoWei)
    {
        if (caoWei < ZhuangBeiCaoWei.DiYiGe || caoWei > ZhuangBeiCaoWei.ZuiHouYiGe) return false;
        if (WanJiaBeiBao[caoWei] is not { } ge) return false;
        if (!GaiBianBeiBao(ge.WuPin, 1)) return false;
        WanJiaBeiBao[caoWei] = null;
        ShengYin.Bo(ShengYin.XieXia);
        ZhuangBeiBianLe();
        return true;
    }

    /// <summary>
    /// The worn items changed: the equipment view, with the equipment layer, the wear weight and the
    /// attribute recompute it brings, is redone once the action has finished.
    /// </summary>
    private static void ZhuangBeiBianLe()
    {
        if (ZongKongZhiQi.YouShiLi is { } zong) zong.GengXin.ZhuangBei();
        else ZhuangBeiKongZhiQi.ShiLi.GaiBianZhuangBeiUI();
    }

    private bool ZaiBeiBaoLi(WanJiaWuPin x) => BeiBaoGuiZe.YouWuPin(WanJiaBeiBao, BeiBaoZuiHouGeZi, x);
}
