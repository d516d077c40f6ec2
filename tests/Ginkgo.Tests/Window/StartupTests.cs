using System.Diagnostics;
using Ginkgo.Desktop;
using Ginkgo.Engine;
using Ginkgo.Tests.Engine;
using Xunit;

namespace Ginkgo.Tests.Window;

/// <summary>
/// The real program copied away from the source checkout, as a player's unpacked download is: what it
/// says when its content is missing or incomplete, and what --version and --help print. It stops
/// before opening a window, so no display is needed.
/// </summary>
public sealed class StartupTests : IDisposable
{
    private readonly TempDir _dir = new();
    private readonly string _program;

    public StartupTests()
    {
        // The program's own files only: it stops before it would load SDL from runtimes/.
        _program = Path.Combine(_dir.Path, "Ginkgo");
        Directory.CreateDirectory(_program);
        // GetFiles does not descend into subfolders, so a content folder beside the built program
        // is not copied along; the test for missing content depends on that.
        foreach (var f in Directory.GetFiles(Path.GetDirectoryName(DesktopProcess.AssemblyPath())!))
            File.Copy(f, Path.Combine(_program, Path.GetFileName(f)));
    }

    public void Dispose() => _dir.Dispose();

    private (int Code, string Out, string Err) Run(params string[] args) => RunWith(new Dictionary<string, string?>(), args);

    /// <summary>Runs the program with extra environment variables; a null value removes one.</summary>
    private (int Code, string Out, string Err) RunWith(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        var psi = ProgramCopy.StartInfo(_program, args);
        foreach (var (k, v) in environment)
        {
            if (v is null) psi.Environment.Remove(k);
            else psi.Environment[k] = v;
        }
        using var p = Process.Start(psi)!;
        var err = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(60_000))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException("the program did not stop: " + output);
        }
        return (p.ExitCode, output, err.Result);
    }

    /// <summary>
    /// Entries of ContentCheck.Required that end in a slash become empty folders, the others empty
    /// files: "物品/" gives a folder, "fonts/NotoSansSC-Bold.ttf" a file inside a newly made fonts
    /// folder. Empty files are enough, as the incomplete-content test expects only the removed item
    /// to be named.
    /// </summary>
    private void WriteCompleteContent()
    {
        foreach (var part in ContentCheck.Required)
        {
            var path = Path.Combine(_program, "content", part.TrimEnd('/'));
            if (part.EndsWith('/')) Directory.CreateDirectory(path);
            else
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, "");
            }
        }
    }

    [Fact]
    public void Without_its_content_folder_the_program_says_where_it_belongs()
    {
        var (code, _, err) = Run("--data-dir", Path.Combine(_dir.Path, "data"));

        // Code 1 without an unhandled exception shows that the program ended by its own decision
        // and did not crash.
        Assert.Equal(1, code);
        Assert.Contains(Path.Combine(_program, "content"), err);
        Assert.DoesNotContain("Unhandled exception", err);
    }

    [Theory]
    [InlineData("fonts/NotoSansSC-Bold.ttf")]
    [InlineData("物品/")]
    [InlineData("场景/怪物列表.json")]
    public void An_incomplete_content_folder_names_what_it_lacks(string lacking)
    {
        WriteCompleteContent();
        var path = Path.Combine(_program, "content", lacking.TrimEnd('/'));
        // This delete is not recursive, so it works only while nothing else required lies inside
        // the folder.
        if (lacking.EndsWith('/')) Directory.Delete(path);
        else File.Delete(path);

        var (code, _, err) = Run("--data-dir", Path.Combine(_dir.Path, "data"));

        Assert.Equal(1, code);
        // The item stands directly between the label and the full stop, so a message naming
        // further missing items would not match.
        Assert.Contains("缺少: " + lacking + "。", err);
        Assert.DoesNotContain("Unhandled exception", err);
        Assert.False(Directory.Exists(Path.Combine(_dir.Path, "data")), "nothing is written before the content is known good");
    }

    [Fact]
    public void Version_and_help_print_and_exit_without_content_or_window()
    {
        var version = Run("--version");
        Assert.Equal((0, "银杏 " + AppVersion.Text), (version.Code, version.Out.Trim()));

        var help = Run("--help");
        Assert.Equal(0, help.Code);
        // Compared without trimming, unlike the version, so the line ends must match too.
        Assert.Equal(Options.Help, help.Out);
    }

    [Fact]
    public void A_data_folder_that_is_a_file_stops_the_start_with_a_plain_line()
    {
        WriteCompleteContent();
        var data = Path.Combine(_dir.Path, "data");
        File.WriteAllText(data, "a file");

        var (code, _, err) = Run("--data-dir", data);

        Assert.Equal(1, code);
        Assert.Contains("无法创建数据目录 " + data, err);
        Assert.DoesNotContain("Unhandled exception", err);
    }

    [Fact]
    public void A_second_copy_on_a_held_folder_stops_before_reading_anything_and_asks_for_the_running_window()
    {
        WriteCompleteContent();
        var data = Path.Combine(_dir.Path, "data");
        Directory.CreateDirectory(data);
        // A damaged settings file: a copy that read the folder would have moved it aside.
        File.WriteAllText(Path.Combine(data, Settings.FileName), "{ damaged");
        Assert.Equal(DataFolderLock.Outcome.Taken, DataFolderLock.TryTake(data, out var running, out _));
        using var holder = running;
        using var asked = new SemaphoreSlim(0);
        running!.WatchForRaise(() => asked.Release());

        var (code, _, err) = Run("--data-dir", data);

        Assert.Equal(1, code);
        Assert.Contains($"银杏已经在运行, 用的是同一个数据目录 ({data})。", err);
        Assert.True(asked.Wait(TimeSpan.FromSeconds(30)), "the running copy was not asked for its window");
        Assert.Equal("{ damaged", File.ReadAllText(Path.Combine(data, Settings.FileName)));
        Assert.False(Directory.Exists(Path.Combine(data, "Saves")));
    }

    [SkippableFact]
    public void An_SDL_that_will_not_load_is_told_in_one_line_and_through_the_desktops_own_dialog()
    {
        if (!OperatingSystem.IsLinux())
            throw new SkipException("the damaged library is put first through LD_LIBRARY_PATH, Linux's loader path");
        // The program's own files without runtimes/ (no shipped SDL), the whole content beside them,
        // and a damaged library first on the loader's path, found before the system's.
        CopyContent(Path.Combine(_program, "content"));
        var bad = Path.Combine(_dir.Path, "bad-libs");
        Directory.CreateDirectory(bad);
        foreach (var name in new[] { "libSDL2-2.0.so.0", "libSDL2-2.0.so" }) File.WriteAllText(Path.Combine(bad, name), "not a library");
        // zenity as the desktop would have it, writing down what it was asked to show.
        var bin = Path.Combine(_dir.Path, "bin");
        Directory.CreateDirectory(bin);
        var shown = Path.Combine(_dir.Path, "zenity-args.txt");
        File.WriteAllText(Path.Combine(bin, "zenity"), $"#!/bin/sh\nprintf '%s\\n' \"$@\" > '{shown}'\n");
        File.SetUnixFileMode(Path.Combine(bin, "zenity"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        var (code, _, err) = RunWith(new Dictionary<string, string?>
        {
            ["LD_LIBRARY_PATH"] = bad,
            ["PATH"] = bin + Path.PathSeparator + Environment.GetEnvironmentVariable("PATH"),
            ["GINKGO_NO_DIALOG"] = null,
        }, "--data-dir", Path.Combine(_dir.Path, "data"));

        Assert.Equal(1, code);
        var line = Assert.Single(err.Split('\n'), l => l.StartsWith("银杏无法启动: ", StringComparison.Ordinal));
        Assert.Contains("libSDL2-2.0.so.0 无法载入 (", line);
        Assert.DoesNotContain("Unhandled exception", err);
        Assert.Contains("--text=" + line.TrimEnd('\r'), File.ReadAllText(shown));
    }

    private static void CopyContent(string to)
    {
        // The checkout's content, as the built program finds it.
        Directory.CreateSymbolicLink(to, ContentLocator.Find(Path.GetDirectoryName(DesktopProcess.AssemblyPath())));
    }
}
