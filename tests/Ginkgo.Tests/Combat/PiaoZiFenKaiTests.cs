/*
 * Checks that marks over one target are spread over lanes, by comparing the estimated boxes of
 * their texts while they fly. ZhanChang supplies the battle and its clock, Marks collects the live
 * nodes under an anchor and Glyphs turns each into a rectangle. A lane is held for as long as its
 * mark lives and is then given out again.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Combat;

/// <summary>Floating numbers and dodge marks over one target fan out instead of landing on one another.</summary>
public class PiaoZiFenKaiTests
{
    // The box the text covers on the canvas: centred on its node, as wide as its characters.
    private static RectF Glyphs(Node n)
    {
        var l = n.Get<Label>()!;
        // A mirrored node has a negative scale; without Abs its box would get a negative size and
        // the overlap test would fail to see it.
        float k = Math.Abs(n.WorldScale.Y);
        float w = TiShiKongZhiQi.GuJiKuanDu(l.PlainText, l.FontSize) * k, h = l.FontSize * k;
        return RectF.FromCentre(n.WorldPosition, new Vec2(w, h));
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge do not overlap.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;

    private static List<Node> Marks(ZhanChang c, int anchor) =>
        c.Z.DiaoXueBeiJing[anchor]!.Children.Where(n => !n.IsDestroyed).ToList();

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_dodge_and_a_burst_of_hits_on_one_target_never_overlap_while_in_flight(int hits)
    {
        using var c = new ZhanChang();
        c.Fang(0);
        c.Z.ShanBi(0);
        for (int i = 0; i < hits - 1; i++) c.Z.PuTongShuZi(0, 0);
        // One dodge, hits − 1 zeros and this wide number make hits + 1 marks.
        c.Z.PuTongShuZi(0, 128);
        Assert.Equal(hits + 1, Marks(c, 0).Count);

        for (int step = 0; step < 24; step++)
        {
            var marks = Marks(c, 0);
            // Only as many marks as there are lanes can be kept apart; later ones have to share
            // and are left out.
            int lanes = Math.Min(marks.Count, PiaoZiFenDao.DaoShu);
            var boxes = marks.Take(lanes).Select(Glyphs).ToList();
            for (int i = 0; i < boxes.Count; i++)
                for (int j = i + 1; j < boxes.Count; j++)
                    Assert.False(Overlap(boxes[i], boxes[j]),
                        $"第 {step} 步: 「{marks[i].Get<Label>()!.PlainText}」{boxes[i]} 压着「{marks[j].Get<Label>()!.PlainText}」{boxes[j]}");
            c.Host.Advance(1 / 60.0);
        }
    }

    [Fact]
    public void A_lane_comes_free_again_when_its_mark_is_gone()
    {
        using var c = new ZhanChang();
        c.Fang(0);
        c.Z.PuTongShuZi(0, 1);
        c.Z.PuTongShuZi(0, 2);
        var lanes = Marks(c, 0).Select(n => n.Get<DiaoXueTeXiao>()!.Dao).ToList();
        Assert.Equal(new[] { 0, 1 }, lanes);
        // One second outlasts both marks, so the next number must take lane 0 again and not lane
        // 2.
        c.Host.Advance(1);
        Assert.Empty(Marks(c, 0));
        c.Z.PuTongShuZi(0, 3);
        Assert.Equal(0, Marks(c, 0).Single().Get<DiaoXueTeXiao>()!.Dao);
    }
}
