namespace Vantric.Tarnwick.Engine.UI;

/// <summary>Shows a picture, if it has one.</summary>
public sealed class Image(string name = "") : Element(name), ITinted, IFilled
{
    public Picture? Picture { get; set; }

    /// <summary>Multiplies the picture's colours.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; } = true;

    public FillMode FillMode { get; set; }

    public float Fill { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    protected internal override void Paint(IPainter painter)
    {
        if (Picture is not null && Fill > 0 && Tint.A > 0)
            painter.Picture(Picture, Rect, KeepsAspect, Tint, FillMode, Fill);
    }
}
