using Ninefold.Platform.Assets;
using SkiaSharp;

namespace Ninefold.Platform.Tests.Assets;

public sealed class PngDecoderTests
{
    public static TheoryData<string> Pages() =>
        [.. Directory.EnumerateFiles(Path.Combine(PackageFixture.BakedRoot, "atlas"), "*.png").Select(f => Path.GetFileName(f)).Order()];

    [Theory]
    [MemberData(nameof(Pages))]
    public void DecodesEveryBakedPageAsSkiaDoes(string page)
    {
        var bytes = File.ReadAllBytes(Path.Combine(PackageFixture.BakedRoot, "atlas", page));

        var texture = PngDecoder.Decode(page, bytes);

        using var codec = SKCodec.Create(new MemoryStream(bytes));
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var reference = new SKBitmap(info);
        Assert.Equal(SKCodecResult.Success, codec.GetPixels(info, reference.GetPixels()));
        Assert.Equal(info.Width, texture.Width);
        Assert.Equal(info.Height, texture.Height);
        Assert.True(reference.GetPixelSpan().SequenceEqual(texture.Pixels));
    }

    [Theory]
    [InlineData(SKColorType.Gray8)]
    [InlineData(SKColorType.Rgb888x)]
    public void DecodesGreyAndOpaqueImages(SKColorType type)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(3, 2, type, SKAlphaType.Opaque));
        bitmap.Erase(new SKColor(90, 90, 90));
        bitmap.SetPixel(2, 1, SKColors.White);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);

        var texture = PngDecoder.Decode("small", data.ToArray());

        Assert.Equal([90, 90, 90, 255], texture.Pixels[..4]);
        Assert.Equal([255, 255, 255, 255], texture.Pixels[^4..]);
    }

    [Fact]
    public void RefusesWhatIsNotAnIntactPng()
    {
        var good = File.ReadAllBytes(Path.Combine(PackageFixture.BakedRoot, "atlas", "atlas_homepage.png"));
        var flipped = (byte[])good.Clone();
        flipped[40] ^= 1;

        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode("x", [1, 2, 3]));
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode("x", good.AsSpan(0, 100)));
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode("x", flipped));
    }
}
