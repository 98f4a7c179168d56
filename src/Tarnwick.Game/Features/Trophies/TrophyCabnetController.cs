/*
 * Follows the flock's size and awards the farm level's trophies in order, one per count at most.
 * InitializeTrophyCabnet picks the state: waiting for the missions, unlocking, or running. When
 * running, each UpdateSheepCount event goes to UpdateTrophyCabnet, which records the best flock or
 * lets UpdateSheepData win a trophy. A win is stored in TrophyRecords as pending and in the level
 * map, and the progress is then read back from there. Paying is a separate step, through Pay.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>
/// The goal after the last mission: four trophies on every farm level, won with ever larger flocks. There is no
/// cabinet until <see cref="IsoController.CreateTrophyCabnet"/> is called.
/// </summary>
public sealed class TrophyCabnetController
{
    private const float RefreshSeconds = 1;
    private const float LoadingCheckSeconds = 1, AnnouncementDelaySeconds = 2;

    /// <summary>By <see cref="TrophyCabnetTrophies"/>.</summary>
    private static readonly (Action Announce, NotificationType Item, string AnalyticsName)[] Grades =
    [
        (EventManager.DoFireTrophyCabnetNotificationBronze, NotificationType.TrophyCabnetNotificationBronze,
            Constants.analyticsBronze),
        (EventManager.DoFireTrophyCabnetNotificationSilver, NotificationType.TrophyCabnetNotificationSilver,
            Constants.analyticsSilver),
        (EventManager.DoFireTrophyCabnetNotificationGold, NotificationType.TrophyCabnetNotificationGold,
            Constants.analyticsGold),
        (EventManager.DoFireTrophyCabnetNotificationPlatinum, NotificationType.TrophyCabnetNotificationPlatinum,
            Constants.analyticsPlatinum),
    ];

    /// <summary>
    /// The parsed level map: the key is ServerKeyIndex followed by the farm level, the value the
    /// number of trophies won there.
    /// </summary>
    private Dictionary<string, string> serverTrophyCabnet = [];
    private TrophyCabnetViewController? trophyCabnetViewController;
    private bool missionCompleted;
    /// <summary>
    /// The level on which the present count began, needed by GiveForcedReward once FarmLevel has
    /// moved on.
    /// </summary>
    private int initialWoolId;
    private Lifetime? listening;
    private Routine? refresh;

    public bool IsTrophyCabnetInitialized { get; private set; }

    public bool IsTrophyCabnetOpen { get; set; }

    /// <summary>The farm level that the progress refers to.</summary>
    public int CurrentWoolID { get; private set; }

    /// <summary>The number of trophies won on that level.</summary>
    public int CurrentLevelTrophy { get; private set; }

    public double CurrentSheepCount { get; private set; }

    public double PrevSheepAmount { get; private set; }

    /// <summary>
    /// Starts at 1, which UpdateSheepData takes to mean that no goal has been loaded yet.
    /// </summary>
    public float CurrentGoal { get; private set; } = 1;

    /// <summary>The trophy whose reward popup is open.</summary>
    public int OpenedTrophy { get; private set; }

    public double OpenedTrophyReward { get; private set; }

    public Picture RewardedTrophySprite => UIIconsData.trophiesSprites[OpenedTrophy];

    /// <summary>
    /// A trophy's number also indexes Grades, so the goal table must not have more rows than Grades
    /// has entries.
    /// </summary>
    public int Totaltrophies => TheGame.gameMetaData.GetTrophyCabnetGoal().Count;

    public bool IsAllTrophiesAchieved => CurrentLevelTrophy >= Totaltrophies;

    public bool IsRewardTypeGoldenWool => IsRewardTypeGoldenWoolForWool(FarmLevel);

    /// <summary>Whether trophies can be won.</summary>
    public bool IsRunning => missionCompleted && IsTrophyCabnetInitialized;

    private static int FarmLevel => TheGame.levelProgressionController.woolLevel;

    /// <summary>
    /// Can be called again, as StartTrophyCabnet does. With missions left it only waits for the
    /// start event; with all done but the cabinet locked it unlocks it and leaves the rest to the
    /// new controller; only with both in place does it follow the flock.
    /// </summary>
    public void InitializeTrophyCabnet()
    {
        missionCompleted = TheGame.missionController.AllMissionCompleted();
        IsTrophyCabnetInitialized = TrophyRecords.IsUnlocked;
        // Ends the subscriptions of an earlier call, or one change of the flock would be handled
        // twice.
        StopListening();
        listening = new Lifetime(Stage.Lifetime);
        if (!missionCompleted)
        {
            TrophyCabnetEvents.StartTrophyCabnet.Subscribe(listening, StartTrophyCabnet);
            return;
        }

        if (!IsTrophyCabnetInitialized)
        {
            CreateTrophyCabnet();
            return;
        }

        // The tables come first, since the goals and rewards read below are looked up in them.
        TrophyTables.Fill(TheGame.gameMetaData, TheGame.isoPositionController);
        CurrentSheepCount = TheGame.isoController.houseIsoController.GetTotalUtilization();
        EventManager.UpdateSheepCount.Subscribe(listening, UpdateTrophyCabnet);
        InitializeTrophyCabnetData();
        InitialLoadNotification();
        initialWoolId = FarmLevel;
    }

    /// <summary>Unlocks the cabinet, announces it, and hands over to a new controller.</summary>
    public void CreateTrophyCabnet()
    {
        if (IsTrophyCabnetInitialized)
            return;

        (TrophyRecords.IsUnlocked, TrophyRecords.LevelMap) = (true, Constants.serverKeyDefaultValue);
        // Run by the view controller, so that the announcement does not depend on this controller,
        // which the next line replaces.
        ViewController.Instance.Run(AnnounceOnceLoaded());
        TheGame.isoController.CreateTrophyCabnet();
    }

    public void StartTrophyCabnet()
    {
        InitializeTrophyCabnet();
        TrophyRecords.IsUnlocked = IsTrophyCabnetInitialized = IsTrophyCabnetOpen = true;
    }

    /// <summary>For a controller that is being replaced, so that no trophy is won twice.</summary>
    public void StopListening()
    {
        listening?.End();
        refresh?.Stop();
    }

    public void InitializeTrophyCabnetData()
    {
        if (!IsRunning)
            return;

        // The order matters: the map gives the number of trophies, and that number selects the
        // goal.
        serverTrophyCabnet = Utility.CustomStringtoDictionary(TrophyRecords.LevelMap);
        CurrentWoolID = FarmLevel;
        CurrentLevelTrophy = GetLevelTrophies(CurrentWoolID);
        CurrentGoal = GetLevelGoal(CurrentLevelTrophy);
        PrevSheepAmount = TrophyRecords.PartingFlock(CurrentWoolID);
    }

    /// <summary>Puts the trophies that were never claimed back into the tray.</summary>
    public void InitialLoadNotification()
    {
        for (var trophy = 0; trophy < Grades.Length; trophy++)
        {
            // One notification per grade, however many levels are pending. It is not an
            // achievement now, so no analytics are sent.
            if (TrophyRecords.PendingLevels(trophy).Any())
                LoadNotification(trophy, TrophyAchieved: false);
        }
    }

    public void UpdateTrophyCabnet(double sheepCount)
    {
        CurrentSheepCount = sheepCount;
        if (sheepCount < CurrentGoal)
            TrophyRecords.RaiseBestFlock(FarmLevel, sheepCount);
        else
            UpdateSheepData();

        // The tab's refresh begins with the first count and is started again only if it has
        // stopped, so repeated counts do not pile up routines.
        if (refresh is not { IsRunning: true })
            refresh = TheGame.isoController.isoRef.Every(RefreshSeconds, RefreshTab);
    }

    public void InitializeDefaultSheep() => UpdateTrophyCabnet(CurrentSheepCount);

    /// <summary>Wins the next trophy, and only that one, if the flock is large enough.</summary>
    public void UpdateSheepData()
    {
        // Nothing is won without a loaded goal, before the unlocking, after the last trophy or
        // with too small a flock.
        if (CurrentGoal <= 1 || !IsTrophyCabnetInitialized || IsAllTrophiesAchieved || CurrentSheepCount < CurrentGoal)
            return;

        // Kept because InitializeTrophyCabnetData moves CurrentLevelTrophy on. With 1 trophy won,
        // silver (1) becomes pending, the map stores 2, the goal becomes gold's, and the
        // notification is still for silver.
        var won = CurrentLevelTrophy;
        TrophyRecords.AddPending(won, FarmLevel);
        serverTrophyCabnet[Constants.ServerKeyIndex + FarmLevel] = $"{won + 1}";
        TrophyRecords.LevelMap = Utility.DictionaryToCustomString(serverTrophyCabnet);
        // Has to follow the write to LevelMap: it parses that text again, and an old one would
        // bring back the old count and let the same trophy be won once more.
        InitializeTrophyCabnetData();
        LoadNotification(won, TrophyAchieved: true);
    }

    public void LoadNotification(int trophyIndex, bool TrophyAchieved)
    {
        if (TrophyAchieved)
            AnalyticsController.TrophyCabnetTrophyAchieved(Grades[trophyIndex].AnalyticsName, CurrentWoolID);
        Grades[trophyIndex].Announce();
    }

    /// <summary>Pays every trophy that is still to be claimed, and takes it out of the tray.</summary>
    public void UnInitialNotification()
    {
        foreach (var (trophy, grade) in Grades.Index())
        {
            foreach (var level in TrophyRecords.PendingLevels(trophy))
            {
                NotificationController.Instance.RemoveNotification(grade.Item);
                Pay(trophy, level);
            }
        }
    }

    public void Pay(int trophy, int level)
    {
        // Leaves the pending list before the reward is added. The amount and currency are those of
        // the level where the trophy was won, not of the farm's present level.
        TrophyRecords.RemovePending(trophy, level);
        TheGame.currencyController.AddReward(Rewards(level).Currency, Rewards(level).RewardFor(trophy));
    }

    /// <summary>Starts counting afresh, once the farm level has changed.</summary>
    public void GiveForcedReward()
    {
        if (!IsRunning)
            return;

        // FarmLevel is already the new level here, so the flock is booked to the remembered one.
        // It must happen before the count is set to zero.
        TrophyRecords.RaisePartingFlock(initialWoolId, CurrentSheepCount);
        (CurrentSheepCount, initialWoolId) = (0, FarmLevel);
        InitializeTrophyCabnetData();
    }

    public void OpenHudUI()
    {
        IsTrophyCabnetOpen = true;
        trophyCabnetViewController ??= new TrophyCabnetViewController(this);
        // When not running, only the open flag and the tab's controller are set up, and no rows
        // are shown.
        if (IsRunning)
            trophyCabnetViewController.OpenHudUI(TheGame.gameMetaData.GetTrophyCabnet());
    }

    public void OpenInfo() => TheGame.infoController.ShowDialog(
        Text(Lang.TrophyCabnetInfoTitle), Text(Lang.TrophyCabnetInfoBody), InfoMessageType.Warning);

    /// <param name="value">The trophy's number, from "0" for bronze.</param>
    public void SetTrophyHistory(string value, int woolLevel)
    {
        (CurrentWoolID, OpenedTrophy) = (woolLevel, Utility.toInt(value));
        // OpenedTrophy counts from 0 and LoadRewardData from 1. The call also resets
        // CurrentWoolID, so the level set above serves this lookup alone: "2" and level 5 give
        // gold's reward on level 5.
        OpenedTrophyReward = LoadRewardData(OpenedTrophy + 1);
    }

    /// <summary>A reward on <see cref="CurrentWoolID"/>, which then returns to the farm's level.</summary>
    /// <param name="index">From 1 for bronze.</param>
    public double LoadRewardData(int index)
    {
        // An index outside 1 to 4 gives 0 and does not reach the table.
        var reward = index >= 1 && index <= Grades.Length ? Rewards(CurrentWoolID).RewardFor(index - 1) : 0;
        CurrentWoolID = FarmLevel;
        return reward;
    }

    public int GetLevelTrophies(int level) =>
        Utility.toInt(serverTrophyCabnet.GetValueOrDefault(Constants.ServerKeyIndex + level, ""));

    public int LevelTrophy(int level) => GetLevelTrophies(level);

    /// <summary>Past the last trophy, the last one's.</summary>
    public int GetLevelGoal(int index) =>
        TheGame.gameMetaData.GetTrophyCabnetGoal()[Math.Min(index, Totaltrophies - 1)].Goal;

    public int GetTrophyWoolSelectedGoal(int index) => GetLevelGoal(index);

    public TrophyCabnetEnum GetSelectedRewardType(int level) => Rewards(level).Type;

    public bool IsRewardTypeGoldenWoolForWool(int level) => GetSelectedRewardType(level) == TrophyCabnetEnum.GoldenWool;

    /// <summary>The level map, without the two signs that the backup itself is punctuated with.</summary>
    public Dictionary<string, string> GetUserState() =>
        new() { [Constants.ServerKeyTrophyCabnet] = TrophyRecords.LevelMap.Replace('=', 'q').Replace(';', 'c') };

    /// <summary>
    /// A level without a row gets an empty TrophyCabnetData, so callers need no null check.
    /// </summary>
    private static TrophyCabnetData Rewards(int level) =>
        TheGame.gameMetaData.GetTrophyCabnet().GetValueOrDefault(level) ?? new();

    private static IEnumerable<Wait> AnnounceOnceLoaded()
    {
        // Waits before the first check, so the announcement comes at least 3 seconds after the
        // unlocking: 1 for the check and 2 more once the game has loaded.
        do
            yield return Wait.Seconds(LoadingCheckSeconds);
        while (!TheGame.gameLoaded);

        yield return Wait.Seconds(AnnouncementDelaySeconds);
        ViewController.Instance.OpenScreen(View.TrophyCabnetUnlocked);
    }

    private void RefreshTab()
    {
        // The open flag can be set before the tab's controller exists, hence the null check as
        // well.
        if (IsTrophyCabnetOpen)
            trophyCabnetViewController?.ReloadTabData();
    }
}
