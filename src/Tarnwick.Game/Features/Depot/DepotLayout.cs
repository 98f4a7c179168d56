/*
 * Builds the elements of the depot's screens and ties them to their controllers. Build and Levels
 * each create a controller, assign its element fields while nesting the layout, and attach it to
 * the finished page. Vehicle and FreeSlot take a cell that the depot view has made and build one
 * row around it, so they run again whenever the list is rebuilt.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The look of the depot's view, of its rows and of a vehicle's page.</summary>
public static class DepotLayout
{
    public static Element Build(BuildViewController tab)
    {
        var view = new ShippingDepotViewController(tab);
        // The brackets around the slider's assignment make the field hold the bar itself, with
        // Named applied afterwards.
        return BuildLayout.Page(Kit.Title(Text(Lang.ShippingDepot)), BuildLayout.DepotColour,
                Kit.Column(
                    Kit.Row(
                        Kit.InfoButton(view.ShowMaxShippingRateInfo).Named("RateInfo"),
                        view.maxShippingRateText = Kit.Caption(Text(Lang.ShippingRate)).Left().Wide(160),
                        view.maxShippingRate = Kit.Value().Named("Rate").Right()),
                    (view.utilizationSlider = Kit.Bar(Kit.Small(Text(Lang.Utilization)))).Named("Utilization"),
                    Kit.Row(
                        Kit.InfoButton(view.ShowFleetSizeInfo).Named("FleetInfo"),
                        view.fleetSizeText = Kit.Subheading(Text(Lang.FleetSize)).Left())).Spaced(6),
                view.scroller = Kit.List(view.content = Kit.Column()))
            .Named("DepotView").With(view);
    }

    /// <summary>
    /// Title and list are built empty, and the controller holds both through its fields.
    /// </summary>
    public static Element Levels()
    {
        var view = new VehicleUpgradeViewController();
        return BuildLayout.Page(view.headerText = Kit.Title().Named("Title"), BuildLayout.DepotColour,
                view.scrollRect = Kit.List(view.content = Kit.Column()))
            .Named("VehicleUpgradeView").With(view);
    }

    /// <summary>
    /// The button and the mark are layered in one place because CreateVehicle shows just one of
    /// them.
    /// </summary>
    public static Card Vehicle(VehicleCellView cell) => BuildLayout.Row(
        cell.vehicleImage = Kit.Picture(),
        cell.nameText = Kit.Subheading().Named("Name"),
        Pictures.Truck,
        cell.capacityText = Kit.Value().Named("Capacity"),
        Kit.Layers(
            cell.upgradeBtn = BuildLayout.UpgradeButton(cell.OnPressUpgradeBtn).Wide(138),
            cell.maxLevelText = BuildLayout.MaxLevelMark())).With(cell);

    /// <summary>
    /// The cell has no element fields to fill, so only its click is bound.
    /// </summary>
    public static Card FreeSlot(HireVehicleCellView cell) => Kit.Well(
        Kit.Button(BuildLayout.Phrase(Lang.Hire, Lang.Vehicle), Palette.Blue, cell.OnPressHireBtn, Pictures.Truck)
            .Named("Hire"));
}
