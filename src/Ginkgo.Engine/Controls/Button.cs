namespace Ginkgo.Engine;

/// <summary>A clickable control; the scene binds its handlers.</summary>
public sealed class Button : Behaviour, IClickHandler
{
    public event Action? Clicked;

    /// <summary>A button that is not interactable catches the pointer but does nothing.</summary>
    public bool Interactable = true;

    /// <summary>The cue a press plays; null plays the scene's <see cref="Engine.Audio.TapCue"/>, "" none.</summary>
    public string? TapCue;

    public void OnClick(PointerEvent e) => Press();

    /// <summary>Presses the button as a click would.</summary>
    public void Press()
    {
        if (!Interactable) return;
        if (Node.Scene is { } scene && (TapCue ?? scene.Audio.TapCue) is { Length: > 0 } cue) scene.Audio.Play(cue);
        Clicked?.Invoke();
    }

    public void ClearHandlers() => Clicked = null;
}
