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
        foreach (var start in starts)
        {
            foreach (var index in mesh.Indices.Slice(start, 3))
                Bounds = Bounds.Including(mesh.Vertices[index].Position);
        }
    }

    public Bounds Bounds { get; } = Bounds.Empty;

    public bool IsSeeThrough { get; }

    public List<Instance> Solid { get; } = [];

    public List<Instance> Blended { get; } = [];

    public static MeshPart[] Split(Mesh mesh) =>
    [
        .. from triangle in Enumerable.Range(0, mesh.TriangleCount)
           let corner = mesh.Vertices[mesh.Indices[triangle * 3]]
           group triangle * 3 by (IsSeeThrough: corner.Colour.A < 1, Tile: TileOf(mesh, corner.Position)) into alike
           from starts in alike.Chunk(WeldedMesh.MostTriangles)
           select new MeshPart(mesh, starts, alike.Key.IsSeeThrough),
    ];

    /// <summary>Draws and empties one of this part's two queues.</summary>
    public void Flush(List<Instance> queue)
    {
        buffers ??= new MeshBuffers(new WeldedMesh(mesh, starts));
        buffers.Draw(CollectionsMarshal.AsSpan(queue));
        queue.Clear();
    }

    public void Dispose() => buffers?.Dispose();

    private static (int, int) TileOf(Mesh mesh, Vector3 point) => mesh.TriangleCount > MostUntiledTriangles
        ? ((int)MathF.Floor(point.X / TileSide), (int)MathF.Floor(point.Z / TileSide))
        : default;
}
