using System.Numerics;
using System.Reactive.Subjects;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

/// <summary>What a scroll view does at the content's edges.</summary>
public enum MovementType
{
    /// <summary>No limits.</summary>
    Unrestricted,

    /// <summary>Dragging past an edge stretches with resistance and springs back on release.</summary>
    Elastic,

    /// <summary>The content never leaves its limits.</summary>
    Clamped,
}

/// <summary>
/// Scrolls <see cref="Content"/> (a direct child of <see cref="Viewport"/>) by dragging and by the wheel,
/// vertically and/or horizontally, clipping it to the viewport. After a release the content glides on and
/// slows down by <see cref="DecelerationRate"/> per second, integrated exactly so the end position does not
/// depend on the frame rate. The normalised position runs 0 to 1 per axis (0 = left / bottom, 1 = right /
/// top) and may be read, set or tweened; <see cref="StopMovement"/> ends any glide.
/// </summary>
public sealed partial class ScrollView : Component, IDragHandler, IScrollHandler
{
    private readonly Subject<Vector2> mValueChanged = new();
    private readonly Subject<PointerEventData> mBeginDrag = new();
    private readonly Subject<PointerEventData> mEndDrag = new();
    private RectTransform? mViewport;
    private Vector2 mDragStartContent;
    private Vector2 mDragStartPointer;
    private Vector2 mPreviousPosition;
    private Vector2 mLastEmitted = new(float.NaN);
    private Vector2 mVelocity;

    /// <summary>The scrolled rect; a direct child of the viewport.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window; the scroll view's own rect unless set. It gets a <see cref="RectMask"/>.</summary>
    public RectTransform Viewport
    {
        get => mViewport ?? Transform;
        set => mViewport = value;
    }

    /// <summary>Whether the content moves left and right.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Whether the content moves up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Edge behaviour.</summary>
    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds the elastic spring takes to bring the content back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content glides on after a release.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Share of the glide speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Multiplier of the wheel's movement.</summary>
    public float ScrollSensitivity { get; set; } = 1f;

    /// <summary>The glide speed in canvas units per second.</summary>
    public Vector2 Velocity
    {
        get => mVelocity;
        set => mVelocity = value;
    }

    /// <summary>True while the pointer drags the content.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Emits the normalised position whenever it changed during a frame, or when it is set.</summary>
    public IObservable<Vector2> ValueChanged => mValueChanged;

    /// <summary>Emits when a drag starts.</summary>
    public IObservable<PointerEventData> BeginDrag => mBeginDrag;

    /// <summary>Emits when a drag ends.</summary>
    public IObservable<PointerEventData> EndDrag => mEndDrag;

    /// <summary>Both axes' normalised positions.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    /// <summary>0 shows the content's left edge, 1 its right edge.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>0 shows the content's bottom, 1 its top.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>Ends any glide at once.</summary>
    public void StopMovement() => mVelocity = Vector2.Zero;

    /// <inheritdoc />
    public void OnBeginDrag(PointerEventData data)
    {
        if (Content == null)
        {
            return;
        }
        IsDragging = true;
        mVelocity = Vector2.Zero;
        mDragStartContent = Content.AnchoredPosition;
        mDragStartPointer = ViewportPoint(data.PressPosition);
        mPreviousPosition = Content.AnchoredPosition;
        mBeginDrag.OnNext(data);
    }

    /// <inheritdoc />
    public void OnDrag(PointerEventData data)
    {
        if (Content == null || !IsDragging)
        {
            return;
        }
        var delta = ViewportPoint(data.Position) - mDragStartPointer;
        var target = mDragStartContent + Mask(delta);
        var offset = Offset(target - Content.AnchoredPosition);
        target += offset;
        if (MovementType == MovementType.Elastic)
        {
            var view = Viewport.Rect.Size;
            target -= new Vector2(RubberDelta(offset.X, view.X), RubberDelta(offset.Y, view.Y));
        }
        Content.AnchoredPosition = target;
    }

    /// <inheritdoc />
    public void OnEndDrag(PointerEventData data)
    {
        if (!IsDragging)
        {
            return;
        }
        IsDragging = false;
        mEndDrag.OnNext(data);
    }

    /// <inheritdoc />
    public void OnScroll(PointerEventData data)
    {
        if (Content == null)
        {
            return;
        }
        var step = data.Delta.Y * ScrollSensitivity;
        var delta = Vertical ? new Vector2(0, -step) : new Vector2(step, 0);
        StopMovement();
        var target = Content.AnchoredPosition + Mask(delta);
        if (MovementType != MovementType.Unrestricted)
        {
            target += Offset(target - Content.AnchoredPosition);
        }
        Content.AnchoredPosition = target;
        EmitIfChanged();
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (Viewport.GameObject.GetComponent<RectMask>() == null)
        {
            Viewport.GameObject.AddComponent<RectMask>();
        }
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (Content == null)
        {
            return;
        }
        var dt = Host.Time.DeltaTime;
        if (dt > 0)
        {
            if (IsDragging)
            {
                TrackDragVelocity(dt);
            }
            else
            {
                Glide(dt);
            }
        }
        EmitIfChanged();
    }

    private void EmitIfChanged()
    {
        var value = NormalizedPosition;
        if (value != mLastEmitted)
        {
            mLastEmitted = value;
            mValueChanged.OnNext(value);
        }
    }

    private Vector2 Mask(Vector2 delta) => new(Horizontal ? delta.X : 0, Vertical ? delta.Y : 0);

    private Vector2 ViewportPoint(Vector2 canvasPoint)
    {
        var node = UiSystem.NodeOf(Viewport);
        return Matrix3x2.Invert(node.ToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.Zero;
    }

    private static float RubberDelta(float overStretching, float viewSize) =>
        overStretching == 0 || viewSize <= 0
            ? 0
            : (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);
}
