/*
 * Plays the main clip in one of two ways, chosen by Loop when Play is called: an alias of the
 * device's shared sound, or a music stream fed from an unmanaged copy of the WAV file. One-shots
 * are further aliases, each kept with its own volume scale. The device calls Update once a frame
 * to feed the stream and drop finished one-shots, and Release when it closes. Aliases, stream and
 * copy belong to the player and are freed here.
 */
using System.Runtime.InteropServices;
using Ninefold.Platform.Audio;
using Raylib_cs;

namespace Ninefold.Platform.Backends.Raylib;

/// <summary>A Raylib player: its clip as a sound alias, or as a music stream when looped, plus one-shot aliases.</summary>
internal sealed unsafe class RaylibAudioPlayer : AudioPlayer
{
    private readonly RaylibAudioDevice mDevice;
    private readonly List<(Sound Sound, float Scale)> mOneShots = [];
    private Sound? mSound;
    private Music? mMusic;
    /// <summary>
    /// Memory the music stream reads from; it must stay allocated until the stream is unloaded.
    /// </summary>
    private byte* mMusicData;

    public RaylibAudioPlayer(RaylibAudioDevice device) => mDevice = device;

    public override bool IsPlaying =>
        (mMusic is { } music && Raylib_cs.Raylib.IsMusicStreamPlaying(music))
        || (mSound is { } sound && Raylib_cs.Raylib.IsSoundPlaying(sound))
        || mOneShots.Exists(s => Raylib_cs.Raylib.IsSoundPlaying(s.Sound));

    public override void Play()
    {
        // Frees the previous alias or stream, so Play restarts the clip and at most one of mSound
        // and mMusic is set.
        StopClip();
        if (Clip == null)
        {
            return;
        }
        if (Loop)
        {
            PlayMusic(Clip);
            return;
        }
        // An alias shares the sound's sample data but has its own playback state, volume and
        // pitch, so players using the same clip do not disturb each other.
        var sound = Raylib_cs.Raylib.LoadSoundAlias(mDevice.SoundOf(Clip));
        mSound = sound;
        Apply(sound, 1f);
        Raylib_cs.Raylib.PlaySound(sound);
    }

    public override void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        var sound = Raylib_cs.Raylib.LoadSoundAlias(mDevice.SoundOf(clip));
        var scale = Math.Clamp(volumeScale, 0f, 1f);
        // The scale is kept so that OnMixChanged can work out this one-shot's volume again.
        mOneShots.Add((sound, scale));
        Apply(sound, scale);
        Raylib_cs.Raylib.PlaySound(sound);
    }

    public void Update()
    {
        if (mMusic is { } music)
        {
            // A stream holds only a short stretch of decoded audio, so it runs dry unless refilled
            // regularly.
            Raylib_cs.Raylib.UpdateMusicStream(music);
        }
        for (var i = mOneShots.Count - 1; i >= 0; i--)
        {
            if (!Raylib_cs.Raylib.IsSoundPlaying(mOneShots[i].Sound))
            {
                Raylib_cs.Raylib.UnloadSoundAlias(mOneShots[i].Sound);
                mOneShots.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// Must run before the device unloads its sounds, since the aliases use their sample data.
    /// </summary>
    public void Release()
    {
        StopClip();
        StopOneShots();
    }

    protected override void StopClip()
    {
        if (mSound is { } sound)
        {
            Raylib_cs.Raylib.StopSound(sound);
            Raylib_cs.Raylib.UnloadSoundAlias(sound);
            mSound = null;
        }
        if (mMusic is { } music)
        {
            Raylib_cs.Raylib.StopMusicStream(music);
            // The stream goes before its memory, because the decoder still refers to mMusicData
            // until it is unloaded.
            Raylib_cs.Raylib.UnloadMusicStream(music);
            mMusic = null;
            NativeMemory.Free(mMusicData);
            mMusicData = null;
        }
    }

    protected override void StopOneShots()
    {
        foreach (var (sound, _) in mOneShots)
        {
            Raylib_cs.Raylib.StopSound(sound);
            Raylib_cs.Raylib.UnloadSoundAlias(sound);
        }
        mOneShots.Clear();
    }

    protected override void OnMixChanged()
    {
        if (mSound is { } sound)
        {
            Apply(sound, 1f);
        }
        if (mMusic is { } music)
        {
            Raylib_cs.Raylib.SetMusicVolume(music, HeardVolume);
            Raylib_cs.Raylib.SetMusicPitch(music, Pitch);
        }
        foreach (var (oneShot, scale) in mOneShots)
        {
            Apply(oneShot, scale);
        }
    }

    private void PlayMusic(AudioClip clip)
    {
        // The decoder reads the file in place while streaming, so it gets a copy that outlives this call.
        mMusicData = (byte*)NativeMemory.Alloc((nuint)clip.Wav.Length);
        clip.Wav.AsSpan().CopyTo(new Span<byte>(mMusicData, clip.Wav.Length));
        fixed (byte* type = ".wav\0"u8)
        {
            var music = Raylib_cs.Raylib.LoadMusicStreamFromMemory((sbyte*)type, mMusicData, clip.Wav.Length);
            if (!Raylib_cs.Raylib.IsMusicValid(music))
            {
                // mMusic is still null here, so StopClip would not free the copy; the player
                // simply stays idle.
                NativeMemory.Free(mMusicData);
                mMusicData = null;
                return;
            }
            // Music is a struct, so the flag has to be set before the copy into mMusic, the one
            // Update passes on.
            music.Looping = true;
            mMusic = music;
            Raylib_cs.Raylib.SetMusicVolume(music, HeardVolume);
            Raylib_cs.Raylib.SetMusicPitch(music, Pitch);
            Raylib_cs.Raylib.PlayMusicStream(music);
        }
    }

    private void Apply(Sound sound, float scale)
    {
        // At volume 0.5 a one-shot of scale 0.5 plays at 0.25; muted, it plays on at 0.
        Raylib_cs.Raylib.SetSoundVolume(sound, HeardVolume * scale);
        Raylib_cs.Raylib.SetSoundPitch(sound, Pitch);
    }
}
