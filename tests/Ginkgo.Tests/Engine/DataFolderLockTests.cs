using System.Diagnostics;
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Engine;

/// <summary>One running game per data folder: the lock is the operating system's, gone with its holder.</summary>
public class DataFolderLockTests
{
    [Fact]
    public void A_held_folder_is_refused_until_its_holder_lets_go()
    {
        using var dir = new TempDir();
        Assert.Equal(DataFolderLock.Outcome.Taken, DataFolderLock.TryTake(dir.Path, out var first, out _));
        Assert.Equal(DataFolderLock.Outcome.HeldElsewhere, DataFolderLock.TryTake(dir.Path, out var second, out _));
        Assert.Null(second);

        first!.Dispose();
        Assert.Equal(DataFolderLock.Outcome.Taken, DataFolderLock.TryTake(dir.Path, out var third, out _));
        third!.Dispose();
    }

    [SkippableFact]
    public void A_holder_killed_outright_leaves_no_lock_behind()
    {
        // util-linux's flock takes the same lock as the game, from a process that can be killed outright.
        Skip.IfNot(OperatingSystem.IsLinux() && File.Exists("/usr/bin/flock"), "needs Linux with util-linux's /usr/bin/flock");
        using var dir = new TempDir();
        // --close: the lock stays with flock itself, not with the command it runs.
        var psi = new ProcessStartInfo("/usr/bin/flock", ["--exclusive", "--close", Path.Combine(dir.Path, DataFolderLock.FileName), "sleep", "60"]);
        using var holder = Process.Start(psi)!;
        try
        {
            var wait = Stopwatch.StartNew();
            while (!File.Exists(Path.Combine(dir.Path, DataFolderLock.FileName)) && wait.Elapsed < TimeSpan.FromSeconds(20)) Thread.Sleep(20);
            Thread.Sleep(200); // the file is made before flock takes it
            Assert.Equal(DataFolderLock.Outcome.HeldElsewhere, DataFolderLock.TryTake(dir.Path, out _, out _));
        }
        finally
        {
            holder.Kill(entireProcessTree: true); // SIGKILL: no clean-up of its own
            holder.WaitForExit();
        }
        Assert.True(File.Exists(Path.Combine(dir.Path, DataFolderLock.FileName)), "the file stays; only its lock went");
        Assert.Equal(DataFolderLock.Outcome.Taken, DataFolderLock.TryTake(dir.Path, out var after, out _));
        after!.Dispose();
    }

    [Fact]
    public void A_second_start_asks_the_holder_for_its_window()
    {
        using var dir = new TempDir();
        DataFolderLock.TryTake(dir.Path, out var held, out _);
        using var holder = held;
        using var raised = new SemaphoreSlim(0);
        held!.WatchForRaise(() => raised.Release());

        Assert.True(DataFolderLock.AskToRaise(dir.Path));
        Assert.True(raised.Wait(TimeSpan.FromSeconds(30)), "the holder never saw the request");
        // seen and taken away, so the next start's request is a new one
        var wait = Stopwatch.StartNew();
        while (File.Exists(Path.Combine(dir.Path, DataFolderLock.RaiseFileName)) && wait.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(20);
        Assert.False(File.Exists(Path.Combine(dir.Path, DataFolderLock.RaiseFileName)));
        Assert.True(DataFolderLock.AskToRaise(dir.Path));
        Assert.True(raised.Wait(TimeSpan.FromSeconds(30)), "a second request was not seen");
    }
}
