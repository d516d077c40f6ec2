/*
 * Tests how monsters strike the character, pets or summons. A battlefield has places 0 to 6, with
 * the boss at 6; GuaiWujiShi[k] is the time from which a monster's interval is counted, and a blow
 * sets it to the present. Ready makes monsters that are due, a step method for warrior, mage or
 * taoist runs, and Struck names the places stamped with the present time. The clock moves through
 * Host.Advance, so steps called in a row share one instant. Other tests repeat a single blow and
 * measure the hit points lost.
 */
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Combat;

/// <summary>The monsters' side: who strikes whom, the hit test, healing blows, damage over time, the hop.</summary>
public class GuaiWuGongJiTests
{
    // Ready monsters at the given places, each with a long interval so that it strikes once.
    private static void Ready(ZhanChang c, params int[] places)
    {
        c.S.ZhanDouPanDing = true;
        foreach (int k in places)
        {
            // Accuracy 100 makes the blow a sure hit against the agility used here, and with a
            // defence of 0 it takes exactly 5.
            c.Fang(k, hp: 1000, gongSu: 1000, zhunQue: 100, gongJi: 5);
            // Now − 2000 lies further back than the interval of 1000, so the monster is due at
            // once; after its blow it stays out until the clock has moved on by the interval.
            c.Z.GuaiWujiShi[k] = c.Now - 2000;
        }
    }

    /// <summary>
    /// Also lists a place whose stamp the test itself set to the present time.
    /// </summary>
    private static int[] Struck(ZhanChang c) =>
        Enumerable.Range(0, 7).Where(k => c.Z.GuaiWujiShi[k] == c.Now).ToArray();

    [Fact]
    public void On_the_warriors_side_the_lowest_ready_monster_strikes_one_per_step()
    {
        using var c = new ZhanChang();
        c.ShuXing();
        Ready(c, 2, 4, 5);
        c.Z.GuaiWujiShi[2] = c.Now;      // has just struck
        c.Z.ZhanShiGuaiWuBu();
        // Place 2 appears because of the stamp set above; 4 alone struck, as the loss of a single
        // 5 confirms.
        Assert.Equal(new[] { 2, 4 }, Struck(c));
        Assert.Equal(100000 - 5, c.S.DangQianHP);
        c.Host.Advance(0.1);
        c.Z.ZhanShiGuaiWuBu();
        Assert.Equal(new[] { 5 }, Struck(c));
    }

    [Fact]
    public void The_boss_strikes_alone_and_only_when_ready()
    {
        using var c = new ZhanChang();
        c.ShuXing();
        Ready(c, 0, 6);
        c.Z.GuaiWujiShi[6] = c.Now - 1;  // not ready
        c.Z.ZhanShiGuaiWuBu();
        // Place 0 is due, yet nobody strikes: while the boss is present the others wait, even when
        // it is not ready itself.
        Assert.Empty(Struck(c));
        c.Z.GuaiWujiShi[6] = c.Now - 2000;
        c.Z.ZhanShiGuaiWuBu();
        Assert.Equal(new[] { 6 }, Struck(c));
    }

    /// <summary>
    /// Below the agility, a number from 1 to agility − 1 is drawn and hits when it is under the
    /// accuracy: for 10 against 20, nine of nineteen values, 9 / 19. With accuracy 1 nothing is
    /// under it.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 9.0 / 19)]
    [InlineData(5, 15, 4.0 / 14)]
    [InlineData(20, 20, 1.0)]
    [InlineData(1, 15, 0.0)]
    public void A_monster_hits_always_with_enough_accuracy_else_when_random_one_to_agility_is_below_it(int zhunQue, int minJie, double chance)
    {
        using var c = new ZhanChang(seed: 14);
        c.YinCangHuaMian();
        c.ShuXing(minJie: minJie);
        c.Fang(0, hp: 1000, zhunQue: zhunQue, gongJi: 1);
        const int n = 19_000;
        for (int k = 0; k < n; k++) c.Z.GongJiRenWu(0, c.Now);
        // Attack 1 against defence 0 costs one hit point per hit, so the loss is the number of
        // hits; 19000 blows cannot use up the 100000.
        int hits = 100000 - c.S.DangQianHP;
        Assert.InRange(hits / (double)n, Math.Max(0, chance - 0.015), Math.Min(1, chance + 0.015));
    }

    [Fact]
    public void A_defence_roll_above_the_attack_heals_but_never_past_the_maximum()
    {
        using var c = new ZhanChang(seed: 15);
        c.YinCangHuaMian();
        c.ShuXing(fangYuXia: 8, fangYuShang: 8, hp: 100);
        c.Fang(0, hp: 1000, zhunQue: 100, gongJi: 3);
        c.S.DangQianHP = 90;
        c.Z.GongJiRenWu(0, c.Now);
        // 3 − 8 = −5, so the blow gives 5 back; from 95 the next reaches 100 and the third has no
        // effect at the maximum.
        Assert.Equal(95, c.S.DangQianHP);
        c.Z.GongJiRenWu(0, c.Now);
        c.Z.GongJiRenWu(0, c.Now);
        Assert.Equal(100, c.S.DangQianHP);
    }

    [Fact]
    public void Both_bounds_of_the_monsters_attack_and_the_defence_roll_can_come()
    {
        using var c = new ZhanChang(seed: 16);
        c.YinCangHuaMian();
        c.ShuXing(fangYuXia: 0, fangYuShang: 2);
        var m = c.Fang(0, hp: 1000, zhunQue: 100);
        m.ZuiXiaoGongJi = 3;
        m.ZuiDaGongJi = 6;
        var seen = new HashSet<int>();
        for (int k = 0; k < 3000; k++)
        {
            int before = c.S.DangQianHP;
            c.Z.GongJiRenWu(0, c.Now);
            seen.Add(before - c.S.DangQianHP);
        }
        Assert.Equal(Enumerable.Range(1, 6).ToHashSet(), seen);   // 3..6 less 0..2
    }

    [Fact]
    public void A_poisoned_monster_loses_hit_points_only_on_its_own_turns()
    {
        using var c = new ZhanChang("道士");
        c.ShuXing();
        c.S.ShiDuPanDing = 2;
        c.S.ZuiDaDaoLi = 30;                  // 2 + 0.02 × 60 + 2 = 5.2 → 5
        Ready(c, 1);
        // The clock stands still through both steps, so the poison is in force in each and only
        // the monster's turn makes the difference.
        c.Z.ShiDuPanDing[1] = c.Now + 20;
        c.Z.MaBi(1);                           // paralysed: not ready for 5 s + its interval
        c.Z.DaoShiGuaiWuBu();
        Assert.Equal(1000, c.Z.GuaiWuHp[1]);
        c.Z.GuaiWujiShi[1] = c.Now - 2000;
        c.Z.DaoShiGuaiWuBu();
        Assert.Equal(995, c.Z.GuaiWuHp[1]);
    }

    [Fact]
    public void A_fire_wall_burns_an_attacker_on_the_mage_side()
    {
        using var c = new ZhanChang("法师");
        c.ShuXing();
        c.S.HuoQiangPanDing = 3;
        c.S.ZuiDaMoFa = 11;                   // 6 + 5.5 = 11.5 → 11
        Ready(c, 0);
        c.Z.HuoQiangJiShi[0] = c.Now;         // lasts up to and including this instant
        c.Z.FaShiGuaiWuBu();
        // Burning takes 11 of 1000 and does not stop the attacker, whose blow for 5 still lands.
        Assert.Equal(989, c.Z.GuaiWuHp[0]);
        Assert.Equal(100000 - 5, c.S.DangQianHP);
    }

    private static void Pets(ZhanChang c, params int[] slots)
    {
        foreach (int p in slots)
        {
            c.S.BaoBaoBianHao![p] = 22;
            c.S.BaoBaoHP![p] = 10000;
            c.S.BaoBaoDangQianHP![p] = 10000;
            c.S.BaoBaoZuiDaFangYu![p] = 0;
        }
    }

    /// <summary>
    /// The pointer moves past the pet just struck and starts again at 0 after slot 4: pets 0 and 4
    /// take blows in turn. A search that reaches the end without a pet does not start over, so with
    /// pets 0 and 1 the third and fourth attackers hit nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 4 }, new[] { 0, 4, 0, 4 })]
    [InlineData(new[] { 0, 1 }, new[] { 0, 1, -1, -1 })]
    [InlineData(new[] { 2 }, new[] { 2, -1, -1, -1 })]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 2, 3, -1 })]
    public void With_pets_every_ready_monster_goes_for_the_next_pet_from_a_pointer(int[] pets, int[] targets)
    {
        using var c = new ZhanChang("法师");
        c.ShuXing();
        Pets(c, pets);
        Ready(c, 0, 1, 3, 5);
        c.Z.FaShiGuaiWuBu();
        // Each pet loses 5 per blow it takes (defence 0); an attacker that found none has still used its turn.
        foreach (int p in pets)
            Assert.Equal(10000 - 5 * targets.Count(t => t == p), c.S.BaoBaoDangQianHP![p]);
        Assert.Equal(new[] { 0, 1, 3, 5 }, Struck(c));
        Assert.Equal(100000, c.S.DangQianHP);
    }

    [Fact]
    public void The_boss_goes_for_the_lowest_pet()
    {
        using var c = new ZhanChang("法师");
        c.ShuXing();
        Pets(c, 2, 3);
        Ready(c, 6);
        c.Z.FaShiGuaiWuBu();
        Assert.Equal(9995, c.S.BaoBaoDangQianHP![2]);
        Assert.Equal(10000, c.S.BaoBaoDangQianHP![3]);
    }

    [Fact]
    public void A_pet_that_falls_leaves_its_slot()
    {
        using var c = new ZhanChang("法师");
        c.ShuXing();
        Pets(c, 0);
        c.S.BaoBaoDangQianHP![0] = 4;
        Ready(c, 0, 1);
        c.Z.FaShiGuaiWuBu();
        Assert.Equal(-1, c.S.BaoBaoBianHao![0]);
        // The second attacker found no pet left; with none at all the next step goes for the mage.
        c.Host.Advance(0.1);
        Ready(c, 2);
        c.Z.FaShiGuaiWuBu();
        // A single loss of 5 shows that the second attacker did not turn on the mage in the
        // earlier step.
        Assert.Equal(100000 - 5, c.S.DangQianHP);
    }

    private static void Summons(ZhanChang c, bool one, bool two)
    {
        // −1 means no summon. The hit points are set either way, so a blow at an absent one would
        // show.
        c.S.ZhaoHuanShouBianHao1 = one ? 1 : -1;
        c.S.ZhaoHuanShouBianHao2 = two ? 1 : -1;
        c.S.ZhaoHuanShouHP1 = c.S.ZhaoHuanShouDangQianHP1 = 10000;
        c.S.ZhaoHuanShouHP2 = c.S.ZhaoHuanShouDangQianHP2 = 10000;
        c.S.ZhaoHuanShouZuiDaFangYu1 = c.S.ZhaoHuanShouZuiDaFangYu2 = 0;
    }

    [Theory]
    [InlineData(true, true, 5, 5, 0)]       // front row at summon 1, back row at summon 2, in one step
    [InlineData(true, false, 5, 0, 0)]      // one summon: the lowest ready monster strikes it
    [InlineData(false, true, 0, 5, 0)]
    [InlineData(false, false, 0, 0, 5)]     // no summon: the taoist
    public void Summons_draw_the_monsters_blows_on_the_taoists_side(bool one, bool two, int lost1, int lost2, int lostSelf)
    {
        using var c = new ZhanChang("道士");
        c.ShuXing();
        Summons(c, one, two);
        Ready(c, 1, 2, 4);
        c.Z.DaoShiGuaiWuBu();
        Assert.Equal(10000 - lost1, c.S.ZhaoHuanShouDangQianHP1);
        Assert.Equal(10000 - lost2, c.S.ZhaoHuanShouDangQianHP2);
        Assert.Equal(100000 - lostSelf, c.S.DangQianHP);
        // Monster 2 is due but waits: 1 is the lowest ready one in the front row, and the back row
        // gets a blow of its own only with both summons there.
        Assert.Equal(one && two ? new[] { 1, 4 } : new[] { 1 }, Struck(c));
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 2)]
    [InlineData(false, false, 0)]
    public void The_boss_goes_for_summon_one_then_summon_two_then_the_taoist(bool one, bool two, int target)
    {
        using var c = new ZhanChang("道士");
        c.ShuXing();
        Summons(c, one, two);
        Ready(c, 6);
        c.Z.DaoShiGuaiWuBu();
        Assert.Equal(target == 1 ? 9995 : 10000, c.S.ZhaoHuanShouDangQianHP1);
        Assert.Equal(target == 2 ? 9995 : 10000, c.S.ZhaoHuanShouDangQianHP2);
        Assert.Equal(target == 0 ? 99995 : 100000, c.S.DangQianHP);
    }

    [Fact]
    public void A_companions_defence_roll_is_half_to_all_of_its_defence()
    {
        using var c = new ZhanChang("道士", seed: 17);
        c.YinCangHuaMian();
        c.ShuXing();
        Summons(c, true, false);
        c.S.ZhaoHuanShouZuiDaFangYu1 = 8;
        c.Fang(0, hp: 1000, gongJi: 10);
        var seen = new HashSet<int>();
        // 2000 blows average 4.5, about 9000 of the 10000 hit points; many more rounds would fell
        // the summon and spoil the readings.
        for (int k = 0; k < 2000; k++)
        {
            int before = c.S.ZhaoHuanShouDangQianHP1;
            c.Z.GongJiZhaoHuanShou(0, 0, c.Now);
            seen.Add(before - c.S.ZhaoHuanShouDangQianHP1);
        }
        // The roll runs from 8 / 2 = 4 to 7, with the full 8 left out; no 0 in the set means that
        // no blow missed.
        Assert.Equal(new HashSet<int> { 3, 4, 5, 6 }, seen);   // 10 less 4..7
    }

    [Fact]
    public void An_attacker_hops_and_lands_where_it_stood()
    {
        using var c = new ZhanChang();
        c.ShuXing();
        Ready(c, 1);
        var image = c.Z.GuaiWuWeiZhi[1]!.Node;
        var rest = image.Position;
        c.Z.ZhanShiGuaiWuBu();
        // The first lift of 15 happens within the step itself, before the clock moves.
        Assert.Equal(rest.Y + 15, image.Position.Y);
        c.Host.Advance(0.05);
        Assert.Equal(rest.Y + 45, image.Position.Y);
        // A second hop before the first has landed does not lift the rest place.
        c.Z.GuaiWuXingDong(1);
        c.Host.Advance(0.3);
        Assert.Equal(rest, image.Position);
    }

    [Fact]
    public void The_players_death_ends_every_battle_task()
    {
        using var c = new ZhanChang();
        // Ten hit points let the area's monsters kill within the three seconds; afterwards
        // ZhanDouRenWuShu must be back at 0, with no battle task left running.
        c.ShuXing(hp: 10);
        c.JinRuQuYu(0, 6, 7, 20, 21);
        c.Host.Advance(3);
        Assert.False(c.S.ZhanDouPanDing);
        Assert.Equal(0, c.Z.ZhanDouRenWuShu);
    }
}
