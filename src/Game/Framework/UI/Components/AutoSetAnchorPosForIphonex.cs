using System.Numerics;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// Insets its own rectangle on the two screen sizes of the notched phone, upright and sideways, by the notch's
/// share of the canvas's reference height; every other screen keeps the rectangle.
/// </summary>
public sealed class AutoSetAnchorPosForIphonex : Component
{
    private const int NOTCH_WIDTH = 1125;
    private const int NOTCH_HEIGHT = 2436;
    private const float NOTCH_INSET = 132f;
    private const float UPRIGHT_SHARE = 0.054187193f;
    private const float SIDEWAYS_BOTTOM_SHARE = 0.056f;

    public Canvas? mCanvas;

    /// <summary>The offsets for a screen, from the reference height; none when the screen is not a notched size.</summary>
    public static (Vector2 Min, Vector2 Max)? Insets(int screenWidth, int screenHeight, float referenceHeight)
    {
        if (screenWidth == NOTCH_WIDTH && screenHeight == NOTCH_HEIGHT)
        {
            var inset = referenceHeight * UPRIGHT_SHARE;
            return (new Vector2(0, inset), new Vector2(0, -inset));
        }
        if (screenWidth == NOTCH_HEIGHT && screenHeight == NOTCH_WIDTH)
        {
            var side = referenceHeight / NOTCH_WIDTH * NOTCH_INSET;
            return (new Vector2(side, referenceHeight * SIDEWAYS_BOTTOM_SHARE), new Vector2(-side, 0));
        }
        return null;
    }

    protected override void Start()
    {
        var reference = mCanvas?.GameObject.GetComponent<CanvasScaler>()?.referenceResolution.Y ?? CanvasMapping.REFERENCE_HEIGHT;
        var screen = UiSystem.Of(Host).Mapping.ScreenSize;
        if (Insets((int)screen.X, (int)screen.Y, reference) is { } insets)
        {
            Transform.OffsetMin = insets.Min;
            Transform.OffsetMax = insets.Max;
        }
    }
}
