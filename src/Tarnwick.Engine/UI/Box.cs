namespace Vantric.Tarnwick.Engine.UI;

/// <summary>A rounded rectangle of one colour. Partly filled from the left, it is a bar.</summary>
public sealed class Box(string name = "") : Element(name), ITinted, IFilled
{
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Of the corners; at most half the shorter side, so a large one makes a pill or a disc.</summary>
    public float Radius { get; set; }

    /// <summary>Above 0, only a rim of this width is drawn.</summary>
    public float Stroke { get; set; }

    public float Fill { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    protected internal override void Paint(IPainter painter)
    {
        var rect = Rect;
        rect = rect with { Max = rect.At(new Vector2(Fill, 1)) };
        if (!rect.IsEmpty && Tint.A > 0)
            painter.Box(rect, Math.Min(Radius, Math.Min(rect.Size.X, rect.Size.Y) / 2), Stroke, Tint);
    }
}
