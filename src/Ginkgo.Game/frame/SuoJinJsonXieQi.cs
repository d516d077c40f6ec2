using System.Globalization;
using System.Text;

namespace Ginkgo.Game;

/// <summary>
/// Writes indented JSON in the save file's exact layout: two spaces per level, "name": value,
/// one member or element per line, "{}" / "[]" for empty containers, "\n" line breaks.
/// </summary>
/// <remarks>
/// Written by hand rather than with Utf8JsonWriter because every built-in encoder escapes
/// characters outside the Basic Multilingual Plane (rare Chinese characters among them) and
/// U+2028/U+FEFF, while the save file keeps text as it is. Only what JSON itself requires is
/// escaped: the quote, the backslash and the control characters below U+0020.
/// </remarks>
internal sealed class SuoJinJsonXieQi
{
    private readonly StringBuilder wenBen = new(16 * 1024);
    // Per open container: has it written anything yet?
    private readonly Stack<bool> youNeiRong = new();

    public void KaiShiDuiXiang(string? mingZi = null) => KaiShi(mingZi, '{');
    public void JieShuDuiXiang() => JieShu('}');
    public void KaiShiShuZu(string? mingZi = null) => KaiShi(mingZi, '[');
    public void JieShuShuZu() => JieShu(']');

    public void ZhengShu(string? mingZi, int zhi)
    {
        QianZhui(mingZi);
        wenBen.Append(zhi.ToString(CultureInfo.InvariantCulture));
    }

    public void BuEr(string? mingZi, bool zhi)
    {
        QianZhui(mingZi);
        wenBen.Append(zhi ? "true" : "false");
    }

    public void WenBen(string? mingZi, string? zhi)
    {
        QianZhui(mingZi);
        if (zhi == null)
            wenBen.Append("null");
        else
            ZiFuChuan(zhi);
    }

    public void Kong(string? mingZi)
    {
        QianZhui(mingZi);
        wenBen.Append("null");
    }

    public void ZhengShuShuZu(string mingZi, int[]? zhi)
    {
        if (zhi == null)
        {
            Kong(mingZi);
            return;
        }
        KaiShiShuZu(mingZi);
        foreach (int x in zhi)
            ZhengShu(null, x);
        JieShuShuZu();
    }

    /// <summary>The finished text as UTF-8 without byte-order mark, ending in one line break.</summary>
    public byte[] WanCheng()
    {
        if (youNeiRong.Count != 0)
            throw new InvalidOperationException("unclosed JSON container");
        wenBen.Append('\n');
        return BuDaiBom.GetBytes(wenBen.ToString());
    }

    // Lone surrogates cannot be written as UTF-8; the encoder replaces them with U+FFFD.
    private static readonly UTF8Encoding BuDaiBom = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    private void KaiShi(string? mingZi, char kuoHao)
    {
        QianZhui(mingZi);
        wenBen.Append(kuoHao);
        youNeiRong.Push(false);
    }

    private void JieShu(char kuoHao)
    {
        bool you = youNeiRong.Pop();
        if (you)
            HuanHang();
        wenBen.Append(kuoHao);
    }

    // Separator, line break and indentation before a member or element; then the member's name.
    private void QianZhui(string? mingZi)
    {
        if (youNeiRong.Count > 0)
        {
            if (youNeiRong.Pop())
                wenBen.Append(',');
            youNeiRong.Push(true);
            HuanHang();
        }
        if (mingZi != null)
        {
            ZiFuChuan(mingZi);
            wenBen.Append(": ");
        }
    }

    private void HuanHang()
    {
        wenBen.Append('\n');
        wenBen.Append(' ', 2 * youNeiRong.Count);
    }

    private void ZiFuChuan(string s)
    {
        wenBen.Append('"');
        foreach (char c in s)
        {
            switch (c)
            {
                case '"': wenBen.Append("\\\""); break;
                case '\\': wenBen.Append("\\\\"); break;
                case '\n': wenBen.Append("\\n"); break;
                case '\r': wenBen.Append("\\r"); break;
                case '\t': wenBen.Append("\\t"); break;
                case '\b': wenBen.Append("\\b"); break;
                case '\f': wenBen.Append("\\f"); break;
                default:
                    if (c < ' ')
                        wenBen.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
                    else
                        wenBen.Append(c);
                    break;
            }
        }
        wenBen.Append('"');
    }
}
