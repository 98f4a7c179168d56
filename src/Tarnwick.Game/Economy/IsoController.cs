namespace Vantric.Tarnwick.Iso;

/// <summary>The hub of the farm: it holds the buildings' controllers, and builds and resets them in order.</summary>
public sealed class IsoController
{
    /// <summary>Seconds of progress that a crash or a power cut can cost.</summary>
    private const float SaveInterval = 10;

    public readonly IsoRef isoRef = Stage.Find<IsoRef>();

    // Set by CreateWorld.
    public ResearchController researchController = null!;
    public HouseIsoController houseIsoController = null!;
    public FactoryController factoryController = null!;
    public ShippingDepotController shippingDepotController = null!;
    public SiloIsoController siloIsoController = null!;

    /// <summary>Set by <see cref="CreateDrones"/>.</summary>
    public DroneIsoController droneIsoController = null!;

    /// <summary>None until loading has completed.</summary>
    public SiloApplicationController? siloApplicationController;

    /// <summary>None until <see cref="CreateTrophyCabnet"/> is called, which ordinary play never does.</summary>
    public TrophyCabnetController? trophyCabnet;

    public VehicleMovementController vehicleMovementController => isoRef.vehicleMovementController;

    public TutorialVehicleMovementController tutorialVehicleMovementController =>
        isoRef.tutorialVehicleMovementController;

    public ForkLiftersController forkLiftersController => isoRef.forkLiftersController;

    /// <summary>Research comes first, since every building's figures depend on it.</summary>
    public void CreateWorld()
    {
        LoadResearches();
        CreateResearchbuilding();
        CreateHouses();
        CreateFactory();
        CreateShippingDepot();
        CreateVehicles();
        CreateSilos();
    }

    /// <summary>Birds come after the farm levels, which decide what they carry.</summary>
    public void CreateDrones() => CreateDrone();

    public void CreateTrophyCabnet()
    {
        trophyCabnet?.StopListening();
        trophyCabnet = new TrophyCabnetController();
        trophyCabnet.InitializeTrophyCabnet();
    }

    public void EnableSilos()
    {
        siloApplicationController ??= isoRef.silos.Attach(new SiloApplicationController());
        siloApplicationController.silosEnabled = true;
    }

    public void DisableSilos() => siloApplicationController?.silosEnabled = false;

    /// <summary>Pays no time away until the video that has just started is over.</summary>
    public void DisableSilosForVideo() => isoRef.Run(RestSilosUntilVideoEnds());

    /// <summary>Notes that the player was here until now, so that time played is never paid as time away.</summary>
    public void StorePauseTime() => siloApplicationController?.StorePauseTime();

    /// <summary>Starts saving, every few seconds, what grows by itself: the flock and the cash.</summary>
    public void SaveWorldState() => SaveStateAfterIntervals(SaveInterval);

    /// <summary>The other buildings save themselves whenever they change.</summary>
    public void SaveState() => houseIsoController.SaveState();

    public void ResetState(bool isPrestige)
    {
        researchController.ResetState();
        TheGame.levelProgressionController.ResetState(isPrestige);
        trophyCabnet?.GiveForcedReward();
        houseIsoController.ResetState();
        shippingDepotController.ResetState();
        siloIsoController.ResetState();
        vehicleMovementController.Reset();
        droneIsoController.Reset();
        factoryController.Reset();
        forkLiftersController.ResetState();
        TheGame.currencyController.ResetState(isPrestige);
        DatabaseManager.Save();
    }

    public Dictionary<string, string> GetUserState()
    {
        var state = houseIsoController.GetUserState();
        Utility.AddRange(state, siloIsoController.GetUserState());
        Utility.AddRange(state, shippingDepotController.GetUserState());
        Utility.AddRange(state, researchController.GetUserState());
        return state;
    }

    public void SetServerState(Dictionary<string, string> updatedState)
    {
        houseIsoController.SetServerState(updatedState);
        siloIsoController.SetServerState(updatedState);
        shippingDepotController.SetServerState(updatedState);
        researchController.SetServerState(updatedState);
    }

    private void LoadResearches()
    {
        researchController = isoRef.researchCenter.Attach(new ResearchController());
        researchController.LoadResearches();
    }

    private void CreateResearchbuilding() => researchController.CreateResearchCenter();

    private void CreateHouses()
    {
        houseIsoController = isoRef.houses.Attach(new HouseIsoController(isoRef.houseIsoRef));
        houseIsoController.CreateHouses();
    }

    private void CreateSilos()
    {
        siloIsoController = new SiloIsoController(isoRef.siloIsoRef);
        siloIsoController.CreateSilos();
    }

    private void CreateFactory()
    {
        factoryController = isoRef.cloningFactory;
        factoryController.Create(reset: false);
    }

    private void CreateShippingDepot()
    {
        shippingDepotController = isoRef.shippingDepot.Attach(new ShippingDepotController());
        shippingDepotController.CreateVehicles();
    }

    private void CreateVehicles() => vehicleMovementController.Initialize();

    private void CreateDrone()
    {
        droneIsoController = isoRef.droneContainer.Attach(new DroneIsoController(isoRef.droneIsoRef));
        droneIsoController.CreateDrones();
    }

    private IEnumerable<Wait> RestSilosUntilVideoEnds()
    {
        DisableSilos();
        yield return Wait.Until(() => !Peltrix.Instance.adsManager.IsRewardedAdSpent);
        EnableSilos();
    }

    private void SaveStateAfterIntervals(float interval) => isoRef.Every(interval, () =>
    {
        SaveState();
        TheGame.currencyController.SaveState();
        StorePauseTime();
    });
}
