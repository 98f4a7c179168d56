namespace Vantric.Tarnwick.Iso;

/// <summary>The four timed boosts and the three instant warps. Their names are part of saved keys.</summary>
public enum BoostType
{
    UnlimitedSheepForWool,
    DoubleCashForAds,
    Warp1Hour,
    Warp4Hour,
    Warp8Hour,
    UnlimitedBirds,
    RunningBonus,
}
