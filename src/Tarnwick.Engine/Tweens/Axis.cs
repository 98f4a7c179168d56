namespace Vantric.Tarnwick.Engine.Tweens;

/// <summary>The one coordinate that a tween changes.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
