namespace Vantric.Tarnwick.Views;

/// <summary>Says that the fleet can hardly carry the wool, or no longer can.</summary>
public sealed class ShippingDepotWarningView() : CapacityWarningView(Lang.ShippingDepotWarningText)
{
    protected override void OnDismissed()
    {
        TheGame.isoController.shippingDepotController.ShowWarningAfterInterval();
        TheGame.tutorialController.ShippingWarningClosed();
    }
}
