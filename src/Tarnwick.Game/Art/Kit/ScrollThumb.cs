namespace Vantric.Tarnwick.Art;

/// <summary>A thin mark at a list's edge that tells how much more there is, and on which side.</summary>
public sealed class ScrollThumb : Container
{
    private const float Width = 4;
    private const float ShortestLength = 36;

    private readonly ScrollView list;
    private readonly Box mark;

    public ScrollThumb(ScrollView list) : base("")
    {
        this.list = list;
        Anchor = Anchor.Fill;
        mark = Add(Kit.Patch(Palette.Ink.WithAlpha(0.25f), Kit.Round).At(Anchor.TopRight));
    }

    protected override void Arrange()
    {
        mark.Active = list.Range > 0;
        if (!mark.Active)
            return;

        var height = Rect.Size.Y;
        var length = Math.Max(height * height / (height + list.Range), ShortestLength);
        mark.Size = new Vector2(Width, length);
        mark.AnchoredPosition = new Vector2(-1, (length - height) * list.NormalisedPosition);
    }
}
