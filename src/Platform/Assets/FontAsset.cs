namespace Ninefold.Platform.Assets;

/// <summary>A font the package found on this machine: fonts are not shipped, so this names a file of the system.</summary>
public sealed class FontAsset
{
    internal FontAsset(string path, string filePath)
    {
        Path = path;
        FilePath = filePath;
    }

    /// <summary>The font's project path.</summary>
    public string Path { get; }

    /// <summary>The TrueType or OpenType file on this machine.</summary>
    public string FilePath { get; }
}
