/*
 * Turns the bytes of a PNG file into a texture of four bytes per pixel. Decode walks the chunks in
 * file order, checking each one's bounds and checksum, and gathers header, palette, palette alpha
 * and the compressed data. Only after the end chunk does it inflate that data, undo each row's
 * filter using the restored row above, and expand the row to RGBA. Input that breaks a rule on the
 * way ends in an InvalidDataException, so no partly decoded texture is returned.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Ninefold.Platform.Assets;

/// <summary>
/// Decodes PNG images to RGBA textures: 8-bit grey, grey-alpha, RGB, RGBA and palette images, not interlaced,
/// which is everything the baker writes. Chunk checksums are verified so a damaged file is refused, not drawn.
/// Safe to call from any thread.
/// </summary>
public static class PngDecoder
{
    /// <summary>
    /// Bounds the output size: 16384 x 16384 x 4 is 1,073,741,824 bytes, which still fits an int
    /// and a single array.
    /// </summary>
    private const int MAX_SIDE = 16384;
    /// <summary>
    /// Chunk types are compared as big-endian numbers of their four ASCII letters: 0x49 0x48 0x44
    /// 0x52 spells IHDR.
    /// </summary>
    private const uint IHDR = 0x49484452;
    private const uint PLTE = 0x504C5445;
    private const uint TRNS = 0x74524E53;
    private const uint IDAT = 0x49444154;
    private const uint IEND = 0x49454E44;
    private static readonly byte[] SIGNATURE = [137, 80, 78, 71, 13, 10, 26, 10];
    private static readonly uint[] CRC_TABLE = BuildCrcTable();

    /// <summary>Decodes <paramref name="data"/>; throws <see cref="InvalidDataException"/> when it is not a PNG this reads.</summary>
    public static Texture Decode(string name, ReadOnlySpan<byte> data)
    {
        CheckSignature(data);
        var header = default(Header);
        var palette = Array.Empty<byte>();
        var alpha = Array.Empty<byte>();
        using var compressed = new MemoryStream();
        var pos = SIGNATURE.Length;
        var ended = false;
        // Only the end chunk stops the loop. Data that runs out earlier makes ReadChunk throw, and
        // chunk types not listed here are stepped over once their checksum has passed.
        while (!ended)
        {
            switch (ReadChunk(data, pos, out var length, out var body))
            {
                case IHDR:
                    header = ReadHeader(body);
                    break;
                case PLTE:
                    palette = body.ToArray();
                    break;
                case TRNS:
                    alpha = body.ToArray();
                    break;
                case IDAT:
                    // The image data may be split over several chunks at arbitrary points, so the
                    // pieces are joined into one zlib stream before inflating.
                    compressed.Write(body);
                    break;
                case IEND:
                    ended = true;
                    break;
            }
            // Twelve bytes surround each body: length, type and checksum, four each. A 13-byte
            // header chunk at 8 puts the next chunk at 33.
            pos += 12 + length;
        }
        // ReadHeader refuses a width of zero, so zero here means that no header chunk was seen.
        if (header.Width == 0)
        {
            throw new InvalidDataException("PNG without a header");
        }
        // Writing left the position at the end; without the rewind the inflater would find no
        // data.
        compressed.Position = 0;
        return new Texture(name, header.Width, header.Height, Inflate(compressed, header, palette, alpha));
    }

    private readonly record struct Header(int Width, int Height, int ColourType, int Channels)
    {
        /// <summary>
        /// Bytes in one unfiltered row, without the filter byte that precedes it in the stream. One
        /// channel is one byte because only 8-bit depth is accepted.
        /// </summary>
        public int Stride => Width * Channels;
    }

    private static void CheckSignature(ReadOnlySpan<byte> data)
    {
        if (data.Length < SIGNATURE.Length || !data[..SIGNATURE.Length].SequenceEqual(SIGNATURE))
        {
            throw new InvalidDataException("not a PNG");
        }
    }

    /// <summary>
    /// Checks and returns the chunk at pos: its type as the result, its body as a slice of the
    /// input, not a copy. The caller advances by the length given out.
    /// </summary>
    private static uint ReadChunk(ReadOnlySpan<byte> data, int pos, out int length, out ReadOnlySpan<byte> body)
    {
        if (pos + 12 > data.Length)
        {
            throw new InvalidDataException("truncated PNG");
        }
        length = BinaryPrimitives.ReadInt32BigEndian(data[pos..]);
        // The sum is done in long, as a damaged length close to int.MaxValue would otherwise wrap
        // negative and pass the test.
        if (length < 0 || pos + 12L + length > data.Length)
        {
            throw new InvalidDataException("truncated PNG chunk");
        }
        // The checksum covers type and body but not the length, so both are taken as one slice.
        var typeAndBody = data.Slice(pos + 4, 4 + length);
        if (Crc(typeAndBody) != BinaryPrimitives.ReadUInt32BigEndian(data[(pos + 8 + length)..]))
        {
            throw new InvalidDataException("PNG chunk checksum mismatch");
        }
        body = typeAndBody[4..];
        return BinaryPrimitives.ReadUInt32BigEndian(typeAndBody);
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
        // Bytes 10 and 11 are the compression and filter methods, for which PNG defines only 0.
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

    // Row by row: each row is inflated, unfiltered against the row above and written out as RGBA. An RGBA image
    // is unfiltered in place in the output, so the only large buffer is the texture itself.
    private static byte[] Inflate(MemoryStream compressed, Header header, byte[] palette, byte[] alpha)
    {
        var stride = header.Stride;
        var rgba = new byte[header.Width * header.Height * 4];
        var direct = header.ColourType == 6;
        // Other colour types need just two rows of scratch, the current one and the one above,
        // used in turn: row 0 takes the first half, row 1 the second, row 2 the first again.
        var lines = direct ? Array.Empty<byte>() : new byte[stride * 2];
        // Starts as zeros, because the first row's filters must see a row of zeros above it.
        Span<byte> above = new byte[stride];
        Span<byte> filter = stackalloc byte[1];
        using var zlib = new ZLibStream(compressed, CompressionMode.Decompress);
        for (var y = 0; y < header.Height; y++)
        {
            var line = direct ? rgba.AsSpan(y * stride, stride) : lines.AsSpan(y % 2 * stride, stride);
            ReadExactly(zlib, filter);
            ReadExactly(zlib, line);
            Unfilter(filter[0], line, above, header.Channels);
            if (!direct)
            {
                ToRgba(line, rgba.AsSpan(y * header.Width * 4, header.Width * 4), header.ColourType, palette, alpha);
            }
            // Must hold the unfiltered bytes, not the raw ones, since the next row's filter was
            // computed against them.
            above = line;
        }
        return rgba;
    }

    /// <summary>
    /// Turns an early end of the stream into the exception type that the decoder reports for
    /// damaged images.
    /// </summary>
    private static void ReadExactly(Stream stream, Span<byte> into)
    {
        try
        {
            stream.ReadExactly(into);
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("PNG image data too short");
        }
    }

    /// <summary>
    /// Restores a row in place. Sums wrap modulo 256, as the filters require, and bpp is the
    /// distance to the same channel of the pixel on the left. Loops run left to right because they
    /// read bytes already restored in this row.
    /// </summary>
    private static void Unfilter(byte filter, Span<byte> line, ReadOnlySpan<byte> above, int bpp)
    {
        switch (filter)
        {
            case 0:
                break;
            case 1:
                for (var x = bpp; x < line.Length; x++)
                {
                    line[x] += line[x - bpp];
                }
                break;
            case 2:
                AddUp(line, above);
                break;
            case 3:
                for (var x = 0; x < bpp; x++)
                {
                    line[x] += (byte)(above[x] >> 1);
                }
                for (var x = bpp; x < line.Length; x++)
                {
                    // The sum is an int, so it keeps its ninth bit: 200 and 100 average to 150.
                    line[x] += (byte)((line[x - bpp] + above[x]) >> 1);
                }
                break;
            case 4:
                UnfilterPaeth(line, above, bpp);
                break;
            default:
                throw new InvalidDataException($"PNG filter {filter} unknown");
        }
    }

    /// <summary>
    /// Each byte depends only on the one above it, not on its left neighbour, so whole vectors can
    /// be added at once.
    /// </summary>
    private static void AddUp(Span<byte> line, ReadOnlySpan<byte> above)
    {
        var x = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var lineVectors = MemoryMarshal.Cast<byte, Vector<byte>>(line);
            var aboveVectors = MemoryMarshal.Cast<byte, Vector<byte>>(above);
            for (var i = 0; i < lineVectors.Length; i++)
            {
                lineVectors[i] += aboveVectors[i];
            }
            x = lineVectors.Length * Vector<byte>.Count;
        }
        // Finishes what the cast to vectors left over: with 32-byte vectors a 100-byte row leaves
        // its last 4 bytes, and without acceleration this loop does the whole row.
        for (; x < line.Length; x++)
        {
            line[x] += above[x];
        }
    }

    // The left and upper-left neighbours of the first pixel are zero, so Paeth picks the byte above.
    private static void UnfilterPaeth(Span<byte> line, ReadOnlySpan<byte> above, int bpp)
    {
        for (var x = 0; x < bpp; x++)
        {
            line[x] += above[x];
        }
        for (var x = bpp; x < line.Length; x++)
        {
            int a = line[x - bpp], b = above[x], c = above[x - bpp];
            // Distances of left, above and upper-left from a + b - c. For a = 50, b = 60, c = 50
            // they are 10, 0 and 10, so b is taken. Ties must go to a, then b, then c, or the row
            // decodes wrongly.
            int pa = Math.Abs(b - c), pb = Math.Abs(a - c), pc = Math.Abs(a + b - c - c);
            line[x] += (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
        }
    }

    private static void ToRgba(ReadOnlySpan<byte> line, Span<byte> rgba, int colourType, byte[] palette, byte[] alpha)
    {
        var width = rgba.Length / 4;
        switch (colourType)
        {
            case 0:
                for (var x = 0; x < width; x++)
                {
                    var g = line[x];
                    rgba[x * 4] = rgba[x * 4 + 1] = rgba[x * 4 + 2] = g;
                    rgba[x * 4 + 3] = 255;
                }
                break;
            case 4:
                for (var x = 0; x < width; x++)
                {
                    var g = line[x * 2];
                    rgba[x * 4] = rgba[x * 4 + 1] = rgba[x * 4 + 2] = g;
                    rgba[x * 4 + 3] = line[x * 2 + 1];
                }
                break;
            case 2:
                for (var x = 0; x < width; x++)
                {
                    line.Slice(x * 3, 3).CopyTo(rgba[(x * 4)..]);
                    rgba[x * 4 + 3] = 255;
                }
                break;
            // Only palette images get here: ReadHeader refuses unknown types, and RGBA rows are
            // unfiltered directly in the output.
            default:
                for (var x = 0; x < width; x++)
                {
                    var index = line[x];
                    if (index * 3 + 2 >= palette.Length)
                    {
                        throw new InvalidDataException("PNG palette index out of range");
                    }
                    palette.AsSpan(index * 3, 3).CopyTo(rgba[(x * 4)..]);
                    // The alpha list may be shorter than the palette; entries beyond its end are
                    // opaque.
                    rgba[x * 4 + 3] = index < alpha.Length ? alpha[index] : (byte)255;
                }
                break;
        }
    }

    // Slicing by eight: eight table look-ups per eight bytes instead of a dependent look-up per byte.
    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var table = CRC_TABLE.AsSpan();
        var crc = 0xFFFFFFFFu;
        while (bytes.Length >= 8)
        {
            // The running checksum is folded into the first four bytes only. The first byte then
            // uses table 7, as seven more bytes follow it, and the last uses table 0.
            var low = BinaryPrimitives.ReadUInt32LittleEndian(bytes) ^ crc;
            var high = BinaryPrimitives.ReadUInt32LittleEndian(bytes[4..]);
            crc = table[7 * 256 + (int)(low & 0xFF)] ^ table[6 * 256 + (int)((low >> 8) & 0xFF)]
                ^ table[5 * 256 + (int)((low >> 16) & 0xFF)] ^ table[4 * 256 + (int)(low >> 24)]
                ^ table[3 * 256 + (int)(high & 0xFF)] ^ table[2 * 256 + (int)((high >> 8) & 0xFF)]
                ^ table[256 + (int)((high >> 16) & 0xFF)] ^ table[(int)(high >> 24)];
            bytes = bytes[8..];
        }
        foreach (var b in bytes)
        {
            crc = table[(int)((crc ^ b) & 0xFF)] ^ (crc >> 8);
        }
        return crc ^ 0xFFFFFFFFu;
    }

    /// <summary>
    /// Eight tables of 256 in one array: entry k * 256 + b is the effect of byte b followed by k
    /// zero bytes. The first is built bit by bit with the reflected CRC-32 polynomial.
    /// </summary>
    private static uint[] BuildCrcTable()
    {
        var table = new uint[8 * 256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        for (var n = 256; n < table.Length; n++)
        {
            // Pushes the entry 256 places back through one more zero byte, so the entries must be
            // filled in ascending order.
            table[n] = table[table[n - 256] & 0xFF] ^ (table[n - 256] >> 8);
        }
        return table;
    }
}
