using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>What the battle view shows for items: instant potion numbers and the worn look.</summary>
public partial class ZhanDouKongZhiQi
{
    /// <summary>The numbers of an instant potion over the character, green for HP and blue for MP.</summary>
    public void ShunJianHuiXueTeXiao(int xue, int lan)
    {
        if (xue >= 1) PiaoZi(XingYunZuJian, RenWuMaoDian, xue, 0, 0.6f, 0, 1, "+ ");
        if (lan >= 1) PiaoZi(XingYunZuJian, RenWuMaoDian, lan, 0, 0.6f, 1, 1, "+ ");
    }

    /// <summary>
    /// Redraws the character's standing and walking pictures from the worn weapon and clothes (or the
    /// look records −89, −88, −78 when a slot is empty). Called after every change of equipment.
    /// </summary>
    /// <remarks>The figure's weapon and clothes layers come with the combat work, which fills this in.</remarks>
    public void ShuaXinXingXiangZhuangBei()
    {
    }
}
