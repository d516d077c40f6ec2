/*
 * Pins how an item definition is read from JSON: enumerations as words or numbers, absent fields
 * at their defaults, and malformed input refused with a JsonException. The sample is read through
 * Json.Read and through the plain serializer.
 */
using System.Text.Json;
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Items;

public class WuPinZiChanTests
{
    /// <summary>
    /// Mixes both enumeration forms: XingBie is the number 0, the others are words. ZhanLi and
    /// ShuXingMiaoShu are left out to show their defaults, null and "".
    /// </summary>
    private const string ZiChan = """
        {
          "BianHao": 5001, "MingZi": "银杏木剑", "JianJie": "一把木剑", "TuBiao": "icons/jian",
          "GongNeng": "装备", "LeiXing": "武器", "ZhiYe": "战士", "XingBie": 0,
          "DieJia": 1, "ZhongLiang": 5, "JiaGe": 120, "DengJiYaoQiu": 3,
          "ZuiDaGongJi": 5, "ZuiXiaoGongJi": 2, "XingYun": -1, "ChuanDaiZengJia": 4,
          "XingZou6": "figures/jian6", "ZhanShi": "figures/jian"
        }
        """;

    [Fact]
    public void Asset_loads_with_enumerations_by_word_or_number()
    {
        var w = Json.Read<WuPin>(ZiChan);
        Assert.Equal((5001, "银杏木剑", "一把木剑", "icons/jian"), (w.BianHao, w.MingZi, w.JianJie, w.TuBiao));
        Assert.Equal((WuPinGongNeng.装备, WuPinLeiXing.武器, ShiYongZhiYe.战士, ShiYongXingBie.通用), (w.GongNeng, w.LeiXing, w.ZhiYe, w.XingBie));
        Assert.Equal((1, 5, 120, 3, 5, 2, -1, 4), (w.DieJia, w.ZhongLiang, w.JiaGe, w.DengJiYaoQiu, w.ZuiDaGongJi, w.ZuiXiaoGongJi, w.XingYun, w.ChuanDaiZengJia));
        Assert.Equal(("figures/jian6", "figures/jian", null), (w.XingZou6, w.ZhanShi, w.ZhanLi));
        Assert.Equal("", w.ShuXingMiaoShu);
    }

    [Fact]
    public void Asset_loads_whatever_options_the_loader_uses()
    {
        // No options are passed, so the conversion from words must come with the types themselves.
        var w = JsonSerializer.Deserialize<WuPin>(ZiChan)!;
        Assert.Equal(5001, w.BianHao);
        Assert.Equal(WuPinLeiXing.武器, w.LeiXing);
    }

    /// <summary>
    /// An unknown word, a quoted number for an integer, and an array in place of an object.
    /// </summary>
    [Theory]
    [InlineData("""{"LeiXing": "宝剑"}""")]
    [InlineData("""{"BianHao": "5001"}""")]
    [InlineData("""[1]""")]
    public void Malformed_asset_is_refused(string json) =>
        Assert.ThrowsAny<JsonException>(() => Json.Read<WuPin>(json));

    [Fact]
    public void Enumerator_words_match_the_record_texts()
    {
        // GetNames orders by value, so reordering or renaming members fails here.
        Assert.Equal(["通用", "战士", "法师", "道士"], Enum.GetNames<ShiYongZhiYe>());
        Assert.Equal(["通用", "男", "女"], Enum.GetNames<ShiYongXingBie>());
        Assert.Equal(19, (int)Enum.Parse<WuPinLeiXing>("鞋子"));
    }
}
