using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The population of a village area, from the simulated online count.</summary>
public partial class YinXingCunDiTu
{
    /// <summary>
    /// The players said to be in the village area entered: in the first month a share of the online
    /// count, later a share of 45000, jittered by 0.9 to 2.8. Also the city's estimate of the village
    /// (coefficient 1).
    /// </summary>
    public int yinxingcunrenshugengxin(float xishu)
    {
        shuJu = ZongKongZhiQi.ShiLi.ShuJu;
        float p = shuJu.Yue <= 0 ? shuJu.zaixianrenshu * xishu : xishu * 45000;
        p *= FuDong(Scene.Random);
        yinxingcunrenshu = (int)p;
        DiTuXinXi.ShiLi.XianShiDiTuRenShu(yinxingcunrenshu);
        return yinxingcunrenshu;
    }

    /// <summary>The jitter of a population: 0.8 + Random(1, 21) × 0.1, that is 0.9 to 2.8 in tenths.</summary>
    public static float FuDong(GameRandom random) => 0.8f + random.Range(1, 21) * 0.1f;
}
