using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Ginkgo.Engine;

/// <summary>
/// What an error that ended the game leaves behind for the player to find and send: a plain text file
/// in the data folder's CrashReports/ with the time, the version, the system, the error and the last
/// lines of the developers' log. It holds nothing about the player beyond the data folder's path (no
/// user or machine name, no environment). The last few are kept; the next start says once where the
/// newest is.
/// </summary>
public static class CrashReports
{
    public const string FolderName = "CrashReports";

    /// <summary>How many reports are kept; older ones are removed as new ones come.</summary>
    public const int Kept = 5;

    // Names the report the next start has not told of yet; removed once told.
    private const string UntoldFile = "untold.txt";
    private const string Prefix = "crash-";

    /// <summary>
    /// Writes a report and marks it for the next start's notice; returns its path, or null when the
    /// disk refused (the error then reaches the player through stderr and the dialog alone).
    /// </summary>
    public static string? Write(string dataRoot, Exception error, IReadOnlyList<string> recentLog, DateTime now)
    {
        try
        {
            var folder = Path.Combine(dataRoot, FolderName);
            Directory.CreateDirectory(folder);
            string stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            string name = Prefix + stamp + ".txt";
            for (int n = 2; File.Exists(Path.Combine(folder, name)); n++) name = $"{Prefix}{stamp}-{n}.txt";
            var path = Path.Combine(folder, name);
            File.WriteAllText(path, Text(dataRoot, error, recentLog, now));
            File.WriteAllText(Path.Combine(folder, UntoldFile), name);
            KeepNewest(folder);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The report's text, apart from any file so it can be checked for what it holds.</summary>
    public static string Text(string dataRoot, Exception error, IReadOnlyList<string> recentLog, DateTime now)
    {
        var sb = new StringBuilder();
        sb.Append("银杏 错误报告\n");
        sb.Append("时间: ").Append(now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture))
          .Append(" (UTC ").Append(now.ToUniversalTime().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)).Append(")\n");
        sb.Append("版本: ").Append(AppVersion.Text).Append('\n');
        sb.Append("系统: ").Append(RuntimeInformation.OSDescription).Append(", ").Append(RuntimeInformation.OSArchitecture)
          .Append(", 进程 ").Append(RuntimeInformation.ProcessArchitecture).Append(", ").Append(RuntimeInformation.FrameworkDescription).Append('\n');
        sb.Append("数据目录: ").Append(dataRoot).Append("\n\n");
        sb.Append("错误:\n").Append(error).Append("\n\n");
        sb.Append("最近的日志 (").Append(recentLog.Count).Append(" 行):\n");
        foreach (var line in recentLog) sb.Append(line).Append('\n');
        return sb.ToString();
    }

    /// <summary>
    /// The path of the newest report the player has not been told of, or null; once asked, the same
    /// report is not told again.
    /// </summary>
    public static string? TakeUntold(AppDataFolder data)
    {
        try
        {
            var marker = data.FullPath(Path.Combine(FolderName, UntoldFile));
            if (!File.Exists(marker)) return null;
            var name = Path.GetFileName(File.ReadAllText(marker).Trim());
            File.Delete(marker);
            var report = data.FullPath(Path.Combine(FolderName, name));
            return name.StartsWith(Prefix, StringComparison.Ordinal) && File.Exists(report)
                ? report
                : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    private static void KeepNewest(string folder)
    {
        var reports = Directory.GetFiles(folder, Prefix + "*.txt")
            .OrderBy(File.GetLastWriteTimeUtc).ThenBy(f => f.Length).ThenBy(f => f, StringComparer.Ordinal).ToList();
        foreach (var old in reports.Take(Math.Max(0, reports.Count - Kept))) File.Delete(old);
    }
}
