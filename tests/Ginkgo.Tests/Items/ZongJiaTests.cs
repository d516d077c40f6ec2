using Ginkgo.Game;
using Xunit;
using static Ginkgo.Tests.Items.ShangDianCeShi;

namespace Ginkgo.Tests.Items;

/// <summary>What a trade comes to, shown before it is made: the dialogs' totals and the bag's sale price.</summary>
public class ZongJiaTests
{
    private static string ZongJia(WuPinYouXi g, string dialog) => g.Host.Text(dialog + "/总价");

    [Fact]
    public void The_buy_dialog_shows_the_total_of_what_the_field_holds()
    {
        using var g = NewGame();
        Goods(g, 99020, 40);
        OpenShop(g, 99020);
        g.S.JinBi = 1000;
        g.Host.Click(g.ShopCell(0));
        g.Host.Click(WuPinYouXi.Shop + "/购买");
        Assert.Equal("共 40 金币", ZongJia(g, Buy));
        Type(g, Buy, "3");
        Assert.Equal("共 120 金币", ZongJia(g, Buy));
        g.Host.Click(Buy + "/加十");
        Assert.Equal("共 520 金币", ZongJia(g, Buy));
        // The gold pays for 25: typing more stops there, and so does the total.
        Type(g, Buy, "99");
        Assert.Equal("25", g.AnJian.ShuLiangGouMai!.Text);
        Assert.Equal("共 1000 金币", ZongJia(g, Buy));
        g.Host.Click(Buy + "/确定");
        Assert.Equal(0, g.S.JinBi);
    }

    [Fact]
    public void The_sell_dialog_shows_a_third_of_the_price_per_unit()
    {
        using var g = NewGame();
        Goods(g, 99021, 31);
        g.Fang(0, 99021, 5);
        OpenShop(g, 1);
        g.OpenBag();
        g.S.JinBi = 0;
        g.Host.Click(g.BagItem(0));
        g.Host.Click(WuPinYouXi.Bag + "/出售");
        Assert.Equal("共 10 金币", ZongJia(g, Sell));
        g.Host.Click(Sell + "/全部");
        Assert.Equal("共 50 金币", ZongJia(g, Sell));
        g.Host.Click(Sell + "/确定");
        Assert.Equal(50, g.S.JinBi);
    }

    [Theory]
    // units in the slot, shop open, what the attribute line ends with ("" for no price)
    [InlineData(1, true, "出售 15 金币")]
    [InlineData(3, true, "出售 每个 10 金币")]
    [InlineData(1, false, "")]
    public void The_bag_details_show_the_sale_price_while_a_shop_is_open(int units, bool shop, string price)
    {
        using var g = NewGame();
        Goods(g, 99022, 30);
        g.Fang(0, 99022, units);
        if (shop) OpenShop(g, 1);
        g.OpenBag();
        g.Host.Click(g.BagItem(0));
        var line = g.AnJian.WuPinLanShuXingMiaoShuText!.Text;
        if (price.Length > 0) Assert.EndsWith(price, line);
        else Assert.DoesNotContain("出售", line);
    }
}
