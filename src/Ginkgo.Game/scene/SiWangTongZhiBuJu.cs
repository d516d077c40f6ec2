using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The death notice's plate over the upper battle view: a heading, what happened, and "点击关闭". The
/// plate itself is the button that closes it; around it, everything can be tapped as before.
/// </summary>
public static class SiWangTongZhiBuJu
{
    public const float Y = 2700, Width = 1800, Height = 560;

    public static void GouJian(Node camera, KongZhiQiZu k)
    {
        var n = ZuJian.HuaBuJieDian(camera, "死亡通知", 1080, Y, Width, Height);
        n.Add(new Image(new Rgba(0.09f, 0.05f, 0.04f, 0.94f)) { BorderColour = Rgba.Hex("#a0402c"), BorderWidth = YangShi.BianKuangKuan });
        n.Add(new Button()).Clicked += k.SiWang.GuanBi;
        n.Add(new QianHou(CengCi.TongZhi));
        ZuJian.MiaoBianWenZi(n, "标题", "你倒下了", 0, 160, Width - 100, 130, YangShi.DaBiaoTiZiHao, TextAlign.Centre, Rgba.Hex("#e0604a"));
        k.SiWang.NeiRongText = ZuJian.MiaoBianWenZi(n, "文字", "", 0, -10, Width - 100, 150, YangShi.BiaoTiZiHao, TextAlign.Centre, YangShi.ZhengWen);
        ZuJian.WenZi(n, "提示", "点击关闭", 0, -180, Width - 100, 80, 56, TextAlign.Centre, YangShi.DanSe);
        n.Hide();
        k.SiWang.JieDian = n;
    }
}
