/*
 * Checks the meshes that Sculpt builds. Solids pairs a recipe for each shape with the volume
 * worked out by hand or known for it, and one theory measures them in turn by summing over their
 * triangles. A separate test covers how moves and turns combine.
 */
namespace Vantric.Tarnwick.Game.Tests.Art;

public sealed class SculptTests
{
    private static readonly Colour Paint = Colour.White;

    /// <summary>
    /// With 4 sides the cylinder stands on a square of area 2, so its volume is 2 * 3 = 6, and the
    /// cone has a third of that. The beam is 3 long, the root of 4 + 1 + 4. The flat faces of blob
    /// and ball keep them below the 4.189 of a true unit ball.
    /// </summary>
    private static readonly Dictionary<string, (Action<Sculpt> Recipe, float Volume)> Solids = new()
    {
        ["box"] = (at => at.Box(Paint, 1, 2, 3), 6),
        ["pyramid"] = (at => at.Taper(Paint, 2, 3, 2, 0, 0), 4),
        ["prism"] = (at => at.Prism(Paint, 3, (0, 0), (2, 0), (0, 1)), 3),
        ["prism outlined the other way"] = (at => at.Prism(Paint, 3, (0, 0), (0, 1), (2, 0)), 3),
        ["cylinder"] = (at => at.Cylinder(Paint, 1, 3, sides: 4), 6),
        ["cone"] = (at => at.Cone(Paint, 1, 3, sides: 4), 2),
        ["blob"] = (at => at.Blob(Paint, 1), 2.536f),
        ["ball"] = (at => at.Ball(Paint, 1), 3.659f),
        ["beam"] = (at => at.Beam(Paint, new(1, 1, 1), new(3, 2, 3), 1), 3),
        ["mirrored box"] = (at => at.Mirror(side => side.At(2, 0, 0).Turned(30).Box(Paint, 1, 1, 1)), 2),
    };

    /// <summary>
    /// Hands over names, by which the theory looks up recipe and volume.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A face that is missing or inside out changes the volume summed from a point off the solid.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = Sculpt.Mesh(at => at.At(3, 4, 5).With(Solids[name].Recipe));

        var volume = 0f;
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            // The signed volume of the tetrahedron between the triangle and the origin: positive
            // where the outside faces away from the origin, negative where it faces it, so that
            // the sum leaves the solid.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            // The stored normal has to agree with the one that follows from the order of the
            // corners.
            Assert.Equal(1, Vector3.Dot(corners[0].Normal, Vector3.Normalize(Vector3.Cross(b - a, c - a))), 0.001f);
        }

        Assert.Equal(Solids[name].Volume, volume, 0.01f);
    }

    /// <summary>
    /// After the turn of -90, 5 back along Z leads to +5 along X. The height is 1 from Up plus 1 to
    /// the middle of the box, which stands on its base.
    /// </summary>
    [Fact]
    public void A_move_after_a_turn_follows_the_turned_axes()
    {
        var mesh = Sculpt.Mesh(at => at.Up(1).Turned(-90).At(0, 0, -5).Box(Paint, 1, 2, 1));

        Assert.Equal(0, Vector3.Distance(new Vector3(5, 2, 0), mesh.Bounds.Centre), 0.001f);
    }
}
