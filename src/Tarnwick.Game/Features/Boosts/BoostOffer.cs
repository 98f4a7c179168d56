namespace Vantric.Tarnwick.Views;

/// <summary>A boost that is sold for golden wool.</summary>
/// <param name="NameKey">The key of its name; that of its description has "Desc" before it.</param>
/// <param name="Length">Seconds for a timed boost, hours for a warp.</param>
/// <param name="ReportedAs">Its fixed name in reports.</param>
public sealed record BoostOffer(
    BoostType Type,
    string NameKey,
    Func<GameState, int> BaseCost,
    Func<BoostsController, float> Length,
    Action<BoostsController> Start,
    string ReportedAs)
{
    public static readonly BoostOffer UnlimitedSheep = new(
        BoostType.UnlimitedSheepForWool, Lang.BoostUnlimitedSheep, tuning => tuning.costForUnlimitedSheep,
        boosts => boosts.unLimitedSheepBoostTimeCap, boosts => boosts.UnlimitedSheepProductionBoost(),
        "Unlimited Sheep Production");

    public static readonly BoostOffer UnlimitedBirds = new(
        BoostType.UnlimitedBirds, Lang.BoostUnlimitedBirds, tuning => tuning.costForUnlimitedBirds,
        boosts => boosts.unLimitedBirdsBoostTimeCap, boosts => boosts.UnlimitedBirdsProductionBoost(),
        "Unlimited Eagle Production");

    public static readonly BoostOffer RunningBonus = new(
        BoostType.RunningBonus, Lang.BoostZadazozBonus, tuning => tuning.costForRunningBonus,
        boosts => boosts.runningBonusTimeCap, boosts => boosts.RunningBonusBoost(), "Zadazoz Running Bonus");

    public static readonly BoostOffer Warp1Hour = new(
        BoostType.Warp1Hour, Lang.Boost1hrWarp, tuning => tuning.costForWarp1Hour,
        boosts => boosts.warp1HourBoostTimeCap, boosts => boosts.WARP1HourBoost(), "Warp 1 Hour");

    public static readonly BoostOffer Warp4Hour = new(
        BoostType.Warp4Hour, Lang.Boost4hrWarp, tuning => tuning.costForWarp4Hour,
        boosts => boosts.warp4HourBoostTimeCap, boosts => boosts.WARP4HourBoost(), "Warp 4 Hour");

    public static readonly BoostOffer Warp8Hour = new(
        BoostType.Warp8Hour, Lang.BoostExtendedWarp, tuning => tuning.costForWarp8Hour,
        boosts => boosts.warp8HourBoostTimeCap, boosts => boosts.WARP8HourBoost(), "Warp 8 Hour");

    public bool IsWarp => Type is BoostType.Warp1Hour or BoostType.Warp4Hour or BoostType.Warp8Hour;

    /// <summary>In golden wool. A sale's fraction is dropped.</summary>
    public int Price => (int)(TheGame.boostsController.boostCostMultiplier * BaseCost(TheGame.gameState));

    public string Description => Text("Desc" + NameKey, Length(TheGame.boostsController));
}
