/*
 * Pins two pure functions with tables of inputs and results: the spawner's base wait by population
 * and the text of a floating number.
 */
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Combat;

/// <summary>The spawner's wait and the floating number's text.</summary>
public class ShuaGuaiDengDaiTests
{
    /// <summary>
    /// Up to 1000 the wait is population / 100 but at least 1; up to 5000 it is 10 + population /
    /// 1000, up to 50,000 it is 15 + population / 10,000, then 20 + population / 100,000, capped at
    /// 25. An edge belongs to the lower step: 1000 gives 10, not 11.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(0, 1)]
    [InlineData(-700, 1)]         // a negative population still waits the least
    [InlineData(500, 5)]
    [InlineData(1000, 10)]
    [InlineData(3000, 13)]
    [InlineData(5000, 15)]
    [InlineData(20000, 17)]
    [InlineData(50000, 20)]
    [InlineData(60000, 20.6)]
    [InlineData(500000, 25)]
    [InlineData(600000, 25)]
    [InlineData(100_000_000, 25)]
    public void The_base_wait_grows_with_the_population_in_steps(int population, double seconds) =>
        Assert.Equal(seconds, ZhanDouKongZhiQi.DengDaiShiJian(population), 3);

    /// <summary>
    /// The sign is put in front unchanged, whatever the value's own sign.
    /// </summary>
    [Theory]
    [InlineData(15, "- ", "- 15")]
    [InlineData(-3, "- ", "- -3")]
    [InlineData(0, "+ ", "+ 0")]
    [InlineData(1234, "+ ", "+ 1234")]
    public void A_number_is_its_sign_and_its_value(int value, string sign, string text) =>
        Assert.Equal(text, DiaoXueTeXiao.WenBen(value, sign));
}
