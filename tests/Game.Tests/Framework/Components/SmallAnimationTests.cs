/*
 * Checks a rolling number, a striped progress bar and a skeleton player. Each test builds its
 * object under a canvas of the UI fixture, runs a chosen number of seconds or frames, and reads
 * the outcome, so the results depend on the frames run and not on real time.
 */
using System.Numerics;
using Brennix.UI;
using Ninefold.Game.Tests.UI;
using Ninefold.Platform.UI;

namespace Ninefold.Game.Tests.Framework.Components;

[Collection(StaticStateCollection.NAME)]
public sealed class SmallAnimationTests : IDisposable
{
    private readonly UiFixture mUi = new();

    public void Dispose() => mUi.Dispose();

    private Text NewText() => UIBuild.Label(UIBuild.Node(mUi.Host.Scene, "Number", mUi.Canvas(), new Vector2(300, 80)), "", 40, Color.White);

    [Theory]
    [InlineData(0, 100, 50, 100)]
    [InlineData(100, 0, 50, 0)]
    [InlineData(7, 7, 7, 7)]
    public void A_number_roll_follows_the_frame_clock_and_stops_at_its_end(int start, int end, int halfway, int last)
    {
        var text = NewText();
        var roll = new NumberRollAnimation(text, start, end, 1f);
        // The start value is written by the constructor, before any frame has run.
        Assert.Equal(start.ToString(System.Globalization.CultureInfo.InvariantCulture), text.Content);

        mUi.Seconds(0.5);
        // For 0 to 100 this accepts -2 to 52, for 100 to 0 it accepts 48 to 102. The roll may lag
        // behind the halfway value but not run ahead of it by more than 2.
        Assert.InRange(roll.CurrentNumber, Math.Min(halfway, start) - 2, Math.Max(halfway, start) + 2);

        // This makes 2.5 s in all, well past the roll's length of 1 s.
        mUi.Seconds(2);
        Assert.Equal(last, roll.CurrentNumber);
        Assert.Equal(last.ToString(System.Globalization.CultureInfo.InvariantCulture), text.Content);
        // A roll that was still writing after its end would replace this text within the next
        // frames.
        text.Content = "kept";
        mUi.Frames(3);
        Assert.Equal("kept", text.Content);
    }

    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.4f, 0.4f)]
    public void The_striped_bar_is_limited_to_empty_and_full(float fill, float shown)
    {
        var bar = UIBuild.Image(UIBuild.Node(mUi.Host.Scene, "Bar", mUi.Canvas(), new Vector2(600, 40)), (string?)null, null, Color.White);
        var progress = bar.GameObject.AddComponent<AnimatedProgressbar>();
        progress.mBarUI = bar;
        // A width of 2 belongs to the full bar, so a fill of 0.4 must shrink it to 0.8 and keep
        // the stripes from being squeezed.
        progress.uvRect = new Ninefold.Platform.Scene.RectF(0, 0, 2, 1);
        progress.mSpeed = 0.01f;

        progress.FillAmount = fill;
        mUi.Frames(10);

        Assert.Equal(shown, progress.FillAmount);
        Assert.Equal(shown, bar.Transform.LocalScale.X, 5);
        Assert.Equal(2 * shown, progress.uvRect.Width, 5);
        // Ten frames at a speed of 0.01 move the stripes by -0.1. The range also accepts nine
        // moves, -0.09.
        Assert.InRange(progress.uvRect.X, -0.1001f, -0.0899f);
    }

    [Fact]
    public void The_skeleton_player_reports_each_loop_and_only_the_current_animations_events()
    {
        var skeleton = mUi.Host.Scene.CreateObject("Spine", mUi.Canvas());
        var rig = mUi.Host.Scene.CreateObject("Skeleton", skeleton);
        // The last key of "idle" is at 0.5 s, which sets the length of one loop.
        rig.AddComponent<Animator>()
            .AddClip(new AnimationClip("idle").Add(AnimatedProperty.Scale, (0f, 1f), (0.5f, 1.2f)))
            .AddClip(new AnimationClip("jump").Add(AnimatedProperty.PositionY, (0f, 0f), (0.25f, 40f)));
        var player = skeleton.AddComponent<SkeletonAnimPlayer>();
        var heard = new List<string>();

        Assert.NotNull(player.Play("idle", heard.Add, loop: true, clearTrack: true));
        // 1.6 s passes the loop ends at 0.5, 1.0 and 1.5 s, which gives the three "Complete"
        // entries.
        mUi.Seconds(1.6);
        // "jump" is not the animation being played, so its "land" must not reach the callback,
        // while "blink" from "idle" does.
        player.OnEvent("jump", "land");
        player.OnEvent("idle", "blink");

        Assert.Equal(["Complete", "Complete", "Complete", "blink"], heard);
    }

    /// <summary>
    /// With no animated child below the player both calls answer null instead of throwing, so
    /// callers have to expect null from Play.
    /// </summary>
    [Fact]
    public void Without_a_skeleton_nothing_plays()
    {
        var player = mUi.Host.Scene.CreateObject("Empty", mUi.Canvas()).AddComponent<SkeletonAnimPlayer>();

        Assert.Null(player.GetSkeletonAnimation());
        Assert.Null(player.Play("idle", null, loop: false, clearTrack: false));
    }
}
