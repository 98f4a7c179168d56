using static Vantric.Tarnwick.Researches.RESEARCH_TYPE;

namespace Vantric.Tarnwick.Iso;

/// <summary>Shares sheep out among the houses: those that walk in, are bred there or are won.</summary>
public sealed class HouseIntake(List<HouseModel> houses)
{
    /// <summary>Scales the breeding that full and empty plots pass on to the others.</summary>
    private float loadSharingPodQuality = 1;

    /// <summary>Sheep that were won and wait for the next frame.</summary>
    private double addSiloSheepCount;

    /// <summary>Sheep a minute that each house with room breeds.</summary>
    public float BreedingRate { get; private set; }

    public bool HasWork => BreedingRate > 0 || addSiloSheepCount > 0;

    public void ApplyHouseInternalProductionResearch() =>
        BreedingRate = ResearchEffects.Common(AutoSheep).Total().RaisedBy(ResearchEffects.Epic(AutoSheep));

    public void ApplyLoadSharingPodsResearch() =>
        loadSharingPodQuality = ResearchEffects.Epic(LoadSharingPods).LastOrDefault()?.Multiplier ?? 1;

    /// <summary>Picks a house with odds in proportion to its free room, or the first when all are full.</summary>
    public HouseModel PickHouse()
    {
        var totalRoom = 0.0;
        foreach (var house in houses)
            totalRoom += house.FreeRoom;
        var draw = totalRoom * Dice.Value;
        foreach (var house in houses)
        {
            draw -= house.FreeRoom;
            if (draw < 0)
                return house;
        }

        return houses[0];
    }

    /// <summary>Plots without room for one more sheep, the empty ones included.</summary>
    public int CountFullPlots()
    {
        var full = 0;
        foreach (var house in houses)
            full += house.FreeRoom < 1 ? 1 : 0;
        return full;
    }

    public void Enqueue(double sheep) => addSiloSheepCount += sheep;

    public void ClearQueue() => addSiloSheepCount = 0;

    public void Step(float seconds)
    {
        PourQueue();
        Breed(BreedingRate / TimeSpan.SecondsPerMinute * seconds);
    }

    private void PourQueue()
    {
        foreach (var house in houses)
        {
            var taken = Math.Min(addSiloSheepCount, Math.Max(house.FreeRoom - house.ReservedSlotsCount, 0));
            house.Admit(taken);
            addSiloSheepCount -= taken;
        }

        ClearQueue();
    }

    private void Breed(float lambsPerHouse)
    {
        var full = CountFullPlots();
        var open = houses.Count - full;
        var share = open > 0 ? full * loadSharingPodQuality / open : 0;
        foreach (var house in houses)
            house.Admit(lambsPerHouse * (1 + share));
    }
}
