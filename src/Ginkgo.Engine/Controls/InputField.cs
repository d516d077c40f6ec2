namespace Ginkgo.Engine;

/// <summary>
/// A one-line text field. A click gives it the keyboard; typed text is inserted at the end, backspace
/// removes the last character (a whole surrogate pair at once). A filter may refuse or reshape each
/// typed character, so a field can stop at its limit or take digits only.
/// </summary>
public sealed class InputField : Behaviour, IClickHandler
{
    private string _text = "";

    public event Action<string>? Changed;

    /// <summary>Pressing enter while the field has the keyboard.</summary>
    public event Action<string>? Submitted;

    /// <summary>The label that shows the text; the window draws the caret after it.</summary>
    public Label? TextLabel;

    /// <summary>The label shown while the field is empty.</summary>
    public Label? PlaceholderLabel;

    /// <summary>0 for no limit; counted in characters as the player sees them.</summary>
    public int CharacterLimit;

    /// <summary>
    /// Given the text the field would hold after one typed character (a surrogate pair comes whole),
    /// returns the text it holds instead, or null to refuse the character. Unset, everything is taken.
    /// </summary>
    public Func<string, string?>? Filter;

    /// <summary>A typed character the filter refused, so the field can say why.</summary>
    public event Action<string>? Refused;

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (CharacterLimit > 0)
            {
                var info = new System.Globalization.StringInfo(value);
                if (info.LengthInTextElements > CharacterLimit)
                    value = info.SubstringByTextElements(0, CharacterLimit);
            }
            if (_text == value) return;
            _text = value;
            Refresh();
            Changed?.Invoke(_text);
        }
    }

    public bool IsFocused => Node.Scene?.Focus == this;

    public void OnClick(PointerEvent e) => Focus();

    public void Focus()
    {
        if (Node.Scene is { } s) s.Focus = this;
    }

    /// <summary>
    /// Typed text; control characters other than those handled below are ignored. When enter's
    /// submission hides the field, whatever followed the line break is dropped: nothing is left waiting
    /// in a field the player can no longer see.
    /// </summary>
    public void Type(string typed)
    {
        for (int i = 0; i < typed.Length; i++)
        {
            char ch = typed[i];
            if (ch == '\b') Backspace();
            else if (ch is '\r' or '\n')
            {
                // A pasted Windows line break is one enter, not two.
                if (ch == '\r' && i + 1 < typed.Length && typed[i + 1] == '\n') i++;
                Submitted?.Invoke(_text);
                if (!Node.ActiveInHierarchy) return;
            }
            else if (!char.IsControl(ch))
            {
                bool pair = char.IsHighSurrogate(ch) && i + 1 < typed.Length && char.IsLowSurrogate(typed[i + 1]);
                TypeOne(pair ? typed.Substring(i++, 2) : ch.ToString());
            }
        }
    }

    private void TypeOne(string piece)
    {
        string next = _text + piece;
        if (Filter != null)
        {
            var taken = Filter(next);
            if (taken == null)
            {
                Refused?.Invoke(piece);
                return;
            }
            next = taken;
        }
        Text = next;
    }

    public void Backspace()
    {
        if (_text.Length == 0) return;
        int cut = _text.Length >= 2 && char.IsLowSurrogate(_text[^1]) && char.IsHighSurrogate(_text[^2]) ? 2 : 1;
        Text = _text[..^cut];
    }

    protected override void OnCreated() => Refresh();

    // Typed text must not go on into a field the player can no longer see.
    protected override void OnHidden()
    {
        base.OnHidden();
        if (Node.Scene is { } s && s.Focus == this) s.Focus = null;
    }

    private void Refresh()
    {
        // Shown literally: mark-up typed by the player is never interpreted.
        if (TextLabel != null) TextLabel.Text = EscapeMarkup(_text);
        PlaceholderLabel?.Node.SetActive(_text.Length == 0);
    }

    /// <summary>Makes text display literally in a label: the opening bracket of a tag gets a zero-width
    /// joiner so the mark-up parser can no longer see a tag.</summary>
    public static string EscapeMarkup(string s) => s.Replace("<", "<\u200B");
}
