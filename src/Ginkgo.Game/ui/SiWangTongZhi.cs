using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The death notice: over the town the character was carried back to, a plate says what killed it and
/// where it woke, for a few seconds or until it is tapped. The return itself has already happened, so
/// the notice only tells; nothing waits for it.
/// </summary>
public sealed class SiWangTongZhi : Danli<SiWangTongZhi>
{
    /// <summary>How long the notice stays untouched, in seconds.</summary>
    public const float XianShiShiJian = 5f;

    public Node JieDian = null!;
    public Label NeiRongText = null!;

    private TaskHandle? _yinCang;

    /// <summary>The words on the plate now, or null while it is hidden.</summary>
    public string? DangQian => JieDian.ActiveSelf ? NeiRongText.Text : null;

    public static string WenZi(string? xiongShou, string chengZhen) =>
        (string.IsNullOrEmpty(xiongShou) ? "你倒下了" : "你被 " + xiongShou + " 击败了") + ", 已在 " + chengZhen + " 复活";

    /// <summary>Raised with each death's notice (once a death).</summary>
    public event Action? XianShiLe;

    /// <summary>Shows the notice for a death by <paramref name="xiongShou"/> (null when unknown), woken in <paramref name="chengZhen"/>.</summary>
    public void XianShi(string? xiongShou, string chengZhen)
    {
        XianShiLe?.Invoke();
        NeiRongText.Text = WenZi(xiongShou, chengZhen);
        JieDian.Show();
        JieDian.SetAsLastSibling();
        _yinCang?.Cancel();
        _yinCang = Scene.Scheduler.After(XianShiShiJian, GuanBi);
    }

    /// <summary>A tap on the plate, or its time run out.</summary>
    public void GuanBi()
    {
        _yinCang?.Cancel();
        _yinCang = null;
        JieDian.Hide();
    }
}
