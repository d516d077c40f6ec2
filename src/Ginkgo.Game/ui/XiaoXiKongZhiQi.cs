using System.Globalization;
using System.Text;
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

    // The log's characters. A line costs its own length in a builder, where one string for the whole log
    // would be copied, ten thousand characters, for every line; the string is made when it is read.
    private readonly StringBuilder _wenBen = new(ZuiDaChangDu + 256);
    private string? _wenBenZiFuChuan = "";
    // Counts the changes of the text, so the screen can tell whether it shows the latest.
    private long _banBen;

    /// <summary>The whole log; empty when the game starts.</summary>
    public string DangQianText
    {
        get => _wenBenZiFuChuan ??= _wenBen.ToString();
        set
        {
            _wenBen.Clear().Append(value);
            _wenBenZiFuChuan = value;
            _banBen++;
        }
    }

    /// <summary>Lines written since the game started (never cut): tells whether an action wrote any.</summary>
    public long HangShu { get; private set; }

    /// <summary>The newest message as it was given, without its time stamp.</summary>
    public string ZuiHouXiaoXi { get; private set; } = "";

    /// <summary>The log on screen; may be null: the messages are kept without it and shown once it is given.</summary>
    public XiaoXiLieBiao? XiaoXiText;

    // The text the screen shows: when the log was changed behind its back, the screen is rebuilt whole.
    private long _yiXianShi = -1;
    private XiaoXiLieBiao? _xianShiZai;

    /// <summary>
    /// While set, lines are counted but not kept: the hours played while the player was away would
    /// push out everything before them, and their summary is written in a few lines afterwards.
    /// </summary>
    public bool JingYin;

    /// <summary>Appends "[HH:mm:ss]" + the message as a new line and returns the whole log.</summary>
    public string TianJiaXiaoXi(string neiRong)
    {
        XieRuXiaoXi(neiRong);
        return DangQianText;
    }

    /// <summary>
    /// What <see cref="TianJiaXiaoXi"/> does, without handing the whole log back: the game's own
    /// messages use it, so a line written costs its own length rather than a copy of the log.
    /// </summary>
    public void XieRuXiaoXi(string neiRong)
    {
        if (JingYin)
        {
            HangShu++;
            ZuiHouXiaoXi = neiRong;
            return;
        }
        var shiJian = ShiJianBiaoQian(Scene.LocalTime());
        long qian = _banBen;
        _wenBen.Append('\n').Append(shiJian).Append(neiRong);
        _wenBenZiFuChuan = null;
        _banBen++;
        HangShu++;
        ZuiHouXiaoXi = neiRong;
        bool cut = _wenBen.Length >= ZuiDaChangDu;
        if (cut) _wenBen.Remove(0, _wenBen.Length / 2);
        if (XiaoXiText is { } view)
        {
            bool tongBu = qian == _yiXianShi && view == _xianShiZai;
            if (tongBu) view.TianJia(shiJian + neiRong);
            // The cut drops the oldest lines; the lines that stay keep their labels.
            if (cut || !tongBu) view.ChongJian(DangQianText);
            _yiXianShi = _banBen;
            _xianShiZai = view;
        }
    }

    // The stamp of the last second a line was written in: a fight writes many lines a second, and each
    // would otherwise make its own.
    private long _biaoQianMiao = -1;
    private string _biaoQian = "";

    private string ShiJianBiaoQian(DateTime shiKe)
    {
        long miao = shiKe.Ticks / TimeSpan.TicksPerSecond;
        if (miao != _biaoQianMiao)
        {
            _biaoQianMiao = miao;
            _biaoQian = "[" + shiKe.ToString("HH:mm:ss", CultureInfo.InvariantCulture) + "]";
        }
        return _biaoQian;
    }

    /// <summary>Shows the current log on the screen again (for the scene's own controls).</summary>
    public void ShuaXinXiaoXi()
    {
        if (XiaoXiText == null) return;
        XiaoXiText.ChongJian(DangQianText);
        _yiXianShi = _banBen;
        _xianShiZai = XiaoXiText;
    }
}
