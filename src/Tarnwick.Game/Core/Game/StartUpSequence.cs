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
        if (!LoadGameData())
            return false;

        BuildFarm();
        StartTimers();
        BuildInterface();
        RestoreProgress();
        game.viewController.hudPanelViewController.tenPercentController.Init();
        game.viewController.hudPanelViewController.spinWheelHUDController.Init();
        SoundController.Instance.PlayBGMusic();
        if (!game.IsTutorialMode)
            CameraEffectsController.Instance.SetLaunchAnimation();
        return true;
    }

    private static bool LoadGameData()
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
        game.dogHouseController.Initialize();
        game.isoController.forkLiftersController.Initialize();
        game.currencyController = IsoRef.world.Attach(new CurrencyController());
        IsoRef.world.Attach(game.spinWheelController).Initialize();
        game.mapScreenShotController.Initialize();
        IsoRef.world.Attach(game.f2pController);
        game.prestigeController = new PrestigeController();
        game.permitShopController.Initialize();
        game.viralityController = IsoRef.world.Attach(new ViralityController());
    }

    /// <summary>The buildings, then the controllers that live off them.</summary>
    private void BuildFarm()
    {
        game.isoController.CreateWorld();
        game.levelProgressionController = new LevelProgressionController();
        game.currencyController.Create();
        game.missionController = new MissionController();
        game.boostsController = IsoRef.boosts.Attach(new BoostsController());
        game.boostsController.Create();
        game.isoController.CreateDrones();
        game.snowController = IsoRef.snowController;
    }

    /// <summary>Whatever turns up by itself from time to time.</summary>
    private void StartTimers()
    {
        game.dailyRewardController = IsoRef.boosts.Attach(new DailyRewardController());
        game.deliveryPackageController.CreatePackage();
        game.videoAdsController.CreateAds();
        game.newsController.CreateNewsPackage();
        game.thirdPartyController.Create();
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
        game.boostsController.LoadBoosts();
        game.prestigeController.Create();
        game.snowController.Initialize();
        game.piggyBankController.Initialize();
        game.liveOpsContoller.Initialize();
        game.starterPack.Initialize();
        IsoRef.world.Attach(game.easterController).Initialize();
        game.viralityController.Initialize();
    }
}
