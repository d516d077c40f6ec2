using Ginkgo.Game;
using Xunit;
using static Ginkgo.Tests.Items.ShangDianCeShi;

namespace Ginkgo.Tests.Items;

/// <summary>How the quantity dialogs read what is typed, shown on the drop dialog.</summary>
public class ShuLiangDuiHuaTests
{
    [Theory]
    [InlineData("100", 7)]
    [InlineData("3", 3)]
    [InlineData("+2", 2)]
    [InlineData("-2", 0)]
    [InlineData("0", 0)]
    [InlineData("", 0)]
    [InlineData("abc", 0)]
    [InlineData("3个", 0)]
    [InlineData("１２", 0)]
    [InlineData(" 5", 0)]
    [InlineData("99999999999", 0)]
    [InlineData("2147483647", 7)]
    public void The_drop_dialog_reads_the_count_as_a_whole_number_or_as_0(string typed, int destroyed)
    {
        using var g = DropDialog(typed);
        g.Host.Click(Drop + "/确定");
        Assert.Equal(7 - destroyed, g.Count(0));
        Assert.False(g.Shown(g.AnJian.DiuQiWuPinQueRenJieMian));
        Assert.Equal("1", g.AnJian.ShuLiang!.Text);
    }

    [Theory]
    [InlineData("5", "加一", "6")]
    [InlineData("5", "加十", "15")]
    [InlineData("-20", "加十", "-10")]
    [InlineData("abc", "加一", "abc")]
    [InlineData("１", "加十", "１")]
    [InlineData("", "加一", "")]
    [InlineData("2147483647", "加一", "2147483647")]
    public void One_and_ten_add_to_a_number_and_leave_anything_else_as_it_is(string typed, string button, string after)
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
