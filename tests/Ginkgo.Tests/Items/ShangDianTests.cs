/*
 * Works the shop from the player's side and checks gold, bag slots and log messages after each
 * trade. The usual path is to define goods, open a shop with their ids, choose a cell, and confirm
 * a count in the dialog; the chosen goods wait in ShangDianWuPinZanCunZhuanYong until then.
 * XinXiaoXi returns the messages since its last call, so each check sees only its own trade and
 * the order of the calls matters.
 */
using Ginkgo.Game;
using Xunit;
using static Ginkgo.Tests.Items.ShangDianCeShi;

namespace Ginkgo.Tests.Items;

/// <summary>Shops worked through the screens: selling, buying, the buy maximum and the shop cells.</summary>
public class ShangDianTests
{
    [Fact]
    public void Selling_pays_half_for_a_single_unit_and_a_third_per_unit_through_the_dialog()
    {
        using var g = NewGame();
        Goods(g, 99010, 10);
        Goods(g, 99002, 2);
        g.Fang(0, 99010);
        g.Fang(1, 99010, 3);
        g.Fang(2, 99002, 4);
        OpenShop(g, 1);
        g.OpenBag();
        // Starting from 0 makes the gold below equal to the earnings.
        g.S.JinBi = 0;

        g.Host.Click(g.BagItem(0));
        g.Host.Click(WuPinYouXi.Bag + "/出售");
        // A single unit brings half its price: 10 / 2 = 5.
        Assert.Equal(5, g.S.JinBi);
        Assert.Equal(new[] { "获得了5枚金币", "获得金币:5" }, g.XinXiaoXi());

        g.Host.Advance(1);
        g.Host.Click(g.BagItem(1));
        g.Host.Click(WuPinYouXi.Bag + "/出售");
        g.Host.Click(Sell + "/全部");
        Assert.Equal("3", g.AnJian.ShuLiangChuShou!.Text);
        g.Host.Click(Sell + "/确定");
        // Each unit of a stack brings a third, divided before multiplying: 10 / 3 = 3, times 3
        // units is 9, and 5 + 9 = 14.
        Assert.Equal(14, g.S.JinBi);
        Assert.Null(g.S.WanJiaBeiBao[1]);
        Assert.Equal(new[] { "获得了9枚金币", "获得金币:9" }, g.XinXiaoXi());
        // The count goes back to 1 after a sale, so the next dialog does not start from the old
        // number.
        Assert.Equal("1", g.AnJian.ShuLiangChuShou!.Text);

        g.Host.Drag(g.BagItem(2), g.Host.Node(WuPinYouXi.Shop));
        Type(g, Sell, "2");
        g.Host.Click(Sell + "/确定");
        // At price 2 a unit brings 2 / 3 = 0, so the gold stays at 14 although two of the four
        // units are gone.
        Assert.Equal(14, g.S.JinBi);
        Assert.Equal(2, g.Count(2));
        Assert.Equal(new[] { "获得金币:0" }, g.XinXiaoXi());
    }

    [Fact]
    public void A_purchase_is_charged_only_for_the_units_that_entered_the_bag()
    {
        using var g = NewGame();
        Goods(g, 99011, 7);
        // One free slot and a stack limit of 20 mean that just 20 of the 30 units asked for can
        // enter the bag.
        g.TianMan(exceptSlots: 1);
        OpenShop(g, 99011);
        g.OpenBag();
        g.S.JinBi = 1000;
        g.Host.Click(g.ShopCell(0));
        g.Host.Click(WuPinYouXi.Shop + "/购买");
        Type(g, Buy, "30");
        g.Host.Click(Buy + "/确定");
        Assert.Equal(20, g.S.WanJiaBeiBao.Take(40).Where(e => e?.WuPin.BianHao == 99011).Sum(e => e!.ShuLiang));
        Assert.Equal(1000 - 20 * 7, g.S.JinBi);
        // A partial purchase reports both halves in one message: the 20 units received and the 10
        // left over.
        Assert.Equal(new[] { "获得了: <color=red>货99011</color> ×20。背包已满! 货99011 ×10 放不下" }, g.XinXiaoXi());

        // Nothing fits any more: nothing is charged.
        g.Host.Advance(1);
        g.Host.Click(g.ShopCell(0));
        g.Host.Click(WuPinYouXi.Shop + "/购买");
        Type(g, Buy, "5");
        g.Host.Click(Buy + "/确定");
        Assert.Equal(1000 - 20 * 7, g.S.JinBi);
        Assert.Equal(new[] { "背包已满! 货99011 ×5 放不下" }, g.XinXiaoXi());
    }

    [Fact]
    public void The_buy_maximum_is_what_gold_and_free_weight_both_allow()
    {
        using var g = NewGame();
        Goods(g, 99012, 10, weight: 2);
        OpenShop(g, 99012);
        g.S.JinBi = 95;
        // Gold allows 95 / 10 = 9 units and weight 7 / 2 = 3, so weight decides.
        g.S.FuZhong = g.S.DangQianFuZhong + 7;
        g.Host.Click(g.ShopCell(0));
        g.Host.Click(WuPinYouXi.Shop + "/购买");
        g.Host.Click(Buy + "/全部");
        Assert.Equal("3", g.AnJian.ShuLiangGouMai!.Text);
        // More than the maximum typed: only the maximum is bought.
        Type(g, Buy, "9");
        // The typed 9 has to be cut to 3 before the purchase. Three units cost 30, which leaves
        // 65.
        g.Host.Click(Buy + "/确定");
        Assert.Equal(3, g.Count(0));
        Assert.Equal(65, g.S.JinBi);
    }

    [Theory]
    // price, weight, gold, free weight, expected maximum (no division by 0: a 0 sets no limit of its own)
    [InlineData(0, 2, 0, 7, 3)]
    [InlineData(10, 0, 95, 0, 9)]
    [InlineData(0, 0, 0, 0, 40)]
    [InlineData(10, 2, 95, -5, 0)]
    public void A_price_or_weight_of_0_limits_nothing_and_then_the_bag_room_does(int price, int weight, int gold, int free, int max)
    {
        using var g = NewGame();
        // With a stack limit of 1 each unit needs its own slot, so an empty bag has room for 40
        // and counting slots counts units.
        Goods(g, 99013, price, weight, stack: 1);
        OpenShop(g, 99013);
        g.S.JinBi = gold;
        // A negative value puts the capacity below the current load; the maximum must then be 0,
        // not negative.
        g.S.FuZhong = g.S.DangQianFuZhong + free;
        g.Host.Click(g.ShopCell(0));
        g.Host.Click(WuPinYouXi.Shop + "/购买");
        g.Host.Click(Buy + "/全部");
        Assert.Equal(max.ToString(), g.AnJian.ShuLiangGouMai!.Text);
        // Confirming at a maximum of 0 is tried as well, and must buy nothing and charge nothing.
        g.Host.Click(Buy + "/确定");
        Assert.Equal(max, g.S.WanJiaBeiBao.Take(40).Count(e => e?.WuPin.BianHao == 99013));
        Assert.Equal(gold - max * price, g.S.JinBi);
    }

    [Fact]
    public void Shop_cells_show_the_item_and_buy_by_double_click_or_by_dragging_onto_the_bag()
    {
        using var g = NewGame();
        OpenShop(g, 200, 201);
        g.OpenBag();
        var cell = g.ShopCell(1);
        Assert.Equal("随机传送卷", cell.Child("名字")!.Get<Ginkgo.Engine.Label>()!.Text);
        Assert.Equal("120", cell.Child("价格")!.Get<Ginkgo.Engine.Label>()!.Text);
        g.Host.Click(cell);
        Assert.Equal(201, g.S.ShangDianWuPinZanCunZhuanYong!.BianHao);
        Assert.Equal(g.D(201).JianJie, g.AnJian.ShangDianJianJieText!.Text);

        g.Host.Advance(1);
        // The cell is passed as a lookup, not as a fixed node. A double click must open the buy
        // dialog for item 200, replacing the 201 chosen before.
        g.TwoClicks(() => g.ShopCell(0), 0.2);
        Assert.True(g.Shown(g.AnJian.GouMaiWuPinQueRenJieMian));
        Assert.Equal(200, g.S.ShangDianWuPinZanCunZhuanYong!.BianHao);
        g.Host.Click(Buy + "/取消");

        var place = g.ShopCell(1).Position;
        g.Host.Drag(g.ShopCell(1), g.BagCell(9));
        Assert.True(g.Shown(g.AnJian.GouMaiWuPinQueRenJieMian));
        Assert.Equal(201, g.S.ShangDianWuPinZanCunZhuanYong!.BianHao);
        // The drag only starts a purchase, so the cell must be back at its position and, below, at
        // its index among its siblings.
        Assert.Equal(place, g.ShopCell(1).Position);
        Assert.Equal(1, g.ShopCell(1).SiblingIndex);
        g.S.JinBi = 1000;
        g.Host.Click(Buy + "/确定");
        // The item was dropped on cell 9 but enters slot 0: the drop opens the dialog and does not
        // choose the slot.
        Assert.Equal(201, g.Id(0));
        Assert.Equal(880, g.S.JinBi);
        // Bought goods carry no attack bonus of their own.
        Assert.Equal(0, g.S.WanJiaBeiBao[0]!.WuPin.ZuiDaGongJi);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dragged_shop_cell_goes_back_to_its_own_place_and_the_others_stay_put(bool ontoBag)
    {
        using var g = NewGame();
        OpenShop(g, 1, 2, 3, 4);
        // Names and places are read before the drag, to compare each cell with its own earlier
        // state.
        var names = Enumerable.Range(0, 4).Select(i => g.ShopCell(i).Child("名字")!.Get<Ginkgo.Engine.Label>()!.Text).ToArray();
        var places = Enumerable.Range(0, 4).Select(i => g.ShopCell(i).WorldPosition).ToArray();

        var carried = g.ShopCell(1);
        // The other case drops the cell on the shop's own title bar, where no purchase may start.
        if (ontoBag) g.Host.Drag(carried, g.BagCell(9));
        else g.Host.Drag(carried, g.Host.Node(WuPinYouXi.Shop + "/标题栏").WorldRect.Centre);
        Assert.Equal(ontoBag, g.Shown(g.AnJian.GouMaiWuPinQueRenJieMian));
        // Cell 1 holds the second id given to OpenShop, which is 2.
        if (ontoBag) Assert.Equal(2, g.S.ShangDianWuPinZanCunZhuanYong!.BianHao);

        for (int i = 0; i < 4; i++)
        {
            // Cells are looked up again by index, so a changed order would show as a wrong name
            // even if the places matched.
            Assert.Equal(names[i], g.ShopCell(i).Child("名字")!.Get<Ginkgo.Engine.Label>()!.Text);
            Assert.Equal(places[i], g.ShopCell(i).WorldPosition);
        }
    }

    [Fact]
    public void Opening_the_warehouse_hides_the_shop_and_removes_its_cells()
    {
        using var g = NewGame();
        OpenShop(g, 1, 2, 3);
        Assert.Equal(3, ShangDianKongZhiQi.ShiLi.ShangDianWuPinLan!.Children.Count);
        // The warehouse gets its item before it opens, so it has something to show.
        g.FangCangKu(0, 1, 2);
        ShangDianKongZhiQi.ShiLi.CangKu("银杏村仓库");
        Assert.False(g.Host.IsShown(WuPinYouXi.Shop));
        Assert.True(g.Host.IsShown(WuPinYouXi.Store));
        // Hiding the shop is not enough: its cells must be gone too, or they could mix with those
        // of the next shop.
        Assert.Empty(ShangDianKongZhiQi.ShiLi.ShangDianWuPinLan!.Children);
        Assert.Equal("银杏村仓库", g.Host.Text(WuPinYouXi.Store + "/标题栏/标题"));
        Assert.Equal(new Ginkgo.Engine.Vec2(1080, 1739), g.Host.Node("主镜头/界面位置/仓库").WorldPosition);
        g.Host.Click(WuPinYouXi.Store + "/标题栏/关闭");
        Assert.False(g.Host.IsShown(WuPinYouXi.Store));
    }
}
