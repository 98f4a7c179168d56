namespace Vantric.Tarnwick.Engine.Tweens;

/// <summary>Tweens of colour.</summary>
public static class Fades
{
    public static Tween TintTo(this ITinted it, Colour tint, float seconds, Ease ease = Motion.DefaultEase) =>
        new Glide<Colour>(it, seconds, ease, () => it.Tint, (from, t) => it.Tint = from.Mix(tint, t));

    /// <summary>Changes the opacity of this one thing's tint, and of nothing below it.</summary>
    public static Tween FadeTo(this ITinted it, float alpha, float seconds, Ease ease = Motion.DefaultEase) =>
        new Glide<float>(it, seconds, ease, () => it.Tint.A,
            (from, t) => it.Tint = it.Tint.WithAlpha(float.Lerp(from, alpha, t)));
}
