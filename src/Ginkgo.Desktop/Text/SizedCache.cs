using System.Runtime.InteropServices;

namespace Ginkgo.Desktop;

/// <summary>
/// A cache bounded by the bytes its values hold rather than by their number, for what the window draws
/// frame after frame. An entry not used for <c>keepFrames</c> frames is dropped at the next sweep, and
/// when an addition goes over the budget everything not used in the current frame goes at once: what
/// shows stays, what scrolled away or closed does not pile up. A hit allocates nothing.
/// </summary>
public sealed class SizedCache<TKey, TValue> where TKey : notnull
{
    private struct Entry
    {
        public TValue Value;
        public long Bytes;
        public long LastFrame;
    }

    private readonly Dictionary<TKey, Entry> _entries = new();
    private readonly long _maxBytes;
    private readonly int _keepFrames;
    private long _frame;

    public SizedCache(long maxBytes, int keepFrames)
    {
        _maxBytes = maxBytes;
        _keepFrames = Math.Max(1, keepFrames);
    }

    public long Bytes { get; private set; }
    public int Count => _entries.Count;

    /// <summary>Starts a frame; every keepFrames frames the entries unused as long are dropped.</summary>
    public void BeginFrame()
    {
        _frame++;
        if (_frame % _keepFrames == 0) DropUnusedSince(_frame - _keepFrames);
    }

    public bool TryGet(TKey key, out TValue value)
    {
        ref var e = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        if (System.Runtime.CompilerServices.Unsafe.IsNullRef(ref e))
        {
            value = default!;
            return false;
        }
        e.LastFrame = _frame;
        value = e.Value;
        return true;
    }

    public void Add(TKey key, TValue value, long bytes)
    {
        if (Bytes + bytes > _maxBytes) DropUnusedSince(_frame);
        ref var e = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, key, out bool existed);
        if (existed) Bytes -= e.Bytes;
        e.Value = value;
        e.Bytes = bytes;
        e.LastFrame = _frame;
        Bytes += bytes;
    }

    public void Clear()
    {
        _entries.Clear();
        Bytes = 0;
    }

    /// <summary>Drops every entry last used before the given frame.</summary>
    private void DropUnusedSince(long frame)
    {
        foreach (var (key, e) in _entries)
        {
            if (e.LastFrame >= frame) continue;
            _entries.Remove(key);
            Bytes -= e.Bytes;
        }
    }
}
