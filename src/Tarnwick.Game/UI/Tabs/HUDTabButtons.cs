namespace Vantric.Tarnwick.Views;

/// <summary>The buttons of the tab bar, from left to right.</summary>
public enum HUDTabButtons
{
    Research,
    Boost,
    Mission,
    Menu,
    Shop,
    Build,
    TrophyCabnet,
    None,
}
