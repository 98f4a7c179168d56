namespace Vantric.Tarnwick.LiveOps;

/// <summary>The parts of the share popup that change from card to card.</summary>
public sealed class MapScreenRefs
{
    public Image screenShot = null!;

    /// <summary>The line that names the reward.</summary>
    public Label buttonDescription = null!;
}
