using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The equipment totals and the equipment screen.</summary>
public partial class ZhuangBeiKongZhiQi : Danli<ZhuangBeiKongZhiQi>
{
    /// <summary>The place in the panel layer where the equipment screen is built.</summary>
    public Node? ZhuangBeiJieMian;
}
