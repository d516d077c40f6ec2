using System.Globalization;
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// One quantity dialog. Its count field takes ASCII digits only and never shows more than the dialog
/// can do; all, one more and ten more go as far as that maximum; confirm and cancel close the dialog and
/// put "1" back in the field. Drop, store, sell, buy and withdraw differ only in their maximum, their
/// confirm action and, for buying and selling, the unit price of the total line.
/// </summary>
/// <remarks>
/// The maximum is asked again at each keystroke and at confirm, because gold, weight and the stack can
/// change while the dialog waits. The confirm action is called only for a count above 0, after the
/// dialog has closed, so a refusal it reports shows over the screen the player returns to.
/// </remarks>
public sealed class ShuLiangDuiHua
{
    private readonly Func<int> _zuiDuo;
    private readonly Action<int> _queRen;
    private readonly Func<long>? _danJia;

    /// <param name="zuiDuo">The most the dialog can act on now.</param>
    /// <param name="queRen">What confirm does with a count between 1 and the maximum.</param>
    /// <param name="danJia">Gold per unit for the total line; none, no total line.</param>
    public ShuLiangDuiHua(Func<int> zuiDuo, Action<int> queRen, Func<long>? danJia = null)
    {
        _zuiDuo = zuiDuo;
        _queRen = queRen;
        _danJia = danJia;
    }

    /// <summary>The dialog, darkening the screen behind it.</summary>
    public Node JieMian { get; private set; } = null!;
    public InputField ShuRu { get; private set; } = null!;
    /// <summary>"共 120 金币" under the field, when the dialog has a unit price.</summary>
    public Label? ZongJia { get; private set; }

    public bool YouZongJia => _danJia != null;

    /// <summary>The scene's nodes for this dialog; from here on the field filters what is typed.</summary>
    public void JieShang(Node jieMian, InputField shuRu, Label? zongJia)
    {
        JieMian = jieMian;
        ShuRu = shuRu;
        ZongJia = zongJia;
        shuRu.Filter = t => GuoLvShuLiang(t, ZuiDuo());
        shuRu.Changed += _ => GengXinZongJia();
    }

    public int ZuiDuo() => _zuiDuo();

    /// <summary>The count as the field holds it (0 when it holds none).</summary>
    public int ShuLiang() => JieXiShuLiang(ShuRu.Text);

    public void XianShi()
    {
        JieMian.Show();
        GengXinZongJia();
    }

    public void QuanBu() => XieShu(ZuiDuo());

    /// <summary>One or ten more, as far as the dialog can do; an empty field is left as it is.</summary>
    public void Jia(int jia)
    {
        if (ShuRu != null && ShiZhengShu(ShuRu.Text, out int n)) XieShu(Math.Min((long)n + jia, ZuiDuo()));
    }

    public void QueRen()
    {
        int n = Math.Min(ShuLiang(), ZuiDuo());
        GuanBi();
        if (n > 0) _queRen(n);
    }

    public void GuanBi()
    {
        JieMian.Hide();
        ShuRu.Text = "1";
    }

    public void GengXinZongJia()
    {
        if (ZongJia != null && _danJia != null) ZongJia.Text = ZongJiaWenZi(ShuLiang() * _danJia());
    }

    private void XieShu(long n)
    {
        ShuRu.Text = Math.Clamp(n, int.MinValue, int.MaxValue).ToString(CultureInfo.InvariantCulture);
    }

    public static string ZongJiaWenZi(long jinBi) => "共 " + jinBi.ToString(CultureInfo.InvariantCulture) + " 金币";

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
}
