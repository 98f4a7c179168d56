namespace Vantric.Tarnwick.Views;

/// <summary>The dialog: a title, a message, and one button or two.</summary>
public sealed class InfoViewController : BaseView
{
    /// <summary>A message with fewer characters gets an empty line above and below.</summary>
    private const int LongMessage = 100;

    private const float TintSeconds = 0.1f;

    public Label titleText = null!;

    /// <summary>The title's ribbon, which an empty title leaves out.</summary>
    public Element topBar = null!;

    public Label descText = null!;
    public ITinted infoIcon = null!;
    public KitButton btnGO = null!;
    public Element choices = null!;
    public KitButton LeftBtnGO = null!;
    public KitButton rightBtnGO = null!;

    private InfoViewModel currentDialogData = new();

    private bool Quits => currentDialogData.type is InfoMessageType.Exception or InfoMessageType.Quit;

    public override void OnOpen(object? viewObject)
    {
        var dialog = currentDialogData = (InfoViewModel)viewObject!;
        titleText.Text = dialog.title;
        topBar.Active = dialog.title.Length > 0;
        descText.Text = dialog.description.Length >= LongMessage ? dialog.description : $"\n{dialog.description}\n";
        if (dialog.type is InfoMessageType.Warning)
            infoIcon.TintTo(ColorConstants.darkYellow, TintSeconds);
        else if (dialog.type is InfoMessageType.Exception or InfoMessageType.Error)
            infoIcon.TintTo(ColorConstants.darkRed, TintSeconds);

        var offersChoice = dialog is { leftBtnCallback: not null, rightBtnCallback: not null };
        btnGO.Active = !offersChoice;
        choices.Active = offersChoice;
        btnGO.Text = Text(Quits ? Lang.Quit : Lang.OK);
        LeftBtnGO.Text = dialog.leftBtnText;
        rightBtnGO.Text = dialog.rightBtnText;
    }

    /// <summary>The back key dismisses a dialog as its cross does, but never quits the game.</summary>
    public override void OnClose()
    {
        if (!Quits)
            Close();
    }

    public void OkButtonButtonClicked() => Close();

    public void CrossButtonButtonClicked() => Close();

    public void RightButtonButtonClicked() => Close(then: currentDialogData.rightBtnCallback);

    public void LeftButtonButtonClicked() => Close(then: currentDialogData.leftBtnCallback);

    private void Close(Action? then = null)
    {
        if (Quits)
            Device.Quit();
        else
            TheGame.infoController.RemoveCurrentFromQueue();

        then?.Invoke();
    }
}
