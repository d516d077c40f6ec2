using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>A shop cell's click shows the item; the buy button and a double click ask how many.</summary>
public sealed class ShangDianWuPinAnJianKongZhi : Component, IClickHandler
{
    public void OnClick(PointerEvent e)
    {
        DianJiWuPin();
        Node.Get<ShuangJiShangDianWuPinAnJianKongZhi>()?.ShuangJiWuPin();
    }

    public void DianJiWuPin()
    {
        var anJian = AnJianKongZhiQi.ShiLi;
        anJian.GouMaiAnJian?.Show();
        anJian.ShangDianJieShaoLan?.Show();
        var d = ShangDianKongZhiQi.ShiLi.WeiZhiWuPin(Node.SiblingIndex);
        ZongKongZhiQi.ShiLi.ShuJu.ShangDianWuPinZanCunZhuanYong = d;
        if (d == null) return;
        var miaoShu = WuPinKongZhiQi.ShiLi.WuPinShuXing(d);
        if (anJian.ShangDianJianJieText != null) anJian.ShangDianJianJieText.Text = miaoShu[0];
        if (anJian.ShangDianShuXingMiaoShuText != null) anJian.ShangDianShuXingMiaoShuText.Text = miaoShu[1];
    }

    /// <summary>The buy button.</summary>
    public static void GouMaiWuPin()
    {
        var anJian = AnJianKongZhiQi.ShiLi;
        anJian.GouMaiAnJian?.Hide();
        anJian.ShangDianJieShaoLan?.Hide();
        anJian.XianShiGouMai();
    }
}

public sealed class ShuangJiShangDianWuPinAnJianKongZhi : Component
{
    public float DianJiShiJian;
    public float JianGeShiJian = 0.3f;

    public void ShuangJiWuPin()
    {
        float now = Node.Scene?.Now ?? 0;
        if (!ShiJianBiJiao.BuChaoGuo(DianJiShiJian, now, JianGeShiJian))
        {
            DianJiShiJian = now;
            return;
        }
        ShangDianWuPinAnJianKongZhi.GouMaiWuPin();
    }
}

/// <summary>Dragging a shop cell onto the bag asks how many to buy; the cell itself always goes back.</summary>
public sealed class ShangDianWuPinTuoDong : TuoDong
{
    protected override string TuoDongCengLuJing => "主镜头/界面";

    private int _weiZhi;

    public override void OnDragBegin(PointerEvent e)
    {
        _weiZhi = Node.SiblingIndex;
        base.OnDragBegin(e);
    }

    public override void OnDragEnd(PointerEvent e)
    {
        HuiDao();
        if (!Node.IsDestroyed) Node.SiblingIndex = _weiZhi;
        if (BeiBaoGeZi(e.Hit) == null) return;
        JiLu.ShangDianWuPinZanCunZhuanYong = ShangDianKongZhiQi.ShiLi.WeiZhiWuPin(_weiZhi);
        var anJian = AnJianKongZhiQi.ShiLi;
        anJian.GouMaiAnJian?.Hide();
        anJian.ShangDianJieShaoLan?.Hide();
        anJian.XianShiGouMai();
    }

    protected override void HuiDao()
    {
        base.HuiDao();
        // Shop cells are laid out by position in the shop, not centred in a cell of their own.
        ShangDianKongZhiQi.ShiLi.ShangDianPaiLie?.Invoke();
    }
}
