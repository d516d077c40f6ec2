namespace Ginkgo.Engine;

/// <summary>
/// The end of what the player or the clock is doing: one press, move or release of the pointer, one
/// frame's back key and frame tick, or one instant's batch of timed steps. Work asked for with
/// <see cref="After"/> during such an action runs once when the outermost one has finished, so that
/// what it sees (and saves) is the finished result; asked for outside any action, it runs at once.
/// </summary>
public sealed class ActionEnd
{
    private int _depth;
    private readonly List<Action> _pending = new();

    /// <summary>Whether an action is under way.</summary>
    public bool InAction => _depth > 0;

    public void Enter() => _depth++;

    public void Exit()
    {
        if (--_depth > 0 || _pending.Count == 0) return;
        // Work may ask for more work; it runs in the same drain, after what was asked before it.
        _depth++;
        try
        {
            for (int i = 0; i < _pending.Count; i++) _pending[i]();
        }
        finally
        {
            _pending.Clear();
            _depth--;
        }
    }

    /// <summary>Runs <paramref name="work"/> when the current action has finished (at once outside one).</summary>
    public void After(Action work)
    {
        if (_depth == 0) work();
        else _pending.Add(work);
    }
}
