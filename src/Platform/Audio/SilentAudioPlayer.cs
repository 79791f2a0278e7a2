/*
 * Keeps playback time by counting down the length left of the main clip and of each one-shot. Play
 * and PlayOneShot start a count, Advance lowers them all once a frame, and IsPlaying tells whether
 * any is still running.
 */
namespace Ninefold.Platform.Audio;

/// <summary>A player that keeps time without sound.</summary>
internal sealed class SilentAudioPlayer : AudioPlayer
{
    private readonly List<float> mOneShotsLeft = [];
    private bool mPlaying;
    private float mClipLeft;

    public override bool IsPlaying => mPlaying || mOneShotsLeft.Count > 0;

    public override void Play()
    {
        if (Clip == null)
        {
            mPlaying = false;
            return;
        }
        mPlaying = true;
        mClipLeft = Clip.Length;
    }

    public override void PlayOneShot(AudioClip clip, float volumeScale = 1f) => mOneShotsLeft.Add(clip.Length);

    public void Advance(float deltaSeconds)
    {
        // Pitch shortens playing time: at pitch 2, a frame of 0.5 s uses up 1 s of clip.
        var played = deltaSeconds * Pitch;
        if (mPlaying && !Loop)
        {
            mClipLeft -= played;
            mPlaying = mClipLeft > 0f;
        }
        // Runs backwards so that RemoveAt shifts only entries already counted down.
        for (var i = mOneShotsLeft.Count - 1; i >= 0; i--)
        {
            mOneShotsLeft[i] -= played;
            if (mOneShotsLeft[i] <= 0f)
            {
                mOneShotsLeft.RemoveAt(i);
            }
        }
    }

    protected override void StopClip() => mPlaying = false;

    protected override void StopOneShots() => mOneShotsLeft.Clear();

    protected override void OnMixChanged()
    {
    }
}
