using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The magic shield around the mage: the cast frames play once, then the shield's own frames loop until
/// the shield's end time taken when it appeared; then it removes itself.
/// </summary>
public sealed class MoFaDunZhenDongHuaUI : Behaviour
{
    public const float DengDai = 0.05f;

    public Image? _image;
    public Node? zujian;
    public float animSpeed = 10;
    /// <summary>Loop frames.</summary>
    public Picture[] JiNeng = [];
    /// <summary>Cast frames.</summary>
    public Picture[] ShiFa = [];
    public float JianGeShiJian;
    public int BianHao;
    public int animLength1;
    public int animLength2;
    public float animTimer;
    /// <summary>1 once the cast frames have played.</summary>
    public int jilu;
    public float jishi;

    protected override void OnShown()
    {
        _image ??= Node.Get<Image>();
        JianGeShiJian = 1 / animSpeed;
        jishi = ZhanDouKongZhiQi.ShiLi.MoFaDunJiShi;
        animLength1 = ShiFa.Length;
        animLength2 = JiNeng.Length;
        animTimer = Scene.Now;
        StartTask(BoFang());
    }

    private IEnumerator<float> BoFang()
    {
        while (true)
        {
            float now = Scene.Now;
            if (jilu == 0)
            {
                // Cast frames; a cast with fewer than eight frames counts as done at its end.
                XiaYiZhen(ShiFa, animLength1, now);
                if (BianHao >= 7 || animLength1 == 0 || (animLength1 < 8 && BianHao == animLength1 - 1))
                {
                    jilu = 1;
                    BianHao = 0;
                }
            }
            else if (now <= jishi)
            {
                XiaYiZhen(JiNeng, animLength2, now);
            }
            else
            {
                Node.Destroy();
                yield break;
            }
            yield return DengDai;
        }
    }

    // The next frame of a sequence, when it is due.
    private void XiaYiZhen(Picture[] zhen, int changDu, float now)
    {
        if (now < animTimer || changDu <= 0) return;
        BianHao = (BianHao + 1) % changDu;
        animTimer += JianGeShiJian;
        if (_image != null) ZuJian.XianShiTuPian(_image, zhen[BianHao]);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Node.Destroy();
    }
}
