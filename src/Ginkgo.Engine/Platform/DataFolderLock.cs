namespace Ginkgo.Engine;

/// <summary>
/// One running game per data folder. Two copies on one folder would both play and the one that quits
/// last would overwrite the other's progress, so the folder is locked while the game runs: an
/// exclusive lock on a small file in it, held by the operating system for the open file (flock on
/// Linux and macOS, a share-none handle on Windows). The system lets go of it whenever the process
/// ends, however it ends, so a copy killed outright never leaves a lock behind.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "ginkgo.lock";

    /// <summary>A second start writes this file to ask the running copy to come to the front.</summary>
    public const string RaiseFileName = "ginkgo.raise";

    private readonly FileStream _file;
    private readonly string _root;
    private FileSystemWatcher? _watcher;

    private DataFolderLock(FileStream file, string root)
    {
        _file = file;
        _root = root;
    }

    /// <summary>How taking the lock went.</summary>
    public enum Outcome
    {
        /// <summary>This process holds the folder now.</summary>
        Taken,
        /// <summary>Another running process holds it.</summary>
        HeldElsewhere,
        /// <summary>The lock file cannot be made (a read-only folder, say): the game runs unlocked.</summary>
        Unavailable,
    }

    /// <summary>Takes the folder's lock; <paramref name="held"/> is the lock when <see cref="Outcome.Taken"/>.</summary>
    public static Outcome TryTake(string root, out DataFolderLock? held, out string? why)
    {
        held = null;
        why = null;
        var path = Path.Combine(root, FileName);
        try
        {
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            held = new DataFolderLock(file, root);
            held.WriteOwner();
            return Outcome.Taken;
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return Outcome.HeldElsewhere;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            why = e.Message;
            return Outcome.Unavailable;
        }
    }

    // flock's EWOULDBLOCK (11 on Linux, 35 on macOS) and Windows' sharing and lock violations.
    private static bool IsHeldElsewhere(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 32 or 33
        : OperatingSystem.IsMacOS() ? e.HResult == 35
        : e.HResult == 11;

    // For a person looking into the folder; nothing reads it back.
    private void WriteOwner()
    {
        try
        {
            _file.SetLength(0);
            var text = System.Text.Encoding.UTF8.GetBytes($"银杏 {AppVersion.Text}, pid {Environment.ProcessId}\n");
            _file.Write(text);
            _file.Flush();
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// Asks the copy that holds the folder to bring its window to the front. Best effort: the request
    /// is a file the running copy watches for; a copy that does not see it loses nothing.
    /// </summary>
    public static bool AskToRaise(string root)
    {
        try
        {
            File.WriteAllText(Path.Combine(root, RaiseFileName), Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Calls <paramref name="raise"/> (on a worker thread) each time a second start asks for the
    /// window; the request file is removed once seen.
    /// </summary>
    public void WatchForRaise(Action raise)
    {
        try
        {
            TakeRequest(); // one left by a start while this copy was not yet watching
            _watcher = new FileSystemWatcher(_root, RaiseFileName) { NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite };
            void Seen(object? sender, FileSystemEventArgs e)
            {
                if (TakeRequest()) raise();
            }
            _watcher.Created += Seen;
            _watcher.Changed += Seen;
            _watcher.EnableRaisingEvents = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or PlatformNotSupportedException)
        {
            // No watching (inotify instances used up, say): a second start is still refused.
            _watcher?.Dispose();
            _watcher = null;
        }
    }

    private bool TakeRequest()
    {
        var path = Path.Combine(_root, RaiseFileName);
        try
        {
            if (!File.Exists(path)) return false;
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        _watcher?.Dispose();
        _file.Dispose();
    }
}
