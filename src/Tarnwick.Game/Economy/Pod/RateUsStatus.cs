namespace Vantric.Tarnwick.Iso;

/// <summary>Where the request to rate the game stands.</summary>
public enum RateUsStatus
{
    NotShown,
    Shown,
    WaitingToBeShown,
}
