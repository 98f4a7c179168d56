namespace Vantric.Tarnwick.Engine.UI;

/// <summary>What a renderer offers a canvas. Calls come back to front.</summary>
public interface IPainter
{
    /// <summary>Sets the space, the opacity and the clipping, in canvas units, of the calls that follow.</summary>
    void Begin(in Matrix4x4 toCanvas, float opacity, Rect clip);

    /// <summary>A rounded rectangle; with a <paramref name="stroke"/> above 0, only a rim of that width.</summary>
    void Box(Rect rect, float radius, float stroke, Colour colour);

    /// <summary>A picture, of which only the share <paramref name="fill"/> shows.</summary>
    void Picture(Picture picture, Rect rect, bool keepsAspect, Colour tint, FillMode mode, float fill);

    /// <summary>Laid-out characters, whose pens count from <paramref name="origin"/>.</summary>
    void Text(
        ReadOnlySpan<Glyph> glyphs, Vector2 origin, FontWeight weight, Colour tint, Colour outline, float outlineWidth);

    /// <summary>The models from <paramref name="root"/> down, seen along +z without perspective.</summary>
    /// <remarks>The space that was begun is that of the root's parent.</remarks>
    void Models(SceneObject root);
}
