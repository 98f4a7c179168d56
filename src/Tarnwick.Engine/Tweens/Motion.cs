namespace Vantric.Tarnwick.Engine.Tweens;

/// <summary>Tweens of a scene object's pose: <c>popup.ScaleTo(1, 0.35f, Ease.OutBack).Then(ShowButtons)</c>.</summary>
public static class Motion
{
    public const Ease DefaultEase = Ease.OutQuad;

    /// <summary>Stops the target's tweens where they are. A tween inside a sequence belongs to that sequence.</summary>
    public static void StopTweens(this IOwner target) => Runtime.Current.Tweens.Stop(target, complete: false);

    /// <summary>Jumps the target's tweens to their ends and calls what was to follow them.</summary>
    public static void CompleteTweens(this IOwner target) => Runtime.Current.Tweens.Stop(target, complete: true);

    public static bool IsTweening(this IOwner target) => Runtime.Current.Tweens.IsPlaying(target);

    public static Tween MoveTo(this SceneObject it, Vector3 position, float seconds, Ease ease = DefaultEase) =>
        new Glide<Vector3>(it, seconds, ease, () => it.Position, (from, t) => it.Position = Mix(from, position, t));

    public static Tween MoveTo(this SceneObject it, Axis axis, float value, float seconds, Ease ease = DefaultEase) =>
        Along(it, axis, value, seconds, ease, () => it.Position, position => it.Position = position);

    public static Tween MoveLocalTo(this SceneObject it, Vector3 position, float seconds, Ease ease = DefaultEase) =>
        new Glide<Vector3>(
            it, seconds, ease, () => it.LocalPosition, (from, t) => it.LocalPosition = Mix(from, position, t));

    public static Tween MoveLocalTo(
        this SceneObject it, Axis axis, float value, float seconds, Ease ease = DefaultEase) =>
        Along(it, axis, value, seconds, ease, () => it.LocalPosition, position => it.LocalPosition = position);

    public static Tween ScaleTo(this SceneObject it, float scale, float seconds, Ease ease = DefaultEase) =>
        it.ScaleTo(new Vector3(scale), seconds, ease);

    public static Tween ScaleTo(this SceneObject it, Vector3 scale, float seconds, Ease ease = DefaultEase) =>
        new Glide<Vector3>(it, seconds, ease, () => it.LocalScale, (from, t) => it.LocalScale = Mix(from, scale, t));

    public static Tween ScaleTo(this SceneObject it, Axis axis, float value, float seconds, Ease ease = DefaultEase) =>
        Along(it, axis, value, seconds, ease, () => it.LocalScale, scale => it.LocalScale = scale);

    public static Tween ZoomTo(this Camera it, float fieldOfView, float seconds, Ease ease = DefaultEase) =>
        new Glide<float>(
            it, seconds, ease, () => it.FieldOfView, (from, t) => it.FieldOfView = float.Lerp(from, fieldOfView, t));

    /// <summary>Turns to local angles, each the short way round.</summary>
    public static Tween RotateTo(this SceneObject it, Vector3 angles, float seconds, Ease ease = DefaultEase) =>
        new Glide<Vector3>(it, seconds, ease, () => it.LocalAngles, (from, t) =>
        {
            var turn = new Vector3(
                Maths.ShortestTurn(from.X, angles.X),
                Maths.ShortestTurn(from.Y, angles.Y),
                Maths.ShortestTurn(from.Z, angles.Z));
            it.LocalAngles = Mix(angles - turn, angles, t);
        });

    /// <summary>Adds to the local angles, however many turns that is.</summary>
    public static Tween RotateBy(this SceneObject it, Vector3 angles, float seconds, Ease ease = DefaultEase) =>
        new Glide<Vector3>(it, seconds, ease, () => it.LocalAngles, (from, t) => it.LocalAngles = from + angles * t);

    /// <summary>Hops to a point in the world, in arcs rising <paramref name="height"/> above the line.</summary>
    public static Tween JumpTo(this SceneObject it, Vector3 position, float height, int hops, float seconds) =>
        new Glide<Vector3>(it, seconds, Ease.Linear, () => it.Position, (from, t) =>
            it.Position = Mix(from, position, t) + Arc(height, t * hops % 1));

    /// <summary>Hops where it stands in its parent, which may be moving.</summary>
    public static Tween JumpInPlace(this SceneObject it, float height, int hops, float seconds) =>
        new Glide<Vector3>(it, seconds, Ease.Linear, () => it.LocalPosition, (from, t) =>
            it.LocalPosition = from + Arc(height, t * hops % 1));

    /// <summary>Travels from where it is through points in the world, on a Catmull-Rom curve at an even pace.</summary>
    public static Tween FollowPath(
        this SceneObject it, IReadOnlyList<Vector3> points, float seconds, Ease ease = DefaultEase) =>
        new Glide<Spline>(
            it, seconds, ease, () => new Spline([it.Position, .. points]), (path, t) => it.Position = path.At(t));

    private static Vector3 Arc(float height, float hop) => Vector3.UnitY * (4 * height * hop * (1 - hop));

    /// <summary>Lands exactly on <paramref name="to"/>, and overshoots when an ease does.</summary>
    internal static Vector3 Mix(Vector3 from, Vector3 to, float t) => from * (1 - t) + to * t;

    internal static Tween Along(
        IOwner target, Axis axis, float value, float seconds, Ease ease, Func<Vector3> read, Action<Vector3> write) =>
        new Glide<float>(target, seconds, ease, () => read()[(int)axis],
            (from, t) => write(read().WithElement((int)axis, float.Lerp(from, value, t))));
}
