/*
 * Checks the geometry of the use panel for several mixes of scrolls and skills in each class. The
 * bag and the learnt skills are filled first, the bag display is refreshed, and then the panel is
 * opened and measured in world coordinates, where Y is the lower edge and Top the upper one.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;
using static Ginkgo.Tests.JuXing;

namespace Ginkgo.Tests.World;

/// <summary>The use panel closes up around what an opening shows, and says so when that is nothing.</summary>
public class ShiYongBuJuTests
{
    [Theory]
    [InlineData("战士", new int[0], new int[0])]
    [InlineData("战士", new[] { 200 }, new int[0])]
    [InlineData("战士", new int[0], new[] { 20006 })]
    [InlineData("道士", new int[0], new[] { 20201, 20211 })]
    [InlineData("法师", new[] { 200, 201 }, new[] { 20101, 20106, 20108, 20110, 20113 })]
    public void The_panel_hugs_its_buttons_above_the_bottom_row_and_a_bare_one_shows_the_hint(
        string zhiYe, int[] scrolls, int[] skills)
    {
        using var g = new ShiJie(zhiYe);
        for (int i = 0; i < scrolls.Length; i++) g.S.WanJiaBeiBao[i] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: scrolls[i]));
        // The entry's presence makes the skill count as learnt; its value may be 0.
        foreach (var id in skills) g.S.JiNengXueXi[id] = 0;
        // The scroll buttons follow the last bag refresh, so it must come after the slots are
        // written and before the panel opens.
        WuPinKongZhiQi.ShiLi.ShuaXinWuPinUI();
        g.Host.Click(JieDianLuJing.ShiYongAnJian);

        var a = g.AnJian;
        var panel = zhiYe switch { "战士" => a.ZhanShiShiYong!, "道士" => a.DaoShiShiYong!, _ => a.FaShiShiYong! };
        var rect = panel.WorldRect;
        var hint = panel.Child("提示")!;
        bool empty = scrolls.Length == 0 && skills.Length == 0;
        Assert.Equal(empty, hint.ActiveInHierarchy);
        if (empty) Assert.Equal("暂无可用的物品或技能", hint.Require<Label>().Text);

        foreach (var below in new[] { JieDianLuJing.CaiDanAnJian, JieDianLuJing.ShiYongAnJian, JieDianLuJing.XingDongAnJian })
            Assert.True(rect.Y >= g.Host.Node(below).WorldRect.Top, $"使用面板 {rect} 盖住了 {below}");

        var shown = panel.Children.Where(c => c.ActiveSelf).Select(c => (c.Name, R: c.WorldRect)).ToList();
        // Each scroll and each skill brings one button. A bare panel shows one child, the hint, so
        // the expected count is 1 and not 0.
        Assert.Equal(scrolls.Length + skills.Length + (empty ? 1 : 0), shown.Count);
        foreach (var (name, r) in shown)
            Assert.True(r.X >= rect.X && r.Right <= rect.Right && r.Y >= rect.Y && r.Top <= rect.Top, $"{name} {r} 出了面板 {rect}");
        // Starting j at i + 1 compares each pair once and never a button with itself.
        for (int i = 0; i < shown.Count; i++)
            for (int j = i + 1; j < shown.Count; j++)
                Assert.False(Overlap(shown[i].R, shown[j].R), $"{shown[i].Name} 与 {shown[j].Name} 重叠");
        // No empty band: the highest and the lowest button sit one margin from the panel's edges.
        Assert.Equal(ShiYongBuJu.Bian, rect.Top - shown.Max(s => s.R.Top), 1f);
        Assert.Equal(ShiYongBuJu.Bian, shown.Min(s => s.R.Y) - rect.Y, 1f);
    }
}
