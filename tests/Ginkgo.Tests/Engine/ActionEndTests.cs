/*
 * Checks that work given to ActionEnd.After waits for the end of the running action, be it a click
 * or one instant of the scheduler, and runs at once when there is none. The actions and the work
 * they ask for write to one log, so the order of its entries is the proof.
 */
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Engine;

/// <summary>Work asked for during an action of the player or the clock runs once, when it has finished.</summary>
public class ActionEndTests
{
    private sealed class Asks : Component, IClickHandler
    {
        public readonly List<string> Log = new();

        public void OnClick(PointerEvent e)
        {
            // Entries on both sides of the After call show the timing: work run too early would
            // land between them.
            Log.Add("click");
            Scene.ActionEnd.After(() => Log.Add("after"));
            Log.Add("click ends");
        }
    }

    [Fact]
    public void Outside_any_action_work_runs_at_once()
    {
        var scene = TestScenes.Scene();
        var log = new List<string>();
        scene.ActionEnd.After(() => log.Add("work"));
        log.Add("next");
        Assert.Equal(new[] { "work", "next" }, log);
    }

    [Fact]
    public void A_click_runs_the_work_it_asked_for_after_its_handler()
    {
        Asks asks = null!;
        using var host = TestScenes.Host(s => asks = s.Canvas().Box("按钮", 500, 500, 200, 200).Add(new Asks()));
        host.Click(asks.Node);
        Assert.Equal(new[] { "click", "click ends", "after" }, asks.Log);
    }

    /// <summary>
    /// Both tasks fall due at second 1. If each were an action of its own, "after a" would come
    /// before "b". "more" is asked for while "after a" runs and joins the end of the queue, behind
    /// "after b".
    /// </summary>
    [Fact]
    public void Steps_of_one_instant_are_one_action_and_work_asked_for_during_the_work_runs_in_the_same_pass()
    {
        var scene = TestScenes.Scene();
        var log = new List<string>();
        IEnumerable<float> Step(string name)
        {
            yield return 1f;
            log.Add(name);
            scene.ActionEnd.After(() =>
            {
                log.Add("after " + name);
                if (name == "a") scene.ActionEnd.After(() => log.Add("more"));
            });
        }
        scene.Scheduler.Start(Step("a"));
        scene.Scheduler.Start(Step("b"));
        scene.Scheduler.Advance(1);
        Assert.Equal(new[] { "a", "b", "after a", "after b", "more" }, log);
        Assert.False(scene.ActionEnd.InAction);
    }

    [Fact]
    public void A_step_that_throws_still_ends_its_action()
    {
        var scene = TestScenes.Scene();
        var log = new List<string>();
        IEnumerable<float> Fails()
        {
            yield return 1f;
            scene.ActionEnd.After(() => log.Add("after"));
            throw new InvalidOperationException("step fails");
        }
        scene.Scheduler.Start(Fails());
        // The exception reaches the caller of Advance, yet the work asked for before it has run by
        // then.
        Assert.Throws<InvalidOperationException>(() => scene.Scheduler.Advance(1));
        Assert.Equal(new[] { "after" }, log);
        Assert.False(scene.ActionEnd.InAction);
        // Running at once proves that the failed step left no action open, which would hold this
        // work back.
        scene.ActionEnd.After(() => log.Add("at once"));
        Assert.Equal(new[] { "after", "at once" }, log);
    }
}
