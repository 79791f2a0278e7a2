/*
 * Checks the WAV codec by encoding short clips, editing the bytes and decoding them again. The
 * edits rely on the encoder's fixed header layout.
 */
using System.Buffers.Binary;
using Ninefold.Platform.Audio;

namespace Ninefold.Platform.Tests.Audio;

public sealed class WavCodecTests
{
    [Fact]
    public void ReadsStereoAndSkipsUnknownChunks()
    {
        var wav = WavCodec.Encode(44100, 2, [1, -1, 300, -300]);
        // Put a LIST chunk between the header and the format, as editors do.
        var extra = new byte[] { (byte)'L', (byte)'I', (byte)'S', (byte)'T', 3, 0, 0, 0, 1, 2, 3, 0 };
        // The inserted chunk goes after the 12-byte RIFF header. Its size is 3, plus one padding
        // byte, so a reader that skips only 3 bytes loses its place.
        var edited = wav[..12].Concat(extra).Concat(wav[12..]).ToArray();
        // The RIFF size leaves out the first 8 bytes of the file.
        BinaryPrimitives.WriteInt32LittleEndian(edited.AsSpan(4), edited.Length - 8);

        var clip = WavCodec.Decode("stereo", edited);

        Assert.Equal(2, clip.Channels);
        Assert.Equal(2, clip.FrameCount);
        Assert.Equal([1, -1, 300, -300], clip.Samples);
    }

    [Fact]
    public void RefusesDamagedOrUnsupportedFiles()
    {
        var wav = WavCodec.Encode(22050, 1, [1, 2, 3]);
        var floatFormat = (byte[])wav.Clone();
        // Offset 20 holds the format tag, where 3 means floating point; offset 22 holds the
        // channel count.
        floatFormat[20] = 3;
        var sixChannels = (byte[])wav.Clone();
        sixChannels[22] = 6;

        Assert.Throws<InvalidDataException>(() => WavCodec.Decode("x", [1, 2, 3]));
        Assert.Throws<InvalidDataException>(() => WavCodec.Decode("x", wav[..30]));
        Assert.Throws<InvalidDataException>(() => WavCodec.Decode("x", floatFormat));
        Assert.Throws<InvalidDataException>(() => WavCodec.Decode("x", sixChannels));
    }
}
