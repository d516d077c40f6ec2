/*
 * Handles taps, double taps and drags on worn items. A cell's index in ZhuangBeiGeZi plus DiYiGe
 * (80) gives its entry in WanJiaBeiBao, so index 1 is slot 81, the weapon. A tap stores that index
 * in WuPinDingWeiZhuanYong, and the take-off button and double tap read it back, so a selection
 * must come first. A drag ignores the selection and finds its slot from ChuShiFuWuTi.
 */
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>An equipment item's tap (selects it and shows its details), its double tap and the take-off button.</summary>
public sealed class ZhuangBeiAnJianKongZhi : GeZiDianJi
{
    protected override (WuPin?, WanJiaWuPin?, bool) XuanTingWuPin()
    {
        int ge = Array.IndexOf(ZhuangBeiKongZhiQi.ShiLi.ZhuangBeiGeZi, Node.Parent);
        var x = ge < 0 ? null : ZongKongZhiQi.ShiLi.ShuJu.WanJiaBeiBao[ZhuangBeiCaoWei.DiYiGe + ge]?.WuPin;
        return (x == null ? null : WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(x.BianHao), x, true);
    }

    protected override void DianJi()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        var anJian = AnJianKongZhiQi.ShiLi;
        var zhuangBei = ZhuangBeiKongZhiQi.ShiLi;
        int ge = Array.IndexOf(zhuangBei.ZhuangBeiGeZi, Node.Parent);
        // A node whose parent is not a listed cell falls back to the parent's sibling order; with
        // no parent it is 0, the clothes slot.
        if (ge < 0) ge = Node.Parent?.SiblingIndex ?? 0;
        s.WuPinDingWeiZhuanYong = ge;
        anJian.XieXiaZhuangBeiAnJian.Show();
        anJian.ZhuangBeiXiangQingLan.Show();
        s.ZhuangBeiZanCunZhuanYong = s.WanJiaBeiBao[ZhuangBeiCaoWei.DiYiGe + ge]?.WuPin;
        if (s.ZhuangBeiZanCunZhuanYong is { } x)
            TianXiangQing(x, anJian.ZhuangBeiLanJianJieText, anJian.ZhuangBeiLanShuXingMiaoShuText, yiChuan: true);
    }

    protected override void ShuangJi() => XieXiaZhuangBeiWuPin();

    /// <summary>The take-off button: the selected equipment slot goes back to the bag.</summary>
    public static void XieXiaZhuangBeiWuPin()
    {
        var anJian = AnJianKongZhiQi.ShiLi;
        anJian.XieXiaZhuangBeiAnJian.Hide();
        anJian.ZhuangBeiXiangQingLan.Hide();
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        s.XieXiaZhuangBei(ZhuangBeiCaoWei.DiYiGe + s.WuPinDingWeiZhuanYong);
    }
}

/// <summary>Dragging a worn item onto the bag takes it off.</summary>
public sealed class ZhuangBeiWuPinTuoDong : TuoDong
{
    public override void OnDragBegin(PointerEvent e)
    {
        base.OnDragBegin(e);
        // Carried as its small icon, not the large display picture.
        if (Node.Child("展示") is { } zhanShi)
        {
            zhanShi.Hide();
            Node.Child("图标")?.Show();
        }
    }

    public override void OnDragEnd(PointerEvent e)
    {
        var hit = e.Hit;
        bool daoBeiBao = hit != null && (hit.Tag == WuPinKongZhiQi.BeiBaoGeZiBiaoQian
            || hit.Parent?.Tag is WuPinKongZhiQi.ShiYongWuPinBiaoQian or WuPinKongZhiQi.ZhuangBeiWuPinBiaoQian or "特戒物品");
        int ge = Array.IndexOf(ZhuangBeiKongZhiQi.ShiLi.ZhuangBeiGeZi, ChuShiFuWuTi);
        // The take-off runs only for a bag target and a known cell; if it returns false, control
        // falls through to HuiDao, which restores the pictures.
        if (daoBeiBao && ge >= 0 && JiLu.XieXiaZhuangBei(ZhuangBeiCaoWei.DiYiGe + ge))
        {
            var anJian = AnJianKongZhiQi.ShiLi;
            anJian.XieXiaZhuangBeiAnJian.Hide();
            anJian.ZhuangBeiXiangQingLan.Hide();
            return;
        }
        HuiDao();
    }

    protected override void HuiDao()
    {
        base.HuiDao();
        // Without a 展示 child the icon is the item's only picture, so returning here keeps it from
        // being hidden.
        if (Node.IsDestroyed || Node.Child("展示") is not { } zhanShi) return;
        zhanShi.Show();
        Node.Child("图标")?.Hide();
    }
}
