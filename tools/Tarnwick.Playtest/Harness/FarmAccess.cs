namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>Short ways to the farm's controllers, and to what they announce.</summary>
public static class FarmAccess
{
    extension(TestGame game)
    {
        public GameMetaData Tables => game.Controller.gameMetaData;

        public CurrencyController Ledger => game.Controller.currencyController;

        public LevelProgressionController Levels => game.Controller.levelProgressionController;

        public PrestigeController Prestige => game.Controller.prestigeController;

        public PermitShopController PermitShop => game.Controller.permitShopController;

        public HouseIsoController Houses => game.Controller.isoController.houseIsoController;

        public FactoryController Pod => game.Controller.isoController.factoryController;

        public ShippingDepotController Depot => game.Controller.isoController.shippingDepotController;

        public SiloIsoController Silos => game.Controller.isoController.siloIsoController;

        public ResearchController Research => game.Controller.isoController.researchController;

        public BoostsController Boosts => game.Controller.boostsController;

        public MissionController Missions => game.Controller.missionController;

        public FlockingController Flock => game.Controller.isoController.isoRef.flockingController;

        public VehicleMovementController Road => game.Controller.isoController.vehicleMovementController;

        public ForkLiftersController Forklifts => game.Controller.isoController.forkLiftersController;

        public DogHouseController Kennel => game.Controller.dogHouseController;

        public DroneIsoController Birds => game.Controller.isoController.droneIsoController;

        /// <summary>Saves a fleet of vehicles at these levels. For a set-up action.</summary>
        public void StoreFleet(params IEnumerable<int> levels)
        {
            foreach (var (i, level) in levels.Index())
                DatabaseManager.SetInt(Constants.VehicleLevelKey + (i + 1), level);
        }

        /// <summary>Saves the first plots as built and inhabited. For a set-up action.</summary>
        public void StoreHouses(params (int Level, double Sheep)[] houses)
        {
            foreach (var (i, house) in houses.Index())
            {
                DatabaseManager.SetInt(Constants.HouseLevelKey + (i + 1), house.Level);
                DatabaseManager.SetDouble(Constants.HouseUtilizationKey + (i + 1), house.Sheep);
            }
        }

        /// <summary>Plays on until a bird is over the middle of the farm, which every bird crosses.</summary>
        public SceneObject BringIntoReach(DroneController bird)
        {
            const float Reach = 5;
            game.RunUntil(() => Vector3.Distance(bird.Object.Position.OnGround(), FarmPlan.BirdFlight.Centre) < Reach);
            return bird.Object;
        }

        /// <summary>Plays on until the dog with this id is out of its crate.</summary>
        public void AwaitDog(int id) => game.RunUntil(
            () => game.Kennel.currentDogController is { IsRunning: true } dog && dog == game.Kennel.GetDogObject(id),
            withinSeconds: 20, frameSeconds: 0.1f, awaited: $"dog {id}");

        /// <summary>A list that gathers what an event carries from now on.</summary>
        public List<T> Hear<T>(Signal<T> signal)
        {
            var heard = new List<T>();
            signal.Subscribe(game.Runtime.Lifetime, heard.Add);
            return heard;
        }
    }

    /// <summary>How many crates a truck or a forklift is seen to carry.</summary>
    public static int CratesShown(this Component carrier) =>
        carrier.Object.FindAll<Model>().Count(model => model is { Name: "Crate", IsLive: true });
}
