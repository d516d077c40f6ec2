using Ginkgo.Game;
using Xunit;
using static Ginkgo.Tests.Items.ShangDianCeShi;

namespace Ginkgo.Tests.Items;

/// <summary>The trade rules called on their own: prices and maxima over a bare record, the four moves over a game's record.</summary>
public class JiaoYiGuiZeTests
{
    [Theory]
    // price, one item sells for, each unit of a stack sells for (the division made first)
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(2, 1, 0)]
    [InlineData(5, 2, 1)]
    [InlineData(120, 60, 40)]
    [InlineData(121, 60, 40)]
    public void One_item_sells_at_half_its_price_and_a_stack_at_a_third_each(int jiaGe, int yiGe, int meiGe)
    {
        var d = new WuPin { JiaGe = jiaGe };
        Assert.Equal(yiGe, JiaoYiGuiZe.DanJianShouJia(d));
        Assert.Equal(meiGe, JiaoYiGuiZe.ZhengDuiShouJia(d));
        Assert.Equal(yiGe, JiaoYiGuiZe.ShouJia(d, 1));
        Assert.Equal(meiGe, JiaoYiGuiZe.ShouJia(d, 7));
    }

    [Theory]
    // price, weight, gold, free weight, maximum
    [InlineData(10, 2, 95, 100, 9)]         // the gold limits
    [InlineData(10, 3, 1000, 10, 3)]        // the weight limits
    [InlineData(0, 2, 0, 9, 4)]             // free goods: the weight alone
    [InlineData(10, 0, 45, 0, 4)]           // weightless goods: the gold alone
    [InlineData(10, 2, 95, -6, 0)]          // over the capacity already: never below 0
    [InlineData(0, 0, 0, 0, 40)]            // neither limits: the room in an empty bag
    public void The_buy_maximum_is_the_least_of_what_gold_weight_and_room_allow(int jiaGe, int zhongLiang, int jinBi, int kongYu, int zuiDa)
    {
        var s = new ShuXing("", "战士", "男", 2) { JinBi = jinBi, DangQianFuZhong = 50 };
        s.FuZhong = s.DangQianFuZhong + kongYu;
        var d = new WuPin { BianHao = 7, JiaGe = jiaGe, ZhongLiang = zhongLiang, DieJia = 1 };
        Assert.Equal(zuiDa, JiaoYiGuiZe.GouMaiZuiDa(s, d));
    }

    [Theory]
    // stack, weight (-1: no catalogue entry), free weight, maximum
    [InlineData(8, 2, 100, 8)]
    [InlineData(8, 2, 7, 3)]
    [InlineData(8, 0, 0, 8)]
    [InlineData(8, -1, 0, 8)]
    [InlineData(8, 2, -3, 0)]
    public void The_withdraw_maximum_is_the_stack_as_far_as_the_free_weight_holds_it(int shuLiang, int zhongLiang, int kongYu, int zuiDa)
    {
        var s = new ShuXing("", "战士", "男", 2) { DangQianFuZhong = 20 };
        s.FuZhong = s.DangQianFuZhong + kongYu;
        var d = zhongLiang < 0 ? null : new WuPin { BianHao = 7, ZhongLiang = zhongLiang };
        Assert.Equal(zuiDa, JiaoYiGuiZe.QuChuZuiDa(s, shuLiang, d));
    }

    [Theory]
    // gold, units asked, bag slots left free, units bought, gold left
    [InlineData(100, 3, 40, 3, 70)]
    [InlineData(29, 3, 40, 0, 29)]          // short of the price of all: nothing at all
    [InlineData(100, 3, 2, 2, 80)]          // the bag takes two: two are paid for
    [InlineData(100, 3, 0, 0, 100)]
    public void A_purchase_is_paid_for_the_units_the_bag_took(int jinBi, int n, int kong, int maiDao, int sheng)
    {
        using var g = NewGame();
        var d = Goods(g, 99021, price: 10, stack: 1);
        g.TianMan(exceptSlots: kong);
        g.S.JinBi = jinBi;
        Assert.Equal(maiDao, JiaoYiGuiZe.GouMai(g.S, d, n));
        Assert.Equal(sheng, g.S.JinBi);
        Assert.Equal(maiDao, g.S.WanJiaBeiBao.Take(40).Count(e => e?.WuPin.BianHao == 99021));
    }

    [Theory]
    // units in the slot, units sold, price each, gold gained (null: nothing sold), units left
    [InlineData(5, 2, 40, 80, 3)]
    [InlineData(5, 5, 40, 200, 0)]
    [InlineData(5, 6, 40, null, 5)]         // more than the slot holds: the bag keeps them all
    [InlineData(2, 2, int.MaxValue, int.MaxValue, 0)]   // gold held within what it can count
    public void A_sale_takes_the_units_then_pays_for_them(int you, int n, int danJia, int? jinBi, int sheng)
    {
        using var g = NewGame();
        Goods(g, 99022, price: 3);
        var w = g.Fang(0, 99022, you);
        g.S.JinBi = 0;
        Assert.Equal(jinBi, JiaoYiGuiZe.ChuShou(g.S, w, 0, n, danJia));
        Assert.Equal(jinBi ?? 0, g.S.JinBi);
        Assert.Equal(sheng, g.Count(0));
    }

    [Fact]
    public void Storing_moves_the_units_only_when_the_warehouse_takes_them_and_withdrawing_as_many_as_the_bag_takes()
    {
        using var g = NewGame();
        Goods(g, 99023, price: 3, stack: 1);
        var w = g.Fang(0, 99023);
        Assert.True(JiaoYiGuiZe.CunRu(g.S, w, 0, 1));
        Assert.Equal(0, g.Count(0));
        Assert.Equal(99023, g.S.CangKuWuPin.First(e => e != null)!.WuPin.BianHao);

        int cangKu = g.S.CangKuWuPin.FindIndex(e => e != null);
        g.TianMan();
        Assert.Equal(0, JiaoYiGuiZe.QuChu(g.S, g.S.CangKuWuPin[cangKu]!.WuPin, cangKu, 1));
        Assert.NotNull(g.S.CangKuWuPin[cangKu]);
        g.S.WanJiaBeiBao[3] = null;
        Assert.Equal(1, JiaoYiGuiZe.QuChu(g.S, g.S.CangKuWuPin[cangKu]!.WuPin, cangKu, 1));
        Assert.Null(g.S.CangKuWuPin[cangKu]);
        Assert.Equal(99023, g.Id(3));
    }
}
