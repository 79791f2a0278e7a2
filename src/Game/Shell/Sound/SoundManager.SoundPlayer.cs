using System.Collections;
using System.Numerics;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tasks;

namespace Morvish.Scripts.Sound;

public sealed partial class SoundManager
{
    /// <summary>One pooled player object: plays one sound at a time and reports when it is done.</summary>
    public sealed class SoundPlayer
    {
        /// <summary>Called first when a playback ends; the manager puts the player back in its pool.</summary>
        public Action<SoundPlayer>? PlaybackComplete;

        private readonly AudioSource mAudioSource;
        private readonly RectTransform mAudioTransform;
        private readonly ITaskControl mTaskControl;
        private string mCurrentSound = "";
        private Action<string>? mCurrentCallback;
        private IDisposable? mWaitHandle;
        private IDisposable? mFollowHandle;
        private Vector3? mRestorePosition;
        private bool mIsWaiting;

        internal SoundPlayer(AudioSource audioSource, ITaskControl taskControl)
        {
            mAudioSource = audioSource;
            mAudioTransform = audioSource.Transform;
            mTaskControl = taskControl;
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
                    mFollowHandle = mTaskControl.StartTask(Follow(target));
                }
            }
            var seconds = entity.audioClip == null ? 0f : Math.Abs(entity.audioClip.Length / pitch);
            mWaitHandle = mTaskControl.StartTask(Wait(seconds));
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
            mTaskControl.StopTask(mWaitHandle);
            mIsWaiting = false;
            DoStopped();
        }

        private IEnumerator Wait(float seconds)
        {
            yield return new WaitSeconds(seconds + RELEASE_MARGIN);
            while (mAudioSource.Player.IsPlaying)
            {
                yield return new WaitSeconds(RETRYRELEASE_WAIT);
            }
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
            mTaskControl.StopTask(mFollowHandle);
            var callback = mCurrentCallback;
            var path = mCurrentSound;
            // Cleared before the callbacks: a callback that plays again may be handed this same player.
            mCurrentCallback = null;
            mWaitHandle = null;
            mFollowHandle = null;
            mCurrentSound = "";
            PlaybackComplete?.Invoke(this);
            callback?.Invoke(path);
        }
    }
}
