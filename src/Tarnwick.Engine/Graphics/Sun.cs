namespace Vantric.Tarnwick.Engine.Graphics;

/// <summary>The scene's one light. It shines along its +z.</summary>
public sealed class Sun() : SceneObject("Sun")
{
    public Colour Colour { get; set; } = Colour.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The light of the sky, which is all that reaches the shade.</summary>
    public Colour Shade { get; set; } = new(0.66f, 0.71f, 0.82f);
}
