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
    public static readonly string[] LeiXingQuanBu = { "自动喝药", "杀怪", "装备", "等级", "技能", "到达", "拥有" };

    public string MingZi = "";
    public string WanChengHua = "";
    public List<RenWuBuZhou> BuZhou = new();

    /// <summary>What a new character of each class finds in its bag, each [id, count]: its first skill book.</summary>
    public Dictionary<string, List<int[]>> KaiJuWuPin = new();

    /// <summary>
    /// The names a text marks as 【名字】: the shops, people and areas the player is sent to, shown
    /// in colour on the panel and checked against the world by the content check.
    /// </summary>
    public static IEnumerable<string> MingCheng(string wen)
    {
        for (int i = wen.IndexOf('【'); i >= 0; i = wen.IndexOf('【', i + 1))
        {
            int j = wen.IndexOf('】', i + 1);
            if (j < 0) yield break;
            yield return wen[(i + 1)..j];
        }
    }

    /// <summary>The text as the panel shows it: each 【名字】 as the name in the quest colour.</summary>
    public static string ZhuoSe(string wen) => YiZhuoSe.GetOrAdd(wen, static w =>
        System.Text.RegularExpressions.Regex.Replace(w, "【([^【】]*)】", "<color=#e8c66a>$1</color>"));

    // The panel is refreshed every second and on every kill, always with one of the line's few texts:
    // the hours played away would otherwise spend most of their time in the pattern.
    private static readonly ConcurrentDictionary<string, string> YiZhuoSe = new(StringComparer.Ordinal);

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
            if (b.LeiXing is "装备" or "拥有" && b.WuPinBianHao.Count == 0)
                throw new ContentException(path, bu + "没有写要" + b.LeiXing + "的物品 WuPinBianHao");
            if (b.MiaoShu.Count(c => c == '【') != b.MiaoShu.Count(c => c == '】'))
                throw new ContentException(path, bu + "的说明里 【 和 】 不成对");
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
    /// <summary>For 装备: the weapons that count when worn; for 拥有: the items that count in the bag.</summary>
    public List<int> WuPinBianHao = new();
    public int MuBiao = 1;
    /// <summary>The level the step is meant for (0: any): below it the panel says so, and the area may be too much.</summary>
    public int DengJi;
    public int JinBi;
    /// <summary>Items given, each [id, count].</summary>
    public List<int[]> WuPin = new();
}
