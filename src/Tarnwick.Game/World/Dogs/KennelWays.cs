namespace Vantric.Tarnwick.Iso;

/// <summary>Leads the dog round the kennel, the one thing in its way, and in and out by the front only.</summary>
public static class KennelWays
{
    // Units from the kennel's middle: the circle that the dog skirts, and the one within which it counts as indoors.
    private const float Berth = 2.1f;
    private const float Indoors = 1.9f;

    private const float DoorwayHalfWidth = 0.5f;

    private static readonly Vector3 Porch = FarmPlan.Kennel - Vector3.UnitZ * (Berth + 0.2f);

    /// <summary>The point to head for just now, on the way between two points on the ground.</summary>
    public static Vector3 NextStop(Vector3 from, Vector3 to)
    {
        var isIndoors = Vector3.Distance(from, FarmPlan.Kennel) < Indoors;
        if (Vector3.Distance(to, FarmPlan.Kennel) >= Berth)
            return isIndoors ? Porch : Skirting(from, to);

        var facesDoorway = from.Z < FarmPlan.Kennel.Z && Math.Abs(from.X - Porch.X) < DoorwayHalfWidth;
        return isIndoors || facesDoorway || Vector3.Distance(from, to) < DoorwayHalfWidth ? to : Skirting(from, Porch);
    }

    /// <summary>The goal itself if the way is clear, or else a point along the nearer tangent to the berth.</summary>
    private static Vector3 Skirting(Vector3 from, Vector3 to)
    {
        var (toKennel, way) = (FarmPlan.Kennel - from, to - from);
        var halfAngle = MathF.Asin(Math.Min(Berth / toKennel.Length(), 1));
        var bearing = MathF.Atan2(Vector3.Cross(toKennel, way).Y, Vector3.Dot(toKennel, way));
        if (Math.Abs(bearing) >= halfAngle || way.Length() <= toKennel.Length() * MathF.Cos(halfAngle))
            return to;

        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.CopySign(halfAngle, bearing));
        return from + Vector3.Transform(toKennel, turn);
    }
}
