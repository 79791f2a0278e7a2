using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ninefold.Platform.Save;

/// <summary>
/// Writes a stack bottom first and reads it back by pushing in that order, so the top stays on top.
/// The serializer's own handling enumerates top first and pushes in that order, which reverses the stack.
/// </summary>
internal sealed class StackConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(Stack<>);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
    {
        var converterType = typeof(StackConverter<>).MakeGenericType(typeToConvert.GetGenericArguments()[0]);
        return (JsonConverter)Activator.CreateInstance(converterType)!;
    }

    private sealed class StackConverter<T> : JsonConverter<Stack<T>>
    {
        public override Stack<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
            {
                throw new JsonException($"Expected an array for a stack, found {reader.TokenType}");
            }
            var bottomFirst = JsonSerializer.Deserialize<List<T>>(ref reader, options) ?? [];
            return new Stack<T>(bottomFirst);
        }

        public override void Write(Utf8JsonWriter writer, Stack<T> value, JsonSerializerOptions options)
        {
            var topFirst = value.ToArray();
            writer.WriteStartArray();
            for (var i = topFirst.Length - 1; i >= 0; i--)
            {
                JsonSerializer.Serialize(writer, topFirst[i], options);
            }
            writer.WriteEndArray();
        }
    }
}
