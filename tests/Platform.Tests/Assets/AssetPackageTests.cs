/*
 * Exercises synchronous loading from a package folder built afresh for each test. The constructor
 * writes a small set of files and a manifest; a test may then damage some of them before calling
 * Open, and loads by logical path and requested type. Failures are expected to come back as null
 * with a warning in the host's log, not as exceptions, so many tests check both.
 */
using Ninefold.Platform.Assets;
using Ninefold.Platform.Audio;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.Tests.Assets;

public sealed class AssetPackageTests : IDisposable
{
    private const string ATLAS = "Assets/Game/GameRes/Atlas/atlas_x.spriteatlas";
    private const string TABLE = "Assets/Game/GameRes/Texts/TableBytes/Table.bytes";
    private const string SOUND = "Assets/Game/GameRes/Audios/snd_x.mp3";
    private const string PICTURE = "Assets/Game/GameRes/Textures/Cards/tex_card_1.bytes";

    private readonly PackageFixture mFixture = new();
    private readonly TestHost mTest = new();

    public AssetPackageTests()
    {
        mFixture.File("data/table.bin", [1, 2, 3]);
        mFixture.File("audio/x.wav", PackageFixture.SomeWav());
        mFixture.File("cards/card1.png", PackageFixture.SomePng());
        mFixture.File("atlas/x.png", PackageFixture.SomePng());
        mFixture.File("atlas/x.json", """{"pages":[{"file":"x.png"}],"sprites":[{"name":"tex_a","page":0,"rect":[0,0,8,8],"border":[1,2,3,4]}]}""");
        // The last two entries are broken on purpose: "gone.bin" is never written, and
        // "../outside.bin" points above the package root.
        mFixture.Manifest(
            PackageFixture.Entry(TABLE, AssetKind.Bytes, "data/table.bin"),
            PackageFixture.Entry(SOUND, AssetKind.Audio, "audio/x.wav"),
            PackageFixture.Entry(PICTURE, AssetKind.Bytes, "cards/card1.png"),
            PackageFixture.Entry(ATLAS, AssetKind.Atlas, "atlas/x.json"),
            PackageFixture.Entry("Assets/Game/GameRes/gone.bytes", AssetKind.Bytes, "data/gone.bin"),
            PackageFixture.Entry("Assets/Game/GameRes/outside.bytes", AssetKind.Bytes, "../outside.bin"));
    }

    public void Dispose()
    {
        mTest.Dispose();
        mFixture.Dispose();
    }

    /// <summary>
    /// Call it after changing fixture files, because the manifest is read here and a later change
    /// to it would not be seen.
    /// </summary>
    private AssetPackage Open() => AssetPackage.Open(mTest.Host, mFixture.Root);

    [Fact]
    public void SyncLoadsResolveEachKindThroughTheManifest()
    {
        var package = Open();

        Assert.Equal([1, 2, 3], package.Load<byte[]>(TABLE));
        var clip = package.Load<AudioClip>(SOUND);
        Assert.NotNull(clip);
        Assert.Equal(4, clip.FrameCount);
        var atlas = package.Load<SpriteAtlas>(ATLAS);
        var sprite = atlas?.GetSprite("tex_a");
        Assert.NotNull(sprite);
        Assert.Equal(new System.Numerics.Vector4(1, 2, 3, 4), sprite.Border);
        // A second load returns the same atlas object, so callers share one instance.
        Assert.Same(atlas, package.Load<SpriteAtlas>(ATLAS));
        // Without a type argument the manifest's kind decides what is built.
        Assert.IsType<SpriteAtlas>(package.Load(ATLAS));
        // The entry is of kind Bytes, yet asking for a Texture decodes the PNG it holds.
        Assert.Equal(512, package.Load<Texture>(PICTURE)?.Width);
        // Asking for bytes gives the raw file. A plain WAV header takes 44 bytes, so a longer
        // result includes sample data.
        Assert.True(package.Load<byte[]>(SOUND)?.Length > 44);
    }

    [Theory]
    [InlineData("Assets/Game/GameRes/nothing.bytes", "not in the package")]
    [InlineData("Assets/Game/GameRes/gone.bytes", "is missing")]
    [InlineData("Assets/Game/GameRes/outside.bytes", "outside the package")]
    [InlineData("", "empty")]
    public void MissingAssetsGiveNullAndOneLogLine(string path, string why)
    {
        var package = Open();

        // Loading twice checks that a repeated failure is not logged again; the assertion below
        // allows exactly one matching warning.
        Assert.Null(package.Load(path));
        Assert.Null(package.Load(path));

        Assert.Single(mTest.Log.Lines, l => l.StartsWith("WARN", StringComparison.Ordinal) && l.Contains(why, StringComparison.Ordinal));
    }

    [Fact]
    public void AssetOfAnotherKindIsNullWithALogLine()
    {
        var package = Open();

        Assert.Null(package.Load<SpriteAtlas>(SOUND));
        Assert.Null(package.Load<AudioClip>(ATLAS));

        Assert.True(mTest.Log.Contains("is a audio, not a SpriteAtlas"));
    }

    /// <summary>
    /// The second row's sprite starts at x 500 and is 64 wide, so it ends at 564, past the
    /// 512-pixel width of the fixture's picture. The first row is JSON cut off midway, the third
    /// names a page that does not exist, and the last has no page list.
    /// </summary>
    [Theory]
    [InlineData("""{"pages":[{"file":"x.png"}],"sprites":[{"name":"tex_a","rect":[0,0,8""", "damaged")]
    [InlineData("""{"pages":[{"file":"x.png"}],"sprites":[{"name":"tex_a","rect":[500,0,64,64]}]}""", "leaves its page")]
    [InlineData("""{"pages":[{"file":"missing.png"}],"sprites":[]}""", "damaged")]
    [InlineData("""{"sprites":[]}""", "without pages")]
    public void DamagedAtlasIsNullWithALogLine(string json, string why)
    {
        mFixture.File("atlas/x.json", json);
        var package = Open();

        Assert.Null(package.Load<SpriteAtlas>(ATLAS));
        Assert.True(mTest.Log.Contains(why), string.Join("\n", mTest.Log.Lines));
    }

    [Fact]
    public void DamagedPngAndWavAreNullWithALogLine()
    {
        var png = PackageFixture.SomePng();
        // Flipping one byte in the middle keeps the length but corrupts the content, while the
        // card below is cut to a third and the sound to 20 bytes, less than a WAV header.
        png[png.Length / 2] ^= 0xFF;
        mFixture.File("atlas/x.png", png);
        mFixture.File("cards/card1.png", png[..(png.Length / 3)]);
        mFixture.File("audio/x.wav", PackageFixture.SomeWav()[..20]);
        var package = Open();

        Assert.Null(package.Load<SpriteAtlas>(ATLAS));
        Assert.Null(package.Load<Texture>(PICTURE));
        Assert.Null(package.Load<AudioClip>(SOUND));
        Assert.Null(package.DecodeTexture("junk", [1, 2, 3]));

        // One warning for each of the four failed calls, including the direct decode of three junk
        // bytes.
        Assert.Equal(4, mTest.Log.Lines.Count(l => l.StartsWith("WARN", StringComparison.Ordinal)));
    }

    [Fact]
    public void DamagedOrMissingManifestLeavesAnEmptyPackage()
    {
        // Overwrites the valid manifest from the constructor before the package is opened.
        mFixture.File(AssetManifest.FILE_NAME, "{ not json");

        var package = Open();

        Assert.Equal(0, package.Manifest.Count);
        Assert.Null(package.Load(TABLE));
        Assert.True(mTest.Log.Contains("asset manifest"));
    }

    [Fact]
    public void TemplatePathsResolveToTheRegisteredBuilders()
    {
        const string prefab = "Assets/Game/GameRes/Prefabs/UI/prefab_grid_row.prefab";
        // The prefab has no manifest entry, so both Contains and Load must find it through the
        // host's template registry.
        mTest.Host.Templates.Register(prefab, scene => scene.CreateObject("prefab_grid_row"));
        var package = Open();

        var template = package.Load<ObjectTemplate>(prefab);

        Assert.NotNull(template);
        Assert.True(package.Contains(prefab));
        // Instances take the template object's name with "(Clone)" added.
        Assert.Equal("prefab_grid_row(Clone)", template.Instantiate(mTest.Host.Scene)?.Name);
        Assert.Null(package.Load<ObjectTemplate>("Assets/Game/GameRes/Prefabs/UI/nothing.prefab"));
    }
}
