/*
 * Covers the action button and the ways back to town: death, loading a save and the return scroll.
 * In the field a press starts a travel bar that follows the area timer and opens the screen at 6
 * seconds; in a town the screen opens at once. The tests set the place by map calls or exits,
 * bring the timer to a chosen second, press, and then read the place, the bar and the screen. Bag
 * changes need a refresh before the scroll buttons show them.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.World;

/// <summary>The action button with its six-second travel, the return to town and the two scrolls.</summary>
public class XingDongTests
{
    [Fact]
    public void A_new_character_starts_in_the_village_with_full_bars_and_the_first_press_opens_the_way_out()
    {
        using var g = new ShiJie();
        Assert.Equal(("银杏村", "村内", "安全区"), g.WeiZhi);
        Assert.Equal(g.S.HP, g.S.DangQianHP);
        Assert.Equal(g.S.MP, g.S.DangQianMP);

        g.XingDong();
        Assert.True(g.Cun.AnJianJieMian!.ActiveInHierarchy);
        Assert.Equal(new[] { "村外" }, g.ChuKou());
        g.XingDong();
        Assert.False(g.Cun.AnJianJieMian.ActiveInHierarchy);
    }

    [Fact]
    public void Pressed_at_3_s_in_a_field_the_travel_bar_is_three_fifths_full_and_opens_the_screen_itself_at_6_s()
    {
        using var g = new ShiJie();
        g.XingDong();
        g.Qu("村外");
        Assert.Equal(0, g.T);

        g.DengDao(3);
        g.XingDong();
        Assert.True(g.GanLuXianShi);
        // The bar fills over the first five seconds of the timer: 3 / 5 = 0.6.
        Assert.Equal(0.6f, g.GanLuJinDu, 3);
        Assert.False(g.JieMianKaiZhe);

        g.DengDao(6);
        // Nobody presses again here. The extra second gives the running bar time to finish and
        // open the screen by itself.
        g.Host.Advance(1.0);
        Assert.False(g.GanLuXianShi);
        Assert.True(g.JieMianKaiZhe);
        Assert.Contains("银杏村", g.ChuKou());
    }

    [Fact]
    public void A_second_press_hides_the_travel_bar_the_timer_runs_on_and_the_next_press_shows_the_current_fill()
    {
        using var g = new ShiJie();
        g.XingDong();
        g.Qu("村外");
        g.DengDao(1);
        g.XingDong();
        Assert.True(g.GanLuXianShi);
        g.XingDong();
        Assert.False(g.GanLuXianShi);

        g.DengDao(4);
        Assert.False(g.JieMianKaiZhe);
        g.XingDong();
        Assert.True(g.GanLuXianShi);
        // Hiding the bar does not hold the timer, so the fill is 4 / 5 = 0.8 and not the 0.2 at
        // which it was hidden.
        Assert.Equal(0.8f, g.GanLuJinDu, 3);
    }

    [Fact]
    public void A_class_house_runs_the_travel_bar_for_one_second_then_shows_the_way_back()
    {
        using var g = new ShiJie();
        g.Cun.GaoJiDaoShiZhiJiaGN();
        // A class house starts the timer at 5 instead of 0, which leaves one second of travel. The
        // wait of 1.05 s goes just past the 6 at which the screen opens.
        Assert.Equal(5, g.T);
        Assert.False(g.S.ZhanDouPanDing);
        g.XingDong();
        Assert.True(g.GanLuXianShi);
        Assert.False(g.JieMianKaiZhe);
        g.Host.Advance(1.05);
        Assert.True(g.JieMianKaiZhe);
        Assert.Equal(new[] { "银杏山谷" }, g.ChuKou());
    }

    [Fact]
    public void In_a_town_the_first_press_opens_the_screen_at_once_and_the_second_closes_it()
    {
        using var g = new ShiJie();
        g.Cheng.BiQiChengGongNneg();
        g.XingDong();
        Assert.True(g.Cheng.JieMian[1]!.ActiveInHierarchy);
        Assert.Equal(new[] { "比奇城外" }, g.ChuKou());
        g.XingDong();
        Assert.False(g.Cheng.JieMian[1]!.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("比奇城", "天然洞穴", "二", "比奇城", "城内")]
    [InlineData("比奇城", "比奇矿区", "尸王殿", "比奇城", "城内")]
    [InlineData("银杏村", "银杏山谷", "高级道士之家", "银杏村", "村内")]
    [InlineData("银杏村", "银杏农场", "农场", "银杏村", "村内")]
    public void A_saved_game_resumes_in_the_town_of_its_city_with_full_HP_and_MP(
        string chengShi, string diTu, string quYu, string chengShiHou, string diTuHou)
    {
        // The saved place is written into the record before entry. Its city survives, while map
        // and area are replaced by that city's town, so a save in 尸王殿 resumes in 城内.
        using var g = new ShiJie(zhunBei: r =>
        {
            r.ChengShiMingZi = chengShi;
            r.DiTuMingZi = diTu;
            r.QuYuMingZi = quYu;
        });
        Assert.Equal((chengShiHou, diTuHou, "安全区"), g.WeiZhi);
        Assert.Equal(g.S.HP, g.S.DangQianHP);
        Assert.Equal(g.S.MP, g.S.DangQianMP);
        // The labels are checked too, since they must show the place after the move and not the
        // one in the save.
        Assert.Equal(chengShiHou, g.XinXi.ChengShiMingZiText!.PlainText);
        Assert.Equal(diTuHou, g.XinXi.DiTuMingZiText!.PlainText);
    }

    [Fact]
    public void A_character_that_dies_in_a_field_wakes_in_the_town_of_its_city_with_full_HP_and_no_battle()
    {
        using var g = new ShiJie();
        g.Cheng.BiQiYeWaiGongNneg();
        Assert.True(g.S.ZhanDouPanDing);
        // The loss is far beyond the character's hit points, so this one call is a death whatever
        // the exact number is.
        g.S.GaiBianDangQianHP(-99999);
        Assert.Equal(("比奇城", "城内", "安全区"), g.WeiZhi);
        Assert.False(g.S.ZhanDouPanDing);
        Assert.Equal(g.S.HP, g.S.DangQianHP);
        // At 6 the travel time counts as already spent, so the character need not wait in the
        // town.
        Assert.Equal(6, g.T);
    }

    [Fact]
    public void Outside_the_province_the_action_button_only_closes_the_shops_and_death_leaves_the_place_as_it_is()
    {
        using var g = new ShiJie();
        var shop = ShangDianKongZhiQi.ShiLi;
        g.Cun.YaoDianGN();
        Assert.True(shop.ShangDianJieMian!.ActiveInHierarchy);
        // The province is changed after the shop has been opened, so that there is something for
        // the press to close. In a province the game does not know, the button opens no area
        // screen.
        g.S.ShengFenMingZi = "远方";
        g.XingDong();
        Assert.False(shop.ShangDianJieMian.ActiveInHierarchy);
        Assert.False(g.Cun.AnJianJieMian!.ActiveInHierarchy);

        // Death looks for a town by place, and with an unknown province there is none to go to, so
        // all names must stay as they were.
        g.S.GaiBianDangQianHP(-99999);
        Assert.Equal(("银杏村", "村内", "安全区"), g.WeiZhi);
        Assert.Equal("远方", g.S.ShengFenMingZi);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_random_teleport_scroll_2_s_into_a_field_moves_the_timer_5_to_14_s_on_and_opens_the_screen_at_once(ulong seed)
    {
        using var g = new ShiJie(seed: seed);
        var scroll = new WanJiaWuPin(bianHao: 201);
        g.S.WanJiaBeiBao[3] = new WanJiaBeiBaoWuPin(2, scroll);
        WuPinKongZhiQi.ShiLi.ShuaXinWuPinUI();
        g.XingDong();
        g.Qu("村外");
        g.DengDao(2);
        g.Host.Click(JieDianLuJing.ShiYongAnJian);
        g.Host.Click(g.AnJian.zhanshiSuiJi!);
        // The timer stood at 2, so a jump of 5 to 14 seconds ends between 7 and 16. The four seeds
        // try different jumps within that range.
        Assert.InRange(g.T, 7, 16);
        Assert.Equal(1, g.S.WanJiaBeiBao[3]!.ShuLiang);
        Assert.Equal(("银杏村", "村外", "野外"), g.WeiZhi);
        Assert.False(g.AnJian.ZhanShiShiYong!.ActiveSelf);
        // The jump has already carried the timer past 6, so this press opens the screen without a
        // travel bar.
        g.XingDong();
        Assert.True(g.JieMianKaiZhe);
    }

    [Fact]
    public void The_town_return_scroll_takes_one_unit_from_the_first_of_two_slots_and_goes_home()
    {
        using var g = new ShiJie();
        var first = new WanJiaWuPin(bianHao: 200);
        var second = new WanJiaWuPin(bianHao: 200);
        g.S.WanJiaBeiBao[5] = new WanJiaBeiBaoWuPin(3, first);
        g.S.WanJiaBeiBao[9] = new WanJiaBeiBaoWuPin(3, second);
        // A class house: no battle to end the visit by death instead.
        g.Cun.GaoJiWuShiZhiJiaGN();
        WuPinKongZhiQi.ShiLi.ShuaXinWuPinUI();

        g.AnJian.ShiYongFangFa();
        Assert.True(g.AnJian.zhanshiHuiCheng!.ActiveInHierarchy);
        g.Host.Click(g.AnJian.zhanshiHuiCheng);
        // Slots are searched from the front: the 3 in slot 5 drops to 2, and the 3 in slot 9 is
        // untouched.
        Assert.Equal(2, g.S.WanJiaBeiBao[5]!.ShuLiang);
        Assert.Equal(3, g.S.WanJiaBeiBao[9]!.ShuLiang);
        Assert.Equal(("银杏村", "村内", "安全区"), g.WeiZhi);
        Assert.False(g.AnJian.ZhanShiShiYong!.ActiveSelf);
    }

    [Fact]
    public void Without_a_scroll_in_the_bag_a_scroll_button_left_visible_does_nothing()
    {
        using var g = new ShiJie();
        g.S.WanJiaBeiBao[0] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: 200));
        WuPinKongZhiQi.ShiLi.ShuaXinWuPinUI();
        g.Cun.GaoJiMoFaShiZhiJiaGN();
        g.AnJian.ShiYongFangFa();
        // The slot is emptied without a refresh, so the button stays visible although the scroll
        // is gone. The press must therefore look in the bag itself.
        g.S.WanJiaBeiBao[0] = null;
        g.Host.Click(g.AnJian.zhanshiHuiCheng!);
        Assert.Equal(("银杏村", "银杏山谷", "高级魔法师之家"), g.WeiZhi);
        // The panel closes when a scroll is used; here none was, so it stays open and the place is
        // unchanged.
        Assert.True(g.AnJian.ZhanShiShiYong!.ActiveSelf);
    }
}
