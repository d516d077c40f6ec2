using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Ginkgo.Engine;

/// <summary>The JSON settings every part of the game shares: public fields, Chinese left unescaped.</summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; private set; } = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// Reads the types <paramref name="resolver"/> knows through it (generated readers), the others by
    /// reflection as before. Call it before the reads start; calling it again with the same resolver does nothing.
    /// </summary>
    public static void Use(IJsonTypeInfoResolver resolver)
    {
        if (Options.TypeInfoResolverChain.Contains(resolver)) return;
        var options = new JsonSerializerOptions(Options);
        options.TypeInfoResolverChain.Clear();
        options.TypeInfoResolverChain.Add(resolver);
        options.TypeInfoResolverChain.Add(new DefaultJsonTypeInfoResolver());
        Options = options;
    }

    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options)
        ?? throw new JsonException("内容为空 (null)");
}
