/*
 * Checks the scheduler that runs tasks written as IEnumerator<float>, where each yielded number is
 * the wait in seconds before the next step. Start runs the first step itself; later steps run
 * inside Advance or AdvanceTo, which move the clock. The clock counts whole ticks, a million to
 * the second, so times can be compared exactly. Tests let small iterators write the time or a name
 * to a list, move the clock and compare the list, covering order, cancelling, failures and
 * overflow.
 */
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Engine;

public class SchedulerTests
{
    /// <summary>
    /// Notes the time before each wait, so the list includes the step that Start runs at once.
    /// </summary>
    private static IEnumerator<float> Every(float wait, List<long> times, Scheduler s)
    {
        while (true)
        {
            times.Add(s.NowTicks);
            yield return wait;
        }
    }

    // One hour of game time; a zero wait means "next frame", sixty of them a second.
    [Theory]
    [InlineData(0.1f, 36_001)]
    [InlineData(1f, 3_601)]
    [InlineData(65f, 56)]
    [InlineData(0f, 216_001)]
    [InlineData(0.05f, 72_001)]
    [InlineData(7f, 515)]
    public void An_hour_runs_exactly_the_steps_that_are_due(float wait, int steps)
    {
        var s = new Scheduler();
        var times = new List<long>();
        s.Start(Every(wait, times, s));
        s.Advance(3600);

        // Steps at both ends of the hour count. A wait of 65 gives 3600 / 65 = 55 whole waits plus
        // the first step, 56; a wait of 0.1 gives 36,000 + 1. One tick too many per wait of 0.1
        // would push the last step past the hour.
        Assert.Equal(steps, times.Count);
        Assert.Equal(0, times[0]);
        Assert.Equal(3600 * Scheduler.TicksPerSecond, s.NowTicks);
        Assert.Equal(3600f, s.Now);
        // A zero wait is left out because a sixtieth of a second is 16,666.67 ticks, so frame
        // times are not multiples of a whole tick count.
        if (wait > 0)
            for (int k = 0; k < times.Count; k++)
                Assert.Equal(k * Scheduler.ToTicks(wait), times[k]);
    }

    [Fact]
    public void The_first_step_runs_at_once_before_start_returns()
    {
        var s = new Scheduler();
        s.Advance(12.5);
        var times = new List<long>();
        var handle = s.Start(Every(1, times, s));
        // No Advance follows Start, so this entry can only come from Start itself, at the current
        // clock and not at zero.
        Assert.Equal(new long[] { 12_500_000 }, times);
        Assert.Equal(TaskState.Waiting, handle.State);
    }

    [Fact]
    public void How_the_hour_is_cut_into_advances_changes_nothing()
    {
        // Runs the same five tasks under a given way of advancing. The log holds tick and name in
        // order of execution, so comparing two logs also compares the order of steps that share an
        // instant.
        List<string> Run(Action<Scheduler> advance)
        {
            var s = new Scheduler();
            var log = new List<string>();
            IEnumerator<float> Task(string name, params float[] waits)
            {
                // Cycles through the waits: timer60 waits 5, 60, 5, 60 and so on.
                for (int i = 0; ; i++)
                {
                    log.Add($"{s.NowTicks}:{name}");
                    yield return waits[i % waits.Length];
                }
            }
            s.Start(Task("clock", 1));
            s.Start(Task("timer60", 5, 60));
            s.Start(Task("loop", 0.1f));
            s.Start(Task("frame", 0));
            s.Start(Task("anim", 0.0166f));
            advance(s);
            return log;
        }

        var whole = Run(s => s.Advance(3600));
        var tenths = Run(s => { for (int i = 0; i < 36_000; i++) s.Advance(0.1); });
        var odd = Run(s =>
        {
            // The fixed seed makes the uneven cuts the same on each run.
            var random = new GameRandom(3);
            // Min trims the last stretch so that the clock stops exactly on the hour; going past
            // it would add steps the other logs lack. Each stretch is at least one tick, so the
            // loop ends.
            while (s.NowTicks < 3_600_000_000)
                s.AdvanceTo(Math.Min(3_600_000_000, s.NowTicks + random.Range(1, 2_000_000)));
        });

        Assert.Equal(whole, tenths);
        Assert.Equal(whole, odd);
        Assert.Equal(216_001, whole.Count(l => l.EndsWith(":frame")));
    }

    [Fact]
    public void A_two_wait_task_works_first_after_five_seconds_then_every_sixty_five()
    {
        var s = new Scheduler();
        var work = new List<long>();
        IEnumerator<float> PlayTime()
        {
            while (true)
            {
                yield return 5;
                work.Add(s.NowTicks / Scheduler.TicksPerSecond);
                yield return 60;
            }
        }
        s.Start(PlayTime());
        s.Advance(3600);
        Assert.Equal(56, work.Count);
        Assert.Equal(5, work[0]);
        Assert.Equal(70, work[1]);
        // Work falls at 5, 70, 135 and so on up to 5 + 65 × 55 = 3580; the next would be at 3645,
        // after the hour, hence 56 entries.
        Assert.Equal(5 + 65 * 55, work[^1]);
    }

    [Fact]
    public void Tasks_due_at_the_same_instant_run_in_the_order_they_were_queued()
    {
        var s = new Scheduler();
        var log = new List<string>();
        IEnumerator<float> Task(string name, float wait)
        {
            while (true)
            {
                log.Add(name);
                yield return wait;
            }
        }
        // The names are in no sorted order, so only the order of starting can explain the expected
        // log.
        foreach (var name in new[] { "丙", "甲", "乙", "丁" }) s.Start(Task(name, 0.1f));
        s.Advance(3600);

        Assert.Equal(4 * 36_001, log.Count);
        for (int i = 0; i < log.Count; i += 4)
            Assert.Equal(new[] { "丙", "甲", "乙", "丁" }, log.GetRange(i, 4));
    }

    /// <summary>
    /// Ties go by the moment of queueing. At 2 s the same holds as at 1 s: "one" was queued at 1 s,
    /// "half" at 1.5 s.
    /// </summary>
    [Fact]
    public void At_a_shared_instant_the_task_queued_earlier_runs_first_whatever_its_wait()
    {
        var s = new Scheduler();
        var log = new List<string>();
        IEnumerator<float> Task(string name, float wait)
        {
            while (true)
            {
                log.Add($"{s.Now}:{name}");
                yield return wait;
            }
        }
        s.Start(Task("half", 0.5f));
        s.Start(Task("one", 1f));
        s.Advance(2);
        // At 1 s "one" has waited in the queue since 0 s, "half" only since 0.5 s.
        Assert.Equal(new[] { "0:half", "0:one", "0.5:half", "1:one", "1:half", "1.5:half", "2:one", "2:half" }, log);
    }

    [Fact]
    public void Cancelling_a_task_inside_its_own_step_lets_the_step_finish()
    {
        var s = new Scheduler();
        var log = new List<string>();
        TaskHandle? self = null;
        IEnumerator<float> Task()
        {
            try
            {
                log.Add("one");
                yield return 1;
                log.Add("two: before");
                // The handle can be used only from the second step on, since the first runs inside
                // Start, before self is assigned.
                self!.Cancel();
                log.Add("two: after");
                yield return 1;
                log.Add("three");
            }
            finally
            {
                log.Add("finally");
            }
        }
        self = s.Start(Task());
        s.Advance(10);
        // The step goes on to its next yield; then the iterator is disposed, which runs the
        // finally block, and "three" is never reached.
        Assert.Equal(new[] { "one", "two: before", "two: after", "finally" }, log);
        Assert.Equal(TaskState.Cancelled, self.State);
        Assert.False(self.IsRunning);
    }

    [Fact]
    public void A_cancelled_waiting_task_never_steps_again_and_is_released()
    {
        var s = new Scheduler();
        var log = new List<string>();
        IEnumerator<float> Task()
        {
            try
            {
                while (true)
                {
                    log.Add("step");
                    yield return 1;
                }
            }
            finally
            {
                log.Add("finally");
            }
        }
        var h = s.Start(Task());
        s.Advance(2.5);
        h.Cancel();
        // Steps ran at 0, 1 and 2 s. Cancel disposes a waiting iterator at once, so "finally" is
        // there before the clock moves again.
        Assert.Equal(new[] { "step", "step", "step", "finally" }, log);
        s.Advance(100);
        Assert.Equal(4, log.Count);
    }

    [Fact]
    public void A_task_started_inside_a_step_runs_its_first_step_there_and_then_keeps_time()
    {
        var s = new Scheduler();
        var log = new List<string>();
        IEnumerator<float> Child()
        {
            while (true)
            {
                log.Add($"child {s.Now}");
                yield return 1;
            }
        }
        IEnumerator<float> Parent()
        {
            yield return 0.5f;
            log.Add("parent before");
            s.Start(Child());
            log.Add("parent after");
        }
        s.Start(Parent());
        s.Advance(2.6);
        // The child's first step runs between the parent's two lines, and its waits count from
        // that moment, 0.5 s.
        Assert.Equal(new[] { "parent before", "child 0.5", "parent after", "child 1.5", "child 2.5" }, log);
    }

    [Fact]
    public void A_task_that_ends_is_finished_and_leaves_the_queue()
    {
        var s = new Scheduler();
        int ran = 0;
        var h = s.After(3, () => ran++);
        s.Advance(2.999);
        Assert.Equal(0, ran);
        // Brings the clock to exactly 3 s: a task is due at its time, not only after it.
        s.Advance(0.001);
        Assert.Equal(1, ran);
        Assert.Equal(TaskState.Finished, h.State);
        Assert.Equal(0, s.PendingCount);
    }

    [Fact]
    public void A_failing_step_surfaces_from_advance_and_the_other_tasks_keep_their_times()
    {
        var s = new Scheduler();
        var times = new List<long>();
        IEnumerator<float> Bad()
        {
            yield return 1;
            throw new InvalidOperationException("坏了");
        }
        var bad = s.Start(Bad());
        s.Start(Every(1, times, s));
        var e = Assert.Throws<InvalidOperationException>(() => s.Advance(5));
        Assert.Equal("坏了", e.Message);
        Assert.False(bad.IsRunning);
        // The failure stopped the clock at 1 s, so this call goes on to 6 s and first runs the
        // step at 1 s that was left behind.
        s.Advance(5);
        Assert.Equal(new long[] { 0, 1, 2, 3, 4, 5, 6 }.Select(t => t * Scheduler.TicksPerSecond), times.Take(7));
    }

    [Fact]
    public void Steps_left_behind_a_failing_step_still_run_before_those_queued_later_for_that_instant()
    {
        var s = new Scheduler();
        var log = new List<string>();
        IEnumerator<float> Bad()
        {
            yield return 1;
            throw new InvalidOperationException("坏了");
        }
        IEnumerator<float> Task(string name, float wait)
        {
            while (true)
            {
                log.Add($"{s.Now}:{name}");
                yield return wait;
            }
        }
        s.Start(Bad());
        s.Start(Task("early", 1f));
        // Queued at 0.5 s for 1 s, after "early" was queued for the same instant.
        s.Start(Task("late", 0.5f));
        Assert.Throws<InvalidOperationException>(() => s.Advance(1));
        // Advancing by zero moves no time but runs what is still due now. "early" was queued at 0
        // s and "late" at 0.5 s, and the failure must not change that order.
        s.Advance(0);
        Assert.Equal(new[] { "0:early", "0:late", "0.5:late", "1:early", "1:late" }, log);
    }

    [Fact]
    public void The_clock_cannot_be_moved_on_from_inside_a_step()
    {
        var s = new Scheduler();
        IEnumerator<float> Task()
        {
            yield return 1;
            s.Advance(10);
        }
        s.Start(Task());
        Assert.Throws<InvalidOperationException>(() => s.Advance(2));
        // The inner call's exception comes out through the outer Advance, and the clock stays at
        // the failing step.
        Assert.Equal(1_000_000, s.NowTicks);
        // The scheduler must accept calls again after the failure, so its guard against nested
        // calls may not stay set.
        s.Advance(1);
        Assert.Equal(2_000_000, s.NowTicks);
    }

    [Fact]
    public void A_wait_too_long_to_count_never_comes_due_and_does_not_wrap_round()
    {
        var s = new Scheduler();
        // Moves the clock off zero, so that even a wait capped at the largest long would overflow
        // when added to the current time.
        s.Advance(1);
        int steps = 0;
        IEnumerator<float> Task()
        {
            // The limit keeps the test from looping forever if the due time wrapped round into the
            // past, where the task would be due again at once.
            while (steps < 10)
            {
                steps++;
                yield return float.MaxValue;
            }
        }
        s.Start(Task());
        s.Advance(3600);
        Assert.Equal(1, steps);
    }
}
