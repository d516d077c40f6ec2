/*
 * Enters areas through their row's JinRu or through methods of g.Cheng and g.Cun, then reads back
 * what the entry wrote: location, timer, battle flag, spawn settings, boss, backdrop and
 * population. An area writes only some of the spawn settings and the rest carry over from the area
 * before, so the order of entries within a test decides what it must expect. JinRuQian plants
 * recognisable values first, which makes a field that was not written visible to the assertions.
 * The last tests open the city's shops and warehouse by their buttons.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.World;

/// <summary>What entering each area writes: place, timer, look, spawn settings, boss and population.</summary>
public class QuYuBiaoTests
{
    // Values the areas must leave alone where they write nothing.
    private const int SuDu = 77, BoDi = 55, BoGao = 66;

    /// <summary>
    /// Builds a world whose spawn speed and wave bounds hold the marker values, so call it before
    /// entering any area. A positive year also sets month 4, which puts the date past the first
    /// month; year 0 goes with month 0, where the village fields' population is a multiple of the
    /// online count.
    /// </summary>
    private static ShiJie JinRuQian(int nian = 1)
    {
        var g = new ShiJie();
        g.BuSi();
        g.S.Nian = nian;
        g.S.Yue = nian > 0 ? 4 : 0;
        g.S.zaixianrenshu = 2_000_000;
        var z = g.ZhanDou;
        z.ShuaGuaiSuDu = SuDu;
        z.ShuaGuaiShuLiang[0] = BoDi;
        z.ShuaGuaiShuLiang[1] = BoGao;
        return g;
    }

    // The backdrop shows this drawn picture of 地图/ (not the painted stand-in, not a placeholder).
    private static void XianShi(string tuPian, Picture? xianShi)
    {
        // A null picture already fails here, because its name compares as null, so the next line
        // only runs on a real picture.
        Assert.Equal("地图/" + tuPian, xianShi?.Name);
        Assert.True(xianShi!.Exists);
    }

    // Map, area, coefficient, walking texture, speed, wave low, wave high, monsters low, high, boss (−1 none).
    // A null is a field the area leaves as it was.
    [Theory]
    [InlineData("城外", "野外", 0.05f, "比奇城外_纹理", 2, 1, 4, 2, 8, -1)]
    [InlineData("连接通道", "一", 0.015f, "连接通道_纹理", null, 1, 7, 8, 14, -1)]
    [InlineData("连接通道", "二", 0.01f, "连接通道_纹理", null, 1, 7, 8, 17, -1)]
    [InlineData("连接通道", "三", 0.01f, "连接通道_纹理", null, 1, 7, 10, 20, -1)]
    [InlineData("连接通道", "四", 0.015f, "连接通道_纹理", null, 1, 7, 13, 20, -1)]
    [InlineData("天然洞穴", "一", 0.0045f, "天然洞穴_纹理", null, null, null, 8, 13, -1)]
    [InlineData("天然洞穴", "二", 0.0035f, "天然洞穴_纹理", 2, 1, 3, 9, 14, 1)]
    [InlineData("沃玛天然洞穴", "一", 0.0012f, "沃玛洞穴_纹理", 9, 1, 5, 8, 14, -1)]
    [InlineData("沃玛天然洞穴", "二", 0.0008f, "沃玛洞穴_纹理", 9, 3, 7, 8, 14, -1)]
    [InlineData("兽人古墓", "一", 0.06f, "兽人古墓_纹理", 2, 1, 4, 8, 12, -1)]
    [InlineData("兽人古墓", "二", 0.05f, "兽人古墓_纹理", 2, 1, 7, 8, 14, -1)]
    [InlineData("兽人古墓", "三", 4f, "兽人古墓_纹理", 2, 3, 7, 10, 14, 2)]
    [InlineData("比奇矿区", "废矿入口", 0.02f, "比奇矿区_纹理", 2, null, null, 14, 17, -1)]
    [InlineData("比奇矿区", "废矿区A1", 0.04f, "比奇矿区_纹理", 2, 1, 3, 14, 20, -1)]
    [InlineData("比奇矿区", "废矿区B1", 0.04f, "比奇矿区_纹理", 2, 1, 3, 14, 20, -1)]
    [InlineData("比奇矿区", "废矿区B2", 0.04f, "比奇矿区_纹理", 2, 3, 6, 14, 20, 4)]
    [InlineData("比奇矿区", "废矿区C1", 0.04f, "比奇矿区_纹理", 2, 2, 5, 14, 20, -1)]
    [InlineData("比奇矿区", "废矿区南部", 0.08f, "比奇矿区_纹理", 2, 1, 4, 14, 20, -1)]
    [InlineData("比奇矿区", "废矿区东部", 0.109f, "比奇矿区_纹理", 2, 1, 4, 14, 20, -1)]
    [InlineData("比奇矿区", "矿物回收站", 0.05f, "比奇矿区_纹理", 2, 1, 7, 14, 20, -1)]
    [InlineData("比奇矿区", "废矿区一", 0.05f, "比奇矿区_纹理", null, 3, 7, 14, 20, -1)]
    [InlineData("比奇矿区", "桥", 0.01f, "比奇矿区_纹理", 9, 1, 2, 14, 18, -1)]
    [InlineData("比奇矿区", "桥二", 0.01f, "比奇矿区_纹理", 9, 1, 2, 14, 18, 3)]
    [InlineData("比奇矿区", "桥三", 0.01f, "比奇矿区_纹理", 9, 1, 2, 14, 18, -1)]
    [InlineData("比奇矿区", "尸王殿", 0.001f, "比奇矿区_纹理", 360, 3, 7, 20, 21, -1)]
    public void Each_city_field_writes_its_row_and_starts_the_battle(string diTu, string quYu, float xiShu, string wenLi,
        int? suDu, int? boDi, int? boGao, int guaiDi, int guaiGao, int boos)
    {
        using var g = JinRuQian();
        var z = g.ZhanDou;
        var shop = ShangDianKongZhiQi.ShiLi;
        // Being in the city with a shop open, and the timer at 40, gives the entry something to
        // undo: the closed shop and the zero timer asserted below would prove nothing from a fresh
        // start.
        g.Cheng.BiQiChengGongNneg();
        g.Cheng.YaoDianGN();
        g.T = 40;
        WeiZhiBiao.Zhao("比奇城", diTu, quYu)!.JinRu();

        Assert.Equal(("比奇城", diTu, quYu), g.WeiZhi);
        Assert.Equal("比奇省", g.S.ShengFenMingZi);
        Assert.Equal(0, g.T);
        Assert.True(g.S.ZhanDouPanDing);
        // A null in the row falls back to the planted marker. The first passage expects speed 77,
        // and the first cave expects waves of 55 and 66 as well, since it writes neither.
        Assert.Equal(suDu ?? SuDu, z.ShuaGuaiSuDu);
        Assert.Equal(new[] { boDi ?? BoDi, boGao ?? BoGao }, z.ShuaGuaiShuLiang);
        Assert.Equal(new[] { guaiDi, guaiGao }, z.SuiJiGuaiWu);
        Assert.Equal(boos, z.boospanding);
        XianShi(wenLi, DiTuKongZhiQi.ShiLi.ZouDongTuPian);
        Assert.True(z.XingDongJieMian!.ActiveInHierarchy);
        Assert.True(g.Cheng.JieMian[0]!.ActiveInHierarchy);
        Assert.False(shop.ShangDianJieMian!.ActiveInHierarchy);
        Assert.Equal(diTu, g.XinXi.DiTuMingZiText!.PlainText);
        Assert.Equal(quYu, g.XinXi.QuYuMingZiText!.PlainText);

        // Past the first month the city holds whoever is online and not in the village.
        int cun = g.Cun.yinxingcunrenshu;
        // The village estimate is drawn again on entry, so it has to be read after JinRu and not
        // before. With 200,000 in the village and the third tomb's coefficient of 4, the result is
        // (2,000,000 − 200,000) × 4 = 7,200,000. Fractions are cut off and a negative result
        // becomes zero.
        int expected = Math.Max(0, (int)((g.S.zaixianrenshu - cun) * xiShu));
        Assert.Equal(expected, g.Cheng.diturenshu);
        Assert.Equal(expected, g.XinXi.DiTuRenShu);
        Assert.Equal(expected.ToString(), g.XinXi.DiTuRenShuText!.PlainText);
    }

    [Fact]
    public void Changing_field_while_fighting_clears_the_monsters_and_keeps_the_running_battle()
    {
        using var g = JinRuQian();
        g.Cheng.BiQiYeWaiGongNneg();
        int tasks = g.ZhanDou.ZhanDouRenWuShu;
        // At least one live monster is needed here, or the check that all are cleared could pass
        // without the move clearing anything.
        Assert.Contains(g.ZhanDou.GuaiWuHp, hp => hp >= 1);
        g.Cheng.LianJieTongDaoGongNneg();
        Assert.True(g.S.ZhanDouPanDing);
        // An unchanged count shows that the second entry did not start another battle on top of
        // the running one.
        Assert.Equal(tasks, g.ZhanDou.ZhanDouRenWuShu);
        // A cleared slot holds −9000 or less, far below the 1 or more of a living monster.
        Assert.All(g.ZhanDou.GuaiWuHp, hp => Assert.True(hp <= -9000));
        // The passage writes no speed: the field's 2 stays.
        Assert.Equal(2, g.ZhanDou.ShuaGuaiSuDu);
    }

    [Fact]
    public void The_first_cave_fights_with_the_waves_the_previous_field_left()
    {
        // The cave writes neither waves nor speed, so it shows whatever came before. After the
        // passage that is waves 1 to 7 with the planted 77, as the passage writes no speed either;
        // after the field it is 1 to 4 with speed 2.
        using var g = JinRuQian();
        g.Cheng.LianJieTongDaoGongNneg();
        g.Cheng.TianRanDongXueGongNneg();
        Assert.Equal(new[] { 1, 7 }, g.ZhanDou.ShuaGuaiShuLiang);
        Assert.Equal(SuDu, g.ZhanDou.ShuaGuaiSuDu);
        g.Cheng.BiQiYeWaiGongNneg();
        g.Cheng.TianRanDongXueGongNneg();
        Assert.Equal(new[] { 1, 4 }, g.ZhanDou.ShuaGuaiShuLiang);
        Assert.Equal(2, g.ZhanDou.ShuaGuaiSuDu);
    }

    [Fact]
    public void Entering_the_city_at_30_HP_refills_ends_the_battle_and_opens_the_town_buttons()
    {
        using var g = JinRuQian();
        // Starting on the bridge, a battle area, makes the cleared battle flag below a real
        // change.
        g.Cheng.KuangQuQiaoGongNneg();
        g.S.HP = 200;
        g.S.DangQianHP = 30;
        g.S.DangQianMP = 1;
        g.Cheng.BiQiChengGongNneg();
        Assert.Equal(200, g.S.DangQianHP);
        Assert.Equal(g.S.MP, g.S.DangQianMP);
        Assert.False(g.S.ZhanDouPanDing);
        // The city sets the timer to 6, where a field sets it to 0 and a class house to 5.
        Assert.Equal(6, g.T);
        Assert.True(g.ZhanDou.ZhanLiJieMian!.ActiveInHierarchy);
        Assert.True(g.Cheng.JieMian[2]!.ActiveInHierarchy);
        Assert.False(g.Cheng.JieMian[1]!.ActiveInHierarchy);
        XianShi("比奇城", DiTuKongZhiQi.ShiLi.ZhanLiTuPian);
        // Entering the city also fills the shop lists by slot: slot 0 is the pharmacy and slot 5
        // the bookshop.
        Assert.Equal(ShiJieNeiRong.WuPin("比奇药店"), g.Cheng.DianPuLieBiao[0]);
        Assert.Equal(ShiJieNeiRong.WuPin("比奇书店"), g.Cheng.DianPuLieBiao[5]);
    }

    // Area, coefficient, texture, high wave bound, monsters low and high, boss (null: left as the battle start leaves it).
    [Theory]
    [InlineData("村外", 0.3f, "村外_纹理", 7, 0, 1, 0)]
    [InlineData("银杏农场", 0.15f, "银杏农场_纹理", 4, 0, 5, -1)]
    [InlineData("银杏山谷", 0.2f, "银杏山谷_纹理", 4, 3, 6, -1)]
    public void Each_village_field_writes_only_the_high_wave_bound_and_its_monsters(
        string diTu, float xiShu, string wenLi, int boGao, int guaiDi, int guaiGao, int boos)
    {
        using var g = JinRuQian(nian: 0);
        // The map name alone picks the row, so the table's order matters: 银杏山谷 also holds the
        // class houses, and its field must come before them for this to find a battle area.
        var row = WeiZhiBiao.QuanBu.First(h => h.ChengShi == "银杏村" && h.DiTu == diTu);
        row.JinRu();
        var z = g.ZhanDou;
        Assert.Equal(("银杏村", diTu, row.QuYu), g.WeiZhi);
        Assert.Equal(0, g.T);
        Assert.True(g.S.ZhanDouPanDing);
        // Only the second element changes. For 村外 the pair becomes 55 and 7, the planted low bound
        // beside the area's own high one.
        Assert.Equal(new[] { BoDi, boGao }, z.ShuaGuaiShuLiang);
        Assert.Equal(SuDu, z.ShuaGuaiSuDu);
        Assert.Equal(new[] { guaiDi, guaiGao }, z.SuiJiGuaiWu);
        Assert.Equal(boos, z.boospanding);
        XianShi(wenLi, DiTuKongZhiQi.ShiLi.ZouDongTuPian);
        Assert.True(g.Cun.YinXingCunJieMian!.ActiveInHierarchy);
        // Dividing by the base leaves the random factor, which runs from 0.9 to 2.8. For 村外 the
        // base is 2,000,000 × 0.3 = 600,000, so 540,000 to 1,680,000 pass; the extra 0.001 at each
        // end absorbs rounding.
        float m = g.Cun.yinxingcunrenshu / (g.S.zaixianrenshu * xiShu);
        Assert.InRange(m, 0.899f, 2.801f);
    }

    [Fact]
    public void After_a_city_area_left_waves_of_3_to_7_the_farm_always_sends_three()
    {
        using var g = JinRuQian();
        // This cave writes both bounds, 3 and 7. The village fields replace only the high one, so
        // the 3 survives both moves while the farm turns the 7 into 4.
        g.Cheng.WoMaTianRanDongXue2GongNneg();
        g.Cun.CunWaiYeWaiGN();
        Assert.Equal(new[] { 3, 7 }, g.ZhanDou.ShuaGuaiShuLiang);
        g.Cun.YinXingNongChangGN();
        Assert.Equal(new[] { 3, 4 }, g.ZhanDou.ShuaGuaiShuLiang);
    }

    [Fact]
    public void Only_the_outskirts_close_the_shop_screens_of_the_village_fields()
    {
        using var g = JinRuQian();
        var shop = ShangDianKongZhiQi.ShiLi;
        g.Cun.YinXingCunGN();
        g.Cun.YaoDianGN();
        // The valley and the farm leave an open screen alone, so each is entered right after a
        // screen was opened. The outskirts come last because they close both.
        g.Cun.YinXingShanGuGN();
        Assert.True(shop.ShangDianJieMian!.ActiveInHierarchy);
        g.Cun.CangKuGN();
        g.Cun.YinXingNongChangGN();
        Assert.True(shop.CangKuJieMian!.ActiveInHierarchy);
        g.Cun.CunWaiYeWaiGN();
        Assert.False(shop.CangKuJieMian.ActiveInHierarchy);
        Assert.False(shop.ShangDianJieMian.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("高级武士之家")]
    [InlineData("高级道士之家")]
    [InlineData("高级魔法师之家")]
    public void A_class_house_ends_the_battle_sets_the_timer_to_5_and_shows_its_master_without_a_refill(string quYu)
    {
        using var g = JinRuQian();
        // The valley starts a battle for the house to end, and the 25 HP set next would change if
        // the house refilled it as the city does.
        g.Cun.YinXingShanGuGN();
        g.S.DangQianHP = 25;
        WeiZhiBiao.Zhao("银杏村", "银杏山谷", quYu)!.JinRu();
        Assert.Equal(("银杏村", "银杏山谷", quYu), g.WeiZhi);
        Assert.Equal(5, g.T);
        Assert.False(g.S.ZhanDouPanDing);
        Assert.Equal(25, g.S.DangQianHP);
        XianShi("高级之家", DiTuKongZhiQi.ShiLi.ZhanLiTuPian);
        var npc = quYu switch
        {
            "高级武士之家" => g.Cun.GaoJiWuShiZhiJiaNPC,
            "高级道士之家" => g.Cun.GaoJiDaoShiZhiJiaNPC,
            _ => g.Cun.GaoJMoFaShiZhiJiaNPC,
        };
        Assert.True(npc!.ActiveInHierarchy);
        Assert.False(g.Cun.YinXingCunNPC!.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("比奇药店")]
    [InlineData("比奇武器店")]
    [InlineData("比奇服装店")]
    [InlineData("比奇杂货铺")]
    [InlineData("比奇首饰店")]
    [InlineData("比奇书店")]
    public void Each_city_shop_button_opens_its_list_under_its_name(string anNiu)
    {
        int[] lieBiao = ShiJieNeiRong.WuPin(anNiu);
        using var g = new ShiJie();
        g.Cheng.BiQiChengGongNneg();
        var shop = g.DaKaiDian(anNiu);
        Assert.True(shop.ShangDianJieMian!.ActiveInHierarchy);
        // The title is compared only where the screen has a label for it; the item list is checked
        // either way.
        if (shop.MingZi[0] is { } label) Assert.Equal(anNiu, label.PlainText);
        // Only as many slots as the list is long are compared, so what the later slots hold is not
        // checked.
        Assert.Equal(lieBiao, shop.ShangDianWuPinWeiZhi.Take(lieBiao.Length));
    }

    [Fact]
    public void The_city_warehouse_button_opens_the_warehouse()
    {
        using var g = new ShiJie();
        g.Cheng.BiQiChengGongNneg();
        // Single throws unless exactly one active node has this name, so a missing, hidden or
        // doubled button fails the test before the click.
        g.Host.Click(g.Host.Scene.Root.DescendantsAndSelf().Single(n => n.Name == "比奇仓库" && n.ActiveInHierarchy));
        Assert.True(ShangDianKongZhiQi.ShiLi.CangKuJieMian!.ActiveInHierarchy);
        Assert.False(ShangDianKongZhiQi.ShiLi.ShangDianJieMian!.ActiveInHierarchy);
    }
}
