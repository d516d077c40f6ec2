using Ginkgo.Engine;

namespace Ginkgo.Desktop;

/// <summary>A stretch of one line in one colour, placed at X from the line's start; Glyphs counts what it draws (not its spaces).</summary>
public readonly record struct LayoutPiece(string Text, Rgba? Colour, float X, float Width, int Glyphs = 0);

public sealed class LayoutLine
{
    public List<LayoutPiece> Pieces { get; } = new();

    /// <summary>Width without the spaces that end a wrapped line.</summary>
    public float Width { get; internal set; }
}

/// <summary>Coloured text broken into lines for one width, in the measuring function's units.</summary>
public sealed class TextLayout
{
    public List<LayoutLine> Lines { get; } = new();

    /// <summary>
    /// Lays out coloured runs. Lines break at spaces and next to any Chinese (CJK) character, except
    /// before closing punctuation and after opening punctuation, so "，" never starts a line and "《"
    /// never ends one. A word wider than the whole line is cut between characters. "\n" always breaks.
    /// U+200B (the zero-width space that escapes mark-up typed by the player) is not drawn.
    /// </summary>
    public static TextLayout Build(IReadOnlyList<TextRun> runs, Func<string, float> measure, float maxWidth, bool wrap)
    {
        var units = Flatten(runs);
        var layout = new TextLayout();
        var lineUnits = _lineUnits ??= new List<Unit>();
        lineUnits.Clear();
        float lineAdvance = 0;

        void EndLine(bool wrapped)
        {
            layout.Lines.Add(MakeLine(lineUnits, runs, measure, trimEnd: wrapped));
            lineUnits.Clear();
            lineAdvance = 0;
        }

        int i = 0;
        while (i < units.Count)
        {
            if (units[i].Text == "\n")
            {
                EndLine(wrapped: false);
                i++;
                continue;
            }
            int end = ClusterEnd(units, i);
            if (!wrap)
            {
                for (int k = i; k < end; k++) lineUnits.Add(units[k]);
                i = end;
                continue;
            }
            int visibleEnd = end;
            while (visibleEnd > i && units[visibleEnd - 1].Text == " ") visibleEnd--;
            float visible = Measure(units, i, visibleEnd, measure);
            float full = visibleEnd == end ? visible : Measure(units, i, end, measure);
            if (lineUnits.Count > 0 && lineAdvance + visible > maxWidth)
                EndLine(wrapped: true);
            if (lineUnits.Count == 0 && visible > maxWidth)
            {
                // Too wide for any line: cut it between characters.
                for (int k = i; k < end; k++)
                {
                    float w = measure(units[k].Text);
                    if (lineUnits.Count > 0 && units[k].Text != " " && lineAdvance + w > maxWidth)
                        EndLine(wrapped: true);
                    lineUnits.Add(units[k]);
                    lineAdvance += w;
                }
                i = end;
                continue;
            }
            for (int k = i; k < end; k++) lineUnits.Add(units[k]);
            lineAdvance += full;
            i = end;
        }
        EndLine(wrapped: false);
        return layout;
    }

    private readonly record struct Unit(string Text, int Run, bool Cjk);

    // The working lists and text of a layout, kept for the next one on the same thread (the fonts' worker
    // lays out a line at start, the window's thread all the rest): a new log line a frame then allocates
    // only what the layout keeps.
    [ThreadStatic] private static List<Unit>? _units, _lineUnits;
    [ThreadStatic] private static System.Text.StringBuilder? _text;

    private static System.Text.StringBuilder Text() => (_text ??= new System.Text.StringBuilder()).Clear();

    private static List<Unit> Flatten(IReadOnlyList<TextRun> runs)
    {
        var units = _units ??= new List<Unit>();
        units.Clear();
        for (int r = 0; r < runs.Count; r++)
        {
            var s = runs[r].Text;
            for (int i = 0; i < s.Length; i++)
            {
                char c = s[i];
                if (c is '\u200B' or '\r') continue;
                if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
                {
                    int cp = char.ConvertToUtf32(c, s[i + 1]);
                    units.Add(new Unit(s.Substring(i, 2), r, IsCjk(cp)));
                    i++;
                    continue;
                }
                if (c == '\t') c = ' ';
                units.Add(new Unit(CharText(c), r, IsCjk(c)));
            }
        }
        return units;
    }

    // One string per character ever seen, so laying out a new line of familiar characters makes no
    // string for each of them (a log line a frame would otherwise make dozens).
    private static readonly string?[] CharTexts = new string?[0x10000];

    private static string CharText(char c) => CharTexts[c] ??= c.ToString();

    /// <summary>The index one past the end of the unbreakable cluster starting at i (its trailing spaces included).</summary>
    private static int ClusterEnd(List<Unit> u, int i)
    {
        int k = i + 1;
        while (k < u.Count && !CanBreakBetween(u[k - 1], u[k])) k++;
        return k;
    }

    private static bool CanBreakBetween(Unit a, Unit b)
    {
        if (b.Text == "\n") return true;
        if (b.Text == " ") return false;
        if (a.Text == " ") return true;
        if (!a.Cjk && !b.Cjk) return false;
        return !NoBreakBefore(b.Text) && !NoBreakAfter(a.Text);
    }

    private const string ClosingMarks = "，。、！？：；）》」』】〕〉〗”’…—～·ー%‰,.!?:;)]}>";
    private const string OpeningMarks = "（《「『【〔〈〖“‘([{<";

    private static bool NoBreakBefore(string s) => s.Length == 1 && ClosingMarks.Contains(s[0]);
    private static bool NoBreakAfter(string s) => s.Length == 1 && OpeningMarks.Contains(s[0]);

    public static bool IsCjk(int cp) =>
        cp is >= 0x2E80 and <= 0x2FDF
            or >= 0x3000 and <= 0x303F
            or >= 0x3040 and <= 0x312F
            or >= 0x31A0 and <= 0x9FFF
            or >= 0xAC00 and <= 0xD7AF
            or >= 0xF900 and <= 0xFAFF
            or >= 0xFE30 and <= 0xFE4F
            or >= 0xFF00 and <= 0xFFEF
            or >= 0x20000 and <= 0x3FFFF;

    private static float Measure(List<Unit> u, int from, int to, Func<string, float> measure)
    {
        // A single character (most Chinese clusters) is measured as it is, without a new string.
        if (to - from == 1) return measure(u[from].Text);
        float w = 0;
        int k = from;
        var sb = Text();
        while (k < to)
        {
            int run = u[k].Run;
            sb.Clear();
            while (k < to && u[k].Run == run) sb.Append(u[k++].Text);
            w += measure(sb.ToString());
        }
        return w;
    }

    private static LayoutLine MakeLine(List<Unit> units, IReadOnlyList<TextRun> runs, Func<string, float> measure, bool trimEnd)
    {
        int count = units.Count;
        if (trimEnd)
            while (count > 0 && units[count - 1].Text == " ") count--;
        var line = new LayoutLine();
        float x = 0;
        int k = 0;
        var sb = Text();
        while (k < count)
        {
            int run = units[k].Run;
            sb.Clear();
            int glyphs = 0;
            while (k < count && units[k].Run == run)
            {
                if (units[k].Text != " ") glyphs++;
                sb.Append(units[k++].Text);
            }
            // A line of one run, as most are, is that run's own text: no copy of it is made.
            var whole = runs[run].Text;
            var text = sb.Length == whole.Length && sb.Equals(whole.AsSpan()) ? whole : sb.ToString();
            float w = measure(text);
            line.Pieces.Add(new LayoutPiece(text, runs[run].Colour, x, w, glyphs));
            x += w;
        }
        line.Width = x;
        return line;
    }
}
