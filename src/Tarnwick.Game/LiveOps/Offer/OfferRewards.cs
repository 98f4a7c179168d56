/*
 * Pays offer rewards into the currency controller. Subscribe ties four reward events to handlers,
 * and each handler asks the live-ops controller for the amount when its event fires, so no amount
 * is stored here. PayBundle is called directly instead, and reads its amounts from the bundle it
 * is given.
 */
namespace Vantric.Tarnwick.LiveOps;

/// <summary>What offers pay outright: their one-off rewards and the contents of a bundle.</summary>
internal static class OfferRewards
{
    /// <summary>
    /// The name is the key looked up in the bundle, so a kind of content without a row here is not
    /// paid.
    /// </summary>
    private static readonly (string Name, RewardType Type)[] BundleContents =
    [
        ("cash", RewardType.Cash),
        ("goldenbiscuit", RewardType.GoldenBiscuit),
        ("goldenwool", RewardType.GoldenWool),
        ("spiritwool", RewardType.SpiritWool),
    ];

    private static float Reward => TheGame.liveOpsContoller.GetSimpleRewardEvent();

    public static void Subscribe(IOwner owner)
    {
        LiveOpsContoller.GoldenRewardEvent.Subscribe(owner, _GoldWoolReward);
        LiveOpsContoller.CashRewardEvent.Subscribe(owner, _CashReward);
        LiveOpsContoller.SpiritWoolRewardEvent.Subscribe(owner, _SpiritReward);
        LiveOpsContoller.LavaGemsRewardEvent.Subscribe(owner, _LavaGemReward);
    }

    public static void PayBundle(LiveOpsData bundle)
    {
        foreach (var (name, type) in BundleContents)
        {
            // A name without a value is skipped. An amount of 2.7 pays 2 golden wool, but 2.7 in
            // cash.
            if (bundle.ValueOf(name) is { } amount)
                TheGame.currencyController.AddReward(type, type == RewardType.Cash ? amount : Math.Truncate(amount));
        }
    }

    private static void _GoldWoolReward()
    {
        // Without an available offer the event pays nothing.
        if (TheGame.liveOpsContoller.IsOfferAvailable())
            TheGame.currencyController.AddReward(RewardType.GoldenWool, Math.Truncate(Reward));
    }

    /// <summary>The reward is a percentage of the farm's value.</summary>
    private static void _CashReward() =>
        PayAloud(RewardType.Cash, Math.Ceiling(TheGame.levelProgressionController.farmValue * Reward / 100));

    private static void _SpiritReward() => PayAloud(RewardType.SpiritWool, Math.Truncate(Reward));

    private static void _LavaGemReward() => PayAloud(RewardType.GoldenBiscuit, Reward);

    private static void PayAloud(RewardType type, double amount)
    {
        TheGame.currencyController.AddReward(type, amount);
        SoundController.PlayRewardCollectionSound();
    }
}
