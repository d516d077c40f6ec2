using System.Globalization;
using System.Text;
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// What a character name may be and how it is shown. A name is the player's own text: it is never read
/// as colour mark-up, and characters that would steer the text (line breaks, tabs and the like) are shown
/// as visible codes instead of acting.
/// </summary>
/// <remarks>
/// A name must be seen to be a name: it needs at least one character the font draws that is not blank,
/// and it may hold nothing invisible, nothing that steers the text, no half of a surrogate pair (which a
/// save would turn into U+FFFD, so the name would change after a reload) and no pile of combining marks.
/// Its length is its width on screen: a Chinese character is two narrow ones wide.
/// </remarks>
public static class MingZiGuiZe
{
    /// <summary>The widest name, in narrow characters: seven Chinese characters or fourteen letters fit the
    /// slot label, the portrait and the status panel in one line.</summary>
    public const int ZuiDaKuanDu = 14;

    /// <summary>Combining marks one character may carry.</summary>
    public const int ZuiDuoFuJia = 2;

    public const string TiShiMoRen = "最多7个汉字或14个字母";
    public const string TaiChangTiShi = "名字太长了, 最多7个汉字或14个字母";
    public const string KongTiShi = "请输入名字";
    public const string KanBuJianTiShi = "名字至少要有一个看得见的字";
    public const string YinXingTiShi = "名字里不能有看不见的字符或控制字符";
    public const string BanGeTiShi = "名字里有无法识别的半个字符";
    public const string FuJiaTiShi = "每个字最多带两个附加符号, 名字也不能以附加符号开头";
    public const string ZiTiTiShi = "名字里有字体无法显示的字符 (如表情符号)";

    // Letters that draw as blank though their category calls them letters or symbols.
    private static readonly HashSet<int> KongBaiZiMu = new() { 0x115F, 0x1160, 0x17B4, 0x17B5, 0x180E, 0x2800, 0x3164, 0xFFA0 };

    /// <summary>The length the player sees (a character built of several code units counts once).</summary>
    public static int ChangDu(string mingZi) => new StringInfo(mingZi).LengthInTextElements;

    /// <summary>The name's width in narrow characters: wide (CJK, full-width) characters count two,
    /// combining marks nothing, everything else one.</summary>
    public static int KuanDu(string mingZi)
    {
        int kuan = 0;
        foreach (int c in MaDian(mingZi)) kuan += ZiKuan(c);
        return kuan;
    }

    public static bool TaiChang(string mingZi) => KuanDu(mingZi) > ZuiDaKuanDu;

    /// <summary>Why the name cannot be taken, or null when it can. With no font list, the font is not asked.</summary>
    public static string? JianCha(string? mingZi, ZiTiFuGai? ziTi)
    {
        if (string.IsNullOrEmpty(mingZi)) return KongTiShi;
        for (int i = 0; i < mingZi.Length; i++)
        {
            if (char.IsHighSurrogate(mingZi[i]) && i + 1 < mingZi.Length && char.IsLowSurrogate(mingZi[i + 1])) i++;
            else if (char.IsSurrogate(mingZi[i])) return BanGeTiShi;
        }
        bool kanDeJian = false;
        int fuJia = ZuiDuoFuJia + 1; // a mark before any character has no base to sit on
        foreach (int c in MaDian(mingZi))
        {
            var lei = CharUnicodeInfo.GetUnicodeCategory(c);
            if (YinXing(c, lei)) return YinXingTiShi;
            if (ShiFuJia(lei))
            {
                if (++fuJia > ZuiDuoFuJia) return FuJiaTiShi;
            }
            else fuJia = 0;
            if (ziTi != null && !ziTi.NengXianShi(c)) return ZiTiTiShi;
            if (!ShiFuJia(lei) && !Rune.IsWhiteSpace(new Rune(c))) kanDeJian = true;
        }
        if (!kanDeJian) return KanBuJianTiShi;
        return TaiChang(mingZi) ? TaiChangTiShi : null;
    }

    /// <summary>The name as a label must show it: literally.</summary>
    public static string XianShi(string? mingZi)
    {
        if (string.IsNullOrEmpty(mingZi)) return "";
        var sb = new StringBuilder(mingZi.Length);
        foreach (char c in mingZi)
        {
            if (char.IsControl(c)) sb.Append("\\x").Append(((int)c).ToString("X2", CultureInfo.InvariantCulture));
            else sb.Append(c);
        }
        return InputField.EscapeMarkup(sb.ToString());
    }

    private static bool YinXing(int c, UnicodeCategory lei) =>
        lei is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned
            or UnicodeCategory.Surrogate
        || KongBaiZiMu.Contains(c);

    private static bool ShiFuJia(UnicodeCategory lei) =>
        lei is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark;

    private static int ZiKuan(int c)
    {
        var lei = CharUnicodeInfo.GetUnicodeCategory(c);
        if (lei is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark) return 0;
        return Kuan(c) ? 2 : 1;
    }

    // East Asian wide and full-width blocks.
    private static bool Kuan(int c) =>
        c is >= 0x1100 and <= 0x115F or >= 0x2E80 and <= 0x303E or >= 0x3041 and <= 0x33FF
            or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xA000 and <= 0xA4CF
            or >= 0xAC00 and <= 0xD7A3 or >= 0xF900 and <= 0xFAFF or >= 0xFE30 and <= 0xFE4F
            or >= 0xFF00 and <= 0xFF60 or >= 0xFFE0 and <= 0xFFE6 or >= 0x1F300 and <= 0x1F64F
            or >= 0x1F900 and <= 0x1F9FF or >= 0x20000 and <= 0x2FFFD or >= 0x30000 and <= 0x3FFFD;

    /// <summary>The code points of a name; half of a surrogate pair comes as itself.</summary>
    private static IEnumerable<int> MaDian(string s)
    {
        for (int i = 0; i < s.Length; i++)
        {
            if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
            {
                yield return char.ConvertToUtf32(s[i], s[i + 1]);
                i++;
            }
            else yield return s[i];
        }
    }
}
