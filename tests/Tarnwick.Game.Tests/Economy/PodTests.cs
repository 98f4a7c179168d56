/*
 * Exercises the cloning pod: its store of clones, the refill, the limit set by free room, and the
 * bonus for sheep on the road. A clone raises continousProduction and the refill lowers it again,
 * so 0 means a full pod. Boosts are switched by firing their event with an active model and ended
 * with a fresh, inactive one.
 */
namespace Vantric.Tarnwick.Game.Tests.Economy;

public sealed class PodTests
{
    [Fact]
    public void The_pod_runs_dry_and_refills_only_while_it_is_left_alone()
    {
        using var game = Farms.With((3, 0));
        var bar = game.Hear(EventManager.UpdateFactoryBar);
        // The pod holds 100 clones, so the last of the 101 is refused.
        game.Clone(101);
        game.Pod.sheepSpawnedFromHolding = true;
        game.Run(1);
        Assert.Equal(100, game.Flock.GetRuningSheepCount());
        Assert.Equal([0], bar);

        game.Pod.sheepSpawnedFromHolding = false;
        game.Run(5);
        game.Pod.SheepCloneRefillRateChanged(2);
        game.Run(5);
        // The first five seconds refill 2 a second, or 10 clones. The rate is then doubled and
        // adds 20, which makes 30 of 100.
        Assert.Equal(0.3, bar[^1], 1e-3);
    }

    [Fact]
    public void Tapping_the_pod_clones_a_sheep_and_holds_back_the_refill_for_a_moment()
    {
        using var game = TestGame.PastTutorial();
        game.Tap("CloningFactory/Pod");
        game.Run(0.1f);
        Assert.Equal((1, 1), (game.Flock.GetRuningSheepCount(), game.Pod.continousProduction));
        game.Run(1);
        Assert.Equal(0, game.Pod.continousProduction);
    }

    [Fact]
    public void No_more_sheep_set_out_than_the_houses_have_room_for_and_only_the_player_is_warned()
    {
        using var game = Farms.With((1, 197));
        var shaken = 0;
        EventManager.HouseWarningNotification.Subscribe(Stage.Lifetime, (_, _, shake) => shaken += shake ? 1 : 0);
        game.Clone(4);
        game.Controller.SpawnSheep(autoSpawning: true);
        // Only three places are free. The player's fourth clone shakes the warning once; the
        // automatic one is refused without a shake, and neither refusal uses up the pod.
        Assert.Equal((3, 3, 1), (game.Flock.GetRuningSheepCount(), game.Pod.continousProduction, shaken));
    }

    [Fact]
    public void The_running_bonus_compounds_up_to_its_cap_and_its_boost_acts_at_once()
    {
        using var game = Farms.With((3, 100));
        game.BuyCommon(RESEARCH_TYPE.RunningBonus);
        game.Clone(10);
        game.Step();
        // One research level gives 1 percent per running sheep, compounded over ten of them. They
        // earn nothing themselves before they are home, so the base stays at 10 a second.
        Assert.Equal(10 * Math.Pow(1.01, 10), game.Ledger.CashPerSecond, 1e-4);

        game.Clone(80);
        EventManager.DoFireRunningBonusBoostNotification(new BoostModel { isActive = true });
        Assert.Equal(6, game.Pod.runingSheepBonusClamped);
        EventManager.DoFireRunningBonusBoostNotification(new BoostModel());
        // Ninety running sheep would give 1.01^90, about 2.4, which the cap holds at 2.
        Assert.Equal(2, game.Pod.runingSheepBonusClamped);
        game.RunUntilAllAreHome();
        Assert.Equal(1, game.Pod.runingSheepBonusClamped);
    }

    [Fact]
    public void Unlimited_sheep_keep_the_top_rate_through_research_offers_and_a_reset()
    {
        using var game = Farms.With();
        EventManager.DoFireUnlimitedSheepBoostNotification(new BoostModel { isActive = true });
        game.BuyEpic(RESEARCH_TYPE.HoldButton);
        game.Pod.SheepCloningRateChanged(3);
        game.Controller.ResetState(isPrestige: false);
        game.Step();
        game.Clone(150);
        Assert.Equal((7, 150), (game.Pod.holdButtonProductionRate, game.Flock.GetRuningSheepCount()));

        EventManager.DoFireUnlimitedSheepBoostNotification(new BoostModel());
        // During the boost the rate stays at 7 whatever is bought or offered. Afterwards both
        // count: one epic level makes 6, and the offer triples it to 18.
        Assert.Equal(18, game.Pod.holdButtonProductionRate);
    }
}
