namespace Vantric.Tarnwick.Views;

/// <summary>The time left on a discount from the lucky draw, which rises from behind the tab bar.</summary>
public sealed class LuckyDrawTimer
{
    // Canvas units above the tab bar's top edge.
    public const float HiddenY = -120;
    private const float ShownY = 27;

    private const float SlideSeconds = 0.3f;

    public Element f2pTimerObject = null!;
    public Label f2pRemainingTime = null!;

    private bool show = true;

    public void UpdateF2pRemainingTime(string time) => f2pRemainingTime.Text = time;

    public void ShowF2PTimer() => f2pTimerObject.SlideTo(Axis.Y, ShownY, SlideSeconds, Ease.OutBack);

    public void HideF2PTimer() => f2pTimerObject.SlideTo(Axis.Y, HiddenY, SlideSeconds);

    public void DisableF2PTimer() => f2pTimerObject.Active = false;

    public void ToggleF2PTimer()
    {
        if (show)
            ShowF2PTimer();
        else
            HideF2PTimer();

        show = !show;
    }
}
