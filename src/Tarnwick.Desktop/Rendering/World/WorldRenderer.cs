using Raylib_cs;
using SkiaSharp;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>Draws models and particles, lit and shadowed. It only ever reads the scene.</summary>
public sealed class WorldRenderer : IDisposable
{
    // World units: shadows are worked out from the ground up to this height.
    private const float TallestReceiver = 8;

    // World units: patches lie just above roads and paths.
    private const float PatchHeight = 0.09f;

    private const float PatchOpacity = 0.3f;
    private const float PatchSpread = 1.15f;

    // Canvas units before and behind the UI within which its models show.
    private const float CanvasDepth = 2000;

    // The share of a portrait's frame that the model fills.
    private const float PortraitFill = 0.94f;

    private static readonly Colour PatchColour = new(0.05f, 0.1f, 0.22f, PatchOpacity);

    private readonly ShaderProgram shader = new("Lit");
    private readonly ShaderProgram sunlitShader = new("Lit", fragment: "Sunlit");
    private readonly Lazy<ShaderProgram> plainShader = new(() => new ShaderProgram("Plain"));
    private readonly ShadowMap worldShadows = new(side: 2048, findsSunlit: true);
    private readonly ShadowMap portraitShadows = new(side: 512);
    private readonly SceneContents contents = new();
    private readonly DrawQueue queue = new();
    private readonly StillWorld still = new();
    private readonly Layer stillLayer = new();

    /// <summary>
    /// Whether models that stand still are drawn once into a layer and copied in while it holds, or drawn every
    /// frame. The pictures are the same.
    /// </summary>
    public bool KeepsStillModels { get; set; } = true;

    /// <summary>How many models the last frame copied in from the layer, not drawing them.</summary>
    public int ModelsCopied { get; private set; }

    /// <summary>
    /// Whether what the sun's shadows are known to miss is drawn without looking them up, or everything looks them
    /// up. The pictures are the same.
    /// </summary>
    public bool SkipsShadowsMissed { get; set; } = true;

    /// <summary>How many models the last frame drew without looking up the shadows.</summary>
    public int ModelsInSun => queue.InSunCount;

    // The map that the world's draws ask what lies in the sun, if they ask.
    private ShadowMap? Sun => SkipsShadowsMissed ? worldShadows : null;

    /// <summary>
    /// Fills the bound target, whose width is <paramref name="aspect"/> times its height. What moves, or all when
    /// nothing is kept, is drawn only in the <paramref name="open"/> rows, outside which something drawn later hides
    /// the world.
    /// </summary>
    public void Draw(Camera camera, float aspect, Rows? open = null)
    {
        contents.Gather(Stage.Root, Matrix4x4.Identity);
        var fieldOfView = float.DegreesToRadians(camera.FieldOfView);
        var viewProjection = ViewProjection(camera, aspect);
        var light = Lighting.Of(contents.Sun);

        Span<Vector3> seen = stackalloc Vector3[8];
        FindSeenCorners(camera, new Vector2(aspect, 1) * MathF.Tan(fieldOfView / 2), seen);
        worldShadows.Prepare(contents.Models, seen, light.Rotation, queue);

        var rows = open is { IsAll: false } some ? some : (Rows?)null;
        var copied = KeepsStillModels && CopyStillModels(camera, viewProjection, light, rows);
        ModelsCopied = copied ? still.Count : 0;
        if (!copied)
            OpenGl.Clear(Raylib.GetColor(camera.Background.Rgba));

        queue.Begin(rows is { } narrow ? Narrowed(viewProjection, narrow) : viewProjection, Sun);
        QueuePatches(light.TowardsSun);
        if (copied)
            QueueMovingModels();
        else
            QueueModels();
        QueueParticles();
        if (rows is { } shown)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(0, shown.Height - shown.Bottom, OpenGl.Viewport.Width, shown.Bottom - shown.Top);
        }

        Flush(viewProjection, light, worldShadows.WorldToMap);
        if (rows is not null)
            Rlgl.DisableScissorTest();
    }

    /// <summary>
    /// What <see cref="Draw"/> shows, in the plain colours of its meshes, with no light, shadow or patch: the floor
    /// that drawing the world could cost.
    /// </summary>
    public void DrawPlain(Camera camera, float aspect)
    {
        OpenGl.Clear(Raylib.GetColor(camera.Background.Rgba));
        contents.Gather(Stage.Root, Matrix4x4.Identity);
        var viewProjection = ViewProjection(camera, aspect);
        queue.Begin(viewProjection);
        QueueModels();
        QueueParticles();
        plainShader.Value.Use();
        plainShader.Value.Set("viewProjection", viewProjection);
        queue.Flush(plainShader.Value);
    }

    /// <summary>
    /// Models and particles inside the UI, over what is drawn so far, in a target of <paramref name="screenSize"/>
    /// canvas units. <paramref name="toCanvas"/> is the space of the root's parent.
    /// </summary>
    public void DrawOnCanvas(SceneObject root, in Matrix4x4 toCanvas, Vector2 screenSize, float opacity)
    {
        Rlgl.DrawRenderBatchActive();
        contents.Gather(root, toCanvas);
        if (contents.Models.Count > 0)
            OpenGl.ClearDepth();

        var viewProjection = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / screenSize, 1 / CanvasDepth));
        queue.Begin(viewProjection);
        QueueModels(opacity);
        QueueParticles(opacity);
        portraitShadows.Bind();
        Flush(viewProjection, Lighting.Of(null), ShadowMap.NoShadows);
    }

    /// <summary>A model without perspective, filling a clear bitmap. It may be called in mid-frame.</summary>
    public SKBitmap Portray(ModelPicture picture, int width, int height)
    {
        contents.Gather(picture.Build(), Matrix4x4.Identity);
        var view = ViewFrom(Vector3.Zero, new Vector3(picture.Pitch, picture.Yaw, 0).ToRotation());
        var frame = Extent(view);
        var zoom = PortraitFill * Math.Min(width / frame.Size.X, height / frame.Size.Y);
        var viewProjection = view * Matrix4x4.CreateTranslation(-frame.Centre)
            * Matrix4x4.CreateScale(2 * zoom / width, 2 * zoom / height, 1 / frame.Size.Length());

        Matrix4x4.Invert(view, out var toWorld);
        var corners = Enumerable.Range(0, 8).Select(bits =>
            Vector3.Transform(frame.Min + frame.Size * new Vector3(bits & 1, bits >> 1 & 1, bits >> 2), toWorld));
        var light = Lighting.Of(null);
        return RenderTarget.Capture(width, height, oversampling: 4, (_, _) =>
        {
            // Drawing the UI turns culling off; the model shows only its front faces, as on the farm.
            Rlgl.EnableBackfaceCulling();
            portraitShadows.Prepare(contents.Models, [.. corners], light.Rotation, queue);
            queue.Begin(viewProjection);
            QueueModels();
            Flush(viewProjection, light, portraitShadows.WorldToMap);
        });
    }

    public void Dispose()
    {
        queue.Dispose();
        stillLayer.Dispose();
        worldShadows.Dispose();
        portraitShadows.Dispose();
        shader.Dispose();
        sunlitShader.Dispose();
        if (plainShader.IsValueCreated)
            plainShader.Value.Dispose();
    }

    private void QueueModels(float opacity = 1)
    {
        foreach (var (model, world, _) in contents.Models)
            queue.Add(model.Mesh, world, model.Tint.WithAlpha(model.Tint.A * opacity));
    }

    /// <summary>Everything that the layer does not hold: what moves, and the see-through parts of what does not.</summary>
    private void QueueMovingModels()
    {
        for (var i = 0; i < contents.Models.Count; i++)
        {
            var (model, world, _) = contents.Models[i];
            queue.Add(model.Mesh, world, model.Tint, which: still.IsStill(i) ? Parts.SeeThrough : Parts.All);
        }
    }

    /// <summary>
    /// Copies in the layer of still models, drawn anew if it no longer holds, in the rows that are shown or all. Says
    /// whether it could.
    /// </summary>
    private bool CopyStillModels(Camera camera, in Matrix4x4 viewProjection, Lighting light, Rows? shown)
    {
        var view = new StillView(
            viewProjection, light, worldShadows.WorldToMap, worldShadows.Drawings, camera.Background.Rgba,
            OpenGl.BoundTarget);
        var plan = stillLayer.CanCopy ? still.Plan(contents.Models, view) : StillPlan.DrawAll;
        if (plan == StillPlan.DrawAll)
            return false;

        if (stillLayer.Fit(view.Target) | plan == StillPlan.Redraw)
            DrawStillLayer(camera, viewProjection, light, onlyJoining: false);
        else if (plan == StillPlan.Join)
            DrawStillLayer(camera, viewProjection, light, onlyJoining: true);
        stillLayer.CopyIntoTarget(shown ?? Rows.All(view.Target.Height));
        if (stillLayer.CanCopy)
            return true;

        still.Forget();
        return false;
    }

    /// <summary>Draws the still models' solid parts into the layer, all anew or only those that join it.</summary>
    private void DrawStillLayer(Camera camera, in Matrix4x4 viewProjection, Lighting light, bool onlyJoining)
    {
        using var target = stillLayer.Open();
        if (!onlyJoining)
            OpenGl.Clear(Raylib.GetColor(camera.Background.Rgba));
        queue.Begin(viewProjection, Sun);
        for (var i = 0; i < contents.Models.Count; i++)
        {
            var (model, world, _) = contents.Models[i];
            if (onlyJoining ? still.IsJoining(i) : still.IsStill(i))
                queue.Add(model.Mesh, world, model.Tint, which: Parts.Solid);
        }

        Flush(viewProjection, light, worldShadows.WorldToMap);
    }

    private void QueuePatches(Vector3 towardsSun)
    {
        var slide = towardsSun.OnGround() / -towardsSun.Y;
        var ontoGround = Matrix4x4.Identity with { Y = new Vector4(slide, 0), M42 = PatchHeight };
        foreach (var (model, world, shadow) in contents.Models)
        {
            if (shadow != ShadowKind.Patch)
                continue;

            var box = model.Mesh.Bounds;
            var footprint = Matrix4x4.CreateScale(box.Size * PatchSpread) with { Translation = box.Centre };
            var patch = (footprint * world * ontoGround) with { Y = Vector4.UnitY };
            queue.Add(ParticleShapes.Disc, patch, PatchColour.WithAlpha(PatchOpacity * model.Tint.A), glows: true);
        }
    }

    private void QueueParticles(float opacity = 1)
    {
        foreach (var emitter in contents.Emitters)
        {
            foreach (ref readonly var particle in emitter.Particles)
            {
                var world = Matrix4x4.CreateFromQuaternion(particle.Angles.ToRotation()) * particle.Size;
                var colour = particle.Colour.WithAlpha(particle.Colour.A * opacity);
                queue.Add(emitter.Shape, world with { W = new(particle.Position, 1) }, colour, emitter.Glows);
            }
        }
    }

    private void Flush(in Matrix4x4 viewProjection, Lighting light, in Matrix4x4 worldToShadow)
    {
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[sunlitShader, shader])
        {
            program.Use();
            program.Set("viewProjection", viewProjection);
            light.ApplyTo(program);
        }

        shader.Set("worldToShadow", worldToShadow);
        queue.Flush(shader, sunlitShader);
    }

    /// <summary>The tightest box round the gathered models, in a view's space.</summary>
    private Bounds Extent(in Matrix4x4 view)
    {
        var extent = Bounds.Empty;
        foreach (var (model, world, _) in contents.Models)
        {
            var toView = world * view;
            foreach (var vertex in model.Mesh.Vertices)
                extent = extent.Including(Vector3.Transform(vertex.Position, toView));
        }

        return extent;
    }

    /// <summary>The view of only some rows of the target, for finding what can be seen in them.</summary>
    private static Matrix4x4 Narrowed(in Matrix4x4 viewProjection, Rows rows)
    {
        // From rows counted down from the top to heights that run from -1 at the bottom to 1 at the top.
        var (low, high) = (1 - 2f * rows.Bottom / rows.Height, 1 - 2f * rows.Top / rows.Height);
        var span = Math.Max(high - low, 1e-6f);
        return viewProjection * (Matrix4x4.Identity with { M22 = 2 / span, M42 = -(high + low) / span });
    }

    private static Matrix4x4 ViewProjection(Camera camera, float aspect) =>
        ViewFrom(camera.Position, camera.Rotation) * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(camera.FieldOfView), aspect, camera.Near, camera.Far);

    private static Matrix4x4 ViewFrom(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    /// <summary>Where the picture's four corners meet the ground and the height of the tallest roofs.</summary>
    private static void FindSeenCorners(Camera camera, Vector2 slope, Span<Vector3> corners)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = new Vector2(i % 2 == 0 ? -1 : 1, i / 2 % 2 == 0 ? -1 : 1);
            var direction = Vector3.Transform(new Vector3(corner * slope, 1), camera.Rotation);
            var depth = direction.Y < 0 ? (i / 4 * TallestReceiver - camera.Position.Y) / direction.Y : camera.Far;
            corners[i] = camera.Position + direction * Math.Clamp(depth, camera.Near, camera.Far);
        }
    }
}
