using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The equipment totals and the equipment screen.</summary>
public partial class ZhuangBeiKongZhiQi : Danli<ZhuangBeiKongZhiQi>
{
    /// <summary>The place in the panel layer where the equipment screen is built.</summary>
    public Node ZhuangBeiJieMian = null!;

    /// <summary>The equipment panel's figure: body (worn clothes or the bare body), hair, worn weapon, drawn in that order.</summary>
    public Image? XingXiangShenTi, XingXiangTouFa, XingXiangWuQi;

    /// <summary>Dresses the panel's figure as the battle figure is dressed; the hair is the character's own.</summary>
    public void ChuanDaiXingXiang(Picture? shenTi, Picture? touFa, Picture? wuQi)
    {
        if (XingXiangShenTi != null) ZuJian.XianShiTuPian(XingXiangShenTi, shenTi);
        if (XingXiangTouFa != null) ZuJian.XianShiTuPian(XingXiangTouFa, touFa);
        if (XingXiangWuQi != null) ZuJian.XianShiTuPian(XingXiangWuQi, wuQi);
    }
}
