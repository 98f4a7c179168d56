namespace Vantric.Tarnwick.Views;

/// <summary>The dialog's look.</summary>
public static class InfoLayout
{
    public static Element Build()
    {
        var view = new InfoViewController();
        var icon = Kit.Disc(Palette.Blue, 64).Holding(Kit.Picture(Pictures.InfoMark, 40));
        view.infoIcon = icon;
        return Kit.Popup(view.titleText = Kit.Title(), Palette.Blue,
        [
            Kit.Column(icon, view.descText = Kit.Body()),
            view.btnGO = Kit.Button("", Palette.Green, view.OkButtonButtonClicked).Named("OK").Wide(220),
            view.choices = Kit.Row(
                view.LeftBtnGO = Kit.Button("", Palette.Blue, view.LeftButtonButtonClicked).Named("Left"),
                view.rightBtnGO = Kit.Button("", Palette.Green, view.RightButtonButtonClicked).Named("Right")),
        ], view.CrossButtonButtonClicked).With(view);
    }
}
