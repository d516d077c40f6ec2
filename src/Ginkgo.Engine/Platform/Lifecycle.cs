namespace Ginkgo.Engine;

/// <summary>
/// What the platform tells the game about its own life: quitting, pausing (losing focus) and resuming,
/// the back key, and the game's own request to quit.
/// </summary>
public sealed class Lifecycle
{
    public event Action? Quitting;
    public event Action? Paused;
    public event Action? Resumed;

    /// <summary>Runs at every frame tick, after the timed tasks due in that frame.</summary>
    public event Action? FrameTick;

    /// <summary>True during the one frame in which the back (escape) key went down.</summary>
    public bool BackKeyDown { get; private set; }

    /// <summary>
    /// The game's answer to Esc on a desktop: closes the topmost open thing and says whether it did.
    /// Only an Esc it does not take counts as the back key.
    /// </summary>
    public Func<bool>? EscapeHandler { get; set; }

    /// <summary>
    /// The game's answer to a key other than Esc (named as <see cref="KeyNames"/> lists them): true when it
    /// did something with it. The host sends keys only while no text field has the keyboard, apart from
    /// Tab, which moves between fields.
    /// </summary>
    public Func<string, bool>? KeyHandler { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>The exit status the game asks the host to end with (0: all is well); set while quitting.</summary>
    public int ExitCode { get; set; }
    public bool HasQuit { get; private set; }

    /// <summary>The game asks the host to close; the host then reports <see cref="Quitting"/>.</summary>
    public void RequestQuit() => QuitRequested = true;

    public void NotifyQuit()
    {
        if (HasQuit) return;
        HasQuit = true;
        Quitting?.Invoke();
    }

    public void NotifyPause() => Paused?.Invoke();
    public void NotifyResume() => Resumed?.Invoke();

    /// <summary>The scene's action boundary: a frame's tick (with its Esc and back key) is one action.</summary>
    internal ActionEnd? ActionEnd { get; set; }

    /// <param name="backKeyDown">the back key went down in this frame</param>
    /// <param name="escapeDown">Esc went down: the game may take it before it counts as the back key</param>
    /// <param name="keys">the other keys that went down in this frame, in order</param>
    public void RunFrame(bool backKeyDown, bool escapeDown = false, IReadOnlyList<string>? keys = null)
    {
        ActionEnd?.Enter();
        try
        {
            if (escapeDown && EscapeHandler?.Invoke() != true) backKeyDown = true;
            if (keys != null)
                foreach (var key in keys)
                    KeyHandler?.Invoke(key);
            BackKeyDown = backKeyDown;
            FrameTick?.Invoke();
        }
        finally
        {
            BackKeyDown = false;
            ActionEnd?.Exit();
        }
    }
}

/// <summary>The names the hosts give the keys a game may answer (letters are their capitals: "B").</summary>
public static class KeyNames
{
    public const string Space = "Space";
    public const string Enter = "Enter";
    public const string Tab = "Tab";
    public const string ShiftTab = "Shift+Tab";
    public const string F1 = "F1";
}
