using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// A bag item's tap: selects its slot, fills the details pane and shows the buttons that apply; its
/// double tap; and the five bag buttons.
/// </summary>
public sealed class WuPinAnJianKongZhi : GeZiDianJi, ISecondaryClickHandler
{
    private int GeZi()
    {
        int slot = Array.IndexOf(WuPinKongZhiQi.ShiLi.WuPinBeiBaoGeZi, Node.Parent);
        return slot < 0 ? Node.Parent?.SiblingIndex ?? 0 : slot;
    }

    protected override (WuPin?, WanJiaWuPin?, bool) XuanTingWuPin()
    {
        var x = ZongKongZhiQi.ShiLi.ShuJu.WanJiaBeiBao[GeZi()]?.WuPin;
        return (x == null ? null : WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(x.BianHao), x, false);
    }

    /// <summary>A right click selects the item as a tap does and then presses its first button, use or equip.</summary>
    public void OnSecondaryClick(PointerEvent e)
    {
        OnClick(e);
        var anJian = AnJianKongZhiQi.ShiLi;
        foreach (var first in new[] { anJian.ShiYongWuPinAnJian, anJian.ZhuangBeiWuPinAnJian })
            if (first.ActiveInHierarchy && first.Get<Button>() is { } b)
            {
                b.Press();
                return;
            }
    }

    /// <summary>Selects the tapped item's slot and shows what can be done with it.</summary>
    protected override void DianJi()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        var anJian = AnJianKongZhiQi.ShiLi;
        var wuPin = WuPinKongZhiQi.ShiLi;
        int slot = Array.IndexOf(wuPin.WuPinBeiBaoGeZi, Node.Parent);
        if (slot < 0) slot = Node.Parent?.SiblingIndex ?? 0;
        s.BeiBaoWuPinDingWeiZhuanYong = slot;
        s.WuPinZanCunZhuanYong = s.WanJiaBeiBao[slot]?.WuPin;

        var shangDian = ShangDianKongZhiQi.ShiLi;
        bool cangKu = shangDian.CangKuJieMian.ActiveInHierarchy;
        bool shop = shangDian.ShangDianJieMian.ActiveInHierarchy;
        // Beside the warehouse an item is stored, beside a shop sold, elsewhere dropped.
        anJian.CunRuWuPinAnJian.SetActive(cangKu);
        anJian.ChuShouWuPinAnJian.SetActive(!cangKu && shop);
        anJian.DiuQiWuPinAnJian.SetActive(!cangKu && !shop);
        bool shiYong = Node.Tag == WuPinKongZhiQi.ShiYongWuPinBiaoQian;
        if (!shiYong && Node.Tag != WuPinKongZhiQi.ZhuangBeiWuPinBiaoQian) return;
        anJian.ShiYongWuPinAnJian.SetActive(shiYong);
        anJian.ZhuangBeiWuPinAnJian.SetActive(!shiYong);
        anJian.WuPinXiangQingLan.Show();
        if (s.WuPinZanCunZhuanYong is { } x)
        {
            TianXiangQing(x, anJian.WuPinLanJianJieText, anJian.WuPinLanShuXingMiaoShuText);
            anJian.XianShiBaoLiu(x.BianHao);
            if (shop && !cangKu)
                anJian.WuPinLanShuXingMiaoShuText.Text = JiaShangShouJia(anJian.WuPinLanShuXingMiaoShuText.Text, x, s.WanJiaBeiBao[slot]?.ShuLiang ?? 1);
        }
    }

    /// <summary>
    /// Beside a shop the attribute line ends with what selling brings: a single item goes at half its
    /// price, a stack through the sell dialog at a third of the price each.
    /// </summary>
    public static string JiaShangShouJia(string shuXing, WanJiaWuPin wuPin, int shuLiang)
    {
        if (WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(wuPin.BianHao) is not { } d) return shuXing;
        int danJia = JiaoYiGuiZe.ShouJia(d, shuLiang);
        var jia = shuLiang > 1 ? "出售 每个 " + danJia + " 金币" : "出售 " + danJia + " 金币";
        return shuXing.Length == 0 ? jia : shuXing + "  " + jia;
    }

    /// <summary>Use or equip the item, or in the warehouse store it.</summary>
    protected override void ShuangJi()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        var anJian = AnJianKongZhiQi.ShiLi;
        if (ShangDianKongZhiQi.ShiLi.CangKuJieMian.ActiveInHierarchy)
        {
            anJian.YinCangBeiBaoAnJian();
            if (anJian.XuanZhongShuLiang() < 2) anJian.CunRuYiGe();
            else anJian.XianShiCunRu();
            return;
        }
        if (Node.Tag == WuPinKongZhiQi.ShiYongWuPinBiaoQian) s.WuPinShiYongDianJi();
        else if (Node.Tag == WuPinKongZhiQi.ZhuangBeiWuPinBiaoQian && s.WuPinZanCunZhuanYong is { } x) s.GaiBianZhuangBei(x);
        else return;
        anJian.YinCangBeiBaoAnJian();
    }

    // The five bag buttons; the scene binds them. Each hides the bag buttons and the details pane:
    // use and equip after acting, the others first.

    public static void ShiYongBeiBaoWuPin()
    {
        ZongKongZhiQi.ShiLi.ShuJu.WuPinShiYongDianJi();
        AnJianKongZhiQi.ShiLi.YinCangBeiBaoAnJian();
    }

    public static void ZhuangBeiBeiBaoWuPin()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        if (s.WuPinZanCunZhuanYong is { } x) s.GaiBianZhuangBei(x);
        AnJianKongZhiQi.ShiLi.YinCangBeiBaoAnJian();
    }

    public static void DiuQiBeiBaoWuPin()
    {
        var anJian = AnJianKongZhiQi.ShiLi;
        anJian.YinCangBeiBaoAnJian();
        anJian.XianShiDiuQi();
    }

    public static void CunRuWuPin()
    {
        var anJian = AnJianKongZhiQi.ShiLi;
        anJian.YinCangBeiBaoAnJian();
        if (anJian.XuanZhongShuLiang() > 1) anJian.XianShiCunRu();
        else anJian.CunRuYiGe();
    }

    public static void ChuShouWuPin()
    {
        var anJian = AnJianKongZhiQi.ShiLi;
        anJian.YinCangBeiBaoAnJian();
        if (anJian.XuanZhongShuLiang() > 1) anJian.XianShiChuShou();
        else anJian.ChuShouYiGe();
    }
}
