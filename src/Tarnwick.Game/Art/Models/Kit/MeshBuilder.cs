namespace Vantric.Tarnwick.Art;

/// <summary>Gathers flat faces into a mesh.</summary>
internal sealed class MeshBuilder
{
    private const float SmallestArea = 1e-7f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Triangles without area, such as those at the tip of a cone, are left out.</summary>
    public void AddFace(Colour colour, ReadOnlySpan<Vector3> corners)
    {
        var first = vertices.Count;
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            var cross = Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
            if (cross.Length() < SmallestArea)
                continue;

            area += cross;
            indices.AddRange(first, first + i - 1, first + i);
        }

        if (area == Vector3.Zero)
            return;

        foreach (var corner in corners)
            vertices.Add(new Vertex(corner, Vector3.Normalize(area), colour));
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);
}
