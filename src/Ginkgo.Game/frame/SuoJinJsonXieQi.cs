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
/// The game saves after every kill, so the text goes straight into UTF-8 bytes in a buffer that
/// one thread reuses from save to save (<see cref="DangQian"/>); only the finished file is a new array.
/// </remarks>
internal sealed class SuoJinJsonXieQi
{
    // Deeper than any save record nests (object, array, object, object).
    private const int ZuiShen = 64;

    private byte[] huanChong = new byte[32 * 1024];
    private int changDu;
    // Per open container: has it written anything yet?
    private readonly bool[] youNeiRong = new bool[ZuiShen];
    private int shenDu;

    [ThreadStatic]
    private static SuoJinJsonXieQi? dangQian;

    /// <summary>This thread's writer, emptied for a new file.</summary>
    public static SuoJinJsonXieQi DangQian()
    {
        var x = dangQian ??= new SuoJinJsonXieQi();
        x.changDu = 0;
        x.shenDu = 0;
        return x;
    }

    public void KaiShiDuiXiang(string? mingZi = null) => KaiShi(mingZi, (byte)'{');
    public void JieShuDuiXiang() => JieShu((byte)'}');
    public void KaiShiShuZu(string? mingZi = null) => KaiShi(mingZi, (byte)'[');
    public void JieShuShuZu() => JieShu((byte)']');

    /// <summary>How deep the writer is: the open containers.</summary>
    public int ShenDu => shenDu;

    /// <summary>Bytes written so far.</summary>
    public int WeiZhi => changDu;

    /// <summary>The bytes written from <paramref name="kaiShi"/> on.</summary>
    public ReadOnlySpan<byte> ZiJie(int kaiShi) => huanChong.AsSpan(kaiShi, changDu - kaiShi);

    /// <summary>Separator, line break, indentation and the member's name, for a value that follows.</summary>
    public void MingCheng(string mingZi) => QianZhui(mingZi);

    /// <summary>An object opened right after <see cref="MingCheng"/>.</summary>
    public void KaiShiZhiDuiXiang() => KaiShi(null, (byte)'{', qianZhui: false);

    /// <summary>A value written before at the same depth (<see cref="ZiJie"/>), copied as it was.</summary>
    public void YuanYang(ReadOnlySpan<byte> zhi)
    {
        zhi.CopyTo(KongJian(zhi.Length));
        changDu += zhi.Length;
    }

    public void ZhengShu(string? mingZi, int zhi)
    {
        QianZhui(mingZi);
        ShuZi(zhi);
    }

    /// <summary>A member named by an integer key (a map's key, as decimal text).</summary>
    public void ZhengShu(int jian, int zhi)
    {
        QianZhui(null);
        Zi((byte)'"');
        ShuZi(jian);
        Zi((byte)'"');
        Zi((byte)':');
        Zi((byte)' ');
        ShuZi(zhi);
    }

    public void BuEr(string? mingZi, bool zhi)
    {
        QianZhui(mingZi);
        Ascii(zhi ? "true" : "false");
    }

    public void WenBen(string? mingZi, string? zhi)
    {
        QianZhui(mingZi);
        if (zhi == null)
            Ascii("null");
        else
            ZiFuChuan(zhi);
    }

    public void Kong(string? mingZi)
    {
        QianZhui(mingZi);
        Ascii("null");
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
        if (shenDu != 0)
            throw new InvalidOperationException("unclosed JSON container");
        Zi((byte)'\n');
        return huanChong.AsSpan(0, changDu).ToArray();
    }

    // Lone surrogates cannot be written as UTF-8; the encoder replaces them with U+FFFD.
    private static readonly UTF8Encoding BuDaiBom = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    private void KaiShi(string? mingZi, byte kuoHao, bool qianZhui = true)
    {
        if (qianZhui)
            QianZhui(mingZi);
        Zi(kuoHao);
        if (shenDu == ZuiShen)
            throw new InvalidOperationException("JSON nested too deeply");
        youNeiRong[shenDu++] = false;
    }

    private void JieShu(byte kuoHao)
    {
        if (shenDu == 0)
            throw new InvalidOperationException("no open JSON container");
        if (youNeiRong[--shenDu])
            HuanHang();
        Zi(kuoHao);
    }

    // Separator, line break and indentation before a member or element; then the member's name.
    private void QianZhui(string? mingZi)
    {
        if (shenDu > 0)
        {
            if (youNeiRong[shenDu - 1])
                Zi((byte)',');
            youNeiRong[shenDu - 1] = true;
            HuanHang();
        }
        if (mingZi != null)
        {
            ZiFuChuan(mingZi);
            Zi((byte)':');
            Zi((byte)' ');
        }
    }

    private void HuanHang()
    {
        int kongGe = 2 * shenDu;
        var mu = KongJian(1 + kongGe);
        mu[0] = (byte)'\n';
        mu.Slice(1, kongGe).Fill((byte)' ');
        changDu += 1 + kongGe;
    }

    private void ShuZi(int zhi)
    {
        // int.MinValue is the longest: eleven characters.
        zhi.TryFormat(KongJian(11), out int xie, default, CultureInfo.InvariantCulture);
        changDu += xie;
    }

    private void Zi(byte b)
    {
        if (changDu == huanChong.Length)
            KuoDa(1);
        huanChong[changDu++] = b;
    }

    // Text known to be plain ASCII (the literals above).
    private void Ascii(string s)
    {
        var mu = KongJian(s.Length);
        for (int i = 0; i < s.Length; i++)
            mu[i] = (byte)s[i];
        changDu += s.Length;
    }

    private void ZiFuChuan(string s)
    {
        // Member names and most texts are short plain ASCII: copied straight, byte per character.
        var mu = KongJian(s.Length + 2);
        mu[0] = (byte)'"';
        int i0 = 0;
        for (; i0 < s.Length; i0++)
        {
            char c = s[i0];
            if (c < ' ' || c >= 0x80 || c == '"' || c == '\\')
                break;
            mu[i0 + 1] = (byte)c;
        }
        if (i0 == s.Length)
        {
            mu[s.Length + 1] = (byte)'"';
            changDu += s.Length + 2;
            return;
        }
        Zi((byte)'"');
        int duan = 0;
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (c >= ' ' && c != '"' && c != '\\')
                continue;
            // What came before the escaped character goes as it is. Escapes are ASCII, so a run never
            // ends between the halves of a surrogate pair.
            BianMa(s.AsSpan(duan, i - duan));
            duan = i + 1;
            switch (c)
            {
                case '"': Ascii("\\\""); break;
                case '\\': Ascii("\\\\"); break;
                case '\n': Ascii("\\n"); break;
                case '\r': Ascii("\\r"); break;
                case '\t': Ascii("\\t"); break;
                case '\b': Ascii("\\b"); break;
                case '\f': Ascii("\\f"); break;
                default:
                    Ascii("\\u");
                    ((int)c).TryFormat(KongJian(4), out int xie, "X4", CultureInfo.InvariantCulture);
                    changDu += xie;
                    break;
            }
        }
        BianMa(s.AsSpan(duan));
        Zi((byte)'"');
    }

    private void BianMa(ReadOnlySpan<char> wenBen)
    {
        if (wenBen.IsEmpty)
            return;
        // At most three bytes per UTF-16 unit (a pair takes four bytes for two units).
        changDu += BuDaiBom.GetBytes(wenBen, KongJian(3 * wenBen.Length));
    }

    // Room for at least n more bytes at the end of the text.
    private Span<byte> KongJian(int n)
    {
        if (huanChong.Length - changDu < n)
            KuoDa(n);
        return huanChong.AsSpan(changDu);
    }

    private void KuoDa(int n)
    {
        Array.Resize(ref huanChong, Math.Max(huanChong.Length * 2, changDu + n));
    }
}
