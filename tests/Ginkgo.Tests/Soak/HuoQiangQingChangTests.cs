using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Combat;
using Xunit;

namespace Ginkgo.Tests.Soak;

/// <summary>
/// A mage's fire walls and the clearing of the field. A wall still burning when the field is cleared
/// (the way to town, the next area, the boss call) used to stay under the hidden monster place: a
/// place the next waves did not use kept its walls for good, and a place used again showed them
/// burning a whole new spell's length over monsters no fire touched.
/// </summary>
public class HuoQiangQingChangTests
{
    private static List<Node> HuoQiang(ZhanChang c, int k) =>
        c.Z.GuaiWuBeiJing[k]!.Children.Where(n => n.Get<HuoQiangZhenDongHuaUI>() != null).ToList();

    [Theory]
    [InlineData("town")]
    [InlineData("next area")]
    [InlineData("boss")]
    public void Clearing_the_field_takes_the_burning_walls_with_it(string how)
    {
        using var c = new ZhanChang("法师");
        c.ShuXing(hp: 10_000_000);
        c.S.HuoQiangPanDing = 3;
        c.S.ZuiDaMoFa = 40;                      // walls of 44 s
        c.JinRuQuYu(2, 3, 4, 2, 8);
        c.Host.Advance(0.5);
        c.Fang(2);
        c.Fang(4);
        var walls = new[] { c.Z.TeXiaoZaiWeiZhi(c.Z.FaShiJiNengTeXiao, 4, 2)!, c.Z.TeXiaoZaiWeiZhi(c.Z.FaShiJiNengTeXiao, 4, 4)! };
        c.Host.Advance(5);
        Assert.All(walls, w => Assert.False(w.IsDestroyed));

        switch (how)
        {
            case "town":
                c.HuiCheng();
                break;
            case "next area":
                c.JinRuQuYu(2, 1, 3, 2, 8);
                break;
            case "boss":
                c.Z.JieShuZhanDou();
                break;
        }
        c.Host.Advance(1);

        Assert.All(walls, w => Assert.True(w.IsDestroyed));
        // The places show again for the next monsters, with no flames of the last field on them.
        c.S.ZhanDouPanDing = true;
        c.Fang(2);
        c.Fang(4);
        Assert.Empty(HuoQiang(c, 2));
        Assert.Empty(HuoQiang(c, 4));
    }

    [Fact]
    public void A_mage_who_walks_from_field_to_field_for_an_hour_leaves_no_walls_behind()
    {
        using var c = new ZhanChang("法师", seed: 5);
        // A mage of a level the field's kills never raise (which would recompute its numbers).
        c.S.DengJi = 60;
        c.S.ZhenShiShuXingJiSuan();
        c.S.HP = c.S.DangQianHP = 10_000_000;
        c.S.MP = c.S.DangQianMP = 10_000_000;
        c.S.HuoQiangPanDing = 3;
        // Big waves, then the next area after a minute and a half, while walls still burn.
        for (int n = 0; n < 40; n++)
        {
            c.JinRuQuYu(1, 3, 7, 2, 8);
            c.Host.Advance(90);
        }
        int burning = c.Z.GuaiWuBeiJing.Sum(p => p!.Children.Count(x => x.Get<HuoQiangZhenDongHuaUI>() != null));
        Assert.True(burning > 0, "no wall was burning on the way to town");
        c.HuiCheng();
        c.Host.Advance(1);

        int left = c.Scene.Root.DescendantsAndSelf().Count(x => x.Get<HuoQiangZhenDongHuaUI>() != null && x != c.Z.FaShiJiNengTeXiao[4]);
        Assert.Equal(0, left);
    }
}
