/*
 * Tests how potions and skill books are used from the bag, by hand and automatically. Game
 * prepares a character with an empty bag, Fang places a stack, Select marks it as the one to use,
 * and To moves the clock to the moment under test. A hand use then goes through WuPinShiYongDianJi
 * or a double tap, while automatic drinking happens on the one-second tick. Results are read from
 * the character's record, the stack count and the message log. The controllers are shared static
 * instances, so each test disposes its game.
 */
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Items;

/// <summary>Using potions and skill books, by hand and by the assist panel, on the game's clock.</summary>
/// <remarks>The game is entered at 1 s, so the master clock's one-second step runs at every whole second.</remarks>
public class ShiYongTests
{
    /// <summary>
    /// The maxima of 1000 leave room for the small healings below to show in full. The last
    /// XinXiaoXi discards the lines logged so far, so a test's own call returns just what its
    /// actions wrote.
    /// </summary>
    private static WuPinYouXi Game(string zhiYe = "战士", int dengJi = 20)
    {
        var g = new WuPinYouXi(zhiYe, dengJi: dengJi);
        g.QingKongBeiBao();
        g.S.HP = 1000;
        g.S.DangQianHP = 1000;
        g.S.MP = 1000;
        g.S.DangQianMP = 1000;
        g.XinXiaoXi();
        return g;
    }

    /// <summary>
    /// WuPinShiYongDianJi takes its target from these two fields, so they must be set before it is
    /// called. One selection serves several uses of the same stack; an empty slot selects null.
    /// </summary>
    private static void Select(WuPinYouXi g, int slot)
    {
        g.S.BeiBaoWuPinDingWeiZhuanYong = slot;
        g.S.WuPinZanCunZhuanYong = g.S.WanJiaBeiBao[slot]?.WuPin;
    }

    /// <summary>
    /// Takes an absolute scene time, not a duration, so it must not lie behind the clock. A tick
    /// that falls exactly on the target time has run when this returns.
    /// </summary>
    private static void To(WuPinYouXi g, double time) => g.Host.Advance(time - g.Host.Scene.Scheduler.NowSeconds);

    /// <summary>
    /// Nothing here marks a potion as instant or gradual: the tests get a gradual one under id 9
    /// and an instant one under id 29 with the same GongNeng and LeiXing. Choose the id with that
    /// in mind.
    /// </summary>
    private static WuPin Potion(WuPinYouXi g, int id, int hp, int mp = 0) =>
        g.DingYi(new WuPin
        {
            BianHao = id, MingZi = "药" + id, TuBiao = "图标/红药1", GongNeng = WuPinGongNeng.使用,
            LeiXing = WuPinLeiXing.药品, DieJia = 20, ZhongLiang = 1, HP = hp, MP = mp
        });

    [Fact]
    public void Two_hand_drinks_within_the_cooldown_both_go_down_and_the_second_replaces_the_first()
    {
        using var g = Game();
        g.Fang(0, 2, 2);
        Select(g, 0);
        g.S.DangQianHP = 100;
        To(g, 4.5);
        Assert.True(g.S.WuPinShiYongDianJi());
        Assert.Equal(26, g.S.HeYaoHP);
        // Stopping between ticks shows that the drink at 4.5 healed nothing by itself: the first
        // 26 came with the tick at 5.
        To(g, 5.5);
        Assert.Equal(126, g.S.DangQianHP);
        Assert.True(g.S.WuPinShiYongDianJi());
        Assert.Null(g.S.WanJiaBeiBao[0]);
        To(g, 10);
        // Portions at 5, 6, 7 and 8: the first potion's last portion went with its window.
        Assert.Equal(100 + 4 * 26, g.S.DangQianHP);
    }

    [Theory]
    [InlineData(4.5, 3)]
    [InlineData(4.95, 4)]
    public void An_over_time_potion_heals_a_third_at_each_tick_of_its_window(double at, int portions)
    {
        using var g = Game();
        Potion(g, 9, 100);
        g.Fang(0, 9, 1);
        Select(g, 0);
        g.S.DangQianHP = 10;
        To(g, at);
        Assert.True(g.S.WuPinShiYongDianJi());
        // A portion is the third in whole numbers, 100 / 3 = 33. Drunk at 4.5 the window covers
        // the ticks at 5, 6 and 7 and ends at 109 HP; drunk at 4.95 it also reaches the tick at 8
        // and ends at 142. The window is therefore a little longer than three seconds.
        Assert.Equal(33, g.S.HeYaoHP);
        To(g, 12);
        Assert.Equal(10 + portions * 33, g.S.DangQianHP);
    }

    [Fact]
    public void An_instant_potion_goes_straight_on_without_a_cap_or_a_cooldown()
    {
        using var g = Game();
        Potion(g, 29, 500, 20);
        g.Fang(0, 29, 2);
        Select(g, 0);
        g.S.DangQianHP = 900;
        Assert.True(g.S.WuPinShiYongDianJi());
        Assert.True(g.S.WuPinShiYongDianJi());
        // 900 + 2 × 500 passes the maximum of 1000, and so does 1000 + 2 × 20 for MP.
        Assert.Equal(1900, g.S.DangQianHP);
        Assert.Equal(1040, g.S.DangQianMP);
        Assert.Equal(0f, g.S.YaoPinLengQueHP);
    }

    [Theory]
    // A failed hand drink at 5.1 stamps the cooldown; the hand then needs more than 2.9 s.
    [InlineData(2, 7.999, false)]
    [InlineData(2, 8.0, false)]
    [InlineData(2, 8.01, true)]
    [InlineData(12, 8.0, false)]
    [InlineData(12, 8.01, true)]
    public void A_failed_hand_drink_stamps_the_cooldown_of_its_resource(int id, double retry, bool drinks)
    {
        using var g = Game();
        // An item that lies in no slot, selected on the empty slot 0, makes the drink fail for
        // lack of units. That failure at 5.1 starts the cooldown, so a retry at 8.0, exactly 2.9 s
        // later, is still refused and one at 8.01 goes through.
        var stale = new WanJiaWuPin(bianHao: id);
        g.S.BeiBaoWuPinDingWeiZhuanYong = 0;
        g.S.WuPinZanCunZhuanYong = stale;
        To(g, 5.1);
        Assert.False(g.S.WuPinShiYongDianJi());
        Assert.Equal(new[] { "数量不足!" }, g.XinXiaoXi());
        g.Fang(0, id, 3);
        Select(g, 0);
        To(g, retry);
        Assert.Equal(drinks, g.S.WuPinShiYongDianJi());
        Assert.Equal(drinks ? 2 : 3, g.Count(0));
    }

    [Theory]
    // After a stamp at 5.1 the automatic HP drink admits exactly 2.9 s (the tick at 8), the MP drink not.
    [InlineData(true, 8)]
    [InlineData(false, 9)]
    public void The_automatic_hp_drink_admits_exactly_the_cooldown_and_the_mp_drink_needs_more(bool hp, int firstTick)
    {
        using var g = Game();
        int id = hp ? 1 : 11;
        g.S.BeiBaoWuPinDingWeiZhuanYong = 0;
        g.S.WuPinZanCunZhuanYong = new WanJiaWuPin(bianHao: id);
        To(g, 5.1);
        g.S.WuPinShiYongDianJi();
        g.Fang(0, id, 5);
        // The other resource's potion must be in the bag too, because a chosen potion that is
        // missing can stamp the cooldown again and move the expected tick.
        g.Fang(1, hp ? 11 : 1, 5);
        if (hp) g.S.DangQianHP = 100;
        else g.S.DangQianMP = 100;
        g.S.ZiDongHeYaoPanDing = true;
        To(g, firstTick - 0.5);
        Assert.Equal(5, g.Count(0));
        To(g, firstTick);
        Assert.Equal(4, g.Count(0));
    }

    [Theory]
    [InlineData(800, 4)]
    [InlineData(810, 0)]
    [InlineData(700, 4)]
    [InlineData(500, 3)]
    [InlineData(300, 2)]
    [InlineData(100, 1)]
    [InlineData(0, 0)]
    public void Each_hp_list_whose_band_holds_drinks_its_instant_potion_once_a_tick(int hp, int drunk)
    {
        using var g = Game();
        g.Fang(0, 21, 10);
        var w = WaiGuaKongZhiQi.ShiLi;
        for (int k = 0; k < 4; k++) w.YaoPinXuanXiang[k]!.Value = 5;
        // The first four entries belong to the HP lists and the last four to the MP lists. Setting
        // a list's value writes through to the record at once.
        Assert.Equal(new[] { 5, 5, 5, 5, 0, 0, 0, 0 }, g.S.YaoPinWeiZhi);
        g.S.ZiDongHeYaoPanDing = true;
        To(g, 4.5);
        // Set half a second before the tick at 5, so that a single tick sees this HP. All four
        // bands hold at 800 and 700, three at 500, two at 300 and one at 100, and each takes one
        // unit.
        g.S.DangQianHP = hp;
        To(g, 5);
        Assert.Equal(10 - drunk, g.Count(0));
    }

    [Fact]
    public void An_mp_list_set_to_an_instant_option_drinks_the_same_potion_as_an_hp_list_would()
    {
        using var g = Game();
        g.Fang(0, 22, 10);
        var w = WaiGuaKongZhiQi.ShiLi;
        w.YaoPinXuanXiang[7]!.Value = 6;
        // The options of the MP lists start at index 16 of ZiDongYaoPin, so option 6 is entry 22.
        Assert.Equal(22, w.ZiDongYaoPin[16 + 6]!.BianHao);
        g.S.ZiDongHeYaoPanDing = true;
        To(g, 4.5);
        g.S.DangQianMP = 100;
        To(g, 5);
        Assert.Equal(9, g.Count(0));
        Assert.Equal(100 + g.D(22).MP, g.S.DangQianMP);
    }

    [Fact]
    public void A_chosen_potion_missing_from_the_bag_holds_back_the_hp_potions()
    {
        using var g = Game();
        g.Fang(0, 1, 10);
        g.S.ZiDongHeYaoPanDing = true;
        To(g, 4.5);
        g.S.DangQianHP = 100;
        g.S.DangQianMP = 100;
        To(g, 20);
        // One drink at 5; from then on the missing MP potion stamps the HP cooldown every second.
        Assert.Equal(9, g.Count(0));
        // Full MP stops the search for the missing potion. The last stamp fell on the tick at 20,
        // so the tick at 23 is the first to allow an HP drink again, and 24 lies past it.
        g.S.DangQianMP = 1000;
        To(g, 24);
        Assert.True(g.Count(0) < 9);
    }

    [Fact]
    public void Automatic_drinking_is_off_unless_switched_on()
    {
        using var g = Game();
        g.Fang(0, 21, 3);
        WaiGuaKongZhiQi.ShiLi.YaoPinXuanXiang[0]!.Value = 5;
        // At 700 HP the first list would drink on a tick, so the untouched stack is due to the
        // switch alone.
        g.S.DangQianHP = 700;
        To(g, 8);
        Assert.Equal(3, g.Count(0));
    }

    [Theory]
    [InlineData("战士", 20, 330, "职业不符!")]
    [InlineData("战士", 5, 302, "等级不足!")]
    [InlineData("法师", 30, 304, "职业不符!")]
    public void A_book_for_another_class_or_a_higher_level_stays_in_the_bag(string zhiYe, int dengJi, int book, string message)
    {
        using var g = Game(zhiYe, dengJi);
        g.Fang(0, book);
        g.OpenBag();
        // Two taps 0.1 s apart on the bag item count as using it.
        g.TwoClicks(() => g.BagItem(0), 0.1);
        Assert.Equal(new[] { message }, g.XinXiaoXi());
        Assert.Equal(book, g.Id(0));
    }

    [Fact]
    public void A_book_for_every_class_is_read_by_no_one()
    {
        using var g = Game();
        // The definition leaves ZhiYe unset, and reading is still refused with the class message.
        g.DingYi(new WuPin
        {
            BianHao = 399, MingZi = "万能书", TuBiao = "图标/书1", GongNeng = WuPinGongNeng.使用,
            LeiXing = WuPinLeiXing.技能书, DieJia = 5, GongJiLiYaoQiu = 20001
        });
        g.Fang(0, 399);
        Select(g, 0);
        Assert.False(g.S.WuPinShiYongDianJi());
        Assert.Equal(new[] { "职业不符!" }, g.XinXiaoXi());
    }

    [Fact]
    public void Reading_a_book_teaches_its_skill_then_adds_experience_up_to_level_3()
    {
        using var g = Game(dengJi: 30);
        g.Fang(0, 304, 5);
        Select(g, 0);
        Assert.True(g.S.WuPinShiYongDianJi());
        // The first book enters the skill at level 0; the second brings it to level 1.
        Assert.Equal(0, g.S.JiNengXueXi[20004]);
        Assert.Equal(4, g.Count(0));
        Assert.Contains("已学会新技能!", g.XinXiaoXi());
        Assert.True(g.S.WuPinShiYongDianJi());
        Assert.Equal(1, g.S.JiNengXueXi[20004]);

        // Sets the level directly instead of reading up to it. The refused read must leave the
        // count at 3, the two books already read being the only ones spent.
        g.S.JiNengXueXi[20004] = 3;
        g.XinXiaoXi();
        Assert.False(g.S.WuPinShiYongDianJi());
        Assert.Equal(new[] { "技能等级已满!" }, g.XinXiaoXi());
        Assert.Equal(3, g.Count(0));
    }

    [Fact]
    public void Book_371_reads_on_at_level_3_and_stops_at_level_4()
    {
        using var g = Game("道士", 40);
        g.Fang(0, 371, 3);
        Select(g, 0);
        g.S.JiNengXueXi[20211] = 3;
        g.S.JiNengJingYan[20211] = 0;
        Assert.True(g.S.WuPinShiYongDianJi());
        // One book adds 100 experience, counted from the 0 set above.
        Assert.Equal(100, g.S.JiNengJingYan[20211]);
        Assert.Equal(2, g.Count(0));
        g.S.JiNengXueXi[20211] = 4;
        g.XinXiaoXi();
        Assert.False(g.S.WuPinShiYongDianJi());
        Assert.Equal(new[] { "技能等级已满!" }, g.XinXiaoXi());
        Assert.Equal(2, g.Count(0));
    }

    [Fact]
    public void Scrolls_and_worn_items_are_not_used_by_the_use_button()
    {
        using var g = Game();
        g.Fang(0, 200, 3);
        g.Fang(1, 10001);
        // Both refusals must also leave the stacks as they were, which the counts below check.
        Select(g, 0);
        Assert.False(g.S.WuPinShiYongDianJi());
        Select(g, 1);
        Assert.False(g.S.WuPinShiYongDianJi());
        Assert.Equal(3, g.Count(0));
        Assert.Equal(10001, g.Id(1));
    }
}
