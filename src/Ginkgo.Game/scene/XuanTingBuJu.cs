using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The mouse's tooltip box "悬停": a dark plate with the text, over everything on the canvas and letting
/// the pointer through, placed and sized by <see cref="XuanTingKongZhiQi"/>.
/// </summary>
public static class XuanTingBuJu
{
    public static void GouJian(Node camera, KongZhiQiZu k)
    {
        var n = ZuJian.HuaBuJieDian(camera, "悬停", 1080, 1920, XuanTingKongZhiQi.ZuiKuan, 300);
        n.Hittable = false;
        n.Add(new Image(new Rgba(0.06f, 0.05f, 0.04f, 0.96f)) { BorderColour = YangShi.QingTong, BorderWidth = 4, HitTarget = false });
        var text = ZuJian.WenZi(n, "文字", "", 0, 0, XuanTingKongZhiQi.ZuiKuan - 2 * XuanTingKongZhiQi.NeiBian, 220,
            XuanTingKongZhiQi.ZiHao, TextAlign.Left, YangShi.ZhengWen);
        n.Hide();
        k.XuanTing.JieDian = n;
        k.XuanTing.WenZi = text;
    }
}
