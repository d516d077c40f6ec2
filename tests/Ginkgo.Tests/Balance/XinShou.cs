using Ginkgo.Game;
using Ginkgo.Tests.World;

namespace Ginkgo.Tests.Balance;

/// <summary>
/// A sensible new player, played headless on the real content: it spends its starting gold in the
/// village shops, switches on the automatic potions, fights in the field its level suits, goes to town
/// to sell its drops, refill and buy when its HP runs low or a while has passed, reads the books of its
/// class when it can afford them, and puts on what is better for it. It keeps the figures a balance
/// check needs: deaths, the time each level took, gold earned and spent, and what it bought when.
/// </summary>
internal sealed class XinShou : IDisposable
{
    // The town shops, as the village and the city build their lists.
    private static readonly int[] CunShangDian = { 1, 2, 11, 12, 10001, 10020, 10030, 10010, 12001, 12006, 12011, 12016, 200, 201, 301, 330, 331, 362, 361 };
    private static readonly int[] ChengShangDian =
    {
        1, 2, 3, 11, 12, 13, 10010, 10040, 10050, 10180, 10260, 12011, 12016, 12021, 12026, 13001, 13006, 200, 201,
        16001, 16021, 16031, 16041, 16051, 17001, 17011, 17021, 17031, 17041, 17051, 14001, 14011, 14021, 14041, 14031,
        301, 302, 303, 304, 330, 331, 335, 336, 338, 361, 362, 363, 364, 365,
    };

    private static readonly WuPinLeiXing[] ZhuangBeiLeiXing =
    {
        WuPinLeiXing.武器, WuPinLeiXing.衣服, WuPinLeiXing.头盔, WuPinLeiXing.项链, WuPinLeiXing.手镯, WuPinLeiXing.戒指,
        WuPinLeiXing.腰带, WuPinLeiXing.鞋子, WuPinLeiXing.斗笠, WuPinLeiXing.勋章,
    };

    private readonly ShiJie g;
    private readonly Func<int, string> quYu;
    private string yuanQuYu = "";
    private double liKaiChengZhen;

    /// <param name="quYu">the field the player fights in at each level: 村外, 银杏农场, 银杏山谷 or 比奇城外</param>
    public XinShou(string zhiYe, ulong seed, Func<int, string>? quYu = null)
    {
        ZhiYe = zhiYe;
        g = new ShiJie(zhiYe, seed);
        this.quYu = quYu ?? (l => l < 7 ? "村外" : l < 10 ? "银杏山谷" : "比奇城外");
        // The assist panel's first switch, as the player clicks it.
        g.Host.Click(ScenePaths.CaiDanAnJian);
        g.Host.Click(ScenePaths.CaiDanLanAnJian("辅助"));
        g.Host.Click(WaiGuaKongZhiQi.ShiLi.PanDing[0]!.Node);
        g.AnJian.GuanBiCaiDanJieMian();
        KaiShiJinBi = S.JinBi;
        kaiShi = Now;
        ChengZhen();
    }

    public string ZhiYe { get; }
    public ShuXing S => g.S;
    public double Now => g.Host.Scene.Now;
    public int KaiShiJinBi { get; }
    public int SiWang { get; private set; }
    public double ZhanDouMiao { get; private set; }
    /// <summary>Seconds in a field with no living monster: the spawner's waits between waves.</summary>
    public double KongXianMiao { get; private set; }
    public int MaiRu { get; private set; }
    public int MaiChu { get; private set; }
    /// <summary>Game seconds at which each level was reached.</summary>
    public SortedDictionary<int, double> DengJiShiJian { get; } = new() { [1] = 0 };
    /// <summary>Deaths by the level the character had.</summary>
    public SortedDictionary<int, int> SiWangDengJi { get; } = new();
    public List<string> JiLu { get; } = new();

    private readonly double kaiShi;

    /// <summary>Plays on for so many game seconds, or until the level is reached.</summary>
    public void Wan(double miao, int dengJi = int.MaxValue)
    {
        double jieShu = Now + miao;
        while (Now < jieShu && S.DengJi < dengJi)
        {
            var yao = quYu(S.DengJi);
            if (!ZaiZhanDou || yao != yuanQuYu)
            {
                if (ZaiZhanDou) ChengZhen();
                if (!QuZhanDou(yao)) continue;
            }
            if (!Deng(1)) continue;
            bool meiYao = YaoShu(HpYao) == 0 && S.DangQianHP < S.HP * 0.4;
            if (meiYao || Now - liKaiChengZhen > 300) ChengZhen();
        }
    }

    private bool ZaiZhanDou => S.ZhanDouPanDing;

    /// <summary>Lets the game run; false when the character died meanwhile (it then shops in town).</summary>
    private bool Deng(double miao)
    {
        for (double t = 0; t < miao; t += 0.5)
        {
            int dengJi = S.DengJi;
            g.Host.Advance(0.5);
            ZhanDouMiao += 0.5;
            if (!g.ZhanDou.GuaiWuHp.Any(hp => hp >= 1)) KongXianMiao += 0.5;
            for (int l = dengJi + 1; l <= S.DengJi; l++) DengJiShiJian[l] = Now - kaiShi;
            if (!S.ZhanDouPanDing)
            {
                SiWang++;
                SiWangDengJi[S.DengJi] = SiWangDengJi.GetValueOrDefault(S.DengJi) + 1;
                JiLu.Add($"{Fen(Now - kaiShi)} 死于 {yuanQuYu}, 等级 {S.DengJi}");
                yuanQuYu = "";
                ChengZhen();
                return false;
            }
        }
        return true;
    }

    private static string Fen(double miao) => $"{miao / 60:0.0}分";

    /// <summary>Walks from town to the field, fighting on the way where the road leads through fields.</summary>
    private bool QuZhanDou(string muDi)
    {
        yuanQuYu = muDi;
        bool cheng = S.ChengShiMingZi == "比奇城";
        if (muDi == "比奇城外" && cheng)
        {
            g.Cheng.BiQiYeWaiGongNneg();
            return true;
        }
        if (cheng)
        {
            // Back to the village by the fields and the valley.
            g.Cheng.BiQiYeWaiGongNneg();
            if (!Deng(15)) return false;
            g.Cun.YinXingShanGuGN();
            if (!Deng(15)) return false;
            g.Cun.CunWaiYeWaiGN();
            if (muDi == "村外") return true;
            if (!Deng(15)) return false;
        }
        else
        {
            g.Cun.CunWaiYeWaiGN();
            if (muDi == "村外") return true;
            if (!Deng(muDi == "银杏农场" ? 10 : 15)) return false;
        }
        switch (muDi)
        {
            case "银杏农场": g.Cun.YinXingNongChangGN(); return true;
            case "银杏山谷": g.Cun.YinXingShanGuGN(); return true;
        }
        g.Cun.YinXingShanGuGN();
        if (!Deng(15)) return false;
        g.Cheng.BiQiYeWaiGongNneg();
        return true;
    }

    /// <summary>To the town the field belongs to (a death has already carried it there), and its shops.</summary>
    private void ChengZhen()
    {
        if (S.ZhanDouPanDing)
        {
            if (S.ChengShiMingZi == "比奇城") g.Cheng.BiQiChengGongNneg();
            else g.Cun.YinXingCunGN();
        }
        liKaiChengZhen = Now;
        bool cheng = S.ChengShiMingZi == "比奇城";
        var dian = cheng ? ChengShangDian : CunShangDian;
        ChuanShang();
        MaiShu(dian);
        MaiZhuangBei(dian, WuPinLeiXing.武器);
        MaiYao(dian, HpYao, 3);
        if (YongMoFa) MaiYao(dian, MpYao, 3);
        foreach (var leiXing in ZhuangBeiLeiXing) MaiZhuangBei(dian, leiXing);
        MaiYao(dian, HpYao, S.DengJi < 5 ? 8 : 15);
        if (YongMoFa) MaiYao(dian, MpYao, 10);
        MaiChuZaWu();
    }

    private int HpYao => S.DengJi < 10 ? 1 : 2;
    private int MpYao => S.DengJi < 10 ? 11 : 12;

    /// <summary>Whether the character casts spells that spend MP (so its MP lists drink).</summary>
    private bool YongMoFa => ZhiYe != "战士" && S.JiNengXueXi.Count > 0;

    private static WuPin? Ding(int id) => WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(id);

    private int YaoShu(int id) =>
        S.WanJiaBeiBao.Take(40).Where(e => e != null && e.WuPin.BianHao == id).Sum(e => e!.ShuLiang);

    private void MaiYao(int[] dian, int id, int mubiao)
    {
        if (!dian.Contains(id)) return;
        // The automatic lists drink the option the player picked; the stronger potion from level 10.
        int xuanXiang = id is 2 or 12 ? 1 : 0;
        for (int k = 0; k < 8; k++)
            if ((k < 4) == (id < 11) && WaiGuaKongZhiQi.ShiLi.YaoPinXuanXiang[k] is { } d && d.Value != xuanXiang) d.Value = xuanXiang;
        int jiaGe = Ding(id)!.JiaGe;
        int n = Math.Min(mubiao - YaoShu(id), S.JinBi / jiaGe);
        if (n > 0) Mai(id, n);
    }

    private bool Mai(int id, int n = 1)
    {
        var d = Ding(id)!;
        if (S.JinBi < d.JiaGe * n) return false;
        var w = new WanJiaWuPin(bianHao: id);
        int ru = S.ShangDianZhuanYongGaiBianBeiBao(w, n);
        if (ru < 1) return false;
        S.GaiBianJinBi(-ru * d.JiaGe);
        MaiRu += ru * d.JiaGe;
        if (d.LeiXing != WuPinLeiXing.药品) JiLu.Add($"{Fen(Now - kaiShi)} 等级 {S.DengJi} 买 {d.MingZi} {d.JiaGe}");
        return true;
    }

    private int GeZi(WanJiaWuPin w)
    {
        for (int i = 0; i < 40; i++)
            if (ReferenceEquals(S.WanJiaBeiBao[i]?.WuPin, w)) return i;
        return -1;
    }

    private void MaiShu(int[] dian)
    {
        foreach (var id in dian)
        {
            var d = Ding(id)!;
            if (d.LeiXing != WuPinLeiXing.技能书 || d.ZhiYe.ToString() != ZhiYe || d.DengJiYaoQiu > S.DengJi) continue;
            if (S.JiNengXueXi.ContainsKey(d.GongJiLiYaoQiu) || S.JinBi < d.JiaGe) continue;
            // Lure pets are a later game than this player's; the mage keeps to its spells here.
            if (d.GongJiLiYaoQiu == 20106) continue;
            if (Mai(id)) Du(id);
        }
        // Books that dropped.
        for (int i = 0; i < 40; i++)
            if (S.WanJiaBeiBao[i] is { } e && Ding(e.WuPin.BianHao) is { LeiXing: WuPinLeiXing.技能书 } d
                && d.ZhiYe.ToString() == ZhiYe && d.DengJiYaoQiu <= S.DengJi && !S.JiNengXueXi.ContainsKey(d.GongJiLiYaoQiu))
                Du(d.BianHao);
    }

    private void Du(int id)
    {
        for (int i = 0; i < 40; i++)
            if (S.WanJiaBeiBao[i]?.WuPin.BianHao == id)
            {
                S.BeiBaoWuPinDingWeiZhuanYong = i;
                if (S.WuPinShiYongDianJi()) JiLu.Add($"{Fen(Now - kaiShi)} 等级 {S.DengJi} 学会 {Ding(id)!.MingZi}");
                return;
            }
    }

    /// <summary>What an item is worth to this character, from its definition and its rolled bonuses.</summary>
    public double FenShu(WanJiaWuPin w)
    {
        var d = Ding(w.BianHao)!;
        double Avg(int a, int b) => (a + b) / 2.0;
        double gong = Avg(d.ZuiXiaoGongJi + w.ZuiXiaoGongJi, d.ZuiDaGongJi + w.ZuiDaGongJi);
        double mo = Avg(d.ZuiXiaoMoFa + w.ZuiXiaoMoFa, d.ZuiDaMoFa + w.ZuiDaMoFa);
        double dao = Avg(d.ZuiXiaoDaoLi + w.ZuiXiaoDaoLi, d.ZuiDaDaoLi + w.ZuiDaDaoLi);
        double fang = Avg(d.ZuiXiaoFangYu + w.ZuiXiaoFangYu, d.ZuiDaFangYu + w.ZuiDaFangYu);
        double moYu = Avg(d.ZuiXiaoMoYu + w.ZuiXiaoMoYu, d.ZuiDaMoYu + w.ZuiDaMoYu);
        double qiTa = 0.8 * fang + 0.2 * moYu + d.HP / 10.0 + 0.5 * (d.ZhunQue + w.ZhunQue + d.MinJie + w.MinJie)
            + 0.5 * (d.XingYun + w.XingYun) + 0.2 * (d.GongSu + w.GongSu);
        bool huoQiu = S.JiNengXueXi.ContainsKey(20101);
        return ZhiYe switch
        {
            "法师" => qiTa + (huoQiu ? 0.3 : 1) * gong + (huoQiu ? 1.2 : 0.2) * mo,
            "道士" => qiTa + gong + 0.4 * dao,
            _ => qiTa + gong,
        };
    }

    private bool NengChuan(WuPin d) =>
        (d.ZhiYe == ShiYongZhiYe.通用 || d.ZhiYe.ToString() == ZhiYe)
        && (d.XingBie == ShiYongXingBie.通用 || d.XingBie.ToString() == S.XingBie)
        && d.DengJiYaoQiu <= S.DengJi && d.GongNeng == WuPinGongNeng.装备
        && (d.LeiXing == WuPinLeiXing.武器 ? S.WanLi >= d.ZhongLiang : S.ChuanDai >= S.DangQianChuanDai + d.ZhongLiang);

    private double XianZai(WuPinLeiXing leiXing)
    {
        int caoWei = ZhuangBeiCaoWei.MuBiaoCaoWei(leiXing, S.WanJiaBeiBao);
        return caoWei < 0 ? double.MaxValue : S.WanJiaBeiBao[caoWei] is { } e ? FenShu(e.WuPin) : 0;
    }

    private void ChuanShang(WanJiaWuPin w)
    {
        int i = GeZi(w);
        if (i < 0) return;
        S.BeiBaoWuPinDingWeiZhuanYong = i;
        S.GaiBianZhuangBei(w);
    }

    /// <summary>Puts on the dropped items that are better than what is worn.</summary>
    private void ChuanShang()
    {
        foreach (var leiXing in ZhuangBeiLeiXing)
        {
            var hao = S.WanJiaBeiBao.Take(40)
                .Where(e => e != null && Ding(e.WuPin.BianHao) is { } d && d.LeiXing == leiXing && NengChuan(d))
                .Select(e => e!.WuPin).OrderByDescending(FenShu).FirstOrDefault();
            if (hao != null && FenShu(hao) > XianZai(leiXing) + 0.01)
            {
                ChuanShang(hao);
                if (leiXing is WuPinLeiXing.手镯 or WuPinLeiXing.戒指) ChuanShang();
            }
        }
    }

    private void MaiZhuangBei(int[] dian, WuPinLeiXing leiXing)
    {
        // Keeps the price of a few potions back, except for the first weapon.
        int liu = leiXing == WuPinLeiXing.武器 ? 0 : Ding(HpYao)!.JiaGe * 3;
        var hao = dian.Select(Ding).Where(d => d!.LeiXing == leiXing && NengChuan(d) && d.JiaGe <= S.JinBi - liu)
            .Select(d => new WanJiaWuPin(bianHao: d!.BianHao)).OrderByDescending(FenShu).FirstOrDefault();
        if (hao == null || FenShu(hao) <= XianZai(leiXing) + 0.01) return;
        if (!Mai(hao.BianHao)) return;
        var w = S.WanJiaBeiBao.Take(40).Last(e => e != null && e.WuPin.BianHao == hao.BianHao)!.WuPin;
        ChuanShang(w);
    }

    /// <summary>Sells what the player has no use for: worn items not worn, other classes' books, scrolls.</summary>
    private void MaiChuZaWu()
    {
        for (int i = 0; i < 40; i++)
        {
            if (S.WanJiaBeiBao[i] is not { } e || Ding(e.WuPin.BianHao) is not { } d) continue;
            bool liu = d.LeiXing == WuPinLeiXing.药品
                || (d.LeiXing == WuPinLeiXing.技能书 && d.ZhiYe.ToString() == ZhiYe && !S.JiNengXueXi.ContainsKey(d.GongJiLiYaoQiu));
            if (liu) continue;
            int n = e.ShuLiang;
            int jin = n == 1 ? d.JiaGe / 2 : n * (d.JiaGe / 3);
            if (!S.JianShaoBeiBaoWuPin(e.WuPin, i, n)) continue;
            S.GaiBianJinBi(jin);
            MaiChu += jin;
        }
    }

    /// <summary>Minutes from one level to the next.</summary>
    public string FenZhongMeiJi()
    {
        var parts = new List<string>();
        foreach (var (l, t) in DengJiShiJian)
            if (DengJiShiJian.TryGetValue(l + 1, out var t2)) parts.Add($"{l}→{l + 1}:{(t2 - t) / 60:0.0}");
        return string.Join(" ", parts);
    }

    public string ZhuangBei() =>
        string.Join(" ", S.WanJiaBeiBao.Skip(80).Where(e => e != null).Select(e => Ding(e!.WuPin.BianHao)!.MingZi));

    public void Dispose() => g.Dispose();
}
