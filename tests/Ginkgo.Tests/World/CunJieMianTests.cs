/*
 * Opens the village's screens in a world built anew for each case and checks which exits, people
 * and shops they offer. The path tests enter an area, set the timer and open the screen, because
 * the timer decides which exits show. The people and shop tests compare what appears with the text
 * or item list that ShiJieNeiRong gives for the same name, and one test pins some of those texts
 * word for word.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.World;

/// <summary>The village's screen as each of its areas opens it, and the paths the village fixes.</summary>
public class CunJieMianTests
{
    // Area, timer, exits shown (by destination), countdown threshold (0: none).
    [Theory]
    [InlineData("村内", 6, new[] { "村外" }, 0)]
    [InlineData("村外", 3, new[] { "银杏村" }, 10)]
    [InlineData("村外", 12, new[] { "银杏村", "银杏农场" }, 15)]
    [InlineData("村外", 15, new[] { "银杏村", "银杏农场", "银杏山谷" }, 0)]
    [InlineData("银杏农场", 40, new[] { "村外" }, 0)]
    [InlineData("银杏山谷", 9, new[] { "村外" }, 10)]
    [InlineData("银杏山谷", 14, new[] { "村外", "高级武士之家", "高级道士之家", "高级魔法师之家" }, 15)]
    [InlineData("银杏山谷", 20, new[] { "村外", "高级武士之家", "高级道士之家", "高级魔法师之家", "比奇城外" }, 0)]
    [InlineData("高级武士之家", 5, new[] { "银杏山谷" }, 0)]
    [InlineData("高级道士之家", 6, new[] { "银杏山谷" }, 0)]
    [InlineData("高级魔法师之家", 50, new[] { "银杏山谷" }, 0)]
    public void An_opening_of_the_village_screen_shows_the_paths_of_its_area(string quYu, int t, string[] chuKou, int daoJiShi)
    {
        using var g = new ShiJie();
        g.BuSi();
        // An area's name may stand in the table as a map or as a place within one, so either
        // column may match; First throws if neither does.
        var row = WeiZhiBiao.QuanBu.First(h => h.ChengShi == "银杏村" && (h.DiTu == quYu || h.QuYu == quYu));
        row.JinRu();
        // Set before the screen opens, so that it opens at this time: the outskirts at 12 already
        // show the farm, while the valley waits for 15.
        g.T = t;
        row.JieMian();
        Assert.True(g.Cun.AnJianJieMian!.ActiveInHierarchy);
        // The order of the exits is compared too, not only which ones show.
        Assert.Equal(chuKou, g.ChuKou());
        var cd = g.Cun.GanLuZhongAJ!;
        Assert.Equal(daoJiShi != 0, cd.ActiveInHierarchy);
        // The countdown carries the threshold of the next exit: 10 at timer 3, 15 at timer 12.
        if (daoJiShi != 0) Assert.Equal(daoJiShi, cd.Get<ChangJingGanLuAnJian>()!.shijian);
        // The same call closes a screen that is open.
        row.JieMian();
        Assert.False(g.Cun.AnJianJieMian.ActiveInHierarchy);
    }

    [Fact]
    public void The_outskirts_opened_at_12_show_the_valley_at_15_in_the_open_screen()
    {
        using var g = new ShiJie();
        g.BuSi();
        g.XingDong();
        g.Qu("村外");
        g.DengDao(12);
        g.XingDong();
        Assert.Equal(new[] { "银杏村", "银杏农场" }, g.ChuKou());
        g.DengDao(15);
        // Only time passes here, with no second XingDong, so the valley has to appear in the
        // screen that is already open.
        g.Host.Advance(1.0);
        Assert.True(g.JieMianKaiZhe, "新出口出现时界面不关");
        Assert.Equal(new[] { "银杏村", "银杏农场", "银杏山谷" }, g.ChuKou());
        // A tap at that moment lands: the new exit takes the character on.
        g.Qu("银杏山谷");
        Assert.Equal("银杏山谷", g.S.DiTuMingZi);
    }

    [Fact]
    public void The_outskirts_offer_the_boss_button_while_their_boss_is_ready_and_it_asks_the_spawner_for_it()
    {
        using var g = new ShiJie();
        g.BuSi();
        g.Cun.CunWaiYeWaiGN();
        g.T = 20;
        g.Cun.YeWaiJieMian();
        Assert.False(g.Cun.jisha!.ActiveInHierarchy);
        // Closes the screen, so that the next call opens it again with the boss flag set.
        g.Cun.YeWaiJieMian();
        g.ZhanDou.JiShaBOOS[0] = true;
        g.Cun.YeWaiJieMian();
        Assert.True(g.Cun.jisha.ActiveInHierarchy);
        g.Host.Click(g.Cun.jisha);
        // Slot 0 says the boss is ready; the click answers in slot 1 and takes the button away.
        Assert.True(g.ZhanDou.JiShaBOOS[1]);
        Assert.False(g.Cun.jisha.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("小敏")]
    [InlineData("高级武士")]
    [InlineData("高级道士")]
    [InlineData("高级魔法师")]
    [InlineData("比奇老兵")]
    public void Each_person_says_their_line(string ren)
    {
        string hua = ShiJieNeiRong.HuaYu(ren);
        using var g = new ShiJie();
        g.BuSi();
        // Single below needs the person active, so each is visited first; 小敏 needs no visit, being
        // on show right after BuSi.
        switch (ren)
        {
            case "高级武士": g.Cun.GaoJiWuShiZhiJiaGN(); break;
            case "高级道士": g.Cun.GaoJiDaoShiZhiJiaGN(); break;
            case "高级魔法师": g.Cun.GaoJiMoFaShiZhiJiaGN(); break;
            case "比奇老兵": g.Cheng.BiQiChengGongNneg(); break;
        }
        var button = g.Host.Scene.Root.DescendantsAndSelf().Single(n => n.Name == ren && n.ActiveInHierarchy);
        g.Host.Click(button);
        Assert.True(g.AnJian.NPCDuiHuaKuangJieMian!.ActiveInHierarchy);
        Assert.Equal(hua, g.AnJian.NPCDuiHuaKuangNeiRong!.Text);
    }

    [Fact]
    public void The_texts_are_the_villages_own_words()
    {
        Assert.Equal("你好啊，年轻人\n\n找我有什么事情么？\n\n传送功能建设中...", ShiJieNeiRong.HuaYu("比奇老兵"));
        Assert.StartsWith("你好！我叫小敏。\n\n不要小瞧我们村", ShiJieNeiRong.HuaYu("小敏"));
        Assert.EndsWith("\n升到7级之后，平常都不需要我出手了。", ShiJieNeiRong.HuaYu("高级道士"));
    }

    [Fact]
    public void The_butcher_says_nothing()
    {
        using var g = new ShiJie();
        var button = g.Host.Scene.Root.DescendantsAndSelf().Single(n => n.Name == "屠夫" && n.ActiveInHierarchy);
        g.Host.Click(button);
        Assert.False(g.AnJian.NPCDuiHuaKuangJieMian!.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("精武馆", "精武馆")]
    [InlineData("白家嫁衣店", "白家嫁衣店")]
    [InlineData("陈家铺", "陈家铺")]
    [InlineData("银杏村药店", "银杏村药店")]
    public void Each_village_shop_opens_with_its_list_and_name(string anNiu, string mingZi)
    {
        int[] lieBiao = ShiJieNeiRong.WuPin(mingZi);
        using var g = new ShiJie();
        var shop = g.DaKaiDian(anNiu);
        Assert.True(shop.ShangDianJieMian!.ActiveInHierarchy);
        if (shop.MingZi[0] is { } label) Assert.Equal(mingZi, label.PlainText);
        // The shop's slots are compared in order, up to the length of the content's list.
        Assert.Equal(lieBiao, shop.ShangDianWuPinWeiZhi.Take(lieBiao.Length));
    }
}
