/*
 * Lists the levels to which a vehicle can be raised, or at which it can be hired. OnOpen stores
 * the vehicle, and LoadUI builds one cell for each entry of GetVehicleDataList. The cells are kept
 * in a list so that a timer can refresh their prices without building the rows again. While the
 * page is enabled, an UpdateVehicle event with the same id does rebuild them all.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The page of one vehicle or of a free slot, which offers every level above the vehicle's.</summary>
public sealed class VehicleUpgradeViewController : BaseView
{
    /// <summary>Seconds before the prices begin to be refreshed.</summary>
    private const float RefreshDelay = 1;

    public Label headerText = null!;
    public ScrollView scrollRect = null!;
    public Element content = null!;

    private readonly List<VehicleUpgardeCellView> vehicleUpgardeCellViewList = [];
    /// <summary>
    /// A blank model instead of null, so that an event can compare its id even before the first
    /// OnOpen.
    /// </summary>
    private VehicleModel vehicleModel = new();

    /// <param name="viewObject">The vehicle, at level 0 if it is still to be hired.</param>
    public override void OnOpen(object? viewObject)
    {
        vehicleModel = (VehicleModel)viewObject!;
        LoadUI();
    }

    public override void OnClose() { }

    public static void OnPressUpgradeBtn() => BuildViewController.Open(BuildViewController.Depot);

    protected override void OnEnable()
    {
        Run(Refresh());
        EventManager.UpdateVehicle.Subscribe(WhileEnabled, id =>
        {
            if (id == vehicleModel.id)
                LoadUI();
        });
    }

    private IEnumerable<Wait> Refresh()
    {
        yield return Wait.Seconds(RefreshDelay);
        Every(LevelOffer.RefreshSeconds, () => vehicleUpgardeCellViewList.ForEach(cell => cell.UpdateStatus()));
    }

    private void LoadUI()
    {
        // Level 0 means a free slot and gives the wording for hiring; from level 1 on it is an
        // upgrade.
        var isUpgradeView = vehicleModel.level > 0;
        headerText.Text = BuildLayout.Phrase(isUpgradeView ? Lang.Upgrade : Lang.Hire, Lang.Vehicle);

        // Rows and list are emptied together, or the timer would go on refreshing cells whose rows
        // are gone.
        content.DestroyChildren();
        vehicleUpgardeCellViewList.Clear();
        var levels = TheGame.gameMetaData.GetVehicleDataList(vehicleModel.level);
        foreach (var (i, data) in levels.Index())
        {
            var cell = new VehicleUpgardeCellView(data, vehicleModel.id);
            content.Add(BuildLayout.Offer(cell, Pictures.Truck))
                .Named($"Level{data.Level}").Tinted(BuildLayout.RowColour(i));
            cell.CreateVehicle(isUpgradeView);
            vehicleUpgardeCellViewList.Add(cell);
        }

        scrollRect.NormalisedPosition = 0;
    }
}
