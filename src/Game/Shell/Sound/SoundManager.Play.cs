using System.Globalization;
using System.Numerics;
using Ninefold.Platform.Audio;
using Ninefold.Platform.Scene;

namespace Morvish.Scripts.Sound;

// Sound effects: each play takes an idle player, which returns to the pool when the sound has finished.
public sealed partial class SoundManager
{
    /// <summary>
    /// Plays the path at pitch 1; an exclusive play (<paramref name="onceAtTheSameTime"/>) is refused while the
    /// path is busy. Answers the source that plays, or none when refused, for an empty path or with no idle player.
    /// </summary>
    public AudioSource? PlaySound(string path, PlayMode mode, float volumeScale, bool onceAtTheSameTime, Action<string>? callback) =>
        PlayInternal(path, onceAtTheSameTime, volumeScale, 1f, mode, null, mZeroVector, callback);

    /// <summary>As <see cref="PlaySound(string, PlayMode, float, bool, Action{string})"/>, loading the clip asynchronously first.</summary>
    public void PlaySoundAsync(string path, PlayMode mode, float volumeScale, bool onceAtTheSameTime, Action<string>? callback) =>
        PlayInternalAsync(path, onceAtTheSameTime, volumeScale, 1f, mode, null, mZeroVector, callback);

    /// <summary>Plays the path once at its own volume and pitch.</summary>
    public AudioSource? PlaySound(string path, Action<string>? callback) =>
        PlayInternal(path, false, 1f, 1f, PlayMode.Simple, null, mZeroVector, callback);

    /// <summary>Plays the path once with volume and pitch multipliers.</summary>
    public AudioSource? PlaySound(string path, float volume, float pitch, Action<string>? callback) =>
        PlayInternal(path, false, volume, pitch, PlayMode.Simple, null, mZeroVector, callback);

    /// <summary>Plays the path once at a world position.</summary>
    public AudioSource? PlaySoundPositioned(string path, Vector3 position, Action<string>? callback) =>
        PlayInternal(path, false, 1f, 1f, PlayMode.Positioned, null, position, callback);

    /// <summary>Plays the path once at a world position with volume and pitch multipliers.</summary>
    public AudioSource? PlaySoundPositioned(string path, Vector3 position, float volume, float pitch, Action<string>? callback) =>
        PlayInternal(path, false, volume, pitch, PlayMode.Positioned, null, position, callback);

    /// <summary>Plays the path once, following the object.</summary>
    public AudioSource? PlaySoundPositioned(string path, SceneObject target, Action<string>? callback) =>
        PlayInternal(path, false, 1f, 1f, PlayMode.Tracking, target, mZeroVector, callback);

    /// <summary>Plays the path once, following the object, with volume and pitch multipliers.</summary>
    public AudioSource? PlaySoundPositioned(string path, SceneObject target, float volume, float pitch, Action<string>? callback) =>
        PlayInternal(path, false, volume, pitch, PlayMode.Tracking, target, mZeroVector, callback);

    /// <summary>Stops every player busy with the path (a loop included) and puts it back at the origin.</summary>
    public void StopSound(string path)
    {
        if (!IsBusy(path, out var players))
        {
            return;
        }
        foreach (var player in players.ToArray())
        {
            // One still waiting for its clip has nothing to stop yet.
            if (player.IsPlaying)
            {
                player.StopImmediate(mZeroVector);
            }
        }
    }

    private AudioSource? PlayInternal(string path, bool exclusive, float volume, float pitch, PlayMode mode, SceneObject? target, Vector3 position, Action<string>? callback)
    {
        CheckMode(mode);
        if (exclusive && IsBusy(path, out _))
        {
            return null;
        }
        var entity = TakeEntity(path);
        if (entity == null)
        {
            return null;
        }
        entity.audioClip = Host.Assets.Load<AudioClip>(path);
        var player = mSoundPlayerPool.Pop();
        Enter(path, player);
        player.Play(mode, entity, volume, pitch, target, position, callback);
        return player.Source;
    }

    private void PlayInternalAsync(string path, bool exclusive, float volume, float pitch, PlayMode mode, SceneObject? target, Vector3 position, Action<string>? callback)
    {
        CheckMode(mode);
        if (exclusive && IsBusy(path, out _))
        {
            return;
        }
        var entity = TakeEntity(path);
        if (entity == null)
        {
            return;
        }
        var player = mSoundPlayerPool.Pop();
        // Entered while its clip loads, so an exclusive play of the path is refused meanwhile.
        Enter(path, player);
        Host.Assets.LoadAsync<AudioClip>(path).OnCompleted(request =>
        {
            if (IsDestroyed)
            {
                return;
            }
            entity.audioClip = request.GetAsset<AudioClip>();
            player.Play(mode, entity, volume, pitch, target, position, callback);
        });
    }

    // The pre-checks of a play: one of the path's entities, with an idle player ready; none when the play must be dropped.
    private SoundEntity? TakeEntity(string path)
    {
        Initialize();
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }
        if (!mSoundMap.TryGetValue(path, out var entities))
        {
            mSoundMap[path] = entities = [new SoundEntity(path)];
        }
        if (mSoundPlayerPool.Count == 0)
        {
            if (!CanGrowPool)
            {
                return null;
            }
            GrowPool(1);
        }
        return entities[Host.Device.Random.Next(entities.Count)];
    }

    private void Enter(string path, SoundPlayer player)
    {
        if (!mSoundPlayerMap.TryGetValue(path, out var players))
        {
            mSoundPlayerMap[path] = players = [];
        }
        players.Add(player);
    }

    private bool IsBusy(string path, out List<SoundPlayer> players) =>
        mSoundPlayerMap.TryGetValue(path, out players!) && players.Count > 0;

    private static void CheckMode(PlayMode mode)
    {
        if (!Enum.IsDefined(mode))
        {
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, "Cannot process unknown {0} '{1}'.", nameof(PlayMode), mode));
        }
    }
}
