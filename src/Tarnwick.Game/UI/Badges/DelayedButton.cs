namespace Vantric.Tarnwick.Views;

/// <summary>Brings a button onto the HUD after a wait, which starts over for as long as the tutorial runs.</summary>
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

    private void ShowAfter30Secs()
    {
        if (TheGame.IsTutorialMode)
        {
            ResetState();
            return;
        }

        (Button.Active, Button.Scale) = (true, 0);
        Button.ScaleTo(1, PopSeconds, Ease.OutBack);
        OnShown();
    }
}
