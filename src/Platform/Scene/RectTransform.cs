using System.Numerics;

namespace Ninefold.Platform.Scene;

/// <summary>
/// Placement of a scene object inside its parent's rectangle, in canvas units with y pointing up.
/// The anchored position is the pivot's offset from the anchor reference point
/// (the anchors' rectangle interpolated at the pivot); the rect is local, with the pivot at the origin.
/// </summary>
public sealed class RectTransform
{
    private readonly SceneObject mOwner;

    internal RectTransform(SceneObject owner) => mOwner = owner;

    /// <summary>Lower-left anchor, as a fraction of the parent's rect.</summary>
    public Vector2 AnchorMin { get; set => Set(ref field, value); } = new(0.5f, 0.5f);

    /// <summary>Upper-right anchor, as a fraction of the parent's rect.</summary>
    public Vector2 AnchorMax { get; set => Set(ref field, value); } = new(0.5f, 0.5f);

    /// <summary>The point the object is placed, scaled and rotated about, as a fraction of its own rect.</summary>
    public Vector2 Pivot { get; set => Set(ref field, value); } = new(0.5f, 0.5f);

    /// <summary>Offset of the pivot from the anchor reference point.</summary>
    public Vector2 AnchoredPosition { get; set => Set(ref field, value); }

    /// <summary>Size added to the span of the anchors.</summary>
    public Vector2 SizeDelta { get; set => Set(ref field, value); } = new(100, 100);

    /// <summary>Depth of the local position; kept for objects that set it, never used for drawing order.</summary>
    public float LocalZ { get; set; }

    /// <summary>Local scale.</summary>
    public Vector3 LocalScale { get; set => Set(ref field, value); } = Vector3.One;

    /// <summary>Rotation about the z axis, in degrees, counter-clockwise.</summary>
    public float LocalRotationZ { get; set => Set(ref field, value); }

    /// <summary>The parent's transform, or null for a root.</summary>
    public RectTransform? Parent => mOwner.Parent?.Transform;

    /// <summary>The object this transform places.</summary>
    public SceneObject GameObject => mOwner;

    /// <summary>Sets both anchors at once.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>Anchors stretched over the whole parent with no margin.</summary>
    public void Stretch()
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        AnchoredPosition = Vector2.Zero;
        SizeDelta = Vector2.Zero;
    }

    /// <summary>The rect's size, computed from the parent's rect.</summary>
    public Vector2 Size => ParentSize * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The local rect: position of its lower-left corner relative to the pivot, and its size.</summary>
    public RectF Rect
    {
        get
        {
            var size = Size;
            return new RectF(-Pivot * size, size);
        }
    }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var delta = value - OffsetMin;
            SizeDelta -= delta;
            AnchoredPosition += delta * (Vector2.One - Pivot);
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var delta = value - OffsetMax;
            SizeDelta += delta;
            AnchoredPosition += delta * Pivot;
        }
    }

    /// <summary>Position of the pivot in the parent's local space (where the parent's pivot is the origin).</summary>
    public Vector3 LocalPosition
    {
        get
        {
            var p = AnchorReference() + AnchoredPosition;
            return new Vector3(p, LocalZ);
        }
        set
        {
            AnchoredPosition = new Vector2(value.X, value.Y) - AnchorReference();
            LocalZ = value.Z;
        }
    }

    /// <summary>Position of the pivot in canvas space.</summary>
    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>Scale relative to the canvas, the product of every ancestor's scale.</summary>
    public Vector3 LossyScale => Parent == null ? LocalScale : Parent.LossyScale * LocalScale;

    /// <summary>Rotation relative to the canvas, in degrees.</summary>
    public float RotationZ => (Parent?.RotationZ ?? 0) + LocalRotationZ;

    /// <summary>Maps a point of this transform's local space into canvas space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var p = Rotate(new Vector2(local.X * LocalScale.X, local.Y * LocalScale.Y), LocalRotationZ);
        var own = LocalPosition;
        var inParent = new Vector3(own.X + p.X, own.Y + p.Y, own.Z + local.Z * LocalScale.Z);
        return Parent == null ? inParent : Parent.TransformPoint(inParent);
    }

    /// <summary>Maps a canvas-space point into this transform's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent == null ? world : Parent.InverseTransformPoint(world);
        var own = LocalPosition;
        var p = Rotate(new Vector2(inParent.X - own.X, inParent.Y - own.Y), -LocalRotationZ);
        return new Vector3(SafeDivide(p.X, LocalScale.X), SafeDivide(p.Y, LocalScale.Y), SafeDivide(inParent.Z - own.Z, LocalScale.Z));
    }

    /// <summary>The four corners of the rect in canvas space: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = Rect;
        corners[0] = TransformPoint(new Vector3(r.X, r.Y, 0));
        corners[1] = TransformPoint(new Vector3(r.X, r.YMax, 0));
        corners[2] = TransformPoint(new Vector3(r.XMax, r.YMax, 0));
        corners[3] = TransformPoint(new Vector3(r.XMax, r.Y, 0));
    }

    /// <summary>Index among the parent's children (or among the scene's roots).</summary>
    public int GetSiblingIndex() => mOwner.SiblingIndex;

    /// <summary>Moves the object to an index among its siblings, clamped to the valid range.</summary>
    public void SetSiblingIndex(int index) => mOwner.SetSiblingIndex(index);

    /// <summary>Moves the object after all its siblings, so it draws above them.</summary>
    public void SetAsLastSibling() => mOwner.SetSiblingIndex(int.MaxValue);

    /// <summary>Moves the object before all its siblings, so it draws below them.</summary>
    public void SetAsFirstSibling() => mOwner.SetSiblingIndex(0);

    private Vector2 ParentSize => Parent?.Size ?? Vector2.Zero;

    private Vector2 AnchorReference()
    {
        if (Parent == null)
        {
            return Vector2.Zero;
        }
        var parentRect = Parent.Rect;
        var anchor = Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        return parentRect.Min + parentRect.Size * anchor;
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0)
        {
            return v;
        }
        var radians = degrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    private static float SafeDivide(float value, float by) => by == 0 ? 0 : value / by;

    // A change of placement changes what the object and its ancestors draw where.
    private void Set<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (!slot.Equals(value))
        {
            slot = value;
            mOwner.ForgetDrawnArea();
        }
    }
}
