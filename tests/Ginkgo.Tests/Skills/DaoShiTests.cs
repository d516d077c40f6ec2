/*
 * Tests the taoist's turn by calling DaoShiBu by hand and reading which action it returns, with
 * heal tried before poison, then talisman, then a plain blow. Taoist builds a battlefield with the
 * skills off, and a test turns on what it needs. Hit points, mana and skill levels live in c.S,
 * and timers and monsters in c.Z. Heals and poison are kept as end times on the battle clock,
 * which stands still until c.Host.Advance moves it, so several calls in a row happen at the same
 * moment.
 */
using Ginkgo.Game;
using Ginkgo.Tests.Combat;
using Xunit;
using ChuShou = Ginkgo.Game.ZhanDouKongZhiQi.DaoShiChuShou;

namespace Ginkgo.Tests.Skills;

/// <summary>The taoist's list: heal (and who gets it), poison, talisman, blows; the summons; the heal task.</summary>
public class DaoShiTests
{
    // A taoist with every skill off, sure hits, no luck and Tao power 10 to 10.
    private static ZhanChang Taoist(ulong seed = 1, int mp = 1000, int daoLi = 10)
    {
        // Equal bounds for Tao power turn its roll into a constant, which lets the tests expect
        // exact numbers. A level of −1 switches a skill off. Maximum and current MP are set
        // together so that spending can be read from a full pool.
        var c = new ZhanChang("道士", seed);
        c.ShuXing(xingYun: -2, zuiXiao: 10, zuiDa: 20, hp: 1000);
        c.S.ZuiDaDaoLi = daoLi;
        c.S.ZuiXiaoDaoLi = daoLi;
        c.S.MP = mp;
        c.S.DangQianMP = mp;
        c.S.ZhiLiaoPanDing = c.S.ShiDuPanDing = c.S.HuoFuPanDing = -1;
        return c;
    }

    /// <summary>
    /// Each call to ZhaoHuanKuLou brings one more skeleton, so a single call gives summon 1 and a
    /// second call summon 2. Level 0 of the skill is enough to summon.
    /// </summary>
    private static void Summons(ZhanChang c, bool one = true, bool two = true)
    {
        c.S.JiNengXueXi[ShuXing.KuLouJiNeng] = 0;
        var j = JiNengKongZhiQi.ShiLi;
        if (one) j.ZhaoHuanKuLou();
        if (two) j.ZhaoHuanKuLou();
    }

    [Fact]
    public void A_heal_lasts_as_long_as_it_is_strong_and_gives_2L_plus_12_a_second()
    {
        using var c = Taoist();
        c.S.ZhiLiaoPanDing = 1;
        Summons(c, two: false);
        c.S.ZhaoHuanShouDangQianHP1 = 100;   // of 160
        c.Fang(0, hp: 100000);
        // The summon also acts in this same call, so its own recovery comes on top of the 25
        // points from the heal.
        Assert.Equal(ChuShou.ZhiLiao, c.Z.DaoShiBu());
        // 20 × 1 + 0.5 × 10 = 25: the summon gains 25 at once and the heal lasts 25 s.
        Assert.Equal(125 + c.S.ZhaoHuanShouHuiFuHP1, c.S.ZhaoHuanShouDangQianHP1);
        Assert.Equal(c.Now + 25, c.Z.zhiliaojishi[1], 3);
        Assert.Equal(1000 - 7, c.S.DangQianMP);
        // No paralysis roll follows a heal, and the monster is not hurt by the taoist.
        Assert.Equal(0, c.Z.MaBiPanDing[0]);

        // One tick at level 1 gives 2 × 1 + 12 = 14, hence 50 + 14 = 64. After 26 s the heal of 25
        // s has run out and another tick adds nothing.
        c.S.ZhaoHuanShouDangQianHP1 = 50;
        c.Z.DaoShiJiaXueBu();
        Assert.Equal(64, c.S.ZhaoHuanShouDangQianHP1);
        c.Host.Advance(26);
        c.Z.DaoShiJiaXueBu();
        Assert.Equal(64, c.S.ZhaoHuanShouDangQianHP1);
    }

    [Fact]
    public void The_heal_task_heals_the_taoist_once_a_second_while_the_heal_lasts()
    {
        using var c = Taoist();
        c.S.ZhiLiaoPanDing = 2;
        c.S.DangQianHP = 500;
        // The extra 0.05 s lets the tick at 3 s still fall inside the heal and keeps the one at 4
        // s outside.
        c.Z.zhiliaojishi[0] = c.Now + 3.05f;
        // Here the battle runs by itself on the clock, so the timer and the hit points have to be
        // in place before the area is entered.
        c.JinRuQuYu(1000, 1, 2, 0, 1);
        c.YinCangHuaMian();
        c.Host.Advance(5);
        // Ticks at 0, 1, 2 and 3 s: four of 2 × 2 + 12 = 16 (the monsters' blows aside, which miss here).
        Assert.Equal(500 + 4 * 16, c.S.DangQianHP);
    }

    // (taoist's HP of 1000, summon 1 hurt?) → who is healed first: 0 the taoist, 1 summon 1, −1 nobody.
    [Theory]
    [InlineData(890, false, 0)]
    [InlineData(890, true, 0)]
    [InlineData(900, true, 1)]
    [InlineData(900, false, -1)]
    [InlineData(1000, true, 1)]
    public void The_taoist_is_healed_before_the_summons_below_nine_tenths(int hp, bool summonHurt, int healed)
    {
        // The limit is strict: 900 of 1000 and 144 of 160 are exactly nine tenths and get no heal,
        // while 890 and 143 do. Summon 2 stays unhurt, so it cannot be the answer.
        using var c = Taoist();
        c.S.ZhiLiaoPanDing = 1;
        Summons(c);
        c.S.DangQianHP = hp;
        if (summonHurt) c.S.ZhaoHuanShouDangQianHP1 = 143;   // 89 % of 160
        else c.S.ZhaoHuanShouDangQianHP1 = 144;              // 90 %
        Assert.Equal(healed, c.Z.ZhiLiaoDuiXiang(c.Now));
    }

    [Fact]
    public void Summon_2_is_healed_when_the_taoist_and_summon_1_are_well_or_already_under_a_heal()
    {
        using var c = Taoist();
        c.S.ZhiLiaoPanDing = 1;
        Summons(c);
        c.S.DangQianHP = 100;
        c.S.ZhaoHuanShouDangQianHP1 = 10;
        c.S.ZhaoHuanShouDangQianHP2 = 10;
        // A heal still running rules out its receiver, however low the hit points: index 0 is the
        // taoist, 1 and 2 the summons.
        c.Z.zhiliaojishi[0] = c.Now + 10;
        c.Z.zhiliaojishi[1] = c.Now + 10;
        Assert.Equal(2, c.Z.ZhiLiaoDuiXiang(c.Now));
        // With its number at −1 the summon counts as absent, although 10 hit points are still
        // stored for it.
        c.S.ZhaoHuanShouBianHao2 = -1;
        Assert.Equal(-1, c.Z.ZhiLiaoDuiXiang(c.Now));
    }

    [Fact]
    public void With_nobody_to_heal_the_taoist_poisons_and_a_poisoned_target_is_not_poisoned_again()
    {
        using var c = Taoist(daoLi: 20);
        c.S.ZhiLiaoPanDing = c.S.ShiDuPanDing = 1;
        c.Fang(0, hp: 100000);
        Assert.Equal(ChuShou.ShiDu, c.Z.DaoShiBu());
        // 10 + 5 × 1 + (0.2 + 0.1 × 1) × 20 = 21 s.
        Assert.Equal(c.Now + 21, c.Z.ShiDuPanDing[0], 3);
        Assert.Equal(1000 - 4, c.S.DangQianMP);
        // Casting poison does no damage of its own; it sets the end time that later blows and
        // talismans look at.
        Assert.Equal(100000, c.Z.GuaiWuHp[0]);
        Assert.Equal(ChuShou.PuTong, c.Z.DaoShiBu());
        // Just past the 21 s, so the target is open to poison again.
        c.Host.Advance(21.1);
        Assert.Equal(ChuShou.ShiDu, c.Z.DaoShiBu());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_talisman_deals_its_formula_times_1_2_for_the_assist_and_for_poison(bool shangHai, bool poisoned)
    {
        // Worked through: 6 + 1.2 × 17 + 2 × 2 − 3 = 27.4, which gives 27. One factor makes 32.88,
        // so 32, and both make 39.456, so 39. The fraction is cut off once, at the end; cutting
        // after each factor would give 38.
        const int b = 17, d = 3, L = 2;
        using var c = Taoist(daoLi: b);
        c.S.HuoFuPanDing = L;
        c.S.ShangHaiPanDing = shangHai;
        c.Fang(0, hp: 100000, fangYu: d);
        // Poison is set through its timer, since the skill itself is off and could not be cast.
        if (poisoned) c.Z.ShiDuPanDing[0] = c.Now + 5;
        Assert.Equal(ChuShou.HuoFu, c.Z.DaoShiBu());
        double s = shangHai ? 1.2f : 1f, p = poisoned ? 1.2f : 1f;
        Assert.Equal((int)((6 + (1 + 0.1 * L) * b + 2 * L - d) * s * p), 100000 - c.Z.GuaiWuHp[0]);
        Assert.Equal(1000 - (2 * L + 3), c.S.DangQianMP);
    }

    [Fact]
    public void A_plain_blow_on_a_poisoned_target_is_1_2_times_stronger()
    {
        using var c = Taoist();
        c.S.ZuiXiaoGongJi = c.S.ZuiDaGongJi = 20;
        c.S.XingYun = 10;   // every blow lucky: always the maximum
        c.Fang(0, hp: 100000, fangYu: 5);
        c.Z.DaoShiBu();
        Assert.Equal(15, 100000 - c.Z.GuaiWuHp[0]);
        // An end time equal to the present moment still counts as poisoned. The second blow is
        // then 15 × 1.2 = 18 instead of 15.
        c.Z.ShiDuPanDing[0] = c.Now;
        c.Z.DaoShiBu();
        Assert.Equal(15 + (int)(1.2f * 1f * 15), 100000 - c.Z.GuaiWuHp[0]);
    }

    [Fact]
    public void Without_summons_and_skills_the_taoist_only_strikes_plain_blows()
    {
        using var c = Taoist();
        c.Fang(0, hp: 100000);
        // The clock does not move between these calls, so in this setup the attack interval does
        // not hold the taoist back.
        for (int n = 0; n < 20; n++) Assert.Equal(ChuShou.PuTong, c.Z.DaoShiBu());
        Assert.Equal(1000, c.S.DangQianMP);
    }

    [Fact]
    public void Summons_heal_and_strike_the_target_on_their_intervals_and_walk_when_nothing_lives()
    {
        using var c = Taoist();
        // A long interval counted from now keeps the taoist himself from acting, so the damage
        // measured below is the summons' alone.
        c.S.gongJiJianGe = 100;
        c.Z.RenWujiShi = c.Now;
        Summons(c);
        c.S.ZhaoHuanShouDangQianHP1 = 100;
        var j = JiNengKongZhiQi.ShiLi;
        // Nothing lives: the summons walk and strike nobody; no heal is cast.
        c.S.ZhiLiaoPanDing = 1;
        Assert.Equal(ChuShou.Wu, c.Z.DaoShiBu());
        Assert.True(j.ZhaoHuanShouXingZou1!.ActiveSelf && j.ZhaoHuanShouXingZou2!.ActiveSelf);
        Assert.Equal(100, c.S.ZhaoHuanShouDangQianHP1);

        c.Fang(2, hp: 100000, fangYu: 1);
        // The return value names the taoist's own action, so it is Wu even though both summons
        // strike in this call.
        Assert.Equal(ChuShou.Wu, c.Z.DaoShiBu());
        Assert.True(j.ZhaoHuanShouZhanDou1!.ActiveSelf && !j.ZhaoHuanShouXingZou1!.ActiveSelf);
        Assert.Equal(100 + c.S.ZhaoHuanShouHuiFuHP1, c.S.ZhaoHuanShouDangQianHP1);
        // Two skeletons at level 1 with Tao power 10: (5, 11] each, less 1.
        Assert.InRange(100000 - c.Z.GuaiWuHp[2], 2 * (6 - 1), 2 * (11 - 1));
        Assert.Equal(c.Now, c.Z.ZhaoHuanShoujiShi[1]);
        int hp = c.Z.GuaiWuHp[2];
        // Same moment, so neither summon is due again. The 1.46 s that follow are enough for at
        // least one of them to strike.
        c.Z.DaoShiBu();
        Assert.Equal(hp, c.Z.GuaiWuHp[2]);
        c.Host.Advance(1.46);
        c.Z.DaoShiBu();
        Assert.True(c.Z.GuaiWuHp[2] < hp);
    }

    [Fact]
    public void Monsters_go_for_the_summons_in_a_running_battle()
    {
        using var c = Taoist();
        Summons(c);
        c.Fang(0, hp: 100000, gongSu: 1, gongJi: 30, zhunQue: 1000);
        c.Fang(3, hp: 100000, gongSu: 1, gongJi: 30, zhunQue: 1000);
        // Without defence a blow costs the full 30, so 160 − 30 = 130 on both shows that the two
        // monsters chose different summons and that neither struck the taoist.
        c.S.ZhaoHuanShouZuiDaFangYu1 = c.S.ZhaoHuanShouZuiDaFangYu2 = 0;
        int hp = c.S.DangQianHP;
        c.S.ZhanDouPanDing = true;
        c.Z.DaoShiGuaiWuBu();
        Assert.Equal(hp, c.S.DangQianHP);
        Assert.Equal((130, 130), (c.S.ZhaoHuanShouDangQianHP1, c.S.ZhaoHuanShouDangQianHP2));
    }
}
