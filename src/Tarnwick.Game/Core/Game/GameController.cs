/*
 * Ties the controllers of one farm together and leads it through launch, saving, clearing and
 * reload. LoadGame runs StartUpSequence and keeps the result in IsFarmBuilt; OnFadeOutCompleted
 * then leads, directly or by way of the camera flight, to LoadingCompletion. SaveState does
 * nothing until gameLoaded is set. ResetState clears the farm but keeps this object, whereas
 * ReloadGame destroys it and loads the loading scene, where the next use of SharedInstance creates
 * a successor.
 */
namespace Vantric.Tarnwick.Game;

/// <summary>
/// The farm that is being played, through which every controller reaches every other. <see cref="StartUpSequence"/>
/// fills its fields; a reload of the scenes makes a new one.
/// </summary>
public sealed class GameController
{
    /// <summary>
    /// Forget resets this holder, and the next read of SharedInstance runs the factory again. A
    /// reference kept across a reload would still point to the old farm.
    /// </summary>
    private static readonly PerRun<GameController> sharedInstance = new(() => new GameController());

    // The tables.
    public GameState gameState = new();
    public GameMetaData gameMetaData = new();
    public MissionMetaData missionMetaData = new();
    public DroneMetaData droneMetaData = new();
    public DailyRewardMetaData dailyRewardMetaData = new();
    public IsoPositionController isoPositionController = new();

    // The farm and its economy.
    public IsoController isoController = null!;
    /// <summary>
    /// The null! only quiets the compiler: the fields marked so are null until StartUpSequence has
    /// filled them, while those set with new() can be used from construction on.
    /// </summary>
    public CurrencyController currencyController = null!;
    public LevelProgressionController levelProgressionController = null!;
    public PrestigeController prestigeController = null!;
    public BoostsController boostsController = null!;
    public SnowController snowController = null!;
    public DeliveryPackageController deliveryPackageController = new();
    public DogHouseController dogHouseController = null!;

    // The screens and the player's progress.
    public InfoController infoController = new();
    public NotificationController notificationController = null!;
    public MissionController missionController = null!;
    public TutorialController tutorialController = null!;

    // Offers and live-ops.
    public VideoAdsController videoAdsController = new();
    public DailyRewardController dailyRewardController = null!;
    public PiggyBankController piggyBankController = new();
    public StarterPack starterPack = new();
    public F2PController f2Pcontroller = new();
    public EasterController easterController = new();
    public NewsController newsController = new();
    public SpinWheelController spinWheelController = new();
    public LiveOpsContoller liveOpsContoller = new();
    public MapScreenShotController mapScreenShotController = new();
    public ViralityController viralityController = null!;

    // The platform.
    public IAPTransactionController? transactionController;
    public GameVersionController gameVersionController = null!;
    public LocalNotificationController localNotificationController = new();
    public ThirdPartyController thirdPartyController = new();

    /// <summary>Off until the launch flight has ended; until then the farm takes no input and saves nothing.</summary>
    public bool gameLoaded;

    /// <summary>
    /// While true, the launch flight is skipped and RestoreCamera does nothing.
    /// </summary>
    public bool IsTutorialMode;
    public bool isCustomDebug;

    /// <summary>
    /// Both flags start false and are switched independently. They only record the permission, so
    /// input code has to ask for it through IsCameraTouchEnabled and IsISOTouchEnabled.
    /// </summary>
    private bool cameraTouchEnabled;
    private bool isoTouchEnabled;

    public static GameController SharedInstance => sharedInstance.Value;

    /// <summary>
    /// Looked up through isoController on every read, so it throws if used before the start-up has
    /// set that field.
    /// </summary>
    public PermitShopController permitShopController => isoController.isoRef.permitShopController;

    public ViewController viewController => ViewController.Instance;

    /// <summary>
    /// Found through the HUD panel of the current view, so it can be used only while that view
    /// exists.
    /// </summary>
    public TenPercentController tenPercentController => viewController.hudPanelViewController.tenPercentController;

    public SpinWheelHUDController spinWheelHUDController =>
        viewController.hudPanelViewController.spinWheelHUDController;

    public bool IsAnyViewShown => viewController.AnyViewShown();

    /// <summary>Whether every controller of the farm exists, which may be before its loading has completed.</summary>
    public bool IsFarmBuilt { get; private set; }

    private static TouchCamera TouchCamera => CameraEffectsController.Instance.touchCamera;

    /// <returns>False if a cached table was broken. It is gone now, and the scene must start over.</returns>
    /// <exception cref="InvalidDataException">A built-in table is broken.</exception>
    public bool LoadGame() => IsFarmBuilt = new StartUpSequence(this).Run();

    public void OnFadeOutCompleted()
    {
        // Both branches end in GameLoadingCompleted. The tutorial gets there at once, the normal
        // launch only after the camera flight.
        if (IsTutorialMode)
            GameLoadingCompleted();
        else
            PlayCameraAnimation();
    }

    /// <summary>
    /// The completion is handed over as a callback, so loading stays unfinished until the flight
    /// calls it.
    /// </summary>
    public void PlayCameraAnimation() => CameraEffectsController.Instance.PlayLaunchAnimation(CameraAnimationCompleted);

    public void CameraAnimationCompleted() => GameLoadingCompleted();

    /// <summary>The full save. Most progress is stored as it happens; this adds what changes all the time.</summary>
    public void SaveState()
    {
        // Also turns away a late call on a farm that was let go, because Destroy sets gameLoaded
        // back to false.
        if (!gameLoaded)
            return;
        isoController.SaveState();
        currencyController.SaveState();
        boostsController.SaveState();
        missionController.SaveState();
        videoAdsController.SaveStates();
        notificationController.SaveState();
        spinWheelController.SaveState();
        viralityController.SaveState();
        // Has an empty body, so what is stored depends on the steps above alone.
        DatabaseManager.Save();
    }

    /// <summary>Clears the farm in place, for a prestige or the next farm level.</summary>
    public void ResetState(bool isPrestige)
    {
        // With no callback, nothing here learns when the ad closes, and no step below may count on
        // that.
        AdMobController.Instance.ShowInterStitial(callback: null);
        notificationController.ResetState();
        videoAdsController.ResetState();
        dogHouseController.ResetState();
        // Only the farm and the animation below are told whether this is a prestige; the other
        // controllers reset alike in both cases.
        isoController.ResetState(isPrestige);
        viewController.PlayLevelUpgradeAnimation(isPrestige);
        viewController.ResetState();
        viralityController.ResetState();
        tenPercentController.ResetState();
        spinWheelHUDController.ResetState();
        DatabaseManager.Save();
    }

    /// <summary>
    /// Restarts the countdown to the next automatic backup even when no sign-in is ready to send
    /// one.
    /// </summary>
    public void BackupUserStateOnServer() => Stage.Find<BackupSchedule>().Request();

    /// <summary>
    /// The request follows one second later, and the countdown restarts only then.
    /// </summary>
    public void BackupWithDelay() => Stage.Find<BackupSchedule>().RequestSoon();

    /// <summary>The snapshot for a backup; <see cref="UserStateSnapshot.SetServerState"/> writes one back.</summary>
    public Dictionary<string, string> GetUserState() => UserStateSnapshot.Compose(
        members:
        [
            levelProgressionController.GetUserState(),
            piggyBankController.GetUserState(),
            currencyController.GetUserState(),
            prestigeController.GetUserState(),
            missionController.GetUserState(),
            isoController.GetUserState(),
            dogHouseController.GetUserState(),
            permitShopController.GetUserState(),
            ViralityController.GetUserState(),
        ],
        transactions: transactionController?.GetBackUpTransactionsState() ?? []);

    public void RestoreServerStateByReload() => ReloadTo(restore: true);

    public void BackupOnServerByReload() => ReloadTo(restore: false);

    public void ReloadGameForLanguage()
    {
        // Must come before ReloadGame, whose Destroy clears gameLoaded; after that SaveState would
        // return without storing anything.
        SaveState();
        BackupUserStateOnServer();
        ReloadGame();
    }

    public void ReloadGame()
    {
        // The old farm must go first, or the loading scene would find it again through
        // SharedInstance.
        Destroy();
        Stage.Load(GameScenes.LoadingIndex);
    }

    /// <summary>Lets go of this farm. Its subscriptions end with its scene.</summary>
    public void Destroy()
    {
        // The reward view need not be on the stage, so a failed search is skipped.
        Stage.TryFind<RewardViewController>()?.StopPaying();
        EventManager.ResetAllEvents();
        // The null checks matter although the fields are declared non-null: Destroy may run before
        // the start-up has filled them.
        notificationController?.UnRegisterEvents();
        missionController?.UnRegisterEvents();
        // From here on SharedInstance yields a new controller, while the rest of this method still
        // works on the old one.
        Forget();
        ServerController.Destroy();
        gameLoaded = false;
    }

    public void SpawnSheep(bool autoSpawning) => isoController.factoryController.SpawnSheep(autoSpawning);

    public void TutorialLastStep()
    {
        // Must be cleared before RestoreCamera, which ignores the call during the tutorial.
        IsTutorialMode = false;
        DatabaseManager.SetBool(Constants.TutorialCompletedKey, true);
        RestoreCamera();
    }

    /// <summary>
    /// Gives touch, forklifts and the goal animation back. It does not end tutorial mode or store
    /// the completion; TutorialLastStep does both.
    /// </summary>
    public void TutorialCompleted()
    {
        EnableCameraTouch();
        EnableISOTouch();
        isoController.forkLiftersController.forkliftersContainer.Active = true;
        viewController.hudPanelViewController.missionBar.PlayCurrentGoalAnim();
    }

    public void EnableCameraTouch() => cameraTouchEnabled = true;

    public void DisableCameraTouch() => cameraTouchEnabled = false;

    public bool IsCameraTouchEnabled() => cameraTouchEnabled;

    public void EnableISOTouch() => isoTouchEnabled = true;

    public void DisableISOTouch() => isoTouchEnabled = false;

    public bool IsISOTouchEnabled() => isoTouchEnabled;

    public bool IsTabPanelOpen() => TabViewController.Instance.IsTabPanelOpen();

    public bool IsEasterCardOpen() => easterController.IsEasterCardOpen();

    public void CloseTabPanel() => TabViewController.Instance.CloseTab();

    public void ShowTabCloseButton() => TabViewController.Instance.ShowCloseButton();

    public void HideTabCloseButton() => TabViewController.Instance.HideCloseButton();

    public void PanCameraToPosition(Vector3 position, float fov) => TouchCamera.PanToPosition(position, fov);

    public void MakeCameraFollowObject(SceneObject followObject, float fov) =>
        TouchCamera.FollowObject(followObject, fov);

    public void FollowObjectCall() => TouchCamera.FollowObjectCall();

    public void StopCameraFollow() => TouchCamera.StopFollowing();

    public void RestoreCamera()
    {
        // During the tutorial the camera stays where it was last sent.
        if (!IsTutorialMode)
            TouchCamera.RestoreCamera();
    }

    public void CustomDebugLog(string logString)
    {
        // Off by default. The caller has built its string by then, so a costly message costs the
        // same when nothing is logged.
        if (isCustomDebug)
            Utility.DebugUtility.Log(logString);
    }

    /// <summary>Makes the next <see cref="SharedInstance"/> a new one.</summary>
    internal static void Forget() => sharedInstance.Reset();

    private void GameLoadingCompleted() => new LoadingCompletion(this).Run();

    private void ReloadTo(bool restore)
    {
        // The flags are stored because this object does not survive the reload. Both are written
        // each time, always as opposites, so none is left over from an earlier reload: a restore
        // stores false here and true below.
        DatabaseManager.SetBool(Constants.BackupUserState, !restore);
        DatabaseManager.SetBool(Constants.RestoreUserState, restore);
        ReloadGame();
    }
}
