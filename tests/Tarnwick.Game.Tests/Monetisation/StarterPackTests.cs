/*
 * Checks the starter pack from its settings string to the goods delivered. Configs.StarterPackData
 * must be set before CreateStarterPack reads it, which is the order Offering keeps. The offer's
 * end and its reminders are stored as moments in the save, so the tests move the clock or kill the
 * game and then look at the time left, the popup or the reminders.
 */
using Vantric.Tarnwick.Desktop.StandIns;

namespace Vantric.Tarnwick.Game.Tests.Monetisation;

public sealed class StarterPackTests
{
    private static StarterPack Pack => GameController.SharedInstance.starterPack;

    /// <summary>
    /// The duration is capped at 1440 minutes, and reminders fall at 90 and 95 percent of it,
    /// rounded up: 15 minutes gives 13.5 and 14.25, so 14 and 15. A zero duration, a negative
    /// amount, a number too large or a missing field starts no offer.
    /// </summary>
    [Theory]
    [InlineData("Durration=2000;GoldenWool=1;CashAmount=1;DogID=1;MultiplierValue=1", 1440, 1296, 1368)]
    [InlineData("Durration=15;GoldenWool=1;CashAmount=1;DogID=1;MultiplierValue=1", 15, 14, 15)]
    [InlineData("Durration=0;GoldenWool=1;CashAmount=1;DogID=1;MultiplierValue=1", 0, 0, 0)]
    [InlineData("Durration=15;GoldenWool=-1;CashAmount=1;DogID=1;MultiplierValue=1", 0, 0, 0)]
    [InlineData("Durration=15;GoldenWool=1;CashAmount=99999999999;DogID=1;MultiplierValue=1", 0, 0, 0)]
    [InlineData("GoldenWool=1;CashAmount=1;DogID=1;MultiplierValue=1", 0, 0, 0)]
    public void The_settings_decide_whether_an_offer_starts_and_for_how_long(
        string settings, int minutes, int firstReminder, int secondReminder)
    {
        using var game = Offering(settings);

        Assert.Equal(minutes > 0, Pack.isStarterPackRunning);
        // A key that was not stored reads as the present moment and so gives 0. The key
        // SPStartTime holds the moment the offer ends, which is why it yields the whole duration.
        Assert.Equal(
            [minutes, firstReminder, secondReminder],
            ((string[])[Constants.SPStartTime, Constants.SPNotification, Constants.SPNotification1])
            .Select(key => (int)(DatabaseManager.GetTime(key, Time.Now) - Time.Now).TotalMinutes));
    }

    [Fact]
    public void The_offer_runs_on_while_the_game_is_closed_and_gains_nothing_from_a_clock_set_back()
    {
        using var game = Offering();
        game.Kill(restartAfter: TimeSpan.FromHours(10));
        Assert.Equal(14 * 3600, Pack.starterPackTimer(), tolerance: 30);

        // An end three days ahead is what a clock set back would leave behind. The time left must
        // come down to the full 24 hours and no more.
        DatabaseManager.SetTime(Constants.SPStartTime, Time.Now.AddDays(3));
        game.Kill();
        // The first result is dropped; the one checked is what the timer gives on the next call.
        Pack.starterPackTimer();
        Assert.Equal(24 * 3600, Pack.starterPackTimer(), tolerance: 30);

        game.Kill(restartAfter: TimeSpan.FromHours(25));
        Assert.Equal(0, Pack.starterPackTimer());
        // The default is true, so this passes only if the end of the offer was written to the
        // save.
        Assert.False(DatabaseManager.GetBool(Constants.IsStarterPackRunning, true));
    }

    [Fact]
    public void Claiming_buys_the_pack_once_however_often_it_is_clicked_and_ends_the_offer()
    {
        using var game = Offering("Durration=60;GoldenWool=2000;CashAmount=5000;DogID=2;MultiplierValue=20");
        var news = game.Hear(EventManager.triggerStarterPack);
        OpenPopup(game);

        game.Click("StarterPackView/Buy");
        // The second click comes before the purchase is confirmed and must not lead to a second
        // sheet.
        game.Click("StarterPackView/Buy");
        game.ConfirmPurchase();
        game.Run(1);

        // CashAmount counts millions: 5000 becomes 5e9.
        Assert.Equal((2000, 5e9), (game.Ledger.GoldenWool, game.Ledger.TotalCash));
        Assert.Equal(StarterPackEvent.StarterPackUnInitialize, news[^1]);
        Assert.False(game.IsShown(View.StarterPackView) || game.IsShown("PurchaseSheet"));
    }

    [Fact]
    public void A_pack_delivered_with_no_offer_running_holds_what_the_settings_say()
    {
        using var game = TestGame.PastTutorial();

        // The purchase can arrive without CreateStarterPack having run, so the contents must be
        // read from the settings at delivery.
        game.Buy(Catalog.StarterPack);

        Assert.Equal((2000, 5e6), (game.Ledger.GoldenWool, game.Ledger.TotalCash));
    }

    [Theory]
    [InlineData(GameLanguage.EN, "5 Million", "20x Value")]
    [InlineData(GameLanguage.DE, "5 Mio.", "20-facher Wert")]
    public void The_popup_tells_the_cash_in_millions_and_the_value_as_a_multiple(
        GameLanguage language, string cash, string value)
    {
        using var game = Offering();
        Language.Instance.SetLanguage((int)language);
        OpenPopup(game);

        var popup = game.Find("StarterPackView").Get<StarterPackViewController>()!;
        Assert.Equal((cash, value), (popup.cashAmount.Text, popup.multiplierValue.Text));
    }

    [Theory]
    [InlineData(View.StarterPackView, false)]
    [InlineData(View.NoAdsPackView, true)]
    public void The_end_of_the_offer_closes_its_own_popup_and_no_other(View shown, bool staysOpen)
    {
        using var game = Offering();
        OpenPopup(game);
        // The popup is opened both before and after this reset, so anything the first opening left
        // behind is still around when the offer ends.
        game.Controller.ResetState(isPrestige: false);
        game.Run(6, frameSeconds: 0.2f);
        OpenPopup(game);
        ViewController.Instance.OpenScreen(shown);

        // A full day uses up the offer's 24 hours. In the second case another view is on top by
        // then and must stay.
        game.Machine.Clock.Advance(TimeSpan.FromDays(1));
        game.Run(2, frameSeconds: 0.1f);

        Assert.Equal(staysOpen, game.IsShown(shown));
    }

    /// <summary>
    /// A dog already owned gives way to another: with 1 owned the pack brings 3, with 4 and 3 owned
    /// it brings 2. With 1, 2 and 3 owned the offered 1 stands. An offer of 9 brings dog 4.
    /// </summary>
    [Theory]
    [InlineData("9", new int[0], 4)]
    [InlineData("1", new[] { 1 }, 3)]
    [InlineData("4", new[] { 4, 3 }, 2)]
    [InlineData("1", new[] { 1, 2, 3 }, 1)]
    public void The_pack_brings_a_dog_that_the_player_lacks_if_there_is_one(string offered, int[] owned, int brought)
    {
        using var game = TestGame.PastTutorial(setUp: game =>
        {
            game.UseShippedTables();
            Configs.StarterPackData = $"Durration=60;GoldenWool=1;CashAmount=1;DogID={offered};MultiplierValue=1";
            foreach (var id in owned)
                DatabaseManager.SetBool(Constants.DogPurchasedKey + id, true);
        });

        game.Buy(Catalog.StarterPack);
        // The choice of dog is read after a kill, so it must have reached the save.
        game.Kill();

        var kennel = game.Kennel;
        Assert.Equal((brought, true), (kennel.SelectedDog, kennel.IsDogAtIndexBeenPurchased(brought)));
        Assert.Equal(0, game.Ledger.GoldenBiscuit);
    }

    [Fact]
    public void A_pack_with_unreadable_settings_selects_no_dog_that_does_not_exist()
    {
        using var game = Offering("nonsense");
        var selected = game.Kennel.SelectedDog;

        game.Buy(Catalog.StarterPack);

        Assert.Equal(selected, game.Kennel.SelectedDog);
    }

    [Fact]
    public void A_reminder_whose_moment_has_passed_is_not_scheduled()
    {
        using var game = Offering();
        game.Machine.Clock.Advance(TimeSpan.FromMinutes(1300));

        Pack.setNotification();

        // After 1300 minutes the first reminder, at 1296, has passed. The second, at 1368, is 68
        // minutes away.
        Assert.Equal(68, (Assert.Single(ReminderStandIn.Current.Scheduled).Due - Time.UtcNow).TotalMinutes);
    }

    [Fact]
    public void Only_the_first_look_at_the_offer_is_reported()
    {
        using var game = Offering();
        OpenPopup(game);
        game.Click("StarterPackView/Close");
        // The second look falls in a new run, so the fact that the first was reported must outlast
        // a restart.
        game.Restart();
        OpenPopup(game);

        Assert.Single(game.Machine.AnalyticsEvents, name => name.Contains("Starter Pack", StringComparison.Ordinal));
    }

    /// <summary>
    /// Passing null keeps the configured settings. They go in during setup, and the offer is then
    /// created by hand.
    /// </summary>
    private static TestGame Offering(string? settings = null)
    {
        var game = TestGame.PastTutorial(setUp: _ => Configs.StarterPackData = settings ?? Configs.StarterPackData);
        Pack.CreateStarterPack();
        return game;
    }

    private static void OpenPopup(TestGame game)
    {
        ViewController.Instance.OpenScreen(View.StarterPackView);
        game.Run(1.5f, frameSeconds: 0.1f);
    }
}
