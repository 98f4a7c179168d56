namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>What befalls an ad once it is asked to show.</summary>
public enum AdEvent
{
    Opened,
    Impression,
    Clicked,
    Closed,
}

/// <summary>A loaded ad. A banner can be shown and hidden at will; the other formats show once.</summary>
public interface IAd
{
    event Action<AdEvent>? Happened;

    /// <summary>Carries millionths of a currency, and the currency's code.</summary>
    event Action<long, string>? Paid;

    event Action<string>? FailedToShow;

    /// <summary>What the network said when it supplied the ad.</summary>
    string Response { get; }

    bool CanShow { get; }

    /// <param name="rewarded">Called once, before the close, if the player sits through a rewarded ad.</param>
    void Show(Action? rewarded = null);

    void Hide();

    void Destroy();
}
