using System.Globalization;
using Ginkgo.Engine;
using Ginkgo.Game;

namespace Ginkgo.SaveCrash;

/// <summary>
/// The child of the away-hours crash test: a game on the headless host entering slot 0 of a data
/// folder with the wall clock at a given moment, taking the time away offered, and playing it a little
/// at a time, printing the seconds played after each frame, until it is killed.
/// </summary>
public static class LiXianZiJinCheng
{
    public static int Run(string shuJuMuLu, string qiShi, double tingZai)
    {
        var start = DateTime.Parse(qiShi, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        using var host = new HeadlessHost(YouXiChangJing.GouJian, seed: 99, dataDir: shuJuMuLu,
            localStart: DateTime.SpecifyKind(start, DateTimeKind.Unspecified))
        {
            // A second of game time a frame: the parent kills it long before the end.
            SliceTicks = Scheduler.TicksPerSecond,
        };
        host.Advance(1);
        host.Click(JieDianLuJing.XuanZeAnJian1);
        host.Click(JieDianLuJing.JinRuAnJian1);
        if (!host.IsShown(JieDianLuJing.LiXianXunWen))
        {
            Console.WriteLine("none");
            return 2;
        }
        Console.WriteLine("offered " + LiXianKongZhiQi.ShiLi.XunWenMiao.ToString(CultureInfo.InvariantCulture));
        host.Click(JieDianLuJing.LiXianBuShang);
        while (LiXianKongZhiQi.ShiLi.ZhengZaiBu)
        {
            host.Advance(1 / 60.0);
            double played = host.Scene.FastForward.PlayedSeconds;
            Console.WriteLine("played " + played.ToString(CultureInfo.InvariantCulture));
            Console.Out.Flush();
            // However fast the machine, the kill comes while the hours are being played.
            if (played >= tingZai && LiXianKongZhiQi.ShiLi.ZhengZaiBu)
            {
                Console.WriteLine("waiting");
                Console.Out.Flush();
                Thread.Sleep(Timeout.Infinite);
            }
        }
        Console.WriteLine("done");
        return 3;
    }
}
