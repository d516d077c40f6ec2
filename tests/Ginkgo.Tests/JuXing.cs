using Ginkgo.Engine;

namespace Ginkgo.Tests;

/// <summary>Rectangle checks the layout tests share.</summary>
public static class JuXing
{
    /// <summary>The same rectangle with a positive width and height (a mirrored node's world rect runs backwards).</summary>
    public static RectF Zheng(RectF r) => new(Math.Min(r.X, r.Right), Math.Min(r.Y, r.Top), Math.Abs(r.W), Math.Abs(r.H));

    /// <summary>Whether two rectangles share some area; touching edges do not count.</summary>
    public static bool Overlap(RectF p, RectF q) => p.X < q.Right && q.X < p.Right && p.Y < q.Top && q.Y < p.Top;
}
