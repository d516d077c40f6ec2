using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The travel progress of the action button: shown when the player presses the button too early, it
/// fills as the area timer goes to 5 and presses the button itself at 6.
/// </summary>
public class GanLuAnJian : Behaviour
{
    public const int DengDaiMiao = 6;

    public Image? jindu;

    protected override void OnShown() => StartTask(GanLu());

    private IEnumerator<float> GanLu()
    {
        while (true)
        {
            int t = ZongKongZhiQi.ShiLi.ChangJingJiShi;
            if (t >= DengDaiMiao)
            {
                AnXia(Node);
                yield break;
            }
            if (jindu != null) jindu.FillAmount = t / 5f;
            yield return 1f;
        }
    }

    /// <summary>The press of both countdowns: hide the widget's own node, then the action button.</summary>
    internal static void AnXia(Node node)
    {
        node.Hide();
        AnJianKongZhiQi.ShiLi.XingDongDianJi();
    }
}
