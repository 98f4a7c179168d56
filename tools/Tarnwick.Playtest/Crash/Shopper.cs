using System.Text.Json;
using Vantric.Tarnwick.Playtest.Monkey;

namespace Vantric.Tarnwick.Playtest.Crash;

/// <summary>The process that gets killed: it buys, clones and idles, and reports after each frame.</summary>
internal sealed class Shopper(AuditedFarm farm)
{
    /// <summary>Seconds that a page takes to slide in.</summary>
    private const float Slide = 0.6f;

    /// <summary>Played seconds after which a shopper that nobody has killed goes home.</summary>
    private const float LongestRun = 3600;

    private readonly TestGame game = farm.Game;
    private readonly Random dice = new();

    /// <summary>Counted when the store has taken the money, which is before the game hears of it.</summary>
    private int packsPaid = farm.Progress.Packs;

    public void Play()
    {
        game.Stepped += () => Console.WriteLine(JsonSerializer.Serialize(farm.Progress with { Packs = packsPaid }));
        Action[] errands =
        [
            () => ClickThrough("ResearchTab", "ResearchesNewView/Common", "Research1/Upgrade", "Research1/Upgrade"),
            () => ClickThrough("ResearchTab", "ResearchesNewView/Epic", "Research1/Upgrade", "Research1/Upgrade"),
            () => ClickThrough("BuildTab", "House1/Upgrade", "UpgradeHouseCellView0/Buy"),
            () => ClickThrough("BuildTab", "BuildView/Depot", "Vehicle1/Upgrade", NextVehicle),
            BuyPack,
            () => game.Hold("SpawnButton", dice.Next(1, 5)),
            () => game.Run(dice.Next(1, 30)),
        ];
        while (Time.Elapsed < LongestRun)
        {
            game.ReturnToFarm();
            dice.Pick(errands)();
        }
    }

    private string NextVehicle => $"BuildView/Level{game.Depot.VehicleDict[1].level + 1}/Buy";

    /// <summary>Goes as far as it can: whatever is at its top level has no button any more.</summary>
    private void ClickThrough(params string[] paths)
    {
        foreach (var path in paths.TakeWhile(path => game.IsShown(path) && game.Find<Element>(path).IsInReach()))
        {
            game.Click(path);
            game.Run(Slide);
        }
    }

    private void BuyPack()
    {
        EventManager.DoBuyProduct(Catalog.BoxFull);
        game.Run(Slide);
        game.Click("PurchaseSheet/Confirm");
        packsPaid++;
        game.Run(Slide);
    }
}
