namespace Vantric.Tarnwick.Features;

/// <summary>Introduces the monument to a player who has made no prestige yet, and leads to the first.</summary>
public sealed class PrestigeMonumentNotificationView : BaseView
{
    public override void OnOpen(object? viewObject) { }

    public override void OnClose() { }

    public void OnPressNotifyButton() => Close();

    public void Close()
    {
        ViewController.Instance.RemoveView();
        TabViewController.Instance.OpenSubTab(HudView.PrestigeNewView, HUDTabButtons.Menu, 0);
    }
}
