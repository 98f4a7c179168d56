namespace Vantric.Tarnwick.Views;

/// <summary>The buttons of the tab bar, in their sibling order.</summary>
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
