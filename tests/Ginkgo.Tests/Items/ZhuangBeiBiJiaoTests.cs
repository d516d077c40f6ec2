using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Items;

/// <summary>
/// What a piece of equipment needs and how it compares with the worn one, as functions over a bare
/// record and definitions; then the same in the panes of the bag, the shop and the warehouse.
/// </summary>
public class ZhuangBeiBiJiaoTests
{
    private static WuPin Jian(int id, int xiao, int da, int dengJi = 1, int zhongLiang = 5, int xingYun = 0, int fangYu = 0) => new()
    {
        BianHao = id, MingZi = "剑" + id, GongNeng = WuPinGongNeng.装备, LeiXing = WuPinLeiXing.武器,
        ZhiYe = ShiYongZhiYe.通用, XingBie = ShiYongXingBie.通用, DengJiYaoQiu = dengJi, ZhongLiang = zhongLiang,
        ZuiXiaoGongJi = xiao, ZuiDaGongJi = da, XingYun = xingYun, ZuiDaFangYu = fangYu,
    };

    public static TheoryData<WuPin, WanJiaWuPin?, WuPin?, WanJiaWuPin?, string> CompareCases => new()
    {
        // Nothing worn: every figure of the new piece is a gain.
        { Jian(1, 3, 8), null, null, null, "身上无  攻击 ▲3-▲8" },
        // Both ends up by the same amount read as one figure.
        { Jian(1, 3, 8), null, Jian(2, 1, 6), null, "比身上  攻击 ▲2" },
        // One end up, the other down; a figure only the worn piece has is a loss.
        { Jian(1, 4, 6), null, Jian(2, 2, 9, xingYun: 1), null, "比身上  攻击 ▲2-▼3  幸运 ▼1" },
        // An unchanged end shows as 0; an attribute the worn piece lacks is a gain.
        { Jian(1, 2, 9, fangYu: 2), null, Jian(2, 2, 6), null, "比身上  攻击 0-▲3  防御 0-▲2" },
        // The rolled bonuses count on both sides: the same definition with a better roll is a gain.
        { Jian(1, 3, 8), new WanJiaWuPin(bianHao: 1, zuiDaGongJi: 2), Jian(1, 3, 8), new WanJiaWuPin(bianHao: 1, xingYun: 1), "比身上  攻击 0-▲2  幸运 ▼1" },
        { Jian(1, 3, 8), null, Jian(1, 3, 8), null, "与身上相同" },
    };

    [Theory]
    [MemberData(nameof(CompareCases))]
    public void The_comparison_names_each_attribute_that_changes_with_its_direction(WuPin xin, WanJiaWuPin? xinShiLi,
        WuPin? jiu, WanJiaWuPin? jiuShiLi, string expected)
    {
        var line = ZhuangBeiBiJiao.BiJiaoHang(xin, xinShiLi, jiu, jiuShiLi);
        Assert.Equal(expected, Markup.Plain(line));
        // Every gain is green and every loss red.
        foreach (var part in Markup.Parse(line))
        {
            if (part.Text.StartsWith('▲')) Assert.Equal(Rgba.Hex(YangShi.ZengSe), part.Colour);
            if (part.Text.StartsWith('▼')) Assert.Equal(Rgba.Hex(YangShi.BuZuSe), part.Colour);
        }
    }

    private static ShuXing Warrior(int dengJi = 10, int wanLi = 10, int chuanDai = 20, int dangQian = 0, string xingBie = "男") =>
        new("甲", "战士", xingBie, 1) { DengJi = dengJi, WanLi = wanLi, ChuanDai = chuanDai, DangQianChuanDai = dangQian, ZuiDaGongJi = 5 };

    public static TheoryData<ShuXing, WuPin, string, string?> NeedCases => new()
    {
        { Warrior(), Jian(1, 1, 2, dengJi: 6, zhongLiang: 8), "需要  等级 6  腕力 8", null },
        { Warrior(dengJi: 5), Jian(1, 1, 2, dengJi: 6, zhongLiang: 8), "需要  [等级 6]  腕力 8", "需要等级 6" },
        { Warrior(dengJi: 5, wanLi: 7), Jian(1, 1, 2, dengJi: 6, zhongLiang: 8), "需要  [等级 6]  [腕力 8]", "需要等级 6、腕力 8" },
        // Worn weight is checked against what is left of the wear capacity, to the exact unit.
        { Warrior(chuanDai: 20, dangQian: 12), new WuPin { LeiXing = WuPinLeiXing.头盔, GongNeng = WuPinGongNeng.装备, ZhongLiang = 8 }, "需要  穿戴 8", null },
        { Warrior(chuanDai: 20, dangQian: 13), new WuPin { LeiXing = WuPinLeiXing.头盔, GongNeng = WuPinGongNeng.装备, ZhongLiang = 8 }, "需要  [穿戴 8]", "需要穿戴 8" },
        // Class, the strength figures and the clothes' size, as the equip rules test them.
        { Warrior(), new WuPin { LeiXing = WuPinLeiXing.衣服, GongNeng = WuPinGongNeng.装备, ZhiYe = ShiYongZhiYe.法师, XingBie = ShiYongXingBie.女, GongJiLiYaoQiu = 6 },
            "需要  [法师]  [攻击 6]  [女装]", "需要法师、攻击 6、女装" },
        { Warrior(xingBie: "女"), new WuPin { LeiXing = WuPinLeiXing.衣服, GongNeng = WuPinGongNeng.装备, XingBie = ShiYongXingBie.女, GongJiLiYaoQiu = 5 },
            "需要  攻击 5  女装", null },
        { Warrior(), new WuPin { LeiXing = WuPinLeiXing.项链, GongNeng = WuPinGongNeng.装备 }, "", null },
    };

    [Theory]
    [MemberData(nameof(NeedCases))]
    public void Requirements_are_listed_and_those_not_met_are_red_and_named_by_a_refusal(ShuXing s, WuPin d,
        string shownWithRedInBrackets, string? missing)
    {
        var line = ZhuangBeiBiJiao.XuQiuHang(s, d);
        Assert.Equal(shownWithRedInBrackets, Shown(new Label(line)));
        Assert.Equal(missing, ZhuangBeiBiJiao.QueShao(s, d));
        // The rules agree: what may go on by the button names nothing missing.
        if (missing == null) Assert.Null(ZhuangBeiGuiZe.LiLiangBuZu(s, d) ? "weak" : ZhuangBeiGuiZe.AnNiuJuJue(s, d));
    }

    [Fact]
    public void A_level_five_warrior_sees_the_sword_needs_level_six_in_the_shop_bag_and_warehouse_and_is_told_so()
    {
        using var g = new WuPinYouXi("战士", "男", 5);
        g.QingKongBeiBao();
        g.Fang(ZhuangBeiCaoWei.WuQi, 10010);
        // 铁剑 against the worn 青铜短刀, at level 5 of the 6 it needs.
        var sword = g.D(10020);
        var worn = g.D(10010);
        string need = "需要  [等级 6]  腕力 " + sword.ZhongLiang;
        string compare = Markup.Plain(ZhuangBeiBiJiao.BiJiaoHang(sword, null, worn, null));
        Assert.StartsWith("比身上  攻击 ▲", compare);

        ShangDianKongZhiQi.ShiLi.WuQiShangDian(new[] { 10020 }, "武器店");
        g.Host.Click(g.ShopCell(0));
        Assert.Equal(need + "\n" + compare, Shown(g.AnJian.ShangDianJianJieText));

        g.Fang(0, 10020);
        g.OpenBag();
        g.Host.Click(g.BagItem(0));
        Assert.Equal(need + "\n" + compare, Shown(g.AnJian.WuPinLanJianJieText));
        g.XinXiaoXi();
        g.Host.Click(WuPinYouXi.Bag + "/装备");
        Assert.Equal(new[] { "装备过于强大！ 需要等级 6" }, g.XinXiaoXi());

        g.FangCangKu(0, 10020);
        ShangDianKongZhiQi.ShiLi.CangKu("仓库");
        g.Host.Click(g.StoreItem(0));
        Assert.Equal(need + "\n" + compare, Shown(g.AnJian.CangKuJianJieText));

        // A level later the requirement is met and no longer red.
        g.S.DengJi = 6;
        g.Host.Click(g.StoreItem(0));
        Assert.StartsWith("需要  等级 6", Shown(g.AnJian.CangKuJianJieText));
    }

    /// <summary>A pane's text with the red parts in brackets.</summary>
    private static string Shown(Label l) => string.Concat(Markup.Parse(l.Text)
        .Select(p => p.Colour == Rgba.Hex(YangShi.BuZuSe) ? "[" + p.Text + "]" : p.Text));
}
