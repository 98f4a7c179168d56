/*
 * Each tween reads its start from the element and writes back a blend of that and the goal.
 */
namespace Vantric.Tarnwick.Engine.Tweens;

/// <summary>Tweens that only elements of the UI have.</summary>
public static class Slides
{
    /// <summary>Moves to an anchored position.</summary>
    public static Tween SlideTo(this Element it, Vector2 position, float seconds, Ease ease = Motion.DefaultEase) =>
        new Glide<Vector2>(it, seconds, ease, () => it.AnchoredPosition,
            (from, t) => it.AnchoredPosition = Vector2.Lerp(from, position, t));

    /// <summary>
    /// The position gains a Z of 0 to suit Along and loses it when written. Along reads it afresh
    /// at each step and replaces one coordinate, so tweens of X and Y can run together.
    /// </summary>
    public static Tween SlideTo(
        this Element it, Axis axis, float value, float seconds, Ease ease = Motion.DefaultEase) =>
        Motion.Along(it, axis, value, seconds, ease,
            () => new Vector3(it.AnchoredPosition, 0), position => it.AnchoredPosition = position.XY());

    /// <summary>Fades the element together with everything below it.</summary>
    public static Tween OpacityTo(this Element it, float opacity, float seconds, Ease ease = Motion.DefaultEase) =>
        new Glide<float>(it, seconds, ease, () => it.Opacity, (from, t) => it.Opacity = float.Lerp(from, opacity, t));

    /// <summary>
    /// The blend is not clamped: from 0 to 1 with OutBack, Fill is briefly set to about 1.1.
    /// </summary>
    public static Tween FillTo(this IFilled it, float fill, float seconds, Ease ease = Motion.DefaultEase) =>
        new Glide<float>(it, seconds, ease, () => it.Fill, (from, t) => it.Fill = float.Lerp(from, fill, t));
}
