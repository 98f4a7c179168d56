/*
 * Reads the resting and pressed scales once, at start, and then tweens all targets between them as
 * the button reports presses and releases. Leaving the button counts as a release, so dragging off
 * it does not leave it swollen.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>Swells its button, or the given targets, while the button is held.</summary>
public sealed class UIButtonScaler : Component
{
    private const float PressedScale = 1.1f;
    private const float Seconds = 0.1f;

    public SceneObject[] target = [];

    private Vector3 normalStateScale;
    private Vector3 pressedStateScale;

    protected override void OnStart()
    {
        if (target.Length == 0)
            target = [Object];

        normalStateScale = target[0].LocalScale;
        pressedStateScale = Object.LocalScale * PressedScale;

        var btn = (Button)Object;
        // Interactable is read at each press, so a disabled button stays at rest.
        btn.Pressed += () => ScaleTargets(btn.Interactable ? pressedStateScale : normalStateScale);
        btn.Released += () => ScaleTargets(normalStateScale);
        btn.Exited += () => ScaleTargets(normalStateScale);
    }

    private void ScaleTargets(Vector3 scale)
    {
        foreach (var scaled in target)
            scaled.ScaleTo(scale, Seconds);
    }
}
