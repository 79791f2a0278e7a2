using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Ninefold.Platform.Save;

/// <summary>
/// Reads what can be read of a stored value that does not read as its type: a record keeps every field that reads
/// and gives the others their defaults; a collection keeps every element that reads and drops the others.
/// Each field reset and element dropped is named in <see cref="Problems"/>.
/// </summary>
internal sealed class SaveRecovery
{
    private readonly List<string> mProblems = [];

    /// <summary>"field: what happened" for each part that did not read.</summary>
    public IReadOnlyList<string> Problems => mProblems;

    /// <summary>The readable part of <paramref name="json"/> as <typeparamref name="T"/>, or false when none of it reads.</summary>
    public bool TryRecover<T>(byte[] json, out T? value)
    {
        value = default;
        JsonNode? cleaned;
        try
        {
            using var document = JsonDocument.Parse(json, SaveJson.DocumentOptions);
            cleaned = Clean(document.RootElement, typeof(T), "");
        }
        catch (JsonException e)
        {
            mProblems.Add($"(value): {e.Message}");
            return false;
        }
        if (cleaned is null)
        {
            return false;
        }
        value = cleaned.Deserialize<T>(SaveJson.ReadOptions);
        return value is not null;
    }

    // The element as it can be read as type, or null when nothing of it can.
    private JsonNode? Clean(JsonElement element, Type type, string path)
    {
        if (Reads(element, type))
        {
            return JsonNode.Parse(element.GetRawText(), documentOptions: SaveJson.DocumentOptions);
        }
        var info = SaveJson.ReadOptions.GetTypeInfo(Nullable.GetUnderlyingType(type) ?? type);
        JsonNode? cleaned = element.ValueKind switch
        {
            JsonValueKind.Object when info.Kind == JsonTypeInfoKind.Object => CleanRecord(element, info, path),
            JsonValueKind.Object when info.Kind == JsonTypeInfoKind.Dictionary => CleanDictionary(element, type, path),
            JsonValueKind.Array when ElementTypeOf(info) is { } elementType => CleanList(element, elementType, path),
            _ => null,
        };
        return cleaned is not null && Reads(cleaned, type) ? cleaned : null;
    }

    private JsonObject CleanRecord(JsonElement element, JsonTypeInfo info, string path)
    {
        var cleaned = new JsonObject();
        foreach (var property in element.EnumerateObject())
        {
            var member = info.Properties.FirstOrDefault(p => p.Name == property.Name);
            if (member is null)
            {
                continue;
            }
            var fieldPath = path.Length == 0 ? property.Name : path + "." + property.Name;
            if (Clean(property.Value, member.PropertyType, fieldPath) is { } value)
            {
                cleaned[property.Name] = value;
            }
            else
            {
                mProblems.Add($"{fieldPath}: {Describe(property.Value)} is not a {member.PropertyType.Name}, reset to its default");
            }
        }
        return cleaned;
    }

    private JsonObject CleanDictionary(JsonElement element, Type type, string path)
    {
        var cleaned = new JsonObject();
        foreach (var entry in element.EnumerateObject())
        {
            var single = new JsonObject { [entry.Name] = JsonNode.Parse(entry.Value.GetRawText(), documentOptions: SaveJson.DocumentOptions) };
            if (Reads(single, type))
            {
                cleaned[entry.Name] = single[entry.Name]?.DeepClone();
            }
            else
            {
                mProblems.Add($"{path}[{entry.Name}]: {Describe(entry.Value)} does not read, entry dropped");
            }
        }
        return cleaned;
    }

    private JsonArray CleanList(JsonElement element, Type elementType, string path)
    {
        var cleaned = new JsonArray();
        var index = 0;
        foreach (var item in element.EnumerateArray())
        {
            if (Reads(item, elementType))
            {
                cleaned.Add(JsonNode.Parse(item.GetRawText(), documentOptions: SaveJson.DocumentOptions));
            }
            else
            {
                mProblems.Add($"{path}[{index}]: {Describe(item)} is not a {elementType.Name}, element dropped");
            }
            index++;
        }
        return cleaned;
    }

    // Stacks are read by their own converter, which the contract does not see through.
    private static Type? ElementTypeOf(JsonTypeInfo info) =>
        info.Kind == JsonTypeInfoKind.Enumerable ? info.ElementType
        : info.Type.IsGenericType && info.Type.GetGenericTypeDefinition() == typeof(Stack<>) ? info.Type.GetGenericArguments()[0]
        : null;

    private static bool Reads(JsonElement element, Type type) => Reads(() => element.Deserialize(type, SaveJson.ReadOptions));

    private static bool Reads(JsonNode node, Type type) => Reads(() => node.Deserialize(type, SaveJson.ReadOptions));

    private static bool Reads(Func<object?> read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            return false;
        }
    }

    /// <summary>The exceptions the serializer throws for data that does not fit the type.</summary>
    internal static bool IsReadFailure(Exception e) =>
        e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException or FormatException or OverflowException;

    private static string Describe(JsonElement element)
    {
        var text = element.GetRawText();
        return text.Length <= 40 ? text : text[..40] + "...";
    }
}
