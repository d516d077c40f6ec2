using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The exit countdown of an area screen: every second it fills its bar with the area timer over the
/// threshold, and once the timer reaches the threshold it opens the screen again where it stands, so
/// the new exits appear in it and a tap at that moment still lands on the screen.
/// </summary>
public class ChangJingGanLuAnJian : Behaviour
{
    public Image? jindu;
    public int shijian;

    // Started and not yet pressed: a countdown hidden half-way starts over when shown again.
    private bool _dengDai;

    public void KaiShiGanLu(int s)
    {
        shijian = s;
        _dengDai = true;
        StopOwnedTasks();
        if (Node.ActiveInHierarchy) StartTask(DaoShu());
    }

    protected override void OnShown()
    {
        if (_dengDai) StartTask(DaoShu());
    }

    private IEnumerator<float> DaoShu()
    {
        while (true)
        {
            int t = ZongKongZhiQi.ShiLi.ChangJingJiShi;
            if (t >= shijian)
            {
                _dengDai = false;
                Node.Hide();
                AnJianKongZhiQi.ShiLi.QuYuJieMianZaiKai();
                yield break;
            }
            if (jindu != null) jindu.FillAmount = t / (float)shijian;
            yield return 1f;
        }
    }
}
