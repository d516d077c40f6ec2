/*
 * Checks how a skill is learnt, gains experience and levels, and how that shows in the log, the
 * slot file and the panel's cells. Level and experience live in two dictionaries on ShuJu keyed by
 * skill id, JiNengXueXi and JiNengJingYan. Tests either go through XueXiJiNeng and
 * JiNengJingYanZengJia or write the dictionaries directly to start from a chosen state. Learning a
 * known skill counts as a gain of 100, so both calls end in the same level rule.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Skills;

/// <summary>Learning a skill, skill experience and levels, and the skill panel's cells.</summary>
public class JiNengXueXiTests
{
    [Fact]
    public void Learning_a_warrior_skill_starts_it_at_level_0_switched_on_with_an_empty_bar()
    {
        using var g = new JiNengYouXi("战士");
        // Marks the log's present end, so it must be taken before the learning; the returned
        // function reads only what came after.
        var lines = g.NewLines();
        Assert.True(g.ShuJu.XueXiJiNeng(20004, 0));

        Assert.Equal(0, g.ShuJu.JiNengXueXi[20004]);
        Assert.Equal(0, g.ShuJu.JiNengJingYan[20004]);
        Assert.Equal(1, g.ShuJu.BanYuePanDing);
        Assert.Equal(new[] { "已学会新技能!" }, lines());

        var cell = Assert.Single(g.JiNeng.JiNengGeZiLieBiao);
        Assert.Equal("半月横扫", cell.Child("名字")!.Require<Label>().Text);
        Assert.Equal("0", cell.Child("等级")!.Require<Label>().Text);
        // The bar is experience over what the level needs, here 0 of 100.
        Assert.Equal(0f, cell.Find("经验框/进度条")!.Require<Image>().FillAmount);
        Assert.Equal("技能/半月横扫", cell.Child("图标")!.Require<Image>().Picture!.Name);
        Assert.False(g.JiNeng.KongTiShi!.ActiveSelf);
    }

    // From (level, experience) a gain of n: the level, experience, result and log line that follow.
    [Theory]
    [InlineData(0, 0, 100, 1, 0, true, "技能升级!")]
    [InlineData(1, 0, 100, 1, 100, true, "技能经验+100")]
    [InlineData(1, 100, 100, 2, 0, true, "技能升级!")]
    [InlineData(1, 100, 250, 2, 0, true, "技能升级!")]     // the 150 above 200 are lost
    [InlineData(2, 0, 100, 2, 100, true, "技能经验+100")]
    [InlineData(2, 200, 100, 3, 0, true, "技能升级!")]
    [InlineData(3, 300, 99, 3, 399, true, "技能经验+99")]
    [InlineData(3, 300, 100, 4, 0, true, "技能升级!")]
    [InlineData(4, 0, 100, 4, 0, false, "技能等级已满!")]
    public void Experience_raises_the_level_at_level_plus_1_hundreds(int level, int exp, int gain,
        int levelAfter, int expAfter, bool result, string line)
    {
        // A level needs (level + 1) * 100, and reaching it exactly is enough: at level 3, 300 + 99
        // = 399 stays and 300 + 100 = 400 gives level 4. Experience restarts at 0 on a level-up,
        // so one gain never carries into a second level. At level 4 the gain is refused with
        // false.
        using var g = new JiNengYouXi("法师");
        g.ShuJu.JiNengXueXi[20101] = level;
        g.ShuJu.JiNengJingYan[20101] = exp;
        var lines = g.NewLines();

        Assert.Equal(result, g.ShuJu.JiNengJingYanZengJia(20101, gain));
        Assert.Equal(levelAfter, g.ShuJu.JiNengXueXi[20101]);
        Assert.Equal(expAfter, g.ShuJu.JiNengJingYan[20101]);
        Assert.Equal(new[] { line }, lines());
    }

    [Fact]
    public void Three_books_at_level_1_fill_half_the_bar_then_level_up_then_start_the_next_bar()
    {
        using var g = new JiNengYouXi("法师");
        g.ShuJu.XueXiJiNeng(20101, 0);
        g.ShuJu.JiNengJingYanZengJia(20101, 100);     // level 1
        // Looks the cell up anew at each call, because a rebuild of the list replaces the cells
        // and an Image kept from before would show old values.
        Image Bar() => g.JiNeng.JiNengGeZiLieBiao[0].Find("经验框/进度条")!.Require<Image>();
        string Level() => g.JiNeng.JiNengGeZiLieBiao[0].Child("等级")!.Require<Label>().Text;

        // The bar goes 100 / 200 = 0.5, then 200 of 200 makes level 2 with an empty bar, then 100
        // / 300.
        Assert.True(g.ShuJu.XueXiJiNeng(20101, 0));  // a known skill: 100 experience
        Assert.Equal(0.5f, Bar().FillAmount);
        Assert.Equal("1", Level());
        g.ShuJu.JiNengJingYanZengJia(20101, 100);
        Assert.Equal(("2", 0f), (Level(), Bar().FillAmount));
        g.ShuJu.JiNengJingYanZengJia(20101, 100);
        Assert.Equal(100f / 300, Bar().FillAmount, 5);
        // Learning the skill again must not have added a second cell for it.
        Assert.Single(g.JiNeng.JiNengGeZiLieBiao);
    }

    /// <summary>
    /// With a level but no experience entry, the gain is stored as the first entry and no level
    /// check follows: 150 stays at level 0 although 100 would be enough.
    /// </summary>
    [Fact]
    public void A_skill_without_an_experience_entry_takes_the_gain_without_levelling()
    {
        using var g = new JiNengYouXi("法师");
        g.ShuJu.JiNengXueXi[20101] = 0;
        Assert.True(g.ShuJu.JiNengJingYanZengJia(20101, 150));
        Assert.Equal((0, 150), (g.ShuJu.JiNengXueXi[20101], g.ShuJu.JiNengJingYan[20101]));
    }

    [Fact]
    public void Every_gain_and_every_new_skill_reaches_the_slot_file()
    {
        using var g = new JiNengYouXi("道士");
        g.ShuJu.XueXiJiNeng(20201, 0);
        var saved = g.SavedRecord();
        Assert.Equal(0, saved.JiNengXueXi![20201]);
        Assert.Equal(1, saved.ZhiLiaoPanDing);

        // The first gain makes level 1 and the second leaves 100 of 200, so the file must hold
        // level 1, 100 experience and a switch of 1 + 1 = 2.
        g.ShuJu.JiNengJingYanZengJia(20201, 100);
        g.ShuJu.JiNengJingYanZengJia(20201, 100);
        saved = g.SavedRecord();
        Assert.Equal(1, saved.JiNengXueXi![20201]);
        Assert.Equal(100, saved.JiNengJingYan![20201]);
        Assert.Equal(2, saved.ZhiLiaoPanDing);
    }

    /// <summary>
    /// Learning a known skill is a gain, so at the top level it returns false too, and both tables
    /// keep their values.
    /// </summary>
    [Fact]
    public void A_refused_gain_at_level_4_changes_nothing()
    {
        using var g = new JiNengYouXi("道士");
        g.ShuJu.JiNengXueXi[20211] = 4;
        g.ShuJu.JiNengJingYan[20211] = 0;
        Assert.False(g.ShuJu.XueXiJiNeng(20211, 0));
        Assert.Equal((4, 0), (g.ShuJu.JiNengXueXi[20211], g.ShuJu.JiNengJingYan[20211]));
    }

    [Fact]
    public void Cells_follow_the_order_of_learning_and_a_skill_without_definition_has_none()
    {
        // Four saved skills give three cells: 29999 has no definition and is passed over. The ids
        // are deliberately out of numeric order, so sorting them would fail the name check.
        using var g = new JiNengYouXi("法师", saved: r =>
        {
            r.JiNengXueXi = new Dictionary<int, int> { [20113] = 2, [29999] = 1, [20100] = 0, [20101] = 3 };
            r.JiNengJingYan = new Dictionary<int, int> { [20113] = 150, [29999] = 0, [20100] = 0, [20101] = 0 };
        });
        var names = g.JiNeng.JiNengGeZiLieBiao.Select(c => c.Child("名字")!.Require<Label>().Text).ToArray();
        Assert.Equal(new[] { "冰霜术", "魔法冥想术", "火球术" }, names);
        // 20113 at level 2 with 150 of 300.
        Assert.Equal(0.5f, g.JiNeng.JiNengGeZiLieBiao[0].Find("经验框/进度条")!.Require<Image>().FillAmount);
        // Top to bottom, one pitch apart.
        var ys = g.JiNeng.JiNengGeZiLieBiao.Select(c => c.Position.Y).ToArray();
        // Positions run downwards from 0 with no gap where the undefined skill stood.
        Assert.Equal(new[] { 0, -g.JiNeng.GeZiJianJu, -2 * g.JiNeng.GeZiJianJu }, ys);
        // A rebuild replaces the cells rather than adding to them.
        g.JiNeng.JiNengGengXin();
        Assert.Equal(3, g.JiNeng.JiNengLan!.Children.Count);
    }

    /// <summary>
    /// The hint is the counterpart of the cells: shown while the list is empty and hidden once a
    /// first skill is learnt.
    /// </summary>
    [Fact]
    public void A_character_without_skills_sees_the_empty_hint()
    {
        using var g = new JiNengYouXi("战士");
        Assert.Empty(g.JiNeng.JiNengGeZiLieBiao);
        Assert.True(g.JiNeng.KongTiShi!.ActiveSelf);
    }
}
