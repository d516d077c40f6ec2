/*
 * Tests the mage's lure and the pets it yields, first in a game without a battle and then in the
 * monsters' turn of one. Mage sets skill level and location by name, and YouHuoZhiGuang picks the
 * monster from them when called. The tests go through JiNeng to see messages and figures, and
 * through ShuJu to read the returned place and kind. Pet data sits in parallel arrays indexed by
 * place, where −1 in BaoBaoBianHao marks a free place; BaoBaoHpGengXin frees one by taking its hit
 * points to zero.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Skills;

/// <summary>The mage's lure: the monster by location, the places by skill level, the pets' numbers.</summary>
public class BaoBaoTests
{
    /// <summary>
    /// Sets up the lure through plain fields, with no area entered and no battle started. The
    /// caller disposes the returned game.
    /// </summary>
    private static JiNengYouXi Mage(int youHuo, string city, string map, string area = "")
    {
        var g = new JiNengYouXi("法师");
        g.ShuJu.JiNengXueXi[ShuXing.YouHuoJiNeng] = youHuo;
        g.ShuJu.ChengShiMingZi = city;
        g.ShuJu.DiTuMingZi = map;
        g.ShuJu.QuYuMingZi = area;
        return g;
    }

    /// <summary>
    /// City and map count together: 城外 offers monster 7 in 比奇城 but nothing in 银杏村, while 银杏山谷
    /// offers 6 from both. A row with −1, −1 expects no pet at all.
    /// </summary>
    [Theory]
    [InlineData("银杏村", "银杏山谷", 6, 0)]
    [InlineData("比奇城", "银杏山谷", 6, 0)]
    [InlineData("比奇城", "城外", 7, 1)]
    [InlineData("比奇城", "天然洞穴", 22, 2)]
    [InlineData("比奇城", "兽人古墓", 22, 2)]
    [InlineData("比奇城", "沃玛天然洞穴", 22, 2)]
    [InlineData("比奇城", "连接通道", 22, 2)]
    [InlineData("比奇城", "比奇矿区", 16, 3)]
    [InlineData("比奇城", "城内", -1, -1)]
    [InlineData("银杏村", "村外", -1, -1)]
    [InlineData("银杏村", "村内", -1, -1)]
    [InlineData("银杏村", "城外", -1, -1)]
    public void The_lure_copies_the_monster_the_location_offers(string city, string map, int monster, int kind)
    {
        using var g = Mage(0, city, map);
        var lines = g.NewLines();
        g.JiNeng.YouHuoZhiGuang();
        Assert.Equal(monster, g.ShuJu.BaoBaoBianHao![0]);
        // A failed lure must leave place 0 free and say so in exactly one line; there is no
        // monster to compare with, so the test ends here.
        if (monster == -1)
        {
            Assert.Equal(new[] { "没有可以诱惑的怪物！" }, lines());
            return;
        }
        Assert.Empty(lines());
        // The pet's number doubles as the index into GuaiWuLieBiao, whereas kind is an index into
        // FaShiBaoBao.
        var m = ZhanDouKongZhiQi.ShiLi.GuaiWuLieBiao[monster];
        Assert.Equal(m.HP, g.ShuJu.BaoBaoHP![0]);
        Assert.Equal(m.HP, g.ShuJu.BaoBaoDangQianHP![0]);
        Assert.Equal(g.JiNeng.FaShiBaoBao[kind]!.MingZi, g.JiNeng.ZhaoHuanShouXingMing[0]!.Text);
    }

    [Fact]
    public void At_skill_level_0_two_pets_come_and_a_third_lure_finds_no_place()
    {
        using var g = Mage(0, "比奇城", "城外");
        var lines = g.NewLines();
        g.JiNeng.YouHuoZhiGuang();
        g.JiNeng.YouHuoZhiGuang();
        g.JiNeng.YouHuoZhiGuang();
        // Places fill from the lowest up. The third lure changes none of the arrays, and
        // baobaoweizhipanding still holds 1, the place of the second pet.
        Assert.Equal(new[] { 7, 7, -1, -1, -1 }, g.ShuJu.BaoBaoBianHao);
        Assert.Equal(new[] { "没有可以诱惑的怪物！" }, lines());
        Assert.Equal(1, g.ShuJu.baobaoweizhipanding);
        Assert.Equal(new[] { 1, 1, -1, -1, -1 }, g.ShuJu.BaoBaoDengJi);
        Assert.Equal(new[] { 4, 4, -1, -1, -1 }, g.ShuJu.BaoBaoZuiDaDengJi);
    }

    // Skill level → pet places open to the lure.
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(3, 5)]
    [InlineData(4, 5)]
    public void The_skill_level_opens_level_plus_2_places_at_most_five(int level, int places)
    {
        using var g = Mage(level, "比奇城", "比奇矿区");
        // Seven tries are more than the five places there are, so the count below shows the limit
        // and not the number of tries. Level 3 gives 3 + 2 = 5, and level 4 would give 6 but is
        // held at 5.
        for (int n = 0; n < 7; n++) g.ShuJu.YouHuoZhiGuang();
        Assert.Equal(places, g.ShuJu.BaoBaoBianHao!.Count(id => id == 16));
        Assert.Equal(new[] { -1, -1 }, g.ShuJu.YouHuoZhiGuang());
    }

    [Fact]
    public void A_freed_place_is_lured_into_again_and_a_full_set_is_never_replaced()
    {
        using var g = Mage(0, "比奇城", "天然洞穴");
        g.ShuJu.YouHuoZhiGuang();
        g.ShuJu.YouHuoZhiGuang();
        // The loss is far larger than the pet's hit points, so the pet dies and its place goes
        // back to −1.
        g.ShuJu.BaoBaoHpGengXin(0, -100000);
        Assert.Equal(-1, g.ShuJu.BaoBaoBianHao![0]);
        // The pair is place, then kind: the freed place 0 is taken again, with kind 2 for 天然洞穴.
        // The next try finds both places full and returns −1 twice.
        Assert.Equal(new[] { 0, 2 }, g.ShuJu.YouHuoZhiGuang());
        Assert.Equal(new[] { -1, -1 }, g.ShuJu.YouHuoZhiGuang());
    }

    [Fact]
    public void Without_the_skill_nothing_is_lured()
    {
        // No level is entered for the skill, which differs from level 0, where two places are
        // open.
        using var g = new JiNengYouXi("法师");
        g.ShuJu.DiTuMingZi = "银杏山谷";
        Assert.Equal(new[] { -1, -1 }, g.ShuJu.YouHuoZhiGuang());
        Assert.All(g.ShuJu.BaoBaoBianHao!, id => Assert.Equal(-1, id));
    }

    [Fact]
    public void A_pet_has_its_monsters_hit_points_and_defence_with_a_little_more_attack_and_speed()
    {
        var m = new GuaiWu { BianHao = 22, HP = 100, ZuiDaGongJi = 20, ZuiXiaoGongJi = 4, FangYu = 3, GongSu = 2.0f };
        var b = ShuXing.BaoBaoJiSuan(m, 1);
        // The lower attack bound comes from the monster's highest attack, 20, and not from its
        // lowest, 4; the upper bound is one more, 21. The interval drops from 2.0 to 1.9, compared
        // to five decimals because it is a float.
        Assert.Equal((100, 8, 21, 20, 3), (b.HP, b.HuiFuHP, b.ZuiDaGongJi, b.ZuiXiaoGongJi, b.ZuiDaFangYu));
        Assert.Equal(1.9f, b.GongJiJianGe, 5);
    }

    [Fact]
    public void A_lured_pet_stands_with_its_set_its_name_and_a_plate_at_1_4()
    {
        // Level 1 opens three places and two are filled, so place 2 remains as the one never
        // lured, which the last check needs.
        using var g = Mage(1, "比奇城", "城外");
        g.JiNeng.YouHuoZhiGuang();
        g.JiNeng.YouHuoZhiGuang();
        // This 1 is the kind that 城外 offers; the 1 in the lines below is the place of the second
        // pet. The two merely coincide.
        var set = g.JiNeng.FaShiBaoBao[1]!;
        var standing = g.JiNeng.ZhaoHuanShouZhanLi[1]!;
        Assert.True(standing.ActiveInHierarchy);
        var frames = JiNengYouXi.Frames(standing).Select(p => p.Name);
        Assert.Equal(set.ZhanLi, frames);
        Assert.Equal(set.GongJi, JiNengYouXi.Frames(g.JiNeng.ZhaoHuanShouZhanDou[1]!).Select(p => p.Name));
        Assert.True(g.JiNeng.ZhaoHuanShouXingMingJieMian[1]!.ActiveInHierarchy);
        Assert.Equal(new Vec2(1.4f, 1.4f), g.JiNeng.ZhaoHuanShouXingMingJieMian[1]!.Scale);
        Assert.Equal(1f, JinDuTiao.ShiLi.BaoBaoJinDuTiao[1]!.FillAmount);
        // The town shows every pet place standing; one never lured has nothing to draw.
        Assert.Empty(JiNengYouXi.Frames(g.JiNeng.ZhaoHuanShouZhanLi[2]!));
    }

    [Fact]
    public void A_pet_that_falls_leaves_its_place_hidden_and_without_pictures()
    {
        using var g = Mage(0, "比奇城", "城外");
        g.JiNeng.YouHuoZhiGuang();
        // Leaves exactly 10 hit points, so the bar must show 10 / HP. The following loss of 10
        // lands on zero, which already counts as death.
        g.ShuJu.BaoBaoHpGengXin(0, -g.ShuJu.BaoBaoHP![0] + 10);
        Assert.Equal(10f / g.ShuJu.BaoBaoHP[0], JinDuTiao.ShiLi.BaoBaoJinDuTiao[0]!.FillAmount, 5);
        g.ShuJu.BaoBaoHpGengXin(0, -10);
        Assert.Equal(-1, g.ShuJu.BaoBaoBianHao![0]);
        Assert.False(g.JiNeng.ZhaoHuanShouZhanLi[0]!.ActiveSelf);
        Assert.False(g.JiNeng.ZhaoHuanShouXingMingJieMian[0]!.ActiveSelf);
        // The town shows every pet place standing; an emptied one has nothing to show.
        ZhanDouKongZhiQi.ShiLi.TingZhiXingZou();
        Assert.Empty(JiNengYouXi.Frames(g.JiNeng.ZhaoHuanShouZhanLi[0]!));
    }
}

/// <summary>The monsters' side against lured pets: a pointer spreads the blows over the pets.</summary>
public class BaoBaoZhiZhenTests
{
    // Pets in the given places (the others lured and then lost); four ready monsters at 0, 1, 3 and 4.
    [Theory]
    [InlineData(new[] { 0, 4 }, new[] { 0, 4, 0, 4 })]
    [InlineData(new[] { 0, 1 }, new[] { 0, 1, -1, -1 })]
    [InlineData(new[] { 2 }, new[] { 2, -1, -1, -1 })]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 2, 3, -1 })]
    public void Each_ready_monster_takes_the_next_pet_from_the_pointer(int[] pets, int[] struck)
    {
        using var c = new Ginkgo.Tests.Combat.ZhanChang("法师", seed: 9);
        var s = c.S;
        s.JiNengXueXi[ShuXing.YouHuoJiNeng] = 3;
        s.ChengShiMingZi = "比奇城";
        s.DiTuMingZi = "城外";
        // Skill level 3 opens all five places, so five lures fill 0 to 4; the places not listed in
        // pets are then emptied again.
        for (int w = 0; w < 5; w++) s.YouHuoZhiGuang();
        for (int w = 0; w < 5; w++)
            if (!pets.Contains(w)) s.BaoBaoHpGengXin(w, -100000);
        int[] monsters = [0, 1, 3, 4];
        foreach (int k in monsters) c.Fang(k, hp: 1000, gongSu: 1, gongJi: 1);
        s.ZhanDouPanDing = true;
        // No defence, blows of exactly 1: a pet loses one hit point per blow.
        for (int w = 0; w < 5; w++) s.BaoBaoZuiDaFangYu![w] = 0;
        // The array is changed in place by the monsters' step, so the comparison needs a copy
        // taken beforehand.
        var before = s.BaoBaoDangQianHP!.ToArray();
        c.Z.FaShiGuaiWuBu();
        // An entry of −1 in struck matches no place and so stands for a blow that hit no pet. With
        // pets at 0 and 4 the order wraps round, 0, 4, 0, 4; with pets at 0 and 1 the third and
        // fourth monsters run past the last pet and strike nobody.
        for (int w = 0; w < 5; w++)
            Assert.Equal(struck.Count(p => p == w), before[w] - s.BaoBaoDangQianHP![w]);
        // Every ready monster used its turn, whether it found a pet or not.
        Assert.All(monsters, k => Assert.Equal(c.Now, c.Z.GuaiWujiShi[k]));
        // The mage keeps full hit points even in the rows where a monster finds no pet.
        Assert.Equal(s.HP, s.DangQianHP);
    }
}
