using Raylib_cs;
using Mesh = Vantric.Tarnwick.Engine.Graphics.Mesh;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>Which of a mesh's parts to draw.</summary>
internal enum Parts
{
    All,

    /// <summary>Those that hide what is behind them, and leave their depth.</summary>
    Solid,

    /// <summary>Those that are blended over what is behind them.</summary>
    SeeThrough,
}

/// <summary>Gathers what one view can see and draws it with one call for each mesh, solid things first.</summary>
internal sealed class DrawQueue : IDisposable
{
    // A mesh that went undrawn for this many views gives its memory back.
    private const int ViewsBetweenSweeps = 3000;

    // Solid triangles handed to the rasteriser at a time, so that it fills the first while the next are prepared.
    // Fewer hand it too little to be worth a pass; more leave it idle for longer at the start.
    private const int TrianglesPerHandover = 8000;

    private readonly Dictionary<Mesh, MeshPart[]> parts = [];
    private readonly HashSet<Mesh> used = [];
    private readonly List<MeshPart> solid = [];
    private readonly List<MeshPart> blended = [];
    private Frustum frustum;
    private int views;

    public void Begin(in Matrix4x4 viewProjection)
    {
        frustum = new Frustum(viewProjection);
        if (++views % ViewsBetweenSweeps == 0)
            Sweep();
    }

    public void Add(Mesh mesh, in Matrix4x4 world, Colour tint, bool glows = false, Parts which = Parts.All)
    {
        if (tint.A <= 0 || !frustum.Touches(mesh.Bounds.Transformed(world)))
            return;

        used.Add(mesh);
        if (!parts.TryGetValue(mesh, out var split))
            parts[mesh] = split = MeshPart.Split(mesh);

        var instance = Instance.Of(world, tint, glows);
        foreach (var part in split)
        {
            if (split.Length > 1 && !frustum.Touches(part.Bounds.Transformed(world)))
                continue;

            var isBlended = part.IsSeeThrough || tint.A < 1;
            if (which != Parts.All && isBlended != (which == Parts.SeeThrough))
                continue;

            var (queue, waiting) = isBlended ? (part.Blended, blended) : (part.Solid, solid);
            if (queue.Count == 0)
                waiting.Add(part);
            queue.Add(instance);
        }
    }

    /// <summary>Draws with the shader in use. See-through things leave no depth, and so cast no shadow.</summary>
    public void Flush()
    {
        // The ground goes last, when most of what hides it is in place.
        solid.Sort(static (a, b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y));
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        var waiting = 0;
        foreach (var part in solid)
        {
            waiting += part.TriangleCount * part.Solid.Count;
            part.Flush(part.Solid);
            if (waiting < TrianglesPerHandover)
                continue;

            OpenGl.Flush();
            waiting = 0;
        }

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        foreach (var part in blended)
            part.Flush(part.Blended);

        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        solid.Clear();
        blended.Clear();
    }

    public void Dispose()
    {
        used.Clear();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var (mesh, split) in parts)
        {
            if (!used.Contains(mesh) && parts.Remove(mesh))
                Array.ForEach(split, part => part.Dispose());
        }

        used.Clear();
    }
}
