/*
 * Checks the node tree: lookup by path, moves between parents, sibling order and detaching. Each
 * test builds a fresh scene from TestScenes and changes it through Node calls. It then reads back
 * canvas positions, paths or hit results, since a node's place on the canvas follows from its own
 * position and the positions and scales of its ancestors.
 */
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Engine;

public class NodeTests
{
    [Theory]
    [InlineData("主镜头", "主镜头")]
    [InlineData("主镜头/界面位置/界面", "主镜头/界面位置/界面")]
    [InlineData("/主镜头//界面/", "主镜头/界面")]
    [InlineData("主镜头/没有", null)]
    [InlineData("界面", null)]            // only from the top, not anywhere below
    public void Nodes_are_found_by_path_from_the_top(string path, string? found)
    {
        var scene = TestScenes.Scene();
        var camera = scene.Root.AddChild("主镜头");
        camera.AddChild("界面");
        camera.AddChild("界面位置").AddChild("界面");
        // Path leaves out the top node's own name, and empty segments from extra slashes are
        // skipped.
        Assert.Equal(found, scene.Find(path)?.Path);
    }

    [Fact]
    public void A_node_moved_under_another_parent_keeps_its_place_and_size_on_the_canvas()
    {
        var scene = TestScenes.Scene();
        var layer = scene.Root.AddChild("主镜头", 100, -200);
        layer.Scale = new Vec2(0.5f, 0.5f);
        var panel = scene.Root.AddChild("面板", -300, 400);
        panel.Scale = new Vec2(2, 2);
        var window = panel.AddChild("窗口", 50, 60, 400, 300);
        // The panel's centre is (1080 - 300, 1920 + 400) = (780, 2320) and its scale 2, so the
        // window sits at (880, 2440) and measures 800 by 600.
        var rect = window.WorldRect;

        // Keeping that rectangle under a parent of scale 0.5 takes a local scale of 2 / 0.5 = 4.
        window.SetParent(layer);
        Assert.Same(layer, window.Parent);
        Assert.Equal(rect, window.WorldRect);
        window.WorldPosition = new Vec2(1500, 2500); // dropped here
        var dropped = window.WorldRect;
        window.SetParent(panel);
        Assert.Equal(dropped, window.WorldRect);
        Assert.Equal(new Vec2(2, 2), window.WorldScale);
    }

    [Fact]
    public void Without_keeping_its_place_a_node_takes_its_position_in_the_new_parent()
    {
        var scene = TestScenes.Scene();
        var a = scene.Root.AddChild("甲", 100, 100);
        var b = scene.Root.AddChild("乙", -100, -100);
        var n = a.AddChild("丙", 10, 20);
        n.SetParent(b, keepWorldPosition: false);
        Assert.Equal(new Vec2(10, 20), n.Position);
        // 1080, 1920 is the canvas centre, from which the top node places its children; the result
        // is (990, 1840).
        Assert.Equal(new Vec2(1080 - 100 + 10, 1920 - 100 + 20), n.WorldPosition);
    }

    [Fact]
    public void A_node_cannot_become_its_own_ancestor()
    {
        var scene = TestScenes.Scene();
        var a = scene.Root.AddChild("甲");
        var b = a.AddChild("乙");
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
        Assert.Throws<InvalidOperationException>(() => a.SetParent(a));
        // A refused move must leave the tree as it was.
        Assert.Same(scene.Root, a.Parent);
    }

    [Fact]
    public void The_sibling_index_orders_drawing_and_the_last_sibling_is_on_top()
    {
        var scene = TestScenes.Scene();
        var canvas = scene.Canvas();
        var a = canvas.Box("甲", 500, 500, 200, 200);
        var b = canvas.Box("乙", 500, 500, 200, 200);
        Assert.Same(b, scene.Pointer.HitTest(new Vec2(500, 500)));
        a.SetAsLastSibling();
        Assert.Equal(1, a.SiblingIndex);
        Assert.Same(a, scene.Pointer.HitTest(new Vec2(500, 500)));
        a.SiblingIndex = 0;
        Assert.Equal(new[] { "甲", "乙" }, canvas.Children.Select(c => c.Name));
        // The walk is depth first, with a parent before its children and siblings in index order.
        Assert.Equal(new[] { "根", "画布", "甲", "乙" }, scene.Root.DescendantsAndSelf().Take(4).Select(n => n.Name));
    }

    [Fact]
    public void A_detached_node_is_hidden_and_shown_again_when_put_back()
    {
        var scene = TestScenes.Scene();
        var panel = scene.Root.AddChild("面板");
        var t = panel.Add(new Ticker());
        panel.SetParent(null);
        Assert.False(panel.ActiveInHierarchy);
        Assert.Null(panel.Scene);
        scene.Root.AddChild(panel);
        Assert.True(panel.ActiveInHierarchy);
        // The stop entry between the two others shows that detaching ends the first run and that
        // coming back begins a new one.
        Assert.Equal(new[] { "1.0", "1 stopped", "2.0" }, t.Log);
    }
}
