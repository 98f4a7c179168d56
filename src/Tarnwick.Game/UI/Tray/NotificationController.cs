using static Vantric.Tarnwick.Utils.ColorConstants.NotificationColorConstants;
using static Vantric.Tarnwick.Views.NotificationType;

namespace Vantric.Tarnwick.Views;

/// <summary>
/// The tray's items: turns the game's announcements into items, within a limit for each kind, and holds each until
/// its popup gives it back.
/// </summary>
public sealed class NotificationController
{
    private const int MostDailyBonuses = 2;
    private const int LastLevelWithNews = 10;
    private const NotificationViewType TrophyPopup = NotificationViewType.TrophyCabnetView;

    private static readonly NotificationType[] KeptThroughReset =
    [
        DailyBonusNotification, AdsNotification, MissionCompletedNotification, PrestigeAvailableNotification,
        TrophyCabnetNotificationBronze, TrophyCabnetNotificationSilver, TrophyCabnetNotificationGold,
        TrophyCabnetNotificationPlatinum,
    ];

    /// <summary>Queued or on screen, oldest first.</summary>
    private readonly List<NotificationModel> notificationList = [];

    private readonly NotificationViewController notificationViewController =
        ViewController.Instance.notificationViewController;

    private Lifetime? listening;

    public NotificationController()
    {
        RegisterEvents();
        LoadState();
    }

    public static NotificationController Instance => TheGame.notificationController;

    private static int FarmLevel => TheGame.levelProgressionController.woolLevel;

    public void RegisterEvents()
    {
        UnRegisterEvents();
        new TrayAnnouncements(this).Subscribe(listening = new Lifetime(Stage.Lifetime));
    }

    public void UnRegisterEvents() => listening?.End();

    public void AddNotification(NotificationModel nModel)
    {
        notificationList.Add(nModel);
        notificationViewController.AddNotification(nModel);
        SaveIfMission(nModel);
    }

    public NotificationModel CreatePackageDeliveryNotification(RewardType type, double rewardQuantity)
    {
        var package = new PackageNotificationModel(type, rewardQuantity);
        AddNotification(package);
        return package;
    }

    /// <returns>The item, even when the farm has outgrown the news and it was not added.</returns>
    public NotificationModel CreateNewsNotification(int nID)
    {
        var news = new NewsNotificationModel(nID);
        if (FarmLevel <= LastLevelWithNews)
            AddNotification(news);
        return news;
    }

    public void TapNotification(NotificationModel nModel) => notificationViewController.OpenNotificationView(nModel);

    /// <summary>Removes an item, if it is still there, and whatever stands for it on the farm.</summary>
    public void RemoveNotification(NotificationModel? nModel)
    {
        if (nModel is null || !notificationList.Contains(nModel))
            return;

        EventManager.DoFireRemoveNotificationItemEvent(nModel);
        Drop(nModel);
    }

    /// <summary>Removes the oldest item of a kind, without telling the farm.</summary>
    public void RemoveNotification(NotificationType type)
    {
        if (GetNotificationModel(type) is { } oldest)
            Drop(oldest);
    }

    public void RemoveAdsNotification() => RemoveNotification(AdsNotification);

    public bool IsNotificationAdded(NotificationType type) => GetNotificationModel(type) is not null;

    public int NotificationAddedCount(NotificationType type) => notificationList.Count(item => item.type == type);

    public NotificationModel? GetNotificationModel(NotificationType type)
    {
        foreach (var item in notificationList)
        {
            if (item.type == type)
                return item;
        }

        return null;
    }

    /// <summary>Whether the item's bubble has been tapped.</summary>
    public bool IsViewShown(NotificationModel nModel) => notificationViewController.IsViewShown(nModel);

    public void HandleHouseWarningNotification(bool enable, float utilizationPercentage, bool animateScale)
    {
        if (!enable)
        {
            RemoveNotification(HouseWarningNotification);
        }
        else if (GetNotificationModel(HouseWarningNotification) is not WarningNotificationModel standing)
        {
            AddNotification(new WarningNotificationModel(HouseWarningNotification, utilizationPercentage));
        }
        else if (standing.IsFull && animateScale)
        {
            notificationViewController.PlayPunchNotificationAnimation(standing);
        }
        else if (Worsens(standing, utilizationPercentage) && notificationViewController.HasReachedDestination(standing)
                 && !IsViewShown(standing))
        {
            Escalate(standing);
        }
    }

    public void HandleShippingDepotWarningNotification(bool enable, float utilizationPercentage)
    {
        if (!enable)
            RemoveNotification(ShipingDepotWarningNotification);
        else if (GetNotificationModel(ShipingDepotWarningNotification) is not WarningNotificationModel standing)
            AddNotification(new WarningNotificationModel(ShipingDepotWarningNotification, utilizationPercentage));
        else if (Worsens(standing, utilizationPercentage))
            Escalate(standing);
    }

    public void HandleDailyBonusNotification(double rewardQuantity)
    {
        if (NotificationAddedCount(DailyBonusNotification) < MostDailyBonuses)
            AddNotification(new DailyBonusNotificationModel(rewardQuantity));
    }

    public void HandleEasterDogNotification() =>
        AddSingle(EasterDogNotification, NotificationViewType.EasterDogView, gold);

    public void HandleEasterStorkNotification() =>
        AddSingle(EasterStorkNotification, NotificationViewType.EasterStorkView, ColorConstants.darkPink);

    public void HandleBanklevelNotification() =>
        AddSingle(BankLevelNotification, NotificationViewType.BankLevelView, yellow);

    /// <summary>Only mission items outlive the run: they hold rewards that were earned and not yet paid.</summary>
    public void SaveState()
    {
        var missions = notificationList.FindAll(item => item.type == MissionCompletedNotification);
        foreach (var (index, mission) in missions.Index())
        {
            DatabaseManager.SetInt(Constants.NotificationType + index, (int)mission.type);
            mission.SaveState(index);
        }

        DatabaseManager.SetInt(Constants.NotificationCount, missions.Count);
        DatabaseManager.Save();
    }

    public void LoadState()
    {
        // Each item that is added rewrites the stored list, so all are read first.
        Enumerable.Range(0, DatabaseManager.GetCount(Constants.NotificationCount, Constants.NotificationType))
            .Select(LoadMission).OfType<NotificationModel>().ToList().ForEach(AddNotification);
    }

    public void ResetState()
    {
        foreach (var item in notificationList.FindAll(item => !KeptThroughReset.Contains(item.type)))
            RemoveNotification(item);

        SaveState();
    }

    /// <summary>Adds an item unless one of its kind is waiting already.</summary>
    internal void AddSingle(NotificationModel item)
    {
        if (!IsNotificationAdded(item.type))
            AddNotification(item);
    }

    internal void AddSingle(NotificationType type, NotificationViewType popup, Colour colour) =>
        AddSingle(new GeneralNotificationModel(type, popup) { bgColor = colour });

    /// <summary>Keeps one item for each farm level on which the trophy is still to be claimed.</summary>
    internal void AddTrophy(NotificationType type, string trophyType)
    {
        var waiting = notificationList.OfType<TrophyNotificationModel>().Where(item => item.type == type);
        var pending = TrophyRecords.PendingLevels(Utility.toInt(trophyType)).DefaultIfEmpty(FarmLevel);
        foreach (var level in pending.Except(waiting.Select(item => item.woolLevel)).ToList())
            AddNotification(new TrophyNotificationModel(type, TrophyPopup, level) { trophyType = trophyType });
    }

    private static MissionNotificationModel? LoadMission(int index)
    {
        if (DatabaseManager.GetInt(Constants.NotificationType + index, 0) != (int)MissionCompletedNotification)
            return null;

        var item = new MissionNotificationModel();
        item.LoadState(index);
        return item.mModel is null ? null : item;
    }

    private static bool Worsens(WarningNotificationModel standing, float percentage) =>
        percentage == Fullness.Full && standing.percentage < Fullness.Full;

    /// <summary>Follows a warning with the full one. One that is being read stays until its popup closes.</summary>
    private void Escalate(WarningNotificationModel standing)
    {
        if (!IsViewShown(standing))
            RemoveNotification(standing);

        AddNotification(new WarningNotificationModel(standing.type, Fullness.Full));
    }

    private void Drop(NotificationModel item)
    {
        notificationList.Remove(item);
        notificationViewController.RemoveItemOnAnimationCompletion(item);
        SaveIfMission(item);
    }

    // A mission's completion and its payment are stored at once, so its item must be too, or a crash would lose the
    // reward or pay it twice.
    private void SaveIfMission(NotificationModel item)
    {
        if (item.type == MissionCompletedNotification)
            SaveState();
    }
}
