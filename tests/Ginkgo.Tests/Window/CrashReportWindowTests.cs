/*
 * Runs the desktop program three times as a child process on one data folder: a run that crashes,
 * then two ordinary ones. The path of the report found after the first run is the thread through
 * the test, since the crash message and the later starts' stderr are both searched for it. The
 * runs must stay in this order, each ended before the next begins.
 */
using Ginkgo.Engine;
using Ginkgo.Tests.Engine;
using Xunit;

namespace Ginkgo.Tests.Window;

/// <summary>
/// An error inside the real window (made on purpose with --crash-after): the program ends with a plain
/// message and a report in the data folder, and the next start's title screen tells where, once.
/// </summary>
[Collection("Window")]
public sealed class CrashReportWindowTests : IDisposable
{
    private static readonly TimeSpan Generous = TimeSpan.FromSeconds(90);
    private static readonly Dictionary<string, string> NoDialog = new() { ["GINKGO_NO_DIALOG"] = "1" };
    private readonly TempDir _dir = new();

    public void Dispose() => _dir.Dispose();

    [SkippableFact]
    public void An_error_in_the_window_leaves_a_report_that_the_next_start_tells_of_once()
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        var data = Path.Combine(_dir.Path, "data");

        string report;
        using (var crashing = DesktopProcess.StartWith(NoDialog, "--crash-after", "0.5", "--no-sound", "--data-dir", data))
        {
            // A timeout gives null, which is not 1, so a hang fails here too. The wait also drains
            // stderr before Errors is read below.
            Assert.True(crashing.WaitForExit(Generous) == 1, crashing.Describe());
            var reports = Directory.GetFiles(Path.Combine(data, CrashReports.FolderName), "crash-*.txt");
            // Fails on no report as well as on two.
            report = Assert.Single(reports);
            Assert.Contains("银杏出错了, 已经退出。错误报告保存在: " + report, crashing.Errors);
            var text = File.ReadAllText(report);
            Assert.Contains("--crash-after 0.5", text);
            Assert.Contains("Ginkgo: window open", text); // the log's last lines
            Assert.Contains("版本: " + AppVersion.Text, text);
        }

        for (int start = 1; start <= 2; start++)
        {
            using var next = DesktopProcess.StartWith(NoDialog, "--screenshot", Path.Combine(_dir.Path, $"{start}.png"), "--after", "1",
                "--no-sound", "--data-dir", data);
            Assert.True(next.WaitForExit(Generous) == 0, next.Describe());
            // Counts lines holding this report's full path: start 1 must give 1, start 2 must give
            // 0.
            int told = next.Errors.Split('\n').Count(l => l.Contains("crash report told: " + report, StringComparison.Ordinal));
            Assert.True(told == (start == 1 ? 1 : 0), $"start {start} told {told} times:\n{next.Describe()}");
        }
    }
}
