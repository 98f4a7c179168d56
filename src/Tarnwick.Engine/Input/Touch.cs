namespace Vantric.Tarnwick.Engine.Input;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger on a touch screen, in canvas units from the screen's centre.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position);
