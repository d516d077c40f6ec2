using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The title screen over the game screen, with the cover and the start animation beneath it: entering
/// a slot removes the title, plays the animation, and the cover goes when the animation ends.
/// </summary>
public static partial class BiaoTiJieMian
{
    public const int DongHuaZhenShu = 15;

    public static void GouJian(Node camera, KongZhiQiZu k)
    {
        var ce = k.CeShi;

        var cover = camera.AddChild(new Node("过场") { Size = Scene.CanvasSize });
        cover.Add(new Image(YangShi.BeiJing));
        ce.KaiShiJieMian[2] = cover;

        ce.KaiShiJieMian[0] = KaiShiDongHua(camera);

        ce.touxiang = XingXiangWaiGuan.TouXiang(camera.Scene!.Content);
        ce.KaiShiJieMian[1] = KaiShiJieMian(camera, k);
    }

    // The emblem grows ever faster through fifteen frames, then the animation removes itself.
    private static Node KaiShiDongHua(Node camera)
    {
        var node = camera.AddChild(new Node("开始动画") { Size = Scene.CanvasSize });
        node.Add(new Image(YangShi.BeiJing));
        var emblem = ZuJian.JieDian(node, "图", 0, 200, 1200, 1200);
        var content = camera.Scene!.Content;
        var frames = content.Frames("特效/开始").ToArray();
        Image? image = null;
        if (frames.Length >= DongHuaZhenShu)
            image = ZuJian.TuPianWei(emblem, "帧", 0, 0, 1200, 1200);
        else
        {
            // Without its frames the emblem is the name itself, stepping through blank frames.
            ZuJian.WenZi(emblem, "字", "银杏", 0, 0, 1200, 400, 300, TextAlign.Centre, YangShi.JinSe).Bold = true;
            frames = Enumerable.Range(0, DongHuaZhenShu).Select(i => new Picture("开始" + i, null, 0, 0)).ToArray();
        }
        node.Add(new KaiShiYouXiDongHuaUI { a = emblem, _image = image, SpriteArray = frames });
        node.Add(new DongHuaJieShu());
        node.Hide();
        return node;
    }

    /// <summary>When the start animation removes itself, the game screen takes over.</summary>
    private sealed class DongHuaJieShu : Component
    {
        protected override void OnDestroyed() => CeShi.YouShiLi?.ZhuJieMianKaiShi();
    }
}
