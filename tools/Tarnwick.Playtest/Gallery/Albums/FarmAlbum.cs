/*
 * Pictures the farm in three states: untouched, prospering with sheep on the move, and with its
 * houses stored as filled. Prosper stores the buildings, and CloneAway then brings the sheep.
 */
namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>The farm as a new owner finds it, and once it is busy.</summary>
internal sealed class FarmAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Farm("farm-new", game => game.Run(2)),
        Shot.Farm("farm-new-wide", game => game.Run(2)) with { Size = Shot.Wide },
        Shot.Farm("farm-busy", CloneAway, setUp: Prosper),
        Shot.Farm("farm-busy-wide", CloneAway, setUp: Prosper) with { Size = Shot.Wide },
        Shot.Farm("farm-full", game => game.Run(1.5f), setUp: game => game.StoreHouses((2, 500), (1, 250))),
    ];

    private static void Prosper(TestGame game)
    {
        game.StoreHouses((7, 900), (6, 700), (8, 1200), (4, 300));
        DatabaseManager.SetInt(Constants.VehicleLevelKey + 1, 4);
        DatabaseManager.SetInt(Constants.researchCenterLevelKey, 4);
    }

    /// <summary>
    /// Spacing the 120 sheep 0.07 s apart spreads them along their way over about 8.4 s, where one
    /// burst would bunch them up.
    /// </summary>
    private static void CloneAway(TestGame game)
    {
        game.Run(9);
        for (var sheep = 0; sheep < 120; sheep++)
        {
            game.Pod.SpawnSheep(autoSpawning: false);
            game.Run(0.07f);
        }
    }
}
