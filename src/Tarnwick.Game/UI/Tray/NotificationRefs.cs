/*
 * Maps a tray item's type to the picture drawn on its bubble. NotificationViewController calls
 * GetSprite while it builds a bubble and hands the result to that bubble's Setup, which accepts
 * null. The class keeps no state, so the answer depends on the type alone.
 */
using static Vantric.Tarnwick.Views.NotificationType;

namespace Vantric.Tarnwick.Views;

/// <summary>The icon of each kind of tray item.</summary>
public static class NotificationRefs
{
    /// <summary>
    /// The static import lets the arms name the types bare. Both warning types share one picture,
    /// and a type without an arm falls through to null, which leaves its bubble with no picture
    /// instead of throwing. A new type therefore needs its own arm here to get an icon. Names
    /// passed to Pictures.Named are plain text that the compiler does not check.
    /// </summary>
    public static Picture? GetSprite(NotificationType type) => type switch
    {
        HouseWarningNotification or ShipingDepotWarningNotification => Pictures.Warning,
        PackageNotification => Pictures.Named("TrayParcel"),
        NewsNotification => Pictures.Named("TrayNewspaper"),
        ResearchNotification => Pictures.Flask,
        DailyBonusNotification => Pictures.Gift,
        AdsNotification => Pictures.Video,
        HatcheryFillNotification => Pictures.Named("TrayPodFull"),
        HatcheryEmptyNotification => Pictures.Named("TrayPodEmpty"),
        MissionCompletedNotification => Pictures.Named("TrayMissionDone"),
        PrestigeAvailableNotification => Pictures.SpiritWool,
        LevelUpgradeAvialableNotification => Pictures.ArrowUp,
        BoostAvailableNotification => Pictures.Bolt,
        F2PNotification => Pictures.Named("TrayLuckyCards"),
        ViralityOnBoardingNotification => Pictures.Named("TrayStoryBook"),
        PuzzlePieceFoundNotification => Pictures.Named("TrayPuzzlePiece"),
        ShareScreenShotNotification => Pictures.Named("TrayCamera"),
        EpicResearchNotification => Pictures.Named("TrayEpicFlask"),
        EasterDogNotification => Pictures.Named("TrayBunnyDog"),
        EasterStorkNotification => Pictures.Named("TrayStork"),
        BankLevelNotification => Pictures.Named("TrayPiggyBank"),
        StarterPackNotification => Pictures.Named("TrayHamper"),
        TrophyCabnetNotificationBronze => Pictures.Named("TrayCupBronze"),
        TrophyCabnetNotificationSilver => Pictures.Named("TrayCupSilver"),
        TrophyCabnetNotificationGold => Pictures.Trophy,
        TrophyCabnetNotificationPlatinum => Pictures.Named("TrayCupPlatinum"),
        DogKennelNotification => Pictures.Named("TrayKennel"),
        PermitShopNotification => Pictures.Named("TrayPermit"),
        _ => null,
    };
}
