using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ninefold.Platform.Save;

/// <summary>The one serializer setup of the save store.</summary>
internal static class SaveJson
{
    // Records are plain classes with public fields; a stray NaN must not make a save throw.
    internal static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new StackConverterFactory() },
    };

    // Reading also refuses null in a field that is not nullable, so it gets the field's default instead.
    internal static readonly JsonSerializerOptions ReadOptions = new(Options) { RespectNullableAnnotations = true };

    // Deeper than any record, so deep nesting inside one value damages that value, not the whole file.
    internal static readonly JsonDocumentOptions DocumentOptions = new() { MaxDepth = 1024 };
}
