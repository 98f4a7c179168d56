namespace Vantric.Tarnwick.Views;

/// <summary>Scales its object with the window, whose height counts for more than its width.</summary>
public sealed class MyCanvasScaler : Component
{
    private static readonly Vector2 Weights = new(0.5f, 0.75f);

    /// <summary>The size of window, in canvas units, at which the factor is the sum of the weights.</summary>
    public Vector2 standardResolution = Screen.Column;

    public float targetScaleFactor = 1;

    protected override void OnUpdate() =>
        Object.Scale = Vector2.Dot(Screen.Size / standardResolution, Weights) * targetScaleFactor;
}
