using Ginkgo.Game;

namespace Ginkgo.Balance;

/// <summary>
/// A new player who follows the 任务 panel from creation to the line's end, and on the city route
/// after it: it fights where a kill step sends it once it has the level the step suggests (the city
/// route's area for its level until then), walks to the area a step asks it to reach, buys what a step
/// asks it to have, and otherwise plays as <see cref="XinShou"/> does. An area that killed it twice at
/// its level is left for the route's area until it has two levels more. It notes the game second and
/// the level at which each step was done.
/// </summary>
public sealed class RenWuWanJia : IDisposable
{
    private readonly XinShou p;
    private readonly LuXian luXian = LuXian.Cheng();

    public RenWuWanJia(string zhiYe, ulong seed, string? neiRong = null)
    {
        p = new XinShou(zhiYe, seed, luXian, neiRong);
        p.HuanQuYu(QuYu);
        p.ChengZhenHou = BanShi;
        JiLuBuZhou();
    }

    public XinShou P => p;
    private static RenWuKongZhiQi R => RenWuKongZhiQi.ShiLi;

    /// <summary>Each step done: its number from 1, name, game second and level.</summary>
    public List<RenWuBuZhouJiLu> BuZhou { get; } = new();

    /// <summary>Plays for so many game seconds, noting the steps as they are done.</summary>
    public void Wan(double miao)
    {
        double jieShu = p.YouXiMiao + miao;
        while (p.YouXiMiao < jieShu - 1e-6)
        {
            p.Wan(Math.Min(10, jieShu - p.YouXiMiao));
            DaoDa();
            JiLuBuZhou();
        }
    }

    private void JiLuBuZhou()
    {
        var xian = R.Xian;
        if (xian == null) return;
        for (int i = BuZhou.Count; i < R.YiWanCheng; i++)
            BuZhou.Add(new(i + 1, xian.BuZhou[i].MingZi, p.YouXiMiao, p.S.DengJi, p.SiWang));
    }

    /// <summary>The route's area for the level, one back while the deaths say it is too much.</summary>
    private string LuXianQuYu(int l)
    {
        string q = luXian.QuYu(l);
        for (int k = 0; k < luXian.Duan.Count && p.SiWangZai(q, l) >= 2; k++) q = luXian.QianYiGe(q);
        return q;
    }

    private string QuYu(int l)
    {
        if (R.DangQian is not { } b || l < b.DengJi) return LuXianQuYu(l);
        switch (b.LeiXing)
        {
            case "杀怪" when b.DiDian.Count > 0 && p.SiWangZai(b.DiDian[0], l) < 2:
                return b.DiDian[0];
            case "到达":
                string d = b.DiDian[0];
                return WeiZhiBiao.AnMingZi(d).LeiXing == WeiZhiBiao.LeiXing.ZhanDou ? d : QianMian(d);
            default:
                return LuXianQuYu(l);
        }
    }

    /// <summary>The fighting area whose exit leads to a town or a house.</summary>
    private static string QianMian(string d) => d == "比奇城" ? "比奇城外" : "银杏山谷";

    /// <summary>Standing where a town or house step's exit shows, it goes in and has a look.</summary>
    private void DaoDa()
    {
        if (R.DangQian is not { LeiXing: "到达" } b) return;
        string d = b.DiDian[0];
        var h = WeiZhiBiao.AnMingZi(d);
        if (h.LeiXing == WeiZhiBiao.LeiXing.ZhanDou || !p.S.ZhanDouPanDing) return;
        string zai = WeiZhiBiao.Zhao(p.S.ChengShiMingZi, p.S.DiTuMingZi, p.S.QuYuMingZi)?.MingZi ?? "";
        if (zai != QianMian(d)) return;
        XinShou.JinRu(d);
        p.Chang.Host.Advance(1.5);
    }

    /// <summary>In town: buys what a step asks to have.</summary>
    private void BanShi()
    {
        if (R.DangQian is { LeiXing: "拥有" } b && b.WuPinBianHao.Sum(p.YaoShu) < b.MuBiao)
            p.Mai(b.WuPinBianHao[0], b.MuBiao - b.WuPinBianHao.Sum(p.YaoShu));
    }

    public void Dispose() => p.Dispose();
}

/// <summary>One quest step done: its number from 1, name, game second, level and deaths so far.</summary>
public sealed record RenWuBuZhouJiLu(int BuZhou, string MingZi, double Miao, int DengJi, int SiWang);
