namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>Something that befell the save and that the player should hear of.</summary>
public enum SaveTrouble
{
    /// <summary>The save was damaged, and the copy from the last good start took its place.</summary>
    Restored,

    /// <summary>The save was damaged and had no good copy, so the game begins anew.</summary>
    Lost,

    /// <summary>Writes are failing, most likely on a full disk. They are kept and tried again.</summary>
    CannotWrite,
}
