namespace Vantric.Tarnwick.Game;

/// <summary>What is moving the world camera.</summary>
public enum TouchMode
{
    None,

    /// <summary>A finger, a pinch, or the fling that they left behind.</summary>
    Drag,

    PinchZoom,

    /// <summary>A scripted move, from which the camera does not spring back.</summary>
    ForcedPan,
}
