namespace Vantric.Tarnwick.Engine.Scenes;

/// <summary>Something that subscriptions and tweens can belong to, and that takes them with it when it ends.</summary>
public interface IOwner
{
    Lifetime Lifetime { get; }
}
