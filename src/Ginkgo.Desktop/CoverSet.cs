using Ginkgo.Engine;

namespace Ginkgo.Desktop;

/// <summary>
/// The opaque rectangles already known to lie above what is still to be drawn, walking the frame from
/// its top back to its bottom. A rectangle wholly inside one of them would be painted and then painted
/// over, so it is not drawn at all. Only large covers are kept: the screens, panels and backdrops that
/// hide whole screens behind them; small ones hide little and would only slow every test.
/// </summary>
public sealed class CoverSet
{
    private const int MaxCovers = 16;

    private readonly RectF[] _covers = new RectF[MaxCovers];
    private readonly RectF[] _scratch = new RectF[32];
    private int _count;
    private readonly RectF _view;
    private readonly float _minArea;

    /// <param name="view">the part that shows; nothing outside it is drawn</param>
    public CoverSet(RectF view)
    {
        _view = view;
        _minArea = view.W * view.H / 100;
    }

    /// <summary>True once an opaque cover hides the whole view: nothing below it can show.</summary>
    public bool All { get; private set; }

    public int Count => _count;

    public void Clear()
    {
        _count = 0;
        All = false;
    }

    /// <summary>Whether a rectangle drawn now would not show: outside the view, or under the covers together.</summary>
    public bool Hides(RectF r) => All || Uncovered(r, _scratch) == 0;

    /// <summary>
    /// The parts of r inside the view that no cover hides, written to <paramref name="pieces"/>; their
    /// number, or -1 when there would be more than fit (then the whole of r is best drawn).
    /// </summary>
    public int Uncovered(RectF r, Span<RectF> pieces)
    {
        if (All) return 0;
        float x0 = Math.Max(r.X, _view.X), y0 = Math.Max(r.Y, _view.Y);
        float x1 = Math.Min(r.Right, _view.Right), y1 = Math.Min(r.Top, _view.Top);
        if (x1 <= x0 || y1 <= y0) return 0;
        if (pieces.Length == 0) return -1;
        pieces[0] = new RectF(x0, y0, x1 - x0, y1 - y0);
        int count = 1;
        for (int i = 0; i < _count && count > 0; i++)
        {
            var c = _covers[i];
            // Each piece the cover overlaps is replaced by what lies above, below, left and right of it.
            for (int p = count - 1; p >= 0; p--)
            {
                var q = pieces[p];
                if (q.X >= c.Right || q.Right <= c.X || q.Y >= c.Top || q.Top <= c.Y) continue;
                pieces[p] = pieces[--count];
                float ix0 = Math.Max(q.X, c.X), ix1 = Math.Min(q.Right, c.Right);
                if (q.Top > c.Top && !Push(pieces, ref count, new RectF(q.X, c.Top, q.W, q.Top - c.Top))) return -1;
                if (q.Y < c.Y && !Push(pieces, ref count, new RectF(q.X, q.Y, q.W, c.Y - q.Y))) return -1;
                float my0 = Math.Max(q.Y, c.Y), my1 = Math.Min(q.Top, c.Top);
                if (q.X < c.X && !Push(pieces, ref count, new RectF(q.X, my0, ix0 - q.X, my1 - my0))) return -1;
                if (q.Right > c.Right && !Push(pieces, ref count, new RectF(ix1, my0, q.Right - ix1, my1 - my0))) return -1;
            }
        }
        return count;
    }

    private static bool Push(Span<RectF> pieces, ref int count, RectF r)
    {
        if (count == pieces.Length) return false;
        pieces[count++] = r;
        return true;
    }

    /// <summary>An opaque rectangle drawn above everything still to come.</summary>
    public void Add(RectF r)
    {
        if (All) return;
        float x0 = Math.Max(r.X, _view.X), y0 = Math.Max(r.Y, _view.Y);
        float x1 = Math.Min(r.Right, _view.Right), y1 = Math.Min(r.Top, _view.Top);
        if (x1 <= x0 || y1 <= y0) return;
        if (x0 <= _view.X && y0 <= _view.Y && x1 >= _view.Right && y1 >= _view.Top)
        {
            All = true;
            return;
        }
        var clipped = new RectF(x0, y0, x1 - x0, y1 - y0);
        float area = clipped.W * clipped.H;
        if (area < _minArea) return;
        if (_count < MaxCovers)
        {
            _covers[_count++] = clipped;
            // Covers side by side may hide the whole view between them (a map between two bands).
            if (Uncovered(_view, _scratch) == 0) All = true;
            return;
        }
        // Full: the new one replaces the smallest, if it is larger.
        int smallest = 0;
        for (int i = 1; i < _count; i++)
            if (_covers[i].W * _covers[i].H < _covers[smallest].W * _covers[smallest].H) smallest = i;
        if (_covers[smallest].W * _covers[smallest].H < area) _covers[smallest] = clipped;
    }
}
