namespace Ginkgo.Engine;

/// <summary>The developers' log: diagnostics only, never shown to the player and never acted upon.</summary>
public sealed class DebugLog
{
    private readonly List<string> _recent = new();

    /// <summary>Where lines also go; the window host writes them to standard error.</summary>
    public Action<string>? Sink { get; set; }

    public IReadOnlyList<string> Recent => _recent;

    public void Write(string line)
    {
        if (_recent.Count >= 200) _recent.RemoveAt(0);
        _recent.Add(line);
        Sink?.Invoke(line);
    }
}
