using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The short notice "提示": one line of text on a dark plate just above the middle of the canvas. It draws
/// over every panel but under a dialog's question (<see cref="QianHouGuiZe"/>), and nothing in it
/// catches the pointer, so a notice never blocks a tap.
/// </summary>
public static class TiShiBuJu
{
    public const float Y = 2250, Width = 2040, Height = 190;
    public const float Size = 68;

    public static void GouJian(Node camera, KongZhiQiZu k)
    {
        var n = ZuJian.HuaBuJieDian(camera, "提示", 1080, Y, Width, Height);
        n.Hittable = false;
        n.Add(new QianHou(CengCi.TongZhi));
        var plate = ZuJian.JieDian(n, "底", 0, 0, Width, Height);
        plate.Add(new Image(new Rgba(0.09f, 0.07f, 0.05f, 0.9f)) { BorderColour = YangShi.QingTong, BorderWidth = YangShi.BianKuangKuan, HitTarget = false });
        var text = ZuJian.MiaoBianWenZi(n, "文字", "", 0, 0, Width - 80, Height - 20, Size, TextAlign.Centre, YangShi.JinSe);
        n.Hide();
        k.TiShi.TiShiJieDian = n;
        k.TiShi.TiShiText = text;
        k.TiShi.BeiJing = plate;
    }
}
