using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.World;

/// <summary>
/// Every exit of every area screen leads where its label says, and the exits join the world into one
/// map: every area is reached from 城外 and leads back to it, except 尸王殿, left by scroll or death.
/// </summary>
public class ChuKouTests
{
    /// <summary>Each area by exit name, with the exits its screen shows once every wait is over.</summary>
    private static Dictionary<string, List<string>> ZouBian(ShiJie g)
    {
        var map = new Dictionary<string, List<string>>();
        foreach (var row in WeiZhiBiao.QuanBu)
        {
            row.JinRu();
            // Long enough for every threshold and for the chance exit, which is certain from 1799 s.
            g.T = 2000;
            g.XingDong();
            Assert.True(g.JieMianKaiZhe, row.MingZi);
            var exits = g.ChuKou();
            Assert.Equal(exits.Count, exits.Distinct().Count());
            foreach (var muDi in exits)
            {
                row.JinRu();
                g.T = 2000;
                g.XingDong();
                g.Qu(muDi);
                var here = WeiZhiBiao.Zhao(g.S.ChengShiMingZi, g.S.DiTuMingZi, g.S.QuYuMingZi);
                Assert.True(here != null, $"{row.MingZi} → {muDi}: 到了表外 {g.WeiZhi}");
                Assert.True(here!.MingZi == muDi, $"{row.MingZi} 的出口 {muDi} 到了 {here.MingZi}");
                Assert.NotEqual(row.MingZi, here.MingZi);
            }
            map[row.MingZi] = exits;
        }
        return map;
    }

    private static HashSet<string> KeDa(Dictionary<string, List<string>> map, string from)
    {
        var seen = new HashSet<string> { from };
        var queue = new Queue<string>(seen);
        while (queue.TryDequeue(out var a))
            foreach (var b in map[a])
                if (seen.Add(b)) queue.Enqueue(b);
        return seen;
    }

    [Fact]
    public void Every_exit_leads_to_the_area_it_names_and_every_field_is_reached_from_the_city_fields_and_back()
    {
        using var g = new ShiJie();
        g.BuSi();
        var map = ZouBian(g);

        Assert.All(map, kv => Assert.True(kv.Value.Count > 0 || kv.Key == "尸王殿", kv.Key + " 没有出口"));
        Assert.Empty(map["尸王殿"]);

        var fields = WeiZhiBiao.QuanBu.Where(h => h.ChengShi == "比奇城" && h.LeiXing == WeiZhiBiao.LeiXing.ZhanDou)
            .Select(h => h.MingZi).ToList();
        Assert.Equal(25, fields.Count);
        var fromFields = KeDa(map, "比奇城外");
        Assert.All(fields, f => Assert.Contains(f, fromFields));
        foreach (var f in fields.Where(f => f != "尸王殿"))
            Assert.Contains("比奇城外", KeDa(map, f));

        // The whole world hangs together: the village and the city reach each other both ways.
        Assert.Equal(WeiZhiBiao.QuanBu.Length, KeDa(map, "银杏村").Count);
    }

    [Fact]
    public void The_village_paths_are_the_villages_own()
    {
        using var g = new ShiJie();
        g.BuSi();
        var map = ZouBian(g);
        Assert.Equal(new[] { "村外" }, map["银杏村"]);
        Assert.Equal(new[] { "银杏村", "银杏农场", "银杏山谷" }, map["村外"]);
        Assert.Equal(new[] { "村外" }, map["银杏农场"]);
        Assert.Equal(new[] { "村外", "高级武士之家", "高级道士之家", "高级魔法师之家", "比奇城外" }, map["银杏山谷"]);
        foreach (var house in new[] { "高级武士之家", "高级道士之家", "高级魔法师之家" })
            Assert.Equal(new[] { "银杏山谷" }, map[house]);
    }

    [Fact]
    public void The_README_table_of_the_city_map_lists_the_exits_each_screen_shows()
    {
        using var g = new ShiJie();
        g.BuSi();
        var map = ZouBian(g);
        var readme = File.ReadAllLines(Path.Combine(ContentStore.FindRoot(), "..", "README.md"));
        int rows = 0;
        foreach (var line in readme.SkipWhile(l => !l.StartsWith("| Area | Exits |", StringComparison.Ordinal)).Skip(2))
        {
            if (!line.StartsWith('|')) break;
            var cells = line.Split('|', StringSplitOptions.TrimEntries);
            var exits = cells[2] == "none" ? new List<string>()
                : cells[2].Split(';')[0].Split('·').Select(e => e.Split('(')[0].Trim()).ToList();
            Assert.Equal(map[cells[1]].Order(), exits.Order());
            rows++;
        }
        Assert.Equal(26, rows);
    }
}
