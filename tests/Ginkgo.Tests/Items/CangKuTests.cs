/*
 * Drives the warehouse by simulated clicks, drags and typed counts, then checks the slot lists
 * WanJiaBeiBao and CangKuWuPin in the game's record. Each test starts from NewGame, puts items
 * straight into slots, and then opens the warehouse through ShangDianKongZhiQi.ShiLi. A stack
 * passes between bag and warehouse through a quantity dialog, while a single unit can come out on
 * a double click. The last test mixes these actions at random and checks that the unit totals
 * hold.
 */
using Ginkgo.Game;
using Xunit;
using static Ginkgo.Tests.Items.ShangDianCeShi;

namespace Ginkgo.Tests.Items;

/// <summary>The warehouse screen worked through the screens: withdrawing, storing, moving, and a seeded walk.</summary>
public class CangKuTests
{
    [Fact]
    public void The_withdraw_maximum_is_the_stack_as_far_as_the_free_weight_goes()
    {
        using var g = NewGame();
        var stack = g.FangCangKu(4, 1, 50);
        ShangDianKongZhiQi.ShiLi.CangKu("银杏村仓库");
        g.OpenBag();
        // The limit is set from the current load, so exactly 12 is free whatever the bag weighs.
        // Item 1 weighs 1, so 12 of the 50 units can come out and 38 stay.
        g.S.FuZhong = g.S.DangQianFuZhong + 12;
        g.Host.Click(g.StoreItem(4));
        Assert.True(g.Host.IsShown(WuPinYouXi.Store + "/取出"));
        g.Host.Click(WuPinYouXi.Store + "/取出");
        g.Host.Click(Take + "/全部");
        Assert.Equal("12", g.AnJian.ShuLiangQuChu!.Text);
        g.Host.Click(Take + "/确定");
        Assert.Equal(12, g.Count(0));
        Assert.Equal(38, g.S.CangKuWuPin[4]!.ShuLiang);
        // The bag entry must hold the very item object the warehouse was filled with, not a copy,
        // even though the stack was split.
        Assert.Same(stack, g.S.WanJiaBeiBao[0]!.WuPin);
        Assert.Equal("38", g.StoreItem(4).Child("数量")!.Get<Ginkgo.Engine.Label>()!.Text);
    }

    [Fact]
    public void A_withdrawal_into_a_nearly_full_stack_takes_out_only_what_went_in()
    {
        using var g = NewGame();
        g.FangCangKu(0, 1, 30);
        g.Fang(0, 1, 18);
        // Filling comes after slot 0 is set and leaves one slot free, so units of item 1 can only
        // top up the 18 or enter that slot. A stack holds 20: 18 + 2 fills it, and 30 - 2 = 28
        // stay behind.
        g.TianMan(exceptSlots: 1);
        ShangDianKongZhiQi.ShiLi.CangKu("仓库");
        g.OpenBag();
        g.Host.Drag(g.StoreItem(0), g.BagItem(0));
        Type(g, Take, "2");
        g.Host.Click(Take + "/确定");
        Assert.Equal(20, g.Count(0));
        Assert.Equal(28, g.S.CangKuWuPin[0]!.ShuLiang);
        // With the stack full, the next units go into the free slot.
        g.Host.Drag(g.StoreItem(0), g.BagItem(0));
        Type(g, Take, "5");
        g.Host.Click(Take + "/确定");
        Assert.Equal(23, g.S.CangKuWuPin[0]!.ShuLiang);
        Assert.Equal(new[] { 20, 5 }, g.S.WanJiaBeiBao.Take(40).Where(e => e?.WuPin.BianHao == 1).Select(e => e!.ShuLiang));
    }

    [Fact]
    public void Storing_through_the_dialog_takes_units_out_of_the_bag_only_after_the_warehouse_took_them()
    {
        using var g = NewGame();
        var yao = g.Fang(0, 12, 9);
        // A sword in each slot leaves neither a free slot nor a stack that item 12 could join, so
        // the store must fail and the bag must keep its 9.
        for (int i = 0; i < ShuXing.CangKuGeShu; i++) g.FangCangKu(i, 10001);
        ShangDianKongZhiQi.ShiLi.CangKu("仓库");
        g.OpenBag();
        g.Host.Click(g.BagItem(0));
        g.Host.Click(WuPinYouXi.Bag + "/存入");
        Type(g, Put, "4");
        g.Host.Click(Put + "/确定");
        Assert.Equal(9, g.Count(0));
        Assert.Contains("仓库已满!", g.XinXiaoXi());

        g.S.CangKuWuPin[10] = null;
        // A second separates the next click on bag cell 0 from the earlier one, far more than the
        // 0.1 that stands for a double click below.
        g.Host.Advance(1);
        g.Host.Click(g.BagItem(0));
        g.Host.Click(WuPinYouXi.Bag + "/存入");
        Type(g, Put, "4");
        g.Host.Click(Put + "/确定");
        Assert.Equal(5, g.Count(0));
        Assert.Same(yao, g.S.CangKuWuPin[10]!.WuPin);
        Assert.Equal(4, g.S.CangKuWuPin[10]!.ShuLiang);
    }

    [Fact]
    public void Warehouse_items_move_and_swap_by_dragging_and_keep_their_own_items_and_counts()
    {
        using var g = NewGame();
        var a = g.FangCangKu(0, 1, 40);
        var b = g.FangCangKu(1, 10001);
        ShangDianKongZhiQi.ShiLi.CangKu("仓库");
        g.Host.Drag(g.StoreItem(0), g.StoreItem(1));
        Assert.Same(b, g.S.CangKuWuPin[0]!.WuPin);
        Assert.Same(a, g.S.CangKuWuPin[1]!.WuPin);
        Assert.Equal(40, g.S.CangKuWuPin[1]!.ShuLiang);
        g.Host.Drag(g.StoreItem(1), g.StoreCell(30));
        Assert.Null(g.S.CangKuWuPin[1]);
        Assert.Same(a, g.S.CangKuWuPin[30]!.WuPin);
        // Dropping an item on its own cell must change nothing; a move that wrote the target and
        // then emptied the source would lose it here.
        g.Host.Drag(g.StoreItem(30), g.StoreCell(30));
        Assert.Same(a, g.S.CangKuWuPin[30]!.WuPin);
    }

    [Fact]
    public void A_single_warehouse_unit_comes_out_by_double_click_and_a_full_bag_keeps_it_in()
    {
        using var g = NewGame();
        var jian = g.FangCangKu(2, 10001);
        ShangDianKongZhiQi.ShiLi.CangKu("仓库");
        g.OpenBag();
        g.TianMan();
        // The bag was filled behind the open screen, so its cells are redrawn from the record
        // before the clicks.
        g.MuLu.ShuaXinWuPinUI();
        g.TwoClicks(() => g.StoreItem(2), 0.1);
        Assert.Same(jian, g.S.CangKuWuPin[2]!.WuPin);
        Assert.Contains("背包已满! 木剑 ×1 放不下", g.XinXiaoXi());
        // This makes slot 3 the only free one, which is why the sword is expected there.
        g.S.WanJiaBeiBao[3] = null;
        g.MuLu.ShuaXinWuPinUI();
        g.Host.Advance(1);
        g.TwoClicks(() => g.StoreItem(2), 0.1);
        Assert.Null(g.S.CangKuWuPin[2]);
        Assert.Same(jian, g.S.WanJiaBeiBao[3]!.WuPin);
    }

    [Fact]
    public void No_sequence_of_clicks_drags_and_typed_counts_creates_or_loses_a_unit()
    {
        using var g = NewGame();
        // The fixed seed repeats the same walk on each run, so a failing step can be reproduced.
        var random = new Random(20261222);
        int[] ids = { 1, 12, 200, 10001, 13001 };
        // Ids below 10000 get a growing count and the others a single unit: slot 2 gets item 200
        // ×3, slot 3 gets item 10001 ×1.
        for (int i = 0; i < 12; i++) g.Fang(i, ids[i % ids.Length], ids[i % ids.Length] < 10000 ? 1 + i : 1);
        for (int i = 0; i < 6; i++) g.FangCangKu(i * 3, ids[(i + 2) % ids.Length], ids[(i + 2) % ids.Length] < 10000 ? 5 + i : 1);
        ShangDianKongZhiQi.ShiLi.CangKu("仓库");
        g.OpenBag();
        // The large capacity keeps weight from blocking withdrawals during the walk.
        g.S.FuZhong = 100000;
        var before = Units(g);
        string[] dialogs = { Put, Take, Drop };
        string[] typed = { "1", "3", "10", "99", "0", "-1", "x", "" };
        int moves = 0, inBag = BagUnits(g);
        for (int step = 0; step < 400; step++)
        {
            // Compared at the top of the loop because the dialog branch leaves by continue; a
            // transfer confirmed there is counted on the next step.
            if (BagUnits(g) != inBag)
            {
                moves++;
                inBag = BagUnits(g);
            }
            // Waits 0.05 to 0.39, so that quick and slow pairs of clicks both occur.
            g.Host.Advance(random.Next(5, 40) / 100.0);
            var open = dialogs.Select(d => g.Host.Node(d).Parent!).FirstOrDefault(d => d.ActiveInHierarchy);
            if (open != null)
            {
                var panel = open.Child("面板")!;
                switch (random.Next(6))
                {
                    case 0: g.Host.Type(panel.Path + "/数量", typed[random.Next(typed.Length)]); break;
                    case 1: g.Host.Click(panel.Child("全部")!); break;
                    case 2: g.Host.Click(panel.Child("加十")!); break;
                    case 3: g.Host.Click(panel.Child("取消")!); break;
                    // Dropping destroys units on purpose; this walk only confirms storing and withdrawing.
                    default: g.Host.Click(panel.Child(open.Name == "丢弃确认" ? "取消" : "确定")!); break;
                }
                // An open dialog blocks what lies behind it, so the step ends here. Its effect is
                // checked after the next step that finds no dialog.
                continue;
            }
            var bagItems = Enumerable.Range(0, 40).Where(i => g.S.WanJiaBeiBao[i] != null).ToList();
            var storeItems = Enumerable.Range(0, 45).Where(i => g.S.CangKuWuPin[i] != null).ToList();
            // A case whose list is empty fails its guard and falls to the default, so no draw
            // picks from an empty list.
            switch (random.Next(7))
            {
                case 0 when bagItems.Count > 0: g.Host.Click(g.BagItem(bagItems[random.Next(bagItems.Count)])); break;
                case 1 when storeItems.Count > 0: g.Host.Click(g.StoreItem(storeItems[random.Next(storeItems.Count)])); break;
                case 2 when bagItems.Count > 0: g.Host.Drag(g.BagItem(bagItems[random.Next(bagItems.Count)]), g.StoreCell(random.Next(45))); break;
                case 3 when storeItems.Count > 0: g.Host.Drag(g.StoreItem(storeItems[random.Next(storeItems.Count)]), g.BagCell(random.Next(40))); break;
                case 4 when bagItems.Count > 0: g.Host.Drag(g.BagItem(bagItems[random.Next(bagItems.Count)]), g.BagCell(random.Next(40))); break;
                case 5:
                    foreach (var b in new[] { "存入", "丢弃" })
                        if (g.Host.IsShown(WuPinYouXi.Bag + "/" + b)) g.Host.Click(WuPinYouXi.Bag + "/" + b);
                    break;
                default:
                    if (g.Host.IsShown(WuPinYouXi.Store + "/取出")) g.Host.Click(WuPinYouXi.Store + "/取出");
                    break;
            }
            // The whole slot list is read, worn slots included, so a piece that leaves the 40 bag
            // slots for a worn one still counts.
            Assert.All(g.S.WanJiaBeiBao.Concat(g.S.CangKuWuPin), e => Assert.True(e == null || e.ShuLiang >= 1));
            Assert.Equal(before, Units(g));
        }
        // The walk did move units between bag and warehouse, many times.
        Assert.True(moves > 20, $"only {moves} moves");
    }

    /// <summary>
    /// Only the 40 bag slots count, so moves within the bag leave the sum alone.
    /// </summary>
    private static int BagUnits(WuPinYouXi g) => g.S.WanJiaBeiBao.Take(40).Sum(e => e?.ShuLiang ?? 0);

    /// <summary>
    /// Totals go by item id, so splitting, merging or swapping stacks gives an equal dictionary,
    /// while a lost or doubled unit does not.
    /// </summary>
    private static Dictionary<int, int> Units(WuPinYouXi g) =>
        g.S.WanJiaBeiBao.Concat(g.S.CangKuWuPin).Where(e => e != null)
            .GroupBy(e => e!.WuPin.BianHao).ToDictionary(x => x.Key, x => x.Sum(e => e!.ShuLiang));
}
