using System.Collections.Concurrent;
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The newcomer's quest line as <c>content/任务/新手任务.json</c> writes it: a name, the words for when
/// it is all done, and its steps in order.
/// </summary>
public sealed class RenWuXian
{
    public const string WenJian = "任务/新手任务.json";

    /// <summary>The kinds of goal a step may have; the game knows how to watch each.</summary>
    public static readonly string[] LeiXingQuanBu = { "自动喝药", "杀怪", "装备", "等级", "技能", "到达" };

    public string MingZi = "";
    public string WanChengHua = "";
    public List<RenWuBuZhou> BuZhou = new();

    private static readonly ConcurrentDictionary<string, RenWuXian> YiDu = new();

    /// <summary>The quest line of a content folder, read and checked once per run.</summary>
    public static RenWuXian Du(string contentRoot) => YiDu.GetOrAdd(contentRoot, root =>
    {
        var path = Path.Combine(root, WenJian);
        var xian = ContentStore.LoadFile<RenWuXian>(path);
        xian.JianCha(path);
        return xian;
    });

    /// <summary>Refuses a line the game could not follow, naming the file and the step.</summary>
    public void JianCha(string path)
    {
        if (BuZhou.Count == 0) throw new ContentException(path, "没有任何步骤");
        for (int i = 0; i < BuZhou.Count; i++)
        {
            var b = BuZhou[i];
            string bu = "第" + (i + 1) + "步";
            if (Array.IndexOf(LeiXingQuanBu, b.LeiXing) < 0)
                throw new ContentException(path, bu + "的类型 \"" + b.LeiXing + "\" 不认识, 应是 " + string.Join("、", LeiXingQuanBu));
            if (b.MuBiao < 1) throw new ContentException(path, bu + "的目标 MuBiao 应至少为 1");
            if (b.LeiXing == "到达" && b.DiDian.Count == 0) throw new ContentException(path, bu + "没有写要到达的地点 DiDian");
            if (b.LeiXing == "装备" && b.WuPinBianHao.Count == 0) throw new ContentException(path, bu + "没有写要装备的物品 WuPinBianHao");
            if (b.JinBi < 0 || b.WuPin.Any(w => w.Length != 2 || w[1] < 1))
                throw new ContentException(path, bu + "的奖励应是不小于 0 的金币和 [编号, 数量] 的物品");
        }
    }
}

/// <summary>One step: what to do, how much of it, and what it gives when done.</summary>
public sealed class RenWuBuZhou
{
    public string MingZi = "";
    public string MiaoShu = "";
    public string LeiXing = "";
    /// <summary>The areas (by the name their exits show) where kills count, or one of which must be reached.</summary>
    public List<string> DiDian = new();
    /// <summary>For 装备: the weapons that count when worn.</summary>
    public List<int> WuPinBianHao = new();
    public int MuBiao = 1;
    public int JinBi;
    /// <summary>Items given, each [id, count].</summary>
    public List<int[]> WuPin = new();
}
