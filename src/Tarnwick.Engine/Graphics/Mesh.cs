namespace Vantric.Tarnwick.Engine.Graphics;

/// <summary>A corner of a mesh's triangles.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour);

/// <summary>
/// Coloured triangles, three indices each, wound so that Cross(b − a, c − a) points out of the surface. A mesh never
/// changes, so models share it and are drawn together.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (all, vertex) => all.Including(vertex.Position));
}
