namespace Vantric.Tarnwick.Features;

/// <summary>How a farm level stands to the player's farm.</summary>
public enum WoolStanding
{
    Previous,
    Current,
    Upgradable,

    /// <summary>Known by name, but the farm is not worth enough for it.</summary>
    Discovered,
    Undiscovered,
}
