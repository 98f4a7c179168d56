namespace Vantric.Tarnwick.Game;

/// <summary>How this version of the game stands to the one in the store.</summary>
public enum GameUpdateStatus
{
    Latest,
    SuggestUpdate,
    ForceUpdate,
}
