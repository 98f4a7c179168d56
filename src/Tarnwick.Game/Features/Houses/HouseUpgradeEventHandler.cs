namespace Vantric.Tarnwick.Features;

/// <summary>What both buttons of a plot's card do.</summary>
public sealed class HouseUpgradeEventHandler(HouseViewController houseViewController, HouseInternalRefs refs)
{
    public void OnUpgradeClick() => houseViewController.ShowUpgradeView(refs.houseIndex);
}
