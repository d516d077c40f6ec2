namespace Ginkgo.Engine;

/// <summary>A data asset that cannot be read; the message names the file.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string message, Exception? inner = null)
        : base($"{file}: {message}", inner)
    {
        File = file;
    }

    public string File { get; }
}
