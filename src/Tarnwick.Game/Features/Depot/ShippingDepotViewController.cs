/*
 * Shows the depot's shipping rate, its utilization and the fleet as a list of rows. LoadUI reads
 * it all from the depot controller and rebuilds the list from nothing, both on opening and after a
 * vehicle event. Clicks in the rows come back through OpenSubMenu, which asks the Build tab to
 * show the page of that vehicle.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The depot's view in the Build tab: wool grown against wool shipped, and a row for each vehicle.</summary>
public sealed class ShippingDepotViewController(BuildViewController buildViewController) : BaseView
{
    private const float ScrollSeconds = 0.3f;

    public Label maxShippingRate = null!;
    public Label maxShippingRateText = null!;
    public Label fleetSizeText = null!;
    public Slider utilizationSlider = null!;
    public ScrollView scroller = null!;
    public Element content = null!;

    private static ShippingDepotController Depot => TheGame.isoController.shippingDepotController;

    /// <summary>Sacks a minute, with their unit.</summary>
    public static string RateText(double rate) => $"{Utility.ConvertToUIString(rate)} {Text(Lang.WoolShippingUnit)}";

    public override void OnOpen(object? viewObject) => LoadUI();

    public override void OnClose() { }

    public void LoadUI()
    {
        // RateText adds the unit, so it appears once, after the maximum: 120 of 300 reads
        // "120/300" and then the unit.
        maxShippingRate.Text =
            $"{Utility.ConvertToUIString(Depot.GetCurrentWoolPerMin())}/{RateText(Depot.GetMaxShippingRate())}";
        utilizationSlider.Value = Depot.GetUtilization();

        // Old rows go first, or each reload would add the whole fleet again below them.
        content.DestroyChildren();
        // Sorted by id, so that the order does not hang on the dictionary. The index counts rows
        // from 0 and serves only to pick the row colour.
        foreach (var (i, vehicle) in Depot.VehicleDict.Values.OrderBy(vehicle => vehicle.id).Index())
        {
            var cell = new VehicleCellView(this);
            // The layout call assigns the cell's labels, so it must come before CreateVehicle,
            // which writes to them.
            content.Add(DepotLayout.Vehicle(cell)).Named($"Vehicle{vehicle.id}").Tinted(BuildLayout.RowColour(i));
            cell.CreateVehicle(vehicle);
        }

        var owned = Depot.VehicleDict.Count;
        // At most one free row is shown, however many slots are open: with 3 vehicles and a fleet
        // size of 5, it offers id 4. This relies on ids running from 1 without gaps.
        if (owned < Depot.FleetSize)
            content.Add(DepotLayout.FreeSlot(new HireVehicleCellView(this, new VehicleModel { id = owned + 1 })));
    }

    public void OpenSubMenu(int vehicleId) => OpenSubMenu(Depot.CreateVehicleModel(vehicleId, level: 1));

    public void OpenSubMenu(VehicleModel vehicle) => buildViewController.ShowSubView(vehicle);

    public void ShowMaxShippingRateInfo() => Explain(Text(Lang.MaxShippingRateInfo), maxShippingRateText);

    public void ShowFleetSizeInfo() => Explain(Text(Lang.FleetSizeInfo), fleetSizeText);

    public void OnPressCrossBtn() => content.DestroyChildren();

    /// <summary>A routine that binds the view anew every so many seconds, first after two such periods.</summary>
    public IEnumerable<Wait> UpdateUI(float time)
    {
        yield return Wait.Seconds(time);
        Every(time, LoadUI);
    }

    /// <summary>
    /// The event's argument is ignored, since the whole view is rebuilt anyway.
    /// </summary>
    protected override void OnEnable() => EventManager.UpdateVehicle.Subscribe(WhileEnabled, _ => ShowPurchase());

    private static void Explain(string text, Element subject) =>
        TheGame.infoController.ShowDialog(Text(Lang.Info), text, InfoMessageType.Log, subject.Position);

    /// <summary>
    /// Rebuilds before scrolling, so that the 0.3 second glide from the present position to 1 runs
    /// over the new rows.
    /// </summary>
    private void ShowPurchase()
    {
        LoadUI();
        Tween.Value(scroller, scroller.NormalisedPosition, 1, ScrollSeconds, to => scroller.NormalisedPosition = to);
        SoundController.PlayVehicleUpgradeSound();
    }
}
