namespace Vantric.Tarnwick.Art;

/// <summary>What sets one dog's model apart from the next. Lengths are in world units.</summary>
/// <param name="Coat">The colour of whatever is given no other.</param>
/// <param name="Collar">Also the paint of its crate.</param>
public sealed record DogBreed(Colour Coat, Colour Collar)
{
    public Colour Face { get; init; } = Coat;

    public Colour Muzzle { get; init; } = Coat;

    public Colour Legs { get; init; } = Coat;

    public Colour Paws { get; init; } = Coat;

    public Colour Eyes { get; init; } = WorldColours.Ink;

    public Colour Nose { get; init; } = WorldColours.Ink;

    public float Length { get; init; } = 0.8f;

    /// <summary>The radius of the trunk.</summary>
    public float Girth { get; init; } = 0.22f;

    public float LegLength { get; init; } = 0.34f;

    public float HeadRadius { get; init; } = 0.23f;

    /// <summary>In head radii.</summary>
    public float SnoutLength { get; init; } = 0.85f;

    /// <summary>Built of boxes instead of balls.</summary>
    public bool IsSquare { get; init; }

    /// <summary>The right ear, on a head of radius 1.</summary>
    public required Action<Sculpt> Ear { get; init; }

    /// <summary>It rises along y from its root.</summary>
    public required Action<Sculpt> Tail { get; init; }

    /// <summary>Markings and extras on a trunk of radius 1, which is stretched afterwards.</summary>
    public Action<Sculpt> OnTrunk { get; init; } = _ => { };

    /// <summary>Markings and extras on a head of radius 1.</summary>
    public Action<Sculpt> OnHead { get; init; } = _ => { };

    /// <summary>Extras at each foot, in world units.</summary>
    public Action<Sculpt> OnFoot { get; init; } = _ => { };
}
