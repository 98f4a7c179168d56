/*
 * Opens, covers, slides and closes the screens and popups that ViewController manages, with probes
 * in place of the real views. OpenScreen and OpenPopup return null when a request is refused, and
 * the tests use that to check which view may displace which. Transitions take time, and some calls
 * are ignored while one runs, so a run of about half a second separates an opening from the next
 * step wherever the settled state matters.
 */
namespace Vantric.Tarnwick.Game.Tests.UI;

public sealed class ViewStackTests : IDisposable
{
    private const View Screen = View.NoAdsPackView;
    private const View OtherScreen = View.GameUpdateView;
    private const NotificationViewType Popup = NotificationViewType.NewsView;

    private readonly TestGame game = TestGame.PastTutorial(setUp: _ =>
    {
        ProbeView.ReplaceStacked(
            Screen, OtherScreen, Popup, View.SiloWelcomeBackView, View.InternetWarningView, View.RateUsView);
        ProbeView.ReplaceTab(HudView.SpinWheelView);
    });

    private static ViewController Views => ViewController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_view_is_built_once_and_again_only_after_a_farm_reset()
    {
        // The returned probe is kept to compare identities: closing keeps the object, and opening
        // again reuses it with the new argument added to Openings.
        var first = (ProbeView)Views.OpenScreen(Screen, "a")!.viewObject;
        Views.RemoveView();
        Assert.Same(first, Views.OpenScreen(Screen, "b")!.viewObject);
        Assert.Equal(["a", "b"], first.Openings);

        // The reset comes right after an opening, with its transition not yet played out. It has
        // to destroy the built view and also clear the tweening state, or the next opening would
        // start from a stale one.
        Views.ResetState();

        Assert.True(first.IsGone);
        Assert.False(Views.isTweening);
        Assert.NotSame(first, Views.OpenScreen(Screen)!.viewObject);
    }

    [Fact]
    public void An_open_view_blocks_what_lies_behind_it_until_it_closes()
    {
        game.Run(1);
        Views.OpenScreen(Screen);
        game.Run(0.5f);
        // The open view's own button stays reachable. A press on the tab behind it throws, and the
        // message names the blocker that caught it.
        game.Click($"{Screen}/Act");
        Assert.Contains("Blocker", Assert.Throws<PlaytestException>(() => game.Click("MenuTab")).Message);

        Views.RemoveView();
        game.Run(0.5f);

        Assert.False(game.IsShown("Blocker"));
    }

    [Fact]
    public void A_sliding_screen_pushes_the_open_one_aside_and_sliding_back_uncovers_it()
    {
        var first = Views.OpenScreen(Screen)!.viewObject.Object;
        game.Run(0.5f);
        // The model carries the object to push aside, and its last argument gives the direction:
        // false slides the new screen in, true slides back. Forward leaves the first screen at
        // -1000, and back returns it to 0 and hides the other.
        var slide = ViewController.GetViewModel(OtherScreen, ViewTransition.SlideViews, null, first, false);
        var second = Views.CreateView(slide)!.viewObject.Object;
        game.Run(0.5f);
        Assert.Equal((-1000, 0, 1), (first.LocalPosition.X, second.LocalPosition.X, second.Scale));

        Views.CreateView(ViewController.GetViewModel(Screen, ViewTransition.SlideViews, null, second, true));
        game.Run(0.5f);
        Assert.Equal((0, false), (first.LocalPosition.X, game.IsShown(OtherScreen)));
    }

    [Fact]
    public void A_bouncing_screen_replaces_the_open_one_and_any_other_transition_covers_it()
    {
        Views.OpenScreen(Screen);
        var other = (ProbeView)Views.OpenScreen(OtherScreen)!.viewObject;
        Assert.False(game.IsShown(Screen));

        // The screen asked for is already open, so nothing may happen: its probe still has a
        // single opening.
        Views.CreateView(ViewController.GetViewModel(OtherScreen, ViewTransition.PopUpView, null, null, false));
        Assert.Single(other.Openings);

        Views.CreateView(ViewController.GetViewModel(Screen, ViewTransition.PopUpView, null, null, false));
        // The request is dropped because the covering transition is still running. The same call
        // half a second later removes the covered screen and leaves the one above it.
        Views.RemoveViewWithId(OtherScreen);
        Assert.True(game.IsShown(OtherScreen), "not during a transition");

        game.Run(0.5f);
        Views.RemoveViewWithId(OtherScreen);
        Assert.Equal((true, false), (game.IsShown(Screen), game.IsShown(OtherScreen)));
    }

    [Fact]
    public void Nothing_pushes_a_popup_or_the_welcome_back_screen_aside()
    {
        // With the popup open, both a screen and another popup are refused. After it closes, the
        // welcome back screen opens and then refuses the others in the same way.
        Views.OpenPopup(Popup);
        Assert.Null(Views.OpenScreen(View.SiloWelcomeBackView));
        Assert.Null(Views.OpenPopup(NotificationViewType.DailyBonusView));
        Views.RemoveView();

        Assert.NotNull(Views.OpenScreen(View.SiloWelcomeBackView));
        Assert.Null(Views.OpenScreen(Screen));
        Assert.Null(Views.OpenPopup(Popup));
    }

    [Fact]
    public void A_popup_flies_to_the_middle_and_takes_the_back_key_only_once_it_is_there()
    {
        var popup = Views.OpenPopup(Popup, from: new Vector3(200, -100, 0))!.viewObject.Object;
        // The popup starts at the given point at a tenth of its size, and the back key returns
        // false while it flies. When it has arrived, the key closes it and returns true, and with
        // nothing open it returns false again.
        Assert.Equal((new Vector3(200, -100, 0), 0.1f), (popup.Position, popup.Scale));
        Assert.False(Views.RemoveViewByNativeBackButton());

        game.Run(0.4f);

        Assert.Equal((ViewTweens.PopupRest, 1), (popup.Position, popup.Scale));
        Assert.True(Views.RemoveViewByNativeBackButton());
        Assert.False(Views.AnyViewShown());
        Assert.False(Views.RemoveViewByNativeBackButton());
    }

    [Fact]
    public void The_wheel_outlasts_the_internet_warning_and_keeps_the_rating_prompt_away()
    {
        TabViewController.Instance.OpenSubTab(HudView.SpinWheelView, HUDTabButtons.Boost);
        // The open wheel refuses the rating prompt but lets the internet warning through.
        Assert.Null(Views.OpenScreen(View.RateUsView));
        Assert.NotNull(Views.OpenScreen(View.InternetWarningView));

        Views.RemoveView();
        game.Run(0.5f);

        Assert.True(game.IsShown(HudView.SpinWheelView));
        // The blocker has to stay after the warning closes, because the wheel still needs it. The
        // element found at the point must be the tab panel, which shows that the blocker lies
        // behind the wheel.
        Assert.True(game.IsShown("Blocker"));
        Assert.Equal("TabPanel", Canvas.ElementAt(new Vector2(0, -100))?.Name);

        Views.OpenScreen(Screen);
        Assert.False(game.IsShown(HudView.SpinWheelView));
    }

    [Fact]
    public void Asking_for_attention_again_starts_over_from_rest()
    {
        var icon = Views.viewsPanel.Add(Kit.Picture());
        Utility.PlayNotificationViewAnimation(icon);
        // The icon rests for about three seconds before it moves: it is turned at 3.1 seconds. The
        // second call comes while the icon is faded, and 2.9 seconds later it must be upright and
        // opaque, so the earlier animation may not go on underneath.
        game.Run(3.1f);
        Assert.NotEqual(Vector3.Zero, icon.LocalAngles);
        game.RunUntil(() => icon.Tint.A < 0.5f);

        Utility.PlayNotificationViewAnimation(icon);
        game.Run(2.9f);

        Assert.Equal((Vector3.Zero, 1), (icon.LocalAngles, icon.Tint.A));
    }
}
