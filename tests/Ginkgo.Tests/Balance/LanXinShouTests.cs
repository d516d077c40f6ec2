using Xunit;
using Xunit.Abstractions;

namespace Ginkgo.Tests.Balance;

/// <summary>
/// A new character with what the game gives it and nothing else done but 行动 and waiting survives
/// 村外 and reaches level 5 within twenty minutes of play, in every class.
/// </summary>
public class LanXinShouTests(ITestOutputHelper output)
{
    [Fact]
    public void A_new_character_wears_a_wooden_sword_carries_potions_and_drinks_them_by_itself()
    {
        using var p = new LanXinShou("法师", 30);
        Assert.True(p.S.ZiDongHeYaoPanDing);
        Assert.True(Ginkgo.Game.WaiGuaKongZhiQi.ShiLi.PanDing[0]!.IsOn);
        Assert.Equal(10001, p.S.WanJiaBeiBao[Ginkgo.Game.ZhuangBeiCaoWei.WuQi]!.WuPin.BianHao);
        // Ten potions from creation, and the class's first book beside them, waiting to be read.
        Assert.Equal((1, 10), (p.S.WanJiaBeiBao[0]!.WuPin.BianHao, p.S.WanJiaBeiBao[0]!.ShuLiang));
        Assert.Equal(331, p.S.WanJiaBeiBao[1]!.WuPin.BianHao);
        Assert.Equal(100, p.S.JinBi);
    }

    [Theory]
    [InlineData("战士", 31)]
    [InlineData("法师", 32)]
    [InlineData("道士", 33)]
    public void A_newcomer_who_only_waits_in_the_field_reaches_level_five_alive(string zhiYe, ulong seed)
    {
        using var p = new LanXinShou(zhiYe, seed);
        p.Deng(20 * 60, dengJi: 5);
        output.WriteLine($"{zhiYe}: 等级 {p.S.DengJi} 于 {p.Miao / 60:0.0} 分, 死亡 {p.SiWang} ({string.Join("; ", p.SiYin)}), " +
            $"各级 {string.Join(" ", p.DengJiShiJian.Select(e => $"{e.Key}:{e.Value / 60:0.0}"))}, 金币 {p.S.JinBi}, 药 {p.S.WanJiaBeiBao.Take(40).Where(e => e?.WuPin.BianHao == 1).Sum(e => e!.ShuLiang)}, HP {p.S.DangQianHP}/{p.S.HP}");
        Assert.Equal(0, p.SiWang);
        Assert.Equal(5, p.S.DengJi);
    }
    [Theory]
    // class, seed, the book it starts with, whether its first fights spend MP on a spell
    [InlineData("战士", 61, 301, false)]
    [InlineData("法师", 62, 331, true)]
    [InlineData("道士", 63, 361, true)]
    public void Each_class_reads_its_first_book_at_once_and_the_casters_first_fights_show_their_spell(string zhiYe, ulong seed, int book, bool spends)
    {
        using var p = new LanXinShou(zhiYe, seed);
        Assert.Equal(book, p.S.WanJiaBeiBao[1]!.WuPin.BianHao);
        p.S.BeiBaoWuPinDingWeiZhuanYong = 1;
        Assert.True(p.S.WuPinShiYongDianJi());
        Assert.Single(p.S.JiNengXueXi);
        // Only a spell spends MP: the fireball from the first blow, the taoist's heal once it is hurt.
        int kills = Ginkgo.Game.ZhanDouKongZhiQi.ShiLi.JiShaShu, mp = p.S.DangQianMP;
        bool spent = false;
        for (int i = 0; i < 600 && Ginkgo.Game.ZhanDouKongZhiQi.ShiLi.JiShaShu < kills + 5; i++)
        {
            Assert.True(p.BanMiao(), "died in the first fight");
            spent |= p.S.DangQianMP < mp;
            mp = p.S.DangQianMP;
        }
        Assert.Equal(kills + 5, Ginkgo.Game.ZhanDouKongZhiQi.ShiLi.JiShaShu);
        Assert.Equal(spends, spent);
    }
}
