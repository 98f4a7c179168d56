namespace Vantric.Tarnwick.Features;

/// <summary>The moving parts of a dog in its crate, as the kennel screen shows it.</summary>
public sealed class ZombieKennelRefs : Component
{
    public required SceneObject CoffinLid;
    public required DogAnimator animator;
}
