using System.Text.Json;
using Vantric.Tarnwick.Playtest.Monkey;

namespace Vantric.Tarnwick.Playtest.Crash;

/// <summary>
/// The process that gets killed: it buys, clones, collects and idles, and reports after each frame. Told to aim, it
/// goes into one risky window, says so, and waits there for the kill.
/// </summary>
internal sealed class Shopper(AuditedFarm farm, string? aim)
{
    /// <summary>Printed when the shopper is inside the window that it was to aim at.</summary>
    public const string InWindow = "in the window";

    /// <summary>Seconds that a page takes to slide in.</summary>
    private const float Slide = 0.6f;

    /// <summary>Played seconds after which a shopper that nobody has killed goes home.</summary>
    private const float LongestRun = 3600;

    /// <summary>Errands before an aimed shopper goes for its window.</summary>
    private const int MostErrandsFirst = 4;

    /// <summary>An absence long enough to be paid.</summary>
    private static readonly TimeSpan Absence = TimeSpan.FromMinutes(20);

    private readonly TestGame game = farm.Game;
    private readonly Random dice = new();

    /// <summary>Counted when the store has taken the money, which is before the game hears of it.</summary>
    private int packsPaid = farm.Progress.Packs;

    private Progress? last;
    private (string Name, double Ends)? window;

    /// <summary>The risky windows that a shopper can be aimed at.</summary>
    public static IReadOnlyList<string> Windows { get; } =
        ["fly-out", "warp", "purchase", "collect", "level-up", "prestige", "language switch"];

    public void Play()
    {
        game.Stepped += Report;
        Action[] errands =
        [
            () => ClickThrough("ResearchTab", "ResearchesNewView/Common", "Research1/Upgrade", "Research1/Upgrade"),
            () => ClickThrough("ResearchTab", "ResearchesNewView/Epic", "Research1/Upgrade", "Research1/Upgrade"),
            () => ClickThrough("BuildTab", "House1/Upgrade", "UpgradeHouseCellView0/Buy"),
            () => ClickThrough("BuildTab", "BuildView/Depot", "Vehicle1/Upgrade", NextVehicle),
            () => game.Hold("SpawnButton", dice.Next(1, 5)),
            () => game.Run(dice.Next(1, 30)),
            () => BuyPack(), () => Warp(), () => Collect(), () => OpenParcel(), () => LevelUp(), () => Prestige(),
        ];
        var errandsFirst = dice.Next(MostErrandsFirst);
        for (var errand = 0; Time.Elapsed < LongestRun; errand++)
        {
            game.ReturnToFarm();
            if (aim is not null && errand == errandsFirst)
                AimAt(aim);
            dice.Pick(errands)();
        }
    }

    private string NextVehicle => $"BuildView/Level{game.Depot.VehicleDict[1].level + 1}/Buy";

    private void Report()
    {
        if (game.Controller.gameLoaded)
            last = farm.Progress with { Packs = packsPaid };
        if (last is null)
            return;

        if (window is { } open && Time.Elapsed > open.Ends)
            window = null;
        var flying = game.Controller.gameLoaded && last.Owed > 0 ? "fly-out" : null;
        Console.WriteLine(JsonSerializer.Serialize(last with { Window = window?.Name ?? flying }));
    }

    /// <summary>Opens a window, plays a random part of it, and waits for the kill.</summary>
    private void AimAt(string target)
    {
        float length = target switch
        {
            "fly-out" => Open(target, OpenParcel()),
            "warp" => Warp(),
            "purchase" => BuyPack(),
            "collect" => dice.Next(2) == 0 ? Collect() : OpenParcel(),
            "level-up" => LevelUp(),
            "prestige" => Prestige(),
            _ => SwitchLanguage(),
        };
        var end = Time.Elapsed + length * dice.NextDouble();
        while (Time.Elapsed < end && (target != "fly-out" || last?.Owed > 0))
            game.Step();

        Console.WriteLine(InWindow);
        Thread.Sleep(Timeout.Infinite);
    }

    private float Open(string name, float seconds)
    {
        window = (name, Time.Elapsed + seconds);
        return seconds;
    }

    /// <summary>Goes as far as it can: whatever is at its top level has no button any more.</summary>
    private void ClickThrough(params string[] paths)
    {
        foreach (var path in paths.TakeWhile(path => game.IsShown(path) && game.Find<Element>(path).IsInReach()))
        {
            game.Click(path);
            game.Run(Slide);
        }
    }

    private float BuyPack()
    {
        EventManager.DoBuyProduct(Catalog.BoxFull);
        game.Run(Slide);
        game.Click("PurchaseSheet/Confirm");
        packsPaid++;
        return Open("purchase", seconds: 1.5f);
    }

    /// <summary>As the boost screen does once it has taken the price, which is left out to keep the books.</summary>
    private float Warp()
    {
        game.Boosts.WARP1HourBoost();
        return Open("warp", seconds: 10);
    }

    /// <summary>Leaves the farm for a while, and collects what it made meanwhile.</summary>
    private float Collect()
    {
        game.Pause();
        game.Resume(Absence);
        game.Run(1);
        if (!game.IsShown(View.SiloWelcomeBackView))
            return 0;

        game.Run(Slide);
        game.Click($"{nameof(View.SiloWelcomeBackView)}/Collect");
        return Open("collect", seconds: 1.5f);
    }

    /// <summary>Collects a parcel that a van brought. It holds cash, which keeps the books of golden wool.</summary>
    private float OpenParcel()
    {
        EventManager.DoFirePackageDeliveryNotification(RewardType.Cash, 500);
        try
        {
            game.OpenBubble(NotificationType.PackageNotification);
        }
        catch (PlaytestException)
        {
            // A full tray holds no more parcels.
            return 0;
        }

        game.Click("DeliveryPackageView/Collect");
        return Open("collect", seconds: 1.5f);
    }

    private float LevelUp()
    {
        if (game.Levels.woolLevel == game.Levels.GetTotalWoolLevels())
            return 0;

        game.Levels.UpgradeTo(game.Levels.woolLevel + 1);
        return Open("level-up", seconds: 3);
    }

    private float Prestige()
    {
        game.Prestige.spiritWool = Math.Max(game.Prestige.spiritWool, 1);
        game.Prestige.PrestigeBtnClicked();
        return Open("prestige", seconds: 3);
    }

    /// <summary>As the language screen does: the farm is saved and loaded again.</summary>
    private float SwitchLanguage()
    {
        var next = Language.Instance.CurrentLanguage == GameLanguage.EN ? GameLanguage.DE : GameLanguage.EN;
        Language.Instance.SetLanguage((int)next);
        game.Controller.isoController.StorePauseTime();
        Open("language switch", seconds: 60);
        game.Controller.ReloadGameForLanguage();
        return 1;
    }
}
