using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Ginkgo.Tests.Window;

/// <summary>
/// The real window host as a child process: started with a temporary data folder, its standard output
/// collected line by line so a test can wait for "window open" or "quit".
/// </summary>
public sealed class DesktopProcess : IDisposable
{
    private readonly Process _process;
    private readonly List<string> _out = new();
    private readonly List<string> _err = new();
    private readonly object _lock = new();

    private DesktopProcess(Process process)
    {
        _process = process;
        process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (_lock) _out.Add(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (_lock) _err.Add(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    /// <summary>Why a window test cannot run here, or null when it can.</summary>
    public static string? WhyNoDisplay()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return "no display (DISPLAY is not set): run the tests under xvfb-run, as .ci/run does";
        return null;
    }

    public static string AssemblyPath()
    {
        var configured = typeof(DesktopProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .First(a => a.Key == "GinkgoDesktopAssembly").Value!;
        var path = Path.GetFullPath(configured.Replace('\\', Path.DirectorySeparatorChar));
        if (!File.Exists(path))
            throw new FileNotFoundException($"the desktop program was not built where expected: {path}");
        return path;
    }

    public static DesktopProcess Start(params string[] args) => StartWith(new Dictionary<string, string>(), args);

    /// <summary>Starts the program with extra environment variables (e.g. ALSOFT_CONF for the sound output).</summary>
    public static DesktopProcess StartWith(IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (string.IsNullOrEmpty(dotnet) || !File.Exists(dotnet)) dotnet = "dotnet";
        var psi = new ProcessStartInfo(dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        // A start that fails would otherwise wait in a dialog (SDL's, or zenity where it is installed)
        // for a click that never comes: the test reads the same words from stderr.
        psi.Environment["GINKGO_NO_DIALOG"] = "1";
        foreach (var (k, v) in environment) psi.Environment[k] = v;
        psi.ArgumentList.Add(AssemblyPath());
        foreach (var a in args) psi.ArgumentList.Add(a);
        return new DesktopProcess(Process.Start(psi) ?? throw new InvalidOperationException("could not start " + dotnet));
    }

    public string Output
    {
        get { lock (_lock) return string.Join("\n", _out); }
    }

    public string Errors
    {
        get { lock (_lock) return string.Join("\n", _err); }
    }

    public bool HasLine(string prefix)
    {
        lock (_lock) return _out.Any(l => l.StartsWith(prefix, StringComparison.Ordinal));
    }

    /// <summary>Waits until a line starting with the prefix appears; false if the process ends or time runs out first.</summary>
    public bool WaitForLine(string prefix, TimeSpan timeout)
    {
        var sw = Stopwatch.StartNew();
        while (sw.Elapsed < timeout)
        {
            if (HasLine(prefix)) return true;
            if (_process.HasExited)
            {
                _process.WaitForExit();
                return HasLine(prefix);
            }
            Thread.Sleep(50);
        }
        return false;
    }

    /// <summary>Waits for the end; the exit code, or null after the timeout (the process is then killed).</summary>
    public int? WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
        {
            _process.Kill(entireProcessTree: true);
            return null;
        }
        _process.WaitForExit();
        return _process.ExitCode;
    }

    [DllImport("libc", SetLastError = true, EntryPoint = "kill")]
    private static extern int SysKill(int pid, int signal);

    public void Signal(int signal)
    {
        if (SysKill(_process.Id, signal) != 0)
            throw new InvalidOperationException($"kill({_process.Id}, {signal}) failed: errno {Marshal.GetLastPInvokeError()}");
    }

    public string Describe() => $"stdout:\n{Output}\nstderr:\n{Errors}";

    public void Dispose()
    {
        try
        {
            if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
        }
        _process.Dispose();
    }
}
