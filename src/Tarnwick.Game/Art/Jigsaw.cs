using static System.FormattableString;

namespace Vantric.Tarnwick.Art;

/// <summary>The pet's portrait cut into six pieces, in reading order, and the hollows that they fill.</summary>
public static class Jigsaw
{
    public const int Columns = 3;
    public const int Rows = 2;

    /// <summary>The side of a piece's picture in sides of the piece, which leaves room for its knobs.</summary>
    public const float Span = (Side + 2f * Margin) / Side;

    // In the portrait's own units.
    private const int Side = 100;
    private const int Margin = 30;

    public static IReadOnlyList<Picture> Pieces { get; } = Cut("Piece", outline => $"""
        <clipPath id="piece"><path d="{outline}"/></clipPath>
        <g clip-path="url(#piece)">{((SvgPicture)Pictures.Named("PuzzlePortrait")).Source}</g>
        <path d="{outline}" fill="none" stroke="#33293F" stroke-opacity="0.45" stroke-width="1.2"/>
        """);

    public static IReadOnlyList<Picture> Hollows { get; } =
        Cut("Hollow", outline => $"""<path d="{outline}" fill="#0A4A68" stroke="#1A95C8" stroke-width="1.5"/>""");

    /// <summary>From the middle of the puzzle to the middle of a piece, in sides of a piece with y up.</summary>
    public static Vector2 PlaceOf(int index) =>
        new(index % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - index / Columns);

    private static Picture[] Cut(string name, Func<string, string> draw) =>
    [
        .. Enumerable.Range(0, Columns * Rows).Select(index =>
        {
            var (row, column) = Math.DivRem(index, Columns);
            var box = Invariant($"{column * Side - Margin} {row * Side - Margin} {Side * Span} {Side * Span}");
            return new SvgPicture(
                $"Jigsaw{name}{index}",
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{box}">{draw(Outline(row, column))}</svg>""");
        }),
    ];

    /// <summary>Clockwise from the top left. Pieces have their knobs at the sides and the ends by turns.</summary>
    private static string Outline(int row, int column)
    {
        var knob = (row + column) % 2 == 0 ? 1 : -1;
        return Invariant($"M{column * Side} {row * Side}")
            + Edge(Vector2.UnitX, row == 0 ? 0 : -knob)
            + Edge(Vector2.UnitY, column == Columns - 1 ? 0 : knob)
            + Edge(-Vector2.UnitX, row == Rows - 1 ? 0 : -knob)
            + Edge(-Vector2.UnitY, column == 0 ? 0 : knob)
            + "Z";
    }

    /// <param name="knob">1 for a knob, -1 for a socket, 0 for a straight edge.</param>
    private static string Edge(Vector2 along, int knob)
    {
        var outwards = new Vector2(along.Y, -along.X) * knob;
        return $"l{By(38, 0)}c{By(10, 0)}{By(-12, 22)}{By(12, 22)}c{By(24, 0)}{By(2, -22)}{By(12, -22)}l{By(38, 0)}";

        string By(float length, float height)
        {
            var step = along * length + outwards * height;
            return Invariant($"{step.X} {step.Y} ");
        }
    }
}
