using System.Globalization;
using System.Text;

namespace Ginkgo.Game;

/// <summary>One thing a piece of equipment asks of its wearer, and whether the character has it.</summary>
public readonly record struct XuQiuXiang(string MingCheng, bool DaDao);

/// <summary>
/// One attribute of a piece of equipment against what is worn in its slot: the change of the low and
/// the high end (both the same for single figures).
/// </summary>
public readonly record struct BiJiaoXiang(string MingCheng, int XiaoCha, int DaCha);

/// <summary>
/// What a piece of equipment needs and how it compares with what is worn: the same checks the equip
/// rules apply (<see cref="ZhuangBeiGuiZe"/>), said as the player reads them in a details pane, and the
/// words a refusal adds to name what is missing. Functions over the record and the definitions only.
/// </summary>
public static class ZhuangBeiBiJiao
{
    /// <summary>
    /// Everything d asks, in the order the equip button checks it: class, attribute requirements,
    /// level, weight (a weapon by the wrist, the rest by what is left of the wear capacity), then the
    /// clothes' size. Only what d actually asks is listed; an item worn already is not weighed again.
    /// </summary>
    public static List<XuQiuXiang> XuQiu(ShuXing s, WuPin d, bool yiChuan = false)
    {
        var l = new List<XuQiuXiang>();
        if (d.ZhiYe != ShiYongZhiYe.通用) l.Add(new(d.ZhiYe.ToString(), ZhuangBeiGuiZe.ZhiYeFuHe(s, d)));
        if (d.GongJiLiYaoQiu > 0) l.Add(new("攻击 " + Shu(d.GongJiLiYaoQiu), s.ZuiDaGongJi >= d.GongJiLiYaoQiu));
        if (d.FaLiYaoQiu > 0) l.Add(new("魔法 " + Shu(d.FaLiYaoQiu), s.ZuiDaMoFa >= d.FaLiYaoQiu));
        if (d.DaoLiYaoQiu > 0) l.Add(new("道术 " + Shu(d.DaoLiYaoQiu), s.ZuiDaDaoLi >= d.DaoLiYaoQiu));
        if (d.DengJiYaoQiu > 0) l.Add(new("等级 " + Shu(d.DengJiYaoQiu), s.DengJi >= d.DengJiYaoQiu));
        if (d.ZhongLiang > 0)
        {
            bool wuQi = d.LeiXing == WuPinLeiXing.武器;
            bool gou = yiChuan || (wuQi ? s.WanLi >= d.ZhongLiang : (long)s.ChuanDai - s.DangQianChuanDai >= d.ZhongLiang);
            l.Add(new((wuQi ? "腕力 " : "穿戴 ") + Shu(d.ZhongLiang), gou));
        }
        if (d.LeiXing == WuPinLeiXing.衣服 && d.XingBie != ShiYongXingBie.通用)
            l.Add(new(d.XingBie + "装", ZhuangBeiGuiZe.XingBieFuHe(s, d)));
        return l;
    }

    /// <summary>
    /// The requirements as the pane's line: "需要 等级 6  腕力 8", each one the character falls short of
    /// in red. Empty when d asks nothing.
    /// </summary>
    public static string XuQiuHang(ShuXing s, WuPin d, bool yiChuan = false)
    {
        var l = XuQiu(s, d, yiChuan);
        if (l.Count == 0) return "";
        var b = new StringBuilder("需要");
        foreach (var x in l)
        {
            b.Append("  ");
            if (x.DaDao) b.Append(x.MingCheng);
            else b.Append("<color=").Append(YangShi.BuZuSe).Append('>').Append(x.MingCheng).Append("</color>");
        }
        return b.ToString();
    }

    /// <summary>
    /// What a refusal adds: every requirement the character falls short of, as "需要等级 6" or
    /// "需要等级 6、腕力 8"; null when all are met.
    /// </summary>
    public static string? QueShao(ShuXing s, WuPin d)
    {
        var que = XuQiu(s, d).Where(x => !x.DaDao).Select(x => x.MingCheng).ToList();
        return que.Count == 0 ? null : "需要" + string.Join("、", que);
    }

    /// <summary>A refusal's words with what is missing after them, when the rules can name it.</summary>
    public static string JuJueYu(string juJue, ShuXing s, WuPin d) =>
        QueShao(s, d) is { } q ? juJue + " " + q : juJue;

    /// <summary>
    /// The worn item d would replace: the one in the slot the equip button fills for d's kind (the
    /// right ring or bracelet once the left is taken), or null when that slot is empty or d is not worn.
    /// </summary>
    public static WanJiaWuPin? ChuanZhe(ShuXing s, WuPin d)
    {
        if (d.GongNeng != WuPinGongNeng.装备) return null;
        int caoWei = ZhuangBeiCaoWei.MuBiaoCaoWei(d.LeiXing, s.WanJiaBeiBao);
        return caoWei < 0 ? null : s.WanJiaBeiBao[caoWei]?.WuPin;
    }

    /// <summary>
    /// Each attribute where the new piece (its definition with the bonuses rolled on it) differs from the
    /// worn one: positive is a gain. With nothing worn, every attribute of the new piece is a gain.
    /// </summary>
    public static List<BiJiaoXiang> BiJiao(WuPin xin, WanJiaWuPin? xinShiLi, WuPin? jiu, WanJiaWuPin? jiuShiLi)
    {
        var a = ZhiBiao(xin, xinShiLi);
        var b = jiu == null ? new (int Xiao, int Da)[a.Length] : ZhiBiao(jiu, jiuShiLi);
        var l = new List<BiJiaoXiang>();
        for (int i = 0; i < a.Length; i++)
        {
            int xiao = a[i].Xiao - b[i].Xiao, da = a[i].Da - b[i].Da;
            if (xiao != 0 || da != 0) l.Add(new(MingCheng[i], xiao, da));
        }
        return l;
    }

    /// <summary>
    /// The comparison as the pane's line: "比身上  攻击 ▲1-▲3  防御 ▼2", gains green and losses red; with
    /// nothing worn "身上无", and "与身上相同" when nothing differs.
    /// </summary>
    public static string BiJiaoHang(WuPin xin, WanJiaWuPin? xinShiLi, WuPin? jiu, WanJiaWuPin? jiuShiLi)
    {
        var l = BiJiao(xin, xinShiLi, jiu, jiuShiLi);
        if (l.Count == 0) return "与身上相同";
        var b = new StringBuilder(jiu == null ? "身上无" : "比身上");
        foreach (var x in l)
        {
            b.Append("  ").Append(x.MingCheng).Append(' ');
            if (x.XiaoCha == x.DaCha) Cha(b, x.DaCha);
            else
            {
                Cha(b, x.XiaoCha);
                b.Append('-');
                Cha(b, x.DaCha);
            }
        }
        return b.ToString();
    }

    /// <summary>
    /// The two lines a details pane shows beside an item's name: for equipment what it needs and how it
    /// compares with what is worn in its slot (for the worn piece itself, what it needs and its
    /// introduction); for anything else its introduction as written.
    /// </summary>
    public static string JieShao(ShuXing s, WuPin d, WanJiaWuPin? shiLi, bool yiChuan, string jianJie, Func<int, WuPin?> zhao)
    {
        if (d.GongNeng != WuPinGongNeng.装备) return jianJie;
        var xuQiu = XuQiuHang(s, d, yiChuan);
        var jiu = yiChuan ? null : ChuanZhe(s, d);
        string erHang = yiChuan ? jianJie : BiJiaoHang(d, shiLi, jiu == null ? null : zhao(jiu.BianHao), jiu);
        return xuQiu.Length == 0 ? erHang : xuQiu + "\n" + erHang;
    }

    private static readonly string[] MingCheng = { "HP", "MP", "攻击", "魔法", "道术", "防御", "魔御", "幸运", "准确", "敏捷", "攻速" };

    // The piece's layer as (least, most) pairs in the order of MingCheng; the comparison is made in int
    // as the record's totals are.
    private static (int Xiao, int Da)[] ZhiBiao(WuPin d, WanJiaWuPin? w)
    {
        var c = ZhuangBeiHeJi.YiJian(d, w ?? new WanJiaWuPin(bianHao: d.BianHao));
        static (int, int) Dui(long xiao, long da) => ((int)xiao, (int)da);
        return new[]
        {
            Dui(c.HP, c.HP), Dui(c.MP, c.MP),
            Dui(c.ZuiXiaoGongJi, c.ZuiDaGongJi),
            Dui(c.ZuiXiaoMoFa, c.ZuiDaMoFa),
            Dui(c.ZuiXiaoDaoLi, c.ZuiDaDaoLi),
            Dui(c.ZuiXiaoFangYu, c.ZuiDaFangYu),
            Dui(c.ZuiXiaoMoYu, c.ZuiDaMoYu),
            Dui(c.XingYun, c.XingYun),
            Dui(c.ZhunQue, c.ZhunQue),
            Dui(c.MinJie, c.MinJie),
            Dui(c.GongSu, c.GongSu),
        };
    }

    private static void Cha(StringBuilder b, int n)
    {
        if (n == 0)
        {
            b.Append('0');
            return;
        }
        b.Append("<color=").Append(n > 0 ? YangShi.ZengSe : YangShi.BuZuSe).Append('>')
            .Append(n > 0 ? '▲' : '▼').Append(Shu(Math.Abs((long)n))).Append("</color>");
    }

    private static string Shu(long n) => n.ToString(CultureInfo.InvariantCulture);
}
