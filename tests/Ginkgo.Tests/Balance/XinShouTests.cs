using Ginkgo.Balance;
using Xunit;
using Xunit.Abstractions;

namespace Ginkgo.Tests.Balance;

/// <summary>
/// What a new character of every class must be able to do with its starting gold: win its fights
/// outside the village from level 1 and level at a pace that keeps a player playing, then hold its own
/// in the valley once it has the level the valley is meant for: a level there in eight minutes.
/// </summary>
public class XinShouTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData("战士", 5)]
    [InlineData("法师", 6)]
    [InlineData("道士", 7)]
    public void A_new_character_with_starting_gear_lives_five_minutes_outside_the_village_and_levels(string zhiYe, ulong seed)
    {
        using var p = new XinShou(zhiYe, seed, _ => "村外");
        Assert.Equal(100, p.KaiShiJinBi);
        Assert.NotNull(p.S.WanJiaBeiBao[81]);            // the wooden sword bought with the first gold
        Assert.True(p.S.ZiDongHeYaoPanDing);

        p.Wan(300);

        output.WriteLine($"{zhiYe}: 等级 {p.S.DengJi}, 死亡 {p.SiWang}, 金币 {p.S.JinBi}, 每级分钟 {p.FenZhongMeiJi()}");
        Assert.Equal(0, p.SiWang);
        // Field mice for five minutes: four levels' worth, not one.
        Assert.InRange(p.S.DengJi, 4, 6);
        Assert.True(p.MaiChu + p.S.JinBi > p.KaiShiJinBi, "no gold came in");
    }

    [Theory]
    [InlineData("战士", 11)]
    [InlineData("法师", 12)]
    [InlineData("道士", 13)]
    public void At_level_five_the_valley_is_a_fair_fight(string zhiYe, ulong seed)
    {
        using var p = new XinShou(zhiYe, seed, l => l < 5 ? "村外" : "银杏山谷");
        p.Wan(900, dengJi: 5);
        Assert.Equal(5, p.S.DengJi);
        int siWang = p.SiWang;

        p.Wan(480);

        output.WriteLine($"{zhiYe}: 等级 {p.S.DengJi}, 死亡 {p.SiWang}, 每级分钟 {p.FenZhongMeiJi()}");
        Assert.Equal(siWang, p.SiWang);
        Assert.True(p.S.DengJi >= 6, "level " + p.S.DengJi);
    }
}
