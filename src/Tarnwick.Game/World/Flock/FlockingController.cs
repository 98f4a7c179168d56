namespace Vantric.Tarnwick.Iso;

/// <summary>
/// The sheep that are walking from the pod to the houses. Each holds a place in its house but counts only on arrival,
/// and none is saved.
/// </summary>
public sealed class FlockingController : Component
{
    private const int CacheSize = 500;
    private const int CacheBatchSize = 20;

    // Seconds. The cache fills once the launch is over, a little at a time.
    private const float CacheDelay = 7;
    private const float CacheBatchInterval = 0.05f;

    /// <summary>Percentages of the variants of sheep, and of their coats.</summary>
    private static readonly float[] SheepProbabilityMaterials = [84, 12, 4];

    public readonly PathRef pathRef = new();

    private readonly List<SheepController> activeSheepList = new(CacheSize);
    private readonly Queue<SheepController> inactiveSheepList = new(CacheSize);
    private readonly SpawnSlots slots = new();
    private bool reset;

    public IReadOnlyList<SheepController> ActiveSheepList => activeSheepList;

    private static IsoController Iso => TheGame.isoController;

    public int GetRuningSheepCount() => activeSheepList.Count;

    public void CreateSheepCache() => Run(FillCache());

    /// <summary>Clears the lanes at the flock's next step. Those sheep reach no house.</summary>
    public void Reset() => reset = true;

    public void CreateSheep()
    {
        var houseIndex = Iso.houseIsoController.ReserveHouseSlotForRuningSheep();
        var sheep = inactiveSheepList.TryDequeue(out var cached) ? cached : NewSheep(variant: 0);
        activeSheepList.Add(sheep);
        slots.PlaceNext(sheep.Body);
        sheep.Setup(houseIndex, SheepModels.Coats[DrawLook()], activeSheepList.Count);
        ReportCount();
        TrophyCabnetEvents.UpdateTrophies.Raise(activeSheepList.Count);
    }

    /// <summary>Counts a walking sheep into its house.</summary>
    public void RemoveSheep(SheepController sheep)
    {
        if (!activeSheepList.Remove(sheep))
            return;
        Shelve(sheep);
        Iso.houseIsoController.AddRuningSheepToHouseIndex(sheep.houseIndex);
        ReportCount();
    }

    protected override void OnEnable() => EventManager.HouseUpdated.Subscribe(WhileEnabled, AimAtNewDoors);

    protected override void OnUpdate()
    {
        if (reset)
            ResetFlocking();
        for (var i = 0; i < activeSheepList.Count; i++)
        {
            activeSheepList[i].UpdateSheep();
            if (activeSheepList[i].expired)
                RemoveSheep(activeSheepList[i--]);
        }
    }

    private static int DrawLook() => Utility.GetRandomProbabilityIndex(SheepProbabilityMaterials);

    private IEnumerable<Wait> FillCache()
    {
        yield return Wait.Seconds(CacheDelay);
        for (var made = 0; made < CacheSize; made++)
        {
            if (made % CacheBatchSize == 0)
                yield return Wait.Seconds(CacheBatchInterval);
            inactiveSheepList.Enqueue(NewSheep(DrawLook()));
        }
    }

    private SheepController NewSheep(int variant)
    {
        var sheep = new SheepController(SheepModels.Build(variant), pathRef);
        Object.Add(sheep.Body);
        return sheep;
    }

    private void Shelve(SheepController sheep)
    {
        sheep.ResetSheep();
        inactiveSheepList.Enqueue(sheep);
    }

    private void ReportCount()
    {
        Iso.factoryController.UpdateRuningChickenBonus();
        MissionEvents.XRuningSheepsEvent.Raise(activeSheepList.Count);
    }

    private void AimAtNewDoors() => activeSheepList.ForEach(sheep => sheep.BuildingUpdated());

    private void ResetFlocking()
    {
        reset = false;
        activeSheepList.ForEach(Shelve);
        activeSheepList.Clear();
        Iso.factoryController.UpdateRuningChickenBonus();
    }
}
