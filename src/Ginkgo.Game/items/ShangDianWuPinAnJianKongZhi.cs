using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>A shop cell's tap shows the goods; the buy button and a double tap ask how many.</summary>
public sealed class ShangDianWuPinAnJianKongZhi : GeZiDianJi
{
    protected override (WuPin?, WanJiaWuPin?, bool) XuanTingWuPin() =>
        (ShangDianKongZhiQi.ShiLi.WeiZhiWuPin(Node.SiblingIndex), null, false);

    protected override void DianJi()
    {
        var anJian = AnJianKongZhiQi.ShiLi;
        anJian.GouMaiAnJian.Show();
        anJian.ShangDianJieShaoLan.Show();
        var d = ShangDianKongZhiQi.ShiLi.WeiZhiWuPin(Node.SiblingIndex);
        ZongKongZhiQi.ShiLi.ShuJu.ShangDianWuPinZanCunZhuanYong = d;
        if (d != null) TianXiangQing(d, anJian.ShangDianJianJieText, anJian.ShangDianShuXingMiaoShuText);
    }

    protected override void ShuangJi() => GouMaiWuPin();

    /// <summary>The buy button.</summary>
    public static void GouMaiWuPin()
    {
        var anJian = AnJianKongZhiQi.ShiLi;
        anJian.GouMaiAnJian.Hide();
        anJian.ShangDianJieShaoLan.Hide();
        anJian.XianShiGouMai();
    }
}

/// <summary>Dragging a shop cell onto the bag asks how many to buy; the cell itself always goes back.</summary>
public sealed class ShangDianWuPinTuoDong : TuoDong
{
    protected override string TuoDongCengLuJing => JieDianLuJing.JieMian;

    private int _weiZhi;

    public override void OnDragBegin(PointerEvent e)
    {
        _weiZhi = Node.SiblingIndex;
        base.OnDragBegin(e);
    }

    public override void OnDragEnd(PointerEvent e)
    {
        HuiDao();
        if (BeiBaoGeZi(e.Hit) == null) return;
        JiLu.ShangDianWuPinZanCunZhuanYong = ShangDianKongZhiQi.ShiLi.WeiZhiWuPin(_weiZhi);
        ShangDianWuPinAnJianKongZhi.GouMaiWuPin();
    }

    protected override void HuiDao()
    {
        base.HuiDao();
        // Shop cells are laid out by their place among the shop's cells, so the cell takes its place
        // back before the layout runs; otherwise it would be laid out last.
        if (!Node.IsDestroyed) Node.SiblingIndex = _weiZhi;
        ShangDianKongZhiQi.ShiLi.ShangDianPaiLie?.Invoke();
    }
}
