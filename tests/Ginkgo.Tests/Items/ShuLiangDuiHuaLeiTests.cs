/*
 * Drives ShuLiangDuiHua through a small fixture whose delegates read the fixture's own fields, so
 * a test can change the maximum or the price while the dialog is open or closed. The fixture wires
 * the nodes with JieShang before it calls XianShi, and it logs each confirmed count for the
 * asserts. The last test leaves the fixture and checks the five dialogs of an entered game.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Xunit;

namespace Ginkgo.Tests.Items;

/// <summary>
/// The one quantity dialog type on its own nodes, with a maximum and a confirm action of the test's
/// choosing: what all five dialogs share, without a shop or a bag behind it.
/// </summary>
public class ShuLiangDuiHuaLeiTests
{
    private sealed class JiaDuiHua
    {
        public int ZuiDuo = 7;
        public long DanJia = 40;
        /// <summary>
        /// Stores the count along with whether the panel was still active when the action ran;
        /// false proves the dialog hid itself first.
        /// </summary>
        public readonly List<(int n, bool kai)> QueRen = new();
        public readonly ShuLiangDuiHua DuiHua;
        public readonly Node JieMian = new("对话");
        public readonly InputField ShuRu;
        public readonly Label? ZongJia;

        public JiaDuiHua(bool zongJia)
        {
            // The lambdas read the fields at call time, so later assignments reach the dialog. A
            // null price delegate makes a dialog without a total.
            DuiHua = new ShuLiangDuiHua(() => ZuiDuo, n => QueRen.Add((n, JieMian.ActiveSelf)), zongJia ? () => DanJia : null);
            ShuRu = JieMian.Add(new InputField());
            ShuRu.Text = "1";
            ZongJia = zongJia ? JieMian.Add(new Label()) : null;
            DuiHua.JieShang(JieMian, ShuRu, ZongJia);
            JieMian.Hide();
            DuiHua.XianShi();
        }
    }

    [Theory]
    // typed, maximum when confirmed, count the confirm action gets (none: not called)
    [InlineData("5", 7, 5)]
    [InlineData("5", 3, 3)]        // the maximum fell while the dialog waited: it is asked again
    [InlineData("5", 0, null)]
    [InlineData("0", 7, null)]
    [InlineData("", 7, null)]
    public void Confirm_acts_on_the_count_within_the_maximum_of_that_moment_after_closing(string typed, int zuiDuo, int? expected)
    {
        var d = new JiaDuiHua(zongJia: false);
        // Typing appends, so the initial "1" has to go first; otherwise "5" would follow it as
        // "15" and be cut to 7.
        d.ShuRu.Text = "";
        d.ShuRu.Type(typed);
        d.ZuiDuo = zuiDuo;
        d.DuiHua.QueRen();
        Assert.False(d.JieMian.ActiveSelf);
        Assert.Equal("1", d.ShuRu.Text);
        if (expected is int n) Assert.Equal(new[] { (n, false) }, d.QueRen);
        else Assert.Empty(d.QueRen);
    }

    [Fact]
    public void Typing_stops_at_the_maximum_asked_at_each_keystroke()
    {
        var d = new JiaDuiHua(zongJia: false);
        d.ShuRu.Text = "";
        d.ShuRu.Type("9");
        Assert.Equal("7", d.ShuRu.Text);
        d.ZuiDuo = 100;
        // With the maximum now 100, "7" plus "5" gives 75, which fits.
        d.ShuRu.Type("5");
        Assert.Equal("75", d.ShuRu.Text);
        d.DuiHua.QuanBu();
        Assert.Equal("100", d.ShuRu.Text);
    }

    [Fact]
    public void The_total_follows_the_field_and_the_unit_price_when_shown_and_cancel_acts_on_nothing()
    {
        var d = new JiaDuiHua(zongJia: true);
        Assert.Equal("共 40 金币", d.ZongJia!.Text);
        // 1 + 10 is cut to the maximum of 7, and 7 × 40 gives 280.
        d.DuiHua.Jia(10);
        Assert.Equal("7", d.ShuRu.Text);
        Assert.Equal("共 280 金币", d.ZongJia.Text);
        d.DuiHua.GuanBi();
        // Changed while closed: reopening starts from 1 again and must ask the new price, giving
        // 3.
        d.DanJia = 3;
        d.DuiHua.XianShi();
        Assert.Equal("共 3 金币", d.ZongJia.Text);
        d.DuiHua.GuanBi();
        Assert.Empty(d.QueRen);
    }

    [Fact]
    public void Every_quantity_dialog_has_its_nodes_and_only_buy_and_sell_a_total_after_entering()
    {
        using var g = new YouXi();
        g.ChuangJian(0);
        g.JinRuZai(0, 3);
        var a = AnJianKongZhiQi.ShiLi;
        // The order matters: the flags below are matched to it by position, sell and buy being
        // third and fourth.
        var all = new[] { a.DiuQiDuiHua, a.CunRuDuiHua, a.ChuShouDuiHua, a.GouMaiDuiHua, a.QuChuDuiHua };
        Assert.All(all, d => Assert.NotNull(d.JieMian));
        Assert.All(all, d => Assert.NotNull(d.ShuRu));
        Assert.Equal(new[] { false, false, true, true, false }, all.Select(d => d.ZongJia != null));
        Assert.Equal(5, all.Select(d => d.JieMian).Distinct().Count());
    }
}
