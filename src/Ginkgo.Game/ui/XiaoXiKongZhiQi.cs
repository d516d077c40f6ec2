using System.Globalization;
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The message log: the one text that tells the player what happened. Every line starts with the local
/// time of day; the log lives only in memory and halves itself once it grows to its limit.
/// </summary>
public partial class XiaoXiKongZhiQi : Danli<XiaoXiKongZhiQi>
{
    /// <summary>Length, in UTF-16 code units, at which the oldest half of the log is dropped.</summary>
    public const int ZuiDaChangDu = 10000;

    public string DangQianText = "";

    /// <summary>Lines written since the game started (never cut): tells whether an action wrote any.</summary>
    public long HangShu { get; private set; }

    /// <summary>The newest message as it was given, without its time stamp.</summary>
    public string ZuiHouXiaoXi { get; private set; } = "";

    /// <summary>The label that shows the log; the scene may leave it out.</summary>
    public Label? XiaoXiText;

    /// <summary>Appends "[HH:mm:ss]" + the message as a new line and returns the whole log.</summary>
    public string TianJiaXiaoXi(string neiRong)
    {
        var shiJian = "[" + Scene.LocalTime().ToString("HH:mm:ss", CultureInfo.InvariantCulture) + "]";
        DangQianText = DangQianText + "\n" + shiJian + neiRong;
        HangShu++;
        ZuiHouXiaoXi = neiRong;
        if (DangQianText.Length >= ZuiDaChangDu)
            DangQianText = DangQianText.Substring(DangQianText.Length / 2);
        ShuaXinXiaoXi();
        return DangQianText;
    }

    /// <summary>Shows the current log on the label again (for the scene's own controls).</summary>
    public void ShuaXinXiaoXi()
    {
        if (XiaoXiText != null) XiaoXiText.Text = DangQianText;
    }
}
