using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// A floating number: cloned under a number anchor, it grows, drifts up and to one side, fades in its
/// second half and removes itself after 30 steps of 1/60 s. Hiding it removes it at once.
/// </summary>
public sealed class DiaoXueTeXiao : Behaviour, IPiaoZiDao
{
    public int Dao { get; set; }
    public Vec2 PianYi { get; set; }

    public const int BuShu = 30;
    public const float JianGe = 0.0166f;

    /// <summary>The label that shows the number; the template's own (or first) label when not set.</summary>
    public Label? _wenZi;

    public int suiji;
    public float X;
    public float Y;
    public float Z;
    public float Bianliang;

    /// <summary>Colour (x, y, z), drift factor and sign; the text is the sign followed by the value.</summary>
    public void KaiShiDiaoXue(int xueLiang, float x, float y, float z, float bianliang, string fuhao)
    {
        X = x;
        Y = y;
        Z = z;
        Bianliang = bianliang;
        var label = WenZi();
        if (label != null)
        {
            label.Colour = new Rgba(x, y, z, 1);
            label.Text = WenBen(xueLiang, fuhao);
        }
        if (Node.ActiveInHierarchy) StartTask(PiaoDong());
    }

    /// <summary>"- " and 15 give "- 15"; a negative amount keeps its own minus sign after the sign.</summary>
    public static string WenBen(int xueLiang, string fuhao) => fuhao + xueLiang.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private Label? WenZi() => _wenZi ??= Node.GetInChildren<Label>();

    private IEnumerator<float> PiaoDong()
    {
        suiji = Scene.EffectsRandom.Range(1, 4);
        var label = WenZi();
        for (int a = 0; a < BuShu; a++)
        {
            float s = 0.5f + 0.01f * a;
            Node.Scale = new Vec2(s, s);
            Node.Position = PiaoZiFenDao.WeiZhi(PianYi, a) + new Vec2(Bianliang * suiji * (a + suiji) * 0.133f, (a + 2 * suiji) * 2 * 0.66f);
            PiaoZiFenDao.NeiHuaBu(Node);
            if (a >= 16 && label != null) label.Colour = label.Colour.WithAlpha(1 - 0.066f * (a - 15));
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
