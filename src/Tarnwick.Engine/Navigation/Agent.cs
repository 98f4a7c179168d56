namespace Vantric.Tarnwick.Engine.Navigation;

/// <summary>Walks its object straight over open ground to a destination, turning to face the way it goes.</summary>
/// <remarks>Crowds of these walk at once, so it works in local space: its parents must not move or turn.</remarks>
public sealed class Agent : Component
{
    /// <summary>Degrees off course that are not worth a turn.</summary>
    private const float IgnoredTurn = 0.5f;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Units a second, each second.</summary>
    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>It stands still once it is this near.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Null while it has nowhere to go.</summary>
    public Vector3? Destination { get; set; }

    /// <summary>Holds it in place without forgetting the destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Units a second, as it walks now.</summary>
    public float CurrentSpeed { get; private set; }

    public float RemainingDistance => Way.Length();

    private Vector3 Way => Destination is { } to ? (to - Object.LocalPosition).OnGround() : Vector3.Zero;

    protected override void OnUpdate()
    {
        var way = Way;
        var distance = way.Length();
        if (IsStopped || distance <= StoppingDistance)
        {
            CurrentSpeed = Math.Max(CurrentSpeed - Acceleration * Time.Delta, 0);
            return;
        }

        var seconds = Time.Delta;
        CurrentSpeed = Maths.MoveTowards(CurrentSpeed, Speed, Acceleration * seconds);
        Object.LocalPosition =
            Maths.MoveTowards(Object.LocalPosition, Object.LocalPosition + way, CurrentSpeed * seconds);
        Face(way, seconds);
    }

    protected override void OnDisable() => CurrentSpeed = 0;

    private void Face(Vector3 way, float seconds)
    {
        var angles = Object.LocalAngles;
        var turn = Maths.ShortestTurn(angles.Y, float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)));
        if (Math.Abs(turn) > IgnoredTurn)
            Object.LocalAngles = angles with { Y = angles.Y + Maths.MoveTowards(0, turn, TurnSpeed * seconds) };
    }
}
