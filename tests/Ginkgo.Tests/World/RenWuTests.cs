using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.World;

/// <summary>The newcomer's quest line: progress shown, counted, rewarded once, saved, and read from older files.</summary>
public class RenWuTests
{
    /// <summary>
    /// Evaluated at each use, so a test reads the controller that ShiLi holds once its own game has
    /// been entered.
    /// </summary>
    private static RenWuKongZhiQi R => RenWuKongZhiQi.ShiLi;

    private const int BuShu = 22;

    /// <summary>
    /// The callback fills the save record before entry, so the game meets the progress and level as
    /// if it had loaded them. The seed stays at 3 for each caller.
    /// </summary>
    private static ShiJie JinRu(int[]? jinDu, int dengJi = 1, string zhiYe = "战士") =>
        new(zhiYe, 3, r =>
        {
            r.RenWuJinDu = jinDu;
            r.DengJi = dengJi;
        });

    /// <summary>
    /// The menu has to be opened first, because the quest entry is pressed inside it.
    /// </summary>
    private static void DaKaiRenWu(ShiJie g)
    {
        g.Host.Click(JieDianLuJing.CaiDanAnJian);
        g.Host.Click(JieDianLuJing.CaiDanLanAnJian("任务"));
    }

    /// <summary>Fights in 村外 until so many more monsters have fallen.</summary>
    private static void ShaDao(ShiJie g, int more)
    {
        // Without the huge hit points a death could send the character back to town and end the
        // fighting before the target is reached.
        g.BuSi();
        // The target is relative to the running kill count, so the helper can be called again in
        // the same game.
        int target = g.ZhanDou.JiShaShu + more;
        // The cap of 4000 steps of 0.25 s gives up after 1000 game seconds. The equality after it
        // then fails on too few kills, and also if one step brought more kills than were asked
        // for.
        for (int i = 0; i < 4000 && g.ZhanDou.JiShaShu < target; i++) g.Host.Advance(0.25);
        Assert.Equal(target, g.ZhanDou.JiShaShu);
    }

    [Theory]
    // saved progress (null: a file from before the quest line), level, steps done after entering
    [InlineData(null, 10, 0)]
    [InlineData(null, 11, BuShu)]
    [InlineData(new[] { 2, 0 }, 1, 2)]
    [InlineData(new[] { 1, 0 }, 30, 1)]          // a saved line wins over the level
    [InlineData(new[] { 99, 0 }, 1, BuShu)]
    [InlineData(new[] { -4, -2 }, 1, 0)]
    public void Progress_comes_from_the_file_and_an_older_file_starts_or_finishes_by_level(int[]? saved, int dengJi, int done)
    {
        using var g = JinRu(saved, dengJi);
        Assert.Equal(done, R.YiWanCheng);
        Assert.Equal(done == BuShu, R.QuanBuWanCheng);
        // The member is written from then on, at the end of the file.
        g.Host.Advance(60);
        var wenJian = System.Text.Encoding.UTF8.GetString(g.G.WenJian(0));
        Assert.EndsWith("\"RenWuJinDu\": [\n    " + done + ",\n    0\n  ]\n}\n", wenJian);
        Assert.Equal(new[] { done, 0 }, g.G.DuWenJian(0).RenWuJinDu);
    }

    [Fact]
    public void The_panel_names_the_step_its_progress_reward_and_the_next()
    {
        using var g = JinRu([1, 3]);
        DaKaiRenWu(g);
        Assert.Equal("银杏初行 · 第 2/" + BuShu + " 步", g.Host.Text(JieDianLuJing.RenWuBiaoTi));
        Assert.Equal("村外练手", g.Host.Text(JieDianLuJing.RenWuMingZi));
        Assert.Equal("进度: 3/10", g.Host.Text(JieDianLuJing.RenWuJinDu));
        Assert.Equal("奖励: 100 金币", g.Host.Text(JieDianLuJing.RenWuJiangLi));
        Assert.Equal("下一步: 换一把好兵器", g.Host.Text(JieDianLuJing.RenWuXiaYiBu));
    }

    [Fact]
    public void Kills_count_only_in_the_named_field_and_the_count_is_saved()
    {
        // Level 5: a level-1 warrior may meet a wave of the farm it cannot hit (its wildcats), and wait there.
        using var g = JinRu([1, 3], dengJi: 5);
        g.Cun.YinXingNongChangGN();
        ShaDao(g, 2);
        Assert.Equal(3, g.S.RenWuJinDu![1]);

        g.Cun.CunWaiYeWaiGN();
        ShaDao(g, 2);
        Assert.Equal(5, g.S.RenWuJinDu![1]);
        Assert.Equal("进度: 5/10", g.Host.Text(JieDianLuJing.RenWuJinDu));
        Assert.Equal(new[] { 1, 5 }, g.G.DuWenJian(0).RenWuJinDu);
    }

    [Fact]
    public void A_step_done_gives_its_reward_once_says_so_and_moves_to_the_next()
    {
        // Nine of ten kills are already counted, so a single one completes the step.
        using var g = JinRu([1, 9]);
        g.Cun.CunWaiYeWaiGN();
        int before = g.S.JinBi;
        ShaDao(g, 1);
        // The kill's own gold comes on top of the reward; nothing else is given however long one waits.
        int killGold = g.S.JinBi - before - 100;
        // What remains after taking off the 100 gold reward is the kill's own gold. A reward paid
        // twice would leave at least 100 here and fall outside the range.
        Assert.InRange(killGold, 0, 50);
        // A missing notice becomes an empty text, so the test fails on the comparison instead of
        // on a null.
        Assert.Contains("任务完成: 村外练手 · 下一步: 换一把好兵器", TiShiKongZhiQi.ShiLi.DangQian ?? "");
        Assert.Equal(new[] { 2, 0 }, g.S.RenWuJinDu);
        Assert.Equal("换一把好兵器", g.Host.Text(JieDianLuJing.RenWuMingZi));
        Assert.Equal("进度: 0/1", g.Host.Text(JieDianLuJing.RenWuJinDu));

        int after = g.S.JinBi;
        // Going back to town first keeps further kills from adding gold, so any change during the
        // wait could come from the reward alone.
        g.Cun.YinXingCunGN();
        g.Host.Advance(5);
        Assert.Equal(after, g.S.JinBi);
        Assert.Equal(2, R.YiWanCheng);
    }

    private const int XiaoHongYao = 1, MuJian = 10001, QingTongDuanDao = 10010;

    /// <summary>
    /// Step 3 (wear the bronze blade, reward 金创药(小) ×10, stacks of 20) with the bag and the warehouse
    /// made ready, the blade then put on so the goal holds at the next look.
    /// </summary>
    private static ShiJie DiSanBu(int[] beiBaoYao, int beiBaoKong, bool cangKuMan)
    {
        var g = JinRu([2, 0]);
        var s = g.S;
        s.FuZhong = 100_000;
        for (int i = 0; i <= ShuXing.BeiBaoZuiHouGeZi; i++)
            s.WanJiaBeiBao[i] = i < beiBaoYao.Length ? new WanJiaBeiBaoWuPin(beiBaoYao[i], new WanJiaWuPin(bianHao: XiaoHongYao))
                : i < ShuXing.BeiBaoZuiHouGeZi + 1 - beiBaoKong ? new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: MuJian)) : null;
        for (int i = 0; i <= ShuXing.CangKuZuiHouGeZi; i++)
            s.CangKuWuPin[i] = cangKuMan ? new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: MuJian)) : null;
        s.WanJiaBeiBao[ZhuangBeiCaoWei.WuQi] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: QingTongDuanDao));
        g.Host.Advance(1.5);
        return g;
    }

    private static int[] Yao(List<WanJiaBeiBaoWuPin?> ge, int zuiHou) =>
        ge.Take(zuiHou + 1).Where(e => e?.WuPin.BianHao == XiaoHongYao).Select(e => e!.ShuLiang).ToArray();

    public static TheoryData<int[], int, bool, int[], int[]> JiangLiAnLi => new()
    {
        // potion stacks in the bag, other empty slots, warehouse full → stacks in the bag, in the warehouse
        // A full stack is no stop while the bag has room elsewhere.
        { new[] { 20 }, 5, false, new[] { 20, 10 }, new int[0] },
        { new[] { 20, 15 }, 5, false, new[] { 20, 20, 5 }, new int[0] },
        // What the bag cannot take goes to the warehouse.
        { new[] { 20, 15 }, 0, false, new[] { 20, 20 }, new[] { 5 } },
        { new int[0], 0, false, new int[0], new[] { 10 } },
        // A warehouse full of other things still takes none of it, but the bag's room suffices.
        { new[] { 10 }, 0, true, new[] { 20 }, new int[0] },
    };

    [Theory]
    [MemberData(nameof(JiangLiAnLi))]
    public void A_reward_fills_every_stack_then_empty_slots_then_the_warehouse(int[] yao, int kong, bool cangKuMan, int[] beiBao, int[] cangKu)
    {
        using var g = DiSanBu(yao, kong, cangKuMan);
        Assert.Equal(3, R.YiWanCheng);
        Assert.Equal(beiBao, Yao(g.S.WanJiaBeiBao, ShuXing.BeiBaoZuiHouGeZi));
        Assert.Equal(cangKu, Yao(g.S.CangKuWuPin, ShuXing.CangKuZuiHouGeZi));
        string log = XiaoXiKongZhiQi.ShiLi.DangQianText;
        Assert.Equal(cangKu.Length > 0, log.Contains("金创药(小) ×" + cangKu.Sum() + " 放不下, 已存入仓库"));
    }

    [Fact]
    public void A_reward_with_no_room_anywhere_waits_told_once_and_arrives_when_a_slot_frees()
    {
        using var g = DiSanBu([], 0, true);
        Assert.Equal(2, R.YiWanCheng);
        Assert.True(R.JiangLiDengDai);
        g.Host.Advance(5);
        string log = XiaoXiKongZhiQi.ShiLi.DangQianText;
        const string told = "背包已满! 任务 换一把好兵器 的奖励 金创药(小) ×10 背包和仓库都放不下, 腾出地方后自动领取";
        Assert.Single(log.Split('\n'), l => l.EndsWith(told, StringComparison.Ordinal));
        DaKaiRenWu(g);
        Assert.Equal("进度: 1/1 · 奖励等背包腾出地方", g.Host.Text(JieDianLuJing.RenWuJinDu));

        // The goal stays reached though the blade comes off; a freed slot lets the reward in whole.
        g.S.WanJiaBeiBao[ZhuangBeiCaoWei.WuQi] = null;
        g.Host.Advance(2);
        Assert.Equal(2, R.YiWanCheng);
        g.S.WanJiaBeiBao[7] = null;
        g.Host.Advance(1.5);
        Assert.Equal(3, R.YiWanCheng);
        Assert.False(R.JiangLiDengDai);
        Assert.Equal(new[] { 10 }, Yao(g.S.WanJiaBeiBao, ShuXing.BeiBaoZuiHouGeZi));
    }

    [Fact]
    public void The_kill_that_finishes_a_step_is_saved_once_with_its_experience_and_gold()
    {
        using var g = JinRu([1, 9]);
        g.Cun.CunWaiYeWaiGN();
        var saved = new List<(int JingYan, int JinBi, int BuZhou)>();
        void Jie(int slot, CunDangShuXing j) => saved.Add((j.DangQianJingYan, j.JinBi, j.RenWuJinDu![0]));
        g.G.CeShi.CunDangJiaoChu += Jie;
        ShaDao(g, 1);
        g.G.CeShi.CunDangJiaoChu -= Jie;
        // Only the finished kill reaches the disk: the step's reward together with the kill's own gains.
        Assert.Equal(new[] { (g.S.DangQianJingYan, g.S.JinBi, 2) }, saved.Where(j => j.BuZhou == 2));
        Assert.Equal(g.S.JinBi, g.G.DuWenJian(0).JinBi);
    }

    [Fact]
    public void Steps_already_met_complete_one_after_another()
    {
        // Level 9, standing in town: the level step is met as soon as it looks, and the line stops at
        // the scroll it asks to have; one in the bag lets it on to the walk to the valley.
        using var g = new ShiJie("战士", 3, r =>
        {
            r.RenWuJinDu = [3, 0];
            r.DengJi = 9;
        });
        g.Host.Advance(1.5);
        Assert.Equal(4, R.YiWanCheng);
        Assert.Equal("备一张回城卷", g.Host.Text(JieDianLuJing.RenWuMingZi));
        g.S.WanJiaBeiBao[6] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: WuPinKongZhiQi.HuiChengJuanZhouBianHao));
        g.Host.Advance(1);
        Assert.Equal(5, R.YiWanCheng);
        Assert.Equal("走进银杏山谷", g.Host.Text(JieDianLuJing.RenWuMingZi));
    }

    [Fact]
    public void The_last_step_leaves_the_line_done()
    {
        using var g = JinRu([BuShu - 1, 30], 36);
        g.Host.Advance(1.5);
        Assert.True(R.QuanBuWanCheng);
        DaKaiRenWu(g);
        Assert.Equal("银杏初行 · 已全部完成 (" + BuShu + "/" + BuShu + ")", g.Host.Text(JieDianLuJing.RenWuBiaoTi));
        Assert.Equal("", g.Host.Text(JieDianLuJing.RenWuJinDu));
        // The closing words name the last area in the quest colour.
        Assert.Contains("<color=#e8c66a>尸王殿</color>", R.MiaoShuText.Text);
    }

    [Fact]
    public void Without_its_file_the_quest_line_is_missing_and_the_game_plays_on()
    {
        // The real content, every folder but the quest line's, linked into a folder of its own.
        var root = Directory.CreateTempSubdirectory("ginkgo-content-").FullName;
        try
        {
            foreach (var e in new DirectoryInfo(ContentStore.FindRoot()).EnumerateFileSystemInfos())
                if (e.Name != "任务")
                {
                    if (e is DirectoryInfo) Directory.CreateSymbolicLink(Path.Combine(root, e.Name), e.FullName);
                    else File.CreateSymbolicLink(Path.Combine(root, e.Name), e.FullName);
                }
            // Declared inside the try, so the game is disposed before the finally block takes away
            // the content folder it runs on.
            using var g = new Frame.YouXi(contentRoot: root);
            g.JinRu();
            g.Host.Advance(3);
            // A missing quest folder leaves the line null instead of stopping the start. The panel
            // must still open and say that there is no quest.
            Assert.Null(R.Xian);
            g.Host.Click(JieDianLuJing.CaiDanAnJian);
            g.Host.Click(JieDianLuJing.CaiDanLanAnJian("任务"));
            Assert.Equal(RenWuKongZhiQi.MeiYouRenWu, g.Host.Text(JieDianLuJing.RenWuJieMian + "/面板/说明"));
        }
        finally
        {
            // The links go one by one, never recursing into what they point at.
            foreach (var e in new DirectoryInfo(root).EnumerateFileSystemInfos()) e.Delete();
            // The non-recursive delete works on an empty folder, which is why the links have to go
            // first.
            Directory.Delete(root);
        }
    }

    /// <summary>
    /// Each row breaks one rule and gives a piece of the expected message. Steps are numbered from
    /// 1 in messages: the fourth row has a sound first step, so the error must name step 2.
    /// </summary>
    public static TheoryData<string, string> HuaiWenJian => new()
    {
        { """{ "BuZhou": [] }""", "没有任何步骤" },
        { """{ "BuZhou": [ { "LeiXing": "飞", "MuBiao": 1 } ] }""", "第1步的类型 \"飞\" 不认识" },
        { """{ "BuZhou": [ { "LeiXing": "等级", "MuBiao": 0 } ] }""", "第1步的目标" },
        { """{ "BuZhou": [ { "LeiXing": "等级", "MuBiao": 2 }, { "LeiXing": "到达", "MuBiao": 1 } ] }""", "第2步没有写要到达的地点" },
        { """{ "BuZhou": [ { "LeiXing": "等级", "MuBiao": 2, "WuPin": [ [ 1 ] ] } ] }""", "第1步的奖励" },
    };

    [Theory]
    [MemberData(nameof(HuaiWenJian))]
    public void A_quest_file_the_game_cannot_follow_is_refused_naming_the_step(string json, string why)
    {
        // Reading stays outside the Throws: these texts are valid JSON and must parse, and the
        // refusal has to come from JianCha.
        var xian = Json.Read<RenWuXian>(json);
        var e = Assert.Throws<ContentException>(() => xian.JianCha("任务/新手任务.json"));
        Assert.Contains(why, e.Message);
        Assert.Contains("新手任务.json", e.Message);
    }

    [Fact]
    public void The_shipped_line_passes_its_check_and_names_real_items_and_places()
    {
        var xian = RenWuXian.Du(ContentStore.FindRoot());
        Assert.Equal(BuShu, xian.BuZhou.Count);
        using var g = new ShiJie();
        var names = WeiZhiBiao.QuanBu.Select(h => h.MingZi).ToHashSet();
        foreach (var b in xian.BuZhou)
        {
            Assert.All(b.DiDian, d => Assert.Contains(d, names));
            Assert.All(b.WuPin.Select(w => w[0]).Concat(b.WuPinBianHao), id => Assert.NotNull(WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(id)));
        }
    }
}

/// <summary>The load check knows the quest member: out-of-range progress is repaired and named.</summary>
public class RenWuJiaoYanTests
{
    /// <summary>
    /// The load check holds the first number to 0..99 and the second to 0 or more. The upper bound
    /// is wider than the 8 steps of the line, so 1000 becomes 99 here, and the cut to 8 belongs to
    /// entering the game.
    /// </summary>
    [Theory]
    [InlineData(new[] { -3, 2 }, new[] { 0, 2 }, "RenWuJinDu[0]")]
    [InlineData(new[] { 1000, 0 }, new[] { 99, 0 }, "RenWuJinDu[0]")]
    [InlineData(new[] { 1, -5 }, new[] { 1, 0 }, "RenWuJinDu[1]")]
    public void Quest_progress_out_of_range_is_held_in_range(int[] saved, int[] repaired, string named)
    {
        using var g = new Ginkgo.Tests.Frame.YouXi();
        var j = Ginkgo.Tests.SaveFile.CunDangFanWei.WanGuo();
        j.RenWuJinDu = saved;
        // XiuZheng changes the record in place and returns what it repaired. Single shows that the
        // quest member was the one thing reported.
        var x = CunDangJiaoYan.XiuZheng(j, g.CeShi.MuLu);
        Assert.Equal(repaired, j.RenWuJinDu);
        Assert.Equal(named, Assert.Single(x).ChengYuan);
    }
}
