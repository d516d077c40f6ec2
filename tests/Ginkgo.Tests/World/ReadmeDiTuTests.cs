using System.Text.RegularExpressions;
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.World;

/// <summary>
/// The README's table of the city's exits is the player's map: it must say what the city file does, so
/// that adding an area (its file entry and this table) cannot leave the map behind.
/// </summary>
public class ReadmeDiTuTests
{
    // "名字", "名字 (10)" or "名字 (by chance, from 180 s)": the destination and when it shows.
    private static readonly Regex ChuKou = new(@"^(?<qu>\S+)(?: \((?:(?<miao>\d+)|by chance, from (?<suiji>\d+) s)\))?$");

    private static Dictionary<string, string[]> BiaoGe()
    {
        var readme = Path.Combine(Path.GetDirectoryName(ContentStore.FindRoot())!, "README.md");
        var rows = new Dictionary<string, string[]>();
        bool inTable = false;
        foreach (var line in File.ReadLines(readme))
        {
            if (line.StartsWith("| Area | Exits |", StringComparison.Ordinal)) inTable = true;
            else if (inTable && !line.StartsWith('|')) break;
            else if (inTable && !line.StartsWith("| ---", StringComparison.Ordinal))
            {
                var cells = line.Split('|', StringSplitOptions.TrimEntries);
                var exits = cells[2].Split(';')[0].Trim();
                rows[cells[1]] = exits == "none" ? [] : exits.Split(" · ").Select(e => e.Trim()).ToArray();
            }
        }
        return rows;
    }

    [Fact]
    public void Every_city_area_has_its_row_and_the_row_lists_its_exits_and_their_seconds()
    {
        var rows = BiaoGe();
        Assert.NotEmpty(rows);
        foreach (var q in ShiJieNeiRong.Cheng.QuYu)
        {
            Assert.True(rows.TryGetValue(q.MingZi, out var row), $"README 的出口表没有 {q.MingZi}");
            var readme = row!.Select(e =>
            {
                var m = ChuKou.Match(e);
                Assert.True(m.Success, $"{q.MingZi}: 读不懂 \"{e}\"");
                return m.Groups["suiji"].Success ? $"{m.Groups["qu"].Value} 随机 {m.Groups["suiji"].Value}"
                    : $"{m.Groups["qu"].Value} {(m.Groups["miao"].Success ? m.Groups["miao"].Value : "0")}";
            }).Order(StringComparer.Ordinal);
            var data = q.ChuKou.Select(c => c.SuiJi is { } s ? $"{c.Qu} 随机 {s[0]}" : $"{c.Qu} {c.Miao}").Order(StringComparer.Ordinal);
            Assert.Equal(data, readme);
        }
        Assert.Equal(ShiJieNeiRong.Cheng.QuYu.Length, rows.Count);
    }
}
