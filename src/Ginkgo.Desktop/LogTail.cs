using System.Text;

namespace Ginkgo.Desktop;

/// <summary>
/// The last lines written to stdout and stderr (the game's log and the window's own lines alike), kept
/// for a crash report; everything still goes on where it went before.
/// </summary>
public sealed class LogTail : TextWriter
{
    /// <summary>How many lines a crash report gets.</summary>
    public const int Kept = 300;

    private static readonly Queue<string> Recent = new();
    private readonly TextWriter _inner;
    private readonly StringBuilder _line = new();

    private LogTail(TextWriter inner) => _inner = inner;

    /// <summary>Puts the tail between the program and its two outputs (once, at start).</summary>
    public static void Attach()
    {
        Console.SetOut(Synchronized(new LogTail(Console.Out)));
        Console.SetError(Synchronized(new LogTail(Console.Error)));
    }

    /// <summary>The kept lines, oldest first.</summary>
    public static IReadOnlyList<string> Lines
    {
        get { lock (Recent) return Recent.ToArray(); }
    }

    public override Encoding Encoding => _inner.Encoding;

    public override void Write(char value)
    {
        _inner.Write(value);
        Keep(value);
    }

    public override void Write(string? value)
    {
        _inner.Write(value);
        if (value != null) foreach (var c in value) Keep(c);
    }

    public override void WriteLine(string? value)
    {
        _inner.WriteLine(value);
        if (value != null) foreach (var c in value) Keep(c);
        Keep('\n');
    }

    public override void Flush() => _inner.Flush();

    private void Keep(char c)
    {
        if (c == '\r') return;
        if (c != '\n')
        {
            // A line without an end (a stack trace written whole) is still cut at a sensible length.
            if (_line.Length < 4000) _line.Append(c);
            return;
        }
        lock (Recent)
        {
            if (Recent.Count >= Kept) Recent.Dequeue();
            Recent.Enqueue(_line.ToString());
        }
        _line.Clear();
    }
}
