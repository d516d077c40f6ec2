using System.Diagnostics;
using System.Globalization;
using Ginkgo.Engine;
using Ginkgo.Game;
using Microsoft.Xna.Framework.Graphics;

namespace Ginkgo.Desktop;

/// <summary>
/// The window's own benchmark (hidden option <c>--bench title|fight|bag|shop|town</c>): the real window
/// draws the title screen, a warrior fighting in 村外 with a full message log (with the bag open for
/// bag), the weapon shop of 比奇城 or the village standing idle, unthrottled, the game clock stepping
/// exactly 1/60 s a frame, and prints one line of what the frames cost: wall, process and main-thread
/// CPU, quads, glyphs and pixels drawn, GL draws, allocation (every thread's, as the bare tool counts
/// it), the log lines written, collections, the slowest frame's layout, the managed heap and the first
/// frame's time since the process started.
/// <para>
/// Paced (<c>--bench-paced SECONDS</c>) the window runs as a player's does instead, vsync and a fixed
/// 60 Hz step, and after a few seconds' warm-up prints the share of a core the whole process used over
/// that many seconds, and how many frames it presented; <c>--bench-unfocused</c> measures it as if the
/// window had lost focus.
/// </para>
/// tools/Ginkgo.Bench's <c>window</c> runs it beside the bare library tool and prints the ratios.
/// </summary>
public sealed class WindowBench
{
    public const string Usage = "--bench title|fight|bag|shop|town [--bench-frames N] [--bench-log 行每秒] [--bench-paced 秒 [--bench-unfocused]]";

    public static readonly string[] Scenes = { "title", "fight", "bag", "shop", "town" };

    // Long enough for the way into a fight or a shop and its transition to be over.
    private const int WarmUpFrames = 360;
    private const double PacedWarmUpSeconds = 4;
    private readonly string _scene;
    private readonly int _frames;
    private readonly int _logPerSecond;
    private int _frame;
    private long _ticks;
    private long _t0, _alloc0, _layout0, _lastLayout;
    private double _main0;
    private TimeSpan _cpu0;
    private int _gc0;
    private TimeSpan _pause0;
    private double _drawAlloc, _quads, _glyphs, _pixels, _draws, _layoutMaxMs;
    private double _heapAtMinute = -1;
    private TimeSpan _lastPause;
    private double _layoutMaxNoGcMs;
    private int _layoutOver4;
    private double _logDebt;
    private int _logLine;
    private long _hang0;
    private readonly double _pacedSeconds;
    private long _pacedT0;
    private TimeSpan _pacedCpu0;
    private int _presented, _presented0;

    public WindowBench(string scene, int frames, int logPerSecond, double pacedSeconds = 0, bool unfocused = false)
    {
        if (Array.IndexOf(Scenes, scene) < 0) throw new ArgumentException($"--bench 需要 {string.Join(" ", Scenes)} 之一: {scene}");
        _scene = scene;
        _frames = Math.Max(1, frames);
        _logPerSecond = Math.Max(0, logPerSecond);
        _pacedSeconds = pacedSeconds;
        Unfocused = unfocused;
    }

    public bool Done { get; private set; }

    /// <summary>Runs as a player's window does (vsync, fixed step), measuring the process's share of a core.</summary>
    public bool Paced => _pacedSeconds > 0;

    /// <summary>The paced run as if the window had lost focus.</summary>
    public bool Unfocused { get; }

    /// <summary>The game clock of the next frame: exactly a sixtieth of a second on, however long frames take.</summary>
    public long NextClock() => _ticks += Scheduler.TicksPerSecond / 60;

    /// <summary>The steps before measuring: into the fight, unkillable, its log filled.</summary>
    public void Start(Engine.Scene scene)
    {
        if (_scene != "title") scene.Scheduler.Start(IntoGame(scene, _scene));
    }

    private static IEnumerator<float> IntoGame(Engine.Scene scene, string where)
    {
        yield return 0.5f;
        var r = CeShi.ShiLi.cundang[0];
        r.MingZi = "银杏";
        r.ZhiYe = "战士";
        r.XingBie = "男";
        r.DengJi = 10;
        CeShi.ShiLi.XianShiCunDang(0);
        Tap(scene, JieDianLuJing.XuanZeAnJian1);
        Tap(scene, JieDianLuJing.JinRuAnJian1);
        yield return 0.5f;
        var s = ZongKongZhiQi.ShiLi.ShuJu;
        s.HP = 10_000_000;
        s.DangQianHP = s.HP;
        // A log full of the lines a fight writes, as after a long stay.
        for (int i = 0; i < 200; i++) XiaoXiKongZhiQi.ShiLi.XieRuXiaoXi($"获得了{i % 7 + 1}枚金币, 击杀了田鼠, 经验增加{i * 3 % 97}点");
        switch (where)
        {
            case "fight":
            case "bag":
                YinXingCunDiTu.ShiLi.CunWaiYeWaiGN();
                if (where == "bag")
                {
                    yield return 0.5f;
                    AnJianKongZhiQi.ShiLi.BeiBaoAnDong();
                }
                break;
            case "shop":
                BiQiChengDiTu.ShiLi.BiQiChengGongNneg();
                yield return 0.5f;
                BiQiChengDiTu.ShiLi.WuQiDianGN();
                break;
            case "town":
                YinXingCunDiTu.ShiLi.YinXingCunGN();
                break;
        }
    }

    private static void Tap(Engine.Scene scene, string path)
    {
        var pos = scene.Root.Find(path)!.WorldRect.Centre;
        scene.Pointer.Down(pos);
        scene.Pointer.Up(pos);
    }

    private static double ThreadCpuMs() => ThreadCpu.Seconds() * 1e3;

    /// <summary>
    /// After each update in a paced run; true when the run is over. Counts real time, not frames, since
    /// a paced window may present fewer frames than it updates.
    /// </summary>
    public bool AfterUpdate(bool presentedLast)
    {
        if (!Paced || Done) return false;
        if (_pacedT0 == 0) _pacedT0 = Stopwatch.GetTimestamp();
        if (presentedLast) _presented++;
        double s = Stopwatch.GetElapsedTime(_pacedT0).TotalSeconds;
        if (_pacedCpu0 == TimeSpan.Zero)
        {
            if (s < PacedWarmUpSeconds) return false;
            using var p0 = Process.GetCurrentProcess();
            _pacedCpu0 = p0.TotalProcessorTime;
            _pacedT0 = Stopwatch.GetTimestamp();
            _presented0 = _presented;
            return false;
        }
        if (s < _pacedSeconds) return false;
        using var p = Process.GetCurrentProcess();
        double share = (p.TotalProcessorTime - _pacedCpu0).TotalSeconds / s;
        string I(double v, string f = "F3") => v.ToString(f, CultureInfo.InvariantCulture);
        Console.WriteLine($"bench: paced scene={_scene} unfocused={(Unfocused ? 1 : 0)} seconds={I(s, "F1")} cpu_pct={I(share * 100, "F2")} presents_per_s={I((_presented - _presented0) / s, "F1")}");
        Done = true;
        return true;
    }

    /// <summary>Before the frame's update: the log lines due this frame.</summary>
    public void BeforeUpdate()
    {
        if (_logPerSecond == 0 || _frame < WarmUpFrames || XiaoXiKongZhiQi.YouShiLi is not { } log) return;
        _logDebt += _logPerSecond / 60.0;
        for (; _logDebt >= 1; _logDebt--)
            log.XieRuXiaoXi($"获得了{_logLine % 9 + 1}枚金币, 第{_logLine++}行");
    }

    /// <summary>After the frame is drawn; true when the run is over and the window should close.</summary>
    public bool AfterDraw(GraphicsDevice device, Renderer renderer, TextRenderer text)
    {
        _frame++;
        if (Paced) return false;
        if (_frame == 1)
        {
            using var p = Process.GetCurrentProcess();
            Console.WriteLine($"bench: first_frame_ms={(DateTime.Now - p.StartTime).TotalMilliseconds:F0}");
        }
        long layout = text.LayoutTicks;
        double layoutMs = Stopwatch.GetElapsedTime(0, layout - _lastLayout).TotalMilliseconds;
        _lastLayout = layout;
        double pauseMs = (text.LayoutGcPause - _lastPause).TotalMilliseconds;
        _lastPause = text.LayoutGcPause;
        if (_frame == WarmUpFrames)
        {
            using var p = Process.GetCurrentProcess();
            _cpu0 = p.TotalProcessorTime;
            _t0 = Stopwatch.GetTimestamp();
            _main0 = ThreadCpuMs();
            // Every thread's, as the bare tool counts: the workers' decoding is part of what a frame costs.
            _alloc0 = GC.GetTotalAllocatedBytes(false);
            _hang0 = XiaoXiKongZhiQi.YouShiLi?.HangShu ?? 0;
            _gc0 = GC.CollectionCount(0);
            _pause0 = GC.GetTotalPauseDuration();
            _layout0 = layout;
            return false;
        }
        if (_frame < WarmUpFrames) return false;
        var st = renderer.Stats;
        _quads += st.Quads;
        _drawAlloc += st.Allocated;
        _glyphs += st.Glyphs;
        _pixels += st.Pixels;
        _draws += device.Metrics.DrawCount;
        _layoutMaxMs = Math.Max(_layoutMaxMs, layoutMs);
        _layoutMaxNoGcMs = Math.Max(_layoutMaxNoGcMs, layoutMs - pauseMs);
        if (layoutMs > 4) _layoutOver4++;
        int n = _frame - WarmUpFrames;
        if (n == 60 * 60) _heapAtMinute = GC.GetTotalMemory(true) / 1048576.0;
        if (n < _frames) return false;

        double wall = Stopwatch.GetElapsedTime(_t0).TotalMilliseconds / n;
        using var proc = Process.GetCurrentProcess();
        double cpu = (proc.TotalProcessorTime - _cpu0).TotalMilliseconds / n;
        double main = (ThreadCpuMs() - _main0) / n;
        double alloc = (GC.GetTotalAllocatedBytes(false) - _alloc0) / (double)n;
        long lines = (XiaoXiKongZhiQi.YouShiLi?.HangShu ?? 0) - _hang0;
        int gc0 = GC.CollectionCount(0) - _gc0;
        // Before the heap count below, which collects by itself.
        double pauseMean = gc0 == 0 ? 0 : (GC.GetTotalPauseDuration() - _pause0).TotalMilliseconds / gc0;
        double minutes = n / 3600.0;
        double layoutAll = Stopwatch.GetElapsedTime(0, layout - _layout0).TotalMilliseconds / n;
        double heap = GC.GetTotalMemory(true) / 1048576.0;
        string I(double v, string f = "F3") => v.ToString(f, CultureInfo.InvariantCulture);
        Console.WriteLine(
            $"bench: scene={_scene} frames={n} wall_ms={I(wall)} cpu_ms={I(cpu)} main_ms={I(main)} " +
            $"quads={I(_quads / n, "F0")} glyphs={I(_glyphs / n, "F0")} mpix={I(_pixels / n / 1e6)} " +
            $"window_mpix={I(device.PresentationParameters.BackBufferWidth * device.PresentationParameters.BackBufferHeight / 1e6)} " +
            $"gl_draws={I(_draws / n, "F1")} alloc_bytes_per_frame={I(alloc, "F0")} draw_alloc_bytes_per_frame={I(_drawAlloc / n, "F0")} gc0={gc0} gc0_per_min={I(gc0 / minutes, "F1")} gc_pause_mean_ms={I(pauseMean)} " +
            $"layout_ms_per_frame={I(layoutAll)} layout_max_ms={I(_layoutMaxMs)} layout_max_without_gc_ms={I(_layoutMaxNoGcMs)} layout_frames_over_4ms={_layoutOver4} log_lines={_logLine} log_lines_all={lines} log_lines_per_frame={I(lines / (double)n, "F4")} " +
            $"heap_1min_mib={I(_heapAtMinute, "F1")} heap_end_mib={I(heap, "F1")} " +
            $"layout_cache_kib={I(text.LayoutBytes / 1024.0, "F0")} peak_ws_mib={I(proc.PeakWorkingSet64 / 1048576.0, "F0")}");
        Done = true;
        return true;
    }
}
