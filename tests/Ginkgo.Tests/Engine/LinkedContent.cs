using Ginkgo.Engine;

namespace Ginkgo.Tests.Engine;

/// <summary>
/// The real content folder mirrored file by file as links in a folder of its own, so a test can damage
/// or remove its own copy of a file without copying 45 MB or touching the checkout.
/// </summary>
internal sealed class LinkedContent : IDisposable
{
    private readonly TempDir? _dir;

    /// <param name="root">Where the copy goes (a program's own content folder); by default a temporary folder of its own.</param>
    public LinkedContent(string? root = null)
    {
        var real = ContentStore.FindRoot();
        if (root == null) _dir = new TempDir();
        Root = root ?? Path.Combine(_dir!.Path, "content");
        foreach (var d in Directory.GetDirectories(real, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(Root, Path.GetRelativePath(real, d)));
        Directory.CreateDirectory(Root);
        foreach (var f in Directory.GetFiles(real, "*", SearchOption.AllDirectories))
            File.CreateSymbolicLink(Path.Combine(Root, Path.GetRelativePath(real, f)), f);
    }

    public string Root { get; }

    /// <summary>The file as shipped, by its path in the content folder.</summary>
    public byte[] Read(string relative) => File.ReadAllBytes(Path.Combine(Root, relative));

    /// <summary>Replaces the copy's file (never the linked original) with these bytes.</summary>
    public void Write(string relative, byte[] bytes)
    {
        var file = Path.Combine(Root, relative);
        File.Delete(file);
        File.WriteAllBytes(file, bytes);
    }

    public void Remove(string relative) => File.Delete(Path.Combine(Root, relative));

    // Links are removed as files, so nothing they point at is ever deleted.
    public void Dispose() => _dir?.Dispose();
}
