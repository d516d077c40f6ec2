using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The spawner: waves with elite grades, the boss call, and the wait between steps.</summary>
public partial class ZhanDouKongZhiQi
{
    /// <summary>The map population the spawner paces itself by: the map information panel's figure.</summary>
    public int DiTuRenShu
    {
        get => DiTuXinXi.ShiLi.DiTuRenShu;
        set => DiTuXinXi.ShiLi.DiTuRenShu = value;
    }

    /// <summary>Spawner task: one step, then a wait paced by the map population.</summary>
    public IEnumerator<float> KaiShiShuaGuai()
    {
        shuJu = ZongKongZhiQi.ShiLi.ShuJu;
        GuaiWuJieMian.Show();
        while (true)
        {
            if (!shuJu.ZhanDouPanDing)
            {
                JieShuZhanDou();
                yield break;
            }
            ShuaGuaiBu();
            yield return DengDaiShiJian(DiTuRenShu) + ShuaGuaiSuDu;
        }
    }

    /// <summary>One step of the spawner: the boss first, then a wave when the field is empty.</summary>
    public void ShuaGuaiBu()
    {
        var random = Scene.Random;
        int n = ShuaGuaiShuLiang[1] < 3 ? 1 : random.Range(ShuaGuaiShuLiang[0], ShuaGuaiShuLiang[1]);

        if (boospanding != -1 && shuJu.BoosPanDing[boospanding] == 1 && GuaiWuHp[BoosWeiZhi] <= -9001)
        {
            JiShaBOOS[0] = true;
            if (JiShaBOOS[1])
            {
                int b = boospanding;
                // The wave vanishes without rewards, and the boss can be called once per visit.
                JieShuZhanDou();
                GuaiWuBeiJing[BoosWeiZhi].Show();
                ZhanDouKaiShi(Boos[b], BoosWeiZhi);
                ShengYin.Bo(ShengYin.ShouLingChuXian);
                shuJu.BoosChongZhi(b, 0);
                JiShaBOOS[0] = false;
                JiShaBOOS[1] = false;
            }
        }

        if (!QuanBuKong()) return;
        int placed = 0;
        for (int k = 0; k <= 5 && placed < n; k++)
        {
            if (random.Range(1, 5) == 1)
            {
                int dengJi = 1;
                while (dengJi < 4 && random.Range(1, 5) == 1) dengJi++;
                JingYingGuanWu[k] = dengJi;
            }
            GuaiWuBeiJing[k].Show();
            var m = DiTuGuaiWuLieBiao[random.Range(SuiJiGuaiWu[0], SuiJiGuaiWu[1])];
            ZhanDouKaiShi(m, k);
            placed++;
        }
    }

    /// <summary>No monster anywhere: the boss place at −9001 or below, the others at −9000 or below.</summary>
    public bool QuanBuKong()
    {
        if (GuaiWuHp[BoosWeiZhi] > -9001) return false;
        for (int k = 0; k <= 5; k++)
            if (GuaiWuHp[k] > KongWeiShangXian) return false;
        return true;
    }

    /// <summary>
    /// The base wait of the spawner for a map population: a hundredth of it up to 10 s, then ever slower
    /// steps up to 25 s for the busiest maps.
    /// </summary>
    public static float DengDaiShiJian(int diTuRenShu)
    {
        double p = diTuRenShu / 100.0;
        double w;
        if (p <= 10) w = Math.Max(p, 1);
        else
        {
            double q = p / 10;
            if (q <= 5) w = q + 10;
            else
            {
                double r = q / 10;
                if (r <= 5) w = r + 15;
                else
                {
                    double s = r / 10;
                    w = s <= 5 ? s + 20 : 25;
                }
            }
        }
        return (float)w;
    }
}
