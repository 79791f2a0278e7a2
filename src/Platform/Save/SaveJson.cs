using System.Collections.Concurrent;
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

    private static readonly ConcurrentDictionary<Type, Task> sPreparedWrites = new();

    /// <summary>Builds the serializer's metadata for writing the type on a worker thread, once per type, so that its first save does not build it.</summary>
    internal static void PrepareWrites(Type type) => sPreparedWrites.GetOrAdd(type, static t => Task.Run(() => Prepare(t)));

    // The type and every type it holds; one the serializer cannot handle throws when it is saved, as it always did.
    private static void Prepare(Type type)
    {
        var pending = new Stack<Type>([type]);
        var seen = new HashSet<Type>();
        while (pending.TryPop(out var next))
        {
            if (!seen.Add(next))
            {
                continue;
            }
            try
            {
                var info = Options.GetTypeInfo(next);
                // A converter of our own (stacks) shows no element type: its type arguments stand in.
                var held = info.Properties.Select(p => p.PropertyType).Concat(next.IsGenericType ? next.GetGenericArguments() : [])
                    .Append(info.ElementType).Append(info.KeyType);
                foreach (var t in held)
                {
                    if (t != null)
                    {
                        pending.Push(t);
                    }
                }
            }
            catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException)
            {
            }
        }
    }

    // Deeper than any record, so deep nesting inside one value damages that value, not the whole file.
    internal static readonly JsonDocumentOptions DocumentOptions = new() { MaxDepth = 1024 };
}
