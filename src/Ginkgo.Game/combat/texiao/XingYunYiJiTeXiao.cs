/*
 * Plays a fixed lucky-strike number as a task of 20 steps, about one second, each time the node is
 * shown; the node destroys itself at the end or when hidden.
 */
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>A lucky strike's "- 999": it needs no caller, it plays whenever its node is shown.</summary>
public sealed class XingYunYiJiTeXiao : Behaviour
{
    public const int BuShu = 20;
    public const float JianGe = 0.05f;
    public static readonly Rgba HongSe = new(0.8f, 0, 0);

    public Label? _wenZi;
    public int z;

    protected override void OnShown() => StartTask(PiaoDong());

    private IEnumerator<float> PiaoDong()
    {
        var label = _wenZi ??= Node.GetInChildren<Label>();
        if (label != null) label.Text = DiaoXueTeXiao.WenBen(999, "- ");
        z = Scene.EffectsRandom.Range(0, 4);
        for (int a = 0; a < BuShu; a++)
        {
            float s = 0.5f + 0.015f * a;
            Node.Scale = new Vec2(s, s);
            // z sets the sideways slant: 0 rises straight up, 3 ends at x = 57, y = 38.
            Node.Position = new Vec2(a * z, 2 * a);
            PiaoZiFenDao.NeiHuaBu(Node);
            // The template's colour holds through step 9; then opacity drops from 0.9 to 0 at step
            // 19.
            if (a > 9 && label != null) label.Colour = HongSe.WithAlpha(1 - 0.1f * (a - 9));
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
