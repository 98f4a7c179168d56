using System.Runtime.CompilerServices;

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

    // World units. Anything that strays this far from where it was first seen gets a patch from then on.
    private const float LongestStray = 1.5f;

    private readonly ConditionalWeakTable<Model, Whereabouts> whereabouts = [];

    public List<PlacedModel> Models { get; } = [];

    public List<ParticleEmitter> Emitters { get; } = [];

    public Sun? Sun { get; private set; }

    public void Gather(SceneObject root, in Matrix4x4 parentSpace)
    {
        Models.Clear();
        Emitters.Clear();
        Sun = null;
        Visit(root, parentSpace);
    }

    private void Visit(SceneObject item, in Matrix4x4 parent)
    {
        if (!item.Active || item is Canvas)
            return;

        var world = item.LocalMatrix * parent;
        if (item is Model model)
            Models.Add(new PlacedModel(model, world, ShadowOf(model, world)));
        else if (item is Sun sun)
            Sun = sun;

        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is ParticleEmitter emitter)
                Emitters.Add(emitter);
        }

        for (var i = 0; i < item.Children.Count; i++)
            Visit(item.Children[i], world);
    }

    private ShadowKind ShadowOf(Model model, in Matrix4x4 world)
    {
        if (!model.CastsShadow)
            return ShadowKind.None;
        if (Vector3.TransformNormal(model.Mesh.Bounds.Size, world).Length() < SmallestMapped)
            return ShadowKind.Patch;

        var place = world.Translation.OnGround();
        var known = whereabouts.GetOrAdd(model, static (_, home) => new Whereabouts(home), place);
        known.Travels |= Vector3.Distance(known.Home, place) > LongestStray;
        return known.Travels ? ShadowKind.Patch : ShadowKind.Mapped;
    }

    private sealed record Whereabouts(Vector3 Home)
    {
        public bool Travels { get; set; }
    }
}
