/*
 * Checks what CloneUnder makes of a small node tree: the values it copies, the references it
 * redirects, the order of creation and shown hooks, and the tasks and event handlers the copy ends
 * up with. Most tests start from Build, which puts a Cell on three nodes of a template and gives
 * all three the same HookLog, then clone the template and compare the copy with it. Build hides
 * the template's parent and empties the log before returning, so each test sees only the hooks its
 * own clones cause. The tests for toggles, drop-downs and tasks set up scenes of their own.
 */
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Engine;

/// <summary>Shared by reference between a template and its copies: not a list, so it is never copied.</summary>
internal sealed class HookLog
{
    public readonly List<string> Lines = new();
}

/// <summary>
/// A probe with one field for each case the cloner has to tell apart: plain values, a node or
/// component inside the template, a node outside it, lists, arrays, and an object shared by
/// reference. A new kind of field needs a value in Build and an assertion in the tests that compare
/// template and copy.
/// </summary>
internal sealed class Cell : Behaviour
{
    public HookLog? Log;
    public string Id = "";
    public int Count;
    public Label? CountLabel;
    public Node? Icon;
    public Node? Outside;
    public List<Node> Parts = new();
    public int[] Numbers = Array.Empty<int>();
    public List<int> Values = new();
    public Node[] Slots = Array.Empty<Node>();
    public int Pressed;

    /// <summary>
    /// An instance method, so a delegate made from it carries its Cell as the target. That target
    /// is what the handler test expects to be swapped for the clone's own Cell.
    /// </summary>
    public void OnPress() => Pressed++;

    /// <summary>
    /// The line joins the node's name with the Id, so a test can see both which node ran the hook
    /// and which values its Cell held at that moment. Without a Log the hook records nothing, which
    /// lets a bare Cell be added to other nodes.
    /// </summary>
    protected override void OnCreated() => Log?.Lines.Add($"created {Node.Name}.{Id}");
    protected override void OnShown() => Log?.Lines.Add($"shown {Node.Name}.{Id}");
}

public class CloneTests
{
    private static (Scene Scene, Node Template, Node Outside, HookLog Log) Build()
    {
        var scene = TestScenes.Scene();
        var log = new HookLog();
        // A sibling of the templates node rather than a child, so hiding the templates leaves it
        // visible, and it lies outside the subtree that gets cloned.
        var outside = scene.Root.AddChild("背包");
        var templates = scene.Root.AddChild("模板");
        var t = templates.AddChild("格子", 10, 20, 200, 200);
        t.Tag = "背包格子";
        t.Scale = new Vec2(2, 2);
        t.Add(new Image(Rgba.Hex("#4a3722")));
        var icon = t.AddChild("图标", 0, 0, 160, 160);
        icon.Add(new Image { Grey = true, FillAmount = 0.25f });
        var count = icon.AddChild("数量", 50, -50, 60, 40);
        var countLabel = count.Add(new Label("5", 46));
        var hidden = t.AddChild("选中框");
        hidden.Hide();

        // Parts and Slots mix nodes from inside the template with one from outside, so the cloner
        // must decide element by element and cannot treat a collection as a whole.
        var cell = t.Add(new Cell
        {
            Log = log, Id = "root", Count = 5, CountLabel = countLabel, Icon = icon, Outside = outside,
            Parts = new List<Node> { icon, count, outside }, Numbers = new[] { 1, 2, 3 },
            Values = new List<int> { 7 }, Slots = new[] { icon, outside },
        });
        icon.Add(new Cell { Log = log, Id = "icon" });
        count.Add(new Cell { Log = log, Id = "count" });
        // Hides the parent only: the template's own switch stays on, which is why a copy placed
        // under a visible node is active at once.
        templates.Hide();
        // Must come last, after the components are added and the templates hidden, or hooks run
        // while building would be mixed with those of the clone.
        log.Lines.Clear();
        return (scene, t, outside, log);
    }

    [Fact]
    public void A_clone_copies_the_subtree_with_its_nodes_controls_and_values()
    {
        var (_, t, outside, _) = Build();
        var copy = t.CloneUnder(outside);

        Assert.Same(outside, copy.Parent);
        Assert.Equal("格子", copy.Name);
        Assert.Equal("背包格子", copy.Tag);
        Assert.Equal(new Vec2(10, 20), copy.Position);
        Assert.Equal(new Vec2(200, 200), copy.Size);
        Assert.Equal(new Vec2(2, 2), copy.Scale);
        Assert.Equal(new[] { "图标", "选中框" }, copy.Children.Select(c => c.Name));
        Assert.False(copy.Child("选中框")!.ActiveSelf);
        Assert.True(copy.ActiveInHierarchy);

        var icon = copy.Find("图标")!;
        Assert.NotSame(t.Find("图标"), icon);
        var image = icon.Require<Image>();
        Assert.True(image.Grey);
        Assert.Equal(0.25f, image.FillAmount);
        Assert.Equal("5", copy.Find("图标/数量")!.Require<Label>().Text);
        Assert.Same(icon, copy.Find("图标/数量")!.Parent);
        // The comparison is ordered, so the copy must hold the same component types in the same
        // sequence, not merely the same set.
        Assert.Equal(copy.Components.Select(c => c.GetType()), t.Components.Select(c => c.GetType()));
    }

    [Fact]
    public void References_inside_the_template_point_into_the_clone_and_those_outside_are_kept()
    {
        var (_, t, outside, _) = Build();
        var copy = t.CloneUnder(outside);
        var cell = copy.Require<Cell>();
        var icon = copy.Find("图标")!;
        var count = copy.Find("图标/数量")!;

        Assert.Same(count.Require<Label>(), cell.CountLabel);
        Assert.Same(icon, cell.Icon);
        Assert.Same(outside, cell.Outside);
        Assert.Same(t.Require<Cell>().Log, cell.Log);
        // Both kinds of element in one list: the first two must now be the copy's icon and count,
        // while the third is still the very node the template names.
        Assert.Equal(new[] { icon, count, outside }, cell.Parts);
        Assert.Equal(new[] { icon, outside }, cell.Slots);
        Assert.Same(copy, cell.Node);
        Assert.Same(icon, icon.Require<Cell>().Node);
    }

    [Fact]
    public void Lists_and_arrays_are_copied_not_shared()
    {
        var (_, t, outside, _) = Build();
        var original = t.Require<Cell>();
        var cell = t.CloneUnder(outside).Require<Cell>();

        Assert.NotSame(original.Parts, cell.Parts);
        Assert.NotSame(original.Numbers, cell.Numbers);
        Assert.NotSame(original.Values, cell.Values);
        Assert.NotSame(original.Slots, cell.Slots);
        // Writes go to the copy and the checks read the template. A shared array would show 99 in
        // place of 1 in the template, and a shared list would show 7, 8 instead of 7.
        cell.Numbers[0] = 99;
        cell.Values.Add(8);
        cell.Count = 1;
        cell.Id = "副本";
        Assert.Equal(new[] { 1, 2, 3 }, original.Numbers);
        Assert.Equal(new[] { 7 }, original.Values);
        Assert.Equal(5, original.Count);
        Assert.Equal("root", original.Id);
    }

    [Fact]
    public void Every_creation_hook_runs_once_before_any_shown_hook_in_tree_order()
    {
        var (_, t, outside, log) = Build();
        t.CloneUnder(outside);
        // All three created lines come before the first shown line, and within each group a parent
        // precedes its child. The selection frame is part of the clone too but carries no Cell, so
        // it adds no line.
        Assert.Equal(new[]
        {
            "created 格子.root", "created 图标.icon", "created 数量.count",
            "shown 格子.root", "shown 图标.icon", "shown 数量.count",
        }, log.Lines);
    }

    [Fact]
    public void A_clone_under_a_hidden_parent_or_of_a_switched_off_template_is_created_but_not_shown()
    {
        var (scene, t, outside, log) = Build();
        var closed = scene.Root.AddChild("关着的面板");
        closed.Hide();
        t.CloneUnder(closed);
        // One created line for each of the three Cells; the closed parent holds back the shown
        // hooks but not the creation hooks.
        Assert.Equal(3, log.Lines.Count);
        Assert.All(log.Lines, l => Assert.StartsWith("created", l));

        log.Lines.Clear();
        // Switches off the template itself this time. The copy takes over that switch, so it stays
        // hidden even under a visible parent until Show is called on it.
        t.Hide();
        var off = t.CloneUnder(outside);
        Assert.False(off.ActiveSelf);
        Assert.All(log.Lines, l => Assert.StartsWith("created", l));
        off.Show();
        // The log was not cleared after the clone and still holds its created lines, so only the
        // shown lines are counted.
        Assert.Equal(3, log.Lines.Count(l => l.StartsWith("shown")));
    }

    [Fact]
    public void A_handler_bound_to_a_component_of_the_template_calls_the_clones_own()
    {
        var (_, t, outside, _) = Build();
        var button = t.Add(new Button());
        var templateCell = t.Require<Cell>();
        // Belongs to no part of the template, so the clone's button must go on calling this same
        // object. One press therefore counts once here and once on the copy's Cell.
        var outsider = outside.Add(new Cell());
        button.Clicked += templateCell.OnPress;
        button.Clicked += outsider.OnPress;

        var copy = t.CloneUnder(outside);
        copy.Require<Button>().Press();

        Assert.Equal(1, copy.Require<Cell>().Pressed);
        Assert.Equal(0, templateCell.Pressed);
        Assert.Equal(1, outsider.Pressed);
    }

    [Fact]
    public void Controls_that_name_their_own_parts_get_the_clones_parts()
    {
        var scene = TestScenes.Scene();
        var t = scene.Root.AddChild("设置行");
        var mark = t.AddChild("勾");
        var toggle = t.Add(new Toggle { Mark = mark });
        // Starts the template switched on, so that turning the copy off below is a real change
        // whose effect on the wrong mark would be noticed.
        toggle.SetWithoutNotify(true);
        var caption = t.AddChild("文字").Add(new Label());
        var drop = t.Add(new Dropdown { CaptionLabel = caption, Options = new List<string> { "一", "二" } });

        var copy = t.CloneUnder(scene.Root);
        var toggle2 = copy.Require<Toggle>();
        var drop2 = copy.Require<Dropdown>();
        toggle2.IsOn = false;
        drop2.Value = 1;
        drop2.Options.Add("三");

        // Each control is changed only on the copy, then both sides are read: the copy's mark goes
        // off and its caption moves to the second option, while the template keeps its mark, its
        // first caption and its two options.
        Assert.False(copy.Child("勾")!.ActiveSelf);
        Assert.True(mark.ActiveSelf);
        Assert.Equal("二", copy.Find("文字")!.Require<Label>().Text);
        Assert.Equal("一", caption.Text);
        Assert.Equal(2, drop.Options.Count);
    }

    [Fact]
    public void A_clone_runs_tasks_of_its_own_that_do_not_touch_the_templates()
    {
        var scene = TestScenes.Scene();
        var t = scene.Root.AddChild("动画");
        var ticker = t.Add(new Ticker());
        var widget = t.Add(new ClonedWidget());
        scene.Scheduler.Advance(1);

        var copy = t.CloneUnder(scene.Root);
        var copyTicker = copy.Require<Ticker>();
        scene.Scheduler.Advance(1);
        copy.Hide();
        scene.Scheduler.Advance(1);

        // Three seconds pass for the template, giving four entries. The copy is made after the
        // first of them, takes over 1.0 and 1.1, and adds entries of its own until Hide stops it.
        Assert.Equal(new[] { "1.0", "1.1", "1.2", "1.3" }, ticker.Log);
        Assert.NotSame(ticker.Log, copyTicker.Log);
        // The copy's log started as a copy of the template's and then went its own way.
        Assert.Equal(new[] { "1.0", "1.1", "2.0", "2.1", "2 stopped" }, copyTicker.Log);
        // One step at the start and one after each of the three seconds. A task shared with the
        // copy would have stopped at its Hide or counted extra steps.
        Assert.Equal(4, widget.Steps);
    }

    private sealed class ClonedWidget : Behaviour
    {
        public int Steps;
        protected override void OnShown() => StartTask(Loop());
        /// <summary>
        /// Leaves out the base call on purpose of the test: keeping the tasks of template and copy
        /// apart must not depend on a component remembering to make it.
        /// </summary>
        protected override void OnCloned(Component original) { } // no base call

        private IEnumerator<float> Loop()
        {
            while (true)
            {
                Steps++;
                yield return 1;
            }
        }
    }
}
