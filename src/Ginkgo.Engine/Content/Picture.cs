namespace Ginkgo.Engine;

/// <summary>
/// An image resource, named by its path under the pictures folder without extension ("图标/铁剑").
/// Only the name and pixel size are known here; the window host loads the pixels.
/// </summary>
public sealed class Picture
{
    public Picture(string name, string? file, int width, int height)
    {
        Name = name;
        File = file;
        Width = width;
        Height = height;
    }

    public string Name { get; }

    /// <summary>The PNG file, or null when no such picture exists (drawn as a marked placeholder).</summary>
    public string? File { get; }

    public int Width { get; }
    public int Height { get; }
    public bool Exists => File != null;

    public override string ToString() => $"Picture({Name})";
}
