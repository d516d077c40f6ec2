using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Skills;

/// <summary>The skill experience rule on the two skill tables alone: no game, no skill controller.</summary>
public class JiNengGuiZeTests
{
    [Theory]
    // Experience near the top of int: the sum is counted in long and levels up instead of wrapping.
    [InlineData(3, int.MaxValue - 50, 100, JiNengGuiZe.JingYanJieGuo.ShengJi, 4, 0)]
    [InlineData(0, 99, int.MaxValue, JiNengGuiZe.JingYanJieGuo.ShengJi, 1, 0)]
    [InlineData(2, 299, 0, JiNengGuiZe.JingYanJieGuo.ZengJia, 2, 299)]
    [InlineData(4, 10, 100, JiNengGuiZe.JingYanJieGuo.YiMan, 4, 10)]
    public void Experience_is_summed_in_long_and_a_full_skill_keeps_its_tables(int level, int exp, int gain,
        JiNengGuiZe.JingYanJieGuo result, int levelAfter, int expAfter)
    {
        var xueXi = new Dictionary<int, int> { [20101] = level };
        var jingYan = new Dictionary<int, int> { [20101] = exp };
        Assert.Equal(result, JiNengGuiZe.JingYan(xueXi, jingYan, 20101, gain));
        Assert.Equal((levelAfter, expAfter), (xueXi[20101], jingYan[20101]));
    }

    [Fact]
    public void A_skill_not_learnt_takes_nothing_and_gets_no_experience_entry()
    {
        var xueXi = new Dictionary<int, int>();
        var jingYan = new Dictionary<int, int>();
        Assert.Equal(JiNengGuiZe.JingYanJieGuo.WeiXue, JiNengGuiZe.JingYan(xueXi, jingYan, 20101, 100));
        Assert.Empty(xueXi);
        Assert.Empty(jingYan);
    }
}
