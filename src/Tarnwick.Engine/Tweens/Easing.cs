namespace Vantric.Tarnwick.Engine.Tweens;

/// <summary>The curves behind <see cref="Ease"/>. Each family is given by its in form; the others mirror it.</summary>
public static class Easing
{
    private const int FormsPerFamily = 3;

    /// <summary>Makes the back curves overshoot by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress: exactly 0 at the start and exactly 1 at the end.</summary>
    public static float At(this Ease ease, float progress)
    {
        if (ease == Ease.Linear || progress <= 0 || progress >= 1)
            return Maths.Clamp01(progress);

        var form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, progress),
            1 => 1 - In(family, 1 - progress),
            _ => progress < 0.5f ? In(family, 2 * progress) / 2 : 1 - In(family, 2 - 2 * progress) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => In(Ease.InExpo, t) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Bounce(1 - t),
    };

    // A fall, then three hops, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - apex) * (x - apex);
    }
}
