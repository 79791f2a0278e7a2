/*
 * Covers the manifest's JSON form: writing and reading back, skipping single bad entries, and
 * refusing a document whose outer shape is wrong. A bad entry costs only itself, while a bad
 * document throws.
 */
using Ninefold.Platform.Assets;

namespace Ninefold.Platform.Tests.Assets;

public sealed class AssetManifestTests
{
    [Fact]
    public void RoundTripsThroughJsonInPathOrder()
    {
        var manifest = new AssetManifest(
        [
            new AssetManifestEntry("Fonts/Latin", AssetKind.Font, null, ["/a.ttf", "/b.ttf"], "sans-serif"),
            new AssetManifestEntry("Assets/Game/GameRes/Audios/snd_ui_click.mp3", AssetKind.Audio, "audio/snd_ui_click.wav", [], null),
        ]);

        var json = manifest.ToJson();
        var read = AssetManifest.Parse(json);

        // The font entry was given first, so its place after "Assets/" shows that ToJson sorts by
        // path.
        Assert.True(json.IndexOf("Assets/", StringComparison.Ordinal) < json.IndexOf("Fonts/", StringComparison.Ordinal));
        Assert.Equal(json, read.ToJson());
        Assert.Equal("audio/snd_ui_click.wav", read.Find("Assets/Game/GameRes/Audios/snd_ui_click.mp3")?.File);
        Assert.Equal(["/a.ttf", "/b.ttf"], read.Find("Fonts/Latin")?.FontCandidates);
        // Lookup is case-sensitive: the same path in lower case finds nothing.
        Assert.Null(read.Find("assets/game/gameres/audios/snd_ui_click.mp3"));
    }

    [Fact]
    public void SkipsEntriesItCannotUse()
    {
        var skipped = new List<string>();
        var manifest = AssetManifest.Parse("""
            {"format": 1, "assets": [
              {"path": "a", "kind": "bytes", "file": "a.bin"},
              {"path": "b", "kind": "movie", "file": "b.bin"},
              {"path": "c", "kind": "atlas"},
              {"kind": "bytes", "file": "d.bin"},
              7
            ]}
            """, skipped.Add);

        // Only "a" is usable. The unknown kind, the atlas without a file, the entry without a path
        // and the bare 7 make the four skips.
        Assert.Equal(1, manifest.Count);
        Assert.Equal(4, skipped.Count);
    }

    /// <summary>
    /// The rows are a root that is not an object, another format number, and a missing asset list.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("""{"format": 2, "assets": []}""")]
    [InlineData("""{"format": 1}""")]
    public void RefusesADocumentThatIsNotAManifest(string json) =>
        Assert.Throws<InvalidDataException>(() => AssetManifest.Parse(json));
}
