using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// One opening of an area screen: shows the screen and its exits, starts the exit countdown where a
/// threshold is still ahead, and lays the shown exits out in the order they were shown.
/// </summary>
/// <remarks>
/// The countdown node is hidden before the screen shows. A countdown that was left waiting when the
/// screen was closed early would otherwise wake with its old threshold the moment the screen shows,
/// and press the action button in the middle of this opening.
/// </remarks>
public sealed class QuYuJieMianKaiQi
{
    private readonly Node _jieMian;
    // Only screens where some exit waits for the timer have a countdown.
    private readonly Node? _daoJiShi;
    private readonly List<Node> _shunXu = new();

    public QuYuJieMianKaiQi(Node jieMian, Node? daoJiShi)
    {
        _jieMian = jieMian;
        _daoJiShi = daoJiShi;
        _daoJiShi?.Hide();
        _jieMian.Show();
    }

    /// <summary>The area timer: whole seconds in the current area.</summary>
    public static int T => ZongKongZhiQi.ShiLi.ChangJingJiShi;

    public void Xian(Node? chuKou)
    {
        if (chuKou == null) return;
        chuKou.Show();
        _shunXu.Remove(chuKou);
        _shunXu.Add(chuKou);
    }

    public void Xian(IEnumerable<Node?> chuKou)
    {
        foreach (var n in chuKou) Xian(n);
    }

    // An exit the city file names but the screen has no node for is simply not there to show or hide.
    public void Yin(Node? n) => n?.Hide();

    /// <summary>Shows the countdown node with a fresh countdown to <paramref name="menXian"/> seconds.</summary>
    public void DaoJiShi(int menXian)
    {
        if (_daoJiShi == null) return;
        // The threshold goes in first, so that showing the node starts the countdown to it.
        _daoJiShi.Get<ChangJingGanLuAnJian>()?.KaiShiGanLu(menXian);
        Xian(_daoJiShi);
    }

    /// <summary>
    /// The common form of the screens: the exits shown at once, then stage by stage the exits of each
    /// threshold already passed; at the first threshold still ahead, its countdown, and no further.
    /// </summary>
    public void JieDuan(IEnumerable<Node?> liKe, params (int MenXian, Node?[] ChuKou)[] jieDuan)
    {
        Xian(liKe);
        int t = T;
        foreach (var (menXian, chuKou) in jieDuan)
        {
            if (t < menXian)
            {
                DaoJiShi(menXian);
                return;
            }
            Xian(chuKou);
        }
    }

    /// <summary>Ends the opening: the screen's layout places the exits shown, in the order shown.</summary>
    public void Wan() => _jieMian.Get<ChuKouBuJu>()?.PaiLie(_shunXu);
}
