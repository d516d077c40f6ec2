/*
 * Checks the summon rules in the character's data, without looking at scene nodes. One theory
 * calls the pure calculation ShuXing.ZhaoHuanShouJiSuan with kind, level and Tao power; the other
 * tests summon through a game and read the fields ending in 1 and 2, one set for each place. A
 * summon call returns the place it filled, or 0 when the skill is not learned, and a kind number
 * of -1 marks an empty place. ZhaoHuanShouHpGengXin counts places from 0, so index 1 is place 2.
 */
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Skills;

/// <summary>The taoist's summons: kinds and levels, numbers, places and their order, hit points.</summary>
public class ZhaoHuanShouTests
{
    /// <summary>
    /// Null leaves the skill out of JiNengXueXi altogether, which differs from level 0: a skill at
    /// level 0 can summon, an absent one cannot.
    /// </summary>
    private static JiNengYouXi Taoist(int? kuLou = null, int? shenShou = null)
    {
        var g = new JiNengYouXi("道士");
        if (kuLou is { } k) g.ShuJu.JiNengXueXi[ShuXing.KuLouJiNeng] = k;
        if (shenShou is { } s) g.ShuJu.JiNengXueXi[ShuXing.ShenShouJiNeng] = s;
        return g;
    }

    // kind, level, Tao power → HP, attack speed, interval, regeneration, max and min attack, defence.
    [Theory]
    [InlineData(1, 1, 10, 160, 1, 1.45f, 18, 11, 5, 11)]
    [InlineData(2, 4, 20, 920, 6, 1.2f, 78, 29, 14, 43)]
    [InlineData(3, 4, 0, 1380, 8, 1.1f, 117, 30, 15, 60)]
    [InlineData(1, 5, 100, 600, 5, 1.25f, 47, 55, 27, 38)]
    [InlineData(2, 1, 0, 320, 1, 1.45f, 36, 20, 10, 22)]
    public void Numbers_follow_kind_level_and_tao_power(int k, int n, int d, int hp, int gongSu, float jianGe,
        int huiFu, int zuiDa, int zuiXiao, int fangYu)
    {
        // Tao power adds to attack with the fraction dropped: a level 1 skeleton with Tao 10 has
        // 10 + (int)(0.17 * 10) = 11 maximum attack, as in the first row.
        var z = ShuXing.ZhaoHuanShouJiSuan(k, n, d);
        Assert.Equal((hp, gongSu, huiFu, zuiDa, zuiXiao, fangYu), (z.HP, z.GongSu, z.HuiFuHP, z.ZuiDaGongJi, z.ZuiXiaoGongJi, z.ZuiDaFangYu));
        // Compared apart from the tuple because it is a float and needs rounding, here to five
        // decimals.
        Assert.Equal(jianGe, z.GongJiJianGe, 5);
    }

    [Fact]
    public void A_skeleton_at_skill_level_0_is_level_1_at_full_hit_points()
    {
        using var g = Taoist(kuLou: 0);
        var s = g.ShuJu;
        s.ZuiDaDaoLi = 10;
        Assert.Equal(1, s.ZhaoHuanKuLou());
        // In order: kind, level, level cap and experience. Skill level 0 gives level 1 with a cap
        // of 4.
        Assert.Equal((1, 1, 4, 0), (s.ZhaoHuanShouBianHao1, s.ZhaoHuanShouDengJi1, s.ZhaoHuanShouZuiDaDengJi1, s.ZhaoHuanShouDangQianJingYan1));
        Assert.Equal((160, 160, 18, 11, 5, 11, 1), (s.ZhaoHuanShouDangQianHP1, s.ZhaoHuanShouHP1, s.ZhaoHuanShouHuiFuHP1,
            s.ZhaoHuanShouZuiDaGongJi1, s.ZhaoHuanShouZuiXiaoGongJi1, s.ZhaoHuanShouZuiDaFangYu1, s.ZhaoHuanShouGongSu1));
        Assert.Equal(1.45f, s.zhaoHuanShouGongJiJianGe![0], 5);
        Assert.Equal(-1, s.ZhaoHuanShouBianHao2);
    }

    [Fact]
    public void A_divine_beast_at_skill_level_3_is_level_4()
    {
        using var g = Taoist(shenShou: 3);
        var s = g.ShuJu;
        s.ZuiDaDaoLi = 20;
        Assert.Equal(1, s.ZhaoHuanShenShou());
        Assert.Equal((2, 4, 7), (s.ZhaoHuanShouBianHao1, s.ZhaoHuanShouDengJi1, s.ZhaoHuanShouZuiDaDengJi1));
        // The same figures as the theory's row for kind 2, level 4 and Tao 20, so summoning must
        // use the Tao power set above.
        Assert.Equal((920, 78, 29, 14, 43, 6), (s.ZhaoHuanShouDangQianHP1, s.ZhaoHuanShouHuiFuHP1, s.ZhaoHuanShouZuiDaGongJi1,
            s.ZhaoHuanShouZuiXiaoGongJi1, s.ZhaoHuanShouZuiDaFangYu1, s.ZhaoHuanShouGongSu1));
        Assert.Equal(1.2f, s.zhaoHuanShouGongJiJianGe![0], 5);
    }

    [Fact]
    public void At_skill_level_4_the_divine_beast_is_a_white_tiger_of_level_4()
    {
        using var g = Taoist(shenShou: 4);
        var s = g.ShuJu;
        Assert.Equal(1, s.ZhaoHuanShenShou());
        // The tiger does not follow the skill level plus one rule: skill 4 would make level 5, yet
        // it starts at 4.
        Assert.Equal((3, 4, 1380, 1380), (s.ZhaoHuanShouBianHao1, s.ZhaoHuanShouDengJi1, s.ZhaoHuanShouHP1, s.ZhaoHuanShouDangQianHP1));
        // Its level cap reads 4 in an empty first place and 8 anywhere else.
        Assert.Equal(4, s.ZhaoHuanShouZuiDaDengJi1);
        Assert.Equal(2, s.ZhaoHuanShenShou());
        Assert.Equal(8, s.ZhaoHuanShouZuiDaDengJi2);
        // With both places full the third summon returns to place 1, which is no longer empty, so
        // the cap there now reads 8.
        Assert.Equal(1, s.ZhaoHuanShenShou());
        Assert.Equal(8, s.ZhaoHuanShouZuiDaDengJi1);
    }

    [Fact]
    public void With_both_places_taken_new_summons_replace_place_1_then_2_in_turn()
    {
        using var g = Taoist(kuLou: 0, shenShou: 0);
        var s = g.ShuJu;
        // The elements run from left to right, so the calls happen in the order written and each
        // result depends on those before it.
        Assert.Equal(new[] { 1, 2, 1, 2, 1 }, new[]
        {
            s.ZhaoHuanKuLou(), s.ZhaoHuanShenShou(), s.ZhaoHuanShenShou(), s.ZhaoHuanKuLou(), s.ZhaoHuanKuLou(),
        });
        // Place 1 held skeleton, beast, skeleton and place 2 held beast, skeleton, so both end as
        // skeletons.
        Assert.Equal((ShuXing.KuLou, ShuXing.KuLou), (s.ZhaoHuanShouBianHao1, s.ZhaoHuanShouBianHao2));
        // A place freed by death is filled first, and the turn is kept for when both are taken again.
        s.ZhaoHuanShouBianHao1 = -1;
        Assert.Equal(1, s.ZhaoHuanShenShou());
        // The last replacement hit place 1, so place 2 is next. Filling the freed place must not
        // advance that turn, or this would return 1.
        Assert.Equal(2, s.ZhaoHuanKuLou());
    }

    [Fact]
    public void Without_the_second_place_every_summon_takes_place_1()
    {
        using var g = Taoist(kuLou: 2);
        // With this flag off the second place stays shut, and each later skeleton replaces the one
        // in place 1.
        g.ShuJu.ShuangBeiJiNeng = false;
        Assert.Equal(new[] { 1, 1, 1 }, new[] { g.ShuJu.ZhaoHuanKuLou(), g.ShuJu.ZhaoHuanKuLou(), g.ShuJu.ZhaoHuanKuLou() });
        Assert.Equal(-1, g.ShuJu.ZhaoHuanShouBianHao2);
    }

    [Fact]
    public void Without_the_skill_nothing_is_summoned()
    {
        using var g = Taoist();
        Assert.Equal(0, g.ShuJu.ZhaoHuanKuLou());
        Assert.Equal(0, g.ShuJu.ZhaoHuanShenShou());
        Assert.Equal((-1, -1), (g.ShuJu.ZhaoHuanShouBianHao1, g.ShuJu.ZhaoHuanShouBianHao2));
    }

    // (current, change) → (alive, current after); the maximum is 160.
    [Theory]
    [InlineData(50, -60, false, 50)]
    [InlineData(50, -50, false, 50)]
    [InlineData(50, -49, true, 1)]
    [InlineData(50, 500, true, 160)]
    [InlineData(50, 30, true, 80)]
    public void Hit_points_cap_at_the_maximum_and_a_summon_at_0_or_below_is_gone(int current, int change, bool alive, int after)
    {
        using var g = Taoist(kuLou: 0);
        var s = g.ShuJu;
        s.ZuiDaDaoLi = 10;
        s.ZhaoHuanKuLou();
        s.ZhaoHuanKuLou();
        // Set directly so that each row starts from a known value in place 2, leaving place 1 as
        // the control checked at the end.
        s.ZhaoHuanShouDangQianHP2 = current;
        s.ZhaoHuanShouHpGengXin(1, change);
        Assert.Equal(alive ? ShuXing.KuLou : -1, s.ZhaoHuanShouBianHao2);
        // A fatal change is not written back: 50 - 60 leaves 50 in the field, and only the kind
        // number of -1 tells that the summon is gone. 50 + 500 is cut to 160.
        Assert.Equal(after, s.ZhaoHuanShouDangQianHP2);
        Assert.Equal(ShuXing.KuLou, s.ZhaoHuanShouBianHao1);
    }

    [Fact]
    public void A_recomputation_that_lowers_the_maximum_leaves_the_current_hit_points_until_the_next_change()
    {
        using var g = Taoist(kuLou: 4);
        var s = g.ShuJu;
        s.ZhaoHuanKuLou();
        Assert.Equal(600, s.ZhaoHuanShouDangQianHP1);
        // Lowering the level by hand is what drops the maximum from 600 to 160 at the
        // recomputation.
        s.ZhaoHuanShouDengJi1 = 1;
        s.ZhaoHuanShouShuXingGengXin();
        Assert.Equal((600, 160), (s.ZhaoHuanShouDangQianHP1, s.ZhaoHuanShouHP1));
        // The cap is applied on a change: 600 - 1 = 599 is above 160, so 160 is stored.
        s.ZhaoHuanShouHpGengXin(0, -1);
        Assert.Equal(160, s.ZhaoHuanShouDangQianHP1);
    }

    [Fact]
    public void Summons_follow_the_taoists_tao_power_when_the_attributes_are_recomputed()
    {
        using var g = Taoist(kuLou: 0);
        var s = g.ShuJu;
        s.ZhaoHuanKuLou();
        int before = s.ZhaoHuanShouZuiDaGongJi1;
        s.ZuiDaDaoLi = 200;
        s.ZhaoHuanShouShuXingGengXin();
        // With Tao 200 this is 10 + 34 = 44.
        Assert.Equal(10 + (int)(0.17 * 200), s.ZhaoHuanShouZuiDaGongJi1);
        // Shows that the recomputation raised the attack, and that 44 was not already there at
        // summoning.
        Assert.True(s.ZhaoHuanShouZuiDaGongJi1 > before);
    }
}
