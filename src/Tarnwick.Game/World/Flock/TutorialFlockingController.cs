/*
 * Keeps the walking sheep in one list: CreateSheep reserves a house place and adds a sheep,
 * OnUpdate steps each one, and RemoveSheep hides it and counts it in once it has expired.
 * StopRoaming only sets a flag, which reaches the sheep at the next update.
 */
namespace Vantric.Tarnwick.Iso;

/// <summary>The tutorial's sheep, made before there is a house. They give no running bonus.</summary>
public sealed class TutorialFlockingController : Component
{
    private readonly List<TutorialSheepController> activeSheepList = [];
    private readonly SpawnSlots slots = new();
    private bool doRoaming = true;

    public IReadOnlyList<TutorialSheepController> ActiveSheepList => activeSheepList;

    private static HouseIsoController Houses => TheGame.isoController.houseIsoController;

    public void CreateSheep()
    {
        var houseIndex = Houses.ReserveHouseSlotForRuningSheep();
        var body = Object.Add(SheepModels.Build(variant: 0));
        slots.PlaceNext(body);
        activeSheepList.Add(new TutorialSheepController(body, houseIndex, activeSheepList.Count + 1));
    }

    public void StopRoaming() => doRoaming = false;

    /// <summary>Counts a walking sheep into its house.</summary>
    public void RemoveSheep(TutorialSheepController sheep)
    {
        if (!activeSheepList.Remove(sheep))
            return;
        sheep.Body.Active = false;
        Houses.AddRuningSheepToHouseIndex(sheep.houseIndex);
    }

    /// <summary>Clears the green. Those sheep reach no house.</summary>
    public void Reset()
    {
        activeSheepList.ForEach(sheep => sheep.Body.Active = false);
        activeSheepList.Clear();
    }

    protected override void OnUpdate()
    {
        // Removing a sheep shifts the later ones down, so the index steps back and none is
        // skipped.
        for (var i = 0; i < activeSheepList.Count; i++)
        {
            var sheep = activeSheepList[i];
            // Set before the step, so a sheep that reaches its point in this same update already
            // chooses home.
            sheep.isRoaming = doRoaming;
            sheep.UpdateSheep();
            if (sheep.expired)
                RemoveSheep(activeSheepList[i--]);
        }
    }
}
