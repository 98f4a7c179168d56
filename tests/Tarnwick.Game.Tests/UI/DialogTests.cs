/*
 * Checks the message dialog that the info controller opens: its texts, its place among popups,
 * screens and tabs, and what its buttons and the back key do. The test framework builds a new
 * instance for each test, so each gets a game of its own, with probe views standing in for the
 * real popup, screen and tab. Tests ask for a dialog through Show, which gives it time to open, or
 * through Ask, which returns at once and so suits the callbacks of a choice.
 */
namespace Vantric.Tarnwick.Game.Tests.UI;

public sealed class DialogTests : IDisposable
{
    private const NotificationViewType Popup = NotificationViewType.NewsView;

    private readonly TestGame game = TestGame.PastTutorial(setUp: _ =>
    {
        ProbeView.ReplaceStacked(Popup, View.NoAdsPackView);
        ProbeView.ReplaceTab(HudView.MainMenuNewView);
    });

    private InfoViewController Dialog => game.Find("DialogView").Get<InfoViewController>()!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// These lengths lie on either side of the limit: 99 characters get an empty line above and
    /// below, 100 get none.
    /// </summary>
    [Theory]
    [InlineData(99, "\n")]
    [InlineData(100, "")]
    public void A_short_message_is_padded_with_empty_lines(int length, string padding)
    {
        Show(new string('a', length));

        Assert.Equal(padding + new string('a', length) + padding, Dialog.descText.Text);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Baa")]
    public void The_title_is_shown_as_it_is_given(string title)
    {
        game.Controller.infoController.ShowDialog(title, "Body", InfoMessageType.Log);
        game.Run(0.4f);

        Assert.Equal((title, title.Length > 0), (Dialog.titleText.Text, Dialog.topBar.IsLive));
    }

    [Fact]
    public void A_request_is_dropped_only_while_the_dialog_is_really_open()
    {
        Show("first");
        Show("second", InfoMessageType.Exception);
        Assert.Contains("first", Dialog.descText.Text);
        game.Click("DialogView/Close");
        // Closing would have quit had the second request, an exception, replaced the first or
        // changed its type.
        Assert.False(game.Runtime.QuitRequested);

        Show("third");
        // This takes the dialog away without its own close button. If the controller only
        // remembered having opened it, the fourth message would be dropped like the second.
        ViewController.Instance.RemoveAllViews();
        Show("fourth");

        Assert.Contains("fourth", Dialog.descText.Text);
    }

    [Fact]
    public void The_dialog_stands_above_a_popup_and_hands_it_back()
    {
        ViewController.Instance.OpenPopup(Popup);
        Show("No video");
        // The click must fail because the dialog covers the popup. The same click after OK has no
        // assertion, since it would throw if the popup weren't back.
        Assert.Throws<PlaytestException>(() => game.Click($"{Popup}/Act"));

        game.Click("DialogView/OK");

        game.Click($"{Popup}/Act");
    }

    [Fact]
    public void The_dialog_replaces_a_screen_but_not_a_tab_and_is_the_first_to_go_at_the_back_key()
    {
        ViewController.Instance.OpenScreen(View.NoAdsPackView);
        Show("over a screen");
        Assert.False(game.IsShown(View.NoAdsPackView));
        game.Click("DialogView/OK");

        TabViewController.Instance.OpenTab((int)HUDTabButtons.Menu);
        TabViewController.Instance.OpenSubTab(HudView.SettingsNewView, HUDTabButtons.Menu);
        Show("over a tab");
        Assert.True(game.IsShown(HudView.SettingsNewView));
        Assert.True(ViewController.Instance.RemoveViewByNativeBackButton());
        game.Run(0.5f);
        Assert.Equal((false, true), (game.IsShown(NotificationViewType.DialogView), game.IsShown(HudView.SettingsNewView)));

        // For a fatal message the back key counts as handled, yet it neither closes the dialog nor
        // quits; the player has to press a button.
        Show("fatal", InfoMessageType.Exception);
        Assert.True(ViewController.Instance.RemoveViewByNativeBackButton());
        game.Run(0.5f);
        Assert.True(game.IsShown(NotificationViewType.DialogView) && game.IsShown(HudView.SettingsNewView));
        Assert.False(game.Runtime.QuitRequested);
    }

    [Theory]
    [InlineData("Left")]
    [InlineData("Right")]
    public void A_choice_runs_after_the_dialog_has_closed_so_that_it_can_open_the_next(string side)
    {
        // The first caption and action belong to the right button, the second pair to the left. As
        // requests are dropped while the dialog is open, the next message can only appear if the
        // action runs after closing.
        game.Controller.infoController.ShowDialog(
            "", "Well?", InfoMessageType.Log, Vector3.Zero, "Yes", () => Ask("Right"), "No", () => Ask("Left"));
        game.Run(0.3f);
        Assert.False(game.IsShown("DialogView/OK"));

        game.Click($"DialogView/{side}");

        Assert.Contains(side, Dialog.descText.Text);
        Assert.False(game.IsShown($"DialogView/{side}"));
    }

    [Theory]
    [InlineData(InfoMessageType.Exception, true)]
    [InlineData(InfoMessageType.Quit, true)]
    [InlineData(InfoMessageType.Error, false)]
    public void Dismissing_a_fatal_message_quits(InfoMessageType type, bool quits)
    {
        Show("Oh dear", type);

        game.Click("DialogView/OK");

        Assert.Equal(quits, game.Runtime.QuitRequested);
    }

    private void Ask(string message, InfoMessageType type = InfoMessageType.Log) =>
        game.Controller.infoController.ShowDialog("Title", message, type);

    private void Show(string message, InfoMessageType type = InfoMessageType.Log)
    {
        Ask(message, type);
        game.Run(0.4f);
    }
}
