using System.Buffers.Binary;
using System.IO.Compression;

namespace Ninefold.Platform.Assets;

/// <summary>
/// Decodes PNG images to RGBA textures: 8-bit grey, grey-alpha, RGB, RGBA and palette images, not interlaced,
/// which is everything the baker writes. Chunk checksums are verified so a damaged file is refused, not drawn.
/// </summary>
public static class PngDecoder
{
    private const int MAX_SIDE = 16384;
    private static readonly byte[] SIGNATURE = [137, 80, 78, 71, 13, 10, 26, 10];
    private static readonly uint[] CRC_TABLE = BuildCrcTable();

    /// <summary>Decodes <paramref name="data"/>; throws <see cref="InvalidDataException"/> when it is not a PNG this reads.</summary>
    public static Texture Decode(string name, ReadOnlySpan<byte> data)
    {
        if (data.Length < SIGNATURE.Length || !data[..SIGNATURE.Length].SequenceEqual(SIGNATURE))
        {
            throw new InvalidDataException("not a PNG");
        }
        var header = default(Header);
        var palette = Array.Empty<byte>();
        var alpha = Array.Empty<byte>();
        using var compressed = new MemoryStream();
        var pos = SIGNATURE.Length;
        var ended = false;
        while (!ended)
        {
            if (pos + 12 > data.Length)
            {
                throw new InvalidDataException("truncated PNG");
            }
            var length = BinaryPrimitives.ReadInt32BigEndian(data[pos..]);
            if (length < 0 || pos + 12L + length > data.Length)
            {
                throw new InvalidDataException("truncated PNG chunk");
            }
            var typeAndBody = data.Slice(pos + 4, 4 + length);
            var body = typeAndBody[4..];
            if (Crc(typeAndBody) != BinaryPrimitives.ReadUInt32BigEndian(data[(pos + 8 + length)..]))
            {
                throw new InvalidDataException("PNG chunk checksum mismatch");
            }
            switch (System.Text.Encoding.ASCII.GetString(typeAndBody[..4]))
            {
                case "IHDR":
                    header = ReadHeader(body);
                    break;
                case "PLTE":
                    palette = body.ToArray();
                    break;
                case "tRNS":
                    alpha = body.ToArray();
                    break;
                case "IDAT":
                    compressed.Write(body);
                    break;
                case "IEND":
                    ended = true;
                    break;
            }
            pos += 12 + length;
        }
        if (header.Width == 0)
        {
            throw new InvalidDataException("PNG without a header");
        }
        var raw = Inflate(compressed, header);
        Unfilter(raw, header);
        return new Texture(name, header.Width, header.Height, ToRgba(raw, header, palette, alpha));
    }

    private readonly record struct Header(int Width, int Height, int ColourType, int Channels)
    {
        public int Stride => Width * Channels;
    }

    private static Header ReadHeader(ReadOnlySpan<byte> body)
    {
        if (body.Length != 13)
        {
            throw new InvalidDataException("bad PNG header");
        }
        var width = BinaryPrimitives.ReadInt32BigEndian(body);
        var height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
        int bitDepth = body[8], colourType = body[9], interlace = body[12];
        if (width <= 0 || height <= 0 || width > MAX_SIDE || height > MAX_SIDE)
        {
            throw new InvalidDataException($"PNG size {width}x{height} out of range");
        }
        if (bitDepth != 8 || interlace != 0 || body[10] != 0 || body[11] != 0)
        {
            throw new InvalidDataException($"PNG of bit depth {bitDepth}, interlace {interlace} is not supported");
        }
        var channels = colourType switch
        {
            0 => 1,
            2 => 3,
            3 => 1,
            4 => 2,
            6 => 4,
            _ => throw new InvalidDataException($"PNG colour type {colourType} is not supported"),
        };
        return new Header(width, height, colourType, channels);
    }

    private static byte[] Inflate(MemoryStream compressed, Header header)
    {
        var raw = new byte[(header.Stride + 1) * header.Height];
        compressed.Position = 0;
        using var zlib = new ZLibStream(compressed, CompressionMode.Decompress);
        var filled = 0;
        int read;
        while (filled < raw.Length && (read = zlib.Read(raw, filled, raw.Length - filled)) > 0)
        {
            filled += read;
        }
        if (filled != raw.Length)
        {
            throw new InvalidDataException("PNG image data too short");
        }
        return raw;
    }

    private static void Unfilter(byte[] raw, Header header)
    {
        var stride = header.Stride;
        var bpp = header.Channels;
        for (var y = 0; y < header.Height; y++)
        {
            var row = y * (stride + 1);
            var filter = raw[row];
            var line = raw.AsSpan(row + 1, stride);
            var previous = y == 0 ? default : raw.AsSpan(row - stride, stride);
            for (var x = 0; x < stride; x++)
            {
                int left = x >= bpp ? line[x - bpp] : 0;
                int up = y > 0 ? previous[x] : 0;
                int upLeft = y > 0 && x >= bpp ? previous[x - bpp] : 0;
                line[x] += filter switch
                {
                    0 => 0,
                    1 => (byte)left,
                    2 => (byte)up,
                    3 => (byte)((left + up) / 2),
                    4 => (byte)Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"PNG filter {filter} unknown"),
                };
            }
        }
    }

    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static byte[] ToRgba(byte[] raw, Header header, byte[] palette, byte[] alpha)
    {
        var rgba = new byte[header.Width * header.Height * 4];
        for (var y = 0; y < header.Height; y++)
        {
            var src = y * (header.Stride + 1) + 1;
            var dst = y * header.Width * 4;
            for (var x = 0; x < header.Width; x++, dst += 4)
            {
                var s = src + x * header.Channels;
                switch (header.ColourType)
                {
                    case 0:
                        rgba[dst] = rgba[dst + 1] = rgba[dst + 2] = raw[s];
                        rgba[dst + 3] = 255;
                        break;
                    case 4:
                        rgba[dst] = rgba[dst + 1] = rgba[dst + 2] = raw[s];
                        rgba[dst + 3] = raw[s + 1];
                        break;
                    case 2:
                        raw.AsSpan(s, 3).CopyTo(rgba.AsSpan(dst));
                        rgba[dst + 3] = 255;
                        break;
                    case 6:
                        raw.AsSpan(s, 4).CopyTo(rgba.AsSpan(dst));
                        break;
                    default:
                        var index = raw[s];
                        if (index * 3 + 2 >= palette.Length)
                        {
                            throw new InvalidDataException("PNG palette index out of range");
                        }
                        palette.AsSpan(index * 3, 3).CopyTo(rgba.AsSpan(dst));
                        rgba[dst + 3] = index < alpha.Length ? alpha[index] : (byte)255;
                        break;
                }
            }
        }
        return rgba;
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc = CRC_TABLE[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return crc ^ 0xFFFFFFFFu;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }
}
