using Ginkgo.Game;

namespace Ginkgo.Tests.Balance;

/// <summary>
/// A new player who follows the 任务 panel: it reads the current step and does what the step says,
/// reading the book it started with, fighting in 村外 while a step waits for kills or levels, walking
/// to town to buy and wear the weapon and to buy a scroll, then on through 银杏山谷 and a master's
/// house to 比奇城.
/// </summary>
internal sealed class RenWuXinShou : IDisposable
{
    // Each class's first book in the village shop.
    private static readonly Dictionary<string, int> ShuBianHao = new() { ["战士"] = 301, ["法师"] = 331, ["道士"] = 361 };

    private readonly LanXinShou p;

    public RenWuXinShou(string zhiYe, ulong seed) => p = new LanXinShou(zhiYe, seed);

    public LanXinShou P => p;
    public List<string> JiLu { get; } = new();
    public ShuXing S => p.S;
    public RenWuKongZhiQi RenWu => RenWuKongZhiQi.ShiLi;

    /// <summary>Play seconds at which each step was done, by step number from 1.</summary>
    public SortedDictionary<int, double> BuZhouShiJian { get; } = new();

    /// <summary>Plays until so many steps are done, or the line, or the time is up.</summary>
    public void Wan(double miao, int buZhou = int.MaxValue)
    {
        for (int i = 1; i <= RenWu.YiWanCheng; i++) BuZhouShiJian.TryAdd(i, 0);
        while (!RenWu.QuanBuWanCheng && RenWu.YiWanCheng < buZhou && p.Miao < miao)
        {
            var b = RenWu.DangQian!;
            int qian = RenWu.YiWanCheng;
            Zuo(b);
            for (int i = qian + 1; i <= RenWu.YiWanCheng; i++) BuZhouShiJian.TryAdd(i, p.Miao);
        }
    }

    private string DiDian => WeiZhiBiao.Zhao(S.ChengShiMingZi, S.DiTuMingZi, S.QuYuMingZi)?.MingZi ?? "";

    private void Zuo(RenWuBuZhou b)
    {
        switch (b.LeiXing)
        {
            case "装备" when S.DengJi >= 3 && S.JinBi >= 150:
                MaiBingYong(10010, w => S.GaiBianZhuangBei(w));
                break;
            case "技能" when S.WanJiaBeiBao.FindIndex(e => e != null && Ding(e.WuPin.BianHao).LeiXing == WuPinLeiXing.技能书) is var k and >= 0:
                S.BeiBaoWuPinDingWeiZhuanYong = k;
                S.WuPinShiYongDianJi();
                JiLu.Add($"读了背包里的书: 技能 {S.JiNengXueXi.Count}");
                break;
            case "拥有" when S.JinBi >= Ding(b.WuPinBianHao[0]).JiaGe:
                MaiBingYong(b.WuPinBianHao[0], _ => { });
                break;
            case "技能" when S.JinBi >= Ding(ShuBianHao[p.S.ZhiYe]).JiaGe:
                MaiBingYong(ShuBianHao[S.ZhiYe], _ => S.WuPinShiYongDianJi());
                break;
            case "到达":
                DaoDa(b.DiDian[0]);
                break;
            default:
                if (DiDian != "村外") p.QuCunWai();
                p.Deng(5);
                break;
        }
    }

    /// <summary>To town, buy one of the item, use it on the spot, and back to the field.</summary>
    private void MaiBingYong(int id, Action<WanJiaWuPin> yong)
    {
        JiLu.Add($"{p.Miao / 60:0.0}分 去买 {id} 在 {DiDian} 金币 {S.JinBi}");
        if (DiDian != "银杏村" && !p.Qu("银杏村")) return;
        MaiChuZaWu();
        var d = Ding(id);
        var w = new WanJiaWuPin(bianHao: id);
        if (S.ShangDianZhuanYongGaiBianBeiBao(w, 1) == 1)
        {
            S.GaiBianJinBi(-d.JiaGe);
            int slot = S.WanJiaBeiBao.FindIndex(e => ReferenceEquals(e?.WuPin, w));
            S.BeiBaoWuPinDingWeiZhuanYong = slot;
            S.WuPinZanCunZhuanYong = w;
            yong(w);
            JiLu.Add($"买了并用了 {id}: 技能 {S.JiNengXueXi.Count}, 武器 {S.WanJiaBeiBao[81]?.WuPin.BianHao}");
        }
        else JiLu.Add("没买成");
        p.QuCunWai();
    }

    // The road: 村外 → 银杏山谷 → a master's house, or 山谷 → 比奇城外 → 比奇城.
    private void DaoDa(string muDi)
    {
        var lu = muDi switch
        {
            "银杏山谷" => new[] { "村外", "银杏山谷" },
            "比奇城" => new[] { "银杏山谷", "比奇城外", "比奇城" },
            _ => new[] { "村外", "银杏山谷", muDi },
        };
        int i = Array.IndexOf(lu, DiDian);
        if (i < 0)
        {
            // From town or a house, the road starts again at its first place.
            p.Qu(lu[0]);
            return;
        }
        if (i + 1 < lu.Length) p.Qu(lu[i + 1]);
        else p.Deng(1);
    }

    // What dropped goes to the shop, single items at half the price, stacks at a third each; potions stay.
    private void MaiChuZaWu()
    {
        for (int i = 0; i < 40; i++)
        {
            if (S.WanJiaBeiBao[i] is not { } e || Ding(e.WuPin.BianHao) is not { } d || d.LeiXing == WuPinLeiXing.药品) continue;
            int n = e.ShuLiang;
            if (S.JianShaoBeiBaoWuPin(e.WuPin, i, n)) S.GaiBianJinBi(n == 1 ? d.JiaGe / 2 : n * (d.JiaGe / 3));
        }
    }

    private static WuPin Ding(int id) => WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(id)!;

    public void Dispose() => p.Dispose();
}
