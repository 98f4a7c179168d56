namespace Vantric.Tarnwick.Events;

/// <summary>Asks for a picture of the farm.</summary>
public static class MapScreenShotEvents
{
    /// <summary>Carries true when a prestige is about to clear the farm.</summary>
    public static readonly Signal<bool> ScreenShotEvent = new();
}
