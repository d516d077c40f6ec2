using System.Reflection;
using Ginkgo.Engine;

namespace Ginkgo.Tests.Soak;

/// <summary>
/// The tasks waiting in a scheduler, counted by the iterator method they run (a compiler-made type
/// named "&lt;ZhanShiGongJi&gt;d__12" counts as "ZhanShiGongJi"). Only live tasks count: a cancelled task
/// waits in the queue until its due time without running again. Read by reflection, for the soak only.
/// </summary>
internal static class RenWuJiShu
{
    private const BindingFlags Si = BindingFlags.NonPublic | BindingFlags.Instance;

    public static Dictionary<string, int> AnMingZi(Scheduler scheduler)
    {
        var counts = new Dictionary<string, int>();
        var queue = typeof(Scheduler).GetField("_queue", Si)!.GetValue(scheduler)!;
        var heap = (Array)queue.GetType().GetField("_heap", Si)!.GetValue(queue)!;
        int heapCount = (int)queue.GetType().GetField("_heapCount", Si)!.GetValue(queue)!;
        for (int b = 0; b < heapCount; b++)
        {
            var batch = heap.GetValue(b)!;
            var items = (TaskHandle[])batch.GetType().GetField("Items")!.GetValue(batch)!;
            int count = (int)batch.GetType().GetField("Count")!.GetValue(batch)!;
            for (int i = 0; i < count; i++)
            {
                var h = items[i];
                if (!h.IsRunning) continue;
                var body = typeof(TaskHandle).GetField("Body", Si)!.GetValue(h)!;
                var name = MingZi(body.GetType());
                counts[name] = counts.GetValueOrDefault(name) + 1;
            }
        }
        return counts;
    }

    private static string MingZi(Type t)
    {
        var n = t.Name;
        int a = n.IndexOf('<'), b = n.IndexOf('>');
        return a >= 0 && b > a ? n[(a + 1)..b] : n;
    }
}
