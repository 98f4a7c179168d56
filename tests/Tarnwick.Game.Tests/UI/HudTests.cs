/*
 * Checks the figures, indicators, buttons and bars of the HUD in a running farm. Every test begins
 * after the HUD has slid in, then raises events or calls the HUD's parts directly, and reads the
 * result through Reading for texts and IsOnScreen for positions. The culture is fixed before the
 * game starts because the expected texts contain its digit grouping, and it is restored after the
 * game has gone.
 */
using Vantric.Tarnwick.Desktop.StandIns;

namespace Vantric.Tarnwick.Game.Tests.UI;

public sealed class HudTests : IDisposable
{
    private readonly CultureScope culture = new("en-GB");
    private TestGame game = TestGame.PastTutorial(cash: 1000, goldenWool: 1250);

    // Lets the HUD slide in.
    public HudTests() => game.Run(2);

    private static HudPanelViewController Hud => HudPanelViewController.Instance;

    public void Dispose()
    {
        game.Dispose();
        culture.Dispose();
    }

    [Fact]
    public void Gains_roll_up_and_spending_shows_at_once()
    {
        Assert.Equal(("1,000", "1,250"), (Reading("TopBar/Cash"), Reading("TopBar/GoldenWool")));

        game.Ledger.AddCash(1000);
        game.Run(1);
        // The figure is still on its way from 1,000 to 2,000 after a second. Spending 1,500 must
        // then break off the roll and show the remaining 500 with no further frame.
        Assert.Equal("1,638", Reading("TopBar/Cash"));

        game.Ledger.DeductCash(1500);
        Assert.Equal("500.00", Reading("TopBar/Cash"));
    }

    [Fact]
    public void Changing_figures_allocate_nothing()
    {
        var counters = Hud.counters;
        Label[] labels = [counters.cashText, counters.cashPerSecondText, counters.goldenWoolText];
        long Show(double figure)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            EventManager.DoUpdateTotalCash(figure);
            EventManager.DoUpdateCashPerSecond(figure);
            EventManager.DoUpdateGoldenWool(figure);
            // Asking for the extent makes each label measure its new text, so the cost of layout
            // is counted along with that of formatting.
            foreach (var label in labels)
                _ = label.TextExtent;

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round may allocate while things are set up, so its result is ignored. The
        // second uses a different figure, so that the labels really change.
        Show(987_654_000);

        Assert.Equal(0, Show(456_789_000));
        Assert.Equal("456.789 M  <Color=#FBBD54FF>/sec</Color>", counters.cashPerSecondText.Text);
    }

    [Fact]
    public void Indicators_close_ranks_even_while_they_are_arriving()
    {
        EventManager.DoubleCashBoost.Raise(Boost(60));
        EventManager.RunningBonusBoost.Raise(Boost(66.5f));
        // Raising the same boost again must not take up another place in the row.
        EventManager.RunningBonusBoost.Raise(Boost(66.5f));
        Assert.Equal("2x", Reading("DoubleCash/Figure"));

        // A blank model ends the double cash while both indicators are still sliding in, so the
        // other must head for place 0 instead. Its 66.5 seconds less 1.1 leave 65.4, shown as
        // 1:05.
        EventManager.DoubleCashBoost.Raise(new BoostModel());
        game.Run(1.1f);

        Assert.Equal(Hud.hudIndicatorsController.GetFinalPosition(0), game.Find("RunningBoost").LocalPosition);
        Assert.False(IsOnScreen("DoubleCash"));
        Assert.Equal("1:05", Reading("RunningBoost/Figure"));
    }

    [Fact]
    public void The_running_bonus_shows_while_sheep_walk_and_explains_itself()
    {
        game.Click("SpawnButton");
        game.Run(0.5f);
        Assert.Equal(("1.00x", "1 "), (Reading("RunningBonus/Bonus"), Reading("RunningBonus/Count")));

        game.Click("RunningBonus");
        Assert.True(game.IsShown(NotificationViewType.DialogView));

        game.RunUntil(() => Reading("SheepCount") == "1");
        game.Run(1);
        Assert.False(IsOnScreen("RunningBonus"));
    }

    [Fact]
    public void The_spawn_button_stays_away_for_a_boost_that_was_running_before_the_launch()
    {
        Hud.HideHUDBeforeLaunch();
        // The boost begins between hiding the HUD and bringing it in, so the launch animation
        // itself has to leave the spawn button out.
        EventManager.UnlimitedSheepBoost.Raise(Boost(60));
        Hud.AnimateHUDonLaunch();
        game.Run(1);
        Assert.False(IsOnScreen("SpawnButton"));

        EventManager.UnlimitedSheepBoost.Raise(new BoostModel());
        game.Run(1);
        Assert.True(IsOnScreen("SpawnButton"));
    }

    [Fact]
    public void The_top_bar_makes_room_for_a_banner_until_ads_are_removed()
    {
        // The default game has failing services set; without that setting a banner can load.
        game = TestGame.PastTutorial(setUp: it => it.Machine.Settings.Remove(StandIn.FailingSetting));
        Peltrix.Instance.ShowBannerAd();
        game.Run(3);
        Assert.Equal(410, game.Find<Element>("TopBar").ScreenRect.Max.Y);

        Peltrix.Instance.adsManager.DestroyBannerAd();
        game.Run(1);
        // Losing the banner isn't enough: the bar keeps its 70 units of room, as another banner
        // may come, and returns from 410 to 480 only once ads are removed.
        Assert.Equal(410, game.Find<Element>("TopBar").ScreenRect.Max.Y);

        Peltrix.Instance.RemoveAds();
        game.Run(1);
        Assert.Equal(480, game.Find<Element>("TopBar").ScreenRect.Max.Y);
    }

    [Fact]
    public void The_level_icon_pulses_until_the_farm_is_reset()
    {
        EventManager.DoFireNextLevelUpgradeAvailableNotification();
        // The scale rises and falls, so it must be read at a moment when the icon is enlarged.
        game.Run(11.55f);
        Assert.True(game.Find("FarmLevel").Scale > 1);

        game.Controller.ResetState(isPrestige: false);
        game.Run(0.4f);
        Assert.Equal(1, game.Find("FarmLevel").Scale);
    }

    [Fact]
    public void Two_mission_changes_in_one_animation_end_on_the_second()
    {
        Hud.missionBar.SetMission("first");
        Hud.missionBar.AnimateMission("second");
        game.Run(2);
        Assert.True(IsOnScreen("MissionCompleted"));

        // The third mission arrives while the completed sign for the second is still in view, so
        // the running animation must end on the newer text and clear the sign.
        Hud.missionBar.AnimateMission("third");
        game.Run(3);
        Assert.Equal("third", Reading("MissionText"));
        Assert.True(IsOnScreen("MissionText") && !IsOnScreen("MissionCompleted"));
    }

    private static BoostModel Boost(float seconds) =>
        new() { isActive = true, timeWhenStarted = Time.Now, boostTime = seconds };

    private string Reading(string path) => game.Find<Label>(path).Text;

    /// <summary>
    /// Only the centre is tested, so an element that is partly cut off still counts as on screen.
    /// </summary>
    private bool IsOnScreen(string path) =>
        Rect.Around(Vector2.Zero, Screen.Column).Contains(game.Find<Element>(path).ScreenRect.Centre);
}
