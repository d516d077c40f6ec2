/*
 * Checks the texts of the party and guild panels against the character's record. Each game test
 * starts a WuPinYouXi, changes the record g.S or calls the battle controller directly, and then
 * reads the panel's text. The T and G keys open and close the panels. A change is made while the
 * panel is closed and read after it is opened again, so the text must be rebuilt on opening.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Items;
using Xunit;

namespace Ginkgo.Tests.Ui;

/// <summary>组队 shows the party from the record; 行会 the character's own record of this time in the game.</summary>
public class DuiWuHangHuiTests
{
    private const string DuiWu = JieDianLuJing.DuiWuJieMian + "/面板/说明";
    private const string HangHui = JieDianLuJing.HangHuiJieMian + "/面板/说明";

    [Fact]
    public void The_party_lists_the_character_then_each_summon_and_pet_with_level_hp_and_experience()
    {
        // A mage's record holds both kinds of companion place: summons and lured pets.
        using var g = new WuPinYouXi("法师", "女", 12);
        g.Host.Key("T");
        var lines = g.Host.Text(DuiWu).Split('\n');
        Assert.Equal($"{g.S.MingZi}  12级 法师  生命 {g.S.DangQianHP}/{g.S.HP}  经验 {g.S.DangQianJingYan}/{g.S.SJJingYan}", lines[0]);
        Assert.StartsWith("同行的只有你自己", lines[1]);
        g.Host.Key("T");

        // The companion's fields are written straight into the record, with different numbers for
        // each value, so that a mixed-up pair would show in the line.
        g.S.ZhaoHuanShouBianHao1 = ShuXing.KuLou;
        (g.S.ZhaoHuanShouDengJi1, g.S.ZhaoHuanShouDangQianHP1, g.S.ZhaoHuanShouHP1) = (3, 40, 55);
        (g.S.ZhaoHuanShouDangQianJingYan1, g.S.ZhaoHuanShouSJJingYan1) = (7, 90);
        var pet = ZhanDouKongZhiQi.ShiLi.ZiYuan!.DiTuGuaiWuLieBiao[2];
        g.S.BaoBaoBianHao![0] = pet.BianHao;
        (g.S.BaoBaoDengJi![0], g.S.BaoBaoDangQianHP![0], g.S.BaoBaoHP![0], g.S.BaoBaoDangQianJingYan![0], g.S.BaoBaoSJJingYan![0]) = (1, 9, 20, 0, 30);
        g.Host.Key("T");
        lines = g.Host.Text(DuiWu).Split('\n');
        // Comparing the whole rest of the text proves the order, summon before pet, and that the
        // line about being alone is gone.
        Assert.Equal(new[] { "骷髅  3级  生命 40/55  经验 7/90", pet.MingZi + "  1级  生命 9/20  经验 0/30" }, lines.Skip(1).ToArray());
    }

    [Fact]
    public void The_record_counts_kills_by_monster_and_bosses_and_gives_experience_and_gold_an_hour()
    {
        using var g = new WuPinYouXi("战士", "男", 10);
        var z = ZhanDouKongZhiQi.ShiLi;
        // A step into the fields gives the battle its record; back in town nothing else is killed.
        YinXingCunDiTu.ShiLi.CunWaiYeWaiGN();
        g.Host.Advance(0.5);
        YinXingCunDiTu.ShiLi.YinXingCunGN();
        g.Host.Advance(0.5);
        var small = z.ZiYuan!.DiTuGuaiWuLieBiao[0];
        var boss = z.ZiYuan.Boos[0];
        // Taken before the kills, so that the gains below leave out what the character already
        // had.
        long exp0 = AnJianKongZhiQi.ZongJingYan(g.S);
        int gold0 = g.S.JinBi;
        g.Host.Key("G");
        Assert.Contains("打倒的怪物 还没有", g.Host.Text(HangHui));
        g.Host.Key("G");

        // Stands in for fights: each call counts as one kill and brings experience and gold. The
        // boss is expected in both lists, among the monsters and among the bosses.
        z.WuPinBaoLv(small, 1);
        z.WuPinBaoLv(small, 1);
        z.WuPinBaoLv(boss, 1);
        g.Host.Advance(360);
        g.Host.Key("G");
        var text = g.Host.Text(HangHui);
        Assert.Contains($"打倒的怪物 {small.MingZi} ×2、{boss.MingZi} ×1", text);
        Assert.Contains($"打倒的首领 {boss.MingZi} ×1", text);
        Assert.Contains("这次上线 6分钟", text);
        // The hour's rate over the time since the slot was entered: a little over the six minutes waited.
        double most = 361 / 3600.0, least = g.Host.Scene.Now / 3600.0;
        long exp = AnJianKongZhiQi.ZongJingYan(g.S) - exp0, gold = g.S.JinBi - gold0;
        Assert.True(exp > 0 && gold > 0);
        // If the text lacks the figure, the group is empty and Parse throws, which fails the test.
        long Rate(string what) => long.Parse(System.Text.RegularExpressions.Regex.Match(text, what + " 每小时 (-?\\d+)").Groups[1].Value);
        // The 1 on either side allows for rounding to whole numbers.
        Assert.InRange(Rate("经验"), (long)(exp / least) - 1, (long)(exp / most) + 1);
        Assert.InRange(Rate("金币"), (long)(gold / least) - 1, (long)(gold / most) + 1);
    }

    /// <summary>
    /// Seconds are dropped, not rounded: 3599 is still 59 minutes. From one hour on, the minutes
    /// take two digits, so 3900 reads as 1 hour 05.
    /// </summary>
    [Theory]
    [InlineData(0, "0分钟")]
    [InlineData(59 * 60 + 59, "59分钟")]
    [InlineData(3600, "1小时00分")]
    [InlineData(3900, "1小时05分")]
    public void Play_time_reads_in_minutes_then_hours(long miao, string text) =>
        Assert.Equal(text, AnJianKongZhiQi.ShiChang(miao));
}
