/*
 * Describes each dog as a DogBreed record: colours and sizes, and actions that draw its ears, tail
 * and markings on a Sculpt. A property such as Beagle makes a new record whenever it is read, and
 * All reads each of them once, when the type is initialised. What a breed leaves unset takes the
 * record's default, which for most colours is the coat. Heads and trunks are drawn at radius 1
 * with the nose towards +z, so offsets there are shares of the radius.
 */
using static Vantric.Tarnwick.Art.DogParts;
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>The kennel's fifteen dogs.</summary>
public static class DogBreeds
{
    /// <summary>
    /// These colours must stay above All: static initialisers run from top to bottom, and All reads
    /// the colours while it builds the breeds.
    /// </summary>
    private static readonly Colour Tan = Colour.Hex(0xD08A43);
    private static readonly Colour Soot = Colour.Hex(0x453D52);
    private static readonly Colour Fawn = Colour.Hex(0xE8C795);
    private static readonly Colour Rust = Colour.Hex(0xA8552C);
    private static readonly Colour Smoke = Colour.Hex(0x8A8FA3);

    /// <summary>In the order of their ids, from 1.</summary>
    public static IReadOnlyList<DogBreed> All { get; } =
    [
        Beagle, BorderCollie, Corgi, Dachshund, Pug, Dalmatian, GoldenRetriever, Husky, Poodle, Sheepdog, StBernard,
        Wolf, Robodog, Bunny, BabyDragon,
    ];

    /// <summary>
    /// Adding two actions makes one that calls both in order with the same Sculpt, so the bib is
    /// drawn after the saddle but is not placed from it.
    /// </summary>
    private static DogBreed Beagle => new(Tan, Collar: Red)
    {
        Muzzle = Chalk,
        Legs = Chalk,
        Paws = Chalk,
        LegLength = 0.3f,
        Ear = DropEar(Oak),
        Tail = WhipTail(Soot, Chalk),
        OnTrunk = Saddle(Soot) + Bib(Chalk),
        OnHead = Blaze(Chalk),
    };

    /// <summary>
    /// The white ruff is 1.1 wide on a trunk of radius 1, so it stands out around the chest, and it
    /// is flattened to 0.55 along the body.
    /// </summary>
    private static DogBreed BorderCollie => new(Soot, Collar: Blue)
    {
        Muzzle = Chalk,
        Paws = Chalk,
        Length = 0.86f,
        LegLength = 0.38f,
        SnoutLength = 1,
        Ear = PrickEar(Soot, 0.65f),
        Tail = BrushTail(Soot, Chalk),
        OnHead = Blaze(Chalk) + Tongue,
        OnTrunk = at => at.At(0, 0.05f, 0.55f).Scaled(1.1f, 1.15f, 0.55f).Ball(Chalk, 1),
    };

    private static DogBreed Corgi => new(Orange.Mix(Autumn, 0.5f), Collar: Purple)
    {
        Muzzle = Chalk,
        Legs = Chalk,
        Paws = Chalk,
        LegLength = 0.2f,
        Girth = 0.24f,
        HeadRadius = 0.24f,
        Ear = PrickEar(Orange, 1.15f),
        Tail = BobTail(Chalk, 0.1f),
        OnTrunk = Bib(Chalk),
        OnHead = Blaze(Chalk) + Tongue,
    };

    /// <summary>
    /// Pitching by 90 lays the jacket's axis along the trunk. The three bands meet at radius 1.1,
    /// so a change to one edge must be made in its neighbour too.
    /// </summary>
    private static DogBreed Dachshund => new(Rust, Collar: Green)
    {
        Paws = Tan,
        Muzzle = Tan,
        Length = 1.1f,
        Girth = 0.17f,
        LegLength = 0.18f,
        HeadRadius = 0.2f,
        SnoutLength = 1.3f,
        Ear = DropEar(Bark, 0.85f),
        Tail = WhipTail(Rust, Rust, 0.3f),
        OnTrunk = at => at.Pitched(90).Lathe(Green, 10, (0.95f, -0.45f), (1.1f, -0.1f))
            .Lathe(Chalk, 10, (1.1f, -0.1f), (1.1f, 0.1f)).Lathe(Green, 10, (1.1f, 0.1f), (0.95f, 0.45f)),
    };

    /// <summary>
    /// The snout is half the default length, so the tongue is drawn 0.2 further back to stay with
    /// it. Mirror returns the head's centre, from which that step is taken.
    /// </summary>
    private static DogBreed Pug => new(Fawn, Collar: Teal)
    {
        Muzzle = Soot,
        Length = 0.64f,
        Girth = 0.25f,
        LegLength = 0.24f,
        HeadRadius = 0.27f,
        SnoutLength = 0.42f,
        Ear = DropEar(Soot, 0.4f),
        Tail = CurlTail(Fawn),
        OnHead = at => at.Mirror(side => side.At(0.38f, 0.2f, 0.62f).Blob(Soot, 0.4f)).At(0, 0, -0.2f).With(Tongue),
    };

    /// <summary>
    /// Foot extras are in world units, so this spot sits 0.22 up, nearly halfway along a leg of
    /// 0.46.
    /// </summary>
    private static DogBreed Dalmatian => new(Chalk, Collar: Red.Darker(0.15f))
    {
        Length = 0.86f,
        Girth = 0.2f,
        LegLength = 0.46f,
        HeadRadius = 0.21f,
        SnoutLength = 1,
        Ear = DropEar(Ink, 0.6f),
        Tail = WhipTail(Chalk, Ink, 0.44f),
        OnTrunk = Dapples(Ink, 22, 0.2f, 0.55f),
        OnHead = Dapples(Ink, 7, 0.2f, 0.55f),
        OnFoot = at => at.Up(0.22f).Blob(Ink, 0.075f),
    };

    /// <summary>
    /// The lime ball is held before the mouth. In head radii of 0.24, its 1.25 forward comes to 0.3
    /// in world units.
    /// </summary>
    private static DogBreed GoldenRetriever => new(Yellow, Collar: Navy)
    {
        Muzzle = Fawn,
        Paws = Fawn,
        Length = 0.92f,
        Girth = 0.25f,
        LegLength = 0.4f,
        HeadRadius = 0.24f,
        Ear = DropEar(Tan),
        Tail = BrushTail(Yellow, Fawn),
        OnTrunk = Bib(Fawn),
        OnHead = at => at.At(0, -0.72f, 1.25f).Ball(Lime, 0.36f),
    };

    /// <summary>
    /// Scaling before CurlTail enlarges the whole tail. The two white balls reach about 1.13 from
    /// the head's centre, just enough to show through its surface as a mask.
    /// </summary>
    private static DogBreed Husky => new(Slate, Collar: Glass)
    {
        Muzzle = Chalk,
        Legs = Chalk,
        Paws = Chalk,
        Eyes = Blue,
        Length = 0.88f,
        Girth = 0.25f,
        LegLength = 0.4f,
        Ear = PrickEar(Slate),
        Tail = at => at.Scaled(1.7f).With(CurlTail(Chalk)),
        OnTrunk = Bib(Chalk),
        OnHead = at => at.Mirror(side => side.At(0.27f, -0.08f, 0.27f).Ball(Chalk, 0.74f)),
    };

    /// <summary>
    /// The pompoms use different units: 0.78 on the head is a share of its radius, about 0.15 in
    /// world units, while 0.11 at the foot is a world length already.
    /// </summary>
    private static DogBreed Poodle => new(Blossom.Lighter(0.45f), Collar: Gold)
    {
        Length = 0.72f,
        Girth = 0.16f,
        LegLength = 0.48f,
        HeadRadius = 0.19f,
        SnoutLength = 1.15f,
        Ear = at => at.At(1.05f, -0.25f, -0.1f).Scaled(0.8f, 1.3f, 1).Blob(Pink, 0.6f),
        Tail = at => at.Cylinder(Blossom, 0.025f, 0.25f, 4).Up(0.3f).Blob(Pink, 0.12f),
        OnTrunk = at => at.At(0, 0.1f, 0.45f).Scaled(1.6f, 1.6f, 0.7f).Ball(Pink, 1),
        OnHead = at => at.At(0, 1.1f, -0.1f).Ball(Pink, 0.78f),
        OnFoot = at => at.Up(0.14f).Blob(Pink, 0.11f),
    };

    /// <summary>
    /// The tufts of the fringe are set 0.45 apart, closer than their size of 0.5, so they merge.
    /// The ruff's lambda needs its parentheses to be an operand of the addition.
    /// </summary>
    private static DogBreed Sheepdog => new(Smoke, Collar: Orange)
    {
        Face = Wool,
        Muzzle = Wool,
        Paws = Wool,
        Girth = 0.27f,
        LegLength = 0.36f,
        HeadRadius = 0.26f,
        SnoutLength = 0.7f,
        Ear = DropEar(Smoke, 0.8f),
        Tail = BobTail(Smoke, 0.13f),
        OnTrunk = Dapples(Smoke, 16, 0.4f, 0.7f) + (at => at.At(0, 0, 0.55f).Scaled(1.2f, 1.2f, 0.65f).Ball(Wool, 1)),
        OnHead = at => at.With(Tongue).At(0, 0.42f, 0.75f).Row(3, 0.45f, tuft => tuft.Blob(Wool, 0.5f)),
        OnFoot = at => at.Up(0.11f).Blob(Wool, 0.14f),
    };

    /// <summary>
    /// The barrel under the chin is a lathe rolled on its side. Its profile starts and ends at
    /// radius 0, which closes both ends, and the red band shares its edges with the timber.
    /// </summary>
    private static DogBreed StBernard => new(Chalk, Collar: Oak)
    {
        Face = Rust,
        Length = 1,
        Girth = 0.31f,
        LegLength = 0.4f,
        HeadRadius = 0.29f,
        SnoutLength = 0.75f,
        Ear = DropEar(Bark),
        Tail = BrushTail(Rust, Chalk),
        OnTrunk = Saddle(Rust),
        OnHead = Blaze(Chalk) + (at => at.At(0, -1.2f, 0.7f).Rolled(90)
            .Lathe(Timber, 8, (0, -0.55f), (0.32f, -0.55f), (0.42f, -0.15f))
            .Lathe(Red, 8, (0.42f, -0.15f), (0.42f, 0.15f))
            .Lathe(Timber, 8, (0.42f, 0.15f), (0.32f, 0.55f), (0, 0.55f))),
    };

    /// <summary>
    /// The raised ball of wool reaches 1.2 above the centre but only 0.9 below, so the belly keeps
    /// the colour of the coat. On the head the second tuft is placed from the first, at a height of
    /// 0.2 + 0.75 = 0.95.
    /// </summary>
    private static DogBreed Wolf => new(Smoke.Darker(0.25f), Collar: Slate)
    {
        Muzzle = Stone,
        Eyes = Gold,
        Length = 0.84f,
        Girth = 0.24f,
        LegLength = 0.44f,
        SnoutLength = 1.35f,
        Ear = PrickEar(Soot, 1.15f),
        Tail = BrushTail(Smoke.Darker(0.25f), Soot),
        OnTrunk = at => at.Up(0.15f).Ball(Wool, 1.05f).With(Dapples(Wool, 14, 0.48f, 0.9f)),
        OnHead = at => at.At(0, 0.2f, -0.45f).Blob(Wool, 1.1f).At(0, 0.75f, 0.6f).Blob(Wool, 0.45f),
    };

    /// <summary>
    /// The keys on the back are placed from the lowered blue box, at -0.3 + 1.1 = 0.8. Rolling by
    /// -90 points the ear's cylinder out along +x.
    /// </summary>
    private static DogBreed Robodog => new(Steel, Collar: Yellow)
    {
        IsSquare = true,
        Legs = Slate,
        Paws = Orange,
        Muzzle = Stone,
        Eyes = Teal,
        Nose = Red,
        Ear = at => at.At(0.8f, 0.1f, 0).Rolled(-90).Cylinder(Orange, 0.45f, 0.25f, 8),
        Tail = at => at.Cylinder(Slate, 0.02f, 0.3f, 4).Up(0.33f).Blob(Mint, 0.07f),
        OnTrunk = at => at.Up(-0.3f).Box(Blue, 1.7f, 0.6f, 0.9f)
            .Up(1.1f).Row(3, 0.45f, key => key.Box(Red, 0.3f, 0.15f, 0.2f)),
        OnHead = at => at.Up(0.8f).Cylinder(Slate, 0.07f, 0.7f, 4).Up(0.8f).Blob(Red, 0.24f),
    };

    /// <summary>
    /// The egg on its back is three bands with shared edges, closed at the top by radius 0; its
    /// open bottom starts at 0.85, inside the trunk. The teeth are 0.17 wide and 0.2 apart, which
    /// leaves a thin gap.
    /// </summary>
    private static DogBreed Bunny => new(Chalk, Collar: Pink)
    {
        Paws = Pink,
        Nose = Pink,
        Length = 0.62f,
        Girth = 0.25f,
        LegLength = 0.22f,
        SnoutLength = 0.5f,
        Ear = RabbitEar,
        Tail = BobTail(Wool, 0.15f),
        OnTrunk = at => at.At(0, 0.85f, -0.3f).Scaled(1.3f, 1.3f, 1).Lathe(Yellow, 8, (0.2f, 0), (0.36f, 0.25f))
            .Lathe(Teal, 8, (0.36f, 0.25f), (0.33f, 0.45f)).Lathe(Yellow, 8, (0.33f, 0.45f), (0.2f, 0.7f), (0, 0.8f)),
        OnHead = at => at.At(0, -0.85f, 1.1f).Row(2, 0.2f, tooth => tooth.Box(Cream, 0.17f, 0.3f, 0.08f)),
    };

    /// <summary>
    /// Only the right wing is outlined, and Mirror adds the left. The quarter turn makes the row of
    /// spikes run along the spine instead of across it.
    /// </summary>
    private static DogBreed BabyDragon => new(Teal, Collar: Purple.Darker(0.2f))
    {
        Muzzle = Mint,
        Paws = Yellow,
        Nose = Pine,
        Length = 0.72f,
        Girth = 0.25f,
        LegLength = 0.25f,
        HeadRadius = 0.26f,
        Ear = at => at.At(0.45f, 0.7f, -0.1f).Rolled(-20).Pitched(-20).Cone(Cream, 0.24f, 0.85f, 5),
        Tail = at => at.Pitched(-25).Lathe(Teal, 6, (0.13f, -0.05f), (0.03f, 0.42f))
            .Up(0.38f).Prism(Orange, 0.04f, (-0.11f, 0), (0.11f, 0), (0, 0.2f)),
        OnTrunk = Bib(Yellow) + (at => at
            .Mirror(side => side.At(0.5f, 0.6f, 0).Turned(25)
                .Prism(Purple, 0.08f, (0, 0), (0.6f, 1.5f), (1.9f, 1.1f), (1.2f, 0.2f)))
            .At(0, 0.75f, -0.2f).Turned(90).Row(3, 0.36f, spike => spike.Cone(Orange, 0.2f, 0.6f, 4))),
    };
}
