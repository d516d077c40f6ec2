using Ginkgo.Game;

namespace Ginkgo.Balance;

/// <summary>
/// The walks: from town to a fighting area through the areas on the way, fighting in each until its
/// exit onward has shown, and back to town with the town's shops.
/// </summary>
public sealed partial class XinShou
{
    private const string CunWai = "村外", NongChang = "银杏农场", ShanGu = "银杏山谷", ChengWai = "比奇城外", KuangRuKou = "废矿入口";

    /// <summary>Walks from town to the field; false when it died on the way.</summary>
    private bool QuZhanDou(string muDi)
    {
        yuanQuYu = muDi;
        var lu = LuShang(muDi, S.ChengShiMingZi == "比奇城");
        for (int i = 0; i < lu.Count; i++)
        {
            JinRu(lu[i]);
            string xia = i + 1 < lu.Count ? lu[i + 1] : muDi;
            // The farm's exit shows after ten seconds, every other onward exit after fifteen.
            if (!Deng(xia == NongChang ? 10 : 15)) return false;
        }
        JinRu(muDi);
        return true;
    }

    public static void JinRu(string quYu) => WeiZhiBiao.AnMingZi(quYu).JinRu();

    /// <summary>The areas walked through between the town and <paramref name="muDi"/>.</summary>
    public static List<string> LuShang(string muDi, bool zaiCheng)
    {
        var h = WeiZhiBiao.AnMingZi(muDi);
        var lu = new List<string>();
        if (h.ChengShi == "银杏村")
        {
            if (zaiCheng) lu.AddRange([ChengWai, ShanGu]);
            if (muDi != CunWai) lu.Add(CunWai);
        }
        else
        {
            if (!zaiCheng) lu.AddRange([CunWai, ShanGu]);
            if (muDi != ChengWai) lu.Add(ChengWai);
            if (h.DiTu == "比奇矿区" && muDi != KuangRuKou) lu.Add(KuangRuKou);
        }
        // From the city the valley leads straight to the village's fields: no walk back out of the target.
        int k = lu.IndexOf(muDi);
        if (k >= 0) lu.RemoveRange(k, lu.Count - k);
        return lu;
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
        var dian = DianPu();
        ChuanShang();
        MaiShu(dian);
        MaiZhuangBei(dian, WuPinLeiXing.武器);
        MaiYao(dian, HpYao(dian), 3);
        if (YongMoFa) MaiYao(dian, MpYao(dian), 3);
        foreach (var leiXing in ZhuangBeiLeiXing) MaiZhuangBei(dian, leiXing);
        MaiYao(dian, HpYao(dian), S.DengJi < 5 ? 8 : 15);
        if (YongMoFa) MaiYao(dian, MpYao(dian), 10);
        MaiChuZaWu();
        ChengZhenHou?.Invoke();
    }

    /// <summary>Everything the shops of the town the character stands in sell, as the town lists them.</summary>
    private int[] DianPu() =>
        S.ChengShiMingZi == "比奇城"
            ? g.Cheng.DianPuLieBiao.SelectMany(l => l).ToArray()
            : [.. g.Cun.YaoDianLieBiao, .. g.Cun.WuQiDianLieBiao, .. g.Cun.YiFuDianLieBiao, .. g.Cun.ZaHuoPuLieBiao];
}
