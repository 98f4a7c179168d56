namespace Vantric.Tarnwick.Monetisation;

/// <summary>The close button of the starter pack's popup.</summary>
public static class StarterPackEventManager
{
    public static void OnPressCrossBtn()
    {
        DatabaseManager.SetBool(Constants.isStarterPackClicked, true);
        ViewController.Instance.RemoveView();
    }
}
