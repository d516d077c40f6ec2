using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The skill catalogue, the skill bonuses and the summoned creatures.</summary>
public partial class JiNengKongZhiQi : Danli<JiNengKongZhiQi>
{
    /// <summary>The place in the panel layer where the skill panel is built.</summary>
    public Node? JingNengJieMian;

    /// <summary>Game initialisation: loads the skill catalogue, builds the skill layer, recomputes totals.</summary>
    /// <remarks>For the skills work: empty until the skill catalogue exists.</remarks>
    public void ChuShiHua()
    {
    }
}
