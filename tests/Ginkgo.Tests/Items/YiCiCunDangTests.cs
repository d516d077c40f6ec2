using System.Text;
using Ginkgo.Game;
using Xunit;
using static Ginkgo.Tests.Items.ShangDianCeShi;

namespace Ginkgo.Tests.Items;

/// <summary>
/// The file on disk only ever holds finished actions. Every operation that used to save in the middle
/// of its work is done as the player does it, each save it hands to the writer is kept as what a crash
/// right after that save would leave on disk, and each such file must hold the action's finished
/// result: reloaded in a new game, the item is where the action put it, never nowhere or twice.
/// </summary>
public class YiCiCunDangTests
{
    /// <summary>Every snapshot handed to the writer while this is alive, as file bytes.</summary>
    private sealed class JingXiang : IDisposable
    {
        private readonly CeShi _ceShi;
        public readonly List<byte[]> WenJian = new();

        public JingXiang(WuPinYouXi g)
        {
            _ceShi = g.G.CeShi;
            _ceShi.CunDangJiaoChu += Jie;
        }

        private void Jie(int slot, CunDangShuXing jiLu) => WenJian.Add(CunDangWenJian.XieChu(jiLu));

        public void Dispose() => _ceShi.CunDangJiaoChu -= Jie;
    }

    private static string XianZai(WuPinYouXi g)
    {
        var j = new CunDangShuXing();
        j.ShuJuZhuanHuan(g.S);
        return Encoding.UTF8.GetString(CunDangWenJian.XieChu(j));
    }

    /// <summary>
    /// Runs one press (or drag) of the player; every save it made must be the state it finished in, and
    /// it must have made one at most.
    /// </summary>
    private static List<byte[]> Yi(WuPinYouXi g, Action caoZuo)
    {
        using var jx = new JingXiang(g);
        caoZuo();
        string wan = XianZai(g);
        Assert.All(jx.WenJian, w => Assert.Equal(wan, Encoding.UTF8.GetString(w)));
        Assert.True(jx.WenJian.Count <= 1, $"{jx.WenJian.Count} saves in one action");
        return jx.WenJian;
    }

    public static readonly TheoryData<string> CaoZuo = new()
    {
        "装备按钮", "拖到装备格", "交换装备", "卸下", "购买", "出售", "存入仓库", "取出仓库", "丢弃", "读书",
    };

    private const int Jian = 10030, Jian2 = 10010, Yao = 1, Shu = 304;

    // The steps before the saving press, and the saving press itself (its last step).
    private static (Action ZhunBei, Action BaoCun) Bu(WuPinYouXi g, string caoZuo)
    {
        switch (caoZuo)
        {
            case "装备按钮":
                return (() =>
                {
                    g.Fang(0, Jian);
                    g.OpenBag();
                    g.Host.Click(g.BagItem(0));
                }, () => g.Host.Click(WuPinYouXi.Bag + "/装备"));
            case "拖到装备格":
                return (() =>
                {
                    g.Fang(0, Jian);
                    g.OpenEquip();
                    g.OpenBag();
                }, () => g.Host.Drag(g.BagItem(0), g.EquipCell(81)));
            case "交换装备":
                return (() =>
                {
                    g.Fang(0, Jian);
                    g.Fang(81, Jian2);
                    g.OpenBag();
                    g.OpenEquip();
                    g.Host.Click(g.BagItem(0));
                }, () => g.Host.Click(WuPinYouXi.Bag + "/装备"));
            case "卸下":
                return (() =>
                {
                    g.Fang(81, Jian2);
                    g.OpenEquip();
                    g.Host.Click(g.EquipItem(81));
                }, () => g.Host.Click(WuPinYouXi.Equip + "/卸下"));
            case "购买":
                return (() =>
                {
                    g.S.JinBi = 10_000;
                    OpenShop(g, Yao);
                    g.OpenBag();
                    g.Host.Click(g.ShopCell(0));
                    g.Host.Click(WuPinYouXi.Shop + "/购买");
                    Type(g, Buy, "3");
                }, () => g.Host.Click(Buy + "/确定"));
            case "出售":
                return (() =>
                {
                    g.Fang(0, Jian);
                    OpenShop(g, Yao);
                    g.OpenBag();
                    g.Host.Click(g.BagItem(0));
                }, () => g.Host.Click(WuPinYouXi.Bag + "/出售"));
            case "存入仓库":
                return (() =>
                {
                    g.Fang(0, Yao, 9);
                    ShangDianKongZhiQi.ShiLi.CangKu("仓库");
                    g.OpenBag();
                    g.Host.Click(g.BagItem(0));
                    g.Host.Click(WuPinYouXi.Bag + "/存入");
                    Type(g, Put, "4");
                }, () => g.Host.Click(Put + "/确定"));
            case "取出仓库":
                return (() =>
                {
                    g.FangCangKu(0, Yao, 6);
                    ShangDianKongZhiQi.ShiLi.CangKu("仓库");
                    g.OpenBag();
                    g.Host.Click(g.StoreItem(0));
                    g.Host.Click(WuPinYouXi.Store + "/取出");
                    g.Host.Click(Take + "/全部");
                }, () => g.Host.Click(Take + "/确定"));
            case "丢弃":
                return (() =>
                {
                    g.Fang(0, Yao, 7);
                    g.OpenBag();
                    g.Host.Click(g.BagItem(0));
                    g.Host.Click(WuPinYouXi.Bag + "/丢弃");
                    Type(g, Drop, "3");
                }, () => g.Host.Click(Drop + "/确定"));
            case "读书":
                return (() =>
                {
                    g.Fang(0, Shu, 5);
                    g.OpenBag();
                    g.Host.Click(g.BagItem(0));
                    g.Host.Advance(0.1);
                }, () => g.Host.Click(g.BagItem(0)));
        }
        throw new ArgumentException(caoZuo);
    }

    // What the player owns and knows, as a reload shows it.
    private static string YongYou(ShuXing s) =>
        string.Join(" ", s.WanJiaBeiBao.Select((e, i) => e == null ? null : $"{i}:{e.WuPin.BianHao}×{e.ShuLiang}").Where(t => t != null))
        + " | " + string.Join(" ", s.CangKuWuPin.Select((e, i) => e == null ? null : $"{i}:{e.WuPin.BianHao}×{e.ShuLiang}").Where(t => t != null))
        + $" | {s.JinBi} | " + string.Join(" ", s.JiNengXueXi.OrderBy(k => k.Key).Select(k => $"{k.Key}:{k.Value}"));

    [Theory]
    [MemberData(nameof(CaoZuo))]
    public void A_crash_right_after_the_save_of_an_action_reloads_its_finished_result(string caoZuo)
    {
        var dir = Path.Combine(Path.GetTempPath(), "ginkgo-crash-" + Guid.NewGuid().ToString("N"));
        try
        {
            byte[] wenJian;
            string wan;
            using (var g = new WuPinYouXi(dengJi: 30, dataDir: dir))
            {
                g.QingKongBeiBao();
                var (zhunBei, baoCun) = Bu(g, caoZuo);
                zhunBei();
                var saves = Yi(g, baoCun);
                Assert.Single(saves);
                wenJian = saves[0];
                wan = YongYou(g.S);
                g.G.CeShi.DengDaiCunDang();
            }
            // The crash: whatever the quit wrote is replaced by the file as that save left it.
            File.WriteAllBytes(Path.Combine(dir, "Saves", "0", "PlayerData.save"), wenJian);
            using (var g = new WuPinYouXi(dataDir: dir))
                Assert.Equal(wan, YongYou(g.S));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void A_kill_with_drops_is_saved_once_after_the_step_with_its_gold_and_every_drop()
    {
        using var g = new WuPinYouXi(dengJi: 30);
        g.QingKongBeiBao();
        using var jx = new JingXiang(g);
        // Three drops and the gold of one kill, as the battle's refresh step hands them out.
        var m = new GuaiWu { BianHao = 950, MingZi = "宝箱怪", HP = 10, JingYan = 1, JinBi = 50, WuPin = [Yao, Jian, Shu], BaoLv = [1, 1, 1] };
        var z = ZhanDouKongZhiQi.ShiLi;
        z.shuJu = g.S;
        g.Host.Scene.Scheduler.After(0.5f, () => z.WuPinBaoLv(m, 1));
        g.Host.Advance(1);
        Assert.Single(jx.WenJian);
        Assert.Equal(XianZai(g), Encoding.UTF8.GetString(jx.WenJian[0]));
    }

    [Fact]
    public void A_step_that_picks_up_an_item_and_then_calls_a_summon_saves_once_after_both()
    {
        using var g = new WuPinYouXi("道士", dengJi: 30);
        g.QingKongBeiBao();
        g.S.JiNengXueXi[ShuXing.KuLouJiNeng] = 1;
        using var jx = new JingXiang(g);
        // The pick-up asks for the save; the summon, later in the same step, asks for none (the record's
        // summons are not part of the file).
        g.Host.Scene.Scheduler.After(0.5f, () =>
        {
            g.S.GaiBianBeiBao(new WanJiaWuPin(bianHao: Yao), 2);
            JiNengKongZhiQi.ShiLi.ZhaoHuanKuLou();
        });
        g.Host.Advance(1);
        Assert.Equal(ShuXing.KuLou, g.S.ZhaoHuanShouBianHao1);
        Assert.Single(jx.WenJian);
        Assert.Equal(XianZai(g), Encoding.UTF8.GetString(jx.WenJian[0]));
        Assert.Contains(CunDangWenJian.JieXi(jx.WenJian[0]).WanJiaBeiBao!, e => e?.WuPin.BianHao == Yao && e.ShuLiang == 2);
    }
}
