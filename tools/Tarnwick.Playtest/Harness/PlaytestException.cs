namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>The game went wrong, or a player could not have done what was asked.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
