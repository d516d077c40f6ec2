namespace Ginkgo.Game;

/// <summary>The mage's attack loop; the mage's skills and pets come with their own work.</summary>
public partial class ZhanDouKongZhiQi
{
    public IEnumerator<float> FaShiGongJi()
    {
        shuJu = ZongKongZhiQi.ShiLi.ShuJu;
        while (shuJu.ZhanDouPanDing)
            yield return BuChang;
    }
}
