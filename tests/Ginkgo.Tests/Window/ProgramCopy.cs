using System.Diagnostics;
using System.Runtime.InteropServices;
using Ginkgo.Tests.Engine;

namespace Ginkgo.Tests.Window;

/// <summary>
/// The built program copied away from the checkout as a player's unpacked download is, with this
/// system's native libraries and its own content folder (the real content linked file by file, so a
/// test can damage its copy of one file), run as a real process.
/// </summary>
internal sealed class ProgramCopy : IDisposable
{
    private readonly TempDir _dir = new();

    public ProgramCopy()
    {
        var built = Path.GetDirectoryName(DesktopProcess.AssemblyPath())!;
        Folder = Path.Combine(_dir.Path, "Ginkgo");
        Directory.CreateDirectory(Folder);
        foreach (var f in Directory.GetFiles(built))
            File.Copy(f, Path.Combine(Folder, Path.GetFileName(f)));
        var natives = Path.Combine(built, "runtimes", RuntimeInformation.RuntimeIdentifier);
        if (Directory.Exists(natives))
            foreach (var f in Directory.GetFiles(natives, "*", SearchOption.AllDirectories))
            {
                var to = Path.Combine(Folder, "runtimes", RuntimeInformation.RuntimeIdentifier, Path.GetRelativePath(natives, f));
                Directory.CreateDirectory(Path.GetDirectoryName(to)!);
                File.Copy(f, to);
            }
        Content = new LinkedContent(Path.Combine(Folder, "content"));
        DataDir = Path.Combine(_dir.Path, "data");
    }

    public string Folder { get; }
    public LinkedContent Content { get; }
    public string DataDir { get; }

    /// <summary>
    /// The built program in <paramref name="folder"/> started through the test run's own dotnet, its
    /// output read by the caller, and no start-error dialog: there no one would click it.
    /// </summary>
    public static ProcessStartInfo StartInfo(string folder, IEnumerable<string> args)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (string.IsNullOrEmpty(dotnet) || !File.Exists(dotnet)) dotnet = "dotnet";
        var psi = new ProcessStartInfo(dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(Path.Combine(folder, "Ginkgo.dll"));
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["GINKGO_NO_DIALOG"] = "1";
        return psi;
    }

    /// <summary>
    /// Runs the program to its end (killed after <paramref name="limit"/>, which then counts as a hang),
    /// with the dialog of a start error left out unless <paramref name="dialog"/>: there no one clicks it.
    /// </summary>
    public (int Code, string Out, string Err, TimeSpan Took) Run(string[] args, TimeSpan limit, bool dialog = false, IReadOnlyDictionary<string, string>? environment = null)
    {
        var psi = StartInfo(Folder, args);
        if (dialog) psi.Environment.Remove("GINKGO_NO_DIALOG");
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) psi.Environment[name] = value;
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var err = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(limit))
        {
            p.Kill(entireProcessTree: true);
            p.WaitForExit();
            throw new TimeoutException($"the program was still running after {limit.TotalSeconds:0} s: {err.Result}");
        }
        p.WaitForExit();
        return (p.ExitCode, output.Result, err.Result, clock.Elapsed);
    }

    public void Dispose() => _dir.Dispose();
}
