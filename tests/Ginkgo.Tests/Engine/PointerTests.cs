/*
 * Checks which element lies under a point and how a press, its moves and its release turn into a
 * click or a drag. HitTestTests asks Pointer.HitTest directly, on a scene with overlapping boxes.
 * ClickAndDragTests feeds Down, Move and Up in that order and reads the logs that the small
 * handler components keep. Handlers sit on a node while the hit may be one of its children, so the
 * logs record the name of the hit element.
 */
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Engine;

public class HitTestTests
{
    // 面板 (0..1000 square, centre 500,500) with two overlapping cells and a label; 弹窗 above it.
    private static Scene Build()
    {
        var scene = TestScenes.Scene();
        var panel = scene.Canvas().Box("面板", 500, 500, 1000, 1000);
        // Children are placed from their parent's centre. 甲 covers x 200 to 600 and 乙 x 400 to
        // 800, both y 300 to 700, so they overlap at x 400 to 600. The icon covers 550 to 650 by
        // 450 to 550.
        panel.Box("甲", -100, 0, 400, 400);
        var b = panel.Box("乙", 100, 0, 400, 400);
        b.Box("图标", 0, 0, 100, 100);
        panel.AddChild("说明", 0, 400, 800, 100).Add(new Label("说明文字"));
        // Covers x 350 to 650 and y 850 to 950, the middle of the label, which itself runs from x
        // 100 to 900.
        var popup = scene.Canvas().Box("弹窗", 500, 900, 300, 100);
        popup.Box("关闭", 100, 0, 80, 80);
        return scene;
    }

    [Theory]
    [InlineData(350, 500, "面板/甲")]         // only 甲 is here
    [InlineData(500, 500, "面板/乙")]         // 甲 and 乙 overlap: the later sibling is on top
    [InlineData(600, 500, "面板/乙/图标")]    // a child over its parent
    [InlineData(500, 900, "弹窗")]            // a later branch of the tree over the label and the panel
    [InlineData(600, 900, "弹窗/关闭")]
    [InlineData(100, 900, "面板")]            // a label does not catch the pointer: the panel below it does
    [InlineData(50, 50, "面板")]
    [InlineData(1500, 500, null)]             // over nothing
    public void The_topmost_shown_hittable_element_is_hit(float x, float y, string? expected)
    {
        var scene = Build();
        Assert.Equal(expected, TestScenes.CanvasPath(scene.Pointer.HitTest(new Vec2(x, y))));
    }

    /// <summary>
    /// At x 620 the point is inside 乙 and its icon but past the right edge of 甲 at 600, so only the
    /// panel is left to hit.
    /// </summary>
    [Theory]
    [InlineData("面板/乙", 500, 500, "面板/甲")]
    [InlineData("面板/乙", 620, 500, "面板")]       // the icon inside goes with it
    [InlineData("弹窗", 600, 900, "面板")]
    [InlineData("面板", 350, 500, null)]          // the whole panel with its cells
    public void A_node_whose_hit_switch_is_off_lets_the_pointer_through_with_its_subtree(
        string off, float x, float y, string? expected)
    {
        var scene = Build();
        scene.Canvas().Find(off)!.Hittable = false;
        Assert.Equal(expected, TestScenes.CanvasPath(scene.Pointer.HitTest(new Vec2(x, y))));
    }

    [Theory]
    [InlineData("面板/乙", 620, 500, "面板")]
    [InlineData("面板", 350, 500, null)]
    [InlineData("弹窗", 600, 900, "面板")]
    public void Hidden_nodes_are_never_hit(string hidden, float x, float y, string? expected)
    {
        var scene = Build();
        scene.Canvas().Find(hidden)!.Hide();
        Assert.Equal(expected, TestScenes.CanvasPath(scene.Pointer.HitTest(new Vec2(x, y))));
    }

    [Fact]
    public void Controls_decide_whether_they_catch_the_pointer()
    {
        var scene = Build();
        // A label lets the pointer through until HitTarget is set; x 150 is on the label but left
        // of the popup.
        scene.Canvas().Find("面板/说明")!.Require<Label>().HitTarget = true;
        Assert.Equal("面板/说明", TestScenes.CanvasPath(scene.Pointer.HitTest(new Vec2(150, 900))));
        // HitTarget concerns this one control, unlike Node.Hittable, which takes the subtree
        // along: the icon inside 乙 is still hit below.
        scene.Canvas().Find("面板/乙")!.Require<Image>().HitTarget = false;
        Assert.Equal("面板/甲", TestScenes.CanvasPath(scene.Pointer.HitTest(new Vec2(500, 500))));
        Assert.Equal("面板/乙/图标", TestScenes.CanvasPath(scene.Pointer.HitTest(new Vec2(600, 500))));
    }

    [Fact]
    public void The_overlay_is_above_the_whole_scene_and_a_scaled_node_hits_where_it_is_drawn()
    {
        var scene = Build();
        // The overlay places its children from the canvas centre too, so subtracting 1080 and 1920
        // puts the list at (500, 500).
        var list = scene.Overlay.AddChild("选项列表", 500 - 1080, 500 - 1920, 100, 100);
        list.Add(new Image());
        Assert.Same(list, scene.Pointer.HitTest(new Vec2(500, 500)));

        // Has no control that catches the pointer, so only its child can be hit.
        var big = scene.Canvas().AddChild("放大", 1500, 1500, 100, 100);
        big.Scale = new Vec2(3, 3);
        big.Box("角", 40, 40, 20, 20); // drawn at 1620,1620 with size 60
        Assert.Equal("放大/角", TestScenes.CanvasPath(scene.Pointer.HitTest(new Vec2(1645, 1645))));
        // The corner box ends at 1620 + 30 = 1650 on both axes, so 1645 is inside and 1660
        // outside.
        Assert.Null(scene.Pointer.HitTest(new Vec2(1660, 1660)));
    }
}

internal sealed class Clicks : Component, IClickHandler
{
    public readonly List<string> Log = new();
    public void OnClick(PointerEvent e) => Log.Add($"click {e.Hit?.Name}");
}

/// <summary>
/// Logs the three stages of a drag and moves its node along with the pointer, as a draggable item
/// would.
/// </summary>
internal sealed class Drags : Component, IDragHandler
{
    public readonly List<string> Log = new();
    public bool TurnHitsOff;

    public void OnDragBegin(PointerEvent e)
    {
        Log.Add($"begin {e.Position} {e.Hit?.Name}");
        // With hits off, the node no longer covers what is below it, so the release can report the
        // element it is dropped on.
        if (TurnHitsOff) Node.Hittable = false;
    }

    public void OnDragMove(PointerEvent e)
    {
        Log.Add($"move {e.Position}");
        Node.SetParent(Node.Scene!.Root); // above everything while it moves
        // Puts the node's centre on the pointer; the offset between the press and the centre is
        // not kept.
        Node.WorldPosition = e.Position;
    }

    public void OnDragEnd(PointerEvent e) => Log.Add($"end {e.Position} {e.Hit?.Name}");
}

/// <summary>
/// The empty methods matter by being there: as the nearest drag handler this component receives the
/// drag, and the handlers above it get nothing.
/// </summary>
internal sealed class IgnoresDrags : Component, IDragHandler
{
    public void OnDragBegin(PointerEvent e) { }
    public void OnDragMove(PointerEvent e) { }
    public void OnDragEnd(PointerEvent e) { }
}

public class ClickAndDragTests
{
    /// <summary>
    /// The icon covers the middle of the item, so a press at (300, 300) hits the icon while both
    /// handlers sit on the item, its parent.
    /// </summary>
    private static (Scene, Node Item, Clicks ItemClicks, Drags ItemDrags) Build()
    {
        var scene = TestScenes.Scene();
        scene.Canvas().Box("背包", 500, 500, 1000, 1000);
        scene.Canvas().Box("垃圾桶", 1500, 500, 200, 200);
        var item = scene.Canvas().Box("物品", 300, 300, 100, 100);
        item.Box("图标", 0, 0, 80, 80);
        return (scene, item, item.Add(new Clicks()), item.Add(new Drags()));
    }

    /// <summary>
    /// The limit lies between 23 and 24 units in a straight line: (16, 16) is 22.6 away and still a
    /// click, though its two parts add up to 32.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(23, 0, true)]
    [InlineData(16, 16, true)]     // 22.6 units away
    [InlineData(24, 0, false)]
    [InlineData(0, -30, false)]
    public void A_press_is_a_click_until_the_pointer_moves_past_the_threshold(float dx, float dy, bool click)
    {
        var (scene, _, clicks, drags) = Build();
        var at = new Vec2(300, 300);
        scene.Pointer.Down(at);
        scene.Pointer.Move(at + new Vec2(dx, dy));
        scene.Pointer.Up(at + new Vec2(dx, dy));
        Assert.Equal(click ? 1 : 0, clicks.Log.Count);
        // One move past the limit gives three entries: begin, move and end.
        Assert.Equal(click ? 0 : 3, drags.Log.Count);
    }

    [Fact]
    public void A_drag_reports_begin_at_the_press_every_move_and_the_element_under_the_release()
    {
        var (scene, item, clicks, drags) = Build();
        drags.TurnHitsOff = true;
        scene.Pointer.Down(new Vec2(300, 300));
        scene.Pointer.Move(new Vec2(900, 400));
        Assert.True(scene.Pointer.IsDragging);
        scene.Pointer.Move(new Vec2(1500, 500));
        scene.Pointer.Up(new Vec2(1500, 500));

        // The first move past the limit reports both begin and move. Begin carries the place and
        // element of the press, not the point where the limit was passed.
        Assert.Equal(new[]
        {
            "begin (300, 300) 图标", "move (900, 400)", "move (1500, 500)", "end (1500, 500) 垃圾桶",
        }, drags.Log);
        Assert.Empty(clicks.Log);
        Assert.False(scene.Pointer.IsDragging);
        Assert.Equal(new Vec2(1500, 500), item.WorldPosition);
    }

    [Fact]
    public void A_dragged_node_that_keeps_catching_the_pointer_is_itself_under_the_release()
    {
        var (scene, _, _, drags) = Build();
        scene.Pointer.Down(new Vec2(300, 300));
        scene.Pointer.Move(new Vec2(1500, 500));
        scene.Pointer.Up(new Vec2(1500, 500));
        // Hits stay on here, so the item's own icon, now centred on the pointer, hides the bin.
        Assert.Equal("end (1500, 500) 图标", drags.Log[^1]);
    }

    [Fact]
    public void Releasing_on_another_element_is_no_click()
    {
        var (scene, _, clicks, _) = Build();
        // Covers y 370 to 470, while the item ends at y 350, so the release at y 400 is on this
        // button alone.
        var other = scene.Canvas().Box("按钮", 300, 420, 100, 100).Add(new Clicks());
        scene.Pointer.Down(new Vec2(300, 300));
        scene.Pointer.Up(new Vec2(300, 400));  // no move reported in between, but released over the other button
        Assert.Empty(clicks.Log);
        Assert.Empty(other.Log);
    }

    [Fact]
    public void A_click_on_a_child_reaches_the_nearest_handler_above_it()
    {
        var (scene, _, clicks, _) = Build();
        scene.Pointer.Down(new Vec2(300, 300));
        scene.Pointer.Up(new Vec2(300, 300));
        // The item's handler gets the click, but Hit still names the icon that was pressed.
        Assert.Equal(new[] { "click 图标" }, clicks.Log);
    }

    [Fact]
    public void A_control_that_ignores_drags_keeps_the_drag_from_the_panel_around_it()
    {
        var (scene, item, clicks, drags) = Build();
        item.Child("图标")!.Add(new IgnoresDrags());
        scene.Pointer.Down(new Vec2(300, 300));
        scene.Pointer.Move(new Vec2(600, 300));
        scene.Pointer.Up(new Vec2(600, 300));
        Assert.Empty(drags.Log);
        // The movement still counts as a drag, even though its handler does nothing, so no click
        // follows either.
        Assert.Empty(clicks.Log);
        Assert.Equal(new Vec2(300, 300), item.WorldPosition);
    }

    [Fact]
    public void A_button_hidden_between_press_and_release_is_not_clicked()
    {
        var (scene, item, clicks, _) = Build();
        scene.Pointer.Down(new Vec2(300, 300));
        item.Hide();
        scene.Pointer.Up(new Vec2(300, 300));
        Assert.Empty(clicks.Log);
    }

    [Fact]
    public void The_pressed_look_belongs_to_the_pressed_handler_until_release_or_drag()
    {
        var (scene, item, _, _) = Build();
        scene.Pointer.Down(new Vec2(300, 300));
        // This is the node that carries the handler, not the icon that was hit.
        Assert.Same(item, scene.Pointer.PressedNode);
        scene.Pointer.Move(new Vec2(400, 300));
        // A move of 100 units has become a drag, which ends the pressed look before the release.
        Assert.Null(scene.Pointer.PressedNode);
        scene.Pointer.Up(new Vec2(400, 300));
        Assert.Null(scene.Pointer.PressedNode);
    }
}
