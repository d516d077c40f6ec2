/*
 * Plays the bag screen through simulated clicks, double clicks and drags on nodes, then compares
 * the slot data in g.S, the shown buttons, the dialogs and the messages. Fang lays items straight
 * into slots, so ShuaXinWuPinUI or OpenBag runs before their nodes are used. WanJiaBeiBao also
 * holds the worn items, here at 81 and 89, beyond the bag's own cells. Simulated time matters: two
 * clicks on one node within 0.3 seconds make a double click, so tests advance the clock between
 * clicks meant to be separate.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Items;

/// <summary>The bag screen as a player works it: clicks, buttons, double clicks and drags.</summary>
public class BeiBaoJieMianTests
{
    /// <summary>
    /// Level 20 is the default; the test that needs a refusal for level passes a lower one.
    /// Messages from the setup are thrown away, so exact comparisons start from none.
    /// </summary>
    private static WuPinYouXi Game(int dengJi = 20)
    {
        var g = new WuPinYouXi(dengJi: dengJi);
        g.QingKongBeiBao();
        g.OpenBag();
        g.XinXiaoXi();
        return g;
    }

    private static bool Shown(WuPinYouXi g, string button) => g.Host.IsShown(WuPinYouXi.Bag + "/" + button);

    [Fact]
    public void A_click_selects_the_slot_fills_the_details_and_shows_the_buttons_that_apply()
    {
        using var g = Game();
        var jian = g.Fang(3, 10001, item: new WanJiaWuPin(bianHao: 10001, zuiDaGongJi: 1));
        g.Fang(4, 1, 6);
        g.MuLu.ShuaXinWuPinUI();
        Assert.Equal("木剑", g.BagItem(3).Child("名字")!.Get<Label>()!.Text);
        Assert.Equal("6", g.BagItem(4).Child("数量")!.Get<Label>()!.Text);

        g.Host.Click(g.BagItem(3));
        Assert.Equal(3, g.S.BeiBaoWuPinDingWeiZhuanYong);
        Assert.Same(jian, g.S.WuPinZanCunZhuanYong);
        Assert.True(Shown(g, "装备") && Shown(g, "丢弃") && Shown(g, "详情"));
        Assert.False(Shown(g, "使用") || Shown(g, "存入") || Shown(g, "出售"));
        // Equipment says what it needs and how it compares in place of its introduction.
        Assert.Equal("需要  等级 1  腕力 3\n身上无  攻击 ▲2-▲5", g.AnJian.WuPinLanJianJieText!.PlainText);
        Assert.Equal(" 攻击:2-5", g.AnJian.WuPinLanShuXingMiaoShuText!.Text);

        g.Host.Click(g.BagItem(4));
        Assert.True(Shown(g, "使用") && Shown(g, "丢弃"));
        Assert.False(Shown(g, "装备"));

        // With the warehouse open the bag offers to store, with a shop open to sell.
        ShangDianKongZhiQi.ShiLi.CangKu("仓库");
        // Slot 4 is clicked once for each open window. The second in between keeps those clicks
        // single; a pair within 0.3 seconds would act as a double click instead of selecting.
        g.Host.Advance(1);
        g.Host.Click(g.BagItem(4));
        Assert.True(Shown(g, "存入"));
        Assert.False(Shown(g, "丢弃") || Shown(g, "出售"));
        ShangDianKongZhiQi.ShiLi.YaoDian(new[] { 1 }, "药店");
        g.Host.Advance(1);
        g.Host.Click(g.BagItem(4));
        Assert.True(Shown(g, "出售"));
        Assert.False(Shown(g, "丢弃") || Shown(g, "存入"));
    }

    [Fact]
    public void Dragging_onto_an_empty_cell_moves_and_onto_an_item_swaps_without_merging()
    {
        using var g = Game();
        var five = g.Fang(0, 1, 5);
        var three = g.Fang(1, 1, 3);
        var jian = g.Fang(2, 10001);
        g.MuLu.ShuaXinWuPinUI();
        int weight = g.S.DangQianFuZhong;

        g.Host.Drag(g.BagItem(0), g.BagCell(10));
        Assert.Null(g.S.WanJiaBeiBao[0]);
        Assert.Same(five, g.S.WanJiaBeiBao[10]!.WuPin);
        Assert.Equal(5, g.Count(10));

        // Both slots hold id 1, and 5 + 3 would fit in one stack, but the drop exchanges the two
        // entries, objects and counts alike.
        g.Host.Drag(g.BagItem(10), g.BagItem(1));
        Assert.Same(three, g.S.WanJiaBeiBao[10]!.WuPin);
        Assert.Equal(3, g.Count(10));
        Assert.Same(five, g.S.WanJiaBeiBao[1]!.WuPin);
        Assert.Equal(5, g.Count(1));

        // Onto its own cell, or onto itself: nothing changes.
        g.Host.Drag(g.BagItem(2), g.BagCell(2));
        g.Host.Drag(g.BagItem(2), g.BagItem(2).Child("图标")!);
        Assert.Same(jian, g.S.WanJiaBeiBao[2]!.WuPin);
        Assert.Equal(weight, g.S.DangQianFuZhong);
        Assert.Empty(g.XinXiaoXi());
    }

    [Fact]
    public void Letting_go_over_the_background_asks_to_drop_that_slot_whatever_was_selected()
    {
        using var g = Game();
        g.Fang(0, 12, 4);
        var jian = g.Fang(5, 10001);
        g.MuLu.ShuaXinWuPinUI();
        g.Host.Click(g.BagItem(0));
        // Slot 0 was selected first to show that the drag, not the earlier click, picks the slot:
        // the selection moves to 5, and confirming empties that one.
        g.DragToBackground(g.BagItem(5));
        Assert.True(g.Shown(g.AnJian.DiuQiWuPinQueRenJieMian));
        Assert.Equal(5, g.S.BeiBaoWuPinDingWeiZhuanYong);
        Assert.False(Shown(g, "详情") || Shown(g, "使用"));
        Assert.Same(g.BagCell(5), g.BagItem(5).Parent);
        g.Host.Click("主镜头/丢弃确认/面板/确定");
        Assert.Null(g.S.WanJiaBeiBao[5]);
        Assert.Equal(4, g.Count(0));
        Assert.False(g.Shown(g.AnJian.DiuQiWuPinQueRenJieMian));
        _ = jian;
    }

    [Fact]
    public void A_single_unit_dropped_on_the_shop_sells_at_half_price_and_a_stack_opens_the_sell_dialog()
    {
        using var g = Game();
        g.Fang(0, 10020);
        g.Fang(1, 2, 2);
        ShangDianKongZhiQi.ShiLi.WuQiShangDian(new[] { 10001, 10020 }, "武器店");
        g.OpenBag();
        int gold = g.S.JinBi;
        // A single unit is sold by the drop itself, with no dialog, and 200 is half its price. The
        // stack of 2 further down stays whole while its dialog is open.
        g.Host.Drag(g.BagItem(0), g.Host.Node(WuPinYouXi.Shop));
        Assert.Null(g.S.WanJiaBeiBao[0]);
        Assert.Equal(gold + 200, g.S.JinBi);
        Assert.Contains("获得金币:200", g.XinXiaoXi());

        // Let go over the goods, it still reaches the shop.
        g.Host.Drag(g.BagItem(1), g.ShopCell(1));
        Assert.True(g.Shown(g.AnJian.ChuShouWuPinQueRenJieMian));
        Assert.Equal(2, g.Count(1));
        Assert.Same(g.BagCell(1), g.BagItem(1).Parent);
    }

    [Fact]
    public void A_single_unit_dropped_on_the_warehouse_is_stored_and_a_full_warehouse_sends_it_back()
    {
        using var g = Game();
        var jian = g.Fang(0, 10001);
        g.Fang(1, 13, 7);
        ShangDianKongZhiQi.ShiLi.CangKu("银杏村仓库");
        g.OpenBag();
        // Dropped on cell 6 but stored in slot 0: the drop only chooses the warehouse, and the
        // first free slot takes the item.
        g.Host.Drag(g.BagItem(0), g.StoreCell(6));
        Assert.Null(g.S.WanJiaBeiBao[0]);
        Assert.Same(jian, g.S.CangKuWuPin[0]!.WuPin);
        Assert.NotNull(g.StoreItem(0));

        g.Host.Drag(g.BagItem(1), g.Host.Node(WuPinYouXi.Store));
        Assert.True(g.Shown(g.AnJian.CunRuWuPinQueRenJieMian));
        g.Host.Click("主镜头/存入确认/面板/取消");

        // Starts at 1 because slot 0 already holds the sword stored above; together they leave no
        // free slot.
        for (int i = 1; i < ShuXing.CangKuGeShu; i++) g.FangCangKu(i, 10001);
        var other = g.Fang(2, 10010);
        ShangDianKongZhiQi.ShiLi.ShuaXinCangKu();
        g.MuLu.ShuaXinWuPinUI();
        g.XinXiaoXi();
        g.Host.Drag(g.BagItem(2), g.StoreItem(3));
        Assert.Equal(new[] { "仓库已满!" }, g.XinXiaoXi());
        Assert.Same(other, g.S.WanJiaBeiBao[2]!.WuPin);
        Assert.Same(g.BagCell(2), g.BagItem(2).Parent);
    }

    [Fact]
    public void A_ring_dropped_on_the_occupied_right_ring_cell_sends_the_worn_ring_to_the_bag()
    {
        using var g = Game();
        var worn = g.Fang(89, 17001);
        var fresh = g.Fang(0, 17041);
        g.OpenEquip();
        g.MuLu.ShuaXinWuPinUI();
        g.Host.Drag(g.BagItem(0), g.EquipItem(89));
        Assert.Same(fresh, g.S.WanJiaBeiBao[89]!.WuPin);
        // Slot 1, not 0: the worn ring goes back to the bag while the new ring still occupies slot
        // 0, so the first free slot is 1. Slot 0 is emptied only by the swap itself.
        Assert.Same(worn, g.S.WanJiaBeiBao[1]!.WuPin);
        Assert.Null(g.S.WanJiaBeiBao[0]);
        Assert.False(Shown(g, "装备"));
    }

    /// <summary>
    /// The limit itself still counts: clicks 0.3 seconds apart use a potion, 0.31 apart are two
    /// single clicks.
    /// </summary>
    [Theory]
    [InlineData(0.3, 1)]
    [InlineData(0.31, 0)]
    public void Two_clicks_within_three_tenths_of_a_second_use_one_potion(double apart, int used)
    {
        using var g = Game();
        g.Fang(0, 21, 4);
        g.MuLu.ShuaXinWuPinUI();
        // HP starts at 1 so that there is room for the full healing to show.
        g.S.DangQianHP = 1;
        g.TwoClicks(() => g.BagItem(0), apart);
        Assert.Equal(4 - used, g.Count(0));
        Assert.Equal(1 + used * g.D(21).HP, g.S.DangQianHP);
    }

    [Fact]
    public void The_rebuilt_node_needs_two_new_clicks_for_the_next_use()
    {
        using var g = Game();
        g.Fang(0, 21, 4);
        g.MuLu.ShuaXinWuPinUI();
        g.TwoClicks(() => g.BagItem(0), 0.1);
        Assert.Equal(3, g.Count(0));
        // Using the potion rebuilt the node, and the new one remembers no click. The next click,
        // though only 0.1 seconds later, is therefore the first of a pair; the one after it
        // completes the pair and takes the count from 3 to 2.
        g.Host.Advance(0.1);
        g.Host.Click(g.BagItem(0));
        Assert.Equal(3, g.Count(0));
        g.Host.Advance(0.1);
        g.Host.Click(g.BagItem(0));
        Assert.Equal(2, g.Count(0));
    }

    [Fact]
    public void A_refused_use_leaves_the_node_in_place_so_a_third_click_counts_as_a_double_click_again()
    {
        using var g = Game(dengJi: 3);
        g.Fang(0, 302);
        g.MuLu.ShuaXinWuPinUI();
        // The node is held in a variable because the refusal does not rebuild it, so its last
        // click still counts. Clicks 1 and 2 give one refusal, clicks 2 and 3 the other.
        var node = g.BagItem(0);
        g.TwoClicks(() => node, 0.1);
        g.Host.Advance(0.1);
        g.Host.Click(node);
        Assert.Equal(new[] { "等级不足!", "等级不足!" }, g.XinXiaoXi());
    }

    [Fact]
    public void Double_click_with_the_warehouse_open_stores_instead_and_in_a_shop_it_never_sells()
    {
        using var g = Game();
        var jian = g.Fang(0, 10001);
        g.Fang(1, 11, 3);
        ShangDianKongZhiQi.ShiLi.CangKu("仓库");
        g.OpenBag();
        // A single unit is stored at once, while the 3 units in slot 1 open the dialog first, just
        // as with a drag.
        g.TwoClicks(() => g.BagItem(0), 0.1);
        Assert.Same(jian, g.S.CangKuWuPin[0]!.WuPin);
        Assert.Null(g.S.WanJiaBeiBao[0]);
        g.Host.Advance(1);
        g.TwoClicks(() => g.BagItem(1), 0.1);
        Assert.True(g.Shown(g.AnJian.CunRuWuPinQueRenJieMian));
        g.Host.Click("主镜头/存入确认/面板/取消");

        g.Fang(2, 10010);
        ShangDianKongZhiQi.ShiLi.WuQiShangDian(new[] { 10010 }, "武器店");
        g.OpenBag();
        int gold = g.S.JinBi;
        g.Host.Advance(1);
        // With a shop open the double click still puts the item on, in slot 81, and the unchanged
        // gold shows that nothing was sold.
        g.TwoClicks(() => g.BagItem(2), 0.1);
        Assert.Equal(10010, g.S.WanJiaBeiBao[81]!.WuPin.BianHao);
        Assert.Equal(gold, g.S.JinBi);
    }

    [Fact]
    public void The_use_and_sell_buttons_act_once_and_hide_themselves()
    {
        using var g = Game();
        g.Fang(0, 22, 2);
        g.Fang(1, 10010);
        g.MuLu.ShuaXinWuPinUI();
        g.Host.Click(g.BagItem(0));
        g.Host.Click(WuPinYouXi.Bag + "/使用");
        Assert.Equal(1, g.Count(0));
        // One unit is left in the slot, yet the button and the details go away, so another use by
        // button needs a new selection.
        Assert.False(Shown(g, "使用") || Shown(g, "详情"));

        ShangDianKongZhiQi.ShiLi.ZaHuoPu(new[] { 200 }, "杂货铺");
        int gold = g.S.JinBi;
        g.Host.Click(g.BagItem(1));
        // The shop was opened with only id 200 on offer, yet it buys this item, for half of JiaGe
        // in whole coins. A single unit needs no dialog here either.
        g.Host.Click(WuPinYouXi.Bag + "/出售");
        Assert.Equal(gold + g.D(10010).JiaGe / 2, g.S.JinBi);
        Assert.Null(g.S.WanJiaBeiBao[1]);
        Assert.False(Shown(g, "出售"));
    }
}
