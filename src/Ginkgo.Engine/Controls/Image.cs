namespace Ginkgo.Engine;

public enum FillDirection
{
    LeftToRight,
    BottomToTop,
}

/// <summary>
/// A picture (or, without one, a plain coloured rectangle) stretched over the node, tinted, optionally
/// greyed, and filled to a fraction for bars.
/// </summary>
public sealed class Image : Graphic
{
    public Picture? Picture;

    /// <summary>The grey "material": draws the picture desaturated.</summary>
    public bool Grey;

    /// <summary>0..1, how much of the picture is drawn, from the fill origin.</summary>
    public float FillAmount = 1f;

    public FillDirection Fill = FillDirection.LeftToRight;

    /// <summary>Keep the picture's proportions inside the node instead of stretching it.</summary>
    public bool KeepAspect;

    /// <summary>A frame drawn inside the node's edge (panels, cells, buttons); width 0 draws none.</summary>
    public Rgba BorderColour = Rgba.Clear;
    public float BorderWidth;

    public Image() { }

    public Image(Rgba tint) => Tint = tint;

    public Image(Picture? picture) => Picture = picture;
}
