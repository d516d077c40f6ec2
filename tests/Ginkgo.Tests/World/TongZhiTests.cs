/*
 * Follows deaths and level-ups from the event to what the player sees: the death notice, the short
 * hint, the message log and the glow on the character. SiZaiCunWai brings about a real death in a
 * fight, while the level tests give experience directly or by the test buttons. Notices run on
 * game time, so each test advances the host to see them come and go.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.World;

/// <summary>Death and level-ups are seen: the death notice over the town, the level-up notice and glow.</summary>
public class TongZhiTests
{
    /// <summary>
    /// Counts lines and not occurrences, so a text found twice in one line counts once.
    /// </summary>
    private static int Count(string log, string what) => log.Split('\n').Count(l => l.Contains(what));

    /// <summary>A level-1 character with one hit point left fights in 村外 until a blow lands.</summary>
    private static ShiJie SiZaiCunWai(HashSet<string>? seen = null)
    {
        var g = new ShiJie("法师", 5);
        g.Cun.CunWaiYeWaiGN();
        for (int i = 0; i < 2000 && g.S.ZhanDouPanDing; i++)
        {
            // Set back to 1 before each step, so that healing or a level-up cannot keep the
            // character alive. The battle flag going false marks the death, and the loop allows
            // 200 game seconds for it.
            g.S.DangQianHP = 1;
            // Names are gathered before time moves on, so the killer is already in the set when
            // its blow ends the battle.
            foreach (var m in g.ZhanDou.i) if (m != null) seen?.Add(m.MingZi);
            g.Host.Advance(0.1);
        }
        Assert.False(g.S.ZhanDouPanDing);
        return g;
    }

    [Fact]
    public void A_death_shows_what_killed_the_character_over_the_town_it_woke_in_for_a_few_seconds()
    {
        var killers = new HashSet<string>();
        using var g = SiZaiCunWai(killers);
        // The town return has happened at once; the notice only tells of it.
        Assert.Equal(("银杏村", "村内"), (g.S.ChengShiMingZi, g.S.DiTuMingZi));
        Assert.Equal(g.S.HP, g.S.DangQianHP);
        var text = SiWangTongZhi.ShiLi.DangQian;
        Assert.NotNull(text);
        Assert.Matches("^你被 (.+) 击败了, 已在 银杏村 复活$", text);
        // The name starts at index 3, after the two characters 你被 and a space, and runs up to the
        // space before 击败了.
        Assert.Contains(text![3..text.IndexOf(" 击败了", StringComparison.Ordinal)], killers);
        Assert.True(g.Host.IsShown(JieDianLuJing.SiWangTongZhi));

        // Half a second before its time is up the notice still shows; one second more passes the
        // end, and it must be gone.
        g.Host.Advance(SiWangTongZhi.XianShiShiJian - 0.5);
        Assert.True(g.Host.IsShown(JieDianLuJing.SiWangTongZhi));
        g.Host.Advance(1);
        Assert.False(g.Host.IsShown(JieDianLuJing.SiWangTongZhi));
    }

    [Fact]
    public void A_tap_closes_the_death_notice_and_the_game_goes_on_under_it()
    {
        using var g = SiZaiCunWai();
        g.Host.Advance(1);
        g.Host.Click(JieDianLuJing.SiWangTongZhi);
        Assert.False(g.Host.IsShown(JieDianLuJing.SiWangTongZhi));
        // Nothing else waited on it: the town's screen opens as always.
        g.XingDong();
        Assert.NotEmpty(g.ChuKou());
    }

    [Fact]
    public void A_burst_of_levels_is_one_notice_with_the_last_level_and_a_line_per_level_in_the_log()
    {
        using var g = new ShiJie();
        // Developer mode comes first, then the test switch, then the experience button that the
        // switch gives access to.
        JinShouZhiMianBan.KaiFaMoShi(g.Host.Scene);
        g.Host.Click(JieDianLuJing.CeShiKaiGuan);
        g.Host.Click(JieDianLuJing.CeShiJingYan);
        Assert.Equal(39, g.S.DengJi);
        Assert.Equal("升级! 当前等级: 39", TiShiKongZhiQi.ShiLi.DangQian);
        // Going from level 1 to 39 is 38 level-ups, each with its own log line, while the notice
        // appears once and its text stays out of the log.
        Assert.Equal(38, Count(XiaoXiKongZhiQi.ShiLi.DangQianText, "恭喜升级!"));
        Assert.Equal(0, Count(XiaoXiKongZhiQi.ShiLi.DangQianText, "升级! 当前等级: 39"));
    }

    [Fact]
    public void A_level_up_glows_on_the_character_briefly()
    {
        using var g = new ShiJie();
        var anchor = g.Host.Node(JieDianLuJing.RenWu);
        // Gives the amount held in SJJingYan, which is enough for one level from a fresh
        // character.
        g.S.GaiBianDangQianJingYan(g.S.SJJingYan);
        Assert.Equal(2, g.S.DengJi);
        Assert.Equal("升级! 当前等级: 2", TiShiKongZhiQi.ShiLi.DangQian);
        var glow = anchor.Child("升级");
        Assert.NotNull(glow);
        Assert.True(glow!.ActiveInHierarchy);
        g.Host.Advance(2);
        Assert.Null(anchor.Child("升级"));

        // Experience short of a level: no notice, no glow.
        g.Host.Advance(3);
        g.S.GaiBianDangQianJingYan(1);
        Assert.Null(TiShiKongZhiQi.ShiLi.DangQian);
        Assert.Null(anchor.Child("升级"));
    }

    [Fact]
    public void A_record_outside_the_game_levels_without_notices()
    {
        using var g = new ShiJie();
        // This record is not the one the running game plays, so its level-up must stay silent.
        var other = new ShuXing("别人", "战士", "男", 2) { DengJi = 1 };
        // The attributes are worked out first, because SJJingYan is read from the record on the
        // next line.
        other.ZhenShiShuXingJiSuan();
        other.GaiBianDangQianJingYan(other.SJJingYan);
        Assert.Equal(2, other.DengJi);
        Assert.Null(TiShiKongZhiQi.ShiLi.DangQian);
    }
}
