namespace Ginkgo.Game;

/// <summary>
/// Putting items on and taking them off. There are two ways to put an item on, the equip button (or a
/// double click) and dropping it on an equipment cell; they test the same things in different orders
/// and with different words, and players know both. The tests are functions over the record and the
/// item's catalogue entry; the swap itself is <see cref="BeiBaoGuiZe.HuanShang"/> over the slots.
/// </summary>
public static class ZhuangBeiGuiZe
{
    /// <summary>The attribute requirements of d (attack, Tao, magic) are above the character's maxima.</summary>
    public static bool LiLiangBuZu(ShuXing s, WuPin d) =>
        s.ZuiDaGongJi < d.GongJiLiYaoQiu || s.ZuiDaDaoLi < d.DaoLiYaoQiu || s.ZuiDaMoFa < d.FaLiYaoQiu;

    public static bool ZhiYeFuHe(ShuXing s, WuPin d) => d.ZhiYe == ShiYongZhiYe.通用 || d.ZhiYe.ToString() == s.ZhiYe;

    public static bool XingBieFuHe(ShuXing s, WuPin d) => d.XingBie == ShiYongXingBie.通用 || d.XingBie.ToString() == s.XingBie;

    /// <summary>
    /// Why the equip button refuses a piece of equipment the character is strong enough for, or null
    /// when it may go on: class, level, weight (a weapon by the wrist, the rest by the wear capacity,
    /// with what the target slot wears still counted), then the clothes' size.
    /// </summary>
    public static string? AnNiuJuJue(ShuXing s, WuPin d)
    {
        if (!ZhiYeFuHe(s, d)) return "能力不足，无法穿戴";
        if (s.DengJi < d.DengJiYaoQiu) return "装备过于强大！";
        if (d.LeiXing == WuPinLeiXing.武器)
        {
            if (s.WanLi < d.ZhongLiang) return "腕力负重不足!无法装备";
        }
        else if (s.ChuanDai < (long)s.DangQianChuanDai + d.ZhongLiang)
        {
            // What is worn in the target slot still counts: the swap is weighed before it happens.
            return "装备过重！";
        }
        if (d.LeiXing == WuPinLeiXing.衣服 && !XingBieFuHe(s, d)) return "衣服尺寸不符！";
        return null;
    }

    /// <summary>
    /// Why a drop of d on equipment slot caoWei (of d's kind) is refused, or null: the clothes' size
    /// first, then class, level and weight, in the words of the drop.
    /// </summary>
    public static string? TuoDongJuJue(ShuXing s, WuPin d, int caoWei)
    {
        bool wuQi = caoWei == ZhuangBeiCaoWei.WuQi;
        if (caoWei == ZhuangBeiCaoWei.YiFu && !XingBieFuHe(s, d)) return "衣服尺寸不符!";
        if (!ZhiYeFuHe(s, d)) return wuQi ? "能力不足，无法拿起！" : "能力不足，无法穿戴!";
        if (s.DengJi < d.DengJiYaoQiu) return wuQi ? "武器过于强大！" : "装备过于强大!";
        if (wuQi) return s.WanLi < d.ZhongLiang ? "武器过重!" : null;
        if ((long)s.ChuanDai - s.DangQianChuanDai < d.ZhongLiang)
            return caoWei is ZhuangBeiCaoWei.YiFu or ZhuangBeiCaoWei.DouLi ? "装备过重!" : "装备太重!";
        return null;
    }

    /// <summary>The equip button and the double click: puts on the item of the selected bag slot.</summary>
    public static void AnNiuZhuangBei(ShuXing s, WanJiaWuPin wupin)
    {
        var d = ShuXing.WuPinDingYiLianDong(wupin.BianHao);
        if (d == null || LiLiangBuZu(s, d)) return;
        if (d.GongNeng != WuPinGongNeng.装备)
        {
            s.BeiBaoBianLeLianDong();
            return;
        }
        if (AnNiuJuJue(s, d) is { } juJue)
        {
            ShuXing.TiShiLianDong(ZhuangBeiBiJiao.JuJueYu(juJue, s, d));
            return;
        }
        int caoWei = ZhuangBeiCaoWei.MuBiaoCaoWei(d.LeiXing, s.WanJiaBeiBao);
        if (caoWei < 0 || !BeiBaoGuiZe.YouWuPin(s.WanJiaBeiBao, ShuXing.BeiBaoZuiHouGeZi, wupin)) return;
        ChuanShang(s, wupin, caoWei, s.BeiBaoWuPinDingWeiZhuanYong);
    }

    /// <summary>
    /// A bag item dropped on an equipment cell; true when it was put on (false sends the dragged node
    /// back). The kind is tested but not the function, so special rings go on this way only, and the
    /// six special cells skip the strength test.
    /// </summary>
    public static bool TuoDongZhuangBei(ShuXing s, int tuoDongWeiZhi, int caoWei)
    {
        if (caoWei < ZhuangBeiCaoWei.DiYiGe || caoWei > ZhuangBeiCaoWei.ZuiHouYiGe) return false;
        if (tuoDongWeiZhi < 0 || tuoDongWeiZhi > ShuXing.BeiBaoZuiHouGeZi || s.WanJiaBeiBao[tuoDongWeiZhi] is not { } ge) return false;
        var x = ge.WuPin;
        var d = ShuXing.WuPinDingYiLianDong(x.BianHao);
        if (d == null) return false;
        if (caoWei < ZhuangBeiCaoWei.MaBi && LiLiangBuZu(s, d)) return false;
        if (d.LeiXing != ZhuangBeiCaoWei.LeiXing(caoWei)) return false;
        if (TuoDongJuJue(s, d, caoWei) is { } juJue)
        {
            ShuXing.TiShiLianDong(ZhuangBeiBiJiao.JuJueYu(juJue, s, d));
            return false;
        }
        // A swap takes the unit from the dragged slot; onto an empty cell the search starts at slot 1.
        return ChuanShang(s, x, caoWei, s.WanJiaBeiBao[caoWei] != null ? tuoDongWeiZhi : 1);
    }

    /// <summary>Takes off the item of an equipment slot into the bag; false when the bag refuses it.</summary>
    public static bool XieXia(ShuXing s, int caoWei)
    {
        if (caoWei < ZhuangBeiCaoWei.DiYiGe || caoWei > ZhuangBeiCaoWei.ZuiHouYiGe) return false;
        if (s.WanJiaBeiBao[caoWei] is not { } ge) return false;
        if (!s.GaiBianBeiBao(ge.WuPin, 1)) return false;
        s.WanJiaBeiBao[caoWei] = null;
        ShuXing.ShengYinLianDong(ShengYin.XieXia);
        ShuXing.ZhuangBeiBianLeLianDong();
        return true;
    }

    /// <summary>
    /// Puts x on slot caoWei, the worn item going back into the bag first: by the bag's weight (its
    /// "负重能力不足!") and then by the slot swap, whose log line of the returned item is written.
    /// </summary>
    private static bool ChuanShang(ShuXing s, WanJiaWuPin x, int caoWei, int quChu)
    {
        WuPin? dJiu = null;
        if (s.WanJiaBeiBao[caoWei] is { } jiu)
        {
            dJiu = ShuXing.WuPinDingYiLianDong(jiu.WuPin.BianHao);
            if (dJiu == null) return false;
            if (BeiBaoGuiZe.ChaoZhong(s.FuZhong, s.DangQianFuZhong, 1, dJiu.ZhongLiang))
            {
                ShuXing.TianJiaXiaoXiLianDong("负重能力不足!");
                return false;
            }
        }
        var r = BeiBaoGuiZe.HuanShang(s.WanJiaBeiBao, ShuXing.BeiBaoZuiHouGeZi, caoWei, x, quChu, dJiu);
        if (r.Cheng) s.BeiBaoBianLeLianDong();
        if (r.XiaoXi != null) ShuXing.TianJiaXiaoXiLianDong(r.XiaoXi);
        if (!r.Cheng) return false;
        s.CunDangLianDong();
        ShuXing.ShengYinLianDong(ShengYin.ZhuangBei);
        ShuXing.ZhuangBeiBianLeLianDong();
        return true;
    }
}
