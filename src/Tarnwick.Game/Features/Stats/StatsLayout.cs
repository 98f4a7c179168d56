/*
 * Builds the statistics page and the controller behind it in one pass. Each figure's label is
 * created inside the call that places it and is assigned to the controller's field on the way, so
 * no label has to be looked up later. With then ties the controller to the finished page. The
 * labels start without a figure of their own; StatsViewController.LoadUI fills them.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The look of the statistics: a card each for the farm, its wool and its earnings.</summary>
public static class StatsLayout
{
    public static Element Page()
    {
        // Made before the page, because the arguments below write into its fields while they are
        // evaluated.
        var view = new StatsViewController();
        return Kit.Page(Text(Lang.Stats), Palette.Blue,
        [
            Group(Pictures.Barn, Palette.Green,
                Line(Text(Lang.FarmValue), view.farmValue = Figure("FarmValue")),
                Line(Text(Lang.FarmPopulation), view.farmPopulation = Figure("Population")),
                Line(Text(Lang.InternalCloningRate), view.internalHatcheryRate = Figure("CloningRate"))),
            Group(Pictures.Sheep, Palette.Blue,
                Line(Text(Lang.WoolValue), view.woolValue = Figure("WoolValue")),
                Line(Text(Lang.WoolSackProductionRate), view.woolSackProductionRate = Figure("WoolRate")),
                Line(Text(Lang.WoolSacksProduced), view.woolSackProducedValue = Figure("SacksProduced"))),
            Group(Pictures.Cash, Palette.Yellow,
                Line(Text(Lang.SpiritWoolBonus), view.spiritWoolValue = Figure("SpiritWoolBonus")),
                Line(Text(Lang.PrestigeEarning),
                    view.prestigeEarningValue = Figure("SincePrestige")),
                Line(Text(Lang.LifeTimeEarning), view.lifetimeEarningValue = Figure("Lifetime"))),
        ]).With(view);
    }

    /// <summary>
    /// Takes exactly three lines, with a divider between neighbours and none at the ends.
    /// </summary>
    private static Card Group(Picture picture, Colour colour, Element first, Element second, Element third) =>
        Kit.ListRow(Kit.Tile(Kit.Picture(picture), colour, 64), [first, Kit.Divider(), second, Kit.Divider(), third]);

    private static Stack Line(string caption, Label figure) => Kit.Stat(caption, figure).Tall(31);

    /// <summary>
    /// The name identifies the label in the element tree and is not a caption to translate.
    /// </summary>
    private static Label Figure(string name) => Kit.Value().Named(name);
}
