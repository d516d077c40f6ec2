/*
 * Calls WuPinBaoLv on the battlefield harness and checks what a kill hands to the record.
 * Experience and gold do not depend on the drop list; items and rates are walked side by side
 * until a zero rate or the end of either list, and each success goes into the bag. The game is
 * then saved with the rewards in it. Monster builds the victim and Bag lists the item numbers in
 * the first 40 slots. The last tests go through a real battle and the floating numbers of an
 * instant potion.
 */
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Combat;

/// <summary>The reward of a kill as the refresh hands it over: experience, gold, drops into the bag, the save.</summary>
public class BaoLvTests
{
    /// <summary>
    /// wuPin[k] goes with baoLv[k]; a rate of 0 closes the list, so [0] makes a monster that drops
    /// nothing.
    /// </summary>
    private static GuaiWu Monster(int[] wuPin, int[] baoLv, int jingYan = 10, int jinBi = 10) => new()
    {
        BianHao = 950, MingZi = "宝箱怪", HP = 10, JingYan = jingYan, JinBi = jinBi, WuPin = wuPin, BaoLv = baoLv,
        XingXiang = "怪物/田鼠", SiWang = "怪物/田鼠_尸体",
    };

    private static List<int> Bag(ShuXing s) =>
        s.WanJiaBeiBao.Take(40).Where(e => e != null).Select(e => e!.WuPin.BianHao).ToList();

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void Experience_is_the_same_for_every_grade_and_gold_scales_with_it(int xishu)
    {
        using var c = new ZhanChang(seed: 40);
        var m = Monster([], [0], jingYan: 30, jinBi: 10);
        for (int k = 0; k < 50; k++)
        {
            int jingYan = c.S.DangQianJingYan, dengJi = c.S.DengJi, jinBi = c.S.JinBi;
            c.Z.WuPinBaoLv(m, xishu);
            // A level-up deducts the cost of the level, so the plain sum holds only while the
            // level is unchanged.
            if (c.S.DengJi == dengJi) Assert.Equal(jingYan + 30, c.S.DangQianJingYan);
            // With jinBi 10 the base is 5 to 14, multiplied by the grade: 15 to 42 at grade 3.
            Assert.InRange(c.S.JinBi - jinBi, 5 * xishu, 14 * xishu);
        }
    }

    [Fact]
    public void Every_drop_is_rolled_and_added_on_its_own_then_the_game_is_saved()
    {
        using var c = new ZhanChang(seed: 41);
        var saves = c.G.JiShuLuoPan();
        var m = Monster([1, 10001, 12001], [2, 2, 2, 0]);
        c.Z.WuPinBaoLv(m, 1);
        Assert.Equal(new[] { 1, 10001, 12001 }, Bag(c.S).Order());
        Assert.True(saves() >= 1);
        // Read back from the save of slot 0, so a save must have come after gold and experience
        // were added.
        var saved = c.G.DuWenJian(0);
        Assert.Equal(c.S.JinBi, saved.JinBi);
        Assert.Equal(c.S.DangQianJingYan, saved.DangQianJingYan);
    }

    [Fact]
    public void The_rates_end_at_their_first_zero()
    {
        using var c = new ZhanChang();
        // Item 3 has a rate of 2 but stands behind the zero, so it is not reached.
        c.Z.WuPinBaoLv(Monster([1, 2, 3], [2, 0, 2, 0]), 1);
        Assert.Equal(new[] { 1 }, Bag(c.S));
    }

    [Theory]
    [InlineData(new[] { 1, 2 }, new[] { 2, 2 })]        // no closing 0
    [InlineData(new[] { 1 }, new[] { 2, 2, 0 })]        // fewer items than rates
    public void A_malformed_drop_list_ends_where_it_ends_after_experience_and_gold(int[] wuPin, int[] baoLv)
    {
        using var c = new ZhanChang();
        int jinBi = c.S.JinBi;
        c.Z.WuPinBaoLv(Monster(wuPin, baoLv), 1);
        Assert.Equal(wuPin.Take(Math.Min(wuPin.Length, baoLv.Length)), Bag(c.S));
        Assert.True(c.S.JinBi > jinBi);
    }

    [Fact]
    public void A_full_bag_loses_the_drop_but_not_the_rest()
    {
        using var c = new ZhanChang();
        // Fills the 40 slots that Bag reads; the drop has no place to go, and gold must still
        // arrive.
        for (int k = 0; k < 40; k++) c.S.WanJiaBeiBao[k] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: 10001));
        int jinBi = c.S.JinBi;
        c.Z.WuPinBaoLv(Monster([12001], [2, 0]), 1);
        Assert.DoesNotContain(12001, Bag(c.S));
        Assert.True(c.S.JinBi > jinBi);
    }

    [Fact]
    public void A_kill_in_battle_rewards_the_record()
    {
        using var c = new ZhanChang(seed: 42);
        c.ShuXing(zuiXiao: 100, zuiDa: 100);
        int jinBi = c.S.JinBi, jingYan = c.S.DangQianJingYan;
        c.JinRuQuYu(0, 1, 2, 0, 1);
        c.Host.Advance(0.25);
        Assert.True(c.S.JinBi > jinBi);
        // Experience may be lower after a level-up, so a higher level counts as well.
        Assert.True(c.S.DangQianJingYan > jingYan || c.S.DengJi > 1);
        Assert.Equal(c.Z.DiTuGuaiWuLieBiao[0].SiWang, c.Z.GuaiWuWeiZhi[0]!.Picture!.Name);
    }

    [Fact]
    public void An_instant_potion_shows_its_numbers_over_the_character()
    {
        using var c = new ZhanChang();
        var anchor = c.Z.DiaoXueBeiJing[ZhanDouKongZhiQi.RenWuMaoDian]!;
        c.Z.ShunJianHuiXueTeXiao(30, 0);
        // Both amounts are 0, so no label may appear: two are expected from three calls.
        c.Z.ShunJianHuiXueTeXiao(0, 0);
        c.Z.ShunJianHuiXueTeXiao(0, 12);
        var labels = anchor.Children.Select(n => n.GetInChildren<Ginkgo.Engine.Label>()!).ToList();
        Assert.Equal(new[] { "+ 30", "+ 12" }, labels.Select(l => l.Text));
        Assert.Equal(new Ginkgo.Engine.Rgba(0, 0.6f, 0, 1), labels[0].Colour);
        Assert.Equal(new Ginkgo.Engine.Rgba(0, 0.6f, 1, 1), labels[1].Colour);
        Assert.Equal(c.Z.XingYunZuJian!.Get<Ginkgo.Engine.Label>()!.FontSize, labels[0].FontSize);    // the highlighted template
    }
}
