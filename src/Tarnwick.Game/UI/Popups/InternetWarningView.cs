namespace Vantric.Tarnwick.Views;

/// <summary>Says that there is no network, or the "message" it is handed. Its button and the back key close it.</summary>
public sealed class InternetWarningView : BaseView
{
    public Image icon = null!;
    public Label warningText = null!;

    public override void OnOpen(object? viewObject)
    {
        warningText.Text = (viewObject as IReadOnlyDictionary<string, string>)?.GetValueOrDefault("message")
            ?? Text(Lang.InternetWarningText);
        Utility.PlayNotificationViewAnimation(icon);
    }

    public override void OnClose() => OnPressCloseBtn();

    public void OnPressCloseBtn() => ViewController.Instance.RemoveView();
}
