namespace Vantric.Tarnwick.Engine.UI;

/// <summary>Where a block of text sits in a box that is taller than it.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
