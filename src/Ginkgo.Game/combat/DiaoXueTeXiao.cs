using System.Globalization;
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>A floating number (damage, heals, potions): rises from its anchor, fades and removes itself.</summary>
public class DiaoXueTeXiao : Behaviour
{
    public int suiji;
    public float X, Y, Z;
    public float Bianliang;

    /// <summary>Sets colour, drift and text ("+ " or "- " and the value) and starts the number.</summary>
    /// <remarks>
    /// For the combat-effects work: this minimal form shows the number rising for half a second and
    /// then removes it; the drift, scaling and fading of the effect go here.
    /// </remarks>
    public void KaiShiDiaoXue(int xueLiang, float x, float y, float z, float bianliang, string fuhao)
    {
        X = x;
        Y = y;
        Z = z;
        Bianliang = bianliang;
        var label = Node.Get<Label>();
        if (label != null)
        {
            label.Colour = new Rgba(x, y, z, 1);
            label.Text = fuhao + xueLiang.ToString(CultureInfo.InvariantCulture);
        }
        StartTask(PiaoDong());
    }

    private IEnumerator<float> PiaoDong()
    {
        for (int a = 0; a < 30; a++)
        {
            Node.Position = new Vec2(0, a * 2 * 0.66f);
            yield return 0.0166f;
        }
        Node.Destroy();
    }

    // A number whose node is hidden is gone for good.
    protected override void OnHidden()
    {
        base.OnHidden();
        if (!Node.IsDestroyed) Node.Destroy();
    }
}
