namespace Vantric.Tarnwick.Playtest.Pacing;

/// <summary>Watches a playthrough and notes when things first happen. Times count from the first start.</summary>
public sealed class Diary(TestGame game)
{
    /// <summary>Waits between purchases are noted for so long.</summary>
    public static readonly TimeSpan Opening = TimeSpan.FromMinutes(30);

    private const double FullHouses = 0.99;

    /// <summary>Videos are weighed most closely until this farm level is first reached.</summary>
    public const int EarlyLevels = 3;

    private readonly DateTimeOffset start = game.Machine.Clock.GetUtcNow();
    private readonly Dictionary<(Milestone Kind, int Number), TimeSpan> firsts = [];
    private readonly Dictionary<Bottleneck, TimeSpan> timeHeldBack = [];
    private TimeSpan lastPurchase;
    private TimeSpan lastObserved;

    public TimeSpan Now => game.Machine.Clock.GetUtcNow() - start;

    public TimeSpan TutorialDone { get; private set; }

    public TimeSpan? PrestigeOnOffer { get; private set; }

    public TimeSpan LastFirst => firsts.Values.Max();

    /// <summary>In the opening, from one purchase to the next.</summary>
    public TimeSpan LongestWait { get; private set; }

    /// <summary>The most that one video paid before farm level 3 was first reached, in the farm's own income then.</summary>
    public TimeSpan LargestEarlyVideoPayout { get; private set; }

    /// <summary>The most that one video paid, in the farm's own income at the time.</summary>
    public TimeSpan LargestVideoPayout { get; private set; }

    /// <summary>A balance that is negative or not finite ends the playthrough with an exception.</summary>
    public double LargestBalance { get; private set; }

    /// <summary>Each level of these that the player has yet to own, and each mission still to do.</summary>
    public IEnumerable<(Milestone Kind, int Number)> Unreached => new Dictionary<Milestone, int>
    {
        [Milestone.ResearchTier] = game.Tables.commonResearchesUnlockDict.Count,
        [Milestone.HouseLevel] = game.Tables.houseDict.Count,
        [Milestone.VehicleLevel] = game.Tables.vehicleDict.Count,
        [Milestone.DepotLevel] = game.Controller.isoPositionController.shippingDepotPositionDict.Count,
        // The last row only says that more will come.
        [Milestone.Mission] = game.Missions.missionList.Count - 1,
    }.SelectMany(all => Enumerable.Range(1, all.Value).Select(number => (all.Key, number))).Except(firsts.Keys);

    public bool IsComplete => !Unreached.Any() && When(Milestone.FarmLevel, game.Tables.levelDict.Count) is not null;

    public TimeSpan? When(Milestone kind, int number) => firsts.TryGetValue((kind, number), out var time) ? time : null;

    public IEnumerable<(int Number, TimeSpan Time)> All(Milestone kind) =>
        firsts.Where(first => first.Key.Kind == kind).Select(first => (first.Key.Number, first.Value)).Order();

    /// <summary>The longest time without a first of any of these kinds, counted up to <paramref name="end"/>.</summary>
    public TimeSpan LongestGap(TimeSpan end, params Milestone[] kinds)
    {
        List<TimeSpan> times = [TimeSpan.Zero, .. kinds.SelectMany(All).Select(first => first.Time).Order(), end];
        return times.Zip(times.Skip(1), (earlier, later) => later - earlier).Max();
    }

    /// <summary>Of all the time, present or away.</summary>
    public double ShareOf(Bottleneck bottleneck) => timeHeldBack.GetValueOrDefault(bottleneck) / lastObserved;

    internal void NoteTutorialDone() => TutorialDone = lastPurchase = Now;

    internal void NotePurchase() => lastPurchase = Now;

    /// <summary>While the farm earns nothing, as just after a new start, a payout has nothing to be weighed against.</summary>
    /// <param name="income">Cash a second when the video started.</param>
    internal void NoteVideoPayout(double cash, double income)
    {
        if (income <= 0)
            return;
        var worth = TimeSpan.FromSeconds(Math.Clamp(cash / income, 0, TimeSpan.MaxValue.TotalSeconds / 2));
        if (worth > LargestVideoPayout)
            LargestVideoPayout = worth;
        if (When(Milestone.FarmLevel, EarlyLevels) is null && worth > LargestEarlyVideoPayout)
            LargestEarlyVideoPayout = worth;
    }

    internal void Observe()
    {
        NoteFirsts();
        if (lastPurchase < Opening && Now - lastPurchase > LongestWait)
            LongestWait = Now - lastPurchase;
        if (game.Prestige.IsUnlocked)
            PrestigeOnOffer ??= Now;

        game.CheckBalances();
        LargestBalance = Math.Max(LargestBalance, Math.Max(game.Ledger.CashOverLifeTime, game.Levels.farmValue));

        // An absence is put down to what holds the farm back once its lambs have been collected.
        if (game.IsShown(View.SiloWelcomeBackView))
            return;
        var bottleneck = FindBottleneck();
        timeHeldBack[bottleneck] = timeHeldBack.GetValueOrDefault(bottleneck) + (Now - lastObserved);
        lastObserved = Now;
    }

    private Bottleneck FindBottleneck() =>
        game.Depot.GetUtilization() >= 1 ? Bottleneck.Shipping
        : game.Houses.GetTotalUtilization() >= game.Houses.GetTotalCapacity() * FullHouses ? Bottleneck.Houses
        : Bottleneck.Research;

    private void NoteFirsts()
    {
        Note(Milestone.FarmLevel, game.Levels.woolLevel);
        Note(Milestone.DepotLevel, game.Depot.GetBuildingLevel());
        Note(Milestone.Prestige, game.Prestige.prestigeCount);
        Note(Milestone.Permit, game.PermitShop.Permits.Values.Count(permit => permit.purchased));
        foreach (var house in game.Houses.HouseModelList)
            Note(Milestone.HouseLevel, house.CurrentLevel);
        foreach (var vehicle in game.Depot.VehicleDict.Values)
            Note(Milestone.VehicleLevel, vehicle.level);
        NoteUpTo(Milestone.ResearchTier, game.Research.lastUnlockedTier);
        NoteUpTo(Milestone.Mission, game.Missions.currentMissionId - 1);
    }

    private void NoteUpTo(Milestone kind, int number)
    {
        while (Note(kind, number))
            number--;
    }

    private bool Note(Milestone kind, int number) => number > 0 && firsts.TryAdd((kind, number), Now);
}
