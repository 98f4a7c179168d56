/*
 * Starts the analytics service, forwards events to it and copies remote switches into the kit's
 * settings. InitializeFirebase leads through OnChecked to FetchDataAsync, FetchComplete and
 * AssignRemoteVariables, each step running only if the one before succeeded. Events need just the
 * first step: Peltrix lets them through once IsInitialized is true, whether or not the switches
 * have arrived.
 */
using System.Globalization;

namespace PeltrixSDK.Analytics;

/// <summary>The kit's analytics worker: it readies the service, sends events and applies remote switches.</summary>
public sealed class FirebaseManager(Peltrix kit)
{
    /// <summary>
    /// Positions in kit.remoteVariable, whose order must match; a list that is too short ends in
    /// the catch of AssignRemoteVariables.
    /// </summary>
    private const int AdsSwitch = 0, IntervalSwitch = 1, ResearchSwitch = 2;

    private bool rewardedResearch;

    /// <summary>Whether a video may stand in for the price of an epic research. False until a fetch says so.</summary>
    public static bool premium_rv_enabled => Peltrix.Instance.firebaseManager.rewardedResearch;

    public bool IsInitialized { get; private set; }

    private static IAnalytics Service => Device.Get<IAnalytics>();

    private static IRemoteSwitches Switches => Device.Get<IRemoteSwitches>();

    public void InitializeFirebase()
    {
        try
        {
            Service.CheckDependencies(OnChecked);
        }
        catch (Exception failure)
        {
            Say("Firebase not initialized :" + failure.Message);
        }
    }

    public void LogEvent(string eventName)
    {
        Say(eventName);
        Service.LogEvent(eventName);
    }

    /// <summary>Every value is sent as its text.</summary>
    public void LogEvent(string eventName, Dictionary<string, object> _eventParams)
    {
        // The texts go into a new dictionary, so the caller's stays as it was. The invariant
        // culture keeps 1.5 as "1.5" on a device that writes decimals with a comma.
        var parameters = new Dictionary<string, object>();
        foreach (var (key, value) in _eventParams)
        {
            parameters[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
            Say($"{eventName} --->>> {key} --->>> {parameters[key]}");
        }

        Service.LogEvent(eventName, parameters);
    }

    public void LogLevelStartedEvent(int level) => LogLevel(IAnalytics.LevelStart, "Level_Start", ":  : ", level);

    public void LogLevelCompleteEvent(int level) => LogLevel(IAnalytics.LevelUp, "Level_Complete", ": ", level);

    public void LogLevelFailedEvent(int level) => LogLevel(IAnalytics.LevelEnd, "Level_Fail", ": ", level);

    private static void Say(string message) => Log.Info("Peltrix_##: " + message);

    private static void LogLevel(string eventName, string parameter, string separator, long level)
    {
        Say(parameter + separator + level);
        // The level is sent twice, under the kit's own parameter name and under the service's
        // standard one.
        Service.LogEvent(eventName, new Dictionary<string, object> { [parameter] = level, [IAnalytics.Level] = level });
    }

    private void OnChecked(string? trouble)
    {
        if (trouble is not null)
        {
            Say($"Could not resolve all Firebase dependencies: {trouble}");
            return;
        }

        Say("Firebase initialized");
        IsInitialized = true;
        if (kit.enableRemoteConfig)
            FetchDataAsync();
    }

    private void FetchDataAsync()
    {
        Say("Fetching Remote Variables ...");
        Switches.Fetch(FetchComplete);
    }

    private void FetchComplete(FetchStatus status)
    {
        Say(status switch
        {
            FetchStatus.Success => $"Remote variables loaded and ready for use. Last fetch time {Time.Now:s}.",
            FetchStatus.Pending => "Retrieval hasn't finished.",
            _ => $"FetchComplete was unsuccessful\nLastFetchStatus: {status}",
        });
        // After any other status the kit keeps its current settings, and rewardedResearch stays as
        // it was.
        if (status == FetchStatus.Success)
            AssignRemoteVariables();
    }

    private void AssignRemoteVariables()
    {
        try
        {
            // Both values are read before either is applied, so a failure in one leaves the ad
            // settings untouched. A failure in the third switch, read last, does not undo them.
            var adsEnabled = Switches.GetBool(kit.remoteVariable[AdsSwitch]);
            var intervalSeconds = Switches.GetLong(kit.remoteVariable[IntervalSwitch]);
            Log.Info($"{adsEnabled}");
            Log.Info($"{intervalSeconds}");
            kit.remoteAdEnable = adsEnabled;
            // A value of 90 turns the interval on with 90 seconds; 0 turns it off and leaves
            // adIntervalTime alone. A countdown already running keeps its remaining time, as the
            // new length is used only at the next reset.
            kit.enableAdInterval = intervalSeconds >= 1;
            if (kit.enableAdInterval)
                kit.adIntervalTime = intervalSeconds;

            rewardedResearch = Switches.GetBool(kit.remoteVariable[ResearchSwitch]);
        }
        catch (Exception failure)
        {
            Say("Assign Remote Variables Execption :" + failure.Message);
        }
    }
}
