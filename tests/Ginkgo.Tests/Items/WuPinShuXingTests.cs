/*
 * Checks the two strings that WuPinShuXing returns, the introduction at index 0 and the attribute
 * line at index 1. Each test builds its own catalogue, because a player's item carries just a
 * number and its bonuses, and the definition is looked up by that number. The values shown are
 * sums of definition and bonus. The last test covers the catalogue's lists by kind and its lookup
 * of an unknown number.
 */
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Items;

/// <summary>The item description: introduction and the attribute line, piece by piece.</summary>
public class WuPinShuXingTests
{
    private static WuPinKongZhiQi MuLu(WuPin d)
    {
        var k = new WuPinKongZhiQi();
        k.TianJiaDingYi(d);
        return k;
    }

    [Fact]
    public void The_example_piece_order_enhancement_attack_luck()
    {
        // Maximum attack is 5 + 1 = 6, while the minimum stays 2 and luck stays 1 without bonuses.
        var d = new WuPin { BianHao = 10001, JianJie = "一把剑", ZuiXiaoGongJi = 2, ZuiDaGongJi = 5, XingYun = 1 };
        var line = MuLu(d).WuPinShuXing(new WanJiaWuPin(bianHao: 10001, qiangHua: 3, zuiDaGongJi: 1));
        Assert.Equal("一把剑", line[0]);
        Assert.Equal("<color=#AC0000>强化:+3</color> 攻击:2-6 <color=#FF6003>幸运:+1</color>", line[1]);
    }

    public static IEnumerable<object[]> Lines()
    {
        // Each piece but the enhancement brings its own leading space, so a line without
        // enhancement starts with one.
        yield return new object[] { new WuPin(), new WanJiaWuPin(), "" };
        yield return new object[] { new WuPin { ZuiDaGongJi = 5 }, new WanJiaWuPin(), " 攻击:0-5" };
        yield return new object[] { new WuPin { MinJie = 3 }, new WanJiaWuPin(), " <color=#9D1050>敏捷:+3</color>" };
        // The plus sign is fixed text before the sum: 1 - 3 = -2 reads "+-2".
        yield return new object[] { new WuPin { XingYun = 1 }, new WanJiaWuPin(xingYun: -3), " <color=#FF6003>幸运:+-2</color>" };
        // Rolled bonuses never show HP or MP: those come from the definition alone.
        yield return new object[] { new WuPin { HP = 20, MP = 5 }, new WanJiaWuPin(), " HP:+20 MP:+5" };
        yield return new object[] { new WuPin { HP = -4 }, new WanJiaWuPin(), " HP:+-4" };
        // Neither the definition's 50 nor the rolled 9 of carrying weight appears in the expected
        // line.
        yield return new object[]
        {
            new WuPin { ZuiXiaoMoFa = 1, ZuiDaMoFa = 2, ZuiXiaoDaoLi = 3, ZuiDaDaoLi = 4, ZuiXiaoFangYu = 5, ZuiDaFangYu = 6,
                ZuiXiaoMoYu = 7, ZuiDaMoYu = 8, ZhunQue = 1, GongSu = 2, FuZhongZengJia = 50 },
            new WanJiaWuPin(fuZhong: 9, minJie: 1),
            " 魔法:1-2 道术:3-4 防御:5-6 魔御:7-8 <color=#109D0F>准确:+1</color> <color=#9D1050>敏捷:+1</color> <color=#10729D>攻速:+2</color>",
        };
        // A range whose ends cancel out to 0 and 0 disappears, even with another attribute set.
        yield return new object[] { new WuPin { ZuiDaFangYu = 2, ZhunQue = 1 }, new WanJiaWuPin(zuiDaFangYu: -2), " <color=#109D0F>准确:+1</color>" };
        yield return new object[] { new WuPin(), new WanJiaWuPin(qiangHua: -1), "<color=#AC0000>强化:+-1</color>" };
    }

    [Theory]
    [MemberData(nameof(Lines))]
    public void Attribute_line(WuPin d, WanJiaWuPin rolled, string expected)
    {
        d.BianHao = 5;
        // Rebuilt with number 5 so that the lookup finds the definition. Only the bonuses named
        // here are carried over, so a row using another one must add it here too.
        var w = new WanJiaWuPin(bianHao: 5, qiangHua: rolled.QiangHua, zuiDaGongJi: rolled.ZuiDaGongJi,
            zuiDaFangYu: rolled.ZuiDaFangYu, xingYun: rolled.XingYun, minJie: rolled.MinJie, fuZhong: rolled.FuZhong);
        Assert.Equal(expected, MuLu(d).WuPinShuXing(w)[1]);
    }

    [Fact]
    public void A_shop_shows_the_definition_as_an_item_with_no_bonuses()
    {
        var d = new WuPin { BianHao = 14001, JianJie = "护身", ZuiXiaoMoYu = 0, ZuiDaMoYu = 1 };
        // The overload for a bare definition; a minimum of 0 still shows because the maximum is 1.
        Assert.Equal(new[] { "护身", " 魔御:0-1" }, MuLu(d).WuPinShuXing(d));
    }

    [Fact]
    public void Kind_lists_keep_load_order_and_a_kind_without_items_has_no_list()
    {
        var k = new WuPinKongZhiQi();
        // Number 3 goes in before 1, so a list sorted by number would fail.
        k.TianJiaDingYi(new WuPin { BianHao = 3, LeiXing = WuPinLeiXing.戒指 });
        k.TianJiaDingYi(new WuPin { BianHao = 1, LeiXing = WuPinLeiXing.戒指 });
        k.TianJiaDingYi(new WuPin { BianHao = 2, LeiXing = WuPinLeiXing.药品 });
        Assert.Equal(new[] { 3, 1 }, k.WuPinLeiXingKu[WuPinLeiXing.戒指].Select(d => d.BianHao));
        // The key itself is missing, so callers must check for it before indexing.
        Assert.False(k.WuPinLeiXingKu.ContainsKey(WuPinLeiXing.武器));
        Assert.Null(k.YongBianHaoZhaoWuPin(99));
    }
}
