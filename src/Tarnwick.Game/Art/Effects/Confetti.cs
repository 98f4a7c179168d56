namespace Vantric.Tarnwick.Art;

/// <summary>A burst of paper in front of everything, popups included. It takes no clicks.</summary>
public static class Confetti
{
    private const int CanvasOrder = 5;
    private const float LastingSeconds = 5;

    /// <summary>Fires it from both lower corners. It clears itself away; destroy the result to do so sooner.</summary>
    public static SceneObject Throw()
    {
        var canvas = Stage.Add(new Canvas("Confetti") { Order = CanvasOrder, Children = [Cannon(-1), Cannon(1)] });
        canvas.DestroyAfter(LastingSeconds);
        return canvas;
    }

    private static SceneObject Cannon(int side) => new("Cannon")
    {
        LocalPosition = new Vector3(side * Screen.Column.X / 2, -Screen.Column.Y / 4, 0),
        Components =
        [
            new ParticleEmitter
            {
                Shape = ParticleShapes.Flake,
                Colours = [Palette.Yellow, Palette.Pink, Palette.Aqua, Palette.Orange, Palette.Lime, Palette.Purple],
                Glows = true,
                PlaysOnEnable = true,
                Burst = 90,
                Life = (2.5f, 4),
                Size = (14, 24),
                Velocity = new Vector3(-side * 700, 1500, 0),
                Scatter = new Vector3(650, 800, 0),
                Gravity = 600,
                Drag = 2.6f,
                Spin = 500,
            },
        ],
    };
}
