/*
 * These tests enter a game on the headless host, change the character's record through ShuJu, and
 * read back what the labels, bars and message log show. Several set fields on the record directly
 * and then call a change or refresh method before they read the display. Some labels are read by
 * node path through the host, others through the controllers' ShiLi instances, with Wen stripping
 * the markup. The last two tests look past the display, at how the totals are summed and at what a
 * mage's death resets.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Xunit;

namespace Ginkgo.Tests.Character;

/// <summary>The status display as the player reads it after entering a game.</summary>
public class ZhuangTaiXianShiTests
{
    /// <summary>
    /// The caller owns the game it gets back and must dispose it, which the tests do with a using
    /// declaration.
    /// </summary>
    private static YouXi JinRu(string name = "银杏客")
    {
        var g = new YouXi();
        g.JinRu(0, name);
        return g;
    }

    /// <summary>
    /// IsType fails on null as well as on another type, so a label that was never bound shows up as
    /// a failed assertion and not as a null reference.
    /// </summary>
    private static string Wen(Label? l) => Assert.IsType<Label>(l).PlainText;

    [Fact]
    public void Money_and_experience_use_their_formats()
    {
        using var g = JinRu();
        var s = g.ShuJu;
        s.JinBi = 123456;
        s.YuanBao = 100000000;
        s.DangQianJingYan = 0;
        // Experience starts at 0 and the level needs 50, so 49 fills the bar to 49 / 50 = 0.98,
        // one point short of a level-up.
        s.GaiBianDangQianJingYan(49);
        // Gold of 123456 is 12.3456 units of ten thousand, shown to two decimals; the YuanBao
        // count of 100000000 goes to exponent form instead.
        Assert.Equal("12.35万", g.Host.Text(JieDianLuJing.JinBi));
        Assert.Equal("1.000000E+008", g.Host.Text(JieDianLuJing.YuanBao));
        Assert.Equal("49", Wen(UIKongZhiQi.ShiLi.DangQianJingYanText));
        Assert.Equal("49", Wen(UIKongZhiQi.ShiLi.ZhuangTaiDangQianJingYanText));
        Assert.Equal("50", Wen(UIKongZhiQi.ShiLi.ZhuangTaiShengJiJingYanText));
        Assert.Equal(0.98f, JinDuTiao.ShiLi.JingYanTiao!.FillAmount, 5);
    }

    [Fact]
    public void Half_HP_fills_both_HP_bars_halfway()
    {
        using var g = JinRu();
        var s = g.ShuJu;
        s.HP = 40;
        s.DangQianHP = 40;
        // 40 − 20 leaves 20 of 40, which puts both bars at exactly 0.5.
        s.GaiBianDangQianHP(-20);
        var tiao = JinDuTiao.ShiLi;
        Assert.Equal(0.5f, tiao.HPXueTiao!.FillAmount);
        Assert.Equal(0.5f, tiao.ZhuangTaiHPXueTiao!.FillAmount);
        Assert.Equal("20", g.Host.Text(JieDianLuJing.DangQianHP));
        Assert.Equal("20", Wen(UIKongZhiQi.ShiLi.ZhuangTaiDangQianHPText));
    }

    [Fact]
    public void Ranges_attributes_and_ranks_are_written()
    {
        using var g = JinRu();
        var s = g.ShuJu;
        s.ZuiXiaoGongJi = 3;
        s.ZuiDaGongJi = 5;
        s.JiaShi = 2;
        s.MingYun = 7;
        UIKongZhiQi.ShiLi.GengXinUI();
        var ui = UIKongZhiQi.ShiLi;
        Assert.Equal("3-5", Wen(ui.GongJiText));
        Assert.Equal("0-0", Wen(ui.MoFaText));
        Assert.Equal("201KG", Wen(ui.ZhuangTaiFuZhongText));
        Assert.Equal("12KG", Wen(ui.ZhuangTaiWanLiText));
        Assert.Equal("15KG", Wen(ui.ZhuangTaiChuanDaiText));
        Assert.Equal("5", Wen(ui.ZhuangTaiZhunQueText));
        Assert.Equal("平平无奇", Wen(ui.ZhuangTaiJiQiaoText));
        Assert.Equal("贵族世家", Wen(ui.ZhuangTaiJiaShiText));
        // 7 is no rank: the label keeps the word it had.
        Assert.Equal("凡夫俗子", Wen(ui.ZhuangTaiMingYunText));
        Assert.Equal("职业:战士", g.Host.Text(JieDianLuJing.ZhiYe));
    }

    [Fact]
    public void A_name_with_markup_is_shown_literally()
    {
        using var g = JinRu("<color=red>红");
        // Zero-width spaces in the label are taken out before comparing, so only the visible
        // characters of the name count.
        Assert.Equal("<color=red>红", Markup.Plain(UIKongZhiQi.ShiLi.TouXiangMingZiText!.Text).Replace("\u200B", ""));
        var runs = Markup.Parse(UIKongZhiQi.ShiLi.TouXiangMingZiText!.Text);
        // Had the tag been read as markup, a run would carry a colour.
        Assert.All(runs, r => Assert.Null(r.Colour));
    }

    [Fact]
    public void Level_ups_are_announced_once_per_level()
    {
        using var g = JinRu();
        // One gain must carry through many levels: from 1 to 39 is 38 steps, hence 38 messages,
        // and the experience left over stays on the record.
        g.ShuJu.GaiBianDangQianJingYan(999999);
        Assert.Equal(39, g.ShuJu.DengJi);
        Assert.Equal(49049, g.ShuJu.DangQianJingYan);
        var log = XiaoXiKongZhiQi.ShiLi.DangQianText;
        int count = 0;
        for (int i = log.IndexOf("恭喜升级! 当前等级:"); i >= 0; i = log.IndexOf("恭喜升级! 当前等级:", i + 1)) count++;
        Assert.Equal(38, count);
        // The line break is part of the search, because without it level 2 would also match levels
        // 20 to 29.
        Assert.Contains("恭喜升级! 当前等级:2\n", log);
        Assert.EndsWith("恭喜升级! 当前等级:39", log);
        Assert.Equal("39", g.Host.Text(JieDianLuJing.DengJi));
        Assert.Equal("4.90万", Wen(UIKongZhiQi.ShiLi.DangQianJingYanText));
    }

    [Fact]
    public void Gold_messages_follow_the_rules()
    {
        using var g = JinRu();
        var s = g.ShuJu;
        var xiaoXi = XiaoXiKongZhiQi.ShiLi;
        string qian = xiaoXi.DangQianText;
        // Spending 101 is refused and spending 100 succeeds, so the character holds 100 at this
        // point; neither of them, nor a change of 0, writes a message.
        Assert.True(s.GaiBianJinBi(0));
        Assert.False(s.GaiBianJinBi(-101));
        Assert.True(s.GaiBianJinBi(-100));
        Assert.Equal(qian, xiaoXi.DangQianText);
        s.GaiBianJinBi(25);
        Assert.EndsWith("获得了25枚金币", xiaoXi.DangQianText);
        // Unlike gold, a YuanBao change of 0 is announced.
        s.GaiBianYuanBao(0);
        Assert.EndsWith("获得了0个元宝", xiaoXi.DangQianText);
        Assert.Equal("25", g.Host.Text(JieDianLuJing.JinBi));
    }

    [Fact]
    public void Death_ends_the_battle_and_is_announced()
    {
        using var g = JinRu();
        var s = g.ShuJu;
        s.ZhanDouPanDing = true;
        // This leaves exactly 1 hit point, so the battle must still be running; the next single
        // point ends it.
        s.GaiBianDangQianHP(-(s.DangQianHP - 1));
        Assert.True(s.ZhanDouPanDing);
        Assert.DoesNotContain("已经死亡!", XiaoXiKongZhiQi.ShiLi.DangQianText);
        s.GaiBianDangQianHP(-1);
        Assert.False(s.ZhanDouPanDing);
        Assert.EndsWith("已经死亡!", XiaoXiKongZhiQi.ShiLi.DangQianText);
    }

    [Fact]
    public void Totals_add_the_equipment_layer()
    {
        using var g = JinRu();
        var z = ZhuangBeiKongZhiQi.ShiLi;
        var s = g.ShuJu;
        // Members not named here stay 0, so each total below differs from its SJ figure by this
        // layer alone.
        s.ZhuangBeiCeng = new ShuXingCeng() with { HP = 10, ZuiDaGongJi = 4, GongSu = 2, ChuanDai = 7 };
        // The worn weight is not the wearing capacity.
        z.ChuanDai = 99;
        s.DangQianChuanDai = 99;
        s.ZhenShiShuXingJiSuan();
        Assert.Equal(s.SJHP + 10, s.HP);
        Assert.Equal(s.SJZuiDaGongJi + 4, s.ZuiDaGongJi);
        Assert.Equal(s.SJChuanDai + 7, s.ChuanDai);
        Assert.Equal(1.4f, s.gongJiJianGe, 5);
    }

    [Fact]
    public void A_mages_death_takes_the_shield_and_the_town_refills()
    {
        using var g = new YouXi();
        g.ChuangJian(0, "法", "法师", "女", 3);
        YouXi.XuanZeJinRu(g.Host, 0);
        var s = g.ShuJu;
        s.BaoBaoBianHao![2] = 5;
        ZhanDouKongZhiQi.ShiLi.MoFaDunJiShi = 99;
        // The blow far exceeds the mage's hit points, yet current HP ends equal to the maximum:
        // the refill replaces the remainder and does not add to it.
        s.GaiBianDangQianHP(-100000);
        Assert.Equal(0, ZhanDouKongZhiQi.ShiLi.MoFaDunJiShi);
        Assert.Equal(-1, s.BaoBaoBianHao[2]);
        Assert.Equal(s.HP, s.DangQianHP);
        Assert.Contains("已经死亡!", XiaoXiKongZhiQi.ShiLi.DangQianText);
    }
}
