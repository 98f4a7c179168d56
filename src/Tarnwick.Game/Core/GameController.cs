/*
 * Gives access to one GameController through SharedInstance, which RunningGame offers as TheGame.
 * Its fields are public and mutable, and the start-up and loading steps fill and use them in turn.
 */
namespace Vantric.Tarnwick.Game;

/// <summary>Holds the running game's tables and controllers, so that they can reach one another.</summary>
public sealed class GameController
{
    private static readonly PerRun<GameController> instance = new(() => new GameController());

    public GameState gameState = new();
    public GameMetaData gameMetaData = new();
    public DroneMetaData droneMetaData = new();
    public IsoPositionController isoPositionController = new();
    public MissionMetaData missionMetaData = new();
    public DailyRewardMetaData dailyRewardMetaData = new();
    public NewsController newsController = new();
    public DeliveryPackageController deliveryPackageController = new();
    public VideoAdsController videoAdsController = new();
    public PermitShopController permitShopController = new();
    /// <summary>
    /// Only a first value: StartUpSequence replaces it with the controller from IsoRef before
    /// initializing it, so a reference taken earlier points to another object.
    /// </summary>
    public DogHouseController dogHouseController = new();
    public ForkLiftersController forkLiftersController = new();
    public SpinWheelController spinWheelController = new();

    public static GameController SharedInstance => instance.Value;
}
