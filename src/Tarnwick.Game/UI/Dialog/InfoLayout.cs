/*
 * Assembles the dialog's popup around a new InfoViewController, whose fields receive the pieces
 * and whose methods answer the buttons.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>The dialog's look.</summary>
public static class InfoLayout
{
    public static Element Build()
    {
        // Comes first because the buttons below bind to its methods.
        var view = new InfoViewController();
        var icon = Kit.Disc(Palette.Blue, 38).CentredAt(Anchor.BottomRight, -8, 16).Holding(
            Kit.Patch(Palette.Ink, Kit.Round).Set(it => it.Stroke = 4),
            Kit.Picture(Pictures.InfoMark, 21));
        view.infoIcon = icon;
        var popup = Kit.Popup(view.titleText = Kit.Title(), Palette.Blue,
        [
            Kit.Column(Kit.Picture(Pictures.Sheep, 92).Holding(icon), view.descText = Kit.Body()),
            view.btnGO = Kit.Button("", Palette.Green, view.OkButtonButtonClicked).Named("OK").Wide(220),
            view.choices = Kit.Row(
                view.LeftBtnGO = Kit.Button("", Palette.Blue, view.LeftButtonButtonClicked).Named("Left"),
                view.rightBtnGO = Kit.Button("", Palette.Green, view.RightButtonButtonClicked).Named("Right")),
        ], view.CrossButtonButtonClicked).With(view);
        // Can only be looked up now: the title has no Slab above it until Kit.Popup has placed it
        // in the tree.
        view.topBar = view.titleText.FindAbove<Slab>()!;
        return popup;
    }
}
