namespace Ginkgo.Engine;

/// <summary>The steps queued for one instant, in the order they were queued.</summary>
internal sealed class Batch
{
    public long Due;
    public TaskHandle[] Items = new TaskHandle[8];
    public int Count;
}

/// <summary>
/// The waiting steps of the scheduler, grouped by due time. A battle's loops mostly wait the same tenth
/// of a second, so many steps share an instant: they go into one batch (kept in queueing order) and only
/// the distinct instants are ordered, which keeps the hot path free of comparisons and allocations.
/// </summary>
internal sealed class TimedQueue
{
    private readonly Dictionary<long, Batch> _byDue = new();
    private readonly Stack<Batch> _spare = new();
    private Batch[] _heap = new Batch[16];
    private int _heapCount;
    private Batch? _last;

    public int Count { get; private set; }

    public void Add(long due, TaskHandle h)
    {
        var b = _last;
        if (b == null || b.Due != due)
        {
            if (!_byDue.TryGetValue(due, out b))
            {
                b = _spare.Count > 0 ? _spare.Pop() : new Batch();
                b.Due = due;
                _byDue.Add(due, b);
                Push(b);
            }
            _last = b;
        }
        if (b.Count == b.Items.Length) Array.Resize(ref b.Items, b.Count * 2);
        b.Items[b.Count++] = h;
        Count++;
    }

    /// <summary>Takes the earliest batch if it is due by the target time.</summary>
    public bool TryTakeDue(long target, out long due, out Batch batch)
    {
        if (_heapCount == 0 || _heap[0].Due > target)
        {
            due = 0;
            batch = null!;
            return false;
        }
        batch = Pop();
        due = batch.Due;
        _byDue.Remove(due);
        if (_last == batch) _last = null;
        Count -= batch.Count;
        return true;
    }

    /// <summary>Queues again the part of a taken batch from <paramref name="from"/> on, at its own instant.</summary>
    public void PutBack(long due, Batch batch, int from)
    {
        int left = batch.Count - from;
        Array.Copy(batch.Items, from, batch.Items, 0, left);
        Array.Clear(batch.Items, left, batch.Count - left);
        batch.Count = left;
        if (left == 0)
        {
            _spare.Push(batch);
            return;
        }
        // Nothing is ever queued for the instant being run (every wait ends later), so it is free again.
        batch.Due = due;
        _byDue.Add(due, batch);
        Push(batch);
        Count += left;
    }

    public void Recycle(Batch batch)
    {
        Array.Clear(batch.Items, 0, batch.Count);
        batch.Count = 0;
        _spare.Push(batch);
    }

    private void Push(Batch b)
    {
        if (_heapCount == _heap.Length) Array.Resize(ref _heap, _heapCount * 2);
        int i = _heapCount++;
        while (i > 0)
        {
            int parent = (i - 1) >> 1;
            if (_heap[parent].Due <= b.Due) break;
            _heap[i] = _heap[parent];
            i = parent;
        }
        _heap[i] = b;
    }

    private Batch Pop()
    {
        var top = _heap[0];
        var last = _heap[--_heapCount];
        _heap[_heapCount] = null!;
        if (_heapCount > 0)
        {
            int i = 0;
            while (true)
            {
                int child = 2 * i + 1;
                if (child >= _heapCount) break;
                if (child + 1 < _heapCount && _heap[child + 1].Due < _heap[child].Due) child++;
                if (_heap[child].Due >= last.Due) break;
                _heap[i] = _heap[child];
                i = child;
            }
            _heap[i] = last;
        }
        return top;
    }
}
