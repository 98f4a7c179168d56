namespace Vantric.Tarnwick.Engine.UI;

/// <summary>A rectangle along the axes, with y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at a share of the width and of the height, from the bottom left.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) =>
        Vector2.LessThanOrEqualAll(Min, point) && Vector2.LessThanOrEqualAll(point, Max);

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inset(float by) => new(Min + new Vector2(by), Max - new Vector2(by));

    /// <summary>The rectangle along the axes that holds this one once it is moved, turned and scaled.</summary>
    public Rect Transformed(in Matrix4x4 matrix)
    {
        var bounds = new Bounds(new Vector3(Min, 0), new Vector3(Max, 0)).Transformed(matrix);
        return new Rect(bounds.Min.XY(), bounds.Max.XY());
    }
}
