namespace Vantric.Tarnwick.Engine.UI;

/// <summary>
/// A rectangle of the UI, anchored in its parent. By itself it draws nothing and only groups its children. Under a
/// <see cref="Canvas"/>, world positions are canvas units from the screen's centre.
/// </summary>
public class Element(string name = "") : SceneObject(name)
{
    private Vector2? pivot;
    private float depth;

    public Anchor Anchor { get; set; } = Anchor.Centre;

    /// <summary>
    /// The point of the element that is positioned, and that it turns and scales about, in shares of its size.
    /// Unless set it follows the anchor: an element anchored top left is placed by its top left corner.
    /// </summary>
    public Vector2 Pivot
    {
        get => pivot ?? (Anchor.Min + Anchor.Max) / 2;
        set => pivot = value;
    }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Added to the anchor's span, so along a stretched axis a negative size leaves a margin.</summary>
    public Vector2 Size { get; set; }

    /// <summary>In a <see cref="Stack"/>, this element's share of the room that its siblings leave.</summary>
    public float Grow { get; set; }

    /// <summary>Multiplies the opacity of this element and of everything below it.</summary>
    public float Opacity { get; set; } = 1;

    public bool ClipsChildren { get; set; }

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Covers the whole window, and frees itself and its children from the column's clipping.</summary>
    public bool FillsWindow { get; init; }

    /// <summary>The rectangle in the element's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var span = Anchor.Max - Anchor.Min;
            var size = FillsWindow ? Screen.Size : span == Vector2.Zero ? Size : ParentRect.Size * span + Size;
            return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    /// <summary>The rectangle on the screen.</summary>
    public Rect ScreenRect => Rect.Transformed(WorldMatrix);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set => (AnchoredPosition, depth) = (value.XY() - AnchorPoint, value.Z);
    }

    private Rect ParentRect => Parent is Element parent ? parent.Rect : default;

    private Vector2 AnchorPoint => ParentRect.At(Anchor.Min + (Anchor.Max - Anchor.Min) * Pivot);

    /// <summary>Lets an element whose size follows its content take that size. A stack asks this first.</summary>
    public virtual void FitToContent() { }

    /// <summary>Draws this element alone, in its own space.</summary>
    protected internal virtual void Paint(IPainter painter) { }
}
