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
}
