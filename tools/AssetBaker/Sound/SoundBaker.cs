using Ninefold.Platform.Assets;
using Ninefold.Platform.Audio;

namespace Ninefold.AssetBaker.Sound;

/// <summary>Synthesises every sound as 16-bit mono WAV; the game's ".mp3" paths are served by these files.</summary>
internal static class SoundBaker
{
    public const string FOLDER = "audio";

    public static void Bake(BakeOutput output)
    {
        foreach (var (file, make) in SoundRecipes.All)
        {
            var wav = Synthesise(make);
            var stem = Path.GetFileNameWithoutExtension(file);
            output.AddFile($"{FOLDER}/{stem}.wav", wav);
            output.AddAsset(new AssetManifestEntry(SoundRecipes.AUDIO_PREFIX + file, AssetKind.Audio, $"{FOLDER}/{stem}.wav", [], null));
        }
    }

    public static byte[] Synthesise(Func<SampleBuffer> make) =>
        WavCodec.Encode(SampleBuffer.SAMPLE_RATE, 1, make().ToPcm16());
}
