namespace Vantric.Tarnwick.Art;

/// <summary>The chunky shape of buttons and ribbons: a glossy face that stands on a darker lip.</summary>
public sealed class Slab : Element, ITinted
{
    /// <summary>Canvas units of lip that show below the face.</summary>
    private const float Depth = 5;

    private const float GlossInset = 4;

    private static readonly Anchor GlossArea = new(new Vector2(0, 0.52f), Vector2.One);

    private readonly Box lip;

    public Slab(Colour colour, float radius = Kit.Radius)
    {
        Anchor = Anchor.Fill;
        lip = Add(Kit.Patch(colour, radius).Filling(ends: Depth / 2).At(Anchor.Fill, y: -Depth / 2));
        Face = Add(Kit.Patch(colour, radius).Filling(ends: Depth / 2));
        if (radius < Kit.Round)
        {
            Face.Add(Kit.Patch(Palette.White.WithAlpha(0.2f), radius - GlossInset)
                .Filling(GlossInset + 1, GlossInset / 2).At(GlossArea, y: -GlossInset / 2));
        }

        Tint = colour;
        Sink(0);
    }

    /// <summary>What the slab carries goes here, and sinks with it.</summary>
    public Box Face { get; }

    public Colour Tint
    {
        get => Face.Tint;
        set => (Face.Tint, lip.Tint) = (value, value.Mix(Palette.Ink.WithAlpha(value.A), 0.2f).Darker(0.2f));
    }

    /// <summary>Pushes the face down, by a share of the lip's depth.</summary>
    public void Sink(float share) => Face.AnchoredPosition = new Vector2(0, Depth * (0.5f - share));
}
