using System.Globalization;
using System.Text;
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// What a character name may be and how it is shown. A name is the player's own text: it is never read
/// as colour mark-up, and characters that would steer the text (line breaks, tabs and the like) are shown
/// as visible codes instead of acting.
/// </summary>
public static class MingZiGuiZe
{
    /// <summary>The longest name, in characters as the player sees them: it fits the slot label, the
    /// portrait and the status panel in one line.</summary>
    public const int ZuiDaChangDu = 7;

    public const string TaiChangTiShi = "名字太长了, 最多7个字";

    /// <summary>The length the player sees (a character built of several code units counts once).</summary>
    public static int ChangDu(string mingZi) => new StringInfo(mingZi).LengthInTextElements;

    public static bool TaiChang(string mingZi) => ChangDu(mingZi) > ZuiDaChangDu;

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
}
