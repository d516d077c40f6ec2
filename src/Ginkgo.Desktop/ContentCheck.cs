using Ginkgo.Engine;

namespace Ginkgo.Desktop;

/// <summary>
/// Finds the content folder and makes sure the parts the window and the game read at start are there,
/// so a damaged or half-unpacked copy names what it lacks instead of failing somewhere inside.
/// </summary>
public static partial class ContentCheck
{
    /// <summary>What the game cannot start without (a trailing '/' is a folder).</summary>
    public static readonly string[] Required =
    {
        "fonts/NotoSansSC-Regular.ttf",
        "fonts/NotoSansSC-Bold.ttf",
        "物品/",
        "技能/",
        "怪物/",
        "召唤兽/",
        "场景/怪物列表.json",
        "场景/世界/",
        "图片/",
    };

    /// <summary>The sentence a broken install ends with: what the player can do about it.</summary>
    public const string Remedy = "请重新解压完整的游戏压缩包。";

    /// <summary>
    /// The definitions the start reads (items, skills, monsters, summons, the monster lists, the
    /// cities, the quest line), each read whole and every id one names checked to exist, before the
    /// scene uses any of them and before any slot is read: a broken install never gets as far as
    /// repairing a save against a catalogue with holes. Pictures are left to their first drawing.
    /// </summary>
    /// <exception cref="ContentFault">Something is wrong; the faults name their files.</exception>
    public static void CheckDefinitions(ContentStore content)
    {
        var faults = Ginkgo.Game.NeiRongJianCha.DingYi(content);
        if (faults.Count > 0) throw new ContentFault(content.Root, faults);
    }

    /// <summary>
    /// The player's words for an error that means a broken install (a definition or font that is
    /// missing or damaged), or null for any other error.
    /// </summary>
    public static string? Describe(Exception e) => e switch
    {
        ContentFault f => f.Message,
        ContentException c => $"游戏内容已损坏: {c.Message}。{Remedy}",
        AggregateException { InnerExceptions.Count: 1 } a => Describe(a.InnerExceptions[0]),
        _ => null,
    };

    /// <summary>The content folder, or a message for the player saying what is missing and where.</summary>
    public static (string? Root, string? Problem) Locate(string? programDir = null)
    {
        string root;
        try
        {
            root = ContentLocator.Find(programDir);
        }
        catch (DirectoryNotFoundException e)
        {
            return (null, e.Message);
        }
        var missing = ContentLocator.Missing(root, Required);
        if (missing.Count > 0)
            return (null, $"游戏内容目录不完整 ({root}), 缺少: {string.Join(", ", missing)}。{Remedy}");
        return (root, null);
    }
}

/// <summary>The definitions of an install failed their check at start.</summary>
public sealed class ContentFault : Exception
{
    /// <summary>At most this many faults are named to the player; the rest are counted.</summary>
    private const int Shown = 5;

    public ContentFault(string root, IReadOnlyList<string> faults)
        : base($"游戏内容已损坏 ({root}):\n" + string.Join("\n", faults.Take(Shown))
               + (faults.Count > Shown ? $"\n……另有 {faults.Count - Shown} 处" : "") + "\n" + ContentCheck.Remedy)
    {
        Faults = faults;
    }

    /// <summary>Each fault, naming its file relative to the content folder.</summary>
    public IReadOnlyList<string> Faults { get; }
}
