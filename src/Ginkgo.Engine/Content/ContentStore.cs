using System.Buffers.Binary;
using System.Text.Json;

namespace Ginkgo.Engine;

/// <summary>
/// The game's read-only content: data assets (JSON files grouped in named folders) and pictures
/// (PNG files under "图片"). Folders are read in ordinal order of their file names so that every
/// run and every machine sees the same order.
/// </summary>
public sealed class ContentStore
{
    private readonly Dictionary<string, Picture> _pictures = new();

    // Definitions are read-only for the whole run, so a folder is read from disk once and every
    // part of the game that asks for it shares the same assets.
    private readonly Dictionary<(string Folder, Type Asset), object> _folders = new();

    public ContentStore(string root)
    {
        Root = System.IO.Path.GetFullPath(root);
    }

    public string Root { get; }

    public string PicturesRoot => System.IO.Path.Combine(Root, "图片");

    /// <summary>Loads every "*.json" asset of a folder (subfolders included) as T, in a stable order.</summary>
    public List<T> LoadFolder<T>(string folder) => LoadFolderWithNames<T>(folder).Select(p => p.Asset).ToList();

    public List<(string File, T Asset)> LoadFolderWithNames<T>(string folder)
    {
        if (!_folders.TryGetValue((folder, typeof(T)), out var loaded))
        {
            // A folder being read ahead is waited for, and a failure there surfaces here as its own.
            loaded = _reading.Remove((folder, typeof(T)), out var reading)
                ? reading.GetAwaiter().GetResult()
                : ReadFolder<T>(folder);
            _folders[(folder, typeof(T))] = loaded;
        }
        return new List<(string, T)>((List<(string, T)>)loaded);
    }

    private readonly Dictionary<(string Folder, Type Asset), Task<object>> _reading = new();

    /// <summary>
    /// Starts reading a folder on a worker, so that several folders (and the first-time set-up of the
    /// JSON reader for their kinds) are read side by side while the caller gets on; the first
    /// <see cref="LoadFolder{T}"/> of it then takes the result. Call it from the thread that uses the store.
    /// </summary>
    public void ReadAhead<T>(string folder)
    {
        if (_folders.ContainsKey((folder, typeof(T))) || _reading.ContainsKey((folder, typeof(T)))) return;
        _reading[(folder, typeof(T))] = Task.Run(() => (object)ReadFolder<T>(folder));
    }

    private readonly Dictionary<(string File, Type Asset), Task<object>> _readingFiles = new();

    /// <summary>
    /// Starts reading one file on a worker, as <see cref="ReadAhead{T}"/> does for a folder; the first
    /// <see cref="ReadFile{T}"/> of it takes the result. A missing file is left for that read to report.
    /// Call it from the thread that uses the store.
    /// </summary>
    public void ReadAheadFile<T>(string file)
    {
        var key = (System.IO.Path.GetFullPath(file), typeof(T));
        if (_readingFiles.ContainsKey(key) || !File.Exists(key.Item1)) return;
        _readingFiles[key] = Task.Run(() => (object)LoadFile<T>(key.Item1)!);
    }

    /// <summary>
    /// One file as T, read anew on every call like <see cref="LoadFile{T}"/>, except that a read started
    /// ahead is taken (once) instead; a failure there surfaces here as its own.
    /// </summary>
    public T ReadFile<T>(string file) =>
        _readingFiles.Remove((System.IO.Path.GetFullPath(file), typeof(T)), out var reading)
            ? (T)reading.GetAwaiter().GetResult()
            : LoadFile<T>(file);

    private List<(string File, T Asset)> ReadFolder<T>(string folder)
    {
        var dir = System.IO.Path.Combine(Root, folder);
        var result = new List<(string, T)>();
        if (!Directory.Exists(dir)) return result;
        var files = Directory.GetFiles(dir, "*.json", SearchOption.AllDirectories)
            .OrderBy(f => System.IO.Path.GetRelativePath(dir, f).Replace('\\', '/'), StringComparer.Ordinal);
        foreach (var file in files)
            result.Add((file, LoadFile<T>(file)));
        return result;
    }

    public static T LoadFile<T>(string file)
    {
        try
        {
            return Json.Read<T>(File.ReadAllText(file));
        }
        catch (JsonException e)
        {
            throw new ContentException(file, "不是有效的数据: " + e.Message, e);
        }
        catch (NotSupportedException e)
        {
            throw new ContentException(file, "不是有效的数据: " + e.Message, e);
        }
    }

    public bool HasPicture(string name) => Picture(name).Exists;

    /// <summary>
    /// The picture of this name; a missing picture is returned marked as missing, never null. One whose
    /// head cannot be read keeps its file, at a stand-in's size, so that the window's first decoding of
    /// it says it is damaged (once) rather than it passing for missing.
    /// </summary>
    public Picture Picture(string name)
    {
        if (_pictures.TryGetValue(name, out var p)) return p;
        var file = System.IO.Path.Combine(PicturesRoot, name + ".png");
        p = !File.Exists(file) ? new Picture(name, null, 64, 64)
            : TryReadPngSize(file, out int w, out int h) ? new Picture(name, file, w, h)
            : new Picture(name, file, 64, 64);
        _pictures[name] = p;
        return p;
    }

    /// <summary>The numbered frames "name/0", "name/1", … that exist, in order.</summary>
    public List<Picture> Frames(string name)
    {
        var frames = new List<Picture>();
        for (int i = 0; ; i++)
        {
            var p = Picture($"{name}/{i}");
            if (!p.Exists) break;
            frames.Add(p);
        }
        return frames;
    }

    private static bool TryReadPngSize(string file, out int width, out int height)
    {
        width = height = 0;
        Span<byte> head = stackalloc byte[24];
        try
        {
            using var fs = File.OpenRead(file);
            if (fs.ReadAtLeast(head, 24, throwOnEndOfStream: false) < 24) return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        if (head[0] != 0x89 || head[1] != (byte)'P' || head[2] != (byte)'N' || head[3] != (byte)'G') return false;
        width = BinaryPrimitives.ReadInt32BigEndian(head[16..]);
        height = BinaryPrimitives.ReadInt32BigEndian(head[20..]);
        // A size no picture of ours has is a damaged head.
        return width is > 0 and <= 16384 && height is > 0 and <= 16384;
    }

    /// <summary>
    /// Finds the content folder: beside the program (a published copy), or at the root of the source
    /// checkout the program was built in (a developer's build). See <see cref="ContentLocator"/>.
    /// </summary>
    public static string FindRoot(string? startDir = null) => ContentLocator.Find(startDir);
}
