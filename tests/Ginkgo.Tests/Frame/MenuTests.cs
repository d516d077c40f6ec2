/*
 * Opens panels through the same clicks a player makes and checks where they land, what stays
 * visible and what overlaps. InGame gives a game already in play, and Menu opens the bar and picks
 * an entry. A panel's place depends on what else is open: bag and equipment make room for each
 * other, and the bag opens lower beside a shop or the warehouse. The expected coordinates are
 * therefore tied to the order of clicks in each test.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;
using static Ginkgo.Tests.JuXing;

namespace Ginkgo.Tests.Frame;

/// <summary>The menu bar and the places where its panels open.</summary>
public class MenuTests
{
    /// <summary>
    /// The caller disposes the game. The clock has already run 2 s when a test gets it, so times
    /// must not be counted from entering.
    /// </summary>
    private static YouXi InGame()
    {
        var g = new YouXi();
        g.JinRu();
        g.Host.Advance(2);
        return g;
    }

    /// <summary>
    /// Call it with the bar hidden: the first click toggles the bar, so an open one would be closed
    /// and the entry for the second click hidden. Opening a panel closes the bar, which is why
    /// calls can follow one another.
    /// </summary>
    private static void Menu(YouXi g, string button)
    {
        g.Host.Click(JieDianLuJing.CaiDanAnJian);
        g.Host.Click(JieDianLuJing.CaiDanLanAnJian(button));
    }

    /// <summary>
    /// These places hold for a panel opened alone. Bag and equipment, at heights 1172 and 1756
    /// here, go to 829 and 2059 when both are open.
    /// </summary>
    [Theory]
    [InlineData("技能", JieDianLuJing.JingNengJieMian, 1080, 1407)]
    [InlineData("状态", JieDianLuJing.ZhuangTaiJieMian, 1080, 1716)]
    [InlineData("任务", JieDianLuJing.RenWuJieMian, 1080, 1430)]
    [InlineData("组队", JieDianLuJing.DuiWuJieMian, 1080, 1730)]
    [InlineData("行会", JieDianLuJing.HangHuiJieMian, 1080, 1990)]
    [InlineData("辅助", JieDianLuJing.WaiGuaJieMian, 1080, 1716)]
    [InlineData("背包", JieDianLuJing.BeiBaoJieMian, 1080, 1172)]
    [InlineData("装备", JieDianLuJing.ZhuangBeiJieMian, 1080, 1756)]
    public void A_panel_opens_at_its_place_and_the_menu_bar_closes(string button, string path, float x, float y)
    {
        using var g = InGame();
        var panel = g.Host.Node(path);
        // Moved away first, so the expected place must be set by opening and cannot be left over
        // from building the scene.
        panel.Position = new Vec2(5, 5);
        Menu(g, button);
        Assert.True(panel.ActiveInHierarchy);
        Assert.Equal(new Vec2(x, y), panel.WorldPosition);
        Assert.False(g.Host.IsShown(JieDianLuJing.CaiDanLan));
    }

    [Theory]
    [InlineData("女")]
    [InlineData("男")]
    public void The_status_panel_shows_the_figure_on_itself_with_the_hair_on_its_head_and_carries_it(string xingBie)
    {
        using var g = new YouXi();
        g.ChuangJian(0, "风", "道士", xingBie);
        g.JinRuZai(0, 2);
        Menu(g, "状态");
        var ui = UIKongZhiQi.ShiLi;
        // The inner node is the one measured and dragged below; the outer one only gives the path
        // to it.
        var panel = g.Host.Node(JieDianLuJing.ZhuangTaiJieMian).Child("面板")!;
        // One array holds both pictures: entry 2 is checked as the body and entry 1 as the hair
        // that lies over it.
        var body = ui.TouFaZhanLi[2]!;
        var hair = ui.TouFaZhanLi[1]!;
        Assert.True(body.Node.ActiveInHierarchy && body.Picture?.Exists == true);
        Assert.True(hair.Node.ActiveInHierarchy && hair.Picture?.Exists == true);
        // Drawn on the panel, not behind it, and whole within it.
        Assert.Contains(body.Node, panel.DescendantsAndSelf());
        // Y is the lower edge and Top the upper, so being inside means a Y no smaller and a Top no
        // greater than the panel's.
        var p = panel.WorldRect;
        var r = body.Node.WorldRect;
        Assert.True(r.X >= p.X && r.Right <= p.Right && r.Y >= p.Y && r.Top <= p.Top, $"形象 {r} 出了面板 {p}");
        // Our hair pictures share the body's frame.
        var h = hair.Node.WorldRect;
        Assert.True(Math.Abs(h.X - r.X) < 0.01 && Math.Abs(h.Y - r.Y) < 0.01 && Math.Abs(h.W - r.W) < 0.01, $"头发 {h} 不在身体 {r} 上");
        foreach (var words in new[] { ui.ZhuangTaiJiQiaoText!, ui.ZhuangTaiJiaShiText!, ui.ZhuangTaiMingYunText!, ui.ZhuangTaiChuanDaiText! })
            Assert.False(Overlap(r, words.Node.WorldRect), $"形象 {r} 压着 {words.Node.Path}");

        // The rectangle r dates from before the drag, so the figure's centre must have moved by
        // the same 300 as the panel.
        g.Host.Drag(panel, panel.WorldPosition + new Vec2(0, 300));
        Assert.Equal(r.Centre + new Vec2(0, 300), body.Node.WorldRect.Centre);
    }

    [Theory]
    [InlineData("背包", "装备")]
    [InlineData("装备", "背包")]
    public void Bag_and_equipment_open_side_by_side_in_either_order(string first, string second)
    {
        using var g = InGame();
        // The first panel opens at its place for being alone, so opening the second has to move it
        // as well: the bag from 1172 to 829, or the equipment from 1756 to 2059.
        Menu(g, first);
        Menu(g, second);
        Assert.Equal(new Vec2(1080, 2059), g.Host.Node(JieDianLuJing.ZhuangBeiJieMian).Position);
        Assert.Equal(new Vec2(1080, 829), g.Host.Node(JieDianLuJing.BeiBaoJieMian).Position);
    }

    [Theory]
    [InlineData(JieDianLuJing.ShangDianJieMian)]
    [InlineData(JieDianLuJing.CangKuJieMian)]
    public void The_bag_opens_lower_while_a_shop_or_the_warehouse_is_open(string screen)
    {
        using var g = InGame();
        // Shown directly, without its usual way of opening, so the bag's place can follow only
        // from this screen being visible.
        g.Host.Node(screen).Show();
        Menu(g, "背包");
        // Compare 1172 for the bag opened alone and 829 beside the equipment.
        Assert.Equal(new Vec2(1080, 842), g.Host.Node(JieDianLuJing.BeiBaoJieMian).Position);
    }

    [Fact]
    public void Closing_all_panels_leaves_the_shop_settings_and_menu_bar_as_they_are()
    {
        using var g = InGame();
        Menu(g, "背包");
        Menu(g, "装备");
        Menu(g, "辅助");
        Menu(g, "设置");
        g.Host.Node(JieDianLuJing.ShangDianJieMian).Show();
        // The last Menu call left the bar closed; this click opens it again, so the final check
        // can tell that closing the panels did not hide it.
        g.Host.Click(JieDianLuJing.CaiDanAnJian);

        AnJianKongZhiQi.ShiLi.GuanBiCaiDanJieMian();

        foreach (var p in new[] { JieDianLuJing.BeiBaoJieMian, JieDianLuJing.ZhuangBeiJieMian, JieDianLuJing.WaiGuaJieMian })
            Assert.False(g.Host.IsShown(p));
        Assert.True(g.Host.IsShown(JieDianLuJing.ShangDianJieMian));
        Assert.True(g.Host.IsShown(JieDianLuJing.SheZhiJieMian));
        Assert.True(g.Host.IsShown(JieDianLuJing.CaiDanLan));
    }

    [Fact]
    public void The_menu_button_shows_and_hides_the_menu_bar()
    {
        using var g = InGame();
        g.Host.Click(JieDianLuJing.CaiDanAnJian);
        Assert.True(g.Host.IsShown(JieDianLuJing.CaiDanLan));
        g.Host.Click(JieDianLuJing.CaiDanAnJian);
        Assert.False(g.Host.IsShown(JieDianLuJing.CaiDanLan));
    }

    [Theory]
    [InlineData("任务", JieDianLuJing.RenWuJieMian)]
    [InlineData("组队", JieDianLuJing.DuiWuJieMian)]
    [InlineData("行会", JieDianLuJing.HangHuiJieMian)]
    [InlineData("设置", JieDianLuJing.SheZhiJieMian)]
    public void The_panels_without_a_game_of_their_own_show_a_heading_a_line_and_close(string button, string path)
    {
        using var g = InGame();
        Menu(g, button);
        // The heading, line and close button sit on this inner node, while the menu shows and
        // hides the outer one at path.
        var panel = g.Host.Node(path + "/面板");
        Assert.True(panel.ActiveInHierarchy);
        Assert.Equal(button, g.Host.Text(path + "/面板/标题栏/标题"));
        Assert.NotEmpty(g.Host.Text(path + "/面板/说明"));
        // It leaves the bottom row free: the menu and action buttons stay in reach.
        Assert.True(panel.WorldRect.Y > g.Host.Node(JieDianLuJing.XingDongAnJian).WorldRect.Top);

        // The button lies on the inner panel, yet the outer node must be hidden, or the menu's own
        // node would stay open with nothing in it.
        g.Host.Click(path + "/面板/关闭");
        Assert.False(g.Host.IsShown(path));
    }
}
