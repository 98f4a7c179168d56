namespace Vantric.Tarnwick.Game;

/// <summary>The economy's base values, before any research.</summary>
public sealed class GameState
{
    // The clone pod, the houses and the depot.
    public int FactoryProductionCapacity;
    public float FactoryRefillRate;
    public int HoldButtonProductionRate;
    public float RuningSheepBonus;
    public float CapRuningSheepBonus;
    public int runningBonusMultiplyer;
    public int CapHousesBuilt;
    public float WoolSackProductionRate;
    public int VehicleSlots;
    public float SpiritWoolBonus;

    // Prices of boosts, in golden wool.
    public int costForUnlimitedSheep;
    public int costForUnlimitedBirds;
    public int costForRunningBonus;
    public int costForWarp1Hour;
    public int costForWarp4Hour;
    public int costForWarp8Hour;

    // Lengths of boosts, in seconds.
    public float timeDurationForUnlimitedSheep;
    public float timeDurationForUnlimitedBirds;
    public int timeDurationForRunningBonus;

    // Lengths of boosts, in hours.
    public float timeDurationForVideoAds;
    public float timeDurationForWrap1Hour;
    public float timeDurationForWrap4Hour;
    public float timeDurationForWrap8Hour;
}
