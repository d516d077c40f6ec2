using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;
using Xunit.Abstractions;

namespace Ginkgo.Tests.World;

/// <summary>
/// A new warrior's first journey, played with the action button and the exits only: out of the village,
/// through the valley to the city's fields and into the city, fighting on the way. It dies once: on the
/// way, where the fight goes against it, or else deep in the mine; each time it wakes in the town of
/// its city with full HP and walks on from there.
/// </summary>
public class YouLiTests(ITestOutputHelper output)
{
    private static readonly Dictionary<string, string> LuXian = new()
    {
        ["银杏村"] = "村外", ["村外"] = "银杏山谷", ["银杏山谷"] = "比奇城外", ["比奇城外"] = "比奇城",
        // Woken in the city by a death on its fields: out and back in by the gate.
        ["比奇城"] = "比奇城外",
    };

    /// <summary>The level a warrior gets to in the outskirts before the valley's wolves are a fair fight.</summary>
    private const int ShanGuDengJi = 5;

    // Seconds of fighting in each field further on, the first time through.
    private static readonly Dictionary<string, double> DouLiu = new()
    {
        ["银杏山谷"] = 30, ["比奇城外"] = 20,
    };

    private sealed class LvTu(ShiJie g, ITestOutputHelper output)
    {
        public int SiWang;

        public string Here => WeiZhiBiao.Zhao(g.S.ChengShiMingZi, g.S.DiTuMingZi, g.S.QuYuMingZi)!.MingZi;

        /// <summary>Lets the game run; a move no exit made is a death, which must end in town with full bars.</summary>
        public bool Deng(double miao)
        {
            for (double t = 0; t < miao; t += 0.25)
            {
                var before = Here;
                g.Host.Advance(0.25);
                if (Here == before) continue;
                SiWang++;
                output.WriteLine($"死于 {before}, 醒在 {Here}: 等级 {g.S.DengJi}");
                Assert.Contains(Here, new[] { "银杏村", "比奇城" });
                Assert.Equal(before is "村外" or "银杏农场" or "银杏山谷" ? "银杏村" : "比奇城", Here);
                Assert.False(g.S.ZhanDouPanDing);
                Assert.Equal(g.S.HP, g.S.DangQianHP);
                Assert.Equal(g.S.MP, g.S.DangQianMP);
                return false;
            }
            return true;
        }

        /// <summary>Opens the screen with the action button until the exit shows, and takes it; false on a death.</summary>
        public bool Qu(string muDi)
        {
            var from = Here;
            for (int i = 0; i < 400; i++)
            {
                if (!g.JieMianKaiZhe && !g.GanLuXianShi) g.XingDong();
                if (g.JieMianKaiZhe && g.ChuKou().Contains(muDi))
                {
                    g.Qu(muDi);
                    Assert.Equal(muDi, Here);
                    output.WriteLine($"{from} → {muDi}: 等级 {g.S.DengJi}, 金币 {g.S.JinBi}");
                    return true;
                }
                if (!Deng(0.25)) return false;
            }
            throw new InvalidOperationException($"{from} 等不到去 {muDi} 的出口");
        }
    }

    private static int WuPinShu(ShuXing s) => s.WanJiaBeiBao.Take(40).Count(g => g != null);

    [Fact]
    public void A_new_warrior_walks_from_the_village_to_the_city_fighting_on_the_way_and_wakes_in_town_after_dying()
    {
        using var g = new ShiJie(seed: 11);
        var s = g.S;
        var lv = new LvTu(g, output);
        Assert.Equal("银杏村", lv.Here);

        // What every new warrior does first: a wooden sword from 精武馆 for half its gold.
        g.Host.Click(g.Host.Scene.Root.DescendantsAndSelf().Single(n => n.Name == "精武馆" && n.ActiveInHierarchy));
        Assert.Equal(10001, ShangDianKongZhiQi.ShiLi.ShangDianWuPinWeiZhi[0]);
        var jian = new WanJiaWuPin(bianHao: 10001);
        Assert.True(s.GaiBianJinBi(-WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(10001)!.JiaGe));
        Assert.True(s.GaiBianBeiBao(jian, 1));
        s.GaiBianZhuangBei(jian);
        Assert.Same(jian, s.WanJiaBeiBao[81]?.WuPin);
        // And the assist panel's automatic potions, for the potions the fields drop.
        ShangDianKongZhiQi.ShiLi.GuanBiJieMian();
        g.Host.Click(JieDianLuJing.CaiDanAnJian);
        g.Host.Click(JieDianLuJing.CaiDanLanAnJian("辅助"));
        g.Host.Click(WaiGuaKongZhiQi.ShiLi.PanDing[0]!.Node);
        Assert.True(s.ZiDongHeYaoPanDing);
        g.AnJian.GuanBiCaiDanJieMian();
        ShangDianKongZhiQi.ShiLi.GuanBiJieMian();
        int jinBi = s.JinBi, wuPin = WuPinShu(s), dengJi = s.DengJi;

        var douGuo = new HashSet<string>();
        bool daoLe = false;
        for (int bu = 0; bu < 200 && !daoLe; bu++)
        {
            var here = lv.Here;
            if (here == "村外" && s.DengJi < ShanGuDengJi)
            {
                lv.Deng(30);
                continue;
            }
            if (DouLiu.TryGetValue(here, out var miao) && douGuo.Add(here) && !lv.Deng(miao)) continue;
            if (!lv.Qu(LuXian[here])) continue;
            daoLe = lv.Here == "比奇城";
        }
        Assert.True(daoLe, "没有走到比奇城");
        Assert.Equal(("比奇城", "城内", "安全区"), g.WeiZhi);
        Assert.False(s.ZhanDouPanDing);
        Assert.True(g.Cheng.JieMian[2]!.ActiveInHierarchy);
        output.WriteLine($"到比奇城: 等级 {s.DengJi}, 金币 {s.JinBi}, 物品 {WuPinShu(s)}, 死亡 {lv.SiWang}");

        Assert.True(s.DengJi >= dengJi + 2, "等级 " + s.DengJi);
        Assert.True(s.JinBi > jinBi, "金币 " + s.JinBi);
        Assert.True(WuPinShu(s) > wuPin, "物品 " + WuPinShu(s));

        if (lv.SiWang == 0)
        {
            // Not fallen yet: down into the mine, far beyond this warrior. The city's fields, meant for
            // a few levels more than it has, may end the walk before the mine does.
            if (lv.Qu("比奇城外") && lv.Qu("废矿入口")) lv.Deng(600);
        }
        Assert.True(lv.SiWang >= 1, "没有死过");
        Assert.Contains(lv.Here, new[] { "银杏村", "比奇城" });
    }
}
