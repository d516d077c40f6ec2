using System.Collections.Concurrent;
using System.Globalization;

namespace Ginkgo.Game;

/// <summary>
/// The characters the game's font can draw, read from <c>content/fonts/coverage.txt</c> (written from the
/// font's own character map by <c>tools/fonts/make_coverage.py</c>). A name the font cannot draw would
/// show as nothing on the slot and the status panel.
/// </summary>
public sealed class ZiTiFuGai
{
    public const string WenJian = "fonts/coverage.txt";

    private static readonly ConcurrentDictionary<string, ZiTiFuGai?> YiDu = new();

    private readonly int[] _kaiShi;
    private readonly int[] _jieShu;

    private ZiTiFuGai(List<(int, int)> fanWei)
    {
        _kaiShi = fanWei.Select(f => f.Item1).ToArray();
        _jieShu = fanWei.Select(f => f.Item2).ToArray();
    }

    /// <summary>The coverage of the content folder <paramref name="contentRoot"/>, read once; null when the
    /// folder has no list (then only the other name rules apply).</summary>
    public static ZiTiFuGai? Du(string contentRoot) => YiDu.GetOrAdd(contentRoot, root =>
    {
        var path = Path.Combine(root, WenJian);
        return File.Exists(path) ? JieXi(File.ReadAllLines(path)) : null;
    });

    /// <summary>Lines of inclusive hexadecimal ranges "4E00-9FFF"; '#' starts a comment line.</summary>
    public static ZiTiFuGai JieXi(IEnumerable<string> hang)
    {
        var fanWei = new List<(int, int)>();
        foreach (var line in hang)
        {
            var t = line.Trim();
            if (t.Length == 0 || t[0] == '#') continue;
            var parts = t.Split('-');
            int a = int.Parse(parts[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            int b = parts.Length > 1 ? int.Parse(parts[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture) : a;
            fanWei.Add((a, b));
        }
        fanWei.Sort();
        return new ZiTiFuGai(fanWei);
    }

    public bool NengXianShi(int maDian)
    {
        int i = Array.BinarySearch(_kaiShi, maDian);
        if (i < 0) i = ~i - 1;
        return i >= 0 && maDian <= _jieShu[i];
    }
}
