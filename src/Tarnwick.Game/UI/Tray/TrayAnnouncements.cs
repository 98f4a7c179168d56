/*
 * Connects the game's events to the tray. Subscribe registers one handler per event, and when an
 * event fires, its handler turns the payload, if there is one, into a call on the
 * NotificationController given to the constructor. Some handlers build a model here, some pass the
 * type, popup and colour, and others leave building the item to the tray. The class holds no state
 * besides that controller, and no event reaches the tray through it until Subscribe has been
 * called.
 */
using static Vantric.Tarnwick.Utils.ColorConstants.NotificationColorConstants;
using static Vantric.Tarnwick.Views.NotificationType;

namespace Vantric.Tarnwick.Views;

/// <summary>Which of the game's events becomes which item of the tray.</summary>
internal sealed class TrayAnnouncements(NotificationController tray)
{
    /// <summary>
    /// Each handler's parameters must fit its event's payload, which the compiler checks. It cannot
    /// tell two handlers without parameters apart, though: swapping those for research and prestige
    /// would still compile and would announce the wrong item.
    /// </summary>
    public void Subscribe(IOwner owner)
    {
        // The first three events go straight to methods of the tray; the rest pass through the
        // private handlers below.
        EventManager.HouseWarningNotification.Subscribe(owner, tray.HandleHouseWarningNotification);
        EventManager.ShippingDepotWarningNotification.Subscribe(owner, tray.HandleShippingDepotWarningNotification);
        EventManager.DailyBonusNotification.Subscribe(owner, tray.HandleDailyBonusNotification);
        EventManager.AdsNotification.Subscribe(owner, HandleAdsNotification);
        EventManager.NewsNotification.Subscribe(owner, HandleNewsNotification);
        EventManager.PackageDeliveryNotification.Subscribe(owner, HandlePackageDeliveryNotification);
        EventManager.MissionCompletionNotification.Subscribe(owner, HandleMissionCompletedNotification);
        EventManager.ResearchNotification.Subscribe(owner, HandleResearchNotification);
        EventManager.HatcheryFillNotification.Subscribe(owner, HandleHatcheryFillNotification);
        EventManager.HatcheryEmptyNotification.Subscribe(owner, HandleHatcheryEmptyNotification);
        EventManager.NextLevelUpgradeAvailableNotification.Subscribe(
            owner, HandleNextLevelUpgradeAvailableNotification);
        EventManager.PrestigeNotification.Subscribe(owner, HandlePrestigeNotification);
        EventManager.BoostNotification.Subscribe(owner, HandleBoostAvailAbleNotification);
        EventManager.F2PNotification.Subscribe(owner, HandleF2PNotification);
        EventManager.ViralityOnBoardingNotification.Subscribe(owner, HandleViralityOnBoardingNotification);
        EventManager.PuzzlePieceFoundNotification.Subscribe(owner, HandlePuzzlePieceFoundNotification);
        EventManager.ShareScreenShotNotification.Subscribe(owner, HandleShareScreenShotNotification);
        // The event's name is spelled differently from the handler and the item type, which
        // matters when searching for its uses.
        EventManager.EpicReasearchNotification.Subscribe(owner, HandleEpicResearchNotification);
        EventManager.StarterPackNotification.Subscribe(owner, HandleStarterPackNotification);
        EventManager.DogKennelNotification.Subscribe(owner, HandleDogKennelNotification);
        EventManager.PermitShopNotification.Subscribe(owner, HandlePermitShopNotification);
        // Each trophy tier has an event of its own, so the handlers need no payload to know which
        // tier was meant.
        EventManager.TrophyCabnetNotificationBronze.Subscribe(owner, HandleTrophyCabnetNotificationBronze);
        EventManager.TrophyCabnetNotificationSilver.Subscribe(owner, HandleTrophyCabnetNotificationSilver);
        EventManager.TrophyCabnetNotificationGold.Subscribe(owner, HandleTrophyCabnetNotificationGold);
        EventManager.TrophyCabnetNotificationPlatinum.Subscribe(owner, HandleTrophyCabnetNotificationPlatinum);
    }

    /// <summary>
    /// The sponsor data may be null and goes into the model as it came.
    /// </summary>
    private void HandleAdsNotification(RewardType rewardType, double rewardQuantity, SponsorData? spData) =>
        tray.AddSingle(new AdsNotificationModel(rewardType, rewardQuantity, spData));

    /// <summary>
    /// Only the id travels on; the tray makes the news item from it.
    /// </summary>
    private void HandleNewsNotification(int newsId) => tray.CreateNewsNotification(newsId);

    private void HandlePackageDeliveryNotification(RewardType type, double rewardQuantity) =>
        tray.CreatePackageDeliveryNotification(type, rewardQuantity);

    /// <summary>
    /// Goes through AddNotification, unlike the handlers that call AddSingle. The two are separate
    /// entry points of the tray, so check both before exchanging one for the other.
    /// </summary>
    private void HandleMissionCompletedNotification(MissionModel mModel) =>
        tray.AddNotification(new MissionNotificationModel(mModel));

    /// <summary>
    /// This and the similar handlers below create a fresh model at every event, so two events never
    /// share an instance.
    /// </summary>
    private void HandleResearchNotification() => tray.AddSingle(new ResearchNotificationModel());

    private void HandleHatcheryFillNotification() => tray.AddSingle(new HatcheryFillNotificationModel());

    private void HandleHatcheryEmptyNotification() => tray.AddSingle(new HatcheryEmptyNotificationModel());

    private void HandleNextLevelUpgradeAvailableNotification() =>
        tray.AddSingle(new LevelUpgradeAvailableNotificationModel());

    private void HandlePrestigeNotification() => tray.AddSingle(new PrestigeNotificationModel());

    private void HandleBoostAvailAbleNotification() => tray.AddSingle(new BoostAvailableNotificationModel());

    private void HandleF2PNotification() => tray.AddSingle(new F2PNotificationModel());

    private void HandleViralityOnBoardingNotification() => tray.AddSingle(new ViralityOnBoardingNotificationModel());

    private void HandlePuzzlePieceFoundNotification() => tray.AddSingle(new PuzzlePieceFoundNotificationModel());

    private void HandleShareScreenShotNotification() => tray.AddSingle(new ShareScreenShotNotificationModel());

    /// <summary>
    /// This and the next three handlers use no model class of their own, but describe the item by
    /// type, popup and colour. The bare name is the NotificationType member, not the event of the
    /// same name, which is always written with EventManager in front. The colours come from the
    /// other static import.
    /// </summary>
    private void HandleEpicResearchNotification() =>
        tray.AddSingle(EpicResearchNotification, NotificationViewType.EpicResearchNotificationView, purple);

    private void HandleStarterPackNotification() =>
        tray.AddSingle(StarterPackNotification, NotificationViewType.StarterPackView, yellow);

    private void HandleDogKennelNotification() =>
        tray.AddSingle(DogKennelNotification, NotificationViewType.DogKennelView, yellow);

    private void HandlePermitShopNotification() =>
        tray.AddSingle(PermitShopNotification, NotificationViewType.PermitShopView, yellow);

    /// <summary>
    /// The second argument is text, not a number, and rises with the tier: "0" for bronze, "1" for
    /// silver, "2" for gold and "3" for platinum. Type and text must be changed together, as
    /// nothing here checks that they match.
    /// </summary>
    private void HandleTrophyCabnetNotificationBronze() => tray.AddTrophy(TrophyCabnetNotificationBronze, "0");

    private void HandleTrophyCabnetNotificationSilver() => tray.AddTrophy(TrophyCabnetNotificationSilver, "1");

    private void HandleTrophyCabnetNotificationGold() => tray.AddTrophy(TrophyCabnetNotificationGold, "2");

    private void HandleTrophyCabnetNotificationPlatinum() => tray.AddTrophy(TrophyCabnetNotificationPlatinum, "3");
}
