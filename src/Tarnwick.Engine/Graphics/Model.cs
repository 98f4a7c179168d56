namespace Vantric.Tarnwick.Engine.Graphics;

/// <summary>A scene object that is drawn as a mesh.</summary>
public sealed class Model(string name, Mesh mesh) : SceneObject(name), ITinted
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Multiplies the mesh's colours; an alpha below 1 makes it see-through.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public bool CastsShadow { get; set; } = true;

    /// <summary>The world box around every active model from <paramref name="root"/> down.</summary>
    public static Bounds RenderedBounds(SceneObject root)
    {
        var bounds = root is Model model ? model.Mesh.Bounds.Transformed(model.WorldMatrix) : Bounds.Empty;
        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].Active)
                bounds = bounds.Including(RenderedBounds(root.Children[i]));
        }

        return bounds;
    }
}
