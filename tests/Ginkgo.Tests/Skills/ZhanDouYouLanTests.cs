/*
 * Plays long scenes through the real controllers, where the other skill tests look at one rule at
 * a time. Enter prepares a save slot, enters it and seeds the scene's random source; Read and
 * OpenUsePanel then stand for the player's actions. The mage and taoist tests call an area's
 * handler, advance the host and check the result from ShuJu, the fight controller and the message
 * log. The warrior test sets up its monsters by hand and runs single fight steps.
 */
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Xunit;

namespace Ginkgo.Tests.Skills;

/// <summary>
/// Whole stretches of play on the headless host: a character reads its books, calls its companions
/// through the use panel, walks into a fighting area by its handler and fights on its own for a while.
/// </summary>
public class ZhanDouYouLanTests
{
    // A character saved a little short of its next level, so that a few minutes of fighting raise it.
    private static YouXi Enter(string zhiYe, int dengJi, ulong seed, int short_ = 600)
    {
        // The slot must be edited before XuanZeJinRu, which enters the game from it. Experience is
        // set short_ below what the level needs, 600 unless given.
        var g = new YouXi();
        g.ChuangJian(0, "银杏客", zhiYe);
        g.CeShi.cundang[0].DengJi = dengJi;
        g.CeShi.cundang[0].ChengShiMingZi = "比奇城";
        g.CeShi.cundang[0].DangQianJingYan = ShuXing.ShengJiJingYan(dengJi) - short_;
        YouXi.XuanZeJinRu(g.Host, 0);
        // The start animation covers the screen for a few seconds.
        for (int n = 0; n < 40 && g.Scene.Find(JieDianLuJing.KaiShiDongHua) is { ActiveInHierarchy: true }; n++) g.Host.Advance(0.5);
        // Seeded after the wait, so that random numbers drawn during entry do not shift the
        // sequence the fight starts from.
        g.Scene.Random.Reseed(seed);
        return g;
    }

    // Puts a book into the bag and reads it as the use button would.
    private static bool Read(YouXi g, int book)
    {
        // The use call acts on the bag position stored in BeiBaoWuPinDingWeiZhuanYong, so the book
        // is added first and then looked up. Bag places can be null, hence the ?. in the search.
        var s = g.ShuJu;
        s.GaiBianBeiBao(new WanJiaWuPin(bianHao: book), 1);
        s.BeiBaoWuPinDingWeiZhuanYong = s.WanJiaBeiBao.FindIndex(e => e?.WuPin.BianHao == book);
        return s.WuPinShiYongDianJi();
    }

    /// <summary>
    /// Presses the use button only when none of the three class panels is showing, so a panel
    /// already open is left as it is.
    /// </summary>
    private static void OpenUsePanel(YouXi g)
    {
        var a = AnJianKongZhiQi.ShiLi;
        if (!(a.FaShiShiYong!.ActiveSelf || a.DaoShiShiYong!.ActiveSelf || a.ZhanShiShiYong!.ActiveSelf)) a.ShiYongFangFa();
    }

    /// <summary>
    /// Compares the end of each line because log lines begin with a time stamp.
    /// </summary>
    private static int Count(string log, string line) => log.Split('\n').Count(l => l.EndsWith(line));

    [Fact]
    public void A_mage_reads_its_books_lures_two_pets_outside_the_city_and_fights()
    {
        using var g = Enter("法师", 22, seed: 3);
        var s = g.ShuJu;
        // Book 331 is read twice: the first reading teaches 20101 and the second adds 100
        // experience, giving level 1 and switch 2. The books read once leave their skills at level
        // 0.
        foreach (int book in new[] { 330, 331, 331, 335, 336 }) Assert.True(Read(g, book));
        Assert.Equal(1, s.JiNengXueXi[20101]);
        Assert.Equal((2, 1, 0), (s.HuoQiuPanDing, s.LeiDianPanDing, s.JiNengXueXi[20106]));
        Assert.Equal(2 + 5, s.ZhunQue);   // meditation at level 0, on the level layer's 5

        BiQiChengDiTu.ShiLi.BiQiYeWaiGongNneg();
        Assert.Equal(("比奇城", "城外"), (s.ChengShiMingZi, s.DiTuMingZi));
        OpenUsePanel(g);
        var youHuo = AnJianKongZhiQi.ShiLi.YouHuo!;
        Assert.True(youHuo.ActiveInHierarchy);
        // The first two clicks each bring a pet, number 7, into the next free place; the third
        // finds nothing left to lure and only logs a message.
        g.Host.Click(youHuo);
        g.Host.Click(youHuo);
        g.Host.Click(youHuo);
        Assert.Equal(new[] { 7, 7, -1, -1, -1 }, s.BaoBaoBianHao);
        Assert.EndsWith("没有可以诱惑的怪物！", XiaoXiKongZhiQi.ShiLi.DangQianText);

        int level = s.DengJi;
        int pets = 0;
        // Stops early if the fighting ends. The highest pet count is kept, because a death clears
        // the pets and a look at the end alone would miss them.
        for (int minute = 0; minute < 10 && s.ZhanDouPanDing; minute++)
        {
            g.Host.Advance(60);
            pets = Math.Max(pets, ZhanDouKongZhiQi.ShiLi.FaShiBaoBaoJiShi.Count(t => t > 0));
        }
        var log = XiaoXiKongZhiQi.ShiLi.DangQianText;
        Assert.True(s.DengJi > level, $"等级 {s.DengJi}\n{log}");
        Assert.Equal(2, pets);
        // Each level gained must have logged exactly one message.
        Assert.Equal(s.DengJi - level, log.Split('\n').Count(l => l.Contains("恭喜升级! 当前等级:")));
        // The mage may die or survive, so the test accepts both and checks that the state fits the
        // outcome.
        if (Count(log, "已经死亡!") > 0)
        {
            // The numbers said no: back in town, full, without pets.
            Assert.False(s.ZhanDouPanDing);
            Assert.Equal("城内", s.DiTuMingZi);
            Assert.Equal(s.HP, s.DangQianHP);
            Assert.All(s.BaoBaoBianHao!, id => Assert.Equal(-1, id));
        }
        else
        {
            Assert.True(s.ZhanDouPanDing);
            Assert.InRange(s.DangQianHP, 1, s.HP);
        }
    }

    [Fact]
    public void A_taoist_calls_a_skeleton_and_a_divine_beast_and_fights_in_a_cave()
    {
        using var g = Enter("道士", 36, seed: 5);
        var s = g.ShuJu;
        foreach (int book in new[] { 361, 362, 363, 364, 365, 371 }) Assert.True(Read(g, book));
        OpenUsePanel(g);
        var a = AnJianKongZhiQi.ShiLi;
        g.Host.Click(a.KuLou!);
        g.Host.Click(a.ShenShou!);
        // The two companions take separate places, the skeleton the first and the divine beast the
        // second, whatever else was read.
        Assert.Equal((ShuXing.KuLou, ShuXing.ShenShou), (s.ZhaoHuanShouBianHao1, s.ZhaoHuanShouBianHao2));
        var j = JiNengKongZhiQi.ShiLi;
        Assert.Equal(("骷髅", "神兽"), (j.ZhaoHuanShouXingMing1!.Text, j.ZhaoHuanShouXingMing2!.Text));

        BiQiChengDiTu.ShiLi.TianRanDongXueGongNneg();
        Assert.Equal("天然洞穴", s.DiTuMingZi);
        int level = s.DengJi;
        bool summonsFought = false, poisoned = false;
        // Steps of one second for at most ten minutes. Poison and the companions' timers come and
        // go, so they are sampled at each step and any single sighting counts.
        for (int n = 0; n < 600 && s.ZhanDouPanDing; n++)
        {
            g.Host.Advance(1);
            var z = ZhanDouKongZhiQi.ShiLi;
            summonsFought |= z.ZhaoHuanShoujiShi[0] > 0 && z.ZhaoHuanShoujiShi[1] > 0;
            // ShiDuPanDing holds points in scene time, so a monster counts as poisoned while its
            // value lies ahead of Now.
            poisoned |= z.ShiDuPanDing.Any(t => t > z.Scene.Now);
        }
        var log = XiaoXiKongZhiQi.ShiLi.DangQianText;
        Assert.True(summonsFought);
        Assert.True(poisoned);
        Assert.True(s.DengJi > level, log);
        Assert.Equal(s.DengJi - level, log.Split('\n').Count(l => l.Contains("恭喜升级! 当前等级:")));
        if (log.Contains("已经死亡!"))
        {
            Assert.False(s.ZhanDouPanDing);
            // -1 marks an empty companion place; after a death both are cleared and the first
            // companion's standing and fighting figures are hidden.
            Assert.Equal((-1, -1), (s.ZhaoHuanShouBianHao1, s.ZhaoHuanShouBianHao2));
            Assert.False(j.ZhaoHuanShouZhanLi1!.ActiveSelf || j.ZhaoHuanShouZhanDou1!.ActiveSelf);
        }
        else
        {
            Assert.True(s.ZhanDouPanDing);
            Assert.InRange(s.DangQianHP, 1, s.HP);
        }
    }

    [Fact]
    public void A_warrior_reads_the_half_moon_book_and_sweeps_a_row_with_it()
    {
        using var g = Enter("战士", 30, seed: 7);
        var s = g.ShuJu;
        Assert.True(Read(g, 304));
        Assert.Equal(1, s.BanYuePanDing);
        var z = ZhanDouKongZhiQi.ShiLi;
        // No area is entered here, so the test gives the fight controller its character and its
        // monsters itself.
        z.shuJu = s;
        s.gongJiJianGe = 0;
        s.ZhunQue = 1000;
        foreach (int k in new[] { 0, 1 })
        {
            z.GuaiWuBeiJing[k]?.Show();
            // Two monsters stand in places 0 and 1 with 10000 HP each, so that after one step a
            // loss on both shows that the blow swept the row.
            z.ZhanDouKaiShi(new GuaiWu { BianHao = 900 + k, HP = 10000, XingXiang = "怪物/田鼠", SiWang = "怪物/田鼠_尸体" }, k);
        }
        Assert.Equal(ZhanDouKongZhiQi.ZhanShiChuShou.BanYue, z.ZhanShiBu());
        Assert.True(z.GuaiWuHp[0] < 10000 && z.GuaiWuHp[1] < 10000);
        // Switched off by its button, the warrior strikes plain blows again.
        AnJianKongZhiQi.ShiLi.BanYueFangFa();
        Assert.Equal(ZhanDouKongZhiQi.ZhanShiChuShou.PuTong, z.ZhanShiBu());
    }
}
