/*
 * Checks the quads an Image makes from a sprite for the sliced and filled types, and its native
 * size. Make builds the shared image, and the tests pass BuildQuads a rect of their own, so the
 * expected corners don't depend on where the image sits. Quads run from the lower left to the
 * upper right, while the sprite's page counts y from the top.
 */
using System.Numerics;
using Ninefold.Platform.Assets;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Ninefold.Platform.Tests.UI;

public sealed class ImageGeometryTests
{
    /// <summary>A 40x40 sprite at (20, 10) on a 100x100 page, with 10-pixel borders.</summary>
    private static Image Make(UiFixture f, ImageType type)
    {
        var texture = new Texture("page", 100, 100, new byte[100 * 100 * 4]);
        var image = f.ImageBox("Image", 540, 960, 200, 100);
        image.Sprite = new Sprite("panel", texture, new RectF(20, 10, 40, 40), new Vector4(10, 10, 10, 10));
        image.Type = type;
        return image;
    }

    [Fact]
    public void Sliced_keeps_corners_at_border_size_and_stretches_the_middle()
    {
        using var f = new UiFixture();
        var image = Make(f, ImageType.Sliced);
        var quads = image.BuildQuads(new RectF(0, 0, 200, 100)).ToArray();

        Assert.Equal(9, quads.Length);
        Assert.Equal(new RectF(0, 0, 10, 10), quads[0].Rect);
        // The sprite covers x 20 to 60 and y 10 to 50 of the page, so its lower-left border is x
        // 20 to 30, y 40 to 50, divided by 100.
        Assert.Equal(new Vector2(0.2f, 0.4f), quads[0].UvMin);
        Assert.Equal(new Vector2(0.3f, 0.5f), quads[0].UvMax);
        Assert.Equal(new RectF(10, 10, 180, 80), quads[4].Rect);
        Assert.Equal(new RectF(190, 90, 10, 10), quads[8].Rect);
        Assert.Equal(new Vector2(0.5f, 0.1f), quads[8].UvMin);

        image.FillCenter = false;
        Assert.Equal(8, image.BuildQuads(new RectF(0, 0, 200, 100)).Length);
        var small = image.BuildQuads(new RectF(0, 0, 10, 100)).ToArray();
        // Two borders of 10 don't fit in a width of 10, so they shrink to 5 each.
        Assert.Equal(5, small[0].Rect.Width);
        Assert.All(small, q => Assert.True(q.Rect.XMax <= 10.0001f));
    }

    /// <summary>
    /// A quarter from the right keeps x 150 to 200 and the last quarter of u 0.2 to 0.6, which is
    /// 0.5 to 0.6. Amounts above 1 count as 1.
    /// </summary>
    [Theory]
    [InlineData(FillOrigin.Left, 0.25f, 0, 50, 0.2f, 0.3f)]
    [InlineData(FillOrigin.Right, 0.25f, 150, 50, 0.5f, 0.6f)]
    [InlineData(FillOrigin.Left, 1.5f, 0, 200, 0.2f, 0.6f)]
    public void Filled_shows_the_share_of_the_rect_and_of_the_sprite(FillOrigin origin, float amount, float x, float width, float u0, float u1)
    {
        using var f = new UiFixture();
        var image = Make(f, ImageType.Filled);
        image.FillOrigin = origin;
        image.FillAmount = amount;

        var q = Assert.Single(image.BuildQuads(new RectF(0, 0, 200, 100)).ToArray());
        Assert.Equal(new RectF(x, 0, width, 100), q.Rect);
        Assert.Equal(u0, q.UvMin.X, 4);
        Assert.Equal(u1, q.UvMax.X, 4);
        image.FillAmount = -1;
        Assert.Empty(image.BuildQuads(new RectF(0, 0, 200, 100)).ToArray());
    }

    [Fact]
    public void Native_size_takes_the_sprite_size_whatever_the_anchors()
    {
        using var f = new UiFixture();
        var image = Make(f, ImageType.Simple);
        image.Transform.SetAnchors(new Vector2(0, 0), new Vector2(0.5f, 0));
        image.SetNativeSize();

        // The anchors alone span half the canvas, 540 units, so the size delta must make up the
        // difference to 40.
        Assert.Equal(new Vector2(40, 40), image.Transform.Size);
    }
}
