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

    /// <summary>Whether a rectangle drawn now would not show: outside the view, or under a cover.</summary>
    public bool Hides(RectF r)
    {
        if (All) return true;
        // Only the part inside the view has to be covered.
        float x0 = Math.Max(r.X, _view.X), y0 = Math.Max(r.Y, _view.Y);
        float x1 = Math.Min(r.Right, _view.Right), y1 = Math.Min(r.Top, _view.Top);
        if (x1 <= x0 || y1 <= y0) return true;
        for (int i = 0; i < _count; i++)
        {
            var c = _covers[i];
            if (x0 >= c.X && y0 >= c.Y && x1 <= c.Right && y1 <= c.Top) return true;
        }
        return false;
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
            return;
        }
        // Full: the new one replaces the smallest, if it is larger.
        int smallest = 0;
        for (int i = 1; i < _count; i++)
            if (_covers[i].W * _covers[i].H < _covers[smallest].W * _covers[smallest].H) smallest = i;
        if (_covers[smallest].W * _covers[smallest].H < area) _covers[smallest] = clipped;
    }
}
