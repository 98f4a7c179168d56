/*
 * Checks the currencies and the income: how cash and wool grow with the flock, what multiplies or
 * limits them, and how they outlast a restart, a crash or a move to another machine. Restart
 * stands for an orderly quit that saves, Kill for a crash that returns to whatever was last
 * stored.
 */
namespace Vantric.Tarnwick.Game.Tests.Economy;

public sealed class LedgerTests
{
    [Fact]
    public void A_new_player_has_ten_golden_wool_and_nothing_else()
    {
        using var game = TestGame.Start();
        var ledger = game.Ledger;
        Assert.Equal((0, 10, 0, 0), (ledger.TotalCash, ledger.GoldenWool, ledger.SpiritWool, ledger.GoldenBiscuit));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(60)]
    public void A_minute_earns_ships_and_breeds_the_same_at_any_frame_rate(int framesPerSecond)
    {
        using var game = Farms.With((3, 100));
        var (cash, wool) = (game.Ledger.TotalCash, game.Ledger.WoolCountByLevel);
        game.Run(60, 1f / framesPerSecond);
        // A hundred sheep at 0.1 a second earn 600 in a minute and grow as many sacks, since a
        // sack sells for 1 at level 1.
        Assert.Equal(600, game.Ledger.TotalCash - cash, 0.01);
        Assert.Equal(600, game.Ledger.WoolCountByLevel - wool, 0.01);

        game.BuyCommon(RESEARCH_TYPE.AutoSheep);
        cash = game.Ledger.TotalCash;
        game.Run(60, 1f / framesPerSecond);
        Assert.Equal(340, game.Houses.GetTotalUtilization(), 0.01);
        // The flock grows from 100 to 340, so the average of 220 sheep earns 1,320. The tolerance
        // is wider because summing a rising income frame by frame can be off by about 0.8 at 15
        // frames a second.
        Assert.Equal(1320, game.Ledger.TotalCash - cash, 1.0);
    }

    [Fact]
    public void Income_is_capped_by_the_fleet_then_multiplied_by_spirit_wool_and_the_cash_boost()
    {
        using var game = Farms.With((4, 5000));
        // The 5,000 sheep grow 30,000 sacks a minute, but the first vehicle ships only 6,000,
        // which is 100 a second.
        Assert.Equal(100, game.Ledger.CashPerSecond, 1e-6);

        game.Ledger.AddSpiritWool(2);
        EventManager.DoFireDoubleCashBoostNotification(new BoostModel { isActive = true, value = 5 });
        game.Step();
        // Each spirit wool adds 10 percent, so the factor is 1.2 x 5 = 6. Both act after the
        // fleet's limit, or they would change nothing here.
        Assert.Equal(600, game.Ledger.CashPerSecond, 1e-6);

        EventManager.DoFireDoubleCashBoostNotification(new BoostModel());
        game.Step();
        Assert.Equal(120, game.Ledger.CashPerSecond, 1e-6);
    }

    /// <summary>
    /// Both factors lose their fraction before they are multiplied: 2.7 x 3 is taken as 2 x 3 = 6,
    /// not as 8.1 cut to 8.
    /// </summary>
    [Theory]
    [InlineData(1.5, 3, 3)]
    [InlineData(2.7, 3, 6)]
    [InlineData(1, 2.5, 2)]
    public void Spirit_wool_comes_in_whole_numbers(double multiplier, double granted, double received)
    {
        using var game = TestGame.PastTutorial();
        game.Ledger.SpiritWoolMultiplier = multiplier;
        game.Ledger.AddSpiritWool(granted);
        Assert.Equal(received, game.Ledger.SpiritWool);
    }

    [Fact]
    public void Missions_hear_of_the_income_about_once_a_second()
    {
        using var game = Farms.With((1, 100));
        var reports = game.Hear(MissionEvents.EarnXCashPerSecondEvent);
        game.Run(10);
        Assert.InRange(reports.Count, 9, 10);
        Assert.All(reports, income => Assert.Equal(10, income, 1e-6));
    }

    [Fact]
    public void Quitting_loses_nothing_and_a_crash_at_most_ten_seconds()
    {
        using var game = TestGame.PastTutorial();
        game.Houses.AddSiloSheepToHouse(100);
        game.Run(35);
        game.Kill();
        Assert.Equal(100, game.Houses.GetTotalUtilization());
        // Thirty-five seconds at 10 a second earn about 350, of which a crash may cost the last
        // 100.
        Assert.True(game.Ledger.TotalCash > 250);

        game.Houses.AddSiloSheepToHouse(20);
        // Eight seconds is less than the interval a crash may lose, so the quit itself has to
        // store what is new.
        game.Run(8);
        var cash = game.Ledger.TotalCash;
        game.Restart();
        Assert.Equal(120, game.Houses.GetTotalUtilization());
        Assert.True(game.Ledger.TotalCash >= cash);
    }

    [Fact]
    public void A_backup_restores_the_currencies_and_the_buildings_on_another_machine()
    {
        Dictionary<string, string> backup;
        using (var old = Farms.With((2, 40.5), (1, 7)))
        {
            old.BuyVehicle(2, level: 3);
            old.BuyEpic(RESEARCH_TYPE.HoldButton);
            backup = old.Controller.isoController.GetUserState();
            Utility.AddRange(backup, old.Ledger.GetUserState());
        }

        using var game = TestGame.PastTutorial();
        game.Controller.isoController.SetServerState(backup);
        game.Ledger.SetServerState(backup);
        // Reopening proves that the restored state reached storage and not just the objects in
        // memory.
        game.Kill();
        Assert.Equal([40.5, 7, 0, 0], game.SheepByPlot);
        Assert.Equal(700, game.Houses.GetTotalCapacity());
        Assert.Equal(606_000, game.Depot.GetMaxShippingRate());
        Assert.Equal(6, game.Pod.holdButtonProductionRate);
        // One level of HoldButton cost 10 of the million golden wool.
        Assert.Equal(999_990, game.Ledger.GoldenWool);
    }
}
