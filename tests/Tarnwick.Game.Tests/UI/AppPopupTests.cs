/*
 * Plays the game's popups as a player would: each test starts a game past its tutorial, opens a
 * view directly or by letting time pass, then presses the back key or a button and checks what is
 * left on screen. The tests reach the running game both through TestGame and through singletons
 * such as ViewController, so the game has to be started first. How long a test runs between
 * opening and pressing decides whether a popup has settled or is still arriving.
 */
using Vantric.Tarnwick.Desktop.StandIns;

namespace Vantric.Tarnwick.Game.Tests.UI;

public sealed class AppPopupTests
{
    private const string StorePage = "https://example.com/tarnwick";

    [Fact]
    public void The_back_key_offers_to_quit_when_nothing_is_open_and_only_yes_quits()
    {
        using var game = TestGame.PastTutorial();
        // Both ways to decline are tried on one game: a second press of the back key, then the No
        // button. The second round also shows that declining once leaves the game able to ask
        // again.
        foreach (var decline in new[] { game.Back, () => game.Click("GameQuitMessageView/No") })
        {
            game.Back();
            game.Run(0.5f);
            decline();
            Assert.False(game.Controller.IsAnyViewShown || game.Runtime.QuitRequested);
        }

        game.Back();
        game.Run(0.5f);
        // The ids of the clicks heard so far are kept, so that Yes has to add a new voice; an
        // earlier click that is still listed can't pass for it.
        var clicks = Clicks();
        game.Click("GameQuitMessageView/Yes");
        Assert.True(game.Runtime.QuitRequested);
        Assert.NotEmpty(Clicks().Except(clicks));
    }


    [Theory]
    [InlineData(View.InternetWarningView, false)]
    [InlineData(View.RateUsView, true)]
    public void The_back_key_closes_a_warning_but_not_a_popup_that_wants_an_answer(View popup, bool staysOpen)
    {
        using var game = TestGame.PastTutorial();
        ViewController.Instance.OpenScreen(popup);
        game.Run(0.5f);
        game.Back();

        Assert.Equal(staysOpen, game.IsShown(popup));
        Assert.False(game.IsShown(View.GameQuitMessageView));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_during_a_bounce_offers_to_quit_unless_that_would_close_the_wheel(bool isWheelOpen)
    {
        using var game = TestGame.PastTutorial();
        if (isWheelOpen)
            HudEventHandler.OpenSpinWheel();

        ViewController.Instance.OpenScreen(View.InternetWarningView);
        // No frames are run after opening, so the key arrives while the warning is still bouncing
        // in. With the wheel open, the quit question must stay away and the wheel must stay open.
        game.Back();

        Assert.Equal(!isWheelOpen, game.IsShown(View.GameQuitMessageView));
        Assert.Equal(isWheelOpen, game.IsShown(HudView.SpinWheelView));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_away_is_paid_however_the_update_popup_goes(bool isReplaced)
    {
        using var game = TestGame.PastTutorial(setUp: game => game.StoreHouses((2, 150)));
        game.Run(1);
        // This has to be stored before the restart, because it is the next launch that must find a
        // newer version and open the update popup.
        DatabaseManager.SetString(Constants.LiveVersionStringKey, "99.0.0");
        game.Restart(after: TimeSpan.FromMinutes(30));
        game.Run(2);
        Assert.True(game.IsShown(View.GameUpdateView));

        // The popup can end by its own button or by another screen taking its place. The welcome
        // back must follow either way, so it can't depend on the Close button alone.
        if (isReplaced)
            ViewController.Instance.OpenScreen(View.RateUsView);
        else
            game.Click("GameUpdateView/Close");
        game.Run(1);

        Assert.True(game.IsShown(View.SiloWelcomeBackView));
    }

    [Fact]
    public void The_warning_shows_a_message_that_it_is_handed_and_otherwise_its_own()
    {
        using var game = TestGame.PastTutorial();
        var handed = new Dictionary<string, string> { ["message"] = "The store is shut." };
        // The null round comes second, so a message left over from the first round would show up
        // instead of the warning's own text.
        foreach (var (given, shown) in new[] { (handed, handed["message"]), (null, Texts.Text("InternetWarningText")) })
        {
            ViewController.Instance.OpenScreen(View.InternetWarningView, given);
            game.Run(0.5f);
            Assert.Equal(shown, game.Find<Label>("InternetWarningView/Warning").Text);
            game.Click("InternetWarningView/OK");
        }
    }

    [Fact]
    public void The_newspaper_tells_the_story_of_its_level_and_issue_and_only_its_button_closes_it()
    {
        // Wool level 3 together with issue 2 below selects the texts NewsHeading3-2 and
        // NewsBody3-2.
        using var game = TestGame.PastTutorial(setUp: _ => DatabaseManager.SetInt(Constants.WoolLevel, 3));
        game.Tray.CreateNewsNotification(2);
        game.OpenBubble(NotificationType.NewsNotification);
        game.Back();

        Assert.Equal(Texts.Text("NewsHeading3-2"), game.Find<Label>("NewsView/Heading").Text);
        Assert.Equal(Texts.Text("NewsBody3-2"), game.Find<Label>("NewsView/Story").Text);
        game.Click("NewsView/OK");
        Assert.False(game.Controller.IsAnyViewShown);
        Assert.False(game.Tray.IsNotificationAdded(NotificationType.NewsNotification));
    }

    [Theory]
    [InlineData("No", true, false, false)]
    [InlineData("OK", true, true, false)]
    [InlineData("OK", false, false, true)]
    public void A_resting_player_is_asked_for_a_rating_until_an_answer_counts(
        string answer, bool online, bool rates, bool asksAgain)
    {
        using var game = TestGame.PastTutorial(setUp: game =>
        {
            DatabaseManager.SetBool(Constants.isAppRated, false);
            game.Machine.Settings["StorePageURL"] = StorePage;
            // Adding Network to the failing services plays a player who is offline. OK then
            // neither opens the store page nor marks the game as rated, so the question must come
            // back.
            game.Machine.Settings[StandIn.FailingSetting] = online ? "Banner" : "Banner,Network";
            game.StoreHouses((4, 750));
        });
        game.Run(6, frameSeconds: 0.5f);
        Assert.False(game.IsShown(View.RateUsView));
        // Six seconds of rest were too few and 8.5 in total are enough, so the question comes up
        // somewhere in between.
        game.Run(2.5f);
        Assert.Equal(DogAnimator.Lie, game.Find("RateUsView/Dog").Get<DogAnimator>()!.Playing);
        game.Click($"RateUsView/{answer}");
        Assert.False(game.Controller.IsAnyViewShown);
        game.Run(45, frameSeconds: 0.5f);

        Assert.Equal(rates ? [StorePage] : [], game.Machine.OpenedLinks);
        Assert.Equal(rates, DatabaseManager.GetBool(Constants.isAppRated, false));
        Assert.Equal(asksAgain, game.IsShown(View.RateUsView));
    }

    /// <summary>
    /// Collects ids rather than a count, so that two snapshots can be compared even if old voices
    /// have gone in the meantime.
    /// </summary>
    private static HashSet<long> Clicks() => Stage.FindAll<SoundSource>().SelectMany(source => source.Voices)
        .Where(voice => voice.Clip == InterfaceSounds.buttonNormalClickSound).Select(voice => voice.Id).ToHashSet();
}
