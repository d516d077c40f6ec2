using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>The map picture nodes shared by all areas: the standing and the walking backdrop.</summary>
public partial class DiTuKongZhiQi : Danli<DiTuKongZhiQi>
{
    /// <summary>The standing backdrop (towns and houses): its image takes a picture of the map set.</summary>
    public Node ZhanLiDiTu = null!;

    /// <summary>The walking backdrop (fighting areas): its picture widget takes a scrolling texture.</summary>
    public Node ZouDongDiTu = null!;

    public Node GuaiWuDiTu = null!;
}
