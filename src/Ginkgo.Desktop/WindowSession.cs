using Ginkgo.Engine;

namespace Ginkgo.Desktop;

/// <summary>
/// The window's whole life, from its making to its end, with what may end it early: a broken install
/// and a native library that will not load are each said in plain words; any other error leaves a crash report in the data
/// folder and says where it is, instead of the runtime's stack trace on a terminal nobody sees.
/// </summary>
public static class WindowSession
{
    public static int Run(Options options, string contentRoot, string dataDir, DataFolderLock? folderLock)
    {
        // An error on a worker thread ends the process without coming back here: it leaves its report all
        // the same, and the next start tells of it. No dialog from here: on macOS one may only be shown
        // from the main thread, and a dialog that hung would keep a dying process alive.
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is not Exception error) return;
            if (CrashReports.Write(dataDir, error, LogTail.Lines, DateTime.Now) is { } report)
                Console.Error.WriteLine($"银杏出错了, 即将退出。错误报告保存在: {report}");
        };
        GinkgoGame? game = null;
        try
        {
            game = new GinkgoGame(options, contentRoot, dataDir, GameStart.Begin(options, contentRoot, dataDir));
            folderLock?.WatchForRaise(game.AskToRaise);
            game.Run();
            return game.ExitCode;
        }
        catch (Exception e) when (ContentCheck.Describe(e) is { } broken)
        {
            // A definition or font that failed its check before the scene or the rasteriser used it: no
            // slot was read, and a broken install is no crash of the game's.
            return StartupMessages.Stop(broken);
        }
        catch (Exception e) when (NativeLoadFailure.Describe(e) is { } line)
        {
            return StartupMessages.Stop(line);
        }
        catch (Exception e)
        {
            var report = CrashReports.Write(dataDir, e, LogTail.Lines, DateTime.Now);
            Console.Error.WriteLine(e);
            CloseWindow(ref game);
            return StartupMessages.Stop(report != null
                ? $"银杏出错了, 已经退出。错误报告保存在: {report}"
                : $"银杏出错了, 已经退出 (错误报告无法写入数据目录 {dataDir})。");
        }
        finally
        {
            CloseWindow(ref game);
        }
    }

    // After an error the window and its device may be in any state: closing them may fail too, and
    // that must not hide the first error.
    private static void CloseWindow(ref GinkgoGame? game)
    {
        try
        {
            game?.Dispose();
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"关闭窗口时出错: {e.Message}");
        }
        game = null;
    }
}
