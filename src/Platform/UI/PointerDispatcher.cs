using System.Numerics;
using Ninefold.Platform.Input;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

/// <summary>
/// Frame step 3: the mouse as the single finger. A press goes to the first pointer-down handler on the hit
/// graphic's object or its ancestors; moving further than <see cref="DragThreshold"/> with a drag handler
/// above the hit (a scroll view) starts a drag and cancels the click; a release over the same click handler
/// as the press is a click. While the touch lock is on, nothing gets through and a press in progress is cancelled.
/// </summary>
public sealed class PointerDispatcher
{
    private readonly UiSystem mUi;
    private readonly PointerEventData mData = new();
    private IPointerUpHandler? mUpHandler;
    private IPointerClickHandler? mClickHandler;
    private IDragHandler? mDragHandler;
    private Vector2 mLast;

    internal PointerDispatcher(UiSystem ui) => mUi = ui;

    /// <summary>Canvas units the pointer must travel from the press before a drag starts.</summary>
    public float DragThreshold { get; set; } = 12f;

    /// <summary>Canvas units one wheel notch scrolls.</summary>
    public float WheelStep { get; set; } = 120f;

    /// <summary>True between a press and its release (or cancel).</summary>
    public bool IsPressed { get; private set; }

    /// <summary>True while a drag is under way.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Ends the press in progress without a click, ending any drag.</summary>
    public void Cancel()
    {
        if (!IsPressed)
        {
            return;
        }
        EndPress();
    }

    internal void Step(InputSnapshot input, float deltaTime)
    {
        var position = mUi.Mapping.ScreenToCanvas(input.PointerPosition);
        if (mUi.TouchLock.IsLocked)
        {
            Cancel();
            return;
        }
        if (input.PointerPressed)
        {
            Cancel();
            Press(position);
        }
        if (IsPressed)
        {
            Move(position);
        }
        if (input.PointerReleased && IsPressed)
        {
            Release(position);
        }
        if (input.Wheel != 0)
        {
            Scroll(position, input.Wheel);
        }
    }

    private void Press(Vector2 position)
    {
        var hit = mUi.Raycast(position);
        IsPressed = true;
        mLast = position;
        mData.Position = position;
        mData.PressPosition = position;
        mData.Delta = Vector2.Zero;
        mData.PressTarget = hit;
        mUpHandler = FindHandler<IPointerUpHandler>(hit);
        mClickHandler = FindHandler<IPointerClickHandler>(hit);
        mDragHandler = FindHandler<IDragHandler>(hit);
        if (FindHandler<IPointerDownHandler>(hit) is { } down)
        {
            mUi.Host.Guard((down, mData), static s => s.down.OnPointerDown(s.mData));
        }
    }

    private void Move(Vector2 position)
    {
        mData.Position = position;
        mData.Delta = position - mLast;
        mLast = position;
        if (!IsDragging && mDragHandler != null && Vector2.Distance(position, mData.PressPosition) > DragThreshold)
        {
            IsDragging = true;
            mClickHandler = null;
            mUi.Host.Guard((mDragHandler, mData), static s => s.mDragHandler.OnBeginDrag(s.mData));
        }
        if (IsDragging && mDragHandler != null)
        {
            mUi.Host.Guard((mDragHandler, mData), static s => s.mDragHandler.OnDrag(s.mData));
        }
    }

    private void Release(Vector2 position)
    {
        mData.Position = position;
        var click = mClickHandler;
        EndPress();
        if (click != null && FindHandler<IPointerClickHandler>(mUi.Raycast(position)) == click)
        {
            mUi.Host.Guard((click, mData), static s => s.click.OnPointerClick(s.mData));
        }
    }

    private void EndPress()
    {
        if (IsDragging && mDragHandler != null)
        {
            mUi.Host.Guard((mDragHandler, mData), static s => s.mDragHandler.OnEndDrag(s.mData));
        }
        if (mUpHandler != null)
        {
            mUi.Host.Guard((mUpHandler, mData), static s => s.mUpHandler.OnPointerUp(s.mData));
        }
        IsPressed = false;
        IsDragging = false;
        mUpHandler = null;
        mClickHandler = null;
        mDragHandler = null;
    }

    private void Scroll(Vector2 position, float wheel)
    {
        if (FindHandler<IScrollHandler>(mUi.Raycast(position)) is { } handler)
        {
            mData.Position = position;
            mData.Delta = new Vector2(0, wheel * WheelStep);
            mUi.Host.Guard((handler, mData), static s => s.handler.OnScroll(s.mData));
        }
    }

    /// <summary>The first live component of type T on the hit graphic's object or its ancestors.</summary>
    private static T? FindHandler<T>(Graphic? hit) where T : class
    {
        for (var o = hit?.GameObject; o != null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler && components[i].IsActiveAndEnabled)
                {
                    return handler;
                }
            }
        }
        return null;
    }
}
