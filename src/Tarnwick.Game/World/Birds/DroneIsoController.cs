/*
 * Counts up two timers in OnUpdate, one for storks and one for eagles, and sends off a bird when
 * its timer reaches the drawn interval. CreateDrones must run first, as it loads the level's data
 * and sets generateDrone. GenerateDrone takes a parked bird or builds one, starts its flight and
 * sets its gift. The bird calls DroneHit when its gift is knocked loose and DestroyDrone when it
 * arrives, which parks it again. Events for research, the boost and offers change the factors that
 * later draws use.
 */
using static Vantric.Tarnwick.Iso.DroneType;

namespace Vantric.Tarnwick.Iso;

/// <summary>Sends storks and eagles across the farm at the farm level's intervals, and fills their gifts.</summary>
public sealed class DroneIsoController(DroneIsoRef droneIsoRef) : Component
{
    private const float EasterRewardFactor = 1.1f;

    /// <summary>Seconds to the first eagle of an offer that makes them more frequent.</summary>
    private const float OfferEagleDelay = 2;

    /// <summary>
    /// A bird is in one of these two lists at a time; GetDroneFromCache and DestroyDrone move it
    /// across.
    /// </summary>
    private readonly List<DroneController> activeDroneList = [];
    private readonly List<DroneController> inActiveDroneList = [];

    // Seconds.
    private float timePassedDrone;
    private float timeToSpawnDrone;
    private float timePassedEliteDrone;
    private float timeToSpawnEliteDrone;

    private DroneData droneData = null!;
    private DroneData eliteDroneData = null!;
    private bool generateDrone;
    private bool reset;
    private bool unlimitedBirds;
    private float droneRewardFactor;
    private float easterDroneRewardFactor;

    // What the live-ops offer changes.
    public float strokeRewardEventMultiplier = 1;
    public float eagleRewardEventMultiplier = 1;
    public float eagleSpeedEventMultiplier = 1;
    public float eagleFrequencEventMultiplier = 1;

    /// <summary>Gifts knocked loose over the game's life.</summary>
    public int droneHitCount { get; private set; }

    public IReadOnlyList<DroneController> BirdsInFlight => activeDroneList;

    public static void PlayDroneSound(DroneType type)
    {
        if (type == EliteDrone)
            SoundController.PlayEagleImpactSound();
    }

    /// <summary>
    /// Also the last step of a reset. The level's data must be loaded before the intervals, which
    /// are drawn from it.
    /// </summary>
    public void CreateDrones()
    {
        var level = TheGame.levelProgressionController.woolLevel;
        droneData = TheGame.droneMetaData.GetDroneDataForLevel(level);
        eliteDroneData = TheGame.droneMetaData.GetEliteDroneDataForLevel(level);
        droneHitCount = DatabaseManager.GetInt(Constants.DroneHitKey, 0);
        easterDroneRewardFactor = Configs.EasterEnabled ? EasterRewardFactor : 1;
        ApplyDroneResearches();

        timePassedDrone = timePassedEliteDrone = 0;
        timeToSpawnDrone = DrawStorkInterval();
        timeToSpawnEliteDrone = eagleFrequencEventMultiplier > 1 ? OfferEagleDelay : DrawEagleInterval();
        (generateDrone, reset) = (true, false);
    }

    /// <summary>Clears the sky at the next frame. Falling gifts still pay, and a running boost goes on.</summary>
    public void Reset() => reset = true;

    /// <summary>
    /// The last entry in the list counts, and without one the factor is 1. Birds in flight keep the
    /// gift they set off with.
    /// </summary>
    public void ApplyDroneResearches() => droneRewardFactor =
        ResearchEffects.Epic(RESEARCH_TYPE.BonusSupplyRewardsChance).LastOrDefault()?.Multiplier ?? 1;

    public void ApplyUnlimitedBirdsProductionBoost(BoostModel boostModel)
    {
        // The flag is set before the draw below, so that the interval comes from the boost's
        // range. When the boost ends, the interval already drawn stands until the next eagle.
        unlimitedBirds = boostModel.isActive;
        if (!unlimitedBirds)
            return;

        PlayDroneSound(EliteDrone);
        timeToSpawnEliteDrone = DrawEagleInterval();
    }

    public void StrokeEventMultiplierChanged(float multiplier) => strokeRewardEventMultiplier = multiplier;

    public void EagleEventMultiplierChanged(float multiplier) => eagleRewardEventMultiplier = multiplier;

    public void EagleSpeedChanged(float multiplier) => eagleSpeedEventMultiplier = multiplier;

    /// <summary>
    /// The time already counted stays, so if 2 seconds or more have passed, an eagle is due at the
    /// next update.
    /// </summary>
    public void EagleFrequencyChanged(float multiplier) =>
        (eagleFrequencEventMultiplier, timeToSpawnEliteDrone) = (multiplier, OfferEagleDelay);

    public DroneController GenerateDrone(DroneType droneType)
    {
        var bird = GetDroneFromCache(droneType);
        var (start, end) =
            unlimitedBirds ? droneIsoRef.GetDroneSpawnPositionInBoost() : droneIsoRef.GetDroneSpawnPosition();
        // During the boost the sound is left out here, as it was played once when the boost began.
        if (!unlimitedBirds)
            PlayDroneSound(droneType);

        bird.CreateWithData(droneType, start, end, DestroyDrone, DroneHit, eagleSpeedEventMultiplier);
        // The gift is drawn anew at each launch, so a stork's cash follows the farm's value at
        // that moment, not at the tap.
        if (droneType == EliteDrone)
            bird.SetReward(RewardType.GoldenWool, DrawEagleGift(), droneType);
        else
            bird.SetReward(RewardType.Cash, DrawStorkGift(), droneType);

        return bird;
    }

    public void DroneHit()
    {
        DatabaseManager.SetInt(Constants.DroneHitKey, ++droneHitCount);
        MissionEvents.GetXDronesEvent.Raise(1);
    }

    /// <summary>Puts a bird away until another of its kind is due.</summary>
    public void DestroyDrone(DroneController droneController)
    {
        // A bird that isn't in flight is left alone, or it would be parked twice and could be sent
        // off twice.
        if (!activeDroneList.Remove(droneController))
            return;

        droneIsoRef.inActiveDroneContainer.Add(droneController.Object);
        inActiveDroneList.Add(droneController);
    }

    protected override void OnEnable()
    {
        ResearchController.BonusSupplyRewardsChanceEvent.Subscribe(WhileEnabled, ApplyDroneResearches);
        EventManager.UnlimitedBirdsBoost.Subscribe(WhileEnabled, ApplyUnlimitedBirdsProductionBoost);
        LiveOpsContoller.StrokeMultiplierEvent.FollowMultiplier(WhileEnabled, StrokeEventMultiplierChanged);
        LiveOpsContoller.EagleMultiplierEvent.FollowMultiplier(WhileEnabled, EagleEventMultiplierChanged);
        LiveOpsContoller.EagleFrequencyEvent.FollowMultiplier(WhileEnabled, EagleFrequencyChanged);
        LiveOpsContoller.EagleSpeedEvent.FollowMultiplier(WhileEnabled, EagleSpeedChanged);
    }

    protected override void OnUpdate()
    {
        if (!generateDrone)
            return;

        timePassedDrone += Time.Delta;
        if (timePassedDrone >= timeToSpawnDrone)
        {
            (timePassedDrone, timeToSpawnDrone) = (0, DrawStorkInterval());
            GenerateDrone(Drone);
        }

        timePassedEliteDrone += Time.Delta;
        if (timePassedEliteDrone >= timeToSpawnEliteDrone)
        {
            (timePassedEliteDrone, timeToSpawnEliteDrone) = (0, DrawEagleInterval());
            GenerateDrone(EliteDrone);
        }

        // Last in the frame, so a bird launched just above is cleared too. A reset asked for
        // before CreateDrones is dropped, since CreateDrones clears the flag.
        if (reset)
            ResetDrones();
    }

    private float DrawStorkInterval() => Dice.Range(droneData.SpawnTimeMin, droneData.SpawnTimeMax);

    /// <summary>
    /// Seconds. A draw of 60 with a frequency multiplier of 3 gives 20; the boost's own range is
    /// not divided.
    /// </summary>
    private float DrawEagleInterval() => unlimitedBirds
        ? Dice.Range(eliteDroneData.SpawnTimeMinInBoost, eliteDroneData.SpawnTimeMaxInBoost)
        : Dice.Range(eliteDroneData.SpawnTimeMin, eliteDroneData.SpawnTimeMax) / eagleFrequencEventMultiplier;

    private double DrawStorkGift() =>
        Raised(BirdGifts.DrawForStork(droneData, TheGame.levelProgressionController.farmValue))
        * easterDroneRewardFactor * strokeRewardEventMultiplier;

    private double DrawEagleGift() =>
        Raised(BirdGifts.DrawForEagle(TheGame.droneMetaData.GetEliteRewardData())) * eagleRewardEventMultiplier;

    /// <summary>
    /// The floor of 1 comes before the factors: a draw of 0 with a research factor of 2 gives 2,
    /// which the callers multiply further.
    /// </summary>
    private double Raised(double drawn) => Math.Max(drawn, 1) * droneRewardFactor;

    private DroneController GetDroneFromCache(DroneType droneType)
    {
        // The kinds differ in model, so a parked bird must match the type. For a newly built one,
        // the Remove below finds nothing.
        var bird = inActiveDroneList.Find(waiting => waiting.type == droneType) ?? BirdTemplates.Bird(droneType);
        inActiveDroneList.Remove(bird);
        activeDroneList.Add(bird);
        droneIsoRef.activeDroneContainer.Add(bird.Object);
        return bird;
    }

    private void ResetDrones()
    {
        foreach (var bird in activeDroneList.Concat(inActiveDroneList))
            bird.Object.Destroy();

        // Both lists must be emptied, or GetDroneFromCache could hand out a destroyed bird.
        activeDroneList.Clear();
        inActiveDroneList.Clear();
        CreateDrones();
    }
}
