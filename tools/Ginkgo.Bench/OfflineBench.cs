using System.Diagnostics;
using System.Globalization;
using Ginkgo.Engine;
using Ginkgo.Game;

namespace Ginkgo.Bench;

/// <summary>
/// "offline": the hours a player was away, played as the game plays them when the player takes them:
/// a character of each class saved fighting in an area, entered again 1, 8, 24 and 72 hours later, its
/// 补上这段时间 pressed, and the hours played to their end on the headless host (the window plays the
/// same slices between its frames). Each measurement is a process of its own, so its peak memory is its
/// own; the runs go round the classes and the hours in turn (interleaved), and the medians are printed:
/// wall time and CPU of the hours alone (the process start and the scene's build left out), and the
/// process's peak resident memory. Options: --runs N (default 3), --hours 1,8,24,72, --class 战士,法师,道士,
/// --area NAME (default 比奇城外), --level N (default 25). The character has its class's skills, the assist's
/// potion switch on and forty strong potions of each kind, as a player leaves one fighting.
/// </summary>
internal static class OfflineBench
{
    private static readonly double[] Goals = [0, 0, 2, 6];

    public static int Run(string[] args)
    {
        if (args.Length > 0 && args[0] == "--child") return Child(args[1..]);
        int runs = 3;
        var hours = new List<int> { 1, 8, 24, 72 };
        var classes = new List<string> { "战士", "法师", "道士" };
        string area = "比奇城外";
        int level = 25;
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            string v = args[i + 1];
            switch (args[i])
            {
                case "--runs": runs = int.Parse(v, CultureInfo.InvariantCulture); break;
                case "--hours": hours = v.Split(',').Select(h => int.Parse(h, CultureInfo.InvariantCulture)).ToList(); break;
                case "--class": classes = v.Split(',').ToList(); break;
                case "--area": area = v; break;
                case "--level": level = int.Parse(v, CultureInfo.InvariantCulture); break;
            }
        }
        var results = new Dictionary<(string, int), List<ChildResult>>();
        for (int r = 0; r < runs; r++)
            foreach (var c in classes)
                foreach (var h in hours)
                {
                    var res = Spawn(c, h, area, level);
                    Console.WriteLine($"run {r + 1} {c} {h,2} h: {res}");
                    (results.TryGetValue((c, h), out var list) ? list : results[(c, h)] = new()).Add(res);
                }
        Console.WriteLine();
        Console.WriteLine($"offline: the away hours of a level-{level} character in {area}, medians of {runs} interleaved runs");
        Console.WriteLine($"{"class",-6} {"hours",5} {"wall s",8} {"cpu s",8} {"peak MB",8} {"kills",8} {"deaths",6}  goal");
        bool met = true;
        foreach (var c in classes)
            foreach (var h in hours)
            {
                var list = results[(c, h)];
                double wall = Median(list.Select(x => x.Wall)), cpu = Median(list.Select(x => x.Cpu)), peak = Median(list.Select(x => x.PeakMb));
                double? goal = h == 24 ? 2 : h == 72 ? 6 : null;
                string verdict = goal is { } g ? (wall <= g ? $"≤ {g} s met" : $"≤ {g} s MISSED") : "";
                if (goal is { } gg && wall > gg) met = false;
                Console.WriteLine($"{c,-6} {h,5} {wall,8:F3} {cpu,8:F3} {peak,8:F0} {Median(list.Select(x => (double)x.Kills)),8:F0} {Median(list.Select(x => (double)x.Deaths)),6:F0}  {verdict}");
            }
        return met ? 0 : 1;
    }

    private static double Median(IEnumerable<double> xs)
    {
        var s = xs.Order().ToList();
        return s[s.Count / 2];
    }

    private readonly record struct ChildResult(double Wall, double Cpu, double PeakMb, int Kills, int Deaths, int Level, double Played)
    {
        public override string ToString() =>
            $"wall {Wall:F3} s, cpu {Cpu:F3} s, peak {PeakMb:F0} MB, played {Played / 3600:F1} h, {Kills} kills, {Deaths} deaths, level {Level}";
    }

    private static ChildResult Spawn(string zhiYe, int hours, string area, int level)
    {
        var psi = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // Started as the bench was (a dll run by the dotnet host, or the program itself).
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
            psi.ArgumentList.Add(typeof(OfflineBench).Assembly.Location);
        foreach (var a in new[] { "offline", "--child", zhiYe, hours.ToString(CultureInfo.InvariantCulture), area, level.ToString(CultureInfo.InvariantCulture) })
            psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        var line = output.Split('\n').LastOrDefault(l => l.StartsWith("result ", StringComparison.Ordinal))
                   ?? throw new InvalidOperationException("the measuring process said nothing: " + output);
        var f = line.Split(' ')[1..].Select(x => double.Parse(x, CultureInfo.InvariantCulture)).ToArray();
        return new ChildResult(f[0], f[1], f[2], (int)f[3], (int)f[4], (int)f[5], f[6]);
    }

    private static int Child(string[] args)
    {
        string zhiYe = args[0];
        int hours = int.Parse(args[1], CultureInfo.InvariantCulture);
        string area = args[2];
        int level = int.Parse(args[3], CultureInfo.InvariantCulture);
        var dataDir = Path.Combine(Path.GetTempPath(), "ginkgo-bench-offline-" + Guid.NewGuid().ToString("N"));
        try
        {
            DateTime saved;
            // The save: the character fighting in the area for a few seconds, then the quit.
            using (var host = new HeadlessHost(YouXiChangJing.GouJian, seed: 5, dataDir: dataDir))
            {
                var r = CeShi.ShiLi.cundang[0];
                r.MingZi = "离线客";
                r.ZhiYe = zhiYe;
                r.XingBie = "男";
                r.TouFa = 1;
                r.DengJi = level;
                r.RenWuJinDu = [ShuXing.RenWuQuanBuWanCheng, 0];
                CeShi.ShiLi.XianShiCunDang(0);
                host.Advance(1);
                host.Click(JieDianLuJing.XuanZeAnJian1);
                host.Click(JieDianLuJing.JinRuAnJian1);
                host.Advance(2);
                ZhunBei(host, zhiYe);
                WeiZhiBiao.AnMingZi(area).JinRu();
                host.Advance(10);
                host.Quit();
                CeShi.YouShiLi?.GuanBiCunDang();
                saved = LiXianBiaoJi.Du(Path.Combine(dataDir, "Saves", "0"))!.ShiJian;
            }
            // Entered again the given hours later.
            var start = DateTime.SpecifyKind(saved.AddHours(hours).AddSeconds(-1), DateTimeKind.Unspecified);
            using var again = new HeadlessHost(YouXiChangJing.GouJian, seed: 6, dataDir: dataDir, localStart: start);
            // The longest cap, so that every length asked for is played whole.
            again.Scene.Settings.AwayCapHours = LiXianKongZhiQi.ShangXianXuanXiang[^1];
            again.Advance(1);
            again.Click(JieDianLuJing.XuanZeAnJian1);
            again.Click(JieDianLuJing.JinRuAnJian1);
            var li = LiXianKongZhiQi.ShiLi;
            if (!again.IsShown(JieDianLuJing.LiXianXunWen)) throw new InvalidOperationException("no time away was offered");
            GC.Collect();
            var process = Process.GetCurrentProcess();
            var cpu0 = process.TotalProcessorTime;
            var sw = Stopwatch.StartNew();
            again.Click(JieDianLuJing.LiXianBuShang);
            while (li.ZhengZaiBu) again.Advance(1 / 60.0);
            CeShi.ShiLi.DengDaiCunDang();
            sw.Stop();
            process.Refresh();
            double cpu = (process.TotalProcessorTime - cpu0).TotalSeconds;
            var h = li.ZuiHouHuiZong!;
            Console.WriteLine(string.Join(' ', new object[]
            {
                "result", sw.Elapsed.TotalSeconds, cpu, PeakResidentMb(), h.JiShaZongShu, h.SiWang.Count, h.DengJiHou, h.MiaoShu,
            }.Select(o => Convert.ToString(o, CultureInfo.InvariantCulture))));
            CeShi.YouShiLi?.GuanBiCunDang();
            return 0;
        }
        finally
        {
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    private static readonly Dictionary<string, int[]> JiNeng = new()
    {
        ["战士"] = [20001, 20002, 20003, 20004, 20006],
        ["法师"] = [20100, 20101, 20105, 20106, 20108, 20109, 20110, 20111, 20112, 20113],
        ["道士"] = [20201, 20202, 20203, 20204, 20205, 20211],
    };

    // A character as a player leaves one fighting: its class's skills, the assist's potion switch on with
    // the strong potions chosen, and forty of each in the bag. Without them a mage or a taoist falls to the
    // first wave, and the hours measured would be hours of standing in town.
    private static void ZhunBei(HeadlessHost host, string zhiYe)
    {
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        foreach (var id in JiNeng[zhiYe])
        {
            s.JiNengXueXi[id] = 2;
            s.JiNengJingYan[id] = 0;
            s.JingNengPanDingGengXin(id);
        }
        JiNengKongZhiQi.ShiLi.JiNengGengXin();
        host.Click(JieDianLuJing.CaiDanAnJian);
        host.Click(JieDianLuJing.CaiDanLanAnJian("辅助"));
        var w = WaiGuaKongZhiQi.ShiLi;
        host.Click(w.PanDing[0].Node);
        AnJianKongZhiQi.ShiLi.GuanBiCaiDanJieMian();
        for (int k = 0; k < 8; k++)
            if (w.YaoPinXuanXiang[k] is { } d && d.Value != 1) d.Value = 1;
        foreach (var id in new[] { 2, 12 })
            s.ShangDianZhuanYongGaiBianBeiBao(new WanJiaWuPin(bianHao: id), 40);
    }

    // The process's high-water mark of resident memory (Linux); the managed peak where /proc is absent.
    private static double PeakResidentMb()
    {
        try
        {
            foreach (var l in File.ReadLines("/proc/self/status"))
                if (l.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return double.Parse(l[6..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024;
        }
        catch (IOException)
        {
        }
        return Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;
    }
}
