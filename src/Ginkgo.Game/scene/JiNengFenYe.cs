using System.Globalization;
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The pages of the skill list: the panel holds a fixed number of cells, so a long list (a mage's ten
/// skills) is turned page by page with 上一页 and 下一页. The page row shows only when there is more
/// than one page. Sits on the list node; the skill controller hands it the cells after every rebuild.
/// </summary>
public sealed class JiNengFenYe : Component
{
    /// <summary>Cells on one page.</summary>
    public int MeiYe = 6;

    /// <summary>Distance between the centres of two cells, top to bottom.</summary>
    public float JianJu = 236;

    // The page row and its parts; a list built without them still pages, it just shows no controls.
    public Node? FanYeHang;
    public Button? ShangYiYe, XiaYiYe;
    public Label? YeMaText;

    /// <summary>The page shown, from 0.</summary>
    public int YeMa { get; private set; }

    public int YeShu { get; private set; } = 1;

    private IReadOnlyList<Node> _geZi = Array.Empty<Node>();

    public void PaiLie(IReadOnlyList<Node> geZi)
    {
        _geZi = geZi;
        YeShu = Math.Max(1, (geZi.Count + MeiYe - 1) / MeiYe);
        YeMa = Math.Clamp(YeMa, 0, YeShu - 1);
        for (int i = 0; i < geZi.Count; i++)
        {
            geZi[i].Position = new Vec2(0, -JianJu * (i % MeiYe));
            geZi[i].SetActive(i / MeiYe == YeMa);
        }
        FanYeHang?.SetActive(YeShu > 1);
        if (ShangYiYe != null) DianLiang(ShangYiYe, YeMa > 0);
        if (XiaYiYe != null) DianLiang(XiaYiYe, YeMa < YeShu - 1);
        if (YeMaText != null)
            YeMaText.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", YeMa + 1, YeShu);
    }

    public void FanYe(int buShu)
    {
        YeMa = Math.Clamp(YeMa + buShu, 0, YeShu - 1);
        PaiLie(_geZi);
    }

    // A page button with nowhere to go stays in its place, dimmed, so the row does not jump.
    private static void DianLiang(Button b, bool on)
    {
        b.Interactable = on;
        if (b.Node.Get<Image>() is { } face) face.Tint = on ? YangShi.AnNiuMian : YangShi.MianBanDi;
        if (b.Node.Child("文字")?.Get<Label>() is { } text) text.Colour = on ? YangShi.JinSe : YangShi.DanSe;
    }
}
