using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// A tooltip read from labels beside it at the moment it shows: the labels named in <see cref="Hang"/>
/// among the node's parent's and its own children (first on one line, the rest one a line), then
/// <see cref="ShuoMing"/>. It holds names, not labels, so a cloned cell explains its own labels.
/// </summary>
public sealed class HangXuanTing : Component, IXuanTing
{
    public string[] Hang = Array.Empty<string>();
    public string? ShuoMing;

    public string? XuanTingWenZi()
    {
        var parts = new List<string>();
        foreach (var name in Hang)
            if ((Node.Child(name) ?? Node.Parent?.Child(name))?.Get<Label>() is { Text.Length: > 0 } label)
                parts.Add(label.Text);
        if (ShuoMing != null) parts.Add(ShuoMing);
        if (parts.Count == 0) return null;
        // The first two (a name and its figure) share the first line.
        var first = parts.Count > 1 && Hang.Length > 1 ? parts[0] + "  " + parts[1] : parts[0];
        var rest = parts.Skip(parts.Count > 1 && Hang.Length > 1 ? 2 : 1);
        return string.Join("\n", rest.Prepend(first));
    }
}
