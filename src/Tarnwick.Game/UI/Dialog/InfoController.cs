namespace Vantric.Tarnwick.Views;

/// <summary>Takes requests for the game's one dialog. A request is dropped while the dialog is open.</summary>
public sealed class InfoController
{
    private InfoViewModel infoViewModel = new();

    public void Initialize() => infoViewModel = new InfoViewModel();

    /// <summary>Flies in from wherever the last dialog did.</summary>
    public void ShowDialog(string title, string desc, InfoMessageType type) =>
        ShowDialog(title, desc, type, infoViewModel.position);

    public void ShowDialog(string title, string desc, InfoMessageType type, Vector3 position) =>
        Show(new InfoViewModel(title, desc, type, position));

    /// <summary>The buttons' texts are shown as they are given.</summary>
    public void ShowDialog(
        string title, string desc, InfoMessageType type, Vector3 position,
        string rightBtnText, Action? rightBtnCallback, string leftBtnText, Action? leftBtnCallback) =>
        Show(new InfoViewModel(title, desc, type, position)
        {
            rightBtnText = rightBtnText,
            rightBtnCallback = rightBtnCallback,
            leftBtnText = leftBtnText,
            leftBtnCallback = leftBtnCallback,
        });

    public void ShowAdsNotAvailable() =>
        ShowDialog("Warning", Text(Lang.DescriptionAdsNotAvailable), InfoMessageType.Warning);

    public void RemoveCurrentFromQueue() => ViewController.Instance.RemoveView();

    private void Show(InfoViewModel request)
    {
        if (ViewController.Instance.NotificationViewShown(NotificationViewType.DialogView))
            return;

        infoViewModel = request;
        ViewController.Instance.OpenPopup(NotificationViewType.DialogView, request, request.position);
    }
}
