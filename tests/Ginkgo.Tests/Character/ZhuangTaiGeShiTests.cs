/*
 * Checks the texts that ZhuangTaiGeShi makes for money, experience and the three rank words. The
 * number's size selects a unit, the quotient is written with two decimals, and values past the
 * last unit turn to exponent form. The rank methods return null outside 0 to 3, so the caller has
 * to handle that.
 */
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Character;

public class ZhuangTaiGeShiTests
{
    /// <summary>
    /// The unit is chosen before rounding: 999999 is below 1000000, so it stays in 万 and its
    /// 99.9999 reads 100.00万. Negative values fall under the 10000 limit and stay plain.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(9999, "9999")]
    [InlineData(10000, "1.00万")]
    [InlineData(123456, "12.35万")]
    [InlineData(999999, "100.00万")]
    [InlineData(1000000, "1.00百万")]
    [InlineData(12345678, "12.35百万")]
    [InlineData(99999999, "100.00百万")]
    [InlineData(100000000, "1.000000E+008")]
    [InlineData(123456789, "1.234568E+008")]
    [InlineData(int.MaxValue, "2.147484E+009")]
    [InlineData(-50000, "-50000")]
    public void Money(int v, string shown) => Assert.Equal(shown, ZhuangTaiGeShi.JinQian(v));

    /// <summary>
    /// Experience has no 百万 step: 万 runs up to 99999999, then 亿 up to 999999999.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10000, "1.00万")]
    [InlineData(49049, "4.90万")]
    [InlineData(99999999, "10000.00万")]
    [InlineData(100000000, "1.00亿")]
    [InlineData(999999999, "10.00亿")]
    [InlineData(1000000000, "1.000000E+009")]
    [InlineData(-1, "-1")]
    public void Experience(int v, string shown) => Assert.Equal(shown, ZhuangTaiGeShi.JingYan(v));

    [Theory]
    // 1.005 and 1.015 lie just below the halfway point in single precision, so they round down.
    [InlineData(10050, "1.00万")]
    [InlineData(10150, "1.01万")]
    [InlineData(10051, "1.01万")]
    public void Two_decimals_come_from_the_single_precision_quotient(int v, string shown) =>
        Assert.Equal(shown, ZhuangTaiGeShi.JinQian(v));

    [Theory]
    [InlineData(0, "平平无奇", "平民百姓", "凡夫俗子")]
    [InlineData(3, "举世无双", "皇室帝王", "齐天洪福")]
    [InlineData(4, null, null, null)]
    [InlineData(-1, null, null, null)]
    public void Rank_words(int v, string? jiQiao, string? jiaShi, string? mingYun)
    {
        Assert.Equal(jiQiao, ZhuangTaiGeShi.JiQiao(v));
        Assert.Equal(jiaShi, ZhuangTaiGeShi.JiaShi(v));
        Assert.Equal(mingYun, ZhuangTaiGeShi.MingYun(v));
    }
}
