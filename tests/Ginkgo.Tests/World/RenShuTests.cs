/*
 * Sets the date and the online count by hand, enters areas and compares the population with its
 * labels and with the spawner's waiting time. Early dates give a base times a random factor, while
 * later ones give the city a share of the online count less the village estimate. Both are drawn
 * again on entry, so the tests repeat entries or check ranges.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.World;

/// <summary>The population of an area on entering it, and the location labels.</summary>
public class RenShuTests
{
    /// <summary>
    /// Enters the area ciShu times and returns the population after each entry, checking every time
    /// that the label shows the same number.
    /// </summary>
    private static List<int> Ru(ShiJie g, Action jinRu, int ciShu = 200)
    {
        var seen = new List<int>();
        for (int i = 0; i < ciShu; i++)
        {
            jinRu();
            seen.Add(g.XinXi.DiTuRenShu);
            Assert.Equal(g.XinXi.DiTuRenShu.ToString(), g.XinXi.DiTuRenShuText!.PlainText);
        }
        return seen;
    }

    // Year, month, online count, area (by exit name), lowest and highest population.
    [Theory]
    [InlineData(0, 0, 10000, "村外", 2700, 8400)]
    [InlineData(0, 3, 0, "银杏村", 8100, 25200)]
    [InlineData(0, 0, 10000, "高级道士之家", 630, 1960)]
    [InlineData(0, 1, 50000, "比奇城外", 22, 70)]
    [InlineData(0, 0, 50000, "比奇城", 67, 210)]
    public void A_population_is_its_base_times_a_jitter_of_09_to_28_in_tenths(
        int nian, int yue, int zaiXian, string quYu, int low, int high)
    {
        using var g = new ShiJie();
        g.BuSi();
        g.S.Nian = nian;
        g.S.Yue = yue;
        g.S.zaixianrenshu = zaiXian;
        var seen = Ru(g, WeiZhiBiao.AnMingZi(quYu).JinRu);
        // For 村外 the base is 10,000 × 0.3 = 3,000, so the ends are 3,000 × 0.9 = 2,700 and 3,000 ×
        // 2.8 = 8,400.
        Assert.All(seen, p => Assert.InRange(p, low, high));
        // Both ends are reached, and nothing between the twenty steps of the jitter.
        Assert.Contains(seen, p => p <= low + 1);
        // If the twenty steps are equally likely, 200 entries miss a given end about 3 or 4 times
        // in 100,000 runs.
        Assert.Contains(seen, p => p >= high - 1);
        Assert.True(seen.Distinct().Count() <= 20);
    }

    [Fact]
    public void Past_the_first_month_the_city_holds_four_times_the_online_count_less_a_fresh_village_estimate_in_the_third_tomb()
    {
        using var g = new ShiJie();
        g.BuSi();
        g.S.Nian = 1;
        g.S.Yue = 4;
        g.S.zaixianrenshu = 600_000;
        var villages = new HashSet<int>();
        for (int i = 0; i < 20; i++)
        {
            g.Cheng.ShouRenGuMu3GongNneg();
            int v = g.Cun.yinxingcunrenshu;
            villages.Add(v);
            Assert.InRange(v, 40500, 126000);
            // The estimate is read after the same entry that used it; one from an earlier pass
            // would not match.
            Assert.Equal((600_000 - v) * 4, g.Cheng.diturenshu);
        }
        Assert.True(villages.Count > 1);
    }

    [Fact]
    public void A_village_estimate_above_the_online_count_shows_an_empty_area_not_a_negative_one()
    {
        using var g = new ShiJie();
        g.BuSi();
        g.S.Nian = 0;
        g.S.Yue = 2;
        g.S.zaixianrenshu = 1000;
        g.Cheng.BiQiYeWaiGongNneg();
        // The stored number itself is zero, so the floor is applied before the label is written.
        Assert.Equal(0, g.Cheng.diturenshu);
        Assert.Equal("0", g.XinXi.DiTuRenShuText!.PlainText);
        Assert.Equal(0, g.XinXi.DiTuRenShu);
    }

    [Fact]
    public void The_computed_population_paces_the_spawner_of_each_area()
    {
        using var g = new ShiJie();
        g.BuSi();
        g.S.Nian = 1;
        g.S.Yue = 4;
        g.S.zaixianrenshu = 600_000;
        g.Cheng.ShouRenGuMu3GongNneg();
        // Over two million players in the tomb: the slowest pace.
        Assert.Equal(25f, ZhanDouKongZhiQi.DengDaiShiJian(g.XinXi.DiTuRenShu));
        g.Cheng.KuangQuShiWangDianGongNneg();
        // The coefficient 0.001 leaves some 474 to 559 players here, which brings the wait down
        // from 25 to between 4 and 6.
        Assert.InRange(ZhanDouKongZhiQi.DengDaiShiJian(g.XinXi.DiTuRenShu), 4f, 6f);
    }

    [Fact]
    public void Entering_an_area_writes_its_city_map_and_area_into_the_labels_and_never_the_province()
    {
        using var g = new ShiJie();
        g.BuSi();
        g.Cheng.KuangQuQiao2GongNneg();
        var x = g.XinXi;
        Assert.Equal("比奇城", x.ChengShiMingZiText!.PlainText);
        Assert.Equal("比奇矿区", x.DiTuMingZiText!.PlainText);
        Assert.Equal("桥二", x.QuYuMingZiText!.PlainText);
        // Nodes without a label yield null, and comparing with true counts them as not containing
        // the province.
        Assert.DoesNotContain(g.Host.Scene.Root.Find(JieDianLuJing.DiTuXinXi)!.DescendantsAndSelf(),
            n => n.Get<Label>()?.PlainText.Contains("比奇省") == true);
    }
}
