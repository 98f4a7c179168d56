/*
 * Plays through the seasonal sale: its announcements, the countdown to a free dog and the card
 * behind the egg. InSeason switches the season on during set-up and runs a few seconds so that the
 * bubbles and the egg can appear. Tests then click through the views as a player would and look at
 * the stage or the saved state. A restart within the season must go through RestartInSeason, which
 * sets the switch again.
 */
using static Vantric.Tarnwick.Views.NotificationType;

namespace Vantric.Tarnwick.Game.Tests.LiveOps;

public sealed class SeasonalSaleTests
{
    [Fact]
    public void With_the_switch_off_only_the_clock_runs()
    {
        using var game = TestGame.PastTutorial();
        game.Restart(after: TimeSpan.FromHours(25));
        game.Run(3, frameSeconds: 0.2f);

        var sale = game.Controller.easterController;
        // The countdown lasts 24 hours, so 25 hours in, its Hours part is -1, while the string
        // form stops at zero and does not go negative.
        Assert.Equal((-1, "00:00:00"), (sale.GetRemainingTime().Hours, sale.GetRemainingTimeString()));
        Assert.Equal(50, game.Kennel.GetEasterDogCost());
        Assert.False(game.IsShown("EasterEgg"));
        Assert.Empty(SeasonalBubbles());
    }

    [Fact]
    public void Each_announcement_is_made_until_it_has_been_read()
    {
        using var game = InSeason();
        game.OpenBubble(EasterStorkNotification);
        game.Click("EasterStorkView/OK");
        RestartInSeason(game);
        // Reading one announcement must not silence the other: the stork's is gone after the
        // restart, the dog's is still made.
        Assert.Equal([EasterDogNotification], SeasonalBubbles());

        game.OpenBubble(EasterDogNotification);
        game.Click("EasterDogView/OK");
        RestartInSeason(game);
        Assert.Empty(SeasonalBubbles());
    }

    [Fact]
    public void The_prompt_leads_to_the_seasonal_dog_which_turns_free_as_the_countdown_ends()
    {
        using var game = InSeason();
        game.Machine.Clock.Advance(new TimeSpan(5, 3, 0));
        game.OpenBubble(EasterDogNotification);
        // 24:00 less 5:03 is 18:57, and the seconds already played bring it down to 18:56 and
        // something, so the seconds are left out of the comparison.
        Assert.StartsWith("Free in: 18:56:", game.Find<Label>("EasterDogView/Timer").Text, StringComparison.Ordinal);

        game.Click("EasterDogView/Buy");
        game.Run(2);
        Assert.True(game.IsShown("DogHouseView/Timer") && game.IsShown("DogHouseView/Buy"));

        // 5:03 and 19 hours make more than 24, so the countdown ends while the dog house is open,
        // and the view has to swap the timer for the free button by itself.
        game.Machine.Clock.Advance(TimeSpan.FromHours(19));
        game.Run(0.5f);
        Assert.False(game.IsShown("DogHouseView/Timer"));
        game.Click("DogHouseView/Free");
        Assert.Equal([DogHouseController.easterDogId], DogHouseController.GetUnlockedDogs());
    }

    [Fact]
    public void The_card_counts_as_a_view_until_it_is_shared()
    {
        using var game = InSeason();
        game.Click("EasterEgg");
        game.Run(0.5f);
        Assert.True(game.Controller.IsAnyViewShown);

        game.Click("EasterCard/Share");

        // Compares the first three bytes, the signature of a GIF, to show that sharing wrote a
        // real image under that name.
        Assert.Equal("GIF"u8, game.Machine.Files["HappyEaster.gif"].AsSpan(0, 3));
        Assert.True(game.IsShown("EasterEgg") && !game.Controller.IsAnyViewShown);
    }

    [Fact]
    public void A_screen_that_is_closed_over_the_card_leaves_no_blocker_behind()
    {
        using var game = InSeason();
        game.Click("EasterEgg");
        game.Back();
        game.Run(0.5f);

        // Back has put the quit question on top of the card. It is closed first, then the card; a
        // blocker left by either would keep IsAtFarm from being true.
        game.Click("GameQuitMessageView/No");
        game.Run(0.5f);
        game.Click("EasterCard/Close");

        Assert.True(game.IsAtFarm);
    }

    private static TestGame InSeason()
    {
        var game = TestGame.PastTutorial(setUp: _ => Configs.EasterEnabled = true);
        game.Run(3, frameSeconds: 0.1f);
        return game;
    }

    /// <summary>
    /// The switch has to be on before LoadEaster runs, hence the order here; the frames that follow
    /// give the bubbles time to appear.
    /// </summary>
    private static void RestartInSeason(TestGame game)
    {
        game.Restart();
        Configs.EasterEnabled = true;
        game.Controller.easterController.LoadEaster();
        game.Run(3, frameSeconds: 0.1f);
    }

    /// <summary>
    /// Intersect drops other bubble types and repeats, so a type found twice on the stage counts
    /// once.
    /// </summary>
    private static IEnumerable<NotificationType> SeasonalBubbles() => Stage.FindAll<NotificationItemViewController>()
        .Select(bubble => bubble.notificationModel.type).Intersect([EasterDogNotification, EasterStorkNotification]);
}
