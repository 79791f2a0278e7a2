using Ninefold.Platform.Audio;

namespace Morvish.Scripts.Sound;

public sealed partial class SoundManager
{
    public enum PlayMode
    {
        /// <summary>Play once, then go back to the pool.</summary>
        Simple = 0,

        /// <summary>Loop until stopped; the player stays out of the pool meanwhile.</summary>
        Loop = 1,

        /// <summary>Play once at a world position.</summary>
        Positioned = 2,

        /// <summary>Play once following a scene object.</summary>
        Tracking = 3,
    }

    /// <summary>One way of playing a sound path: its clip and the ranges its volume and pitch are drawn from.</summary>
    public sealed class SoundEntity(string path)
    {
        public string soundType = path;
        public AudioClip? audioClip;
        public bool loop;
        public float volumeLow = 1f;
        public float volumeHigh = 1f;
        public float pitchLow = 1f;
        public float pitchHigh = 1f;
    }
}
