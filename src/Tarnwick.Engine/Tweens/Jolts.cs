namespace Vantric.Tarnwick.Engine.Tweens;

/// <summary>Tweens that knock an object and let it settle where it was: punches swing, shakes rattle.</summary>
public static class Jolts
{
    /// <summary>Changes of direction a second.</summary>
    private const int DefaultVibrato = 10;

    public static Tween PunchScale(this SceneObject it, Vector3 punch, float seconds, int vibrato = DefaultVibrato) =>
        new Glide<Vector3>(it, seconds, Ease.Linear, () => it.LocalScale,
            (rest, t) => it.LocalScale = rest + punch * Swing(t, seconds * vibrato));

    public static Tween PunchPosition(
        this SceneObject it, Vector3 punch, float seconds, int vibrato = DefaultVibrato) =>
        new Glide<Vector3>(it, seconds, Ease.Linear, () => it.LocalPosition,
            (rest, t) => it.LocalPosition = rest + punch * Swing(t, seconds * vibrato));

    public static Tween ShakePosition(
        this SceneObject it, Vector3 strength, float seconds, int vibrato = DefaultVibrato) =>
        new Glide<Vector3>(it, seconds, Ease.Linear, () => it.LocalPosition,
            (rest, t) => it.LocalPosition = rest + strength * Rattle(t, seconds * vibrato));

    private static float Swing(float t, float swings) => MathF.Sin(t * MathF.PI * Math.Max(swings, 1)) * (1 - t);

    // Three swings whose rates share no rhythm look random, and leave the dice alone.
    private static Vector3 Rattle(float t, float swings) =>
        new(Swing(t, swings), -Swing(t, swings * 1.31f), Swing(t, swings * 0.83f));
}
