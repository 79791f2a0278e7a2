using System.Collections;
using System.Numerics;
using Ninefold.Platform.Scene;

namespace Morvish.Scripts.Sound;

public sealed partial class SoundManager
{
    /// <summary>One pooled player object: plays one sound at a time and reports when it is done.</summary>
    public sealed class SoundPlayer
    {
        /// <summary>Called first when a playback ends, with its path; the manager puts the player back in its pool.</summary>
        public Action<SoundPlayer, string>? PlaybackComplete;

        private readonly AudioSource mAudioSource;
        private readonly RectTransform mAudioTransform;
        private readonly SoundManager mManager;
        private string mCurrentSound = "";
        private Action<string>? mCurrentCallback;
        private IDisposable? mFollowHandle;
        private Vector3? mRestorePosition;
        private bool mIsWaiting;
        // Counts plays, so the manager knows a wait of an earlier play has ended.
        private int mPlayCount;
        // The wait of a one-shot: its seconds, and the time it is next looked at (NaN until the manager's task first sees it).
        private float mWaitSeconds;
        private double mLookAt;

        internal SoundPlayer(AudioSource audioSource, SoundManager manager)
        {
            mAudioSource = audioSource;
            mAudioTransform = audioSource.Transform;
            mManager = manager;
        }

        /// <summary>True while a playback is registered, looped ones included.</summary>
        public bool IsPlaying => mIsWaiting;

        /// <summary>The path being played; empty when idle.</summary>
        public string CurrentSound => mCurrentSound;

        /// <summary>The player object's audio source.</summary>
        public AudioSource Source => mAudioSource;

        internal void Play(PlayMode mode, SoundEntity entity, float volumeScale, float pitchScale, SceneObject? target, Vector3 position, Action<string>? callback)
        {
            mCurrentSound = entity.soundType;
            mCurrentCallback = callback;
            entity.loop = mode == PlayMode.Loop;

            var random = mAudioSource.Host.Device.Random;
            var pitch = random.NextFloat(entity.pitchLow, entity.pitchHigh) * pitchScale;
            var player = mAudioSource.Player;
            player.Pitch = pitch;
            player.Volume = random.NextFloat(entity.volumeLow, entity.volumeHigh) * volumeScale;
            player.Clip = entity.audioClip;
            player.Loop = entity.loop;
            player.Play();

            // Set here, not in the wait's first step (next frame), so the sound can be stopped at once.
            mIsWaiting = true;
            mPlayCount++;
            if (mode == PlayMode.Loop)
            {
                return;
            }
            if (mode == PlayMode.Positioned)
            {
                mRestorePosition = mAudioTransform.Position;
                mAudioTransform.Position = position;
            }
            else if (mode == PlayMode.Tracking)
            {
                mRestorePosition = mAudioTransform.Position;
                if (target != null)
                {
                    mFollowHandle = mManager.StartTask(Follow(target));
                }
            }
            mWaitSeconds = entity.audioClip == null ? 0f : Math.Abs(entity.audioClip.Length / pitch);
            mLookAt = double.NaN;
            mManager.Wait(this, mPlayCount);
        }

        /// <summary>Whether the wait of that play still runs: it ends with the playback, or when the player is stopped or plays again.</summary>
        internal bool IsWaitingFor(int play) => mIsWaiting && play == mPlayCount;

        /// <summary>
        /// One step of the wait of that play, at the task clock's <paramref name="now"/>: the first waits the playing time
        /// plus the margin; then, while the source still plays, it looks again every retry wait; then the playback completes.
        /// </summary>
        internal void StepWait(int play, double now)
        {
            if (!IsWaitingFor(play))
            {
                return;
            }
            if (double.IsNaN(mLookAt))
            {
                mLookAt = now + (mWaitSeconds + RELEASE_MARGIN);
                return;
            }
            if (now < mLookAt)
            {
                return;
            }
            if (mAudioSource.Player.IsPlaying)
            {
                mLookAt = now + RETRYRELEASE_WAIT;
                return;
            }
            mIsWaiting = false;
            DoStopped();
        }

        /// <summary>Ends the playback now and puts the player at <paramref name="restorePosition"/>.</summary>
        public void StopImmediate(Vector3 restorePosition)
        {
            if (!mIsWaiting)
            {
                throw new InvalidOperationException("Cannot stop, no active playback is registered.");
            }
            mAudioSource.Player.Stop();
            mRestorePosition = null;
            mAudioTransform.Position = restorePosition;
            mIsWaiting = false;
            DoStopped();
        }

        private IEnumerator Follow(SceneObject target)
        {
            // A followed object that goes away leaves the sound where it was.
            while (mIsWaiting && !target.IsDestroyed)
            {
                mAudioTransform.Position = target.Transform.Position;
                yield return null;
            }
        }

        private void DoStopped()
        {
            if (mIsWaiting)
            {
                throw new InvalidOperationException("Playback completion handling cannot execute. Active playback still registered.");
            }
            if (mRestorePosition is { } restore)
            {
                mAudioTransform.Position = restore;
                mRestorePosition = null;
            }
            mManager.StopTask(mFollowHandle);
            var callback = mCurrentCallback;
            var path = mCurrentSound;
            // Cleared before the callbacks: a callback that plays again may be handed this same player.
            mCurrentCallback = null;
            mFollowHandle = null;
            mCurrentSound = "";
            PlaybackComplete?.Invoke(this, path);
            callback?.Invoke(path);
        }
    }
}
