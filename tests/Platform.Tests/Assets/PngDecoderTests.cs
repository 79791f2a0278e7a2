/*
 * Checks the PNG decoder against Skia for the baked pages and against hand-made files for cases an
 * ordinary encoder would not reliably produce. The nested FilteredPng writes a PNG with a chosen
 * filter on each row, and the tests compute the expected RGBA bytes from the same raw pixels.
 * Refusal tests then alter bytes, cut files short or swap headers, and expect
 * InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;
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
        // Unpremultiplied RGBA matches the decoder's output. With premultiplied alpha the colours
        // of translucent pixels would differ.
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
        // (2, 1) is the last pixel of the 3x2 image, so the first and last four output bytes show
        // both colours.
        bitmap.SetPixel(2, 1, SKColors.White);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);

        var texture = PngDecoder.Decode("small", data.ToArray());

        Assert.Equal([90, 90, 90, 255], texture.Pixels[..4]);
        Assert.Equal([255, 255, 255, 255], texture.Pixels[^4..]);
    }

    // Rows filtered None, Sub, Up, Average and Paeth in turn, for every colour type and so every pixel width.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(6, 4)]
    public void UndoesEveryFilterForEveryColourType(int colourType, int channels)
    {
        // Eleven rows take each of the five filters at least twice, as the filter is the row
        // number modulo 5.
        const int width = 37, height = 11;
        // Seeding with the colour type makes a failing case repeat with the same bytes.
        var random = new Random(colourType);
        var pixels = new byte[width * channels * height];
        random.NextBytes(pixels);
        var palette = new byte[256 * 3];
        random.NextBytes(palette);
        // Shorter than the palette on purpose: index 199 takes the last alpha value, while 200 to
        // 255 have none and must come out opaque.
        var alpha = new byte[200];
        random.NextBytes(alpha);

        var texture = PngDecoder.Decode("filters", FilteredPng.Encode(width, height, colourType, channels, pixels, palette, alpha));

        var expected = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var s = pixels.AsSpan(i * channels, channels);
            byte[] rgba = colourType switch
            {
                0 => [s[0], s[0], s[0], 255],
                2 => [s[0], s[1], s[2], 255],
                3 => [palette[s[0] * 3], palette[s[0] * 3 + 1], palette[s[0] * 3 + 2], s[0] < alpha.Length ? alpha[s[0]] : (byte)255],
                4 => [s[0], s[0], s[0], s[1]],
                _ => s.ToArray(),
            };
            rgba.CopyTo(expected, i * 4);
        }
        Assert.Equal(expected, texture.Pixels);
    }

    [Fact]
    public void RefusesWhatIsNotAnIntactPng()
    {
        var good = File.ReadAllBytes(Path.Combine(PackageFixture.BakedRoot, "atlas", "atlas_homepage.png"));
        var flipped = (byte[])good.Clone();
        // The signature and header chunk fill bytes 0 to 32, so byte 40 is the last letter of the
        // next chunk's type. That chunk's stored checksum no longer matches.
        flipped[40] ^= 1;

        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode("x", [1, 2, 3]));
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode("x", good.AsSpan(0, 100)));
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode("x", flipped));
    }

    [Fact]
    public void RefusesImageDataThatEndsEarly()
    {
        var pixels = new byte[8 * 4 * 4];
        var whole = FilteredPng.Encode(8, 4, 6, 4, pixels, [], []);
        // 33 bytes are the 8-byte signature plus the header chunk: 4 for length, 4 for type, 13
        // for body and 4 for checksum.
        var header = FilteredPng.Encode(8, 8, 6, 4, new byte[8 * 8 * 4], [], []).AsSpan(0, 33).ToArray();

        // The header now promises 8 rows, or 8 * (1 + 32) = 264 raw bytes, while the data unpacks
        // to 132. Each chunk checksum still holds, so only the amount of data is wrong.
        var tooShort = FilteredPng.WithHeader(whole, header);

        Assert.Equal(4, PngDecoder.Decode("whole", whole).Height);
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode("too short", tooShort));
    }

    private static class FilteredPng
    {
        /// <summary>
        /// Expects 8-bit samples packed row by row without padding. The palette and alpha are
        /// written for colour type 3 and ignored otherwise.
        /// </summary>
        public static byte[] Encode(int width, int height, int colourType, int channels, byte[] pixels, byte[] palette, byte[] alpha)
        {
            var stride = width * channels;
            var raw = new MemoryStream();
            for (var y = 0; y < height; y++)
            {
                var filter = y % 5;
                raw.WriteByte((byte)filter);
                for (var x = 0; x < stride; x++)
                {
                    // Offsets count bytes, so stepping back by the channel count reaches the same
                    // channel of the pixel to the left. Neighbours beyond the left or top edge
                    // count as 0.
                    int at(int dx, int dy) => x - dx < 0 || y - dy < 0 ? 0 : pixels[(y - dy) * stride + x - dx];
                    int a = at(channels, 0), b = at(0, 1), c = at(channels, 1);
                    // Predictions use the unfiltered pixels, which the decoder has rebuilt by the
                    // time it needs them. The average is taken on ints so the sum does not wrap:
                    // 200 and 100 give 150.
                    var predictor = filter switch
                    {
                        0 => 0,
                        1 => a,
                        2 => b,
                        3 => (a + b) / 2,
                        _ => Paeth(a, b, c),
                    };
                    // The cast keeps the difference modulo 256: 10 - 250 = -240 is stored as 16,
                    // and 16 + 250 wraps back to 10.
                    raw.WriteByte((byte)(pixels[y * stride + x] - predictor));
                }
            }
            var compressed = new MemoryStream();
            // Disposing the zlib stream writes its final block and checksum, so it must close
            // before the compressed bytes are read below.
            using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
            {
                zlib.Write(raw.ToArray());
            }
            var png = new MemoryStream();
            png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
            // The last three bytes stay 0: standard compression, standard filtering and no
            // interlacing.
            var ihdr = new byte[13];
            BinaryPrimitives.WriteInt32BigEndian(ihdr, width);
            BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), height);
            ihdr[8] = 8;
            ihdr[9] = (byte)colourType;
            Chunk(png, "IHDR", ihdr);
            // The palette must precede the image data, and the transparency chunk must follow the
            // palette.
            if (colourType == 3)
            {
                Chunk(png, "PLTE", palette);
                Chunk(png, "tRNS", alpha);
            }
            Chunk(png, "IDAT", compressed.ToArray());
            Chunk(png, "IEND", []);
            return png.ToArray();
        }

        // The same file with another header in front of its image data.
        public static byte[] WithHeader(byte[] png, byte[] header) => [.. header, .. png.AsSpan(33)];

        /// <summary>
        /// Picks the neighbour nearest to a + b - c, with ties going to a, then b. For a = 10, b =
        /// 20, c = 15 the estimate is 15, so c wins.
        /// </summary>
        private static int Paeth(int a, int b, int c)
        {
            var p = a + b - c;
            int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
            return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
        }

        private static void Chunk(Stream png, string type, byte[] body)
        {
            // Type and body share one buffer because the checksum covers both, while the length
            // field counts the body alone.
            var typeAndBody = new byte[4 + body.Length];
            System.Text.Encoding.ASCII.GetBytes(type, typeAndBody);
            body.CopyTo(typeAndBody, 4);
            Span<byte> word = stackalloc byte[4];
            BinaryPrimitives.WriteInt32BigEndian(word, body.Length);
            png.Write(word);
            png.Write(typeAndBody);
            BinaryPrimitives.WriteUInt32BigEndian(word, Crc(typeAndBody));
            png.Write(word);
        }

        /// <summary>
        /// Bitwise CRC-32 as PNG defines it: low bit first, starting from all ones and inverted at
        /// the end.
        /// </summary>
        private static uint Crc(byte[] bytes)
        {
            var crc = 0xFFFFFFFFu;
            foreach (var b in bytes)
            {
                crc ^= b;
                for (var k = 0; k < 8; k++)
                {
                    crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
                }
            }
            return ~crc;
        }
    }
}
