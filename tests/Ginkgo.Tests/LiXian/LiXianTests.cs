/*
 * Plays the away-hours feature through the real screens: a saved character is entered again with
 * the clock moved on, and the tests check what is offered, what gets played and what reaches the
 * slot. LiXianChang holds the save and starts games a given time after it; the question, the
 * progress and the last summary are then read from the shared LiXianKongZhiQi.ShiLi. Order
 * matters: settings go in before the slot is entered, because entering decides the offer, and a
 * summary exists only once the hours have ended, been cancelled or been cut off by quitting.
 */
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Xunit;

namespace Ginkgo.Tests.LiXian;

public class LiXianTests
{
    /// <summary>
    /// Compared as text, two saves that differ show the member where they part; raw bytes would
    /// show only numbers.
    /// </summary>
    private static string Wen(byte[] b) => System.Text.Encoding.UTF8.GetString(b);

    // Class, where it was saved (null: the town), level, hours away, the cap in hours, the seconds offered.
    [Theory]
    [InlineData("战士", "村外", 8, 1.0, 24, 3600)]
    [InlineData("法师", "村外", 8, 1.0, 24, 3600)]
    [InlineData("道士", "村外", 8, 1.0, 24, 3600)]
    [InlineData("战士", null, 8, 1.0, 24, 3600)]
    [InlineData("道士", "村外", 8, 30.0, 8, 8 * 3600)]
    public void The_away_hours_played_equal_the_same_hours_of_headless_play_from_the_same_save(
        string zhiYe, string? quYu, int dengJi, double xiaoShi, int shangXian, long miao)
    {
        using var chang = new LiXianChang(zhiYe, quYu, dengJi);
        byte[] buShang;
        LiXianHuiZong huiZong;
        using (var g = chang.KaiShi(TimeSpan.FromHours(xiaoShi)))
        {
            // Set before entering, since the offer is worked out there: in the last row 30 hours
            // away under a cap of 8 become 28800 seconds.
            g.Scene.Settings.AwayCapHours = shangXian;
            YouXi.XuanZeJinRu(g.Host, 0);
            Assert.True(g.Host.IsShown(JieDianLuJing.LiXianXunWen));
            Assert.Equal(miao, LiXianKongZhiQi.ShiLi.XunWenMiao);
            buShang = LiXianChang.BuShangDaoDi(g);
            Assert.True(g.Host.IsShown(JieDianLuJing.LiXianHuiZong));
            huiZong = LiXianKongZhiQi.ShiLi.ZuiHouHuiZong!;
        }
        Assert.Equal(miao, huiZong.MiaoShu);
        // Nothing is fought in town, so the count must be exactly 0. Outside it must pass 10, or
        // the comparison below could hold merely because neither run fought.
        if (quYu == null) Assert.Equal(0, huiZong.JiShaZongShu);
        else Assert.True(huiZong.JiShaZongShu > 10, string.Join(" | ", huiZong.Hang()));
        // The headless run gets the seconds offered, not the hours away, so the capped row replays
        // 28800 seconds and not 108000.
        Assert.Equal(Wen(chang.ChunBoFang(miao)), Wen(buShang));
    }

    [Fact]
    public void A_death_during_the_away_hours_carries_the_character_to_town_where_it_stays_as_headless_play_does()
    {
        // A level-3 warrior with no potions does not last an hour against the field mice.
        using var chang = new LiXianChang("战士", "村外", 3, wan: 0.5);
        byte[] buShang;
        LiXianHuiZong huiZong;
        using (var g = chang.KaiShi(TimeSpan.FromHours(1)))
        {
            YouXi.XuanZeJinRu(g.Host, 0);
            buShang = LiXianChang.BuShangDaoDi(g);
            huiZong = LiXianKongZhiQi.ShiLi.ZuiHouHuiZong!;
            // The place is read back from the written bytes, so this checks where the save puts
            // the character and not just the live game.
            var jiLu = CunDangWenJian.JieXi(buShang);
            var hang = WeiZhiBiao.Zhao(jiLu.ChengShiMingZi ?? "", jiLu.DiTuMingZi ?? "", jiLu.QuYuMingZi ?? "");
            Assert.NotEqual(WeiZhiBiao.LeiXing.ZhanDou, hang?.LeiXing);
        }
        // One death in the whole hour, listed under the place where it happened and not the town
        // where the character ends up.
        Assert.Equal(["村外"], huiZong.SiWang);
        Assert.Contains(huiZong.Hang(), h => h == "死亡: 1 次 (村外)");
        // The headless run covers the full 3600 seconds, so the time spent in town after the death
        // has to match as well.
        Assert.Equal(Wen(chang.ChunBoFang(3600)), Wen(buShang));
    }

    // Hours away (negative: the clock was set back), whether the mark is there, the cap in hours, the seconds offered (0: no question).
    [Theory]
    [InlineData(2.0, true, 24, 7200)]
    [InlineData(100.0, true, 24, 24 * 3600)]
    [InlineData(100.0, true, 72, 72 * 3600)]
    [InlineData(-1.0, true, 24, 0)]
    [InlineData(2.0, false, 24, 0)]
    [InlineData(2.0, true, 0, 0)]
    [InlineData(0.005, true, 24, 0)]
    public void Entering_offers_the_time_since_the_save_held_to_the_cap_and_nothing_without_a_mark_or_with_the_clock_set_back(
        double xiaoShi, bool daiBiaoJi, int shangXian, long miao)
    {
        using var chang = new LiXianChang();
        // Declared before the game, so it is disposed after it: the folder goes only when the game
        // has let go of its files.
        using var dir = chang.FuZhi(daiBiaoJi);
        using var g = chang.KaiShi(TimeSpan.FromHours(xiaoShi), dir.Path);
        // A cap of 0 turns the offer off. With a cap of 24, 100 hours are cut to 86400 seconds,
        // while 0.005 hours are only 18 seconds, too few to ask about.
        g.Scene.Settings.AwayCapHours = shangXian;
        var qian = chang.JiLu;
        YouXi.XuanZeJinRu(g.Host, 0);
        if (miao == 0)
        {
            // Entered as ever: the game starts in town and plays on the window's clock.
            Assert.False(g.Host.IsShown(JieDianLuJing.LiXianXunWen));
            Assert.True(g.Zong.ZaiYouXiZhong);
            Assert.False(LiXianKongZhiQi.ShiLi.ZhengZaiBu);
            return;
        }
        Assert.True(g.Host.IsShown(JieDianLuJing.LiXianXunWen));
        Assert.Equal(miao, LiXianKongZhiQi.ShiLi.XunWenMiao);
        Assert.Equal("你离开了 " + LiXianHuiZong.ShiChang(miao), g.Host.Get<Ginkgo.Engine.Label>(JieDianLuJing.LiXianXunWen + "/面板/时长").Text);
        // Nothing happens before the answer: no game, no save.
        g.Host.Advance(30);
        Assert.False(g.Zong.ZaiYouXiZhong);
        Assert.Equal(qian, g.WenJian(0));
    }

    [Fact]
    public void Passing_the_time_up_enters_the_game_as_ever_and_the_time_is_not_offered_again()
    {
        using var chang = new LiXianChang();
        // Both games below run on this one folder, so the second start finds the save and the mark
        // that the first left when it quit.
        var dir = chang.FuZhi(daiBiaoJi: true);
        using (var g = chang.KaiShi(TimeSpan.FromHours(2), dir.Path))
        {
            YouXi.XuanZeJinRu(g.Host, 0);
            g.Host.Click(JieDianLuJing.LiXianTiaoGuo);
            Assert.True(g.Zong.ZaiYouXiZhong);
            Assert.Equal("村内", g.ShuJu.DiTuMingZi);
            g.Host.Advance(5);
            g.Host.Quit();
        }
        // Ten seconds after the first start, of which five were played. Had the old mark stayed in
        // the slot, more than two hours would be offered again here.
        using (var g = chang.KaiShi(TimeSpan.FromHours(2) + TimeSpan.FromSeconds(10), dir.Path))
        {
            YouXi.XuanZeJinRu(g.Host, 0);
            Assert.False(g.Host.IsShown(JieDianLuJing.LiXianXunWen));
        }
        dir.Dispose();
    }

    [Fact]
    public void A_cancel_keeps_what_was_played_and_writes_it_once_with_a_mark_that_offers_nothing_more()
    {
        using var chang = new LiXianChang();
        var dir = chang.FuZhi(daiBiaoJi: true);
        var qian = chang.JiLu;
        using (var g = chang.KaiShi(TimeSpan.FromHours(8), dir.Path))
        {
            // The counter is taken before the slot is entered, so a write made on entering or
            // while the hours play would be counted too.
            var luoPan = g.JiShuLuoPan();
            YouXi.XuanZeJinRu(g.Host, 0);
            g.Host.Click(JieDianLuJing.LiXianBuShang);
            g.Host.Advance(0.1);
            Assert.True(g.Host.IsShown(JieDianLuJing.LiXianJinDu));
            // Saves asked for while the hours play wait for their end: the slot is as it was.
            Assert.Equal(0, luoPan());
            Assert.Equal(qian, g.WenJian(0));
            g.Host.Click(JieDianLuJing.LiXianQuXiao);
            g.Host.Frame();
            var h = LiXianKongZhiQi.ShiLi.ZuiHouHuiZong!;
            // At least a minute was played in the short advance above, and the upper bound of
            // 28799 proves that the cancel came before the eight hours were through.
            Assert.InRange(h.MiaoShu, 60, 8 * 3600 - 1);
            // However many saves were held back during the hours, the slot is written a single
            // time.
            Assert.Equal(1, luoPan());
            Assert.Contains("补上已取消, 保留了 " + LiXianHuiZong.ShiChang(h.MiaoShu), XiaoXiKongZhiQi.ShiLi.DangQianText);
            Assert.NotEqual(qian, g.WenJian(0));
            g.Host.Quit();
        }
        // The cancel gives up the rest of the eight hours. If the mark were moved on only by the
        // seconds played, the remainder would be offered at this start.
        using (var g = chang.KaiShi(TimeSpan.FromHours(8) + TimeSpan.FromSeconds(5), dir.Path))
        {
            YouXi.XuanZeJinRu(g.Host, 0);
            Assert.False(g.Host.IsShown(JieDianLuJing.LiXianXunWen));
        }
        dir.Dispose();
    }

    [Fact]
    public void Quitting_during_the_away_hours_asks_first_and_keeps_what_was_played()
    {
        using var chang = new LiXianChang();
        var dir = chang.FuZhi(daiBiaoJi: true);
        var qian = chang.JiLu;
        using (var g = chang.KaiShi(TimeSpan.FromHours(8), dir.Path))
        {
            YouXi.XuanZeJinRu(g.Host, 0);
            g.Host.Click(JieDianLuJing.LiXianBuShang);
            g.Host.Advance(0.1);
            g.Host.BackKey();
            Assert.True(g.Host.IsShown(JieDianLuJing.TuiChuQueRen));
            Assert.Equal("正在补上离开的时间, 退出会保留已补上的部分", g.Host.Text(JieDianLuJing.TuiChuQueRen + "/面板/说明"));
            // The back key only raises the question; the hours are still being played behind it
            // until the player confirms.
            Assert.True(LiXianKongZhiQi.ShiLi.ZhengZaiBu);
            g.Host.Click(JieDianLuJing.TuiChuQueDing);
            Assert.True(g.Scene.Lifecycle.QuitRequested);
            // The confirming click only requests the quit. Shutting down is what ends the hours
            // and writes the slot, so the lines below need no further frame.
            g.Host.Quit();
            Assert.False(LiXianKongZhiQi.ShiLi.ZhengZaiBu);
            Assert.InRange(LiXianKongZhiQi.ShiLi.ZuiHouHuiZong!.MiaoShu, 60, 8 * 3600 - 1);
            Assert.NotEqual(qian, g.WenJian(0));
        }
        using (var g = chang.KaiShi(TimeSpan.FromHours(8) + TimeSpan.FromSeconds(5), dir.Path))
        {
            YouXi.XuanZeJinRu(g.Host, 0);
            Assert.False(g.Host.IsShown(JieDianLuJing.LiXianXunWen));
        }
        dir.Dispose();
    }

    [Fact]
    public void The_settings_hold_the_cap_and_whether_to_ask_and_set_to_always_the_hours_start_without_a_question()
    {
        const string p = JieDianLuJing.SheZhiMianBan;
        using (var g = new YouXi())
        {
            g.JinRu();
            g.Host.Advance(2);
            g.Host.Click(JieDianLuJing.CaiDanAnJian);
            g.Host.Click(JieDianLuJing.CaiDanLanAnJian("设置"));
            // The chosen cap is drawn in JinSe and the others in DanSe. A fresh game starts with
            // 24 hours and with asking first.
            Assert.Equal(YangShi.JinSe, g.Host.Get<Ginkgo.Engine.Label>(p + "/离开上限/24/文字").Colour);
            Assert.Equal("先询问", g.Host.Text(p + "/离开询问/开关"));
            g.Host.Click(p + "/离开上限/72");
            g.Host.Click(p + "/离开询问/开关");
            Assert.Equal(YangShi.JinSe, g.Host.Get<Ginkgo.Engine.Label>(p + "/离开上限/72/文字").Colour);
            Assert.Equal(YangShi.DanSe, g.Host.Get<Ginkgo.Engine.Label>(p + "/离开上限/24/文字").Colour);
            Assert.Equal("总是补上", g.Host.Text(p + "/离开询问/开关"));
            // Loaded anew from the data folder while the game still runs: each click must reach
            // the disk by itself, without waiting for a quit.
            var onDisk = Ginkgo.Engine.Settings.Load(new Ginkgo.Engine.AppDataFolder(g.Host.DataDir));
            Assert.Equal(72, onDisk.AwayCapHours);
            Assert.True(onDisk.AwayAlwaysPlay);
            g.Host.Click(p + "/离开上限/关");
            Assert.Equal(0, Ginkgo.Engine.Settings.Load(new Ginkgo.Engine.AppDataFolder(g.Host.DataDir)).AwayCapHours);
        }

        using var chang = new LiXianChang();
        using var k = chang.KaiShi(TimeSpan.FromHours(100));
        // The 100 hours away are held to 72, so the run that starts unasked must last 259200
        // seconds.
        k.Scene.Settings.AwayCapHours = 72;
        k.Scene.Settings.AwayAlwaysPlay = true;
        YouXi.XuanZeJinRu(k.Host, 0);
        Assert.False(k.Host.IsShown(JieDianLuJing.LiXianXunWen));
        Assert.True(k.Host.IsShown(JieDianLuJing.LiXianJinDu));
        Assert.Equal(72 * 3600, k.Scene.FastForward.TotalSeconds);
    }

    [Fact]
    public void A_long_sleep_of_the_window_is_offered_on_coming_back_and_a_short_one_is_not()
    {
        using var g = new YouXi(seed: 3);
        g.ChuangJian(0, dengJi: 8);
        g.JinRuZai(0, 2);
        // The character has to stand in the field before the window sleeps; in town the kill count
        // at the end would stay 0.
        WeiZhiBiao.AnMingZi("村外").JinRu();
        g.Host.Advance(5);
        var life = g.Scene.Lifecycle;

        // No frame runs between pause and resume, so only the wall clock tells how long the window
        // slept. This sleep ends ten seconds short of the threshold.
        life.NotifyPause();
        g.Host.PassWallTime(LiXianKongZhiQi.ZanTingZuiShaoMiao - 10);
        life.NotifyResume();
        Assert.False(g.Host.IsShown(JieDianLuJing.LiXianXunWen));

        life.NotifyPause();
        g.Host.PassWallTime(2 * 3600);
        life.NotifyResume();
        Assert.True(g.Host.IsShown(JieDianLuJing.LiXianXunWen));
        // Exactly 7200: the short sleep before it is not added on.
        Assert.Equal(2 * 3600, LiXianKongZhiQi.ShiLi.XunWenMiao);
        g.Host.Click(JieDianLuJing.LiXianBuShang);
        // The limit of 10,000 frames, about 167 seconds of game time, keeps the test from hanging
        // if the hours never end.
        for (int i = 0; i < 10_000 && LiXianKongZhiQi.ShiLi.ZhengZaiBu; i++) g.Host.Advance(1 / 60.0);
        Assert.Equal(2 * 3600, LiXianKongZhiQi.ShiLi.ZuiHouHuiZong!.MiaoShu);
        Assert.True(LiXianKongZhiQi.ShiLi.ZuiHouHuiZong!.JiShaZongShu > 10);
    }
}
