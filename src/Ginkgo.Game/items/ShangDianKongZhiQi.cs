using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The shop and warehouse screens.</summary>
public partial class ShangDianKongZhiQi : Danli<ShangDianKongZhiQi>
{
    /// <summary>The shop screen; the bag opens lower while it is shown.</summary>
    public Node ShangDianJieMian = null!;

    /// <summary>The warehouse screen; the bag opens lower while it is shown.</summary>
    public Node CangKuJieMian = null!;
}
