namespace Vantric.Tarnwick.Art;

/// <summary>A rounded sheet on a lip, holding a column, and as tall as that needs unless told otherwise.</summary>
public sealed class Card : Container, ITinted
{
    private readonly Box lip;
    private readonly Box sheet;
    private readonly float frameHeight;

    /// <param name="margin">Around the column: at the sides, and above and below.</param>
    /// <param name="depth">How much of the lip shows.</param>
    public Card(Stack content, Colour colour, float radius, Vector2 margin, float depth) : base("")
    {
        Anchor = Anchor.AcrossMiddle;
        frameHeight = 2 * margin.Y + depth;
        lip = Add(Kit.Patch(Palette.Straw, radius).Set(it => it.Active = depth > 0));
        sheet = Add(Kit.Patch(colour, radius).Filling(ends: depth / 2).At(Anchor.Fill, y: depth / 2));
        Content = Add(content.Filling(margin.X, frameHeight / 2).At(Anchor.Fill, y: depth / 2));
        Tint = colour;
    }

    public Stack Content { get; }

    public bool FitsHeight { get; set; } = true;

    public Colour Tint
    {
        get => sheet.Tint;
        set => (sheet.Tint, lip.Tint) = (value, value * Palette.Straw);
    }

    public override void FitToContent()
    {
        if (FitsHeight)
            Size = Size with { Y = Content.ContentLength + frameHeight };
    }

    protected override void Arrange() => FitToContent();
}
