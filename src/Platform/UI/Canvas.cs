using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

/// <summary>
/// The root of something drawn. A canvas on an object with no canvas above it is a root canvas: its rect is
/// fitted to the window's canvas (1080 units wide, origin at the lower left) every frame. A canvas nested
/// under another one draws with its parent unless <see cref="OverrideSorting"/> is set; then it is sorted
/// on its own by <see cref="SortingLayerName"/> and <see cref="SortingOrder"/>, like a root canvas.
/// Canvases draw by layer, then order, then scene order; the pointer searches them in the reverse order.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Sorting layer, one of <see cref="SortingLayers.Names"/>; "Default" unless set.</summary>
    public string SortingLayerName { get; set; } = "Default";

    /// <summary>Order within the layer; higher draws above.</summary>
    public int SortingOrder { get; set; }

    /// <summary>For a nested canvas: sort by its own layer and order instead of drawing inline with its parent.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>True when no live canvas sits above this one.</summary>
    public bool IsRootCanvas
    {
        get
        {
            for (var o = GameObject.Parent; o != null; o = o.Parent)
            {
                if (o.GetComponent<Canvas>() is { IsActiveAndEnabled: true })
                {
                    return false;
                }
            }
            return true;
        }
    }

    internal bool SortsItself => OverrideSorting || IsRootCanvas;

    /// <inheritdoc />
    protected override void OnEnable() => UiSystem.Of(Host).Register(this);

    /// <inheritdoc />
    protected override void OnDisable() => UiSystem.Of(Host).Unregister(this);
}
