using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Items;
using Xunit;

namespace Ginkgo.Tests.Ui;

/// <summary>The one rule for what is in front, as a function and over open panels, dialogs and notices in play.</summary>
public class QianHouTests
{
    [Theory]
    // Within a kind the one opened last is in front.
    [InlineData("商店:面板:1 任务:面板:2", "商店 任务")]
    [InlineData("任务:面板:2 商店:面板:1", "商店 任务")]
    // A notice opened before a panel still comes over it; a dialog comes over a later notice.
    [InlineData("提示:通知:1 背包:面板:2", "背包 提示")]
    [InlineData("退出:对话:1 升级:通知:2 背包:面板:3", "背包 升级 退出")]
    [InlineData("丢弃:对话:3 退出:对话:1 死亡:通知:2", "死亡 退出 丢弃")]
    public void Dialogs_over_notices_over_panels_and_the_last_opened_in_front(string open, string backToFront)
    {
        var ceng = open.Split(' ').Select(x => x.Split(':')).Select(p => (p[0], p[1] switch
        {
            "面板" => CengCi.MianBan,
            "通知" => CengCi.TongZhi,
            _ => CengCi.DuiHua,
        }, long.Parse(p[2])));
        Assert.Equal(backToFront.Split(' '), QianHouGuiZe.PaiXu(ceng));
    }

    private static readonly Dictionary<string, (Action<WuPinYouXi> Open, string Path)> Layers = new()
    {
        ["商店"] = (_ => ShangDianKongZhiQi.ShiLi.WuQiShangDian(new[] { 10020 }, "武器店"), JieDianLuJing.ShangDianJieMian),
        ["任务"] = (g => g.Menu("任务"), JieDianLuJing.RenWuJieMian),
        ["背包"] = (g => g.OpenBag(), JieDianLuJing.BeiBaoJieMian),
        ["仓库"] = (_ => ShangDianKongZhiQi.ShiLi.CangKu("仓库"), JieDianLuJing.CangKuJieMian),
        ["退出"] = (_ => AnJianKongZhiQi.ShiLi.TuiChuYouXiQueRenJieMian.Show(), JieDianLuJing.TuiChuQueRen),
        ["升级"] = (_ => TiShiKongZhiQi.ShiLi.JinXianShi("升级! 当前等级: 6"), JieDianLuJing.TiShi),
        ["丢弃"] = (g =>
        {
            g.Host.Click(g.BagItem(0));
            g.Host.Click(WuPinYouXi.Bag + "/丢弃");
        }, "主镜头/丢弃确认"),
    };

    [Theory]
    [InlineData("商店 任务", "任务")]
    [InlineData("任务 商店", "商店")]
    [InlineData("仓库 任务", "任务")]
    [InlineData("背包 退出 升级", "退出")]
    [InlineData("背包 升级", "升级")]
    [InlineData("背包 丢弃 升级", "丢弃")]
    [InlineData("任务 商店 退出", "退出")]
    public void The_layer_opened_last_is_in_front_unless_a_dialog_is_asking(string opened, string front)
    {
        using var g = new WuPinYouXi("战士", "男", 5);
        g.Fang(0, 10020);
        foreach (var name in opened.Split(' ')) Layers[name].Open(g);
        var shown = opened.Split(' ').Select(n => g.Host.Node(Layers[n].Path)).ToList();
        Assert.All(shown, n => Assert.True(n.ActiveInHierarchy, n.Path));
        // Drawing order is tree order: the front one is the last of them met in the tree.
        var drawn = g.Host.Scene.Root.DescendantsAndSelf().ToList();
        Assert.Equal(Layers[front].Path, shown.OrderBy(drawn.IndexOf).Last().Path);
    }

    [Fact]
    public void A_quest_panel_opened_over_a_shop_has_its_close_button_in_reach()
    {
        using var g = new WuPinYouXi("战士", "男", 5);
        Layers["商店"].Open(g);
        g.Menu("任务");
        // A tap reaches the quest's 关闭 (the host refuses a tap on a covered node), and the shop stays.
        g.Host.Click(JieDianLuJing.RenWuJieMian + "/面板/关闭");
        Assert.False(g.Host.IsShown(JieDianLuJing.RenWuJieMian));
        Assert.True(g.Host.IsShown(JieDianLuJing.ShangDianJieMian));
    }
}
