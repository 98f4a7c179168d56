/*
 * Builds the whole interface as one Canvas and hands its controllers to the layouts. Build makes
 * the ViewController first, since each layout takes its own controller from it; Hud and Overlay
 * group elements that share a depth. The ViewController itself ends up as the canvas's component.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>Everything that is drawn over the farm, from the back to the front.</summary>
public static class InterfaceLayout
{
    public static Canvas Build()
    {
        var views = new ViewController { tabViewController = new TabViewController() };
        var blockerHome = Kit.Area();
        // The area inside the Blocker is also a child of the canvas: it comes after Hud, so it
        // lies over it, and before the tabs, cards and popups, which are drawn above it.
        views.blocker = new Blocker(blockerHome);
        return new Canvas("Interface")
        {
            Children =
            [
                Hud(views),
                blockerHome,
                TutorialLayout.Build(views.tutorialViewController, views.hudPanelViewController.uiAnimateHUD),
                TabLayout.Build(views.tabViewController),
                EasterLayout.Card(views.hudPanelViewController.easterViewController),
                views.viewsPanel = Kit.Area().Named("Views"),
                Overlay(views),
            ],
            Components = [views],
        };
    }

    /// <summary>What the tab panel covers and the blocker dims.</summary>
    private static Element Hud(ViewController views) => Kit.Area(
    [
        HudLayout.Build(views.hudPanelViewController),
        EasterLayout.AroundTray(
            views.hudPanelViewController.easterViewController,
            TrayLayout.Build(views.notificationViewController = new NotificationViewController())),
    ]).Named("Hud");

    /// <summary>What shows above even a popup.</summary>
    private static Element Overlay(ViewController views) => Kit.Area(
    [
        LevelUpgradeLayout.Build(views.levelUpgradeAnimation),
        RewardLayout.Build(views.rewardViewController),
    ]).Named("Overlay");
}
