using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Ginkgo.Engine;
using Ginkgo.Game;
using Xunit;

namespace Ginkgo.Tests.Frame;

/// <summary>
/// The generated content readers against the reflection reader they replace: every definition the game
/// ships must come out member for member the same, or a start would quietly read other numbers than
/// the tests and tools (which may read by reflection) see.
/// </summary>
public class NeiRongJsonTests
{
    private static readonly string Root = ContentStore.FindRoot();

    private static readonly JsonSerializerOptions ByReflection =
        new(Json.Options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    private static readonly JsonSerializerOptions Generated = GeneratedOptions();

    private static JsonSerializerOptions GeneratedOptions()
    {
        var o = new JsonSerializerOptions(ByReflection);
        o.TypeInfoResolverChain.Clear();
        // Alone, so a type the context lacks fails here instead of falling back to reflection.
        o.TypeInfoResolverChain.Add(NeiRongJson.Default);
        return o;
    }

    public static TheoryData<string, Type> Folders() => new()
    {
        { "物品", typeof(WuPin) },
        { "怪物", typeof(GuaiWu) },
        { "技能", typeof(JiNeng) },
        { ZhaoHuanShou.NeiRongMuLu, typeof(ZhaoHuanShou) },
        { "场景/世界", typeof(ChengShiShuJu) },
        { GuaiWuZiYuan.LieBiaoWenJian, typeof(GuaiWuZiYuan.LieBiao) },
        { "任务", typeof(RenWuXian) },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void Every_definition_reads_the_same_through_the_generated_reader(string place, Type type)
    {
        var path = Path.Combine(Root, place);
        var files = File.Exists(path) ? new[] { path } : Directory.GetFiles(path, "*.json", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var text = File.ReadAllText(file);
            var a = JsonSerializer.Deserialize(text, type, ByReflection);
            var b = JsonSerializer.Deserialize(text, type, Generated);
            Assert.Equal(JsonSerializer.Serialize(a, type, ByReflection), JsonSerializer.Serialize(b, type, ByReflection));
        }
    }

    [Fact]
    public void A_broken_definition_is_refused_by_the_generated_reader_as_by_reflection()
    {
        const string text = "{ \"BianHao\": \"一\" }";
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<WuPin>(text, ByReflection));
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<WuPin>(text, Generated));
    }
}
