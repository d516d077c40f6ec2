using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Skills;

/// <summary>The skill layer: only the accuracy skills give anything, 2 plus the level times their value.</summary>
public class JiNengShuXingCengTests
{
    // (class, skill, level, accuracy of the layer); definitions: 20001 gives 3 a level, the others 2.
    [Theory]
    [InlineData("道士", 20202, 3, 8)]
    [InlineData("道士", 20202, 0, 2)]
    [InlineData("战士", 20001, 4, 14)]
    [InlineData("战士", 20002, 1, 4)]
    [InlineData("法师", 20100, 2, 6)]
    [InlineData("法师", 20101, 4, 0)]
    [InlineData("道士", 20205, 2, 0)]
    public void An_accuracy_skill_adds_level_times_its_value_plus_2(string zhiYe, int id, int level, int zhunQue)
    {
        using var g = new JiNengYouXi(zhiYe, saved: r =>
        {
            r.JiNengXueXi = new Dictionary<int, int> { [id] = level };
            r.JiNengJingYan = new Dictionary<int, int> { [id] = 0 };
        });
        Assert.Equal(zhunQue, g.JiNeng.JiNengCeng.ZhunQue);
        // The totals take the layer: the level layer gives every class 5.
        Assert.Equal(5 + zhunQue, g.ShuJu.ZhunQue);
        var layer = g.JiNeng.JiNengCeng;
        Assert.Equal(layer with { ZhunQue = 0 }, default(ShuXingCeng));
    }

    [Fact]
    public void Two_warrior_accuracy_skills_add_up_and_rise_with_their_levels()
    {
        using var g = new JiNengYouXi("战士");
        g.ShuJu.XueXiJiNeng(20001, 0);
        Assert.Equal(2, g.JiNeng.JiNengCeng.ZhunQue);
        g.ShuJu.XueXiJiNeng(20002, 0);
        Assert.Equal(4, g.JiNeng.JiNengCeng.ZhunQue);
        g.ShuJu.JiNengJingYanZengJia(20001, 100);   // 20001 at level 1: 3 + 2
        Assert.Equal(7, g.JiNeng.JiNengCeng.ZhunQue);
        // An experience gain without a level-up leaves the layer as it is.
        g.ShuJu.JiNengJingYanZengJia(20001, 100);
        Assert.Equal(7, g.JiNeng.JiNengCeng.ZhunQue);
    }
}
