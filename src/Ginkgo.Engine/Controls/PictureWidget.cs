namespace Ginkgo.Engine;

/// <summary>
/// A picture drawn through a texture rectangle in 0..1 units of the picture (x, y, width, height); the
/// picture repeats outside 0..1, which is how a backdrop scrolls.
/// </summary>
public sealed class PictureWidget : Graphic
{
    public Picture? Picture
    {
        get => _picture;
        set => SetAndNote(ref _picture, value);
    }

    private Picture? _picture;
    public RectF UvRect
    {
        get => _uvRect;
        set => SetAndNote(ref _uvRect, value);
    }

    private RectF _uvRect = new(0, 0, 1, 1);
}
