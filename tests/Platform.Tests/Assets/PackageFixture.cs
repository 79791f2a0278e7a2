using Ninefold.Platform.Assets;
using Ninefold.Platform.Audio;

namespace Ninefold.Platform.Tests.Assets;

/// <summary>A throwaway package folder with a hand-written manifest; deleted with the fixture.</summary>
internal sealed class PackageFixture : IDisposable
{
    public PackageFixture()
    {
        Root = Path.Combine(Path.GetTempPath(), "ninefold-assets-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    /// <summary>The committed package of the repository.</summary>
    public static string BakedRoot =>
        AssetPackage.FindRoot(AppContext.BaseDirectory) ?? throw new DirectoryNotFoundException("baked assets not found");

    public void File(string relative, byte[] bytes)
    {
        var full = Path.Combine(Root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        System.IO.File.WriteAllBytes(full, bytes);
    }

    public void File(string relative, string text) => File(relative, System.Text.Encoding.UTF8.GetBytes(text));

    public void Manifest(params AssetManifestEntry[] entries) => File(AssetManifest.FILE_NAME, new AssetManifest(entries).ToJson());

    public static AssetManifestEntry Entry(string path, AssetKind kind, string file) => new(path, kind, file, [], null);

    /// <summary>A 2x2 PNG taken from the baked package's smallest page, re-encoded by the decoder's own reading.</summary>
    public static byte[] SomePng() => System.IO.File.ReadAllBytes(Path.Combine(BakedRoot, "atlas", "atlas_trophy.png"));

    public static byte[] SomeWav() => WavCodec.Encode(22050, 1, [0, 1000, -1000, 0]);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
