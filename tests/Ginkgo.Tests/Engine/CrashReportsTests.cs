/*
 * Checks the crash report from writing to telling. Write puts a text file into a subfolder of the
 * data folder, drops the oldest reports beyond a fixed number and returns the path, or null when
 * it cannot write. TakeUntold then hands the newest report's path to the next start once, and null
 * after that. Times are passed in by the tests, so file names and order are predictable.
 */
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Engine;

/// <summary>What an error that ends the game leaves for the player: a report in the data folder, told once.</summary>
public class CrashReportsTests
{
    /// <summary>
    /// The exception is really thrown and caught, because one that is only constructed has no stack
    /// trace and the report is checked for this method's name.
    /// </summary>
    private static Exception Thrown()
    {
        try
        {
            throw new InvalidOperationException("坏了 in the frame");
        }
        catch (InvalidOperationException e)
        {
            return e;
        }
    }

    [Fact]
    public void A_report_holds_the_time_version_system_error_and_log_and_nothing_of_the_machines_owner()
    {
        using var dir = new TempDir();
        // Both the first and the last of these lines are looked for below, so a log of 300 lines
        // has to arrive uncut.
        var log = Enumerable.Range(1, 300).Select(i => $"line {i}").ToList();
        var path = CrashReports.Write(dir.Path, Thrown(), log, new DateTime(2027, 1, 4, 17, 5, 9));

        Assert.Equal(Path.Combine(dir.Path, CrashReports.FolderName, "crash-20270104-170509.txt"), path);
        var text = File.ReadAllText(path!);
        Assert.Contains("时间: 2027-01-04 17:05:09", text);
        Assert.Contains("版本: " + AppVersion.Text, text);
        Assert.Contains("系统: " + System.Runtime.InteropServices.RuntimeInformation.OSDescription, text);
        Assert.Contains("数据目录: " + dir.Path, text);
        Assert.Contains("System.InvalidOperationException: 坏了 in the frame", text);
        Assert.Contains(nameof(Thrown), text); // the stack trace
        Assert.Contains("line 1\nline 2\n", text);
        Assert.EndsWith("line 300\n", text);
        Assert.DoesNotContain(Environment.MachineName, text);
        // The report quotes the data folder's path, so the check is skipped when that path already
        // contains the user name. Removing "System." keeps .NET type names from matching a user
        // called System.
        if (!dir.Path.Contains(Environment.UserName)) Assert.DoesNotContain(Environment.UserName, text.Replace("System.", ""));
    }

    [Fact]
    public void Only_the_newest_reports_are_kept_and_the_next_start_is_told_of_the_newest_once()
    {
        using var dir = new TempDir();
        var data = new AppDataFolder(dir.Path);
        string? last = null;
        // The loop writes two reports more than are kept, one second apart, and the call after it
        // adds a third. The oldest three must go, among them the one of second 00 checked below.
        for (int k = 0; k < CrashReports.Kept + 2; k++)
            last = CrashReports.Write(dir.Path, Thrown(), [], new DateTime(2027, 1, 4, 17, 0, k));
        // the same second again: a report of its own, not over the last
        var same = CrashReports.Write(dir.Path, Thrown(), [], new DateTime(2027, 1, 4, 17, 0, CrashReports.Kept + 1));
        Assert.NotEqual(last, same);

        var kept = Directory.GetFiles(Path.Combine(dir.Path, CrashReports.FolderName), "crash-*").Select(Path.GetFileName).Order().ToList();
        Assert.Equal(CrashReports.Kept, kept.Count);
        Assert.Contains(Path.GetFileName(last), kept);
        Assert.Contains(Path.GetFileName(same), kept);
        Assert.DoesNotContain("crash-20270104-170000.txt", kept);

        // Two reports share the newest second; the one written later must count as the newest.
        Assert.Equal(same, CrashReports.TakeUntold(data));
        Assert.Null(CrashReports.TakeUntold(data));
    }

    [Fact]
    public void A_data_folder_that_refuses_the_report_gives_no_path_and_no_notice()
    {
        using var dir = new TempDir();
        // A plain file with the folder's name makes creating the folder impossible. Write must
        // answer null and not throw, since it runs while another error is already being handled.
        File.WriteAllText(Path.Combine(dir.Path, CrashReports.FolderName), "a file where the folder goes");
        Assert.Null(CrashReports.Write(dir.Path, Thrown(), [], DateTime.Now));
        Assert.Null(CrashReports.TakeUntold(new AppDataFolder(dir.Path)));
    }
}
