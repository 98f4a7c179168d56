namespace Vantric.Tarnwick.Game;

/// <summary>What one finger, or the mouse, is doing. Positions are canvas units from the screen's centre.</summary>
public sealed class MyInput
{
    /// <summary>Since the finger went down.</summary>
    public Vector2 totalMovement;

    public Vector2 deltaPosition;
    public Vector2 position;
    public Vector2 lastPosition;
    public TouchPhase phase = TouchPhase.Canceled;
    public int fingerId;

    /// <summary>The kind of world object that the finger went down on.</summary>
    public IsoObject tapObject = IsoObject.None;

    public bool IsLifting => phase is TouchPhase.Ended or TouchPhase.Canceled;

    public void Restart(Vector2 at) => (totalMovement, position) = (Vector2.Zero, at);

    public void MoveTo(Vector2 to)
    {
        deltaPosition = to - position;
        totalMovement += deltaPosition;
        (lastPosition, position) = (position, to);
    }
}
