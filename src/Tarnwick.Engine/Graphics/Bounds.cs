namespace Vantric.Tarnwick.Engine.Graphics;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and grows to hold exactly what is added to it.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Vector3 point) => Including(new Bounds(point, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box along the axes that holds this one once it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        if (IsEmpty)
            return this;

        var size = Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z;
        return Around(Vector3.Transform(Centre, matrix), size.AsVector3());
    }
}
