using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>
/// Sheep, about 0.9 long and facing +z. A trot is a few whole meshes shown in turn, so a flock of any size is drawn
/// in a handful of batches.
/// </summary>
public static class SheepModels
{
    private const int PosesPerStride = 6;
    private const float LegSwingDegrees = 38;
    private const float HopHeight = 0.08f;
    private const float HipHeight = 0.3f;

    private static readonly Breed[] Breeds =
    [
        new(Wool, Ink),
        new(Wool.Mix(Cream, 0.7f), Bark, HasHorns: true),
        new(Slate, Ink.Darker(0.3f)),
    ];

    private static readonly Mesh[][] Strides = [.. Breeds.Select(Stride)];

    /// <summary>The variants are a white ewe, a horned ram and the black sheep.</summary>
    public static int VariantCount => Breeds.Length;

    /// <summary>Tints that tell one sheep from the next, faint enough to suit any variant.</summary>
    public static IReadOnlyList<Colour> Coats { get; } = [Colour.White, Colour.Hex(0xFFF6E8), Colour.Hex(0xEEEEF8)];

    public static Model Build(int variant) =>
        new("Sheep", Strides[variant][0]) { Components = [new Trot(Strides[variant])] };

    /// <summary>A white sheep at rest, as a part of another model.</summary>
    public static void Standing(Sculpt at) => Pose(at, Breeds[0], swing: 0);

    private static Mesh[] Stride(Breed breed) =>
    [
        .. Enumerable.Range(0, PosesPerStride)
            .Select(pose => Sculpt.Mesh(at => Pose(at, breed, MathF.Sin(pose * MathF.Tau / PosesPerStride)))),
    ];

    /// <summary>Diagonal legs move together; <paramref name="swing"/> runs from −1 to 1.</summary>
    private static void Pose(Sculpt at, Breed breed, float swing)
    {
        var hips = at.Up(HipHeight + Math.Max(swing, 0) * HopHeight).Pitched(swing * -4);
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            hips.At(x * 0.15f, 0.04f, z * 0.2f - 0.04f).Pitched(x * z * swing * LegSwingDegrees)
                .Lathe(breed.Face, 3, (0.055f, -HipHeight - 0.04f), (0.08f, 0));
        }

        var body = hips.At(0, 0.2f, -0.05f);
        body.At(0, 0, 0.13f).Blob(breed.Fleece, 0.34f);
        body.At(0, 0.01f, -0.15f).Turned(36).Blob(breed.Fleece, 0.35f);
        body.At(0, 0.1f, 0).Rolled(90).Scaled(0.85f, 1.1f, 0.9f).Blob(breed.Fleece, 0.32f);
        body.At(0, 0.1f, -0.42f).Pitched(-115).Lathe(breed.Fleece, 3, (0.07f, 0), (0.1f, 0.1f), (0, 0.2f));
        Head(body.At(0, 0.17f, 0.47f).Pitched(20 + swing * 6), breed);
    }

    private static void Head(Sculpt at, Breed breed)
    {
        at.Scaled(0.85f, 0.9f, 1.15f).Blob(breed.Face, 0.21f);
        at.At(0, 0.15f, -0.04f).Scaled(1, 0.7f, 1).Blob(breed.Fleece, 0.15f);
        at.Mirror(side =>
        {
            side.At(0.1f, 0.07f, -0.04f).Rolled(-105).Lathe(breed.Face, 3, (0.075f, 0), (0, 0.24f));
            side.At(0.105f, 0.085f, 0.16f).Turned(42).Pitched(62).Disc(Chalk, 0.05f, 6)
                .Up(0.01f).Disc(Ink, 0.026f, 4);
            if (breed.HasHorns)
                side.At(0.1f, 0.12f, -0.06f).Rolled(-55).Lathe(Yellow, 3, (0.07f, 0), (0.08f, 0.12f), (0, 0.26f));
        });
    }

    private sealed record Breed(Colour Fleece, Colour Face, bool HasHorns = false);
}
