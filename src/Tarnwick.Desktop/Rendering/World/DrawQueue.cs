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
    private readonly List<MeshPart> inSun = [];
    private readonly List<MeshPart> blended = [];
    private readonly WeldedMesh welder = new();
    private Frustum frustum;
    private ShadowMap? sun;
    private int views;

    /// <summary>
    /// Starts a view. With a <paramref name="sun"/>, the solid things that its shadows are known to miss, and those
    /// that glow, are kept apart, to be drawn without looking the shadows up.
    /// </summary>
    public void Begin(in Matrix4x4 viewProjection, ShadowMap? sun = null)
    {
        frustum = new Frustum(viewProjection);
        this.sun = sun;
        InSunCount = 0;
        if (++views % ViewsBetweenSweeps == 0)
            Sweep();
    }

    /// <summary>How many meshes this view has kept apart, in whole or in part, as in the sun.</summary>
    public int InSunCount { get; private set; }

    public void Add(Mesh mesh, in Matrix4x4 world, Colour tint, bool glows = false, Parts which = Parts.All)
    {
        var box = mesh.Bounds.Transformed(world);
        if (tint.A <= 0 || !frustum.Touches(box))
            return;

        used.Add(mesh);
        if (!parts.TryGetValue(mesh, out var split))
            parts[mesh] = split = MeshPart.Split(mesh);

        var instance = Instance.Of(world, tint, glows);
        var isInSun = sun is not null && (glows || sun.LeavesInSun(box));
        var wasKeptApart = false;
        foreach (var part in split)
        {
            if (split.Length > 1 && !frustum.Touches(part.Bounds.Transformed(world)))
                continue;

            var isBlended = part.IsSeeThrough || tint.A < 1;
            if (which != Parts.All && isBlended != (which == Parts.SeeThrough))
                continue;

            var (queue, waiting) = isBlended ? (part.Blended, blended)
                : isInSun ? (part.InSun, inSun)
                : (part.Solid, solid);
            if (queue.Count == 0)
                waiting.Add(part);
            if (isBlended)
                part.IsBlendedInSun = (queue.Count == 0 || part.IsBlendedInSun) && isInSun;
            queue.Add(instance);
            wasKeptApart |= waiting == inSun;
        }

        InSunCount += wasKeptApart ? 1 : 0;
    }

    /// <summary>
    /// Draws with <paramref name="shader"/>, and what was kept apart as in the sun with <paramref name="sunlit"/>,
    /// which does without the shadows, if there is one. See-through things leave no depth, and so cast no shadow.
    /// </summary>
    public void Flush(ShaderProgram shader, ShaderProgram? sunlit = null)
    {
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        var inUse = shader;
        shader.Use();
        var waiting = FlushSolid(solid, static part => part.Solid, 0);
        if (inSun.Count > 0)
        {
            inUse = sunlit ?? shader;
            inUse.Use();
            FlushSolid(inSun, static part => part.InSun, waiting);
        }

        // Blended things keep their order, so only a part that is wholly in the sun skips the shadows.
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        foreach (var part in blended)
        {
            var wanted = part.IsBlendedInSun ? sunlit ?? shader : shader;
            if (wanted != inUse)
            {
                wanted.Use();
                inUse = wanted;
            }

            part.Flush(part.Blended, welder);
        }

        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        blended.Clear();
    }

    public void Dispose()
    {
        used.Clear();
        Sweep();
    }

    // Draws and empties the queues of these parts, and says how many triangles wait for the rasteriser since the last
    // handover.
    private int FlushSolid(List<MeshPart> parts, Func<MeshPart, List<Instance>> queue, int waiting)
    {
        // The ground goes last, when most of what hides it is in place.
        parts.Sort(static (a, b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y));
        foreach (var part in parts)
        {
            var instances = queue(part);
            waiting += part.TriangleCount * instances.Count;
            part.Flush(instances, welder);
            if (waiting < TrianglesPerHandover)
                continue;

            OpenGl.Flush();
            waiting = 0;
        }

        parts.Clear();
        return waiting;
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
