namespace Vantric.Tarnwick.Events;

/// <summary>The feature that asked for a rewarded video.</summary>
public enum AdPlacement
{
    AdsOnBoost,
    AdsOnNotification,
    AdsOnSpin,
    AdsOnF2PGatcha,
    AdsOnWelcomeBack,
    AdsOnRandomGift,
    AdsOnTenPercent,
    AdsOnMissionComplete,
}
