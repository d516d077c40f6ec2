using Ginkgo.Game;
using Xunit;
using static Ginkgo.Tests.Items.ShangDianCeShi;

namespace Ginkgo.Tests.Items;

/// <summary>How the quantity dialogs take what is typed, shown on the drop dialog over a stack of seven.</summary>
public class ShuLiangDuiHuaTests
{
    [Theory]
    // typed, what the field shows, units destroyed on confirm
    [InlineData("3", "3", 3)]
    [InlineData("100", "7", 7)]                 // more than the stack: the field stops at it
    [InlineData("99999999999", "7", 7)]
    [InlineData("2147483648", "7", 7)]
    [InlineData("0", "0", 0)]
    [InlineData("007", "7", 7)]
    [InlineData("", "", 0)]
    [InlineData("abc", "", 0)]                  // letters are not taken
    [InlineData("3个", "3", 3)]
    [InlineData("+2", "2", 2)]                  // nor signs
    [InlineData("-2", "2", 2)]
    [InlineData("１２", "", 0)]                  // nor full-width digits
    [InlineData(" 5", "5", 5)]
    public void The_count_field_takes_digits_only_and_stops_at_the_stack(string typed, string shown, int destroyed)
    {
        using var g = DropDialog(typed);
        Assert.Equal(shown, g.AnJian.ShuLiang!.Text);
        g.Host.Click(Drop + "/确定");
        Assert.Equal(7 - destroyed, g.Count(0));
        Assert.False(g.Shown(g.AnJian.DiuQiWuPinQueRenJieMian));
        Assert.Equal("1", g.AnJian.ShuLiang!.Text);
    }

    [Theory]
    [InlineData("5", "加一", "6")]
    [InlineData("5", "加十", "7")]
    [InlineData("7", "加一", "7")]
    [InlineData("0", "加十", "7")]
    [InlineData("", "加一", "")]
    public void One_and_ten_add_as_far_as_the_stack_and_leave_an_empty_field_alone(string typed, string button, string after)
    {
        using var g = DropDialog(typed);
        g.Host.Click(Drop + "/" + button);
        Assert.Equal(after, g.AnJian.ShuLiang!.Text);
        g.Host.Click(Drop + "/取消");
        Assert.Equal("1", g.AnJian.ShuLiang!.Text);
        Assert.Equal(7, g.Count(0));
    }

    // Seven units in the first slot, the drop dialog open on them with the text typed.
    private static WuPinYouXi DropDialog(string typed)
    {
        var g = NewGame();
        g.Fang(0, 1, 7);
        g.MuLu.ShuaXinWuPinUI();
        g.Host.Click(g.BagItem(0));
        g.Host.Click(WuPinYouXi.Bag + "/丢弃");
        Type(g, Drop, typed);
        return g;
    }
}
