namespace Vantric.Tarnwick.Engine.UI;

/// <summary>
/// The part of its parent that an element holds on to, in shares of the parent's size from the bottom left. Where
/// <paramref name="Min"/> and <paramref name="Max"/> differ, the element stretches with the parent.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor Centre => At(0.5f, 0.5f);

    public static Anchor Top => At(0.5f, 1);

    public static Anchor Bottom => At(0.5f, 0);

    public static Anchor Left => At(0, 0.5f);

    public static Anchor Right => At(1, 0.5f);

    public static Anchor TopLeft => At(0, 1);

    public static Anchor TopRight => At(1, 1);

    public static Anchor BottomLeft => At(0, 0);

    public static Anchor BottomRight => At(1, 0);

    public static Anchor Fill => new(Vector2.Zero, Vector2.One);

    public static Anchor AcrossTop => new(new(0, 1), new(1, 1));

    public static Anchor AcrossMiddle => new(new(0, 0.5f), new(1, 0.5f));

    public static Anchor AcrossBottom => new(new(0, 0), new(1, 0));

    public static Anchor AlongLeft => new(new(0, 0), new(0, 1));

    public static Anchor AlongRight => new(new(1, 0), new(1, 1));

    public static Anchor At(float x, float y) => new(new(x, y), new(x, y));
}
