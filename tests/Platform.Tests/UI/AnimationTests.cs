/*
 * Runs the UI animator and the particle burst on a host with frames of 0.1 seconds, so the state
 * after a number of frames can be worked out from the clip's keys or the burst's lifetime.
 */
using System.Numerics;
using Ninefold.Platform.UI;

namespace Ninefold.Platform.Tests.UI;

public sealed class AnimationTests
{
    [Fact]
    public void A_clip_is_sampled_each_frame_ends_on_its_last_keys_and_completes_once()
    {
        using var f = new UiFixture(0.1);
        var image = f.ImageBox("Badge", 540, 960, 100, 100);
        var animator = image.GameObject.AddComponent<Animator>();
        animator.AddClip(new AnimationClip("pop")
            .Add(AnimatedProperty.Scale, (0, 0), (0.5f, 1.2f), (1, 1))
            .Add(AnimatedProperty.PositionY, (0, 0), (1, 100))
            .Add(AnimatedProperty.Alpha, (0, 0), (0.4f, 1))
            .Add(AnimatedProperty.RotationZ, (0, 0), (1, 90)));
        var done = new List<string>();
        animator.Completed.Subscribe(done.Add);

        animator.Play("pop");
        // Play applies the keys of time 0 at once, before any frame runs.
        Assert.Equal(0, image.Transform.LocalScale.X);
        f.T.Host.RunFrames(2);
        // At 0.2 seconds the scale is 0.2 / 0.5 * 1.2 = 0.48 and the alpha 0.2 / 0.4 = 0.5.
        Assert.Equal(0.48f, image.Transform.LocalScale.X, 3);
        Assert.Equal(20, image.Transform.AnchoredPosition.Y, 3);
        Assert.Equal(0.5f, image.Alpha, 3);
        f.T.Host.RunFrames(3);
        Assert.Equal(1.2f, image.Transform.LocalScale.X, 3);
        // Goes past the one-second clip, so a second completion or an overshoot of the last keys
        // would show.
        f.T.Host.RunFrames(10);

        Assert.Equal(["pop"], done);
        Assert.Equal(new Vector3(1, 1, 1), image.Transform.LocalScale);
        Assert.Equal(90, image.Transform.LocalRotationZ);
        Assert.False(animator.IsPlaying);

        animator.Play("pop");
        Assert.Equal(0, image.Transform.LocalScale.X);
        animator.Play("missing");
        Assert.True(f.T.Log.Contains("no clip 'missing'"));
    }

    [Fact]
    public void A_particle_burst_flies_fades_and_stops_itself()
    {
        using var f = new UiFixture(0.1);
        var burst = f.Box("Burst", 540, 960, 10, 10).AddComponent<ParticleBurst>();
        burst.Count = 12;
        burst.Lifetime = 0.5f;
        var completions = 0;
        burst.Completed.Subscribe(_ => completions++);

        // No Play call is needed: the burst is running after its first frame, with one draw entry
        // per particle.
        f.T.Host.RunFrame();
        Assert.True(burst.IsPlaying);
        Assert.Equal(12, f.Ui.BuildDrawList().Count);
        // One second is twice the lifetime, so the burst has ended and must leave nothing to draw.
        f.T.Host.RunFrames(10);

        Assert.False(burst.IsPlaying);
        Assert.Equal(1, completions);
        Assert.Equal(0, f.Ui.BuildDrawList().Count);
    }
}
