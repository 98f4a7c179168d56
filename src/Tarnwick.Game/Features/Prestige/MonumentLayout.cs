/*
 * Builds the monument's popup and the notice that introduces it, each joined to its own view. In
 * the popup, the current and the next building stand on either side of an arrow with two fills,
 * above the button that makes a prestige. PrestigeMonumentViewController sets the pictures, texts
 * and fills when the screen opens.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The look of the monument's screen, and of the notice that introduces it.</summary>
public static class MonumentLayout
{
    private const float BuildingSize = 146;
    private const float ArrowSize = 92;

    public static Element Screen()
    {
        var view = new PrestigeMonumentViewController();
        // The button comes from PrestigeLayout, and its label doubles as the text for the spirit
        // wool on offer, so the view keeps both.
        var prestige = PrestigeLayout.PrestigeButton(view.OnPressPrestigeButton);
        (view.prestigeButton, view.btnSpiritWoolText) = (prestige, prestige.Label.Named("Offer"));
        // The question mark tile is as large as the next building's tile and is held by it, so it
        // can stand in for the picture at the highest level. The info bubble is held by the whole
        // popup, not by the row.
        return Kit.Popup(Text(Lang.Monument), Palette.Purple,
            [
                Kit.Row(
                    Kit.Tile(view.cuurentBuildingImage = Kit.Picture(), Palette.Teal, BuildingSize),
                    Kit.Column(Arrow(view), Kit.InfoButton(view.OnPressArrowInfoButton)).Spaced(0),
                    Kit.Tile(view.nextBuildingImage = Kit.Picture(), Palette.Purple, BuildingSize).Holding(
                        view.nextBuildingQMText = Kit.Tile(
                            Kit.Picture(Pictures.Named("Question")), Palette.Purple, BuildingSize).Named("Unknown"))),
                view.descText = Kit.Body().Named("Description"),
                view.spiritWoolRemainderSlider = Kit.Bar(colour: Palette.Aqua).Tall(3),
                prestige,
            ], view.OnPressCloseButton)
            .Holding(view.infoDailogue = Bubble(view)).With(view);
    }

    /// <summary>
    /// Shows the last of the monument sprites, so the array must not be empty.
    /// </summary>
    public static Element Notice()
    {
        var view = new PrestigeMonumentNotificationView();
        return Kit.Popup(Text(Lang.Monument), Palette.Purple,
        [
            Kit.Showcase(Kit.Picture(UIIconsData.prestigeMonumentSprites[^1], BuildingSize), Palette.Teal),
            Kit.Body(Text(Lang.MonumentNotificationDescription)),
            Kit.Button(Text(Lang.Prestige), Palette.Green, view.OnPressNotifyButton).Named("OK").Wide(260),
        ]).With(view);
    }

    /// <summary>
    /// The order of the layers matters: the primary fill has to lie over the secondary one. With
    /// fills of 0.4 and 0.7, purple reaches 0.4, aqua shows from there to 0.7, and the rest stays
    /// sand.
    /// </summary>
    private static Element Arrow(PrestigeMonumentViewController view)
    {
        return Kit.Layers(
            Layer(Palette.Sand),
            view.arrowSecondaryFillImage = Layer(Palette.Aqua).Named("Reachable"),
            view.arrowPrimaryFillImage = Layer(Palette.Purple).Named("Reached"));

        // The three layers share picture and size, so that equal fills end at the same point of
        // the arrow.
        static Image Layer(Colour colour) => Kit.Picture(Pictures.Named("ProgressArrow"), ArrowSize).Tinted(colour)
            .Set(it => it.FillMode = FillMode.FromLeft);
    }

    /// <summary>A click anywhere on the screen's card puts it away.</summary>
    private static Button Bubble(PrestigeMonumentViewController view) =>
        new Button("Bubble", view.HideInfoDialogue).Filling().Holding(
            view.infoContainer = Kit.Card(Kit.Body(Text(Lang.MonumentArrowInfo)).OnDark())
                .Tinted(Palette.DeepBlue).Wide(420).CentredAt(Anchor.Top, y: -250));
}
