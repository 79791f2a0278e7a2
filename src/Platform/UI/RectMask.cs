using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

/// <summary>
/// Clips the object's children to its rect, for drawing and for the pointer alike (a scroll view's viewport).
/// The clip is the axis-aligned bounds of the rect on the canvas.
/// </summary>
public sealed class RectMask : Component
{
}
