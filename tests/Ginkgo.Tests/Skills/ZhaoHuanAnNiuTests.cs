/*
 * Drives the two summon calls of the skill controller in a headless taoist game and reads back the
 * scene nodes that dress each summon. Taoist learns both skills at chosen levels, and a test then
 * summons, takes the nodes of place 0 or 1 from ZhaoHuanShouJieDian and compares frames, texts,
 * positions and colours. Node lookups count places from 0, while the members ending in 1 and 2
 * name the same two places. Every test disposes its own game.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Skills;

/// <summary>The summon buttons dress the summon's place: frames, name, plate, bar, anchor, effect.</summary>
public class ZhaoHuanAnNiuTests
{
    /// <summary>
    /// Both skills are always learned here, since an omitted argument still stores level 0, and
    /// level 0 is enough to summon.
    /// </summary>
    private static JiNengYouXi Taoist(int kuLou = 0, int shenShou = 0)
    {
        var g = new JiNengYouXi("道士");
        g.ShuJu.JiNengXueXi[ShuXing.KuLouJiNeng] = kuLou;
        g.ShuJu.JiNengXueXi[ShuXing.ShenShouJiNeng] = shenShou;
        return g;
    }

    [Fact]
    public void A_skeleton_stands_in_its_place_with_six_frames_its_name_and_its_plate()
    {
        using var g = Taoist(kuLou: 1);
        g.JiNeng.ZhaoHuanKuLou();
        // The second call fills place 2 because place 1 is already taken, so the loop below has
        // both to inspect.
        g.JiNeng.ZhaoHuanKuLou();
        var j = g.JiNeng;
        // Each row is place index, bar position and anchor position; the second place sits further
        // left, its bar by 17.5 and its anchor by 17.
        foreach (var (i, lan, anchor) in new[] { (0, new Vec2(24.2f, 200.9f), new Vec2(91, 142)), (1, new Vec2(6.7f, 200.9f), new Vec2(74, 142)) })
        {
            var nodes = j.ZhaoHuanShouJieDian(i);
            Assert.True(nodes.ZhanLi!.ActiveInHierarchy);
            Assert.Equal(j.kulou!.ZhanLi.Take(6), JiNengYouXi.Frames(nodes.ZhanLi).Select(p => p.Name));
            Assert.Equal(6, JiNengYouXi.Frames(nodes.ZhanDou!).Length);
            Assert.Equal("骷髅", nodes.MingZi!.Text);
            Assert.True(nodes.MingPai!.ActiveInHierarchy);
            Assert.Equal(lan, nodes.Lan!.Position);
            Assert.Equal(anchor, j.diaoxueweizhi[i]!.Position);
            // Level 2: the plate at 0.5 and the name light blue.
            Assert.Equal(new Vec2(0.5f, 0.5f), nodes.MingPai.Scale);
            Assert.Equal(new Rgba(0.5f, 1, 1, 1), nodes.MingZi.Colour);
            Assert.Equal(1f, JinDuTiao.ShiLi.ZhaoHuanShouJinDuTiao[i]!.FillAmount);
        }
    }

    /// <summary>
    /// Both rows expect 0.566 because skill level 3 gives a beast of level 4 and skill level 4
    /// gives a white tiger that is also level 4.
    /// </summary>
    [Theory]
    [InlineData(3, "神兽", 0.566f)]
    [InlineData(4, "白虎", 0.566f)]
    public void A_divine_beast_or_white_tiger_wears_its_own_set_higher_up(int level, string name, float scale)
    {
        using var g = Taoist(shenShou: level);
        // Read before summoning, since the beast must leave the anchor where it was, unlike the
        // skeleton's bar and name, which are checked against fixed values.
        var anchorBefore = g.JiNeng.diaoxueweizhi[0]!.Position;
        g.JiNeng.ZhaoHuanShenShou();
        var nodes = g.JiNeng.ZhaoHuanShouJieDian(0);
        Assert.Equal(name, nodes.MingZi!.Text);
        Assert.Equal(new Vec2(21, 294), nodes.Lan!.Position);
        Assert.Equal(anchorBefore, g.JiNeng.diaoxueweizhi[0]!.Position);
        Assert.Equal(new Vec2(scale, scale), nodes.MingPai!.Scale);
        var set = level == 4 ? g.JiNeng.baihu! : g.JiNeng.shenshou!;
        Assert.Equal(set.XingZou.Take(6), JiNengYouXi.Frames(nodes.XingZou!).Select(p => p.Name));
    }

    // Name plate scale and colour for summon levels 1 to 5.
    [Theory]
    [InlineData(0, 0.466f, 1, 1, 1)]
    [InlineData(1, 0.5f, 0.5f, 1, 1)]
    [InlineData(2, 0.533f, 0, 1, 1)]
    [InlineData(3, 0.566f, 0, 0.75f, 1)]
    [InlineData(4, 0.6f, 0, 0.5f, 1)]
    public void The_plate_grows_and_the_name_turns_blue_with_the_level(int skill, float scale, float r, float gr, float b)
    {
        // The summon's level is the skill level plus one, so skill 4 gives level 5 and the 0.6
        // plate.
        using var g = Taoist(kuLou: skill);
        g.JiNeng.ZhaoHuanKuLou();
        var nodes = g.JiNeng.ZhaoHuanShouJieDian(0);
        Assert.Equal(new Vec2(scale, scale), nodes.MingPai!.Scale);
        Assert.Equal(new Rgba(r, gr, b, 1), nodes.MingZi!.Colour);
    }

    [Fact]
    public void Without_the_skill_the_button_does_nothing()
    {
        // Built directly because Taoist would learn both skills.
        using var g = new JiNengYouXi("道士");
        g.JiNeng.ZhaoHuanKuLou();
        g.JiNeng.ZhaoHuanShenShou();
        Assert.False(g.JiNeng.ZhaoHuanShouZhanLi1!.ActiveSelf);
        Assert.False(g.JiNeng.ZhaoHuanShouXingMingJieMian1!.ActiveSelf);
    }

    [Fact]
    public void A_summon_that_falls_is_hidden_and_the_taoists_death_takes_both()
    {
        using var g = Taoist(kuLou: 0);
        g.JiNeng.ZhaoHuanKuLou();
        g.JiNeng.ZhaoHuanKuLou();
        // Index 0 is place 1, and the loss is far beyond its hit points, so only that summon
        // falls.
        g.ShuJu.ZhaoHuanShouHpGengXin(0, -100000);
        Assert.False(g.JiNeng.ZhaoHuanShouZhanLi1!.ActiveSelf);
        Assert.False(g.JiNeng.ZhaoHuanShouXingMingJieMian1!.ActiveSelf);
        Assert.True(g.JiNeng.ZhaoHuanShouZhanLi2!.ActiveSelf);

        // This strikes the taoist himself, and his death must clear the surviving summon in place
        // 2 as well.
        g.ShuJu.GaiBianDangQianHP(-100000);
        Assert.Equal((-1, -1), (g.ShuJu.ZhaoHuanShouBianHao1, g.ShuJu.ZhaoHuanShouBianHao2));
        Assert.False(g.JiNeng.ZhaoHuanShouZhanLi2!.ActiveSelf);
        Assert.False(g.JiNeng.ZhaoHuanShouXingMingJieMian2!.ActiveSelf);
    }
}
