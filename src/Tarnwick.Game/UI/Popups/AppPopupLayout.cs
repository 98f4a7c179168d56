/*
 * Builds four popups, each around a new view that its buttons call and that With attaches to it.
 * The texts are set here, except for the warning's, which InternetWarningView writes when it
 * opens. RateUs also shows a dog model, posed by Beagle and moved by DogRateUsBark.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>The look of the popups that are about the game rather than the farm.</summary>
public static class AppPopupLayout
{
    private const float PictureSize = 110;
    private const int Stars = 5;
    private const int BeagleId = 1;

    /// <summary>
    /// The only popup here that hands Kit.Popup an action for closing; the others have a button for
    /// it among their contents.
    /// </summary>
    public static Element Update()
    {
        var view = new GameUpdateView();
        return Kit.Popup(Text(Lang.GameUpdateHeading), Palette.Blue,
        [
            Kit.Showcase(Kit.Picture(Pictures.Named("ic_launcher"), PictureSize)),
            Kit.Body(Text(Lang.GameUpdateDescription)),
            Kit.Button(Text(Lang.GameUpdateButtonText), Palette.Green, view.OnUpdateBtnPressed)
                .Named("Update").Wide(280),
        ], view.OnCloseBtnPressed).With(view);
    }

    public static Element Quit()
    {
        // No is silent because OnClose plays the click sound itself.
        var view = new GameQuitView();
        return Kit.Popup(Text(Lang.GameQuitHeading), Palette.Purple,
        [
            Kit.Medallion(Palette.Purple, Kit.Picture(Pictures.Named("MenuGoodnight"), PictureSize)),
            Kit.Body(Text(Lang.GameQuitDiscription)),
            Kit.Row(
                Kit.Button(Text(Lang.NoText), Palette.Blue, view.OnClose).Named("No").Silent(),
                Kit.Button(Text(Lang.YesText), Palette.Red, view.QuitGameClicked).Named("Yes")),
        ]).With(view);
    }

    public static Element InternetWarning()
    {
        var view = new InternetWarningView();
        return Kit.Popup(Text(Lang.Warning), Palette.Orange,
        [
            Kit.Medallion(Palette.Orange, view.icon = Kit.Picture(Pictures.Named("MenuOffline"), PictureSize)),
            view.warningText = Kit.Body().Named("Warning"),
            Kit.Button(Text(Lang.OK), Palette.Green, view.OnPressCloseBtn).Named("OK").Wide(220),
        ]).With(view);
    }

    public static Element RateUs()
    {
        // The stars are plain pictures without an action, so the answer comes from the two buttons
        // alone.
        var view = new RateUsView();
        return Kit.Popup(Text(Lang.RateUS), Palette.Pink,
        [
            Kit.Medallion(Palette.Pink, Kit.Area(Beagle())),
            Kit.Row([.. Enumerable.Range(0, Stars).Select(_ => Kit.Picture(Pictures.Star, 46))]),
            Kit.Body(Text(Lang.RateUsDescText)),
            Kit.Row(
                Kit.Button(Text(Lang.RateUsNoBtnText), Palette.Blue, view.OnPressCloseBtn).Named("No"),
                Kit.Button(Text(Lang.RateUsOkBtnText), Palette.Green, view.OnPressOkBtn).Named("OK")),
        ]).With(view);
    }

    private static SceneObject Beagle()
    {
        var dog = DogModels.Build(BeagleId);
        dog.LocalPosition = Vector3.UnitY * -36;
        // Turns about two axes depend on their order, so swapping the factors would pose the dog
        // differently.
        dog.LocalRotation = (Vector3.UnitX * -20).ToRotation() * (Vector3.UnitY * 215).ToRotation();
        dog.Scale = 115;
        // DogRateUsBark looks up a DogAnimator on this object when it is enabled, so the model
        // must bring one.
        dog.Attach(new DogRateUsBark());
        return dog;
    }
}
