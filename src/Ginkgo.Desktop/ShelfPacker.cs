namespace Ginkgo.Desktop;

/// <summary>
/// Places rectangles on square pages in rows ("shelves"): left to right, a new row when one is full,
/// a new page when the page is. Small pictures packed so share a texture, and the sprite batch draws
/// them without a flush between them.
/// </summary>
public sealed class ShelfPacker
{
    private readonly int _size;
    private int _x, _y, _rowH;

    public ShelfPacker(int pageSize) => _size = pageSize;

    /// <summary>Pages begun so far (0 before the first placement).</summary>
    public int Pages { get; private set; }

    /// <summary>Where a w × h rectangle goes: its page and corner; false when it is larger than a page.</summary>
    public bool Place(int w, int h, out int page, out int x, out int y)
    {
        page = x = y = 0;
        if (w <= 0 || h <= 0 || w > _size || h > _size) return false;
        if (Pages == 0) Pages = 1;
        if (_x + w > _size)
        {
            _x = 0;
            _y += _rowH;
            _rowH = 0;
        }
        if (_y + h > _size)
        {
            Pages++;
            _x = _y = _rowH = 0;
        }
        page = Pages - 1;
        x = _x;
        y = _y;
        _x += w;
        _rowH = Math.Max(_rowH, h);
        return true;
    }
}
