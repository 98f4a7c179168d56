namespace Vantric.Tarnwick.Views;

/// <summary>Offers the seasonal dog for sale, and counts down to the day when it is free.</summary>
public sealed class EasterDogNotificationView : AnnouncementPrompt
{
    private const float TickSeconds = 0.2f;

    public Label timerText = null!;
    public Label dogCostText = null!;

    public override void OnOpen(object? viewObject)
    {
        base.OnOpen(viewObject);
        dogCostText.Text = $"{EasterController.GetEasterDogCost()}";
        UpdateTimer();
    }

    public void OnPressBuyButton()
    {
        Close();
        EasterController.BuyEasterDog();
    }

    protected override void OnEnable() => Every(TickSeconds, UpdateTimer);

    protected override void OnDismissed() => EasterController.EasterDogNotificationClosed();

    private void UpdateTimer() => timerText.Text = TheGame.easterController.FreeInText();
}
