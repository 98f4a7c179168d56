/*
 * Builds shots of the notification tray, its icons and the popups behind its bubbles. Most entries
 * go through Popup, which makes the game announce something and then opens the bubble of the
 * matching type. The announcements come from EventManager or straight from the
 * NotificationController. Entries that need more than one announcement and one click, such as the
 * video reward and the daily gift, write out their own script.
 */
using static Vantric.Tarnwick.Views.NotificationType;

namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>The notification tray, its prompts and the reward popups.</summary>
internal sealed class TrayAlbum : IAlbum
{
    /// <summary>
    /// Used where a video offer carries a sponsor's text; the plain "video-offer" popup passes null
    /// in its place.
    /// </summary>
    private static readonly SponsorData Sponsor =
        new() { headerText = "Clover Crunch", bodyText = "So good, you'll chew it twice." };

    /// <summary>
    /// For the icon sheet, OfType drops notification types that have no picture, and Distinct keeps
    /// one copy of an icon shared by several types.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Shot.Farm("tray-full", game =>
        {
            // Asks for five random offers to crowd the tray, then waits for the depot warning, so
            // the picture holds both kinds.
            for (var i = 0; i < 5; i++)
                game.Controller.videoAdsController.ShowRandomNOtifications();
            game.AwaitBubble(ShipingDepotWarningNotification);
        }),
        Shot.Sheet("tray-icons", () => Kit.Grid(5,
        [
            .. Enum.GetValues<NotificationType>().Select(NotificationRefs.GetSprite).OfType<Picture>().Distinct()
                .Select(icon => Kit.Picture(icon, 88)),
        ])),
        Popup("house", HouseWarningNotification, () => EventManager.DoFireHouseWarningNotification(true, 93, false)),
        Popup("depot", ShipingDepotWarningNotification,
            () => EventManager.DoFireShippingDepotWarningNotification(true, 100)),
        Popup("research", ResearchNotification, EventManager.DoFireResearchNotificationEvent),
        Popup("pod-full", HatcheryFillNotification, EventManager.DoFireHatcheryFillNotificationEvent),
        Popup("pod-empty", HatcheryEmptyNotification, EventManager.DoFireHatcheryEmptyNotificationEvent),
        Popup("epic", EpicResearchNotification, EventManager.DoFireEpicReasearchNotification),
        Popup("permits", PermitShopNotification, EventManager.DoFirePermitShopNotificationEvent),
        Popup("season-dog", EasterDogNotification, () => NotificationController.Instance.HandleEasterDogNotification()),
        Popup("season-birds", EasterStorkNotification,
            () => NotificationController.Instance.HandleEasterStorkNotification()),
        Popup("piggy", BankLevelNotification, () => NotificationController.Instance.HandleBanklevelNotification()),
        Popup("parcel-cash", PackageNotification,
            () => EventManager.DoFirePackageDeliveryNotification(RewardType.Cash, 48_200_000)),
        Popup("parcel-wool", PackageNotification,
            () => EventManager.DoFirePackageDeliveryNotification(RewardType.GoldenWool, 20)),
        Popup("trophy", TrophyCabnetNotificationSilver, () =>
        {
            // The silver entry is filled in before the notification is fired, so the popup has a
            // trophy to describe.
            GameController.SharedInstance.gameMetaData.GetTrophyCabnet()[1] = new TrophyCabnetData { Silver = 50 };
            EventManager.DoFireTrophyCabnetNotificationSilver();
        }),
        Popup("video-offer", AdsNotification,
            () => EventManager.DoFireAdsNotificationEvent(RewardType.GoldenWool, 25, spData: null)),
        Shot.Farm("tray-video-reward", game =>
        {
            // The offer and the reward below must name the same type and amount, here 1,000,000 in
            // cash, so that the payout matches the offer that was opened.
            EventManager.DoFireAdsNotificationEvent(RewardType.Cash, 1_000_000, Sponsor);
            game.OpenBubble(AdsNotification);
            // Raises the reward event directly, so the shot does not depend on a video being
            // played to its end.
            EventManager.DoGiveRewardOnVideo(AdPlacement.AdsOnNotification, RewardType.Cash, 1_000_000);
            game.Run(0.5f);
        }),
        Shot.Farm("tray-daily-gift", game =>
        {
            // The gift becomes available with time, so the game runs until the controller reports
            // it, for at most 90 seconds, or 360 frames of 0.25. The bubble is opened only after
            // that.
            game.RunUntil(game.Controller.dailyRewardController.RewardAvailable, 90, frameSeconds: 0.25f);
            game.OpenBubble(DailyBonusNotification);
        }),
    ];

    /// <summary>
    /// The announcement is passed as a delegate so that it runs inside the script, when the game
    /// and its controllers exist, and not while the album is being listed. The type must be the one
    /// that the announcement produces, since the bubble is looked up by it.
    /// </summary>
    private static Shot Popup(string name, NotificationType type, Action announce) => Shot.Farm($"tray-{name}", game =>
    {
        announce();
        game.OpenBubble(type);
    });
}
