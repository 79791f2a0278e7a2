using System.Numerics;

namespace Ninefold.Platform.Scene;

/// <summary>An axis-aligned rectangle: lower-left corner and size, y up.</summary>
public readonly record struct RectF(Vector2 Min, Vector2 Size)
{
    /// <summary>Builds a rect from its corner coordinates and size.</summary>
    public RectF(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    /// <summary>Left edge.</summary>
    public float X => Min.X;

    /// <summary>Bottom edge.</summary>
    public float Y => Min.Y;

    /// <summary>Width.</summary>
    public float Width => Size.X;

    /// <summary>Height.</summary>
    public float Height => Size.Y;

    /// <summary>Right edge.</summary>
    public float XMax => Min.X + Size.X;

    /// <summary>Top edge.</summary>
    public float YMax => Min.Y + Size.Y;

    /// <summary>Centre point.</summary>
    public Vector2 Center => Min + Size * 0.5f;

    /// <summary>True when the point lies inside or on the edge.</summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;
}
