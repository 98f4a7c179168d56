/*
 * Carries the game's news and requests between parts that hold no reference to each other. A
 * sender calls a Do method, which raises the matching static signal with the same arguments, and
 * whoever subscribed to that field receives them. Nothing is stored or checked on the way, so a
 * listener that subscribes late has to read the current state elsewhere. The signal objects are
 * static and readonly and so outlive a single farm. GameController.Destroy therefore calls
 * ResetAllEvents when it lets a farm go, and the listeners of the next farm must subscribe after
 * that.
 */
namespace Vantric.Tarnwick.Events;

/// <summary>
/// The announcements and requests by which the game's parts reach one another. Listen with an owner, so that the
/// subscription ends with it; raise through the event's <c>Do</c> method.
/// </summary>
public static class EventManager
{
    // The farm's figures.
    public static readonly Signal<float> UpdateFactoryBar = new();
    public static readonly Signal<double> UpdateSheepCount = new();
    /// <summary>
    /// Carries a vehicle id, where UpdateHouse carries a house index. Neither brings the new state
    /// along, so a listener has to look that up.
    /// </summary>
    public static readonly Signal<int> UpdateVehicle = new();
    public static readonly Signal UpdateSilo = new();
    public static readonly Signal<int> UpdateHouse = new();
    /// <summary>
    /// Unlike UpdateHouse it has no index, so a listener cannot tell from it which house is meant.
    /// It is raised by DoFireHouseUpdatedNewSheepPathEvent.
    /// </summary>
    public static readonly Signal HouseUpdated = new();
    public static readonly Signal<double> UpdateCashPerSecond = new();
    public static readonly Signal<double> UpdateTotalCash = new();
    /// <summary>
    /// The count comes first, then the bonus value. Swapped arguments fail to compile if the bonus
    /// is a float, but pass unnoticed if both are ints.
    /// </summary>
    public static readonly Signal<int, float> UpdateRunningSheepBonus = new();
    public static readonly Signal<double> UpdateGoldenWool = new();
    public static readonly Signal<int> UpdatePiggyBank = new();
    public static readonly Signal<int> UpdateMessageCount = new();

    // A timed boost has started, been restored or ended.
    public static readonly Signal<BoostModel> UnlimitedSheepBoost = new();
    /// <summary>
    /// The four boost signals share one payload type, so raising the wrong one still compiles. Only
    /// the model can tell a listener whether the boost has started, been restored or ended.
    /// </summary>
    public static readonly Signal<BoostModel> UnlimitedBirdsBoost = new();
    public static readonly Signal<BoostModel> RunningBonusBoost = new();
    public static readonly Signal<BoostModel> DoubleCashBoost = new();

    // Requests to the store, and what came of a video.
    public static readonly Signal<int> BuyProduct = new();
    /// <summary>
    /// The id is a bare int, as in BuyProduct and CrackPiggyBank, so the choice of signal alone
    /// says what kind of purchase it belongs to.
    /// </summary>
    public static readonly Signal<int> BuySiloPermit = new();
    public static readonly Signal RestoreIAP = new();
    public static readonly Signal<int> CrackPiggyBank = new();
    /// <summary>
    /// The placement lets a listener pick out the videos of its own feature, since the rewards for
    /// all placements arrive through this one signal.
    /// </summary>
    public static readonly Signal<AdPlacement, RewardType, double> GiveRewardOnVideo = new();
    /// <summary>
    /// Has no payload, so it does not say whether a reward was earned; that news comes through
    /// GiveRewardOnVideo.
    /// </summary>
    public static readonly Signal AdClosed = new();
    /// <summary>
    /// One signal serves all turns of the offer, so a listener must branch on the value.
    /// StarterPackNotification is a separate signal without a payload.
    /// </summary>
    public static readonly Signal<StarterPackEvent> triggerStarterPack = new();

    // News for the notification tray.
    public static readonly Signal NextLevelUpgradeAvailableNotification = new();
    /// <summary>
    /// The values are enable, utilization and animate scale, in that order. The two bools can
    /// change places without a compiler error, so keep to the named parameters of
    /// DoFireHouseWarningNotification.
    /// </summary>
    public static readonly Signal<bool, float, bool> HouseWarningNotification = new();
    /// <summary>
    /// A warning is withdrawn through the same signal with a first value of false, so a listener
    /// must handle both states.
    /// </summary>
    public static readonly Signal<bool, float> ShippingDepotWarningNotification = new();
    public static readonly Signal<RewardType, double> PackageDeliveryNotification = new();
    public static readonly Signal PrestigeNotification = new();
    public static readonly Signal<MissionModel> MissionCompletionNotification = new();
    /// <summary>
    /// Has the same payload as MissionCompletionNotification, so only the choice of signal
    /// separates an update from a completion.
    /// </summary>
    public static readonly Signal<MissionModel> CurrentMissionUpdateNotification = new();
    public static readonly Signal BoostNotification = new();
    public static readonly Signal F2PNotification = new();
    public static readonly Signal ViralityOnBoardingNotification = new();
    public static readonly Signal PuzzlePieceFoundNotification = new();
    public static readonly Signal ShareScreenShotNotification = new();
    public static readonly Signal EpicReasearchNotification = new();
    public static readonly Signal StarterPackNotification = new();
    /// <summary>
    /// Each trophy grade has its own signal without a payload. A further grade would need a field
    /// and a Do method here, but no change to ResetAllEvents.
    /// </summary>
    public static readonly Signal TrophyCabnetNotificationSilver = new();
    public static readonly Signal TrophyCabnetNotificationBronze = new();
    public static readonly Signal TrophyCabnetNotificationGold = new();
    public static readonly Signal TrophyCabnetNotificationPlatinum = new();
    public static readonly Signal<double> DailyBonusNotification = new();
    /// <summary>
    /// The sponsor may be null, so a listener must cope with a reward that has none.
    /// </summary>
    public static readonly Signal<RewardType, double, SponsorData?> AdsNotification = new();
    public static readonly Signal<int> NewsNotification = new();
    public static readonly Signal ResearchNotification = new();
    public static readonly Signal HatcheryFillNotification = new();
    public static readonly Signal HatcheryEmptyNotification = new();
    public static readonly Signal DogKennelNotification = new();
    public static readonly Signal PermitShopNotification = new();

    /// <summary>An item leaves the tray; the parcel or paper that stands for it on the farm goes with it.</summary>
    public static readonly Signal<NotificationModel> RemoveNotificationItem = new();

    /// <summary>Silences every event at once, without waiting for its listeners' owners to end.</summary>
    public static void ResetAllEvents()
    {
        // GetFields without arguments returns public fields only, and GetValue(null) reads them
        // because they are static. A new signal is thus included by being a public field; as a
        // property or a private field it would be passed over and keep its listeners. OfType drops
        // whatever is not an ISignal. The signals of MissionEvents, MapScreenShotEvents and
        // TrophyCabnetEvents belong to other classes and are not reached by this loop.
        foreach (var signal in typeof(EventManager).GetFields().Select(field => field.GetValue(null)).OfType<ISignal>())
            signal.Clear();
    }

    /// <summary>
    /// Hands the value on as it is, neither clamped nor compared with the last one, so sending the
    /// same figure twice raises the signal twice. The other Do methods forward in the same plain
    /// way.
    /// </summary>
    public static void DoUpdateFactoryBar(float value) => UpdateFactoryBar.Raise(value);

    public static void DoUpdateSheepCount(double value) => UpdateSheepCount.Raise(value);

    public static void DoUpdateVehicle(int vehicleId) => UpdateVehicle.Raise(vehicleId);

    public static void DoUpdateSilo() => UpdateSilo.Raise();

    public static void DoUpdateHouse(int houseIndex) => UpdateHouse.Raise(houseIndex);

    public static void DoFireHouseUpdatedNewSheepPathEvent() => HouseUpdated.Raise();

    public static void DoUpdateCashPerSecond(double value) => UpdateCashPerSecond.Raise(value);

    public static void DoUpdateTotalCash(double value) => UpdateTotalCash.Raise(value);

    public static void DoUpdateRunningSheepBonus(int count, float bonusValue) =>
        UpdateRunningSheepBonus.Raise(count, bonusValue);

    public static void DoUpdateGoldenWool(double value) => UpdateGoldenWool.Raise(value);

    public static void DoUpdatePiggyBank(int value) => UpdatePiggyBank.Raise(value);

    public static void DoUpdateMessageCount(int value) => UpdateMessageCount.Raise(value);

    public static void DoFireUnlimitedSheepBoostNotification(BoostModel bModel) => UnlimitedSheepBoost.Raise(bModel);

    public static void DoFireUnlimitedBirdsBoostNotification(BoostModel bModel) => UnlimitedBirdsBoost.Raise(bModel);

    public static void DoFireRunningBonusBoostNotification(BoostModel bModel) => RunningBonusBoost.Raise(bModel);

    public static void DoFireDoubleCashBoostNotification(BoostModel bModel) => DoubleCashBoost.Raise(bModel);

    public static void DoBuyProduct(int id) => BuyProduct.Raise(id);

    public static void DoBuySiloPermit(int id) => BuySiloPermit.Raise(id);

    public static void DoRestoreIAP() => RestoreIAP.Raise();

    public static void DoCrackPiggyBank(int id) => CrackPiggyBank.Raise(id);

    /// <summary>
    /// Nothing here remembers which video has been paid for, and each call raises the reward again,
    /// so the caller must call once per video.
    /// </summary>
    public static void DoGiveRewardOnVideo(AdPlacement placement, RewardType rewardType, double amount) =>
        GiveRewardOnVideo.Raise(placement, rewardType, amount);

    public static void DoFireAdClosedEvent() => AdClosed.Raise();

    public static void DoUpdateStarterPack(StarterPackEvent value) => triggerStarterPack.Raise(value);

    public static void DoFireNextLevelUpgradeAvailableNotification() => NextLevelUpgradeAvailableNotification.Raise();

    /// <summary>
    /// Raises even when enable is false, because that is how listeners learn that the warning is
    /// over.
    /// </summary>
    public static void DoFireHouseWarningNotification(bool enable, float utilizationPercentage, bool animateScale) =>
        HouseWarningNotification.Raise(enable, utilizationPercentage, animateScale);

    public static void DoFireShippingDepotWarningNotification(bool enable, float utilizationPercentage) =>
        ShippingDepotWarningNotification.Raise(enable, utilizationPercentage);

    public static void DoFirePackageDeliveryNotification(RewardType type, double rewardQuantity) =>
        PackageDeliveryNotification.Raise(type, rewardQuantity);

    public static void DoFireMissionCompletionNotificationEvent(MissionModel mModel) =>
        MissionCompletionNotification.Raise(mModel);

    public static void DoFireCurrentMissionUpdateNotificationEvent(MissionModel mModel) =>
        CurrentMissionUpdateNotification.Raise(mModel);

    public static void DoFirePrestigeNotification() => PrestigeNotification.Raise();

    public static void DoFireBoostNotification() => BoostNotification.Raise();

    public static void DoFireF2PNotification() => F2PNotification.Raise();

    public static void DoFireViralityOnBoardingNotification() => ViralityOnBoardingNotification.Raise();

    public static void DoFirePuzzlePieceFound() => PuzzlePieceFoundNotification.Raise();

    public static void DoFireShareScreenShotNotification() => ShareScreenShotNotification.Raise();

    public static void DoFireEpicReasearchNotification() => EpicReasearchNotification.Raise();

    public static void DoFireStarterPackNotification() => StarterPackNotification.Raise();

    public static void DoFireTrophyCabnetNotificationSilver() => TrophyCabnetNotificationSilver.Raise();

    public static void DoFireTrophyCabnetNotificationBronze() => TrophyCabnetNotificationBronze.Raise();

    public static void DoFireTrophyCabnetNotificationGold() => TrophyCabnetNotificationGold.Raise();

    public static void DoFireTrophyCabnetNotificationPlatinum() => TrophyCabnetNotificationPlatinum.Raise();

    public static void DoFireDailyBonusNotification(double rewardQuantity) =>
        DailyBonusNotification.Raise(rewardQuantity);

    public static void DoFireAdsNotificationEvent(RewardType rewardType, double rewardQuantity, SponsorData? spData) =>
        AdsNotification.Raise(rewardType, rewardQuantity, spData);

    public static void DoFireNewsNotificationEvent(int newsId) => NewsNotification.Raise(newsId);

    public static void DoFireResearchNotificationEvent() => ResearchNotification.Raise();

    public static void DoFireHatcheryFillNotificationEvent() => HatcheryFillNotification.Raise();

    public static void DoFireHatcheryEmptyNotificationEvent() => HatcheryEmptyNotification.Raise();

    public static void DoFireDogKennelNotificationEvent() => DogKennelNotification.Raise();

    public static void DoFirePermitShopNotificationEvent() => PermitShopNotification.Raise();

    /// <summary>
    /// Hands over the item's model rather than an id, so listeners can act on it without a search.
    /// </summary>
    public static void DoFireRemoveNotificationItemEvent(NotificationModel nModel) =>
        RemoveNotificationItem.Raise(nModel);
}
