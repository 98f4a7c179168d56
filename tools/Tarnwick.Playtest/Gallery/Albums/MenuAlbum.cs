using Vantric.Tarnwick.Playtest.Harness;

namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>The menu and its pages, and the popups that are about the game itself.</summary>
internal sealed class MenuAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Farm("menu-main", game =>
        {
            HelpShiftController.Instance.didReceiveUnreadMessagesCount("3");
            Follow(game, "MenuTab");
        }),
        Shot.Farm("menu-settings", game => Follow(game, "MenuTab", "Settings", "SettingsNewView/Music", "Restore")),
        Shot.Farm("menu-sign-out", game => Follow(game, "MenuTab", "Settings", "Login")),
        Shot.Farm("menu-language", game => Follow(game, "MenuTab", "Settings", "Language")),
        Screen("menu-update", View.GameUpdateView),
        Screen("menu-quit", View.GameQuitMessageView),
        Screen("menu-offline", View.InternetWarningView),
        Screen("menu-rate", View.RateUsView),
        News(level: 1, issue: 1),
        News(level: 7, issue: 2),
    ];

    private static void Follow(TestGame game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Click(button);
            game.Run(1);
        }
    }

    private static Shot Screen(string name, View screen) => Shot.Farm(name, game =>
    {
        ViewController.Instance.OpenScreen(screen);
        game.Run(2);
    });

    private static Shot News(int level, int issue) => Shot.Farm($"menu-news-{level}", game =>
    {
        game.Tray.CreateNewsNotification(issue);
        game.OpenBubble(NotificationType.NewsNotification);
    }, setUp: _ => DatabaseManager.SetInt(Constants.WoolLevel, level));
}
