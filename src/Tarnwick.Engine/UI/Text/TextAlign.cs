namespace Vantric.Tarnwick.Engine.UI;

/// <summary>Where each line of a text sits across its box.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}
