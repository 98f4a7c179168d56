namespace Vantric.Tarnwick.Data;

/// <summary>What a trophy's reward is paid in.</summary>
public enum TrophyCabnetEnum
{
    GoldenWool = 0,
    SpiritWool = 1,
}
