using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The shared frame step of the battle's animated effects: each wait, when the next frame is due, the
/// frame index moves on (wrapping) and the frame is shown. Timing starts afresh each time the node is
/// shown; what ends an effect is each kind's own rule.
/// </summary>
public abstract class TeXiaoZhenDongHua : Behaviour
{
    public Image? _image;
    public float animSpeed = 10;
    public Picture[] SpriteArray = [];
    public float animTimeInterval;
    public int frameIndex;
    public int animLength;
    public float animTimer;

    /// <summary>Seconds per frame, read when the node is shown.</summary>
    protected abstract float ZhenJianGe();

    /// <summary>Seconds between two looks at the clock.</summary>
    protected abstract float DengDai { get; }

    /// <summary>How many frames the effect cycles through.</summary>
    protected virtual int ZhenShu() => SpriteArray.Length;

    /// <summary>Called after every look; true removes the node.</summary>
    protected virtual bool JieShu(bool raoHui) => false;

    protected override void OnShown()
    {
        _image ??= Node.Get<Image>();
        animTimeInterval = ZhenJianGe();
        animLength = Math.Min(ZhenShu(), SpriteArray.Length);
        animTimer = Scene.Now;
        if (_image != null && animLength > 0 && frameIndex < animLength) ZuJian.XianShiTuPian(_image, SpriteArray[frameIndex]);
        StartTask(BoFang());
    }

    private IEnumerator<float> BoFang()
    {
        while (true)
        {
            yield return DengDai;
            bool raoHui = XiaYiZhen();
            if (JieShu(raoHui))
            {
                Node.Destroy();
                yield break;
            }
        }
    }

    /// <summary>Shows the next frame when it is due; true when the index wrapped back to 0.</summary>
    protected bool XiaYiZhen()
    {
        if (animLength <= 0 || Scene.Now < animTimer) return false;
        frameIndex = (frameIndex + 1) % animLength;
        animTimer += animTimeInterval;
        if (_image != null) ZuJian.XianShiTuPian(_image, SpriteArray[frameIndex]);
        return frameIndex == 0;
    }
}

/// <summary>A skill effect placed on a struck monster or a caster: one pass of its frames, then gone.</summary>
public sealed class JiNengZhenDongHuaUI : TeXiaoZhenDongHua
{
    public Node? zujian;

    protected override float ZhenJianGe()
    {
        float jianGe = ZongKongZhiQi.ShiLi.ShuJu.gongJiJianGe;
        return Math.Min(jianGe, 1f) / animSpeed;
    }

    protected override float DengDai => 0.033f;

    protected override bool JieShu(bool raoHui) => raoHui || animLength <= 1;

    protected override void OnHidden()
    {
        base.OnHidden();
        Node.Destroy();
    }
}

/// <summary>Attack frames of the first summoned creature, paced by its attack interval.</summary>
public sealed class ZhaoHuanShouGongJiZhenDongHuaUI1 : TeXiaoZhenDongHua
{
    protected override float ZhenJianGe()
    {
        var jianGe = ZongKongZhiQi.ShiLi.ShuJu.zhaoHuanShouGongJiJianGe;
        return Math.Min(jianGe is { Length: > 0 } ? jianGe[0] : 1f, 1f) / animSpeed;
    }

    protected override float DengDai => 0.05f;
}

/// <summary>Attack frames of the second summoned creature: always six frames at a fixed pace.</summary>
public sealed class ZhaoHuanShouGongJiZhenDongHuaUI2 : TeXiaoZhenDongHua
{
    protected override float ZhenJianGe() => 1.5f / animSpeed;
    protected override float DengDai => 0.05f;
    protected override int ZhenShu() => 6;
}

/// <summary>A companion standing or walking.</summary>
public sealed class ZhaoHuanShouZhenDongHuaUI : TeXiaoZhenDongHua
{
    protected override float ZhenJianGe() => 1 / animSpeed;
    protected override float DengDai => 0.05f;
}

/// <summary>Any looping picture of the battle.</summary>
public sealed class ZhenDongHuaUI : TeXiaoZhenDongHua
{
    protected override float ZhenJianGe() => 1 / animSpeed;
    protected override float DengDai => 0.033f;
}

/// <summary>
/// The fire wall's flames: they burn on for 8 s per skill level plus half the mage's magic, longer than
/// the burn itself, unless the battle ends first. Clearing the field hides the monster's place, and
/// the flames go with it: left there, they would lie hidden until the place shows again and then burn
/// a whole new spell's length over a monster that no fire touches.
/// </summary>
public sealed class HuoQiangZhenDongHuaUI : TeXiaoZhenDongHua
{
    public Node? zujian;
    public float chixushijian;

    protected override float ZhenJianGe() => 1 / animSpeed;
    protected override float DengDai => 0.05f;

    protected override void OnShown()
    {
        var shuJu = ZongKongZhiQi.ShiLi.ShuJu;
        chixushijian = Scene.Now + 8 * shuJu.HuoQiangPanDing + 0.5f * shuJu.ZuiDaMoFa;
        base.OnShown();
    }

    protected override bool JieShu(bool raoHui) =>
        Scene.Now >= chixushijian || !ZongKongZhiQi.ShiLi.ShuJu.ZhanDouPanDing;

    protected override void OnHidden()
    {
        base.OnHidden();
        Node.Destroy();
    }
}
