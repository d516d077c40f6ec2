namespace Ginkgo.Engine;

/// <summary>
/// The game's one clock and the timed tasks stepped by it. A task is a C# iterator that yields how many
/// seconds to wait before its next step; a wait of zero or less means the next frame. Time is kept in
/// whole microseconds so that a virtual clock is exact: advancing it by an hour runs exactly the steps
/// that fall due in that hour, in the order of their due times, and tasks due at the same instant run in
/// the order they were queued.
/// </summary>
public sealed class Scheduler
{
    public const long TicksPerSecond = 1_000_000;

    /// <summary>
    /// A frame, rounded down to whole microseconds. Frames start at exact sixtieths of a second
    /// (<see cref="FrameStart"/>), so sixty of them make a second however the clock is advanced.
    /// </summary>
    public const long FrameTicks = TicksPerSecond / 60;

    private const int FramesPerSecond = 60;

    private readonly TimedQueue _queue = new();
    private float _lastWait = float.NaN;
    private long _lastWaitTicks;
    private bool _advancing;

    public long NowTicks { get; private set; }

    /// <summary>An instant's batch of steps is one action: work asked for during it runs once after it.</summary>
    public ActionEnd ActionEnd { get; } = new();

    /// <summary>"now": seconds since the start, single precision as the game reads it.</summary>
    public float Now => (float)(NowTicks / (double)TicksPerSecond);

    public double NowSeconds => NowTicks / (double)TicksPerSecond;

    /// <summary>Queued steps, counting those of tasks cancelled while they waited.</summary>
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
        // A step is never interrupted, so the clock cannot move on from inside one.
        if (_advancing) throw new InvalidOperationException("时钟不能在任务的一步之中前进");
        _advancing = true;
        try
        {
            while (_queue.TryTakeDue(targetTicks, out long due, out var batch))
            {
                NowTicks = due;
                RunBatch(due, batch);
            }
            NowTicks = targetTicks;
        }
        finally
        {
            _advancing = false;
        }
    }

    /// <summary>The start of frame <paramref name="frame"/>: the first whole microsecond at or after frame / 60 s.</summary>
    public static long FrameStart(long frame) => (frame * TicksPerSecond + FramesPerSecond - 1) / FramesPerSecond;

    /// <summary>The start of the first frame after the given time.</summary>
    public static long NextFrameAfter(long ticks) => FrameStart(ticks * FramesPerSecond / TicksPerSecond + 1);

    private void RunBatch(long due, Batch batch)
    {
        int i = 0;
        ActionEnd.Enter();
        try
        {
            for (; i < batch.Count; i++)
            {
                var h = batch.Items[i];
                if (h.State != TaskState.Cancelled) Step(h);
            }
        }
        catch
        {
            // The failing step surfaces; the steps queued behind it at the same instant stay queued.
            _queue.PutBack(due, batch, i + 1);
            throw;
        }
        finally
        {
            ActionEnd.Exit();
        }
        _queue.Recycle(batch);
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
            h._stepping = false;
            h.State = TaskState.Finished;
            throw;
        }
        h._stepping = false;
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
        h.Due = DueAfter(h.Body.Current);
        _queue.Add(h.Due, h);
    }

    private long DueAfter(float wait)
    {
        // Zero, negative and NaN waits all mean the next frame.
        if (!(wait > 0)) return NextFrameAfter(NowTicks);
        // Waits are nearly always the same few constants; remember the last conversion.
        if (wait != _lastWait)
        {
            long t = ToTicks(wait);
            _lastWaitTicks = t <= 0 ? 1 : t;
            _lastWait = wait;
        }
        long due = NowTicks + _lastWaitTicks;
        // A wait too long to count (float.MaxValue) never comes due rather than wrapping into the past.
        return due < NowTicks ? long.MaxValue : due;
    }

    /// <summary>Seconds to whole microseconds, rounding so that 0.1f means exactly 100 000 µs.</summary>
    public static long ToTicks(double seconds) => (long)Math.Round(seconds * TicksPerSecond);
}
