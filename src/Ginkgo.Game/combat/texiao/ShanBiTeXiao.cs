/*
 * Plays the dodge mark as a task of 30 steps, about 0.6 s, started by KaiShiShanBi; the node
 * destroys itself at the end or as soon as it is hidden.
 */
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The dodge mark: the template's word rises, turns blue and fades, then removes itself.</summary>
public sealed class ShanBiTeXiao : Behaviour, IPiaoZiDao
{
    public int Dao { get; set; }
    public Vec2 PianYi { get; set; }

    public const int BuShu = 30;
    public const float JianGe = 0.02f;
    public static readonly Rgba LanSe = new(0, 0.4f, 0.75f);

    public Label? _wenZi;
    public int z;

    public void KaiShiShanBi()
    {
        // On an inactive node nothing starts, so the mark stays unplayed.
        if (Node.ActiveInHierarchy) StartTask(PiaoDong());
    }

    private IEnumerator<float> PiaoDong()
    {
        z = Scene.EffectsRandom.Range(1, 4);
        var label = _wenZi ??= Node.GetInChildren<Label>();
        for (int a = 0; a < BuShu; a++)
        {
            float s = 0.5f + 0.01f * a;
            Node.Scale = new Vec2(s, s);
            // The drift adds to the lane position: a = 10 with z = 2 gives (4, 15.84).
            Node.Position = PiaoZiFenDao.WeiZhi(PianYi, a) + new Vec2(a * z * 0.2f, (a + z) * 2 * 0.66f);
            PiaoZiFenDao.NeiHuaBu(Node);
            // Opacity falls from 0.934 at step 16 to 0.076 at step 29.
            if (a > 15 && label != null) label.Colour = LanSe.WithAlpha(1 - 0.066f * (a - 15));
            yield return JianGe;
        }
        Node.Destroy();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Node.Destroy();
    }
}
