using System.Text.Json;
using System.Text.Json.Serialization;
using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// The readers of the content's definitions, generated when the game is compiled. Reading by
/// reflection first builds each type's description at run time, about a tenth of a second before the
/// first item, monster or skill file of a start; these readers need none of that. They read by the
/// shared rules (public fields, comments and trailing commas allowed).
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(GuaiWu))]
[JsonSerializable(typeof(WuPin))]
[JsonSerializable(typeof(JiNeng))]
[JsonSerializable(typeof(ZhaoHuanShou))]
[JsonSerializable(typeof(GuaiWuZiYuan.LieBiao))]
[JsonSerializable(typeof(ChengShiShuJu))]
[JsonSerializable(typeof(RenWuXian))]
public sealed partial class NeiRongJson : JsonSerializerContext
{
    /// <summary>Lets every content read use these readers; reflection still reads any type not listed.</summary>
    public static void ZhuCe() => Json.Use(Default);
}
