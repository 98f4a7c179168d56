namespace Vantric.Tarnwick.Engine.UI;

/// <summary>The cuts of the game's one typeface.</summary>
public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}
