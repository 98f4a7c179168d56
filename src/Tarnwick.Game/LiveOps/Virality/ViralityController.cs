/*
 * Decides when the pet's story becomes due and where its buttons lead. Initialize must run first:
 * it creates the puzzle controller, reads the threshold and starts the check, which repeats every
 * ten seconds until the farm has progressed far enough or another condition ends it. Progress
 * through the feature is kept as flags in DatabaseManager, so it outlasts this component. The
 * navigation methods choose between story, board and kennel from those flags and the count of
 * claimed pieces.
 */
using System.Globalization;
using static Vantric.Tarnwick.Utils.Constants;

namespace Vantric.Tarnwick.LiveOps;

/// <summary>
/// The pet that friends win together: arms its story once the farm has grown, and leads on to the puzzle or the kennel.
/// </summary>
public sealed class ViralityController : Component
{
    public const int RuruzDogID = 15;

    private const float CheckSeconds = 10;

    /// <summary>
    /// Set by Initialize. PuzzlePieces, SaveState and the friend callbacks use it without a null
    /// check.
    /// </summary>
    public ViralityPuzzleController viralityPuzzleController = null!;

    /// <summary>The progress towards the next farm level that arms the story, in percent.</summary>
    private float farmValuePercentageThreshold = 60;

    private TabViewController tabViewController = null!;
    private Routine? progressCheck;

    public static ViralityController Instance => TheGame.viralityController;

    public int PuzzlePieces => viralityPuzzleController.PuzzlePiecesClaimed;

    public static int MaxPuzzlePiecesToFind => ViralityPuzzleController.MaxPuzzlePiecesToFind;

    public static bool HasSeenTheStory => IsSet(ViralitySeenTheStory);

    /// <summary>The game has no social network to connect to.</summary>
    public static bool IsUserConnectedToSocialNetwork() => false;

    public static void UnlockPet() =>
        TheGame.dogHouseController.PurchaseDog(RuruzDogID, gotExistingDogForFree: false, gotNewDogForFree: true);

    public static Dictionary<string, string> GetUserState()
    {
        Dictionary<string, string> state = [];
        // A key with nothing stored is reported as 0, so the state has an entry for each of the
        // three.
        foreach (var key in (string[])[ViralityPuzzlePiecesFound, ViralityPuzzlePiecesClaimed, ViralitySeenTheStory])
            state.Put(key, DatabaseManager.GetInt(key, 0));
        return state;
    }

    public void Initialize()
    {
        viralityPuzzleController = new ViralityPuzzleController();
        tabViewController = TabViewController.Instance;
        var setting = Utility.CustomStringtoDictionary(Configs.ViralityConfigs)
            .GetValueOrDefault("FarmValuePercentageThreshold");
        // A missing or unreadable setting leaves the default of 60. This must come before the
        // check below, which may start the timer that compares against it.
        if (float.TryParse(setting, CultureInfo.InvariantCulture, out var threshold))
            farmValuePercentageThreshold = threshold;
        CheckLevelProgressionPercentage();
    }

    public void ResetState()
    {
        // Clearing the flag lets the progress check be scheduled again, as
        // CheckLevelProgressionPercentage refuses while it is set.
        DatabaseManager.SetBool(IsAlreadyNotifyForCurrentLevel, false);
        CheckLevelProgressionPercentage();
    }

    public void SaveState() => viralityPuzzleController.SaveState();

    public void FireViralityOnBoardingNotificationOneTime()
    {
        if (!IsSet(viralityNotificationFired) && !HasSeenTheStory)
            FireViralityOnBoardingNotification();
    }

    /// <summary>Opens the board, or the story for a player who has yet to see it.</summary>
    public void ShowPuzzleView()
    {
        if (HasSeenTheStory)
        {
            tabViewController.OpenSubTab(HudView.ViralityPuzzleView, HUDTabButtons.Build, true);
            return;
        }

        // The true passed on reaches OnOpen as isSolvePuzzleUser, so the story's end calls back
        // here. HelpButtonClicked has marked the story as seen by then, and the second call opens
        // the board instead of looping.
        FireViralityOnBoardingNotification();
        ViewController.Instance.OpenPopup(NotificationViewType.ViralityOnBoardingView, true);
    }

    public void OnBoardViewButtonClicked(bool isSolvePuzzleUser)
    {
        if (isSolvePuzzleUser)
            ShowPuzzleView();
        else
            ShowDogKenelView();
    }

    public void NewPieceFoundNotificationViewButtonClicked() => ShowPuzzleView();

    public void OnDogKennelRevealButtonClicked()
    {
        if (PuzzlePieces < MaxPuzzlePiecesToFind)
            ShowPuzzleView();
        else
            UnlockPetAndShowKennel();
    }

    public void UnlockPetAndShowKennel()
    {
        UnlockPet();
        tabViewController.OpenSubTab(HudView.DogHouseView, HUDTabButtons.Build, true);
    }

    /// <summary>
    /// The board may not exist when friends arrive, in which case nothing happens.
    /// </summary>
    public void FetchFacebookUninvitedFriends(object? friends) =>
        viralityPuzzleController.viralityPuzzleViewController?.friendsPanel.FacebookFriendsRecieved();

    /// <summary>Without a social network there is no list to read, so no friend is ever counted.</summary>
    public void FetchFacebooFriendsPlayingGame(object? friends)
    {
        const int totalFriends = 0;
        Utility.DebugUtility.Log($"Total Friends : {totalFriends}");
        viralityPuzzleController.CheckForNewPieceFound(totalFriends);
        viralityPuzzleController.viralityPuzzleViewController?.friendsPanel.PlayingFriendsReceived();
    }

    private static bool IsSet(string flag) => DatabaseManager.GetBool(flag, false);

    /// <summary>
    /// Passes the pet's id as the view object, where UnlockPetAndShowKennel passes true.
    /// </summary>
    private void ShowDogKenelView() =>
        tabViewController.OpenSubTab(HudView.DogHouseView, HUDTabButtons.Build, RuruzDogID);

    /// <summary>
    /// The order of the cases matters. A story already armed but unseen is armed again at once, an
    /// owned dog arms it without waiting for progress, and only then is the timer considered. It
    /// stays off once this level has been notified, or once the story is seen and the player was
    /// led to the kennel.
    /// </summary>
    private void CheckLevelProgressionPercentage()
    {
        if (IsSet(viralityNotificationFired) && !HasSeenTheStory)
            FireViralityOnBoardingNotification();
        else if (TheGame.dogHouseController.IsAnyDogPurchased)
            FireViralityOnBoardingNotificationOneTime();
        else if (!(HasSeenTheStory && IsSet(IsUserTakenToKennel)) && !IsSet(IsAlreadyNotifyForCurrentLevel))
            ScheduleProgressCheck();
    }

    private void ScheduleProgressCheck()
    {
        // Stops an earlier wait, so a reset during the ten seconds does not leave two checks
        // running.
        progressCheck?.Stop();
        progressCheck = TheGame.isoController.isoRef.After(CheckSeconds, CheckProgress);
    }

    private void CheckProgress()
    {
        if (TheGame.levelProgressionController.GetLevelProgressInPercentage() >= farmValuePercentageThreshold)
            FireViralityOnBoardingNotification();
        else
            CheckLevelProgressionPercentage();
    }

    /// <summary>Only arms the story. The tray is not told: the puzzle takes friends to finish.</summary>
    private void FireViralityOnBoardingNotification()
    {
        progressCheck?.Stop();
        DatabaseManager.SetBool(IsAlreadyNotifyForCurrentLevel, true);
        DatabaseManager.SetBool(viralityNotificationFired, true);
    }
}
