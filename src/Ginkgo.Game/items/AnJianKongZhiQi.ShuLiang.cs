using System.Globalization;
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The five quantity dialogs: drop, store, sell, buy, withdraw. Each has a count field that takes ASCII
/// digits only and never shows more than the dialog can do (the stack, or what gold and carrying weight
/// allow), buttons for all, one more and ten more (as far as that maximum), confirm and cancel. Confirm
/// and cancel close the dialog and put "1" back in the field. The buy and sell dialogs show the total.
/// </summary>
/// <remarks>
/// A price or a weight of 0 would divide by zero in the buy and withdraw maxima. Such a value sets no
/// limit of its own instead; when neither gold nor weight limits a purchase, the room the bag has for
/// the item does. The maxima are never below 0.
/// </remarks>
public partial class AnJianKongZhiQi
{
    public Node? DiuQiWuPinQueRenJieMian;
    public Node? CunRuWuPinQueRenJieMian;
    public Node? ChuShouWuPinQueRenJieMian;
    public Node? GouMaiWuPinQueRenJieMian;
    public Node? QuChuWuPinQueRenJieMian;

    public InputField? ShuLiang;
    public InputField? ShuLiangCunRu;
    public InputField? ShuLiangChuShou;
    public InputField? ShuLiangGouMai;
    public InputField? ShuLiangQuChu;

    /// <summary>"共 120 金币" under the buy and sell fields.</summary>
    public Label? GouMaiZongJia;
    public Label? ChuShouZongJia;

    public void XianShiDiuQi() => DiuQiWuPinQueRenJieMian?.Show();
    public void XianShiCunRu() => CunRuWuPinQueRenJieMian?.Show();
    public void XianShiChuShou()
    {
        ChuShouWuPinQueRenJieMian?.Show();
        GengXinZongJia();
    }

    public void XianShiGouMai()
    {
        GouMaiWuPinQueRenJieMian?.Show();
        GengXinZongJia();
    }

    /// <summary>The most the dialog of <paramref name="field"/> can act on now.</summary>
    public int ZuiDuoShuLiang(InputField? field) =>
        field == null ? 0
        : field == ShuLiangGouMai ? shuliangjisuan()
        : field == ShuLiangQuChu ? CangKushuliangjisuan()
        : XuanZhongShuLiang();

    /// <summary>
    /// What a count field holds after a keystroke: refused unless every character is an ASCII digit,
    /// without leading zeros, and at most <paramref name="zuiDuo"/>.
    /// </summary>
    public static string? GuoLvShuLiang(string text, int zuiDuo)
    {
        foreach (char c in text)
            if (c < '0' || c > '9') return null;
        var t = text.TrimStart('0');
        if (t.Length == 0) return text.Length == 0 ? "" : "0";
        if (t.Length > 10 || long.Parse(t, CultureInfo.InvariantCulture) > zuiDuo)
            return Math.Max(0, zuiDuo).ToString(CultureInfo.InvariantCulture);
        return t;
    }

    /// <summary>The buy dialog's total at the shop price, the sell dialog's at a third of it per unit.</summary>
    public void GengXinZongJia()
    {
        var s = JiLu;
        if (GouMaiZongJia != null)
            GouMaiZongJia.Text = ZongJiaWenZi((long)StringTonIntGouMai() * (s.ShangDianWuPinZanCunZhuanYong?.JiaGe ?? 0));
        if (ChuShouZongJia != null)
        {
            var d = XuanZhongBeiBao() is { } ge ? WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(ge.WuPin.BianHao) : null;
            ChuShouZongJia.Text = ZongJiaWenZi((long)StringTonIntChuShou() * ((d?.JiaGe ?? 0) / 3));
        }
    }

    public static string ZongJiaWenZi(long jinBi) => "共 " + jinBi.ToString(CultureInfo.InvariantCulture) + " 金币";
    public void XianShiQuChu() => QuChuWuPinQueRenJieMian?.Show();

    /// <summary>
    /// A count as the player typed it: an optional sign and ASCII digits that fit in 32 bits. Anything
    /// else (letters, full-width digits, blanks, an empty field, a number too large) reads as 0.
    /// </summary>
    public static int JieXiShuLiang(string? text) => ShiZhengShu(text, out int n) ? n : 0;

    private static bool ShiZhengShu(string? text, out int n)
    {
        n = 0;
        if (string.IsNullOrEmpty(text)) return false;
        int i = text[0] is '+' or '-' ? 1 : 0;
        if (i == text.Length) return false;
        for (int k = i; k < text.Length; k++)
            if (text[k] < '0' || text[k] > '9') return false;
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out n);
    }

    public int StringTonInt() => JieXiShuLiang(ShuLiang?.Text);
    public int StringTonIntCunRu() => JieXiShuLiang(ShuLiangCunRu?.Text);
    public int StringTonIntChuShou() => JieXiShuLiang(ShuLiangChuShou?.Text);
    public int StringTonIntGouMai() => JieXiShuLiang(ShuLiangGouMai?.Text);
    public int StringTonIntQuChu() => JieXiShuLiang(ShuLiangQuChu?.Text);

    private static void XieShu(InputField? field, long n)
    {
        if (field != null) field.Text = Math.Clamp(n, int.MinValue, int.MaxValue).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>One or ten more, as far as the dialog can do; an empty field is left as it is.</summary>
    private void JiaShu(InputField? field, int jia)
    {
        if (field != null && ShiZhengShu(field.Text, out int n)) XieShu(field, Math.Min((long)n + jia, ZuiDuoShuLiang(field)));
    }

    private static void GuanBi(Node? jieMian, InputField? field)
    {
        jieMian?.Hide();
        if (field != null) field.Text = "1";
    }

    // Drop: the units are destroyed.
    public void QuanBuShuLiang() => XieShu(ShuLiang, XuanZhongShuLiang());
    public void YiGeShuLiang() => JiaShu(ShuLiang, 1);
    public void ShiGeShuLiang() => JiaShu(ShuLiang, 10);
    public void QuXiaoDiuQiAnJian() => GuanBi(DiuQiWuPinQueRenJieMian, ShuLiang);

    public void QueRenDiuQiAnJian()
    {
        int n = Math.Min(StringTonInt(), XuanZhongShuLiang());
        GuanBi(DiuQiWuPinQueRenJieMian, ShuLiang);
        if (n <= 0 || XuanZhongBeiBao() is not { } ge) return;
        JiLu.JianShaoBeiBaoWuPin(ge.WuPin, JiLu.BeiBaoWuPinDingWeiZhuanYong, n);
    }

    // Store: the warehouse takes them first; only then do they leave the bag.
    public void QuanBuShuLiangCunRu() => XieShu(ShuLiangCunRu, XuanZhongShuLiang());
    public void YiGeShuLiangCunRu() => JiaShu(ShuLiangCunRu, 1);
    public void ShiGeShuLiangCunRu() => JiaShu(ShuLiangCunRu, 10);
    public void QuXiaoCunRuAnJian() => GuanBi(CunRuWuPinQueRenJieMian, ShuLiangCunRu);

    public void QueRenCunRuAnJian()
    {
        int n = Math.Min(StringTonIntCunRu(), XuanZhongShuLiang());
        GuanBi(CunRuWuPinQueRenJieMian, ShuLiangCunRu);
        if (n <= 0 || XuanZhongBeiBao() is not { } ge) return;
        var s = JiLu;
        if (s.CangKuGengXin(ge.WuPin, n)) s.JianShaoBeiBaoWuPin(ge.WuPin, s.BeiBaoWuPinDingWeiZhuanYong, n);
        ShangDianKongZhiQi.ShiLi.ShuaXinCangKu();
    }

    // Sell: a third of the price per unit, the division made first.
    public void QuanBuShuLiangChuShou() => XieShu(ShuLiangChuShou, XuanZhongShuLiang());
    public void YiGeShuLiangChuShou() => JiaShu(ShuLiangChuShou, 1);
    public void ShiGeShuLiangChuShou() => JiaShu(ShuLiangChuShou, 10);
    public void QuXiaoChuShouAnJian() => GuanBi(ChuShouWuPinQueRenJieMian, ShuLiangChuShou);

    public void QueRenChuShouAnJian()
    {
        int n = Math.Min(StringTonIntChuShou(), XuanZhongShuLiang());
        GuanBi(ChuShouWuPinQueRenJieMian, ShuLiangChuShou);
        if (n <= 0 || XuanZhongBeiBao() is not { } ge) return;
        var d = WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(ge.WuPin.BianHao);
        var s = JiLu;
        if (d == null || !s.JianShaoBeiBaoWuPin(ge.WuPin, s.BeiBaoWuPinDingWeiZhuanYong, n)) return;
        HuoDeJinBi((long)n * (d.JiaGe / 3));
    }

    // Buy: charged only for the units that went into the bag.
    public void QuanBuShuLiangGouMai() => XieShu(ShuLiangGouMai, shuliangjisuan());
    public void YiGeShuLiangGouMai() => JiaShu(ShuLiangGouMai, 1);
    public void ShiGeShuLiangGouMai() => JiaShu(ShuLiangGouMai, 10);
    public void QuXiaoGouMaiAnJian() => GuanBi(GouMaiWuPinQueRenJieMian, ShuLiangGouMai);

    public void QueRenGouMaiAnJian()
    {
        int n = Math.Min(shuliangjisuan(), StringTonIntGouMai());
        GuanBi(GouMaiWuPinQueRenJieMian, ShuLiangGouMai);
        var s = JiLu;
        if (n <= 0 || s.ShangDianWuPinZanCunZhuanYong is not { } d) return;
        if (s.JinBi < (long)n * d.JiaGe) return;
        int a = s.ShangDianZhuanYongGaiBianBeiBao(new WanJiaWuPin(bianHao: d.BianHao), n);
        if (a < 1) return;
        s.GaiBianJinBi(-a * d.JiaGe);
        ShengYin.Bo(ShengYin.GouMai);
    }

    // Withdraw: as many as the bag took leave the warehouse.
    public void QuanBuShuLiangQuChu() => XieShu(ShuLiangQuChu, CangKushuliangjisuan());
    public void YiGeShuLiangQuChu() => JiaShu(ShuLiangQuChu, 1);
    public void ShiGeShuLiangQuChu() => JiaShu(ShuLiangQuChu, 10);
    public void QuXiaoQuChuAnJian() => GuanBi(QuChuWuPinQueRenJieMian, ShuLiangQuChu);

    public void QueRenQuChuAnJian()
    {
        int n = Math.Min(CangKushuliangjisuan(), StringTonIntQuChu());
        GuanBi(QuChuWuPinQueRenJieMian, ShuLiangQuChu);
        if (n <= 0 || XuanZhongCangKu() is not { } ge) return;
        var s = JiLu;
        int a = s.ShangDianZhuanYongGaiBianBeiBao(ge.WuPin, n);
        if (a < 1) return;
        s.CangKuQuChu(ge.WuPin, a, s.CangKuWuPinDingWeiZhuanYong);
        ShangDianKongZhiQi.ShiLi.ShuaXinCangKu();
    }

    /// <summary>The buy maximum: what the gold pays for and the free carrying weight holds.</summary>
    public int shuliangjisuan()
    {
        var s = JiLu;
        if (s.ShangDianWuPinZanCunZhuanYong is not { } d) return 0;
        long zuiDa = long.MaxValue;
        if (d.JiaGe > 0) zuiDa = Math.Min(zuiDa, s.JinBi / d.JiaGe);
        if (d.ZhongLiang > 0) zuiDa = Math.Min(zuiDa, ((long)s.FuZhong - s.DangQianFuZhong) / d.ZhongLiang);
        if (d.JiaGe <= 0 && d.ZhongLiang <= 0) zuiDa = s.BeiBaoRongLiang(d);
        return (int)Math.Clamp(zuiDa, 0, int.MaxValue);
    }

    /// <summary>The withdraw maximum: the stack, as far as the free carrying weight holds it.</summary>
    public int CangKushuliangjisuan()
    {
        var s = JiLu;
        if (XuanZhongCangKu() is not { } ge) return 0;
        long zuiDa = ge.ShuLiang;
        var d = WuPinKongZhiQi.ShiLi.YongBianHaoZhaoWuPin(ge.WuPin.BianHao);
        if (d != null && d.ZhongLiang > 0)
            zuiDa = Math.Min(zuiDa, ((long)s.FuZhong - s.DangQianFuZhong) / d.ZhongLiang);
        return (int)Math.Clamp(zuiDa, 0, int.MaxValue);
    }
}
