/*
 * Drives the bag and the warehouse through the data calls on g.S, without clicks, and checks
 * slots, return values, messages and the save file. A test starts from XinYouXi, lays out slots
 * with Fang, TianMan or FangCangKu, makes its call and reads the state back. Those helpers place
 * items directly, so tests that rely on the carried weight or the scroll counters call
 * ShuaXinWuPinUI first. XinXiaoXi hands out the messages since its last call, so older ones must
 * be drained before an exact list is compared.
 */
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Items;

/// <summary>Putting items into the bag and taking them out, the warehouse, the recount and the saves.</summary>
public class BeiBaoCaoZuoTests
{
    private const int XiaoHongYao = 1;   // stacks to 20, weighs 1
    private const int MuJian = 10001;    // does not stack, weighs 3

    /// <summary>
    /// Starts with an empty bag and a capacity of 10000, so weight refuses nothing until a test
    /// lowers it. Setup messages are read and thrown away, which leaves later lists with only what
    /// the test caused.
    /// </summary>
    private static WuPinYouXi XinYouXi()
    {
        var g = new WuPinYouXi();
        g.QingKongBeiBao();
        g.S.FuZhong = 10000;
        g.XinXiaoXi();
        return g;
    }

    [Fact]
    public void Units_a_stack_cannot_take_go_into_further_stacks_and_only_what_fits_nowhere_is_named()
    {
        using var g = XinYouXi();
        var yao = g.Fang(5, XiaoHongYao, 18);
        g.Fang(9, XiaoHongYao, 20);
        g.TianMan(exceptSlots: 1);
        // Slot 5 has room for 2, slot 9 is full and the one free slot takes 20, so 22 go in and 3
        // stay out. The return value is the number of units placed, not a success flag.
        Assert.Equal(22, g.S.ShangDianZhuanYongGaiBianBeiBao(new WanJiaWuPin(bianHao: XiaoHongYao), 25));
        Assert.Equal(new[] { "获得了: <color=red>金创药(小)</color> ×22。背包已满! 金创药(小) ×3 放不下" }, g.XinXiaoXi());
        Assert.Equal((20, 20), (g.Count(5), g.Count(9)));
        Assert.Same(yao, g.S.WanJiaBeiBao[5]!.WuPin);
        Assert.Equal(new[] { 20, 20, 20 }, g.S.WanJiaBeiBao.Take(40).Where(e => e?.WuPin.BianHao == XiaoHongYao).Select(e => e!.ShuLiang));
    }

    [Fact]
    public void Units_join_the_first_stack_of_their_id_which_keeps_its_own_item()
    {
        using var g = XinYouXi();
        var first = g.Fang(7, XiaoHongYao, 3);
        g.Fang(2, MuJian);
        // The added item differs in xingYun from the one in slot 7, yet joins it: the id decides,
        // and 3 + 17 fills the stack to exactly 20. The slot goes on pointing at its earlier
        // object.
        var added = new WanJiaWuPin(bianHao: XiaoHongYao, xingYun: 1);
        Assert.Equal(17, g.S.ShangDianZhuanYongGaiBianBeiBao(added, 17));
        Assert.Equal(20, g.Count(7));
        Assert.Same(first, g.S.WanJiaBeiBao[7]!.WuPin);
        Assert.Equal(new[] { "获得了: <color=red>金创药(小)</color> ×17" }, g.XinXiaoXi());
    }

    [Theory]
    // units, empty slots left, expected stacks, units placed, message tail
    [InlineData(25, 2, new[] { 20, 5 }, 25, " ×25")]
    [InlineData(45, 2, new[] { 20, 20 }, 40, " ×40。背包已满! 金创药(小) ×5 放不下")]
    [InlineData(20, 1, new[] { 20 }, 20, " ×20")]
    [InlineData(21, 1, new[] { 20 }, 20, " ×20。背包已满! 金创药(小) ×1 放不下")]
    public void A_new_stacking_item_fills_empty_slots_stack_by_stack(int units, int empty, int[] stacks, int placed, string tail)
    {
        using var g = XinYouXi();
        g.TianMan(exceptSlots: empty);
        var item = new WanJiaWuPin(bianHao: XiaoHongYao);
        Assert.Equal(placed, g.S.ShangDianZhuanYongGaiBianBeiBao(item, units));
        var got = g.S.WanJiaBeiBao.Take(40).Where(e => e?.WuPin.BianHao == XiaoHongYao).ToList();
        // With 45 units and two free slots both stacks stop at 20 and 5 are left over; with 25 the
        // second stack holds just the remainder of 5.
        Assert.Equal(stacks, got.Select(e => e!.ShuLiang));
        Assert.All(got, e => Assert.Same(item, e!.WuPin));
        Assert.Equal(new[] { "获得了: <color=red>金创药(小)</color>" + tail }, g.XinXiaoXi());
    }

    [Fact]
    public void A_full_bag_takes_nothing_and_says_so()
    {
        using var g = XinYouXi();
        g.TianMan();
        Assert.False(g.S.GaiBianBeiBao(new WanJiaWuPin(bianHao: XiaoHongYao), 1));
        Assert.False(g.S.GaiBianBeiBao(new WanJiaWuPin(bianHao: MuJian), 1));
        Assert.Equal(new[] { "背包已满! 金创药(小) ×1 放不下", "背包已满! 木剑 ×1 放不下" }, g.XinXiaoXi());
        Assert.Equal(0, g.S.ShangDianZhuanYongGaiBianBeiBao(new WanJiaWuPin(bianHao: MuJian), 2));
    }

    [Theory]
    // units, empty slots (the last of them is slot 39), message
    [InlineData(3, 2, "获得了: <color=red>木剑</color> ×2。背包已满! 木剑 ×1 放不下")]
    [InlineData(1, 1, "获得了: <color=red>木剑</color> ×1。背包已满!")]
    [InlineData(2, 3, "获得: <color=red>木剑</color> ×2")]
    public void Items_that_do_not_stack_take_a_slot_each_and_share_one_owned_item(int units, int empty, string message)
    {
        using var g = XinYouXi();
        // The free slots are the last ones, so the last free slot is 39.
        g.TianMan(exceptSlots: empty);
        var jian = new WanJiaWuPin(bianHao: MuJian);
        // A partial fit counts as success: with 3 units and two free slots the call still returns
        // true, and only the message tells of the one left out.
        Assert.True(g.S.GaiBianBeiBao(jian, units));
        var placed = g.S.WanJiaBeiBao.Take(40).Where(e => e?.WuPin.BianHao == MuJian).ToList();
        Assert.Equal(Math.Min(units, empty), placed.Count);
        Assert.All(placed, e =>
        {
            Assert.Equal(1, e!.ShuLiang);
            Assert.Same(jian, e.WuPin);
        });
        // The item is shared but the slot entries are not; a shared entry would let a change to
        // one slot's count show in another.
        Assert.Equal(placed.Count, placed.Distinct().Count());
        Assert.Equal(new[] { message }, g.XinXiaoXi());
    }

    [Fact]
    public void The_weight_test_admits_exactly_the_capacity_and_not_one_unit_more()
    {
        using var g = XinYouXi();
        g.Fang(0, MuJian);
        g.MuLu.ShuaXinWuPinUI();
        Assert.Equal(3, g.S.DangQianFuZhong);
        g.S.FuZhong = 3 + 5;
        // 3 carried plus 5 × 1 equals the capacity of 8, which is still allowed; one more unit
        // would make 9.
        Assert.True(g.S.GaiBianBeiBao(new WanJiaWuPin(bianHao: XiaoHongYao), 5));
        Assert.Equal(8, g.S.DangQianFuZhong);
        g.XinXiaoXi();
        Assert.False(g.S.GaiBianBeiBao(new WanJiaWuPin(bianHao: XiaoHongYao), 1));
        Assert.Equal(new[] { "负重能力不足!" }, g.XinXiaoXi());
        Assert.Equal(5, g.Count(1));
        // The whole count is weighed at once: no partial addition for weight.
        g.S.FuZhong = 10;
        // 8 carried + 3 is 11 against 10. Two units would fit by weight, but none goes in, unlike
        // a shortage of slots, where the part that fits is placed.
        Assert.False(g.S.GaiBianBeiBao(new WanJiaWuPin(bianHao: XiaoHongYao), 3));
        Assert.Equal(5, g.Count(1));
    }

    [Fact]
    public void An_overweight_bag_refuses_every_addition_but_still_gives_items_up()
    {
        using var g = XinYouXi();
        var yao = g.Fang(0, XiaoHongYao, 10);
        g.MuLu.ShuaXinWuPinUI();
        g.S.FuZhong = 4;
        Assert.False(g.S.GaiBianBeiBao(new WanJiaWuPin(bianHao: XiaoHongYao), 1));
        Assert.False(g.S.GaiBianBeiBao(new WanJiaWuPin(bianHao: MuJian), 1));
        // Weight does not hold a removal back: it works at 10 against 4, and the 6 left are still
        // over the limit. The test does no refresh here, so the removal itself must bring the
        // weight up to date.
        Assert.True(g.S.JianShaoBeiBaoWuPin(yao, 0, 4));
        Assert.Equal(6, g.S.DangQianFuZhong);
    }

    [Fact]
    public void Removal_takes_from_the_start_slot_on_before_going_round_from_slot_0()
    {
        using var g = XinYouXi();
        var yao = new WanJiaWuPin(bianHao: XiaoHongYao);
        g.Fang(3, XiaoHongYao, 4, yao);
        g.Fang(8, XiaoHongYao, 4, yao);
        var other = g.Fang(7, XiaoHongYao, 4);
        // Slot 8 is reached first and gives up its 4, then the search wraps round to slot 3 for
        // the fifth unit. Slot 7 lies on the way but holds another object of the same id, so it is
        // passed over.
        Assert.True(g.S.JianShaoBeiBaoWuPin(yao, 6, 5));
        Assert.Null(g.S.WanJiaBeiBao[8]);
        Assert.Equal(3, g.Count(3));
        // Found by the owned item itself, never by id.
        Assert.Equal(4, g.Count(7));
        Assert.Same(other, g.S.WanJiaBeiBao[7]!.WuPin);
    }

    [Fact]
    public void Asking_for_more_units_than_the_bag_holds_changes_nothing()
    {
        using var g = XinYouXi();
        var yao = new WanJiaWuPin(bianHao: XiaoHongYao);
        g.Fang(3, XiaoHongYao, 4, yao);
        g.Fang(9, XiaoHongYao, 2, yao);
        g.MuLu.ShuaXinWuPinUI();
        // A bag at its weight limit: giving units back could fail, so none are taken out in the first place.
        g.S.FuZhong = g.S.DangQianFuZhong;
        g.XinXiaoXi();
        Assert.False(g.S.JianShaoBeiBaoWuPin(yao, 0, 7));
        Assert.Equal(new[] { "数量不足!" }, g.XinXiaoXi());
        Assert.Equal(4, g.Count(3));
        Assert.Equal(2, g.Count(9));
        Assert.Equal(6, g.S.DangQianFuZhong);
    }

    [Fact]
    public void Removing_nothing_succeeds_and_still_saves()
    {
        using var g = XinYouXi();
        // Placed without a save, as a move inside the bag would be.
        var jian = g.Fang(4, MuJian);
        // A count of 0 is no error and does not skip the save: the sword is in the file only
        // because this call wrote it.
        Assert.True(g.S.JianShaoBeiBaoWuPin(jian, 0, 0));
        Assert.Equal(MuJian, SavedBag(g)[4]!.WuPin.BianHao);
        Assert.Equal(1, g.Count(4));
    }

    [Fact]
    public void Every_addition_and_removal_is_saved_at_once()
    {
        using var g = XinYouXi();
        g.S.GaiBianBeiBao(new WanJiaWuPin(bianHao: MuJian, zuiDaGongJi: 2), 1);
        var saved = SavedBag(g);
        Assert.Equal(MuJian, saved[0]!.WuPin.BianHao);
        Assert.Equal(2, saved[0]!.WuPin.ZuiDaGongJi);
        // Removal goes by identity, so the object comes from the live bag; the one parsed from the
        // file would not match.
        g.S.JianShaoBeiBaoWuPin(g.S.WanJiaBeiBao[0]!.WuPin, 0, 1);
        Assert.Null(SavedBag(g)[0]);
    }

    [Fact]
    public void Scroll_counters_count_slots_not_units()
    {
        using var g = XinYouXi();
        var a = g.Fang(3, 200, 3);
        var b = g.Fang(11, 200, 3);
        g.Fang(12, 201, 5);
        g.MuLu.ShuaXinWuPinUI();
        // Ids 200 and 201 have a counter each: two slots of 3 units give 2, not 6, and one slot of
        // 5 gives 1.
        Assert.Equal(2, g.MuLu.HuiChengJuanZhou);
        Assert.Equal(1, g.MuLu.SuiJiJuanZhou);
        g.S.JianShaoBeiBaoWuPin(a, 0, 3);
        g.S.JianShaoBeiBaoWuPin(b, 0, 3);
        Assert.Equal(0, g.MuLu.HuiChengJuanZhou);
        Assert.Equal(1, g.MuLu.SuiJiJuanZhou);
    }

    [Fact]
    public void A_stacking_item_joins_the_first_warehouse_stack_of_its_id_without_a_limit()
    {
        using var g = XinYouXi();
        g.FangCangKu(6, XiaoHongYao, 500);
        g.FangCangKu(9, XiaoHongYao, 1);
        Assert.True(g.S.CangKuGengXin(new WanJiaWuPin(bianHao: XiaoHongYao), 20));
        // 500 + 20 stays in one slot, far past the bag's limit of 20, and the lower slot number
        // wins over slot 9. An id without a stack opens one in the first free slot, here 0.
        Assert.Equal(520, g.S.CangKuWuPin[6]!.ShuLiang);
        Assert.Equal(1, g.S.CangKuWuPin[9]!.ShuLiang);
        Assert.True(g.S.CangKuGengXin(new WanJiaWuPin(bianHao: 11), 4));
        Assert.Equal(4, g.S.CangKuWuPin[0]!.ShuLiang);
    }

    [Fact]
    public void A_full_warehouse_refuses_and_taking_out_more_than_a_slot_holds_empties_it()
    {
        using var g = XinYouXi();
        for (int i = 0; i < ShuXing.CangKuGeShu; i++) g.FangCangKu(i, MuJian);
        g.XinXiaoXi();
        Assert.False(g.S.CangKuGengXin(new WanJiaWuPin(bianHao: MuJian), 1));
        Assert.False(g.S.CangKuGengXin(new WanJiaWuPin(bianHao: XiaoHongYao), 1));
        Assert.Equal(new[] { "仓库已满!", "仓库已满!" }, g.XinXiaoXi());
        g.FangCangKu(2, XiaoHongYao, 6);
        // After the item come the count and then the slot: 6 - 4 leaves 2. Asking for 9 of those 2
        // clears the slot and never leaves a negative count.
        g.S.CangKuQuChu(g.S.CangKuWuPin[2]!.WuPin, 4, 2);
        Assert.Equal(2, g.S.CangKuWuPin[2]!.ShuLiang);
        g.S.CangKuQuChu(g.S.CangKuWuPin[2]!.WuPin, 9, 2);
        Assert.Null(g.S.CangKuWuPin[2]);
    }

    /// <summary>
    /// Reads the bag back from disk, so a test sees what was written and not the live list.
    /// DengDaiCunDang has to come before the read, so that the file holds the last save and not an
    /// earlier state.
    /// </summary>
    private static List<WanJiaBeiBaoWuPin?> SavedBag(WuPinYouXi g)
    {
        CeShi.ShiLi.DengDaiCunDang();
        var file = Path.Combine(g.Host.DataDir, "Saves", "0", "PlayerData.save");
        return CunDangWenJian.JieXi(File.ReadAllBytes(file)).WanJiaBeiBao!;
    }
}
