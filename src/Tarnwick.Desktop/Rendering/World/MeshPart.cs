using System.Runtime.InteropServices;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>Triangles of one mesh that are culled and drawn together, and the instances queued for them.</summary>
internal sealed class MeshPart : IDisposable
{
    // A mesh of more triangles than this is cut into tiles, so that what is out of sight costs nothing.
    private const int MostUntiledTriangles = 4000;

    // World units.
    private const float TileSide = 12;

    private readonly Mesh mesh;
    private readonly int[] starts;
    private MeshBuffers? buffers;

    private MeshPart(Mesh mesh, int[] starts, bool isSeeThrough)
    {
        (this.mesh, this.starts, IsSeeThrough) = (mesh, starts, isSeeThrough);
        Bounds = starts.Aggregate(Bounds.Empty, (all, start) => all.Including(BoundsOf(mesh, start)));
    }

    public Bounds Bounds { get; }

    public bool IsSeeThrough { get; }

    public int TriangleCount => starts.Length;

    public List<Instance> Solid { get; } = [];

    /// <summary>Solid instances that no shadow falls on.</summary>
    public List<Instance> InSun { get; } = [];

    public List<Instance> Blended { get; } = [];

    /// <summary>Whether no shadow falls on any of the blended instances.</summary>
    public bool IsBlendedInSun { get; set; }

    /// <summary>
    /// Cuts a mesh up. The farm is seen from above, so each part lists its highest triangles first, and what they hide
    /// is never shaded.
    /// </summary>
    public static MeshPart[] Split(Mesh mesh) =>
    [
        .. from triangle in Enumerable.Range(0, mesh.TriangleCount)
           let box = BoundsOf(mesh, triangle * 3)
           let isSeeThrough = mesh.Vertices[mesh.Indices[triangle * 3]].Colour.A < 1
           orderby isSeeThrough ? 0 : box.Max.Y descending
           group triangle * 3 by (IsSeeThrough: isSeeThrough, Tile: TileOf(mesh, box)) into alike
           from starts in alike.Chunk(WeldedMesh.MostTriangles)
           select new MeshPart(mesh, starts, alike.Key.IsSeeThrough),
    ];

    /// <summary>Draws and empties one of this part's queues.</summary>
    public void Flush(List<Instance> queue)
    {
        buffers ??= new MeshBuffers(new WeldedMesh(mesh, starts));
        buffers.Draw(CollectionsMarshal.AsSpan(queue), slot: queue == InSun ? 1 : 0);
        queue.Clear();
    }

    public void Dispose() => buffers?.Dispose();

    private static Bounds BoundsOf(Mesh mesh, int start)
    {
        var box = Bounds.Empty;
        foreach (var index in mesh.Indices.Slice(start, 3))
            box = box.Including(mesh.Vertices[index].Position);
        return box;
    }

    // A triangle larger than a tile would stretch its tile's bounds, so all of those share a part of their own.
    private static Vector3? TileOf(Mesh mesh, Bounds triangle) =>
        mesh.TriangleCount > MostUntiledTriangles && triangle.Size.Length() < TileSide
            ? Vector3.Round(triangle.Centre.OnGround() / TileSide)
            : null;
}
