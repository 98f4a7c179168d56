/*
 * Checks what time warps pay and how long timed boosts last, including across kills, research and
 * offers. Farms.With builds a farm from number pairs, the second being the sheep, and each sheep
 * earns 0.1 a second, or 6 a minute; the expected sums rest on that rate. Payouts are read from
 * WarpPayout, from the dictionary of WARPTime or as a change in the ledger, and durations from the
 * boost models or by moving the clock.
 */
namespace Vantric.Tarnwick.Game.Tests.Economy;

public sealed class BoostTests
{
    [Theory]
    [InlineData(0, 100, 600, 0)] // Nothing breeds: 100 sheep earn 10 a second.
    [InlineData(1, 140, 1200, 60)] // The house fills after one minute, and its lambs earn for that minute.
    public void A_minute_of_warp_pays_the_flock_and_its_lambs(int breeding, int sheep, double money, double lambs)
    {
        using var game = Farms.With((1, sheep));
        if (breeding > 0)
            game.BuyCommon(RESEARCH_TYPE.AutoSheep);
        // A running cash boost must not multiply the warp: 140 sheep earn 840 in the minute and
        // the 60 lambs 360, which makes the 1200 expected.
        game.Boosts.XCashBoost(8);

        var payout = game.Boosts.WARPTime(1);
        Assert.Equal(money, payout[Constants.MoneyMadeWhileAwayKey], 1e-6);
        Assert.Equal(lambs, payout[Constants.SheepMadeWhileAwayKey]);
    }

    [Fact]
    public void A_warp_breeds_only_what_fits_in_the_houses()
    {
        using var game = Farms.With((1, 140));
        game.BuyCommon(RESEARCH_TYPE.AutoSheep);
        // The house has room for 60 more. In an hour the 140 sheep earn 50,400, and the lambs add
        // 60 * 6 = 360 for one minute only, however long the warp.
        Assert.Equal((140 * 6 * 60 + 360, 60), (WarpPayout.Money(60), WarpPayout.SheepPerMin(60)));
    }

    [Fact]
    public void A_warp_pays_only_what_the_fleet_can_ship()
    {
        // So many sheep would earn 600,000 a minute, more than this fleet can carry, so the
        // shipping rate sets the payout.
        using var game = Farms.With((4, 1e5));
        Assert.Equal(game.Depot.GetMaxShippingRate() * 60, WarpPayout.Money(60));
    }

    [Fact]
    public void Starting_a_running_boost_again_adds_no_time()
    {
        using var game = Farms.With();
        game.Boosts.UnlimitedBirdsProductionBoost();
        game.Run(10, frameSeconds: 1);
        // The second start, ten seconds in, sets the 60 seconds going afresh. The end is heard 59
        // to 64 seconds after it, and not after the 110 that adding the times would give.
        game.Boosts.UnlimitedBirdsProductionBoost();
        var heard = game.Hear(EventManager.UnlimitedBirdsBoost);

        game.Run(59, frameSeconds: 1);
        Assert.Empty(heard);
        game.Run(5, frameSeconds: 1);
        Assert.False(Assert.Single(heard).isActive);
    }

    [Fact]
    public void The_cash_boost_outlives_a_crash_and_runs_out_while_the_game_is_closed()
    {
        using var game = Farms.With((1, 100));
        game.Boosts.XCashBoost(4);
        game.Kill(TimeSpan.FromHours(1));
        Assert.Equal(40, game.Ledger.CashPerSecond, 1e-6);

        // The hours spent closed count too. After one the rate is still 4 * 10, and after two it
        // is back to 10.
        game.Kill(TimeSpan.FromHours(1));
        Assert.Equal(10, game.Ledger.CashPerSecond, 1e-6);
    }

    [Fact]
    public void A_finished_boost_is_not_revived_by_research_or_an_offer_that_lengthens_it()
    {
        using var game = Farms.With();
        game.Boosts.XCashBoost(4);
        // One minute past the two hours of the boost, and the step lets the game notice. Doubling
        // the time afterwards must not make it look unfinished.
        game.Machine.Clock.Advance(TimeSpan.FromMinutes(121));
        game.Step();

        game.BuyEpic(RESEARCH_TYPE.VideoDoubleTimer);
        game.Boosts.BoostTimeChanged(2);
        Assert.False(game.Boosts.GetDoubleCashBoost()!.isActive);
    }

    [Fact]
    public void A_warps_cash_and_sheep_outlast_a_kill_in_the_frame_that_paid_them()
    {
        using var game = Farms.With((1, 140));
        game.BuyCommon(RESEARCH_TYPE.AutoSheep);
        var (cash, sheep) = (game.Ledger.TotalCash, game.Houses.GetTotalUtilization());

        game.Boosts.WARP1HourBoost();
        // No frame runs between the payout and the kill, so both cash and sheep must have been
        // saved by the boost call itself.
        game.Kill();

        // The restart earns a little on its own.
        Assert.InRange(game.Ledger.TotalCash - cash, 140 * 6 * 60 + 360, 140 * 6 * 60 + 500);
        Assert.InRange(game.Houses.GetTotalUtilization() - sheep, 60, 61);
    }

    [Fact]
    public void Research_lengthens_the_cash_boost_and_the_extended_warp()
    {
        using var game = Farms.With((1, 100));
        game.BuyEpic(RESEARCH_TYPE.VideoDoubleTimer);
        game.BuyEpic(RESEARCH_TYPE.IncreaseWarpTime);
        game.Kill();

        var cash = game.Ledger.TotalCash;
        game.Boosts.WARP8HourBoost();
        // The research adds an hour to the eight: 9 * 3600 seconds at 10 a second. For the cash
        // boost it adds half an hour to two.
        Assert.Equal(9 * 3600 * 10, game.Ledger.TotalCash - cash, 1e-3);
        game.Boosts.XCashBoost(2);
        Assert.Equal(TimeSpan.FromHours(2.5), game.Boosts.GetDoubleCashBoost()!.GetRemainingTime());
    }

    [Fact]
    public void An_offer_lengthens_a_running_boost_to_its_end_but_none_that_starts_afterwards()
    {
        using var game = Farms.With();
        var boosts = game.Boosts;
        boosts.RunningBonusBoost();
        boosts.BoostTimeChanged(2);
        Assert.Equal(7200, boosts.GetWARP1HourBoost()!.boostTime);

        // The offer ends here. The bonus already running keeps its lengthened 600 seconds, the
        // warp falls back from 7200 to 3600, and the boost started next gets its plain 60.
        boosts.BoostTimeChanged(1);
        boosts.UnlimitedBirdsProductionBoost();
        BoostModel[] models =
            [boosts.GetRunningBonusBoost()!, boosts.GetWARP1HourBoost()!, boosts.GetUnlimitedBirdsProductionBoost()!];
        Assert.Equal([600, 3600, 60], models.Select(model => model.boostTime));
    }
}
