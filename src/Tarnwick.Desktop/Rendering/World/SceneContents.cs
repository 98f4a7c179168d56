namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>How a model's shadow is drawn.</summary>
internal enum ShadowKind
{
    None,

    /// <summary>Its true outline, from the shadow map.</summary>
    Mapped,

    /// <summary>A dark patch on the ground, which costs next to nothing to move.</summary>
    Patch,
}

/// <summary>A model and where in the world it is.</summary>
internal readonly record struct PlacedModel(Model Model, Matrix4x4 World, ShadowKind Shadow);

/// <summary>Everything to be drawn under one scene object, found in one walk.</summary>
internal sealed class SceneContents
{
    // World units. Anything with a shorter diagonal gets a patch for a shadow.
    private const float SmallestMapped = 2;

    public List<PlacedModel> Models { get; } = [];

    public List<ParticleEmitter> Emitters { get; } = [];

    public Sun? Sun { get; private set; }

    public void Gather(SceneObject root, in Matrix4x4 parentSpace)
    {
        Models.Clear();
        Emitters.Clear();
        Sun = null;
        Visit(root, parentSpace, travels: false);
    }

    private void Visit(SceneObject item, in Matrix4x4 parent, bool travels)
    {
        if (!item.Active || item is Canvas)
            return;

        var world = item.LocalMatrix * parent;
        if (item is Model model)
            Models.Add(new PlacedModel(model, world, ShadowOf(model, world, travels)));
        else if (item is Sun sun)
            Sun = sun;

        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is ParticleEmitter emitter)
                Emitters.Add(emitter);
        }

        for (var i = 0; i < item.Children.Count; i++)
            Visit(item.Children[i], world, travels || item is Movers);
    }

    private static ShadowKind ShadowOf(Model model, in Matrix4x4 world, bool travels) =>
        !model.CastsShadow ? ShadowKind.None
        : travels || Vector3.TransformNormal(model.Mesh.Bounds.Size, world).Length() < SmallestMapped ? ShadowKind.Patch
        : ShadowKind.Mapped;
}
