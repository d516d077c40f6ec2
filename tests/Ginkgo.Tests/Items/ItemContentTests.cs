/*
 * Loads the game's item folder and holds the data to fixed rules: id ranges, class tables, shop
 * lists, weight limits and picture names. One static content store is shared, while the tests
 * build fresh catalogues from it through MuLu. They read the catalogue by id, by kind or as a
 * whole and compare it with tables and formulas written here. One test instead writes a small
 * temporary folder to see a repeated id refused. Many checks carry the item's name as their
 * message, so a failure points to its record.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.World;
using Xunit;

namespace Ginkgo.Tests.Items;

/// <summary>The item folder as the game loads it: every id the game names, every shop id, every picture.</summary>
public class ItemContentTests
{
    private static readonly ContentStore Content = new(ContentStore.FindRoot());

    /// <summary>
    /// Builds a new catalogue on each call. JianLiMuLu reads the item files, so it has to run
    /// before a lookup by id or kind.
    /// </summary>
    private static WuPinKongZhiQi MuLu()
    {
        var k = new WuPinKongZhiQi();
        k.JianLiMuLu(Content);
        return k;
    }

    // The shop lists the village and the city open, as their files give them (the warehouses sell nothing).
    public static readonly int[][] ShopLists = new[] { ShiJieNeiRong.Cun, ShiJieNeiRong.Cheng }
        .SelectMany(c => c.DianPu).Where(d => d.LeiXing != DianPuShuJu.CangKu).Select(d => d.WuPin).ToArray();

    // Skill books by class and the skills of each class.
    private static readonly (string ZhiYe, int[] Books, int[] Skills)[] Classes =
    {
        ("战士", new[] { 301, 302, 303, 304, 306 }, new[] { 20001, 20002, 20003, 20004, 20006 }),
        ("法师", new[] { 330, 331, 335, 336, 338, 339, 340, 341, 342, 343 },
            new[] { 20100, 20101, 20105, 20106, 20108, 20109, 20110, 20111, 20112, 20113 }),
        ("道士", new[] { 361, 362, 363, 364, 365, 371 }, new[] { 20201, 20202, 20203, 20204, 20205, 20211 }),
    };

    [Fact]
    public void Every_file_is_an_item_with_its_own_id()
    {
        // Reads the files without the catalogue, since JianLiMuLu throws at a repeated id, while
        // this list lets all repeated ids be reported together.
        var files = Content.LoadFolderWithNames<WuPin>(WuPinKongZhiQi.NeiRongMuLu);
        // A floor on the count, because the checks below would pass on an empty list.
        Assert.True(files.Count > 150);
        var dup = files.GroupBy(f => f.Asset.BianHao).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.Empty(dup);
        Assert.All(files, f => Assert.False(string.IsNullOrWhiteSpace(f.Asset.MingZi), f.File));
        Assert.Equal(files.Count, MuLu().WuPinBianHaoKu.Count);
    }

    [Fact]
    public void A_second_file_with_a_known_id_is_refused_naming_both_files()
    {
        var dir = Path.Combine(Path.GetTempPath(), "ginkgo-items-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(dir, "物品"));
        try
        {
            File.WriteAllText(Path.Combine(dir, "物品", "a.json"), "{\"BianHao\": 7, \"MingZi\": \"甲\"}");
            File.WriteAllText(Path.Combine(dir, "物品", "b.json"), "{\"BianHao\": 7, \"MingZi\": \"乙\"}");
            var e = Assert.Throws<ContentException>(() => new WuPinKongZhiQi().JianLiMuLu(new ContentStore(dir)));
            // The exception's File is the one that was refused and its message names the one that
            // held the id first, so the test needs a.json to be read before b.json.
            Assert.EndsWith("b.json", e.File);
            Assert.Contains("a.json", e.Message);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void Potions_and_scrolls_sit_at_the_ids_the_game_names()
    {
        var k = MuLu();
        foreach (var d in k.WuPinLeiXingKu[WuPinLeiXing.药品])
        {
            Assert.Equal(WuPinGongNeng.使用, d.GongNeng);
            // The id decides what a potion may restore: up to 10 HP only, 11 to 20 MP only, above
            // that either or both. So id 5 with some MP fails, while id 22 may have both.
            if (d.BianHao <= 10) Assert.True(d.HP > 0 && d.MP == 0, d.MingZi);
            else if (d.BianHao <= 20) Assert.True(d.MP > 0 && d.HP == 0, d.MingZi);
            else Assert.True(d.HP > 0 || d.MP > 0, d.MingZi);
        }
        // The loop above checks whatever potions exist; this one proves that these ids are
        // present, as a missing one gives null and fails at LeiXing.
        foreach (int id in new[] { 1, 2, 3, 4, 5, 11, 12, 13, 14, 15, 21, 22, 23, 24 })
            Assert.Equal(WuPinLeiXing.药品, k.YongBianHaoZhaoWuPin(id)!.LeiXing);
        foreach (int id in new[] { 200, 201 })
        {
            var d = k.YongBianHaoZhaoWuPin(id)!;
            Assert.Equal(WuPinLeiXing.卷轴, d.LeiXing);
            Assert.Equal(WuPinGongNeng.使用, d.GongNeng);
        }
    }

    [Fact]
    public void Each_class_has_a_book_for_each_of_its_skills()
    {
        var k = MuLu();
        var books = k.WuPinLeiXingKu[WuPinLeiXing.技能书];
        // 5 + 10 + 6 = 21 books: a skill book missing from the table above breaks the count even
        // if its own data is right.
        Assert.Equal(Classes.Sum(c => c.Books.Length), books.Count);
        foreach (var (zhiYe, ids, skills) in Classes)
        {
            var taught = ids.Select(id => k.YongBianHaoZhaoWuPin(id)!).ToList();
            Assert.All(taught, b =>
            {
                Assert.Equal(zhiYe, b.ZhiYe.ToString());
                Assert.Equal(WuPinGongNeng.使用, b.GongNeng);
                Assert.True(b.DengJiYaoQiu >= 1);
                // The details pane shows no requirement line for a book, so its text tells the player
                // who can read it and from which level, the two things a refusal would name.
                var shown = string.Join(" ", k.WuPinShuXing(b));
                Assert.Contains(zhiYe, shown);
                Assert.Contains("需要等级" + b.DengJiYaoQiu, shown);
            });
            // A book keeps the id of the skill it teaches in GongJiLiYaoQiu. Both sides are
            // sorted, so this does not check which book teaches which skill.
            Assert.Equal(skills.Order(), taught.Select(b => b.GongJiLiYaoQiu).Order());
        }
        // Pins one pair by hand, since the sorted comparison would still pass if two books of a
        // class had swapped skills.
        Assert.Equal(20211, k.YongBianHaoZhaoWuPin(371)!.GongJiLiYaoQiu);
    }

    [Fact]
    public void Every_shop_sells_real_items_with_a_price_and_a_weight()
    {
        var k = MuLu();
        foreach (var id in ShopLists.SelectMany(l => l))
        {
            var d = k.YongBianHaoZhaoWuPin(id);
            Assert.True(d != null, $"shop item {id} is missing");
            Assert.True(d!.JiaGe > 0 && d.ZhongLiang > 0, d.MingZi);
        }
    }

    /// <summary>
    /// Each row gives an inclusive id range and the kinds allowed in it. Two kinds of headwear
    /// share a range, and the 18000s are split at 18250 between two kinds.
    /// </summary>
    [Theory]
    [InlineData(10001, 11999, new[] { WuPinLeiXing.武器 })]
    [InlineData(12001, 12999, new[] { WuPinLeiXing.衣服 })]
    [InlineData(13001, 13999, new[] { WuPinLeiXing.头盔, WuPinLeiXing.斗笠 })]
    [InlineData(14001, 15999, new[] { WuPinLeiXing.项链 })]
    [InlineData(16001, 16999, new[] { WuPinLeiXing.手镯 })]
    [InlineData(17001, 17999, new[] { WuPinLeiXing.戒指 })]
    [InlineData(18001, 18249, new[] { WuPinLeiXing.腰带 })]
    [InlineData(18250, 18499, new[] { WuPinLeiXing.鞋子 })]
    [InlineData(19001, 19999, new[] { WuPinLeiXing.勋章 })]
    public void Worn_items_use_the_id_range_of_their_kind(int from, int to, WuPinLeiXing[] kinds)
    {
        var k = MuLu();
        var inRange = k.WuPinBianHaoKu.Values.Where(d => d.BianHao >= from && d.BianHao <= to).ToList();
        Assert.NotEmpty(inRange);
        Assert.All(inRange, d =>
        {
            Assert.Contains(d.LeiXing, kinds);
            Assert.Equal(1, d.DieJia);
            Assert.NotEqual(WuPinGongNeng.使用, d.GongNeng);
        });
        // And the other way round: every item of these kinds has its id here (or is a look or treasure).
        var kindsOutside = k.WuPinBianHaoKu.Values.Where(d => kinds.Contains(d.LeiXing) && (d.BianHao < from || d.BianHao > to)
            && d.BianHao > 0 && (d.BianHao < 9001 || d.BianHao > 9003));
        // A weapon with id 12500 would turn up here in the weapon row, and would also fail the
        // kind check in the clothes row. Ids of 0 or below and 9001 to 9003 were left out by the
        // filter.
        Assert.Empty(kindsOutside);
    }

    [Fact]
    public void The_six_special_kinds_each_have_a_ring_worn_only_by_dropping_it()
    {
        var k = MuLu();
        foreach (var kind in new[] { WuPinLeiXing.麻痹, WuPinLeiXing.隐身, WuPinLeiXing.复活, WuPinLeiXing.传送, WuPinLeiXing.神力, WuPinLeiXing.技巧 })
        {
            var list = k.WuPinLeiXingKu[kind];
            Assert.NotEmpty(list);
            Assert.All(list, d => Assert.Equal(WuPinGongNeng.特戒, d.GongNeng));
        }
        Assert.All(new[] { 9001, 9002, 9003 }, id => Assert.NotNull(k.YongBianHaoZhaoWuPin(id)));
    }

    [Fact]
    public void Clothes_come_for_each_gender_at_every_level_band()
    {
        var clothes = MuLu().WuPinLeiXingKu[WuPinLeiXing.衣服].Where(d => d.BianHao > 0).ToList();
        foreach (var sex in new[] { ShiYongXingBie.男, ShiYongXingBie.女 })
            foreach (var zhiYe in new[] { ShiYongZhiYe.战士, ShiYongZhiYe.法师, ShiYongZhiYe.道士 })
            {
                var levels = clothes.Where(d => d.XingBie == sex && (d.ZhiYe == zhiYe || d.ZhiYe == ShiYongZhiYe.通用))
                    .Select(d => d.DengJiYaoQiu).Order().ToList();
                Assert.Equal(1, levels[0]);
                // Zip pairs each level with the next one, so levels 1, 7, 15 pass with gaps of 6
                // and 8, while 1, 10 fails with 9.
                Assert.True(levels.Zip(levels.Skip(1)).All(p => p.Second - p.First <= 8), $"{sex} {zhiYe}: {string.Join(",", levels)}");
                Assert.True(levels[^1] >= 35);
            }
        Assert.DoesNotContain(clothes, d => d.XingBie == ShiYongXingBie.通用);
    }

    [Fact]
    public void A_weapon_is_never_heavier_than_its_class_can_hold_at_its_level()
    {
        foreach (var d in MuLu().WuPinLeiXingKu[WuPinLeiXing.武器].Where(d => d.BianHao > 0))
        {
            // Hand strength by class: 12 + (L + 1)² × k; an item for every class must suit the weakest.
            double k = d.ZhiYe switch { ShiYongZhiYe.战士 => 0.08, ShiYongZhiYe.道士 => 0.025, _ => 0.012 };
            int l = d.DengJiYaoQiu;
            // The cast drops the fraction. At level 10 the square is 121, which gives 12 + 9.68 =
            // 21 for 战士, 12 + 3.025 = 15 for 道士 and 12 + 1.452 = 13 for the rest.
            Assert.True(d.ZhongLiang <= (int)(12 + (l + 1) * (l + 1) * k), $"{d.MingZi}: {d.ZhongLiang}");
        }
    }

    [Fact]
    public void A_worn_item_fits_the_wear_capacity_of_its_class_at_its_level()
    {
        var k = MuLu();
        // Weapons are left out because the test above holds them to hand strength, and 使用 items
        // because they are not worn.
        foreach (var d in k.WuPinBianHaoKu.Values.Where(d => d.BianHao > 0 && d.GongNeng != WuPinGongNeng.使用 && d.LeiXing != WuPinLeiXing.武器))
        {
            double f = d.ZhiYe switch { ShiYongZhiYe.战士 => 0.05, ShiYongZhiYe.道士 => 0.02, _ => 0.011 };
            int l = d.DengJiYaoQiu;
            // Clothes may take at most half of it, so the rest of a set still fits.
            int cap = (int)(15 + (l + 1) * (l + 1) * f);
            // Clothes count double and other pieces fourfold, with 3 units of slack on the
            // capacity. For a 战士 item at level 9 the cap is 15 + 100 × 0.05 = 20, so clothes may
            // weigh 11 (22 ≤ 23) and a ring 5 (20), but not 6 (24).
            Assert.True(d.ZhongLiang * (d.LeiXing == WuPinLeiXing.衣服 ? 2 : 4) <= cap + 3, $"{d.MingZi}: {d.ZhongLiang} of {cap}");
        }
    }

    [Fact]
    public void Every_item_names_an_icon_that_exists_and_hats_a_large_picture()
    {
        // There is no filter on the id here, so look records with negative ids need an icon too.
        foreach (var d in MuLu().WuPinBianHaoKu.Values)
        {
            Assert.False(string.IsNullOrEmpty(d.TuBiao), d.MingZi);
            Assert.True(Content.HasPicture(d.TuBiao!), $"{d.MingZi}: {d.TuBiao}");
            if (d.LeiXing == WuPinLeiXing.斗笠) Assert.True(d.ZhanShi != null && Content.HasPicture(d.ZhanShi), d.MingZi);
        }
    }

    [Fact]
    public void Weapons_clothes_and_the_look_records_name_all_their_figure_pictures()
    {
        var k = MuLu();
        var looks = k.WuPinBianHaoKu.Values.Where(d => d.LeiXing is WuPinLeiXing.武器 or WuPinLeiXing.衣服).ToList();
        Assert.Contains(looks, d => d.BianHao == -89 && d.LeiXing == WuPinLeiXing.武器);
        Assert.Contains(looks, d => d.BianHao == -88 && d.XingBie == ShiYongXingBie.男);
        Assert.Contains(looks, d => d.BianHao == -78 && d.XingBie == ShiYongXingBie.女);
        foreach (var d in looks)
        {
            string?[] pics = { d.ZhanLi, d.XingZou1, d.XingZou2, d.XingZou3, d.XingZou4, d.XingZou5, d.XingZou6 };
            Assert.All(pics, p => Assert.True(p != null && Content.HasPicture(p), $"{d.MingZi}: {p}"));
            // The seven pictures must all differ, which catches a file name copied into two
            // fields; the check above would accept that.
            Assert.Equal(7, pics.Distinct().Count());
            if (d.BianHao > 0) Assert.True(d.ZhanShi != null && Content.HasPicture(d.ZhanShi), $"{d.MingZi}: {d.ZhanShi}");
        }
    }
}
