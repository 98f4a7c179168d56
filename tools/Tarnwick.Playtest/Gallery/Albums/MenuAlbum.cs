/*
 * Builds shots of the menu tab, its pages and a few game-wide popups. Menu pages are reached by a
 * chain of clicks from MenuTab, while Screen opens a view directly through the ViewController
 * without touching the menu. News goes through the notification tray instead.
 */
namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>The menu and its pages, and the popups that are about the game itself.</summary>
internal sealed class MenuAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Farm("menu-main", game =>
        {
            // The unread count is delivered before the menu is opened, so it is already known when
            // the tab is drawn.
            HelpShiftController.Instance.didReceiveUnreadMessagesCount("3");
            game.ClickThrough("MenuTab");
        }),
        Shot.Farm("menu-settings", game =>
            game.ClickThrough("MenuTab", "Settings", "SettingsNewView/Music", "Restore")),
        Shot.Farm("menu-sign-out", game => game.ClickThrough("MenuTab", "Settings", "Login")),
        Shot.Farm("menu-language", game => game.ClickThrough("MenuTab", "Settings", "Language")),
        Shot.Farm("menu-faq-unavailable", game => game.ClickThrough("MenuTab", "FAQs")),
        Screen("menu-update", View.GameUpdateView),
        Screen("menu-quit", View.GameQuitMessageView),
        Screen("menu-offline", View.InternetWarningView),
        Screen("menu-rate", View.RateUsView),
        News(level: 1, issue: 1),
        News(level: 7, issue: 2),
    ];

    private static Shot Screen(string name, View screen) => Shot.Farm(name, game =>
    {
        ViewController.Instance.OpenScreen(screen);
        game.Run(2);
    });

    /// <summary>
    /// The shot is named after the level and not the issue, so two entries with one level would
    /// share a name. News(level: 7, issue: 2) stores wool level 7 and yields "menu-news-7".
    /// </summary>
    private static Shot News(int level, int issue) => Shot.Farm($"menu-news-{level}", game =>
    {
        game.Tray.CreateNewsNotification(issue);
        game.OpenBubble(NotificationType.NewsNotification);
    }, setUp: _ => DatabaseManager.SetInt(Constants.WoolLevel, level));
}
