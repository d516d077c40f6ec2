using System.Diagnostics;
using Xunit;

namespace Ginkgo.Tests.Window;

/// <summary>
/// The keys and the hover through the real window: xdotool presses keys (held about 100 ms, as SDL
/// needs to see them) and moves the pointer, and a step script makes the game write when the bag, the
/// settings and the tooltip show or hide. Without a display or without xdotool it is reported skipped.
/// </summary>
[Collection("Window")]
public sealed class JianPanWindowTests : IDisposable
{
    private static readonly TimeSpan Generous = TimeSpan.FromSeconds(90);
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "ginkgo-keys-" + Guid.NewGuid().ToString("N"));

    public JianPanWindowTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try
        {
            Directory.Delete(_dir, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private static string? WhyNot()
    {
        if (DesktopProcess.WhyNoDisplay() is { } why) return why;
        if (!OperatingSystem.IsLinux()) return "xdotool drives X11 windows only";
        try
        {
            using var p = Process.Start(new ProcessStartInfo("xdotool", "version") { RedirectStandardOutput = true, UseShellExecute = false });
            p!.WaitForExit();
            return p.ExitCode == 0 ? null : "xdotool does not run";
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return "xdotool is not installed (apt-get install xdotool; .ci/run installs it)";
        }
    }

    private static string XdoTool(params string[] args)
    {
        var psi = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return output.Trim();
    }

    // A key held long enough for the window's event loop to see it go down and up.
    private static void Key(string window, string key)
    {
        XdoTool("windowfocus", "--sync", window);
        XdoTool("keydown", key);
        Thread.Sleep(100);
        XdoTool("keyup", key);
    }

    [SkippableFact]
    public void Keys_open_and_close_panels_and_a_resting_pointer_shows_a_tooltip_in_the_real_window()
    {
        Skip.If(WhyNot() != null, WhyNot());
        var steps = Path.Combine(_dir, "steps.txt");
        File.WriteAllLines(steps, new[]
        {
            "wait 1", "enter 0 键客 战士 男 5", "wait 1",
            "watch 主镜头/界面位置/背包", "watch 主镜头/界面位置/设置", "watch 主镜头/悬停",
        });
        using var game = DesktopProcess.Start("--data-dir", Path.Combine(_dir, "data"), "--seed", "7", "--size", "540x960",
            "--no-sound", "--debug-steps", steps);
        Assert.True(game.WaitForLine("Ginkgo: window open", Generous), "the window did not open\n" + game.Describe());
        Assert.True(WaitFor(game, "调试: 看着 主镜头/悬停"), "the step script did not run\n" + game.Describe());
        string window = XdoTool("search", "--sync", "--pid", game.Id.ToString()).Split('\n')[^1];
        Assert.False(string.IsNullOrEmpty(window), "no window of the game found\n" + game.Describe());

        Key(window, "b");
        Assert.True(WaitFor(game, "调试: 主镜头/界面位置/背包 显示"), "B did not open the bag\n" + game.Describe());
        Key(window, "s");
        Assert.True(WaitFor(game, "调试: 主镜头/界面位置/设置 显示"), "S did not open the settings\n" + game.Describe());
        Key(window, "s");
        Assert.True(WaitFor(game, "调试: 主镜头/界面位置/设置 隐藏"), "a second S did not close the settings\n" + game.Describe());

        // The action button's centre, canvas (1590, 170), in a 540 × 960 window at a quarter scale.
        XdoTool("mousemove", "--window", window, "397", "917");
        XdoTool("mousemove", "--window", window, "398", "918");
        Assert.True(WaitFor(game, "调试: 主镜头/悬停 显示 行动  按键 空格"), "no tooltip over 行动\n" + game.Describe());
        XdoTool("mousemove", "--window", window, "270", "300");
        Assert.True(WaitFor(game, "调试: 主镜头/悬停 隐藏"), "the tooltip stayed after the pointer left\n" + game.Describe());

        game.Signal(15);
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(30)));
    }

    private static bool WaitFor(DesktopProcess game, string line)
    {
        var sw = Stopwatch.StartNew();
        while (sw.Elapsed < TimeSpan.FromSeconds(20))
        {
            if (game.Errors.Contains(line, StringComparison.Ordinal) || game.Output.Contains(line, StringComparison.Ordinal)) return true;
            Thread.Sleep(50);
        }
        return false;
    }
}
