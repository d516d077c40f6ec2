/*
 * Drives the spawner, the refresh and the battle's tasks of ZhanDouKongZhiQi inside a ZhanChang.
 * Most tests set hit points, grades or flags by hand and then call ShuaGuaiBu or GengXinBu for one
 * step; the last ones enter an area and let the clock run the tasks. Places 0 to 5 hold a wave and
 * place 6 the boss. Hit points carry the state of a place: above 0 is alive, 0 down to just above
 * −9000 is killed but not yet cleared, and −9000 or less is empty. A new wave needs the places
 * empty, so the order of killing, refreshing and spawning matters.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Combat;

/// <summary>Waves, elite grades, the boss call, the refresh and the battle's tasks.</summary>
public class ShuaGuaiTests
{
    private static int LivingCount(ZhanDouKongZhiQi z) => Enumerable.Range(0, 7).Count(z.CunHuo);

    /// <summary>
    /// The high bound is exclusive, so 1 and 4 give one to three monsters. Sizes above the six
    /// places are cut to 6.
    /// </summary>
    [Theory]
    [InlineData(1, 4, new[] { 1, 2, 3 })]
    [InlineData(3, 7, new[] { 3, 4, 5, 6 })]
    [InlineData(1, 2, new[] { 1 })]     // a high bound below 3 always means one monster
    [InlineData(5, 2, new[] { 1 })]
    [InlineData(7, 10, new[] { 6 })]    // never more than the six places
    public void A_wave_fills_the_first_places_with_its_size(int low, int high, int[] sizes)
    {
        using var c = new ZhanChang(seed: 3);
        c.Z.ShuaGuaiShuLiang[0] = low;
        c.Z.ShuaGuaiShuLiang[1] = high;
        c.Z.SuiJiGuaiWu[0] = 2;
        c.Z.SuiJiGuaiWu[1] = 8;
        var seen = new HashSet<int>();
        for (int k = 0; k < 400; k++)
        {
            // ShuaGuaiBu adds nothing while a monster remains, so the field has to be emptied
            // before each wave.
            c.Z.JieShuZhanDou();
            c.Z.ShuaGuaiBu();
            int n = LivingCount(c.Z);
            seen.Add(n);
            // The first n places, in order, and nothing at the boss's.
            for (int p = 0; p < 6; p++) Assert.Equal(p < n, c.Z.CunHuo(p));
            Assert.False(c.Z.CunHuo(6));
            for (int p = 0; p < n; p++)
                Assert.InRange(Array.IndexOf(c.Z.DiTuGuaiWuLieBiao, c.Z.i[p]), 2, 7);
        }
        // Set equality works both ways: no size may be missing after 400 waves and none may appear
        // that is not listed.
        Assert.Equal(sizes.ToHashSet(), seen);
    }

    [Fact]
    public void No_new_wave_while_any_monster_of_the_last_one_remains()
    {
        using var c = new ZhanChang(seed: 4);
        c.Z.ShuaGuaiShuLiang[0] = 3;
        // Bounds 3 and 4 leave 3 as the only size, so the count at the end is exact.
        c.Z.ShuaGuaiShuLiang[1] = 4;
        c.Z.JieShuZhanDou();
        c.Z.ShuaGuaiBu();
        var first = c.Z.i[..3].ToArray();
        c.Z.GuaiWuHp[0] = -9999;
        c.Z.GuaiWuHp[1] = 0;              // killed, not yet cleared
        // Place 0 is empty, but the uncleared kill at place 1 and the living monster at place 2
        // still hold back the wave.
        c.Z.ShuaGuaiBu();
        Assert.Equal(first, c.Z.i[..3]);
        c.Z.GuaiWuHp[1] = -9999;
        c.Z.GuaiWuHp[2] = -9000;          // −9000 counts as empty
        c.Z.ShuaGuaiBu();
        Assert.Equal(3, LivingCount(c.Z));
    }

    [Fact]
    public void Elite_grades_climb_by_one_in_four_rolls()
    {
        using var c = new ZhanChang(seed: 5);
        c.Z.ShuaGuaiShuLiang[0] = 6;
        c.Z.ShuaGuaiShuLiang[1] = 7;
        var counts = new int[5];
        const int waves = 20_000;
        for (int k = 0; k < waves; k++)
        {
            // This also has to reset the grades: a failed first roll keeps the stored one, so
            // leftovers would lift the counts of the upper grades.
            c.Z.JieShuZhanDou();
            c.Z.ShuaGuaiBu();
            for (int p = 0; p < 6; p++)
            {
                int g = c.Z.JingYingGuanWu[p];
                counts[g]++;
                Assert.Equal(c.Z.i[p]!.HP * (g + 1), c.Z.GuaiWuHp[p]);
            }
        }
        double n = waves * 6;
        // Each roll succeeds one time in four and the first failure stops the climb: grade 2 has
        // 1/4 × 1/4 × 3/4 = 3/64. Grade 4 is the top and needs no failure, hence 1/256.
        double[] expected = [3.0 / 4, 3.0 / 16, 3.0 / 64, 3.0 / 256, 1.0 / 256];
        for (int g = 0; g < 5; g++)
            Assert.InRange(counts[g] / n, expected[g] * 0.9, expected[g] * 1.1);
    }

    [Fact]
    public void A_failed_first_roll_keeps_the_stored_grade()
    {
        using var c = new ZhanChang(seed: 6);
        c.Z.ShuaGuaiShuLiang[0] = 1;
        c.Z.ShuaGuaiShuLiang[1] = 2;
        int kept = 0;
        for (int k = 0; k < 400; k++)
        {
            // An overkill leaves the place empty without the clear-up that would reset its grade.
            for (int p = 0; p < 7; p++) c.Z.GuaiWuHp[p] = -9999;
            c.Z.JingYingGuanWu[0] = 3;
            c.Z.ShuaGuaiBu();
            if (c.Z.JingYingGuanWu[0] == 3) kept++;
        }
        // Grade 3 stays unless a roll succeeded (1 in 4): about three quarters, plus the rare re-roll to 3.
        Assert.InRange(kept / 400.0, 0.66, 0.84);
    }

    [Theory]
    [InlineData(0, 1, 1, 1, 1)]
    [InlineData(1, 1.1, 0, 1, 1)]
    [InlineData(2, 1.2, 0, 0.5, 1)]
    [InlineData(3, 1.3, 0.5, 0, 1)]
    [InlineData(4, 1.4, 1, 0, 1)]
    public void An_elite_is_larger_with_hit_points_and_a_name_colour_of_its_grade(int grade, double scale, double r, double g, double b)
    {
        using var c = new ZhanChang();
        var m = c.Z.DiTuGuaiWuLieBiao[3];
        // The grade is read when the monster is placed, so it must be stored before ZhanDouKaiShi.
        // Each grade adds one more portion of hit points and a tenth of the size: grade 4 has five
        // times the HP at scale 1.4.
        c.Z.JingYingGuanWu[1] = grade;
        c.Z.ZhanDouKaiShi(m, 1);
        Assert.Equal(m.HP * (grade + 1), c.Z.GuaiWuHp[1]);
        Assert.Equal(m.MingZi, c.Z.GuaiWuXingMing[1]!.Text);
        Assert.Equal((float)scale, c.Z.GuaiWuWeiZhi[1]!.Node.Scale.X, 4);
        Assert.Equal((float)scale, c.Z.GuaiWuWeiZhi[1]!.Node.Scale.Y, 4);
        Assert.Equal(new Rgba((float)r, (float)g, (float)b, 1), c.Z.GuaiWuXingMing[1]!.Colour);
    }

    [Fact]
    public void A_boss_ready_raises_the_flag_and_the_call_replaces_the_wave_without_rewards()
    {
        using var c = new ZhanChang(seed: 7);
        c.Z.ShuaGuaiShuLiang[0] = 3;
        c.Z.ShuaGuaiShuLiang[1] = 4;
        c.Z.JieShuZhanDou();
        c.Z.ShuaGuaiBu();
        // Boss 1 is selected here and marked ready on the next line; the step then raises only the
        // flag and leaves the three monsters standing.
        c.Z.boospanding = 1;
        c.S.BoosPanDing[1] = 1;
        c.S.YouXiShiJian = 40;
        c.Z.ShuaGuaiBu();
        Assert.True(c.Z.JiShaBOOS[0]);
        Assert.Equal(3, LivingCount(c.Z));

        int jingYan = c.S.DangQianJingYan, dengJi = c.S.DengJi, jinBi = c.S.JinBi;
        // This second flag is the call itself. The next step empties the wave, puts the boss at
        // place 6, lowers both flags and drops the selection to −1.
        c.Z.JiShaBOOS[1] = true;
        c.Z.ShuaGuaiBu();
        Assert.Equal(new[] { false, false }, c.Z.JiShaBOOS);
        Assert.Equal(-1, c.Z.boospanding);
        Assert.Same(c.Z.Boos[1], c.Z.i[6]);
        Assert.Equal(c.Z.Boos[1].HP, c.Z.GuaiWuHp[6]);
        Assert.Equal(1, LivingCount(c.Z));
        Assert.Equal(0, c.S.BoosPanDing[1]);
        // The timer holds the moment the boss is due again: the game clock of 40 plus its period.
        Assert.Equal(40 + c.Z.BoosShuaXinShiJian[1], c.S.BoosJiShi[1]);
        // A refresh pays for monsters it finds killed, so running one here shows that the replaced
        // wave was removed and not counted as kills.
        c.Z.GengXinBu();
        Assert.Equal((jingYan, dengJi, jinBi), (c.S.DangQianJingYan, c.S.DengJi, c.S.JinBi));

        // While the boss stands no wave comes, and it can be called only once per visit.
        c.S.BoosPanDing[1] = 1;
        // The boss is marked ready again, but the selection is still −1, so these steps must not
        // raise the flag a second time.
        for (int k = 0; k < 5; k++) c.Z.ShuaGuaiBu();
        Assert.Equal(1, LivingCount(c.Z));
        Assert.False(c.Z.JiShaBOOS[0]);
    }

    [Fact]
    public void The_refresh_clears_a_kill_with_its_corpse_and_reward_but_an_overkill_with_neither()
    {
        using var c = new ZhanChang();
        var m = c.Z.DiTuGuaiWuLieBiao[0];
        c.Z.JingYingGuanWu[0] = 2;
        c.Z.GuaiWuBeiJing[0]!.Show();
        c.Z.ZhanDouKaiShi(m, 0);
        c.Z.GuaiWuBeiJing[1]!.Show();
        c.Z.ZhanDouKaiShi(m, 1);
        int jingYan = c.S.DangQianJingYan;
        // −5 lies in the range of a kill, while −9100 is below −9000 and counts as an empty place,
        // so the refresh passes over it and its picture and hit points stay as they were.
        c.Z.GuaiWuHp[0] = -5;
        c.Z.GuaiWuHp[1] = -9100;
        c.Z.GengXinBu();
        Assert.Equal(-9999, c.Z.GuaiWuHp[0]);
        Assert.Equal(0, c.Z.JingYingGuanWu[0]);
        Assert.Equal(m.SiWang, c.Z.GuaiWuWeiZhi[0]!.Picture!.Name);
        Assert.Equal(m.XingXiang, c.Z.GuaiWuWeiZhi[1]!.Picture!.Name);
        Assert.True(c.Z.GuaiWuBeiJing[0]!.ActiveSelf);
        Assert.Equal(-9100, c.Z.GuaiWuHp[1]);
        // A level gained on the way takes its cost out of the experience, so the cost of level 1
        // is added back before comparing. The grade-2 elite pays the plain JingYan of its monster.
        Assert.Equal(jingYan + m.JingYan, c.S.DangQianJingYan + (c.S.DengJi > 1 ? ShuXing.ShengJiJingYan(1) : 0));
    }

    [Fact]
    public void Bars_and_looks_follow_hit_points_poison_and_paralysis()
    {
        using var c = new ZhanChang();
        c.Fang(2, hp: 100, dengJi: 1);
        c.Z.GuaiWuHp[2] = 50;
        // Both effects are stored as end times on the battle's clock, not as durations, so
        // advancing 3.1 s puts them in the past and the next refresh restores the look.
        c.Z.ShiDuPanDing[2] = c.Now + 3;
        c.Z.MaBiPanDing[2] = c.Now + 3;
        c.Z.GengXinBu();
        var bar = JinDuTiao.ShiLi.GuaiWuXueTiao[2]!;
        // An ordinary monster's fill is not the plain quotient: 50 with hp 100 reads 0.25, whereas
        // the boss in the next test reads 0.25 at 100 of 400.
        Assert.Equal(0.25f, bar.FillAmount);
        Assert.True(c.Z.GuaiWuWeiZhi[2]!.Grey);
        Assert.Equal(new Rgba(0, 1, 0, 1), c.Z.GuaiWuWeiZhi[2]!.Tint);
        c.Host.Advance(3.1);
        c.Z.GengXinBu();
        Assert.False(c.Z.GuaiWuWeiZhi[2]!.Grey);
        Assert.Equal(Rgba.White, c.Z.GuaiWuWeiZhi[2]!.Tint);
    }

    [Fact]
    public void While_the_boss_stands_the_other_bars_are_left_alone()
    {
        using var c = new ZhanChang();
        c.Fang(0, hp: 100);
        c.Fang(6, hp: 400);
        c.Z.GuaiWuHp[0] = 10;
        c.Z.GuaiWuHp[6] = 100;
        var bars = JinDuTiao.ShiLi.GuaiWuXueTiao;
        // A marker value that 10 hit points would not produce; it survives only if the refresh
        // leaves this bar alone.
        bars[0]!.FillAmount = 0.9f;
        c.Z.GengXinBu();
        Assert.Equal(0.9f, bars[0]!.FillAmount);
        Assert.Equal(0.25f, bars[6]!.FillAmount);
        c.Z.GuaiWuHp[6] = 0;
        c.Z.GengXinBu();
        // A killed boss has its place hidden, unlike an ordinary monster, whose corpse stays on
        // show.
        Assert.False(c.Z.GuaiWuBeiJing[6]!.ActiveSelf);
        Assert.Equal(-9999, c.Z.GuaiWuHp[6]);
    }

    [Fact]
    public void The_spawner_waits_by_the_population_plus_the_areas_speed()
    {
        using var c = new ZhanChang(seed: 9);
        c.ShuXing(zuiXiao: 0, zuiDa: 0);
        c.Z.DiTuRenShu = 500;                      // 5 s
        // The arguments are the area's extra wait, the low and high wave size and the low and high
        // list index, with both high ends exclusive.
        c.JinRuQuYu(2, 1, 2, 0, 1);                // + 2 s
        Assert.Equal(1, LivingCount(c.Z));
        float start = c.Now;
        c.Z.GuaiWuHp[0] = -9999;                   // gone at once, no clear-up
        var appeared = new List<float>();
        for (int k = 0; k < 160; k++)
        {
            c.Host.Advance(0.1);
            if (LivingCount(c.Z) == 1 && appeared.Count == 0) appeared.Add(c.Now - start);
            if (appeared.Count > 0) break;
        }
        // The first wave comes on entry, so the wait runs from start: 5 + 2 = 7 s. Single also
        // fails the test if no wave came within the 16 s of the loop.
        Assert.Equal(7f, appeared.Single(), 2);
    }

    [Fact]
    public void The_first_wave_comes_at_once_and_every_task_ends_with_the_flag()
    {
        using var c = new ZhanChang();
        c.ShuXing(zuiXiao: 0, zuiDa: 0);
        c.JinRuQuYu(2, 1, 4, 2, 8);
        Assert.InRange(LivingCount(c.Z), 1, 3);
        Assert.True(c.Z.GuaiWuJieMian!.ActiveSelf);
        Assert.Equal(4, c.Z.ZhanDouRenWuShu);     // refresh, spawner, warrior, monsters' side
        c.HuiCheng();
        // 30 s is longer than the longest wait of 25 + 2 s, so even a sleeping spawner has woken
        // and ended.
        c.Host.Advance(30);
        Assert.Equal(0, c.Z.ZhanDouRenWuShu);
    }

    [Fact]
    public void A_quick_return_stops_the_old_battles_tasks_at_once()
    {
        using var c = new ZhanChang();
        c.ShuXing(zuiXiao: 0, zuiDa: 0);
        c.Z.DiTuRenShu = 100000;                   // the spawner waits 25 + 2 s
        c.JinRuQuYu(2, 1, 4, 0, 1);
        c.Host.Advance(0.5);
        c.HuiCheng();
        c.Host.Advance(0.02);                      // before any task's next step
        c.JinRuQuYu(2, 1, 4, 0, 1);
        // The old tasks have not had a step since the return, so they could not notice the end by
        // themselves. The second entry has to stop all four, or they would find a battle running
        // again and go on beside the new ones.
        Assert.Equal(4, c.Z.TingZhiDeJiuRenWu);
        Assert.Equal(4, c.Z.ZhanDouRenWuShu);
        // A full minute lets any leftover wait run out; the count staying at 4 shows that none
        // came back.
        c.Host.Advance(60);
        Assert.Equal(4, c.Z.ZhanDouRenWuShu);
    }

    [Fact]
    public void Entering_another_area_mid_battle_clears_the_field_and_the_tasks_go_on_with_its_settings()
    {
        using var c = new ZhanChang(seed: 12);
        c.ShuXing(zuiXiao: 0, zuiDa: 0);
        c.Z.DiTuRenShu = 100;
        c.JinRuQuYu(0, 1, 2, 0, 1);
        Assert.Same(c.Z.DiTuGuaiWuLieBiao[0], c.Z.i[0]);
        // Entered without going back first: the field is cleared at once, but the running tasks
        // are kept, so the count below stays at 4 and not 8.
        c.JinRuQuYu(0, 6, 7, 20, 21);
        Assert.Equal(0, LivingCount(c.Z));
        // A population of 100 waits 1 s and this area adds nothing, so the next wave is due just
        // before this moment.
        c.Host.Advance(1.05);
        Assert.Equal(6, LivingCount(c.Z));
        Assert.All(c.Z.i[..6], m => Assert.Same(c.Z.DiTuGuaiWuLieBiao[20], m));
        Assert.Equal(4, c.Z.ZhanDouRenWuShu);
    }
}
