using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Ginkgo.Engine;

/// <summary>The JSON settings every part of the game shares: public fields, Chinese left unescaped.</summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; private set; } = Shared(null);

    /// <summary>
    /// Reads the types <paramref name="resolver"/> knows through it (readers generated when the game is
    /// compiled), the others by reflection where the runtime allows it: a trimmed download does not, and
    /// reads only what the resolver knows. Call it before the reads start; calling it again with the same
    /// resolver does nothing.
    /// </summary>
    public static void Use(IJsonTypeInfoResolver resolver)
    {
        if (Options.TypeInfoResolverChain.Contains(resolver)) return;
        Options = Shared(resolver);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The reflection reader is added only where the runtime allows reflection; a trimmed build turns that switch off, so there it never is.")]
    private static JsonSerializerOptions Shared(IJsonTypeInfoResolver? generated)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = true,
            Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        };
        if (generated != null) options.TypeInfoResolverChain.Add(generated);
        // The runtime's switch, off in a trimmed build, where only the generated readers read.
        if (JsonSerializer.IsReflectionEnabledByDefault) options.TypeInfoResolverChain.Add(new DefaultJsonTypeInfoResolver());
        return options;
    }

    public static T Read<T>(string text) => JsonSerializer.Deserialize(text, (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T)))
        ?? throw new JsonException("内容为空 (null)");
}
