/*
 * Opens each named screen in a state full of text, lays it out and measures the labels in both the
 * scene's root and its overlay. Open picks the fixture and the steps for a screen and returns it
 * wrapped as Opened, which the test disposes. Shows then confirms that the screen really came up
 * before TooSmall lists the labels under the floor. A new screen therefore needs its name in
 * Screens and in Shows, and a case in Open unless the menu can open it.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Ginkgo.Tests.Items;
using Xunit;
using static Ginkgo.Tests.Items.ShangDianCeShi;

namespace Ginkgo.Tests.Ui;

/// <summary>
/// Every label a screen shows is tall enough to read at the default window: 52 canvas units (13 px at
/// the quarter scale of 540 × 960), the log 60. Reads the laid-out scene, not the builders' numbers,
/// so a scaled parent or a forgotten size is caught too.
/// </summary>
public class ZiHaoTests
{
    /// <summary>
    /// Compared with the height after scaling, not with the font size that was set.
    /// </summary>
    public const float DiXian = 52;

    /// <summary>Labels that are truly decorative (nothing the player needs to read); empty on purpose.</summary>
    private static readonly HashSet<string> LiWai = new();

    // What must be on screen once each is open, so a screen that failed to open cannot pass.
    private static readonly Dictionary<string, string> Shows = new()
    {
        ["标题"] = JieDianLuJing.JueSeMingZi2, ["创建"] = JieDianLuJing.ChuangJianMianBan1, ["战斗"] = JieDianLuJing.GuaiWu(0) + "/名字",
        ["背包"] = WuPinYouXi.Bag + "/详情", ["装备"] = WuPinYouXi.Equip, ["商店"] = WuPinYouXi.Shop + "/详情",
        ["仓库"] = WuPinYouXi.Store, ["技能"] = JieDianLuJing.JingNengJieMian, ["状态"] = JieDianLuJing.ZhuangTaiJieMian,
        ["辅助"] = WuPinYouXi.Assist, ["任务"] = JieDianLuJing.RenWuJieMian, ["组队"] = JieDianLuJing.DuiWuJieMian,
        ["行会"] = JieDianLuJing.HangHuiJieMian, ["设置"] = JieDianLuJing.SheZhiJieMian, ["数量"] = Drop,
        ["退出"] = JieDianLuJing.TuiChuQueRen, ["区域"] = JieDianLuJing.XingDongAnJian, ["使用"] = JieDianLuJing.FaShiShiYong,
        ["对话"] = JieDianLuJing.NPCDuiHuaKuang, ["地图"] = JieDianLuJing.DiTuXiangQing, ["帮助"] = JieDianLuJing.BangZhuJieMian,
        ["悬停"] = JieDianLuJing.XuanTing,
    };

    /// <summary>
    /// Each name here must also be a key of Shows, or the lookup in the test throws.
    /// </summary>
    public static IEnumerable<object[]> Screens() =>
        new[] { "标题", "创建", "战斗", "背包", "装备", "商店", "仓库", "技能", "状态", "辅助", "任务", "组队", "行会", "设置",
                "数量", "退出", "区域", "使用", "对话", "地图", "帮助", "悬停" }.Select(s => new object[] { s });

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_shown_label_is_below_the_floor(string screen)
    {
        using var g = Open(screen);
        // Without this check a screen that stayed closed would pass on the labels of whatever lay
        // behind it.
        Assert.True(g.Host.IsShown(Shows[screen]), screen + " 没有打开");
        // Collected into a list so that one failure reports all the small labels of the screen
        // together.
        var small = TooSmall(g.Host.Scene).ToList();
        Assert.True(small.Count == 0, screen + " 上字太小的标签:\n" + string.Join("\n", small));
    }

    [Fact]
    public void The_log_lines_are_body_size()
    {
        using var g = Open("战斗");
        var view = XiaoXiKongZhiQi.ShiLi.XiaoXiText!;
        // Assert.All passes on an empty collection, so the log must first be shown to have lines.
        Assert.NotEmpty(view.XianShiHang);
        Assert.All(view.XianShiHang, l => Assert.True(Height(l) >= YangShi.ZhengWenZiHao, l.PlainText));
    }

    /// <summary>Every shown label with text under the floor: its path, text and height.</summary>
    public static IEnumerable<string> TooSmall(Scene scene)
    {
        // The overlay is a separate tree from the root, so walking the root alone would miss its
        // labels.
        foreach (var root in new[] { scene.Root, scene.Overlay })
            foreach (var n in root.DescendantsAndSelf())
            {
                if (!n.ActiveInHierarchy || n.Get<Label>() is not { } l) continue;
                // Text that is blank or fully transparent cannot be read at any size. Either
                // colour can hide it, so both alphas are checked.
                if (l.PlainText.Trim().Length == 0 || l.Colour.A <= 0 || l.Tint.A <= 0) continue;
                if (LiWai.Contains(n.Path)) continue;
                float h = Height(l);
                // The margin of 0.01 absorbs rounding in the scale: 51.995 passes, while 51.9 is
                // reported.
                if (h < DiXian - 0.01f) yield return $"{n.Path} 「{l.PlainText}」 {h:0.#}";
            }
    }

    /// <summary>
    /// A font of 104 under a total scale of 0.5 counts as 52. The absolute value keeps a mirrored
    /// label, whose scale is negative, from coming out below zero.
    /// </summary>
    private static float Height(Label l) => l.FontSize * Math.Abs(l.Node.WorldScale.Y);

    /// <summary>
    /// The two fixtures are of different types; this gives the tests one host to read and passes
    /// disposal on to the fixture that was built.
    /// </summary>
    private sealed class Opened : IDisposable
    {
        private readonly IDisposable _owner;
        public Opened(HeadlessHost host, IDisposable owner) => (Host, _owner) = (host, owner);
        public HeadlessHost Host { get; }
        public void Dispose() => _owner.Dispose();
    }

    private static Opened Open(string screen)
    {
        if (screen is "标题" or "创建")
        {
            var t = new YouXi();
            // The character goes into save index 1, whose name label is the one Shows expects for
            // the title. Index 0 stays free for the creation panel.
            t.ChuangJian(1, dengJi: 12);
            t.Host.Advance(1);
            if (screen == "创建") t.Host.Click(JieDianLuJing.ChuangJianAnJian1);
            return new Opened(t.Host, t);
        }
        // A mage with every skill, so the skill list and the use panel have cells to read.
        bool mage = screen is "技能" or "使用";
        var g = new WuPinYouXi(mage ? "法师" : "战士", dengJi: mage ? 40 : 20);
        if (mage)
            foreach (var id in new[] { 20100, 20101, 20105, 20106, 20108, 20109, 20110, 20111, 20112, 20113 })
                g.S.XueXiJiNeng(id, 1);
        var host = g.Host;
        switch (screen)
        {
            case "战斗":
                YinXingCunDiTu.ShiLi.CunWaiYeWaiGN();
                // Gives the field time to bring up a monster, whose name label Shows requires.
                host.Advance(20);
                break;
            case "背包":
                Full(g);
                g.OpenBag();
                // Selecting an item fills the details area, which adds labels to be measured.
                host.Click(g.BagItem(0));
                break;
            case "装备":
                Gear(g);
                g.OpenEquip();
                // Slot 80 is one of those filled by Gear, so there is a worn item to click.
                host.Click(g.EquipItem(80));
                break;
            case "状态":
                Gear(g);
                g.Menu("状态");
                break;
            case "商店":
                Full(g);
                ShangDianKongZhiQi.ShiLi.ZaHuoPu(ItemContentTests.ShopLists[8], "杂货铺");
                g.OpenBag();
                host.Click(g.ShopCell(0));
                break;
            case "仓库":
                ShangDianKongZhiQi.ShiLi.CangKu("仓库");
                g.FangCangKu(0, 1, 5);
                // The goods were put in after the warehouse was opened, so its cells must be drawn
                // again to show them.
                ShangDianKongZhiQi.ShiLi.ShuaXinCangKu();
                g.OpenBag();
                break;
            case "数量":
                g.Fang(0, 1, 5);
                g.OpenBag();
                host.Click(g.BagItem(0));
                host.Click(WuPinYouXi.Bag + "/丢弃");
                break;
            case "退出":
                host.BackKey();
                break;
            case "区域":
                YinXingCunDiTu.ShiLi.CunWaiYeWaiGN();
                // The wait comes before the press, so that the action button can open the area
                // screen and not just show travel progress.
                host.Advance(16);
                host.Click(JieDianLuJing.XingDongAnJian);
                break;
            case "使用":
                g.Fang(0, AnJianKongZhiQi.HuiChengJuanZhouBianHao, 3);
                g.MuLu.ShuaXinWuPinUI();
                host.Click(JieDianLuJing.ShiYongAnJian);
                break;
            case "地图":
                host.Key("M");
                break;
            case "帮助":
                host.Key("H");
                break;
            case "悬停":
                Full(g);
                g.OpenBag();
                // Slot 2 is filled by Full, and the second that follows leaves time for the
                // tooltip to appear.
                host.Hover(g.BagItem(2).WorldRect.Centre);
                host.Advance(1);
                break;
            case "对话":
                AnJianKongZhiQi.ShiLi.NPCDuiHuaKuang("欢迎来到银杏村。\n村外有田鼠出没，小心。");
                break;
            // The remaining screens are opened by the menu entry of the same name.
            default:
                g.Menu(screen);
                break;
        }
        // Runs one last frame after the opening steps, so that the labels are measured as laid
        // out.
        host.Frame();
        return new Opened(host, g);
    }

    // A geared character: clothes, weapon, helmet and a necklace worn.
    private static void Gear(WuPinYouXi g)
    {
        foreach (var (slot, id) in new[] { (80, 12011), (81, 10040), (83, 13006), (84, 14011) }) g.Fang(slot, id);
        // Fang only fills the slots here; the equipment display is refreshed once, after the last
        // of them.
        ZhuangBeiKongZhiQi.ShiLi.GaiBianZhuangBeiUI();
    }

    // A bag of every kind: stacks with counts, equipment, books.
    private static void Full(WuPinYouXi g)
    {
        int[] ids = { 1, 2, 11, 12, 200, 201 };
        // The counts run 10, 47, 84, 121, 158, 195, so cells with both two-digit and three-digit
        // numbers are measured.
        for (int i = 0; i < ids.Length; i++) g.Fang(i, ids[i], 10 + i * 37);
        g.TianMan();
        g.MuLu.ShuaXinWuPinUI();
    }
}
