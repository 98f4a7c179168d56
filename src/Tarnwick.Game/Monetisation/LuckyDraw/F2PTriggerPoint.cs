namespace Vantric.Tarnwick.Monetisation;

/// <summary>The moment of play that brought a lucky draw into the tray.</summary>
public enum F2PTriggerPoint
{
    None,
    GameLaunch,
    Prestige,
    PiggyBank,
    PremiumResearch,
    MarketClick,
    Silo,
}
