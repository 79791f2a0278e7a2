using System.Numerics;

namespace Ninefold.Platform.Scene;

/// <summary>An axis-aligned area drawn on, as its lower-left and upper-right corners; <see cref="Empty"/> holds nothing.</summary>
internal readonly record struct DrawnArea(Vector2 Min, Vector2 Max)
{
    public static readonly DrawnArea Empty = new(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));

    public bool IsEmpty => Min.X > Max.X || Min.Y > Max.Y;

    public static DrawnArea Of(RectF rect) => new(rect.Min, rect.Min + rect.Size);

    public DrawnArea Union(DrawnArea other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The bounds of the area carried through a matrix.</summary>
    public DrawnArea Transform(in Matrix3x2 m)
    {
        if (IsEmpty)
        {
            return this;
        }
        var a = Vector2.Transform(Min, m);
        var b = Vector2.Transform(Max, m);
        var c = Vector2.Transform(new Vector2(Min.X, Max.Y), m);
        var d = Vector2.Transform(new Vector2(Max.X, Min.Y), m);
        return new DrawnArea(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>Whether any of the area reaches inside the rect grown by <paramref name="margin"/> on every side.</summary>
    public bool Reaches(RectF rect, float margin) =>
        !IsEmpty && Max.X > rect.X - margin && Min.X < rect.XMax + margin && Max.Y > rect.Y - margin && Min.Y < rect.YMax + margin;
}
