using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The picture set of one map controller: the standing backdrops of its towns and houses and the
/// scrolling textures of its fighting areas, read from "场景/地图/&lt;name&gt;.json", which names them.
/// </summary>
public sealed class DiTuZiYuan
{
    public const string WenJianJia = "场景/地图";

    public int BianHao;
    public string MingZi = "";

    /// <summary>Standing backdrops (towns and houses).</summary>
    public Picture[] ChengNei = [];

    /// <summary>Walking textures (fighting areas), tiling vertically for the scroll.</summary>
    public Picture[] YeWai = [];

    /// <summary>The set as authored: picture names.</summary>
    public sealed class WenJian
    {
        public int BianHao;
        public string MingZi = "";
        public string[] ChengNei = [];
        public string[] YeWai = [];
    }

    /// <summary>Reads the set of this name; a missing file gives an empty set (the painted backdrop stays).</summary>
    public static DiTuZiYuan DuQu(ContentStore content, string mingZi)
    {
        var file = Path.Combine(content.Root, WenJianJia, mingZi + ".json");
        if (!File.Exists(file)) return new DiTuZiYuan { MingZi = mingZi };
        var w = ContentStore.LoadFile<WenJian>(file);
        return new DiTuZiYuan
        {
            BianHao = w.BianHao,
            MingZi = w.MingZi,
            ChengNei = w.ChengNei.Select(content.Picture).ToArray(),
            YeWai = w.YeWai.Select(content.Picture).ToArray(),
        };
    }

    /// <summary>The picture at an index of a list, or null past its end.</summary>
    public static Picture? Qu(Picture[] lieBiao, int i) => i >= 0 && i < lieBiao.Length ? lieBiao[i] : null;
}
