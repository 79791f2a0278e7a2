/*
 * Checks the pool of sound players: how plays take players, and how finishing, stopping or failing
 * gives them back. Plays go straight to Sound, except in the first test, which sends
 * notifications. A sound ends as the host's frames advance, so tests run the host for the clip's
 * length plus a margin before expecting an idle player. Three things are watched throughout: the
 * idle count, the completion callback and whether a path still counts as playing.
 */
using System.Numerics;
using Morvish.Scripts.Sound;
using Ninefold.Shell;
using PlayMode = Morvish.Scripts.Sound.SoundManager.PlayMode;

namespace Ninefold.Game.Tests.Shell.Sound;

[Collection(StaticStateCollection.NAME)]
public sealed class SoundManagerTests : IDisposable
{
    private readonly SoundRig mRig = new();

    public void Dispose() => mRig.Dispose();

    private SoundManager Sound => mRig.Sound;

    [Fact]
    public void The_pool_grows_past_its_first_ten_players_and_finished_players_are_reused()
    {
        Assert.Equal(10, Sound.IdlePlayerCount);
        // Eleven sounds are one more than the ten starting players, so the last forces an eleventh
        // to be made, numbered on from the others.
        for (var i = 0; i < 11; i++)
        {
            mRig.Send(NotiName.PLAY_SOUND, SoundRig.CLICK);
        }

        Assert.Equal(11, mRig.BusyPlayers);
        Assert.Equal(0, Sound.IdlePlayerCount);
        Assert.NotNull(Sound.GameObject.FindChild("SoundPlayer11"));

        mRig.Host.RunFor(mRig.Length(SoundRig.CLICK) + 0.1);
        Assert.Equal(11, Sound.IdlePlayerCount);

        Sound.PlaySound(SoundRig.WIN, null);
        // The total stays at 11 because the play took an idle player; a new one would have made
        // 12.
        Assert.Equal(11, Sound.PlayerCount);
        Assert.Equal(10, Sound.IdlePlayerCount);
    }

    [Fact]
    public void Two_plays_of_one_path_in_a_frame_sound_on_two_players()
    {
        var first = Sound.PlaySound(SoundRig.CLICK, null);
        var second = Sound.PlaySound(SoundRig.CLICK, null);

        Assert.NotNull(first);
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.True(first.Player.IsPlaying && second.Player.IsPlaying);
    }

    [Fact]
    public void An_exclusive_play_waits_until_the_path_has_finished()
    {
        Assert.NotNull(Sound.PlaySound(SoundRig.CLICK, PlayMode.Simple, 1f, true, null));
        // Refused because the path is already playing. The next two calls show that the refusal
        // needs both the exclusive flag and the same path: a plain play of CLICK and an exclusive
        // play of WIN both go through.
        Assert.Null(Sound.PlaySound(SoundRig.CLICK, PlayMode.Simple, 1f, true, null));
        Assert.NotNull(Sound.PlaySound(SoundRig.CLICK, PlayMode.Simple, 1f, false, null));
        Assert.NotNull(Sound.PlaySound(SoundRig.WIN, PlayMode.Simple, 1f, true, null));

        mRig.Host.RunFor(mRig.Length(SoundRig.CLICK) + 0.1);

        Assert.NotNull(Sound.PlaySound(SoundRig.CLICK, PlayMode.Simple, 1f, true, null));
    }

    [Fact]
    public void With_growth_off_a_sound_over_the_pool_is_dropped_and_its_path_stays_free()
    {
        using var rig = new SoundRig(poolSize: 1, canGrow: false);
        Assert.NotNull(rig.Sound.PlaySound(SoundRig.WIN, null));

        Assert.Null(rig.Sound.PlaySound(SoundRig.CLICK, PlayMode.Simple, 1f, true, null));
        Assert.Equal(1, rig.Sound.PlayerCount);

        rig.Host.RunFor(rig.Length(SoundRig.WIN) + 0.1);
        // Had the dropped play left its path marked as playing, this exclusive play would be
        // refused as well.
        Assert.NotNull(rig.Sound.PlaySound(SoundRig.CLICK, PlayMode.Simple, 1f, true, null));
    }

    [Fact]
    public void The_completion_callback_runs_once_after_the_clip_at_its_pitch()
    {
        var done = new List<string>();
        var length = mRig.Length(SoundRig.WIN);
        // At pitch 2 the clip lasts half its length, and the callback has to follow that shorter
        // time.
        Sound.PlaySound(SoundRig.WIN, 1f, 2f, done.Add);

        // Stops 0.05 s before the halved end; the next run of 0.2 s carries it 0.15 s past.
        mRig.Host.RunFor(length / 2 - 0.05);
        Assert.Empty(done);
        mRig.Host.RunFor(0.2);
        Assert.Equal([SoundRig.WIN], done);
        // Runs on past the clip's unscaled length, where a wait that ignored the pitch would call
        // back a second time.
        mRig.Host.RunFor(length);
        Assert.Single(done);
        Assert.Equal(10, Sound.IdlePlayerCount);
    }

    [Fact]
    public void A_callback_that_plays_again_keeps_its_new_sound()
    {
        // With one player and no growth, the replay can succeed only if the player is already back
        // in the pool when the callback runs.
        using var rig = new SoundRig(poolSize: 1, canGrow: false);
        var plays = 0;
        void Again(string path)
        {
            if (++plays < 2)
            {
                rig.Sound.PlaySound(path, Again);
            }
        }
        rig.Sound.PlaySound(SoundRig.CLICK, Again);

        rig.Host.RunFor(rig.Length(SoundRig.CLICK) + 0.1);
        Assert.Equal(1, plays);
        // The player is busy again with the sound started by the callback, so ending the first
        // sound did not take it back a second time.
        Assert.Equal(0, rig.Sound.IdlePlayerCount);

        rig.Host.RunFor(rig.Length(SoundRig.CLICK) + 0.1);
        Assert.Equal(2, plays);
        Assert.Equal(1, rig.Sound.IdlePlayerCount);
    }

    [Fact]
    public void A_loop_plays_until_stopped_and_stopping_reaches_every_player_of_its_path()
    {
        var done = new List<string>();
        var loop = Sound.PlaySound(SoundRig.CLICK, PlayMode.Loop, 1f, false, done.Add)!;
        var second = Sound.PlaySound(SoundRig.CLICK, PlayMode.Loop, 1f, false, done.Add)!;
        // Four clip lengths would have ended a one-shot long ago; both loops still hold their
        // players, leaving 8 of 10 idle.
        mRig.Host.RunFor(mRig.Length(SoundRig.CLICK) * 4);

        Assert.True(loop.Player.IsPlaying && loop.Player.Loop);
        Assert.Equal(8, Sound.IdlePlayerCount);

        Sound.StopSound(SoundRig.CLICK);

        Assert.False(loop.Player.IsPlaying || second.Player.IsPlaying);
        // Stopping counts as completion, so each of the two players calls back once.
        Assert.Equal([SoundRig.CLICK, SoundRig.CLICK], done);
        Assert.Equal(10, Sound.IdlePlayerCount);
        // With nothing left on this path, a second stop does nothing and calls nobody.
        Sound.StopSound(SoundRig.CLICK);
        Assert.Equal(2, done.Count);
    }

    [Fact]
    public void A_stopped_one_shot_goes_back_at_once_and_its_wait_never_completes_it_again()
    {
        var done = 0;
        Sound.PlaySound(SoundRig.WIN, _ => done++);
        Sound.StopSound(SoundRig.WIN);
        // Runs past the time the clip would have ended by itself, where a leftover wait would
        // raise done to 2 or return the player twice.
        mRig.Host.RunFor(mRig.Length(SoundRig.WIN) + 0.2);

        Assert.Equal(1, done);
        Assert.Equal(10, Sound.IdlePlayerCount);
    }

    [Fact]
    public void A_missing_clip_logs_plays_nothing_and_returns_its_player()
    {
        var done = 0;
        var source = Sound.PlaySound("Assets/Game/GameRes/Audios/snd_missing.mp3", _ => done++);

        // A missing clip still takes a player and returns it, silent. The callback follows as for
        // a finished sound, so callers waiting on it are not left hanging.
        Assert.NotNull(source);
        Assert.False(source.Player.IsPlaying);
        Assert.True(mRig.Platform.Log.Contains("snd_missing.mp3"));
        mRig.Host.RunFor(0.2);
        Assert.Equal(1, done);
        Assert.Equal(10, Sound.IdlePlayerCount);
        // An empty path is turned away earlier than a missing clip: no player is handed out at
        // all.
        Assert.Null(Sound.PlaySound("", null));
    }

    [Fact]
    public void An_asynchronous_play_starts_when_its_clip_arrives_and_holds_its_path_meanwhile()
    {
        var done = 0;
        Sound.PlaySoundAsync(SoundRig.CLICK, PlayMode.Simple, 1f, true, _ => done++);

        // The player is reserved as soon as the request is made, while BusyPlayers counts it only
        // once the clip has arrived.
        Assert.Equal(9, Sound.IdlePlayerCount);
        Assert.Equal(0, mRig.BusyPlayers);
        // The waiting request already holds the path, so an exclusive play in the same frame is
        // refused.
        Assert.Null(Sound.PlaySound(SoundRig.CLICK, PlayMode.Simple, 1f, true, null));
        mRig.Host.RunFrame();
        Assert.Equal(1, mRig.BusyPlayers);

        mRig.Host.RunFor(mRig.Length(SoundRig.CLICK) + 0.1);
        Assert.Equal(1, done);
        Assert.Equal(10, Sound.IdlePlayerCount);
    }

    [Fact]
    public void Positioned_and_tracking_plays_move_the_player_and_put_it_back()
    {
        var spot = new Vector3(300, -200, 0);
        // A vector sets the player down once; passing an object, as below, makes the player follow
        // it while the sound lasts.
        var placed = Sound.PlaySoundPositioned(SoundRig.WIN, spot, null)!;
        var followed = mRig.Host.Scene.CreateObject("Cell");
        var tracking = Sound.PlaySoundPositioned(SoundRig.WIN, followed, null)!;

        Assert.Equal(spot, placed.Transform.Position);
        followed.Transform.Position = new Vector3(40, 50, 0);
        mRig.Host.RunFrames(2);
        Assert.Equal(new Vector3(40, 50, 0), tracking.Transform.Position);

        // Removes the followed object in mid-sound; the player must still finish, return to the
        // origin and rejoin the pool.
        mRig.Host.Scene.Destroy(followed);
        mRig.Host.RunFor(mRig.Length(SoundRig.WIN) + 0.2);
        Assert.Equal(Vector3.Zero, placed.Transform.Position);
        Assert.Equal(Vector3.Zero, tracking.Transform.Position);
        Assert.Equal(10, Sound.IdlePlayerCount);
    }

    [Fact]
    public void An_unknown_mode_is_refused_before_a_player_is_taken()
    {
        // 7 is cast in because no named mode would reach this error. The idle count of 10
        // afterwards shows that the mode is checked before a player is taken.
        var error = Assert.Throws<InvalidOperationException>(() => Sound.PlaySound(SoundRig.CLICK, (PlayMode)7, 1f, false, null));

        Assert.Equal("Cannot process unknown PlayMode '7'.", error.Message);
        Assert.Equal(10, Sound.IdlePlayerCount);
    }

    [Fact]
    public void An_idle_player_cannot_be_stopped()
    {
        // Built directly over the background source and never played, so it has no playback to
        // stop.
        var player = new SoundManager.SoundPlayer(Sound.backgroundAudioSource!, Sound);

        var error = Assert.Throws<InvalidOperationException>(() => player.StopImmediate(Vector3.Zero));

        Assert.Equal("Cannot stop, no active playback is registered.", error.Message);
    }
}
