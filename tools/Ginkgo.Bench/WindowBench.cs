using System.Diagnostics;
using System.Globalization;

namespace Ginkgo.Bench;

/// <summary>
/// The window against the bare library: runs the game's own window benchmark (<c>Ginkgo --bench</c>)
/// for the title screen, a fight (its log written as the fight writes it), the bag open over a fight,
/// the weapon shop and the village standing idle, and after each run the bare tool (tools/Ginkgo.Bare:
/// MonoGame + FontStashSharp and nothing else) at the same quad, glyph and pixel counts, interleaved so
/// both see the same load on a shared machine. A fight with a flood of log lines beside the plain one
/// gives what one line costs. Paced, as a player's window runs (vsync, a fixed 60 Hz step), it reads
/// the share of a core the game takes idle in the village, in a fight and with the window unfocused,
/// beside the bare tool paced the same way. Then start-up (first frame and peak memory) for the build as
/// `dotnet build` makes it and as the archive ships it (tools/publish's own output, unpacked), beside the
/// bare tool built the same way. Prints medians and the game / bare ratios. Needs a display (xvfb-run).
/// Options: --runs N (5), --frames N (600), --starts N (7), --size WxH (540x960), --log N (extra lines a
/// second in the flooded fight, 60), --paced-seconds N (10), --archive FILE (an archive already made;
/// default: tools/publish makes one), --only title|fight|bag|shop|town|log|paced|start.
/// </summary>
internal static class WindowBench
{
    private static readonly string[] Scenes = { "title", "fight", "bag", "shop", "town" };

    public static int Run(string[] args)
    {
        int runs = 5, frames = 600, starts = 7, log = 60;
        double pacedSeconds = 10;
        string size = "540x960";
        string? only = null, archive = null;
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--runs": runs = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--frames": frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--starts": starts = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--log": log = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--paced-seconds": pacedSeconds = double.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--size": size = args[i + 1]; break;
                case "--only": only = args[i + 1]; break;
                case "--archive": archive = Path.GetFullPath(args[i + 1]); break;
                default:
                    Console.Error.WriteLine($"unknown option {args[i]}");
                    return 2;
            }
        }
        var root = FindRoot();
        if (!Build(root, "src/Ginkgo.Desktop") || !Build(root, "tools/Ginkgo.Bare")) return 1;
        string game = Path.Combine(root, "src/Ginkgo.Desktop/bin/Release/net10.0/Ginkgo");
        string bare = Path.Combine(root, "tools/Ginkgo.Bare/bin/Release/net10.0/baseline");
        string font = Path.Combine(root, "content/fonts/NotoSansSC-Regular.ttf");
        bool Wanted(string what) => only == null || only == what;

        var fights = new List<Dictionary<string, double>>();
        var floods = new List<Dictionary<string, double>>();
        var fightBare = new List<Dictionary<string, double>>();
        foreach (var scene in Scenes.Append("log"))
        {
            if (!Wanted(scene) && !(scene == "fight" && only is "log" or "paced")) continue;
            var g = new List<Dictionary<string, double>>();
            var b = new List<Dictionary<string, double>>();
            for (int r = 0; r < runs; r++)
            {
                string benchScene = scene == "log" ? "fight" : scene;
                var gl = Game(game, $"--bench {benchScene} --bench-frames {frames} --bench-log {(scene == "log" ? log : 0)} --size {size} --seed 7", "bench: scene=");
                if (gl == null) return 1;
                g.Add(gl);
                var bl = Bare(bare, font, gl, frames, size, paced: false);
                if (bl == null) return 1;
                b.Add(bl);
            }
            if (scene == "fight") { fights = g; fightBare = b; }
            if (scene == "log") floods = g;
            Console.WriteLine($"\n{(scene == "log" ? $"fight with {log} more log lines a second" : scene)}: median of {runs} interleaved runs, {frames} frames each, {size}");
            Console.WriteLine($"  {"measure",-26} {"game",10} {"bare",10} {"ratio",7}");
            Row("process CPU ms/frame", g, "cpu_ms", b, "cpu_ms_per_frame");
            Row("main-thread CPU ms/frame", g, "main_ms", b, "main_thread_cpu_ms");
            Row("wall ms/frame", g, "wall_ms", b, "wall_ms_per_frame");
            Row("GL draws/frame", g, "gl_draws", b, "gl_draws");
            Row("allocated bytes/frame", g, "alloc_bytes_per_frame", b, "alloc_bytes_per_frame");
            Row("quads", g, "quads", b, "quads");
            Row("glyphs", g, "glyphs", b, "glyphs");
            Row("Mpix filled/frame", g, "mpix", b, "quad_mpix");
            Console.WriteLine($"  pixels filled / window pixels: {Median(g, "mpix") / Median(g, "window_mpix"):F2}; log lines/frame {Median(g, "log_lines_per_frame"):F4}");
            Console.WriteLine($"  layout: {Median(g, "layout_ms_per_frame"):F3} ms/frame, slowest frame {g.Max(x => x["layout_max_ms"]):F3} ms; gen-0 collections/min {Median(g, "gc0_per_min"):F1}, mean pause {Median(g, "gc_pause_mean_ms"):F2} ms; heap at end {Median(g, "heap_end_mib"):F1} MiB");
        }
        if (fights.Count > 0 && floods.Count > 0)
        {
            // What the extra lines add to a frame, over the lines they add.
            double lines = Median(floods, "log_lines_per_frame") - Median(fights, "log_lines_per_frame");
            double bytes = Median(floods, "alloc_bytes_per_frame") - Median(fights, "alloc_bytes_per_frame");
            Console.WriteLine($"\nallocated bytes per log line: {bytes / lines:F0} ({lines * 60:F1} more lines a second, {bytes:F0} more bytes a frame)");
        }

        if (Wanted("paced") && fightBare.Count > 0)
        {
            var cases = new (string Name, string? Scene, string Extra)[]
            {
                ("village, idle", "town", ""),
                ("village, window unfocused", "town", " --bench-unfocused"),
                ("fight", "fight", ""),
                ("bare tool at the fight's counts", null, ""),
            };
            var results = cases.Select(_ => new List<Dictionary<string, double>>()).ToArray();
            for (int r = 0; r < runs; r++)
            {
                for (int k = 0; k < cases.Length; k++)
                {
                    var v = cases[k].Scene is { } s
                        ? Game(game, $"--bench {s} --bench-paced {pacedSeconds.ToString(CultureInfo.InvariantCulture)}{cases[k].Extra} --size {size} --seed 7", "bench: paced")
                        : Bare(bare, font, fights[r], (int)(pacedSeconds * 60), size, paced: true);
                    if (v == null) return 1;
                    results[k].Add(v);
                }
            }
            Console.WriteLine($"\npaced (vsync, 60 Hz step): median of {runs} interleaved runs, {pacedSeconds:F0} s each, {size}");
            Console.WriteLine($"  {"case",-34} {"CPU % of a core",16} {"presents/s",11}");
            for (int k = 0; k < cases.Length; k++)
                Console.WriteLine($"  {cases[k].Name,-34} {Median(results[k], "cpu_pct"),16:F2} {Median(results[k], "presents_per_s"),11:F1}");
            Console.WriteLine($"  idle / unfocused {Median(results[0], "cpu_pct") / Median(results[1], "cpu_pct"):F2}×; fight / bare {Median(results[2], "cpu_pct") / Median(results[3], "cpu_pct"):F2}×");
        }

        if (Wanted("start"))
        {
            // Two builds: as `dotnet build` leaves them (the developer's start, compiled as it runs) and as
            // the archive ships them (self-contained, compiled ahead), each beside the bare tool built the
            // same way. The archive is the one tools/publish makes, unpacked, so whatever it trims or
            // leaves out is what is timed.
            var shipped = Path.Combine(root, "artifacts", "bench");
            var rid = System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier;
            archive ??= MakeArchive(root, rid);
            if (archive == null || !Unpack(archive, Path.Combine(shipped, "archive"), out var shippedGame)
                || !Publish(root, "tools/Ginkgo.Bare", Path.Combine(shipped, "bare"), rid)) return 1;
            string shippedBare = Path.Combine(shipped, "bare", "baseline");
            var builds = new[] { ("as built", game, bare), ("as shipped (the archive)", shippedGame, shippedBare) };
            var g = builds.Select(_ => new List<Dictionary<string, double>>()).ToArray();
            var b = builds.Select(_ => new List<Dictionary<string, double>>()).ToArray();
            for (int r = 0; r < starts; r++)
            {
                for (int k = 0; k < builds.Length; k++)
                {
                    var gl = Game("/usr/bin/time", $"-f peak_kib=%M {builds[k].Item2} --bench title --bench-frames 1 --size {size}", "bench: first_frame", "peak_kib=");
                    var bl = Exec("/usr/bin/time", $"-f peak_kib=%M {builds[k].Item3} {font} 30 49 1 {size}", null, "baseline: first_frame", "peak_kib=");
                    if (gl == null || bl == null) return 1;
                    g[k].Add(gl);
                    b[k].Add(bl);
                }
            }
            for (int k = 0; k < builds.Length; k++)
            {
                Console.WriteLine($"\nstart-up {builds[k].Item1}: median of {starts} interleaved runs");
                Console.WriteLine($"  {"measure",-26} {"game",10} {"bare",10} {"ratio",7}");
                Row("start to first frame ms", g[k], "first_frame_ms", b[k], "first_frame_ms");
                Row("peak memory MiB", g[k], "peak_kib", b[k], "peak_kib", 1 / 1024.0);
            }
            Console.WriteLine($"\narchive {Path.GetFileName(archive)}: {new FileInfo(archive).Length / 1e6:F1} MB");
        }
        return 0;
    }

    /// <summary>Runs the game in a data folder of its own, removed afterwards.</summary>
    private static Dictionary<string, double>? Game(string file, string args, params string[] markers)
    {
        var data = Path.Combine(Path.GetTempPath(), $"ginkgo-bench-{Environment.ProcessId}-{Guid.NewGuid():N}");
        try
        {
            return Exec(file, $"{args} --data-dir {data}", null, markers);
        }
        finally
        {
            try { Directory.Delete(data, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>The bare tool at the quads, glyphs, pixels and GL draws of one of the game's runs.</summary>
    private static Dictionary<string, double>? Bare(string bare, string font, Dictionary<string, double> game, int frames, string size, bool paced)
    {
        int quads = Math.Max(1, (int)game["quads"]);
        int qpx = Math.Max(1, (int)Math.Round(Math.Sqrt(game["mpix"] * 1e6 / quads)));
        var env = new Dictionary<string, string> { ["BASELINE_QUAD_PX"] = qpx.ToString(CultureInfo.InvariantCulture) };
        if (!paced) return Exec(bare, $"{font} {quads} {(int)game["glyphs"]} {frames} {size}", env, "quads=", "baseline: main_thread");
        env["BASELINE_PACED"] = "1";
        var sw = Stopwatch.StartNew();
        var v = Exec(bare, $"{font} {quads} {(int)game["glyphs"]} {frames} {size}", env, "quads=", "baseline: main_thread");
        if (v == null) return null;
        // Paced, the bare tool's frames take their 1/60 s each: its CPU over that time is its share of a core.
        v["cpu_pct"] = v["cpu_ms_per_frame"] / v["wall_ms_per_frame"] * 100;
        v["presents_per_s"] = 1000 / v["wall_ms_per_frame"];
        return v;
    }

    private static string? MakeArchive(string root, string rid)
    {
        var psi = new ProcessStartInfo(Path.Combine(root, "tools", "publish"), rid) { RedirectStandardOutput = true, UseShellExecute = false, WorkingDirectory = root };
        using var p = Process.Start(psi)!;
        var text = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode != 0)
        {
            Console.Error.WriteLine(text);
            return null;
        }
        var made = Directory.GetFiles(Path.Combine(root, "artifacts"), $"Ginkgo-*-{rid}.tar.gz").OrderByDescending(File.GetLastWriteTimeUtc).FirstOrDefault();
        if (made == null) Console.Error.WriteLine($"tools/publish left no archive for {rid}:\n{text}");
        return made;
    }

    private static bool Unpack(string archive, string into, out string program)
    {
        program = "";
        if (Directory.Exists(into)) Directory.Delete(into, true);
        Directory.CreateDirectory(into);
        var psi = new ProcessStartInfo("tar", $"-xzf {archive} -C {into}") { UseShellExecute = false };
        using var p = Process.Start(psi)!;
        p.WaitForExit();
        program = Directory.GetFiles(into, "Ginkgo", SearchOption.AllDirectories).FirstOrDefault() ?? "";
        if (p.ExitCode != 0 || program == "") Console.Error.WriteLine($"{archive} could not be unpacked into {into}");
        return p.ExitCode == 0 && program != "";
    }

    /// <summary>
    /// The factor k scales both sides, so it changes the printed values but not the ratio. A bare
    /// value of zero or NaN prints "-" for the ratio.
    /// </summary>
    private static void Row(string name, List<Dictionary<string, double>> g, string gk, List<Dictionary<string, double>> b, string bk, double k = 1)
    {
        double gv = Median(g, gk) * k, bv = Median(b, bk) * k;
        string ratio = bv > 0 ? (gv / bv).ToString("F2", CultureInfo.InvariantCulture) + "×" : "-";
        Console.WriteLine($"  {name,-26} {gv,10:F3} {bv,10:F3} {ratio,7}");
    }

    /// <summary>
    /// An even count averages the middle two: 1, 2, 3, 4 give 2.5. A run without the key counts as
    /// NaN, which sorts first and so shifts the middle; no runs at all give NaN.
    /// </summary>
    private static double Median(List<Dictionary<string, double>> runs, string key)
    {
        var v = runs.Select(r => r.TryGetValue(key, out var x) ? x : double.NaN).Order().ToList();
        return v.Count == 0 ? double.NaN : v.Count % 2 == 1 ? v[v.Count / 2] : (v[v.Count / 2 - 1] + v[v.Count / 2]) / 2;
    }

    /// <summary>Runs a program and reads key=value pairs from its lines that start with any of the markers.</summary>
    private static Dictionary<string, double>? Exec(string file, string args, Dictionary<string, string>? env, params string[] markers)
    {
        var psi = new ProcessStartInfo(file, args) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (env != null) foreach (var (k, v) in env) psi.Environment[k] = v;
        using var p = Process.Start(psi)!;
        // Standard error is drained in the background while standard output is read. Reading one
        // after the other could hang once the child fills the unread pipe.
        var err = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEnd() + "\n" + err.Result;
        p.WaitForExit();
        var values = new Dictionary<string, double>();
        foreach (var line in output.Split('\n'))
        {
            var t = line.Trim();
            if (!markers.Any(m => t.StartsWith(m, StringComparison.Ordinal))) continue;
            foreach (var word in t.Split(' '))
            {
                // Words without a numeric value are skipped: "quads=120" is stored, "scene=title"
                // is not. A key seen again replaces the earlier value.
                int eq = word.IndexOf('=');
                if (eq > 0 && double.TryParse(word[(eq + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var d))
                    values[word[..eq]] = d;
            }
        }
        // A clean exit without any readable pair is also a failure, since there would be nothing
        // to compare.
        if (p.ExitCode != 0 || values.Count == 0)
        {
            Console.Error.WriteLine($"{Path.GetFileName(file)} {args} failed (exit {p.ExitCode}):\n{output}");
            return null;
        }
        return values;
    }

    /// <summary>Publishes the bare tool for this machine as the archive's game is: Release, self-contained, ReadyToRun.</summary>
    private static bool Publish(string root, string project, string output, string rid)
    {
        var psi = new ProcessStartInfo("dotnet",
            $"publish -c Release -r {rid} --self-contained -p:PublishReadyToRun=true -p:DebugType=none -v q -nologo -o {output} {Path.Combine(root, project)}")
        { RedirectStandardOutput = true, UseShellExecute = false };
        using var p = Process.Start(psi)!;
        var text = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode != 0) Console.Error.WriteLine(text);
        return p.ExitCode == 0;
    }

    private static bool Build(string root, string project)
    {
        var psi = new ProcessStartInfo("dotnet", $"build -c Release -v q -nologo {Path.Combine(root, project)}") { RedirectStandardOutput = true, UseShellExecute = false };
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode != 0) Console.Error.WriteLine(output);
        return p.ExitCode == 0;
    }

    /// <summary>
    /// Walks up from the benchmark's own binary, not the current directory, so it can be started
    /// from anywhere.
    /// </summary>
    private static string FindRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Ginkgo.sln"))) return d.FullName;
        throw new InvalidOperationException("Ginkgo.sln not found above " + AppContext.BaseDirectory);
    }
}
