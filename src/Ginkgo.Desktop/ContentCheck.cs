using Ginkgo.Engine;

namespace Ginkgo.Desktop;

/// <summary>
/// Finds the content folder and makes sure the parts the window and the game read at start are there,
/// so a damaged or half-unpacked copy names what it lacks instead of failing somewhere inside.
/// </summary>
public static class ContentCheck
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
            return (null, $"游戏内容目录不完整 ({root}), 缺少: {string.Join(", ", missing)}。请重新解压完整的游戏压缩包。");
        return (root, null);
    }
}
