using static Vantric.Tarnwick.Researches.RESEARCH_TYPE;

namespace Vantric.Tarnwick.Playtest.Pacing;

/// <summary>A player's rough idea of what the farm is about to earn, with which purchases are compared.</summary>
/// <param name="Lambs">Sheep that will have been bred by the time the player looks ahead to.</param>
/// <param name="LambsPerRate">How many more each unit of breeding rate would add.</param>
/// <param name="Attendance">The share of that time for which the player is there to keep sheep running.</param>
internal readonly record struct Forecast(
    double Sheep, double Lambs, double LambsPerRate, double Room, double SacksPerSheep, double Fleet, double SackValue,
    double HoldRate, double RefillRate, double BonusPerRunner, double MostBonus, double Attendance)
{
    private const double CloningSeconds = 120;
    private const double WalkSeconds = 10;

    /// <summary>How sharply the lower of two limits rules. A limit nearly reached is worth raising too.</summary>
    private const double Sharpness = 5;

    public double CashPerSecond
    {
        get
        {
            var clonesPerSecond = 1 / (1 / HoldRate + 1 / RefillRate);
            var flock = Lower(Sheep + Lambs + clonesPerSecond * CloningSeconds, Room);
            var bonus = Lower(Math.Pow(1 + BonusPerRunner, clonesPerSecond * WalkSeconds), MostBonus);
            return Lower(flock * SacksPerSheep, Fleet) / TimeSpan.SecondsPerMinute * SackValue
                * double.Lerp(1, bonus, Attendance);
        }
    }

    public static Forecast Of(TestGame game, Outlook outlook)
    {
        var lambsPerRate = game.Houses.HouseModelList.Count * outlook.Ahead.TotalMinutes;
        return new Forecast(
            game.Houses.GetTotalUtilization(), game.Houses.SheepProduceInternalyPerHouse * lambsPerRate, lambsPerRate,
            game.Houses.GetTotalCapacity(), game.Ledger.WoolSackProductionRate, game.Depot.GetMaxShippingRate(),
            game.Levels.woolSackValue * game.Ledger.SpiritWoolFactor, game.Pod.holdButtonProductionRate,
            game.Pod.refillRate, game.Pod.runingSheepBonusFactor, game.Pod.runingSheepBonusCap, outlook.Attendance);
    }

    /// <summary>The forecast after one more level of a common research.</summary>
    public Forecast With(ResearchModel research, ShippingDepotController depot)
    {
        var step = research.researchData.factor;
        var rise = 1 + step / 100 / research.Multiplier;
        return research.Type switch
        {
            CloningRefillRate => this with { RefillRate = RefillRate * rise },
            RunningBonus => this with { BonusPerRunner = BonusPerRunner + step / 100 },
            MaxRunningBonus => this with { MostBonus = MostBonus + step },
            SheepHouseCapacity => this with { Room = Room * rise },
            AutoSheep => this with { Lambs = Lambs + step * LambsPerRate },
            WoolShearingRate => this with { SacksPerSheep = SacksPerSheep * rise },
            WoolValue => this with { SackValue = SackValue * rise },
            WoolValueMult => this with { SackValue = SackValue * (1 + step / 100) },
            WoolShearingRateAndWoolValue =>
                this with { SacksPerSheep = SacksPerSheep * rise, SackValue = SackValue * rise },
            VehicleSlot when depot.VehicleDict.Count == depot.FleetSize =>
                this with { Fleet = Fleet + Fleet / depot.FleetSize },
            VehicleCapacity or HoverVehicleCapacity => this with { Fleet = Fleet * rise },
            _ => this,
        };
    }

    private static double Lower(double a, double b) =>
        Math.Pow(Math.Pow(a, -Sharpness) + Math.Pow(b, -Sharpness), -1 / Sharpness);
}
