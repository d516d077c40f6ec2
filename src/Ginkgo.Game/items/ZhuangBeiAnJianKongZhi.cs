using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>An equipment item's click (selects it and shows its details) and the take-off button.</summary>
public sealed class ZhuangBeiAnJianKongZhi : Component, IClickHandler
{
    public void OnClick(PointerEvent e)
    {
        DianJiZhuangBei();
        Node.Get<ShuangJiZhuangBeiAnJianKongZhi>()?.ShuangJiZhuangBei();
    }

    public void DianJiZhuangBei()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        var anJian = AnJianKongZhiQi.ShiLi;
        var zhuangBei = ZhuangBeiKongZhiQi.ShiLi;
        int ge = Array.IndexOf(zhuangBei.ZhuangBeiGeZi, Node.Parent);
        if (ge < 0) ge = Node.Parent?.SiblingIndex ?? 0;
        s.WuPinDingWeiZhuanYong = ge;
        anJian.XieXiaZhuangBeiAnJian?.Show();
        anJian.ZhuangBeiXiangQingLan?.Show();
        s.ZhuangBeiZanCunZhuanYong = s.WanJiaBeiBao[ZhuangBeiCaoWei.DiYiGe + ge]?.WuPin;
        if (s.ZhuangBeiZanCunZhuanYong is { } x)
        {
            var miaoShu = WuPinKongZhiQi.ShiLi.WuPinShuXing(x);
            if (anJian.ZhuangBeiLanJianJieText != null) anJian.ZhuangBeiLanJianJieText.Text = miaoShu[0];
            if (anJian.ZhuangBeiLanShuXingMiaoShuText != null) anJian.ZhuangBeiLanShuXingMiaoShuText.Text = miaoShu[1];
        }
    }

    /// <summary>The take-off button: the selected equipment slot goes back to the bag.</summary>
    public static void XieXiaZhuangBeiWuPin()
    {
        var anJian = AnJianKongZhiQi.ShiLi;
        anJian.XieXiaZhuangBeiAnJian?.Hide();
        anJian.ZhuangBeiXiangQingLan?.Hide();
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        s.XieXiaZhuangBei(ZhuangBeiCaoWei.DiYiGe + s.WuPinDingWeiZhuanYong);
    }
}

/// <summary>An equipment item's double click takes it off.</summary>
public sealed class ShuangJiZhuangBeiAnJianKongZhi : Component
{
    public float DianJiShiJian;
    public float JianGeShiJian = 0.3f;

    public void ShuangJiZhuangBei()
    {
        float now = Node.Scene?.Now ?? 0;
        if (!ShiJianBiJiao.BuChaoGuo(DianJiShiJian, now, JianGeShiJian))
        {
            DianJiShiJian = now;
            return;
        }
        ZhuangBeiAnJianKongZhi.XieXiaZhuangBeiWuPin();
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
        if (daoBeiBao && ge >= 0 && JiLu.XieXiaZhuangBei(ZhuangBeiCaoWei.DiYiGe + ge))
        {
            var anJian = AnJianKongZhiQi.ShiLi;
            anJian.XieXiaZhuangBeiAnJian?.Hide();
            anJian.ZhuangBeiXiangQingLan?.Hide();
            return;
        }
        HuiDao();
    }

    protected override void HuiDao()
    {
        base.HuiDao();
        if (Node.IsDestroyed || Node.Child("展示") is not { } zhanShi) return;
        zhanShi.Show();
        Node.Child("图标")?.Hide();
    }
}
