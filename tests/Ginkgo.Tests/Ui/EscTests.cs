/*
 * Stacks up open things, presses Esc once at a time and checks that just the topmost closes while
 * the rest stay. When nothing is left, Esc brings up the exit question, and the next Esc withdraws
 * it. The same rule is tried in the shop, on the area screen and on the title screen, and the
 * plain back key is set against it, since that one asks to exit even over an open panel.
 */
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Ginkgo.Tests.Items;
using Ginkgo.Tests.World;
using Xunit;
using static Ginkgo.Tests.Items.ShangDianCeShi;

namespace Ginkgo.Tests.Ui;

/// <summary>Esc on a desktop closes the topmost open thing; with nothing open it is the back key.</summary>
public class EscTests
{
    [Fact]
    public void Esc_closes_dialog_then_npc_then_panel_then_shop_then_asks_to_exit_and_cancels_that()
    {
        using var g = NewGame();
        Goods(g, 99011, 7);
        OpenShop(g, 99011);
        g.OpenBag();
        g.S.JinBi = 1000;
        g.AnJian.NPCDuiHuaKuang("你好");
        g.Host.Click(g.ShopCell(0));
        g.Host.Click(WuPinYouXi.Shop + "/购买");
        // Listed from the topmost down, which is the order Esc must follow and not the order of
        // opening.
        string[] order = { Buy, JieDianLuJing.NPCDuiHuaKuang, WuPinYouXi.Bag, WuPinYouXi.Shop };
        Assert.All(order, p => Assert.True(g.Host.IsShown(p), p));

        for (int i = 0; i < order.Length; i++)
        {
            g.Host.Esc();
            Assert.False(g.Host.IsShown(order[i]), $"第 {i + 1} 次 Esc 应关上 {order[i]}");
            // After the first press this covers the last three entries; after the fourth the list
            // is empty and the check passes by itself.
            Assert.All(order.Skip(i + 1), p => Assert.True(g.Host.IsShown(p), p));
            Assert.False(g.Host.IsShown(JieDianLuJing.TuiChuQueRen));
        }
        // Closing the purchase dialog with Esc must not buy anything.
        Assert.Equal(1000, g.S.JinBi);

        g.Host.Esc();
        Assert.True(g.Host.IsShown(JieDianLuJing.TuiChuQueRen));
        g.Host.Esc();
        Assert.False(g.Host.IsShown(JieDianLuJing.TuiChuQueRen));
        // The second Esc has to count as a refusal: the question is gone and no quit was
        // requested.
        Assert.False(g.Host.Scene.Lifecycle.QuitRequested);
    }

    [Fact]
    public void The_plain_back_key_still_asks_to_exit_over_an_open_panel()
    {
        using var g = NewGame();
        g.Host.BackKey();
        Assert.True(g.Host.IsShown(JieDianLuJing.TuiChuQueRen));
        // The test opens nothing itself, so it relies on NewGame leaving the bag open.
        Assert.True(g.Host.IsShown(WuPinYouXi.Bag));
    }

    [Fact]
    public void Esc_closes_the_menu_bar_the_use_panel_and_the_area_screen_one_at_a_time()
    {
        using var g = new ShiJie();
        g.BuSi();
        g.DaKai();
        Assert.True(g.JieMianKaiZhe);
        g.Host.Click(JieDianLuJing.ShiYongAnJian);
        g.Host.Click(JieDianLuJing.CaiDanAnJian);
        // The node is held so that its visibility can be read after each press without another
        // lookup.
        var use = g.AnJian.ZhanShiShiYong!;
        Assert.True(g.Host.IsShown(JieDianLuJing.CaiDanLan) && use.ActiveInHierarchy);

        g.Host.Esc();
        Assert.False(g.Host.IsShown(JieDianLuJing.CaiDanLan));
        Assert.True(use.ActiveInHierarchy && g.JieMianKaiZhe);
        g.Host.Esc();
        Assert.False(use.ActiveInHierarchy);
        Assert.True(g.JieMianKaiZhe);
        g.Host.Esc();
        Assert.False(g.JieMianKaiZhe);
        Assert.False(g.Host.IsShown(JieDianLuJing.TuiChuQueRen));
        // The screen opens again as before.
        g.DaKai();
        // Closing by Esc must leave no state behind that blocks the next opening.
        Assert.True(g.JieMianKaiZhe);
    }

    [Fact]
    public void On_the_title_screen_esc_cancels_a_deletion_and_goes_back_from_the_creation_panel()
    {
        using var g = new YouXi();
        // Filling only slot 1 makes both cases reachable in one game: creation on empty slot 0,
        // deletion on slot 1.
        g.ChuangJian(1);
        g.Host.Click(JieDianLuJing.ChuangJianAnJian1);
        Assert.True(g.Host.IsShown(JieDianLuJing.ChuangJianMianBan1));
        g.Host.Esc();
        Assert.False(g.Host.IsShown(JieDianLuJing.ChuangJianMianBan1));
        Assert.True(g.Host.IsShown(JieDianLuJing.ChuangJianAnJian1));
        Assert.False(g.Host.IsShown(JieDianLuJing.TuiChuQueRen));

        g.Host.Click(JieDianLuJing.XuanZeAnJian2);
        g.Host.Click(JieDianLuJing.ShanChuAnJian2);
        Assert.True(g.Host.IsShown(JieDianLuJing.ShanChuQueRen2));
        g.Host.Esc();
        Assert.False(g.Host.IsShown(JieDianLuJing.ShanChuQueRen2));
        // A level above 0 means that the slot still holds its character.
        Assert.True(g.CeShi.cundang[1].DengJi > 0, "取消删除后角色还在");

        g.Host.Esc();
        Assert.True(g.Host.IsShown(JieDianLuJing.TuiChuQueRen));
        g.Host.Esc();
        Assert.False(g.Host.IsShown(JieDianLuJing.TuiChuQueRen));
    }
}
