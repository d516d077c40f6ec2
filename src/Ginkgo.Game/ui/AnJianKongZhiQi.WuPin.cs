using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The item side of the button controller: the details panes, the single-unit store and sale, and the
/// selections the quantity dialogs act on. A selection can go stale (an automatic potion may use up the
/// selected stack while its buttons are still shown), so every action first checks that the selected
/// slot still holds the selected item.
/// </summary>
public partial class AnJianKongZhiQi
{
    public Label WuPinLanJianJieText = null!;
    public Label WuPinLanShuXingMiaoShuText = null!;
    public Label ZhuangBeiLanJianJieText = null!;
    public Label ZhuangBeiLanShuXingMiaoShuText = null!;

    // The shop and warehouse details panes with their buttons.
    public Node ShangDianJieShaoLan = null!;
    public Label ShangDianJianJieText = null!;
    public Label ShangDianShuXingMiaoShuText = null!;
    public Node GouMaiAnJian = null!;
    public Node CangKuJieShaoLan = null!;
    public Label CangKuJianJieText = null!;
    public Label CangKuShuXingMiaoShuText = null!;
    public Node QuChuAnJian = null!;

    private static ShuXing JiLu => ZongKongZhiQi.ShiLi.ShuJu;

    /// <summary>Hides the store, sell, equip, use and drop buttons and the bag details pane.</summary>
    public void YinCangBeiBaoAnJian()
    {
        CunRuWuPinAnJian.Hide();
        ChuShouWuPinAnJian.Hide();
        ZhuangBeiWuPinAnJian.Hide();
        ShiYongWuPinAnJian.Hide();
        DiuQiWuPinAnJian.Hide();
        WuPinXiangQingLan.Hide();
    }

    /// <summary>The selected bag stack, only while the selected slot still holds the selected item.</summary>
    public WanJiaBeiBaoWuPin? XuanZhongBeiBao()
    {
        var s = JiLu;
        int i = s.BeiBaoWuPinDingWeiZhuanYong;
        if (i < 0 || i > ShuXing.BeiBaoZuiHouGeZi || s.WanJiaBeiBao[i] is not { } ge) return null;
        return ReferenceEquals(ge.WuPin, s.WuPinZanCunZhuanYong) ? ge : null;
    }

    /// <summary>Units in the selected bag slot (0 when the selection no longer holds).</summary>
    public int XuanZhongShuLiang() => XuanZhongBeiBao()?.ShuLiang ?? 0;

    /// <summary>The selected warehouse stack, only while its slot still holds the selected item.</summary>
    public WanJiaBeiBaoWuPin? XuanZhongCangKu()
    {
        var s = JiLu;
        int w = s.CangKuWuPinDingWeiZhuanYong;
        if (w < 0 || w > ShuXing.CangKuZuiHouGeZi || s.CangKuWuPin[w] is not { } ge) return null;
        return ReferenceEquals(ge.WuPin, s.CangKuWuPinZanCunZhuanYong) ? ge : null;
    }

    /// <summary>One unit of the selected slot into the warehouse: the warehouse first, then out of the bag.</summary>
    public bool CunRuYiGe()
    {
        if (XuanZhongBeiBao() is not { } ge) return false;
        if (!JiaoYiGuiZe.CunRu(JiLu, ge.WuPin, JiLu.BeiBaoWuPinDingWeiZhuanYong, 1)) return false;
        ShangDianKongZhiQi.ShiLi.ShuaXinCangKu();
        return true;
    }

    /// <summary>One unit of the selected slot sold at half its price.</summary>
    public bool ChuShouYiGe()
    {
        if (XuanZhongBeiBao() is not { } ge) return false;
        if (WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(ge.WuPin.BianHao) is not { } d) return false;
        if (JiaoYiGuiZe.ChuShou(JiLu, ge.WuPin, JiLu.BeiBaoWuPinDingWeiZhuanYong, 1, JiaoYiGuiZe.DanJianShouJia(d)) is not { } jinBi) return false;
        HuoDeJinBi(jinBi);
        return true;
    }

    /// <summary>The selected warehouse slot out: one unit at once, several through the withdraw dialog.</summary>
    public void QuChuXuanZhong()
    {
        if (XuanZhongCangKu() is not { } ge) return;
        if (ge.ShuLiang > 1)
        {
            XianShiQuChu();
            return;
        }
        var s = JiLu;
        if (!s.GaiBianBeiBao(ge.WuPin, 1)) return;
        s.CangKuQuChu(ge.WuPin, 1, s.CangKuWuPinDingWeiZhuanYong);
        ShangDianKongZhiQi.ShiLi.ShuaXinCangKu();
    }

    // What the player sees of a sale: its sound and the gold in the log.
    private static void HuoDeJinBi(int jinBi)
    {
        ShengYin.Bo(ShengYin.ChuShou);
        XiaoXiKongZhiQi.ShiLi.XieRuXiaoXi("获得金币:" + jinBi);
    }
}
