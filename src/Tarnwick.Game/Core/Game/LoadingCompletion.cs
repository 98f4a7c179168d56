/*
 * Finishes a start after StartUpSequence has built the controllers: Run marks the game loaded,
 * loads what waits for a live farm, reports the launch, creates the purchase objects, saves the
 * world and hands over to the tutorial and the HUD. It uses controllers that StartUpSequence.Run
 * assigns, so that must have returned true first.
 */
namespace Vantric.Tarnwick.Game;

/// <summary>Switches a loaded farm live, once the start screen and the launch flight are over.</summary>
public sealed class LoadingCompletion(GameController game)
{
    public void Run()
    {
        game.gameLoaded = true;
        game.easterController.LoadEaster();
        game.spinWheelController.LoadData();
        PassVersionGate();
        // The mode was settled from the save at the start, so a beginner gets neither the HUD
        // animation nor a sign-in here.
        if (!game.IsTutorialMode)
        {
            game.viewController.hudPanelViewController.AnimateHUDonLaunch();
            game.thirdPartyController.SignInUser();
        }
        GameLaunchedEvent();
        LoadTransactions();
        game.isoController.forkLiftersController.LoadForkLifters();
        Stage.Find<BackupSchedule>().StartTicking();
        game.isoController.SaveWorldState();
        game.tutorialController.StartTutorial();
        game.viewController.InitializeNewHud();
    }

    private static void GameLaunchedEvent()
    {
        if (!Utility.GetActivatedUser())
            AnalyticsController.SendFarmLoadedAnalytics();
        AnalyticsController.GameLaunched();
        AnalyticsController.SendInternetStatusAnalytics(Device.IsOnline);
    }

    private void LoadTransactions()
    {
        // The new controller reads its state before the purchase manager is created.
        game.transactionController = new IAPTransactionController();
        game.transactionController.LoadState();
        IAPManager.Instance.Create();
    }

    /// <summary>Time away is paid at once, or when the update dialog closes.</summary>
    private void PassVersionGate()
    {
        var versions = game.gameVersionController;
        var status = versions.GetUpdateStatus();
        if (status == GameUpdateStatus.Latest || versions.IsDialogShown)
            game.isoController.EnableSilos();
        else
            versions.ShowUpdateDialog(status);
    }
}
