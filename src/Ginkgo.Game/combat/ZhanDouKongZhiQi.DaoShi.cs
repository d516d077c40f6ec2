namespace Ginkgo.Game;

/// <summary>The taoist's attack loop and heal task; the taoist's skills and summons come with their own work.</summary>
public partial class ZhanDouKongZhiQi
{
    public IEnumerator<float> DaoShiGongJi()
    {
        shuJu = ZongKongZhiQi.ShiLi.ShuJu;
        while (shuJu.ZhanDouPanDing)
            yield return BuChang;
    }

    public IEnumerator<float> DaoShiJiaXue()
    {
        shuJu = ZongKongZhiQi.ShiLi.ShuJu;
        while (shuJu.ZhanDouPanDing)
            yield return 1f;
    }
}
