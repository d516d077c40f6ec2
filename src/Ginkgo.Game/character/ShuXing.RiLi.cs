using System.Globalization;

namespace Ginkgo.Game;

public partial class ShuXing
{
    /// <summary>Calendar ticks per game day; one tick every 10 s makes a day 8 minutes.</summary>
    public const int MeiRiJiShi = 48;

    /// <summary>Boss numbers whose timers run; the record keeps ten places.</summary>
    public const int BoosJiShiShu = 5;

    /// <summary>One calendar tick: the countdown before the world opens, or the date and the online count.</summary>
    public void YouXiRiQiJiLu()
    {
        RiJiShi += 1;
        if (RiJiShi >= MeiRiJiShi)
        {
            RiJiShi = 0;
            if (Ri + 1 > YueTianShu(Yue))
            {
                if (Yue == 11)
                {
                    Nian += 1;
                    Yue = 0;
                }
                else
                {
                    Yue += 1;
                }
                Ri = 1;
            }
            else
            {
                Ri += 1;
            }
            RiQiXianShiLianDong(RiQiWenZi());
            long nian = (long)Nian * SuiJiLianDong(535000, 545000);
            long yue = (long)Yue * SuiJiLianDong(43000, 47000);
            long ri = (long)Ri * SuiJiLianDong(1400, 1500);
            zaixianrenshu = BaoHe(nian + yue + ri);
            ZaiXianRenShuXianShiLianDong(((long)zaixianrenshu + SuiJiLianDong(8000, 10000)).ToString(CultureInfo.InvariantCulture));
        }
        else if (Ri == 0 && Yue == 0 && Nian == 0)
        {
            RiQiXianShiLianDong("距离开服剩<color=red>" + (24 - RiJiShi / 2) + "</color>小时");
            ZaiXianRenShuXianShiLianDong(zaixianrenshu.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            RiQiXianShiLianDong(RiQiWenZi());
            zaixianrenshu = BaoHe(zaixianrenshu + (long)SuiJiLianDong(25, 36) * RiJiShi);
            ZaiXianRenShuXianShiLianDong(zaixianrenshu.ToString(CultureInfo.InvariantCulture));
        }

        // 0.8 as single precision, widened: the jitter has always been 0.81 to 1.00 of that.
        double m = 0.800000011920929 + SuiJiLianDong(1, 21) * 0.01;
        DiTuRenShuXianShiLianDong(RenShuWenZi(m * DiTuRenShuLianDong()));
    }

    /// <summary>The date as the map panel shows it, e.g. "2000年 1月 1日".</summary>
    public string RiQiWenZi() => (Nian + 2000) + "年 " + (Yue + 1) + "月 " + Ri + "日";

    /// <summary>Days of month <paramref name="yue"/> (0 = January); February always has 28.</summary>
    public static int YueTianShu(int yue) => yue switch
    {
        3 or 5 or 8 or 10 => 30,
        1 => 28,
        _ => 31,
    };

    /// <summary>
    /// The population as the panel shows it: whole people, rounded half away from zero. The jittered
    /// figure is only for show; the spawner keeps pacing by the unrounded area population.
    /// </summary>
    public static string RenShuWenZi(double renShu) =>
        Math.Round(renShu, MidpointRounding.AwayFromZero).ToString("0", CultureInfo.InvariantCulture);

    /// <summary>One play-time step (65 s); a boss whose period has run out may be called again.</summary>
    public void YouXiShiJianJiLu()
    {
        YouXiShiJian += 1;
        for (int i = 0; i < BoosJiShiShu; i++)
        {
            if (BoosPanDing[i] != 1 && YouXiShiJian >= (long)BoosJiShi[i] + BoosShuaXinShiJianLianDong(i))
                BoosPanDing[i] = 1;
        }
    }

    /// <summary>
    /// Sets boss <paramref name="xuhao"/>'s flag and restarts its timer from now. With the check above
    /// the period counts twice: a boss called at t returns at t + 2 × period.
    /// </summary>
    public void BoosChongZhi(int xuhao, int panding)
    {
        BoosPanDing[xuhao] = panding;
        BoosJiShi[xuhao] = BaoHe((long)YouXiShiJian + BoosShuaXinShiJianLianDong(xuhao));
    }
}
