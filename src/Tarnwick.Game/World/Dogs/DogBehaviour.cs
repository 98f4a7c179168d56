namespace Vantric.Tarnwick.Iso;

/// <summary>How the dog is steered in one state. It runs while enabled; the plain one stands still.</summary>
public class DogBehaviour : Component
{
    public DogBehaviour(DogState state) => (State, Enabled) = (state, false);

    public DogState State { get; }

    /// <summary>Where the dog wants to be now, if anywhere.</summary>
    protected virtual Vector3? Goal() => null;

    protected override void OnUpdate() => Object.Get<Agent>()!.Destination =
        Goal() is { } goal ? KennelWays.NextStop(Object.Position.OnGround(), goal.OnGround()) : null;
}
