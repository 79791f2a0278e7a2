namespace Ninefold.Platform.Assets;

/// <summary>What an asset of the package is, as named by the "kind" of its manifest entry.</summary>
public enum AssetKind
{
    /// <summary>An object template: a code builder registered under its path in the host's templates.</summary>
    Template,

    /// <summary>A sprite atlas: a JSON of named rects over one or more PNG pages.</summary>
    Atlas,

    /// <summary>Raw file bytes (tables, pictures kept as bytes).</summary>
    Bytes,

    /// <summary>A sound clip (WAV).</summary>
    Audio,

    /// <summary>A PNG decoded to a texture.</summary>
    Texture,

    /// <summary>A font file found on this machine at run time.</summary>
    Font,
}
