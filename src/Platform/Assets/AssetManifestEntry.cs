namespace Ninefold.Platform.Assets;

/// <summary>
/// One asset of the manifest: its project path, its kind, and either the file under the package root that
/// holds it or, for fonts, the places on this machine where the font may be found.
/// </summary>
public sealed record AssetManifestEntry(
    string Path,
    AssetKind Kind,
    string? File,
    IReadOnlyList<string> FontCandidates,
    string? FontMatch);
