namespace Vantric.Tarnwick.Iso;

/// <summary>Where a forklift is on its round.</summary>
public enum ForkLifterState
{
    Resting,
    Waiting,
    TowardsShipping,
    BackToHouse,
}
