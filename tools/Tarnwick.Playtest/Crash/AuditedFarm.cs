using Vantric.Tarnwick.Desktop.Storage;

namespace Vantric.Tarnwick.Playtest.Crash;

/// <summary>
/// A farm in a real data folder, on tables in which every step of anything has one price. So what its owner has spent
/// follows from what they own, and a purchase that was half applied shows in the books.
/// </summary>
internal sealed class AuditedFarm : IDisposable
{
    private const int Price = 100;
    private const int ResearchLevels = 500, HouseLevels = 18, VehicleLevels = 10, VehiclePrices = 17, Plots = 4;
    private const double StartingCash = 1e6, StartingWool = 1e5;

    private readonly DataFolder folder;

    public AuditedFarm(string location)
    {
        folder = DataFolder.Open(location);
        if (folder.Preferences.TakeTrouble() is { } trouble)
            throw new PlaytestException($"The save did not load: {trouble}.");

        Game = TestGame.Start(game =>
        {
            game.Runtime.Services
                .With<IPreferenceStore>(folder.Preferences)
                .With<IFiles>(new FolderFiles(folder.Location, folder.Log));
            UseFlatPrices(game);
            if (!DatabaseManager.HasKey(Constants.TotalCash))
                TestGame.StoreVeteran(StartingCash, StartingWool);
        });
        // The store connects, and delivers what was paid for just before the last kill.
        Game.Run(1);
    }

    public TestGame Game { get; }

    public Progress Progress
    {
        get
        {
            var (ledger, flying) = (Game.Ledger, RewardViewController.Instance);
            return new Progress(
                Time.Elapsed,
                Cash: ledger.TotalCash + flying.Owed(RewardType.Cash) + CashGoods * Price,
                Earnings: ledger.CashOverLifeTime + flying.Owed(RewardType.Cash),
                PrestigeEarnings: ledger.PrestigeEarning + flying.Owed(RewardType.Cash),
                GoldenWool: ledger.GoldenWool + flying.Owed(RewardType.GoldenWool) + WoolGoods * Price,
                Biscuits: ledger.GoldenBiscuit + flying.Owed(RewardType.GoldenBiscuit),
                SpiritWool: ledger.SpiritWool + flying.Owed(RewardType.SpiritWool),
                Sheep: Game.Houses.GetTotalUtilization(),
                Owed: Enum.GetValues<RewardType>().Sum(flying.Owed),
                Missions: Game.Tray.NotificationAddedCount(NotificationType.MissionCompletedNotification),
                CashGoods + WoolGoods,
                Packs,
                ledger.CashPerSecond,
                Game.Houses.SheepProduceInternalyPerHouse * Plots / TimeSpan.SecondsPerMinute,
                Game.Houses.GetTotalReserveSlots(),
                Game.Houses.SheepProducedSession);
        }
    }

    // The first house and the first vehicle are free.
    private int CashGoods => Game.Research.commonResearchesDict.Values.Sum(it => it.currentUpgradeLevel)
        + Game.Houses.HouseModelList.Sum(it => it.CurrentLevel) - 1
        + Game.Depot.VehicleDict.Values.Sum(it => it.level) - 1;

    private int WoolGoods => Game.Research.totalEpicResearches;

    private int Packs => Game.Controller.transactionController!.Records.Count;

    /// <exception cref="PlaytestException">Something was paid for and not had, or had and not paid for.</exception>
    public void CheckBooks()
    {
        var ledger = Game.Ledger;
        var packWool = Packs * Constants.kIapShop_Value[Catalog.BoxFull - 1];
        // A new farm level or a prestige starts the cash and the goods bought with it anew.
        if (Game.Levels.woolLevel == 1 && Game.Prestige.prestigeCount == 0)
            Check("cash", spent: StartingCash + ledger.CashOverLifeTime - ledger.TotalCash, CashGoods);
        var wool = ledger.GoldenWool + RewardViewController.Instance.Owed(RewardType.GoldenWool);
        Check("golden wool", spent: StartingWool + packWool - wool, WoolGoods);
        if (Game.Research.commonResearchesDict[1].currentUpgradeLevel != Game.Research.totalResearches)
            throw new PlaytestException("The research owned and the research counted differ.");
    }

    public void Dispose()
    {
        Game.Dispose();
        folder.Dispose();
    }

    private static void Check(string currency, double spent, int goods)
    {
        if (Math.Round(spent) != goods * Price)
            throw new PlaytestException($"{spent:0} {currency} is spent, on goods worth {goods * Price}.");
    }

    private static void UseFlatPrices(TestGame game)
    {
        game.ReplaceRows("[HOUSE UPGRADES]", Levels(HouseLevels, Plots));
        game.ReplaceRows("[HOUSE POSITIONS]", [.. Enumerable.Range(1, HouseLevels).Select(it => $"{it},-,-,-,-")]);
        game.ReplaceRows("[VEHICLE UPGRADES]", Levels(VehicleLevels, VehiclePrices));
        game.ReplaceRows("[COMMON RESEARCHES]", Research(RESEARCH_TYPE.AutoSheep));
        game.ReplaceRows("[EPIC RESEARCHES]", Research(RESEARCH_TYPE.CloningRefillRate));
        // Missions pay cash, which the books count as earned; golden wool from them would pass for wool not spent.
        game.ReplaceRows("[MISSIONS TABLE]", ["1,0,-,-,0,250,1,100000", "2,0,-,-,0,10,2,10", "3,1,-,-,0,20,4,100000", "4,0,-,-,0,1,5,99"]);

        static string[] Levels(int count, int prices) =>
            [.. Enumerable.Range(1, count).Select(level => $"{level},{level}000000,{Prices(prices)}")];

        static string Research(RESEARCH_TYPE type) =>
            $"1,{(int)type},1,-,5,0,{ResearchLevels},{Prices(ResearchLevels)}";

        static string Prices(int count) => string.Join(',', Enumerable.Repeat(Price, count));
    }
}
