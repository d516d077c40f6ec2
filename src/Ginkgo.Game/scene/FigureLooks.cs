using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The scene's look content for the character: the figure and portrait of each hair number (the hair
/// number stands for class and gender), as picture names of the content folder.
/// </summary>
public static class FigureLooks
{
    /// <summary>Class and gender of each hair number, 0 to 5.</summary>
    public static readonly string[] ByHair = { "法师男", "道士男", "战士男", "法师女", "道士女", "战士女" };

    /// <summary>The look list by hair number: the standing figure and the six walking frames.</summary>
    public static WuPin[] Looks() => ByHair.Select(cg => new WuPin
    {
        MingZi = cg,
        ZhanLi = "人物/" + cg + "/站立",
        XingZou1 = "人物/" + cg + "/走0",
        XingZou2 = "人物/" + cg + "/走1",
        XingZou3 = "人物/" + cg + "/走2",
        XingZou4 = "人物/" + cg + "/走3",
        XingZou5 = "人物/" + cg + "/走4",
        XingZou6 = "人物/" + cg + "/走5",
    }).ToArray();

    /// <summary>The portraits by hair number.</summary>
    public static Picture[] Portraits(ContentStore content) => ByHair.Select(cg => content.Picture("头像/" + cg)).ToArray();
}
