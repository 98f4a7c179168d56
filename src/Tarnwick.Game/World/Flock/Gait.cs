namespace Vantric.Tarnwick.Iso;

/// <summary>A sheep's legs: they trot it from point to point, and slow down near its house.</summary>
public sealed class Gait(Model body)
{
    // Units a second.
    private const float SlowestTrot = 5.2f;
    private const float FastestTrot = 6;
    private const float SlowestApproach = 3.4f;
    private const float FastestApproach = 4.4f;

    /// <summary>Units a second at which the legs move at their fastest.</summary>
    private const float FullStrideSpeed = 4;

    /// <summary>Units a second, each second: as good as at once.</summary>
    private const float Acceleration = 999;

    /// <summary>Units from a waypoint at which it counts as reached, which rounds the corners.</summary>
    private const float StoppingDistance = 0.3f;

    private readonly Trot anim = body.Get<Trot>()!;
    private readonly Agent agent =
        body.Attach(new Agent { Acceleration = Acceleration, StoppingDistance = StoppingDistance });

    public bool HasArrived => agent.RemainingDistance <= StoppingDistance;

    public void SpeedUp() => agent.Speed = Dice.Range(SlowestTrot, FastestTrot);

    public void SlowDown() => agent.Speed = Dice.Range(SlowestApproach, FastestApproach);

    public void HeadFor(Vector3? destination) => agent.Destination = destination;

    public void MatchStride() => anim.Speed = Math.Min(agent.CurrentSpeed / FullStrideSpeed, 1);
}
