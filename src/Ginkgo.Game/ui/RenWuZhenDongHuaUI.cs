using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The frame animation of a character figure: while its node is shown it looks every 0.05 s whether
/// the next frame is due and shows it. The frame shown last is kept from one showing to the next.
/// </summary>
public class RenWuZhenDongHuaUI : Behaviour
{
    public Image? _image;
    public float animSpeed = 10;
    public Picture[] SpriteArray = [];
    public float animTimeInterval;
    public int frameIndex;
    public int animLength;
    public float animTimer;

    protected const float DengDai = 0.05f;

    protected override void OnShown() => StartTask(BoFang());

    private IEnumerator<float> BoFang()
    {
        ZhunBei();
        while (true)
        {
            XiaYiZhen();
            yield return DengDai;
        }
    }

    /// <summary>The start of a showing: the timing is taken afresh, the frame index is not.</summary>
    protected void ZhunBei()
    {
        animTimeInterval = 1 / animSpeed;
        animLength = SpriteArray.Length;
        animTimer = Scene.Now;
    }

    /// <summary>Shows the next frame when it is due. A figure without frames has nothing to show.</summary>
    protected void XiaYiZhen()
    {
        if (animLength <= 0 || Scene.Now < animTimer) return;
        frameIndex = (frameIndex + 1) % animLength;
        animTimer += animTimeInterval;
        if (_image != null) ZuJian.XianShiTuPian(_image, SpriteArray[frameIndex]);
    }
}
