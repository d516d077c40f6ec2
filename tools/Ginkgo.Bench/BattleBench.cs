using System.Diagnostics;
using Ginkgo.Engine;
using Ginkgo.Game;

namespace Ginkgo.Bench;

/// <summary>
/// "battle": one hour of a level-30 warrior fighting in 比奇矿区 (废矿区A1: waves of one or two, monsters
/// 14 to 19 of the field list) on the headless host, with every save the game makes — after each kill,
/// each change of the bag, and the minute autosave — written to a real data folder. The spawner paces
/// itself by a small map population (1 s waits), the busiest the area can be. A death walks straight
/// back in with full hit points. The figure is the CPU time of the whole process (the save writer's
/// thread included) for the hour; the game thread's own share is reported beside it, since the writer's
/// share follows the disk (a busy writer folds more snapshots into one write). Options: --runs N (default 5), --seed S, --dir FOLDER (where the
/// data folder goes; default the system temp folder, on the disk the game would use).
/// </summary>
internal static class BattleBench
{
    private const double Hour = 3600;
    private const double Target = 0.2;
    private const int WarmUps = 5;

    public static int Run(string[] args)
    {
        int runs = 5;
        string dir = Path.GetTempPath();
        ulong seed = 30;
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            if (args[i] == "--runs") runs = int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture);
            else if (args[i] == "--seed") seed = ulong.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture);
            else if (args[i] == "--dir") dir = args[i + 1];
        }
        // The runtime compiles hot code twice (quickly first, optimised later); the first hours are
        // reported apart so that the measured ones see the code the game runs on once it has settled.
        for (int w = 0; w < WarmUps; w++)
            Console.WriteLine($"warm-up {w + 1}: {Once(seed, dir)}");
        var cpus = new List<double>();
        var games = new List<double>();
        for (int r = 0; r < runs; r++)
        {
            var result = Once(seed + (ulong)r + 1, dir);
            cpus.Add(result.Cpu);
            games.Add(result.Game);
            Console.WriteLine($"run {r + 1}: {result}");
        }
        cpus.Sort();
        double median = cpus[cpus.Count / 2];
        games.Sort();
        Console.WriteLine($"game thread alone (the battle and the serializing of saves): median {games[games.Count / 2]:F3} CPU s");
        Console.WriteLine($"battle: one hour of a warrior in 比奇矿区 with every save, median {median:F3} CPU s " +
                          $"({Hour / median:N0}× real time; target ≤ {Target} s): {(median <= Target ? "met" : "MISSED")}");
        return median <= Target ? 0 : 1;
    }

    private readonly record struct Result(double Cpu, double Game, double Wall, int Kills, int Saves, int Deaths, int Level,
        double Megabytes, int Collections, int Full)
    {
        public override string ToString() =>
            $"cpu {Cpu:F3} s (game thread {Game:F3}), wall {Wall:F3} s, {Kills} kills, {Saves} saves on disk, {Deaths} deaths, level {Level}, " +
            $"{Megabytes:F0} MB allocated, {Collections} collections ({Full} full)";
    }

    // Setting up a game runs code that the hour itself never calls again; the runtime recompiles what
    // the set-up calls often, in the background, a tenth of a second after the calls. The clock starts
    // once the compiler has been quiet for a while, so that this work on the set-up stays outside the hour
    // (the compiling that the battle's own code brings about is counted).
    private static void WaitForJit()
    {
        long before = System.Runtime.JitInfo.GetCompiledMethodCount();
        for (int settled = 0, round = 0; settled < 4 && round < 60; round++)
        {
            Thread.Sleep(50);
            long now = System.Runtime.JitInfo.GetCompiledMethodCount();
            settled = now == before ? settled + 1 : 0;
            before = now;
        }
    }

    private static Result Once(ulong seed, string dir)
    {
        var dataDir = Path.Combine(dir, "ginkgo-bench-battle-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var host = new HeadlessHost(YouXiChangJing.GouJian, seed: seed, dataDir: dataDir, contentRoot: ContentStore.FindRoot());
            var title = CeShi.ShiLi;
            var slot = title.cundang[0];
            slot.MingZi = "矿区战士";
            slot.ZhiYe = "战士";
            slot.XingBie = "男";
            slot.TouFa = 2;
            slot.DengJi = 30;
            title.XianShiCunDang(0);
            host.Click(JieDianLuJing.XuanZeAnJian1);
            host.Click(JieDianLuJing.JinRuAnJian1);

            var s = ZongKongZhiQi.ShiLi.ShuJu;
            var z = ZhanDouKongZhiQi.ShiLi;
            // The gear of the 22–29 band, as a warrior of this level wears it.
            (int Slot, int Item)[] gear =
            [
                (80, 12061), (81, 10080), (83, 13016), (84, 15041), (85, 19021),
                (86, 16061), (87, 16061), (88, 17061), (89, 17061), (90, 18021), (91, 18281),
            ];
            foreach (var (at, item) in gear) s.WanJiaBeiBao[at] = new WanJiaBeiBaoWuPin(1, new WanJiaWuPin(bianHao: item));
            ZhuangBeiKongZhiQi.ShiLi.GaiBianZhuangBeiUI();
            s.GongShaPanDing = 3;
            s.CiShaPanDing = 2;
            s.BanYuePanDing = 1;
            s.DangQianHP = s.HP;
            s.DangQianMP = s.MP;

            int saves = 0;
            title.DengDaiCunDang();
            title.CangKu.YiLuoPan += (_, _) => Interlocked.Increment(ref saves);

            int deaths = 0;
            void Enter()
            {
                z.DiTuRenShu = 0;
                z.KaiShiXingZou();
                z.ShuaGuaiSuDu = 2;
                z.ShuaGuaiShuLiang[0] = 1;
                z.ShuaGuaiShuLiang[1] = 3;
                z.SuiJiGuaiWu[0] = 14;
                z.SuiJiGuaiWu[1] = 20;
                z.boospanding = -1;
                s.ZhanDouPanDing = true;
                z.ZhanDouFangFa();
            }
            Enter();

            GC.Collect();
            GC.WaitForPendingFinalizers();
            WaitForJit();
            var process = Process.GetCurrentProcess();
            var cpu0 = process.TotalProcessorTime;
            double game0 = ThreadCpu.Seconds();
            long alloc0 = GC.GetTotalAllocatedBytes(true);
            int gc0 = GC.CollectionCount(0), gc2 = GC.CollectionCount(2);
            var sw = Stopwatch.StartNew();
            for (int second = 0; second < Hour; second += 10)
            {
                host.Advance(10);
                if (!s.ZhanDouPanDing)
                {
                    deaths++;
                    s.GaiBianDangQianHP(99999);
                    s.GaiBianDangQianMP(99999);
                    Enter();
                }
            }
            double game = ThreadCpu.Seconds() - game0;
            title.DengDaiCunDang();
            sw.Stop();
            process.Refresh();
            double cpu = (process.TotalProcessorTime - cpu0).TotalSeconds;
            double megabytes = (GC.GetTotalAllocatedBytes(true) - alloc0) / 1e6;
            int collections = GC.CollectionCount(0) - gc0, full = GC.CollectionCount(2) - gc2;
            title.GuanBiCunDang();
            return new Result(cpu, game, sw.Elapsed.TotalSeconds, z.JiShaShu, Volatile.Read(ref saves), deaths, s.DengJi, megabytes, collections, full);
        }
        finally
        {
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }
}
