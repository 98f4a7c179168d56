namespace Vantric.Tarnwick.Iso;

/// <summary>What the dog is doing. The first four last for a time, and one is drawn after each wander.</summary>
public enum DogState
{
    Idle,
    Wander,
    TailChase,
    Sleeping,
    BackToHome,
    SheepChase,
    EatFood,
    Attack,

    /// <summary>Barking, and in no danger at all.</summary>
    death,
}
