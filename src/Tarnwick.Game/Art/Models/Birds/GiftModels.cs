using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>What birds carry: plain boxes of cash, golden ones of golden wool, and eggs at Easter.</summary>
public static class GiftModels
{
    private const float Size = 0.68f;

    public static Mesh Plain { get; } = Sculpt.Mesh(at => at.Present(Teal, Chalk, Size));

    public static Mesh Golden { get; } = Sculpt.Mesh(at => at.Present(Gold, Purple, Size));

    public static Mesh Egg { get; } = Sculpt.Mesh(at => at
        .Lathe(Pink, 10, (0, 0), (0.22f, 0.06f), (0.33f, 0.22f)).Lathe(Chalk, 10, (0.33f, 0.22f), (0.34f, 0.34f))
        .Lathe(Mint, 10, (0.34f, 0.34f), (0.31f, 0.5f)).Lathe(Chalk, 10, (0.31f, 0.5f), (0.26f, 0.61f))
        .Lathe(Pink, 10, (0.26f, 0.61f), (0.14f, 0.78f), (0, 0.84f)));
}
