namespace Ginkgo.Engine;

/// <summary>
/// The game's one clock and the timed tasks stepped by it. A task is a C# iterator that yields how many
/// seconds to wait before its next step; a wait of zero or less means the next frame. Time is kept in
/// whole microseconds so that a virtual clock is exact: advancing it by an hour runs exactly the steps
/// that fall due in that hour, in the order of their due times, and tasks due at the same instant run in
/// the order they were scheduled.
/// </summary>
public sealed class Scheduler
{
    public const long TicksPerSecond = 1_000_000;

    /// <summary>Length of one frame; a zero wait resumes one frame later.</summary>
    public const long FrameTicks = TicksPerSecond / 60;

    private readonly PriorityQueue<TaskHandle, (long Due, long Order)> _queue = new();
    private long _order;
    private float _lastWait = float.NaN;
    private long _lastWaitTicks;

    public long NowTicks { get; private set; }

    /// <summary>"now": seconds since the start, single precision as the game reads it.</summary>
    public float Now => (float)(NowTicks / (double)TicksPerSecond);

    public double NowSeconds => NowTicks / (double)TicksPerSecond;

    public int PendingCount => _queue.Count;

    /// <summary>Starts a task: its first step runs at once, before this returns.</summary>
    public TaskHandle Start(IEnumerator<float> body)
    {
        var h = new TaskHandle(body);
        Step(h);
        return h;
    }

    public TaskHandle Start(IEnumerable<float> body) => Start(body.GetEnumerator());

    /// <summary>Runs an action once after a delay.</summary>
    public TaskHandle After(float seconds, Action action) => Start(Delayed(seconds, action));

    private static IEnumerator<float> Delayed(float seconds, Action action)
    {
        yield return seconds;
        action();
    }

    /// <summary>Moves the clock forward, running every step that falls due up to and including the new time.</summary>
    public void Advance(double seconds) => AdvanceTo(NowTicks + ToTicks(seconds));

    public void AdvanceTo(long targetTicks)
    {
        if (targetTicks < NowTicks) return;
        while (_queue.TryPeek(out var h, out var key) && key.Due <= targetTicks)
        {
            _queue.Dequeue();
            if (h.State == TaskState.Cancelled) continue;
            NowTicks = key.Due;
            Step(h);
        }
        NowTicks = targetTicks;
    }

    private void Step(TaskHandle h)
    {
        if (h.State == TaskState.Cancelled) return;
        h.State = TaskState.Running;
        h._stepping = true;
        bool more;
        try
        {
            more = h.Body.MoveNext();
        }
        catch
        {
            h.State = TaskState.Finished;
            throw;
        }
        finally
        {
            h._stepping = false;
        }
        if (h.State == TaskState.Cancelled)
        {
            h.Body.Dispose();
            return;
        }
        if (!more)
        {
            h.State = TaskState.Finished;
            return;
        }
        h.State = TaskState.Waiting;
        h.Due = NowTicks + WaitTicks(h.Body.Current);
        h.Order = _order++;
        _queue.Enqueue(h, (h.Due, h.Order));
    }

    private long WaitTicks(float wait)
    {
        // Waits are nearly always the same few constants; remember the last conversion.
        if (wait == _lastWait) return _lastWaitTicks;
        long t = wait <= 0 ? FrameTicks : ToTicks(wait);
        if (t <= 0) t = 1;
        _lastWait = wait;
        _lastWaitTicks = t;
        return t;
    }

    /// <summary>Seconds to whole microseconds, rounding so that 0.1f means exactly 100 000 µs.</summary>
    public static long ToTicks(double seconds) => (long)Math.Round(seconds * TicksPerSecond);
}
