using System.Text;
using Ninefold.Platform.Assets;

namespace Ninefold.AssetBaker;

/// <summary>Everything one bake makes, in memory, keyed by path under the package root ('/' separated).</summary>
internal sealed class BakeOutput
{
    private readonly SortedDictionary<string, byte[]> mFiles = new(StringComparer.Ordinal);
    private readonly List<AssetManifestEntry> mAssets = [];

    public IReadOnlyDictionary<string, byte[]> Files => mFiles;

    public void AddFile(string relativePath, byte[] bytes)
    {
        if (!mFiles.TryAdd(relativePath, bytes))
        {
            throw new InvalidOperationException($"{relativePath} baked twice");
        }
    }

    public void AddAsset(AssetManifestEntry entry) => mAssets.Add(entry);

    /// <summary>Adds the manifest of every asset added so far.</summary>
    public void WriteManifest() =>
        AddFile(AssetManifest.FILE_NAME, Encoding.UTF8.GetBytes(new AssetManifest(mAssets).ToJson()));

    /// <summary>Writes every file under <paramref name="root"/> and removes files there that this bake no longer makes.</summary>
    public void WriteTo(string root)
    {
        foreach (var stale in ListFiles(root).Where(f => !mFiles.ContainsKey(f)))
        {
            File.Delete(Path.Combine(root, stale));
        }
        foreach (var (path, bytes) in mFiles)
        {
            var full = Path.Combine(root, path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, bytes);
        }
    }

    /// <summary>Every difference from the files under <paramref name="root"/>: missing, extra or changed files.</summary>
    public IReadOnlyList<string> Compare(string root)
    {
        var differences = new List<string>();
        var existing = ListFiles(root).ToHashSet(StringComparer.Ordinal);
        foreach (var (path, bytes) in mFiles)
        {
            if (!existing.Contains(path))
            {
                differences.Add($"missing: {path}");
            }
            else if (!File.ReadAllBytes(Path.Combine(root, path)).AsSpan().SequenceEqual(bytes))
            {
                differences.Add($"changed: {path}");
            }
        }
        differences.AddRange(existing.Where(p => !mFiles.ContainsKey(p)).Order(StringComparer.Ordinal).Select(p => $"extra: {p}"));
        return differences;
    }

    private static IEnumerable<string> ListFiles(string root) =>
        Directory.Exists(root)
            ? Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
                .Select(f => Path.GetRelativePath(root, f).Replace(Path.DirectorySeparatorChar, '/'))
            : [];
}
