namespace Vantric.Tarnwick.Engine;

/// <summary>The geometry that <see cref="System.Numerics"/> lacks. Angles are degrees, applied z, x, y.</summary>
public static class Maths
{
    public static Quaternion ToRotation(this Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The rotation's angles, each from 0 up to 360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Pointing straight up or down, yaw and roll turn about one axis, so yaw takes the whole turn.
        var radians = level > 1e-4f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        return WrapAngles(Vector3.RadiansToDegrees(radians));
    }

    /// <summary>The upright rotation whose +z points along <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.OnGround().Length()), 0);

    public static float WrapAngle(float degrees) => (degrees % 360 + 360) % 360;

    public static Vector3 WrapAngles(Vector3 angles) =>
        new(WrapAngle(angles.X), WrapAngle(angles.Y), WrapAngle(angles.Z));

    /// <summary>The turn of at most half a circle that leads from one angle to another.</summary>
    public static float ShortestTurn(float from, float to) => WrapAngle(to - from + 180) - 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : Vector3.Lerp(from, to, step / distance);
    }

    /// <summary>The point straight below, at y = 0.</summary>
    public static Vector3 OnGround(this Vector3 point) => point with { Y = 0 };

    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);
}
