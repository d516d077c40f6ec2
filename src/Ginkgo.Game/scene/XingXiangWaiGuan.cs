using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The scene's look content for the character: the figure and portrait of each hair number (the hair
/// number stands for class and gender), as picture names of the content folder.
/// </summary>
public static class XingXiangWaiGuan
{
    /// <summary>Class and gender of each hair number, 0 to 5.</summary>
    public static readonly string[] AnTouFa = { "法师男", "道士男", "战士男", "法师女", "道士女", "战士女" };

    /// <summary>The hair looks by hair number: standing, display and the six walking frames.</summary>
    public static WuPin[] TouFaWaiGuan() => AnTouFa.Select(cg => WaiGuan(cg, "外观/头发/" + cg)).ToArray();

    /// <summary>The bare bodies by gender, [0] male and [1] female.</summary>
    public static WuPin[] ShenTiWaiGuan() => new[] { WaiGuan("男", "外观/身体/男"), WaiGuan("女", "外观/身体/女") };

    /// <summary>A look record: pictures only, all frames of one figure layer.</summary>
    public static WuPin WaiGuan(string name, string folder) => new()
    {
        MingZi = name,
        ZhanLi = folder + "/站立",
        ZhanShi = folder + "/站立",
        XingZou1 = folder + "/走0",
        XingZou2 = folder + "/走1",
        XingZou3 = folder + "/走2",
        XingZou4 = folder + "/走3",
        XingZou5 = folder + "/走4",
        XingZou6 = folder + "/走5",
    };

    /// <summary>The portraits by hair number.</summary>
    public static Picture[] TouXiang(ContentStore content) => AnTouFa.Select(cg => content.Picture("头像/" + cg)).ToArray();
}
