using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// A fixed draw order for its object. A UI object gets a canvas of its own, sorted by the layer and order given;
/// otherwise every active canvas at or under the object takes the order (canvases are what our scene sorts by).
/// Every canvas takes pointer input, so no ray-caster needs adding.
/// </summary>
public sealed class UIDepthSetting : Component
{
    public int order;
    public bool isUI = true;
    public string sortingLayerName = "Default";

    protected override void Start()
    {
        if (isUI)
        {
            var canvas = GameObject.GetComponentExt<Canvas>();
            canvas.OverrideSorting = true;
            canvas.SortingOrder = order;
            canvas.SortingLayerName = sortingLayerName;
            return;
        }
        foreach (var canvas in GameObject.GetComponentsInChildren<Canvas>())
        {
            canvas.SortingOrder = order;
        }
    }
}
