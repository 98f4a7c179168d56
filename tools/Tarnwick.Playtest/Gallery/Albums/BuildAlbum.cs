/*
 * Pictures the Build tab by storing a farm's state and then clicking through to a page. Tab,
 * Guided and Return each wrap Shot.Farm with a set-up and a script, and the first two share
 * ClickThrough for the way there. Settled and Silos write the stored levels and counts that decide
 * which buttons and offers a page shows.
 */
using Vantric.Tarnwick.Desktop.StandIns;

namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>The Build tab's houses, depot and silos, and the welcome back from time away.</summary>
internal sealed class BuildAlbum : IAlbum
{
    private const double Cash = 2_500_000;

    public IEnumerable<Shot> Shots =>
    [
        Tab("build-houses", Settled),
        Tab("build-house-upgrade", Settled, "House2/Upgrade"),
        Tab("build-house-new", Settled, "House4/Build"),
        Guided("build-guide-houses"),
        Guided("build-guide-levels", "House1/Build"),
        Tab("build-depot", Settled, "Depot"),
        Tab("build-vehicle-upgrade", Settled, "Depot", "Vehicle1/Upgrade"),
        Tab("build-depot-new", _ => { }, "Depot"),
        Tab("build-vehicle-hire", _ => { }, "Depot", "Hire"),
        Tab("build-silos", Silos(1), "Silos"),
        Tab("build-silos-permit", Silos(2), "Silos"),
        Shot.Farm("build-silos-discount", Discounted, setUp: Silos(2)),
        Tab("build-silos-unaffordable", Silos(6), "Silos"),
        Tab("build-silos-complete", Silos(10), "Silos"),
        Return("build-welcome-video", Silos(6)),
        Return("build-welcome-plain", game => game.Machine.Settings[StandIn.FailingSetting] += ",Rewarded"),
    ];

    private static Shot Tab(string name, Action<TestGame> setUp, params string[] clicks) =>
        Shot.Farm(name, game => ClickThrough(game, clicks), Cash, setUp: setUp);

    /// <summary>
    /// The flag is set before the first click, so it already holds when the Build tab opens.
    /// </summary>
    private static Shot Guided(string name, params string[] clicks) => Shot.Farm(name, game =>
    {
        game.Tutorial.shownHouseFullWarning = true;
        ClickThrough(game, clicks);
    }, setUp: game => game.StoreHouses((0, 0)));

    /// <summary>
    /// Settled runs before the shot's own set-up, as combined delegates run in order. The script
    /// then buys the first AutoSheep research and stays away for 11 hours, so that there is
    /// something to be welcomed back to.
    /// </summary>
    private static Shot Return(string name, Action<TestGame> setUp) => Shot.Farm(name, game =>
    {
        game.Run(1);
        game.Research.UpgradeCommonResearch(ResearchEffects.Common(RESEARCH_TYPE.AutoSheep)[0].researchData.id);
        game.Pause();
        game.Resume(after: TimeSpan.FromHours(11));
        game.Run(2);
    }, cash: 1e12, setUp: Settled + setUp);

    /// <summary>
    /// Runs as the script and not as the set-up, and fills in the offer before it opens the page
    /// that shows it. The timer is held as text, hence the conversion of the 95 minutes.
    /// </summary>
    private static void Discounted(TestGame game)
    {
        var draw = game.LuckyDraw;
        (draw.isDiscountAvailable, draw.rewardClaimType, draw.siloDiscountLevel) = (true, F2PRewardType.SiloPermit, 1);
        draw.discountTimer = Utility.ToClockText(TimeSpan.FromMinutes(95));
        ClickThrough(game, "Silos");
    }

    /// <summary>
    /// Opens the tab first, even when no clicks are given. "Depot", "Hire" becomes BuildTab,
    /// BuildView/Depot, BuildView/Hire, with 0.6 s after each for the page to slide in before the
    /// next click.
    /// </summary>
    private static void ClickThrough(TestGame game, params string[] clicks)
    {
        foreach (var path in clicks.Select(click => $"BuildView/{click}").Prepend("BuildTab"))
        {
            game.Click(path);
            game.Run(0.6f);
        }
    }

    private static void Settled(TestGame game)
    {
        game.StoreHouses((HouseModels.TopLevel, 40_000), (4, 1500), (9, 21_000));
        // The number added to the key picks the vehicle, so each one has a level of its own.
        DatabaseManager.SetInt(Constants.VehicleLevelKey + 1, 3);
        DatabaseManager.SetInt(Constants.VehicleLevelKey + 2, UIIconsData.vehicleLevelSprites.Length);
        DatabaseManager.SetInt(Constants.VehicleLevelKey + 3, 6);
    }

    /// <summary>
    /// Returns a set-up with the count bound in. The permit counts as bought from three silos on: 1
    /// and 2 leave it unbought, 6 and 10 have it.
    /// </summary>
    private static Action<TestGame> Silos(int count) => _ =>
    {
        DatabaseManager.SetInt(Constants.SiloCountKey, count);
        DatabaseManager.SetBool(Constants.SiloPermitPurchased, count > 2);
    };
}
