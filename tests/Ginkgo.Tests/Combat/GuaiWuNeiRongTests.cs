/*
 * Checks the authored monster definitions without running a battle. Both static fields are filled
 * once, and the tests read the same loaded set: the field list must climb in strength, lured
 * monsters must sit at the list indices the lure uses, and drop tables and pictures must be
 * complete. The tests that need item or picture content skip themselves when the tree lacks it.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Combat;

/// <summary>The monster content as authored: what the battle and the lure take for granted.</summary>
public class GuaiWuNeiRongTests
{
    private static readonly ContentStore Content = new(ContentStore.FindRoot());
    /// <summary>
    /// Static initialisers run in textual order, so this has to stay below Content, which it reads.
    /// </summary>
    private static readonly GuaiWuZiYuan ZiYuan = GuaiWuZiYuan.DuQu(Content);

    [Fact]
    public void The_lists_name_twenty_one_field_monsters_and_five_bosses_with_periods()
    {
        Assert.True(ZiYuan.DiTuGuaiWuLieBiao.Length >= 21);
        Assert.Equal(5, ZiYuan.Boos.Length);
        Assert.Equal(5, ZiYuan.BoosShuaXinShiJian.Length);
        Assert.All(ZiYuan.BoosShuaXinShiJian, p => Assert.True(p > 0));
        // The lists hand out the folder's own definitions, not copies.
        Assert.All(ZiYuan.DiTuGuaiWuLieBiao, m => Assert.Contains(m, ZiYuan.QuanBu));
    }

    [Fact]
    public void Field_monsters_grow_stronger_from_the_village_to_the_hall_of_the_corpse_king()
    {
        var list = ZiYuan.DiTuGuaiWuLieBiao;
        for (int k = 1; k < list.Length; k++)
        {
            Assert.True(list[k].DengJi > list[k - 1].DengJi, $"{list[k]} is not above {list[k - 1]}");
            Assert.True(list[k].HP > list[k - 1].HP, $"{list[k]} has no more HP than {list[k - 1]}");
            Assert.True(list[k].JingYan > list[k - 1].JingYan);
        }
    }

    [Theory]
    [InlineData(6, 3, 6)]     // 银杏山谷
    [InlineData(7, 2, 8)]     // 比奇城 城外
    [InlineData(22, 8, 14)]   // caves, tombs and the first passage
    [InlineData(16, 14, 20)]  // the mine
    public void Each_lured_monster_lives_where_the_lure_finds_it(int bianHao, int low, int high)
    {
        // Single throws when the id is missing or used twice. IndexOf gives -1 for a monster
        // outside the field list, which the range then rejects. The row's high end is exclusive:
        // 6, 3, 6 accepts the indices 3, 4 and 5.
        var m = ZiYuan.QuanBu.Single(g => g.BianHao == bianHao);
        int index = Array.IndexOf(ZiYuan.DiTuGuaiWuLieBiao, m);
        Assert.InRange(index, low, high - 1);
    }

    [SkippableFact]
    public void EveryDefinitionIsWellFormed()
    {
        var items = Content.LoadFolder<WuPin>("物品").Select(w => w.BianHao).ToHashSet();
        // With no items loaded, each drop id would count as unknown, so the test is skipped rather
        // than failed.
        Skip.If(items.Count == 0, "item content not in this tree");
        Assert.Equal(ZiYuan.QuanBu.Count, ZiYuan.QuanBu.Select(m => m.BianHao).Distinct().Count());
        foreach (var m in ZiYuan.QuanBu)
        {
            Assert.False(string.IsNullOrEmpty(m.MingZi));
            Assert.True(m.HP >= 1 && m.GongSu > 0.1f, m.ToString());
            Assert.True(m.ZuiXiaoGongJi <= m.ZuiDaGongJi, m.ToString());
            // The rates end at their one 0, and every rate has its item.
            Assert.Equal(0, m.BaoLv[^1]);
            Assert.DoesNotContain(0, m.BaoLv[..^1]);
            // The closing 0 makes the rates one entry longer than the items: 10, 20, 0 goes with
            // two items.
            Assert.Equal(m.BaoLv.Length - 1, m.WuPin.Length);
            Assert.All(m.BaoLv[..^1], r => Assert.True(r >= 2, $"{m}: rate {r}"));
            Assert.All(m.WuPin, id => Assert.True(items.Contains(id), $"{m} drops unknown item {id}"));
        }
    }

    [SkippableFact]
    public void EveryMonsterHasItsPictureAndCorpse()
    {
        // One picture is the probe for the whole set; once it is there, a missing picture is a
        // failure.
        Skip.IfNot(Content.HasPicture("怪物/田鼠"), "monster pictures not rendered in this tree");
        foreach (var m in ZiYuan.QuanBu)
        {
            Assert.True(Content.HasPicture(m.XingXiang), m.XingXiang);
            Assert.True(Content.HasPicture(m.SiWang), m.SiWang);
        }
    }
}
