namespace Vantric.Tarnwick.Features;

/// <summary>Knows which of the first lessons the player has been given.</summary>
public sealed class TutorialController
{
    /// <summary>The player has been told that the sheep need room; the house screens then point the way.</summary>
    public bool shownHouseFullWarning;
}
