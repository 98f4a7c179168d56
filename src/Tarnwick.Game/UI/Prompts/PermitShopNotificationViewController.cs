/*
 * On closing, sets the flag that the permit shop was opened, pans to its building and opens its
 * page under Build.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>Introduces the permit shop, and leads to it.</summary>
public sealed class PermitShopNotificationViewController : TrayPrompt
{
    protected override void OnDismissed()
    {
        DatabaseManager.SetBool(Constants.IsPermitShopAlreadyOpened, true);
        TheGame.permitShopController.PanToBuilding();
        TabViewController.Instance.OpenSubTab(HudView.PermitShopView, HUDTabButtons.Build, 0);
    }
}
