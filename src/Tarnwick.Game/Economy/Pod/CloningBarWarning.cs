namespace Vantric.Tarnwick.Iso;

/// <summary>The warnings that float up from the spawn button.</summary>
public enum CloningBarWarning
{
    WarningPodOutOfSpace,
    WarningHouseOutOfSpace,
    LoadingAds,
    InternetNotAvailable,
}
