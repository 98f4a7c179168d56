/*
 * Builds the settings page and hands a new SettingsView the switches, labels and overlays that it
 * updates later. Sound, LanguageRow and AccountRow each make one row; the last two also store
 * their button's label in the view. The labels and the flag handed over start empty, since
 * SettingsView.OnOpen fills them.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>The look of the settings page.</summary>
public static class SettingsLayout
{
    private const float TileSize = 52;
    private const float RowButtonWidth = 190;
    private const float ButtonHeight = 54;

    public static Element Build()
    {
        // Both switches ignore the value they are handed. The view goes by the overlay instead,
        // and then sets switch and overlay from the stored setting.
        var view = new SettingsView();
        return Kit.Page(Text(Lang.Settings), Palette.Blue,
        [
            Kit.Card(
                Sound(Text(Lang.Music), Pictures.Named("MenuMusic"), out view.disableMusicOverlay,
                    view.musicSwitch = Kit.Switch(_ => view.MusicButtonClicked()).Named("Music")),
                Kit.Divider(),
                Sound(Text(Lang.SFX), Pictures.Named("MenuSpeaker"), out view.disableSFXOverlay,
                    view.sfxSwitch = Kit.Switch(_ => view.SFXButtonClicked()).Named("SFX"))),
            LanguageRow(view),
            AccountRow(view),
            Kit.Row(
                view.restorePurchasesbtn = Kit.Button(Text(Lang.RestorePurchases), Palette.Green, view.RestoreBtnClicked)
                    .Named("Restore").Tall(ButtonHeight),
                Kit.Button(Text(Lang.PrivacyOptions), Palette.Purple, view.PrivacyPolicy).Named("Privacy")
                    .Tall(ButtonHeight)),
            view.restorePurchasesPanel = Kit.Small(Text(Lang.RestoreRequested)).Named("RestoreNote"),
            view.infoText = Kit.Caption().Named("Version").Growing(),
        ]).With(view);
    }

    /// <summary>
    /// The cross is named after its switch, so "Music" gives "MusicOff", and at 52 - 6 = 46 it is a
    /// little smaller than the tile it lies on.
    /// </summary>
    private static Stack Sound(string name, Picture icon, out Element crossedOut, Element toggle)
    {
        crossedOut = Kit.Picture(Pictures.Named("MenuCrossedOut"), TileSize - 6).Named($"{toggle.Name}Off");
        return Kit.Row(Tile(Kit.Picture(icon)).Holding(crossedOut), Kit.Subheading(name).Left(), toggle);
    }

    private static Card LanguageRow(SettingsView view)
    {
        var button = RowButton("Language", view.ChangeLanguageBtnClicked);
        view.currentLanguageText = button.Label;
        return Kit.ListRow(
            Tile(view.currentLanguageImage = Kit.Picture()), [Kit.Subheading(Text(Lang.Language))], button);
    }

    private static Card AccountRow(SettingsView view)
    {
        var button = RowButton("Login", view.LoginClicked);
        view.loginText = button.Label;
        return Kit.ListRow(Tile(Kit.Picture(Pictures.Sheep)), [Kit.Subheading(Text(Lang.PlayerAccount))], button);
    }

    private static Box Tile(Image picture) => Kit.Tile(picture, Palette.Blue, TileSize);

    /// <summary>
    /// As high as the tile beside it, 52, not the 54 of the buttons below. The view replaces the
    /// empty text through the label.
    /// </summary>
    private static KitButton RowButton(string name, Action onClick) =>
        Kit.Button("", Palette.Blue, onClick).Named(name).Sized(RowButtonWidth, TileSize);
}
