namespace Ginkgo.Engine;

/// <summary>A stretch of label text in one colour; Colour null means the label's own colour.</summary>
public readonly record struct TextRun(string Text, Rgba? Colour);

/// <summary>
/// Colour mark-up of labels: "&lt;color=red&gt;…&lt;/color&gt;" and "&lt;color=#AC0000&gt;…&lt;/color&gt;", nestable.
/// The message log trims its oldest text by halving, which can cut a tag anywhere, so the parser is
/// forgiving: a closing tag without an opening one is dropped, an unclosed colour runs to the end, the
/// tail of a cut tag at the very start ("or=red&gt;", "/color&gt;") is dropped, and anything else that is not
/// a complete known tag is shown as plain text.
/// </summary>
public static class Markup
{
    private static readonly Dictionary<string, Rgba> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new(1, 0, 0), ["green"] = new(0, 0.5f, 0), ["blue"] = new(0, 0, 1),
        ["yellow"] = new(1, 0.92f, 0.016f), ["white"] = new(1, 1, 1), ["black"] = new(0, 0, 0),
        ["orange"] = new(1, 0.647f, 0), ["purple"] = new(0.5f, 0, 0.5f), ["cyan"] = new(0, 1, 1),
        ["aqua"] = new(0, 1, 1), ["magenta"] = new(1, 0, 1), ["fuchsia"] = new(1, 0, 1),
        ["grey"] = new(0.5f, 0.5f, 0.5f), ["gray"] = new(0.5f, 0.5f, 0.5f), ["lime"] = new(0, 1, 0),
        ["brown"] = new(0.647f, 0.165f, 0.165f), ["maroon"] = new(0.5f, 0, 0), ["navy"] = new(0, 0, 0.5f),
        ["olive"] = new(0.5f, 0.5f, 0), ["silver"] = new(0.75f, 0.75f, 0.75f), ["teal"] = new(0, 0.5f, 0.5f),
        ["darkblue"] = new(0, 0, 0.627f), ["lightblue"] = new(0.678f, 0.847f, 0.902f),
    };

    public static bool TryColour(string name, out Rgba colour)
    {
        if (name.StartsWith('#')) return Rgba.TryParseHex(name, out colour);
        return Named.TryGetValue(name, out colour);
    }

    public static List<TextRun> Parse(string? text)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(text)) return runs;
        // No tag nor the remains of one: the whole text is one run, itself.
        if (text.AsSpan().IndexOfAny('<', '>') < 0)
        {
            runs.Add(new TextRun(text, null));
            return runs;
        }
        var stack = new List<Rgba>();
        var sb = new System.Text.StringBuilder();
        int i = SkipCutTagAtStart(text);

        void Flush()
        {
            if (sb.Length == 0) return;
            runs.Add(new TextRun(sb.ToString(), stack.Count > 0 ? stack[^1] : null));
            sb.Clear();
        }

        while (i < text.Length)
        {
            char c = text[i];
            if (c == '<')
            {
                int close = text.IndexOf('>', i + 1);
                if (close > 0)
                {
                    var tag = text.AsSpan(i + 1, close - i - 1);
                    if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase)
                        && TryColour(Unquote(tag[6..].ToString()), out var col))
                    {
                        Flush();
                        stack.Add(col);
                        i = close + 1;
                        continue;
                    }
                    if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
                    {
                        Flush();
                        if (stack.Count > 0) stack.RemoveAt(stack.Count - 1);
                        i = close + 1;
                        continue;
                    }
                }
                else if (LooksLikeCutTagAtEnd(text.AsSpan(i)))
                {
                    break;
                }
            }
            sb.Append(c);
            i++;
        }
        Flush();
        return runs;
    }

    /// <summary>The text without any mark-up, as the player reads it.</summary>
    public static string Plain(string? text) => string.Concat(Parse(text).Select(r => r.Text));

    private static string Unquote(string s) => s.Trim().Trim('"', '\'');

    // "or=red>" or "/color>" or "=#AC0000>" at the start: the remains of a tag whose "<" was cut off.
    private static int SkipCutTagAtStart(string text)
    {
        int gt = text.IndexOf('>');
        if (gt < 0) return 0;
        int lt = text.IndexOf('<');
        if (lt >= 0 && lt < gt) return 0;
        var head = text.AsSpan(0, gt);
        if (head.Length == 0) return 0;
        foreach (var ch in head)
            if (!(char.IsAsciiLetterOrDigit(ch) || ch is '=' or '#' or '/' or '"' or '\'')) return 0;
        var h = head.ToString();
        bool tailOfClose = "</color".EndsWith(h, StringComparison.OrdinalIgnoreCase);
        // The tail of an opening tag: the text then closes a colour it never opened.
        int firstClose = text.IndexOf("</color>", gt, StringComparison.OrdinalIgnoreCase);
        int firstOpen = text.IndexOf("<color=", gt, StringComparison.OrdinalIgnoreCase);
        bool tailOfOpen = firstClose >= 0 && (firstOpen < 0 || firstClose < firstOpen);
        return tailOfClose || tailOfOpen ? gt + 1 : 0;
    }

    private static bool LooksLikeCutTagAtEnd(ReadOnlySpan<char> rest)
    {
        var s = rest.ToString();
        return "<color=".StartsWith(s.Length > 7 ? s[..7] : s, StringComparison.OrdinalIgnoreCase)
               || "</color".StartsWith(s, StringComparison.OrdinalIgnoreCase);
    }
}
