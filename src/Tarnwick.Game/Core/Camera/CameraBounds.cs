namespace Vantric.Tarnwick.Game;

/// <summary>Where the world camera may be in its rig. Zooming in widens the bounds; the depth is fixed.</summary>
public readonly record struct CameraBounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Divided by the field of view, how far a drag may pull beyond the bounds.</summary>
    private const float Overshoot = 40;

    private static readonly Vector3 RestingMin = new(-8, -7, 0);
    private static readonly Vector3 RestingMax = new(8, 14, 0);

    public static CameraBounds CalculateBounderies(float fov) =>
        new(RestingMin * TouchCamera.defaultFOV / fov, RestingMax * TouchCamera.defaultFOV / fov);

    /// <summary>A camera that a scripted move has left further out is held there, not snapped in.</summary>
    public Vector3 ClampDrag(Vector3 from, Vector3 to, float fov)
    {
        var give = new Vector3(Overshoot, Overshoot, 0) / fov;
        return Vector3.Clamp(to, Vector3.Min(Min - give, from), Vector3.Max(Max + give, from));
    }

    /// <summary>Closes a share of the gap between a position and the bounds, leaving the depth alone.</summary>
    public Vector3 PullIn(Vector3 position, float share) =>
        position + ((Vector3.Clamp(position, Min, Max) - position) * share) with { Z = 0 };
}
