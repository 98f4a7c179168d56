using Raylib_cs;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>
/// The scenery's depth as the sun sees it. It is drawn again only when the scenery changes or the view leaves it.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    // How much more than the view is covered, so that a drag does not redraw it every frame.
    private const float Margin = 1.3f;

    // A view that needs less than this share of the map's width gets a new and finer one.
    private const float LeastShareUsed = 0.5f;

    // World units before and behind the view in which things can cast shadows into it.
    private const float CasterReach = 60;

    // Texels by which casters are pushed from the sun, so that no face shades itself.
    private const float Bias = 2;

    // A caster counts as changed when it moves by about a unit or is scaled by about a tenth. Turning does not count.
    private const float ScaleSteps = 10;

    // Texels to a side of the squares of the map whose nearest depth is kept, to tell what no shadow falls on.
    private const int SquareSide = 8;

    // Rows of texels read back at a time.
    private const int RowsRead = 8 * SquareSide;

    // Texels around a box that a filtered lookup in it may read: one for the filter, and one for rounding.
    private const float LookupReach = 2;

    // Depth, as a share of the map's, by which a box must lie before the nearest caster of its squares to be in the
    // sun: a lookup rounds.
    private const float SunlitMargin = 1e-4f;

    private readonly ShaderProgram shader = new("Depth");
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint depths;
    private readonly int side;
    private readonly float[] nearest;
    private readonly float[] rowsRead;
    private Bounds covered = Bounds.Empty;
    private int drawnScenery;

    /// <summary>
    /// A map of <paramref name="side"/> texels square, which can tell what lies wholly in the sun if it
    /// <paramref name="findsSunlit"/>: it then reads its depth back each time that it is drawn.
    /// </summary>
    public ShadowMap(int side, bool findsSunlit = false)
    {
        this.side = side;
        var squares = findsSunlit ? side / SquareSide : 0;
        nearest = new float[squares * squares];
        rowsRead = new float[findsSunlit ? side * RowsRead : 0];
        depths = Rlgl.LoadTextureDepth(side, side, false);
        var texture = new Texture2D { Id = depths, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Rlgl.EnableTexture(depths);
        OpenGl.CompareDepthWhenSampled();
        Rlgl.FramebufferAttach(
            framebuffer, depths, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }

    /// <summary>In place of <see cref="WorldToMap"/>, puts every point in the sun.</summary>
    public static Matrix4x4 NoShadows { get; } = new() { M43 = -1 };

    /// <summary>How many times the map has been drawn, so that what was shaded by an older one can tell.</summary>
    public int Drawings { get; private set; }

    /// <summary>From the world to the map's texture coordinates and depth.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>Makes the map hold for the space between the <paramref name="seen"/> points, and binds it.</summary>
    public void Prepare(List<PlacedModel> models, ReadOnlySpan<Vector3> seen, Quaternion sun, DrawQueue queue)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun));
        var needed = Bounds.Empty;
        foreach (var point in seen)
            needed = needed.Including(Vector3.Transform(point, toSun));

        var scenery = HashCode.Combine(sun, Fingerprint(models));
        var fits = covered.Including(needed) == covered && needed.Size.X >= covered.Size.X * LeastShareUsed;
        if (!fits)
            covered = Bounds.Around(needed.Centre, needed.Size * Margin + new Vector3(0, 0, 2 * CasterReach));
        if (!fits || scenery != drawnScenery)
            Draw(models, toSun, queue);

        drawnScenery = scenery;
        Bind();
    }

    public void Bind() => Rlgl.EnableTexture(depths);

    // Whether the map keeps the nearest depth of its squares, to tell what lies in the sun.
    private bool FindsSunlit => nearest.Length > 0;

    /// <summary>
    /// Whether the map holds nothing between the sun and this box, in the world, so that a lookup anywhere in it
    /// would find it wholly lit. Until the map is first drawn, or in a map that does not find the sunlit, nothing is
    /// known to be.
    /// </summary>
    public bool LeavesInSun(in Bounds box)
    {
        if (Drawings == 0 || !FindsSunlit)
            return false;

        var onMap = box.Transformed(WorldToMap);
        var (left, right) = Squares(onMap.Min.X, onMap.Max.X);
        var (bottom, top) = Squares(onMap.Min.Y, onMap.Max.Y);
        var deepest = onMap.Max.Z + SunlitMargin;
        var across = side / SquareSide;
        for (var row = bottom; row <= top; row++)
        {
            foreach (var depth in nearest.AsSpan(row * across + left, right - left + 1))
            {
                if (depth <= deepest)
                    return false;
            }
        }

        return true;
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        shader.Dispose();
    }

    private void Draw(List<PlacedModel> models, in Matrix4x4 toSun, DrawQueue queue)
    {
        Drawings++;
        WorldToMap = toSun * Matrix4x4.CreateTranslation(-covered.Min)
            * Matrix4x4.CreateScale(Vector3.One / covered.Size);
        var viewProjection = WorldToMap * Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One);
        queue.Begin(viewProjection);
        foreach (var (model, world, shadow) in models)
        {
            if (shadow == ShadowKind.Mapped)
                queue.Add(model.Mesh, world, model.Tint);
        }

        using var target = new RenderTarget(framebuffer, side, side);
        shader.Use();
        shader.Set("viewProjection", viewProjection);
        OpenGl.OffsetDepth(Bias);
        queue.Flush(shader);
        OpenGl.OffsetDepth(0);
        if (FindsSunlit)
            ReadNearest();
    }

    // The squares of the map that a lookup between these texture coordinates reads, edges repeating outside it.
    private (int From, int To) Squares(float from, float to)
    {
        var last = side - 1;
        var first = (int)Math.Clamp(MathF.Floor(from * side - LookupReach), 0, last);
        return (first / SquareSide, (int)Math.Clamp(MathF.Ceiling(to * side + LookupReach), first, last) / SquareSide);
    }

    // Keeps the nearest depth in each square of the map, from the bottom row up as OpenGL counts them. Where the
    // driver cannot read it back, every square is taken to be shaded.
    private void ReadNearest()
    {
        var across = side / SquareSide;
        var lanes = Vector<float>.Count;
        for (var start = 0; start < side; start += RowsRead)
        {
            if (!OpenGl.ReadDepth(start, side, rowsRead))
            {
                Array.Clear(nearest);
                return;
            }

            for (var square = 0; square < RowsRead / SquareSide; square++)
            {
                // Row by row into the first of the square's rows, then along it.
                var first = rowsRead.AsSpan(square * SquareSide * side, side);
                for (var row = 1; row < SquareSide; row++)
                {
                    var next = rowsRead.AsSpan((square * SquareSide + row) * side, side);
                    for (var i = 0; i < side; i += lanes)
                        Vector.Min(new Vector<float>(first[i..]), new Vector<float>(next[i..])).CopyTo(first[i..]);
                }

                var into = nearest.AsSpan((start / SquareSide + square) * across, across);
                for (var column = 0; column < across; column++)
                {
                    var least = 1f;
                    foreach (var depth in first.Slice(column * SquareSide, SquareSide))
                        least = Math.Min(least, depth);
                    into[column] = least;
                }
            }
        }
    }

    private static int Fingerprint(List<PlacedModel> models)
    {
        var sum = 0;
        foreach (var (model, world, shadow) in models)
        {
            if (shadow != ShadowKind.Mapped)
                continue;

            var scale = MathF.Round(world.Y.Length() * ScaleSteps);
            sum += HashCode.Combine(model, model.Mesh, Vector3.Round(world.Translation), scale, model.Tint.A < 1);
        }

        return sum;
    }
}
