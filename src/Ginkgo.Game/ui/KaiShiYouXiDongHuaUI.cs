using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The start animation played when a slot is entered: the frames run while the picture node grows
/// ever faster, and one step after the fifteenth frame (index 14) the animation removes its node.
/// </summary>
public class KaiShiYouXiDongHuaUI : RenWuZhenDongHuaUI
{
    /// <summary>The node whose scale grows.</summary>
    public Node? a;

    public const int ZuiHouZhen = 14;

    private bool _yiKaiShi;

    /// <summary>Starts the animation (entering a slot).</summary>
    public void KaiShiAnNiu()
    {
        _yiKaiShi = true;
        StopOwnedTasks();
        if (Node.ActiveInHierarchy) StartTask(BoFang());
    }

    // Only a started animation runs; it starts over when its node is shown again.
    protected override void OnShown()
    {
        if (_yiKaiShi) StartTask(BoFang());
    }

    private IEnumerator<float> BoFang()
    {
        ZhunBei();
        float x = 1, y = 1, g = 0;
        while (true)
        {
            if (frameIndex == ZuiHouZhen)
            {
                Node.Destroy();
                yield break;
            }
            XiaYiZhen();
            if (a != null) a.Scale = new Vec2(x, y);
            x += g;
            y += g;
            g += frameIndex <= 5 ? 0.00006f : 0.0003f;
            yield return 0.0166f;
        }
    }
}
