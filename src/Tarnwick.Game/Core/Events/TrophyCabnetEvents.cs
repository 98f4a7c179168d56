namespace Vantric.Tarnwick.Events;

/// <summary>What the trophy cabinet hears from the rest of the game.</summary>
public static class TrophyCabnetEvents
{
    /// <summary>Carries the number of sheep on the lanes.</summary>
    public static readonly Signal<double> UpdateTrophies = new();

    public static readonly Signal StartTrophyCabnet = new();
}
