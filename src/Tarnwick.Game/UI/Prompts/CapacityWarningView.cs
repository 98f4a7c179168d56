namespace Vantric.Tarnwick.Views;

/// <summary>A warning whose text key ends in 1 while there is a little room, and in 2 when there is none.</summary>
public abstract class CapacityWarningView(string textKey) : TrayPrompt
{
    public Label warningText = null!;

    public override void OnOpen(object? viewObject)
    {
        base.OnOpen(viewObject);
        warningText.Text = Text(textKey + (nModel is WarningNotificationModel { IsFull: true } ? 2 : 1));
    }
}
