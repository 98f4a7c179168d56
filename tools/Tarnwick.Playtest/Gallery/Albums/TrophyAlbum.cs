/*
 * Builds four pictures of the trophy feature, each through Cabinet, which saves a farm and its
 * trophy records before the game starts, then calls StartCabinet and plays the shot's own steps.
 * The first two run on a cabinet that is still locked, the others on an unlocked one.
 */
namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>The trophy cabinet: its announcement, its tab and its building.</summary>
internal sealed class TrophyAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Cabinet("fanfare", game => game.Run(4), isUnlocked: false),
        Cabinet("announcement", game => game.Run(8), isUnlocked: false),
        Cabinet("tab", game =>
        {
            // The icon is refreshed and drawn for a frame first, because Click throws when its
            // target cannot be reached.
            TabViewController.Instance.UpdateTrophyCabnetIcon();
            game.Step();
            game.Click("TrophyCabnetTab");
            game.Run(2);
        }),
        Cabinet("building", game =>
        {
            game.BuildCabinet().PanToBuilding();
            game.Run(3);
        }),
    ];

    private static Shot Cabinet(string name, Action<TestGame> script, bool isUnlocked = true) => Shot.Farm(
        $"trophies-{name}",
        setUp: game =>
        {
            game.StoreMissionsDone();
            // One level 1 house, holding 140 sheep once unlocked and none before.
            game.StoreHouses((1, isUnlocked ? 140 : 0));
            DatabaseManager.SetInt(Constants.WoolLevel, 2);
            TrophyRecords.IsUnlocked = isUnlocked;
            TrophyRecords.LevelMap = "Level1=4;Level2=2;Level3=4;Level4=3;Level5=1;Level6=3;Level7=2";
            TrophyRecords.RaisePartingFlock(2, 180);
        },
        script: game =>
        {
            game.StartCabinet();
            script(game);
        });
}
