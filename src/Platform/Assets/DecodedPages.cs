using System.Collections.Concurrent;

namespace Ninefold.Platform.Assets;

/// <summary>
/// Image files decoded once per process: every host (tests build one per case) shares the pixels of an
/// unchanged file instead of decoding the atlas pages again. A file that changed on disk is decoded anew.
/// A page can be started on a worker thread before it is needed; loading it then waits for that decode.
/// </summary>
internal static class DecodedPages
{
    private static readonly ConcurrentDictionary<(string Path, long Length, DateTime Written), Lazy<Texture>> sPages = new();

    /// <summary>
    /// Starts decoding the file on a worker thread unless it is decoded or on its way; the task gives the page, or null
    /// when it cannot be read or decoded (left to <see cref="Load"/> to report). Null for a file that does not exist.
    /// </summary>
    public static Task<Texture?>? Prefetch(string name, string fullPath)
    {
        if (!File.Exists(fullPath))
        {
            return null;
        }
        var page = sPages.GetOrAdd(Key(fullPath), _ => NewEntry(name, fullPath));
        return page.IsValueCreated ? Task.FromResult<Texture?>(page.Value) : Task.Run(() => Decode(page));
    }

    /// <summary>The decoded file, decoding it here unless a worker has it; throws when it cannot be read or decoded.</summary>
    public static Texture Load(string name, string fullPath)
    {
        var key = Key(fullPath);
        var page = sPages.GetOrAdd(key, _ => NewEntry(name, fullPath));
        try
        {
            return page.Value;
        }
        catch (Exception)
        {
            sPages.TryRemove(KeyValuePair.Create(key, page));
            throw;
        }
    }

    private static (string, long, DateTime) Key(string fullPath)
    {
        var info = new FileInfo(fullPath);
        return (info.FullName, info.Length, info.LastWriteTimeUtc);
    }

    // The texture can drop its pixels once they are on the GPU: they are decoded again from the file if asked for.
    private static Lazy<Texture> NewEntry(string name, string fullPath) => new(() =>
    {
        var page = PngDecoder.Decode(name, File.ReadAllBytes(fullPath));
        return new Texture(name, page.Width, page.Height, page.Pixels, () => PngDecoder.Decode(name, File.ReadAllBytes(fullPath)).Pixels);
    }, LazyThreadSafetyMode.ExecutionAndPublication);

    // A failed decode is reported by the load that waits for it.
    private static Texture? Decode(Lazy<Texture> page)
    {
        try
        {
            return page.Value;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }
}
