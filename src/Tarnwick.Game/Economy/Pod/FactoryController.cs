/*
 * Tracks how much of the pod is used, decides whether a sheep may be cloned, and computes the
 * rates and income bonus that research, boosts and live events change. SpawnSheep checks the
 * houses, then the pod, and hands the sheep to the normal or the tutorial flock; OnUpdate refills
 * what was used and reports the bar. The rates are recomputed in full from their tuning values
 * when an input changes, so changes do not accumulate. Create has to run before play, since it
 * works out the capacity and rates, which start at 0.
 */
using static Vantric.Tarnwick.Researches.RESEARCH_TYPE;

namespace Vantric.Tarnwick.Iso;

/// <summary>
/// The clone pod. Each sheep uses one unit of it, and it refills while the player leaves it alone. It also keeps the
/// running bonus, which multiplies income the more sheep are on their way.
/// </summary>
public sealed class FactoryController(SceneObject buildingObject, CloningEffectController cloniningEffect) : Component
{
    /// <summary>Seconds for the pod to spring up.</summary>
    private const float AppearTime = 0.4f;

    /// <summary>Sheep that a full pod holds.</summary>
    public float continousProductionCap;

    /// <summary>Units used: 0 is a full pod.</summary>
    public float continousProduction;

    /// <summary>Units a second.</summary>
    public float refillRate;

    /// <summary>Sheep a second while the spawn button is held.</summary>
    public float holdButtonProductionRate;

    // The pod does not refill while either is set.
    public bool sheepSpawnedFromPressing;
    public bool sheepSpawnedFromHolding;

    /// <summary>What each walking sheep adds to the running bonus, compounding: 0.05 is 5 %.</summary>
    public float runingSheepBonusFactor;

    public float runingSheepBonusCap;

    /// <summary>What income is multiplied by now.</summary>
    public float runingSheepBonusClamped;

    /// <summary>
    /// While set, a sheep uses no units, the pod never counts as empty, refilling goes on during
    /// presses, and holding clones at the rate of full research.
    /// </summary>
    public bool unlimitedSheepBoostEnabled;
    public bool runningBonusBoostEnabled;

    /// <summary>
    /// Kept so that a later research change can reapply the live event's multiplier; 1 changes
    /// nothing.
    /// </summary>
    private float sheepCloneRefillRateMultiplier = 1;
    private float sheepCloningRateMultiplier = 1;
    private float lastBarValue;

    /// <summary>Seconds between sheep while the spawn button is held.</summary>
    public float holdButtonSpawnTime => 1 / holdButtonProductionRate;

    public RateUsPrompt RatePrompt => field ??= new RateUsPrompt(this);

    private static GameState Tuning => TheGame.gameState;

    private static FlockingController Flock => TheGame.isoController.isoRef.flockingController;

    private static TutorialFlockingController TutorialFlock => TheGame.isoController.isoRef.tutorialFlockingController;

    /// <param name="reset">Whether this follows a farm reset, which running boosts survive.</param>
    public void Create(bool reset)
    {
        sheepSpawnedFromPressing = sheepSpawnedFromHolding = false;
        RatePrompt.Rearm();
        runingSheepBonusClamped = Boosted(Tuning.RuningSheepBonus);
        ApplyContinousProductionCapacityResearch();
        ApplyRefillCapacityResearch();
        ApplyHoldButtonResearch();
        ApplyRunningSheepBonusResearch();
        ApplyRunningSheepBonusCapResearch();
        if (reset)
            ResetFlocking();
        else
            Flock.CreateSheepCache();
        cloniningEffect.Initialize();
    }

    public void Reset()
    {
        Create(reset: true);
        // Create leaves the used units alone, so a reset refills the pod here; the bar follows at
        // the next update.
        continousProduction = 0;
    }

    public void ResetFlocking() => Flock.Reset();

    /// <param name="autoSpawning">The attempt is a boost's, not the player's, so full houses raise no warning.</param>
    public void SpawnSheep(bool autoSpawning)
    {
        // Any attempt counts as activity, even one that fails, so the prompt waits for a real
        // rest.
        RatePrompt.ResetRateUsTimer();
        // Houses come first: when they are full and the pod is empty too, only the house warning
        // is considered.
        if (!SheepHouseHasEmptySpace())
        {
            if (!autoSpawning)
                WarnOfFullHouses();
        }
        else if (CanSpawnSheep())
        {
            CreateRuningSheep();
        }
        else
        {
            HudPanelViewController.Instance.ShowHudWarning(CloningBarWarning.WarningPodOutOfSpace);
        }
    }

    /// <summary>Any fraction of a unit is enough for a sheep.</summary>
    public bool CanSpawnSheep() =>
        unlimitedSheepBoostEnabled || TheGame.IsTutorialMode || continousProductionCap > continousProduction;

    /// <summary>
    /// Each walking sheep already claims an empty slot: with 10 slots, 9 walking leave room for one
    /// more and 10 leave none.
    /// </summary>
    public bool SheepHouseHasEmptySpace() =>
        TheGame.IsTutorialMode
        || TheGame.isoController.houseIsoController.GetEmptySheepSlots() > Flock.GetRuningSheepCount();

    public void UpdateRuningChickenBonus()
    {
        var walking = Flock.GetRuningSheepCount();
        // With a base of 1 and a factor of 0.05, 10 walking sheep give 1.05 to the tenth power,
        // about 1.63. The clamp keeps this between the base and the cap, and the boost multiplies
        // only afterwards, so a boosted bonus can exceed the cap.
        var bonus = Tuning.RuningSheepBonus * MathF.Pow(1 + runingSheepBonusFactor, walking);
        runingSheepBonusClamped = Boosted(Utility.Clamp(bonus, Tuning.RuningSheepBonus, runingSheepBonusCap));
        EventManager.DoUpdateRunningSheepBonus(walking, runingSheepBonusClamped);
    }

    public void FillUpFactoryBar()
    {
        continousProduction = 0;
        UpdateBar();
    }

    public void AddBuildingClicker()
    {
        buildingObject.Attach(new Collider(PodModel.Bounds));
        buildingObject.Attach(new FactoryBuildingClicker());
    }

    public void HideBuilding() => buildingObject.Scale = 0;

    public void ShowBuilding()
    {
        // Shrinks it first, so that it springs up from nothing even if it was already showing.
        HideBuilding();
        buildingObject.ScaleTo(1, AppearTime, Ease.OutBack);
    }

    public int GetActiveSheepCount() =>
        TheGame.IsTutorialMode ? TutorialFlock.ActiveSheepList.Count : Flock.GetRuningSheepCount();

    /// <summary>In the tutorial, the newest.</summary>
    public SceneObject? GetRandomActiveSheep()
    {
        if (GetActiveSheepCount() == 0)
            return null;
        return TheGame.IsTutorialMode ? TutorialFlock.ActiveSheepList[^1].Body : Dice.Pick(Flock.ActiveSheepList).Body;
    }

    /// <summary>
    /// The new multiplier replaces the last one, so passing 1 ends an event's effect.
    /// </summary>
    public void SheepCloneRefillRateChanged(float multiplier)
    {
        sheepCloneRefillRateMultiplier = multiplier;
        ApplyRefillCapacityResearch();
    }

    public void SheepCloningRateChanged(float multiplier)
    {
        sheepCloningRateMultiplier = multiplier;
        ApplyHoldButtonResearch();
    }

    public static void StarterPackCloneRate() =>
        TheGame.isoController.researchController.StarterPackUpgrade(TheGame.starterPack.CashAmount);

    protected override void OnEnable()
    {
        ResearchController.CloningCapacityEvent.Subscribe(WhileEnabled, ApplyContinousProductionCapacityResearch);
        ResearchController.CloningRefillRateEvent.Subscribe(WhileEnabled, ApplyRefillCapacityResearch);
        ResearchController.HoldButtonEvent.Subscribe(WhileEnabled, ApplyHoldButtonResearch);
        ResearchController.RunningBonusEvent.Subscribe(WhileEnabled, ApplyRunningSheepBonusResearch);
        ResearchController.MaxRunningBonusEvent.Subscribe(WhileEnabled, ApplyRunningSheepBonusCapResearch);
        EventManager.UnlimitedSheepBoost.Subscribe(WhileEnabled, ApplyUnlimitedSheepProdcutionBoost);
        EventManager.RunningBonusBoost.Subscribe(WhileEnabled, RunningBonusBoost);
        LiveOpsContoller.SheepCloneRefillEvent.FollowMultiplier(WhileEnabled, SheepCloneRefillRateChanged);
        LiveOpsContoller.SheepCloneRateEvent.FollowMultiplier(WhileEnabled, SheepCloningRateChanged);
    }

    protected override void OnUpdate()
    {
        if (!TheGame.gameLoaded)
            return;
        // Refills by time, not by frames: at 2 units a second, a quarter of a second gives back
        // 0.5. The floor of 0 keeps a full pod from gaining more than its capacity.
        if (unlimitedSheepBoostEnabled || !(sheepSpawnedFromPressing || sheepSpawnedFromHolding))
            continousProduction = Math.Max(continousProduction - refillRate * Time.Delta, 0);
        UpdateBar();
        RatePrompt.Step();
    }

    private static void WarnOfFullHouses()
    {
        HudPanelViewController.Instance.ShowHudWarning(CloningBarWarning.WarningHouseOutOfSpace);
        EventManager.DoFireHouseWarningNotification(true, Fullness.Full, animateScale: true);
    }

    private void CreateRuningSheep()
    {
        // Since part of a unit suffices, use can pass the capacity: at 9.5 of 10 one more sheep is
        // allowed and leaves 10.5, which must refill below 10 before the next.
        if (!unlimitedSheepBoostEnabled)
            continousProduction++;
        if (TheGame.IsTutorialMode)
            TutorialFlock.CreateSheep();
        else
            Flock.CreateSheep();
        TheGame.tutorialController.SheepCount();
        cloniningEffect.UpdateEffect(true);
    }

    private void UpdateBar()
    {
        // 1 is a full pod and 0 an empty one: 50 units used of 250 give 0.8.
        var barValue = (continousProductionCap - continousProduction) / continousProductionCap;
        // Spares listeners an event on each frame in which the bar stands still.
        if (barValue == lastBarValue)
            return;
        lastBarValue = barValue;
        EventManager.DoUpdateFactoryBar(barValue);
    }

    private float Boosted(float bonus) => runningBonusBoostEnabled ? bonus * Tuning.runningBonusMultiplyer : bonus;

    private void ApplyContinousProductionCapacityResearch() =>
        continousProductionCap = Tuning.FactoryProductionCapacity + ResearchEffects.Common(CloningCapacity).Total();

    private void ApplyRefillCapacityResearch() => refillRate =
        Tuning.FactoryRefillRate.RaisedBy(ResearchEffects.CommonAndEpic(CloningRefillRate))
        * sheepCloneRefillRateMultiplier;

    // The boost clones at the rate of fully upgraded research.
    private void ApplyHoldButtonResearch()
    {
        // Sums what each research would give at its last upgrade, so a factor of 2 with 5 upgrades
        // adds 10. The live event's multiplier is applied to the ordinary rate and left out of the
        // boosted one.
        var researches = ResearchEffects.Epic(HoldButton);
        var allLevels = researches.Sum(it => it.researchData.factor * it.researchData.totalUpgrades);
        holdButtonProductionRate = unlimitedSheepBoostEnabled
            ? Tuning.HoldButtonProductionRate + allLevels
            : (Tuning.HoldButtonProductionRate + researches.Total()) * sheepCloningRateMultiplier;
    }

    private void ApplyRunningSheepBonusResearch() =>
        runingSheepBonusFactor = ResearchEffects.CommonAndEpic(RunningBonus).Total() / 100;

    private void ApplyRunningSheepBonusCapResearch() =>
        runingSheepBonusCap = Tuning.CapRuningSheepBonus + ResearchEffects.CommonAndEpic(MaxRunningBonus).Total();

    private void ApplyUnlimitedSheepProdcutionBoost(BoostModel bModel)
    {
        // The flag must be set first, because the hold rate is chosen by it.
        unlimitedSheepBoostEnabled = bModel.isActive;
        ApplyHoldButtonResearch();
    }

    private void RunningBonusBoost(BoostModel bModel)
    {
        runningBonusBoostEnabled = bModel.isActive;
        // Boosted reads the flag, so the bonus is recomputed only after the flag has changed.
        UpdateRuningChickenBonus();
    }
}
