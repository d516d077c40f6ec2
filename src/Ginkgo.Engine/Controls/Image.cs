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
    public Picture? Picture
    {
        get => _picture;
        set => SetAndNote(ref _picture, value);
    }

    private Picture? _picture;

    /// <summary>The grey "material": draws the picture desaturated.</summary>
    public bool Grey
    {
        get => _grey;
        set => SetAndNote(ref _grey, value);
    }

    private bool _grey;

    /// <summary>0..1, how much of the picture is drawn, from the fill origin.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => SetAndNote(ref _fillAmount, value);
    }

    private float _fillAmount = 1f;

    public FillDirection Fill
    {
        get => _fill;
        set => SetAndNote(ref _fill, value);
    }

    private FillDirection _fill = FillDirection.LeftToRight;

    /// <summary>Keep the picture's proportions inside the node instead of stretching it.</summary>
    public bool KeepAspect
    {
        get => _keepAspect;
        set => SetAndNote(ref _keepAspect, value);
    }

    private bool _keepAspect;

    /// <summary>A frame drawn inside the node's edge (panels, cells, buttons); width 0 draws none.</summary>
    public Rgba BorderColour
    {
        get => _borderColour;
        set => SetAndNote(ref _borderColour, value);
    }

    private Rgba _borderColour = Rgba.Clear;
    public float BorderWidth
    {
        get => _borderWidth;
        set => SetAndNote(ref _borderWidth, value);
    }

    private float _borderWidth;

    public Image() { }

    public Image(Rgba tint) => Tint = tint;

    public Image(Picture? picture) => Picture = picture;
}
