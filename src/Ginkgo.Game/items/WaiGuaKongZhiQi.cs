using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The assist panel: automatic potions, multiple damage and multiple attack speed.</summary>
public partial class WaiGuaKongZhiQi : Danli<WaiGuaKongZhiQi>
{
    /// <summary>The assist panel in the panel layer.</summary>
    public Node? WaiGuaJieMian;

    /// <summary>The automatic potion check, run every second by the master clock after the potion step.</summary>
    /// <remarks>For the item-use work: empty until automatic potions exist.</remarks>
    public void ZiDongHeYao()
    {
    }

    /// <summary>Game initialisation: the assist panel from the saved settings.</summary>
    /// <remarks>For the item-use work.</remarks>
    public void ChuShiHua()
    {
    }
}
