namespace Vantric.Tarnwick.Iso;

/// <summary>How full the player was last told that the houses are.</summary>
public enum WarningStatus
{
    Hidden,
    Shown90,
    Shown100,
}
