using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Items;

/// <summary>
/// The two ways' tests of putting on, as functions over a bare record and an item: no game, no
/// catalogue. The words of each way are covered in play by ZhuangBeiTests; here the edges of the weights.
/// </summary>
public class ZhuangBeiGuiZeTests
{
    private static ShuXing Warrior(int chuanDai, int dangQianChuanDai, int wanLi) =>
        new("甲", "战士", "男", 1) { DengJi = 30, ChuanDai = chuanDai, DangQianChuanDai = dangQianChuanDai, WanLi = wanLi };

    private static WuPin Item(WuPinLeiXing leiXing, int zhongLiang) => new()
    {
        BianHao = 1, LeiXing = leiXing, ZhongLiang = zhongLiang, ZhiYe = ShiYongZhiYe.通用, XingBie = ShiYongXingBie.通用,
        GongNeng = WuPinGongNeng.装备,
    };

    [Theory]
    // Wear capacity 15 with 5 worn: an item of 10 fits exactly, one of 11 does not (both ways).
    [InlineData(WuPinLeiXing.衣服, 10, 15, 5, 0, ZhuangBeiCaoWei.YiFu, null, null)]
    [InlineData(WuPinLeiXing.衣服, 11, 15, 5, 0, ZhuangBeiCaoWei.YiFu, "装备过重！", "装备过重!")]
    [InlineData(WuPinLeiXing.腰带, 11, 15, 5, 0, 90, "装备过重！", "装备太重!")]
    // A weapon is weighed by the wrist alone, never against the wear capacity.
    [InlineData(WuPinLeiXing.武器, 10, 0, 5, 10, ZhuangBeiCaoWei.WuQi, null, null)]
    [InlineData(WuPinLeiXing.武器, 11, 100, 0, 10, ZhuangBeiCaoWei.WuQi, "腕力负重不足!无法装备", "武器过重!")]
    // Capacities at the ends of int are compared without wrapping.
    [InlineData(WuPinLeiXing.衣服, int.MaxValue, int.MaxValue, 1, 0, ZhuangBeiCaoWei.YiFu, "装备过重！", "装备过重!")]
    [InlineData(WuPinLeiXing.衣服, 1, int.MaxValue, int.MinValue, 0, ZhuangBeiCaoWei.YiFu, null, null)]
    public void Weights_are_compared_at_their_exact_edges(WuPinLeiXing leiXing, int zhongLiang, int chuanDai,
        int dangQianChuanDai, int wanLi, int caoWei, string? button, string? drop)
    {
        var s = Warrior(chuanDai, dangQianChuanDai, wanLi);
        var d = Item(leiXing, zhongLiang);
        Assert.Equal((button, drop), (ZhuangBeiGuiZe.AnNiuJuJue(s, d), ZhuangBeiGuiZe.TuoDongJuJue(s, d, caoWei)));
    }
}
