/*
 * Runs the server start-up as a polled routine and reports its result through callbacks. Create
 * stores the callbacks, restores saved settings, marks the sign-in as failed and starts
 * UpdateState on the loading view. After each wait that routine checks the status fields, which
 * the download and restore steps set to Completed, and it stops on a failed sign-in or once the
 * four data steps are done. It then reports full progress and calls either LoadingFailed or
 * LoadingCompleted.
 */
namespace Vantric.Tarnwick.Game;

/// <summary>
/// The game's end of a backend. None is connected, so its start-up fails at the first poll, which the loading scene
/// takes as leave to go on with local data.
/// </summary>
public sealed class ServerController
{
    public const string titleId = "7A2C";

    private const float PollSeconds = 1;
    private const float Complete = 100;

    private static readonly PerRun<ServerController> sharedInstance = new(() => new ServerController());

    public string metaFilePath = "";
    public string languageFilePath = "";
    /// <summary>
    /// The status fields start at 0, which matches no named member because Pending is 1. An
    /// untouched step therefore never counts as completed.
    /// </summary>
    public ServerAPIStatus signInStatus;
    public ServerAPIStatus appDataStatus;
    public ServerAPIStatus userDataStatus;
    public ServerAPIStatus metaFileStatus;
    public ServerAPIStatus languageFileStatus;

    private Action? successCallback;
    private Action? errorCallback;
    private Action<float>? updateCallback;

    public static ServerController SharedInstance => sharedInstance.Value;

    public string AppRatingURL { get; internal set; } = "";

    /// <summary>Where a backend would collect the game's errors.</summary>
    public string ElastecURL { get; internal set; } = "";

    public string CurrentStoreVerion { get; internal set; } = "1.0.0";

    public string MinimumStoreVerion { get; internal set; } = "0.0.0";

    public bool SponsorEnabled { get; internal set; }

    public List<string> SponsorUrls { get; } = [];

    public string Platform => "AndroidGP";

    public string PlayFabID { get; private set; } = "";

    /// <summary>
    /// Sign-in is left out on purpose of this check: UpdateState looks at it separately, and only
    /// for failure.
    /// </summary>
    private bool HasEverything => new[] { appDataStatus, userDataStatus, metaFileStatus, languageFileStatus }
        .All(status => status == ServerAPIStatus.Completed);

    public static void Destroy() => sharedInstance.Reset();

    public void Create(
        Action successAction, Action errorAction, Action<float> updateAction, LoadingViewController loadingView)
    {
        (successCallback, errorCallback, updateCallback) = (successAction, errorAction, updateAction);
        SponsorEnabled = DatabaseManager.GetBool(Constants.sponsorEnabledKey, false);
        AppRatingURL = DatabaseManager.GetString(Constants.AppRatingURLKey, Constants.AppRatingURL);
        ElastecURL = DatabaseManager.GetString(Constants.ElastecURLKey, Constants.ElastecURL);
        // Must be set before the routine starts, as this is what ends the loop at its first check.
        signInStatus = ServerAPIStatus.Failed;
        loadingView.Run(UpdateState());
    }

    public void LoadingCompleted() => Conclude(successCallback);

    public void LoadingFailed() => Conclude(errorCallback);

    public void UpdateProgress(float percentageCompleted) => updateCallback?.Invoke(percentageCompleted);

    public bool InternetAvailable() => Device.IsOnline;

    public bool IsUserSignedIn() => false;

    public void SetPlayfabId(string userId)
    {
        Log.Info("PlayFabId = " + userId);
        PlayFabID = userId;
    }

    public void RequestTitleData() => Log.Info(nameof(RequestTitleData));

    /// <summary>
    /// Marks the step as completed despite the error, because HasEverything would otherwise stay
    /// false and keep a running poll waiting. It also clears the saved restore flag.
    /// </summary>
    public void RestoreUserStateErrorCallback(string error)
    {
        Log.Info(nameof(RestoreUserStateErrorCallback));
        userDataStatus = ServerAPIStatus.Completed;
        DatabaseManager.SetBool(Constants.RestoreUserState, false);
    }

    private IEnumerable<Wait> UpdateState()
    {
        // The body comes before the condition, so there is at least one wait of PollSeconds even
        // when the sign-in has already failed.
        do
            yield return Wait.Seconds(PollSeconds);
        while (signInStatus != ServerAPIStatus.Failed && !HasEverything);

        // Comes before the outcome, because Conclude drops the progress callback and a later
        // report would go nowhere.
        UpdateProgress(Complete);
        if (signInStatus == ServerAPIStatus.Failed)
            LoadingFailed();
        else
            LoadingCompleted();
    }

    private void Conclude(Action? outcome)
    {
        // Without a callback nothing is concluded, and progress reports stay connected.
        if (outcome is null)
            return;
        // Called before the progress callback is dropped, so progress reported from within the
        // outcome still arrives. The success and error callbacks are kept, and a second conclusion
        // would call them again.
        outcome();
        updateCallback = null;
    }
}
