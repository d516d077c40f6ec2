namespace Ginkgo.Engine;

/// <summary>Steps queued one after another for one instant, in the order they were queued.</summary>
internal sealed class Batch
{
    public long Due;
    // Creation order: of two batches for the same instant, the older holds only steps queued earlier.
    public long Seq;
    public TaskHandle[] Items = new TaskHandle[8];
    public int Count;
}

/// <summary>
/// The waiting steps of the scheduler, grouped by due time. A battle's loops mostly wait the same tenth
/// of a second, so many steps share an instant: a step queued for the same instant as the step queued
/// just before it joins that one's batch (kept in queueing order), and only the batches are ordered,
/// which keeps the hot path free of comparisons and allocations.
/// </summary>
/// <remarks>
/// A step only ever joins the batch queued into last, so a batch stops growing once another is started;
/// batches for the same instant therefore run in creation order, and every step runs in due-time order,
/// then in queueing order, without looking batches up by their instant.
/// </remarks>
internal sealed class TimedQueue
{
    private readonly Stack<Batch> _spare = new();
    private long _nextSeq;
    private Batch[] _heap = new Batch[16];
    private int _heapCount;
    private Batch? _last;

    public int Count { get; private set; }

    public void Add(long due, TaskHandle h)
    {
        var b = _last;
        if (b == null || b.Due != due)
        {
            b = _spare.Count > 0 ? _spare.Pop() : new Batch();
            b.Due = due;
            b.Seq = _nextSeq++;
            Push(b);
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
        // It keeps its place among the batches of its instant (nothing new is ever queued for the
        // instant being run: every wait ends later).
        batch.Due = due;
        Push(batch);
        Count += left;
    }

    public void Recycle(Batch batch)
    {
        Array.Clear(batch.Items, 0, batch.Count);
        batch.Count = 0;
        _spare.Push(batch);
    }

    private static bool Before(Batch a, Batch b) => a.Due < b.Due || (a.Due == b.Due && a.Seq < b.Seq);

    private void Push(Batch b)
    {
        if (_heapCount == _heap.Length) Array.Resize(ref _heap, _heapCount * 2);
        int i = _heapCount++;
        while (i > 0)
        {
            int parent = (i - 1) >> 1;
            if (!Before(b, _heap[parent])) break;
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
                if (child + 1 < _heapCount && Before(_heap[child + 1], _heap[child])) child++;
                if (!Before(_heap[child], last)) break;
                _heap[i] = _heap[child];
                i = child;
            }
            _heap[i] = last;
        }
        return top;
    }
}
