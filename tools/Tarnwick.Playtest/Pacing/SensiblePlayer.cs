namespace Vantric.Tarnwick.Playtest.Pacing;

/// <summary>
/// Plays as someone who understands the game and pays nothing: clones, catches half the birds, empties the tray, buys
/// what pays back soonest, and starts a new farm when that is worth it. Some also watch every video on offer.
/// </summary>
internal sealed class SensiblePlayer(TestGame game, Diary diary, int seed, bool watchesVideos)
{
    /// <summary>Seconds between two glances at the screen.</summary>
    private const float Glance = 0.4f;

    /// <summary>Seconds for which a player keeps saving for one thing before thinking again.</summary>
    private const double Resolve = 4;

    /// <summary>The share to which an empty pod refills before the button is held again.</summary>
    private const float RestedPod = 0.3f;

    private const double BirdsCaught = 0.5;

    /// <summary>Unless a mission asks for it, a prestige must multiply income by this much.</summary>
    private const double WorthwhilePrestige = 3;

    /// <summary>A new farm earns nothing overnight unless there is time to get it going.</summary>
    private static readonly TimeSpan TimeToSettleIn = TimeSpan.FromMinutes(4);

    private readonly Random luck = new(seed);
    private readonly HashSet<DroneController> birdsSeen = [];
    private readonly CashShop cashShop = new(game);
    private readonly GoldenShop goldenShop = new(game);
    private readonly Errands errands = new(game, watchesVideos ? new VideoWatcher(game, diary) : null);
    private Purchase? savingFor;
    private double nextThought;
    private bool isCloning;

    public void PlayUntil(TimeSpan end, Outlook outlook)
    {
        nextThought = 0;
        while (diary.Now < end)
        {
            if (errands.Next() is { } errand)
                Do(errand);
            else if (Time.Elapsed >= nextThought)
                Think(outlook, mayStartOver: outlook == Outlook.Staying || end - diary.Now > TimeToSettleIn);
            else if (savingFor?.Price <= game.Ledger.TotalCash)
                Buy(savingFor);
            else
                Tend();
            diary.Observe();
        }

        HoldSpawnButton(false);
    }

    private void Think(Outlook outlook, bool mayStartOver)
    {
        if (mayStartOver && IsPrestigeWorthIt())
            Do(Prestige);
        else if (mayStartOver && game.Levels.IsFarmUpgradeAvailable())
            Do(LevelUp);
        else if (game.Missions.currentMission?.Data.Type == MissionType.UseXBoost)
            UseBoost();
        else if (goldenShop.Best() is { } lasting && lasting.Price <= game.Ledger.GoldenWool)
            Make(lasting);

        savingFor = cashShop.Best(outlook);
        nextThought = Time.Elapsed + Resolve;
    }

    private void Buy(Purchase purchase)
    {
        diary.NotePurchase();
        Make(purchase);
        nextThought = 0;
    }

    private void Make(Purchase purchase) => Do(() =>
    {
        purchase.Buy();
        game.Run(purchase.Seconds, Playthrough.FrameSeconds);
    });

    private void Tend()
    {
        var left = 1 - game.Pod.continousProduction / game.Pod.continousProductionCap;
        HoldSpawnButton(game.Pod.SheepHouseHasEmptySpace() && left > (isCloning ? 0 : RestedPod));
        game.Run(Glance, Playthrough.FrameSeconds);

        birdsSeen.IntersectWith(game.Birds.BirdsInFlight);
        foreach (var bird in game.Birds.BirdsInFlight)
        {
            if (birdsSeen.Add(bird) && luck.NextDouble() < BirdsCaught)
                bird.OnPress();
        }
    }

    /// <summary>There is one mouse, so anything else takes it off the spawn button.</summary>
    private void Do(Action action)
    {
        HoldSpawnButton(false);
        action();
    }

    private void HoldSpawnButton(bool hold)
    {
        if (hold && !isCloning)
            game.Press(((Element)Stage.Find<ClickerEventHandler>().Object).ScreenRect.Centre);
        else if (!hold && isCloning)
            game.Release();
        isCloning = hold;
    }

    private bool IsPrestigeWorthIt()
    {
        var offer = game.Prestige.spiritWool.RaisedBy(ResearchEffects.Epic(RESEARCH_TYPE.PrestigeBoost));
        var rise = 1 + offer * game.Ledger.SpiritWoolBonus / 100 / game.Ledger.SpiritWoolFactor;
        var endsMission = game.Missions.currentMission?.Data is { Type: MissionType.XSpiritWools } mission
            && game.Ledger.SpiritWool < mission.TargetValue && game.Ledger.SpiritWool + offer >= mission.TargetValue;
        // One step from the top, nobody climbs the whole ladder again.
        var hasLevelsAhead = game.Levels.woolLevel + 1 < game.Levels.GetTotalWoolLevels();
        return game.Prestige.IsUnlocked && (endsMission || (hasLevelsAhead && rise >= WorthwhilePrestige));
    }

    private void Prestige()
    {
        game.Prestige.PrestigeBtnClicked();
        game.SitThroughCelebration();
    }

    private void LevelUp()
    {
        var levels = game.Levels;
        levels.UpgradeTo(levels.levelDataDict.Values.Last(level => level.UnlockValue <= levels.farmValue).Level);
        game.SitThroughCelebration();
    }

    /// <summary>A popup may get in the way, and then it is tried again later.</summary>
    private void UseBoost()
    {
        if (game.Ledger.GoldenWool < BoostOffer.Warp1Hour.Price)
            return;
        Do(() =>
        {
            game.Click("BoostTab");
            game.Run(1);
            if (game.Controller.IsAnyViewShown || !game.IsShown("Warp1Hour/Buy"))
                return;
            game.ScrollTo("Warp1Hour/Buy");
            game.Click("Warp1Hour/Buy");
        });
    }
}
