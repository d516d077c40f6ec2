using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Xunit;
using K = Ginkgo.Game.JieDianLuJing.ChuangJianKongJian;

namespace Ginkgo.Tests.Title;

/// <summary>
/// The creation panel tells the truth: after every step of opening, choosing, going back and reopening,
/// the lit buttons, the class line and the preview show one choice, and confirming creates exactly it.
/// </summary>
public class ChuangJianZhuangTaiTests
{
    private static readonly string[] XingBie = { "男", "女" };
    private static readonly string[] ZhiYe = { "战士", "法师", "道士" };

    public static TheoryData<int, string, string, string> Table => new()
    {
        // slot, taps (开 = open, 回 = back), the gender and class then shown and created
        { 0, "开", "男", "战士" },
        { 0, "开 女 法师", "女", "法师" },
        { 0, "开 女 法师 回 开", "男", "战士" },
        { 1, "开 法师 女 回 开", "男", "战士" },
        { 0, "开 道士 回 开 女", "女", "战士" },
        { 1, "开 女 道士 回 开 法师 回 开 道士", "男", "道士" },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void What_is_lit_shown_and_created_agree(int n, string taps, string xingBie, string zhiYe)
    {
        using var g = new YouXi();
        foreach (var tap in taps.Split(' '))
        {
            switch (tap)
            {
                case "开": g.Host.Click(n == 0 ? JieDianLuJing.ChuangJianAnJian1 : JieDianLuJing.ChuangJianAnJian2); break;
                case "回": g.Host.Click(JieDianLuJing.ChuangJian(n, K.FanHui)); break;
                default: g.Host.Click(JieDianLuJing.ChuangJian(n, "/面板/" + (tap is "男" or "女" ? "性别行/" : "职业行/") + tap)); break;
            }
            if (tap != "回") ShowsOneChoice(g, n);
        }
        ShowsOneChoice(g, n, xingBie, zhiYe);

        g.Host.Type(JieDianLuJing.ChuangJian(n, K.MingZi), "杏");
        g.Host.Click(JieDianLuJing.ChuangJian(n, K.QueDing));
        var r = g.CeShi.cundang[n];
        Assert.Equal((xingBie, zhiYe, CeShi.TouFaHao(zhiYe, xingBie)), (r.XingBie, r.ZhiYe, r.TouFa));
    }

    /// <summary>Exactly one gender and one class lit, and the line and preview are theirs; returns nothing
    /// but fails naming what disagrees.</summary>
    private static void ShowsOneChoice(YouXi g, int n, string? xingBie = null, string? zhiYe = null)
    {
        var litX = XingBie.Where(x => Lit(g, n, "性别行/" + x)).ToArray();
        var litZ = ZhiYe.Where(z => Lit(g, n, "职业行/" + z)).ToArray();
        Assert.Single(litX);
        Assert.Single(litZ);
        if (xingBie != null) Assert.Equal(xingBie, litX[0]);
        if (zhiYe != null) Assert.Equal(zhiYe, litZ[0]);
        Assert.StartsWith(litZ[0] + " · ", g.Host.Text(JieDianLuJing.ChuangJian(n, K.JieShao)));
        var preview = g.Host.Node(JieDianLuJing.ChuangJian(n, K.YuLan)).Children.Single();
        var template = AnJianKongZhiQi.ShiLi.ZhanShiJueSe[CeShi.MuBanHao(litZ[0], litX[0], false)]!;
        Assert.Equal(template.Name, preview.Name);
    }

    private static bool Lit(YouXi g, int n, string button) =>
        g.Host.Node(JieDianLuJing.ChuangJian(n, "/面板/" + button)).Get<Image>()!.Tint == YangShi.QingTong;
}
