namespace Vantric.Tarnwick.Views;

/// <summary>
/// Brings a video's button onto the HUD after a wait, which starts over for as long as the tutorial runs or the caps on
/// videos leave no room for one. A button that could only say that there is no video goes away again.
/// </summary>
public abstract class DelayedButton : Component
{
    private const float WaitSeconds = 30;
    private const float PopSeconds = 0.3f;

    private Routine? ShowDelay;

    protected abstract Element Button { get; }

    public void Init() => ResetState();

    /// <summary>Hides the button and begins a new wait.</summary>
    public void ResetState()
    {
        Button.Active = false;
        ShowDelay?.Stop();
        ShowDelay = After(WaitSeconds, ShowAfter30Secs);
    }

    protected virtual void OnShown() { }

    protected override void OnUpdate()
    {
        if (Button.Active && !TheGame.videoAdsController.IsBelowCaps)
            ResetState();
    }

    private void ShowAfter30Secs()
    {
        if (TheGame.IsTutorialMode || !TheGame.videoAdsController.IsBelowCaps)
        {
            ResetState();
            return;
        }

        (Button.Active, Button.Scale) = (true, 0);
        Button.ScaleTo(1, PopSeconds, Ease.OutBack);
        OnShown();
    }
}
