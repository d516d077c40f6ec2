namespace Ginkgo.Engine;

/// <summary>A control that draws something and can be hit by the pointer.</summary>
public abstract class Graphic : Behaviour
{
    public Rgba Tint
    {
        get => _tint;
        set => SetAndNote(ref _tint, value);
    }

    private Rgba _tint = Rgba.White;

    /// <summary>Whether this control catches the pointer (its node's hit switch must be on too).</summary>
    public bool HitTarget = true;
}
