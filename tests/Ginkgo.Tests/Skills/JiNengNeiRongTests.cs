/*
 * Checks the shipped skill and book content without starting a game. Skill definitions come
 * through ContentStore as JiNeng objects, while books are picked out of the item folder as raw
 * JSON. The tests compare the definitions with a fixed id list and the accuracy skills, then match
 * them with the books in both directions.
 */
using System.Text.Json;
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Skills;

/// <summary>The skill content: every skill the game names, with its texts and icon, and a book for each.</summary>
public class JiNengNeiRongTests
{
    /// <summary>
    /// The full set of expected ids. Adding or removing a skill definition means changing this list
    /// as well; its order is free, since both sides are sorted before comparing.
    /// </summary>
    private static readonly int[] Named =
    [
        20001, 20002, 20003, 20004, 20006,
        20100, 20101, 20105, 20106, 20108, 20109, 20110, 20111, 20112, 20113,
        20201, 20202, 20203, 20204, 20205, 20211,
    ];

    private static readonly ContentStore Content = new(ContentStore.FindRoot());

    private static List<JiNeng> Skills() => Content.LoadFolder<JiNeng>("技能");

    [Fact]
    public void Every_named_skill_has_one_definition_of_its_class_with_texts_and_an_icon()
    {
        var skills = Skills();
        Assert.Equal(Named.Order(), skills.Select(j => j.BianHao).Order());
        foreach (var j in skills)
        {
            // The hundreds of the id give the class: 20006 / 100 = 200 is a warrior and 20113 /
            // 100 = 201 a mage. The default arm sees only 202 ids, because the list check above
            // has already passed.
            var zhiYe = (j.BianHao / 100) switch { 200 => ZhiYe.战士, 201 => ZhiYe.法师, _ => ZhiYe.道士 };
            Assert.Equal(zhiYe, j.ZhiYe);
            Assert.False(string.IsNullOrWhiteSpace(j.MingZi));
            Assert.False(string.IsNullOrWhiteSpace(j.MiaoShu));
            Assert.False(string.IsNullOrWhiteSpace(j.ShuXingJieShao));
            Assert.True(Content.HasPicture(j.TuBiao!), $"{j.MingZi}: 没有图标 {j.TuBiao}");
        }
    }

    /// <summary>
    /// Works both ways: a skill in ZhunQueJiNeng must have a positive value, and one outside it
    /// exactly 0.
    /// </summary>
    [Fact]
    public void Only_the_accuracy_skills_carry_accuracy()
    {
        foreach (var j in Skills())
        {
            bool zhunQue = JiNengKongZhiQi.ZhunQueJiNeng.Contains(j.BianHao);
            Assert.True(zhunQue ? j.ZhunQue > 0 : j.ZhunQue == 0, j.MingZi);
        }
    }

    [SkippableFact]
    public void Each_skill_is_taught_by_one_book_of_its_name_class_and_level()
    {
        var books = Books();
        Skip.If(books.Count == 0, "物品内容中还没有技能书");
        foreach (var j in Skills())
        {
            // On a book, GongJiLiYaoQiu holds the id of the skill it teaches. Single fails on no
            // match as well as on two.
            var book = Assert.Single(books, b => b.GongJiLiYaoQiu == j.BianHao);
            Assert.Equal(j.MingZi, book.MingZi);
            Assert.Equal(j.ZhiYe.ToString(), book.ZhiYe);
            Assert.Equal(j.DengJiYaoQiu, book.DengJiYaoQiu);
        }
        // The other direction: no book may point to a skill that has no definition.
        Assert.All(books, b => Assert.Contains(Skills(), j => j.BianHao == b.GongJiLiYaoQiu));
    }

    private sealed record Book(int BianHao, string MingZi, string ZhiYe, int DengJiYaoQiu, int GongJiLiYaoQiu);

    // Read as plain JSON, so this test needs no more of the item types than the books' own words.
    private static List<Book> Books()
    {
        var dir = Path.Combine(Content.Root, "物品");
        // No folder gives an empty list, which makes the book test skip instead of fail.
        if (!Directory.Exists(dir)) return [];
        var books = new List<Book>();
        foreach (var file in Directory.GetFiles(dir, "*.json", SearchOption.AllDirectories))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            var r = doc.RootElement;
            if (r.ValueKind != JsonValueKind.Object || !r.TryGetProperty("LeiXing", out var kind)) continue;
            if (kind.ValueKind != JsonValueKind.String || kind.GetString() != "技能书") continue;
            // GetProperty throws when a field is missing, so an incomplete book fails the test
            // rather than being passed over. The values are copied into the record before the
            // document is disposed.
            books.Add(new Book(r.GetProperty("BianHao").GetInt32(), r.GetProperty("MingZi").GetString()!,
                r.GetProperty("ZhiYe").GetString()!, r.GetProperty("DengJiYaoQiu").GetInt32(),
                r.GetProperty("GongJiLiYaoQiu").GetInt32()));
        }
        return books;
    }
}
