/*
 * Opens one panel or a combination, writes twelve lines to the message log and asks the pointer's
 * hit test what lies at the centre of the newest visible ones. A line counts as uncovered when the
 * hit belongs to the log bar or to a node above it in the tree. Open turns a panel's name into the
 * click, key or call that brings it up.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Items;
using Xunit;

namespace Ginkgo.Tests.Ui;

/// <summary>Whatever panel is open, the newest lines of the message log stay in sight, uncovered.</summary>
public class XiaoXiKeJianTests
{
    /// <summary>How many of the newest lines must stay readable under any panel.</summary>
    private const int ZuiShao = 2;

    /// <summary>
    /// A plus sign joins panels opened from left to right. The order matters, as a later panel may
    /// cover an earlier one: 使用+背包 opens the use panel first and the bag over it.
    /// </summary>
    public static TheoryData<string> Panels => new()
    {
        "背包", "装备", "背包+装备", "技能", "状态", "任务", "组队", "行会", "辅助", "设置", "帮助", "地图", "商店", "仓库", "背包+商店", "使用", "使用+背包",
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void The_newest_log_lines_stay_in_sight_under_any_panel(string open)
    {
        using var g = new WuPinYouXi("战士", "男", 20);
        // Starts from a closed menu bar, so that what covers the log comes from the panels under
        // test.
        g.AnJian.GuanBiCaiDanJieMian();
        foreach (var part in open.Split('+'))
            Open(g, part);
        // Twelve lines numbered 0 to 11, which is why the last check looks for 第11行.
        for (int i = 0; i < 12; i++) XiaoXiKongZhiQi.ShiLi.XieRuXiaoXi("第" + i + "行");
        // Runs a frame before the lines' positions are read.
        g.Host.Frame();

        var lines = g.Host.Node(JieDianLuJing.XiaoXiText + "/行").Children.Where(n => n.ActiveInHierarchy).ToList();
        Assert.True(lines.Count >= ZuiShao, $"{open}: 只看得见 {lines.Count} 行消息");
        foreach (var line in lines.TakeLast(ZuiShao))
        {
            var at = line.WorldRect.Centre;
            var hit = g.Host.Scene.Pointer.HitTest(at);
            // Paths are compared both ways: the hit may lie inside the log bar, or be an ancestor
            // that contains the bar. A hit on nothing gives false and fails too.
            bool ours = hit != null && (hit.Path.StartsWith(JieDianLuJing.XiaoXiLan, StringComparison.Ordinal)
                                        || JieDianLuJing.XiaoXiLan.StartsWith(hit.Path, StringComparison.Ordinal));
            Assert.True(ours, $"{open}: \"{line.Get<Label>()?.Text}\" 被 {hit?.Path} 盖住了");
        }
        // The shown line may carry a prefix ending in "]", so only what follows the last bracket
        // is compared. This also proves that the lines tested are the newest and not older ones
        // still on view.
        Assert.Equal("第11行", lines[^1].Get<Label>()!.PlainText.Split(']').Last().Trim());
    }

    /// <summary>
    /// Names without a case go to the menu. An unlisted panel with no menu entry of its own needs a
    /// case here.
    /// </summary>
    private static void Open(WuPinYouXi g, string panel)
    {
        switch (panel)
        {
            case "商店":
                ShangDianKongZhiQi.ShiLi.ZaHuoPu(new[] { 1 }, "杂货铺");
                break;
            case "仓库":
                ShangDianKongZhiQi.ShiLi.CangKu("仓库");
                break;
            case "使用":
                g.Host.Click(JieDianLuJing.ShiYongAnJian);
                break;
            case "帮助":
                g.Host.Key("H");
                break;
            case "地图":
                g.Host.Key("M");
                break;
            default:
                g.Menu(panel);
                break;
        }
    }
}
