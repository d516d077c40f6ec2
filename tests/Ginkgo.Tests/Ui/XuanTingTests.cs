/*
 * Tests the tooltip at two levels. The placement rule is called as a plain function over a grid of
 * pointers and box sizes; the rest runs in a game where the mouse is moved, the clock is advanced
 * and the controller's current text is read, null meaning no tooltip. The private Hover helpers
 * restart the hover from outside the canvas, so that one test can read several tooltips in turn.
 * The right-click test stands apart and checks only the bag.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Items;
using Xunit;

namespace Ginkgo.Tests.Ui;

/// <summary>The mouse's tooltip: where it goes, when it shows, what it says; and the right click on a bag item.</summary>
public class XuanTingTests
{
    /// <summary>
    /// The canvas size given to the placement rule; the pointer grids below reach exactly to its
    /// edges.
    /// </summary>
    private static readonly Vec2 HuaBu = new(2160, 3840);

    /// <summary>
    /// Crosses 3 box sizes with 7 × 7 pointer positions, 147 cases in all. The positions include
    /// both edges, points 30 units inside them and the middle, so corners are covered as well.
    /// </summary>
    public static TheoryData<float, float, float, float> Pointers()
    {
        var d = new TheoryData<float, float, float, float>();
        (float, float)[] sizes = { (500, 200), (1300, 600), (1300, 1400) };
        float[] xs = { 0, 30, 300, 1080, 1900, 2130, 2160 };
        float[] ys = { 0, 30, 400, 1920, 3500, 3810, 3840 };
        foreach (var (w, h) in sizes)
            foreach (var x in xs)
                foreach (var y in ys)
                    d.Add(x, y, w, h);
        return d;
    }

    [Theory]
    [MemberData(nameof(Pointers))]
    public void The_box_stays_on_the_canvas_and_off_the_pointer_wherever_the_pointer_is(float x, float y, float w, float h)
    {
        var p = new Vec2(x, y);
        var r = XuanTingWeiZhi.FangZhi(p, new Vec2(w, h), HuaBu);
        // The box must be moved, never shrunk, to fit.
        Assert.Equal((w, h), (r.W, r.H));
        Assert.True(r.X >= 0 && r.Y >= 0 && r.Right <= HuaBu.X && r.Top <= HuaBu.Y, $"{r} 出了画布");
        var zhiZhen = XuanTingWeiZhi.ZhiZhenQu(p);
        // The comparisons are strict, so a box that only touches the edge of the pointer's area
        // does not count as covering it.
        bool overlaps = r.X < zhiZhen.Right && zhiZhen.X < r.Right && r.Y < zhiZhen.Top && zhiZhen.Y < r.Top;
        Assert.False(overlaps, $"{r} 盖住了指针 {zhiZhen}");
    }

    [Theory]
    // pointer, where the box's nearest corner goes: above right in the open, else left, else below
    [InlineData(1080, 1920, "右上")]
    [InlineData(2100, 1920, "左上")]
    [InlineData(1080, 3800, "右下")]
    [InlineData(2100, 3800, "左下")]
    public void The_box_goes_above_right_of_the_pointer_and_turns_away_from_a_near_edge(float x, float y, string where)
    {
        // With a 600 × 300 box, a pointer at x 2100 would push it to at least 2700, past 2160, so
        // it must go left. At y 3800 it would reach 4100, past 3840, so it must go below. Y grows
        // upwards here.
        var r = XuanTingWeiZhi.FangZhi(new Vec2(x, y), new Vec2(600, 300), HuaBu);
        Assert.Equal(where[0] == '右', r.X > x);
        Assert.Equal(where[1] == '上', r.Y > y);
    }

    [Fact]
    public void Resting_on_a_dropped_sword_shows_it_against_the_worn_weapon_after_the_delay()
    {
        using var g = new WuPinYouXi("战士", "男", 5);
        g.QingKongBeiBao();
        g.Fang(ZhuangBeiCaoWei.WuQi, 10010);
        g.Fang(0, 10020);
        g.OpenBag();
        var tip = XuanTingKongZhiQi.ShiLi;

        g.Host.Hover(g.BagItem(0).WorldRect.Centre);
        // Two steps of 0.6 of the delay: after the first the box must still be missing, after the
        // second, at 1.2, it must be there.
        g.Host.Advance(XuanTingKongZhiQi.YanChi * 0.6);
        Assert.Null(tip.DangQian);
        g.Host.Advance(XuanTingKongZhiQi.YanChi * 0.6);
        Assert.NotNull(tip.DangQian);
        var lines = tip.DangQian!.Split('\n');
        Assert.Equal("铁剑", lines[0]);
        Assert.Contains("等级 6", lines[1]);
        // The third line compares with the weapon put in the worn slot above; without that item
        // there would be nothing to compare against.
        Assert.StartsWith("比身上  攻击 ▲", lines[2]);
        var box = tip.JieDian.WorldRect;
        Assert.False(box.Contains(g.BagItem(0).WorldRect.Centre), "提示框盖住了指针");

        // Off the item onto empty ground: the box goes.
        g.Host.Hover(new Vec2(1080, 3300));
        g.Host.Frame();
        Assert.Null(tip.DangQian);
    }

    [Fact]
    public void A_tap_leaves_no_tooltip_and_does_what_it_did()
    {
        using var g = new WuPinYouXi();
        g.QingKongBeiBao();
        g.Fang(0, 10020);
        g.OpenBag();
        g.Host.Click(g.BagItem(0));
        // Much longer than the resting time, so a tooltip merely delayed by the tap would be
        // caught.
        g.Host.Advance(2);
        Assert.Null(XuanTingKongZhiQi.ShiLi.DangQian);
        Assert.True(g.Host.IsShown(WuPinYouXi.Bag + "/装备"));
        // A mouse moving again after the tap hovers as before.
        g.Host.Hover(g.BagItem(0).WorldRect.Centre + new Vec2(5, 5));
        g.Host.Advance(1);
        Assert.NotNull(XuanTingKongZhiQi.ShiLi.DangQian);
        // A press takes it away.
        g.Host.Scene.Pointer.Down(g.BagItem(0).WorldRect.Centre);
        g.Host.Frame();
        Assert.Null(XuanTingKongZhiQi.ShiLi.DangQian);
        // Ends the press begun above, so that the pointer is not left held down.
        g.Host.Scene.Pointer.Up(g.BagItem(0).WorldRect.Centre);
    }

    [Theory]
    [InlineData(JieDianLuJing.CaiDanLan + "/背包", "背包  按键 B")]
    [InlineData(JieDianLuJing.CaiDanLan + "/设置", "设置  按键 S")]
    [InlineData(JieDianLuJing.XingDongAnJian, "行动  按键 空格")]
    public void A_button_names_its_key(string path, string text)
    {
        using var g = new WuPinYouXi();
        // Closes the menu bar first, so that the click below opens it whatever state the game
        // started in.
        g.AnJian.GuanBiCaiDanJieMian();
        g.Host.Click(JieDianLuJing.CaiDanAnJian);
        Assert.Equal(text, Hover(g, path));
    }

    [Fact]
    public void A_status_figure_an_empty_slot_and_a_skill_explain_themselves()
    {
        using var g = new WuPinYouXi("战士", "男", 20);
        g.Host.Key("C");
        var attack = Hover(g, JieDianLuJing.ZhuangTaiJieMian + "/面板/攻击");
        // The expected figure is read from the panel itself, so the test survives a change in the
        // character's numbers.
        Assert.StartsWith("攻击  " + g.Host.Text(JieDianLuJing.ZhuangTaiJieMian + "/面板/攻击/数"), attack);
        Assert.EndsWith(ZhuangTaiMianBan.ShuXingShuoMing["攻击"], attack);

        // A second press closes the status panel before the equipment is opened and its empty slot
        // hovered.
        g.Host.Key("C");
        g.QingKongBeiBao();
        g.OpenEquip();
        Assert.StartsWith("斗笠：空着", Hover(g, g.EquipCell(ZhuangBeiCaoWei.DouLi)));

        g.S.XueXiJiNeng(JiNengId, 0);
        g.AnJian.GuanBiCaiDanJieMian();
        g.Host.Key("K");
        // Takes the first visible icon frame in tree order; the expected name is read from the
        // label beside it, so the two belong to the same skill.
        var cell = g.Host.Node(JieDianLuJing.JingNengJieMian).DescendantsAndSelf()
            .First(n => n.ActiveInHierarchy && n.Name == "图标框");
        var skill = Hover(g, cell);
        Assert.StartsWith(cell.Parent!.Child("名字")!.Get<Label>()!.Text, skill);
    }

    [Fact]
    public void A_right_click_on_a_bag_item_does_its_first_button()
    {
        using var g = new WuPinYouXi("战士", "男", 20);
        g.QingKongBeiBao();
        g.Fang(0, 10020);
        g.Fang(1, 11, 3);
        g.OpenBag();
        // For equipment the first button is wearing it, so the sword must turn up in the weapon
        // slot. For the stack in slot 1 it is using one, which takes 3 down to 2.
        g.Host.RightClick(g.BagItem(0));
        Assert.Equal(10020, g.S.WanJiaBeiBao[ZhuangBeiCaoWei.WuQi]?.WuPin.BianHao);
        g.Host.RightClick(g.BagItem(1));
        Assert.Equal(2, g.Count(1));
    }

    private const int JiNengId = 20001;

    private static string Hover(WuPinYouXi g, string path) => Hover(g, g.Host.Node(path));

    /// <summary>
    /// Leaves the canvas for a frame so that a tooltip from an earlier hover is dropped and the
    /// wait begins anew. It then rests on the node's centre for slightly longer than the delay. It
    /// throws when no text appears, so callers get a string, never null.
    /// </summary>
    private static string Hover(WuPinYouXi g, Node node)
    {
        g.Host.Hover(new Vec2(-1, -1));
        g.Host.Frame();
        g.Host.Hover(node.WorldRect.Centre);
        g.Host.Advance(XuanTingKongZhiQi.YanChi + 0.1);
        return XuanTingKongZhiQi.ShiLi.DangQian ?? throw new InvalidOperationException("没有提示: " + node.Path);
    }
}
