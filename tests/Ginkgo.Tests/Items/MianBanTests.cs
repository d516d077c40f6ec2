/*
 * Opens the panels of a running game through the menu, the controllers or clicks, and checks where
 * they stand, what is visible and what they write to the record. In the rectangles Y is the lower
 * edge and Top the upper one, so one panel lies below another when its Top is at most the other's
 * Y. Host.Click throws when something covers the target, and the tests use this to prove that a
 * control can or cannot be reached.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Items;

/// <summary>The assist panel, the item panels' places and close buttons, the accessory box, the NPC box.</summary>
public class MianBanTests
{
    [Fact]
    public void The_assist_panel_switches_and_lists_write_the_record_and_come_back_after_a_reload()
    {
        // A folder of its own lets the second game load only what the first one saved.
        var dir = Path.Combine(Path.GetTempPath(), "ginkgo-items-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var g = new WuPinYouXi(dataDir: dir))
            {
                g.Menu("辅助");
                Assert.Equal(new Vec2(1080, 1716), g.Host.Node("主镜头/界面位置/辅助").Position);
                var w = WaiGuaKongZhiQi.ShiLi;
                Assert.Equal(9, w.YaoPinXuanXiang[0]!.Options.Count);
                Assert.Equal("金创药(小)", w.YaoPinXuanXiang[0]!.Options[0]);
                Assert.Equal("魔法药(小)", w.YaoPinXuanXiang[4]!.Options[0]);
                Assert.Equal("九转还魂丹", w.YaoPinXuanXiang[7]!.Options[8]);
                // Switches 0 and 2 are clicked and 1 is left alone, so a switch wired to the wrong
                // setting would show.
                g.Host.Click(WuPinYouXi.Assist + "/开关0");
                g.Host.Click(WuPinYouXi.Assist + "/开关2");
                Assert.True(g.S.ZiDongHeYaoPanDing);
                Assert.False(g.S.ShangHaiPanDing);
                Assert.True(g.S.GongSuPanDing);
                g.Host.Choose(WuPinYouXi.Assist + "/生命药品2", 3);
                g.Host.Choose(WuPinYouXi.Assist + "/魔法药品0", 7);
                // The four life lists take entries 0 to 3 and the magic lists follow from 4: life
                // list 2 writes entry 2, magic list 0 writes entry 4 + 0.
                Assert.Equal(new[] { 0, 0, 3, 0, 7, 0, 0, 0 }, g.S.YaoPinWeiZhi);
                g.Host.Click(WuPinYouXi.Assist + "/标题栏/关闭");
                Assert.False(g.Host.IsShown(WuPinYouXi.Assist));
                // A bag operation saves, and the settings go with it.
                g.S.GaiBianBeiBao(new WanJiaWuPin(bianHao: 1), 1);
            }
            // The first game is disposed before this one starts on the same folder, so the values
            // below come from the saved data.
            using (var g = new WuPinYouXi(dataDir: dir))
            {
                // The controller is fetched again, since the one read above belonged to the first
                // game.
                var w = WaiGuaKongZhiQi.ShiLi;
                Assert.True(w.PanDing[0]!.IsOn);
                Assert.False(w.PanDing[1]!.IsOn);
                Assert.True(w.PanDing[2]!.IsOn);
                Assert.Equal(3, w.YaoPinXuanXiang[2]!.Value);
                Assert.Equal(7, w.YaoPinXuanXiang[4]!.Value);
                Assert.Equal(new[] { 0, 0, 3, 0, 7, 0, 0, 0 }, g.S.YaoPinWeiZhi);
                Assert.True(g.S.ZiDongHeYaoPanDing && g.S.GongSuPanDing && !g.S.ShangHaiPanDing);
            }
        }
        finally
        {
            // Runs after a failed assertion too, so no test folder stays behind.
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void Bag_and_equipment_stand_side_by_side_and_every_panel_keeps_clear_of_the_menu_bar()
    {
        using var g = new WuPinYouXi();
        g.Menu("装备");
        // Alone, the equipment panel stands at 1756; opening the bag moves it up to 2059 and puts
        // the bag under it at 829.
        Assert.Equal(new Vec2(1080, 1756), g.Host.Node("主镜头/界面位置/装备").Position);
        g.Menu("背包");
        var bag = g.Host.Node(WuPinYouXi.Bag);
        var equip = g.Host.Node(WuPinYouXi.Equip);
        Assert.Equal(new Vec2(1080, 829), bag.Parent!.Position);
        Assert.Equal(new Vec2(1080, 2059), equip.Parent!.Position);
        Assert.True(bag.WorldRect.Top <= equip.WorldRect.Y);
        var bar = g.Host.Node(JieDianLuJing.CaiDanLan);
        Assert.True(bag.WorldRect.Y >= bar.WorldRect.Top);
        Assert.True(bag.WorldRect.X >= 0 && bag.WorldRect.Right <= 2160);
        Assert.True(equip.WorldRect.X >= 0 && equip.WorldRect.Right <= 2160 && equip.WorldRect.Top <= 3400);
        // The menu bar can still be reached with both open.
        g.Host.Click(JieDianLuJing.CaiDanAnJian);
        g.Host.Click(JieDianLuJing.CaiDanLanAnJian("辅助"));
        // Another menu panel takes the place of the two instead of piling onto them.
        Assert.False(g.Host.IsShown(WuPinYouXi.Bag) || g.Host.IsShown(WuPinYouXi.Equip));
        g.Host.Click(WuPinYouXi.Assist + "/标题栏/关闭");
        // Closing the assist panel must not bring back the two panels it replaced.
        Assert.False(g.Host.IsShown(WuPinYouXi.Bag) || g.Host.IsShown(WuPinYouXi.Equip) || g.Host.IsShown(WuPinYouXi.Assist));
    }

    [Fact]
    public void A_shop_opened_over_the_bag_moves_it_below_and_the_two_do_not_overlap()
    {
        using var g = new WuPinYouXi();
        g.Menu("背包");
        ShangDianKongZhiQi.ShiLi.ShouShiDian(World.ShiJieNeiRong.WuPin("比奇首饰店"), "首饰店");
        var bag = g.Host.Node(WuPinYouXi.Bag);
        var shop = g.Host.Node(WuPinYouXi.Shop);
        // The bag's place depends on its neighbour: 842 below a shop, 829 below the equipment
        // panel.
        Assert.Equal(new Vec2(1080, 842), bag.Parent!.Position);
        Assert.True(bag.WorldRect.Top <= shop.WorldRect.Y);
        Assert.True(shop.WorldRect.Top <= 3400);
        // Sixteen goods, all inside the shop panel.
        var cells = ShangDianKongZhiQi.ShiLi.ShangDianWuPinLan!.Children;
        // The count is checked first because Assert.All also passes on an empty list.
        Assert.Equal(16, cells.Count);
        Assert.All(cells, c => Assert.True(c.WorldRect.X >= shop.WorldRect.X && c.WorldRect.Right <= shop.WorldRect.Right
            && c.WorldRect.Y >= shop.WorldRect.Y && c.WorldRect.Top <= shop.WorldRect.Top));
        // Closing every panel leaves the shop open.
        AnJianKongZhiQi.ShiLi.GuanBiCaiDanJieMian();
        Assert.True(g.Host.IsShown(WuPinYouXi.Shop));
        g.Host.Click(WuPinYouXi.Shop + "/标题栏/关闭");
        Assert.False(g.Host.IsShown(WuPinYouXi.Shop));
    }

    [Fact]
    public void The_accessory_box_flips_the_six_special_cells()
    {
        using var g = new WuPinYouXi();
        g.OpenEquip();
        // Cells 92 to 97 are kept as nodes, so the same six can be checked after each click.
        var cells = Enumerable.Range(92, 6).Select(g.EquipCell).ToList();
        Assert.All(cells, c => Assert.False(c.ActiveInHierarchy));
        g.Host.Click(WuPinYouXi.Equip + "/饰品盒");
        Assert.All(cells, c => Assert.True(c.ActiveInHierarchy));
        // Hiding one cell by hand puts it out of step with the rest. The next click must show this
        // one and hide cell 0, which proves that each cell flips its own state instead of taking a
        // shared one.
        cells[2].Hide();
        g.Host.Click(WuPinYouXi.Equip + "/饰品盒");
        Assert.True(cells[2].ActiveSelf);
        Assert.False(cells[0].ActiveSelf);
        // Cell 91 lies just before the six and must stay visible.
        Assert.True(g.EquipCell(91).ActiveInHierarchy);
    }

    [Fact]
    public void The_npc_dialogue_box_shows_its_text_and_closes_by_its_button()
    {
        using var g = new WuPinYouXi();
        AnJianKongZhiQi.ShiLi.NPCDuiHuaKuang("你好啊，年轻人\n\n找我有什么事情么？");
        Assert.True(g.Host.IsShown(JieDianLuJing.NPCDuiHuaKuang));
        Assert.StartsWith("你好啊", g.Host.Text(JieDianLuJing.NPCDuiHuaKuangNeiRong));
        g.Host.Click(JieDianLuJing.NPCDuiHuaKuang + "/面板/标题栏/关闭");
        Assert.False(g.Host.IsShown(JieDianLuJing.NPCDuiHuaKuang));
    }

    [Fact]
    public void A_quantity_dialog_shuts_out_everything_behind_it()
    {
        using var g = new WuPinYouXi();
        g.QingKongBeiBao();
        g.Fang(0, 1, 3);
        g.OpenBag();
        g.Host.Click(g.BagItem(0));
        g.Host.Click(WuPinYouXi.Bag + "/丢弃");
        // The bag item and the menu button were both within reach before the dialog opened; now a
        // click on either must throw.
        Assert.Throws<InvalidOperationException>(() => g.Host.Click(g.BagItem(0)));
        Assert.Throws<InvalidOperationException>(() => g.Host.Click(JieDianLuJing.CaiDanAnJian));
        g.Host.Click("主镜头/丢弃确认/面板/取消");
        // There is no assertion because the click itself is the check: it would throw if the
        // cancelled dialog still covered the button.
        g.Host.Click(JieDianLuJing.CaiDanAnJian);
    }
}
