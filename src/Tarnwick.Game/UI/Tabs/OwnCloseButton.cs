namespace Vantric.Tarnwick.Views;

/// <summary>Keeps the tab panel's close button away while a page that has one of its own is showing.</summary>
public sealed class OwnCloseButton : Component
{
    /// <summary>Seconds in which the page before this one may still bring the panel's close button back.</summary>
    public const float HandOverSeconds = 0.18f;

    private TabViewController tabs = null!;

    protected override void OnEnable()
    {
        tabs = TabViewController.Instance;
        Run(HidePanelCloseButton());
    }

    protected override void OnDisable() => tabs.EnableCloseButton();

    private IEnumerable<Wait> HidePanelCloseButton()
    {
        tabs.DisableCloseButton();
        yield return Wait.Seconds(HandOverSeconds);
        tabs.DisableCloseButton();
    }
}
