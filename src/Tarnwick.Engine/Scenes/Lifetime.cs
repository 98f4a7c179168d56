namespace Vantric.Tarnwick.Engine.Scenes;

/// <summary>A stretch of time that ends once, at the latest with the lifetime it lies within.</summary>
public sealed class Lifetime(Lifetime? within = null) : IOwner
{
    private bool ended;

    public static Lifetime Over { get; } = new() { ended = true };

    public bool IsOver => ended || within is { IsOver: true };

    Lifetime IOwner.Lifetime => this;

    public void End() => ended = true;
}
