/*
 * Turns calls from the game into event names and fields, and hands them to one of two channels.
 * The private Send overloads pass through GAController to the service kit, while
 * SendAnalyticsToServer goes to the device's custom events. Some events carry only their own
 * fields; those built with About, GetUserData or UserData.Get also carry the farm's standing, so
 * they need a running farm to read from. No state is kept here, so a repeated call sends a
 * repeated event, and sending something only once is up to the caller.
 */
using static System.FormattableString;
using Fields = System.Collections.Generic.Dictionary<string, object>;

namespace Vantric.Tarnwick.Analytic;

/// <summary>
/// The one place where happenings become named analytics events. Reports are built on these names, so they stay as
/// they are spelt, slips included.
/// </summary>
public static class AnalyticsController
{
    /// <summary>
    /// Each name is shared by more than one event, so those events are told apart by their fields
    /// alone.
    /// </summary>
    private const string LiveOpsHealth = "LiveOpsEventHealth", StarterPackScreen = "UI Starter Pack";

    /// <summary>The most friends that are reported one by one.</summary>
    private const int FewFriends = 5;

    // The first minutes.
    public static void SendSplashViewAnalytics() => Send("OB1FTU");
    public static void SendTapToContinueAnalytics() => Send("OB2QUOTE");
    public static void SendVideoStartedAnalytics() => Send("OB3VideoStarted");
    public static void SendVideoEndedAnalytics() => Send("OB4VideoEnded");
    public static void SendFarmLoadedAnalytics() => Send("OB5FarmLoaded");
    public static void SendSheepClone0Analytics() => Send("OB6SheepClone0");
    public static void SendSheepClone1Analytics() => Send("OB6SheepClone1");
    public static void SendSheepClone6Analytics() => Send("OB6SheepClone6");
    public static void SendSheepClone51Analytics() => Send("OB6SheepClone51");
    public static void SendSheepClone101Analytics() => Send("OB6SheepClone01");
    public static void SendSheepClone251Analytics() => Send("OB6SheepClone251");
    public static void SendBuildShearingCenterAnalytics() => Send("OB7BuildShearingCenter");
    public static void SendMissionCompleteAnalytics() => Send("MISSION_COMPLETE");

    // Launches, screens and the tray.
    public static void GameLaunched() => Send("GameOpen", UserData.Get(UserData.Preferences()));
    /// <summary>
    /// The farm's standing is read at the moment of the call, so this has to run while the farm's
    /// controllers still exist.
    /// </summary>
    public static void GameQuit() => Send("GameQuit", GetUserData());
    /// <summary>
    /// The caller's string becomes the event name unchanged, so rewording it at the call site
    /// starts a new event in the reports.
    /// </summary>
    public static void UIScreenAnalytics(string uiScreen) => Send(uiScreen, GetUserData());
    public static void SendUIStarterPackAnalytics() => Send(StarterPackScreen, GetUserData());
    /// <summary>
    /// Goes out under the same name as the screen's impression, but with the click alone and
    /// without the farm's standing.
    /// </summary>
    public static void SendUIStarterPackBuyAnalytics() => Send(StarterPackScreen, new() { ["Buy Click"] = "Clicked" });

    public static void SendInternetStatusAnalytics(bool action)
    {
        // The status goes into both the name and the field: true gives "InternetStatus:Enabled"
        // with Status "Enabled".
        var status = action ? "Enabled" : "Disabled";
        Send("InternetStatus:" + status, new() { ["Status"] = status });
    }

    /// <summary>
    /// The enum member's own name ends up in the event, so renaming a member of NotificationType
    /// changes what is reported.
    /// </summary>
    public static void SendUINotificationAnalytics(NotificationType type) =>
        Send($"HUDNotification:{type}", new() { ["Impression"] = $"{type}" });

    /// <summary>
    /// Shares its name with the impression above and differs by the View field. TotalViews is 1 per
    /// call, so a sum over the events counts the views.
    /// </summary>
    public static void SendUINotificationViewedAnalytics(NotificationType type) =>
        Send($"HUDNotification:{type}", new() { ["View"] = $"{type}", ["TotalViews"] = 1 });

    public static void SendAppRatingViewActionAnalytics(bool action) =>
        Send("AppRating", new() { ["Impression"] = action ? "Done" : "Cancelled" });

    // The economy and progress.
    public static void PermitPurchasedAnalytics(string permit) => Send("PermitPurchased", About("Permit", permit));
    public static void DogPurchasedAnalytics(string dogName) => Send("DogPurchased", About("DogName", dogName));
    /// <summary>
    /// A free dog uses the same event name as a bought one; the key "Free" in place of "DogName" is
    /// what separates them.
    /// </summary>
    public static void SendFreeDogPurchasedAnalytics(string dogName) => Send("DogPurchased", About("Free", dogName));
    public static void DogSelectedAnalytics(string dogName) => Send("DogSelected", About("DogName", dogName));
    public static void SendFreeDogSelectedAnalytics(string dogName) => Send("DogSelected", About("Free", dogName));

    public static void SendShearingCenterBuiltAnalytics(int shearingCenterId, int newLevel) =>
        Send("BuildShearingCenter", new() { ["Level"] = $"Level {newLevel}" });

    public static void SendMissionAnalytics(string mission) =>
        Send("MissionCompleted:" + mission, new() { ["MissionCompleted"] = mission, ["TotalMissionCompleted"] = 1 });

    /// <summary>
    /// The trophy's key serves as the field name, so each trophy gets a field of its own; wool 3
    /// gives the value "WoolLvl3".
    /// </summary>
    public static void TrophyCabnetTrophyAchieved(string key, int wool) =>
        Send("TrophyUnlocked", new() { [key] = $"WoolLvl{wool}" });

    public static void SendResearchAnalytics(int common, int epic, int lastUnlockedTier)
    {
        Fields counts = new()
        {
            ["Epic Count"] = epic,
            ["Common Count"] = common,
            ["Last Unlocked Tier"] = lastUnlockedTier,
        };
        // One call makes two events with the same three fields, so that each count has a name of
        // its own. With 12 common, 3 epic and tier 2 they are
        // "Researches:CommonCount_12:LastUnlockedTier2" and "Researches:EpicCount3".
        Send($"Researches:CommonCount_{common}:LastUnlockedTier{lastUnlockedTier}", counts);
        Send($"Researches:EpicCount{epic}", counts);
    }

    /// <summary>
    /// The name and the field are spelt differently: level 4 gives "WoolLevel:Level 4" in the name
    /// but "Level_4" in the field.
    /// </summary>
    public static void SendWoolLevelAnalytics(int level) =>
        Send($"WoolLevel:Level {level}", new() { ["Level"] = $"Level_{level}" });

    public static void SendPrestigeAnalytics(int woolLevel) =>
        Send($"Prestige:WoolLevel {woolLevel}", new() { ["Wool Level"] = $"Level {woolLevel}" });

    public static void SendMonumentClickAnalytics(int level) =>
        Send($"MonumentBuildingClicked:MonumentLevel{level}", About("MonumentLevel", level));

    public static void SendMonumentLevelUpAnalytics(int level) =>
        Send($"MonumentLevelUp:MonumentLevel{level}", About("MonumentLevel", level));

    public static void LevelBeginAnalytics(int currentLevel) =>
        ReportLevel(currentLevel, Peltrix.Instance.FirebaseStartEvent);

    /// <summary>
    /// Takes the level that has just been reached and reports the one before it as complete:
    /// reaching 5 completes 4. LevelBeginAnalytics reports its level unchanged, so both can be
    /// called with the same number.
    /// </summary>
    public static void LevelCompleteAnalytics(int currentLevel) =>
        ReportLevel(currentLevel - 1, Peltrix.Instance.FirebaseCompleteEvent);

    // Offers of a video, which their screens name.
    public static void SendRvPopupShownAnalytics(string eventName) => Send(eventName);
    public static void SendRvOpenedAnalytics(string eventName) => Send(eventName);
    public static void SendRvDeclinedAnalytics(string eventName) => Send(eventName);

    // Purchases.
    public static void InAppTapFailedAnalytics(string pid, string status) => Send(
        $"{AppendPlatform("iAPClickedFailure")}:ProductId{pid}:Reason{status}",
        UserData.Get(new() { ["ProductId"] = pid, ["Reason"] = status }));

    public static void InAppTapSuccessAnalytics(string pid, string status) =>
        Send($"{AppendPlatform("iAPClickedSuccess")}:ProductId {pid}", About("ProductId", pid));

    /// <summary>
    /// The price is rounded to a whole number in both the name and the field, which keeps the
    /// number of distinct names down: 4.99 becomes 5. Halves go to the even neighbour, so 2.5
    /// becomes 2. Invariant formatting keeps the name the same in every culture.
    /// </summary>
    public static void InAppFailedAnalytics(string pid, string reason, float price) => Send(
        Invariant($"{AppendPlatform("iAP Failed")}:ProductId{pid}:Reason{reason}:Revenue{MathF.Round(price)}"),
        UserData.Get(new() { ["ProductId"] = pid, ["Reason"] = reason, ["Revenue"] = MathF.Round(price) }));

    /// <summary>
    /// Rounds as the failed purchase does, so a price of 0.49 is reported as revenue 0.
    /// </summary>
    public static void InAppSuccessAnalytics(string pid, float price) => Send(
        Invariant($"{AppendPlatform("iAP Success")}:ProductId{pid}:Revenue{MathF.Round(price)}"),
        UserData.Get(new() { ["ProductId"] = pid, ["Revenue"] = MathF.Round(price) }));

    // The live-ops offer.
    public static void SendLiveOpsHealthAnalytics(string status) => Send(LiveOpsHealth, new() { [status] = 1 });

    /// <summary>
    /// Also reports the offer as active under the health name, so a caller showing an offer needs
    /// no separate health call.
    /// </summary>
    public static void SendLiveOpsImpressionAnalytics(string eventId, float woolLevel)
    {
        Send("LiveOpsEventImpression", Offer(eventId, woolLevel));
        SendLiveOpsHealthAnalytics("Event Active");
    }

    public static void SendLiveOpsEngagementAnalytics(string eventId, float woolLevel) =>
        Send("LiveOpsEventEngagement", Offer(eventId, woolLevel));

    public static void SendLiveOpsDownloadFailedAnalytics(string status)
    {
        // The status is the key and the failure is the value, the reverse of what the names
        // suggest. The same fields go out through both channels, unlike the other health reports,
        // which use the kit alone.
        Fields failure = new() { [status] = "Download Failed" };
        SendAnalyticsToServer(LiveOpsHealth, failure);
        Send(LiveOpsHealth, failure);
    }

    // Sharing, the pet and friends.
    public static void SendShareUIImpressionsAnalytics() => Send("UIShareReward", GetUserData());
    public static void SendShareUIOpenAnalytics() => Send("UIShareOpen", GetUserData());
    public static void SendViralityShareImageAnalytics() => SendAnalyticsToServer("Share Ruruz", GetUserData());
    public static void SendFacebookConnectedAnalytics() => SendAnalyticsToServer("FB Connected", GetUserData());

    /// <summary>
    /// Shares the name "UIShareReward" with the impression, which carries the farm's standing; the
    /// Reward field marks the engagement.
    /// </summary>
    public static void SendShareUIEngagementAnalytics(int previousLevel) =>
        Send("UIShareReward", new() { ["Reward"] = $"WoolLvl_{previousLevel}" });

    public static void SendRuruzUIImpressionsAnalytics(int woolLevel) =>
        SendAnalyticsToServer("UI Ruruz Impression", new() { ["Impression"] = $"WoolLvl{woolLevel}" });

    public static void SendRuruzUIEngagementAnalytics(int woolLevel) =>
        SendAnalyticsToServer("UI Ruruz Help OptIn", new() { ["Engagement"] = $"WoolLvl{woolLevel}" });

    /// <summary>
    /// Built with About, so the piece's number travels with the farm's standing, unlike the two
    /// Ruruz screen events above.
    /// </summary>
    public static void SendPieceFoundAnalytics(int pieceNo) =>
        SendAnalyticsToServer("Ruruz Puzzle", About("Piece Unlocked", pieceNo));

    public static void SendFacebookFriendsInviteAnalytics(int invitedFriends) =>
        SendAnalyticsToServer("FB Friends Invite", new() { ["Engagement"] = invitedFriends });

    /// <summary>
    /// The exact number is sent beside a label that groups the larger ones: 0 gives "0 Friends", 1
    /// gives "1 Friend", 5 gives "5 Friends", and 6 or more gives "5+ Friends".
    /// </summary>
    public static void SendFacebookFriendsPlayingAnalytics(int playingFriends) =>
        SendAnalyticsToServer("FB Friends Network", new()
        {
            ["Friends Connected"] = playingFriends,
            ["Friends Count"] = playingFriends switch
            {
                1 => "1 Friend",
                > FewFriends => $"{FewFriends}+ Friends",
                _ => $"{playingFriends} Friends",
            },
        });

    // The lucky draw.
    public static void SendF2PRewardClaimAnalytics() => SendAnalyticsToServer("Reward Claim");

    public static void SendF2PTriggerAnalytics(string triggerPoint) =>
        SendAnalyticsToServer("Trigger", new() { ["TriggerPoint"] = triggerPoint });

    public static void SendF2PUICardGatchaAnalytics(int retryCount, string triggerPoint, string claimReward) =>
        SendAnalyticsToServer("UI Card Gatcha", new()
        {
            ["RetryCount"] = retryCount,
            ["TriggerEffectiveness"] = triggerPoint,
            ["RewardClaim"] = claimReward,
        });

    // Accounts.
    public static void SendGuestUserEvent() => SendAnalyticsToServer(AppendPlatform("Guest User"));
    /// <summary>
    /// SendAccount adds the platform suffix, so the event goes out as "SignedIn User GP".
    /// </summary>
    public static void SendSignInUserEvent(string platform) => SendAccount("SignedIn User", "Platform", platform);
    public static void SendBackupUserEvent(string platform) => SendAccount("Backup User", "Platform", platform);
    public static void SendSameUserRestoreProgressEvent(bool cloudState) => SendRestore("Same", cloudState);
    public static void SendDiffUserRestoreProgressEvent(bool cloudState) => SendRestore("Different", cloudState);

    // Happenings that are told here and go no further.
    public static void SendActiveUserAnalytics() { }
    public static void SendTutorial1BeholdAnalytics() { }
    public static void SendTutorial2TapAnalytics() { }
    public static void SendTutorial3BrainLabAnalytics() { }
    public static void SendTutorialCompleteAnalytics() { }
    public static void SendAdsAnalytics(string placement) { }
    public static void SendSourceAnalytics(float amount, string currency, string itemType, string? itemID) { }
    public static void SendSinkAnalytics(float amount, string currency, string itemType, string? itemID) { }
    public static void UpdateCustomDimensions() { }

    /// <summary>Sends by way of the engine's analytics, where all else goes by way of the kit's.</summary>
    public static void SendAnalyticsToServer(string? eventToSend, Fields? data = null)
    {
        // A null name is dropped silently, before the device is asked for its event service. Null
        // data is passed on and means an event without fields.
        if (eventToSend is not null)
            Device.Get<ICustomEvents>().Send(eventToSend, data);
    }

    /// <summary>
    /// Builds a new dictionary on each call, so a caller may add to the result without touching
    /// another event.
    /// </summary>
    public static Fields GetUserData() => UserData.Get([]);

    /// <summary>
    /// The suffix is fixed and starts with a space: "Guest User" becomes "Guest User GP". Applying
    /// it twice would add it twice.
    /// </summary>
    public static string AppendPlatform(string eventName) => eventName + " GP";

    private static void Send(string eventName) => GAController.LogDesignEvent(eventName);

    private static void Send(string eventName, Fields fields) => GAController.LogDesignEvent(eventName, fields);

    /// <summary>
    /// Sends just the one field, without the farm's standing, and adds the suffix itself, so
    /// callers pass the bare name.
    /// </summary>
    private static void SendAccount(string eventName, string key, string value) =>
        SendAnalyticsToServer(AppendPlatform(eventName), new() { [key] = value });

    /// <summary>
    /// "Same" with true gives the event "Same User Progress Restore GP" and the status
    /// "RestoreCloud".
    /// </summary>
    private static void SendRestore(string user, bool cloudState) =>
        SendAccount($"{user} User Progress Restore", "Status", cloudState ? "RestoreCloud" : "KeepLocal");

    /// <summary>
    /// One field on top of the farm's standing. A key that matches a farm field, such as
    /// "ChefLevel", would replace that field's value.
    /// </summary>
    private static Fields About(string key, object value) => UserData.Get(new() { [key] = value });

    /// <summary>
    /// The offer's id is part of the key, so each offer has its own field. Invariant formatting
    /// keeps the decimal point for a fractional level: 3.5 gives "WoolLvl3.5" in every culture.
    /// </summary>
    private static Fields Offer(string eventId, float woolLevel) =>
        new() { ["ID " + eventId] = Invariant($"WoolLvl{woolLevel}") };

    private static void ReportLevel(int level, Action<int> report)
    {
        // The level is appended to the text key to look up its name, which serves the log line
        // only; the kit receives the bare number.
        var name = Text(Lang.WoolLevelName + level).Replace(' ', '_');
        Log.Info($"Current Level : {level} : Current Cheese {name}");
        report(level);
    }
}
