/*
 * Checks the parts that fit cameras, scalers and panels to the shape of the screen.
 * TallScreenFactor and Insets are plain calculations and are tested with numbers alone. The
 * components are tested in a scene: the screen size, cameras and fields are set first, then one
 * frame is run in which the components act, and the sizes and offsets are read after it.
 */
using System.Numerics;
using Brennix;
using Brennix.UI;
using Ninefold.Platform.UI;
using Ninefold.Game.Tests.UI;

namespace Ninefold.Game.Tests.Framework.Components;

[Collection(StaticStateCollection.NAME)]
public sealed class ScreenFittingTests : IDisposable
{
    private static readonly Vector2 REFERENCE = new(1080, 1920);

    private readonly UiFixture mUi = new();

    public void Dispose() => mUi.Dispose();

    /// <summary>
    /// The factor is the screen's height-to-width ratio divided by that of the reference: 2400/1080
    /// is 2.2222, and over 1920/1080 = 1.7778 that makes 1.25. At the reference shape or wider
    /// there is no factor.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 1.25f)]
    [InlineData(720, 1560, 1.21875f)]
    [InlineData(540, 1170, 1.21875f)]
    [InlineData(1080, 1920, 0f)]
    [InlineData(1440, 2560, 0f)]
    [InlineData(1920, 1080, 0f)]
    public void Cameras_grow_only_on_screens_taller_than_the_reference(int width, int height, float factor)
    {
        var result = ViewportAdjust.TallScreenFactor(REFERENCE, width, height);

        // A factor of 0 in the data stands for a null result.
        if (factor == 0)
        {
            Assert.Null(result);
        }
        else
        {
            Assert.Equal(factor, result!.Value, 5);
        }
    }

    /// <summary>
    /// The window is 1.25 times as tall as the reference, so the main camera grows from 9.6 to 12.
    /// The UI camera takes the same size, except on the loading page, where it ends at 9.6.
    /// </summary>
    [Theory]
    [InlineData(false, 12f)]
    [InlineData(true, 9.6f)]
    public void A_tall_window_grows_both_cameras_from_the_main_size_and_the_scaler_follows_the_width(bool loadingPage, float uiSize)
    {
        UiSystem.Of(mUi.Host).SetScreenSize(1080, 2400);
        var main = mUi.Host.Scene.CreateObject("Main Camera");
        // The tag marks this camera as the main one, while the UI camera is handed over through
        // the manager.
        main.Tag = OrthoCamera.MAIN_CAMERA_TAG;
        var mainCamera = main.AddComponent<OrthoCamera>();
        mUi.Manager.uiCamera = mUi.Host.Scene.CreateObject("UICamera").AddComponent<OrthoCamera>();
        var canvas = mUi.Canvas();
        var scaler = canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<ViewportAdjust>().isLoadingPage = loadingPage;

        mUi.Frames(1);

        Assert.Equal(12f, mainCamera.orthographicSize, 4);
        Assert.Equal(2400f, mainCamera.VisibleHeight, 1);
        Assert.Equal(uiSize, mUi.Manager.uiCamera.orthographicSize, 4);
        // 0 makes the scaler match the width, 1 the height.
        Assert.Equal(0f, scaler.matchWidthOrHeight);
    }

    [Fact]
    public void A_reference_shaped_window_changes_nothing()
    {
        var main = mUi.Host.Scene.CreateObject("Main Camera");
        main.Tag = OrthoCamera.MAIN_CAMERA_TAG;
        var mainCamera = main.AddComponent<OrthoCamera>();
        var canvas = mUi.Canvas();
        var scaler = canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<ViewportAdjust>();

        mUi.Frames(1);

        // Compared without a tolerance, because the size must not have been recalculated at all.
        Assert.Equal(OrthoCamera.DEFAULT_SIZE, mainCamera.orthographicSize);
        Assert.Equal(1f, scaler.matchWidthOrHeight);
    }

    /// <summary>
    /// Upright, the insets are 132 at top and bottom; on its side, 132 at left and right and 63 at
    /// the bottom. They scale with reference over height: 1920/1125 is 1.70667, so 132 becomes
    /// 225.28 and 63 becomes 107.52.
    /// </summary>
    [Theory]
    [InlineData(1125, 2436, 2436f, 0f, 132f, 0f, -132f)]
    [InlineData(2436, 1125, 1125f, 132f, 63f, -132f, 0f)]
    [InlineData(2436, 1125, 1920f, 225.28f, 107.52f, -225.28f, 0f)]
    public void The_notched_phone_sizes_inset_the_rectangle(int width, int height, float reference, float minX, float minY, float maxX, float maxY)
    {
        var insets = AutoSetAnchorPosForIphonex.Insets(width, height, reference)!.Value;

        Assert.Equal(minX, insets.Min.X, 2);
        Assert.Equal(minY, insets.Min.Y, 2);
        Assert.Equal(maxX, insets.Max.X, 2);
        Assert.Equal(maxY, insets.Max.Y, 2);
    }

    [Fact]
    public void Any_other_screen_keeps_the_rectangle_and_no_panel_moves_without_a_notch()
    {
        // One pixel short of the 2436 used above, so a near match must not count as the notched
        // phone.
        UiSystem.Of(mUi.Host).SetScreenSize(1125, 2435);
        var canvas = mUi.Canvas();
        var inset = UIBuild.Stretched(mUi.Host.Scene, "Safe", canvas).AddComponent<AutoSetAnchorPosForIphonex>();
        var title = UIBuild.Node(mUi.Host.Scene, "Title", canvas, new Vector2(100, 100), new Vector2(0, 500)).AddComponent<PanelAdapterBase>();
        title.panelType = PanelType.TITLE;

        mUi.Frames(1);

        Assert.Equal(Vector2.Zero, inset.Transform.OffsetMin);
        Assert.Equal(Vector2.Zero, inset.Transform.OffsetMax);
        // The title keeps its place although its move-down height is 70, since that applies to
        // screens with a notch.
        Assert.Equal(new Vector2(0, 500), title.Transform.AnchoredPosition);
        Assert.Equal(70, title.titleMoveDownHeight);
        Assert.Equal(0, title.bottomMoveUpHeight);
    }
}
