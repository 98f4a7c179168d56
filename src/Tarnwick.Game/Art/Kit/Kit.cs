namespace Vantric.Tarnwick.Art;

/// <summary>
/// The pieces that screens are laid out from: here rows, columns and pictures, and in the files beside this one texts,
/// buttons, frames and gauges. A piece with no width of its own fills a column, and shares a row with its like.
/// </summary>
public static class Kit
{
    /// <summary>Between neighbours, unless they are <see cref="Placing.Spaced"/> otherwise.</summary>
    public const float Spacing = 10;

    /// <summary>A radius that rounds any box into a pill or a disc.</summary>
    public const float Round = 1000;

    /// <summary>Of cards and buttons.</summary>
    public const float Radius = 16;

    /// <summary>Of popups and pages.</summary>
    public const float LargeRadius = 28;

    /// <summary>Pieces from the top down, as tall as they need.</summary>
    public static Stack Column(params IReadOnlyList<Element> children) => new(Direction.TopToBottom)
    {
        Anchor = Anchor.AcrossMiddle,
        Gap = Spacing,
        FitsContent = true,
        Children = children,
    };

    /// <summary>Pieces side by side, as tall as the tallest.</summary>
    public static Stack Row(params IReadOnlyList<Element> children)
    {
        foreach (var child in children.Where(child => child.Grow == 0 && child.Anchor.Min.X != child.Anchor.Max.X))
            child.Grow = 1;

        return new Stack(Direction.LeftToRight)
        {
            Anchor = Anchor.AcrossMiddle,
            Gap = Spacing,
            FitsBreadth = true,
            Children = children,
        };
    }

    /// <summary>Rows of so many equal columns.</summary>
    public static Stack Grid(int columns, params IReadOnlyList<Element> cells) => Column(
    [
        .. cells.Chunk(columns).Select(row =>
            Row([.. row, .. Enumerable.Range(row.Length, columns - row.Length).Select(_ => Spring())])),
    ]);

    /// <summary>Pieces on top of one another, in the place and size of the first: for those that take turns.</summary>
    public static Element Layers(params IReadOnlyList<Element> children) =>
        new() { Anchor = children[0].Anchor, Size = children[0].Size, Children = children };

    /// <summary>An empty area as large as its parent, for pieces that are placed by hand.</summary>
    public static Element Area(params IReadOnlyList<SceneObject> children) =>
        new() { Anchor = Anchor.Fill, Children = children };

    public static Element Space(float size) => new() { Size = new Vector2(size) };

    /// <summary>Takes up the room that is left, pushing its neighbours apart.</summary>
    public static Element Spring() => new() { Grow = 1 };

    /// <summary>A square for a picture, which may be set later.</summary>
    public static Image Picture(Picture? picture = null, float size = 64) =>
        new() { Picture = picture, Size = new Vector2(size) };

    /// <summary>A rounded patch of colour as large as its parent.</summary>
    public static Box Patch(Colour colour, float radius = Radius) =>
        new() { Anchor = Anchor.Fill, Tint = colour, Radius = radius };

    public static Box Disc(Colour colour, float size) => Patch(colour, Round).Sized(size, size);

    public static Box Divider() => Patch(Palette.Sand, Round).Tall(2);
}
