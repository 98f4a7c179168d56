namespace Vantric.Tarnwick.Engine.Physics;

/// <summary>The rectangle that an upright box covers on the ground, by its centre and two half-sides.</summary>
internal readonly record struct Footprint(Vector2 Centre, Vector2 Side, Vector2 Front)
{
    public static Footprint Of(Bounds box, SceneObject owner)
    {
        var matrix = owner.WorldMatrix;
        var centre = Vector3.Transform(box.Centre, matrix);
        return new Footprint(
            new Vector2(centre.X, centre.Z),
            new Vector2(matrix.M11, matrix.M13) * box.Size.X / 2,
            new Vector2(matrix.M31, matrix.M33) * box.Size.Z / 2);
    }

    /// <summary>Two rectangles overlap unless a line along one of their sides parts them.</summary>
    public bool Overlaps(in Footprint other) =>
        !(PartedAlong(Side, other) || PartedAlong(Front, other)
            || PartedAlong(other.Side, other) || PartedAlong(other.Front, other));

    private bool PartedAlong(Vector2 axis, in Footprint other) =>
        Math.Abs(Vector2.Dot(other.Centre - Centre, axis)) > Reach(axis) + other.Reach(axis);

    private float Reach(Vector2 axis) => Math.Abs(Vector2.Dot(Side, axis)) + Math.Abs(Vector2.Dot(Front, axis));
}
