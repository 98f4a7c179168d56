namespace Vantric.Tarnwick.Playtest.Pacing;

/// <summary>What calls a player away from the flock: popups, the tray, and a research tier that is due.</summary>
internal sealed class Errands(TestGame game, VideoWatcher? videos)
{
    /// <summary>Seconds for a popup to arrive and be read.</summary>
    private const float ReadingSeconds = 0.6f;

    private static ViewController Views => ViewController.Instance;

    private bool IsTierDue =>
        game.Research.commonResearchesUnlockTierDict.TryGetValue(game.Research.lastUnlockedTier + 1, out var needed)
        && game.Research.totalResearches >= needed;

    /// <summary>The most pressing one, if any.</summary>
    public Action? Next()
    {
        if (game.Controller.IsAnyViewShown || game.Controller.IsTabPanelOpen())
            return ReadAndClose;
        if (WaitingBubble() is { } bubble)
            return bubble.OnPress;
        if (videos?.OfferBeside() is { } video)
            return video;
        return IsTierDue ? LookThroughResearch : null;
    }

    // A warning would only come back, and is answered by building.
    private static NotificationItemViewController? WaitingBubble() => Views.notificationViewController.Object.Children
        .Select(child => child.Get<NotificationItemViewController>())
        .FirstOrDefault(it => it is { tapped: false, notificationModel: not WarningNotificationModel }
            && it.ReachedDestination());

    /// <summary>Takes what is free, and the video if the player watches them, and declines the rest.</summary>
    private void ReadAndClose()
    {
        game.Run(ReadingSeconds, Playthrough.FrameSeconds);
        videos?.WatchWhatIsOpen();
        game.ReturnToFarm();
    }

    /// <summary>A tier opens when its heading is scrolled into view. A popup may cut the search short.</summary>
    private void LookThroughResearch()
    {
        var tier = game.Research.lastUnlockedTier;
        game.OpenResearch();
        var list = game.IsShown("ResearchesNewView/List") ? game.ResearchTable : null;
        for (var row = 0; list is { IsLive: true } && game.Research.lastUnlockedTier == tier; row++)
        {
            list.ScrollTo(row);
            game.Step();
        }
    }
}
