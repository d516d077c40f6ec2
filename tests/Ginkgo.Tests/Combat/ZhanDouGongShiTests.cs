/*
 * These tests check the formulas of ZhanDouGongShi without a battle or a host. Damage cases name a
 * formula by its GongShi value, and Suan passes the case's numbers to the matching method, so one
 * theory covers blows and spells alike. Hit and paralysis checks draw from a seeded GameRandom and
 * compare the measured rate with the counted one. Where no draw may happen, a second generator
 * with the same seed shows that the first has not moved.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Combat;

/// <summary>The fight's numbers on their own: each formula against figures worked out by hand.</summary>
public class ZhanDouGongShiTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the cases name a formula by enum value and not by
    /// delegate. A new value also needs an arm in Suan, which otherwise throws.
    /// </summary>
    public enum GongShi { ZhanShiPuTong, LieHuo, BanYue, CiSha, GongSha, FaShiPuTong, BingPao, DiYu, BaoLie, JiGuang, LeiDian, HuoQiu, DaoShiPuTong, HuoFu }

    /// <summary>
    /// All formulas share one argument list and each arm passes on only what its method takes:
    /// CiSha gets neither level nor defence. The second factor of DaoShiPuTong and HuoFu is held at
    /// 1, so no case here varies it.
    /// </summary>
    private static int Suan(GongShi g, float c, int roll, int L, int d) => g switch
    {
        GongShi.ZhanShiPuTong => ZhanDouGongShi.ZhanShiPuTong(c, roll, d),
        GongShi.LieHuo => ZhanDouGongShi.LieHuo(c, roll, L, d),
        GongShi.BanYue => ZhanDouGongShi.BanYue(c, roll, L, d),
        GongShi.CiSha => ZhanDouGongShi.CiSha(c, roll),
        GongShi.GongSha => ZhanDouGongShi.GongSha(c, roll, L, d),
        GongShi.FaShiPuTong => ZhanDouGongShi.FaShiPuTong(c, roll, d),
        GongShi.BingPao => ZhanDouGongShi.BingPao(c, roll, L, d),
        // The two spells with their own roll get it in place of the level here.
        GongShi.DiYu => ZhanDouGongShi.DiYu(c, roll, L, d),
        GongShi.BaoLie => ZhanDouGongShi.BaoLie(c, roll, L, d),
        GongShi.JiGuang => ZhanDouGongShi.JiGuang(c, roll, L, d),
        GongShi.LeiDian => ZhanDouGongShi.LeiDian(c, roll, L, d),
        GongShi.HuoQiu => ZhanDouGongShi.HuoQiu(c, roll, L, d),
        GongShi.DaoShiPuTong => ZhanDouGongShi.DaoShiPuTong(c, 1f, roll, d),
        GongShi.HuoFu => ZhanDouGongShi.HuoFu(c, 1f, roll, L, d),
        _ => throw new ArgumentOutOfRangeException(nameof(g)),
    };

    /// <summary>
    /// Results are cut, not rounded: 38.4 gives 38 and 21.6 gives 21. The place of the multiplier
    /// matters too: FaShiPuTong gives (10 − 5) × 1.2 = 6, where multiplying first would give 7.
    /// Defence can push a result below 0, and the formulas hand the negative number back.
    /// </summary>
    [Theory]
    // formula, multiplier, roll (attack, magic or spirit), level (or the spell's own roll), defence, damage
    [InlineData(GongShi.ZhanShiPuTong, 1f, 20, 0, 5, 15)]
    [InlineData(GongShi.ZhanShiPuTong, 1.2f, 10, 0, 0, 12)]
    [InlineData(GongShi.ZhanShiPuTong, 1f, 10, 0, 15, -5)]        // a defence above the roll is not held at 0
    [InlineData(GongShi.LieHuo, 1f, 20, 3, 5, 39)]                // 20 × (1 + 1.2) − 5
    [InlineData(GongShi.LieHuo, 1.2f, 10, 1, 0, 16)]              // 16.8, cut toward 0
    [InlineData(GongShi.BanYue, 1f, 20, 2, 0, 18)]                // 20 × 9 / 10
    [InlineData(GongShi.BanYue, 1f, 20, 2, 19, -1)]
    [InlineData(GongShi.CiSha, 1.2f, 10, 3, 1000, 12)]            // the thrust pierces any defence
    [InlineData(GongShi.GongSha, 1f, 10, 3, 4, 12)]               // 10 + 2 × 3 − 4
    [InlineData(GongShi.FaShiPuTong, 1.2f, 10, 0, 5, 6)]          // the multiplier after the defence
    [InlineData(GongShi.BingPao, 1f, 10, 1, 2, 26)]               // 16 + 12 − 2
    [InlineData(GongShi.DiYu, 1.2f, 10, 25, 5, 38)]               // (25 + 12 − 5) × 1.2 = 38.4
    [InlineData(GongShi.BaoLie, 1f, 10, 2, 3, 21)]                // 10 + 14 − 3
    [InlineData(GongShi.JiGuang, 1f, 10, 1, 0, 26)]               // 14 + 12
    [InlineData(GongShi.LeiDian, 1f, 10, 30, 40, 2)]              // 30 + 12 − 40
    [InlineData(GongShi.HuoQiu, 1.2f, 10, 1, 0, 21)]              // 18 × 1.2 = 21.6
    [InlineData(GongShi.DaoShiPuTong, 1.2f, 10, 0, 0, 12)]
    [InlineData(GongShi.HuoFu, 1f, 10, 2, 3, 19)]                 // 6 + 1.2 × 10 + 4 − 3
    public void Each_blow_and_spell_deals_its_formula(GongShi g, float c, int roll, int L, int d, int shangHai) =>
        Assert.Equal(shangHai, Suan(g, c, roll, L, d));

    /// <summary>
    /// The three cases fit fire wall = 2 × level + half the top figure, poison = 2 + level + top ×
    /// level / 50, and heal = 20 × level + half the top figure. Fractions are dropped: the first
    /// row's 11.5, 5.66 and 65.5 become 11, 5 and 65.
    /// </summary>
    [Theory]
    // level, the caster's top figure, fire wall, poison, heal
    [InlineData(3, 11, 11, 5, 65)]    // 6 + 5.5; 2 + 0.66 + 3; 60 + 5.5
    [InlineData(2, 50, 29, 6, 65)]    // 4 + 25; 2 + 2 + 2; 40 + 25
    [InlineData(1, 0, 2, 3, 20)]
    public void Fire_wall_poison_and_heal_grow_with_level_and_the_top_figure(int L, int zuiDa, int huoQiang, int shiDu, int zhiLiao)
    {
        Assert.Equal(huoQiang, ZhanDouGongShi.HuoQiang(L, zuiDa));
        Assert.Equal(shiDu, ZhanDouGongShi.ShiDu(L, zuiDa));
        Assert.Equal(zhiLiao, ZhanDouGongShi.ZhiLiao(L, zuiDa));
    }

    /// <summary>
    /// Like the character's blows, the monster's is not held at 0: 3 − 5 comes back as −2.
    /// </summary>
    [Theory]
    [InlineData(15, 5, 10)]
    [InlineData(3, 5, -2)]
    public void A_monsters_blow_is_its_attack_less_the_defence_roll(int gongJi, int fangYu, int shangHai) =>
        Assert.Equal(shangHai, ZhanDouGongShi.GuaiWuShangHai(gongJi, fangYu));

    /// <summary>
    /// Luck 7 puts the limit at 8, so 8 passes and 9 does not. Luck −1 puts it at 0, which leaves
    /// only the roll of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, true)]
    [InlineData(2, 0, false)]
    [InlineData(8, 7, true)]
    [InlineData(9, 7, false)]
    [InlineData(0, -1, true)]        // the lowest roll with luck −1 still
    [InlineData(1, -1, false)]
    public void A_luck_roll_at_most_luck_plus_one_is_lucky(int roll, int xingYun, bool lucky) =>
        Assert.Equal(lucky, ZhanDouGongShi.XingYun(roll, xingYun));

    [Fact]
    public void The_damage_switch_is_a_fifth_more()
    {
        Assert.Equal(1.2f, ZhanDouGongShi.BeiLv(true));
        Assert.Equal(1f, ZhanDouGongShi.BeiLv(false));
    }

    /// <summary>
    /// The roll runs from the floor up to but not including the agility and must be below the
    /// accuracy. Raising the floor from 0 to 1 takes away one winning value, so 5 in 10 becomes 4
    /// in 9. Accuracy 0 can never win, since no roll is below 0.
    /// </summary>
    [Theory]
    // accuracy, agility, roll floor, hit rate over many tries (−1: sure, drawing nothing)
    [InlineData(10, 10, 0, -1.0)]
    [InlineData(30, 10, 1, -1.0)]
    [InlineData(5, 10, 0, 0.5)]      // rolls 0 to 9 under 5
    [InlineData(5, 10, 1, 4.0 / 9)]  // rolls 1 to 9 under 5
    [InlineData(0, 10, 0, 0.0)]
    public void Accuracy_reaching_agility_always_hits_and_below_it_a_roll_decides(int zhunQue, int minJie, int xiaXian, double lv)
    {
        var suiJi = new GameRandom(5);
        var duiZhao = new GameRandom(5);
        const int n = 40_000;
        int zhong = 0;
        for (int k = 0; k < n; k++)
            if (ZhanDouGongShi.MingZhong(zhunQue, minJie, suiJi, xiaXian)) zhong++;
        // A negative rate marks the sure hits, where every try must succeed and no tolerance
        // applies.
        if (lv < 0)
        {
            Assert.Equal(n, zhong);
            // A sure hit draws nothing: the random goes on where it was.
            Assert.Equal(duiZhao.Range(0, 1000), suiJi.Range(0, 1000));
            return;
        }
        // The margin is about six standard errors at 40,000 tries, yet narrow enough to tell 0.5
        // from 4/9, which lie 0.056 apart.
        Assert.InRange(zhong / (double)n, lv - 0.015, lv + 0.015);
    }

    /// <summary>
    /// Equal accuracy and agility belong here: the result is just the flag passed in. MingZhong
    /// treats the same tie as a sure hit.
    /// </summary>
    [Theory]
    [InlineData(10, 10, true)]
    [InlineData(10, 10, false)]
    [InlineData(3, 10, true)]
    public void Without_accuracy_above_agility_paralysis_is_the_lowest_luck_roll_alone(int zhunQue, int minJie, bool zuiDi)
    {
        var suiJi = new GameRandom(9);
        var duiZhao = new GameRandom(9);
        Assert.Equal(zuiDi, ZhanDouGongShi.MaBi(zhunQue, minJie, suiJi, zuiDi));
        // Matching next draws prove that MaBi took nothing from its generator on this path.
        Assert.Equal(duiZhao.Range(0, 1000), suiJi.Range(0, 1000));
    }

    /// <summary>
    /// The upper end of the roll is the accuracy, 20, itself left out. Values 10 to 19 win, so
    /// 20,000 of 38,000 tries are expected. A roll equal to the agility counts: without it the rate
    /// would be 9/19, outside the margin.
    /// </summary>
    [Fact]
    public void With_accuracy_above_agility_paralysis_takes_a_roll_reaching_the_agility()
    {
        // Rolls 1 to 19 reaching 10: ten in nineteen, whatever the luck roll was.
        var suiJi = new GameRandom(3);
        const int n = 38_000;
        int maBi = 0;
        for (int k = 0; k < n; k++)
            if (ZhanDouGongShi.MaBi(20, 10, suiJi, false)) maBi++;
        Assert.InRange(maBi / (double)n, 10.0 / 19 - 0.015, 10.0 / 19 + 0.015);
    }
}
