namespace Vantric.Tarnwick.Engine.UI;

/// <summary>The way in which a stack or a list runs. Its value is the index of that axis in a vector.</summary>
public enum Direction
{
    LeftToRight,
    TopToBottom,
}
