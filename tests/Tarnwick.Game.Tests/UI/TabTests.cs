/*
 * Opens, stacks and closes the pages of the tab panel, with probes in place of most views so that
 * the order and arguments of openings can be read back. The probes are installed during set-up,
 * and the constructor then runs the game until the warm-up has opened the views once. That opening
 * stays in the probes' records, so expected counts include it. Click adds half a second after a
 * press, which lets the panel finish moving before the next step.
 */
namespace Vantric.Tarnwick.Game.Tests.UI;

public sealed class TabTests : IDisposable
{
    private const HudView Menu = HudView.MainMenuNewView;
    private const HudView Settings = HudView.SettingsNewView;
    private const HudView Languages = HudView.LanguageView;

    private readonly TestGame game = TestGame.PastTutorial(setUp: _ =>
    {
        foreach (var view in new[] { Menu, Settings, Languages, HudView.SpinWheelView })
            ProbeView.ReplaceTab(view);

        // Tabs is read when the view opens, not during set-up. Closing the sub tab from inside the
        // opening puts that call into the warm-up as well.
        ProbeView.ReplaceTab(HudView.BuildView, whenOpened: () => Tabs.CloseBuildViewSubTab());
    });

    // Lets the warm-up run out.
    public TabTests() => game.Run(2);

    private static TabViewController Tabs => TabViewController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_close_button_retraces_the_trail_and_then_lowers_the_panel()
    {
        OpenThreeDeep();
        Assert.Same(Pictures.ArrowDown, Tabs.closeIcon.Picture);

        // Languages lies on Settings, which lies on Menu. Each press uncovers the view below, and
        // it has to sit at the panel's origin again.
        foreach (var (closed, uncovered) in new[] { (Languages, Settings), (Settings, Menu) })
        {
            Click("TabPanel/Close");
            Assert.Equal((false, true), (game.IsShown(closed), game.IsShown(uncovered)));
            Assert.Equal(Vector3.Zero, Probe(uncovered).Object.LocalPosition);
        }

        // The three openings are the warm-up, the call that passed "sound", and the return from
        // Languages. Going back therefore opens the view with null, not with its former argument.
        Assert.Equal([null, "sound", null], Probe(Settings).Openings);
        Assert.Same(Pictures.Close, Tabs.closeIcon.Picture);
        Click("TabPanel/Close");
        Assert.False(Tabs.IsTabPanelOpen());
    }

    [Fact]
    public void Closing_all_tabs_closes_a_trail_of_any_length()
    {
        OpenThreeDeep();

        Tabs.CloseAllTabs();
        game.Run(0.5f);

        Assert.Equal((false, -1), (Tabs.IsTabPanelOpen(), Tabs.currentTabIndex));
    }

    [Fact]
    public void A_tab_opened_while_the_panel_sinks_brings_it_back_with_the_view_in_place()
    {
        Click("MenuTab");
        var raised = Probe(Menu).Object.Position;
        Tabs.OpenSubTab(Settings, HUDTabButtons.Menu);
        // A single frame leaves the change of views unfinished, and the panel is then told to
        // close on top of it. The next press has to undo both movements, hence the comparison with
        // the position recorded at the start.
        game.Step();
        Tabs.CloseAllTabs();
        game.Step();

        Click("MenuTab");

        Assert.True(game.IsShown(Menu));
        Assert.Equal(raised, Probe(Menu).Object.Position);
    }

    [Fact]
    public void Pressing_the_open_tab_opens_it_again()
    {
        Click("MenuTab");
        Click("MenuTab");

        Assert.True(game.IsShown(Menu));
        // One opening comes from the warm-up and two from the presses.
        Assert.Equal(3, Probe(Menu).Openings.Count);
        Assert.Equal(Vector3.Zero, Probe(Menu).Object.LocalPosition);
    }

    [Fact]
    public void The_warm_up_opens_each_view_unseen_and_leaves_no_trail()
    {
        Assert.Single(Probe(HudView.BuildView).Openings);
        Assert.False(game.IsShown(HudView.BuildView));

        // If the warm-up had left a view on the trail, CloseTab would go back to that view and the
        // panel would stay open.
        Tabs.OpenSubTab(Settings, HUDTabButtons.Menu);
        Tabs.CloseTab();
        game.Run(0.5f);

        Assert.False(Tabs.IsTabPanelOpen());
    }

    [Fact]
    public void A_building_page_is_one_step_back_from_the_build_view()
    {
        Click("BuildTab");
        Tabs.OpenBuildViewSubTab();

        Click("TabPanel/Close");
        Assert.True(game.IsShown(HudView.BuildView));

        Click("TabPanel/Close");
        Assert.False(Tabs.IsTabPanelOpen());
    }

    [Fact]
    public void The_wheel_locks_the_tab_bar_but_yields_to_the_back_key()
    {
        Tabs.OpenSubTab(HudView.SpinWheelView, HUDTabButtons.Boost);
        // The press is carried out but must change nothing: the wheel remains the current view.
        Click("MenuTab");
        Assert.Equal(HudView.SpinWheelView, Tabs.GetCurrentViewType());

        game.Back();
        game.Run(0.5f);

        Assert.False(Tabs.IsTabPanelOpen() || game.IsShown("Blocker"));
    }

    [Theory]
    [InlineData("ResearchTab", "UI Research Regular", 1)]
    [InlineData("BoostTab", "UI Boost", 1)]
    [InlineData("MissionTab", "UI Mission", 1)]
    [InlineData("MenuTab", "UI Main Menu", 1)]
    [InlineData("ShopTab", "UI Market", 1)]
    [InlineData("AddGoldenWool", "UI Market", 2)]
    public void A_button_reports_the_tab_that_it_opens(string button, string screenEvent, int times)
    {
        Click(button);

        // The count is exact, so a report sent twice by mistake fails too. The golden wool button
        // is expected to report the market twice.
        Assert.Equal(times, game.Machine.AnalyticsEvents.Count(sent => sent == screenEvent));
    }

    /// <summary>
    /// Gets the view object held by the controller, so the openings it returns cover the whole test
    /// so far.
    /// </summary>
    private static ProbeView Probe(HudView view) => Tabs.newHudViewsController.GetViewObjectFor(view).Get<ProbeView>()!;

    private void Click(string path)
    {
        game.Click(path);
        game.Run(0.5f);
    }

    /// <summary>
    /// Leaves the trail Menu, Settings, Languages, with Languages on top and Settings opened with
    /// the argument "sound".
    /// </summary>
    private void OpenThreeDeep()
    {
        Click("MenuTab");
        Tabs.OpenSubTab(Settings, HUDTabButtons.Menu, "sound");
        Tabs.OpenSubTab(Languages, HUDTabButtons.Menu);
        game.Run(0.5f);
    }
}
