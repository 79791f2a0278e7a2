using System.Numerics;

namespace Ninefold.Platform.UI;

/// <summary>
/// How the canvas sits in the window: the canvas is 1080 units wide and at least 1920 high, its height
/// following the window's aspect; a window wider than 9:16 keeps 1920 and is pillarboxed left and right.
/// Screen coordinates are pixels with y down; canvas coordinates are units with y up, origin at the lower left.
/// </summary>
public readonly record struct CanvasMapping
{
    /// <summary>The canvas width in units, whatever the window.</summary>
    public const float REFERENCE_WIDTH = 1080f;

    /// <summary>The least canvas height in units.</summary>
    public const float REFERENCE_HEIGHT = 1920f;

    /// <summary>Fits the canvas into a window of <paramref name="screenWidth"/> by <paramref name="screenHeight"/> pixels.</summary>
    public CanvasMapping(float screenWidth, float screenHeight)
    {
        screenWidth = MathF.Max(1, screenWidth);
        screenHeight = MathF.Max(1, screenHeight);
        ScreenSize = new Vector2(screenWidth, screenHeight);
        if (screenWidth / screenHeight > REFERENCE_WIDTH / REFERENCE_HEIGHT)
        {
            Scale = screenHeight / REFERENCE_HEIGHT;
            CanvasSize = new Vector2(REFERENCE_WIDTH, REFERENCE_HEIGHT);
            Offset = new Vector2((screenWidth - REFERENCE_WIDTH * Scale) * 0.5f, 0);
        }
        else
        {
            Scale = screenWidth / REFERENCE_WIDTH;
            CanvasSize = new Vector2(REFERENCE_WIDTH, screenHeight / Scale);
            Offset = Vector2.Zero;
        }
    }

    /// <summary>The window size in pixels.</summary>
    public Vector2 ScreenSize { get; }

    /// <summary>The canvas size in units.</summary>
    public Vector2 CanvasSize { get; }

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale { get; }

    /// <summary>Where the canvas's upper-left corner lies in the window, in pixels; non-zero x means pillarbox bars.</summary>
    public Vector2 Offset { get; }

    /// <summary>True when bars fill the window's sides.</summary>
    public bool IsPillarboxed => Offset.X > 0;

    /// <summary>A window pixel position as a canvas point.</summary>
    public Vector2 ScreenToCanvas(Vector2 screen) =>
        new((screen.X - Offset.X) / Scale, CanvasSize.Y - (screen.Y - Offset.Y) / Scale);

    /// <summary>A canvas point as a window pixel position.</summary>
    public Vector2 CanvasToScreen(Vector2 canvas) =>
        new(Offset.X + canvas.X * Scale, Offset.Y + (CanvasSize.Y - canvas.Y) * Scale);
}
