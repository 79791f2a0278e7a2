/*
 * Converts between WAV bytes and 16-bit samples. Decode checks the RIFF header, then walks the
 * chunks in file order: the format chunk must come before the data chunk, other chunks are
 * skipped, and the first data chunk ends the walk. ReadSamples widens 8-bit input, so a decoded
 * clip holds 16-bit samples whatever the file's depth. Encode writes the fixed header and then the
 * samples, all little-endian.
 */
using System.Buffers.Binary;

namespace Ninefold.Platform.Audio;

/// <summary>Reads and writes RIFF WAV files of 8- or 16-bit PCM, mono or stereo.</summary>
public static class WavCodec
{
    private const int MAX_CHANNELS = 2;

    /// <summary>Decodes a WAV file; throws <see cref="InvalidDataException"/> when it is damaged or not PCM.</summary>
    public static AudioClip Decode(string name, byte[] wav)
    {
        var data = wav.AsSpan();
        if (data.Length < 12 || !Tag(data, 0, "RIFF") || !Tag(data, 8, "WAVE"))
        {
            throw new InvalidDataException("not a WAV file");
        }
        int channels = 0, sampleRate = 0, bits = 0;
        var pos = 12;
        while (pos + 8 <= data.Length)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(data[(pos + 4)..]);
            // The sum is done in long, because a size near int.MaxValue would overflow an int and
            // pass the check. Past this point the whole chunk body lies inside the file.
            if (size < 0 || pos + 8L + size > data.Length)
            {
                throw new InvalidDataException("truncated WAV chunk");
            }
            var body = data.Slice(pos + 8, size);
            if (Tag(data, pos, "fmt "))
            {
                // The fields read below end at byte 16 of the body, so a shorter chunk is refused
                // before they are touched. Format code 1 is PCM.
                if (size < 16 || BinaryPrimitives.ReadInt16LittleEndian(body) != 1)
                {
                    throw new InvalidDataException("WAV is not PCM");
                }
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                sampleRate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
                if (channels < 1 || channels > MAX_CHANNELS || sampleRate <= 0 || (bits != 8 && bits != 16))
                {
                    throw new InvalidDataException($"WAV of {channels} channels, {bits} bits at {sampleRate} Hz is not supported");
                }
            }
            else if (Tag(data, pos, "data"))
            {
                // Accepted formats have 1 or 2 channels, so 0 means no format chunk has been read
                // yet.
                if (channels == 0)
                {
                    throw new InvalidDataException("WAV data before its format");
                }
                return new AudioClip(name, sampleRate, channels, ReadSamples(body, bits, channels), wav);
            }
            // RIFF chunks start on even offsets, so an odd size is followed by a pad byte: a
            // 5-byte body moves pos on by 8 + 5 + 1 = 14.
            pos += 8 + size + (size & 1);
        }
        throw new InvalidDataException("WAV without data");
    }

    /// <summary>Encodes 16-bit samples as a WAV file (canonical 44-byte header).</summary>
    public static byte[] Encode(int sampleRate, int channels, ReadOnlySpan<short> samples)
    {
        var dataSize = samples.Length * 2;
        var wav = new byte[44 + dataSize];
        var span = wav.AsSpan();
        WriteTag(span, 0, "RIFF");
        // The RIFF size leaves out its own tag and size field, 8 bytes of the 44-byte header,
        // hence 36.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataSize);
        WriteTag(span, 8, "WAVE");
        WriteTag(span, 12, "fmt ");
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        WriteTag(span, 36, "data");
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], samples[i]);
        }
        return wav;
    }

    private static short[] ReadSamples(ReadOnlySpan<byte> body, int bits, int channels)
    {
        var bytesPerSample = bits / 8;
        // Both divisions round down, which drops a partial frame at the end: 10 bytes of 16-bit
        // stereo give 5 samples, then 2 frames, so 4 samples.
        var count = body.Length / bytesPerSample / channels * channels;
        var samples = new short[count];
        for (var i = 0; i < count; i++)
        {
            // 8-bit WAV samples are unsigned with silence at 128: 0 becomes -32768, 128 becomes 0
            // and 255 becomes 32512.
            samples[i] = bits == 16
                ? BinaryPrimitives.ReadInt16LittleEndian(body[(i * 2)..])
                : (short)((body[i] - 128) << 8);
        }
        return samples;
    }

    /// <summary>
    /// Reads four bytes unchecked against the length, so callers first make sure that at + 4 is
    /// within the data.
    /// </summary>
    private static bool Tag(ReadOnlySpan<byte> data, int at, string tag) =>
        data[at] == tag[0] && data[at + 1] == tag[1] && data[at + 2] == tag[2] && data[at + 3] == tag[3];

    private static void WriteTag(Span<byte> data, int at, string tag)
    {
        for (var i = 0; i < 4; i++)
        {
            data[at + i] = (byte)tag[i];
        }
    }
}
