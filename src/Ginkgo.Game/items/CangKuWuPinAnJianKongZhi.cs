using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>A warehouse cell's tap shows the item; the withdraw button and a double tap take it out.</summary>
public sealed class CangKuWuPinAnJianKongZhi : GeZiDianJi
{
    protected override (WuPin?, WanJiaWuPin?, bool) XuanTingWuPin()
    {
        int w = ShangDianKongZhiQi.ShiLi.CangKuWeiZhi(Node.Parent);
        var x = w < 0 ? null : ZongKongZhiQi.ShiLi.ShuJu.CangKuWuPin[w]?.WuPin;
        return (x == null ? null : WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(x.BianHao), x, false);
    }

    protected override void DianJi()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        var anJian = AnJianKongZhiQi.ShiLi;
        int w = ShangDianKongZhiQi.ShiLi.CangKuWeiZhi(Node.Parent);
        if (w < 0) return;
        s.CangKuWuPinDingWeiZhuanYong = w;
        s.CangKuWuPinZanCunZhuanYong = s.CangKuWuPin[w]?.WuPin;
        anJian.QuChuAnJian.Show();
        anJian.CangKuJieShaoLan.Show();
        if (s.CangKuWuPinZanCunZhuanYong is { } y)
            TianXiangQing(y, anJian.CangKuJianJieText, anJian.CangKuShuXingMiaoShuText);
    }

    protected override void ShuangJi() => QuChuWuPin();

    /// <summary>The withdraw button: asks how many of the selected stack to take out.</summary>
    public static void QuChuWuPin()
    {
        var anJian = AnJianKongZhiQi.ShiLi;
        anJian.QuChuAnJian.Hide();
        anJian.CangKuJieShaoLan.Hide();
        anJian.QuChuXuanZhong();
    }
}

/// <summary>Dragging a warehouse item: within the warehouse it moves or swaps; onto the bag it is taken out.</summary>
public sealed class CangKuWuPinTuoDong : TuoDong
{
    public override void OnDragEnd(PointerEvent e)
    {
        var s = JiLu;
        var shangDian = ShangDianKongZhiQi.ShiLi;
        int w = shangDian.CangKuWeiZhi(ChuShiFuWuTi);
        var hit = e.Hit;
        if (w < 0 || s.CangKuWuPin[w] == null || hit == null)
        {
            HuiDao();
            return;
        }
        Node? muBiao = hit.Tag == "仓库格子" ? hit : hit.Parent?.Tag == "仓库物品" ? hit.Parent.Parent : null;
        if (muBiao != null)
        {
            int t = shangDian.CangKuWeiZhi(muBiao);
            HuiDao();
            if (t < 0 || t == w) return;
            (s.CangKuWuPin[w], s.CangKuWuPin[t]) = (s.CangKuWuPin[t], s.CangKuWuPin[w]);
            shangDian.ShuaXinCangKu();
            return;
        }
        if (BeiBaoGeZi(hit) != null)
        {
            s.CangKuWuPinDingWeiZhuanYong = w;
            s.CangKuWuPinZanCunZhuanYong = s.CangKuWuPin[w]!.WuPin;
            HuiDao();
            CangKuWuPinAnJianKongZhi.QuChuWuPin();
            return;
        }
        HuiDao();
    }
}
