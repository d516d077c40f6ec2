/*
 * Lays out sample text, a bar, a picture and a button under the camera; the bar's fill is fixed,
 * while the panel follows a drag and its button counts presses.
 */
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The first screen, until the title screen takes its place: shows what the engine draws.</summary>
public static class DemoScreen
{
    public static void Build(Node camera)
    {
        var screen = Ui.Node(camera, "演示", 0, 0, 2160, 3840);
        Ui.Text(screen, "标题", "银杏", 0, 1500, 1800, 200, Theme.TitleSize * 2, TextAlign.Centre, Theme.Gold);
        Ui.Text(screen, "说明", "<color=#e8c66a>银杏村</color>欢迎你, 勇士! <color=red>生命</color>与<color=#4a7ae0>魔法</color>", 0, 1200, 1900, 160, Theme.BodySize, TextAlign.Centre);
        var bar = Ui.Bar(screen, "生命条", 0, 1000, 1400, 70, Theme.HpFill, Theme.HpBack);
        bar.FillAmount = 0.65f;
        var panel = Ui.Panel(screen, "面板", 0, 200, 1400, 900, "背包");
        panel.Add(new DragPanel());
        Ui.Picture(panel, "图标", "图标/剑1", -400, -60, 220, 220);
        var count = Ui.Text(panel, "计数", "点击次数: 0", 200, -60, 700, 120);
        // The button's handler captures this local, so the count lasts between presses; it is
        // raised before formatting, so the first press shows 1.
        int clicks = 0;
        Ui.Button(panel, "按钮", "点我", 0, -300, 420, 150, () => count.Text = $"点击次数: {++clicks}");
    }

    /// <summary>Carries its panel with the pointer.</summary>
    private sealed class DragPanel : Component, IDragHandler
    {
        public void OnDragBegin(PointerEvent e) { }
        /// <summary>
        /// The panel's centre jumps to the pointer wherever it was grabbed, since no offset is kept
        /// when the drag begins.
        /// </summary>
        public void OnDragMove(PointerEvent e) => Node.WorldPosition = e.Position;
        public void OnDragEnd(PointerEvent e) { }
    }
}
