using System.Text;
using System.Text.Json.Nodes;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Xunit;

namespace Ginkgo.Tests.SaveFile;

/// <summary>
/// The worst damaged files seen: each is laid into slot 0, the title screen must open and say what it
/// did, and a character that plays must hold nothing out of range after a minute of play.
/// </summary>
public sealed class CunDangJiaoYanTests : IDisposable
{
    private readonly LinShiShuJuMuLu muLu = new();

    public void Dispose() => muLu.Dispose();

    private static byte[] GaiGuo(string zhiYe, Action<JsonObject> gai)
    {
        var o = JsonNode.Parse(CunDangWenJian.XieChu(CunDangFanWei.WanGuo(zhiYe)))!.AsObject();
        gai(o);
        return Encoding.UTF8.GetBytes(o.ToJsonString());
    }

    // name -> the file, and what the title says: a repair of these members, or the file refused as damaged.
    private static (byte[] WenJian, string? XiuZheng) AnLi(string ming) => ming switch
    {
        "warrior level that overflows" => (GaiGuo("战士", o => o["DengJi"] = 46341), "等级"),
        "mage level that overflows" => (GaiGuo("法师", o => o["DengJi"] = 46321), "等级"),
        "taoist level that overflows" => (GaiGuo("道士", o => o["DengJi"] = 113505), "等级"),
        "{}" => ("{}"u8.ToArray(), null),
        "no DengJi" => (GaiGuo("战士", o => o.Remove("DengJi")), null),
        "unknown class" => (GaiGuo("战士", o => o["ZhiYe"] = "刺客"), null),
        "level 0 with a name and a bag" => (GaiGuo("战士", o => o["DengJi"] = 0), null),
        "unknown city" => (GaiGuo("战士", o => o["ChengShiMingZi"] = "长安城"), "所在位置"),
        "negative gold" => (GaiGuo("战士", o => o["JinBi"] = -500), "金币"),
        "unknown item id" => (GaiGuo("战士", o => o["WanJiaBeiBao"]![2]!["WuPin"]!["BianHao"] = 777777), "背包和装备"),
        "stack above its limit" => (GaiGuo("战士", o => o["WanJiaBeiBao"]![0]!["ShuLiang"] = 5000), "背包和装备"),
        "clothes worn as a weapon" => (GaiGuo("战士", o => o["WanJiaBeiBao"]![ZhuangBeiCaoWei.WuQi]!["WuPin"]!["BianHao"] = 12001), "背包和装备"),
        "skill level 9" => (GaiGuo("战士", o => o["JiNengXueXi"]!["20002"] = 9), "技能"),
        "month 40" => (GaiGuo("战士", o => o["Yue"] = 40), "日期"),
        "play time at the top of int" => (GaiGuo("战士", o => o["YouXiShiJian"] = int.MaxValue), "日期"),
        "summon of no kind" => (GaiGuo("道士", o => o["ZhaoHuanShouBianHao1"] = 999999), "召唤兽"),
        "summon level below 0" => (GaiGuo("道士", o => o["ZhaoHuanShouDengJi1"] = -5), "召唤兽"),
        "summon experience at the top of int" => (GaiGuo("道士", o => o["ZhaoHuanShouDangQianJingYan2"] = int.MaxValue), "召唤兽"),
        "pet levels out of range, three places" => (GaiGuo("法师", o => o["BaoBaoDengJi"] = new JsonArray(-1, 99, int.MaxValue)), "宝宝"),
        "pet of no monster" => (GaiGuo("法师", o => o["BaoBaoBianHao"] = new JsonArray(-1, 424242, -1, -1, -1)), "宝宝"),
        "pet array of 200 places" => (GaiGuo("法师", o => o["BaoBaoBianHao"] = new JsonArray(Enumerable.Repeat(-1, 200).Select(v => (JsonNode?)v).ToArray())), "宝宝"),
        "gold given twice" => (Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(GaiGuo("战士", _ => { })).Insert(1, "\"JinBi\":999999999,")), "金币"),
        "a stack given twice in one slot" => (Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(GaiGuo("战士", _ => { })).Replace("\"ShuLiang\":18", "\"ShuLiang\":18,\"ShuLiang\":1", StringComparison.Ordinal)), "背包和装备"),
        "city with no map or area" => (GaiGuo("战士", o => { o.Remove("DiTuMingZi"); o.Remove("QuYuMingZi"); }), "所在位置"),
        // What the reader would otherwise change unseen, the next save writing it differently.
        "a null figure on an owned item" => (GaiGuo("战士", o => o["WanJiaBeiBao"]![5]!["WuPin"]!["ZuiDaFangYu"] = null), "背包和装备"),
        "a figure of an owned item under a name the game does not know" =>
            (GaiGuo("战士", o => o["WanJiaBeiBao"]![5]!["WuPin"]!.AsObject().Add("ZuiDaFangYv", 2)), "背包和装备"),
        "a slot entry without its item" => (GaiGuo("战士", o => o["WanJiaBeiBao"]![1]!.AsObject().Remove("WuPin")), "背包和装备"),
        _ => throw new ArgumentException(ming),
    };

    public static TheoryData<string> ZuiHuaiAnLi => new()
    {
        "warrior level that overflows", "mage level that overflows", "taoist level that overflows",
        "{}", "no DengJi", "unknown class", "level 0 with a name and a bag",
        "unknown city", "negative gold", "unknown item id", "stack above its limit",
        "clothes worn as a weapon", "skill level 9", "month 40", "play time at the top of int",
        "summon of no kind", "summon level below 0", "summon experience at the top of int",
        "pet levels out of range, three places", "pet of no monster", "pet array of 200 places",
        "gold given twice", "a stack given twice in one slot", "city with no map or area",
        "a null figure on an owned item", "a figure of an owned item under a name the game does not know", "a slot entry without its item",
    };

    [Theory]
    [MemberData(nameof(ZuiHuaiAnLi))]
    public void A_worst_case_file_is_repaired_or_set_aside_and_never_plays_out_of_range(string ming)
    {
        var (wenJian, xiuZheng) = AnLi(ming);
        CunDangFanWei.FangRu(muLu.LuJing, 0, wenJian);

        using var g = new YouXi(dataDir: muLu.LuJing);
        Assert.True(g.Host.IsShown(JieDianLuJing.CunDangTiShi));
        string tiShi = g.Host.Text(JieDianLuJing.CunDangTiShiNeiRong);
        var wenJianMing = CunDangFanWei.WenJianMing(muLu.LuJing, 0);
        // What was read is never lost: it lies beside the slot file under a damaged name, byte for byte.
        var geLi = Assert.Single(wenJianMing, m => m.Contains(".damaged-"));
        Assert.Equal(wenJian, File.ReadAllBytes(Path.Combine(muLu.LuJing, "Saves", "0", geLi)));

        if (xiuZheng == null)
        {
            Assert.StartsWith("存档一的存档文件已损坏", tiShi);
            Assert.False(CunDangFanWei.XianShiJueSe(g, 0));
            Assert.True(g.Host.IsShown(JieDianLuJing.ChuangJianAnJian1));
            Assert.Equal(0, g.CeShi.cundang[0].DengJi);
            return;
        }
        Assert.Contains("存档一有误, 已修正: ", tiShi);
        Assert.Contains(xiuZheng, tiShi);
        Assert.EndsWith("原来的文件已改名保留: " + geLi + "。", tiShi);
        Assert.True(CunDangFanWei.XianShiJueSe(g, 0));
        Assert.Contains(g.Scene.Log.Recent, l => l.StartsWith("slot 0 repaired: "));
        // The repaired record is the slot file now, so the next start reads it clean and says nothing.
        Assert.Empty(CunDangJiaoYan.XiuZheng(g.DuWenJian(0), g.CeShi.MuLu));

        g.Host.Click(JieDianLuJing.CunDangTiShiZhiDao);
        g.JinRuZai(0, 60);
        Assert.True(g.Zong.ZaiYouXiZhong);
        Assert.Empty(CunDangFanWei.FanWeiWai(g.ShuJu, g.CeShi.MuLu, g.Zong.CunDangShuJu));
    }

    [Fact]
    public void An_overflowing_level_is_held_at_the_top_of_the_levelling_table()
    {
        CunDangFanWei.FangRu(muLu.LuJing, 0, AnLi("warrior level that overflows").WenJian);
        using var g = new YouXi(dataDir: muLu.LuJing);
        Assert.Equal(CunDangJiaoYan.ZuiGaoDengJi, g.CeShi.cundang[0].DengJi);
        // The top level's experience step still fits: the next level is reachable and no square wraps.
        Assert.True(ShuXing.ShengJiJingYan(CunDangJiaoYan.ZuiGaoDengJi) < int.MaxValue);
        Assert.Equal(int.MaxValue, ShuXing.ShengJiJingYan(CunDangJiaoYan.ZuiGaoDengJi + 1));
    }

    [Fact]
    public void A_character_created_over_a_refused_file_starts_from_the_blank_record()
    {
        CunDangFanWei.FangRu(muLu.LuJing, 0, AnLi("level 0 with a name and a bag").WenJian);
        using var g = new YouXi(dataDir: muLu.LuJing);
        g.Host.Click(JieDianLuJing.CunDangTiShiZhiDao);
        g.Host.Advance(1);
        g.Host.Click(JieDianLuJing.ChuangJianAnJian1);
        g.Host.Type(JieDianLuJing.ChuangJian(0, JieDianLuJing.ChuangJianKongJian.MingZi), "新人");
        g.Host.Click(JieDianLuJing.ChuangJian(0, JieDianLuJing.ChuangJianKongJian.QueDing));

        var jiLu = g.CeShi.cundang[0];
        Assert.Equal(("新人", 1, 100), (jiLu.MingZi, jiLu.DengJi, jiLu.JinBi));
        // Nothing of the refused file's bag, warehouse or skills (a new character's own gear aside).
        var jiu = CunDangFanWei.WanGuo("战士");
        Assert.DoesNotContain(jiLu.WanJiaBeiBao!, e => e != null && jiu.WanJiaBeiBao!.Any(j => j?.WuPin.BianHao == e.WuPin.BianHao));
        Assert.All(jiLu.CangKuWuPin!, e => Assert.Null(e));
        Assert.Empty(jiLu.JiNengXueXi!);
    }

    [Fact]
    public void An_empty_slots_blank_record_is_no_damage()
    {
        CunDangFanWei.FangRu(muLu.LuJing, 0, YouXi.KongBaiWenJian());
        using var g = new YouXi(dataDir: muLu.LuJing);
        Assert.False(g.Host.IsShown(JieDianLuJing.CunDangTiShi));
        Assert.Equal([CunDangCangKu.WenJianMing], CunDangFanWei.WenJianMing(muLu.LuJing, 0));
    }

    [Theory]
    [InlineData("战士")]
    [InlineData("法师")]
    [InlineData("道士")]
    public void A_played_record_needs_no_repair(string zhiYe)
    {
        using var g = new YouXi(dataDir: muLu.LuJing);
        Assert.Empty(CunDangJiaoYan.XiuZheng(CunDangFanWei.WanGuo(zhiYe), g.CeShi.MuLu));
    }

    [Fact]
    public void A_member_given_twice_is_told_once_and_written_back_once()
    {
        string yuan = Encoding.UTF8.GetString(GaiGuo("战士", _ => { }));
        CunDangFanWei.FangRu(muLu.LuJing, 0, Encoding.UTF8.GetBytes(yuan.Insert(1, "\"JinBi\":7,")));
        using (var g = new YouXi(dataDir: muLu.LuJing))
        {
            // The last one read stands, as a tolerant reader takes it.
            Assert.Equal(15320, g.CeShi.cundang[0].JinBi);
            Assert.Single(g.CeShi.XiuZhengXiang[0]);
            Assert.Equal(1, CountOf(Encoding.UTF8.GetString(File.ReadAllBytes(Path.Combine(muLu.LuJing, "Saves", "0", CunDangCangKu.WenJianMing))), "\"JinBi\""));
        }
        using var again = new YouXi(dataDir: muLu.LuJing);
        Assert.False(again.Host.IsShown(JieDianLuJing.CunDangTiShi));
    }

    private static int CountOf(string text, string part) => (text.Length - text.Replace(part, "", StringComparison.Ordinal).Length) / part.Length;

    // A city the game knows keeps the character there, in its town, when the map or area is missing or
    // unknown; only an unknown city means the village. A known place in full stays, whatever the province.
    [Theory]
    [InlineData("比奇省", "比奇城", null, null, "比奇城", "城内", "安全区", true)]
    [InlineData("比奇省", "比奇城", "月亮湾", "野外", "比奇城", "城内", "安全区", true)]
    [InlineData("长安省", "比奇城", "城外", "野外", "比奇城", "城外", "野外", true)]
    [InlineData(null, "比奇城", "城外", "野外", "比奇城", "城外", "野外", false)]
    [InlineData("比奇省", "银杏村", "城外", "野外", "银杏村", "村内", "安全区", true)]
    [InlineData("比奇省", "长安城", "城内", "安全区", "银杏村", "村内", "安全区", true)]
    [InlineData(null, null, "骷髅洞", null, "银杏村", "村内", "安全区", true)]
    public void A_partial_place_goes_to_its_citys_town(string? shengFen, string? chengShi, string? diTu, string? quYu,
        string chengShiHou, string diTuHou, string quYuHou, bool xiuGuo)
    {
        var j = CunDangFanWei.WanGuo();
        (j.ShengFenMingZi, j.ChengShiMingZi, j.DiTuMingZi, j.QuYuMingZi) = (shengFen, chengShi, diTu, quYu);
        using var g = new YouXi(dataDir: muLu.LuJing);
        var xiuZheng = CunDangJiaoYan.XiuZheng(j, g.CeShi.MuLu);
        // What the character enters: the conversion fills what the file leaves absent.
        var s = new ShuXing("", "战士", "男", 2);
        s.ShuJuZhuanHuan(j);
        Assert.Equal(("比奇省", chengShiHou, diTuHou, quYuHou), (s.ShengFenMingZi, s.ChengShiMingZi, s.DiTuMingZi, s.QuYuMingZi));
        Assert.Equal(xiuGuo, xiuZheng.Any(x => x.ChengYuan == "ShengFenMingZi"));
    }

    // Companions as play leaves them in a file, and as the game writes them, are no damage.
    [Fact]
    public void Companions_the_game_can_hold_need_no_repair()
    {
        using var g = new YouXi(dataDir: muLu.LuJing);
        var j = CunDangFanWei.WanGuo("道士");
        (j.ZhaoHuanShouBianHao1, j.ZhaoHuanShouDengJi1, j.ZhaoHuanShouBianHao2, j.ZhaoHuanShouDengJi2) = (ShuXing.BaiHu, 4, -1, 0);
        Assert.Empty(CunDangJiaoYan.XiuZheng(j, g.CeShi.MuLu));
        var m = CunDangFanWei.WanGuo("法师");
        (m.BaoBaoBianHao, m.BaoBaoDengJi, m.BaoBaoDangQianJingYan) = ([7, 22, -1, -1, -1], [1, 1, 0, 0, 0], [0, 0, 0, 0, 0]);
        Assert.Empty(CunDangJiaoYan.XiuZheng(m, g.CeShi.MuLu));
    }

    [Theory]
    [InlineData("战士", 46341)]
    [InlineData("法师", 46321)]
    [InlineData("道士", 113505)]
    public void A_death_whose_town_cannot_heal_is_one_death(string zhiYe, int dengJi)
    {
        using var g = new YouXi(dataDir: muLu.LuJing);
        g.ChuangJian(0, zhiYe: zhiYe, xingBie: "男", touFa: CeShi.TouFaHao(zhiYe, "男"));
        g.JinRuZai(0, 3);
        // Past any check: a maximum HP below 1, as wrapped squares make it, filled as entering does,
        // then the return to town of entering: its heal cannot lift HP above 0.
        g.ShuJu.DengJi = dengJi;
        g.ShuJu.ZhenShiShuXingJiSuan();
        Assert.True(g.ShuJu.HP < 1);
        g.ShuJu.DangQianHP = g.ShuJu.HP;
        string qian = XiaoXiKongZhiQi.ShiLi.DangQianText;

        AnJianKongZhiQi.ShiLi.SiWangHuiCheng();

        string xin = XiaoXiKongZhiQi.ShiLi.DangQianText[qian.Length..];
        Assert.Single(xin.Split('\n'), h => h.EndsWith("已经死亡!"));
        Assert.Equal("村内", g.ShuJu.DiTuMingZi);
        g.Host.Advance(5);
    }
}
