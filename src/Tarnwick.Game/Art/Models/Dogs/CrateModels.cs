using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>Each dog's travel crate, painted like its collar and open above, and what goes with its dinner.</summary>
public static class CrateModels
{
    private const float Width = 1, Depth = 1.3f, SideHeight = 0.36f, GateHeight = 0.5f;

    private static readonly Lazy<(Mesh Crate, Mesh Gate)>[] Sculpted =
    [
        .. DogBreeds.All.Select(breed => new Lazy<(Mesh, Mesh)>(() =>
            (Sculpt.Mesh(at => Crate(at, breed.Collar)), Sculpt.Mesh(at => Gate(at, breed.Collar))))),
    ];

    /// <summary>Where the gate hangs: the left corner of the front, which is towards −z.</summary>
    public static Vector3 Hinge { get; } = new(-Width / 2, 0, -Depth / 2 - 0.06f);

    /// <summary>The top of the cushion.</summary>
    public static Vector3 Floor { get; } = new(0, 0.09f, 0);

    public static Mesh Bowl { get; } = Sculpt.Mesh(at => at
        .Lathe(Red, 10, (0.32f, 0), (0.26f, 0.18f)).Lathe(Chalk, 10, (0.26f, 0.18f), (0.21f, 0.18f), (0, 0.05f))
        .Up(0.16f).Around(5, biscuit => biscuit.At(0.12f, 0, 0).Blob(Tan, 0.08f)).Up(0.06f).Blob(Oak, 0.09f));

    private static Colour Tan => Timber.Mix(Oak, 0.4f);

    public static Model Crate(int id) => new("Crate", Sculpted[DogModels.IndexOf(id)].Value.Crate);

    /// <summary>It reaches along +x from its hinge, so a turn about y swings it outwards.</summary>
    public static Model Gate(int id) => new("Gate", Sculpted[DogModels.IndexOf(id)].Value.Gate);

    /// <summary>The hearts that rise from a dog who has been fed.</summary>
    public static ParticleEmitter Hearts() => new()
    {
        Shape = Sculpt.Mesh(at => at.Mirror(half =>
            half.Prism(Chalk, 0.25f, (0, -0.5f), (0.5f, 0.1f), (0.45f, 0.38f), (0.22f, 0.46f), (0, 0.25f)))),
        Colours = [Red, Pink],
        Glows = true,
        Burst = 6,
        Life = (1, 1.5f),
        Size = (0.22f, 0.38f),
        Velocity = new Vector3(0, 1.1f, 0),
        Scatter = new Vector3(0.5f, 0.4f, 0.5f),
    };

    private static void Crate(Sculpt at, Colour paint)
    {
        at.Box(Oak, Width, 0.06f, Depth).Up(0.06f).Taper(Cream, Width - 0.12f, 0.03f, Depth - 0.12f, 0.8f, 1.1f);
        at.Mirror(side =>
        {
            side.At(Width / 2, 0.05f, 0).Box(Timber, 0.05f, 0.11f, Depth).Up(0.16f).Box(paint, 0.05f, 0.11f, Depth);
            side.At(Width / 2, 0, -Depth / 2).Box(Oak, 0.1f, SideHeight, 0.1f).Up(SideHeight + 0.04f).Blob(Gold, 0.07f);
            side.At(Width / 2, 0, Depth / 2).Box(Oak, 0.1f, 0.75f, 0.1f).Up(0.79f).Blob(Gold, 0.07f);
        });
        var back = at.At(0, 0, Depth / 2);
        back.Prism(paint, 0.06f, (-0.5f, 0), (-0.5f, 0.7f), (-0.25f, 0.95f), (0.25f, 0.95f), (0.5f, 0.7f), (0.5f, 0));
        back.At(0, 0.62f, -0.04f).Pitched(-90).Disc(Chalk, 0.11f, 8)
            .At(0, 0, 0.17f).Row(3, 0.13f, toe => toe.Disc(Chalk, 0.055f, 6));
    }

    private static void Gate(Sculpt hinge, Colour paint)
    {
        var middle = hinge.At(Width / 2, 0.05f, 0);
        middle.Row(6, 0.18f, bar => bar.Box(Steel, 0.035f, GateHeight - 0.05f, 0.035f));
        middle.Box(paint, Width, 0.07f, 0.06f).Up(GateHeight - 0.1f).Box(paint, Width, 0.07f, 0.06f);
        middle.At(Width / 2 - 0.1f, 0.16f, -0.04f).Box(Gold, 0.13f, 0.13f, 0.05f);
    }
}
