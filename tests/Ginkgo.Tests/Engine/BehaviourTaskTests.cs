/*
 * Checks how tasks follow the visibility of the node they belong to. Ticker starts its task
 * through StartTask when shown, so hiding the node or a parent ends it and showing begins a new
 * one; Controller starts its task on the scheduler itself, which does not look at the node. The
 * tests build small trees, move the clock with Scheduler.Advance and read logs or counters. The
 * first step runs as soon as a task starts, so with a wait of 1 an advance of n seconds gives n +
 * 1 steps.
 */
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Engine;

/// <summary>A widget that runs whenever its node is shown: its task starts from the beginning each time.</summary>
internal sealed class Ticker : Behaviour
{
    /// <summary>
    /// Entries read run.step, both rising: "2.0" is the first step of the second run.
    /// </summary>
    public readonly List<string> Log = new();
    public float Wait = 1;
    public int Runs;
    public bool HideSelfAtStep = false;
    /// <summary>
    /// Steps count from 0, so -1 never matches and the widget does not hide itself.
    /// </summary>
    public int HideAt = -1;

    protected override void OnShown() => StartTask(Loop(++Runs));

    /// <summary>
    /// The loop has no end of its own. It is left when the scheduler disposes it, and the finally
    /// block then logs the stop.
    /// </summary>
    private IEnumerator<float> Loop(int run)
    {
        try
        {
            for (int step = 0; ; step++)
            {
                Log.Add($"{run}.{step}");
                if (step == HideAt)
                {
                    // This hides the node from inside the running task. The entry after it shows
                    // that the rest of the step is still carried out before the task ends.
                    Node.Hide();
                    Log.Add($"{run}.{step} after hide");
                }
                yield return Wait;
            }
        }
        finally
        {
            Log.Add($"{run} stopped");
        }
    }
}

/// <summary>A controller: its task is started on the scheduler itself and runs until it ends.</summary>
internal sealed class Controller : Component
{
    public int Steps;

    /// <summary>
    /// Started on the scheduler instead of through StartTask, so no hiding of the node ends it.
    /// </summary>
    protected override void OnCreated() => Scene.Scheduler.Start(Loop());

    private IEnumerator<float> Loop()
    {
        while (true)
        {
            Steps++;
            yield return 1;
        }
    }
}

public class BehaviourTaskTests
{
    [Fact]
    public void Hiding_stops_the_task_and_showing_starts_it_again_from_the_beginning()
    {
        var scene = TestScenes.Scene();
        var node = scene.Root.AddChild("动画");
        var t = node.Add(new Ticker());
        scene.Scheduler.Advance(2);
        node.Hide();
        scene.Scheduler.Advance(10);
        // Steps at 0, 1 and 2 s, then the stop; the 10 s spent hidden add nothing.
        Assert.Equal(new[] { "1.0", "1.1", "1.2", "1 stopped" }, t.Log);

        node.Show();
        scene.Scheduler.Advance(1);
        Assert.Equal(new[] { "1.0", "1.1", "1.2", "1 stopped", "2.0", "2.1" }, t.Log);
    }

    /// <summary>
    /// Showing the panel brings back only what is still switched on by itself. The second node was
    /// hidden on its own before the clock moved, so its widget has one step and no second run.
    /// </summary>
    [Fact]
    public void A_hidden_parent_stops_the_whole_subtree_and_showing_it_restarts_what_is_switched_on()
    {
        var scene = TestScenes.Scene();
        var panel = scene.Root.AddChild("面板");
        var a = panel.AddChild("甲").Add(new Ticker());
        var offNode = panel.AddChild("乙");
        var b = offNode.AddChild("丙").Add(new Ticker());
        offNode.Hide();
        scene.Scheduler.Advance(1);

        panel.Hide();
        Assert.False(a.Node.ActiveInHierarchy);
        // Hiding the panel leaves the child's own switch on, and this is what lets it restart with
        // the panel.
        Assert.True(a.Node.ActiveSelf);
        scene.Scheduler.Advance(5);
        panel.Show();

        Assert.Equal(new[] { "1.0", "1.1", "1 stopped", "2.0" }, a.Log);
        Assert.Equal(new[] { "1.0", "1 stopped" }, b.Log);
        Assert.False(b.Node.ActiveInHierarchy);
    }

    [Fact]
    public void Destroying_stops_the_task_for_good()
    {
        var scene = TestScenes.Scene();
        var panel = scene.Root.AddChild("面板");
        var t = panel.AddChild("动画").Add(new Ticker());
        scene.Scheduler.Advance(1);
        panel.Destroy();
        scene.Scheduler.Advance(10);
        Assert.Equal(new[] { "1.0", "1.1", "1 stopped" }, t.Log);
        Assert.True(t.Node.IsDestroyed);
        Assert.Null(scene.Find("面板"));
    }

    [Fact]
    public void Hiding_its_own_node_inside_a_step_lets_that_step_finish()
    {
        var scene = TestScenes.Scene();
        var node = scene.Root.AddChild("动画");
        var t = node.Add(new Ticker { HideAt = 2 });
        scene.Scheduler.Advance(10);
        // Hidden in step 2, the task finishes that step and is stopped once, with no step 3 in the
        // remaining 8 s.
        Assert.Equal(new[] { "1.0", "1.1", "1.2", "1.2 after hide", "1 stopped" }, t.Log);
        Assert.False(node.ActiveInHierarchy);
    }

    /// <summary>
    /// The stopping of tasks must not depend on OnHidden, since an override without a base call
    /// would switch it off. Two steps, at 0 and 1 s, and one hook call show that both work.
    /// </summary>
    [Fact]
    public void A_widget_that_overrides_the_hidden_hook_still_loses_its_tasks()
    {
        var scene = TestScenes.Scene();
        var node = scene.Root.AddChild("动画");
        var w = node.Add(new ForgetfulWidget());
        scene.Scheduler.Advance(1);
        node.Hide();
        scene.Scheduler.Advance(5);
        Assert.Equal(2, w.Steps);
        Assert.Equal(1, w.HiddenCalls);
    }

    private sealed class ForgetfulWidget : Behaviour
    {
        public int Steps, HiddenCalls;
        protected override void OnShown() => StartTask(Loop());
        protected override void OnHidden() => HiddenCalls++; // no base call

        private IEnumerator<float> Loop()
        {
            while (true)
            {
                Steps++;
                yield return 1;
            }
        }
    }

    [Fact]
    public void Controller_tasks_keep_running_while_their_node_is_hidden()
    {
        var scene = TestScenes.Scene();
        var node = scene.Root.AddChild("控制器");
        var c = node.Add(new Controller());
        node.Hide();
        scene.Scheduler.Advance(3600);
        // One step at the start and one for each of the 3,600 seconds.
        Assert.Equal(3601, c.Steps);
    }

    /// <summary>
    /// StartTask on a hidden node gives a handle that is not running, and the request is dropped,
    /// not kept for later.
    /// </summary>
    [Fact]
    public void A_behaviour_task_is_not_started_while_its_node_is_hidden()
    {
        var scene = TestScenes.Scene();
        var node = scene.Root.AddChild("倒计时");
        var w = node.Add(new Countdown());
        node.Hide();
        var h = w.Begin();
        scene.Scheduler.Advance(10);
        Assert.Equal(0, w.Steps);
        Assert.False(h.IsRunning);

        node.Show();
        w.Begin();
        scene.Scheduler.Advance(2);
        // Steps at 0, 1 and 2 s after the second Begin. Had the first one been kept until the node
        // was shown, the count would be 6.
        Assert.Equal(3, w.Steps);
    }

    /// <summary>
    /// Starts nothing when shown, so the test alone decides when a task is asked for.
    /// </summary>
    private sealed class Countdown : Behaviour
    {
        public int Steps;
        public TaskHandle Begin() => StartTask(Loop());

        private IEnumerator<float> Loop()
        {
            while (true)
            {
                Steps++;
                yield return 1;
            }
        }
    }

    [Fact]
    public void A_shown_hook_that_hides_its_node_leaves_the_other_components_hidden()
    {
        var scene = TestScenes.Scene();
        var node = new Node("按钮");
        // Hidden before it joins the tree, so no shown hook fires while the components are added
        // and all wait for the one Show below.
        node.Hide();
        scene.Root.AddChild(node);
        node.Add(new HidesAtOnce());
        var after = node.Add(new HookRecorder());
        var child = node.AddChild("子").Add(new HookRecorder());

        node.Show();

        Assert.False(node.ActiveInHierarchy);
        Assert.False(after.IsShown);
        // Equal counts allow both outcomes: the shown hook was never called, or it was called and
        // then undone by the hidden hook.
        Assert.Equal(after.Shown, after.Hidden);
        Assert.False(child.IsShown);
    }

    private sealed class HidesAtOnce : Component
    {
        protected override void OnShown() => Node.Hide();
    }

    private sealed class HookRecorder : Component
    {
        public int Shown, Hidden;
        public bool IsShown;

        protected override void OnShown()
        {
            Shown++;
            IsShown = true;
        }

        protected override void OnHidden()
        {
            Hidden++;
            IsShown = false;
        }
    }

    /// <summary>
    /// Neither Show nor SetActive(true) fires the shown hook again, so a running task is not
    /// restarted or doubled.
    /// </summary>
    [Fact]
    public void Showing_a_shown_node_changes_nothing()
    {
        var scene = TestScenes.Scene();
        var node = scene.Root.AddChild("面板");
        var t = node.Add(new Ticker());
        node.Show();
        node.SetActive(true);
        Assert.Equal(1, t.Runs);
    }
}
