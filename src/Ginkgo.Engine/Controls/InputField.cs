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

    /// <summary>
    /// Pasted text, as one line (line breaks and tabs become spaces, other control characters go).
    /// It is taken as typed up to the field's limit and stops there at once: the first character the
    /// field refuses ends the paste, said once as for a typed character, and so do a few in a row that
    /// change nothing (a field at its character limit, a count already at its most). So a paste of any size costs what the field
    /// holds, never the size of the paste.
    /// </summary>
    public void Paste(string pasted)
    {
        var line = OneLine(pasted);
        int unchanged = 0;
        for (int i = 0; i < line.Length && unchanged < PasteIdleLimit; i++)
        {
            char ch = line[i];
            bool pair = char.IsHighSurrogate(ch) && i + 1 < line.Length && char.IsLowSurrogate(line[i + 1]);
            string piece = pair ? line.Substring(i++, 2) : ch.ToString();
            string before = _text;
            if (!TypeOne(piece)) return;
            unchanged = _text == before ? unchanged + 1 : 0;
        }
    }

    // Characters in a row that change nothing before a paste counts the field as full: a few, so
    // that leading zeros of a pasted count still reach the digits after them.
    private const int PasteIdleLimit = 32;

    /// <summary>Text as one line: each line break and tab becomes a space, other control characters go, the ends are trimmed.</summary>
    public static string OneLine(string text)
    {
        var sb = new System.Text.StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            // A Windows line break is one break.
            if (c == '\r' && i + 1 < text.Length && text[i + 1] == '\n') continue;
            if (c is '\r' or '\n' or '\t') sb.Append(' ');
            else if (!char.IsControl(c)) sb.Append(c);
        }
        return sb.ToString().Trim();
    }

    // False when the filter refused the piece (and the field said so).
    private bool TypeOne(string piece)
    {
        string next = _text + piece;
        if (Filter != null)
        {
            var taken = Filter(next);
            if (taken == null)
            {
                Refused?.Invoke(piece);
                return false;
            }
            next = taken;
        }
        Text = next;
        return true;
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
