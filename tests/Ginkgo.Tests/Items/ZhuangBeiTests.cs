/*
 * Plays the equipment rules through a running game: items are placed straight into the character's
 * slots, then clicked, double-clicked or dragged between the bag and equipment panes. Bag slots
 * and worn cells share one array, WanJiaBeiBao, with the worn cells used here from 80 up, so a
 * move shows as one index emptied and another filled. Because placing an item bypasses the panes,
 * a refresh has to come before the click or drag that relies on it. Refusals are checked through
 * XinXiaoXi, which returns the messages since its last call, so reading it also clears the way for
 * the next check.
 */
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Items;

/// <summary>Putting on and taking off, by the equip button, by double click and by dropping on a cell.</summary>
public class ZhuangBeiTests
{
    /// <summary>
    /// Starts with an empty bag and both panes open, since clicks and drags need their nodes on
    /// screen. The last call discards messages raised so far, so a test's first check sees only its
    /// own.
    /// </summary>
    private static WuPinYouXi Game(string zhiYe = "战士", string xingBie = "男", int dengJi = 30)
    {
        var g = new WuPinYouXi(zhiYe, xingBie, dengJi);
        g.QingKongBeiBao();
        g.OpenBag();
        g.OpenEquip();
        g.XinXiaoXi();
        return g;
    }

    /// <summary>
    /// Refreshes first because Fang changes the data and not the drawn cells. The click on the item
    /// selects it, and the button then acts on that selection.
    /// </summary>
    private static void EquipButton(WuPinYouXi g, int slot)
    {
        g.MuLu.ShuaXinWuPinUI();
        g.Host.Click(g.BagItem(slot));
        g.Host.Click(WuPinYouXi.Bag + "/装备");
    }

    /// <summary>
    /// Which capacity is cut to one unit below the item's weight, so that a refusal comes from the
    /// exact edge.
    /// </summary>
    public enum Tweak { None, WeakHands, FullWear }

    /// <summary>
    /// After the tweak come the target cell, the button's words, the drop's words and the shared
    /// list of what is missing. The opening words give one reason, the list gives them all: the
    /// mage with 10080 is told of ability only, yet the list holds both the class and wrist
    /// strength 46.
    /// </summary>
    [Theory]
    [InlineData("法师", "男", 30, 10080, Tweak.None, 81, "能力不足，无法穿戴", "能力不足，无法拿起！", "需要战士、腕力 46")]
    [InlineData("法师", "男", 30, 13016, Tweak.None, 83, "能力不足，无法穿戴", "能力不足，无法穿戴!", "需要战士")]
    [InlineData("战士", "男", 30, 10095, Tweak.None, 81, "装备过于强大！", "武器过于强大！", "需要等级 38")]
    [InlineData("战士", "男", 30, 19041, Tweak.None, 85, "装备过于强大！", "装备过于强大!", "需要等级 40")]
    [InlineData("战士", "男", 30, 10080, Tweak.WeakHands, 81, "腕力负重不足!无法装备", "武器过重!", "需要腕力 46")]
    [InlineData("战士", "男", 30, 12061, Tweak.FullWear, 80, "装备过重！", "装备过重!", "需要穿戴 20")]
    [InlineData("战士", "男", 30, 13511, Tweak.FullWear, 82, "装备过重！", "装备过重!", "需要穿戴 2")]
    [InlineData("战士", "男", 30, 18021, Tweak.FullWear, 90, "装备过重！", "装备太重!", "需要穿戴 2")]
    [InlineData("战士", "男", 30, 12066, Tweak.None, 80, "衣服尺寸不符！", "衣服尺寸不符!", "需要女装")]
    // Gender comes after level and weight on the button, first on a drop.
    [InlineData("战士", "男", 30, 12096, Tweak.None, 80, "装备过于强大！", "衣服尺寸不符!", "需要等级 36、女装")]
    public void Each_way_of_putting_on_refuses_in_its_own_words_and_names_what_is_missing(string zhiYe, string xingBie,
        int dengJi, int id, Tweak tweak, int cell, string button, string drop, string missing)
    {
        using var g = Game(zhiYe, xingBie, dengJi);
        g.Fang(0, id);
        // For 10080, which weighs 46, this leaves a wrist strength of 45.
        if (tweak == Tweak.WeakHands) g.S.WanLi = g.D(id).ZhongLiang - 1;
        // Counts what is already worn, so the room left is the item's weight less one: 19 for the
        // robe 12061, which weighs 20.
        if (tweak == Tweak.FullWear) g.S.ChuanDai = g.S.DangQianChuanDai + g.D(id).ZhongLiang - 1;
        EquipButton(g, 0);
        Assert.Equal(new[] { button + " " + missing }, g.XinXiaoXi());
        g.Host.Drag(g.BagItem(0), g.EquipCell(cell));
        // The button's message was consumed by the read above, so this array holds the drop's
        // message alone.
        Assert.Equal(new[] { drop + " " + missing }, g.XinXiaoXi());
        Assert.Equal(id, g.Id(0));
        Assert.Null(g.S.WanJiaBeiBao[cell]);
        // The refused node went back to its cell.
        Assert.Same(g.BagCell(0), g.BagItem(0).Parent);
    }

    /// <summary>
    /// The strength demand of 999 is out of this warrior's reach for both items, so the kind of
    /// cell alone decides the outcome. The refusal is silent, unlike those for level, class or
    /// weight.
    /// </summary>
    [Fact]
    public void Too_weak_for_an_item_a_double_click_does_nothing_but_the_special_cells_skip_the_strength_test()
    {
        using var g = Game();
        var helm = g.DingYi(new WuPin
        {
            BianHao = 13901, MingZi = "巨盔", TuBiao = "图标/头盔9", GongNeng = WuPinGongNeng.装备,
            LeiXing = WuPinLeiXing.头盔, DieJia = 1, GongJiLiYaoQiu = 999
        });
        var ring = g.DingYi(new WuPin
        {
            BianHao = 8901, MingZi = "重戒", TuBiao = "图标/麻痹戒指", GongNeng = WuPinGongNeng.特戒,
            LeiXing = WuPinLeiXing.麻痹, DieJia = 1, GongJiLiYaoQiu = 999
        });
        g.Fang(0, helm.BianHao);
        g.Fang(1, ring.BianHao);
        g.MuLu.ShuaXinWuPinUI();
        g.TwoClicks(() => g.BagItem(0), 0.1);
        g.Host.Drag(g.BagItem(0), g.EquipCell(83));
        // Checked once after both attempts: neither the double click nor the drop put the helmet
        // on.
        Assert.Null(g.S.WanJiaBeiBao[83]);
        Assert.Empty(g.XinXiaoXi());
        // The accessory box opens, and the special ring goes on by dropping it there.
        g.Host.Click(WuPinYouXi.Equip + "/饰品盒");
        g.Host.Drag(g.BagItem(1), g.EquipCell(92));
        Assert.Equal(ring.BianHao, g.S.WanJiaBeiBao[92]!.WuPin.BianHao);
        Assert.Null(g.S.WanJiaBeiBao[1]);
    }

    [Fact]
    public void A_special_ring_does_not_go_on_by_the_button_but_does_by_a_drop_on_its_kind()
    {
        using var g = Game(dengJi: 36);
        g.Fang(0, 9003);
        g.Fang(1, 8001);
        EquipButton(g, 0);
        g.TwoClicks(() => g.BagItem(1), 0.2);
        // Covers cells 80 to 97, so an item landing in an unexpected cell would be caught too.
        Assert.All(Enumerable.Range(80, 18), s => Assert.Null(g.S.WanJiaBeiBao[s]));
        Assert.Empty(g.XinXiaoXi());
        // A 特戒 of the ring kind fits either ring cell, and not a bracelet cell.
        g.Host.Drag(g.BagItem(0), g.EquipCell(86));
        Assert.Null(g.S.WanJiaBeiBao[86]);
        g.Host.Drag(g.BagItem(0), g.EquipCell(89));
        Assert.Equal(9003, g.S.WanJiaBeiBao[89]!.WuPin.BianHao);
    }

    /// <summary>
    /// The first two items share an id, so only the instances returned by Fang can tell them apart;
    /// hence Assert.Same and not a comparison of ids.
    /// </summary>
    [Theory]
    [InlineData(16001, 16051, 86, 87)]
    [InlineData(17001, 17041, 88, 89)]
    public void The_button_fills_the_left_slot_then_always_replaces_the_right_one(int first, int next, int left, int right)
    {
        using var g = Game();
        var a = g.Fang(0, first);
        var b = g.Fang(1, first);
        var c = g.Fang(2, next);
        EquipButton(g, 0);
        EquipButton(g, 1);
        Assert.Same(a, g.S.WanJiaBeiBao[left]!.WuPin);
        Assert.Same(b, g.S.WanJiaBeiBao[right]!.WuPin);
        EquipButton(g, 2);
        Assert.Same(a, g.S.WanJiaBeiBao[left]!.WuPin);
        Assert.Same(c, g.S.WanJiaBeiBao[right]!.WuPin);
        // Slots 0 and 1 were emptied by the first two presses, so the replaced item lands in slot
        // 0, the first free one.
        Assert.Same(b, g.S.WanJiaBeiBao[0]!.WuPin);
        // Dropped on the left cell, the new one replaces the left one instead.
        g.Host.Drag(g.BagItem(0), g.EquipCell(left));
        Assert.Same(b, g.S.WanJiaBeiBao[left]!.WuPin);
        // The worn one went to the first free slot before the dragged one left slot 0.
        Assert.Null(g.S.WanJiaBeiBao[0]);
        Assert.Same(a, g.S.WanJiaBeiBao[1]!.WuPin);
    }

    /// <summary>
    /// A swap needs a free slot even though the new item would vacate one, because the worn piece
    /// is put in the bag before the new one leaves it.
    /// </summary>
    [Fact]
    public void A_swap_with_a_full_bag_fails_and_changes_nothing()
    {
        using var g = Game();
        var worn = g.Fang(83, 13001);
        var newHelm = g.Fang(0, 13006);
        g.TianMan();
        ZhuangBeiKongZhiQi.ShiLi.GaiBianZhuangBeiUI();
        g.XinXiaoXi();
        EquipButton(g, 0);
        Assert.StartsWith("背包已满!", Assert.Single(g.XinXiaoXi()));
        g.Host.Drag(g.BagItem(0), g.EquipCell(83));
        Assert.StartsWith("背包已满!", Assert.Single(g.XinXiaoXi()));
        Assert.Same(worn, g.S.WanJiaBeiBao[83]!.WuPin);
        Assert.Same(newHelm, g.S.WanJiaBeiBao[0]!.WuPin);
    }

    /// <summary>
    /// With 10 worn and a capacity of 10, another helmet of 10 is weighed as 10 + 10 and refused,
    /// although the swap would end at 10 again.
    /// </summary>
    [Fact]
    public void The_worn_item_still_counts_when_a_replacement_is_weighed()
    {
        using var g = Game();
        var heavy = g.DingYi(new WuPin
        {
            BianHao = 13902, MingZi = "铁盔", TuBiao = "图标/头盔2", GongNeng = WuPinGongNeng.装备,
            LeiXing = WuPinLeiXing.头盔, DieJia = 1, ZhongLiang = 10
        });
        g.Fang(83, heavy.BianHao);
        ZhuangBeiKongZhiQi.ShiLi.GaiBianZhuangBeiUI();
        Assert.Equal(10, g.S.DangQianChuanDai);
        g.S.ChuanDai = 10;
        g.Fang(0, heavy.BianHao);
        g.XinXiaoXi();
        EquipButton(g, 0);
        Assert.Equal(new[] { "装备过重！ 需要穿戴 10" }, g.XinXiaoXi());
        g.Host.Drag(g.BagItem(0), g.EquipCell(83));
        Assert.Equal(new[] { "装备太重! 需要穿戴 10" }, g.XinXiaoXi());
    }

    [Fact]
    public void A_weapon_is_held_by_the_hands_and_never_counts_as_worn_weight()
    {
        using var g = Game();
        g.Fang(0, 10080);
        // Ample wear capacity leaves the wrist as the only possible reason for the refusal; 45
        // fails and 46 passes for a weapon of 46.
        g.S.ChuanDai = 1000;
        g.S.WanLi = 45;
        EquipButton(g, 0);
        Assert.Equal(new[] { "腕力负重不足!无法装备 需要腕力 46" }, g.XinXiaoXi());
        g.S.WanLi = 46;
        EquipButton(g, 0);
        Assert.Equal(10080, g.S.WanJiaBeiBao[81]!.WuPin.BianHao);
        Assert.Equal(0, g.S.DangQianChuanDai);
        Assert.Equal(0, ZhuangBeiKongZhiQi.ShiLi.ChuanDai);
    }

    [Fact]
    public void Totals_add_the_rolled_bonuses_except_for_hp_mp_strength_and_wear_capacity()
    {
        using var g = Game();
        var z = ZhuangBeiKongZhiQi.ShiLi;
        var ring = g.DingYi(new WuPin
        {
            BianHao = 17901, MingZi = "运戒", TuBiao = "图标/戒指1", GongNeng = WuPinGongNeng.装备,
            LeiXing = WuPinLeiXing.戒指, DieJia = 1, XingYun = 1, HP = 5, ZuiDaGongJi = 2, ZhongLiang = 1,
            FuZhongZengJia = 10, WanLiZengJia = 3, ChuanDaiZengJia = 4
        });
        // Only this ring has a roll, and it sets luck, attack and FuZhong. Luck is therefore (1 +
        // 2) + 1 = 4, attack (2 + 1) + 2 = 5 and FuZhong (10 + 6) + 10 = 26, while the other sums
        // are twice the definition's figure, such as HP 5 + 5.
        g.Fang(88, ring.BianHao, item: new WanJiaWuPin(bianHao: ring.BianHao, xingYun: 2, zuiDaGongJi: 1, fuZhong: 6));
        g.Fang(89, ring.BianHao);
        int wristBefore = g.S.SJWanLi;
        z.GaiBianZhuangBeiUI();
        Assert.Equal(4, g.S.ZhuangBeiCeng.XingYun);
        Assert.Equal(10, g.S.ZhuangBeiCeng.HP);
        Assert.Equal(5, g.S.ZhuangBeiCeng.ZuiDaGongJi);
        Assert.Equal(26, g.S.ZhuangBeiCeng.FuZhong);
        Assert.Equal(6, g.S.ZhuangBeiCeng.WanLi);
        Assert.Equal(8, g.S.ZhuangBeiCeng.ChuanDai);
        Assert.Equal(2, g.S.DangQianChuanDai);
        // The wrist strength in force is the base value SJWanLi plus the equipment's 6.
        Assert.Equal(wristBefore + 6, g.S.WanLi);
        Assert.Contains("幸运:+4", z.ZongJiText!.Text);
    }

    [Fact]
    public void Taking_off_by_button_double_click_and_drag_and_a_full_bag_keeps_it_worn()
    {
        using var g = Game();
        g.Fang(84, 14011);
        g.Fang(85, 19001);
        g.Fang(91, 18251);
        g.OpenEquip();
        g.Host.Click(g.EquipItem(84));
        Assert.True(g.Host.IsShown(WuPinYouXi.Equip + "/卸下"));
        // The worn piece says what it needs above its introduction, and compares with nothing.
        Assert.Equal("需要  等级 8  穿戴 1\n" + g.D(14011).JianJie, g.AnJian.ZhuangBeiLanJianJieText!.PlainText);
        g.Host.Click(WuPinYouXi.Equip + "/卸下");
        Assert.Null(g.S.WanJiaBeiBao[84]);
        Assert.Equal(14011, g.Id(0));
        Assert.False(g.Host.IsShown(WuPinYouXi.Equip + "/卸下"));

        // Lets time pass so that the earlier clicks cannot pair with the first of the next two.
        g.Host.Advance(1);
        g.TwoClicks(() => g.EquipItem(85), 0.25);
        Assert.Null(g.S.WanJiaBeiBao[85]);
        Assert.Equal(19001, g.Id(1));

        g.TianMan();
        g.MuLu.ShuaXinWuPinUI();
        g.XinXiaoXi();
        g.Host.Drag(g.EquipItem(91), g.BagItem(5));
        Assert.StartsWith("背包已满!", Assert.Single(g.XinXiaoXi()));
        Assert.Equal(18251, g.S.WanJiaBeiBao[91]!.WuPin.BianHao);
        Assert.Same(g.EquipCell(91), g.EquipItem(91).Parent);
        // Frees the only empty slot, so the piece refused a moment ago can now come off, and slot
        // 7 is where it must land.
        g.S.WanJiaBeiBao[7] = null;
        g.MuLu.ShuaXinWuPinUI();
        g.Host.Drag(g.EquipItem(91), g.BagCell(7));
        Assert.Null(g.S.WanJiaBeiBao[91]);
        Assert.Equal(18251, g.Id(7));
    }

    /// <summary>
    /// Both slots hold the same instance, so the slot searched first decides which one loses it.
    /// The search begins at slot 1, so dragging from slot 0 empties slot 1 and leaves slot 0
    /// filled.
    /// </summary>
    [Fact]
    public void A_drop_on_an_empty_cell_takes_the_unit_from_slot_1_onwards()
    {
        using var g = Game();
        var pair = new WanJiaWuPin(bianHao: 17001);
        g.Fang(0, 17001, item: pair);
        g.Fang(1, 17001, item: pair);
        g.MuLu.ShuaXinWuPinUI();
        g.Host.Drag(g.BagItem(0), g.EquipCell(88));
        Assert.Same(pair, g.S.WanJiaBeiBao[88]!.WuPin);
        Assert.Same(pair, g.S.WanJiaBeiBao[0]!.WuPin);
        Assert.Null(g.S.WanJiaBeiBao[1]);
    }
}
