/*
 * Builds the element trees of the houses' view and of a plot's page, and ties them to their
 * controllers. Each control is assigned to a field of the controller or card in the same
 * expression that places it in the tree, and the controllers later fill the controls through those
 * fields. Build makes one HouseInternalRefs for each plot of the farm, and both states of a card
 * lead to the same click handler.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The look of the houses' view and of a plot's page.</summary>
public static class HousesLayout
{
    private const float CardHeight = 168;
    private const float ButtonHeight = 50;

    public static Element Build(BuildViewController tab)
    {
        // The cards are stored as an array before any control exists, so that the view and the
        // layout below work on the same objects. The first plot gets houseIndex 1.
        var view = new HouseViewController(tab)
        {
            internalRefs = [.. FarmPlan.Plots.Select((_, i) => new HouseInternalRefs { houseIndex = i + 1 })],
        };
        var refs = view.refs;
        // This query is lazy: Plot runs as the grid spreads it, and fills the fields of the card.
        // Walking it a second time would make new controls and point the fields at those instead.
        var cards = view.internalRefs
            .Select(card => Plot(card, new HouseUpgradeEventHandler(view, card).OnUpgradeClick));
        // The arrow hangs on a perch that carries the offset, because FirstHouseGuide.Point sets
        // the arrow's own position to zero each time.
        return BuildLayout.Page(Kit.Title(Text(Lang.ShearingCenter)), BuildLayout.HouseColour,
                Kit.Column(
                    Kit.Stat(Text(Lang.MaxCapacity), refs.maxCapacity = Kit.Value().Named("Occupancy")),
                    (refs.utilizationSlider = Kit.Bar(Kit.Small(Text(Lang.Utilization))))
                        .Named("Utilization")).Spaced(4),
                Kit.Grid(2, [.. cards]))
            .Holding(Perch(refs.tutorialArrow = Arrow(Pictures.ArrowDown)).CentredAt(Anchor.Top, -52, -277))
            .Named("HouseView").With(view);
    }

    public static Element Levels()
    {
        var view = new HouseUpgradeViewController();
        return BuildLayout.Page(view.headerText = Kit.Title().Named("Title"), BuildLayout.HouseColour,
                view.scrollRect = Kit.List(view.content = Kit.Column()))
            .Holding(Perch(view.arrow = Arrow(Pictures.ArrowRight)).CentredAt(Anchor.Top, 72, -187))
            .Named("HouseUpgradeView").With(view);
    }

    /// <summary>
    /// Both states have the same height and share one place, so a card keeps its size when a house
    /// is built.
    /// </summary>
    private static Element Plot(HouseInternalRefs card, Action onClick) => Kit.Layers(
            (card.activeState = BuiltPlot(card, onClick)).Tall(CardHeight),
            (card.emptyState = EmptyPlot(onClick)).Tall(CardHeight))
        .Named($"House{card.houseIndex}");

    /// <summary>
    /// The upgrade button and the top-level mark are layers in one place, as HouseInternalRefs.Show
    /// leaves just one of them active.
    /// </summary>
    private static Card BuiltPlot(HouseInternalRefs card, Action onClick) => Kit.Card(
        Kit.Row(
            card.buildingImage = Kit.Picture(size: 86),
            Kit.Column(
                card.buildingName = Kit.Value().Named("Name").Left().Tall(36).Set(it => it.Wraps = true),
                BuildLayout.Capacity(Pictures.Sheep, card.capacityText = Kit.Value().Named("Capacity")),
                card.slider = Kit.Bar().Named("Fullness").Tall(12)).Spaced(4)).Spaced(6),
        Kit.Layers(
            card.upgradeBtn = BuildLayout.UpgradeButton(onClick).Tall(ButtonHeight),
            card.maxLevels = BuildLayout.MaxLevelMark()));

    /// <summary>
    /// The click leads to the same page as an upgrade; that page finds no house on the plot, takes
    /// the level as 0 and offers to build.
    /// </summary>
    private static Card EmptyPlot(Action onClick) => Kit.Well(
        Kit.Picture(Pictures.Barn, 86).Set(it => it.Opacity = 0.3f),
        BuildLayout.UpgradeButton(onClick).Named("Build").Tall(ButtonHeight).Tinted(Palette.Blue)
            .Set(it => it.Text = BuildLayout.Phrase(Lang.Build, Lang.ShearingCenter)));

    /// <summary>The place around which an arrow swings.</summary>
    private static Element Perch(Element arrow) => Kit.Space(0).Holding(arrow);

    /// <summary>
    /// Starts hidden, and FirstHouseGuide.Point shows it only while the tutorial leads.
    /// </summary>
    private static Element Arrow(Picture glyph) => Kit.Disc(Palette.Yellow, 48).Named("Arrow").Hidden().Holding(
        Kit.Patch(Palette.Ink, Kit.Round).Set(it => it.Stroke = 4),
        Kit.Picture(glyph, 28).Tinted(Palette.Ink));
}
