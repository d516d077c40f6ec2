/*
 * Checks the warrior's target choice and blow step on monsters that Fang puts at chosen positions.
 * Most tests open a ZhanChang, set the numbers with ShuXing, raise the skill under test and call
 * ZhanShiBu directly, then read the returned ChuShou, GuaiWuHp and the MP. ShuXing has to come
 * before the skill levels, because it sets all four back to -1. Its default interval of 0 lets
 * many blows fall at one clock time, so a loop needs no Advance. Tests of chance fix the seed and
 * compare a large count with a tolerance, so a change in the number or order of random draws can
 * shift their results.
 */
using Ginkgo.Game;
using Xunit;
using ChuShou = Ginkgo.Game.ZhanDouKongZhiQi.ZhanShiChuShou;

namespace Ginkgo.Tests.Combat;

/// <summary>The warrior's blows: target, interval, hit and luck, the four skills in their order, the ring.</summary>
public class ZhanShiTests
{
    /// <summary>
    /// Positions 0 to 2 are the front row, 3 to 5 the back row and 6 the boss. For { 5, 2 } the
    /// answer is 2 with one living in each row, so the order of placing does not matter. With a
    /// boss as target both counts are 0, even in { 0, 6 }, where a front monster lives.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, 0, 3, 0)]
    [InlineData(new[] { 1, 4 }, 1, 1, 1)]
    [InlineData(new[] { 3, 5 }, 3, 0, 2)]
    [InlineData(new[] { 5, 2 }, 2, 1, 1)]
    [InlineData(new[] { 6 }, 6, 0, 0)]
    [InlineData(new[] { 0, 6 }, 6, 0, 0)]   // a boss beside a stray monster is still the target
    [InlineData(new int[0], -1, 0, 0)]
    public void The_target_is_the_boss_or_else_the_lowest_living_position(int[] living, int target, int front, int back)
    {
        using var c = new ZhanChang();
        foreach (int k in living) c.Fang(k);
        Assert.Equal(target, c.Z.XuanZeMuBiao(out int qian, out int hou));
        Assert.Equal((front, back), (qian, hou));
    }

    /// <summary>
    /// The monsters stay in place and only their hit points change, so the choice has to read
    /// GuaiWuHp. The value -9500 shows that anything at or below zero counts as dead, not just
    /// zero, and the front count of 1 shows that the dead are left out of it too.
    /// </summary>
    [Fact]
    public void A_killed_or_emptied_position_is_no_target()
    {
        using var c = new ZhanChang();
        c.Fang(0);
        c.Fang(1);
        c.Fang(2);
        c.Z.GuaiWuHp[0] = 0;        // killed, awaiting the clear-up
        c.Z.GuaiWuHp[1] = -9500;    // emptied by an overkill
        Assert.Equal(2, c.Z.XuanZeMuBiao(out int qian, out _));
        Assert.Equal(1, qian);
    }

    [Fact]
    public void No_blow_before_the_interval_and_the_speed_assist_shortens_it()
    {
        using var c = new ZhanChang();
        c.ShuXing(jianGe: 1.5f);
        c.Fang(0);
        // The stamp of the last blow is put 1.3 s back by hand, short of the interval of 1.5 s, so
        // the clock need not move.
        c.Z.RenWujiShi = c.Now - 1.3f;
        Assert.Equal(ChuShou.Wu, c.Z.ZhanShiBu());
        c.S.GongSuPanDing = true;   // 1.3 × 1.2 = 1.56 ≥ 1.5
        Assert.Equal(ChuShou.PuTong, c.Z.ZhanShiBu());
        Assert.Equal(c.Now, c.Z.RenWujiShi);
        // The blow just struck set the stamp to now. The elapsed time is 0, which no speed factor
        // can lift to 1.5.
        Assert.Equal(ChuShou.Wu, c.Z.ZhanShiBu());
    }

    /// <summary>
    /// The expected chance is accuracy over agility, capped at 1: 3 / 12 gives 0.25, while 12
    /// against 5 gives 1.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 0.5)]
    [InlineData(3, 12, 0.25)]
    [InlineData(10, 10, 1.0)]
    [InlineData(12, 5, 1.0)]
    public void The_blow_hits_always_with_enough_accuracy_else_by_accuracy_over_agility(int zhunQue, int minJie, double chance)
    {
        using var c = new ZhanChang(seed: 21);
        c.YinCangHuaMian();
        c.ShuXing(zhunQue: zhunQue);
        c.Fang(0, hp: int.MaxValue, minJie: minJie);
        const int n = 20_000;
        int hits = 0;
        for (int k = 0; k < n; k++)
        {
            // Refilled before each blow so that damage never adds up and the target is alive for
            // all 20,000 tries.
            c.Z.GuaiWuHp[0] = 1_000_000_000;
            if (c.Z.ZhanShiBu() != ChuShou.ShanBi) hits++;
        }
        // At a chance of one half the standard deviation over 20,000 blows is about 0.0035, so
        // 0.015 leaves some four deviations. The upper bound is cut at 1 because a share cannot
        // exceed it.
        Assert.InRange(hits / (double)n, chance - 0.015, Math.Min(1, chance + 0.015));
    }

    /// <summary>
    /// The rows follow (luck + 2) / 9: luck 0 gives 2 / 9, luck -1 gives 1 / 9, and luck 7 reaches
    /// 9 / 9. The other tests use luck 7 for this reason: every hit then does the top damage and
    /// can be checked exactly.
    /// </summary>
    [Theory]
    [InlineData(0, 2.0 / 9)]
    [InlineData(3, 5.0 / 9)]
    [InlineData(6, 8.0 / 9)]
    [InlineData(7, 1.0)]
    [InlineData(-1, 1.0 / 9)]
    public void A_lucky_blow_strikes_with_the_top_of_the_range(int xingYun, double chance)
    {
        using var c = new ZhanChang(seed: 22);
        c.YinCangHuaMian();
        c.ShuXing(xingYun: xingYun, zuiXiao: 10, zuiDa: 20);
        c.Fang(0, hp: 1_000_000_000);
        const int n = 20_000;
        int lucky = 0;
        for (int k = 0; k < n; k++)
        {
            // ZhanShiBu returns the kind of blow, not its damage, so the damage is taken from the
            // hit points before and after. At most 20 × 20,000 = 400,000 is lost, far below the
            // billion given.
            int before = c.Z.GuaiWuHp[0];
            c.Z.ZhanShiBu();
            int damage = before - c.Z.GuaiWuHp[0];
            // A plain roll is 10 to 19: Random never gives its upper bound, only luck does.
            Assert.InRange(damage, 10, 20);
            if (damage == 20) lucky++;
        }
        Assert.InRange(lucky / (double)n, chance - 0.015, Math.Min(1, chance + 0.015));
    }

    /// <summary>
    /// Damage is attack minus defence with no floor at zero: 5 - 8 = -3, and taking -3 from 100
    /// gives 103. The result is not capped at the 100 the monster started with either.
    /// </summary>
    [Fact]
    public void Defence_above_the_blow_heals_the_monster()
    {
        using var c = new ZhanChang();
        c.ShuXing(xingYun: 7, zuiXiao: 5, zuiDa: 5);
        c.Fang(0, hp: 100, fangYu: 8);
        c.Z.ZhanShiBu();
        Assert.Equal(103, c.Z.GuaiWuHp[0]);
    }

    /// <summary>
    /// The rows fit a cost of 7 × (level - 1) and a factor of 1 + 0.4 × level, so the first level
    /// is free. In the last row 20 MP fall one short of the 21 needed, and the plain blow leaves
    /// the MP untouched.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 50, 28)]    // 20 × 1.4 = 28, no MP
    [InlineData(4, 50, 29, 52)]    // 20 × 2.6 = 52, 21 MP
    [InlineData(4, 20, 20, 20)]    // too little MP: the plain blow instead
    public void The_blazing_blow_costs_seven_MP_a_level_and_strikes_harder(int level, int mp, int mpAfter, int damage)
    {
        using var c = new ZhanChang();
        c.ShuXing(xingYun: 7, zuiXiao: 20, zuiDa: 20);
        c.S.MP = 100;
        c.S.DangQianMP = mp;
        c.S.LieHuoPanDing = level;
        // ShuXing does not touch this stamp, so it is set 8 s back here to have the cooldown of 7
        // s behind it.
        c.Z.LieHuojiShi = c.Now - 8;
        c.Fang(0, hp: 1000);
        c.Z.ZhanShiBu();
        Assert.Equal(1000 - damage, c.Z.GuaiWuHp[0]);
        Assert.Equal(mpAfter, c.S.DangQianMP);
    }

    [Fact]
    public void The_blazing_blow_waits_more_than_seven_seconds()
    {
        using var c = new ZhanChang();
        c.ShuXing(xingYun: 7, zuiXiao: 20, zuiDa: 20);
        // Level 1 costs no MP, so only the cooldown can hold the blow back during the 160 steps.
        c.S.LieHuoPanDing = 1;
        c.Fang(0, hp: 1_000_000);
        c.Z.LieHuojiShi = c.Now - 8;
        var seen = new List<ChuShou>();
        for (int step = 0; step < 160; step++)
        {
            seen.Add(c.Z.ZhanShiBu());
            c.Host.Advance(0.1);
        }
        // Once at the start, then on the first step more than 7 s later: 7.1 s on the 0.1 s grid (7.0
        // only where the single-precision clock makes the difference come out a hair above 7).
        var at = seen.Select((s, i) => (s, i)).Where(p => p.s == ChuShou.LieHuo).Select(p => p.i).ToList();
        // With gaps of 70 or 71 the blows fall near steps 0, 71 and 142. A fourth could not come
        // before step 210, past the end of the loop.
        Assert.Equal(3, at.Count);
        Assert.Equal(0, at[0]);
        Assert.All(at.Zip(at.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 70, 71));
    }

    /// <summary>
    /// Two living monsters are not enough; they must share a row. Positions 0 and 3 are one per
    /// row, so the first blow is no sweep, and only after 1 and 2 are filled does the front row
    /// qualify.
    /// </summary>
    [Fact]
    public void The_half_moon_sweeps_a_row_with_two_living_and_never_a_pair_of_one_per_row()
    {
        using var c = new ZhanChang();
        c.ShuXing(xingYun: 7, zuiXiao: 20, zuiDa: 20);
        c.S.MP = 100;
        c.S.DangQianMP = 100;
        c.S.BanYuePanDing = 2;          // 3 MP, 20 × 9 / 10 = 18
        c.Fang(0, hp: 100);
        c.Fang(3, hp: 100);
        Assert.NotEqual(ChuShou.BanYue, c.Z.ZhanShiBu());
        c.Fang(1, hp: 100);
        c.Fang(2, hp: 100);
        // The first blow has already hurt the target, so both old monsters are refilled to make
        // the sweep's damage readable on its own.
        c.Z.GuaiWuHp[0] = 100;
        c.Z.GuaiWuHp[3] = 100;
        Assert.Equal(ChuShou.BanYue, c.Z.ZhanShiBu());
        // The sweep takes 18 from each of the front three and leaves position 3 in the back row
        // alone.
        Assert.Equal(new[] { 82, 82, 82, 100 }, c.Z.GuaiWuHp[..4]);
        Assert.Equal(97, c.S.DangQianMP);
    }

    /// <summary>
    /// The sweep follows the row of the target: with nobody in front the lowest living position is
    /// 4, so the back row is hit.
    /// </summary>
    [Fact]
    public void The_half_moon_sweeps_the_back_row_when_the_front_is_empty()
    {
        using var c = new ZhanChang();
        c.ShuXing(xingYun: 7, zuiXiao: 10, zuiDa: 10);
        c.S.BanYuePanDing = 1;          // no MP, 10 × 8 / 10 = 8
        c.Fang(4, hp: 50);
        c.Fang(5, hp: 50);
        Assert.Equal(ChuShou.BanYue, c.Z.ZhanShiBu());
        Assert.Equal(new[] { 42, 42 }, c.Z.GuaiWuHp[4..6]);
    }

    /// <summary>
    /// The expected chance is level / 23. Position 4 is the partner of 1, directly behind it, three
    /// places on; one monster in each row also rules out a sweep.
    /// </summary>
    [Theory]
    [InlineData(1, 1.0 / 23)]
    [InlineData(3, 3.0 / 23)]
    public void The_thrust_comes_by_chance_ignores_defence_and_strikes_the_partner(int level, double chance)
    {
        using var c = new ZhanChang(seed: 5);
        c.YinCangHuaMian();
        c.ShuXing(xingYun: 7, zuiXiao: 20, zuiDa: 20);
        c.S.CiShaPanDing = level;
        const int n = 23_000;
        int thrusts = 0;
        for (int k = 0; k < n; k++)
        {
            // Both monsters are placed afresh for each blow, so the hit points after it show the
            // damage of that blow alone.
            c.Fang(1, hp: 1000, fangYu: 5);
            c.Fang(4, hp: 1000, fangYu: 5);
            var chuShou = c.Z.ZhanShiBu();
            if (chuShou != ChuShou.CiSha)
            {
                Assert.Equal(ChuShou.PuTong, chuShou);
                // A plain blow takes 20 - 5 = 15 and a thrust the full 20 from both, so the
                // numbers tell whether defence was applied.
                Assert.Equal(985, c.Z.GuaiWuHp[1]);
                continue;
            }
            thrusts++;
            Assert.Equal(980, c.Z.GuaiWuHp[1]);
            Assert.Equal(980, c.Z.GuaiWuHp[4]);
        }
        Assert.InRange(thrusts / (double)n, chance * 0.85, chance * 1.15);
    }

    /// <summary>
    /// The heavy blow adds 2 at level 1 but, unlike the thrust, is still reduced by defence. About
    /// 2,000 of the 22,000 blows should be heavy, and the check allows 200 either way.
    /// </summary>
    [Fact]
    public void The_heavy_blow_comes_one_in_eleven_at_the_first_level()
    {
        using var c = new ZhanChang(seed: 6);
        c.YinCangHuaMian();
        c.ShuXing(xingYun: 7, zuiXiao: 20, zuiDa: 20);
        c.S.GongShaPanDing = 1;
        c.Fang(0, hp: 1_000_000_000, fangYu: 3);
        const int n = 22_000;
        int heavy = 0;
        for (int k = 0; k < n; k++)
        {
            int before = c.Z.GuaiWuHp[0];
            var chuShou = c.Z.ZhanShiBu();
            int damage = before - c.Z.GuaiWuHp[0];
            if (chuShou == ChuShou.GongSha)
            {
                heavy++;
                Assert.Equal(19, damage);   // 20 + 2 − 3
            }
            else Assert.Equal(17, damage);
        }
        Assert.InRange(heavy / (double)n, 1.0 / 11 * 0.9, 1.0 / 11 * 1.1);
    }

    /// <summary>
    /// With all four skills at level 4 the first ready one wins: the blazing blow, then the sweep.
    /// The thrust and the heavy blow get their turn only when neither of those is possible.
    /// </summary>
    [Fact]
    public void Skills_are_tried_in_their_order_and_the_boss_keeps_the_sweep_away()
    {
        using var c = new ZhanChang(seed: 8);
        c.YinCangHuaMian();
        c.ShuXing(xingYun: 7, zuiXiao: 20, zuiDa: 20);
        c.S.MP = 1000;
        c.S.DangQianMP = 1000;
        c.S.GongShaPanDing = c.S.CiShaPanDing = c.S.BanYuePanDing = c.S.LieHuoPanDing = 4;
        c.Fang(0, hp: 1_000_000);
        c.Fang(1, hp: 1_000_000);
        c.Z.LieHuojiShi = c.Now - 8;
        Assert.Equal(ChuShou.LieHuo, c.Z.ZhanShiBu());
        // Within the cooldown the sweep comes first with two in the front row, every time.
        for (int k = 0; k < 50; k++) Assert.Equal(ChuShou.BanYue, c.Z.ZhanShiBu());

        // The first fight is ended before the boss is placed. With the boss as target both row
        // counts are 0, so the sweep never finds its two living monsters.
        c.Z.JieShuZhanDou();
        c.Fang(6, hp: 1_000_000_000);
        var seen = new HashSet<ChuShou>();
        for (int k = 0; k < 2000; k++) seen.Add(c.Z.ZhanShiBu());
        Assert.DoesNotContain(ChuShou.BanYue, seen);
        // Superset asks that seen holds at least these three kinds; others may occur, except the
        // sweep excluded above.
        Assert.Superset(new HashSet<ChuShou> { ChuShou.CiSha, ChuShou.GongSha, ChuShou.PuTong }, seen);
    }

    [Fact]
    public void The_same_seed_gives_the_same_blows()
    {
        // Accuracy 5 against agility 9, a wide damage range and two skills of chance bring many
        // random draws into the sequence. The field is disposed when Run returns, before the
        // second run opens its own, because both reach the battle controller through the same
        // static ShiLi.
        List<int> Run()
        {
            using var c = new ZhanChang(seed: 99);
            c.YinCangHuaMian();
            c.ShuXing(zhunQue: 5, xingYun: 1, zuiXiao: 3, zuiDa: 30);
            c.S.GongShaPanDing = 2;
            c.S.CiShaPanDing = 2;
            c.Fang(0, hp: 1_000_000, minJie: 9);
            c.Fang(3, hp: 1_000_000);
            var hp = new List<int>();
            for (int k = 0; k < 300; k++)
            {
                c.Z.ZhanShiBu();
                // Position 3 is counted as well, because a thrust at 0 also strikes the partner
                // behind it.
                hp.Add(c.Z.GuaiWuHp[0] + c.Z.GuaiWuHp[3]);
            }
            return hp;
        }
        Assert.Equal(Run(), Run());
    }

    [Theory]
    [InlineData(20, 10, false)]   // accuracy above agility: Random(1, 20) ≥ 10, about half the hits
    [InlineData(5, 10, true)]     // accuracy at or below agility: only the luck roll 0, 1 in 9
    public void The_paralysis_ring_holds_the_target_for_five_seconds(int zhunQue, int minJie, bool byLuckRollOnly)
    {
        using var c = new ZhanChang(seed: 31);
        c.YinCangHuaMian();
        c.ShuXing(zhunQue: zhunQue);
        c.Fang(0, hp: 1_000_000_000, minJie: minJie);
        // Without the ring nothing is ever paralysed.
        for (int k = 0; k < 500; k++) c.Z.ZhanShiBu();
        Assert.Equal(0f, c.Z.MaBiPanDing[0]);

        c.S.WanJiaBeiBao[92] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: 8001));
        int hits = 0, held = 0;
        for (int k = 0; k < 20_000; k++)
        {
            // Cleared before each blow, so a value above 0 can only come from this one.
            c.Z.MaBiPanDing[0] = 0;
            if (c.Z.ZhanShiBu() == ChuShou.ShanBi) continue;
            hits++;
            if (c.Z.MaBiPanDing[0] > 0)
            {
                held++;
                // Both stamps hold a moment on the clock, not a length of time. The clock stands
                // still in this loop, so exact equality is possible.
                Assert.Equal(c.Now + 5, c.Z.MaBiPanDing[0]);
                Assert.Equal(c.Now + 5, c.Z.GuaiWujiShi[0]);
            }
        }
        // Random(1, 20) gives 1 to 19, and ten of these are at least 10: 10 / 19. The luck roll
        // adds a ninth of the remaining 9 / 19, which is 1 / 19, and makes 11 / 19. Misses are
        // left out of the share.
        double expected = byLuckRollOnly ? 1.0 / 9 : 11.0 / 19;
        Assert.InRange(held / (double)hits, expected * 0.9, expected * 1.1);
    }
}
