using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Ginkgo.Engine;

/// <summary>The JSON settings every part of the game shares: public fields, Chinese left unescaped.</summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options)
        ?? throw new JsonException("内容为空 (null)");
}
