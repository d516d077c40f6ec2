/*
 * Plays one game hour through PaoQi.Wan, reads the result back from the CSV text, and checks the
 * columns against each other, the play record and the game's own experience table. Few totals are
 * fixed here, so most checks compare figures rather than pin them. Route choice, the walk between
 * areas and option parsing are tested from tables of inputs, without playing. The hour's test also
 * reads the item files of the content folder, through YouZheGeWuPin.
 */
using System.Globalization;
using Ginkgo.Balance;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Balance;

/// <summary>
/// The balance report tool: one character played for one game hour gives a report whose columns are
/// all filled and agree with each other, and the tool's routes and options refuse what they cannot use.
/// </summary>
public class BaoGaoTests
{
    [Fact]
    public void One_hour_of_one_class_fills_every_column_and_the_kills_add_up_to_the_experience()
    {
        var j = PaoQi.Wan(new PaoQi.RenWu("道士", 4), 1, LuXian.Cheng());

        var lines = BaoGao.Csv([j]).TrimEnd('\n').Split('\n');
        Assert.Equal(BaoGao.CsvTou, lines[0]);
        Assert.Equal(2, lines.Length);
        var tou = lines[0].Split(',');
        // A row longer than the header fails at tou[i], and a repeated column name fails in
        // ToDictionary; a shorter row is left for the count below.
        var c = lines[1].Split(',').Select((v, i) => (tou[i], v)).ToDictionary(p => p.Item1, p => p.v);
        Assert.Equal(tou.Length, c.Count);
        foreach (var (k, v) in c)
            if (k != "death_areas") Assert.False(string.IsNullOrEmpty(v), k + " is empty");
        // The one column that may be empty must be empty exactly when nobody died.
        Assert.Equal(int.Parse(c["deaths"]) == 0, c["death_areas"] == "");

        double D(string k) => double.Parse(c[k], CultureInfo.InvariantCulture);
        Assert.Equal("1", c["hour"]);
        Assert.True(D("kills") > 100, "kills " + c["kills"]);
        // The experience of the record (levels and bar) is the experience of the kills counted one by one.
        Assert.Equal(D("kill_exp"), D("exp_gained"));
        // The product may differ by 0.2 percent, for example 20 in 10000.
        Assert.Equal(D("exp_gained"), D("kills") * D("exp_per_kill"), 0.002 * D("exp_gained"));
        // Experience spent on finished levels: at level 4 this sums the costs of levels 1, 2 and
        // 3, and at level 1 it is 0.
        long dao = Enumerable.Range(1, (int)D("level") - 1).Sum(l => (long)ShuXing.ShengJiJingYan(l));
        // One point above the upper bound would already have paid for the next level.
        Assert.InRange(D("exp_gained"), dao, dao + ShuXing.ShengJiJingYan((int)D("level")) - 1);
        Assert.Equal(j.DengJiShiJian.Keys.Max(), (int)D("level"));
        Assert.True(j.DengJiShiJian.Values.All(t => t <= 3600));

        // Every game second of the hour is in some area, and the route's first fields are among them.
        var fen = c["area_minutes"].Split(';').Select(p => p.Split(':')).ToDictionary(p => p[0], p => double.Parse(p[1], CultureInfo.InvariantCulture));
        Assert.Equal(60, fen.Values.Sum(), 0.5);
        Assert.Contains("村外", fen.Keys);
        Assert.NotNull(YouZheGeWuPin(c["best_item"]));

        var wen = BaoGao.Wen([j]);
        Assert.Contains($"1 | {c["level"]} | {c["exp_gained"]} | {c["gold"]} | {c["deaths"]} ", wen);
        Assert.Contains("<polyline", TuBiao.DengJi([j], 1));
    }

    /// <summary>
    /// Matches the raw text, including the single space after the colon, and gives null when no
    /// item file has the name.
    /// </summary>
    private static string? YouZheGeWuPin(string mingZi) =>
        Directory.GetFiles(Path.Combine(Ginkgo.Engine.ContentStore.FindRoot(), "物品"), "*.json", SearchOption.AllDirectories)
            .Any(f => File.ReadAllText(f).Contains($"\"MingZi\": \"{mingZi}\"")) ? mingZi : null;

    /// <summary>
    /// The expected text lists the areas crossed in walking order, without the destination; it is
    /// empty when the destination is next to the start.
    /// </summary>
    [Theory]
    [InlineData("比奇城外", false, "村外 银杏山谷")]
    [InlineData("比奇城外", true, "")]
    [InlineData("村外", true, "比奇城外 银杏山谷")]
    [InlineData("银杏山谷", true, "比奇城外")]
    [InlineData("银杏农场", true, "比奇城外 银杏山谷 村外")]
    [InlineData("银杏农场", false, "村外")]
    [InlineData("兽人古墓一", false, "村外 银杏山谷 比奇城外")]
    [InlineData("废矿区A1", true, "比奇城外 废矿入口")]
    [InlineData("废矿入口", true, "比奇城外")]
    public void The_walk_to_an_area_goes_through_the_fields_between(string muDi, bool zaiCheng, string lu) =>
        Assert.Equal(lu, string.Join(" ", XinShou.LuShang(muDi, zaiCheng)));

    /// <summary>
    /// A route is a preset, one area, or area:level pairs. Pairs may come in any order, and a level
    /// below the lowest pair still gets that pair's area, as 比奇城外:8 does at level 3.
    /// </summary>
    [Theory]
    [InlineData("village", 1, "村外")]
    [InlineData("village", 30, "银杏山谷")]
    [InlineData("city", 9, "银杏山谷")]
    [InlineData("city", 10, "比奇城外")]
    [InlineData("银杏农场", 20, "银杏农场")]
    [InlineData("村外:1,比奇城外:8", 8, "比奇城外")]
    [InlineData("比奇城外:8,村外:1", 7, "村外")]
    [InlineData("比奇城外:8", 3, "比奇城外")]
    public void A_route_gives_the_area_of_each_level(string luXian, int dengJi, string quYu) =>
        Assert.Equal(quYu, LuXian.JieXi(luXian).QuYu(dengJi));

    /// <summary>
    /// The message must quote the bad value for a route or class, and the option itself for a bad
    /// number, a missing value or an unknown option.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--route", "银杏村" }, "银杏村")]
    [InlineData(new[] { "--route", "村外:0" }, "村外:0")]
    [InlineData(new[] { "--class", "弓手" }, "弓手")]
    [InlineData(new[] { "--hours", "0" }, "--hours")]
    [InlineData(new[] { "--seed", "-1" }, "--seed")]
    [InlineData(new[] { "--hours" }, "--hours")]
    [InlineData(new[] { "--speed", "2" }, "--speed")]
    public void Bad_options_are_refused_naming_what_is_wrong(string[] args, string naming)
    {
        var e = Assert.Throws<ArgumentException>(() => CanShu.JieXi(args));
        Assert.Contains(naming, e.Message);
    }

    [Fact]
    public void Options_are_read_as_given()
    {
        var c = CanShu.JieXi(["--class", "法师", "--hours", "3", "--seed", "9", "--seeds", "2", "--route", "village", "--out", "/tmp/x"]);
        Assert.Equal(["法师"], c.ZhiYe);
        Assert.Equal((3, 9UL, 2, "village", "/tmp/x"), (c.XiaoShi, c.Seed, c.Seeds, c.LuXian, c.Out));
        Assert.Equal(3, CanShu.JieXi(["--class", "all"]).ZhiYe.Count);
    }
}
