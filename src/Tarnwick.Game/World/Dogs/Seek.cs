namespace Vantric.Tarnwick.Iso;

/// <summary>Makes for a target, which may be moving, but never leaves an area.</summary>
public sealed class Seek(DogState state, GroundArea area) : DogBehaviour(state)
{
    public SceneObject? Target { get; set; }

    protected override Vector3? Goal() => Target is { IsLive: true, Position: var at }
        ? new Vector3(Math.Clamp(at.X, area.Left, area.Right), 0, Math.Clamp(at.Z, area.Near, area.Far))
        : null;
}
