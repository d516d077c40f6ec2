using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Items;

/// <summary>
/// The slot rules on their own, over a small slot list: no game, no catalogue controller, no window.
/// Slots are written as a string, one character per slot: '.' empty, 'a'/'b' one unit of item A/B
/// (A does not stack), digits a stack of S (stacks of at most 5) holding that many units.
/// </summary>
public class BeiBaoGuiZeTests
{
    private static readonly WuPin A = new() { BianHao = 1, MingZi = "剑", DieJia = 1 };
    private static readonly WuPin B = new() { BianHao = 2, MingZi = "盾", DieJia = 1 };
    private static readonly WuPin S = new() { BianHao = 3, MingZi = "药", DieJia = 5 };

    private static List<WanJiaBeiBaoWuPin?> Slots(string s) =>
        s.Select(c => c switch
        {
            '.' => null,
            'a' => new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: A.BianHao)),
            'b' => new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: B.BianHao)),
            _ => (WanJiaBeiBaoWuPin?)new WanJiaBeiBaoWuPin(c - '0', new WanJiaWuPin(bianHao: S.BianHao)),
        }).ToList();

    private static string Show(List<WanJiaBeiBaoWuPin?> ge) =>
        new(ge.Select(g => g == null ? '.' : g.WuPin.BianHao == A.BianHao ? 'a' : g.WuPin.BianHao == B.BianHao ? 'b' : (char)('0' + g.ShuLiang)).ToArray());

    private static WuPin Def(char c) => c == 'a' ? A : c == 'b' ? B : S;

    [Theory]
    // Items that do not stack: a slot per unit; a full bag takes none; the last slot filled reads as full.
    [InlineData("....", 'a', 2, "aa..", 2, "获得: <color=red>剑</color> ×2")]
    [InlineData("b.b.", 'a', 3, "baba", 2, "获得了: <color=red>剑</color> ×2。背包已满! 剑 ×1 放不下")]
    [InlineData("bbbb", 'a', 1, "bbbb", 0, "背包已满! 剑 ×1 放不下")]
    [InlineData("bbb.", 'a', 1, "bbba", 1, "获得了: <color=red>剑</color> ×1。背包已满!")]
    // Stacks: every stack of the id is filled first, then empty slots; a full first stack is no stop.
    [InlineData(".2..", 's', 3, ".5..", 3, "获得了: <color=red>药</color> ×3")]
    [InlineData(".2..", 's', 4, "15..", 4, "获得了: <color=red>药</color> ×4")]
    [InlineData(".24.", 's', 1, ".34.", 1, "获得了: <color=red>药</color> ×1")]
    [InlineData(".54.", 's', 2, "155.", 2, "获得了: <color=red>药</color> ×2")]
    [InlineData("5b3b", 's', 9, "5b5b", 2, "获得了: <color=red>药</color> ×2。背包已满! 药 ×7 放不下")]
    [InlineData("5b5b", 's', 1, "5b5b", 0, "背包已满! 药 ×1 放不下")]
    // No stack yet: full stacks into empty slots, the rest in the next; what does not fit stays out.
    [InlineData("b...", 's', 12, "b552", 12, "获得了: <color=red>药</color> ×12")]
    [InlineData("b..b", 's', 12, "b55b", 10, "获得了: <color=red>药</color> ×10。背包已满! 药 ×2 放不下")]
    [InlineData("bbbb", 's', 3, "bbbb", 0, "背包已满! 药 ×3 放不下")]
    [InlineData("....", 's', 0, "....", 0, "背包已满!")]
    public void Putting_in_fills_slots_by_the_stack_rules(string before, char item, int n, string after, int placed, string message)
    {
        var ge = Slots(before);
        var r = BeiBaoGuiZe.FangRu(ge, ge.Count - 1, new WanJiaWuPin(bianHao: Def(item).BianHao), n, Def(item));
        Assert.Equal((after, placed, message), (Show(ge), r.Fang, r.XiaoXi));
    }

    [Fact]
    public void Putting_in_looks_only_at_the_slots_up_to_the_last_index()
    {
        var ge = Slots("b...");
        var r = BeiBaoGuiZe.FangRu(ge, 1, new WanJiaWuPin(bianHao: A.BianHao), 3, A);
        Assert.Equal(("ba..", 1), (Show(ge), r.Fang));
    }

    [Theory]
    [InlineData(1000, 990, 2, 5, false)]
    [InlineData(1000, 990, 2, 6, true)]
    // Count × weight past int must not wrap to a small number and let the units in.
    [InlineData(int.MaxValue, 0, int.MaxValue, 2, true)]
    public void Weight_is_counted_in_long(int capacity, int carried, int n, int weight, bool tooHeavy) =>
        Assert.Equal(tooHeavy, BeiBaoGuiZe.ChaoZhong(capacity, carried, n, weight));

    [Theory]
    // From the start slot on, then from slot 0.
    [InlineData("3.4.", 2, 5, "2...", true)]
    [InlineData("3.4.", 0, 5, "..2.", true)]
    [InlineData("3.4.", 9, 3, "..4.", true)]
    // Fewer units than asked: nothing at all is taken.
    [InlineData("3.4.", 0, 8, "3.4.", false)]
    [InlineData("3.4.", 0, 0, "3.4.", true)]
    public void Removal_is_all_or_nothing(string before, int start, int n, string after, bool done)
    {
        var ge = Slots(before);
        // All stacks are one owned item here, so identity holds across the slots.
        var owned = ge.First(g => g != null)!.WuPin;
        foreach (var g in ge) if (g != null) g.WuPin = owned;
        Assert.Equal((done, after), (BeiBaoGuiZe.JianShao(ge, ge.Count - 1, owned, start, n), Show(ge)));
    }

    [Fact]
    public void Removal_takes_only_the_very_owned_item_not_others_of_its_id()
    {
        var ge = Slots("aa..");
        var second = ge[1]!.WuPin;
        Assert.False(BeiBaoGuiZe.JianShao(ge, 3, second, 0, 2));
        Assert.True(BeiBaoGuiZe.JianShao(ge, 3, second, 0, 1));
        Assert.Equal("a...", Show(ge));
        Assert.NotSame(second, ge[0]!.WuPin);
    }

    [Theory]
    [InlineData("....", 's', 20)]
    [InlineData(".2..", 's', 18)]
    [InlineData("3b4b", 's', 3)]
    [InlineData("b5bb", 's', 0)]
    [InlineData("b.b.", 'a', 2)]
    [InlineData("bbbb", 'a', 0)]
    public void Room_counts_slots_and_stack_limits(string before, char item, int room)
    {
        var ge = Slots(before);
        Assert.Equal(room, BeiBaoGuiZe.RongLiang(ge, ge.Count - 1, Def(item)));
    }

    [Theory]
    [InlineData("b...", 'a', 2, "baa.", true)]
    [InlineData("bbbb", 'a', 1, "bbbb", false)]
    // A warehouse stack has no limit, so 9 units join the first stack of 2 (shown as a count past 9).
    [InlineData(".2.", 's', 3, ".5.", true)]
    [InlineData("b..", 's', 9, "b9.", true)]
    [InlineData("bbb", 's', 1, "bbb", false)]
    public void The_warehouse_takes_a_slot_per_unit_or_one_endless_stack(string before, char item, int n, string after, bool stored)
    {
        var ge = Slots(before);
        Assert.Equal((stored, after), (BeiBaoGuiZe.CangKuFangRu(ge, ge.Count - 1, new WanJiaWuPin(bianHao: Def(item).BianHao), n, Def(item)), Show(ge)));
    }

    [Fact]
    public void A_warehouse_stack_holds_at_the_largest_int()
    {
        var ge = Slots(".");
        ge[0] = new WanJiaBeiBaoWuPin(int.MaxValue - 1, new WanJiaWuPin(bianHao: S.BianHao));
        Assert.True(BeiBaoGuiZe.CangKuFangRu(ge, 0, new WanJiaWuPin(bianHao: S.BianHao), 5, S));
        Assert.Equal(int.MaxValue, ge[0]!.ShuLiang);
    }

    [Theory]
    [InlineData("4", 0, 3, "1")]
    [InlineData("4", 0, 4, ".")]
    [InlineData("4", 0, 9, ".")]
    [InlineData("4", 1, 1, "4")]
    [InlineData("4", -1, 1, "4")]
    public void Taking_out_of_a_warehouse_slot(string before, int slot, int n, string after)
    {
        var ge = Slots(before);
        BeiBaoGuiZe.QuChu(ge, ge.Count - 1, slot, n);
        Assert.Equal(after, Show(ge));
    }

    [Fact]
    public void Finding_an_item_by_identity_or_by_id_looks_only_up_to_the_last_index()
    {
        var ge = Slots("b3a3");
        Assert.Same(ge[1]!.WuPin, BeiBaoGuiZe.DiYiGe(ge, 3, S.BianHao));
        Assert.Same(ge[2]!.WuPin, BeiBaoGuiZe.DiYiGe(ge, 2, A.BianHao));
        Assert.Null(BeiBaoGuiZe.DiYiGe(ge, 1, A.BianHao));
        Assert.True(BeiBaoGuiZe.YouWuPin(ge, 3, ge[3]!.WuPin));
        Assert.False(BeiBaoGuiZe.YouWuPin(ge, 2, ge[3]!.WuPin));
        // Another owned item of the same id is not this one.
        Assert.False(BeiBaoGuiZe.YouWuPin(ge, 3, new WanJiaWuPin(bianHao: S.BianHao)));
    }
    [Theory]
    // The bag is the slots before '|', the worn slot the one after it; the item put on is the bag's first 'a'.
    // A full bag cannot take the worn item back, even though the new one would free a slot: nothing moves.
    [InlineData("abbb|b", false, "abbb|b", "背包已满! 盾 ×1 放不下")]
    [InlineData("a.bb|b", true, ".bbb|a", "获得: <color=red>盾</color> ×1")]
    // The worn item going into the very last slot reads as a full bag, though the swap is done.
    [InlineData("abb.|b", true, ".bbb|a", "获得了: <color=red>盾</color> ×1。背包已满!")]
    [InlineData("b.a.|.", true, "b...|a", null)]
    public void A_swap_is_all_or_nothing_with_the_worn_item_going_back_first(string before, bool done, string after, string? message)
    {
        var ge = Slots(before.Replace("|", ""));
        int caoWei = before.IndexOf('|');
        var x = ge.First(g => g?.WuPin.BianHao == A.BianHao)!.WuPin;
        var worn = ge[caoWei];
        var r = BeiBaoGuiZe.HuanShang(ge, caoWei - 1, caoWei, x, 0, worn == null ? null : Def('b'));
        Assert.Equal((done, after, message), (r.Cheng, Show(ge).Insert(caoWei, "|"), r.XiaoXi));
        if (done) Assert.Same(x, ge[caoWei]!.WuPin);
        else Assert.Same(worn, ge[caoWei]);
    }

    [Fact]
    public void A_swap_of_an_item_not_in_the_bag_changes_nothing()
    {
        var ge = Slots("a..b");
        var r = BeiBaoGuiZe.HuanShang(ge, 2, 3, new WanJiaWuPin(bianHao: A.BianHao), 0, B);
        Assert.Equal((false, "a..b"), (r.Cheng, Show(ge)));
    }
}
