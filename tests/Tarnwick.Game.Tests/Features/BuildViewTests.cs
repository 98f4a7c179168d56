/*
 * Checks how the Build tab moves between its pages: by a tap on a building, by stepping back, and
 * by closing and reopening the panel. The tests compare the one page that Shown finds after each
 * move has had time to slide in.
 */
namespace Vantric.Tarnwick.Game.Tests.Features;

public sealed class BuildViewTests
{
    private static readonly string[] Views =
        ["HouseView", "DepotView", "SiloView", "HouseUpgradeView", "VehicleUpgradeView"];

    [Theory]
    [InlineData("Plot1", "HouseView")]
    [InlineData("ShippingDepot1", "DepotView")]
    [InlineData("Silo1", "SiloView")]
    public void A_tap_on_a_building_opens_its_view(string building, string view)
    {
        using var game = TestGame.PastTutorial();
        game.Run(1);
        game.Tap(building);
        game.Run(0.5f);

        Assert.Equal(view, Shown(game));
    }

    [Fact]
    public void Stepping_back_and_reopening_both_return_to_the_building_that_was_shown()
    {
        using var game = TestGame.PastTutorial();
        // The second click on Depot comes while the vehicle page is up and must leave that page in
        // place.
        game.OpenBuildTab("Depot", "Vehicle1/Upgrade", "Depot");
        Assert.Equal("VehicleUpgradeView", Shown(game));

        game.Back();
        game.Run(0.5f);
        Assert.Equal("DepotView", Shown(game));

        game.Click("TabPanel/Close");
        game.Run(0.5f);
        Assert.False(game.Controller.IsTabPanelOpen());

        game.OpenBuildTab();
        Assert.Equal("DepotView", Shown(game));
    }

    [Fact]
    public void Leaving_a_page_for_another_building_leaves_no_step_to_go_back()
    {
        using var game = TestGame.PastTutorial();
        game.OpenBuildTab("House1/Upgrade", "Silos");
        Assert.Equal("SiloView", Shown(game));

        // Had the upgrade page of the house been kept as a step, this click could lead back to it
        // instead of closing the panel.
        game.Click("TabPanel/Close");
        game.Run(0.5f);
        Assert.False(game.Controller.IsTabPanelOpen());
    }

    /// <summary>
    /// Single throws unless exactly one page is shown, so each use also proves that the other four
    /// are hidden.
    /// </summary>
    private static string Shown(TestGame game) => Views.Single(view => game.IsShown($"BuildView/{view}"));
}
