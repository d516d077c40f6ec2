using Ginkgo.Game;

namespace Ginkgo.Balance;

/// <summary>
/// The town visit: sell what is of no use, buy the next weapon and armour it can afford and what is
/// better to wear, the books of its class its level allows, and potions; put on better drops.
/// </summary>
public sealed partial class XinShou
{
    private static readonly WuPinLeiXing[] ZhuangBeiLeiXing =
    {
        WuPinLeiXing.武器, WuPinLeiXing.衣服, WuPinLeiXing.头盔, WuPinLeiXing.项链, WuPinLeiXing.手镯, WuPinLeiXing.戒指,
        WuPinLeiXing.腰带, WuPinLeiXing.鞋子, WuPinLeiXing.斗笠, WuPinLeiXing.勋章,
    };

    /// <summary>The strongest HP potion of the shop for the level: the small one below 10, then one more a ten.</summary>
    private int HpYao(int[] dian) => YaoFor(dian, 1);

    private int MpYao(int[] dian) => YaoFor(dian, 11);

    private int YaoFor(int[] dian, int diYi)
    {
        int xiang = Math.Min(S.DengJi / 10, 4);
        for (int id = diYi + xiang; id > diYi; id--)
            if (dian.Contains(id)) return id;
        return diYi;
    }

    /// <summary>HP potions of any strength in the bag.</summary>
    private int HpYaoZaiBao => Enumerable.Range(1, 5).Sum(YaoShu);

    private int LanYaoZaiBao => Enumerable.Range(11, 5).Sum(YaoShu);

    /// <summary>
    /// Points the automatic lists at potions the bag holds: the strongest up to the level's own kind,
    /// else any there is. A list whose potion is gone would hold back every HP potion.
    /// </summary>
    private void XuanYao()
    {
        foreach (int diYi in new[] { 1, 11 })
        {
            int yao = diYi + Math.Min(S.DengJi / 10, 4);
            int id = Enumerable.Range(diYi, yao - diYi + 1).Reverse().Concat(Enumerable.Range(yao + 1, diYi + 4 - yao))
                .FirstOrDefault(i => YaoShu(i) > 0);
            if (id != 0) XuanXiang(id);
        }
    }

    private static void XuanXiang(int id)
    {
        int xuanXiang = id % 10 - 1;
        for (int k = 0; k < 8; k++)
            if ((k < 4) == (id < 11) && WaiGuaKongZhiQi.ShiLi.YaoPinXuanXiang[k] is { } d && d.Value != xuanXiang) d.Value = xuanXiang;
    }

    /// <summary>Whether the character casts spells that spend MP (so its MP lists drink).</summary>
    private bool YongMoFa => ZhiYe != "战士" && S.JiNengXueXi.Count > 0;

    private static WuPin? Ding(int id) => WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(id);

    public int YaoShu(int id) =>
        S.WanJiaBeiBao.Take(40).Where(e => e != null && e.WuPin.BianHao == id).Sum(e => e!.ShuLiang);

    private void MaiYao(int[] dian, int id, int mubiao)
    {
        if (!dian.Contains(id)) return;
        // The automatic lists drink the option the player picked: the potion bought.
        XuanXiang(id);
        int jiaGe = Ding(id)!.JiaGe;
        int n = Math.Min(mubiao - YaoShu(id), S.JinBi / jiaGe);
        if (n > 0) Mai(id, n);
    }

    /// <summary>Buys n of the item when the gold allows; true when at least one went into the bag.</summary>
    public bool Mai(int id, int n = 1)
    {
        var d = Ding(id)!;
        if (S.JinBi < d.JiaGe * n) return false;
        var w = new WanJiaWuPin(bianHao: id);
        int ru = S.ShangDianZhuanYongGaiBianBeiBao(w, n);
        if (ru < 1) return false;
        S.GaiBianJinBi(-ru * d.JiaGe);
        MaiRu += ru * d.JiaGe;
        if (d.LeiXing != WuPinLeiXing.药品) JiLu.Add($"{Fen(YouXiMiao)} 等级 {S.DengJi} 买 {d.MingZi} {d.JiaGe}");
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
                if (S.WuPinShiYongDianJi()) JiLu.Add($"{Fen(YouXiMiao)} 等级 {S.DengJi} 学会 {Ding(id)!.MingZi}");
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
        // Once the spell that strikes with it is known, the spell's power counts more than the blade's.
        bool huoQiu = S.JiNengXueXi.ContainsKey(20101), huoFu = S.JiNengXueXi.ContainsKey(20204);
        return ZhiYe switch
        {
            "法师" => qiTa + (huoQiu ? 0.3 : 1) * gong + (huoQiu ? 1.2 : 0.2) * mo,
            "道士" => qiTa + (huoFu ? 0.6 : 1) * gong + (huoFu ? 1.1 : 0.4) * dao,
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
                // The second bracelet or ring goes on the other hand, unless the game refused this one.
                if (leiXing is (WuPinLeiXing.手镯 or WuPinLeiXing.戒指) && GeZi(hao) < 0) ChuanShang();
            }
        }
    }

    private void MaiZhuangBei(int[] dian, WuPinLeiXing leiXing)
    {
        // Keeps the price of a few potions back, except for the first weapon.
        int liu = leiXing == WuPinLeiXing.武器 ? 0 : Ding(HpYao(dian))!.JiaGe * 3;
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
        // First what the junk rules pick, as the shop's 出售杂物 button sells it.
        var zaWu = ZaWuGuiZe.ZaWu(S, Ding);
        ZaWuShu += zaWu.Count;
        MaiChu += (int)ZaWuGuiZe.ChuShou(S, zaWu, Ding);
        for (int i = 0; i < 40; i++)
        {
            if (S.WanJiaBeiBao[i] is not { } e || Ding(e.WuPin.BianHao) is not { } d) continue;
            bool liu = d.LeiXing == WuPinLeiXing.药品
                || (d.LeiXing == WuPinLeiXing.技能书 && d.ZhiYe.ToString() == ZhiYe && !S.JiNengXueXi.ContainsKey(d.GongJiLiYaoQiu));
            if (liu) continue;
            int n = e.ShuLiang;
            if (JiaoYiGuiZe.ChuShou(S, e.WuPin, i, n, JiaoYiGuiZe.ShouJia(d, n)) is { } jin) MaiChu += jin;
        }
    }

    /// <summary>The worn item of the highest price, by its name.</summary>
    public string ZuiHaoZhuangBei() =>
        S.WanJiaBeiBao.Skip(80).Where(e => e != null).Select(e => Ding(e!.WuPin.BianHao)!)
            .OrderByDescending(d => d.JiaGe).FirstOrDefault()?.MingZi ?? "";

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
}
