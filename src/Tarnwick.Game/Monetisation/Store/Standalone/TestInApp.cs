namespace Vantric.Tarnwick.IAP;

/// <summary>For trying the standalone store front by hand: sends it requests and logs its answers.</summary>
public sealed class TestInApp : Component
{
    public static void Purchase(string id) => InAppEvents.PurchaseProductEvent.Raise(id);

    public static void Restore() => InAppEvents.RestoreInAppEvent.Raise();

    protected override void OnEnable()
    {
        InAppEvents.InAppWaitOverlayEvent.Subscribe(
            WhileEnabled, waits => Log.Info(waits ? "KeepWaiting" : "Wait End"));
        InAppEvents.PurchaseFailedEvent.Subscribe(WhileEnabled, id => Log.Info($"Purchased Failed {id}"));
        InAppEvents.PurchaseSuccessEvent.Subscribe(
            WhileEnabled, (id, isRestore) => Log.Info($"{(isRestore ? "Restored" : "Purchased")} Successfully {id}"));
    }
}
