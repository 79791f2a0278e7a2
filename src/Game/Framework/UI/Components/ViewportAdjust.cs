using System.Numerics;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// Fits the cameras to screens taller than the canvas's reference: the cameras show more height, in proportion,
/// and the canvas scales by its width. The loading page leaves the window manager's camera alone.
/// </summary>
public sealed class ViewportAdjust : Component
{
    public bool isLoadingPage;

    /// <summary>
    /// The factor the cameras' size grows by on a <paramref name="screenWidth"/> x <paramref name="screenHeight"/>
    /// screen: (rx x h / w) / ry when the screen is taller than the reference, else none.
    /// </summary>
    public static float? TallScreenFactor(Vector2 reference, float screenWidth, float screenHeight)
    {
        if (reference.X <= 0 || screenWidth <= 0 || reference.Y / reference.X >= screenHeight / screenWidth)
        {
            return null;
        }
        return reference.X * screenHeight / screenWidth / reference.Y;
    }

    // Start rather than Awake: the template sets the fields after adding the component.
    protected override void Start()
    {
        var scaler = GameObject.GetComponent<CanvasScaler>();
        if (scaler == null)
        {
            return;
        }
        var screen = UiSystem.Of(Host).Mapping.ScreenSize;
        if (TallScreenFactor(scaler.referenceResolution, screen.X, screen.Y) is not { } factor)
        {
            return;
        }
        if (OrthoCamera.Main(Host.Scene) is { } main)
        {
            var size = main.orthographicSize * factor;
            if (!isLoadingPage && UIManager.Instance?.uiCamera is { } uiCamera)
            {
                uiCamera.orthographicSize = size;
            }
            main.orthographicSize = size;
        }
        scaler.matchWidthOrHeight = 0;
    }
}
