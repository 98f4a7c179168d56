namespace Vantric.Tarnwick.Features;

/// <summary>The cabinet's tab. It stays empty while the farm has no cabinet.</summary>
public sealed class TrophyCabnetRefs : BaseView
{
    public readonly ScrollRectSnapStaticTrophyCabnet scroll = new();
    public TableView trophyCabnet_tableView = null!;

    /// <summary>By farm level, from level 1.</summary>
    public Image[] WoolImages = [];

    private TrophyCabnetController? cabinet;

    public override void OnOpen(object? viewObject)
    {
        // Opening the cabinet can win trophies, which the warm-up out of sight must not.
        if (!Object.IsLive)
            return;

        cabinet = TheGame.isoController.trophyCabnet;
        cabinet?.OpenHudUI();
    }

    public override void OnClose() => ViewController.Instance.RemoveView();

    protected override void OnDisable() => cabinet?.IsTrophyCabnetOpen = false;
}
