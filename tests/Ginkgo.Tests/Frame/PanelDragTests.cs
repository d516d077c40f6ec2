/*
 * Drags a panel with the pointer on the headless host and checks which parent it ends up under,
 * where it lies and that it keeps within the canvas. Setup builds the panel with a guarded handle
 * on it, and each test takes over the returned game and disposes it. Positions are mostly compared
 * in world space, because the panel changes parent while it is being dragged.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Frame;

public class PanelDragTests
{
    // A draggable panel in the panel layer, over the game screen once the title is gone.
    private static (YouXi Game, Node Panel, Node Handle) Setup()
    {
        // The caller must dispose the returned game, which is why each test rebinds it with a
        // using declaration.
        var g = new YouXi();
        g.JinRu();
        g.Host.Advance(2);
        var layer = g.Host.Node(JieDianLuJing.JieMianWeiZhi);
        var panel = layer.AddChild(new Node("面板") { Position = new Vec2(1080, 1900), Size = new Vec2(800, 600) });
        panel.Add(new Image(YangShi.MianBanDi));
        panel.Add(new ChuangKouTuoDong());
        var handle = panel.AddChild(new Node("滑块") { Position = new Vec2(0, -200), Size = new Vec2(300, 100) });
        handle.Add(new Image(YangShi.AnNiuMian));
        handle.Add(new FangZhiTuoDong());
        // Puts "界面" after the new panel, so the panel is not the layer's last child when the drag
        // begins.
        layer.Child("界面")!.SetAsLastSibling();
        return (g, panel, handle);
    }

    [Fact]
    public void A_dropped_panel_stays_where_it_was_dropped_under_its_own_parent()
    {
        var (g, panel, _) = Setup();
        using var _g = g;
        var layer = panel.Parent!;
        var drop = new Vec2(1000, 2600);

        var p = g.Scene.Pointer;
        // Inside the panel, whose half size is 400 by 300, but away from its centre and clear of
        // the handle below it. The off-centre grab shows that the centre jumps to the pointer
        // instead of keeping the offset.
        var start = panel.WorldPosition + new Vec2(200, 150);
        p.Down(start);
        p.Move(start + new Vec2(100, 0));
        // While dragged its centre follows the pointer, carried above everything under "主镜头".
        Assert.Same(g.Host.Node(JieDianLuJing.ZhuJingTou), panel.Parent);
        Assert.Equal(start + new Vec2(100, 0), panel.WorldPosition);
        p.Move(drop);
        p.Up(drop);

        Assert.Same(layer, panel.Parent);
        Assert.Equal(drop, panel.WorldPosition);
        Assert.Equal(drop, panel.Position);
    }

    [Theory]
    [InlineData(1080, 3900)]
    [InlineData(-300, 1900)]
    [InlineData(2500, -100)]
    public void A_panel_dragged_past_the_edge_stays_whole_on_the_canvas(float x, float y)
    {
        var (g, panel, _) = Setup();
        using var _g = g;
        g.Host.Drag(panel, new Vec2(x, y));
        // The panel is 800 wide, so pulled to x = -300 its centre must stop 400 inside the
        // canvas's left edge.
        var r = panel.WorldRect;
        var canvas = g.Scene.Root.WorldRect;
        Assert.True(r.X >= canvas.X && r.Right <= canvas.Right && r.Y >= canvas.Y && r.Top <= canvas.Top, $"面板 {r} 出了画布 {canvas}");
        // It goes as far as the canvas lets it, so its edge is at the very edge it was pulled to.
        if (y > 3840) Assert.Equal(canvas.Top, r.Top);
        if (x < 0) Assert.Equal(canvas.X, r.X);
    }

    [Fact]
    public void Dragging_on_a_guarded_control_moves_nothing()
    {
        var (g, panel, handle) = Setup();
        using var _g = g;
        var before = panel.WorldPosition;
        // The pointer starts on the handle, a child of the panel, so without the guard the panel
        // itself would be picked up.
        g.Host.Drag(handle, new Vec2(300, 3000));
        Assert.Equal(before, panel.WorldPosition);
        Assert.Same(g.Host.Node(JieDianLuJing.JieMianWeiZhi), panel.Parent);
    }
}
