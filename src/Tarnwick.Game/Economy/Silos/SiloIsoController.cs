/*
 * Tracks how many silos stand and turns epic research into four cached numbers: extra minutes per
 * silo, the cash and sheep multipliers for time away, and the factor on the build price. The
 * constructor ties one Apply method to each research event. CreateSilos must run before the count
 * or the factors are read, since it loads the saved count and computes all four. The length of
 * siloList is the silo count, and BuildNextSilo and SaveState write it to the save.
 */
using static Vantric.Tarnwick.Researches.RESEARCH_TYPE;

namespace Vantric.Tarnwick.Iso;

/// <summary>The silos, whose feed decides for how long, and how well, the farm works without its owner.</summary>
public sealed class SiloIsoController
{
    private static readonly BuildingTour Tour = new(Constants.SiloPanningCountKey, times: 1, fieldOfView: 10);

    private readonly List<SceneObject> siloList = [];
    private readonly SiloIsoRef siloIsoRef;

    /// <summary>Minutes that research adds to each silo.</summary>
    private float siloCapacity;

    /// <summary>
    /// This and the two factors below are 0 until CreateSilos applies the research, so a price or
    /// payout worked out earlier would be 0.
    /// </summary>
    private float siloQuality;
    private float siloCostReductionFactor;
    private float sheepsWhileAway;

    public SiloIsoController(SiloIsoRef siloIsoRef)
    {
        this.siloIsoRef = siloIsoRef;
        ResearchController.SiloCapacityEvent.Subscribe(Stage.Lifetime, ApplyCapacityResearch);
        ResearchController.SiloQualityMultEvent.Subscribe(Stage.Lifetime, ApplyQualityResearch);
        ResearchController.SheepHouseAndSiloCostReductionMultEvent
            .Subscribe(Stage.Lifetime, ApplySiloCostReductionResearch);
        ResearchController.IdleCloningEvent.Subscribe(Stage.Lifetime, ApplyIdleCloningResearch);
    }

    public static bool HasPermit => DatabaseManager.GetBool(Constants.SiloPermitPurchased, false);

    public void CreateSilos()
    {
        // Hidden first, because after a reset from three silos to one the second and third would
        // otherwise stay in view.
        foreach (var silo in siloIsoRef.silos)
            silo.Active = false;

        var count = DatabaseManager.GetInt(Constants.SiloCountKey, 1, 1, GetMaxSiloInstalledCount());
        // This appends, so the list must be empty: a second call without the Clear in ResetState
        // would count the same silos twice.
        siloList.AddRange(Enumerable.Range(0, count).Select(CreateSiloWithId));
        ApplyResearches();
    }

    /// <summary>The caller takes the price.</summary>
    public void BuildNextSilo()
    {
        // The count before the addition is the new silo's id from 0: with two silos standing the
        // id is 2, which CreateSiloWithId looks up as number 3.
        siloList.Add(CreateSiloWithId(siloList.Count));
        SaveState();
        EventManager.DoUpdateSilo();
        TheGame.BackupUserStateOnServer();
    }

    /// <summary>
    /// Prices the silo after those standing: with two built, the cost of the third is read, and a
    /// factor of 0.8 turns 1000 into 800.
    /// </summary>
    public double GetNextSiloBuildCost() =>
        TheGame.gameMetaData.GetSiloData(siloList.Count + 1).cost * siloCostReductionFactor;

    public int GetSiloInstalledCount() => siloList.Count;

    public int GetMaxSiloInstalledCount() => TheGame.gameMetaData.GetMaxSiloCount();

    /// <summary>The multiplier on the cash made while away.</summary>
    public float GetSiloQuality() => siloQuality;

    /// <summary>The quality once it is fully researched.</summary>
    public float GetSiloMaxQuality() => 1 + ResearchEffects.Epic(SiloQualityMult)
        .Sum(research => research.researchData.totalUpgrades * research.researchData.factor / 100);

    /// <summary>The multiplier on the sheep bred while away.</summary>
    public float GetSheepMadeWhileAwayQuality() => sheepsWhileAway;

    /// <summary>The most minutes of one absence that are paid.</summary>
    public float GetAwayTimeCap() =>
        TheGame.gameMetaData.GetSiloData(siloList.Count).awayTime * TimeSpan.MinutesPerHour
        + siloCapacity * siloList.Count;

    /// <summary>Minutes away, counted and not, up to the moment of the return; before the cap.</summary>
    public float GetUserAwayTime(DateTimeOffset returned) =>
        TimeAway.UncollectedMinutes + TimeAway.MinutesAwayUntil(returned);

    public void PanToBuilding() => Tour.PanTo(siloIsoRef.GetSiloAtIndex(1).Position);

    public void SaveState() => DatabaseManager.SetInt(Constants.SiloCountKey, siloList.Count);

    /// <summary>
    /// The key goes before CreateSilos reads it, so that the count falls back to 1. The permit is
    /// left as it was.
    /// </summary>
    public void ResetState()
    {
        DatabaseManager.RemoveKey(Constants.SiloCountKey);
        siloList.Clear();
        CreateSilos();
    }

    public Dictionary<string, string> GetUserState()
    {
        var state = new Dictionary<string, string>();
        state.Put(Constants.SiloCount, siloList.Count);
        state.Put(Constants.SiloPermitState, DatabaseManager.GetInt(Constants.SiloPermitPurchased, 0));
        return state;
    }

    /// <summary>
    /// Changes the save only; siloList keeps its old count until CreateSilos fills it anew. Both
    /// keys are removed first, so that an entry absent from the backup falls back to its default
    /// instead of keeping the former value.
    /// </summary>
    public void SetServerState(Dictionary<string, string> updatedState)
    {
        DatabaseManager.RemoveKey(Constants.SiloCountKey);
        DatabaseManager.RemoveKey(Constants.SiloPermitPurchased);
        updatedState.RestoreInt(Constants.SiloCount, Constants.SiloCountKey);
        updatedState.RestoreInt(Constants.SiloPermitState, Constants.SiloPermitPurchased);
    }

    private SceneObject CreateSiloWithId(int id)
    {
        var silo = siloIsoRef.GetSiloAtIndex(id + 1);
        silo.Active = true;
        return silo;
    }

    private void ApplyResearches()
    {
        ApplyCapacityResearch();
        ApplyQualityResearch();
        ApplySiloCostReductionResearch();
        ApplyIdleCloningResearch();
    }

    /// <summary>
    /// GetAwayTimeCap multiplies this by the number of silos: 30 minutes of research with two silos
    /// lengthens the cap by 60.
    /// </summary>
    private void ApplyCapacityResearch() => siloCapacity = ResearchEffects.Epic(SiloCapacity).Total();

    /// <summary>
    /// The research total is a percentage: 50 gives a multiplier of 1.5, and no research gives 1.
    /// </summary>
    private void ApplyQualityResearch() => siloQuality = 1 + ResearchEffects.Epic(SiloQualityMult).Total() / 100;

    private void ApplySiloCostReductionResearch() =>
        siloCostReductionFactor = (float)1.0.ReducedBy(ResearchEffects.Epic(SheepHouseAndSiloCostReductionMult));

    private void ApplyIdleCloningResearch() => sheepsWhileAway = 1f.RaisedBy(ResearchEffects.Epic(IdleCloning));
}
