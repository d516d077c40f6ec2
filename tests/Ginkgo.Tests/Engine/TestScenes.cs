using Ginkgo.Engine;

namespace Ginkgo.Tests.Engine;

/// <summary>Small scenes built inside a test: no repository content, a temporary data folder.</summary>
internal static class TestScenes
{
    /// <summary>A content root that holds nothing; the engine's tests never need the game's content.</summary>
    public static readonly string NoContent = Path.Combine(Path.GetTempPath(), "ginkgo-tests-no-content");

    public static HeadlessHost Host(Action<Scene> build, ulong seed = 1) =>
        new(build, seed: seed, contentRoot: NoContent);

    public static Scene Scene() =>
        new(new ContentStore(NoContent), new AppDataFolder(Path.GetTempPath()), new GameRandom(1));

    /// <summary>
    /// A node whose children are placed in canvas units from the bottom-left corner (the scene's top node
    /// places them from the canvas centre).
    /// </summary>
    public static Node Canvas(this Scene scene) =>
        scene.Root.Child("画布") ?? scene.Root.AddChild("画布", -Ginkgo.Engine.Scene.CanvasSize.X / 2, -Ginkgo.Engine.Scene.CanvasSize.Y / 2);

    /// <summary>The path below the canvas node.</summary>
    public static string? CanvasPath(Node? n) => n?.Path is { } p && p.StartsWith("画布/") ? p["画布/".Length..] : n?.Path;

    /// <summary>A node with a rectangle that catches the pointer.</summary>
    public static Node Box(this Node parent, string name, float x, float y, float w, float h)
    {
        var n = parent.AddChild(name, x, y, w, h);
        n.Add(new Image());
        return n;
    }
}

/// <summary>A folder under the system's temp folder, removed with everything in it.</summary>
internal sealed class TempDir : IDisposable
{
    public TempDir() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "ginkgo-test-" + Guid.NewGuid().ToString("N"));

    public string Write(string relative, string text)
    {
        var file = System.IO.Path.Combine(Path, relative);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
    }
}
