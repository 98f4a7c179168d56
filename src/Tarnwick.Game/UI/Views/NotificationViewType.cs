namespace Vantric.Tarnwick.Views;

/// <summary>The popups of the view stack. Each name is also the name of its template; the values are stored.</summary>
public enum NotificationViewType
{
    HouseWarningView,
    ShippingDepotWarningView,
    DeliveryPackageView,
    NewsView,
    ResearchNotificationView,
    WatchVideoView,
    DailyBonusView,
    HatcheryFillNotificationView,
    HatcheryEmptyNotificationView,
    MissionCompletedView,
    PrestigeAvailableNotificationView,
    LevelUpgradeAvialableNotificationView,
    BoostAvailableNotificationView,
    F2PNotificationViewNew,
    ViralityOnBoardingView,
    PuzzlePieceFoundView,
    MapScreenShotView,
    EpicResearchNotificationView,
    DialogView,
    EasterDogView,
    EasterStorkView,
    ShareUnlockedNewPet,
    BankLevelView,
    StarterPackView,
    TrophyCabnetView,
    PrestigeMonumentNotificationView,
    DogKennelView,
    PermitShopView,
}
