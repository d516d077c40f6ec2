/*
 * Tests the rules that decide which items count as junk, in their two uses: leaving drops on the
 * ground and selling from the bag in a shop. Game defines a small set of weapons, a potion and a
 * book, and wears one weapon for the others to be compared with. The filter tests call ZaWuGuiZe
 * directly, while the sale tests press the buttons a player would. Both read the settings in
 * ZaWuSheZhi, which the last test carries through the save format and back.
 */
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Items;

/// <summary>The pickup filter and the junk sale: what they leave and sell, and what they never touch.</summary>
public class ZaWuTests
{
    /// <summary>
    /// The weapons' names are built from these ids, so the text expected in the sale dialog changes
    /// with them.
    /// </summary>
    private const int Worn = 70001, Worse = 70002, Better = 70003, MageOnly = 70004, LowLevel = 70005, Potion = 70006, Book = 70007;

    /// <summary>
    /// Worn, with attack 4-8, is the measure: Worse (2-5) falls below it, while Better (6-12),
    /// LowLevel (7-13) and MageOnly (9-15) exceed it. MageOnly can then be junk just for its class,
    /// and LowLevel just for its level of 5.
    /// </summary>
    private static WuPinYouXi Game()
    {
        var g = ShangDianCeShi.NewGame();
        Weapon(g, Worn, 4, 8, 10, 200);
        Weapon(g, Worse, 2, 5, 12, 120);
        Weapon(g, Better, 6, 12, 14, 300);
        Weapon(g, MageOnly, 9, 15, 14, 90, ShiYongZhiYe.法师);
        Weapon(g, LowLevel, 7, 13, 5, 60);
        g.DingYi(new WuPin { BianHao = Potion, MingZi = "试药", TuBiao = "图标/红药1", GongNeng = WuPinGongNeng.使用, LeiXing = WuPinLeiXing.药品, DieJia = 20, ZhongLiang = 1, JiaGe = 30 });
        g.DingYi(new WuPin { BianHao = Book, MingZi = "试书", TuBiao = "图标/草药", GongNeng = WuPinGongNeng.使用, LeiXing = WuPinLeiXing.技能书, DieJia = 1, ZhongLiang = 1, JiaGe = 50 });
        g.Fang(ZhuangBeiCaoWei.WuQi, Worn);
        return g;
    }

    private static void Weapon(WuPinYouXi g, int id, int min, int max, int level, int price, ShiYongZhiYe zhiYe = ShiYongZhiYe.通用) =>
        g.DingYi(new WuPin
        {
            BianHao = id, MingZi = "刀" + id, TuBiao = "图标/草药", GongNeng = WuPinGongNeng.装备, LeiXing = WuPinLeiXing.武器,
            DieJia = 1, ZhongLiang = 1, JiaGe = price, ZuiXiaoGongJi = min, ZuiDaGongJi = max, DengJiYaoQiu = level, ZhiYe = zhiYe
        });

    /// <summary>
    /// The lowest level is inclusive: Better, at level 14, stays wanted with a limit of 14. The
    /// potion row sets a limit of 30 on an item without a level requirement, showing that the level
    /// rule does not catch it. The kinds are a mask that leaves a whole kind, however good the
    /// item.
    /// </summary>
    public static TheoryData<string, int, int, int, int, int, bool> FilterCases => new()
    {
        // case, item, filter on, no better than worn, lowest level, kinds mask → left on the ground
        { "filter off leaves nothing", Worse, 0, 1, 0, 0, false },
        { "worse than the worn weapon", Worse, 1, 1, 0, 0, true },
        { "worse, but that rule is off", Worse, 1, 0, 0, 0, false },
        { "better than the worn weapon", Better, 1, 1, 0, 0, false },
        { "another class's weapon", MageOnly, 1, 1, 0, 0, true },
        { "better, but below the lowest level", LowLevel, 1, 0, 10, 0, true },
        { "better, at the lowest level", Better, 1, 0, 14, 0, false },
        { "a potion, potions not left", Potion, 1, 1, 30, ZaWuGuiZe.ZhuangBei, false },
        { "a potion, potions left", Potion, 1, 0, 0, ZaWuGuiZe.YaoPin, true },
        { "a book, books left", Book, 1, 0, 0, ZaWuGuiZe.JiNengShu, true },
        { "any weapon, equipment left", Better, 1, 0, 0, ZaWuGuiZe.ZhuangBei, true },
    };

    [Theory]
    [MemberData(nameof(FilterCases))]
    public void The_pickup_filter_leaves_what_its_rules_name(string what, int id, int on, int worse, int level, int kinds, bool left)
    {
        // The order is fixed: filter on, no better than worn, lowest level, kinds mask. Ids of
        // kept items follow after these four.
        using var g = Game();
        g.S.ZaWuSheZhi = [on, worse, level, kinds];
        Assert.True(left == ZaWuGuiZe.LiuZaiDiShang(g.S, new WanJiaWuPin(bianHao: id), g.MuLu.YongBianHaoZhaoWuPin), what);
        // A kept item is never left, whatever the rules say.
        ZaWuGuiZe.SheBaoLiu(g.S, id, true);
        Assert.False(ZaWuGuiZe.LiuZaiDiShang(g.S, new WanJiaWuPin(bianHao: id), g.MuLu.YongBianHaoZhaoWuPin), what);
    }

    [Fact]
    public void A_new_character_picks_up_everything_as_before()
    {
        using var g = Game();
        Assert.False(ZaWuGuiZe.Kai(g.S));
        Assert.False(ZaWuGuiZe.LiuZaiDiShang(g.S, new WanJiaWuPin(bianHao: Worse), g.MuLu.YongBianHaoZhaoWuPin));
    }

    [Fact]
    public void The_junk_sale_lists_sells_and_never_touches_worn_kept_or_warehouse_items()
    {
        using var g = Game();
        g.Fang(0, Worse);
        // The bonus of 1 raises this one to 2-6, still below the worn 4-8 at both ends.
        g.Fang(1, Worse, item: new WanJiaWuPin(bianHao: Worse, zuiDaGongJi: 1));
        g.Fang(2, MageOnly);
        g.Fang(3, Potion, 5);
        g.Fang(4, Better);
        g.Fang(5, LowLevel);
        g.FangCangKu(0, Worse);
        ShangDianCeShi.OpenShop(g, 1);
        g.OpenBag();

        // Slot 5's weapon is kept through the lock in its details pane.
        g.Host.Click(g.BagItem(5));
        Assert.Equal(AnJianKongZhiQi.SuoDing, g.Host.Text(WuPinYouXi.Bag + "/详情/锁定/文字"));
        g.Host.Click(WuPinYouXi.Bag + "/详情/锁定");
        Assert.Equal(AnJianKongZhiQi.YiSuoDing, g.Host.Text(WuPinYouXi.Bag + "/详情/锁定/文字"));
        // A limit of 10 would make the level 5 weapon in slot 5 junk as well, so its lock is what
        // saves it from the sale. The filter itself is not switched on here; the sale applies the
        // rules regardless.
        ZaWuGuiZe.She(g.S, ZaWuGuiZe.ZuiDiDengJi, 10);

        int gold = g.S.JinBi;
        g.Host.Click(WuPinYouXi.Bag + "/出售杂物");
        const string dialog = "主镜头/出售杂物确认/面板";
        Assert.True(g.Host.IsShown(dialog));
        // Both worse weapons (the one with a bonus that gains nothing on worn attack 4-8 too) and the mage's.
        Assert.Equal("刀70002   60 金币\n刀70002   60 金币\n刀70004   45 金币", g.Host.Text(dialog + "/列表"));
        // Each item brings half its price: 120 / 2 twice and 90 / 2 make 60 + 60 + 45 = 165.
        Assert.Equal("共 3 格, 可得 165 金币", g.Host.Text(dialog + "/合计"));
        g.Host.Click(dialog + "/确定");

        Assert.False(g.Host.IsShown(dialog));
        Assert.Equal(gold + 165, g.S.JinBi);
        // Sold slots become empty and the remaining items keep their places; nothing moves up.
        Assert.Equal(new[] { 0, 0, 0, Potion, Better, LowLevel }, Enumerable.Range(0, 6).Select(g.Id));
        Assert.Equal(5, g.Count(3));
        Assert.Equal(Worn, g.Id(ZhuangBeiCaoWei.WuQi));
        Assert.Equal(Worse, g.S.CangKuWuPin[0]!.WuPin.BianHao);
        Assert.Contains("出售杂物 3 格, 获得金币:165", g.XinXiaoXi());
    }

    [Fact]
    public void Cancel_sells_nothing_and_outside_a_shop_the_button_says_where_junk_is_sold()
    {
        using var g = Game();
        g.Fang(0, Worse);
        g.OpenBag();
        g.Host.Click(WuPinYouXi.Bag + "/出售杂物");
        Assert.Contains("杂物要在商店里出售", g.XinXiaoXi());
        Assert.False(g.Host.IsShown("主镜头/出售杂物确认"));

        ShangDianCeShi.OpenShop(g, 1);
        // The shop panel has its own button for the same dialog. Cancelling must leave the weapon
        // in slot 0.
        g.Host.Click(WuPinYouXi.Shop + "/出售杂物");
        g.Host.Click("主镜头/出售杂物确认/面板/取消");
        Assert.Equal(Worse, g.Id(0));
    }

    [Fact]
    public void The_filter_and_the_locks_survive_a_save()
    {
        using var g = Game();
        g.Menu("辅助");
        g.Host.SetToggle(WuPinYouXi.Assist + "/拾取过滤", true);
        g.Host.SetToggle(WuPinYouXi.Assist + "/过滤不捡药品", true);
        g.Host.Choose(WuPinYouXi.Assist + "/过滤等级", 2);
        ZaWuGuiZe.SheBaoLiu(g.S, Better, true);
        var jiLu = new CunDangShuXing();
        jiLu.ShuJuZhuanHuan(g.S);
        var du = CunDangWenJian.JieXi(CunDangWenJian.XieChu(jiLu));
        // The second 1 is not set by this test but is already in a new character's settings.
        // Choice 2 of the level list is stored as level 20, and the kept id comes last.
        Assert.Equal(new[] { 1, 1, 20, ZaWuGuiZe.YaoPin, Better }, du.ZaWuSheZhi);
    }
}
