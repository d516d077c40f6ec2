/*
 * Checks the map at two levels. Two tests build a ShiJieDiTu directly from city data, one from the
 * shipped files and one from a small city made by hand, and inspect its nodes, links, rows and
 * hidden ways. The other two start a game, open the panel with the M key, click area plates and
 * read back the detail text, borders and link nodes. Those depend on the shipped areas and their
 * exit order, so editing the city files can change the expected strings.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Items;
using Xunit;

namespace Ginkgo.Tests.World;

/// <summary>The 地图 panel: drawn from the city files, where the character stands, what a tapped area says, the hidden way.</summary>
public class DiTuMianBanTests
{
    private static ShiJieDiTu Real()
    {
        var content = new ContentStore(ContentStore.FindRoot());
        return ShiJieDiTu.GouZao(ChengShiShuJu.QuanBu.Select(c => ChengShiShuJu.DuQu(content, c)).ToList());
    }

    [Fact]
    public void Every_area_of_the_city_files_is_a_node_and_every_exit_a_link()
    {
        var content = new ContentStore(ContentStore.FindRoot());
        var cities = ChengShiShuJu.QuanBu.Select(c => ChengShiShuJu.DuQu(content, c)).ToList();
        var map = ShiJieDiTu.GouZao(cities);
        var areas = cities.SelectMany(c => c.QuYu).ToList();
        // Both sides are sorted but not made distinct, so a missing node, an extra one or a name
        // used twice fails here.
        Assert.Equal(areas.Select(q => q.MingZi).OrderBy(n => n), map.JieDianLieBiao.Select(j => j.QuYu.MingZi).OrderBy(n => n));
        // A link is one undirected pair, so an exit counts as drawn whichever of its two ends is
        // stored as A.
        foreach (var q in areas)
            foreach (var c in q.ChuKou)
                Assert.Contains(map.LianJieLieBiao, l => (l.A == q.MingZi && l.B == c.Qu) || (l.B == q.MingZi && l.A == c.Qu));
        Assert.Equal(0, map.Zhao("银杏村")!.Ceng);
        // Each link joins two places no further apart than its exit allows: rows by exits from the village.
        foreach (var q in areas)
            foreach (var c in q.ChuKou.Where(c => c.SuiJi == null))
                Assert.True(map.Zhao(c.Qu)!.Ceng <= map.Zhao(q.MingZi)!.Ceng + 1, $"{q.MingZi} → {c.Qu}");
        // Plates never share a place.
        Assert.Equal(map.JieDianLieBiao.Count, map.JieDianLieBiao.Select(j => (j.Ceng, j.Lie)).Distinct().Count());
        // The pair is ordered: the area holding the chance exit comes first, its destination
        // second.
        Assert.Contains(("废矿区东部", "尸王殿"), map.YinCangLu);
    }

    [Fact]
    public void An_area_only_a_hidden_way_reaches_is_unknown_and_its_way_hidden()
    {
        // 镇 and 野 are joined by plain exits. 秘 can be entered only through the exit of 野 that
        // carries SuiJi, while its own exit back is plain.
        var city = new ChengShiShuJu
        {
            ChengShi = "试城",
            QuYu = new[]
            {
                new QuYuShuJu { MingZi = "镇", LeiXing = "城镇", ChuKou = new[] { new ChuKouShuJu { Qu = "野" } } },
                new QuYuShuJu { MingZi = "野", LeiXing = "战斗", ChuKou = new[] { new ChuKouShuJu { Qu = "镇" }, new ChuKouShuJu { Qu = "秘", SuiJi = new[] { 5, 9 } } } },
                new QuYuShuJu { MingZi = "秘", LeiXing = "战斗", ChuKou = new[] { new ChuKouShuJu { Qu = "野" } } },
            },
        };
        var map = ShiJieDiTu.GouZao(new[] { city });
        Assert.Equal(new[] { "秘" }, map.YinCangQuYu);
        // The way back from 秘 is always there, but the pair is joined by chance from 野: still hidden.
        Assert.True(map.LianJieLieBiao.Single(l => l.A == "秘" || l.B == "秘").YinCang);
        // Two steps along 镇, 野, 秘: being hidden does not keep an area from getting a row.
        Assert.Equal(2, map.Zhao("秘")!.Ceng);
    }

    [Fact]
    public void The_map_marks_where_the_character_stands_and_a_tapped_area_names_its_monsters_boss_and_exits()
    {
        using var g = new WuPinYouXi("战士", "男", 5);
        // Entering the field first gives the map a current area, which the gold border and 你在这里
        // below rely on.
        BiQiChengDiTu.ShiLi.BiQiYeWaiGongNneg();
        g.Host.Key("M");
        Assert.True(g.Host.IsShown(JieDianLuJing.DiTuJieMian));
        var plates = g.Host.Node(JieDianLuJing.DiTuJieMian + "/面板/区域");
        Assert.Equal(YangShi.JinSe, plates.Child("比奇城外")!.Get<Image>()!.BorderColour);
        Assert.Equal(YangShi.FenGeXian, plates.Child("比奇城")!.Get<Image>()!.BorderColour);
        Assert.Contains("你在这里", g.Host.Text(JieDianLuJing.DiTuXiangQing));

        var ziYuan = ZhanDouKongZhiQi.ShiLi.ZiYuan!;
        var list = ziYuan.DiTuGuaiWuLieBiao;
        g.Host.Click(plates.Child("天然洞穴二")!);
        var text = g.Host.Text(JieDianLuJing.DiTuXiangQing);
        // The range covers indexes 9 to 13, since 14 is excluded. Levels come from the live list,
        // so retuning a monster keeps the test valid, but moving entries within the list does not.
        var levels = list[9..14].Select(m => m.DengJi).ToList();
        Assert.Contains("怪物 " + levels.Min() + "–" + levels.Max() + "级", text);
        Assert.Contains("首领 " + ziYuan.Boos[1].MingZi, text);
        Assert.Contains("出口 天然洞穴一、沃玛天然洞穴一", text);
        Assert.DoesNotContain("你在这里", text);
        Assert.EndsWith("★", plates.Child("天然洞穴二")!.Find("等级")!.Get<Label>()!.Text);

        // Reading only: tapping an area moves nobody.
        Assert.Equal("城外", g.S.DiTuMingZi);
    }

    [Fact]
    public void The_hidden_way_reads_unknown_until_it_has_shown_on_its_area_screen()
    {
        using var g = new WuPinYouXi("战士", "男", 20);
        g.Host.Key("M");
        // The node name puts 尸王殿 first, the reverse of the order used in YinCangLu and
        // DiTuFaXianLu. The same node is checked again after the map reopens.
        var link = g.Host.Node(JieDianLuJing.DiTuJieMian + "/面板/出口/尸王殿-废矿区东部");
        Assert.False(link.ActiveInHierarchy);
        g.Host.Click(g.Host.Node(JieDianLuJing.DiTuJieMian + "/面板/区域/废矿区东部"));
        // The unknown exit keeps its place between the other two, so only its name is withheld.
        Assert.Contains("出口 废矿区A1、？？？、废矿区C1", g.Host.Text(JieDianLuJing.DiTuXiangQing));

        g.AnJian.DiTuFaXianLu("废矿区东部", "尸王殿");
        // The map is still open, so the first press closes it and the second opens it with the way
        // now known.
        g.Host.Key("M");
        g.Host.Key("M");
        Assert.True(link.ActiveInHierarchy);
        g.Host.Click(g.Host.Node(JieDianLuJing.DiTuJieMian + "/面板/区域/废矿区东部"));
        Assert.Contains("出口 废矿区A1、尸王殿、废矿区C1", g.Host.Text(JieDianLuJing.DiTuXiangQing));
    }
}
