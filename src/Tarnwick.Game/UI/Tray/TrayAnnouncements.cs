using static Vantric.Tarnwick.Utils.ColorConstants.NotificationColorConstants;

namespace Vantric.Tarnwick.Views;

/// <summary>Which of the game's events becomes which item of the tray.</summary>
internal static class TrayAnnouncements
{
    public static void Subscribe(NotificationController tray, IOwner owner)
    {
        EventManager.HouseWarningNotification.Subscribe(owner, tray.HandleHouseWarningNotification);
        EventManager.ShippingDepotWarningNotification.Subscribe(owner, tray.HandleShippingDepotWarningNotification);
        EventManager.DailyBonusNotification.Subscribe(owner, tray.HandleDailyBonusNotification);
        EventManager.NewsNotification.Subscribe(owner, newsId => tray.CreateNewsNotification(newsId));
        EventManager.PackageDeliveryNotification.Subscribe(
            owner, (type, quantity) => tray.CreatePackageDeliveryNotification(type, quantity));
        EventManager.MissionCompletionNotification.Subscribe(
            owner, mission => tray.AddNotification(new MissionNotificationModel(mission)));
        EventManager.AdsNotification.Subscribe(
            owner, (type, quantity, sponsor) => tray.AddSingle(new AdsNotificationModel(type, quantity, sponsor)));

        Single<ResearchNotificationModel>(EventManager.ResearchNotification);
        Single<HatcheryFillNotificationModel>(EventManager.HatcheryFillNotification);
        Single<HatcheryEmptyNotificationModel>(EventManager.HatcheryEmptyNotification);
        Single<LevelUpgradeAvailableNotificationModel>(EventManager.NextLevelUpgradeAvailableNotification);
        Single<PrestigeNotificationModel>(EventManager.PrestigeNotification);
        Single<BoostAvailableNotificationModel>(EventManager.BoostNotification);
        Single<F2PNotificationModel>(EventManager.F2PNotification);
        Single<ViralityOnBoardingNotificationModel>(EventManager.ViralityOnBoardingNotification);
        Single<PuzzlePieceFoundNotificationModel>(EventManager.PuzzlePieceFoundNotification);
        Single<ShareScreenShotNotificationModel>(EventManager.ShareScreenShotNotification);

        General(EventManager.EpicReasearchNotification, NotificationType.EpicResearchNotification,
            NotificationViewType.EpicResearchNotificationView, purple);
        General(EventManager.StarterPackNotification, NotificationType.StarterPackNotification,
            NotificationViewType.StarterPackView, yellow);
        General(EventManager.DogKennelNotification, NotificationType.DogKennelNotification,
            NotificationViewType.DogKennelView, yellow);
        General(EventManager.PermitShopNotification, NotificationType.PermitShopNotification,
            NotificationViewType.PermitShopView, yellow);

        Trophy(EventManager.TrophyCabnetNotificationBronze, NotificationType.TrophyCabnetNotificationBronze, "0");
        Trophy(EventManager.TrophyCabnetNotificationSilver, NotificationType.TrophyCabnetNotificationSilver, "1");
        Trophy(EventManager.TrophyCabnetNotificationGold, NotificationType.TrophyCabnetNotificationGold, "2");
        Trophy(EventManager.TrophyCabnetNotificationPlatinum, NotificationType.TrophyCabnetNotificationPlatinum, "3");

        void Single<TItem>(Signal news) where TItem : NotificationModel, new() =>
            news.Subscribe(owner, () => tray.AddSingle(new TItem()));

        void General(Signal news, NotificationType type, NotificationViewType popup, Colour colour) =>
            news.Subscribe(owner, () => tray.AddSingle(type, popup, colour));

        void Trophy(Signal news, NotificationType type, string trophyType) =>
            news.Subscribe(owner, () => tray.AddTrophy(type, trophyType));
    }
}
