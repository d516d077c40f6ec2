/*
 * These tests cover what a kill pays: the gold amount, whether an item drops, and the bonus
 * attributes the item gets. For the bonus, ChaBiao draws a tier for the item's id, Hang gives the
 * row of that tier, and SuiJiShuXing rolls each attribute below the row's figure. Rows and gold
 * are compared exactly. Chances are measured over many draws from a GameRandom with a fixed seed,
 * so a run repeats itself, and are held to a tolerance.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Combat;

/// <summary>Gold, drop chances and the bonus attributes of dropped items.</summary>
public class JiangLiTests
{
    /// <summary>
    /// The roll counts tenths of the base, from 5 to 14: 10 × 14 × 0.1 × 3 = 42. A base of 0 pays
    /// nothing at any coefficient.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 3, 15)]    // a grade-2 elite's least gold
    [InlineData(10, 14, 3, 42)]   // and its most
    [InlineData(10, 5, 1, 5)]
    [InlineData(10, 14, 1, 14)]
    [InlineData(7, 9, 2, 12)]     // 63 × 0.1 × 2 = 12.6, cut to 12
    [InlineData(0, 14, 5, 0)]
    public void Gold_is_half_to_one_and_two_fifths_of_the_base_times_the_coefficient(int jinBi, int roll, int xishu, int expected) =>
        Assert.Equal(expected, ZhanDouGongShi.JinBiShu(jinBi, roll, xishu));

    /// <summary>
    /// The rate is divided by the coefficient in whole numbers to give n, and the draw from 1 up to
    /// but not including n has one winning value. Rate 20 with coefficient 2 gives n = 10, nine
    /// possible values and a chance of 1/9.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 1.0 / 9)]
    [InlineData(3, 1, 1.0 / 2)]
    [InlineData(20, 2, 1.0 / 9)]
    [InlineData(2, 1, 1.0)]     // n = 2: Random(1, 2) is always 1
    [InlineData(10, 5, 1.0)]    // a grade-4 elite turns rate 10 into n = 2
    [InlineData(1, 1, 1.0)]
    [InlineData(3, 5, 1.0)]     // a rate below the coefficient always drops
    public void A_rate_drops_one_time_in_rate_over_coefficient_less_one(int baoLv, int xishu, double chance)
    {
        var random = new GameRandom(42);
        // At a chance of 1/9 this expects 10,000 drops and accepts 9,600 to 10,400.
        const int n = 90_000;
        int drops = 0;
        for (int k = 0; k < n; k++)
            if (ZhanDouGongShi.DiaoLuo(baoLv, xishu, random)) drops++;
        Assert.InRange(drops / (double)n, chance * 0.96, Math.Min(1, chance * 1.04));
    }

    /// <summary>
    /// Each test passes one time in nine, and the first failure fixes the tier. For 10095 that is
    /// 8/9 for none, 1/9 × 8/9 = 72/729 for tier 1, and 1/729 for passing all three. 9002 starts on
    /// row 0 and has only two tests to pass.
    /// </summary>
    [Theory]
    [InlineData(10095, 0, 648.0 / 729)]   // no bonus
    [InlineData(10095, 1, 72.0 / 729)]
    [InlineData(10095, 2, 8.0 / 729)]
    [InlineData(10095, 3, 1.0 / 729)]
    [InlineData(9002, 0, 8.0 / 9)]
    [InlineData(9002, 1, 8.0 / 81)]
    [InlineData(9002, 2, 1.0 / 81)]
    public void Tiers_climb_by_one_in_nine_tests(int bianHao, int tier, double chance)
    {
        var random = new GameRandom(7);
        const int n = 729_000;
        // From 10001 up, tier 0 means no row at all, which ChaBiao reports as null; for the 9000s
        // tier 0 is a real row.
        JiangLiBiao? wanted = bianHao >= 10001 && tier == 0 ? null : JiangLiBiao.Hang(bianHao, tier);
        int hits = 0;
        for (int k = 0; k < n; k++)
            if (JiangLiBiao.ChaBiao(bianHao, random) == wanted) hits++;
        // The margin is the wider of 5% and about four standard errors. At 1/729 some 1,000 hits
        // are expected: 5% would allow only 50 either way, the second term allows about 126.
        double tolerance = Math.Max(chance * 0.05, 4.0 / Math.Sqrt(n) * Math.Sqrt(chance));
        Assert.InRange(hits / (double)n, chance - tolerance, chance + tolerance);
    }

    [Fact]
    public void Rolled_fields_stay_below_their_bounds_and_unnamed_ones_stay_zero()
    {
        var random = new GameRandom(9);
        var top = new int[4];
        // Tier 3 comes up once in 729, so about 274 of these items reach it, enough for the
        // highest values to appear.
        for (int k = 0; k < 200_000; k++)
        {
            var w = ZhanDouKongZhiQi.SuiJiShuXing(10001, random);
            // The row's figures are exclusive bounds: 8 in tier 3 means a roll of 0 to 7.
            Assert.InRange(w.ZuiDaGongJi, 0, 7);
            Assert.InRange(w.ZuiXiaoDaoLi, 0, 3);
            Assert.InRange(w.ZhunQue, 0, 5);
            Assert.InRange(w.GongSu, 0, 7);
            Assert.Equal(0, w.ZuiDaFangYu + w.ZuiXiaoFangYu + w.ZuiDaMoYu + w.ZuiXiaoMoYu + w.XingYun + w.MinJie);
            top[0] = Math.Max(top[0], w.ZuiDaGongJi);
            top[1] = Math.Max(top[1], w.GongSu);
        }
        // Tier 3 reaches the top of its bounds.
        Assert.Equal(7, top[0]);
        Assert.Equal(7, top[1]);
    }

    /// <summary>
    /// After the id and tier come the ten bounds in the order of the JiangLiBiao constructor.
    /// Several ranges are tried near both ends, such as 10001 and 11999, so a shifted limit would
    /// fetch a wrong row or none.
    /// </summary>
    [Theory]
    [InlineData(10001, 1, 4, 2, 0, 0, 0, 0, 0, 2, 0, 2)]
    [InlineData(11999, 3, 8, 4, 0, 0, 0, 0, 0, 6, 0, 8)]
    [InlineData(12001, 1, 2, 0, 3, 0, 3, 0, 0, 0, 2, 0)]
    [InlineData(12999, 3, 4, 3, 5, 3, 5, 3, 0, 0, 6, 0)]
    [InlineData(13500, 2, 3, 2, 3, 2, 3, 2, 0, 0, 3, 0)]
    [InlineData(14001, 3, 4, 3, 4, 3, 4, 3, 0, 0, 0, 0)]
    [InlineData(15001, 2, 5, 3, 0, 0, 0, 0, 3, 0, 0, 4)]
    [InlineData(16001, 2, 3, 2, 3, 2, 3, 2, 0, 2, 0, 0)]
    [InlineData(17001, 1, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0)]
    [InlineData(17999, 3, 7, 3, 0, 0, 0, 0, 0, 3, 0, 0)]
    [InlineData(18499, 3, 4, 3, 4, 3, 4, 3, 0, 0, 6, 0)]
    [InlineData(19001, 2, 3, 2, 0, 0, 0, 0, 0, 0, 0, 0)]
    [InlineData(9001, 0, 2, 0, 2, 0, 2, 0, 0, 0, 0, 0)]
    [InlineData(9001, 2, 4, 3, 4, 3, 4, 3, 0, 3, 3, 3)]
    [InlineData(9003, 1, 5, 2, 0, 0, 0, 0, 0, 0, 0, 0)]
    public void Every_id_range_has_its_rows(int bianHao, int tier, int max3, int min3, int df, int dfMin, int dm, int dmMin,
        int xingYun, int zhunQue, int minJie, int gongSu) =>
        Assert.Equal(new JiangLiBiao(max3, min3, df, dfMin, dm, dmMin, xingYun, zhunQue, minJie, gongSu), JiangLiBiao.Hang(bianHao, tier));

    [Theory]
    [InlineData(12000)]
    [InlineData(15000)]
    [InlineData(18500)]
    [InlineData(19000)]
    public void The_gaps_between_ranges_roll_nothing(int bianHao)
    {
        var random = new GameRandom(3);
        // If one of these ids fell into a range, about 222 of 2,000 rolls would pass the first
        // test, so a stray bonus could hardly stay hidden.
        for (int k = 0; k < 2000; k++)
            AssertBare(ZhanDouKongZhiQi.SuiJiShuXing(bianHao, random), bianHao);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(200)]
    [InlineData(8001)]
    [InlineData(9004)]
    [InlineData(10000)]
    [InlineData(20000)]
    public void Other_ids_never_roll_and_take_no_random_number(int bianHao)
    {
        var a = new GameRandom(5);
        var b = new GameRandom(5);
        AssertBare(ZhanDouKongZhiQi.SuiJiShuXing(bianHao, a), bianHao);
        // Both generators began with the same seed, so they still agree only if the call left the
        // first one untouched.
        Assert.Equal(b.NextUInt(), a.NextUInt());
    }

    [Fact]
    public void Boss_treasures_always_roll_within_their_top_row()
    {
        var random = new GameRandom(11);
        bool sawBonus = false;
        for (int k = 0; k < 5000; k++)
        {
            var w = ZhanDouKongZhiQi.SuiJiShuXing(9001, random);
            Assert.InRange(w.ZuiDaGongJi, 0, 3);
            Assert.InRange(w.ZuiDaMoFa, 0, 3);
            Assert.InRange(w.ZuiXiaoFangYu, 0, 2);
            Assert.InRange(w.GongSu, 0, 2);
            Assert.Equal(0, w.XingYun);
            Assert.Equal(0, w.QiangHua);
            Assert.Equal(0, w.FuZhong);
            // The range checks would also pass if nothing were ever rolled; this flag proves that
            // bonuses do occur.
            sawBonus |= w.ZuiDaGongJi > 0 || w.ZuiDaFangYu > 0;
        }
        Assert.True(sawBonus);
    }

    [Fact]
    public void Each_of_the_three_maxima_is_rolled_on_its_own()
    {
        var random = new GameRandom(13);
        int differ = 0;
        for (int k = 0; k < 5000; k++)
        {
            var w = ZhanDouKongZhiQi.SuiJiShuXing(9003, random);
            // One roll shared by the three would leave this count at 0. Separate rolls can still
            // match by chance, so only a good share of them has to differ.
            if (w.ZuiDaGongJi != w.ZuiDaMoFa || w.ZuiDaMoFa != w.ZuiDaDaoLi) differ++;
        }
        Assert.True(differ > 1000);
    }

    /// <summary>
    /// The item must still come back with its id. Its attributes are checked one by one, so a
    /// negative value can't cancel a positive one.
    /// </summary>
    private static void AssertBare(WanJiaWuPin w, int bianHao)
    {
        Assert.Equal(bianHao, w.BianHao);
        int[] all = [w.QiangHua, w.ZuiDaGongJi, w.ZuiXiaoGongJi, w.ZuiDaMoFa, w.ZuiXiaoMoFa, w.ZuiDaDaoLi, w.ZuiXiaoDaoLi,
            w.ZuiDaFangYu, w.ZuiXiaoFangYu, w.ZuiDaMoYu, w.ZuiXiaoMoYu, w.XingYun, w.ZhunQue, w.MinJie, w.GongSu, w.FuZhong];
        Assert.All(all, v => Assert.Equal(0, v));
    }
}
