using System.Diagnostics;

namespace Ginkgo.Engine;

/// <summary>
/// A stretch of game time played between two drawn frames as fast as the machine allows: the clock
/// moves frame by frame, every due step and frame tick exactly as a plain advance runs them
/// (<see cref="Scene.PlayTo"/>), but nothing is drawn until a slice ends. The host runs one slice
/// before each frame it draws, so a progress bar keeps moving and a cancel button keeps answering.
/// </summary>
/// <remarks>
/// Slices end on frame boundaries or between steps, never inside one, so how the stretch is cut into
/// slices does not change what is played: a stretch of an hour ends in the same state whether it ran
/// in one slice or in a thousand, and in the same state as advancing the clock by that hour.
/// </remarks>
public sealed class FastForward
{
    /// <summary>Game time a slice plays at most when the host gives no wall-time budget (the headless host).</summary>
    public const long DefaultSliceTicks = 600 * Scheduler.TicksPerSecond;

    // How many frames are played between two looks at the wall clock: a look costs more than a frame.
    private const int FramesPerLook = 120;

    private readonly Scene _scene;
    private long _start;
    private long _end;

    internal FastForward(Scene scene) => _scene = scene;

    /// <summary>Whether a stretch is being played.</summary>
    public bool Running { get; private set; }

    /// <summary>Game seconds of the stretch played so far.</summary>
    public double PlayedSeconds => Running || _end > _start
        ? (Math.Min(_scene.Scheduler.NowTicks, _end) - _start) / (double)Scheduler.TicksPerSecond
        : 0;

    /// <summary>Game seconds of the whole stretch.</summary>
    public double TotalSeconds => (_end - _start) / (double)Scheduler.TicksPerSecond;

    /// <summary>Raised when a stretch ends, after its last slice or on <see cref="Stop"/>; true when it was played whole.</summary>
    public event Action<bool>? Ended;

    /// <summary>Raised after each slice that leaves some of the stretch to play.</summary>
    public event Action? SliceDone;

    /// <summary>Starts playing <paramref name="seconds"/> of game time from now, from the next slice on.</summary>
    public void Begin(double seconds)
    {
        if (Running) throw new InvalidOperationException("a stretch is already being played");
        _start = _scene.Scheduler.NowTicks;
        _end = _start + Math.Max(0, Scheduler.ToTicks(seconds));
        Running = true;
    }

    /// <summary>Stops the stretch where it stands: what was played stays played.</summary>
    public void Stop()
    {
        if (!Running) return;
        Running = false;
        _end = _scene.Scheduler.NowTicks;
        Ended?.Invoke(false);
    }

    /// <summary>
    /// Plays one slice: until <paramref name="wallBudget"/> has passed (checked every couple of game
    /// seconds), or for <paramref name="maxTicks"/> of game time, whichever ends first; the host calls it
    /// outside any step and any frame tick.
    /// </summary>
    public void RunSlice(TimeSpan? wallBudget = null, long maxTicks = DefaultSliceTicks)
    {
        if (!Running) return;
        var clock = _scene.Scheduler;
        long sliceEnd = Math.Min(_end, clock.NowTicks + Math.Max(Scheduler.FrameTicks, maxTicks));
        long started = Stopwatch.GetTimestamp();
        while (clock.NowTicks < sliceEnd)
        {
            long next = clock.NowTicks;
            for (int i = 0; i < FramesPerLook && next < sliceEnd; i++) next = Scheduler.NextFrameAfter(next);
            _scene.PlayTo(Math.Min(next, sliceEnd));
            if (!Running) return;
            if (wallBudget is { } budget && Stopwatch.GetElapsedTime(started) >= budget) break;
        }
        if (clock.NowTicks < _end)
        {
            SliceDone?.Invoke();
            return;
        }
        Running = false;
        Ended?.Invoke(true);
    }
}
