/*
 * Builds shots of the research and boost screens, plus a sheet of all research pictures. Progress
 * is written to the database in setUp by StoreCommon or StoreLevels, and the scripts then open the
 * screen through Open or OpenBoosts. Setting levels beforehand lets a shot show late research
 * without playing up to it. Cash and golden wool are passed for each shot, as they decide what can
 * be afforded.
 */
namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>The research and boost screens in each of their states, and every research's picture.</summary>
internal sealed class ResearchAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Farm("research-new", game => Open(game), cash: 20),
        Shot.Farm("research-under-way", game => Open(game), cash: 700, setUp: _ => StoreCommon(20, 12, 3, 7)),
        Shot.Farm("research-locked", game => Open(game, row: 4), cash: 700, setUp: _ => StoreCommon(5, 4, 3, 1)),
        Shot.Farm("research-late", game => Open(game, row: 53), cash: 9e23, setUp: _ =>
            StoreCommon([.. Enumerable.Repeat(12, 43), 20, 7, 16])),
        Shot.Farm("research-info", game =>
        {
            Open(game);
            game.Click("Research3/Info");
            game.Run(1);
        }),
        Shot.Farm("research-epic", game => Open(game, epic: true), goldenWool: 60, setUp: game =>
        {
            // Gives the first three epic researches levels 10, 3 and 6; the rest are left as they
            // were.
            StoreLevels(Constants.EpicResearchLevelKey, [10, 3, 6]);
            game.SwitchOffRewardedResearch();
        }),
        Shot.Farm("research-epic-video", game => Open(game, epic: true, row: 12), goldenWool: 90),
        Shot.Sheet("research-pictures", () => Kit.Grid(
            6, [.. UIIconsData.commonResearchSprites.Concat(UIIconsData.epicResearchSprites).Select(Tile)])),
        Shot.Farm("boosts", OpenBoosts, goldenWool: 120),
        Shot.Farm("boosts-running", RunBoosts),
        Shot.Farm("boosts-running-end", game =>
        {
            // RunBoosts already ends on the boosts page, so the list can be scrolled at once.
            RunBoosts(game);
            game.ScrollTo("BoostsNewView/RunningBonus");
        }),
        Shot.Farm("boosts-notice", game =>
        {
            EventManager.DoFireBoostNotification();
            game.OpenBubble(NotificationType.BoostAvailableNotification);
        }),
    ];

    private static Element Tile(Picture picture) => Kit.Tile(Kit.Picture(picture), Palette.Green);

    /// <summary>
    /// Also stores the sum of the levels as the number of researches done in tier 1, so the two
    /// records agree. The levels 20, 12, 3 and 7 give 42. The late shot stores 43 twelves and then
    /// 20, 7 and 16, which makes 46 researches and a sum of 559, all counted under tier 1.
    /// </summary>
    private static void StoreCommon(params int[] levels)
    {
        StoreLevels(Constants.CommonResearchLevelKey, levels);
        DatabaseManager.SetInt(Constants.ResearchesDonePerTierKey + 1, levels.Sum());
    }

    /// <summary>
    /// Keys are numbered from 1 while the array starts at 0, hence the + 1: the first level goes
    /// under the prefix followed by 1. An empty array stores nothing.
    /// </summary>
    private static void StoreLevels(string keyPrefix, int[] levels)
    {
        foreach (var (index, level) in levels.Index())
            DatabaseManager.SetInt(keyPrefix + (index + 1), level);
    }

    /// <summary>
    /// Scrolling follows opening because the row belongs to the table on that screen. Row 0 is the
    /// default and shows the top of the list.
    /// </summary>
    private static void Open(TestGame game, bool epic = false, int row = 0)
    {
        game.OpenResearch(epic);
        game.ResearchTable.ScrollTo(row);
        game.Run(1);
    }

    private static void OpenBoosts(TestGame game)
    {
        game.Click("BoostTab");
        game.Run(1);
    }

    /// <summary>
    /// The boosts are started before the tab is opened, so the page finds them running when it
    /// first appears.
    /// </summary>
    private static void RunBoosts(TestGame game)
    {
        game.Boosts.UnlimitedSheepProductionBoost();
        game.Boosts.UnlimitedBirdsProductionBoost();
        game.Boosts.RunningBonusBoost();
        game.Boosts.XCashBoost(4);
        OpenBoosts(game);
    }
}
