namespace Vantric.Tarnwick.Engine.Graphics;

/// <summary>Plain white meshes of few triangles, each about one unit across.</summary>
public static class ParticleShapes
{
    private const int RingSides = 12;
    private const float RingHole = 0.8f;

    /// <summary>A rough ball: smoke, bubbles, snow, sparks.</summary>
    public static Mesh Puff { get; } = Lathe(6, new(0, -0.5f), new(0.45f, -0.22f), new(0.45f, 0.22f), new(0, 0.5f));

    /// <summary>A flat diamond, seen from both sides: leaves and petals.</summary>
    public static Mesh Flake { get; } = Lathe(4, new(0, 0), new(0.5f, 0), new(0, 0));

    /// <summary>A level ring: ripples.</summary>
    public static Mesh Ring { get; } = Lathe(RingSides, new(0.5f, 0), new(0.5f * RingHole, 0));

    /// <summary>A level disc.</summary>
    public static Mesh Disc { get; } = Lathe(8, new(0.5f, 0), new(0, 0));

    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    private static Mesh Lathe(int sides, params Vector2[] profile)
    {
        var vertices = new List<Vertex>();
        for (var side = 0; side < sides; side++)
        {
            for (var i = 1; i < profile.Length; i++)
            {
                AddFace(At(i - 1, side), At(i, side), At(i, side + 1));
                AddFace(At(i - 1, side), At(i, side + 1), At(i - 1, side + 1));
            }
        }

        return new Mesh([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);

        Vector3 At(int point, int side)
        {
            var (sin, cos) = float.SinCos(float.Tau * (side % sides + 0.5f) / sides);
            return new Vector3(cos * profile[point].X, profile[point].Y, sin * profile[point].X);
        }

        void AddFace(params Vector3[] corners)
        {
            var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            if (normal.LengthSquared() > 1e-10f)
                vertices.AddRange(corners.Select(at => new Vertex(at, Vector3.Normalize(normal), Colour.White)));
        }
    }
}
