/*
 * Drives the sound object through notifications and checks what reaches its audio players. Each
 * test builds a SoundRig, acts on it through its facade or straight on its SoundManager, runs host
 * frames where a load or a fade has to advance, and then reads the music player or the count of
 * busy effect players. Starting music needs frames before it can be checked, while pausing is
 * expected to act at once. The rig resets process-wide singletons, so the class belongs to the
 * static-state collection.
 */
using Morvish.Scripts.Sound;
using MorvishConst;
using Ninefold.Platform.Notifications;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Shell.Sound;

[Collection(StaticStateCollection.NAME)]
public sealed class SoundPlayMediatorTests
{
    /// <summary>
    /// Both settings live on the player record, so this relies on SoundRig's default of creating
    /// one. The caller owns the rig and has to dispose it.
    /// </summary>
    private static SoundRig WithMusic(bool music = true, bool sound = true)
    {
        var rig = new SoundRig();
        rig.User!.MusicOpened = music;
        rig.User.SoundOpened = sound;
        return rig;
    }

    [Fact]
    public void The_mediator_registers_when_the_sound_object_starts_and_leaves_with_it()
    {
        using var rig = new SoundRig();
        var facade = new Facade(rig.Platform.Log.Warn);
        // A second sound object on a facade of its own: the rig's SoundManager has already run its
        // first frame, so registration could not be watched there.
        var late = rig.Host.Scene.CreateObject("Sound2").AddComponent(new SoundManager(facade));

        // Adding the component registers nothing yet; the mediator appears only once the next
        // frame has run.
        Assert.False(facade.HasMediator(SoundPlayMediator.NAME));
        Assert.True(rig.Host.Scene.IsPersistent(late.GameObject));
        rig.Host.RunFrame();
        var mediator = facade.RetrieveMediator("SoundManager")!;
        Assert.Same(late, mediator.ViewComponent);
        // The comparison is ordered and complete, so a new interest has to be added here too. No
        // entry stops a sound, which is what Stop_sound_is_never_delivered depends on.
        Assert.Equal(
            ["play.sound", "play.home.bg.music", "play.game.bg.music", "pause.bg.music", "fade.in.game.bg.music", "fade.out.game.bg.music"],
            mediator.ListNotificationInterests());

        rig.Host.Scene.Destroy(late.GameObject);
        rig.Host.RunFrame();
        Assert.False(facade.HasMediator(SoundPlayMediator.NAME));
    }

    /// <summary>
    /// In the third row there is no record, so soundOn is not applied, and playing is the behaviour
    /// without settings.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, false, true)]
    public void Effects_play_while_sound_is_on_or_there_is_no_record(bool withRecord, bool soundOn, bool plays)
    {
        using var rig = new SoundRig(withRecord);
        if (rig.User != null)
        {
            rig.User.SoundOpened = soundOn;
            // Music stays on in both record rows, so the silent row shows that the music setting
            // does not let effects through.
            rig.User.MusicOpened = true;
        }

        rig.Send(NotiName.PLAY_SOUND, SoundRig.CLICK);

        // No frame runs after the send, so the effect has to start inside the notification itself.
        Assert.Equal(plays ? 1 : 0, rig.BusyPlayers);
    }

    /// <summary>
    /// The two settings are opposite in each row, so the result can follow only one of them.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void Music_follows_the_music_setting_alone(bool musicOn, bool soundOn, bool plays)
    {
        using var rig = WithMusic(musicOn, soundOn);

        rig.Send(NotiName.PLAY_GAME_BG_MUSIC);
        rig.Host.RunFrames(2);

        Assert.Equal(plays, rig.Music.IsPlaying);
        if (plays)
        {
            // The game start plays at 0.9, the home start at 1, both with the background clip.
            Assert.Equal(0.9f, rig.Music.Volume);
            Assert.True(rig.Music.Loop);
            Assert.Equal(Res.SND_BACKGROUND, rig.Music.Clip!.Name);
        }
    }

    [Fact]
    public void Music_already_playing_is_left_alone_even_its_volume()
    {
        using var rig = WithMusic();
        rig.Send(NotiName.PLAY_HOME_BG_MUSIC);
        rig.Host.RunFrames(2);
        var clip = rig.Music.Clip;

        rig.Send(NotiName.PLAY_GAME_BG_MUSIC);
        rig.Send(NotiName.PLAY_HOME_BG_MUSIC);
        rig.Host.RunFrames(2);

        Assert.Same(clip, rig.Music.Clip);
        Assert.Equal(1f, rig.Music.Volume);
        Assert.True(rig.Music.IsPlaying);
    }

    [Fact]
    public void Pausing_stops_the_music_even_with_music_switched_off_and_drops_a_start_still_loading()
    {
        using var rig = WithMusic();
        rig.Send(NotiName.PLAY_HOME_BG_MUSIC);
        rig.Host.RunFrames(2);
        // Switched off before the pause, to show that pausing does not consult the setting.
        rig.User!.MusicOpened = false;

        rig.Send(NotiName.PAUSE_BG_MUSIC);
        Assert.False(rig.Music.IsPlaying);

        rig.User.MusicOpened = true;
        rig.Send(NotiName.PLAY_HOME_BG_MUSIC);
        // Sent with no frame after the start, which is therefore still pending. Three frames
        // follow, one more than a start gets elsewhere, so a start that survived the pause would
        // show.
        rig.Send(NotiName.PAUSE_BG_MUSIC);
        rig.Host.RunFrames(3);
        Assert.False(rig.Music.IsPlaying);
    }

    [Fact]
    public void Music_fades_to_the_given_volume_and_back_in_to_the_game_volume()
    {
        using var rig = WithMusic();
        rig.Send(NotiName.PLAY_HOME_BG_MUSIC);
        rig.Host.RunFrames(2);

        rig.Send(NotiName.FADE_OUT_GAME_BG_MUSIC, 0.3f);
        rig.Host.RunFor(0.3);
        // Part of the way from 1 down to 0.3, which proves a gradual change. After 0.65 s in total
        // the target has to be reached.
        Assert.InRange(rig.Music.Volume, 0.31f, 0.99f);
        rig.Host.RunFor(0.35);
        Assert.Equal(0.3f, rig.Music.Volume, 3);

        // Carries no volume: the fade in ends at the game volume of 0.9, although this music was
        // started at 1.
        rig.Send(NotiName.FADE_IN_GAME_BG_MUSIC);
        rig.Host.RunFor(0.45);
        Assert.Equal(0.9f, rig.Music.Volume, 3);

        rig.User!.MusicOpened = false;
        // With music off the request changes nothing; 0.7 s is longer than the whole fade out
        // above took.
        rig.Send(NotiName.FADE_OUT_GAME_BG_MUSIC, 0.1f);
        rig.Host.RunFor(0.7);
        Assert.Equal(0.9f, rig.Music.Volume, 3);
    }

    [Fact]
    public void A_fade_out_without_a_volume_is_logged_and_ignored()
    {
        using var rig = WithMusic();
        rig.Send(NotiName.PLAY_HOME_BG_MUSIC);
        rig.Host.RunFrames(2);

        rig.Send(NotiName.FADE_OUT_GAME_BG_MUSIC);
        rig.Host.RunFor(0.7);

        Assert.True(rig.Platform.Log.Contains("\"fade.out.game.bg.music\" needs a volume"));
        Assert.Equal(1f, rig.Music.Volume);
    }

    [Fact]
    public void Stop_sound_is_never_delivered()
    {
        using var rig = new SoundRig();
        // Looped, so the effect cannot end by itself and pass for a stopped one.
        var loop = rig.Sound.PlaySound(SoundRig.CLICK, SoundManager.PlayMode.Loop, 1f, false, null)!;

        rig.Send(NotiName.STOP_SOUND, SoundRig.CLICK);

        Assert.True(loop.Player.IsPlaying);
    }

    [Fact]
    public void Missing_music_is_logged_and_plays_nothing()
    {
        using var rig = new SoundRig();

        rig.Sound.PlayBackgroundMusic("Assets/Game/GameRes/Audios/snd_nothing.mp3", true, 1f);
        rig.Host.RunFrames(3);

        Assert.True(rig.Platform.Log.Contains("snd_nothing.mp3"));
        Assert.False(rig.Music.IsPlaying);
        // A path that failed to load must not be remembered as the current music.
        Assert.False(rig.Sound.IsSameBackgroundMusic("Assets/Game/GameRes/Audios/snd_nothing.mp3"));
    }

    [Fact]
    public void Resuming_starts_the_home_music_the_first_time_and_unmutes_it_after()
    {
        using var rig = new SoundRig();

        rig.Sound.ResumeBackgroundMusic();
        rig.Host.RunFrames(2);
        Assert.True(rig.Sound.IsSameBackgroundMusic(Res.SND_BACKGROUND));

        // Music now exists, so the second resume has to clear the mute and leave it playing.
        rig.Sound.MuteBackgroundMusic(true);
        rig.Sound.ResumeBackgroundMusic();
        Assert.False(rig.Music.Mute);
        Assert.True(rig.Music.IsPlaying);
    }
}
