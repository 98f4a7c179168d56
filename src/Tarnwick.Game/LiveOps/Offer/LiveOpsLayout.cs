/*
 * Builds the popup's widgets and their controller together. Each widget is stored in a field of
 * the view as it is made, so those fields are null until Build has run, and the buttons call the
 * view's methods. The claim button and the time label share one layered slot, where the view shows
 * one at a time.
 */
namespace Vantric.Tarnwick.LiveOps;

/// <summary>The look of the live offer's popup.</summary>
public static class LiveOpsLayout
{
    /// <summary>The window in which the cover shows. A larger cover is cropped to it.</summary>
    public static readonly Vector2 CoverSize = new(408, 204);

    public static SceneObject Build()
    {
        // Made first, because the tree below fills its fields and binds its methods.
        var view = new LiveOpsViewController();
        return Kit.Popup(Text(Lang.LiveOpsTitle), Palette.Pink,
            [
                Kit.Layers(view.CoverImage = Kit.Picture())
                    .Sized(CoverSize.X, CoverSize.Y).Set(it => it.ClipsChildren = true),
                Kit.ListRow(
                    Kit.Tile(view.IconImage = Kit.Picture(), Palette.Pink),
                    [
                        view.HeaderText = Kit.Subheading().Named("Header").Set(it => it.FitsHeight = true),
                        view.DescriptionText = Kit.Caption().Named("Description"),
                    ]),
                Kit.Layers(
                    view.menuButton = Kit.Button("", Palette.Green, view.PerformActionOnOfferButton).Named("Claim"),
                    view.menuTime = Kit.Heading().Named("Time")),
                view.holidayBundleButton = Kit.Button("", Palette.Green, view.HolidayBundleAcceptOffer, Pictures.Gift)
                    .Named("Buy"),
                view.goButton = Kit.Button(Text(Lang.TakeMeThere), Palette.Blue, view.OpenShop).Named("Go"),
            ], view.OnPressCrossBtn)
            .Holding(view.offerClaimedFlash = Kit.Patch(Palette.White.WithAlpha(0), Kit.LargeRadius))
            .With(view);
    }
}
