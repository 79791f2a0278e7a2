/*
 * Exercises prefetching of atlas pages through a package opened on a temporary folder. The
 * constructor lays out a valid atlas, one whose page file is absent, and a non-atlas entry; tests
 * then overwrite these files before opening their own package. Control runs from Prefetch to Load,
 * or to TakePageToUpload where pages are uploaded ahead. The last test covers pages giving up
 * their pixels and reading them back.
 */
using Ninefold.Platform.Assets;

namespace Ninefold.Platform.Tests.Assets;

/// <summary>Atlas pages started on worker threads before they are loaded, and pages dropping their pixels once on the GPU.</summary>
public sealed class PagePrefetchTests : IDisposable
{
    private const string ATLAS = "Assets/Game/GameRes/Atlas/atlas_x.spriteatlas";
    private const string OTHER = "Assets/Game/GameRes/Atlas/atlas_y.spriteatlas";

    private readonly PackageFixture mFixture = new();
    private readonly TestHost mTest = new();

    public PagePrefetchTests()
    {
        mFixture.File("atlas/x.png", File.ReadAllBytes(Path.Combine(PackageFixture.BakedRoot, "atlas", "atlas_homepage.png")));
        mFixture.File("atlas/x.json", """{"pages":[{"file":"x.png"}],"sprites":[{"name":"tex_a","page":0,"rect":[0,0,8,8]}]}""");
        // The listed page file is never written, so this atlas has a valid description but cannot
        // load.
        mFixture.File("atlas/y.json", """{"pages":[{"file":"missing.png"}],"sprites":[]}""");
        // The third entry reuses the atlas description as plain bytes, so Prefetch meets a known
        // path that is not an atlas.
        mFixture.Manifest(
            PackageFixture.Entry(ATLAS, AssetKind.Atlas, "atlas/x.json"),
            PackageFixture.Entry(OTHER, AssetKind.Atlas, "atlas/y.json"),
            PackageFixture.Entry("Assets/Game/GameRes/table.bytes", AssetKind.Bytes, "atlas/x.json"));
    }

    public void Dispose()
    {
        mTest.Dispose();
        mFixture.Dispose();
    }

    [Fact]
    public void A_prefetched_page_loads_with_the_pixels_a_plain_decode_gives()
    {
        var package = AssetPackage.Open(mTest.Host, mFixture.Root);
        package.Prefetch([ATLAS, OTHER, "Assets/Game/GameRes/table.bytes", "Assets/unknown.spriteatlas"]);

        var page = package.Load<SpriteAtlas>(ATLAS)!.Pages[0];

        var expected = PngDecoder.Decode("x", File.ReadAllBytes(Path.Combine(mFixture.Root, "atlas", "x.png")));
        Assert.Equal((expected.Width, expected.Height), (page.Width, page.Height));
        Assert.True(expected.Pixels.AsSpan().SequenceEqual(page.Pixels));
        Assert.Null(package.Load<SpriteAtlas>(OTHER));
        Assert.True(mTest.Log.Contains("damaged"), string.Join("\n", mTest.Log.Lines));
    }

    [Fact]
    public void A_damaged_page_that_was_prefetched_is_refused_when_loaded_and_read_again_once_mended()
    {
        var good = File.ReadAllBytes(Path.Combine(mFixture.Root, "atlas", "x.png"));
        var damaged = (byte[])good.Clone();
        // XOR with 0xFF inverts all eight bits, so the byte differs whatever it was, and the file
        // length stays the same.
        damaged[damaged.Length / 2] ^= 0xFF;
        mFixture.File("atlas/x.png", damaged);
        var package = AssetPackage.Open(mTest.Host, mFixture.Root);

        package.Prefetch([ATLAS]);

        Assert.Null(package.Load<SpriteAtlas>(ATLAS));
        mFixture.File("atlas/x.png", good);
        // The mended file is as long as the damaged one and may be written within the same clock
        // tick, so an explicit time keeps the two distinguishable.
        File.SetLastWriteTimeUtc(Path.Combine(mFixture.Root, "atlas", "x.png"), new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        Assert.NotNull(AssetPackage.Open(mTest.Host, mFixture.Root).Load<SpriteAtlas>(ATLAS));
    }

    [Fact]
    public void Prefetched_pages_are_handed_once_for_upload_and_ready_only_once_on_the_gpu_where_a_window_uploads_ahead()
    {
        mFixture.File("atlas/z.png", PackageFixture.SomePng());
        mFixture.File("atlas/z.json", """{"pages":[{"file":"z.png"},{"file":"broken.png"}],"sprites":[]}""");
        mFixture.File("atlas/broken.png", [1, 2, 3]);
        mFixture.Manifest(PackageFixture.Entry(ATLAS, AssetKind.Atlas, "atlas/x.json"), PackageFixture.Entry(OTHER, AssetKind.Atlas, "atlas/z.json"));
        var package = AssetPackage.Open(mTest.Host, mFixture.Root);

        var pages = package.Prefetch([ATLAS, OTHER]);
        // Decoding runs on worker threads, so this polls for up to 2000 waits of 5 ms, about ten
        // seconds. The broken page must count as finished too, or the loop would run out.
        for (var i = 0; i < 2000 && !pages.IsReady; i++)
        {
            Thread.Sleep(5);
        }
        Assert.True(pages.IsReady);
        package.UploadsAhead = true;
        // The same pages stop being ready once uploads are expected, because decoded pixels alone
        // no longer suffice.
        Assert.False(pages.IsReady);

        var handed = new List<string>();
        while (package.TakePageToUpload() is { } page)
        {
            handed.Add(page.Name);
            // Taking a page is not enough: readiness waits for the backend handle set on the next
            // line.
            Assert.False(pages.IsReady);
            page.BackendHandle = "on the gpu";
        }

        // Names are sorted because workers may finish in either order. The broken page is never
        // handed out.
        Assert.Equal(["x.png", "z.png"], handed.Order());
        Assert.True(pages.IsReady);
        // This page already has its handle, so asking again is ready at once and queues nothing.
        Assert.True(package.Prefetch([ATLAS]).IsReady);
        Assert.Null(package.TakePageToUpload());
    }

    [Fact]
    public void A_page_drops_its_pixels_and_reads_the_same_again_while_a_texture_made_in_memory_keeps_them()
    {
        var page = AssetPackage.Open(mTest.Host, mFixture.Root).Load<SpriteAtlas>(ATLAS)!.Pages[0];
        // Copied before the release, so the later comparison does not depend on the page's own
        // buffer.
        var pixels = page.Pixels.ToArray();
        var made = new Texture("made", 1, 1, [1, 2, 3, 4]);

        Assert.True(page.ReleasePixels());
        Assert.False(made.ReleasePixels());

        Assert.False(page.HasPixels);
        Assert.True(made.HasPixels);
        // Reading Pixels after the release brings them back, which only a page with a source file
        // can do.
        Assert.True(pixels.AsSpan().SequenceEqual(page.Pixels));
    }
}
