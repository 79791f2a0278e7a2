using System.Collections.Concurrent;

namespace Ninefold.Platform.Assets;

/// <summary>
/// Image files decoded once per process: every host (tests build one per case) shares the pixels of an
/// unchanged file instead of decoding the atlas pages again. A file that changed on disk is decoded anew.
/// </summary>
internal static class DecodedPages
{
    private static readonly ConcurrentDictionary<(string Path, long Length, DateTime Written), Texture> sPages = new();

    public static Texture Load(string name, string fullPath)
    {
        var info = new FileInfo(fullPath);
        var key = (info.FullName, info.Length, info.LastWriteTimeUtc);
        if (sPages.TryGetValue(key, out var page))
        {
            return page;
        }
        page = PngDecoder.Decode(name, File.ReadAllBytes(fullPath));
        sPages[key] = page;
        return page;
    }
}
