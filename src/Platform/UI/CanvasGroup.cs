using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

/// <summary>
/// Fades and gates a whole subtree: <see cref="Alpha"/> multiplies every graphic under it (its own object
/// included), <see cref="Interactable"/> false disables the buttons and toggles under it, and
/// <see cref="BlocksRaycasts"/> false lets the pointer pass through its graphics.
/// </summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Alpha applied to the subtree, 0 to 1.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether controls under the group respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether graphics under the group can be hit.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>False when any live group on the object or its ancestors is not interactable.</summary>
    public static bool AllowsInteraction(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup { IsActiveAndEnabled: true, Interactable: false })
                {
                    return false;
                }
            }
        }
        return true;
    }
}
