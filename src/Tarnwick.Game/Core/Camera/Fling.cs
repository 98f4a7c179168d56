namespace Vantric.Tarnwick.Game;

/// <summary>Remembers the last frames of a drag, and lets the camera coast on once the fingers lift.</summary>
public sealed class Fling
{
    private const int FramesRemembered = 5;

    /// <summary>The share of the fingers' speed that the camera takes along.</summary>
    private const float Carry = 0.15f;

    /// <summary>The share of the speed that is lost each second.</summary>
    private const float Friction = 6;

    private const float RestingSpeed = 0.001f;

    private readonly Queue<(Vector2 Movement, float Seconds)> frames = new(FramesRemembered);
    private Vector2 touchVelocity;

    public bool IsSpent => Math.Abs(touchVelocity.X) <= RestingSpeed && Math.Abs(touchVelocity.Y) <= RestingSpeed;

    public void Record(Vector2 movement)
    {
        if (frames.Count == FramesRemembered)
            frames.Dequeue();
        frames.Enqueue((movement, Time.Delta));
    }

    public void Release()
    {
        var (movement, seconds) = (Vector2.Zero, 0f);
        while (frames.TryDequeue(out var frame))
            (movement, seconds) = (movement + frame.Movement, seconds + frame.Seconds);
        touchVelocity = seconds > 0 ? movement * Carry / seconds : Vector2.Zero;
    }

    /// <summary>Slows down for one frame; the speed that is lost is the way that is covered.</summary>
    public Vector2 Coast()
    {
        var movement = touchVelocity * Maths.Clamp01(Friction * Time.Delta);
        touchVelocity -= movement;
        return movement;
    }

    public void Stop() => touchVelocity = Vector2.Zero;
}
