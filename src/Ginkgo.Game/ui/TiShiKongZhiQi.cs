using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The short notice near the middle of the screen: the refusal or result of the player's own action
/// ("衣服尺寸不符!", a purchase, a skill learnt) shows there for a moment, above every panel, because the
/// log is small and often covered by the bag. Every notice also goes to the log as a line of its own.
/// </summary>
/// <remarks>
/// Call <see cref="XianShi"/> (or the static <see cref="TiShi"/>, which also works before the scene
/// has a notice). A newer notice replaces the one on screen and starts its own time. The node
/// (<see cref="TiShiJieDian"/>, built by <c>scene/TiShiBuJu</c>) lets the pointer through.
/// </remarks>
public sealed class TiShiKongZhiQi : Danli<TiShiKongZhiQi>
{
    /// <summary>How long a notice stays, in seconds.</summary>
    public const float XianShiShiJian = 2f;

    /// <summary>The notice's node: hidden while no notice shows.</summary>
    public Node TiShiJieDian = null!;

    /// <summary>The notice's text.</summary>
    public Label TiShiText = null!;

    /// <summary>The notice's backdrop, sized to the text.</summary>
    public Node BeiJing = null!;

    private TaskHandle? _yinCang;

    /// <summary>The text on screen now, or null when no notice shows.</summary>
    public string? DangQian => TiShiJieDian.ActiveSelf ? TiShiText.Text : null;

    /// <summary>Shows <paramref name="neiRong"/> as the notice and writes it to the log.</summary>
    public void XianShi(string neiRong)
    {
        XiaoXiKongZhiQi.ShiLi.XieRuXiaoXi(neiRong);
        JinXianShi(neiRong);
    }

    /// <summary>Shows the notice only: for a result the log already has in its own words.</summary>
    public void JinXianShi(string neiRong)
    {
        TiShiText.Text = neiRong;
        // The backdrop hugs the text: about one em per wide character, half for narrow ones.
        float kuan = Math.Clamp(GuJiKuanDu(Markup.Plain(neiRong), TiShiText.FontSize) + 160, 600, TiShiJieDian.Size.X);
        BeiJing.Size = new Vec2(kuan, BeiJing.Size.Y);
        TiShiJieDian.Show();
        // A notice already showing comes in front again: a panel may have opened meanwhile.
        TiShiJieDian.Require<QianHou>().DaoQianMian();
        _yinCang?.Cancel();
        _yinCang = Scene.Scheduler.After(XianShiShiJian, () => TiShiJieDian.Hide());
    }

    /// <summary>A notice for the player's own action, or just the log line when no notice exists yet.</summary>
    public static void TiShi(string neiRong)
    {
        if (YouShiLi is { } t) t.XianShi(neiRong);
        else XiaoXiKongZhiQi.YouShiLi?.XieRuXiaoXi(neiRong);
    }

    /// <summary>
    /// Runs a player's action and shows, as the notice, the last log line it wrote (a purchase's
    /// "获得: …", a refusal); an action that wrote nothing leaves the screen as it was.
    /// </summary>
    public static void CaoZuo(Action caoZuo)
    {
        var log = XiaoXiKongZhiQi.YouShiLi;
        long qian = log?.HangShu ?? 0;
        caoZuo();
        if (log != null && log.HangShu != qian && YouShiLi is { } t)
            t.JinXianShi(log.ZuiHouXiaoXi);
    }

    /// <summary>An estimate of a line's width (the game has no font metrics): wide characters one em, others 0.6.</summary>
    public static float GuJiKuanDu(string text, float size)
    {
        float w = 0;
        foreach (char c in text) w += c < 0x2E80 ? size * 0.6f : size;
        return w;
    }
}
