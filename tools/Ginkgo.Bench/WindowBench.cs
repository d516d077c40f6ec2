/*
 * Measures the game's window by starting it and the bare tool as child processes and comparing the
 * numbers they print. Run builds both programs first, then works through the scenes and the
 * start-up test. Exec turns each child's marked output lines into a dictionary, one per run, and
 * Row and Median reduce those lists to the printed table. In the scenes the game must run before
 * the bare tool, because the game's counts set the bare tool's workload. A failed build or child
 * run ends the benchmark early.
 */
using System.Diagnostics;
using System.Globalization;

namespace Ginkgo.Bench;

/// <summary>
/// The window against the bare library: runs the game's own window benchmark (<c>Ginkgo --bench</c>)
/// for the title screen and for a fight with a full log, and after each run the bare tool
/// (tools/Ginkgo.Bare: MonoGame + FontStashSharp and nothing else) at the same quad, glyph and pixel
/// counts, interleaved so both see the same load on a shared machine; then start-up (first frame and
/// peak memory) the same way, for the build as `dotnet build` makes it and as the downloads ship it. Prints medians and the game / bare ratios. Needs a display (xvfb-run).
/// Options: --runs N (3), --frames N (600), --starts N (5), --size WxH (540x960), --log N (lines a
/// second in the fight, 0), --only title|fight|start.
/// </summary>
internal static class WindowBench
{
    /// <summary>
    /// Returns 0 once the tables are printed, 1 when a build or a child run fails, and 2 for an
    /// unknown option. The ratios are only reported; they do not affect the result.
    /// </summary>
    public static int Run(string[] args)
    {
        int runs = 3, frames = 600, starts = 5, log = 0;
        string size = "540x960";
        string? only = null;
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--runs": runs = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--frames": frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--starts": starts = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--log": log = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--size": size = args[i + 1]; break;
                case "--only": only = args[i + 1]; break;
                default:
                    Console.Error.WriteLine($"unknown option {args[i]}");
                    return 2;
            }
        }
        var root = FindRoot();
        // Building first makes sure the binaries exist and match the current sources.
        if (!Build(root, "src/Ginkgo.Desktop") || !Build(root, "tools/Ginkgo.Bare")) return 1;
        // These paths name the target framework folder, so they must change along with the
        // projects' target framework.
        string game = Path.Combine(root, "src/Ginkgo.Desktop/bin/Release/net10.0/Ginkgo");
        string bare = Path.Combine(root, "tools/Ginkgo.Bare/bin/Release/net10.0/baseline");
        string font = Path.Combine(root, "content/fonts/NotoSansSC-Regular.ttf");

        foreach (var scene in new[] { "title", "fight" })
        {
            if (only != null && only != scene) continue;
            var g = new List<Dictionary<string, double>>();
            var b = new List<Dictionary<string, double>>();
            for (int r = 0; r < runs; r++)
            {
                // The process id, scene and round keep data folders apart, so no run starts from
                // another's saves.
                var data = Path.Combine(Path.GetTempPath(), $"ginkgo-bench-{Environment.ProcessId}-{scene}-{r}");
                // The fixed seed gives each round the same random start. Extra log lines are asked
                // for in the fight only.
                var gl = Exec(game, $"--bench {scene} --bench-frames {frames} --bench-log {(scene == "fight" ? log : 0)} --size {size} --seed 7 --data-dir {data}", null, "bench: scene=");
                // Clean-up is best effort: a folder that is missing or still held must not end the
                // benchmark.
                try { Directory.Delete(data, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
                if (gl == null) return 1;
                g.Add(gl);
                // At least one quad, since the next line divides by this count.
                int quads = Math.Max(1, (int)gl["quads"]);
                // Side of a square quad that makes the bare tool fill about as many pixels: 0.5184
                // Mpix over 100 quads is 5184 pixels each, so 72.
                int qpx = Math.Max(1, (int)Math.Round(Math.Sqrt(gl["mpix"] * 1e6 / quads)));
                var bl = Exec(bare, $"{font} {quads} {(int)gl["glyphs"]} {frames} {size}",
                    new() { ["BASELINE_QUAD_PX"] = qpx.ToString(CultureInfo.InvariantCulture) }, "quads=", "baseline: main_thread");
                if (bl == null) return 1;
                b.Add(bl);
            }
            Console.WriteLine($"\n{scene}: median of {runs} interleaved runs, {frames} frames each, {size}");
            Console.WriteLine($"  {"measure",-26} {"game",10} {"bare",10} {"ratio",7}");
            // The two programs name the same measure differently, so each row takes one key per
            // side.
            Row("process CPU ms/frame", g, "cpu_ms", b, "cpu_ms_per_frame");
            Row("main-thread CPU ms/frame", g, "main_ms", b, "main_thread_cpu_ms");
            Row("wall ms/frame", g, "wall_ms", b, "wall_ms_per_frame");
            Row("GL draws/frame", g, "gl_draws", b, "gl_draws");
            Row("allocated bytes/frame", g, "alloc_bytes_per_frame", b, "alloc_bytes_per_frame");
            Row("quads", g, "quads", b, "quads");
            Row("glyphs", g, "glyphs", b, "glyphs");
            Row("Mpix filled/frame", g, "mpix", b, "quad_mpix");
            // Average number of times a window pixel is filled in a frame; 2.00 means the window
            // is painted twice over.
            Console.WriteLine($"  pixels filled / window pixels: {Median(g, "mpix") / Median(g, "window_mpix"):F2}");
            // The slowest frame is the worst of all runs, not a median, so that a single hitch
            // stays visible.
            Console.WriteLine($"  layout: {Median(g, "layout_ms_per_frame"):F3} ms/frame, slowest frame {g.Max(x => x["layout_max_ms"]):F3} ms; gen-0 collections/min {Median(g, "gc0_per_min"):F1}; heap at end {Median(g, "heap_end_mib"):F1} MiB");
        }

        if (only is null or "start")
        {
            // Two builds: as `dotnet build` leaves them (the developer's start, compiled as it runs) and as
            // the downloads ship them (published with ReadyToRun, compiled ahead), each beside the bare tool
            // built the same way.
            var shipped = Path.Combine(root, "artifacts", "bench");
            string shippedGame = Path.Combine(shipped, "game", "Ginkgo"), shippedBare = Path.Combine(shipped, "bare", "baseline");
            if (!Publish(root, "src/Ginkgo.Desktop", Path.Combine(shipped, "game"))
                || !Publish(root, "tools/Ginkgo.Bare", Path.Combine(shipped, "bare"))) return 1;
            var builds = new[] { ("as built", game, bare), ("as shipped (ReadyToRun)", shippedGame, shippedBare) };
            // One result list per build, at the same index as in builds.
            var g = builds.Select(_ => new List<Dictionary<string, double>>()).ToArray();
            var b = builds.Select(_ => new List<Dictionary<string, double>>()).ToArray();
            for (int r = 0; r < starts; r++)
            {
                // Each round goes through both builds, game then bare, so that a change in machine
                // load is spread over all four programs.
                for (int k = 0; k < builds.Length; k++)
                {
                    var data = Path.Combine(Path.GetTempPath(), $"ginkgo-bench-{Environment.ProcessId}-start-{r}-{k}");
                    // The time tool adds a peak_kib line to standard error, which Exec reads
                    // together with the game's own output. A single frame is enough here.
                    var gl = Exec("/usr/bin/time", $"-f peak_kib=%M {builds[k].Item2} --bench title --bench-frames 1 --size {size} --data-dir {data}", null, "bench: first_frame", "peak_kib=");
                    try { Directory.Delete(data, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
                    // The workload is fixed at 30 quads, 49 glyphs and one frame, not taken from
                    // the game's run as in the scenes.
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
                // Scales KiB to MiB: 204800 becomes 200.
                Row("peak memory MiB", g[k], "peak_kib", b[k], "peak_kib", 1 / 1024.0);
            }
        }
        return 0;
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

    /// <summary>Publishes a project for this machine as the downloads are made: Release, ReadyToRun, beside the checkout.</summary>
    private static bool Publish(string root, string project, string output)
    {
        // ReadyToRun compiles to native code, so publishing needs a concrete runtime identifier.
        var rid = System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier;
        var psi = new ProcessStartInfo("dotnet",
            $"publish -c Release -r {rid} --self-contained false -p:PublishReadyToRun=true -v q -nologo -o {output} {Path.Combine(root, project)}")
        { RedirectStandardOutput = true, UseShellExecute = false };
        using var p = Process.Start(psi)!;
        // Output is read to its end before waiting, because a full pipe would block the child. It
        // is shown only on failure.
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
