namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>The size, samples and buffer formats of a render target, as OpenGL names the formats.</summary>
internal readonly record struct TargetFormat(int Width, int Height, int Samples, int Colour, int Depth);
