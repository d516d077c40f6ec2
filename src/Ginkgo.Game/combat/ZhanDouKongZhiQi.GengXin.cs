/*
 * Turns the hit points that the attack loops lower into bars and tints, and settles deaths.
 * GengXinGuaiWu runs GengXinBu every BuChang seconds until the battle flag drops. KouXue only
 * subtracts, so a kill is first noticed here, as a value below 1 but above KongWeiShangXian. The
 * place is then marked KongWei, which QuanBuKong needs before the spawner sends a new wave.
 */
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The refresh task: bars and looks of the monsters, and the clear-up of kills with their rewards.</summary>
public partial class ZhanDouKongZhiQi
{
    public const float BuChang = 0.1f;
    public static readonly Rgba ZhongDuSe = new(0, 1, 0, 1);

    public IEnumerator<float> GengXinGuaiWu()
    {
        shuJu = ZongKongZhiQi.ShiLi.ShuJu;
        while (true)
        {
            if (!shuJu.ZhanDouPanDing) yield break;
            GengXinBu();
            yield return BuChang;
        }
    }

    /// <summary>One refresh: the boss alone while one stands, otherwise every regular position.</summary>
    public void GengXinBu()
    {
        float now = Scene.Now;
        var jinDu = JinDuTiao.ShiLi;
        int bossHp = GuaiWuHp[BoosWeiZhi];
        if (bossHp >= 1)
        {
            var boss = i[BoosWeiZhi]!;
            jinDu.GuaiWu(bossHp / (float)boss.HP, BoosWeiZhi);
            ShuaXinYangZi(BoosWeiZhi, now);
            return;
        }
        if (bossHp > KongWeiShangXian)
        {
            var boss = i[BoosWeiZhi]!;
            jinDu.GuaiWu(bossHp / (float)boss.HP, BoosWeiZhi);
            // Leaves the kill range, so the next refresh does not pay the reward again.
            GuaiWuHp[BoosWeiZhi] = KongWei;
            ShiDuPanDing[BoosWeiZhi] = 0;
            MaBiPanDing[BoosWeiZhi] = 0;
            HuoQiangJiShi[BoosWeiZhi] = 0;
            HuiFuYangZi(BoosWeiZhi);
            GuaiWuBeiJing[BoosWeiZhi].Hide();
            WuPinBaoLv(boss, 1);
            return;
        }
        for (int k = 0; k <= 5; k++)
        {
            int hp = GuaiWuHp[k];
            if (hp >= 1)
            {
                var m = i[k]!;
                // An elite's full bar is its base HP times grade plus one: base 100 at grade 2
                // gives 300, so 150 left shows half.
                jinDu.GuaiWu(hp / (float)(m.HP * (JingYingGuanWu[k] + 1)), k);
                ShuaXinYangZi(k, now);
                GuaiWuWeiZhi[k].Picture = _xingXiang[k];
            }
            else if (hp > KongWeiShangXian)
            {
                var m = i[k]!;
                jinDu.GuaiWu(hp / (float)m.HP, k);
                GuaiWuHp[k] = KongWei;
                ShiDuPanDing[k] = 0;
                MaBiPanDing[k] = 0;
                HuiFuYangZi(k);
                // The corpse stays until the next wave takes the place.
                GuaiWuWeiZhi[k].Picture = _siWang[k];
                WuPinBaoLv(m, JingYingGuanWu[k] + 1);
                // Cleared only after the reward has read it; the spawner does not set a grade for
                // each monster, so an old one would carry over.
                JingYingGuanWu[k] = 0;
            }
        }
    }

    // Paralysed: grey; poisoned: green; otherwise as drawn.
    private void ShuaXinYangZi(int k, float now)
    {
        var image = GuaiWuWeiZhi[k];
        image.Grey = MaBiXiaoGuo && MaBiPanDing[k] > now;
        // Both states are end times compared with now, so the look wears off by itself at a later
        // refresh.
        image.Tint = ShiDuPanDing[k] > now ? ZhongDuSe : Rgba.White;
    }

    private void HuiFuYangZi(int k)
    {
        var image = GuaiWuWeiZhi[k];
        image.Grey = false;
        image.Tint = Rgba.White;
    }
}
