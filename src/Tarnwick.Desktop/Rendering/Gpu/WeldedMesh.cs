using System.Runtime.InteropServices;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>
/// Flat triangles in as few vertices as possible. A face takes its normal and colour from its last corner alone, so
/// the other two can be any vertices in the right place. That leaves a software rasteriser a third of the work.
/// One welding keeps its storage for the next, so that a mesh seen for the first time costs little garbage.
/// </summary>
internal sealed class WeldedMesh
{
    /// <summary>As many as 16-bit indices can hold if nothing welds.</summary>
    public const int MostTriangles = ushort.MaxValue / 3;

    private readonly Dictionary<Vector3, ushort> anyAt = [];
    private readonly Dictionary<Corner, ushort> exact = [];
    private readonly List<Corner> corners = [];
    private readonly List<ushort> indices = [];
    private readonly List<int> leads = [];

    /// <summary>The vertices of the last welding; the next one overwrites them.</summary>
    public ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>Three to a triangle, of the last welding; the next one overwrites them.</summary>
    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Welds the triangles that start at <paramref name="starts"/> in the mesh's indices.</summary>
    public WeldedMesh Weld(Mesh mesh, ReadOnlySpan<int> starts)
    {
        anyAt.Clear();
        exact.Clear();
        corners.Clear();
        indices.Clear();
        leads.Clear();
        CollectionsMarshal.SetCount(indices, starts.Length * 3);
        var into = CollectionsMarshal.AsSpan(indices);
        for (var i = 0; i < starts.Length; i++)
        {
            leads.Add(ChooseLead(mesh, starts[i]));
            var lead = CornerOf(mesh, starts[i], leads[i]);
            into[i * 3 + 2] = exact.TryGetValue(lead, out var index) ? index : Add(lead);
        }

        // The order is reversed on the way, from the world's left-handed winding to OpenGL's.
        for (var i = 0; i < starts.Length; i++)
        {
            into[i * 3] = AnyAt(CornerOf(mesh, starts[i], leads[i] + 2));
            into[i * 3 + 1] = AnyAt(CornerOf(mesh, starts[i], leads[i] + 1));
        }

        return this;
    }

    private int ChooseLead(Mesh mesh, int start)
    {
        var choice = 0;
        for (var i = 0; i < 3; i++)
        {
            var corner = CornerOf(mesh, start, i);
            if (exact.ContainsKey(corner))
                return i;
            if (!anyAt.ContainsKey(corner.Position))
                choice = i;
        }

        return choice;
    }

    private ushort AnyAt(Corner corner) => anyAt.TryGetValue(corner.Position, out var index) ? index : Add(corner);

    private ushort Add(Corner corner)
    {
        var index = (ushort)corners.Count;
        corners.Add(corner);
        return anyAt[corner.Position] = exact[corner] = index;
    }

    private static Corner CornerOf(Mesh mesh, int start, int corner)
    {
        var vertex = mesh.Vertices[mesh.Indices[start + corner % 3]];
        return new Corner(vertex.Position, vertex.Normal, Instance.Pack(vertex.Colour));
    }

    /// <summary>A vertex, laid out as the vertex shaders read it.</summary>
    internal readonly record struct Corner(Vector3 Position, Vector3 Normal, uint Colour);
}
