using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The assist panel: automatic potions by HP and MP bands, multiple damage and multiple attack speed.
/// Four choice lists per resource; the higher a list's band, the earlier it drinks.
/// </summary>
public partial class WaiGuaKongZhiQi
{
    public const int HPLieBiaoShu = 4;
    public const int DiYiGeShunJianXuanXiang = 5;

    public ShuXing? shuJu;

    /// <summary>[0] automatic potions, [1] multiple damage, [2] multiple attack speed.</summary>
    public Toggle[] PanDing = new Toggle[3];

    /// <summary>The potion choice lists: 0 to 3 for HP, 4 to 7 for MP.</summary>
    public Dropdown[] YaoPinXuanXiang = new Dropdown[ShuXing.YaoPinXuanXiangShu];

    /// <summary>
    /// The potion behind each option: 0–4 the first five options of an HP list, 10–14 of an MP list,
    /// 16 + v the option v ≥ 5 of any list.
    /// </summary>
    public WuPin?[] ZiDongYaoPin = Array.Empty<WuPin?>();

    /// <summary>The item id behind each index of <see cref="ZiDongYaoPin"/>, as the scene gives it (0: none).</summary>
    public int[] ZiDongYaoPinBianHao = Array.Empty<int>();

    private bool _shuRuZhong;

    /// <summary>Puts the saved switches and choices into the panel; the last step of entering the game.</summary>
    public void ChuShiHua()
    {
        shuJu = ZongKongZhiQi.ShiLi.ShuJu;
        JieXiYaoPin();
        for (int k = 0; k < YaoPinXuanXiang.Length; k++)
            YaoPinXuanXiang[k].SetOptions(XuanXiang(k < HPLieBiaoShu ? 0 : 10));
        if (shuJu.ZiDongHeYaoPanDing) PanDing[0].IsOn = true;
        if (shuJu.ShangHaiPanDing) PanDing[1].IsOn = true;
        if (shuJu.GongSuPanDing) PanDing[2].IsOn = true;
        ChuShiHuaGuoLu();
        // Setting a list must not record the other lists' not yet restored values over the saved ones.
        _shuRuZhong = true;
        try
        {
            for (int k = 0; k < YaoPinXuanXiang.Length; k++)
                YaoPinXuanXiang[k].Value = shuJu.YaoPinWeiZhi[k];
        }
        finally
        {
            _shuRuZhong = false;
        }
    }

    public void ZiDongHeYao(bool KaiGuan) => JiLu().ZiDongHeYaoPanDing = KaiGuan;

    public void DuoBeiShangHai(bool KaiGuan) => JiLu().ShangHaiPanDing = KaiGuan;

    public void DuoBeiGongSu(bool KaiGuan) => JiLu().GongSuPanDing = KaiGuan;

    /// <summary>The player changed a choice: every list's option goes into the record.</summary>
    public void JiLuYaoPinWeiZhi()
    {
        if (_shuRuZhong) return;
        var jiLu = JiLu();
        for (int k = 0; k < YaoPinXuanXiang.Length; k++)
            jiLu.YaoPinWeiZhi[k] = YaoPinXuanXiang[k].Value;
    }

    /// <summary>The automatic check, every second after the over-time step.</summary>
    public void ZiDongHeYao()
    {
        var s = JiLu();
        if (!s.ZiDongHeYaoPanDing) return;
        double a = s.DangQianHP / (double)s.HP;
        if (a <= 0.8)
            for (int k = 0; k < HPLieBiaoShu; k++)
                if (ZaiDaiNei(a, k)) s.ZiDongHeYaoGongNeng(YaoPin(k, 0));
        double b = s.DangQianMP / (double)s.MP;
        if (b <= 0.8)
            for (int k = 0; k < HPLieBiaoShu; k++)
                if (ZaiDaiNei(b, k)) s.ZiDongHeYaoGongNeng(YaoPin(HPLieBiaoShu + k, 10));
    }

    // The bands: list 0 above 0.6, list 1 above 0.4, list 2 above 0.2, list 3 above 0.
    private static bool ZaiDaiNei(double bi, int k) => k switch
    {
        0 => bi > 0.6,
        1 => bi > 0.4,
        2 => bi > 0.2,
        _ => bi > 0,
    };

    /// <summary>The potions behind the options, from the catalogue (built before the panel starts).</summary>
    public void JieXiYaoPin()
    {
        var muLu = WuPinKongZhiQi.YouShiLi;
        if (muLu == null || ZiDongYaoPinBianHao.Length == 0) return;
        ZiDongYaoPin = ZiDongYaoPinBianHao.Select(id => id == 0 ? null : muLu.YongBianHaoZhaoWuPin(id)).ToArray();
    }

    // Options 0–4 from the list's own five potions, then the instant ones for as long as there are any.
    private List<string> XuanXiang(int qiShi)
    {
        var xuanXiang = new List<string>();
        for (int v = 0; ; v++)
        {
            int i = v < DiYiGeShunJianXuanXiang ? qiShi + v : 16 + v;
            if (i >= ZiDongYaoPin.Length || ZiDongYaoPin[i] is not { } d) break;
            xuanXiang.Add(d.MingZi);
        }
        return xuanXiang;
    }

    private WuPin? YaoPin(int lieBiao, int qiShi)
    {
        if (ZiDongYaoPin.Length == 0) JieXiYaoPin();
        int v = YaoPinXuanXiang[lieBiao].Value;
        int i = v < DiYiGeShunJianXuanXiang ? qiShi + v : 16 + v;
        return i >= 0 && i < ZiDongYaoPin.Length ? ZiDongYaoPin[i] : null;
    }

    private ShuXing JiLu() => shuJu ??= ZongKongZhiQi.ShiLi.ShuJu;
}
