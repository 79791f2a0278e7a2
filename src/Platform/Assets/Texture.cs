namespace Ninefold.Platform.Assets;

/// <summary>
/// An image in memory: size and RGBA pixels (row by row from the top). The window backend uploads it
/// to the GPU on first draw and keeps its handle in <see cref="BackendHandle"/>; headless it stays pixels only.
/// A texture read from a file may drop its pixels once they are on the GPU and reads them again if asked.
/// </summary>
public sealed class Texture
{
    private readonly Func<byte[]>? mReload;
    private byte[]? mPixels;

    /// <summary>
    /// Wraps pixels of the given size; <paramref name="rgba"/> holds width * height * 4 bytes. <paramref name="reload"/>,
    /// when given, gives the same pixels again, so that <see cref="ReleasePixels"/> may drop them.
    /// </summary>
    public Texture(string name, int width, int height, byte[] rgba, Func<byte[]>? reload = null)
    {
        CheckSize(name, width, height, rgba);
        Name = name;
        Width = width;
        Height = height;
        mPixels = rgba;
        mReload = reload;
    }

    /// <summary>Where the texture came from, for logs.</summary>
    public string Name { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>RGBA pixels, top row first; read again when they were dropped.</summary>
    public byte[] Pixels => mPixels ??= Reload();

    /// <summary>Whether the pixels are in memory now.</summary>
    public bool HasPixels => mPixels != null;

    /// <summary>What the backend made of it (a GPU texture); null until drawn in a window.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>Drops the pixels when they can be read again; true when they were dropped.</summary>
    public bool ReleasePixels()
    {
        if (mReload == null)
        {
            return false;
        }
        mPixels = null;
        return true;
    }

    private byte[] Reload()
    {
        var pixels = mReload!();
        CheckSize(Name, Width, Height, pixels);
        return pixels;
    }

    private static void CheckSize(string name, int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"texture {name}: {rgba.Length} bytes for {width}x{height}", nameof(rgba));
        }
    }
}
