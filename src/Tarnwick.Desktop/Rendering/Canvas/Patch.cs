namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>A rectangle of the atlas, in pixels.</summary>
/// <param name="Offset">From the origin of what was drawn, such as a glyph's pen, to the top left corner.</param>
internal readonly record struct Patch(Rect Source, Vector2 Offset);

/// <summary>Names a patch: what it shows, and the whole numbers that tell its rasterisations apart.</summary>
internal readonly record struct PatchKey(object Subject, int A, int B, int C = 0, int D = 0, int E = 0);
