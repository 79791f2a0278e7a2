using System.Numerics;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// How a canvas is meant to scale with the screen: its reference resolution and how much the height (1) rather
/// than the width (0) decides the scale. The platform fits every root canvas by its width on screens taller than
/// the reference and by its height on wider ones; this records the scene's intent for the fitting components.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 referenceResolution = new(CanvasMapping.REFERENCE_WIDTH, CanvasMapping.REFERENCE_HEIGHT);
    public float matchWidthOrHeight = 1f;
}
