using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Combat;

/// <summary>A whole fight on the headless host, from the first wave to the character's death.</summary>
public class ZhanDouTests
{
    private static List<int> Bag(ShuXing s) =>
        s.WanJiaBeiBao.Take(40).Where(e => e != null).Select(e => e!.WuPin.BianHao).ToList();

    [Fact]
    public void A_warrior_outside_the_village_kills_gains_and_later_dies_in_the_hall_of_the_corpse_king()
    {
        using var c = new ZhanChang(seed: 2026);
        var s = c.S;
        s.WanJiaBeiBao[81] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: 10001));   // a wooden sword
        s.WanJiaBeiBao[80] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: 12001));   // and cloth
        ZhuangBeiKongZhiQi.ShiLi.GaiBianZhuangBeiUI();
        Assert.True(s.ZuiDaGongJi >= 5, $"attack {s.ZuiXiaoGongJi}-{s.ZuiDaGongJi} catalogue {WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(10001)?.ZuiDaGongJi}");
        int jinBi = s.JinBi;

        c.Z.DiTuRenShu = 300;                       // 3 s between the spawner's looks
        c.JinRuQuYu(2, 1, 7, 0, 1);                 // 村外: waves of up to six field mice
        Assert.True(s.DongHuaPanDing);
        c.Host.Advance(300);

        Assert.True(s.ZhanDouPanDing, "the field mice are no danger to an armed warrior");
        Assert.True(s.DengJi >= 3, $"level {s.DengJi}");
        Assert.True(s.JinBi > jinBi + 50, $"gold {s.JinBi}");
        var drops = Bag(s);
        Assert.NotEmpty(drops);
        Assert.All(drops, id => Assert.Contains(id, c.Z.DiTuGuaiWuLieBiao[0].WuPin));
        Assert.Contains("恭喜升级! 当前等级:", XiaoXiKongZhiQi.ShiLi.DangQianText);
        Assert.Equal(4, c.Z.ZhanDouRenWuShu);

        // The hall's guards strike far harder than a level-3 warrior can bear.
        c.JinRuQuYu(360, 3, 7, 20, 21);
        c.Host.Advance(60);
        Assert.False(s.ZhanDouPanDing);
        Assert.Contains("已经死亡!", XiaoXiKongZhiQi.ShiLi.DangQianText);
        Assert.Equal("村内", s.DiTuMingZi);          // carried back to town, HP and MP refilled
        Assert.Equal(s.HP, s.DangQianHP);
        // The spawner was in the hall's long wait; it too ends at its next step.
        c.Host.Advance(400);
        Assert.Equal(0, c.Z.ZhanDouRenWuShu);
        var saved = c.G.DuWenJian(0);
        Assert.Equal(s.DengJi, saved.DengJi);
        Assert.Equal(s.JinBi, saved.JinBi);
    }
}
