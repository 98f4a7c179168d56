namespace Vantric.Tarnwick.Views;

/// <summary>The look of the Build tab, and the pieces that its views share.</summary>
public static class BuildLayout
{
    private const float ButtonHeight = 42;

    /// <summary>Under the header of each view; the selected button fills it.</summary>
    private const float ButtonStrip = 57;

    public static Colour HouseColour => Palette.Orange;

    public static Colour DepotColour => Palette.Blue;

    public static Colour SiloColour => Palette.Teal;

    private static Colour ColourOn => Palette.White;

    private static Colour ColourOff => Palette.Mist;

    public static Element Build()
    {
        var view = new BuildViewController();
        return Kit.Area(
            view.viewsContainer = Kit.Area(HousesLayout.Build(view), DepotLayout.Build(view), SiloLayout.Build()),
            view.subViewsContainer = Kit.Area(HousesLayout.Levels(), DepotLayout.Levels()),
            view.buttonsContainer = Buttons(view)).With(view);
    }

    /// <summary>A view or a page, which leaves room for the buttons.</summary>
    public static Element Page(Label title, Colour colour, params IReadOnlyList<Element> children) =>
        Kit.Page(title, colour, [Kit.Space(ButtonStrip - Kit.Spacing / 2), .. children]).Hidden();

    /// <summary>A verb with its noun is a text of its own, because most languages inflect the noun.</summary>
    public static string Phrase(string verbKey, string nounKey) => Text(verbKey + nounKey);

    /// <summary>The rows of a list take turns in two colours.</summary>
    public static Colour RowColour(int row) => row % 2 == 0 ? ColourOn : ColourOff;

    /// <summary>A building's or a vehicle's picture, its name and what it holds, beside a button or the like.</summary>
    public static Card Row(Image picture, Label name, Picture unit, Label capacity, Element action) => Kit.ListRow(
        Kit.Tile(picture, Palette.Lime, size: 84).Set(_ => picture.Filling(2, 2)),
        [name, Capacity(unit, capacity)],
        action);

    /// <summary>A row that offers a level.</summary>
    public static Card Offer(LevelOffer offer, Picture unit) => Row(
        offer.picture = Kit.Picture(),
        offer.nameText = Kit.Subheading().Named("Name"),
        unit,
        offer.capacityText = Kit.Value().Named("Capacity"),
        offer.costBtn = Kit.PriceButton(Pictures.Cash, offer.OnPressUpgradeBtn, caption: "").Named("Buy")).With(offer);

    public static IconLine Capacity(Picture unit, Label capacity) =>
        Kit.IconLine(Kit.Picture(unit, 24), capacity.Left().Tinted(Palette.SoftInk));

    /// <summary>Stands in the place of an upgrade button when there is nothing left to buy.</summary>
    public static Element MaxLevelMark() => Kit.Area(
            Kit.Patch(Palette.Cream),
            Kit.IconLine(Kit.Picture(Pictures.Star, 26), Kit.Value(Text(Lang.MaxLevel))).Filling(sides: 8))
        .Named("MaxLevel");

    public static KitButton UpgradeButton(Action onClick) => Kit
        .Button(Text(Lang.Upgrade), Palette.Green, onClick).Named("Upgrade")
        .Set(it => it.Label.FontSize = Kit.Subheading().FontSize);

    private static SegmentedTabs Buttons(BuildViewController view)
    {
        var buttons = Kit.Segments(
            view.ButtonPressedIndex,
            ("Houses", Text(Lang.BuildHouses), HouseColour),
            ("Depot", Text(Lang.BuildDepot), DepotColour),
            ("Silos", Text(Lang.BuildSilos), SiloColour));
        foreach (var (button, icon) in buttons.Buttons.Zip([Pictures.Barn, Pictures.Truck, Pictures.Silo]))
            (button.Tall(ButtonHeight).Icon.Picture, button.Icon.Size) = (icon, new Vector2(28));

        return buttons.Sized(512, ButtonStrip).At(Anchor.Top, y: -KitFrames.HeaderHeight - 7);
    }
}
