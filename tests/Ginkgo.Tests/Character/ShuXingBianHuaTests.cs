/*
 * Checks how a character record changes its experience, gold, ingots, HP and MP: totals stop at
 * their limits, overspending money is refused, and falling below one HP ends the battle and clears
 * summons and pets. Each test builds its own record, sets the current value directly, makes one
 * GaiBian call and reads the result back. xUnit creates the class anew for each case, so the
 * constructor's reset runs before every one.
 */
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Character;

public class ShuXingBianHuaTests
{
    // A record on its own: no game that an earlier test left on this thread may add its layers.
    public ShuXingBianHuaTests() => Danli.ChongXinKaiShi();

    private static ShuXing JueSe(string zhiYe = "战士", int dengJi = 1)
    {
        // The level is set before the maxima are computed, and HP and MP are filled from them
        // afterwards; a level 1 warrior gets 19 HP and 14 MP, which the rows below rely on.
        var s = new ShuXing("测试", zhiYe, "男", 2) { DengJi = dengJi };
        s.ZhenShiShuXingJiSuan();
        s.DangQianHP = s.HP;
        s.DangQianMP = s.MP;
        return s;
    }

    /// <summary>
    /// Level n costs 50 * n * n, so 250 from level 1 pays 50 and then 200, reaching level 3 with
    /// nothing left.
    /// </summary>
    [Theory]
    // From level 1 with nothing: 38 levels cost 950950, 49049 remain.
    [InlineData(1, 0, 999999, 39, 49049)]
    // Exactly what the level needs: up one, nothing left.
    [InlineData(1, 20, 30, 2, 0)]
    [InlineData(10, 4999, 1, 11, 0)]
    // One short of a level.
    [InlineData(10, 0, 4999, 10, 4999)]
    // Both the level step and the next one in one gain.
    [InlineData(1, 0, 250, 3, 0)]
    public void Experience_buys_every_level_it_covers(int dengJi, int youJingYan, int huoDe, int xinDengJi, int shengYu)
    {
        var s = JueSe("战士", dengJi);
        s.DangQianJingYan = youJingYan;

        s.GaiBianDangQianJingYan(huoDe);

        Assert.Equal(xinDengJi, s.DengJi);
        Assert.Equal(shengYu, s.DangQianJingYan);
        // The stored cost must follow the new level, not stay at the one the gain started from.
        Assert.Equal(50 * xinDengJi * xinDengJi, s.SJJingYan);
    }

    [Fact]
    public void Level_up_fills_HP_and_MP_with_the_new_maxima()
    {
        var s = JueSe("法师", 1);
        s.DangQianHP = 1;
        s.DangQianMP = 0;
        s.GaiBianDangQianJingYan(50);
        Assert.Equal(2, s.DengJi);
        Assert.Equal(s.HP, s.DangQianHP);
        Assert.Equal(s.MP, s.DangQianMP);
        Assert.True(s.HP > 15);
    }

    [Fact]
    public void Experience_near_the_top_holds_instead_of_wrapping()
    {
        // 50 * 6553 * 6553 is 2147090450, the last level cost that fits an int; the summed
        // experience of 2.5 billion does not fit either.
        var s = JueSe("战士", 6553);
        s.DangQianJingYan = 2_000_000_000;
        s.GaiBianDangQianJingYan(500_000_000);
        Assert.True(s.DangQianJingYan >= 0);
        Assert.True(s.DengJi >= 6553);
    }

    [Fact]
    public void Unknown_class_does_not_climb_forever()
    {
        // Built without JueSe, so no attributes are calculated. The 100 experience exceeds level
        // 1's usual cost of 50, yet it must be kept unspent.
        var s = new ShuXing("测试", "商人", "男", 2) { DengJi = 1 };
        s.GaiBianDangQianJingYan(100);
        Assert.Equal(1, s.DengJi);
        Assert.Equal(100, s.DangQianJingYan);
    }

    /// <summary>
    /// A refused change returns false and leaves the balance alone; a gain past int.MaxValue still
    /// succeeds but stops there.
    /// </summary>
    [Theory]
    [InlineData(100, -100, true, 0)]
    [InlineData(99, -100, false, 99)]
    [InlineData(100, 0, true, 100)]
    [InlineData(100, 50, true, 150)]
    [InlineData(0, int.MinValue, false, 0)]
    [InlineData(int.MaxValue - 10, 100, true, int.MaxValue)]
    public void Gold_is_guarded(int you, int bianHua, bool jieGuo, int hou)
    {
        var s = JueSe();
        s.JinBi = you;
        Assert.Equal(jieGuo, s.GaiBianJinBi(bianHua));
        Assert.Equal(hou, s.JinBi);
    }

    [Theory]
    [InlineData(5, -5, true, 0)]
    [InlineData(4, -5, false, 4)]
    [InlineData(int.MaxValue, 1, true, int.MaxValue)]
    public void Ingots_are_guarded(int you, int bianHua, bool jieGuo, int hou)
    {
        var s = JueSe();
        s.YuanBao = you;
        Assert.Equal(jieGuo, s.GaiBianYuanBao(bianHua));
        Assert.Equal(hou, s.YuanBao);
    }

    [Theory]
    [InlineData(10, -9, 1)]
    [InlineData(10, 5, 15)]
    [InlineData(10, 1000, 19)]
    [InlineData(19, int.MaxValue, 19)]
    public void HP_changes_within_the_maximum(int you, int bianHua, int hou)
    {
        var s = JueSe();
        s.ZhanDouPanDing = true;
        s.DangQianHP = you;
        Assert.True(s.GaiBianDangQianHP(bianHua));
        Assert.Equal(hou, s.DangQianHP);
        Assert.True(s.ZhanDouPanDing);
    }

    [Theory]
    [InlineData(10, -10)]
    [InlineData(10, -500)]
    [InlineData(10, int.MinValue)]
    public void Falling_below_one_HP_ends_the_battle(int you, int bianHua)
    {
        var s = JueSe();
        // Set by hand, since a fresh record might not be fighting and the flag's fall would prove
        // nothing.
        s.ZhanDouPanDing = true;
        s.DangQianHP = you;
        Assert.True(s.GaiBianDangQianHP(bianHua));
        Assert.False(s.ZhanDouPanDing);
    }

    [Fact]
    public void Death_dismisses_the_taoists_summons()
    {
        var s = JueSe("道士");
        s.ZhaoHuanShouBianHao1 = 3;
        s.ZhaoHuanShouBianHao2 = 4;
        s.GaiBianDangQianHP(-1000);
        Assert.Equal(-1, s.ZhaoHuanShouBianHao1);
        Assert.Equal(-1, s.ZhaoHuanShouBianHao2);
    }

    [Fact]
    public void Death_empties_the_mages_pets()
    {
        var s = JueSe("法师");
        // Gaps between the pets check that clearing does not stop at the first -1.
        s.BaoBaoBianHao = new[] { 7, -1, 9, -1, 2 };
        s.GaiBianDangQianHP(-1000);
        Assert.All(s.BaoBaoBianHao, id => Assert.Equal(-1, id));
    }

    /// <summary>
    /// Unlike gold, MP accepts a cost above what is left and stops at 0. In the last row 5 +
    /// int.MaxValue would wrap negative in plain int arithmetic, but must give 14.
    /// </summary>
    [Theory]
    [InlineData(14, -20, 0)]
    [InlineData(14, -14, 0)]
    [InlineData(14, -13, 1)]
    [InlineData(5, 100, 14)]
    [InlineData(5, int.MaxValue, 14)]
    public void MP_stays_between_zero_and_the_maximum(int you, int bianHua, int hou)
    {
        var s = JueSe();
        s.DangQianMP = you;
        Assert.True(s.GaiBianDangQianMP(bianHua));
        Assert.Equal(hou, s.DangQianMP);
    }
}
