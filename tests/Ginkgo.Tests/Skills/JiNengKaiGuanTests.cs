/*
 * Checks the integer switch fields on ShuXing, where -1 means off and an on switch holds the
 * skill's level plus 1. Each test enters its own game through JiNengYouXi, which fixes the class
 * and can edit the save slot before entry. Switches are moved by learning and experience on ShuJu
 * or by the press methods on AnJian, then read back from ShuJu and from the tint of the button's
 * Image. Switch and tint are checked separately because a level-up moves the first without the
 * second.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Skills;

/// <summary>The skill switches: on by learning and level-ups, flipped by their buttons, by class.</summary>
public class JiNengKaiGuanTests
{
    // Every switchable skill of a class turns its own switch on at level + 1.
    [Theory]
    [InlineData("战士", 20002, nameof(ShuXing.GongShaPanDing))]
    [InlineData("战士", 20003, nameof(ShuXing.CiShaPanDing))]
    [InlineData("战士", 20004, nameof(ShuXing.BanYuePanDing))]
    [InlineData("战士", 20006, nameof(ShuXing.LieHuoPanDing))]
    [InlineData("法师", 20101, nameof(ShuXing.HuoQiuPanDing))]
    [InlineData("法师", 20105, nameof(ShuXing.LeiDianPanDing))]
    [InlineData("法师", 20108, nameof(ShuXing.BaoLiePanDing))]
    [InlineData("法师", 20109, nameof(ShuXing.HuoQiangPanDing))]
    [InlineData("法师", 20110, nameof(ShuXing.JiGuangPanDing))]
    [InlineData("法师", 20111, nameof(ShuXing.DiYuPanDing))]
    [InlineData("法师", 20112, nameof(ShuXing.MoFaDunPanDing))]
    [InlineData("法师", 20113, nameof(ShuXing.BingPaoPanDing))]
    [InlineData("道士", 20201, nameof(ShuXing.ZhiLiaoPanDing))]
    [InlineData("道士", 20203, nameof(ShuXing.ShiDuPanDing))]
    [InlineData("道士", 20204, nameof(ShuXing.HuoFuPanDing))]
    public void Learning_and_levelling_set_the_class_switch_to_level_plus_1(string zhiYe, int id, string field)
    {
        // Learning starts the skill at level 0, so the switch reads 0 + 1 = 1. Level 0 needs 100
        // experience, so a gain of 100 makes level 1 and the switch reads 2.
        using var g = new JiNengYouXi(zhiYe);
        var f = typeof(ShuXing).GetField(field)!;
        var all = Switches();
        g.ShuJu.XueXiJiNeng(id, 0);
        Assert.Equal(1, f.GetValue(g.ShuJu));
        g.ShuJu.JiNengJingYanZengJia(id, 100);
        Assert.Equal(2, f.GetValue(g.ShuJu));
        // No other switch moved.
        foreach (var other in all.Where(o => o.Name != field))
            Assert.Equal(-1, other.GetValue(g.ShuJu));
    }

    // Skills with no switch, and skills of another class, leave every switch off.
    [Theory]
    [InlineData("战士", 20001)]
    [InlineData("法师", 20100)]
    [InlineData("法师", 20106)]
    [InlineData("道士", 20202)]
    [InlineData("道士", 20205)]
    [InlineData("法师", 20004)]
    [InlineData("战士", 20201)]
    [InlineData("道士", 20101)]
    public void Skills_without_a_switch_of_the_class_switch_nothing(string zhiYe, int id)
    {
        // The last three cases teach a skill of another class, for example 20004 to a mage.
        // Learning goes through the same call, so it is the class check behind the switch that
        // must keep all of them at -1.
        using var g = new JiNengYouXi(zhiYe);
        g.ShuJu.XueXiJiNeng(id, 0);
        Assert.All(Switches(), f => Assert.Equal(-1, f.GetValue(g.ShuJu)));
    }

    /// <summary>
    /// Follows one switch through 1, 2, -1, 3, -1, 3. Turning on restores level + 1 from the
    /// current level, not the value held before the switch went off.
    /// </summary>
    [Fact]
    public void A_button_flips_its_switch_and_tint_and_a_level_up_turns_it_back_on_without_the_tint()
    {
        using var g = new JiNengYouXi("法师");
        var button = SkillButton(g.Scene);
        // The press method tints whatever node this property holds, so the test's own button has
        // to be in place before the first press.
        g.AnJian.HuoQiu = button;
        g.ShuJu.XueXiJiNeng(20101, 0);
        g.ShuJu.JiNengJingYanZengJia(20101, 100);   // level 1, switch 2

        g.AnJian.HuoQiuFangFa();
        Assert.Equal(-1, g.ShuJu.HuoQiuPanDing);
        Assert.Equal(AnJianKongZhiQi.GuanSe, button.Require<Image>().Tint);

        // Level 1 needs 200 experience: the first gain leaves 100 of 200 and only the second
        // raises the level, setting the switch to 3.
        g.ShuJu.JiNengJingYanZengJia(20101, 100);
        g.ShuJu.JiNengJingYanZengJia(20101, 100);   // level 2
        Assert.Equal(3, g.ShuJu.HuoQiuPanDing);
        Assert.Equal(AnJianKongZhiQi.GuanSe, button.Require<Image>().Tint);

        // Now on: the press turns it off again (and keeps it dim), the next on and lit.
        g.AnJian.HuoQiuFangFa();
        Assert.Equal(-1, g.ShuJu.HuoQiuPanDing);
        g.AnJian.HuoQiuFangFa();
        Assert.Equal(3, g.ShuJu.HuoQiuPanDing);
        Assert.Equal(AnJianKongZhiQi.KaiSe, button.Require<Image>().Tint);
    }

    /// <summary>
    /// Learning lights the button, unlike a level-up, which leaves the tint alone. The unlearnt
    /// ZhiLiao button must stay dim, so the lighting is tied to the one skill.
    /// </summary>
    [Fact]
    public void A_newly_learnt_skills_button_shows_it_on()
    {
        using var g = new JiNengYouXi("道士");
        var button = g.AnJian.ShiDu!;
        Assert.Equal(AnJianKongZhiQi.GuanSe, button.Require<Image>().Tint);
        g.ShuJu.XueXiJiNeng(20203, 0);
        Assert.Equal(AnJianKongZhiQi.KaiSe, button.Require<Image>().Tint);
        Assert.Equal(AnJianKongZhiQi.GuanSe, g.AnJian.ZhiLiao!.Require<Image>().Tint);
    }

    /// <summary>
    /// Pairs each press method with its skill id and its button, so a press wired to a neighbour's
    /// switch is caught. The names do not all match: HuoFuFangFa goes with the LingHun button.
    /// </summary>
    [Fact]
    public void Every_button_drives_its_own_switch()
    {
        var cases = new (string ZhiYe, int Id, Action<AnJianKongZhiQi> Press, Func<AnJianKongZhiQi, Node?> Button)[]
        {
            ("战士", 20004, a => a.BanYueFangFa(), a => a.BanYue),
            ("战士", 20006, a => a.LieHuoFangFa(), a => a.LieHuo),
            ("道士", 20201, a => a.ZhiLiaoFangFa(), a => a.ZhiLiao),
            ("道士", 20203, a => a.ShiDuFangFa(), a => a.ShiDu),
            ("道士", 20204, a => a.HuoFuFangFa(), a => a.LingHun),
            ("法师", 20101, a => a.HuoQiuFangFa(), a => a.HuoQiu),
            ("法师", 20105, a => a.LeiDianFangFa(), a => a.LeiDian),
            ("法师", 20108, a => a.BaoLieFangFa(), a => a.BaoLie),
            ("法师", 20109, a => a.HuoQiangFangFa(), a => a.HuoQiang),
            ("法师", 20110, a => a.JiGuangFangFa(), a => a.JiGuang),
            ("法师", 20111, a => a.DiYuFangFa(), a => a.DiYu),
            ("法师", 20112, a => a.MoFaDunFangFa(), a => a.MoFaDun),
            ("法师", 20113, a => a.BingPaoFangFa(), a => a.BingPao),
        };
        foreach (var c in cases)
        {
            // The class is set when the game is created, so each case needs a new one. The using
            // inside the loop body disposes it before the next case starts.
            using var g = new JiNengYouXi(c.ZhiYe);
            // Writing the level straight into the table passes by the learning code, so the switch
            // is still off. The first press must therefore turn it on at 3 + 1 = 4 and the second
            // back to -1.
            g.ShuJu.JiNengXueXi[c.Id] = 3;
            var button = c.Button(g.AnJian);
            c.Press(g.AnJian);
            Assert.Equal(4, g.ShuJu.JiNengKaiGuan(c.Id));
            c.Press(g.AnJian);
            Assert.Equal(-1, g.ShuJu.JiNengKaiGuan(c.Id));
            // The button properties are nullable, so the tint is checked only where there is a
            // node; the switch is checked in every case.
            if (button != null) Assert.Equal(AnJianKongZhiQi.GuanSe, button.Require<Image>().Tint);
        }
    }

    /// <summary>
    /// Entry must show a loaded switch on its button, yet leave the button of an off switch with
    /// the tint it had.
    /// </summary>
    [Fact]
    public void Entering_lights_the_buttons_of_switches_that_are_on_and_leaves_the_others()
    {
        using var g = new JiNengYouXi("法师", saved: r =>
        {
            // Level 1 goes with a switch of 2, the value an on switch would have. 20105 is known
            // at level 0 but saved off, so knowing a skill is not enough to light its button.
            r.JiNengXueXi = new Dictionary<int, int> { [20101] = 1, [20105] = 0 };
            r.JiNengJingYan = new Dictionary<int, int> { [20101] = 0, [20105] = 0 };
            r.HuoQiuPanDing = 2;
            r.LeiDianPanDing = -1;
        });
        // The buttons as the scene left them before the press of the first switch.
        var on = SkillButton(g.Scene, new Rgba(0.5f, 0.5f, 0.5f));
        var off = SkillButton(g.Scene, new Rgba(0.5f, 0.5f, 0.5f));
        g.AnJian.HuoQiu = on;
        g.AnJian.LeiDian = off;
        // The constructor has already entered the game, before these two buttons were assigned, so
        // the initialisation is run again by hand to reach them.
        g.AnJian.ChuShiHua();
        Assert.Equal(AnJianKongZhiQi.KaiSe, on.Require<Image>().Tint);
        Assert.Equal(new Rgba(0.5f, 0.5f, 0.5f), off.Require<Image>().Tint);
        Assert.Equal(-1, g.ShuJu.LeiDianPanDing);
    }

    /// <summary>
    /// A saved 0 is neither off (-1) nor a valid on value, which starts at 1 for level 0. Loading
    /// must turn it into -1 and not into the level + 1 of the known skill.
    /// </summary>
    [Fact]
    public void A_saved_switch_of_0_comes_back_off()
    {
        using var g = new JiNengYouXi("战士", saved: r =>
        {
            r.JiNengXueXi = new Dictionary<int, int> { [20004] = 0 };
            r.JiNengJingYan = new Dictionary<int, int> { [20004] = 0 };
            r.BanYuePanDing = 0;
        });
        Assert.Equal(-1, g.ShuJu.BanYuePanDing);
    }

    /// <summary>
    /// Builds a bare node with only an Image, which is what the tint checks read. Without a tint it
    /// starts white.
    /// </summary>
    private static Node SkillButton(Scene scene, Rgba? tint = null)
    {
        var n = scene.Root.AddChild(new Node("技能按钮"));
        n.Add(new Image(tint ?? Rgba.White));
        return n;
    }

    /// <summary>
    /// Finds the switches by reflection: every public int field whose name ends in PanDing. A new
    /// switch named this way joins the checks by itself, and any other int field with that ending
    /// would have to rest at -1 too.
    /// </summary>
    private static System.Reflection.FieldInfo[] Switches() =>
        typeof(ShuXing).GetFields().Where(f => f.Name.EndsWith("PanDing") && f.FieldType == typeof(int)).ToArray();
}
