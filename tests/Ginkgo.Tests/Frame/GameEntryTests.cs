/*
 * Covers how a slot's saved record turns into the live one: pet state reset by class, the figure
 * placed by gender, HP and MP filled and shown. Enter is the shared path: it creates a character
 * in slot 0, lets the test alter the saved record, and only then selects the slot through the
 * host. The tests read the live record, the controllers or the labels without advancing the clock,
 * so they see what entering alone has done.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Frame;

/// <summary>What entering a slot does to the live record before play starts.</summary>
public class GameEntryTests
{
    /// <summary>
    /// The saved callback runs between creation and entering; a change made later would miss the
    /// step under test. The caller owns the returned game and disposes it.
    /// </summary>
    private static YouXi Enter(string zhiYe, string xingBie, Action<CunDangShuXing>? saved = null)
    {
        var g = new YouXi();
        g.ChuangJian(0, "风", zhiYe, xingBie);
        saved?.Invoke(g.CeShi.cundang[0]);
        YouXi.XuanZeJinRu(g.Host, 0);
        return g;
    }

    [Fact]
    public void A_taoist_enters_with_no_summon_and_a_mage_with_five_empty_pet_places()
    {
        // The 3 is put in the saved record so that the -1 expected below must come from entering,
        // not from a default.
        using (var taoist = Enter("道士", "男", r => r.ZhaoHuanShouBianHao1 = 3))
        {
            var s = taoist.ShuJu;
            Assert.Equal(-1, s.ZhaoHuanShouBianHao1);
            Assert.Equal(-1, s.ZhaoHuanShouBianHao2);
            Assert.Equal(1, s.zhaohuanshouweizhipanding);
            Assert.Equal(2, s.zhaoHuanShouGongJiJianGe!.Length);
            Assert.Null(s.BaoBaoBianHao);
        }
        using (var mage = Enter("法师", "女"))
        {
            var s = mage.ShuJu;
            Assert.Equal(new[] { -1, -1, -1, -1, -1 }, s.BaoBaoBianHao);
            Assert.Equal(new[] { -1, -1, -1, -1, -1 }, s.BaoBaoGongSu);
            // Equal contents are not enough: with one array behind both fields, a write to one
            // would change the other.
            Assert.NotSame(s.BaoBaoBianHao, s.BaoBaoDengJi);
            Assert.Equal(1, s.baobaoweizhipanding);
            Assert.Equal(5, s.baoBaoGongJiJianGe!.Length);
        }
        using (var warrior = Enter("战士", "男"))
        {
            Assert.Null(warrior.ShuJu.BaoBaoBianHao);
            Assert.Equal(0, warrior.ShuJu.zhaohuanshouweizhipanding);
        }
    }

    [Theory]
    [InlineData("女", -14, 75)]
    [InlineData("男", -22, 77)]
    public void The_figure_node_is_placed_by_gender(string xingBie, float x, float y)
    {
        using var g = Enter("战士", xingBie);
        Assert.Equal(new Vec2(x, y), UIKongZhiQi.ShiLi.XingZouZhanLi[1]!.Position);
    }

    [Fact]
    public void Entering_fills_HP_and_MP_to_the_level_layer_and_shows_them()
    {
        using var g = Enter("战士", "男");
        var s = g.ShuJu;
        // Checked first because a record never filled would also pass the next comparison, as 0
        // equal to 0.
        Assert.True(s.HP > 0);
        Assert.Equal(s.HP, s.DangQianHP);
        Assert.Equal(s.MP, s.DangQianMP);
        Assert.Equal(s.DangQianHP.ToString(), g.Host.Text(JieDianLuJing.DangQianHP));
        Assert.Equal(s.HP.ToString(), g.Host.Text(JieDianLuJing.ZuiDaHP));
        Assert.Equal("1", g.Host.Text(JieDianLuJing.DengJi));
    }
}
