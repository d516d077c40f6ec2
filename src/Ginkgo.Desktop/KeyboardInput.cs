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
    private bool _escHeld;
    private bool _escPressed;
    private bool _pastePressed;
    private readonly List<string> _keysPressed = new();
    private readonly List<string> _keysDown = new();
    private readonly HashSet<Keys> _held = new();

    // Key events rather than polled states: a tap shorter than a frame must still count.
    private readonly Func<long> _clockMs;

    public KeyboardInput(GameWindow window, Func<long> clockMs)
    {
        _clockMs = clockMs;
        window.TextInput += OnTextInput;
        window.KeyDown += OnKeyDown;
        window.KeyUp += OnKeyUp;
    }

    private void OnKeyDown(object? sender, InputKeyEventArgs e)
    {
        if (e.Key == Keys.Escape)
        {
            // Held keys repeat; the back key counts once per press.
            if (!_escHeld) _escPressed = true;
            _escHeld = true;
        }
        else if (e.Key == Keys.V && Ctrl(Keyboard.GetState()))
        {
            _pastePressed = true;
        }
        // A held key repeats; a game key counts once per press.
        if (!_held.Add(e.Key)) return;
        var state = Keyboard.GetState();
        if (Ctrl(state) || state.IsKeyDown(Keys.LeftAlt) || state.IsKeyDown(Keys.RightAlt)) return;
        if (GameKey(e.Key, state.IsKeyDown(Keys.LeftShift) || state.IsKeyDown(Keys.RightShift)) is { } name)
            _keysPressed.Add(name);
    }

    private static bool Ctrl(KeyboardState k) => k.IsKeyDown(Keys.LeftControl) || k.IsKeyDown(Keys.RightControl);

    /// <summary>The game's name of a key it may answer, or null.</summary>
    public static string? GameKey(Keys key, bool shift) => key switch
    {
        >= Keys.A and <= Keys.Z => ((char)('A' + (key - Keys.A))).ToString(),
        Keys.Space => KeyNames.Space,
        Keys.Enter => KeyNames.Enter,
        Keys.Tab => shift ? KeyNames.ShiftTab : KeyNames.Tab,
        Keys.F1 => KeyNames.F1,
        _ => null,
    };

    private void OnKeyUp(object? sender, InputKeyEventArgs e)
    {
        if (e.Key == Keys.Escape) _escHeld = false;
        _held.Remove(e.Key);
    }

    /// <summary>
    /// The game keys that went down since the last frame. While a text field has the keyboard only Tab
    /// and Shift+Tab are left: letters and space are the field's text and Enter reaches it as typing.
    /// </summary>
    public IReadOnlyList<string> KeysDown => _keysDown;

    /// <summary>When text last reached a field, in the clock's milliseconds.</summary>
    public long LastTypedMs { get; private set; } = long.MinValue / 2;

    /// <summary>True in the frame in which Esc went down (the game closes what is open, else it is the back key).</summary>
    public bool EscapeDown { get; private set; }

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
        EscapeDown = _escPressed;
        _escPressed = false;
        bool pasteDown = _pastePressed;
        _pastePressed = false;

        var field = scene.Focus is { Node.ActiveInHierarchy: true } f ? f : null;
        _keysDown.Clear();
        foreach (var key in _keysPressed)
            if (field == null || key is KeyNames.Tab or KeyNames.ShiftTab) _keysDown.Add(key);
        _keysPressed.Clear();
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
            LastTypedMs = _clockMs();
        }
        if (pasteDown && Clipboard.GetText() is { Length: > 0 } clip)
        {
            field.Paste(clip);
            LastTypedMs = _clockMs();
        }
    }
}
