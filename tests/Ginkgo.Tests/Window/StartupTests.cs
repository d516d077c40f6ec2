/*
 * Runs a copy of the built program as a child process and checks its exit code and what it prints.
 * The constructor makes the copy in a temporary folder, and Run starts it and collects both output
 * streams. Since the copy begins with no content folder, a test that needs one calls
 * WriteCompleteContent first and then removes a single item to see it reported.
 */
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

    private (int Code, string Out, string Err) Run(params string[] args)
    {
        // The dotnet command line sets this variable to its own executable, which keeps the child
        // on the same installation. If it is unset or points nowhere, the one on the PATH is used.
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (string.IsNullOrEmpty(dotnet) || !File.Exists(dotnet)) dotnet = "dotnet";
        var psi = new ProcessStartInfo(dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(Path.Combine(_program, "Ginkgo.dll"));
        foreach (var a in args) psi.ArgumentList.Add(a);
        // StartupMessages.NoDialogVariable: a dialog would wait for a click that never comes.
        psi.Environment["GINKGO_NO_DIALOG"] = "1";
        using var p = Process.Start(psi)!;
        // Stderr is read in the background while stdout is read to its end. Reading them one after
        // the other could hang once the child fills the pipe nobody is emptying.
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
}
