using Ginkgo.Desktop;
using Ginkgo.Engine;
using Xunit;

namespace Ginkgo.Tests.Window;

/// <summary>
/// What the window leaves undrawn: a rectangle outside the view, or wholly under opaque covers already
/// listed above it. Leaving out too much would lose something on screen, so the near misses matter
/// as much as the hits. The view here is 1000 × 2000, like a canvas.
/// </summary>
public sealed class CoverSetTests
{
    private static readonly RectF View = new(0, 0, 1000, 2000);

    private static CoverSet With(params RectF[] covers)
    {
        var set = new CoverSet(View);
        foreach (var c in covers) set.Add(c);
        return set;
    }

    private static readonly RectF Map = new(0, 500, 1000, 1000);

    public static TheoryData<string, RectF, bool> Cases => new()
    {
        { "wholly under the map", new RectF(100, 600, 200, 200), true },
        { "touching the map's edge from inside", new RectF(0, 500, 1000, 1000), true },
        { "one unit past the map's top", new RectF(100, 1400, 200, 101), false },
        { "below the map", new RectF(100, 100, 200, 200), false },
        { "under the map and off the view to the left", new RectF(-300, 600, 500, 200), true },
        { "wholly off the view", new RectF(1200, 100, 50, 50), true },
        { "empty", new RectF(100, 100, 0, 50), true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_rectangle_is_left_out_only_when_nothing_of_it_would_show(string what, RectF r, bool hidden)
    {
        Assert.True(With(Map).Hides(r) == hidden, what);
    }

    [Fact]
    public void Covers_side_by_side_hide_what_spans_them_and_together_the_whole_view()
    {
        var set = With(new RectF(0, 0, 1000, 500), Map);
        // Across the seam between the band and the map, under neither alone.
        Assert.True(set.Hides(new RectF(100, 400, 200, 200)));
        Assert.False(set.All);
        Assert.False(set.Hides(new RectF(100, 1450, 200, 100)));

        set.Add(new RectF(0, 1500, 1000, 500));
        Assert.True(set.All);
        Assert.True(set.Hides(new RectF(0, 0, 1000, 2000)));
    }

    [Fact]
    public void The_uncovered_parts_of_a_fill_are_exactly_what_lies_outside_the_covers()
    {
        var set = With(new RectF(200, 200, 400, 400));
        var pieces = new RectF[32];
        var fill = new RectF(0, 0, 1000, 1000);
        int n = set.Uncovered(fill, pieces);

        Assert.True(n > 0);
        float area = 0;
        for (int i = 0; i < n; i++)
        {
            var p = pieces[i];
            area += p.W * p.H;
            // Inside the fill, clear of the cover, and clear of every other piece.
            Assert.True(p.X >= 0 && p.Y >= 0 && p.Right <= 1000 && p.Top <= 1000);
            Assert.False(Overlap(p, new RectF(200, 200, 400, 400)));
            for (int j = 0; j < i; j++) Assert.False(Overlap(p, pieces[j]));
        }
        Assert.Equal(1000f * 1000 - 400 * 400, area);
    }

    [Fact]
    public void Too_many_pieces_to_hold_asks_for_the_whole_fill()
    {
        var set = With(new RectF(200, 200, 400, 400));
        Assert.Equal(-1, set.Uncovered(new RectF(0, 0, 1000, 1000), new RectF[2]));
    }

    [Fact]
    public void Small_covers_are_not_kept_so_they_hide_nothing()
    {
        // Under one percent of the view: not worth testing every rectangle against.
        var set = With(new RectF(100, 100, 100, 100));
        Assert.False(set.Hides(new RectF(120, 120, 10, 10)));
    }

    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;
}
