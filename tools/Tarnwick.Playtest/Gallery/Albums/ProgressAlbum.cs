/*
 * Builds shots of everything a farm grows into: levels, prestige, the monument, permits and
 * statistics. The helpers are layered. Thriving prepares a rich level 3 farm, Level and Prestige
 * add their own steps on top of it, and Monument adds its steps on top of Prestige. Each layer
 * passes its work down as the script of the one below, so the innermost script runs last, after
 * all the preparation. The permit shop and the sheet of wools stand apart and do not use that
 * farm.
 */
namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>Farm levels, the celebration, prestige and its monument, the permit shop and the statistics.</summary>
internal sealed class ProgressAlbum : IAlbum
{
    /// <summary>
    /// The Level entries read against the stored level 3: focus 3 is current, 2 is previous, 4 can
    /// be upgraded to, 5 is discovered and 6 is not.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Level("upgradable", focus: 4),
        Level("discovered", focus: 5),
        Level("undiscovered", focus: 6),
        Level("current", focus: 3),
        Level("previous", focus: 2),
        Thriving("levels-info", game =>
        {
            game.OpenPage(HudView.LevelProgressionNewView);
            game.Click("LevelProgressionNewView/Info");
        }),
        Thriving("levels-screen", game => game.Levels.Open(ViewTransition.BounceView, parent: null)),
        Thriving("levels-prompt", game => game.OpenBubble(NotificationType.LevelUpgradeAvialableNotification)),
        Shot.Sheet("levels-wools", () => Kit.Grid(2,
        [
            .. Enumerable.Range(1, UIIconsData.woolLevelSprites.Length).Select(level => Kit.Card(
                Kit.Picture(WoolKinds.Picture(level)), Kit.Value(WoolKinds.Title(level)),
                Kit.Caption(WoolKinds.Description(level)).Tall(58))),
        ])),
        Thriving("levels-celebration", game =>
        {
            // Thriving runs one more second after the script, so the picture is taken about 2.2
            // seconds into the celebration, not 1.2.
            game.Levels.UpgradeTo(4);
            game.Run(1.2f);
        }),
        Prestige("too-early", earnings: 1e9, game => game.OpenPage(HudView.PrestigeNewView)),
        Prestige("not-yet", earnings: 1e9, game =>
        {
            // The page has to be open first, since the button clicked next lies inside it.
            game.OpenPage(HudView.PrestigeNewView);
            game.Click("PrestigeNewView/NotAvailable");
            game.Run(1);
        }),
        Prestige("ready", earnings: 1e18, game => game.OpenPage(HudView.PrestigeNewView)),
        Prestige("screen", earnings: 1e18, game => game.Prestige.Open(ViewTransition.BounceView, null, false)),
        Prestige("prompt", earnings: 1e18, game => game.OpenBubble(NotificationType.PrestigeAvailableNotification)),
        Prestige("celebration", earnings: 1e18, game =>
        {
            game.Prestige.PrestigeBtnClicked();
            game.Run(1.2f);
        }),
        Monument("notice", prestiges: 0, spiritWool: 0, game => game.Prestige.MonumentBuildingClicked()),
        Monument("screen", prestiges: 1, spiritWool: 30, game => game.Prestige.MonumentBuildingClicked()),
        Monument("top", prestiges: 1, spiritWool: 5000, game => game.Prestige.MonumentBuildingClicked()),
        Monument("info", prestiges: 1, spiritWool: 30, game =>
        {
            game.Prestige.MonumentBuildingClicked();
            game.Run(1);
            game.Click("PrestigeMonumentView/Info");
        }),
        Monument("farm", prestiges: 1, spiritWool: 5000,
            game => game.Controller.PanCameraToPosition(FarmPlan.Monument, fov: 14)),
        Shot.Farm("permits-shop", goldenWool: 2500, script: game =>
        {
            game.Run(2);
            // The camera is moved to the building before the page opens over it, and the purchase
            // is then made from that page.
            game.PermitShop.PanToBuilding();
            game.OpenPage(HudView.PermitShopView);
            game.Click("HousingPermit/Buy");
            game.Run(1);
        }),
        Thriving("stats", game => game.OpenPage(HudView.StatsNewView)),
    ];

    /// <summary>A farm at level 3 that is worth level 4 and has discovered level 5.</summary>
    private static Shot Thriving(string name, Action<TestGame> script) => Shot.Farm(name, cash: 4.2e9,
        script: game =>
        {
            // Aims 30 percent above what level 4 needs, which leaves a margin so the farm still
            // qualifies if its value shifts a little.
            var worth = game.Levels.levelDataDict[4].UnlockValue * 1.3;
            // Scales the existing multiplier by wanted over present value, instead of setting it
            // outright, so the houses stored in setUp can change without a new number here. If 130
            // is wanted and the farm is worth 26, the multiplier grows fivefold. This relies on
            // the value being proportional to the multiplier.
            game.Levels.farmValueMultiplier *= (float)(worth / game.Levels.GetFarmValue());
            // Gives the game time to take in the new value before the script opens anything that
            // depends on it.
            game.Run(2);
            script(game);
            game.Run(1);
        },
        setUp: game =>
        {
            DatabaseManager.SetInt(Constants.WoolLevel, 3);
            DatabaseManager.SetDouble(Constants.TotalSpiritWools, 48);
            game.StoreHouses((10, 30_000), (10, 30_000), (10, 20_000), (10, 9000));
        });

    private static Shot Level(string state, int focus) => Thriving($"levels-{state}", game =>
    {
        game.OpenPage(HudView.LevelProgressionNewView);
        game.FocusLevel(focus);
    });

    /// <summary>
    /// The earnings are set and the spirit wool recalculated before the script runs, so the page or
    /// popup it opens shows the new amount. The entries use 1e9 for a farm that cannot prestige yet
    /// and 1e18 for one that can.
    /// </summary>
    private static Shot Prestige(string state, double earnings, Action<TestGame> script) =>
        Thriving($"prestige-{state}", game =>
        {
            game.Ledger.prestigeEarning = earnings;
            game.Prestige.CalculateSpiritWool();
            script(game);
        });

    /// <summary>
    /// The state gets two prefixes on its way down, so "top" ends up as "prestige-monument-top".
    /// </summary>
    private static Shot Monument(string state, int prestiges, double spiritWool, Action<TestGame> script) =>
        Prestige($"monument-{state}", earnings: 1e16, game =>
        {
            (game.Prestige.prestigeCount, game.Ledger.updatedSpiritWoolValue) = (prestiges, spiritWool);
            // The prestige count and spirit wool are set above this call and after Prestige has
            // recalculated, so the recalculation cannot replace them. The monument is then built
            // with both in place.
            game.BuildMonument(10, 100, 1000);
            script(game);
        });
}
