/*
 * Checks the page that shows the ladder of wool levels, the upgrade made from it and the
 * celebration that follows. OpenAt starts a game at a stored level and farm value and opens the
 * page, MakeWorth changes the value later, and Shown reads a label or gives null when it is
 * hidden. The celebration test calls the upgrade and the reset directly and watches the pieces of
 * the show until the level is reported.
 */
namespace Vantric.Tarnwick.Game.Tests.Features;

/// <summary>In the fixture, level n is discovered at a farm value of 1000ⁿ and unlocked at ten times that.</summary>
public sealed class LevelScreenTests
{
    private const string Page = "LevelProgressionNewView";

    /// <summary>
    /// At a value of 2e15 level 4 is unlocked (1e13), level 5 is discovered (1e15) but not unlocked
    /// (1e16), and level 6 is undiscovered (1e18). The needed value is therefore the unlock for
    /// level 5 and the discovery for level 6. A null for canUpgrade means that there is no button.
    /// </summary>
    [Theory]
    [InlineData(2, "MERINO WOOL", "Last season's fashion", null, null)]
    [InlineData(3, "TARTAN WOOL", "Your flock wears this wool", null, null)]
    [InlineData(4, "CANDYFLOSS WOOL", null, null, true)]
    [InlineData(5, "RAINBOW WOOL", null, "10 Quadrillion", false)]
    [InlineData(6, "Undiscovered", null, "1 Quintillion", null)]
    public void Each_level_shows_how_it_stands_to_the_farm(
        int focus, string name, string? standing, string? needed, bool? canUpgrade)
    {
        using var game = OpenAt(level: 3, worth: 2e15);
        // The page opens on the level after the farm's own.
        Assert.Equal("CANDYFLOSS WOOL", Shown(game, "WoolName"));

        game.FocusLevel(focus);

        Assert.Equal(
            (name, standing, needed),
            (Shown(game, "WoolName"), Shown(game, "Standing"), Shown(game, "Needed")));
        var button = $"{Page}/Upgrade";
        Assert.Equal(canUpgrade, game.IsShown(button) ? game.Find<Button>(button).Interactable : null);
        Assert.Equal(
            canUpgrade == true ? ("100", "1,000") : default, (Shown(game, "OldPrice"), Shown(game, "NewPrice")));
        Assert.Equal(focus == 6, game.IsShown($"Level{focus}/Lock"));
    }

    [Fact]
    public void Each_notch_of_the_wheel_moves_the_ladder_by_one_level()
    {
        // From level 5 the page opens on level 6, and three notches lead down to level 3.
        using var game = OpenAt(level: 5, worth: 1000);
        var ladder = game.Find("Ladder").Position.XY();
        for (var notch = 0; notch < 3; notch++)
            game.Wheel(1, ladder);
        game.Run(1);
        Assert.Equal("TARTAN WOOL", Shown(game, "WoolName"));
    }

    [Fact]
    public void The_open_screen_follows_the_farm_value_and_remembers_what_was_discovered()
    {
        // Level 2 is discovered at 1e6, so neither its name nor its price may show yet.
        using var game = OpenAt(level: 1, worth: 1000);
        Assert.Equal(("Undiscovered", "?"), (Shown(game, "WoolName"), Shown(game, "Price")));

        MakeWorth(game, 2e7);
        Assert.Equal(("20 M", true), (Shown(game, "FarmValue"), game.Find<Button>($"{Page}/Upgrade").Interactable));

        // The value falls below both thresholds. The name must stay known, while the click on the
        // button must no longer upgrade.
        MakeWorth(game, 1000);
        game.Click($"{Page}/Upgrade");
        Assert.Equal(("MERINO WOOL", 1), (Shown(game, "WoolName"), game.Levels.woolLevel));
    }

    [Fact]
    public void An_upgrade_may_skip_to_the_last_level_and_leaves_no_live_button_behind()
    {
        // Level 10 unlocks at 1e31, so the upgrade may pass over level 9.
        using var game = OpenAt(level: 8, worth: 2e31);
        game.FocusLevel(10);
        Assert.Null(Shown(game, "NewPrice"));
        var closeButtonPlace = game.Find("TabPanel/Close").Position;

        game.Click($"{Page}/Upgrade");
        Assert.Equal((10, false), (game.Levels.woolLevel, game.IsShown(Page)));
        game.SitThroughCelebration();

        TabViewController.Instance.OpenSubTab(HudView.LevelProgressionNewView, HUDTabButtons.Menu);
        // At the last level nothing is left to upgrade to.
        Assert.False(game.IsShown($"{Page}/Upgrade"));
        game.Run(1);
        // The panel must come back to its old height once it has slid in, with a tenth allowed for
        // rounding.
        Assert.Equal(closeButtonPlace.Y, game.Find("TabPanel/Close").Position.Y, 0.1);
    }

    [Fact]
    public void The_notice_of_the_next_level_leads_to_the_screen()
    {
        using var game = TestGame.PastTutorial();
        MakeWorth(game, 2e7);
        game.OpenBubble(NotificationType.LevelUpgradeAvialableNotification);
        game.Back();
        Assert.True(game.IsShown(HudView.LevelProgressionNewView));
        // Opening the bubble uses up the notice.
        Assert.False(game.Tray.IsNotificationAdded(NotificationType.LevelUpgradeAvialableNotification));
    }

    [Fact]
    public void Every_celebration_is_complete_and_ends_by_reporting_the_level()
    {
        using var game = TestGame.PastTutorial();
        var show = game.Controller.viewController.levelUpgradeAnimation;
        var reported = game.Hear(MissionEvents.ReachXWoolLevelEvent);

        game.Levels.UpgradeTo(2);
        game.Run(3);
        Assert.Equal(("MERINO WOOL", false), (show.woolName.Text, show.spiritWool.IsLive));
        // The overlay must be the topmost element even in the corner, so that it catches the
        // clicks during the show.
        Assert.Same(show.overlay, Canvas.ElementAt(Vector2.Zero));
        Assert.Empty(reported);
        game.SitThroughCelebration();
        Assert.DoesNotContain(show.scene.FindAll<Element>(), piece => piece.IsTweening());

        game.Ledger.AddSpiritWool(1234);
        // The second show, after a prestige, is for level 1 and adds the spirit wool that the
        // first one left out. Running it in the same game would reveal pieces that the first show
        // left hidden or faded.
        game.Controller.ResetState(isPrestige: true);
        game.Run(3);
        Assert.Equal(("PLAIN WOOL", "1,234"), (show.woolName.Text, show.spiritWoolText.Text));
        Element[] pieces = [show.woolName, show.spiritWool, show.ribbon, show.circle, show.woolImage, show.character];
        Assert.All(pieces, piece => Assert.Equal((true, 1), (piece.IsLive, piece.Opacity)));
        game.SitThroughCelebration();

        // Each level is reported once, and the earlier check for an empty list shows that this
        // waits for the end of the show.
        Assert.Equal([2, 1], reported);
        Assert.True(SoundController.Instance.IsBgMusicPlaying);
        // The sheep proves that the overlay is gone and that clicks reach the farm again.
        game.Click("SpawnButton");
        Assert.Equal(1, game.Flock.GetRuningSheepCount());
    }

    /// <summary>
    /// The level is stored during setup and the value set before the page opens, so the page comes
    /// up with both. The caller disposes of the game.
    /// </summary>
    private static TestGame OpenAt(int level, double worth)
    {
        var game = TestGame.PastTutorial(setUp: _ => DatabaseManager.SetInt(Constants.WoolLevel, level));
        MakeWorth(game, worth);
        game.OpenPage(HudView.LevelProgressionNewView);
        return game;
    }

    /// <summary>
    /// Relies on the farm value growing in step with the multiplier: to get from 500 to 1,000 it is
    /// doubled. The present value must not be zero. The run gives an open page over a second to
    /// follow.
    /// </summary>
    private static void MakeWorth(TestGame game, double worth)
    {
        game.Levels.farmValueMultiplier *= (float)(worth / game.Levels.GetFarmValue());
        game.Run(1.1f);
    }

    private static string? Shown(TestGame game, string label) =>
        game.IsShown($"{Page}/{label}") ? game.Find<Label>($"{Page}/{label}").Text : null;
}
