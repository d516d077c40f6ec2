using System.Globalization;
using System.Text;
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The item catalogue: every definition of the content folder "物品" by id and by kind, the two
/// scroll counters the use panel reads, and the description text of owned items.
/// </summary>
public partial class WuPinKongZhiQi
{
    public const string NeiRongMuLu = "物品";
    public const int HuiChengJuanZhouBianHao = 200;
    public const int SuiJiJuanZhouBianHao = 201;

    public Dictionary<int, WuPin> WuPinBianHaoKu = new();
    public Dictionary<WuPinLeiXing, List<WuPin>> WuPinLeiXingKu = new();

    /// <summary>Bag slots (not units) holding the town-return scroll, counted as asked.</summary>
    public int HuiChengJuanZhou => JiShu().HuiChengJuanZhou;

    /// <summary>Bag slots holding the random-teleport scroll, counted as asked.</summary>
    public int SuiJiJuanZhou => JiShu().SuiJiJuanZhou;

    public ShuXing? shuju;

    /// <summary>Builds the catalogue, then shows the bag.</summary>
    public void ChuShiHua()
    {
        shuju = ZongKongZhiQi.ShiLi.ShuJu;
        JianLiMuLu(Scene.Content);
        ShuaXinWuPinUI();
    }

    /// <summary>
    /// Loads every definition of the folder. The folder is authored content; two files with one id
    /// are refused here, naming both, rather than letting one silently shadow the other.
    /// </summary>
    public void JianLiMuLu(ContentStore neiRong)
    {
        WuPinBianHaoKu = new Dictionary<int, WuPin>();
        WuPinLeiXingKu = new Dictionary<WuPinLeiXing, List<WuPin>>();
        var laiYuan = new Dictionary<int, string>();
        foreach (var (wenJian, wuPin) in neiRong.LoadFolderWithNames<WuPin>(NeiRongMuLu))
        {
            if (laiYuan.TryGetValue(wuPin.BianHao, out var xianYou))
                throw new ContentException(wenJian, $"物品编号 {wuPin.BianHao} 已经在 {xianYou} 中用过");
            laiYuan[wuPin.BianHao] = wenJian;
            TianJiaDingYi(wuPin);
        }
    }

    /// <summary>Adds one definition under its id and at the end of its kind's list.</summary>
    public void TianJiaDingYi(WuPin wuPin)
    {
        WuPinBianHaoKu[wuPin.BianHao] = wuPin;
        if (!WuPinLeiXingKu.TryGetValue(wuPin.LeiXing, out var lieBiao))
            WuPinLeiXingKu[wuPin.LeiXing] = lieBiao = new List<WuPin>();
        lieBiao.Add(wuPin);
    }

    /// <summary>The definition with this id, or null when the catalogue has none.</summary>
    public WuPin? YongBianHaoZhaoWuPin(int bianHao) =>
        WuPinBianHaoKu.TryGetValue(bianHao, out var w) ? w : null;

    /// <summary>
    /// The description of an owned item: [0] the introduction, [1] the attribute line with its colour
    /// mark-up. An id the catalogue lacks gives two empty lines.
    /// </summary>
    public string[] WuPinShuXing(WanJiaWuPin wupin)
    {
        var d = YongBianHaoZhaoWuPin(wupin.BianHao);
        if (d == null) return new[] { "", "" };
        return new[] { d.JianJie, ShuXingHang(d, wupin) };
    }

    /// <summary>The description of a definition alone, as a shop shows it: no enhancement, no bonuses.</summary>
    public string[] WuPinShuXing(WuPin d) => new[] { d.JianJie, ShuXingHang(d, new WanJiaWuPin(bianHao: d.BianHao)) };

    private static string ShuXingHang(WuPin d, WanJiaWuPin w)
    {
        var s = new StringBuilder();
        var c = ZhuangBeiHeJi.YiJian(d, w);
        if (w.QiangHua != 0) s.Append("<color=#AC0000>强化:+").Append(Shu(w.QiangHua)).Append("</color>");
        if (c.HP != 0) s.Append(" HP:+").Append(Shu(c.HP));
        if (c.MP != 0) s.Append(" MP:+").Append(Shu(c.MP));
        FanWei(s, " 攻击:", c.ZuiXiaoGongJi, c.ZuiDaGongJi);
        FanWei(s, " 魔法:", c.ZuiXiaoMoFa, c.ZuiDaMoFa);
        FanWei(s, " 道术:", c.ZuiXiaoDaoLi, c.ZuiDaDaoLi);
        FanWei(s, " 防御:", c.ZuiXiaoFangYu, c.ZuiDaFangYu);
        FanWei(s, " 魔御:", c.ZuiXiaoMoYu, c.ZuiDaMoYu);
        YanSe(s, "#FF6003", "幸运", c.XingYun);
        YanSe(s, "#109D0F", "准确", c.ZhunQue);
        YanSe(s, "#9D1050", "敏捷", c.MinJie);
        YanSe(s, "#10729D", "攻速", c.GongSu);
        return s.ToString();
    }

    private static void FanWei(StringBuilder s, string biaoTi, long zuiXiao, long zuiDa)
    {
        if (zuiXiao == 0 && zuiDa == 0) return;
        s.Append(biaoTi).Append(Shu(zuiXiao)).Append('-').Append(Shu(zuiDa));
    }

    private static void YanSe(StringBuilder s, string yanSe, string biaoTi, long zhi)
    {
        if (zhi == 0) return;
        s.Append(" <color=").Append(yanSe).Append('>').Append(biaoTi).Append(":+").Append(Shu(zhi)).Append("</color>");
    }

    private static string Shu(long n) => n.ToString(CultureInfo.InvariantCulture);
}
