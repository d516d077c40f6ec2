using System.Globalization;
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The message log: the one text that tells the player what happened. Every line starts with the local
/// time of day; the log lives only in memory and halves itself once it grows to its limit. The screen
/// shows it through <see cref="XiaoXiLieBiao"/>, one label per kept line.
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

    /// <summary>The log on screen; may be null: the messages are kept without it and shown once it is given.</summary>
    public XiaoXiLieBiao? XiaoXiText;

    // The text the screen shows: when the log was changed behind its back, the screen is rebuilt whole.
    private string? _yiXianShi;
    private XiaoXiLieBiao? _xianShiZai;

    /// <summary>Appends "[HH:mm:ss]" + the message as a new line and returns the whole log.</summary>
    public string TianJiaXiaoXi(string neiRong)
    {
        var shiJian = "[" + Scene.LocalTime().ToString("HH:mm:ss", CultureInfo.InvariantCulture) + "]";
        var qian = DangQianText;
        DangQianText = qian + "\n" + shiJian + neiRong;
        HangShu++;
        ZuiHouXiaoXi = neiRong;
        bool cut = DangQianText.Length >= ZuiDaChangDu;
        if (cut) DangQianText = DangQianText.Substring(DangQianText.Length / 2);
        if (XiaoXiText is { } view)
        {
            bool tongBu = ReferenceEquals(qian, _yiXianShi) && view == _xianShiZai;
            if (tongBu) view.TianJia(shiJian + neiRong);
            // The cut drops the oldest lines; the lines that stay keep their labels.
            if (cut || !tongBu) view.ChongJian(DangQianText);
            _yiXianShi = DangQianText;
            _xianShiZai = view;
        }
        return DangQianText;
    }

    /// <summary>Shows the current log on the screen again (for the scene's own controls).</summary>
    public void ShuaXinXiaoXi()
    {
        if (XiaoXiText == null) return;
        XiaoXiText.ChongJian(DangQianText);
        _yiXianShi = DangQianText;
        _xianShiZai = XiaoXiText;
    }
}
