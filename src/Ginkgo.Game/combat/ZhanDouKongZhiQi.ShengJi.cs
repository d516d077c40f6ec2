using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The level-up's glow on the character.</summary>
public partial class ZhanDouKongZhiQi
{
    public static readonly Rgba ShengJiSe = Rgba.Hex("#f0cc60");

    /// <summary>
    /// A pillar of gold light over the character's figure and "升级!" rising out of it, gone in a
    /// second and a half. A new one replaces one still showing, so a burst of levels glows once.
    /// </summary>
    public void ShengJiTeXiao()
    {
        var maoDian = RenWuMaoDian < DiaoXueBeiJing.Length ? DiaoXueBeiJing[RenWuMaoDian] : null;
        // The glow stands on the figure itself (the anchor's parent), behind nothing the player needs.
        var figure = maoDian?.Parent;
        if (maoDian == null || figure == null || !maoDian.ActiveInHierarchy) return;
        figure.Child("升级")?.Destroy();
        var n = ZuJian.JieDian(figure, "升级", 0, 0, figure.Size.X, figure.Size.Y);
        n.Hittable = false;
        var guang = ZuJian.JieDian(n, "光", 0, 0, figure.Size.X * 0.8f, figure.Size.Y * 1.05f);
        var image = guang.Add(new Image(ShengJiSe.WithAlpha(0.35f)) { HitTarget = false });
        var text = ZuJian.MiaoBianWenZi(n, "字", "升级!", 0, maoDian.Position.Y + 80, figure.Size.X * 2, 200, 150, TextAlign.Centre, ShengJiSe);
        text.Bold = true;
        n.Add(new ShengJiDongHua(image, text));
    }

    private sealed class ShengJiDongHua(Image guang, Label zi) : Behaviour
    {
        public const float ChiXu = 1.5f;

        protected override void OnShown()
        {
            base.OnShown();
            StartTask(Bo());
        }

        private IEnumerator<float> Bo()
        {
            float kaiShi = Node.Scene!.Now;
            var qiDian = zi.Node.Position;
            while (true)
            {
                float t = (Node.Scene!.Now - kaiShi) / ChiXu;
                if (t >= 1) break;
                guang.Tint = ShengJiSe.WithAlpha(0.35f * (1 - t));
                zi.Colour = ShengJiSe.WithAlpha(Math.Min(1, 2 * (1 - t)));
                zi.Node.Position = qiDian + new Vec2(0, 220 * t);
                yield return 0;
            }
            Node.Destroy();
        }
    }
}
