/*
 * Covers the game calendar in ShuXing and its display on the map panel. YouXiRiQiJiLu advances
 * RiJiShi by one tick; when MeiRiJiShi is reached the counter returns to 0 and the date moves on.
 * Nian and Yue count from 0 and Ri from 1, with Ri at 0 meaning that the world has not opened yet.
 * The first class drives a lone record by hand, the second lets the clock of a running game do the
 * ticking and reads the texts.
 */
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Character;

public class ShuXingRiLiTests
{
    // A record on its own: no game that an earlier test left on this thread may add its layers.
    public ShuXingRiLiTests() => Danli.ChongXinKaiShi();

    private static ShuXing XinJueSe() => new("测试", "战士", "男", 2) { DengJi = 1 };

    [Fact]
    public void The_world_opens_after_one_day_of_ticks()
    {
        var s = XinJueSe();
        for (int t = 1; t < ShuXing.MeiRiJiShi; t++)
        {
            s.YouXiRiQiJiLu();
            Assert.Equal(t, s.RiJiShi);
            Assert.Equal((0, 0, 0), (s.Nian, s.Yue, s.Ri));
        }
        s.YouXiRiQiJiLu();
        Assert.Equal(0, s.RiJiShi);
        Assert.Equal("2000年 1月 1日", s.RiQiWenZi());
    }

    /// <summary>
    /// Yue is zero-based, so 1 is February and 11 December. February 28 goes to March 1 even with
    /// Nian 0, shown as 2000: YueTianShu takes no year, so there are no leap days.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 31, 0, 1, 1)]
    [InlineData(0, 1, 28, 0, 2, 1)]
    [InlineData(0, 3, 30, 0, 4, 1)]
    [InlineData(0, 11, 31, 1, 0, 1)]
    [InlineData(0, 3, 29, 0, 3, 30)]
    [InlineData(0, 0, 30, 0, 0, 31)]
    [InlineData(5, 7, 31, 5, 8, 1)]
    [InlineData(5, 8, 30, 5, 9, 1)]
    public void Day_change_rolls_over_months_and_years(int nian, int yue, int ri, int xinNian, int xinYue, int xinRi)
    {
        var s = XinJueSe();
        s.Nian = nian;
        s.Yue = yue;
        s.Ri = ri;
        s.RiJiShi = ShuXing.MeiRiJiShi - 1;
        s.YouXiRiQiJiLu();
        Assert.Equal((xinNian, xinYue, xinRi, 0), (s.Nian, s.Yue, s.Ri, s.RiJiShi));
    }

    [Theory]
    [InlineData(0, 31)]
    [InlineData(1, 28)]
    [InlineData(2, 31)]
    [InlineData(3, 30)]
    [InlineData(5, 30)]
    [InlineData(6, 31)]
    [InlineData(7, 31)]
    [InlineData(8, 30)]
    [InlineData(10, 30)]
    [InlineData(11, 31)]
    public void Month_lengths(int yue, int tianShu) => Assert.Equal(tianShu, ShuXing.YueTianShu(yue));

    [Fact]
    public void Date_reads_with_the_year_offset()
    {
        var s = XinJueSe();
        s.Nian = 1;
        s.Yue = 11;
        s.Ri = 31;
        Assert.Equal("2001年 12月 31日", s.RiQiWenZi());
    }

    [Fact]
    public void Online_count_grows_with_the_tick_of_the_day()
    {
        var s = XinJueSe();
        s.Nian = 0;
        s.Yue = 0;
        // Ri must be past 0, since the online count is not touched during the countdown.
        s.Ri = 1;
        for (int t = 1; t < ShuXing.MeiRiJiShi; t++)
        {
            int qian = s.zaixianrenshu;
            s.YouXiRiQiJiLu();
            int zeng = s.zaixianrenshu - qian;
            // Growth is 25 to 35 people times the tick just reached: 25 to 35 at tick 1, 250 to
            // 350 at tick 10.
            Assert.InRange(zeng, 25 * t, 35 * t);
        }
    }

    [Fact]
    public void Online_count_is_set_anew_at_the_day_change()
    {
        var s = XinJueSe();
        s.Nian = 2;
        s.Yue = 3;
        s.Ri = 10;
        s.RiJiShi = ShuXing.MeiRiJiShi - 1;
        s.zaixianrenshu = 123;
        s.YouXiRiQiJiLu();
        // The old 123 is replaced, not added to. With the new day 11 the bounds come to 1214400
        // and 1247484; year, month and day each have a range of their own.
        Assert.InRange(s.zaixianrenshu, 2 * 535000 + 3 * 43000 + 11 * 1400, 2 * 544999 + 3 * 46999 + 11 * 1499);
    }

    [Fact]
    public void Countdown_leaves_the_online_count_alone()
    {
        var s = XinJueSe();
        s.zaixianrenshu = 77;
        s.YouXiRiQiJiLu();
        Assert.Equal(77, s.zaixianrenshu);
    }

    [Fact]
    public void Boss_timers_run_only_for_the_first_five()
    {
        var s = XinJueSe();
        for (int i = 0; i < ShuXing.BoosShu; i++) s.BoosPanDing[i] = 0;
        s.YouXiShiJianJiLu();
        Assert.Equal(1, s.YouXiShiJian);
        Assert.All(s.BoosPanDing[5..], p => Assert.Equal(0, p));
    }

    /// <summary>
    /// Halves round up: 0.5 gives 1, where rounding to even would give 0. The long factor is 0.8f
    /// widened to double, so 80.0000012 + 1 must still read 81.
    /// </summary>
    [Theory]
    [InlineData(0.5, "1")]
    [InlineData(0.49, "0")]
    [InlineData(0.0, "0")]
    [InlineData(123.0, "123")]
    [InlineData(508.690006663799, "509")]
    [InlineData(1407.49002071857, "1407")]
    [InlineData(0.800000011920929 * 100 + 0.01 * 100, "81")]
    [InlineData(2147483647.0 * 1.0, "2147483647")]
    public void Population_is_shown_as_whole_people(double renShu, string wenZi) =>
        Assert.Equal(wenZi, ShuXing.RenShuWenZi(renShu));
}

/// <summary>The calendar as the map panel shows it while the master clock runs.</summary>
public class RiLiXianShiTests
{
    [Fact]
    public void Countdown_then_opening_date()
    {
        using var g = new Ginkgo.Tests.Frame.YouXi();
        g.JinRu();
        var host = g.Host;
        Assert.Equal("距离开服剩<color=red>24</color>小时", DiTuXinXi.ShiLi.RiQiText!.Text);
        var seen = new List<string> { host.Text(JieDianLuJing.RiQi) };
        // seen[t − 1] is the text at tick t. The hours left are (48 − t) / 2 rounded up, so tick 3
        // gives 22.5 and shows 23, tick 47 gives 0.5 and shows 1, and tick 48 opens the world.
        for (int t = 2; t <= 48; t++)
        {
            host.Advance(10);
            seen.Add(host.Text(JieDianLuJing.RiQi));
        }
        Assert.Equal("距离开服剩24小时", seen[0]);
        Assert.Equal("距离开服剩23小时", seen[1]);
        Assert.Equal("距离开服剩23小时", seen[2]);
        Assert.Equal("距离开服剩1小时", seen[45]);
        Assert.Equal("距离开服剩1小时", seen[46]);
        Assert.Equal("2000年 1月 1日", seen[47]);
    }

    [Fact]
    public void Map_population_is_jittered_from_the_panel_value()
    {
        using var g = new Ginkgo.Tests.Frame.YouXi();
        g.JinRu();
        DiTuXinXi.ShiLi.DiTuRenShu = 1000;
        // A set, because draws repeat: more than five different texts show that the figure is
        // drawn again while the clock runs.
        var values = new HashSet<string>();
        for (int i = 0; i < 60; i++)
        {
            g.Host.Advance(10);
            var text = g.Host.Text(JieDianLuJing.DiTuRenShu);
            values.Add(text);
        }
        // Twenty steps of 0.01 over 0.8, shown as whole people: 810 … 1000, never a decimal.
        Assert.True(values.Count > 5);
        var allowed = Enumerable.Range(81, 20).Select(k => (k * 10).ToString());
        Assert.Subset(allowed.ToHashSet(), values);
        // The shown figure is jitter only: the spawner still paces by the area's own population.
        Assert.Equal(1000, DiTuXinXi.ShiLi.DiTuRenShu);
    }
}
