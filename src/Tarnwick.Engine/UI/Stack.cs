namespace Vantric.Tarnwick.Engine.UI;

/// <summary>
/// Lines up its active children in a row or a column. Across that line each child keeps its own anchor, so it may
/// stretch, sit in the middle or hold to a side.
/// </summary>
public sealed class Stack(Direction direction, string name = "") : Container(name)
{
    /// <summary>Between neighbours.</summary>
    public float Gap { get; set; }

    /// <summary>Before the first child and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Where the children stand with room to spare: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Alignment { get; set; } = 0.5f;

    /// <summary>Takes exactly the length that its children need.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Across its line, takes the size of its largest child.</summary>
    public bool FitsBreadth { get; set; }

    /// <summary>Leaves the children where they are, so that a tween can move them.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>The length that its children need.</summary>
    public float ContentLength => Measure().Length;

    private int AxisIndex => (int)direction;

    public override void FitToContent()
    {
        if (!FitsContent && !FitsBreadth)
            return;

        var (length, breadth, _) = Measure();
        if (FitsContent)
            Size = Size.WithElement(AxisIndex, length);
        if (FitsBreadth)
            Size = Size.WithElement(1 - AxisIndex, breadth);
    }

    protected override void Arrange()
    {
        if (IsFrozen)
            return;

        FitToContent();
        var (length, _, growth) = Measure();
        var spare = Rect.Size[AxisIndex] - length;
        var cursor = Padding + (growth > 0 ? 0 : spare * Alignment);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Element { Active: true } child)
                continue;

            if (child.Grow > 0)
                child.Size = child.Size.WithElement(AxisIndex, Math.Max(spare, 0) * child.Grow / growth);

            Place(child, cursor);
            cursor += child.Size[AxisIndex] + Gap;
        }
    }

    private (float Length, float Breadth, float Growth) Measure()
    {
        var (length, breadth, growth, count) = (2 * Padding, 0f, 0f, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Element { Active: true } child)
                continue;

            child.FitToContent();
            length += (child.Grow > 0 ? 0 : child.Size[AxisIndex]) + (count++ > 0 ? Gap : 0);
            breadth = Math.Max(breadth, child.Size[1 - AxisIndex]);
            growth += child.Grow;
        }

        return (length, breadth, growth);
    }

    // Children are held by their middles, so that they pop and pulse in place.
    private void Place(Element child, float start)
    {
        var (edge, sign) = direction == Direction.LeftToRight ? (0, 1) : (1, -1);
        child.Pivot = child.Pivot.WithElement(AxisIndex, 0.5f);
        child.Anchor = new Anchor(
            child.Anchor.Min.WithElement(AxisIndex, edge), child.Anchor.Max.WithElement(AxisIndex, edge));
        child.AnchoredPosition = child.AnchoredPosition.WithElement(
            AxisIndex, sign * (start + child.Size[AxisIndex] / 2));
    }
}
