namespace Vantric.Tarnwick.Engine.Input;

/// <summary>
/// Where the host reports the mouse and the back key, in canvas units from the screen's centre. The game sees one
/// change of the button a frame, so a press and a release that arrive together are spread over two.
/// </summary>
public sealed class InputFeed
{
    private readonly Queue<(bool IsDown, Vector2 Position)> buttonChanges = new();
    private Vector2 position;
    private float wheel;
    private bool back;

    /// <summary>The fingers on the screen, for a host that has a touch screen to keep up to date.</summary>
    public List<Touch> Touches { get; } = [];

    internal InputState State { get; private set; }

    /// <summary>Whether a modal overlay keeps this frame's input from the game.</summary>
    internal bool IsWithheld { get; set; }

    /// <summary>Whether an element of the UI lies under the pointer in this frame.</summary>
    internal bool IsOverUI { get; set; }

    /// <summary>Whether the stroke under way went down on the UI; it stays so through the frame in which it lifts.</summary>
    internal bool IsStrokeOnUI { get; set; }

    public void MovePointer(Vector2 to) => position = to;

    public void Press() => buttonChanges.Enqueue((true, position));

    public void Release() => buttonChanges.Enqueue((false, position));

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void TurnWheel(float notches) => wheel += notches;

    public void PressBack() => back = true;

    internal void Sample()
    {
        var was = State;
        var (isDown, at) = buttonChanges.TryDequeue(out var change) ? change : (was.IsDown, position);
        State = new InputState(
            at, at - was.Position, isDown, isDown && !was.IsDown, was.IsDown && !isDown, wheel, back);
        (wheel, back) = (0, false);
    }
}

/// <summary>The mouse and the back key during one frame.</summary>
internal readonly record struct InputState(
    Vector2 Position, Vector2 Movement, bool IsDown, bool WentDown, bool WentUp, float Wheel, bool Back);
