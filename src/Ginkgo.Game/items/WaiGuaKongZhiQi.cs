using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The assist panel: automatic potions, multiple damage and multiple attack speed.</summary>
public partial class WaiGuaKongZhiQi : Danli<WaiGuaKongZhiQi>
{
    /// <summary>The assist panel in the panel layer.</summary>
    public Node WaiGuaJieMian = null!;
}
