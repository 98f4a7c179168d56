namespace Vantric.Tarnwick.Engine.UI;

/// <summary>A window onto a longer element, which the player drags, flings or moves with the wheel.</summary>
public class ScrollView : Container
{
    /// <summary>How fast a fling dies away, per second: it travels its speed divided by this.</summary>
    private const float Friction = 5;

    /// <summary>Canvas units that one notch of the wheel travels.</summary>
    private const float WheelStep = 110;

    /// <summary>Canvas units a second below which a fling has stopped.</summary>
    private const float RestingSpeed = 5;

    private readonly Direction direction;

    /// <summary>The content keeps its own length, and is stretched across the view and held to its start.</summary>
    public ScrollView(Direction direction, Element content, string name = "") : base(name)
    {
        this.direction = direction;
        (ClipsChildren, CatchesPointer) = (true, true);
        content.Anchor = direction == Direction.TopToBottom ? Anchor.AcrossTop : Anchor.AlongLeft;
        Content = Add(content);
    }

    public event Action? DragBegan;

    public event Action? DragEnded;

    public Element Content { get; }

    /// <summary>Whether the player can move it.</summary>
    public bool Scrollable { get; set; } = true;

    /// <summary>Whether the content stops at its ends. A view that snaps to items keeps its own limits.</summary>
    public bool IsBounded { get; set; } = true;

    /// <summary>Takes the wheel's notches in place of the view, for an owner that moves it in steps.</summary>
    public Action<float>? OnWheel { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Canvas units a second, towards the end.</summary>
    public float Velocity { get; set; }

    /// <summary>Canvas units from the start.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition[(int)direction] * Sign;
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(
            (int)direction, Sign * (IsBounded ? Math.Clamp(value, 0, Range) : value));
    }

    /// <summary>0 at the start, which is the top or the left, and 1 at the end.</summary>
    public float NormalisedPosition
    {
        get => Range > 0 ? Offset / Range : 0;
        set
        {
            Content.FitToContent();
            StopMovement();
            Offset = value * Range;
        }
    }

    /// <summary>How much longer the content is than the view.</summary>
    public float Range => Math.Max((Content.Rect.Size - Rect.Size)[(int)direction], 0);

    private float Sign => direction == Direction.TopToBottom ? 1 : -1;

    public void StopMovement() => Velocity = 0;

    protected override void Arrange()
    {
        if (IsDragging)
            return;

        var kept = MathF.Exp(-Friction * Time.Delta);
        var wanted = Offset + Velocity * (1 - kept) / Friction;
        Offset = wanted;
        Velocity = Offset != wanted || Math.Abs(Velocity) < RestingSpeed ? 0 : Velocity * kept;
    }

    internal void TurnWheel(float notches)
    {
        if (!Scrollable)
            return;

        if (OnWheel is { } step)
            step(notches);
        else
            Velocity -= notches * WheelStep * Friction;
    }

    internal void BeginDrag()
    {
        IsDragging = true;
        DragBegan?.Invoke();
    }

    internal void Drag(Vector2 movement)
    {
        var distance = movement[(int)direction] * Sign;
        Offset += distance;
        if (Time.Delta > 0)
            Velocity = float.Lerp(Velocity, distance / Time.Delta, 0.5f);
    }

    internal void EndDrag()
    {
        if (!IsDragging)
            return;

        IsDragging = false;
        DragEnded?.Invoke();
    }
}
