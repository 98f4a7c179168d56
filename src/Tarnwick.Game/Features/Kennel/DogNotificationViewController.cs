namespace Vantric.Tarnwick.Features;

/// <summary>Introduces the kennel, and leads to it.</summary>
public sealed class DogNotificationViewController : TrayPrompt
{
    protected override void OnDismissed()
    {
        DatabaseManager.SetBool(Constants.IsDogKennelAlreadyOpened, true);
        TheGame.dogHouseController.PanToBuildingAndOpenView();
    }
}
