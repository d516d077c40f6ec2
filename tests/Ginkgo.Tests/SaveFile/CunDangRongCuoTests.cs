/*
 * Checks how far a save file may stray from the written form and still load, and where the reader
 * must refuse it. Most tests take the full record serialized in YuanWenJian, parse a fresh JSON
 * tree from it, alter that tree and turn it back into bytes. ZhengGui then parses and rewrites the
 * bytes, which compares records at file level, while ZaiRu carries the parsed record on into a
 * ShuXing, where absent values get their defaults. The refusal cases go straight to JieXi and
 * ShiYouXiao as bytes.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.SaveFile;

public class CunDangRongCuoTests
{
    /// <summary>
    /// Built once and shared by the tests here, so nothing may write into this array; a test that
    /// needs a changed file starts from YuanShu or copies the bytes.
    /// </summary>
    private static readonly byte[] YuanWenJian = CunDangWenJian.XieChu(CeShiJiLu.CunDang(CeShiJiLu.ManJiLu()));

    /// <summary>
    /// Parses anew on each call because callers remove and replace members in the tree they get.
    /// </summary>
    private static JsonObject YuanShu() => JsonNode.Parse(YuanWenJian)!.AsObject();

    private static byte[] Bytes(JsonNode n, bool indented = false) =>
        Encoding.UTF8.GetBytes(n.ToJsonString(new JsonSerializerOptions { WriteIndented = indented }));

    private static ShuXing ZaiRu(byte[] wenJian)
    {
        var s = new ShuXing("", "战士", "男", 2);
        s.ShuJuZhuanHuan(CunDangWenJian.JieXi(wenJian));
        return s;
    }

    /// <summary>
    /// Parsing and writing again drops layout, member order and unknown members, so two files
    /// compare equal exactly when their records are written alike.
    /// </summary>
    private static string ZhengGui(byte[] wenJian) =>
        Encoding.UTF8.GetString(CunDangWenJian.XieChu(CunDangWenJian.JieXi(wenJian)));

    // Each variant holds the same record as the file we write; reading it must give the same record.
    public static TheoryData<string> TongYiJiLu => new()
    {
        "members in reverse order",
        "no whitespace at all",
        "tabs, CRLF and blank lines",
        "byte-order mark",
        "unknown members everywhere",
        "slot entry and item members reordered",
    };

    [Theory]
    [MemberData(nameof(TongYiJiLu))]
    public void Variants_of_the_same_file_read_alike(string bianTi)
    {
        // The tab and CRLF variant replaces raw text. Line breaks inside values are unharmed
        // because the file holds them as the escape \n, but two spaces in a row inside a value
        // would be changed too.
        byte[] wenJian = bianTi switch
        {
            "members in reverse order" => Bytes(FanXu(YuanShu()), indented: true),
            "no whitespace at all" => Bytes(YuanShu()),
            "tabs, CRLF and blank lines" => Encoding.UTF8.GetBytes(
                Encoding.UTF8.GetString(YuanWenJian).Replace("\n", "\r\n\r\n").Replace("  ", "\t ")),
            "byte-order mark" => [0xEF, 0xBB, 0xBF, .. YuanWenJian],
            "unknown members everywhere" => Bytes(WeiZhiChengYuan(YuanShu()), indented: true),
            "slot entry and item members reordered" => Bytes(TiaoMuFanXu(YuanShu())),
            _ => throw new ArgumentException(bianTi),
        };
        Assert.Equal(Encoding.UTF8.GetString(YuanWenJian), ZhengGui(wenJian));
    }

    /// <summary>
    /// Moves the members of one level into a new object, last first: a, b, c becomes c, b, a.
    /// Nested objects keep their own order, and the object passed in ends up empty.
    /// </summary>
    private static JsonObject FanXu(JsonObject o)
    {
        var fan = new JsonObject();
        // ToList takes a snapshot, since members are removed during the loop.
        foreach (var (k, v) in o.ToList().AsEnumerable().Reverse())
        {
            // A JsonNode can have only one parent, so the value must be detached before the new
            // object may take it.
            o.Remove(k);
            fan[k] = v;
        }
        return fan;
    }

    /// <summary>
    /// Adds strange members at the root, in a slot entry and in an item. Some names are known at
    /// another level: BianHao belongs to items and MingZi to the root, so a reader that ignored the
    /// level would change the record. Slot 3 must be occupied in the full record.
    /// </summary>
    private static JsonObject WeiZhiChengYuan(JsonObject o)
    {
        o["WeiZhi"] = 5;
        o["BianHao"] = "not a save member";
        o["Nested"] = JsonNode.Parse("""{"DengJi": "x", "list": [1, {"a": null}]}""");
        o["zhaohuanshouweizhipanding"] = JsonNode.Parse("[true, false]");
        var tiao = o["WanJiaBeiBao"]![3]!.AsObject();
        tiao["Extra"] = JsonNode.Parse("[[]]");
        tiao["WuPin"]!.AsObject()["MingZi"] = "屠龙";
        return o;
    }

    /// <summary>
    /// Rebuilds each occupied slot with WuPin first and the item's own members reversed. Empty
    /// slots and the order of the root members stay as they are.
    /// </summary>
    private static JsonObject TiaoMuFanXu(JsonObject o)
    {
        var beiBao = o["WanJiaBeiBao"]!.AsArray();
        for (int i = 0; i < beiBao.Count; i++)
        {
            if (beiBao[i] is not JsonObject tiao)
                continue;
            var wuPin = FanXu(tiao["WuPin"]!.AsObject());
            // FanXu has emptied the old item object. Left in place, it would be copied by the loop
            // below over the filled one.
            tiao.Remove("WuPin");
            var xin = new JsonObject { ["WuPin"] = wuPin };
            foreach (var (k, v) in tiao.ToList())
            {
                tiao.Remove(k);
                xin[k] = v;
            }
            beiBao[i] = xin;
        }
        return o;
    }

    /// <summary>
    /// Each location member falls back by itself. Without ChengShiMingZi and DiTuMingZi the result
    /// mixes the village's 银杏村 and 村内 with the saved 二层; the province reads 比奇省 in every row.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "比奇省", "比奇城", "骷髅洞", "二层")]
    [InlineData(new[] { "ShengFenMingZi", "ChengShiMingZi", "DiTuMingZi", "QuYuMingZi" }, "比奇省", "银杏村", "村内", "安全区")]
    [InlineData(new[] { "QuYuMingZi" }, "比奇省", "比奇城", "骷髅洞", "安全区")]
    [InlineData(new[] { "ChengShiMingZi", "DiTuMingZi" }, "比奇省", "银杏村", "村内", "二层")]
    public void Missing_location_members_load_as_the_village(string[] queShao, string shengFen, string chengShi, string diTu, string quYu)
    {
        var o = YuanShu();
        foreach (string mingZi in queShao)
            o.Remove(mingZi);
        var s = ZaiRu(Bytes(o, indented: true));
        Assert.Equal([shengFen, chengShi, diTu, quYu], new[] { s.ShengFenMingZi, s.ChengShiMingZi, s.DiTuMingZi, s.QuYuMingZi });
    }

    [Fact]
    public void Location_written_as_null_also_loads_as_the_village()
    {
        var o = YuanShu();
        // Assigning null keeps the member in the file with a JSON null, unlike Remove, which drops
        // the name.
        o["DiTuMingZi"] = null;
        Assert.Equal("村内", ZaiRu(Bytes(o)).DiTuMingZi);
    }

    /// <summary>
    /// Only 0 is turned into -1 on loading; other values pass unchanged, even an odd one such as
    /// -7.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(-1, -1)]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    [InlineData(-7, -7)]
    public void Skill_switch_zero_loads_as_off(int xieRu, int duChu)
    {
        var o = YuanShu();
        o["BanYuePanDing"] = xieRu;
        o["HuoFuPanDing"] = xieRu;
        // An absent number is parsed as 0, so a missing switch must end up off by the same rule.
        o.Remove("LeiDianPanDing");
        var s = ZaiRu(Bytes(o));
        Assert.Equal(duChu, s.BanYuePanDing);
        Assert.Equal(duChu, s.HuoFuPanDing);
        Assert.Equal(-1, s.LeiDianPanDing);
    }

    /// <summary>
    /// The parsed record keeps null and 0 for what the file lacks. Loading it into a ShuXing gives
    /// the lists their fixed lengths: 98 bag slots, 45 storage slots, and arrays of 10, 10 and 8.
    /// </summary>
    [Fact]
    public void Empty_object_loads_as_a_playable_empty_record()
    {
        var cunDang = CunDangWenJian.JieXi("{}"u8);
        Assert.Null(cunDang.MingZi);
        Assert.Null(cunDang.WanJiaBeiBao);
        Assert.Null(cunDang.YaoPinWeiZhi);
        Assert.Equal(0, cunDang.JinBi);

        // Starts from values that differ from the expected ones, so the test shows that loading
        // overwrites them instead of leaving them when the file is silent.
        var s = new ShuXing("旧", "法师", "女", 3) { JinBi = 5 };
        s.ShuJuZhuanHuan(cunDang);
        Assert.Equal(("", "", ""), (s.MingZi, s.ZhiYe, s.XingBie));
        Assert.Equal(0, s.JinBi);
        Assert.Equal(98, s.WanJiaBeiBao.Count);
        Assert.All(s.WanJiaBeiBao, Assert.Null);
        Assert.Equal(45, s.CangKuWuPin.Count);
        Assert.Empty(s.JiNengXueXi);
        Assert.Empty(s.JiNengJingYan);
        Assert.Equal(new int[10], s.BoosPanDing);
        Assert.Equal(new int[10], s.BoosJiShi);
        Assert.Equal(new int[8], s.YaoPinWeiZhi);
        Assert.All(CeShiJiLu.KaiGuan(s), k => Assert.Equal(-1, k));
    }

    [Fact]
    public void Short_lists_are_filled_up_and_keep_their_entries()
    {
        var o = YuanShu();
        var beiBao = o["WanJiaBeiBao"]!.AsArray();
        // Trims from the end so that slots 0 to 3 keep their indexes.
        while (beiBao.Count > 4)
            beiBao.RemoveAt(beiBao.Count - 1);
        o["BoosJiShi"] = JsonNode.Parse("[5, 6]");
        o["YaoPinWeiZhi"] = JsonNode.Parse("[9]");
        o["CangKuWuPin"] = null;

        var s = ZaiRu(Bytes(o));
        Assert.Equal(98, s.WanJiaBeiBao.Count);
        Assert.Equal(200, s.WanJiaBeiBao[0]!.WuPin.BianHao);
        Assert.Equal(17, s.WanJiaBeiBao[3]!.WuPin.FuZhong);
        Assert.All(s.WanJiaBeiBao.Skip(4), Assert.Null);
        Assert.Equal(45, s.CangKuWuPin.Count);
        Assert.Equal([5, 6, 0, 0, 0, 0, 0, 0, 0, 0], s.BoosJiShi);
        Assert.Equal([9, 0, 0, 0, 0, 0, 0, 0], s.YaoPinWeiZhi);
    }

    /// <summary>
    /// The item alone decides whether a slot is occupied: a count without an item gives an empty
    /// slot, while an item without a count still loads, with its absent numbers as 0.
    /// </summary>
    [Fact]
    public void Slot_entry_without_an_item_is_an_empty_slot()
    {
        var s = ZaiRu("""{"WanJiaBeiBao": [{"ShuLiang": 3}, {"ShuLiang": 1, "WuPin": null}, {"WuPin": {"BianHao": 9}}]}"""u8.ToArray());
        Assert.Null(s.WanJiaBeiBao[0]);
        Assert.Null(s.WanJiaBeiBao[1]);
        Assert.Equal(9, s.WanJiaBeiBao[2]!.WuPin.BianHao);
        Assert.Equal(0, s.WanJiaBeiBao[2]!.WuPin.QiangHua);
    }

    public static TheoryData<string, byte[]> BuShiCunDang()
    {
        var d = new TheoryData<string, byte[]>();
        void Tian(string ming, string wen) => d.Add(ming, Encoding.UTF8.GetBytes(wen));
        Tian("empty", "");
        Tian("blanks", " \n\t ");
        Tian("open brace", "{");
        Tian("array", "[]");
        Tian("null", "null");
        Tian("number", "42");
        Tian("trailing garbage", "{} x");
        Tian("text for an int", """{"DengJi": "12"}""");
        Tian("fraction", """{"JinBi": 1.5}""");
        // This is 2 to the power 32, which would wrap to a harmless 0 if it were cut down to an
        // int.
        Tian("beyond 32 bits", """{"JinBi": 4294967296}""");
        Tian("number for a bool", """{"GongSuPanDing": 1}""");
        Tian("number for a text", """{"MingZi": 5}""");
        Tian("non-integer key", """{"JiNengXueXi": {"abc": 1}}""");
        Tian("text in a map", """{"JiNengJingYan": {"1": "2"}}""");
        Tian("number in the bag", """{"WanJiaBeiBao": [1]}""");
        // A null in place of a whole list is accepted elsewhere in these tests, but a null element
        // where a number belongs is not.
        Tian("null in an int array", """{"BoosPanDing": [null]}""");
        Tian("object for an int array", """{"YaoPinWeiZhi": {}}""");
        Tian("text for an item", """{"CangKuWuPin": [{"ShuLiang": 1, "WuPin": "x"}]}""");
        // The raw literal holds the escape as plain characters, so the bytes are valid UTF-8 and
        // the fault shows only when the escape is turned into text.
        Tian("lone surrogate", """{"MingZi": "\uD800"}""");
        d.Add("invalid UTF-8", [.. "{\"MingZi\": \""u8, 0xFF, 0xFE, .. "\"}"u8]);
        d.Add("torn in half", YuanWenJian[..(YuanWenJian.Length / 2)]);
        // The written file ends in a brace and a newline, so two bytes must go to lose the brace.
        d.Add("torn before the last brace", YuanWenJian[..^2]);
        return d;
    }

    [Theory]
    [MemberData(nameof(BuShiCunDang))]
    public void Non_save_files_are_refused(string ming, byte[] wenJian)
    {
        // Both ways in must agree: JieXi throws, while ShiYouXiao returns false and hands out
        // null.
        Assert.Throws<CunDangGeShiYiChang>(() => CunDangWenJian.JieXi(wenJian));
        Assert.False(CunDangWenJian.ShiYouXiao(wenJian, out var jiLu), ming);
        Assert.Null(jiLu);
    }
}
