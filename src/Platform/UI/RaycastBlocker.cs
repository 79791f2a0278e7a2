namespace Ninefold.Platform.UI;

/// <summary>
/// An invisible raycast target: stretched over a canvas it swallows every touch meant for what lies below it.
/// </summary>
public sealed class RaycastBlocker : Graphic
{
    /// <inheritdoc />
    protected internal override void Populate(DrawList list, in UiNode node, float alpha, int clip)
    {
    }
}
