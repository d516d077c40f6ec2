using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Items;

/// <summary>Shops, the warehouse screen and the five quantity dialogs, worked through the screens.</summary>
public class ShangDianTests
{
    private const string Drop = "主镜头/界面位置/丢弃确认/面板";
    private const string Sell = "主镜头/界面位置/出售确认/面板";
    private const string Buy = "主镜头/界面位置/购买确认/面板";
    private const string Take = "主镜头/界面位置/取出确认/面板";
    private const string Put = "主镜头/界面位置/存入确认/面板";

    private static WuPinYouXi Game()
    {
        var g = new WuPinYouXi(dengJi: 20);
        g.QingKongBeiBao();
        g.OpenBag();
        g.XinXiaoXi();
        return g;
    }

    // Test goods: a stackable item at a price, weighing 1.
    private static WuPin Goods(WuPinYouXi g, int id, int price, int weight = 1, int stack = 20) =>
        g.DingYi(new WuPin { BianHao = id, MingZi = "货" + id, TuBiao = "图标/草药", GongNeng = WuPinGongNeng.使用,
            LeiXing = WuPinLeiXing.卷轴, DieJia = stack, ZhongLiang = weight, JiaGe = price });

    private static void OpenShop(WuPinYouXi g, params int[] ids) =>
        ShangDianKongZhiQi.ShiLi.ZaHuoPu(ids, "杂货铺");

    private static void Type(WuPinYouXi g, string dialog, string text) => g.Host.Type(dialog + "/数量", text);

    [Fact]
    public void Selling_pays_half_for_a_single_unit_and_a_third_per_unit_through_the_dialog()
    {
        using var g = Game();
        Goods(g, 99010, 10);
        Goods(g, 99002, 2);
        g.Fang(0, 99010);
        g.Fang(1, 99010, 3);
        g.Fang(2, 99002, 4);
        OpenShop(g, 1);
        g.OpenBag();
        g.S.JinBi = 0;

        g.Host.Click(g.BagItem(0));
        g.Host.Click(WuPinYouXi.Bag + "/出售");
        Assert.Equal(5, g.S.JinBi);
        Assert.Equal(new[] { "获得了5枚金币", "获得金币:5" }, g.XinXiaoXi());

        g.Host.Advance(1);
        g.Host.Click(g.BagItem(1));
        g.Host.Click(WuPinYouXi.Bag + "/出售");
        g.Host.Click(Sell + "/全部");
        Assert.Equal("3", g.AnJian.ShuLiangChuShou!.Text);
        g.Host.Click(Sell + "/确定");
        Assert.Equal(14, g.S.JinBi);
        Assert.Null(g.S.WanJiaBeiBao[1]);
        Assert.Equal(new[] { "获得了9枚金币", "获得金币:9" }, g.XinXiaoXi());
        Assert.Equal("1", g.AnJian.ShuLiangChuShou!.Text);

        g.Host.Drag(g.BagItem(2), g.Host.Node(WuPinYouXi.Shop));
        Type(g, Sell, "2");
        g.Host.Click(Sell + "/确定");
        Assert.Equal(14, g.S.JinBi);
        Assert.Equal(2, g.Count(2));
        Assert.Equal(new[] { "获得金币:0" }, g.XinXiaoXi());
    }

    [Fact]
    public void A_purchase_is_charged_only_for_the_units_that_entered_the_bag()
    {
        using var g = Game();
        Goods(g, 99011, 7);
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
        Assert.Equal(new[] { "获得了: <color=red>货99011</color> ×20。背包已满!" }, g.XinXiaoXi());

        // Nothing fits any more: nothing is charged.
        g.Host.Advance(1);
        g.Host.Click(g.ShopCell(0));
        g.Host.Click(WuPinYouXi.Shop + "/购买");
        Type(g, Buy, "5");
        g.Host.Click(Buy + "/确定");
        Assert.Equal(1000 - 20 * 7, g.S.JinBi);
        Assert.Equal(new[] { "背包已满!" }, g.XinXiaoXi());
    }

    [Fact]
    public void The_buy_maximum_is_what_gold_and_free_weight_both_allow()
    {
        using var g = Game();
        Goods(g, 99012, 10, weight: 2);
        OpenShop(g, 99012);
        g.S.JinBi = 95;
        g.S.FuZhong = g.S.DangQianFuZhong + 7;
        g.Host.Click(g.ShopCell(0));
        g.Host.Click(WuPinYouXi.Shop + "/购买");
        g.Host.Click(Buy + "/全部");
        Assert.Equal("3", g.AnJian.ShuLiangGouMai!.Text);
        // More than the maximum typed: only the maximum is bought.
        Type(g, Buy, "9");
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
        using var g = Game();
        Goods(g, 99013, price, weight, stack: 1);
        OpenShop(g, 99013);
        g.S.JinBi = gold;
        g.S.FuZhong = g.S.DangQianFuZhong + free;
        g.Host.Click(g.ShopCell(0));
        g.Host.Click(WuPinYouXi.Shop + "/购买");
        g.Host.Click(Buy + "/全部");
        Assert.Equal(max.ToString(), g.AnJian.ShuLiangGouMai!.Text);
        g.Host.Click(Buy + "/确定");
        Assert.Equal(max, g.S.WanJiaBeiBao.Take(40).Count(e => e?.WuPin.BianHao == 99013));
        Assert.Equal(gold - max * price, g.S.JinBi);
    }

    [Fact]
    public void The_withdraw_maximum_is_the_stack_as_far_as_the_free_weight_goes()
    {
        using var g = Game();
        var stack = g.FangCangKu(4, 1, 50);
        ShangDianKongZhiQi.ShiLi.CangKu("银杏村仓库");
        g.OpenBag();
        g.S.FuZhong = g.S.DangQianFuZhong + 12;
        g.Host.Click(g.StoreItem(4));
        Assert.True(g.Host.IsShown(WuPinYouXi.Store + "/取出"));
        g.Host.Click(WuPinYouXi.Store + "/取出");
        g.Host.Click(Take + "/全部");
        Assert.Equal("12", g.AnJian.ShuLiangQuChu!.Text);
        g.Host.Click(Take + "/确定");
        Assert.Equal(12, g.Count(0));
        Assert.Equal(38, g.S.CangKuWuPin[4]!.ShuLiang);
        Assert.Same(stack, g.S.WanJiaBeiBao[0]!.WuPin);
        Assert.Equal("38", g.StoreItem(4).Child("数量")!.Get<Ginkgo.Engine.Label>()!.Text);
    }

    [Fact]
    public void A_withdrawal_into_a_nearly_full_stack_takes_out_only_what_went_in()
    {
        using var g = Game();
        g.FangCangKu(0, 1, 30);
        g.Fang(0, 1, 18);
        g.TianMan(exceptSlots: 1);
        ShangDianKongZhiQi.ShiLi.CangKu("仓库");
        g.OpenBag();
        g.Host.Drag(g.StoreItem(0), g.BagItem(0));
        Type(g, Take, "2");
        g.Host.Click(Take + "/确定");
        Assert.Equal(20, g.Count(0));
        Assert.Equal(28, g.S.CangKuWuPin[0]!.ShuLiang);
        // The first stack of the id refuses a count it cannot take whole, even with a free slot.
        g.Host.Drag(g.StoreItem(0), g.BagItem(0));
        Type(g, Take, "5");
        g.Host.Click(Take + "/确定");
        Assert.Equal(28, g.S.CangKuWuPin[0]!.ShuLiang);
    }

    [Theory]
    [InlineData("100", 7)]
    [InlineData("3", 3)]
    [InlineData("+2", 2)]
    [InlineData("-2", 0)]
    [InlineData("0", 0)]
    [InlineData("", 0)]
    [InlineData("abc", 0)]
    [InlineData("3个", 0)]
    [InlineData("１２", 0)]
    [InlineData(" 5", 0)]
    [InlineData("99999999999", 0)]
    [InlineData("2147483647", 7)]
    public void The_drop_dialog_reads_the_count_as_a_whole_number_or_as_0(string typed, int destroyed)
    {
        using var g = Game();
        g.Fang(0, 1, 7);
        g.MuLu.ShuaXinWuPinUI();
        g.Host.Click(g.BagItem(0));
        g.Host.Click(WuPinYouXi.Bag + "/丢弃");
        Type(g, Drop, typed);
        g.Host.Click(Drop + "/确定");
        Assert.Equal(7 - destroyed, g.Count(0));
        Assert.False(g.Shown(g.AnJian.DiuQiWuPinQueRenJieMian));
        Assert.Equal("1", g.AnJian.ShuLiang!.Text);
    }

    [Theory]
    [InlineData("5", "加一", "6")]
    [InlineData("5", "加十", "15")]
    [InlineData("-20", "加十", "-10")]
    [InlineData("abc", "加一", "abc")]
    [InlineData("１", "加十", "１")]
    [InlineData("", "加一", "")]
    [InlineData("2147483647", "加一", "2147483647")]
    public void One_and_ten_add_to_a_number_and_leave_anything_else_as_it_is(string typed, string button, string after)
    {
        using var g = Game();
        g.Fang(0, 1, 7);
        g.MuLu.ShuaXinWuPinUI();
        g.Host.Click(g.BagItem(0));
        g.Host.Click(WuPinYouXi.Bag + "/丢弃");
        Type(g, Drop, typed);
        g.Host.Click(Drop + "/" + button);
        Assert.Equal(after, g.AnJian.ShuLiang!.Text);
        g.Host.Click(Drop + "/取消");
        Assert.Equal("1", g.AnJian.ShuLiang!.Text);
        Assert.Equal(7, g.Count(0));
    }

    [Fact]
    public void Storing_through_the_dialog_takes_units_out_of_the_bag_only_after_the_warehouse_took_them()
    {
        using var g = Game();
        var yao = g.Fang(0, 12, 9);
        for (int i = 0; i < ShuXing.CangKuGeShu; i++) g.FangCangKu(i, 10001);
        ShangDianKongZhiQi.ShiLi.CangKu("仓库");
        g.OpenBag();
        g.Host.Click(g.BagItem(0));
        g.Host.Click(WuPinYouXi.Bag + "/存入");
        Type(g, Put, "4");
        g.Host.Click(Put + "/确定");
        Assert.Equal(9, g.Count(0));
        Assert.Contains("仓库已满!", g.XinXiaoXi());

        g.S.CangKuWuPin[10] = null;
        g.Host.Advance(1);
        g.Host.Click(g.BagItem(0));
        g.Host.Click(WuPinYouXi.Bag + "/存入");
        Type(g, Put, "4");
        g.Host.Click(Put + "/确定");
        Assert.Equal(5, g.Count(0));
        Assert.Same(yao, g.S.CangKuWuPin[10]!.WuPin);
        Assert.Equal(4, g.S.CangKuWuPin[10]!.ShuLiang);
    }

    [Fact]
    public void Warehouse_items_move_and_swap_by_dragging_and_keep_their_own_items_and_counts()
    {
        using var g = Game();
        var a = g.FangCangKu(0, 1, 40);
        var b = g.FangCangKu(1, 10001);
        ShangDianKongZhiQi.ShiLi.CangKu("仓库");
        g.Host.Drag(g.StoreItem(0), g.StoreItem(1));
        Assert.Same(b, g.S.CangKuWuPin[0]!.WuPin);
        Assert.Same(a, g.S.CangKuWuPin[1]!.WuPin);
        Assert.Equal(40, g.S.CangKuWuPin[1]!.ShuLiang);
        g.Host.Drag(g.StoreItem(1), g.StoreCell(30));
        Assert.Null(g.S.CangKuWuPin[1]);
        Assert.Same(a, g.S.CangKuWuPin[30]!.WuPin);
        g.Host.Drag(g.StoreItem(30), g.StoreCell(30));
        Assert.Same(a, g.S.CangKuWuPin[30]!.WuPin);
    }

    [Fact]
    public void A_single_warehouse_unit_comes_out_by_double_click_and_a_full_bag_keeps_it_in()
    {
        using var g = Game();
        var jian = g.FangCangKu(2, 10001);
        ShangDianKongZhiQi.ShiLi.CangKu("仓库");
        g.OpenBag();
        g.TianMan();
        g.MuLu.ShuaXinWuPinUI();
        g.TwoClicks(() => g.StoreItem(2), 0.1);
        Assert.Same(jian, g.S.CangKuWuPin[2]!.WuPin);
        Assert.Contains("背包已满!", g.XinXiaoXi());
        g.S.WanJiaBeiBao[3] = null;
        g.MuLu.ShuaXinWuPinUI();
        g.Host.Advance(1);
        g.TwoClicks(() => g.StoreItem(2), 0.1);
        Assert.Null(g.S.CangKuWuPin[2]);
        Assert.Same(jian, g.S.WanJiaBeiBao[3]!.WuPin);
    }

    [Fact]
    public void Shop_cells_show_the_item_and_buy_by_double_click_or_by_dragging_onto_the_bag()
    {
        using var g = Game();
        OpenShop(g, 200, 201);
        g.OpenBag();
        var cell = g.ShopCell(1);
        Assert.Equal("随机传送卷", cell.Child("名字")!.Get<Ginkgo.Engine.Label>()!.Text);
        Assert.Equal("120", cell.Child("价格")!.Get<Ginkgo.Engine.Label>()!.Text);
        g.Host.Click(cell);
        Assert.Equal(201, g.S.ShangDianWuPinZanCunZhuanYong!.BianHao);
        Assert.Equal(g.D(201).JianJie, g.AnJian.ShangDianJianJieText!.Text);

        g.Host.Advance(1);
        g.TwoClicks(() => g.ShopCell(0), 0.2);
        Assert.True(g.Shown(g.AnJian.GouMaiWuPinQueRenJieMian));
        Assert.Equal(200, g.S.ShangDianWuPinZanCunZhuanYong!.BianHao);
        g.Host.Click(Buy + "/取消");

        var place = g.ShopCell(1).Position;
        g.Host.Drag(g.ShopCell(1), g.BagCell(9));
        Assert.True(g.Shown(g.AnJian.GouMaiWuPinQueRenJieMian));
        Assert.Equal(201, g.S.ShangDianWuPinZanCunZhuanYong!.BianHao);
        Assert.Equal(place, g.ShopCell(1).Position);
        Assert.Equal(1, g.ShopCell(1).SiblingIndex);
        g.S.JinBi = 1000;
        g.Host.Click(Buy + "/确定");
        Assert.Equal(201, g.Id(0));
        Assert.Equal(880, g.S.JinBi);
        Assert.Equal(0, g.S.WanJiaBeiBao[0]!.WuPin.ZuiDaGongJi);
    }

    [Fact]
    public void Opening_the_warehouse_hides_the_shop_and_removes_its_cells()
    {
        using var g = Game();
        OpenShop(g, 1, 2, 3);
        Assert.Equal(3, ShangDianKongZhiQi.ShiLi.ShangDianWuPinLan!.Children.Count);
        g.FangCangKu(0, 1, 2);
        ShangDianKongZhiQi.ShiLi.CangKu("银杏村仓库");
        Assert.False(g.Host.IsShown(WuPinYouXi.Shop));
        Assert.True(g.Host.IsShown(WuPinYouXi.Store));
        Assert.Empty(ShangDianKongZhiQi.ShiLi.ShangDianWuPinLan!.Children);
        Assert.Equal("银杏村仓库", g.Host.Text(WuPinYouXi.Store + "/标题栏/标题"));
        Assert.Equal(new Ginkgo.Engine.Vec2(1057, 1739), g.Host.Node("主镜头/界面位置/仓库").WorldPosition);
        g.Host.Click(WuPinYouXi.Store + "/标题栏/关闭");
        Assert.False(g.Host.IsShown(WuPinYouXi.Store));
    }

    [Fact]
    public void No_sequence_of_clicks_drags_and_typed_counts_creates_or_loses_a_unit()
    {
        using var g = Game();
        var random = new Random(20261222);
        int[] ids = { 1, 12, 200, 10001, 13001 };
        for (int i = 0; i < 12; i++) g.Fang(i, ids[i % ids.Length], ids[i % ids.Length] < 10000 ? 1 + i : 1);
        for (int i = 0; i < 6; i++) g.FangCangKu(i * 3, ids[(i + 2) % ids.Length], ids[(i + 2) % ids.Length] < 10000 ? 5 + i : 1);
        ShangDianKongZhiQi.ShiLi.CangKu("仓库");
        g.OpenBag();
        g.S.FuZhong = 100000;
        var before = Units(g);
        string[] dialogs = { Put, Take, Drop };
        string[] typed = { "1", "3", "10", "99", "0", "-1", "x", "" };
        int moves = 0, inBag = BagUnits(g);
        for (int step = 0; step < 400; step++)
        {
            if (BagUnits(g) != inBag)
            {
                moves++;
                inBag = BagUnits(g);
            }
            g.Host.Advance(random.Next(5, 40) / 100.0);
            var open = dialogs.Select(d => g.Host.Node(d).Parent!).FirstOrDefault(d => d.ActiveInHierarchy);
            if (open != null)
            {
                var panel = open.Child("面板")!;
                switch (random.Next(6))
                {
                    case 0: g.Host.Type(panel.Path + "/数量", typed[random.Next(typed.Length)]); break;
                    case 1: g.Host.Click(panel.Child("全部")!); break;
                    case 2: g.Host.Click(panel.Child("加十")!); break;
                    case 3: g.Host.Click(panel.Child("取消")!); break;
                    // Dropping destroys units on purpose; this walk only confirms storing and withdrawing.
                    default: g.Host.Click(panel.Child(open.Name == "丢弃确认" ? "取消" : "确定")!); break;
                }
                continue;
            }
            var bagItems = Enumerable.Range(0, 40).Where(i => g.S.WanJiaBeiBao[i] != null).ToList();
            var storeItems = Enumerable.Range(0, 45).Where(i => g.S.CangKuWuPin[i] != null).ToList();
            switch (random.Next(7))
            {
                case 0 when bagItems.Count > 0: g.Host.Click(g.BagItem(bagItems[random.Next(bagItems.Count)])); break;
                case 1 when storeItems.Count > 0: g.Host.Click(g.StoreItem(storeItems[random.Next(storeItems.Count)])); break;
                case 2 when bagItems.Count > 0: g.Host.Drag(g.BagItem(bagItems[random.Next(bagItems.Count)]), g.StoreCell(random.Next(45))); break;
                case 3 when storeItems.Count > 0: g.Host.Drag(g.StoreItem(storeItems[random.Next(storeItems.Count)]), g.BagCell(random.Next(40))); break;
                case 4 when bagItems.Count > 0: g.Host.Drag(g.BagItem(bagItems[random.Next(bagItems.Count)]), g.BagCell(random.Next(40))); break;
                case 5:
                    foreach (var b in new[] { "存入", "丢弃" })
                        if (g.Host.IsShown(WuPinYouXi.Bag + "/" + b)) g.Host.Click(WuPinYouXi.Bag + "/" + b);
                    break;
                default:
                    if (g.Host.IsShown(WuPinYouXi.Store + "/取出")) g.Host.Click(WuPinYouXi.Store + "/取出");
                    break;
            }
            Assert.All(g.S.WanJiaBeiBao.Concat(g.S.CangKuWuPin), e => Assert.True(e == null || e.ShuLiang >= 1));
            Assert.Equal(before, Units(g));
        }
        // The walk did move units between bag and warehouse, many times.
        Assert.True(moves > 20, $"only {moves} moves");
    }

    private static int BagUnits(WuPinYouXi g) => g.S.WanJiaBeiBao.Take(40).Sum(e => e?.ShuLiang ?? 0);

    private static Dictionary<int, int> Units(WuPinYouXi g) =>
        g.S.WanJiaBeiBao.Concat(g.S.CangKuWuPin).Where(e => e != null)
            .GroupBy(e => e!.WuPin.BianHao).ToDictionary(x => x.Key, x => x.Sum(e => e!.ShuLiang));
}
