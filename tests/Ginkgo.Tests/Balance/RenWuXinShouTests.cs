using Ginkgo.Game;
using Xunit;
using Xunit.Abstractions;

namespace Ginkgo.Tests.Balance;

/// <summary>The quest line's village part can be walked to 比奇城 by a new character of every class in the first hour.</summary>
public class RenWuXinShouTests(ITestOutputHelper output)
{
    // The step that ends in 比奇城.
    private const int DaoChengBuZhou = 8;

    [Theory]
    [InlineData("战士", 51)]
    [InlineData("法师", 52)]
    [InlineData("道士", 53)]
    public void A_newcomer_following_the_quest_panel_reaches_the_city_within_the_hour(string zhiYe, ulong seed)
    {
        using var q = new RenWuXinShou(zhiYe, seed);
        q.Wan(60 * 60, buZhou: DaoChengBuZhou);
        output.WriteLine($"{zhiYe}: 完成 {q.RenWu.YiWanCheng} 步, 各步 {string.Join(" ", q.BuZhouShiJian.Select(e => $"{e.Key}:{e.Value / 60:0.0}分"))}, " +
            $"等级 {q.S.DengJi}, 死亡 {q.P.SiWang} ({string.Join("; ", q.P.SiYin)}), 5级 {q.P.DengJiShiJian.GetValueOrDefault(5) / 60:0.0}分, 金币 {q.S.JinBi}");
        output.WriteLine(string.Join("\n", q.JiLu.TakeLast(8)));
        Assert.True(q.RenWu.YiWanCheng >= DaoChengBuZhou, "stopped at step " + (q.RenWu.YiWanCheng + 1));
        Assert.Equal("比奇城", q.S.ChengShiMingZi);
        Assert.Equal(DaoChengBuZhou, q.BuZhouShiJian.Count);
    }
}
