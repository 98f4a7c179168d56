/*
 * Turns a press on a farm object into the action for its objectType: open a sub-tab under Build
 * and report the screen to analytics, switch to the research tab, or hand over to the drone or
 * prestige controller. IsoEventHandler finds the component under a finger and calls OnPress, which
 * DeliveryPackage and DogTap override with their own action. The kinds without a case, Tree and
 * None, do nothing here.
 */
namespace Vantric.Tarnwick.Game;

/// <summary>Makes a world object tappable. Unless overridden, a press opens the screen for its kind.</summary>
public class GenericIsoEventHandler : Component
{
    private const float PunchSize = 0.15f;
    private const float PunchSeconds = 0.15f;

    public IsoObject objectType;

    public virtual void OnPress(Vector3 hitPoint)
    {
        // IsoEventHandler tests this once before it goes through the touches, so a view opened by
        // one touch must still stop the next touch of the same frame.
        if (TheGame.IsAnyViewShown)
            return;

        switch (objectType)
        {
            case IsoObject.HouseBuilding:
                OpenBuildView(BuildViewController.Houses, Constants.UI_SHEARING_CENTER_OPEN_EVENT);
                break;
            case IsoObject.ShippingDepotBuilding:
                OpenBuildView(BuildViewController.Depot, Constants.UI_SHIPPING_CENTER_OPEN_EVENT);
                break;
            case IsoObject.SiloBuilding:
                OpenBuildView(BuildViewController.Silos, Constants.UI_SILO_OPEN_EVENT);
                break;
            case IsoObject.ResearchBuilding:
                TabViewController.Instance.OpenTab((int)HUDTabButtons.Research);
                break;
            case IsoObject.Drone:
                Object.Get<DroneController>()?.OnPress();
                break;
            case IsoObject.PermitShopBuilding:
                DatabaseManager.SetBool(Constants.IsPermitShopAlreadyOpened, true);
                OpenUnderBuildTab(HudView.PermitShopView, page: 0, Constants.UI_PERMIT_OPEN_EVENT);
                TheGame.permitShopController.BuildingClicked();
                break;
            case IsoObject.PrestigeMonument:
                TheGame.prestigeController.MonumentBuildingClicked();
                break;
            case IsoObject.DogKennel:
                DatabaseManager.SetBool(Constants.IsDogKennelAlreadyOpened, true);
                OpenUnderBuildTab(HudView.DogHouseView, page: null, Constants.UI_KENNEL_OPEN_EVENT);
                break;
            case IsoObject.TrophyCabnet:
                OpenUnderBuildTab(HudView.TrophyCabnet, page: 0, Constants.UI_TROPHY_CABNET_OPEN_EVENT);
                break;
        }

        // The trophy cabinet opens its view but gets no punch. The test stands after the switch,
        // so a screen just opened does not prevent the animation.
        if (objectType is not (IsoObject.Drone or IsoObject.Tree or IsoObject.TrophyCabnet or IsoObject.None))
            PlayTapAnimation();
    }

    public void PlayTapAnimation()
    {
        // Completing the running tweens first lets the punch start from the settled scale;
        // otherwise quick taps could add up.
        Object.CompleteTweens();
        Object.PunchScale(new Vector3(PunchSize), PunchSeconds, vibrato: 1);
    }

    private static void OpenBuildView(int building, string screenEvent) =>
        OpenUnderBuildTab(HudView.BuildView, building, screenEvent);

    private static void OpenUnderBuildTab(HudView view, int? page, string screenEvent)
    {
        TabViewController.Instance.OpenSubTab(view, HUDTabButtons.Build, page);
        AnalyticsController.UIScreenAnalytics(screenEvent);
    }
}
