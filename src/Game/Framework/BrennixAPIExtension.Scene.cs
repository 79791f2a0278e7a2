using Ninefold.Platform.Scene;

namespace Brennix;

public static partial class BrennixAPIExtension
{
    public static void Show(this Component component) => component.GameObject.SetActive(true);

    public static void Hide(this Component component) => component.GameObject.SetActive(false);

    /// <summary>The object's component T, added when missing.</summary>
    public static T GetComponentExt<T>(this SceneObject obj) where T : Component, new() =>
        obj.GetComponent<T>() ?? obj.AddComponent<T>();

    /// <summary>Area of the overlap of two axis-aligned rectangles; 0 when they do not overlap.</summary>
    public static float GetOverlapsRectArea(RectF a, RectF b)
    {
        var width = Math.Min(a.XMax, b.XMax) - Math.Max(a.X, b.X);
        var height = Math.Min(a.YMax, b.YMax) - Math.Max(a.Y, b.Y);
        return width > 0 && height > 0 ? width * height : 0;
    }
}
