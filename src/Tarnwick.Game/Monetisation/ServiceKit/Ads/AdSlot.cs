/*
 * Runs the load, show and reload cycle of one ad format. Show and Hide pass through Use, which
 * either acts on the held ad or schedules a load; Request then empties the slot and asks the
 * network, which answers through OnLoaded or OnLoadFailed. The attachEvents callback lets the
 * owner listen to each new ad, and it is the owner that calls RequestSoon once an ad has closed.
 */
using static PeltrixSDK.Ads.AdsManager;

namespace PeltrixSDK.Ads;

/// <summary>
/// Holds the one loaded ad of a format and loads the next when it is used up. A failed load moves on to the format's
/// next unit; after the last, loading rests until the format is wanted again.
/// </summary>
internal sealed class AdSlot(Peltrix kit, AdFormat format, Func<string[]> productionUnits, Action<IAd> attachEvents)
{
    private const float RequestDelaySeconds = 0.5f;

    private readonly AdWording wording = AdWording.For(format);
    private IAd? ad;
    private DateTime loadedAt;
    private int unitIndex;

    public TimeSpan ShelfLife { get; init; } = TimeSpan.MaxValue;

    public Action? RanOutOfUnits { get; init; }

    public bool IsAvailable => ad is { CanShow: true } && Time.UtcNow - loadedAt < ShelfLife;

    /// <summary>From the showing of an ad until the next is requested, just after it has closed.</summary>
    public bool IsSpent => ad is { CanShow: false };

    private static IAdNetwork Network => Device.Get<IAdNetwork>();

    /// <summary>
    /// Test units are used on request, and also when the list has no entry at unitIndex, for
    /// instance when it is empty.
    /// </summary>
    private string Unit => (kit.showTestAds ? null : productionUnits().ElementAtOrDefault(unitIndex))
        ?? Network.TestUnit(format);

    public void RequestFromFirstUnit()
    {
        unitIndex = 0;
        Request();
    }

    /// <summary>
    /// The unit is chosen at once but the load waits, so Unit names the coming unit during the
    /// delay.
    /// </summary>
    public void RequestSoon(int fromUnit = 0)
    {
        unitIndex = fromUnit;
        kit.After(RequestDelaySeconds, Request);
    }

    public void Show(Action? rewarded = null) => Use(wording.Showing, loaded => loaded.Show(rewarded));

    public void Hide() => Use("Hiding banner ad.", loaded => loaded.Hide());

    public void Empty()
    {
        ad?.Destroy();
        ad = null;
    }

    private void Use(string announcement, Action<IAd> use)
    {
        // A refused call is dropped together with its reward callback; the load begun here only
        // serves a later call.
        if (!IsAvailable)
        {
            Say(wording.Unavailable);
            RequestSoon();
            return;
        }

        Say(announcement);
        use(ad!);
    }

    private void Request()
    {
        Empty();
        Network.Load(format, Unit, OnLoaded, OnLoadFailed);
    }

    private void OnLoaded(IAd loaded)
    {
        // Loads can overlap, so an ad that arrived in the meantime is destroyed before its
        // reference is overwritten.
        Empty();
        Say(wording.Loaded + loaded.Response);
        (ad, loadedAt) = (loaded, Time.UtcNow);
        loaded.Happened += happening => Say(wording.Describe(happening));
        loaded.Paid += (value, currency) =>
            Say(FormattableString.Invariant($"{wording.Name} ad paid {value} {currency}."));
        loaded.FailedToShow += error =>
        {
            Say($"{wording.Name} ad failed to open full screen content with error : {error}");
            RequestSoon();
        };
        attachEvents(loaded);
    }

    private void OnLoadFailed(string error)
    {
        Say(wording.LoadFailed + error);
        if (wording.FailedUnit is not null)
            Say(wording.FailedUnit + Unit);

        if (kit.showTestAds)
            return;

        // With two units, a failure at index 0 moves on to 1; a failure at 1 gives 2 >= 2, so the
        // index returns to 0 and no load is scheduled.
        if (unitIndex + 1 >= productionUnits().Length)
        {
            unitIndex = 0;
            RanOutOfUnits?.Invoke();
            return;
        }

        RequestSoon(fromUnit: unitIndex + 1);
        if (wording.NextUnit is not null)
            Say(wording.NextUnit + Unit);
    }
}
