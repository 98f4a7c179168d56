/*
 * Supplies the log texts for each ad format, which AdSlot picks once through For and then uses at
 * every step of an ad's life. Loaded, LoadFailed, FailedUnit and NextUnit are prefixes to which
 * AdSlot appends a response, an error or a unit, so they end with their own separator.
 */
namespace PeltrixSDK.Ads;

/// <summary>What the log says about the ads of one format.</summary>
internal sealed record AdWording(
    string Name,
    string Loaded,
    string LoadFailed,
    string Showing,
    string Unavailable,
    string? FailedUnit = null,
    string? NextUnit = null)
{
    /// <summary>
    /// Rewarded has no arm of its own and falls to the last one, as would a format added without an
    /// arm. That arm leaves FailedUnit and NextUnit null, and AdSlot then skips both of those
    /// lines.
    /// </summary>
    public static AdWording For(AdFormat format) => format switch
    {
        AdFormat.AppOpen => new(
            Name: "App open",
            Loaded: "App open ad loaded with response : ",
            LoadFailed: "Failed to load appopen ad with error : ",
            Showing: "Showing app open ad.",
            Unavailable: "App open ad not available.",
            FailedUnit: "Failed to load appopenad with ID: ",
            NextUnit: "Assign appopenad with new ID: "),
        AdFormat.Banner => new(
            Name: "Banner",
            Loaded: "Loaded banner ad with response : ",
            LoadFailed: "Failed to load banner ad with error : ",
            Showing: "Showing banner ad.",
            Unavailable: "Banner ad not available",
            FailedUnit: "Failed to load bannerad with ID: ",
            NextUnit: "Assign banner with new ID: "),
        AdFormat.Interstitial => new(
            Name: "Interstitial",
            Loaded: "Interstitial ad loaded with response : ",
            LoadFailed: "Failed to load interstitial ad with error : ",
            Showing: "Showing interstitial ad.",
            Unavailable: "Interstitial ad not avialable",
            FailedUnit: "Failed to load interstitialad with ID: ",
            NextUnit: "Assign new interstitial with ID: "),
        _ => new(
            Name: "Rewarded",
            Loaded: "Rewarded ad loaded with response : ",
            LoadFailed: "Rewarded ad failed to load an ad with error : ",
            Showing: "Showing rewarded ad",
            Unavailable: "rewarded ad is not ready yet."),
    };

    /// <summary>
    /// Closing is the fallback, so an event added to AdEvent would be logged as a closing until it
    /// gets an arm here.
    /// </summary>
    public string Describe(AdEvent happening) => happening switch
    {
        AdEvent.Opened => $"{Name} ad full screen content opened.",
        AdEvent.Impression => $"{Name} ad recorded an impression.",
        AdEvent.Clicked => $"{Name} ad was clicked.",
        _ => $"{Name} ad full screen content closed.",
    };
}
