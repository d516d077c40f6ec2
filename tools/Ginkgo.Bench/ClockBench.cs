using System.Diagnostics;
using Ginkgo.Engine;

namespace Ginkgo.Bench;

/// <summary>
/// Advancing the headless clock one hour (a frame tick every 1/60 s) with 50 widgets whose tasks step
/// every 0.1 s, as a battle keeps its loops busy. The figure is game time over wall time.
/// </summary>
public static class ClockBench
{
    private const int Tasks = 50;
    private const double Hour = 3600;
    private const double Target = 100_000;
    private const int WarmUps = 5;

    public static int Run(string[] args)
    {
        int runs = args.Length > 0 && int.TryParse(args[0], out var r) && r > 0 ? r : 7;
        var content = Path.Combine(Path.GetTempPath(), "ginkgo-bench-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(content);
        try
        {
            // The runtime compiles hot code twice (quickly first, optimised later); the first hours are
            // reported apart so that the measured ones see the code the game runs on after start-up.
            for (int i = 0; i < WarmUps; i++)
            {
                var (wall, _) = Once(content, out _, out _);
                Console.WriteLine($"warm-up {i + 1}: wall {wall * 1000:F1} ms, {Hour / wall:N0}× real time");
            }
            var walls = new List<double>();
            for (int i = 0; i < runs; i++)
            {
                var (wall, cpu) = Once(content, out long steps, out long frames);
                walls.Add(wall);
                Console.WriteLine($"run {i + 1}: wall {wall * 1000:F1} ms, cpu {cpu * 1000:F1} ms, " +
                                  $"{Hour / wall:N0}× real time ({steps:N0} steps, {frames:N0} frame ticks)");
            }
            walls.Sort();
            double median = walls[walls.Count / 2];
            double factor = Hour / median;
            Console.WriteLine($"clock: one hour with {Tasks} tasks every 0.1 s, median wall {median * 1000:F1} ms, " +
                              $"{factor:N0}× real time (target {Target:N0}×): {(factor >= Target ? "met" : "MISSED")}");
            return factor >= Target ? 0 : 1;
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }

    private static (double Wall, double Cpu) Once(string content, out long steps, out long frames)
    {
        long frameCount = 0;
        using var host = new HeadlessHost(scene =>
        {
            var panel = scene.Root.AddChild("战斗");
            for (int i = 0; i < Tasks; i++)
                panel.AddChild("任务" + i).Add(new Stepper());
            scene.Lifecycle.FrameTick += () => frameCount++;
        }, seed: 7, contentRoot: content);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var process = Process.GetCurrentProcess();
        var cpu0 = process.TotalProcessorTime;
        var sw = Stopwatch.StartNew();
        host.Advance(Hour);
        sw.Stop();
        process.Refresh();
        var cpu = (process.TotalProcessorTime - cpu0).TotalSeconds;
        steps = 0;
        foreach (var n in host.Node("战斗").Children) steps += n.Require<Stepper>().Steps;
        frames = frameCount;
        return (sw.Elapsed.TotalSeconds, cpu);
    }

    private sealed class Stepper : Behaviour
    {
        public long Steps;

        protected override void OnShown() => StartTask(Loop());

        private IEnumerator<float> Loop()
        {
            while (true)
            {
                Steps++;
                yield return 0.1f;
            }
        }
    }
}
