namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>What the player has set up outside the game: addresses, keys and switches.</summary>
public interface ISettings
{
    /// <summary>The setting as text, or null if it is not set.</summary>
    string? this[string name] { get; }
}
