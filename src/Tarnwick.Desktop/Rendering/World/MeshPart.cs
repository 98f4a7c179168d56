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
    /// is never shaded. See-through triangles keep their order.
    /// </summary>
    public static MeshPart[] Split(Mesh mesh)
    {
        var order = new (float Height, int Start)[mesh.TriangleCount];
        for (var i = 0; i < order.Length; i++)
            order[i] = (IsSeeThroughAt(mesh, i * 3) ? 0 : BoundsOf(mesh, i * 3).Max.Y, i * 3);
        Array.Sort(order, static (a, b) => a.Height != b.Height ? b.Height.CompareTo(a.Height) : a.Start - b.Start);

        // Alike triangles go together, in the order in which their kinds first come.
        var kinds = new Dictionary<(bool IsSeeThrough, Vector3? Tile), List<int>>();
        List<(bool IsSeeThrough, List<int> Starts)> alike = [];
        foreach (var (_, start) in order)
        {
            var kind = (IsSeeThrough: IsSeeThroughAt(mesh, start), Tile: TileOf(mesh, BoundsOf(mesh, start)));
            if (!kinds.TryGetValue(kind, out var starts))
            {
                kinds[kind] = starts = [];
                alike.Add((kind.IsSeeThrough, starts));
            }

            starts.Add(start);
        }

        List<MeshPart> parts = [];
        foreach (var (isSeeThrough, starts) in alike)
        {
            foreach (var chunk in starts.Chunk(WeldedMesh.MostTriangles))
                parts.Add(new MeshPart(mesh, chunk, isSeeThrough));
        }

        return [.. parts];
    }

    /// <summary>Draws and empties one of its queues; the <paramref name="welder"/> welds it when first drawn.</summary>
    public void Flush(List<Instance> queue, WeldedMesh welder)
    {
        buffers ??= new MeshBuffers(welder.Weld(mesh, starts));
        buffers.Draw(CollectionsMarshal.AsSpan(queue), slot: queue == InSun ? 1 : 0);
        queue.Clear();
    }

    public void Dispose() => buffers?.Dispose();

    private static bool IsSeeThroughAt(Mesh mesh, int start) => mesh.Vertices[mesh.Indices[start]].Colour.A < 1;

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
