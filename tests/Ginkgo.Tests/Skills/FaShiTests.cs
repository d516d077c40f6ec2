/*
 * Tests the mage's turn by calling FaShiBu by hand: it goes down a fixed list of spells, casts the
 * first that is on, affordable and suits the living monsters, and otherwise strikes a plain blow.
 * Mage starts with the spells off, and On or a single field turns them on. Positions 0 to 2 are
 * the front row, 3 to 5 the back row behind it, and 6 the boss. Shield, fire wall and paralysis
 * are stored as end times on a clock that moves when c.Host.Advance is called. Pets act inside the
 * same call, on timers of their own.
 */
using Ginkgo.Game;
using Ginkgo.Tests.Combat;
using Xunit;
using ChuShou = Ginkgo.Game.ZhanDouKongZhiQi.FaShiChuShou;

namespace Ginkgo.Tests.Skills;

/// <summary>The mage's spell list: order, conditions, MP, targets and damage; the paralysis ring; the pets.</summary>
public class FaShiTests
{
    // A mage with every spell off, sure hits, no luck (XingYun −2 makes H ≤ −1 impossible) and magic 10 to 10.
    private static ZhanChang Mage(ulong seed = 1, int mp = 1000, int moFa = 10)
    {
        // Magic is given equal bounds so that its roll is constant and damage can be computed
        // exactly. The levels are set to −1, which is off, because a spell left on could take the
        // turn before the one under test.
        var c = new ZhanChang("法师", seed);
        c.ShuXing(xingYun: -2, zuiXiao: 10, zuiDa: 20);
        c.S.ZuiDaMoFa = moFa;
        c.S.ZuiXiaoMoFa = moFa;
        c.S.MP = mp;
        c.S.DangQianMP = mp;
        c.S.HuoQiuPanDing = c.S.LeiDianPanDing = c.S.BaoLiePanDing = c.S.HuoQiangPanDing = -1;
        c.S.JiGuangPanDing = c.S.DiYuPanDing = c.S.MoFaDunPanDing = c.S.BingPaoPanDing = -1;
        return c;
    }

    /// <summary>
    /// Overwrites the eight levels at once, so a test that wants an exception has to switch that
    /// spell off after this call.
    /// </summary>
    private static void On(ZhanChang c, int level = 1)
    {
        c.S.HuoQiuPanDing = c.S.LeiDianPanDing = c.S.BaoLiePanDing = c.S.HuoQiangPanDing = level;
        c.S.JiGuangPanDing = c.S.DiYuPanDing = c.S.MoFaDunPanDing = c.S.BingPaoPanDing = level;
    }

    [Fact]
    public void With_everything_on_the_shield_comes_first_and_while_it_lasts_the_fire_wall()
    {
        using var c = Mage(moFa: 7);
        On(c, 2);
        c.Fang(0);
        c.Fang(1);
        c.Fang(3);
        c.Fang(4);
        Assert.Equal(ChuShou.MoFaDun, c.Z.FaShiBu());
        // At level 2 with magic 7 the shield lasts 60 + 14 = 74 s and the fire wall below 6 + 3.5
        // = 9.5 s. The clock stands still, so both remain in force through the whole test.
        Assert.Equal(c.Now + 30 * 2 + 2 * 7, c.Z.MoFaDunJiShi, 3);
        Assert.Equal(1000 - 50, c.S.DangQianMP);
        // The fire wall goes on the lowest living position that does not burn yet, one after the other.
        Assert.Equal(ChuShou.HuoQiang, c.Z.FaShiBu());
        Assert.Equal(c.Now + 3 * 2 + 0.5f * 7, c.Z.HuoQiangJiShi[0], 3);
        Assert.Equal(ChuShou.HuoQiang, c.Z.FaShiBu());
        Assert.True(c.Z.HuoQiangJiShi[1] > c.Now);
        Assert.Equal(ChuShou.HuoQiang, c.Z.FaShiBu());
        Assert.Equal(ChuShou.HuoQiang, c.Z.FaShiBu());
        Assert.True(c.Z.HuoQiangJiShi[4] > c.Now);
        // All four burn: the list goes on to the frost.
        Assert.Equal(ChuShou.BingPao, c.Z.FaShiBu());
        // Shield 50, four fire walls at 45 and one frost at 42 leave 728 of the 1000 MP.
        Assert.Equal(1000 - 50 - 4 * 45 - 42, c.S.DangQianMP);
    }

    [Fact]
    public void Against_the_boss_the_fire_wall_is_recast_while_MP_lasts_then_lightning_fire_ball_and_blows()
    {
        using var c = Mage(mp: 56);
        On(c, 1);
        // The shield would otherwise come first and take 20 of the 56 MP, which the sequence below
        // needs.
        c.S.MoFaDunPanDing = -1;
        c.Fang(6, hp: 100000);
        // ToArray makes the six casts happen once and in order. Left lazy, the query would cast
        // anew each time it was read.
        var list = Enumerable.Range(0, 6).Select(_ => c.Z.FaShiBu()).ToArray();
        // Fire wall 20 and 20, then 16 left: lightning 12, fire ball 4, and nothing is affordable any more.
        Assert.Equal(new[] { ChuShou.HuoQiang, ChuShou.HuoQiang, ChuShou.LeiDian, ChuShou.HuoQiu, ChuShou.PuTong, ChuShou.PuTong }, list);
        // The wall at position 6 was already burning when it was cast the second time; positions 0
        // to 4 in the test above are passed over while they burn.
        Assert.True(c.Z.HuoQiangJiShi[6] > c.Now);
    }

    /// <summary>
    /// The list runs frost, hell fire, burst, lightning line, lightning. Frost is cast here with
    /// four alive. In 0, 1, 3 the target at 0 has a neighbour in its row, so hell fire fits; in 0,
    /// 3, 4 it stands alone in its row, and the burst is next. In 1, 4 there is a monster straight
    /// behind the target, which suits the line. With the boss alive the choice falls to plain
    /// lightning.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 3, 4 }, ChuShou.BingPao)]
    [InlineData(new[] { 0, 1, 2, 5 }, ChuShou.BingPao)]
    [InlineData(new[] { 0, 1, 3 }, ChuShou.DiYu)]
    [InlineData(new[] { 3, 4 }, ChuShou.DiYu)]
    [InlineData(new[] { 0, 3, 4 }, ChuShou.BaoLie)]
    [InlineData(new[] { 1, 4 }, ChuShou.JiGuang)]
    [InlineData(new[] { 3 }, ChuShou.LeiDian)]
    [InlineData(new[] { 4, 5 }, ChuShou.DiYu)]
    [InlineData(new[] { 6, 0, 1 }, ChuShou.LeiDian)]
    public void The_first_spell_whose_layout_fits_is_cast(int[] living, ChuShou expected)
    {
        using var c = Mage();
        On(c, 1);
        c.S.MoFaDunPanDing = c.S.HuoQiangPanDing = -1;
        foreach (int k in living) c.Fang(k, hp: 100000);
        Assert.Equal(expected, c.Z.FaShiBu());
    }

    [Theory]
    [InlineData(new[] { 3, 4 })]
    [InlineData(new[] { 4 })]
    [InlineData(new[] { 0 })]
    public void The_lightning_line_never_fires_from_the_back_row_or_without_a_monster_behind(int[] living)
    {
        // No other spell is on, so a layout that does not fit shows up as a plain blow. With 3 and
        // 4 alive the target is in the back row; with 0 alone nobody stands at 3 behind it.
        using var c = Mage();
        c.S.JiGuangPanDing = 1;
        foreach (int k in living) c.Fang(k, hp: 100000);
        Assert.Equal(ChuShou.PuTong, c.Z.FaShiBu());
    }

    // (spell, level) → MP spent.
    [Theory]
    [InlineData(nameof(ShuXing.MoFaDunPanDing), 1, 20)]
    [InlineData(nameof(ShuXing.MoFaDunPanDing), 4, 110)]
    [InlineData(nameof(ShuXing.HuoQiangPanDing), 1, 20)]
    [InlineData(nameof(ShuXing.HuoQiangPanDing), 3, 70)]
    [InlineData(nameof(ShuXing.BingPaoPanDing), 1, 12)]
    [InlineData(nameof(ShuXing.BingPaoPanDing), 5, 132)]
    [InlineData(nameof(ShuXing.DiYuPanDing), 1, 35)]
    [InlineData(nameof(ShuXing.BaoLiePanDing), 2, 25)]
    [InlineData(nameof(ShuXing.JiGuangPanDing), 1, 30)]
    [InlineData(nameof(ShuXing.LeiDianPanDing), 1, 12)]
    [InlineData(nameof(ShuXing.LeiDianPanDing), 4, 30)]
    [InlineData(nameof(ShuXing.HuoQiuPanDing), 1, 4)]
    [InlineData(nameof(ShuXing.HuoQiuPanDing), 5, 8)]
    public void A_spell_needs_and_spends_its_MP_and_one_MP_short_falls_to_a_plain_blow(string field, int level, int mp)
    {
        // Runs the row twice, with exactly the MP needed and with one less, to pin the limit from
        // both sides.
        foreach (int have in new[] { mp, mp - 1 })
        {
            using var c = Mage(mp: have);
            // GetField finds public fields and returns null for a property, so a spell level
            // turned into a property would make this line throw.
            typeof(ShuXing).GetField(field)!.SetValue(c.S, level);
            // This layout of four suits every spell listed in the rows, which leaves MP as the one
            // thing that decides.
            foreach (int k in new[] { 0, 1, 3, 4 }) c.Fang(k, hp: 100000);
            var done = c.Z.FaShiBu();
            if (have == mp)
            {
                Assert.NotEqual(ChuShou.PuTong, done);
                Assert.Equal(0, c.S.DangQianMP);
            }
            else
            {
                Assert.Equal(ChuShou.PuTong, done);
                // A spell that cannot be paid for must not use up what is left.
                Assert.Equal(have, c.S.DangQianMP);
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Damage_follows_each_spells_formula_and_precision(bool shangHai)
    {
        float cf = shangHai ? 1.2f : 1f;
        // The widened float is kept on purpose of the comparison: 1.2f as a double is not the same
        // number as 1.2, and the result is cut to a whole number.
        double cd = cf;
        const int b = 23, d = 4, L = 2;
        // Frost, hell fire and the lightning line in double precision; burst and fire ball in single.
        var cases = new (string Field, int[] Living, int Struck, Func<int, int> Damage)[]
        {
            (nameof(ShuXing.BingPaoPanDing), [0, 1, 3, 4], 3, _ => (int)((16 * L + 1.2 * b - d) * cd)),
            (nameof(ShuXing.BaoLiePanDing), [0, 1, 4], 0, _ => (int)(cf * (b + 7 * L - d))),
            (nameof(ShuXing.JiGuangPanDing), [1, 4], 4, _ => (int)((14 * L + 1.2 * b - d) * cd)),
            (nameof(ShuXing.HuoQiuPanDing), [2], 2, _ => (int)(cf * (b + 2 * L + 6 - d))),
        };
        // Without the assist the results are 55 for frost, 33 for the burst, 51 for the line and
        // 29 for the fire ball; with it 66, 39, 61 and 34. Frost, for instance, is 32 + 27.6 − 4 =
        // 55.6, and 66.72 after the factor. For the line the monster behind the target is
        // measured, at position 4.
        foreach (var k in cases)
        {
            using var c = Mage(moFa: b);
            c.S.ShangHaiPanDing = shangHai;
            typeof(ShuXing).GetField(k.Field)!.SetValue(c.S, L);
            foreach (int p in k.Living) c.Fang(p, hp: 100000, fangYu: d);
            c.Z.FaShiBu();
            Assert.Equal(k.Damage(0), 100000 - c.Z.GuaiWuHp[k.Struck]);
        }
    }

    [Fact]
    public void Hell_fire_and_lightning_roll_their_bonus_inside_their_bounds()
    {
        const int b = 10, L = 3;
        var seen = new HashSet<int>();
        // A new battlefield for each seed gives one roll apiece, and fixed seeds keep the outcome
        // the same from run to run.
        for (ulong seed = 1; seed <= 60; seed++)
        {
            using var c = Mage(seed, moFa: b);
            c.S.LeiDianPanDing = L;
            c.Fang(0, hp: 100000);
            c.Z.FaShiBu();
            int extra = 100000 - c.Z.GuaiWuHp[0] - 12;   // 1.2 × 10
            // At level 3 the bonus lies between 30 and 49, on top of the fixed 12 from magic.
            Assert.InRange(extra, 10 * L, 10 * L + 19);
            seen.Add(extra);
        }
        // Twenty different bonuses are possible; more than ten among sixty rolls shows that the
        // value really varies.
        Assert.True(seen.Count > 10);
    }

    [Fact]
    public void The_hell_fire_strikes_the_targets_row_and_the_burst_its_cross()
    {
        // The block disposes this battlefield before the second one is built.
        using (var c = Mage())
        {
            c.S.DiYuPanDing = 1;
            foreach (int k in new[] { 3, 4, 5 }) c.Fang(k, hp: 100000);
            c.Z.FaShiBu();
            Assert.All(new[] { 3, 4, 5 }, k => Assert.True(c.Z.GuaiWuHp[k] < 100000));
        }
        using (var c = Mage())
        {
            c.S.BaoLiePanDing = 1;
            // Position 0 is left empty, so the lowest living position, 1, becomes the target and
            // its cross reaches both neighbours and the back row.
            foreach (int k in new[] { 1, 2, 3, 5 }) c.Fang(k, hp: 100000);
            c.Z.FaShiBu();
            // Target 1 is in the front row: positions 0, 1, 2 and 3; the back row's 5 is spared.
            Assert.True(c.Z.GuaiWuHp[1] < 100000 && c.Z.GuaiWuHp[2] < 100000 && c.Z.GuaiWuHp[3] < 100000);
            Assert.Equal(100000, c.Z.GuaiWuHp[5]);
        }
    }

    [Fact]
    public void With_every_spell_off_the_mage_strikes_plain_blows_of_roll_minus_defence()
    {
        using var c = Mage();
        c.Fang(0, hp: 100000, fangYu: 3);
        for (int n = 0; n < 30; n++)
        {
            int before = c.Z.GuaiWuHp[0];
            Assert.Equal(ChuShou.PuTong, c.Z.FaShiBu());
            // The roll goes from 10 to 19, as the maximum of 20 is not reached without luck; less
            // the defence of 3 that is 7 to 16.
            Assert.InRange(before - c.Z.GuaiWuHp[0], 10 - 3, 19 - 3);
        }
        Assert.Equal(1000, c.S.DangQianMP);
    }

    [Fact]
    public void Neither_the_shield_nor_the_fire_wall_is_followed_by_the_paralysis_ring()
    {
        using var c = Mage();
        // The item with number 8001 in slot 92 is what brings the paralysis into play.
        c.S.WanJiaBeiBao[92] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: 8001));
        c.S.MoFaDunPanDing = 1;
        c.S.HuoQiuPanDing = 1;
        c.Fang(0, hp: 100000, minJie: 0);
        // Shield and fire ball are both on, and the shield comes first in the list. While it lasts
        // the next call moves on to the fire ball, so one battlefield shows both cases.
        c.Z.FaShiBu();
        Assert.Equal(0, c.Z.MaBiPanDing[0]);
        c.Z.FaShiBu();   // fire ball: accuracy 100 against 0 always paralyses
        Assert.Equal(c.Now + 5, c.Z.MaBiPanDing[0], 3);
    }

    /// <summary>
    /// Places pets without the lure. Number and level must be written before BaoBaoShuXingGengXin,
    /// which works out the other values from them, and the halving must follow it because it reads
    /// the new maximum. Half health leaves room for recovery to show.
    /// </summary>
    private static void Pets(ZhanChang c, params int[] slots)
    {
        foreach (int p in slots)
        {
            c.S.BaoBaoBianHao![p] = 7;
            c.S.BaoBaoDengJi![p] = 1;
        }
        c.S.BaoBaoShuXingGengXin();
        foreach (int p in slots)
            c.S.BaoBaoDangQianHP![p] = c.S.BaoBaoHP![p] / 2;
    }

    [Fact]
    public void Pets_heal_and_strike_on_their_own_interval_while_the_mage_waits()
    {
        using var c = Mage();
        // Holds back the mage's own action for 100 s, so the monster's loss comes from the pets
        // alone.
        c.S.gongJiJianGe = 100;
        c.Z.RenWujiShi = c.Now;
        Pets(c, 0, 3);
        var m = c.Fang(1, hp: 100000, fangYu: 2);
        Assert.Equal(ChuShou.Wu, c.Z.FaShiBu());
        var pet = ZhanDouKongZhiQi.ShiLi.GuaiWuLieBiao[7];
        int hurt = 100000 - c.Z.GuaiWuHp[1];
        // Two blows from the pets' attack range (larger bound first) less the defence.
        int zuiDa = c.S.BaoBaoZuiDaGongJi![0], zuiXiao = c.S.BaoBaoZuiXiaoGongJi![0];
        Assert.Equal(pet.ZuiDaGongJi, zuiXiao);
        // The roll leaves out the smaller bound when the two differ. For a pet with 21 and 20 it
        // can only be 21, and two blows against defence 2 then make 2 × 19 = 38.
        int lo = zuiDa > zuiXiao ? zuiXiao + 1 : zuiDa;
        Assert.InRange(hurt, 2 * (lo - 2), 2 * (zuiDa - 2));
        Assert.Equal(c.S.BaoBaoHP![0] / 2 + c.S.BaoBaoHuiFuHP![0], c.S.BaoBaoDangQianHP![0]);
        Assert.Equal(c.Now, c.Z.FaShiBaoBaoJiShi[3]);
        // Not again before the pet's own interval.
        int now = c.Z.GuaiWuHp[1];
        c.Z.FaShiBu();
        Assert.Equal(now, c.Z.GuaiWuHp[1]);
        // A little more than the pet's interval, so that rounding cannot leave the clock just
        // short of it.
        c.Host.Advance(c.S.baoBaoGongJiJianGe![0] + 0.01);
        c.Z.FaShiBu();
        Assert.True(c.Z.GuaiWuHp[1] < now);
        Assert.Same(m, c.Z.i[1]);
    }

    [Fact]
    public void Pets_fight_while_monsters_live_and_walk_when_none_does()
    {
        using var c = Mage();
        Pets(c, 1);
        var j = JiNengKongZhiQi.ShiLi;
        c.Z.FaShiBu();
        Assert.True(j.ZhaoHuanShouXingZou[1]!.ActiveSelf);
        Assert.False(j.ZhaoHuanShouZhanDou[1]!.ActiveSelf);
        // Walking is no attack, so the pet's timer is untouched and it can strike as soon as a
        // monster appears.
        Assert.Equal(0, c.Z.FaShiBaoBaoJiShi[1]);
        c.Fang(0);
        c.Z.FaShiBu();
        Assert.True(j.ZhaoHuanShouZhanDou[1]!.ActiveSelf);
        Assert.False(j.ZhaoHuanShouXingZou[1]!.ActiveSelf || j.ZhaoHuanShouZhanLi[1]!.ActiveSelf);
        // The end of the battle takes the walking and fighting figures away.
        c.JinRuQuYu(0, 1, 2, 0, 1);
        // Ending the battle does not hide the figures by itself here; the clock has to run on for
        // a moment before the check.
        c.S.ZhanDouPanDing = false;
        c.Host.Advance(0.2);
        Assert.False(j.ZhaoHuanShouZhanDou[1]!.ActiveSelf || j.ZhaoHuanShouXingZou[1]!.ActiveSelf);
    }

    [Fact]
    public void The_characters_death_ends_the_shield()
    {
        using var c = Mage();
        c.Z.MoFaDunJiShi = c.Now + 100;
        // Takes away exactly the hit points left, so the character dies at zero. The shield had
        // 100 s to go, and its timer must be cleared at once, without the clock moving.
        c.S.GaiBianDangQianHP(-c.S.DangQianHP);
        Assert.Equal(0, c.Z.MoFaDunJiShi);
    }
}
