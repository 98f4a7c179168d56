namespace Vantric.Tarnwick.Views;

/// <summary>Offers the seasonal dog for sale, and counts down to the day when it is free.</summary>
public sealed class EasterDogNotificationView : TrayPrompt
{
    public Label timerText = null!;
    public Label dogCostText = null!;

    public void OnPressBuyButton() => OnPressCloseBtn();
}
