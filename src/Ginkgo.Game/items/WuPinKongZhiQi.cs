using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The item catalogue and the bag grid.</summary>
public partial class WuPinKongZhiQi : Danli<WuPinKongZhiQi>
{
    /// <summary>The place in the panel layer where the bag grid is built.</summary>
    public Node BeiBaoJieMian = null!;
}
