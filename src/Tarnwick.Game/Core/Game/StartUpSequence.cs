namespace Vantric.Tarnwick.Game;

/// <summary>Creates and wires every controller of a farm, in one frame. Each step relies on those before.</summary>
public sealed class StartUpSequence(GameController game)
{
    private IsoRef IsoRef => game.isoController.isoRef;

    /// <returns>Whether the tables loaded. If not, nothing was built from them.</returns>
    public bool Run()
    {
        SavedProgress.SetPrefIntToDouble();
        game.gameLoaded = false;
        game.IsTutorialMode = SavedProgress.DecideTutorialMode();
        CreateHolders();
        if (!loadGameData())
            return false;

        BuildFarm();
        StartTimers();
        BuildInterface();
        RestoreProgress();
        game.tenPercentController.Init();
        game.spinWheelHUDController.Init();
        SoundController.Instance.PlayBGMusic();
        if (!game.IsTutorialMode)
            CameraEffectsController.Instance.SetLaunchAnimation();
        return true;
    }

    private static bool loadGameData()
    {
        GameStateloader.LoadDefaultGameState();
        return MetaLoader.LoadData(unitTest: false);
    }

    /// <summary>Everything that the tables are read into, or that must exist before they are.</summary>
    private void CreateHolders()
    {
        game.infoController.Initialize();
        game.gameVersionController = new GameVersionController();
        game.videoAdsController.Initialize();
        game.isoController = new IsoController();
        game.dogHouseController = IsoRef.dogHouseController;
        IsoRef.world.Attach(game.spinWheelController);
        IsoRef.world.Attach(game.f2Pcontroller);
        game.currencyController = IsoRef.world.Attach(new CurrencyController());
        IsoRef.world.Attach(game.easterController);
        game.prestigeController = new PrestigeController();
        game.permitShopController.Initialize();
        game.dogHouseController.Initialize();
        game.isoController.forkLiftersController.Initialize();
        game.spinWheelController.Initialize();
        game.mapScreenShotController.Initialize();
    }

    /// <summary>The buildings, then the controllers that live off them.</summary>
    private void BuildFarm()
    {
        game.isoController.CreateWorld();
        game.levelProgressionController = new LevelProgressionController();
        game.currencyController.Create();
        game.snowController = IsoRef.snowController;
        game.missionController = new MissionController();
        game.isoController.CreateDrones();
        game.dailyRewardController = IsoRef.boosts.Attach(new DailyRewardController());
        game.boostsController = IsoRef.boosts.Attach(new BoostsController());
        game.viralityController = IsoRef.world.Attach(new ViralityController());
        game.boostsController.Create();
        game.thirdPartyController.Create();
    }

    /// <summary>Whatever turns up by itself from time to time.</summary>
    private void StartTimers()
    {
        game.deliveryPackageController.CreatePackage();
        game.newsController.CreateNewsPackage();
        game.videoAdsController.CreateAds();
        game.easterController.Initialize();
    }

    /// <summary>The view stack and the HUD, then the controllers that speak through them.</summary>
    private void BuildInterface()
    {
        game.viewController.Initialize();
        game.viewController.hudPanelViewController.Initialize();
        game.tutorialController = new TutorialController();
        game.missionController.LoadState();
        game.notificationController = new NotificationController();
        game.missionController.UpdateCurrentMission();
    }

    /// <summary>What was running when the player left, now that the HUD is there to show it.</summary>
    private void RestoreProgress()
    {
        game.viewController.rewardViewController.PayOwed();
        game.boostsController.LoadBoosts();
        game.prestigeController.Create();
        game.snowController.Initialize();
        game.piggyBankController.Initialize();
        game.liveOpsContoller.Initialize();
        game.starterPack.Initialize();
        game.viralityController.Initialize();
    }
}
