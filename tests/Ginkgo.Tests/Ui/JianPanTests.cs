/*
 * Drives the game through a headless host with key presses and clicks, then reads which nodes are
 * shown, which field has focus and what bag, gold or saves hold. Most tests use a running game;
 * those on the title screen use YouXi, and the action-button test uses ShiJie. Each test builds
 * its own fixture and disposes it, so no game state is meant to pass between them. The
 * quantity-dialog theory depends on OpenQuantity, which brings up one of five dialogs by clicks
 * and hands back its path with a check to run after the key.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Ginkgo.Tests.Items;
using Ginkgo.Tests.World;
using Xunit;
using static Ginkgo.Tests.Items.ShangDianCeShi;

namespace Ginkgo.Tests.Ui;

/// <summary>The desk player's keys: panels, 行动, Enter and Esc on the dialogs, Tab, and no key behind a field.</summary>
public class JianPanTests
{
    /// <summary>
    /// A constant, because attribute arguments such as the InlineData rows below accept only
    /// compile-time values.
    /// </summary>
    private const string P = JieDianLuJing.JieMianWeiZhi + "/";

    [Theory]
    [InlineData("B", P + "背包")]
    [InlineData("E", P + "装备")]
    [InlineData("K", P + "技能")]
    [InlineData("C", P + "状态")]
    [InlineData("Q", P + "任务")]
    [InlineData("T", P + "组队")]
    [InlineData("G", P + "行会")]
    [InlineData("A", P + "辅助")]
    [InlineData("S", P + "设置")]
    [InlineData("M", P + "地图")]
    [InlineData("H", P + "帮助")]
    [InlineData(KeyNames.F1, P + "帮助")]
    public void A_panel_key_opens_its_panel_over_the_one_open_and_a_second_press_closes_it(string key, string panel)
    {
        using var g = new WuPinYouXi();
        // Another panel is open first: the key's panel comes to the front of it.
        string other = panel.EndsWith("/状态") ? P + "技能" : P + "状态";
        // Opens the other panel by its own key. In the "C" row the tested panel is 状态 itself, so
        // 技能 is opened with K; had 状态 been opened first, the tested press would close it. In the
        // other rows, such as "B", 状态 is opened with C.
        g.Host.Key(other.EndsWith("/状态") ? "C" : "K");
        Assert.True(g.Host.IsShown(other));

        g.Host.Key(key);
        Assert.True(g.Host.IsShown(panel), $"{key} 应打开 {panel}");
        // Being shown is not enough: the panel opened first may still be shown too, so the path of
        // the front one is compared.
        Assert.Equal(panel, QianMianDeMianBan(g.Host));
        // The menu bar was never needed.
        Assert.False(g.Host.IsShown(JieDianLuJing.CaiDanLan));

        g.Host.Key(key);
        Assert.False(g.Host.IsShown(panel), $"再按 {key} 应关上 {panel}");
    }

    [Fact]
    public void The_bag_and_equipment_keys_open_the_two_side_by_side_as_their_buttons_do()
    {
        using var g = new WuPinYouXi();
        g.Host.Key("B");
        g.Host.Key("E");
        Assert.True(g.Host.IsShown(WuPinYouXi.Bag) && g.Host.IsShown(WuPinYouXi.Equip));
        // Visibility alone would also hold for two panels lying on top of each other, so both
        // positions are checked against the side-by-side constants.
        Assert.Equal(AnJianKongZhiQi.BeiBaoBingPai, g.AnJian.BeiBaoJieMian.Position);
        Assert.Equal(AnJianKongZhiQi.ZhuangBeiBingPai, g.AnJian.ZhuangBeiJieMian.Position);
    }

    [Fact]
    public void Space_does_what_a_tap_on_the_action_button_does()
    {
        using var g = new ShiJie();
        g.BuSi();
        // In the village the area screen opens at once.
        g.Host.Key(KeyNames.Space);
        Assert.True(g.JieMianKaiZhe);
        g.Qu("村外");
        // In a field, before the wait is over, it shows how far the travel is.
        g.Host.Key(KeyNames.Space);
        // The first press in the field gives only the progress display, so both flags are checked
        // to tell it from the area screen.
        Assert.True(g.GanLuXianShi);
        Assert.False(g.JieMianKaiZhe);
        // The test sends no second Space: the area screen is expected from the press already made
        // once the wait has run.
        g.DengDao(7);
        Assert.True(g.JieMianKaiZhe);
    }

    [Fact]
    public void No_key_acts_on_the_title_screen_or_while_a_dialog_asks()
    {
        using var title = new YouXi();
        title.Host.Key("B");
        title.Host.Key(KeyNames.Space);
        Assert.False(title.Host.IsShown(P + "背包"));
        // The start screen must still be up, which rules out a key having started the game as well
        // as having opened the bag.
        Assert.True(title.Host.IsShown(JieDianLuJing.KaiShiJieMian));

        using var g = new WuPinYouXi();
        // The exit question is the dialog that asks here; while it is up, B must not open the bag
        // and Space must not bring up the travel display.
        g.Host.BackKey();
        Assert.True(g.Host.IsShown(JieDianLuJing.TuiChuQueRen));
        g.Host.Key("B");
        g.Host.Key(KeyNames.Space);
        Assert.False(g.Host.IsShown(WuPinYouXi.Bag));
        Assert.False(g.Host.IsShown(JieDianLuJing.GanLu));
    }

    [Fact]
    public void While_a_text_field_has_the_keyboard_keys_are_its_text_and_never_reach_the_game()
    {
        using var g = new YouXi();
        g.Host.Click(JieDianLuJing.ChuangJianAnJian1);
        string name = JieDianLuJing.ChuangJian(0, JieDianLuJing.ChuangJianKongJian.MingZi);
        // Nothing has clicked into the field, so it is Tab that gives it the keyboard.
        g.Host.Key(KeyNames.Tab);
        var field = g.Host.Get<InputField>(name);
        Assert.True(field.IsFocused);
        // The key named "S" arrives in the field as the character "s". The exact comparison also
        // shows that the field held nothing before it.
        g.Host.Key("S");
        Assert.Equal("s", field.Text);

        // In the game the same holds for what the window itself sends, not only for what it types.
        using var w = NewGame();
        Goods(w, 99011, 7);
        // The baseline for the last check: a purchase confirmed by one of the keys would move the
        // gold away from 1000.
        w.S.JinBi = 1000;
        OpenShop(w, 99011);
        w.Host.Click(w.ShopCell(0));
        w.Host.Click(WuPinYouXi.Shop + "/购买");
        w.Host.Key(KeyNames.Tab);
        Assert.True(w.AnJian.ShuLiangGouMai!.IsFocused);
        // Hands three keys straight to one frame instead of going through Host.Key. If they got
        // past the focused field, S would open the settings and Enter would confirm the purchase,
        // which the next three checks rule out.
        w.Host.Scene.Lifecycle.RunFrame(false, keys: new[] { "S", KeyNames.Enter, KeyNames.Space });
        Assert.False(w.Host.IsShown(P + "设置"));
        Assert.True(w.Host.IsShown(Buy), "Enter 没有进输入框时不应替它确定");
        Assert.Equal(1000, w.S.JinBi);
    }

    [Fact]
    public void Tab_moves_between_the_fields_shown_and_stays_inside_the_dialog_in_front()
    {
        using var g = new YouXi();
        g.Host.Click(JieDianLuJing.ChuangJianAnJian1);
        var field = g.Host.Get<InputField>(JieDianLuJing.ChuangJian(0, JieDianLuJing.ChuangJianKongJian.MingZi));
        // Shift+Tab starts with no field chosen by the test and must land on the only one; the
        // plain Tab after it then has to come round to the same field.
        g.Host.Key(KeyNames.ShiftTab);
        Assert.True(field.IsFocused);
        g.Host.Key(KeyNames.Tab);
        Assert.True(field.IsFocused, "只有一个输入框时 Tab 留在它上面");

        using var w = NewGame();
        w.Fang(0, 1, 7);
        // Fang puts the stack in the slot, and the refresh brings the bag's cells up to date
        // before one of them is clicked.
        w.MuLu.ShuaXinWuPinUI();
        w.Host.Click(w.BagItem(0));
        w.Host.Click(WuPinYouXi.Bag + "/丢弃");
        w.Host.Key(KeyNames.Tab);
        // Compares the scene's focus by reference, so focus on any field outside the discard
        // dialog fails.
        Assert.Same(w.AnJian.ShuLiang, w.Host.Scene.Focus);
    }

    /// <summary>One quantity dialog: how to open it on the fixture, and what its confirm changed.</summary>
    public static TheoryData<string> ShuLiangDuiHua => new() { "丢弃", "出售", "购买", "存入", "取出" };

    [Theory]
    [MemberData(nameof(ShuLiangDuiHua))]
    public void Enter_confirms_and_Esc_cancels_each_quantity_dialog(string which)
    {
        // Each pass gets a new game, since a confirmed dialog has already changed the goods or
        // gold that the Esc pass must find untouched.
        foreach (bool enter in new[] { true, false })
        {
            using var g = NewGame();
            Goods(g, 99011, 30);
            // OpenQuantity's purchase check compares against exactly 1000, so this amount and the
            // one there must change together.
            g.S.JinBi = 1000;
            // The dialog is already open when this returns; changed has not been run yet and reads
            // the game only when called below.
            var (dialog, changed) = OpenQuantity(g, which);
            Assert.True(g.Host.IsShown(dialog));
            if (enter) g.Host.Key(KeyNames.Enter);
            else g.Host.Esc();
            Assert.False(g.Host.IsShown(dialog));
            // One line covers both passes: with Enter the check must give true, with Esc false, so
            // a cancel that still acts fails too.
            Assert.Equal(enter, changed());
            // Esc must be used up by the dialog it closes and not go on to raise the exit
            // question.
            Assert.False(g.Host.IsShown(JieDianLuJing.TuiChuQueRen));
        }
    }

    [Fact]
    public void Enter_typed_in_a_quantity_field_confirms_what_it_holds()
    {
        using var g = NewGame();
        g.Fang(0, 1, 7);
        g.MuLu.ShuaXinWuPinUI();
        g.Host.Click(g.BagItem(0));
        g.Host.Click(WuPinYouXi.Bag + "/丢弃");
        g.Host.Key(KeyNames.Tab);
        // Of the 7 in the slot 3 are discarded, so 4 must remain. Another count would mean that
        // Enter confirmed something other than the typed number.
        g.Host.Type(Drop + "/数量", "3");
        g.Host.Key(KeyNames.Enter);
        Assert.Equal(4, g.Count(0));
        Assert.False(g.Shown(g.AnJian.DiuQiWuPinQueRenJieMian));
    }

    [Fact]
    public void Enter_and_Esc_on_the_exit_question_and_the_death_notice()
    {
        using var g = new WuPinYouXi();
        g.Host.BackKey();
        // Esc answers the exit question with no: the dialog closes and no quit is requested.
        g.Host.Esc();
        Assert.False(g.Host.IsShown(JieDianLuJing.TuiChuQueRen));
        Assert.False(g.Host.Scene.Lifecycle.QuitRequested);

        // Both keys must close the death notice, so each pass shows it afresh before calling its
        // action.
        foreach (var close in new Action[] { () => g.Host.Key(KeyNames.Enter), g.Host.Esc })
        {
            SiWangTongZhi.ShiLi.XianShi("稻草人", "银杏村");
            Assert.True(g.Host.IsShown(JieDianLuJing.SiWangTongZhi));
            close();
            Assert.False(g.Host.IsShown(JieDianLuJing.SiWangTongZhi));
            Assert.False(g.Host.IsShown(JieDianLuJing.TuiChuQueRen));
        }

        // Comes last because Enter here confirms the exit and leaves the quit request set, which
        // would spoil the earlier check that it is false.
        g.Host.BackKey();
        g.Host.Key(KeyNames.Enter);
        Assert.True(g.Host.Scene.Lifecycle.QuitRequested);
    }

    [Fact]
    public void On_the_title_Enter_confirms_creation_deletion_and_the_save_notice()
    {
        using var g = new YouXi();
        // Puts a character in save index 1 for the deletion below, leaving index 0 free for the
        // one made through the dialog. Node names count from 1, so ChuangJianAnJian1 belongs to
        // index 0 and ShanChuAnJian2 to index 1.
        g.ChuangJian(1);
        g.Host.Click(JieDianLuJing.ChuangJianAnJian1);
        g.Host.Type(JieDianLuJing.ChuangJian(0, JieDianLuJing.ChuangJianKongJian.MingZi), "回车客");
        // Typing leaves the name field in use; dropping the focus makes Enter reach the creation
        // dialog itself and not a field.
        g.Host.Scene.Focus = null;
        g.Host.Key(KeyNames.Enter);
        Assert.Equal("回车客", g.CeShi.cundang[0].MingZi);

        g.Host.Click(JieDianLuJing.XuanZeAnJian2);
        g.Host.Click(JieDianLuJing.ShanChuAnJian2);
        g.Host.Key(KeyNames.Enter);
        Assert.False(g.Host.IsShown(JieDianLuJing.ShanChuQueRen2));
        // A save with a level of zero or less counts as empty here, so the level is what shows the
        // deletion.
        Assert.True(g.CeShi.cundang[1].DengJi <= 0, "回车确定删除");

        // The notice is shown directly, without producing the save condition behind it, as only
        // its keys are under test.
        g.Host.Node(JieDianLuJing.CunDangTiShi).Show();
        g.Host.Key(KeyNames.Enter);
        Assert.False(g.Host.IsShown(JieDianLuJing.CunDangTiShi));
        g.Host.Node(JieDianLuJing.CunDangTiShi).Show();
        g.Host.Esc();
        Assert.False(g.Host.IsShown(JieDianLuJing.CunDangTiShi));
        Assert.False(g.Host.IsShown(JieDianLuJing.TuiChuQueRen));
    }

    // Opens the named dialog on test goods; the function says whether its confirm has acted.
    private static (string Dialog, Func<bool> Changed) OpenQuantity(WuPinYouXi g, string which)
    {
        // Each returned function is a closure that reads the count or gold when it is called, so
        // it must run after the key. The purchase case expects the caller to have stocked 99011
        // and set the gold to 1000; the others compare slot 0 with the count it starts with.
        switch (which)
        {
            case "丢弃":
                g.Fang(0, 99011, 5);
                g.MuLu.ShuaXinWuPinUI();
                g.Host.Click(g.BagItem(0));
                g.Host.Click(WuPinYouXi.Bag + "/丢弃");
                return (Drop, () => g.Count(0) != 5);
            case "出售":
                // The shop is opened before the item is chosen, so that 出售 is pressed with a shop
                // there to sell to.
                OpenShop(g, 99011);
                g.Fang(0, 99011, 5);
                g.MuLu.ShuaXinWuPinUI();
                g.Host.Click(g.BagItem(0));
                g.Host.Click(WuPinYouXi.Bag + "/出售");
                return (Sell, () => g.Count(0) != 5);
            case "购买":
                OpenShop(g, 99011);
                g.Host.Click(g.ShopCell(0));
                g.Host.Click(WuPinYouXi.Shop + "/购买");
                return (Buy, () => g.S.JinBi != 1000);
            case "存入":
                // As with the sale, the warehouse is open before the bag item is clicked, and 存入
                // is then pressed on the bag.
                ShangDianKongZhiQi.ShiLi.CangKu("银杏村仓库");
                g.Fang(0, 99011, 5);
                g.MuLu.ShuaXinWuPinUI();
                g.Host.Click(g.BagItem(0));
                g.Host.Click(WuPinYouXi.Bag + "/存入");
                return (Put, () => g.Count(0) != 5);
            // Serves 取出, but a misspelt name would end up here as well. Goods go into the
            // warehouse before it opens, and the check relies on bag slot 0 starting empty: any
            // count other than 0 means the withdrawal happened.
            default:
                g.FangCangKu(0, 99011, 5);
                ShangDianKongZhiQi.ShiLi.CangKu("银杏村仓库");
                g.Host.Click(g.StoreItem(0));
                g.Host.Click(WuPinYouXi.Store + "/取出");
                return (Take, () => g.Count(0) != 0);
        }
    }

    // The shown panel of the panel layer drawn last, i.e. in front.
    private static string QianMianDeMianBan(HeadlessHost host) =>
        host.Node(JieDianLuJing.JieMianWeiZhi).Children.Last(n => n.ActiveSelf && n.Get<QianHou>() != null).Path;
}
