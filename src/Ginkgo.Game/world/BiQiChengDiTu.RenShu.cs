namespace Ginkgo.Game;

/// <summary>The population of a city area, from the simulated online count.</summary>
public partial class BiQiChengDiTu
{
    /// <summary>
    /// The players said to be in the area entered, with its coefficient. Once the world is past its
    /// first month the city holds whoever is online and not in the village; before that a hundredth
    /// of the online count, jittered.
    /// </summary>
    /// <remarks>
    /// A village estimate above the online count would make the difference negative; an area never
    /// shows fewer than no players. The figure also paces the spawner (through the panel's population).
    /// </remarks>
    public void diturenshugengxin(float xishu)
    {
        shuJu = ZongKongZhiQi.ShiLi.ShuJu;
        float p;
        if (shuJu.Nian > 0 || shuJu.Yue > 1)
        {
            int v = YinXingCunDiTu.ShiLi.yinxingcunrenshugengxin(1);
            p = (shuJu.zaixianrenshu - v) * xishu;
        }
        else
        {
            p = shuJu.zaixianrenshu * 0.01f * xishu * YinXingCunDiTu.FuDong(Scene.Random);
        }
        diturenshu = Math.Max(0, (int)p);
        DiTuXinXi.ShiLi.XianShiDiTuRenShu(diturenshu);
    }
}
