/*
 * Checks the alpha, fade and sprite helpers on a small tree: a panel with a label, an image tagged
 * to be ignored by fades, and an inactive image. The constructor builds the tree in a headless
 * UiHost, and the fades move only as the tests run frames on its clock. Each fade test picks a
 * frame step that lands on an exact part of the duration.
 */
using System.Numerics;
using Brennix;
using Brennix.UI;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Ninefold.Game.Tests.Framework;

[Collection(StaticStateCollection.NAME)]
public sealed class FadeHelperTests : IDisposable
{
    private readonly UiHost mUi = new();
    private readonly Image mPanel;
    private readonly Text mLabel;
    private readonly Image mIgnored;
    private readonly Image mHidden;

    public FadeHelperTests()
    {
        mPanel = mUi.ImageAt("Panel", 540, 960);
        mLabel = mUi.Add<Text>("Label", mPanel.GameObject);
        mIgnored = mUi.ImageAt("Glow", 0, 0, parent: mPanel.GameObject);
        mIgnored.GameObject.Tag = BrennixAPIExtension.IGNORE_FADE_TAG;
        mHidden = mUi.ImageAt("Hidden", 0, 0, parent: mPanel.GameObject);
        mHidden.GameObject.SetActive(false);
    }

    public void Dispose() => mUi.Dispose();

    [Fact]
    public void Alpha_keeps_the_colour_and_the_tag_only_guards_against_transparency()
    {
        mPanel.Color = new Color(0.2f, 0.4f, 0.6f);
        BrennixAPIExtension.Alpha(mPanel, 0.5f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), mPanel.Color);

        mPanel.GameObject.TransparentChildren();
        // The tagged image and the inactive one both keep their alpha of 1.
        Assert.Equal((0f, 0f, 1f, 1f), (mPanel.Alpha, mLabel.Alpha, mIgnored.Alpha, mHidden.Alpha));

        mIgnored.Alpha = 0.3f;
        mHidden.Alpha = 0.3f;
        mPanel.GameObject.OpaqueChildren();
        // Going opaque ignores the tag, so the glow rises from 0.3 to 1; the inactive image is
        // passed over again and stays at 0.3.
        Assert.Equal((1f, 1f, 1f, 0.3f), (mPanel.Alpha, mLabel.Alpha, mIgnored.Alpha, mHidden.Alpha));
    }

    [Fact]
    public void A_fade_moves_every_child_together_on_the_frame_clock_and_calls_back_once()
    {
        var calls = 0;
        mPanel.GameObject.FadeToChildren(0f, 1f, Ease.Linear, () => calls++);

        // Half a second of a one-second linear fade from 1 to 0 leaves 0.5.
        mUi.T.Clock.Step = TimeSpan.FromSeconds(0.5);
        mUi.T.Host.RunFrame();
        Assert.Equal(0.5f, mPanel.Alpha, 3);
        Assert.Equal(0.5f, mLabel.Alpha, 3);
        Assert.Equal(0, calls);

        // Two more frames bring the clock to 1.5 s, past the end, so a callback that fired again
        // after completion would be counted.
        mUi.T.Host.RunFrames(2);
        Assert.Equal((0f, 0f, 1f, 1f), (mPanel.Alpha, mLabel.Alpha, mIgnored.Alpha, mHidden.Alpha));
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_fade_by_parameter_follows_its_curve_over_its_duration()
    {
        // The key at 0.5 is far off the straight line, so a fade that ignored the curve would give
        // 0.5 at half time instead of 0.1.
        var curve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.5f, 0.9f), new Keyframe(1, 1));
        var done = false;
        mPanel.GameObject.FadeToChildren(0f, new AnimationParam { Duration = 2f, AnimationCurve = curve }, () => done = true);

        mUi.T.Clock.Step = TimeSpan.FromSeconds(1);
        mUi.T.Host.RunFrame();
        // One second of two is half way, where the curve gives 0.9; going from 1 to 0 leaves 1 -
        // 0.9 = 0.1.
        Assert.Equal(0.1f, mLabel.Alpha, 3);
        Assert.False(done);
        mUi.T.Host.RunFrame();
        Assert.True(done);
        Assert.Equal(1f, mIgnored.Alpha);
    }

    [Fact]
    public void Set_sprite_takes_the_atlas_sprite_at_its_size_and_leaves_a_missing_one_alone()
    {
        const string atlas = "Assets/Game/GameRes/Atlas/atlas_common.spriteatlas";
        mPanel.SetSprite("tex_badge", atlas);
        Assert.Equal("tex_badge", mPanel.Sprite?.Name);
        Assert.Equal(new Vector2(64, 56), mPanel.Transform.SizeDelta);

        // First an unknown sprite in a real atlas, then a known sprite in an unknown atlas: both
        // must leave the badge in place without throwing.
        mPanel.SetSprite("tex_no_such_sprite", atlas);
        mPanel.SetSprite("tex_badge", "Assets/Game/GameRes/Atlas/no_such.spriteatlas");
        Assert.Equal("tex_badge", mPanel.Sprite?.Name);
    }
}
