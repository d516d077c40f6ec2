using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>A warehouse cell's click shows the item; the withdraw button and a double click take it out.</summary>
public sealed class CangKuWuPinAnJianKongZhi : Component, IClickHandler
{
    public void OnClick(PointerEvent e)
    {
        DianJiWuPin();
        Node.Get<ShuangJiCangKuWuPinAnJianKongZhi>()?.ShuangJiWuPin();
    }

    public void DianJiWuPin()
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        var anJian = AnJianKongZhiQi.ShiLi;
        int w = ShangDianKongZhiQi.ShiLi.CangKuWeiZhi(Node.Parent);
        if (w < 0) return;
        s.CangKuWuPinDingWeiZhuanYong = w;
        s.CangKuWuPinZanCunZhuanYong = s.CangKuWuPin[w]?.WuPin;
        anJian.QuChuAnJian?.Show();
        anJian.CangKuJieShaoLan?.Show();
        if (s.CangKuWuPinZanCunZhuanYong is not { } y) return;
        var miaoShu = WuPinKongZhiQi.ShiLi.WuPinShuXing(y);
        if (anJian.CangKuJianJieText != null) anJian.CangKuJianJieText.Text = miaoShu[0];
        if (anJian.CangKuShuXingMiaoShuText != null) anJian.CangKuShuXingMiaoShuText.Text = miaoShu[1];
    }

    /// <summary>The withdraw button.</summary>
    public static void QuChuWuPin()
    {
        var anJian = AnJianKongZhiQi.ShiLi;
        anJian.QuChuAnJian?.Hide();
        anJian.CangKuJieShaoLan?.Hide();
        anJian.QuChuXuanZhong();
    }
}

public sealed class ShuangJiCangKuWuPinAnJianKongZhi : Component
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
        CangKuWuPinAnJianKongZhi.QuChuWuPin();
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
            var anJian = AnJianKongZhiQi.ShiLi;
            anJian.QuChuAnJian?.Hide();
            anJian.CangKuJieShaoLan?.Hide();
            HuiDao();
            anJian.QuChuXuanZhong();
            return;
        }
        HuiDao();
    }
}
