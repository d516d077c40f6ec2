using Ginkgo.Game;
using Ginkgo.Tests.Skills;
using Xunit;

namespace Ginkgo.Tests.Character;

/// <summary>Adding attribute layers: member by member, in long, held at the ends of int only in the totals.</summary>
public class ShuXingCengTests
{
    // A layer whose nineteen members are f(0) … f(18), in their declared order.
    private static ShuXingCeng Ceng(Func<int, long> f) => new(
        f(0), f(1), f(2), f(3), f(4), f(5), f(6), f(7), f(8), f(9),
        f(10), f(11), f(12), f(13), f(14), f(15), f(16), f(17), f(18));

    [Fact]
    public void Plus_adds_each_member_to_its_own()
    {
        Assert.Equal(Ceng(i => 101 * (i + 1)), Ceng(i => i + 1) + Ceng(i => 100 * (i + 1)));
        Assert.Equal(Ceng(i => i), Ceng(i => i) + default(ShuXingCeng));
    }

    [Theory]
    // Past the ends of int the sum does not wrap and is not held either: that happens once, in the totals.
    [InlineData(int.MaxValue, int.MaxValue, 0, 2L * int.MaxValue)]
    [InlineData(int.MinValue, -1, 0, int.MinValue - 1L)]
    // A layer far below zero still cancels one far above, whatever the order.
    [InlineData(int.MaxValue, 1, -2, int.MaxValue - 1L)]
    [InlineData(1, int.MaxValue, -2, int.MaxValue - 1L)]
    [InlineData(int.MinValue, -1, int.MaxValue, -2L)]
    public void Plus_at_the_edges_of_int(int a, int b, int c, long sum)
    {
        var he = Ceng(_ => a) + Ceng(_ => b) + Ceng(_ => c);
        Assert.Equal(Ceng(_ => sum), he);
    }

    // The record's totals: level layer (a level-10 warrior has 88 HP) + equipment + skills, held at the
    // ends of int once, at the end; holding after the first two would give int.MaxValue - 1000 here.
    [Theory]
    [InlineData(int.MaxValue, -1000, int.MaxValue - 912L)]
    [InlineData(int.MaxValue, int.MaxValue, (long)int.MaxValue)]
    [InlineData(int.MinValue, -100, (long)int.MinValue)]
    [InlineData(int.MinValue, int.MaxValue, 87L)]
    public void Max_HP_is_held_once_after_all_three_layers(int zhuangBei, int jiNeng, long hp)
    {
        using var g = new JiNengYouXi("战士");
        g.ShuJu.DengJi = 10;
        g.ShuJu.ZhuangBeiCeng = new ShuXingCeng() with { HP = zhuangBei };
        g.JiNeng.JiNengCeng = new ShuXingCeng() with { HP = jiNeng };
        g.ShuJu.ZhenShiShuXingJiSuan();
        Assert.Equal(hp, g.ShuJu.HP);
    }
}
