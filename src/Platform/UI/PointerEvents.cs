using System.Numerics;

namespace Ninefold.Platform.UI;

/// <summary>The pointer as the UI sees it, in canvas units; one instance is reused for every event.</summary>
public sealed class PointerEventData
{
    /// <summary>Where the pointer is now.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the last event, for drags; the wheel's movement for scroll events.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The graphic the press hit.</summary>
    public Graphic? PressTarget { get; internal set; }
}

/// <summary>Gets the press that hit its object or a child.</summary>
public interface IPointerDownHandler
{
    /// <summary>The pointer went down.</summary>
    void OnPointerDown(PointerEventData data);
}

/// <summary>Gets the release of a press it got.</summary>
public interface IPointerUpHandler
{
    /// <summary>The pointer went up.</summary>
    void OnPointerUp(PointerEventData data);
}

/// <summary>Gets a press and release on the same handler that did not turn into a drag.</summary>
public interface IPointerClickHandler
{
    /// <summary>A click.</summary>
    void OnPointerClick(PointerEventData data);
}

/// <summary>Gets drags that start on its object or a child.</summary>
public interface IDragHandler
{
    /// <summary>The pointer moved past the drag threshold.</summary>
    void OnBeginDrag(PointerEventData data);

    /// <summary>The pointer moved while dragging.</summary>
    void OnDrag(PointerEventData data);

    /// <summary>The pointer went up, or the drag was cancelled.</summary>
    void OnEndDrag(PointerEventData data);
}

/// <summary>Gets the wheel over its object or a child.</summary>
public interface IScrollHandler
{
    /// <summary>The wheel moved; <see cref="PointerEventData.Delta"/> holds the movement in canvas units.</summary>
    void OnScroll(PointerEventData data);
}
