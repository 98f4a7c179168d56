using System.Globalization;

namespace Vantric.Tarnwick.LiveOps;

/// <summary>Decides what to remind an absent player of, and when.</summary>
public sealed class LocalNotificationController
{
    private const string ChannelName = "Farm reminders";

    // The reminders' numbers.
    private const int SilosFull = 1, DailyBonus = 2, FirstComeBack = 3, FreeDog = 6, NextTrophy = 7;

    private const int SiloTexts = 3;
    private const int DailyBonusTexts = 2;
    private const double DailyBonusDelaySeconds = 1800;

    private static readonly int[] ComeBackDays = [1, 3, 7];

    private LocalNotification localNotification => field ??= new LocalNotification();

    private static string Title => Text(Lang.TitleTextLocalNotification);

    /// <summary>Replaces every reminder with a set counted from now.</summary>
    public void CreateNotifications()
    {
        CancelNotifications();
        CreateSilosNotification();
        if (TheGame.dailyRewardController.RewardAvailable())
        {
            var text = OneOf(Lang.DailyBonusLocalNotification, DailyBonusTexts);
            CreateAndroidNotification(DailyBonus, Title, text, DailyBonusDelaySeconds);
        }

        foreach (var (i, days) in ComeBackDays.Index())
        {
            var text = Text($"Day{days}LocalNotification");
            CreateAndroidNotification(FirstComeBack + i, Title, text, days * TimeSpan.SecondsPerDay);
        }
    }

    public void CancelNotifications() => localNotification.CancelAllNotifications();

    /// <param name="notificationTime">Minutes from now.</param>
    public void CreateStarterPackNotification(int id, float notificationTime, string msgText, string newTitle) =>
        CreateAndroidNotification(id, newTitle, msgText, notificationTime * TimeSpan.SecondsPerMinute);

    /// <summary>For the moment when the sale's dog becomes free, if that is still to come.</summary>
    public void CreateEasterDogNotification()
    {
        var seconds = TheGame.easterController.GetRemainingTime().TotalSeconds;
        if (seconds <= 0)
            return;

        var title = $"{Title} : {Text(Lang.HappyEaster)}";
        CreateAndroidNotification(FreeDog, title, Text(Lang.FreeEasterDogNotificationDescription), seconds);
    }

    /// <summary>For the moment the flock reaches its next trophy, if it can while the player is away.</summary>
    public void CreateTrophyCabnetNotification()
    {
        var farm = TheGame.isoController;
        if (farm.trophyCabnet is not { IsRunning: true } cabinet)
            return;

        var missing = cabinet.CurrentGoal - cabinet.CurrentSheepCount;
        var minutes = missing / TheGame.boostsController.GetSheepPerMinute(1);
        if (missing > 0 && minutes < farm.siloIsoController.GetAwayTimeCap()
            && farm.houseIsoController.GetTotalCapacity() >= cabinet.CurrentGoal)
        {
            CreateAndroidNotification(
                NextTrophy, Title, Text(Lang.TrophyCabnetNotificationBody), minutes * TimeSpan.SecondsPerMinute);
        }
    }

    public void CreateAndroidNotification(int id, string title, string msg, double delaySeconds)
    {
        localNotification.CreatingNotificationChannel(id.ToString(CultureInfo.InvariantCulture), ChannelName, msg);
        localNotification.SendSimpleNotification(title, msg, (int)delaySeconds, "ic_stat_sheep", "ic_launcher");
    }

    private static string OneOf(string keyPrefix, int count) => Text(keyPrefix + Dice.Range(1, count + 1));

    // The time since the last pause was spent playing, so only what is uncollected takes up room.
    private void CreateSilosNotification()
    {
        var silos = TheGame.isoController.siloIsoController;
        var minutes = Math.Max(silos.GetAwayTimeCap() - TimeAway.UncollectedMinutes, 0);
        CreateAndroidNotification(
            SilosFull, Title, OneOf(Lang.SilosLocalNotification, SiloTexts), minutes * TimeSpan.SecondsPerMinute);
    }
}
