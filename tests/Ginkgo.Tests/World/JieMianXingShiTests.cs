using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.World;

/// <summary>
/// The forms of the city's area screens: which exit nodes an opening shows at a given area timer and
/// where its countdown is headed.
/// </summary>
public class JieMianXingShiTests
{
    // The exits of each screen, numbered from 1 as the cases below name them; one exit per destination.
    private static readonly Dictionary<string, (string JieMian, string[] MuDi)> ChuKouBiao = new()
    {
        ["城外"] = ("城外界面", new[] { "", "比奇城", "银杏山谷", "兽人古墓一", "天然洞穴一", "连接通道一", "废矿入口" }),
        ["连接通道"] = ("通道界面", new[] { "", "连接通道一", "比奇城外", "连接通道二", "连接通道三", "沃玛天然洞穴二", "废矿入口" }),
        ["天然洞穴"] = ("洞穴界面", new[] { "", "比奇城外", "天然洞穴一", "天然洞穴二", "沃玛天然洞穴一", "沃玛天然洞穴二", "连接通道四" }),
        ["兽人古墓"] = ("古墓界面", new[] { "", "比奇城外", "兽人古墓一", "兽人古墓二", "兽人古墓三", "连接通道二", "废矿入口" }),
        ["比奇矿区"] = ("矿区界面", new[]
        {
            "", "比奇城外", "废矿入口", "废矿区A1", "废矿区B1", "废矿区南部", "废矿区东部", "矿物回收站", "桥",
            "废矿区C1", "废矿区一", "桥三", "废矿区B2", "桥二", "尸王殿",
        }),
    };

    /// <summary>The screen's countdown at [0], then its exits by the numbers of <see cref="ChuKouBiao"/>.</summary>
    private static Node?[] ShuZu(BiQiChengDiTu c, string diTu)
    {
        var (jieMian, muDi) = ChuKouBiao[diTu == "沃玛天然洞穴" ? "天然洞穴" : diTu];
        var a = new Node?[muDi.Length];
        a[0] = c.QuYuBiao.PingMu[jieMian].DaoJiShi;
        for (int i = 1; i < muDi.Length; i++) a[i] = c.ChuKou(jieMian, muDi[i]);
        return a;
    }

    private static (int[] Shown, int? DaoJiShi) KaiQi(ShiJie g, string diTu, string quYu, int t)
    {
        var row = WeiZhiBiao.Zhao("比奇城", diTu, quYu)!;
        row.JinRu();
        g.T = t;
        row.JieMian();
        var a = ShuZu(g.Cheng, diTu);
        var shown = Enumerable.Range(1, a.Length - 1).Where(i => a[i] is { ActiveInHierarchy: true }).ToArray();
        int? daoJiShi = a[0] is { ActiveInHierarchy: true } cd ? cd.Get<ChangJingGanLuAnJian>()!.shijian : null;
        return (shown, daoJiShi);
    }

    // Area, timer, exits shown, countdown threshold (0: none).
    [Theory]
    // One stage: the way back at once, one exit at 10.
    [InlineData("连接通道", "一", 5, new[] { 2 }, 10)]
    [InlineData("连接通道", "一", 10, new[] { 2, 3 }, 0)]
    [InlineData("连接通道", "二", 9, new[] { 1 }, 10)]
    [InlineData("连接通道", "四", 12, new[] { 5, 6 }, 0)]
    [InlineData("天然洞穴", "二", 0, new[] { 2 }, 10)]
    [InlineData("沃玛天然洞穴", "二", 11, new[] { 4, 6 }, 0)]
    [InlineData("兽人古墓", "一", 10, new[] { 1, 3 }, 0)]
    [InlineData("比奇矿区", "桥", 3, new[] { 6 }, 10)]
    [InlineData("比奇矿区", "桥", 10, new[] { 5, 6 }, 0)]
    [InlineData("比奇矿区", "废矿区C1", 25, new[] { 7, 11 }, 0)]
    // Two stages: a second exit at 15.
    [InlineData("比奇矿区", "废矿区B2", 3, new[] { 10 }, 10)]
    [InlineData("比奇矿区", "废矿区B2", 12, new[] { 10, 13 }, 15)]
    [InlineData("比奇矿区", "废矿区B2", 16, new[] { 10, 13, 14 }, 0)]
    [InlineData("比奇矿区", "废矿入口", 14, new[] { 1, 3 }, 15)]
    [InlineData("比奇矿区", "废矿入口", 15, new[] { 1, 3, 4 }, 0)]
    [InlineData("兽人古墓", "三", 10, new[] { 3, 5 }, 15)]
    [InlineData("兽人古墓", "三", 40, new[] { 3, 5, 6 }, 0)]
    // The field: one more exit every five seconds from 10 to 30.
    [InlineData("城外", "野外", 0, new[] { 1 }, 10)]
    [InlineData("城外", "野外", 17, new[] { 1, 2, 3 }, 20)]
    [InlineData("城外", "野外", 29, new[] { 1, 2, 3, 4, 5 }, 30)]
    [InlineData("城外", "野外", 30, new[] { 1, 2, 3, 4, 5, 6 }, 0)]
    // 尸王殿: the screen and nothing on it.
    [InlineData("比奇矿区", "尸王殿", 5000, new int[0], 0)]
    public void An_opening_shows_the_exits_of_the_thresholds_passed_and_counts_down_to_the_next(
        string diTu, string quYu, int t, int[] shown, int daoJiShi)
    {
        using var g = new ShiJie();
        g.BuSi();
        var (actual, cd) = KaiQi(g, diTu, quYu, t);
        Assert.Equal(shown, actual);
        Assert.Equal(daoJiShi == 0 ? null : daoJiShi, cd);
    }

    [Fact]
    public void The_east_mine_never_shows_its_chance_exit_before_180_s_and_always_from_1799_s()
    {
        using var g = new ShiJie();
        g.BuSi();
        for (int i = 0; i < 30; i++)
            Assert.Equal(new[] { 3, 9 }, KaiQi(g, "比奇矿区", "废矿区东部", 179).Shown);
        for (int i = 0; i < 30; i++)
            Assert.Equal(new[] { 3, 9, 14 }, KaiQi(g, "比奇矿区", "废矿区东部", 1799).Shown);
        var (early, cd) = KaiQi(g, "比奇矿区", "废矿区东部", 5);
        Assert.Equal(new[] { 3 }, early);
        Assert.Equal(10, cd);
    }

    [Fact]
    public void Between_the_two_the_chance_exit_is_drawn_anew_at_every_opening()
    {
        using var g = new ShiJie();
        g.BuSi();
        int with = 0, openings = 60;
        for (int i = 0; i < openings; i++)
        {
            // Reopened within the visit: a chance exit once shown stays; so each try starts from the entry.
            g.Cheng.KuangQuDongBuGongNneg();
            g.T = 990;
            g.Cheng.KuangQuDongBuJieMian();
            if (g.Cheng.ChuKou("矿区界面", "尸王殿")!.ActiveInHierarchy) with++;
        }
        // About half: r is uniform over 180..1799.
        Assert.InRange(with, 15, 45);
    }

    [Theory]
    [InlineData("天然洞穴", "二", 0)]
    [InlineData("兽人古墓", "三", 1)]
    [InlineData("比奇矿区", "废矿区B2", 2)]
    [InlineData("比奇矿区", "桥二", 2)]
    public void A_boss_screen_offers_its_boss_button_exactly_while_a_boss_is_ready(string diTu, string quYu, int anNiu)
    {
        using var g = new ShiJie();
        g.BuSi();
        var row = WeiZhiBiao.Zhao("比奇城", diTu, quYu)!;
        row.JinRu();
        row.JieMian();
        Assert.False(g.Cheng.JiShaBoosAnJian[anNiu]!.ActiveInHierarchy);
        row.JieMian();
        g.ZhanDou.JiShaBOOS[0] = true;
        row.JieMian();
        Assert.True(g.Cheng.JiShaBoosAnJian[anNiu]!.ActiveInHierarchy);

        g.Host.Click(g.Cheng.JiShaBoosAnJian[anNiu]!);
        Assert.True(g.ZhanDou.JiShaBOOS[1]);
        Assert.All(g.Cheng.JiShaBoosAnJian, b => Assert.False(b!.ActiveInHierarchy));
    }

    [Fact]
    public void The_field_opened_at_17_shows_the_fourth_exit_at_20_in_place_with_a_countdown_to_25()
    {
        using var g = new ShiJie();
        g.BuSi();
        g.Cheng.BiQiYeWaiGongNneg();
        g.DengDao(17);
        g.XingDong();
        var a = ShuZu(g.Cheng, "城外");
        Assert.Equal(new[] { "比奇城", "银杏山谷", "兽人古墓一" }, g.ChuKou());
        Assert.True(a[0]!.ActiveInHierarchy);

        g.DengDao(20);
        g.Host.Advance(1.0);
        Assert.True(g.JieMianKaiZhe);
        Assert.Equal(new[] { "比奇城", "银杏山谷", "兽人古墓一", "天然洞穴一" }, g.ChuKou());
        Assert.True(a[0]!.ActiveInHierarchy, "下一个出口的倒计时接着走");
        Assert.Equal(25, a[0]!.Get<ChangJingGanLuAnJian>()!.shijian);
    }

    [Fact]
    public void A_screen_closed_before_its_countdown_ends_does_not_close_itself_when_reopened_later()
    {
        using var g = new ShiJie();
        g.BuSi();
        g.Cheng.BiQiYeWaiGongNneg();
        g.DengDao(8);
        g.XingDong();
        g.XingDong();
        g.DengDao(12);
        // Reopened past the old threshold (10): it shows the new exit and waits for 15.
        g.XingDong();
        Assert.True(g.JieMianKaiZhe);
        Assert.Equal(new[] { "比奇城", "银杏山谷" }, g.ChuKou());
        g.Host.Advance(0.5);
        Assert.True(g.JieMianKaiZhe);
    }
}
