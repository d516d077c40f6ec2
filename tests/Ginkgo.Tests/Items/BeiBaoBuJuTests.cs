using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Items;

/// <summary>The bag's bottom row: details pane and action buttons in one tidy line inside the panel.</summary>
public class BeiBaoBuJuTests
{
    [Fact]
    public void Details_pane_and_buttons_share_one_row_inside_the_panel_with_even_margins()
    {
        using var g = new WuPinYouXi();
        g.Menu("背包");
        var panel = g.Host.Node(WuPinYouXi.Bag).WorldRect;
        var pane = g.AnJian.WuPinXiangQingLan!.WorldRect;
        var first = new[] { g.AnJian.ShiYongWuPinAnJian!, g.AnJian.ZhuangBeiWuPinAnJian! }.Select(n => n.WorldRect).ToArray();
        var second = new[] { g.AnJian.DiuQiWuPinAnJian!, g.AnJian.CunRuWuPinAnJian!, g.AnJian.ChuShouWuPinAnJian! }
            .Select(n => n.WorldRect).ToArray();

        // The buttons that share a place stand exactly on one another.
        Assert.All(first, r => Assert.Equal(first[0], r));
        Assert.All(second, r => Assert.Equal(second[0], r));
        var row = new[] { pane, first[0], second[0] };
        foreach (var r in row)
        {
            Assert.Equal(pane.Centre.Y, r.Centre.Y, 0.5f);
            Assert.True(r.X >= panel.X + YangShi.BianKuangKuan && r.Right <= panel.Right - YangShi.BianKuangKuan
                && r.Y >= panel.Y + YangShi.BianKuangKuan + 20, $"{r} 贴着或出了背包 {panel}");
        }
        // Left to right with one gap between neighbours, and the same margin at both ends.
        float gap1 = first[0].X - pane.Right, gap2 = second[0].X - first[0].Right;
        Assert.True(gap1 >= 20, $"详情与按钮只隔 {gap1}");
        Assert.Equal(gap1, gap2, 0.5f);
        Assert.Equal(pane.X - panel.X, panel.Right - second[0].Right, 0.5f);
        // The row sits below the grid; the carrying weight moved up into the header bar, clear of the heading.
        var weight = g.Host.Node(WuPinYouXi.Bag + "/剩余负重").WorldRect;
        var grid = g.Host.Node(WuPinYouXi.Bag + "/格子").WorldRect;
        Assert.True(pane.Top <= grid.Y, $"详情 {pane} 压着格子 {grid}");
        Assert.True(weight.Y >= grid.Top, $"负重 {weight} 压着格子 {grid}");
        Assert.True(weight.Right <= g.Host.Node(WuPinYouXi.Bag + "/标题栏/标题").WorldRect.Centre.X - 80);
    }
}
