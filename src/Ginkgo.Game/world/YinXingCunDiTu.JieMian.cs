using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The village area screen as each village area opens it.</summary>
public partial class YinXingCunDiTu
{
    public void CunNeiJieMian() => KaiQi(false, [YeWaiAJ]);

    /// <summary>The outskirts: the farm after 10 s, the valley after 15; the boss button while a boss is ready.</summary>
    public void YeWaiJieMian() => KaiQi(true, [CunNeiAJ], (10, [YinXingNongChangAJ]), (15, [YinXingShanGuAJ]));

    /// <summary>The valley: the three houses after 10 s, the road to the city's fields after 15.</summary>
    public void YinXingShanGuJieMian() =>
        KaiQi(false, [YeWaiAJ], (10, [GaoJiWuShiZhiJiaAJ, GaoJiDaoShiZhiJiaAJ, GaoJiMoFaShiZhiJiaAJ]), (15, [BiQiYeWaiAJ]));

    /// <summary>Every class house: the way back to the valley.</summary>
    public void GaoJiWuShiZhiJiaJieMian() => KaiQi(false, [YinXingShanGuAJ]);

    public void YinXingNongChangJieMian() => KaiQi(false, [YeWaiAJ]);

    private void KaiQi(bool boos, Node?[] liKe, params (int, Node?[])[] jieDuan)
    {
        if (AnJianJieMian is not { } jm) return;
        if (jm.ActiveSelf)
        {
            jm.Hide();
            return;
        }
        var k = new QuYuJieMianKaiQi(jm, GanLuZhongAJ);
        if (boos) jisha?.SetActive(ZhanDouKongZhiQi.ShiLi.JiShaBOOS[0]);
        k.JieDuan(liKe, jieDuan);
        k.Wan();
    }
}
