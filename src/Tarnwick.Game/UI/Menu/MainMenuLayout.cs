/*
 * Builds the main menu page and ties its buttons to a new MainMenuView. Build makes the view
 * first, because the buttons take its methods as their actions, and the page takes it in at the
 * end through With. Tile and SmallTile give each row its one height.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>The main menu's look: the way to the next farm level above two rows of tiles.</summary>
public static class MainMenuLayout
{
    private const float TileHeight = 156;
    private const float SmallTileHeight = 128;

    public static Element Build()
    {
        var view = new MainMenuView();
        // The view keeps this button because its OnOpen scales it and may make it throb, so it
        // must be set before the page opens.
        view.upgradeWoolBtn = Kit.Button(Text(Lang.UpgradeWool), Palette.Green, view.UpgradeWoolClicked, Pictures.Sheep)
            .Named("UpgradeWool").Sized(440, 92).Set(it => it.Icon.Size = new Vector2(52));
        return Kit.Page(Text(Lang.MainMenu), Palette.Blue,
        [
            Kit.Area(view.upgradeWoolBtn).Growing(),
            Kit.Row(
                Tile("Prestige", Text(Lang.Prestige), Pictures.SpiritWool, Palette.Purple, view.PrestigeClicked),
                Tile("Stats", Text(Lang.Stats), Pictures.Named("MenuStats"), Palette.Teal, view.StatsClicked),
                Tile("Shop", Text(Lang.TabShop), Pictures.Stall, Palette.Orange, view.ShopBtnClicked)),
            Kit.Row(
                SmallTile("Settings", Text(Lang.Settings), Pictures.Named("MenuSettings"), view.SettingsClicked),
                SmallTile("FAQs", Text(Lang.FAQs), Pictures.Named("MenuQuestions"), view.FaqClicked),
                SmallTile("Support", Text(Lang.Support), Pictures.Named("MenuMail"), view.SupportBtnClicked)
                    .Holding(BadgeLayout.UnreadReplies()),
                SmallTile("Leaderboard", Text(Lang.Leaderboard), Pictures.Trophy, onClick: null)
                    .Set(it => it.Interactable = false)),
            Kit.Space(4),
        ]).With(view);
    }

    private static KitButton Tile(string name, string text, Picture picture, Colour colour, Action onClick) =>
        Kit.TileButton(text, picture, colour, onClick, size: 92).Named(name).Tall(TileHeight);

    /// <summary>
    /// The action may be null here, unlike in Tile: Leaderboard has none and is set not to be
    /// interactable, so it is shown but can't be pressed.
    /// </summary>
    private static KitButton SmallTile(string name, string text, Picture picture, Action? onClick) =>
        Kit.TileButton(text, picture, Palette.Blue, onClick).Named(name).Tall(SmallTileHeight);
}
