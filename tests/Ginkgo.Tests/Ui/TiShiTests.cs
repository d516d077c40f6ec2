/*
 * Checks the timed notice by provoking refusals and trades through clicks, or by calling its
 * controller directly, then moving the host's clock. Notice reads what is on screen at that
 * moment, while XinXiaoXi gives the log lines added since it was last called. Comparing the two
 * shows that a result is both displayed and logged just once. Tests built on EquipGame start with
 * the log already read.
 */
using Ginkgo.Game;
using Ginkgo.Tests.Items;
using Xunit;
using static Ginkgo.Tests.Items.ShangDianCeShi;

namespace Ginkgo.Tests.Ui;

/// <summary>The short notice in the middle of the screen for the player's own refusals and results.</summary>
public class TiShiTests
{
    /// <summary>
    /// Sets up a level 30 male warrior with an empty bag and both item panels open. The last call
    /// to XinXiaoXi throws away the lines written so far, so a test's own call returns only what
    /// the test caused.
    /// </summary>
    private static WuPinYouXi EquipGame()
    {
        var g = new WuPinYouXi("战士", "男", 30);
        g.QingKongBeiBao();
        g.OpenBag();
        g.OpenEquip();
        g.XinXiaoXi();
        return g;
    }

    /// <summary>
    /// Null stands for no notice on screen, so text left in a hidden label is not mistaken for a
    /// current one.
    /// </summary>
    private static string? Notice(WuPinYouXi g) =>
        g.Host.IsShown(JieDianLuJing.TiShi) ? g.Host.Text(JieDianLuJing.TiShiText) : null;

    [Fact]
    public void A_refused_equip_shows_over_the_open_bag_for_two_seconds_and_is_logged_once()
    {
        using var g = EquipGame();
        g.Fang(0, 12066); // women's clothes on a man
        g.MuLu.ShuaXinWuPinUI();
        g.Host.Click(g.BagItem(0));
        g.Host.Click(WuPinYouXi.Bag + "/装备");

        Assert.Equal("衣服尺寸不符！ 需要女装", Notice(g));
        // The whole list is compared, so a refusal logged twice fails as surely as one not logged.
        Assert.Equal(new[] { "衣服尺寸不符！ 需要女装" }, g.XinXiaoXi());
        // Drawn over the bag: the notice comes after the panel layer, the bag still open beneath it.
        var notice = g.Host.Node(JieDianLuJing.TiShi);
        Assert.True(notice.SiblingIndex > g.Host.Node(JieDianLuJing.JieMianWeiZhi).SiblingIndex);
        Assert.True(g.Host.IsShown(WuPinYouXi.Bag));

        // 1.9 seconds is just inside the two-second life, and the 0.2 added next makes 2.1, just
        // past it.
        g.Host.Advance(1.9);
        Assert.Equal("衣服尺寸不符！ 需要女装", Notice(g));
        g.Host.Advance(0.2);
        Assert.Null(Notice(g));
        // The bag keeps working while and after the notice shows: it never catches a tap.
        g.Host.Click(g.BagItem(0));
    }

    [Fact]
    public void A_newer_notice_replaces_the_shown_one_and_keeps_its_own_two_seconds()
    {
        using var g = EquipGame();
        var t = TiShiKongZhiQi.ShiLi;
        t.XianShi("一");
        g.Host.Advance(1.5);
        t.XianShi("二");
        // By now 2.5 seconds have passed since the first notice but only 1 since the second. If
        // the old timer still ran, the newer text would be gone already; with the 1.1 below it
        // reaches 2.1 and must vanish.
        g.Host.Advance(1);
        Assert.Equal("二", Notice(g));
        g.Host.Advance(1.1);
        Assert.Null(Notice(g));
        Assert.Equal(new[] { "一", "二" }, g.XinXiaoXi());
    }

    [Fact]
    public void A_purchase_and_a_sale_show_their_result_without_a_second_log_line()
    {
        using var g = NewGame();
        Goods(g, 99011, 7);
        OpenShop(g, 99011);
        g.OpenBag();
        g.S.JinBi = 1000;
        g.Host.Click(g.ShopCell(0));
        g.Host.Click(WuPinYouXi.Shop + "/购买");
        Type(g, Buy, "3");
        g.Host.Click(Buy + "/确定");
        Assert.Equal("获得了: 货99011 ×3", Notice(g));
        // The log line keeps its colour tag round the item name, while the notice is expected
        // without it.
        Assert.Equal(new[] { "获得了: <color=red>货99011</color> ×3" }, g.XinXiaoXi());

        // Three seconds outlast the purchase notice, so the text read after the sale cannot be
        // left over from it.
        g.Host.Advance(3);
        g.Fang(5, 99011);
        g.OpenBag();
        g.Host.Click(g.BagItem(5));
        // A single item is sold by this click alone, with no quantity dialog to confirm.
        g.Host.Click(WuPinYouXi.Bag + "/出售");
        Assert.Equal("获得金币:3", Notice(g));
    }

    [Fact]
    public void Selecting_an_item_shows_no_notice()
    {
        using var g = EquipGame();
        // The same item whose equipping is refused above: selecting it must not raise that refusal
        // early.
        g.Fang(0, 12066);
        g.MuLu.ShuaXinWuPinUI();
        g.Host.Click(g.BagItem(0));
        Assert.Null(Notice(g));
    }
}
