/*
 * Bakes the asset package in memory and checks that the result is repeatable and can be compared
 * with a folder on disk. One test writes a bake out, damages the folder in three ways and reads
 * the differences back. The other synthesises sounds twice and passes them through the WAV codec.
 */
using Ninefold.AssetBaker;
using Ninefold.AssetBaker.Sound;
using Ninefold.Platform.Audio;

namespace Ninefold.Platform.Tests.Assets;

public sealed class BakerTests
{
    [Fact]
    public void BakingTwiceGivesTheSameBytesAndCompareSeesEveryKindOfChange()
    {
        var first = Baker.Bake();
        var second = Baker.Bake();
        using var fixture = new PackageFixture();

        Assert.Equal(first.Files.Keys, second.Files.Keys);
        Assert.All(first.Files, f => Assert.True(f.Value.AsSpan().SequenceEqual(second.Files[f.Key]), f.Key));

        first.WriteTo(fixture.Root);
        Assert.Empty(second.Compare(fixture.Root));

        // One edit for each kind of difference: a changed file, an extra one and a missing one.
        fixture.File("audio/snd_ui_click.wav", [0]);
        fixture.File("audio/stale.wav", [0]);
        File.Delete(Path.Combine(fixture.Root, "atlas", "atlas_trophy.png"));
        Assert.Equal(
            ["missing: atlas/atlas_trophy.png", "changed: audio/snd_ui_click.wav", "extra: audio/stale.wav"],
            second.Compare(fixture.Root));

        // Writing over the damaged folder must also remove the stale file, or the next comparison
        // would still report it as extra.
        second.WriteTo(fixture.Root);
        Assert.Empty(second.Compare(fixture.Root));
    }

    [Fact]
    public void SoundsSynthesiseToTheSameBytesAndDecodeBack()
    {
        foreach (var (path, make) in SoundRecipes.All.Take(3))
        {
            var wav = SoundBaker.Synthesise(make);
            Assert.Equal(wav, SoundBaker.Synthesise(make));
            var clip = WavCodec.Decode(path, wav);
            Assert.Equal(wav, WavCodec.Encode(clip.SampleRate, clip.Channels, clip.Samples));
        }
    }
}
