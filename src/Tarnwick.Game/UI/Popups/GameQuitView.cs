/*
 * Ends the game on yes; on closing, removes the notification it was opened with and then the
 * popup.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>Asks before the back key ends the game.</summary>
public sealed class GameQuitView : BaseView
{
    private NotificationModel? nModel;

    /// <summary>
    /// Any other object, or null, leaves nModel null, which OnClose then passes on.
    /// </summary>
    public override void OnOpen(object? viewObject) => nModel = viewObject as NotificationModel;

    public override void OnClose()
    {
        NotificationController.Instance.RemoveNotification(nModel);
        ViewController.Instance.RemoveView();
        SoundController.PlayNormalClickSound();
    }

    public void QuitGameClicked()
    {
        SoundController.PlayNormalClickSound();
        Device.Quit();
    }
}
