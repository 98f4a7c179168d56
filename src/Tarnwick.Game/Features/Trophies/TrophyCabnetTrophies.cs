namespace Vantric.Tarnwick.Features;

/// <summary>The trophies of a farm level, in the order in which they are won.</summary>
public enum TrophyCabnetTrophies
{
    Bronze,
    Silver,
    Golden,
    Platinum,
}
