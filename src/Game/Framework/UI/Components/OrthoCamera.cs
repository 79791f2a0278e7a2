using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>
/// An orthographic view as the scenes describe it: <see cref="orthographicSize"/> is half the height it shows, in
/// world units of 100 canvas units. The canvas is drawn by the platform, which already fits its width to the
/// window; the size is what the screen-fitting components compute and what layouts read the visible height from.
/// </summary>
public sealed class OrthoCamera : Component
{
    public const string MAIN_CAMERA_TAG = "MainCamera";
    public const float UNITS_PER_WORLD_UNIT = 100f;

    /// <summary>Half of the reference height of 1920 canvas units.</summary>
    public const float DEFAULT_SIZE = 9.6f;

    public float orthographicSize = DEFAULT_SIZE;

    /// <summary>The height shown, in canvas units.</summary>
    public float VisibleHeight => orthographicSize * 2 * UNITS_PER_WORLD_UNIT;

    /// <summary>The first live camera tagged "MainCamera", or none.</summary>
    public static OrthoCamera? Main(GameScene scene)
    {
        foreach (var root in scene.Roots)
        {
            foreach (var camera in root.GetComponentsInChildren<OrthoCamera>())
            {
                if (camera.GameObject.Tag == MAIN_CAMERA_TAG && !camera.IsDestroyed)
                {
                    return camera;
                }
            }
        }
        return null;
    }
}
