using Ginkgo.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Ginkgo.Desktop;

/// <summary>
/// Typing into the focused text field. Committed text arrives through the window's text input (so an
/// input method's Chinese arrives as whole characters); backspace and enter come the same way as
/// control characters. Ctrl+V pastes the clipboard as one line.
/// </summary>
public sealed class KeyboardInput
{
    private readonly System.Text.StringBuilder _pending = new();
    private KeyboardState _previous;

    public KeyboardInput(GameWindow window)
    {
        window.TextInput += OnTextInput;
    }

    /// <summary>True in the frame in which Esc (the back key) went down.</summary>
    public bool BackKeyDown { get; private set; }

    private void OnTextInput(object? sender, TextInputEventArgs e)
    {
        switch (e.Key)
        {
            case Keys.Back:
                _pending.Append('\b');
                return;
            case Keys.Enter:
                _pending.Append('\r');
                return;
        }
        if (!char.IsControl(e.Character)) _pending.Append(e.Character);
    }

    /// <summary>Polls the keys and hands what was typed since the last frame to the focused field.</summary>
    public void Update(Engine.Scene scene)
    {
        var now = Keyboard.GetState();
        BackKeyDown = now.IsKeyDown(Keys.Escape) && !_previous.IsKeyDown(Keys.Escape);
        bool ctrl = now.IsKeyDown(Keys.LeftControl) || now.IsKeyDown(Keys.RightControl);
        bool pasteDown = ctrl && now.IsKeyDown(Keys.V) && !_previous.IsKeyDown(Keys.V);
        _previous = now;

        var field = scene.Focus is { Node.ActiveInHierarchy: true } f ? f : null;
        if (field == null)
        {
            _pending.Clear();
            return;
        }
        if (_pending.Length > 0)
        {
            var typed = _pending.ToString();
            _pending.Clear();
            field.Type(typed);
        }
        if (pasteDown && Clipboard.GetText() is { Length: > 0 } clip)
            field.Type(OneLine(clip));
    }

    /// <summary>Pasted text goes in as typed characters without line breaks or other control characters.</summary>
    public static string OneLine(string text)
    {
        var sb = new System.Text.StringBuilder(text.Length);
        foreach (var c in text)
        {
            if (c is '\r' or '\n' or '\t') sb.Append(' ');
            else if (!char.IsControl(c)) sb.Append(c);
        }
        return sb.ToString().Trim();
    }
}
