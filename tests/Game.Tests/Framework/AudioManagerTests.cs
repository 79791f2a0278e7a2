/*
 * Checks AudioManager on the audio device of a test host, where time moves when a test calls Play
 * with a number of seconds. Slot 0 of audioSource carries the music and slot 1 the effects. The
 * manager is a singleton, so singletons are reset before and after each test, and the shared
 * collection keeps these tests from running in parallel with others in it.
 */
using Brennix;
using Ninefold.Platform.Audio;
using Ninefold.Platform.Tests;

namespace Ninefold.Game.Tests.Framework;

[Collection(StaticStateCollection.NAME)]
public sealed class AudioManagerTests : IDisposable
{
    private readonly TestHost mHost = new();
    private readonly AudioManager mAudio;
    private readonly AudioClip mClick;
    private readonly AudioClip mWin;

    public AudioManagerTests()
    {
        // The reset has to come before Instance is read, or the test could get a manager that an
        // earlier test had already switched or given players.
        SingletonResets.ResetAll();
        mAudio = AudioManager.Instance;
        mClick = mHost.Host.Assets.Load<AudioClip>("Assets/Game/GameRes/Audios/snd_ui_click.mp3")!;
        mWin = mHost.Host.Assets.Load<AudioClip>("Assets/Game/GameRes/Audios/snd_game_win.mp3")!;
    }

    public void Dispose()
    {
        SingletonResets.ResetAll();
        mHost.Dispose();
    }

    /// <summary>
    /// Read afresh on each use, because InitAudioSource can put other players in the slots.
    /// </summary>
    private IAudioPlayer Music => mAudio.audioSource![0];

    private void Play(float seconds) => mHost.Host.Audio.Update(seconds);

    [Fact]
    public void Music_loops_until_closed_and_a_second_play_of_the_same_clip_keeps_it()
    {
        mAudio.PlayBGMusic(mClick);
        // After three clip lengths a player that does not loop would have stopped, so IsPlaying
        // below proves the loop.
        Play(mClick.Length * 3);
        mAudio.PlayBGMusic(mClick);

        Assert.True(Music.IsPlaying);
        Assert.True(Music.Loop);
        Assert.Same(mClick, Music.Clip);

        mAudio.PlayBGMusic(mWin);
        Assert.Same(mWin, Music.Clip);

        mAudio.CloseBGMusic();
        Assert.False(Music.IsPlaying);
        // No clip is handed over here: opening takes up the music that closing stopped.
        mAudio.OpenBGMusic();
        Assert.True(Music.IsPlaying);
    }

    [Fact]
    public void Switching_music_off_and_on_again_leaves_it_playing()
    {
        mAudio.PlayBGMusic(mWin);

        // The method is a toggle, so the first call switches music off and the second one on
        // again.
        mAudio.CloseOrOpenBGMusic();
        Assert.False(mAudio.playBGMusic);
        Assert.False(Music.IsPlaying);
        mAudio.CloseOrOpenBGMusic();

        Assert.True(mAudio.playBGMusic);
        Assert.True(Music.IsPlaying);
    }

    [Fact]
    public void Effects_play_once_for_the_clip_length_and_not_while_switched_off()
    {
        mAudio.PlayEffectMusic(mClick);
        var effects = mAudio.audioSource![1];
        Assert.True(effects.IsPlaying);
        // A hundredth of a second past the end, so rounding cannot leave the effect still playing.
        Play(mClick.Length + 0.01f);
        Assert.False(effects.IsPlaying);

        mAudio.CloseOrOpenEffectMusic();
        mAudio.PlayEffectMusic(mClick);

        Assert.False(mAudio.IsEffectOpen());
        Assert.False(effects.IsPlaying);
    }

    [Fact]
    public void Handed_players_are_used_and_a_missing_clip_is_ignored()
    {
        var device = mHost.Host.Audio;
        IAudioPlayer[] players = [device.CreatePlayer(), device.CreatePlayer()];
        mAudio.InitAudioSource(players);

        // The null clips come first, so the checks below also show that they neither throw nor
        // start the effects player.
        mAudio.PlayBGMusic(null);
        mAudio.PlayEffectMusic(null);
        mAudio.PlayBGMusic(mWin);

        Assert.Same(mWin, players[0].Clip);
        Assert.False(players[1].IsPlaying);
        Assert.True(mAudio.IsVibrateOpen());
        mAudio.OpenOrCloseVibrate();
        Assert.False(mAudio.IsVibrateOpen());
    }
}
