namespace Ninefold.Platform.Assets;

/// <summary>
/// An image in memory: size and RGBA pixels (row by row from the top). The window backend uploads it
/// to the GPU on first draw and keeps its handle in <see cref="BackendHandle"/>; headless it stays pixels only.
/// </summary>
public sealed class Texture
{
    /// <summary>Wraps pixels of the given size; <paramref name="rgba"/> holds width * height * 4 bytes.</summary>
    public Texture(string name, int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"texture {name}: {rgba.Length} bytes for {width}x{height}", nameof(rgba));
        }
        Name = name;
        Width = width;
        Height = height;
        Pixels = rgba;
    }

    /// <summary>Where the texture came from, for logs.</summary>
    public string Name { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>RGBA pixels, top row first.</summary>
    public byte[] Pixels { get; }

    /// <summary>What the backend made of it (a GPU texture); null until drawn in a window.</summary>
    public object? BackendHandle { get; set; }
}
